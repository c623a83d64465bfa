namespace Kerbside.Engine;

/// <summary>One sub-mesh with one material at one place: what the renderer hands the device to draw.</summary>
public struct DrawItem
{
    public Mesh mesh;
    public int subMesh;
    public Material material;
    public Matrix4x4 world;

    /// <summary>Distance along the view, for sorting see-through things back to front.</summary>
    public float depth;

    /// <summary>The depth of the nearest copy of the same mesh and material, for drawing solid runs near first.</summary>
    internal float runDepth;

    public bool receiveShadows;

    /// <summary>Which of the view's lamps reach it: bit i for lamp i of the view's lighting.</summary>
    public int lights;
}
