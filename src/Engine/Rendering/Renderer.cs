namespace Kerbside.Engine;

/// <summary>
/// Something that draws: it has materials, a box in the world for culling, and shadow settings. Renderers join the
/// renderer's list while they are enabled on a running object.
/// </summary>
public abstract class Renderer : Component
{
    [Copied]
    Material[] materials = [];
    bool ownsFirst;

    public bool castShadows = true;

    public bool receiveShadows = true;

    /// <summary>True after a frame in which some camera drew it.</summary>
    public bool isVisible { get; internal set; }

    /// <summary>The frame number when a camera last drew it.</summary>
    internal int seenFrame = -1;

    public Material? sharedMaterial
    {
        get => materials.Length > 0 ? materials[0] : null;
        set { sharedMaterials = value is null ? [] : [value]; }
    }

    /// <summary>One material per sub-mesh; a mesh with more sub-meshes than materials repeats the last.</summary>
    public Material[] sharedMaterials
    {
        get => materials;
        set
        {
            materials = value;
            ownsFirst = false;
            MaterialsChanged();
        }
    }

    /// <summary>This renderer's own copy of its first material, made on first use, so that changes stay here.</summary>
    public Material? material
    {
        get
        {
            if (materials.Length == 0)
                return null;
            if (!ownsFirst)
            {
                materials = (Material[])materials.Clone();
                materials[0] = new Material(materials[0]) { name = materials[0].name + " (own)" };
                ownsFirst = true;
                MaterialsChanged();
            }
            return materials[0];
        }
        set => sharedMaterial = value;
    }

    /// <summary>The box around what it draws, in world space.</summary>
    public abstract Bounds bounds { get; }

    protected internal sealed override void OnEnable() => RendererList.Add(this);

    protected internal sealed override void OnDisable()
    {
        RendererList.Remove(this);
        isVisible = false;
    }

    /// <summary>Adds what it draws for the camera to the frame's lists.</summary>
    internal abstract void Collect(CameraPass pass);

    internal virtual void MaterialsChanged() { }

    internal Material? MaterialFor(int subMesh) =>
        materials.Length == 0 ? null : materials[Math.Min(subMesh, materials.Length - 1)];
}
