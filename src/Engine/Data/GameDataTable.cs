using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Kerbside.Engine;

/// <summary>
/// One parse of the game-data text (a YAML map of schema, item key and fields): per-item values, and the item keys
/// of each schema in the order of the text. A text that does not parse gives an empty table and the line at fault.
/// </summary>
public sealed class GameDataTable
{
    Dictionary<string, GameDataItem> items = new(StringComparer.Ordinal);
    Dictionary<string, List<string>> keysBySchema = new(StringComparer.Ordinal);
    string error = "";

    public bool IsOpen { get; private set; }

    /// <summary>Why the parse failed, with the line it failed on; empty after a good parse.</summary>
    public string Error => error;

    public IReadOnlyDictionary<string, GameDataItem> Items => items;

    public IEnumerable<string> Schemas => keysBySchema.Keys;

    public static GameDataTable Parse(string text)
    {
        var table = new GameDataTable();
        table.Open(text);
        return table;
    }

    /// <summary>A table that is empty because its text could not be had.</summary>
    public static GameDataTable Failed(string why)
    {
        var table = new GameDataTable();
        table.Fail(why);
        return table;
    }

    bool Open(string text)
    {
        items = new(StringComparer.Ordinal);
        keysBySchema = new(StringComparer.Ordinal);
        IsOpen = false;
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(text));
            if (stream.Documents.Count == 0 || stream.Documents[0].RootNode is not YamlMappingNode root)
                return Fail("line 1: the game data must be a map of schemas");
            foreach (var (schemaNode, schemaBody) in root.Children)
                ReadSchema(schemaNode, schemaBody);
        }
        catch (YamlException bad)
        {
            return Fail($"line {bad.Start.Line}: {bad.Message}");
        }
        catch (InvalidDataException bad)
        {
            return Fail(bad.Message);
        }
        error = "";
        IsOpen = true;
        return true;
    }

    public bool TryGet(string key, out GameDataItem item) => items.TryGetValue(key, out item!);

    /// <summary>The item keys of a schema in the order of the text; empty for an unknown schema.</summary>
    public IReadOnlyList<string> KeysOf(string schema) => keysBySchema.TryGetValue(schema, out var keys) ? keys : [];

    void ReadSchema(YamlNode schemaNode, YamlNode schemaBody)
    {
        var schema = Scalar(schemaNode, "a schema name");
        var keys = keysBySchema.TryGetValue(schema, out var known) ? known : keysBySchema[schema] = [];
        if (schemaBody is YamlScalarNode { Value: null or "" })
            return;
        if (schemaBody is not YamlMappingNode body)
            throw Bad(schemaBody, $"schema {schema} must be a map of items");
        foreach (var (keyNode, itemBody) in body.Children)
        {
            var key = Scalar(keyNode, "an item key");
            if (items.ContainsKey(key))
                throw Bad(keyNode, $"the item key {key} is used twice");
            var item = new GameDataItem(key, schema, (int)keyNode.Start.Line);
            if (itemBody is YamlMappingNode fields)
                foreach (var (fieldNode, value) in fields.Children)
                    ReadField(item, Scalar(fieldNode, "a field name"), value);
            else if (itemBody is not YamlScalarNode { Value: null or "" })
                throw Bad(itemBody, $"item {key} must be a map of fields");
            items[key] = item;
            keys.Add(key);
        }
    }

    void ReadField(GameDataItem item, string field, YamlNode value)
    {
        var line = (int)value.Start.Line;
        switch (value)
        {
            case YamlScalarNode scalar:
                item.SetScalar(field, scalar.Value ?? "", line);
                break;
            case YamlSequenceNode sequence:
                item.SetList(field, sequence.Children.Select(entry => Scalar(entry, "an item key")).ToList(), line);
                break;
            default:
                throw Bad(value, $"{item.Key}.{field} must be a value or a list");
        }
    }

    static string Scalar(YamlNode node, string what) =>
        node is YamlScalarNode { Value: { Length: > 0 } text } ? text : throw Bad(node, $"expected {what}");

    static InvalidDataException Bad(YamlNode node, string message) => new($"line {node.Start.Line}: {message}");

    bool Fail(string why)
    {
        error = why;
        items = new(StringComparer.Ordinal);
        keysBySchema = new(StringComparer.Ordinal);
        IsOpen = false;
        return false;
    }
}
