namespace Kerbside.Content;

/// <summary>
/// The tiles that a level's country road is laid from, 130 m a side: a straight that runs along the tile's +z, and
/// a corner that comes in from the tile's south edge and leaves by its east edge, round an arc about the south-east
/// corner; each is turned to fit. With them, the two exit tables that generation reads. The world may dress the
/// tiles better under the same names; these plain ones stand in only where it has none.
/// </summary>
internal static class CountryRoadTiles
{
    const float Half = RoadMapCreator.TileSize / 2;
    const float Width = 7;

    static class Look
    {
        public static readonly Material Asphalt = new(Shader.Lit, "Country asphalt") { color = Color.Hex("#4A4E55") };
        public static readonly Material Line = new(Shader.Lit, "Country line") { color = Color.Hex("#F2EFE6") };
    }

    public static void Register()
    {
        Fallback(LevelRoads.TileFolder + "Straight", root => Tile(root, corner: false, easy: true));
        Fallback(LevelRoads.TileFolder + "Corner", root => Tile(root, corner: true, easy: false));
        Fallback(LevelRoads.TileFolder + LevelRoads.StartTile, root => Tile(root, corner: false, easy: false));
        Fallback(LevelRoads.TileFolder + LevelRoads.EndTile, root => Tile(root, corner: false, easy: false));
        Fallback(Map.StraightTable, root => root.Add<Map>(m => m.mapDatas = StraightExits()));
        Fallback(Map.CornerTable, root => root.Add<Map>(m => (m.is90, m.mapDatas) = (true, CornerExits())));
    }

    static void Fallback(string path, Action<SceneObject> build)
    {
        if (!Resources.Exists(path))
            Resources.RegisterTemplate(path, build);
    }

    static readonly Vector2[] Ways = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    static float Yaw(Vector2 way) => Array.IndexOf(Ways, way) * 90;

    static Vector2 Right(Vector2 way) => new(way.Y, -way.X);

    static MapData[] StraightExits() =>
        [
            .. Ways.Select(w => new MapData
            {
                inMap = w,
                outRotate = [Yaw(w)],
                outMap = [w],
            }),
        ];

    /// <summary>A right turn as laid, or a left turn with the tile a quarter further round and driven the other way.</summary>
    static MapData[] CornerExits() =>
        [
            .. Ways.Select(w => new MapData
            {
                inMap = w,
                outRotate = [Yaw(w), (Yaw(w) + 90) % 360],
                outMap = [Right(w), -Right(w)],
            }),
        ];

    static void Tile(SceneObject root, bool corner, bool easy)
    {
        root.Add<Map>(m => (m.is90, m.easy, m.medium) = (corner, easy, corner));
        foreach (var (at, along, length) in Pieces(corner))
        {
            Strip(root, "Asphalt", at, along, Width, length, Look.Asphalt, 0.02f);
            Strip(root, "Centre line", at, along, 0.15f, length * 0.55f, Look.Line, 0.03f);
        }
    }

    /// <summary>The road's middle in short straight pieces: where each lies, which way it runs, how long it is.</summary>
    static IEnumerable<(Vector2 at, float yaw, float length)> Pieces(bool corner)
    {
        if (!corner)
        {
            for (var z = -Half + 5; z < Half; z += 10)
                yield return (new Vector2(0, z), 0, 10);
            yield break;
        }
        const int pieces = 20;
        var centre = new Vector2(Half, -Half);
        for (var i = 0; i < pieces; i++)
        {
            // From the south edge (pointing west of the centre) round to the east edge (north of it).
            var a = MathF.PI * (1 - (i + 0.5f) / pieces / 2);
            var at = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * Half;
            var yaw = 90 * (i + 0.5f) / pieces;
            yield return (at, yaw, MathF.PI / 2 * Half / pieces + 0.4f);
        }
    }

    static void Strip(
        SceneObject root,
        string name,
        Vector2 at,
        float yaw,
        float width,
        float length,
        Material look,
        float y
    )
    {
        var strip = new SceneObject(name, root.transform);
        strip.transform.LocalPosition = new Vector3(at.X, y, at.Y);
        strip.transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        strip.Add<MeshFilter>().sharedMesh = Meshes.Plane(width, length);
        strip.Add<MeshRenderer>(r => (r.sharedMaterial, r.castShadows) = (look, false));
    }
}
