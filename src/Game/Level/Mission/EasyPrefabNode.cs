namespace Kerbside.Game;

/// <summary>
/// Marks a node object of a stored tree and, on the tree's root, holds the tree flattened depth first: it exports
/// the nodes below it and rebuilds them from the records.
/// </summary>
public sealed class EasyPrefabNode : Component
{
    /// <summary>The name under which this node's template is known.</summary>
    public string assetName = "";

    public string tag1 = "";
    public string tag2 = "";
    public string tag3 = "";

    /// <summary>This node's template makes its own children, so they are not exported.</summary>
    public bool CreatBySelf;

    /// <summary>Rebuild the stored tree when the object starts.</summary>
    public bool AutoCreat;

    public List<EasyPrefabNodeData> nodeList = [];

    protected override void OnStart()
    {
        if (AutoCreat)
            LoadAsset();
    }

    /// <summary>Removes the nodes built before, then makes each record's template under the parent its depth names.</summary>
    public void LoadAsset()
    {
        CleanNodes();
        var parents = new List<Transform> { transform };
        foreach (var record in nodeList)
        {
            if (record.prefab is null || record.depth < 0 || record.depth >= parents.Count)
            {
                Log.Error($"{name}: node \"{record.name}\" has no template or no parent at depth {record.depth}");
                continue;
            }
            var made = SceneObject.Instantiate(record.prefab, parents[record.depth]);
            made.transform.LocalPosition = record.position;
            made.transform.LocalEulerAngles = record.angle;
            made.transform.LocalScale = record.scale;
            if (record.exData is not null && made.Get<EasyPrefabExData>() is { } settings)
                settings.SetExData(record.exData);
            if (record.depth + 1 < parents.Count)
                parents[record.depth + 1] = made.transform;
            else
                parents.Add(made.transform);
        }
    }

    /// <summary>Destroys every direct child that is a node.</summary>
    public void CleanNodes()
    {
        foreach (var child in transform.Children.ToArray())
            if (child.sceneObject.Get<EasyPrefabNode>() is not null)
                SceneObject.DestroyNow(child.sceneObject);
    }

    /// <summary>Exports the nodes below this root into <see cref="nodeList"/>; templates are supplied afterwards.</summary>
    public void GetNowData()
    {
        var top = new List<EasyPrefabNodeDataTree>();
        ReadFromTransfrom(transform, top);
        nodeList = [];
        TreeDataToUseData(top, 0);
    }

    public void ReadFromTransfrom(Transform tram, List<EasyPrefabNodeDataTree> parentNode)
    {
        foreach (var child in tram.Children)
        {
            if (child.sceneObject.Get<EasyPrefabNode>() is not { } node)
                continue;
            var record = new EasyPrefabNodeDataTree
            {
                name = node.assetName,
                position = child.LocalPosition,
                angle = child.LocalEulerAngles,
                scale = child.LocalScale,
            };
            if (child.sceneObject.Get<EasyPrefabExData>() is { } settings)
            {
                settings.GetExData();
                record.exData = settings.dataList;
            }
            if (!node.CreatBySelf)
                ReadFromTransfrom(child, record.list);
            parentNode.Add(record);
        }
    }

    public void TreeDataToUseData(List<EasyPrefabNodeDataTree> _list, int _depth)
    {
        for (var i = 0; i < _list.Count; i++)
        {
            var record = _list[i];
            nodeList.Add(
                new EasyPrefabNodeData
                {
                    name = record.name,
                    position = record.position,
                    angle = record.angle,
                    scale = record.scale,
                    prefab = record.prefab,
                    exData = record.exData,
                    depth = _depth,
                    isFirsrOfChild = i == 0,
                }
            );
            TreeDataToUseData(record.list, _depth + 1);
        }
    }

    public void FreashAssetName() => assetName = name;
}
