namespace Kerbside.Game;

/// <summary>A node while a tree is exported, with its children still nested.</summary>
public sealed class EasyPrefabNodeDataTree
{
    public string name = "";

    public Vector3 position;

    public Vector3 angle;

    public Vector3 scale = Vector3.One;

    public SceneObject? prefab;

    public List<EasyPrefabsStringData>? exData;

    public List<EasyPrefabNodeDataTree> list = [];
}
