/*
 * Builds the source texts that cover the schemas as a whole, each returned as one string that
 * starts with Header. The methods take schemas that have passed SchemaReader.Check, and paste
 * names and keys into the code without escaping them. Order in the output follows the order of the
 * schema file.
 */
using System.Text;

namespace Kerbside.Generators.GameData;

// The files written once for all schemas: the one-property interfaces, the item keys and the schema table.
static partial class Writer
{
    public static string Interfaces(List<DataSchema> schemas, Dictionary<string, DataSchema> byName)
    {
        var text = new StringBuilder(Header);
        var done = new HashSet<string>();
        foreach (var schema in schemas)
        foreach (var field in schema.Fields)
        {
            // A list field is skipped before its name is added to the set. For other fields the
            // first one of a name writes the interface and later ones are passed over, which works
            // because Check has made sure that they share one type.
            if (field.Kind == "list" || !done.Add(InterfaceName(field.Name)))
                continue;
            text.Append("public interface ")
                .Append(InterfaceName(field.Name))
                .Append("\n{\n    ")
                .Append(TypeOf(field, byName))
                .Append(' ')
                .Append(field.Name)
                .Append(" { get; set; }\n}\n\n");
        }
        return text.ToString();
    }

    /// <summary>
    /// Schema "Car" with the key "van_1" gives the constant Car_van_1 with the value "van_1". The
    /// key stands in an identifier as well as in a string, so it may hold just letters, digits and
    /// underscores.
    /// </summary>
    public static string ItemKeys(List<DataSchema> schemas)
    {
        var text = new StringBuilder(Header);
        text.Append("/// <summary>Every item key of the game data, named by its schema and itself.</summary>\n");
        text.Append("public static class ItemKeys\n{\n");
        foreach (var schema in schemas)
        foreach (var item in schema.Items)
            text.Append("    public const string ")
                .Append(schema.Name)
                .Append('_')
                .Append(item)
                .Append(" = \"")
                .Append(item)
                .Append("\";\n");
        text.Append("}\n");
        return text.ToString();
    }

    /// <summary>The schemas as data, for the checks that compare the data text with them.</summary>
    public static string SchemaTable(List<DataSchema> schemas)
    {
        var text = new StringBuilder(Header);
        text.Append(
            "/// <summary>The game data's schemas: item keys and field kinds, in the order written.</summary>\n"
        );
        text.Append("public static partial class GameDataSchemas\n{\n");
        // All is written as a method with a collection expression as its body, so the list is
        // evaluated on each call, and the compiling project needs C# 12 or later.
        text.Append(
            "    public static global::System.Collections.Generic.IReadOnlyList<GameDataSchema> All() =>\n    [\n"
        );
        foreach (var schema in schemas)
        {
            // One schema comes out as new("Car", "CarData", ["van_1", "van_2"], [new("speed",
            // "float", "")]), spread over three lines.
            text.Append("        new(\"")
                .Append(schema.Name)
                .Append("\", \"")
                .Append(schema.RecordType)
                .Append("\",\n            [");
            // The comma goes in front of each key but the first, so a schema without items leaves
            // a plain [].
            for (var i = 0; i < schema.Items.Count; i++)
                text.Append(i == 0 ? "\"" : ", \"").Append(schema.Items[i]).Append('"');
            text.Append("],\n            [");
            for (var i = 0; i < schema.Fields.Count; i++)
            {
                var field = schema.Fields[i];
                // The target is written even when it is "", so each field entry has three
                // arguments.
                text.Append(i == 0 ? "" : ", ")
                    .Append("new(\"")
                    .Append(field.Name)
                    .Append("\", \"")
                    .Append(field.Kind)
                    .Append("\", \"")
                    .Append(field.Target)
                    .Append("\")");
            }
            text.Append("]),\n");
        }
        text.Append("    ];\n}\n");
        return text.ToString();
    }
}
