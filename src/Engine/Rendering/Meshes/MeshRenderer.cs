namespace Kerbside.Engine;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/>, one material per sub-mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    MeshFilter? filter;

    [Copied]
    bool still;

    /// <summary>
    /// For scenery that never moves: static renderers that share a material are merged into a few large meshes and
    /// drawn in one call each. Set before the object first runs.
    /// </summary>
    public bool isStatic
    {
        get => still;
        set
        {
            if (still == value)
                return;
            if (isActiveAndEnabled && still)
                StaticBatches.Remove(this);
            still = value;
            if (isActiveAndEnabled && still)
                StaticBatches.Add(this);
        }
    }

    /// <summary>True while a static batch draws it in its stead.</summary>
    internal bool batched;

    internal Mesh? Mesh => (filter ??= sceneObject.Get<MeshFilter>())?.sharedMesh;

    public override Bounds bounds =>
        Mesh is { } mesh
            ? mesh.Bounds.Transformed(transform.LocalToWorld)
            : new Bounds(transform.Position, Vector3.Zero);

    internal override void MaterialsChanged()
    {
        if (still && isActiveAndEnabled)
            StaticBatches.Invalidate();
    }

    internal override void Collect(CameraPass pass)
    {
        if (batched || Mesh is not { } mesh || mesh.vertexCount == 0)
            return;
        var world = transform.LocalToWorld;
        if (!pass.Sees(mesh.Bounds.Transformed(world), this))
            return;
        for (var i = 0; i < mesh.subMeshCount; i++)
            if (MaterialFor(i) is { } mat)
                pass.Add(mesh, i, mat, world, receiveShadows);
    }
}
