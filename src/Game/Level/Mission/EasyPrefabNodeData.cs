namespace Kerbside.Game;

/// <summary>One node of a stored tree, depth first: its template, local pose, depth and exported settings.</summary>
public sealed class EasyPrefabNodeData
{
    public string name = "";

    public Vector3 position;

    /// <summary>Local Euler angles in degrees.</summary>
    public Vector3 angle;

    public Vector3 scale = Vector3.One;

    /// <summary>0 for a child of the tree's root, 1 for a grandchild, and so on.</summary>
    public int depth;

    public SceneObject? prefab;

    public List<EasyPrefabsStringData>? exData;

    public bool isFirsrOfChild;
}
