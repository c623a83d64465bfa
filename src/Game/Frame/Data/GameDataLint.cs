/*
 * Gathers problems as lines of text and leaves the table unchanged. Check walks the schemas,
 * compares their item lists with the table's keys in both directions and passes each item found to
 * CheckFields, which asks Fits about each field that has a value; Fits follows references through
 * Names. The walk also collects the known schema names, which the last loop needs to report
 * strangers. An empty result means nothing was found.
 */
namespace Kerbside.Game;

/// <summary>
/// Compares the opened game-data text with the schemas: every item of every schema, a value of the right kind for
/// every field, references and lists that name items of the right schema, and no item or field the schemas lack.
/// Each problem names its line.
/// </summary>
public static class GameDataLint
{
    public static List<string> Check() => Check(GameDataStore.Table);

    public static List<string> Check(GameDataTable table)
    {
        var problems = new List<string>();
        // A table that is not open gives just its own error, and nothing is compared.
        if (!table.IsOpen)
        {
            problems.Add("game data: " + table.Error);
            return problems;
        }
        var known = new HashSet<string>(StringComparer.Ordinal);
        foreach (var schema in GameDataSchemas.All())
        {
            known.Add(schema.Name);
            var keys = table.KeysOf(schema.Name);
            foreach (var item in schema.Items)
                if (!keys.Contains(item))
                    problems.Add($"game data: {schema.Name} lacks the item {item}");
            foreach (var key in keys)
            {
                table.TryGet(key, out var item);
                if (!schema.Items.Contains(key))
                    problems.Add($"game data line {item.Line}: {schema.Name} has no item {key}");
                // Runs for unlisted items too, so a misspelt item key does not hide problems in
                // its fields.
                CheckFields(table, schema, item, problems);
            }
        }
        foreach (var schema in table.Schemas)
            if (!known.Contains(schema))
                problems.Add($"game data: there is no schema {schema}");
        return problems;
    }

    static void CheckFields(GameDataTable table, GameDataSchema schema, GameDataItem item, List<string> problems)
    {
        var fields = new HashSet<string>(StringComparer.Ordinal);
        foreach (var field in schema.Fields)
        {
            fields.Add(field.Name);
            var where = $"game data line {item.LineOf(field.Name)}: {item.Key}.{field.Name}";
            // A missing field gets this one line; the continue keeps Fits from adding a second
            // about its kind.
            if (!item.Has(field.Name))
            {
                problems.Add($"{where} has no value");
                continue;
            }
            if (!Fits(table, field, item, out var why))
                problems.Add($"{where} {why}");
        }
        foreach (var name in item.FieldNames)
            if (!fields.Contains(name))
                problems.Add($"game data line {item.LineOf(name)}: {schema.Name} has no field {name}");
    }

    /// <summary>
    /// The reason may hold text even when the answer is true, because cases set it before testing;
    /// read it only after false.
    /// </summary>
    static bool Fits(GameDataTable table, GameDataField field, GameDataItem item, out string why)
    {
        why = "";
        switch (field.Kind)
        {
            case "int":
                why = "is not a whole number";
                return item.TryInt(field.Name, out _);
            case "float":
                why = "is not a number";
                return item.TryFloat(field.Name, out _);
            case "bool":
                why = "is not true or false";
                return item.TryBool(field.Name, out _);
            case "color":
                why = "is not a colour such as \"#FFB627\"";
                return item.TryColor(field.Name, out _);
            // Only a list is refused; what the text says is not judged.
            case "string":
                why = "is a list, not a text";
                return !item.IsList(field.Name);
            case "ref":
                if (!item.TryText(field.Name, out var key) || !Names(table, field.Target, key))
                {
                    why = $"does not name an item of {field.Target}";
                    return false;
                }
                return true;
            case "list":
                if (!item.TryList(field.Name, out var keys))
                {
                    why = "is not a list";
                    return false;
                }
                // Null means no bad key was found, so an empty list passes; of several bad keys
                // only the first is reported.
                var wrong = keys.FirstOrDefault(k => !Names(table, field.Target, k));
                why = $"names {wrong}, which is not an item of {field.Target}";
                return wrong is null;
            // A kind without a case above is accepted unchecked, so a new kind needs its own case
            // to be tested.
            default:
                return true;
        }
    }

    /// <summary>
    /// The lookup takes a key without a schema, so finding an item is not enough: "level1" in a
    /// field that targets some other schema must fail.
    /// </summary>
    static bool Names(GameDataTable table, string schema, string key) =>
        table.TryGet(key, out var item) && item.Schema == schema;
}
