/*
 * Reads the schema text into DataSchema objects and checks that they fit together. Read goes line
 * by line, keeping the schema opened last; items lines and indented field lines are added to it
 * through Expand and ReadField. Check runs afterwards on the finished list, because a field may
 * point to a schema further down. Both add what they find wrong to the caller's problem list, so
 * the schemas should be used only when that list is still empty.
 */
using System.Text.RegularExpressions;

namespace Kerbside.Generators.GameData;

/// <summary>One field of a schema: its name, its kind and, for references and lists, the schema it points into.</summary>
sealed class DataField(string name, string kind, string target)
{
    public string Name { get; } = name;

    /// <summary>int, float, bool, string, color, ref or list.</summary>
    public string Kind { get; } = kind;

    /// <summary>
    /// The schema named by a ref or list field, and "" for the other kinds.
    /// </summary>
    public string Target { get; } = target;
}

/// <summary>One schema of the game data: its record type, its item keys and its fields, in the order written.</summary>
sealed class DataSchema(string name, string recordType, bool plain, int line)
{
    public string Name { get; } = name;

    public string RecordType { get; } = recordType;

    /// <summary>A plain record has no virtual members.</summary>
    public bool Plain { get; } = plain;

    /// <summary>
    /// The line of the schema's header, counted from 1. Check reports field problems here too, as a
    /// field does not keep its own line.
    /// </summary>
    public int Line { get; } = line;

    /// <summary>
    /// Keys with their ranges already expanded; several items lines of one schema add to the same
    /// list.
    /// </summary>
    public List<string> Items { get; } = [];

    public List<DataField> Fields { get; } = [];
}

/// <summary>A line of the schema file that could not be read.</summary>
sealed class SchemaProblem(int line, string message)
{
    public int Line { get; } = line;

    public string Message { get; } = message;
}

/// <summary>Reads the schema file: "schema", "items" and indented field lines; # starts a comment.</summary>
static class SchemaReader
{
    static readonly string[] kinds = ["int", "float", "bool", "string", "color", "ref", "list"];
    /// <summary>
    /// Matches digits on both sides alone, so braces around anything else stay in the key as
    /// written.
    /// </summary>
    static readonly Regex range = new(@"\{(\d+)-(\d+)\}");
    /// <summary>
    /// A field name is written out as a property name, so it needs the shape of an identifier.
    /// </summary>
    static readonly Regex identifier = new(@"^[A-Za-z_][A-Za-z0-9_]*$");

    public static List<DataSchema> Read(string text, List<SchemaProblem> problems)
    {
        var schemas = new List<DataSchema>();
        DataSchema? current = null;
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var number = i + 1;
            var raw = lines[i];
            // Cut off before the split, so the words of a comment are never counted as part of the
            // line.
            var hash = raw.IndexOf('#');
            if (hash >= 0)
                raw = raw.Substring(0, hash);
            var words = raw.Split([' ', '\t'], System.StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;
            // Indentation decides what a line is: an indented "schema" or "items" is read as a
            // field of that name.
            var indented = raw.Length > 0 && (raw[0] == ' ' || raw[0] == '\t');
            if (!indented && words[0] == "schema")
            {
                // current is not changed here, so lines below a bad header are still read into the
                // schema before it, if there is one.
                if (words.Length < 3 || words.Length > 4 || (words.Length == 4 && words[3] != "plain"))
                {
                    problems.Add(new(number, "expected: schema NAME RECORDTYPE [plain]"));
                    continue;
                }
                current = new DataSchema(words[1], words[2], words.Length == 4, number);
                schemas.Add(current);
            }
            else if (!indented && words[0] == "items")
            {
                if (current is null)
                {
                    problems.Add(new(number, "items before any schema"));
                    continue;
                }
                for (var w = 1; w < words.Length; w++)
                    Expand(words[w], current.Items);
            }
            else if (indented && current is not null)
            {
                ReadField(words, number, current, problems);
            }
            else
                problems.Add(new(number, $"unexpected \"{words[0]}\""));
        }
        return schemas;
    }

    static void ReadField(string[] words, int number, DataSchema schema, List<SchemaProblem> problems)
    {
        var needsTarget = words.Length > 1 && (words[1] == "ref" || words[1] == "list");
        // The count is tested first, so a line with one word fails there and words[1] is not read.
        // "speed float" needs two words, "owner ref Person" three.
        if (words.Length != (needsTarget ? 3 : 2) || System.Array.IndexOf(kinds, words[1]) < 0)
        {
            problems.Add(new(number, "expected: NAME TYPE, or NAME ref|list SCHEMA"));
            return;
        }
        if (!identifier.IsMatch(words[0]))
        {
            problems.Add(new(number, $"\"{words[0]}\" is not a name"));
            return;
        }
        // The first field of a name stays and the later one is dropped with a problem.
        foreach (var field in schema.Fields)
            if (field.Name == words[0])
            {
                problems.Add(new(number, $"{schema.Name} already has a field {words[0]}"));
                return;
            }
        schema.Fields.Add(new DataField(words[0], words[1], needsTarget ? words[2] : ""));
    }

    /// <summary>Expands every {a-b} of a key pattern, the leftmost run outermost.</summary>
    static void Expand(string pattern, List<string> into)
    {
        // Match finds the leftmost range, and each number put in its place goes through Expand
        // again for the ranges that remain. "a{1-2}_{0-1}" gives a1_0, a1_1, a2_0, a2_1.
        var match = range.Match(pattern);
        if (!match.Success)
        {
            into.Add(pattern);
            return;
        }
        // Read as numbers, so leading zeros are lost: {01-03} gives 1, 2 and 3.
        var from = int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        var to = int.Parse(match.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture);
        // Both ends are included, and a range whose start is above its end adds nothing. Each call
        // removes one pair of braces, which ends the recursion.
        for (var n = from; n <= to; n++)
            Expand(
                pattern.Substring(0, match.Index)
                    + n.ToString(System.Globalization.CultureInfo.InvariantCulture)
                    + pattern.Substring(match.Index + match.Length),
                into
            );
    }

    /// <summary>Checks what the code needs of the schemas as a whole: known targets, one type per shared field name.</summary>
    public static void Check(List<DataSchema> schemas, List<SchemaProblem> problems)
    {
        var types = new Dictionary<string, string>();
        var byName = new Dictionary<string, DataSchema>();
        // Filled in full before the fields are looked at, so that a target may be defined later in
        // the file.
        foreach (var schema in schemas)
            byName[schema.Name] = schema;
        foreach (var schema in schemas)
        foreach (var field in schema.Fields)
        {
            if (field.Target.Length > 0 && !byName.ContainsKey(field.Target))
                problems.Add(
                    new(schema.Line, $"{schema.Name}.{field.Name} points into an unknown schema {field.Target}")
                );
            // Kind and target together stand for the type, so a ref to Person and a ref to Item
            // count as different.
            var type = field.Kind + field.Target;
            // One interface serves a field name across all schemas, and its property can have just
            // one type. An int "speed" in one schema and a float "speed" in another is therefore a
            // problem.
            var face = Writer.InterfaceName(field.Name);
            if (types.TryGetValue(face, out var seen) && seen != type)
                problems.Add(new(schema.Line, $"{face} would need two types: {seen} and {type}"));
            types[face] = type;
        }
    }
}
