using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Kerbside.Game;

/// <summary>
/// A level as its page of YAML describes it: the mission steps in order (each a kind with its place and settings,
/// perhaps with steps of its own), the side-task detectors, and the props the level adds to the world.
/// </summary>
/// <example>
/// steps:
///   - SetCarPosition: { at: [0, 0, 0], angle: [0, 90, 0] }
///   - ParkCar: { at: [12, 0, 40], keepTime: 1 }
///   - Success: {}
/// tasks:
///   - swperDetect: { keepTime: 5, missionId: 1 }
/// props:
///   - Cone: { at: [3, 0, 20] }
///   - Barrier: { at: OldTown/MarketGate }
/// roads:
///   snow: 1
///   start: [0, 0, 0]
///   tiles:
///     - Straight: [0, 130, 0]
///   end: [0, 260, 180]
/// </example>
public sealed class LevelFile
{
    /// <summary>The template folders where each section's kinds are found.</summary>
    public const string StepFolder = "Nodes/";
    public const string TaskFolder = "Detectors/";
    public const string PropFolder = "Props/";

    public required string Name { get; init; }

    public List<LevelEntry> Steps { get; } = [];

    public List<LevelEntry> Tasks { get; } = [];

    public List<LevelEntry> Props { get; } = [];

    /// <summary>The generated country road the level lays, when it has one.</summary>
    public LevelRoads? Roads { get; set; }

    public IEnumerable<LevelEntry> AllEntries =>
        Steps.Concat(Tasks).Concat(Props).SelectMany(entry => entry.SelfAndBelow());

    /// <summary>
    /// Puts every entry that names a place where the world says that place is; a name the world does not know is
    /// an error on the entry's line.
    /// </summary>
    public void PlaceEntries(Func<string, (Vector3 at, Vector3 angle)?> places)
    {
        foreach (var entry in AllEntries)
        {
            if (entry.Place is not { } name)
                continue;
            var (at, angle) =
                places(name) ?? throw new LevelFileError(Name, entry.Line, $"there is no place \"{name}\"");
            entry.At = at;
            if (!entry.HasAngle)
                entry.Angle = angle;
        }
    }

    /// <summary>Reads a level file; anything it cannot understand is an error that names the line.</summary>
    public static LevelFile Parse(string yaml, string fileName)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(yaml));
        }
        catch (YamlException error)
        {
            throw new LevelFileError(fileName, error.Start.Line, error.Message);
        }
        var level = new LevelFile { Name = fileName };
        if (stream.Documents.Count == 0)
            return level;
        if (stream.Documents[0].RootNode is not YamlMappingNode root)
            throw new LevelFileError(
                fileName,
                stream.Documents[0].RootNode.Start.Line,
                "a level is a mapping of sections"
            );
        foreach (var (key, value) in root.Children)
        {
            var section = ((YamlScalarNode)key).Value;
            if (section == "roads")
            {
                level.Roads = LevelRoads.Read(value, fileName);
                continue;
            }
            var into = section switch
            {
                "steps" => (level.Steps, StepFolder),
                "tasks" => (level.Tasks, TaskFolder),
                "props" => (level.Props, PropFolder),
                _ => throw new LevelFileError(fileName, key.Start.Line, $"unknown section \"{section}\""),
            };
            into.Item1.AddRange(LevelEntry.ReadList(value, into.Item2, fileName));
        }
        return level;
    }
}
