/*
 * Turns a section of a level's YAML, already parsed into nodes, into a tree of entries.
 * LevelFile.Parse calls ReadList with the section's template folder; Read builds each entry and
 * calls ReadList again for nested steps. Scalar and Vector check the values, for LevelRoads as
 * well, and a value of the wrong shape throws a LevelFileError with its line. A named place is
 * only stored here: LevelFile.PlaceEntries fills in the position later.
 */
using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Kerbside.Game;

/// <summary>One step, detector or prop of a level file: its template, pose, settings and its own steps.</summary>
public sealed class LevelEntry
{
    public required string Kind { get; init; }

    /// <summary>The resource path of the template that makes it.</summary>
    public required string TemplatePath { get; init; }

    /// <summary>
    /// Where the kind is written; PlaceEntries reports an unknown place with it.
    /// </summary>
    public required long Line { get; init; }

    public Vector3 At { get; set; }

    /// <summary>A named place of the world that gives the position (and, unless an angle is written, the angle).</summary>
    public string? Place { get; set; }

    /// <summary>An angle was written, so a place's own does not replace it.</summary>
    public bool HasAngle { get; set; }

    public Vector3 Angle { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    public string? NodeName { get; set; }

    /// <summary>Field name to its text, and the line it stands on.</summary>
    public List<(string field, string text, long line)> Settings { get; } = [];

    public List<LevelEntry> Children { get; } = [];

    /// <summary>
    /// Being an iterator, it checks and reads nothing until it is enumerated; its callers pass it
    /// to AddRange, so errors surface there.
    /// </summary>
    internal static IEnumerable<LevelEntry> ReadList(YamlNode node, string folder, string file)
    {
        if (node is not YamlSequenceNode list)
            throw new LevelFileError(file, node.Start.Line, "a section is a list of entries");
        foreach (var item in list)
            yield return Read(item, folder, file);
    }

    static LevelEntry Read(YamlNode item, string folder, string file)
    {
        if (item is not YamlMappingNode { Children.Count: 1 } single)
            throw new LevelFileError(
                file,
                item.Start.Line,
                "an entry is one kind with its settings, as \"- Kind: { ... }\""
            );
        var (kindNode, body) = single.Children.First();
        var kind = ((YamlScalarNode)kindNode).Value ?? "";
        var entry = new LevelEntry
        {
            Kind = kind,
            TemplatePath = folder + kind,
            Line = kindNode.Start.Line,
        };
        // A bare "- Success:" has an empty scalar as its body and keeps the defaults; "{}" is an
        // empty mapping and ends up the same through the loop.
        if (body is YamlScalarNode { Value: null or "" })
            return entry;
        if (body is not YamlMappingNode settings)
            throw new LevelFileError(file, body.Start.Line, $"the settings of {kind} are a mapping");
        foreach (var (keyNode, value) in settings.Children)
        {
            var key = ((YamlScalarNode)keyNode).Value ?? "";
            switch (key)
            {
                // A single value such as OldTown/MarketGate is a place name, while a list such as
                // [12, 0, 40] falls through to the next case as coordinates.
                case "at" when value is YamlScalarNode:
                    entry.Place = Scalar(value, file);
                    break;
                case "at":
                    entry.At = Vector(value, file);
                    break;
                case "angle":
                    entry.Angle = Vector(value, file);
                    entry.HasAngle = true;
                    break;
                case "scale":
                    entry.Scale = Vector(value, file);
                    break;
                case "name":
                    entry.NodeName = Scalar(value, file);
                    break;
                case "steps":
                    // The folder is handed down, so nested steps find their templates beside their
                    // parent's.
                    entry.Children.AddRange(ReadList(value, folder, file));
                    break;
                default:
                    // Other keys are not judged here: a misspelt "angel" is kept as a setting,
                    // with its line.
                    entry.Settings.Add((key, SettingTextOf(value, file), keyNode.Start.Line));
                    break;
            }
        }
        return entry;
    }

    /// <summary>
    /// A list is flattened to one text, so [1, 2, 3] becomes "1,2,3"; a list or mapping inside it
    /// is an error.
    /// </summary>
    static string SettingTextOf(YamlNode value, string file) =>
        value is YamlSequenceNode list
            ? string.Join(",", list.Select(item => Scalar(item, file)))
            : Scalar(value, file);

    internal static string Scalar(YamlNode value, string file) =>
        value is YamlScalarNode scalar
            ? scalar.Value ?? ""
            : throw new LevelFileError(file, value.Start.Line, "expected a single value");

    /// <summary>Every entry here and below, depth first.</summary>
    public IEnumerable<LevelEntry> SelfAndBelow()
    {
        // The parent comes before its children, so a step A holding B and C, followed by D, gives
        // A, B, C, D.
        yield return this;
        foreach (var child in Children)
        foreach (var entry in child.SelfAndBelow())
            yield return entry;
    }

    /// <summary>
    /// LevelRoads also reads its [x, z, turn] triples through this, so the three numbers need not
    /// be a position.
    /// </summary>
    internal static Vector3 Vector(YamlNode value, string file)
    {
        if (value is not YamlSequenceNode { Children.Count: 3 } list)
            throw new LevelFileError(file, value.Start.Line, "a position or angle is [x, y, z]");
        // The invariant culture makes "0.5" read the same whatever the machine's regional
        // settings.
        var numbers = list.Select(item =>
            float.TryParse(Scalar(item, file), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new LevelFileError(file, item.Start.Line, $"\"{Scalar(item, file)}\" is not a number")
        );
        // The query is lazy: parsing, and the error for a bad number, happen here, once per item.
        var xyz = numbers.ToArray();
        return new Vector3(xyz[0], xyz[1], xyz[2]);
    }
}
