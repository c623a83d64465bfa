namespace Kerbside.Game;

/// <summary>A square road tile of the generated country roads, straight or a corner, with its difficulty marks.</summary>
public sealed class Map : Component
{
    public const string StraightTable = "RoadMapData/0Road";
    public const string CornerTable = "RoadMapData/90Road";

    public bool easy;

    public bool medium;

    public bool hard;

    public Renderer[] list = [];

    public MapData[] mapDatas = [];

    /// <summary>A corner rather than a straight.</summary>
    public bool is90;

    /// <summary>The grid direction in which the road leaves this tile.</summary>
    public Vector2 outMapVec;

    protected override void OnCreate()
    {
        list = [.. GetAllInChildren<Renderer>(includeInactive: true)];
        Invoke(nameof(BatchObj), 0.1f);
    }

    /// <summary>Turns the tile for the way the road comes in, at random among the turns its table allows.</summary>
    public void ChooseRotateRandom(Vector2 mapVec)
    {
        mapDatas = Resources.Load<SceneObject>(is90 ? CornerTable : StraightTable)?.Get<Map>()?.mapDatas ?? [];
        foreach (var row in mapDatas)
        {
            if ((row.inMap - mapVec).LengthSquared() >= 1e-10f || row.outMap.Length == 0)
                continue;
            var k = Dice.Range(0, Math.Min(row.outMap.Length, row.outRotate.Length));
            transform.EulerAngles = new Vector3(0, row.outRotate[k], 0);
            outMapVec = row.outMap[k];
            return;
        }
    }

    /// <summary>The tile's geometry joins the static batches: it never moves once laid.</summary>
    public void BatchObj()
    {
        foreach (var renderer in GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.isStatic = true;
    }

    public void SetVisibal()
    {
        foreach (var renderer in list)
            renderer.enabled = true;
    }

    public void SetDisVisibal()
    {
        foreach (var renderer in list)
            renderer.enabled = false;
    }
}
