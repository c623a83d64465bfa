namespace Kerbside.Engine;

/// <summary>Holds the mesh that the object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Component
{
    [Copied]
    Mesh? shared;

    public Mesh? sharedMesh
    {
        get => shared;
        set
        {
            shared = value;
            // A static renderer's batch holds the old mesh; none to tell while the filter is still being set up.
            if (sceneObject is not null)
                sceneObject.Get<MeshRenderer>()?.MaterialsChanged();
        }
    }

    /// <summary>Same as <see cref="sharedMesh"/>: meshes are changed in place, by whoever made them.</summary>
    public Mesh? mesh
    {
        get => shared;
        set => sharedMesh = value;
    }
}
