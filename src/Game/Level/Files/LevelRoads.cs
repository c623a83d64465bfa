using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Kerbside.Game;

/// <summary>
/// A level's generated country road as its file keeps it: the snow, and the start tile, the tiles between and the
/// end tile, each a template name under <see cref="TileFolder"/>, a place on the ground (x, z) and a turn in
/// degrees. It is generated once and kept, so that every run of the level lays the same road.
/// </summary>
public sealed class LevelRoads
{
    public const string TileFolder = "RoadTiles/";
    public const string StartTile = "Start";
    public const string EndTile = "End";

    /// <summary>0 clear, 1 light snow, 2 heavy snow.</summary>
    public int Snow { get; set; }

    public (Vector3 at, float turn) Start { get; set; }

    public (Vector3 at, float turn) End { get; set; }

    public List<(string name, Vector3 at, float turn)> Tiles { get; } = [];

    internal static LevelRoads Read(YamlNode node, string file)
    {
        if (node is not YamlMappingNode map)
            throw new LevelFileError(file, node.Start.Line, "roads are a mapping of snow, start, tiles and end");
        var roads = new LevelRoads();
        foreach (var (key, value) in map.Children)
            switch (((YamlScalarNode)key).Value)
            {
                case "snow":
                    roads.Snow = int.Parse(LevelEntry.Scalar(value, file), CultureInfo.InvariantCulture);
                    break;
                case "start":
                    roads.Start = Pose(value, file);
                    break;
                case "end":
                    roads.End = Pose(value, file);
                    break;
                case "tiles":
                    if (value is not YamlSequenceNode list)
                        throw new LevelFileError(file, value.Start.Line, "tiles are a list");
                    foreach (var item in list)
                    {
                        if (item is not YamlMappingNode { Children.Count: 1 } tile)
                            throw new LevelFileError(file, item.Start.Line, "a tile is \"- Name: [x, z, turn]\"");
                        var (name, pose) = tile.Children.First();
                        var (at, turn) = Pose(pose, file);
                        roads.Tiles.Add((((YamlScalarNode)name).Value ?? "", at, turn));
                    }
                    break;
                default:
                    throw new LevelFileError(file, key.Start.Line, $"roads have no \"{((YamlScalarNode)key).Value}\"");
            }
        return roads;
    }

    /// <summary>[x, z, turn]: a tile's middle on the ground and its turn about the vertical.</summary>
    static (Vector3 at, float turn) Pose(YamlNode value, string file)
    {
        var xyz = LevelEntry.Vector(value, file);
        return (new Vector3(xyz.X, 0, xyz.Y), xyz.Z);
    }

    /// <summary>The grid cells the tiles cover, start and end included, in order.</summary>
    public IEnumerable<(int x, int z)> Cells()
    {
        static (int, int) Cell(Vector3 at) =>
            ((int)MathF.Round(at.X / RoadMapCreator.TileSize), (int)MathF.Round(at.Z / RoadMapCreator.TileSize));
        yield return Cell(Start.at);
        foreach (var tile in Tiles)
            yield return Cell(tile.at);
        yield return Cell(End.at);
    }

    /// <summary>Sets a road generator to lay this road when the level starts.</summary>
    public void Fill(RoadMapCreator creator, string file, long line)
    {
        SceneObject Template(string name) =>
            Resources.Load<SceneObject>(TileFolder + name)
            ?? throw new LevelFileError(file, line, $"there is no road tile \"{TileFolder + name}\"");
        creator.maps = [.. Tiles.Select(t => t.name).Distinct().Select(Template)];
        creator.startMap = Template(StartTile);
        creator.endMap = Template(EndTile);
        creator.mapsName = [.. Tiles.Select(t => t.name)];
        creator.mapsPosition = [.. Tiles.Select(t => t.at)];
        creator.mapsAnlge = [.. Tiles.Select(t => new Vector3(0, t.turn, 0))];
        (creator.startMapPosition, creator.startMapAngle) = (Start.at, new Vector3(0, Start.turn, 0));
        (creator.endMapPosition, creator.endMapAngle) = (End.at, new Vector3(0, End.turn, 0));
        creator.weather = Snow;
    }
}
