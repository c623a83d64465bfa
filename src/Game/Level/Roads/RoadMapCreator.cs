namespace Kerbside.Game;

/// <summary>
/// Country roads of square tiles, 130 m a side: a start tile, a random walk of tiles within quotas per difficulty,
/// and an end tile. Generating is authoring; a level rebuilds the stored layout when it starts.
/// </summary>
public sealed class RoadMapCreator : Component
{
    public const float TileSize = 130;
    const int Attempts = 1000;

    public bool autoCreat = true;

    public SceneObject[] maps = [];

    public int easyCount;

    public int mediumCount;

    public int hardCount;

    public int easyCountSave;

    public int mediumCountSave;

    public int hardCountSave;

    public SceneObject? startMap;

    public SceneObject? endMap;

    public List<Map> loadmap = [];

    public int nowIndex;

    public Vector2 nowVec;

    public List<string> mapsName = [];

    public List<Vector3> mapsPosition = [];

    public List<Vector3> mapsAnlge = [];

    public Vector3 startMapPosition;

    public Vector3 startMapAngle;

    public Vector3 endMapPosition;

    public Vector3 endMapAngle;

    /// <summary>Snow: 0 clear, 1 light, 2 heavy.</summary>
    public int weather;

    protected override void OnStart()
    {
        if (autoCreat)
            CreatLevel();
        if (World.FindFirst<SceneChanger>() is not { } look)
            return;
        switch (weather)
        {
            case 0:
                look.SetNormal();
                break;
            case 1:
                look.SetSmallSnow();
                break;
            case 2:
                look.SetBigSnow();
                break;
        }
    }

    /// <summary>Builds the stored layout: each stored tile from every template of its name, then the two ends.</summary>
    public void CreatLevel()
    {
        for (var i = 0; i < mapsName.Count && i < mapsPosition.Count && i < mapsAnlge.Count; i++)
            foreach (var template in maps)
                if (template.name == mapsName[i])
                    SceneObject.Instantiate(template, mapsPosition[i], Angles.FromEuler(mapsAnlge[i]), transform);
        if (startMap is not null)
            SceneObject.Instantiate(startMap, startMapPosition, Angles.FromEuler(startMapAngle), transform);
        if (endMap is not null)
            SceneObject.Instantiate(endMap, endMapPosition, Angles.FromEuler(endMapAngle), transform);
    }

    public void LoadLevel() => CreatLevel();

    public void SaveLevel() { }

    /// <summary>Authoring: a new layout within the quotas. The walk may cross itself; the linter checks for that.</summary>
    public void CrearWorld()
    {
        Clear();
        (easyCountSave, mediumCountSave, hardCountSave) = (easyCount, mediumCount, hardCount);
        if (easyCountSave >= 0)
            for (var i = 0; i < Attempts && easyCountSave >= 0 && mediumCountSave >= 0 && hardCountSave >= 0; i++)
                CreatOne();
        if (startMap is not null && Make(startMap, Vector3.Zero) is { } start)
        {
            loadmap.Insert(0, start);
            (startMapPosition, startMapAngle) = (start.transform.Position, start.transform.EulerAngles);
        }
        if (endMap is null)
            return;
        var exit = loadmap.Count > 0 ? loadmap[^1].outMapVec : Vector2.Zero;
        nowVec += exit;
        if (Make(endMap, Cell(nowVec)) is not { } end)
            return;
        end.transform.LocalEulerAngles = new Vector3(0, EndTurn(exit), 0);
        loadmap.Add(end);
        (endMapPosition, endMapAngle) = (end.transform.Position, end.transform.EulerAngles);
    }

    static float EndTurn(Vector2 exit) =>
        exit == new Vector2(1, 0) ? 270
        : exit == new Vector2(-1, 0) ? 90
        : exit == new Vector2(0, 1) ? 180
        : 0;

    public void Clear()
    {
        nowIndex = 0;
        nowVec = Vector2.Zero;
        foreach (var tile in loadmap)
            if (tile.Exists())
                SceneObject.DestroyNow(tile.sceneObject);
        loadmap.Clear();
        mapsName.Clear();
        mapsPosition.Clear();
        mapsAnlge.Clear();
    }

    /// <summary>One attempt: a template drawn at random, placed when its difficulty quotas allow.</summary>
    public void CreatOne()
    {
        if (maps.Length == 0)
            return;
        var template = maps[Dice.Range(0, maps.Length)];
        var marks = template.Get<Map>();
        if (
            marks is null
            || !Spend(marks.easy, ref easyCountSave)
            || !Spend(marks.medium, ref mediumCountSave)
            || !Spend(marks.hard, ref hardCountSave)
        )
            return;
        var entry = nowIndex == 0 ? new Vector2(0, 1) : loadmap[^1].outMapVec;
        nowVec += entry;
        if (Make(template, Cell(nowVec)) is not { } tile)
            return;
        tile.name = template.name;
        tile.ChooseRotateRandom(entry);
        loadmap.Add(tile);
        mapsName.Add(tile.name);
        mapsPosition.Add(tile.transform.Position);
        mapsAnlge.Add(tile.transform.EulerAngles);
        nowIndex++;
    }

    /// <summary>A mark uses one of its quota; with none left the attempt ends (what was spent stays spent).</summary>
    static bool Spend(bool marked, ref int quota)
    {
        if (!marked)
            return true;
        if (quota <= 0)
            return false;
        quota--;
        return true;
    }

    static Vector3 Cell(Vector2 cell) => new(TileSize * cell.X, 0, TileSize * cell.Y);

    Map? Make(SceneObject template, Vector3 position) =>
        SceneObject.Instantiate(template, position, Quaternion.Identity, transform).Get<Map>();
}
