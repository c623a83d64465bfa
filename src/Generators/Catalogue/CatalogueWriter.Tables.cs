/*
 * Writes the C# source of the catalogue's scene, layer, sorting layer, layer mask, tag and input
 * classes, and of the facts about our own choices. Each method reads the shared manifest and
 * appends to the CodeText it is given; scenes, layers and sorting layers hand their rows to
 * WriteDescribed, which writes the same shape for each. Names become members through
 * CatalogueIdentifiers.Of and are passed to Claim with a set that starts out holding the names the
 * class already uses. Open and Close are called in pairs, one pair for each written block.
 */
namespace Kerbside.Generators.Catalogue;

// The project's tables beside the resource folders: scenes, layers, sorting layers, tags, input and the manifest's facts.
sealed partial class CatalogueWriter
{
    /// <summary>
    /// A scene "Main" with number 0 becomes the constructor arguments "Main", 0, the name already
    /// quoted as a literal.
    /// </summary>
    void WriteScenes(CodeText w) =>
        WriteDescribed(
            w,
            "SRScenes",
            "The build scenes, in build-index order.",
            "SceneInfo",
            manifest.Scenes.Select(s => (s.Value, $"{CatalogueIdentifiers.Quote(s.Value)}, {s.Key}")).ToList()
        );

    /// <summary>
    /// The number goes along as an argument because the index in All is just the file order: layer
    /// 8 can stand at index 0.
    /// </summary>
    void WriteLayers(CodeText w) =>
        WriteDescribed(
            w,
            "SRLayers",
            "The named layers; a descriptor's place in the list is not its number.",
            "LayerInfo",
            manifest.Layers.Select(l => (l.Value, $"{CatalogueIdentifiers.Quote(l.Value)}, {l.Key}")).ToList()
        );

    void WriteSortingLayers(CodeText w) =>
        WriteDescribed(
            w,
            "SRSortingLayers",
            "The sorting layers of the 2D drawing order.",
            "SortingLayerInfo",
            manifest.SortingLayers.Select(l => (l.Value, $"{CatalogueIdentifiers.Quote(l.Value)}, {l.Key}")).ToList()
        );

    /// <summary>
    /// The arguments of a row are pasted into "new type(...)" as they are, so the caller must pass
    /// valid C# with its strings quoted. With no rows the class still gets an empty All.
    /// </summary>
    void WriteDescribed(
        CodeText w,
        string className,
        string summary,
        string descriptor,
        List<(string name, string arguments)> rows
    )
    {
        var type = Engine + descriptor;
        // A C# member cannot carry the name of its enclosing class, and All and Table are written
        // below, so the three are taken from the start.
        var members = new HashSet<string> { className, "All", "Table" };
        w.Line($"/// <summary>{summary}</summary>");
        w.Line($"public sealed class {className}");
        w.Open();
        // Written without a modifier, so the constructor is private and other code cannot make an
        // instance.
        w.Line($"{className}() {{ }}");
        w.Line();
        // The list is a static field of this nested class, which leaves the outer class with
        // properties alone and no static field to set up.
        w.Line("static class Table");
        w.Open();
        w.Line($"public static readonly global::System.Collections.Generic.IReadOnlyList<{type}> All =");
        // AsReadOnly wraps the array, so a caller cannot cast the list back to an array and change
        // its entries.
        w.Line($"    global::System.Array.AsReadOnly(new {type}[]");
        w.Line("    {");
        foreach (var (_, arguments) in rows)
            w.Line($"        new {type}({arguments}),");
        w.Line("    });");
        w.Close();
        // Each property reads Table.All by index, so this loop must go through the rows in the
        // same order as the one that filled the array.
        for (var i = 0; i < rows.Count; i++)
        {
            var member = CatalogueIdentifiers.Of(rows[i].name);
            Claim(members, member, 0, className);
            w.Line();
            w.Line($"public static {type} {CatalogueIdentifiers.InCode(member)} => Table.All[{i}];");
        }
        w.Line();
        w.Line($"public static global::System.Collections.Generic.IReadOnlyList<{type}> All => Table.All;");
        w.Close();
    }

    void WriteLayerMask(CodeText w)
    {
        var members = new HashSet<string> { "SRLayerMask", "All", "None" };
        w.Line("/// <summary>Layer masks fixed at build time.</summary>");
        w.Line("public sealed class SRLayerMask");
        w.Open();
        w.Line("SRLayerMask() { }");
        w.Line();
        w.Line("/// <summary>Bits 0 to 30: every layer there can be, with the sign bit clear.</summary>");
        w.Line("public const int All = 2147483647;");
        w.Line();
        w.Line("public const int None = 0;");
        foreach (var layer in manifest.Layers)
        {
            var member = CatalogueIdentifiers.Of(layer.Value);
            Claim(members, member, 0, "SRLayerMask");
            w.Line();
            // The shift is worked out here and written as a plain number: layer 0 gives 1, layer 3
            // gives 8 and layer 8 gives 256.
            w.Line($"public const int {CatalogueIdentifiers.InCode(member)} = {1 << layer.Key};");
        }
        w.Close();
    }

    void WriteTags(CodeText w)
    {
        var members = new HashSet<string> { "SRTags", "All", "Table" };
        w.Line("/// <summary>The tags objects can carry.</summary>");
        w.Line("public sealed class SRTags");
        w.Open();
        w.Line("SRTags() { }");
        foreach (var tag in manifest.Tags)
        {
            var member = CatalogueIdentifiers.Of(tag);
            Claim(members, member, 0, "SRTags");
            w.Line();
            w.Line($"public const string {CatalogueIdentifiers.InCode(member)} = {CatalogueIdentifiers.Quote(tag)};");
        }
        w.Line();
        w.Line("static class Table");
        w.Open();
        w.Line("public static readonly global::System.Collections.Generic.IReadOnlyList<string> All =");
        w.Line("    global::System.Array.AsReadOnly(new string[]");
        w.Line("    {");
        // The list names the constants written above instead of repeating their text, so the
        // identifier must be formed in exactly the same way in both loops. The nested class can
        // use them unqualified.
        foreach (var tag in manifest.Tags)
            w.Line($"        {CatalogueIdentifiers.InCode(CatalogueIdentifiers.Of(tag))},");
        w.Line("    });");
        w.Close();
        w.Line();
        w.Line("public static global::System.Collections.Generic.IReadOnlyList<string> All => Table.All;");
        w.Close();
    }

    void WriteInput(CodeText w)
    {
        // No list is written for the axes, so the class name is the one name taken beforehand.
        var members = new HashSet<string> { "SRInput" };
        w.Line("/// <summary>The named input axes.</summary>");
        w.Line("public sealed class SRInput");
        w.Open();
        w.Line("SRInput() { }");
        foreach (var axis in manifest.Axes)
        {
            var member = CatalogueIdentifiers.Of(axis);
            Claim(members, member, 0, "SRInput");
            w.Line();
            // An axis is built by a constructor call, which a const cannot hold, hence static
            // readonly here and const for the tags.
            w.Line(
                $"public static readonly {Engine}InputAxis {CatalogueIdentifiers.InCode(member)} = new({CatalogueIdentifiers.Quote(axis)});"
            );
        }
        w.Close();
    }

    /// <summary>
    /// Collects first and writes after, since one pass over the folders feeds two separate lists.
    /// Rows that are neither waiting nor ours are left out.
    /// </summary>
    void WriteManifestFacts(CodeText w)
    {
        var ours = new List<(string path, string kind)>();
        var waiting = new List<(string folder, int position, string kind, string what)>();
        foreach (var folder in manifest.Folders)
        {
            // Gives "Name" for an entry in the root and "a/b/Name" for one in the folder "a/b".
            var prefix = folder.Path.Length == 0 ? "" : folder.Path + "/";
            for (var i = 0; i < folder.Rows.Count; i++)
            {
                var row = folder.Rows[i];
                // Waiting has to be tested first: such a row is marked ours too, but has no name
                // to build a path from. The index counts all rows of the folder, so it is the
                // place in the full table.
                if (row.Waiting)
                    waiting.Add((folder.Path, i, row.Kind, row.Note));
                else if (row.Ours)
                    ours.Add((row.OwnPath ?? prefix + row.Name, row.Kind));
            }
        }
        w.Line("/// <summary>What the catalogue's own choices stand on, for the checks of packaged content.</summary>");
        w.Line("public static class CatalogueManifest");
        w.Open();
        w.Line(
            "/// <summary>Paths of the entries of our own choosing, which must name resources the game packages.</summary>"
        );
        w.Line("public static readonly global::System.Collections.Generic.IReadOnlyList<string> OwnChoices =");
        w.Line("    global::System.Array.AsReadOnly(new string[]");
        w.Line("    {");
        foreach (var (path, _) in ours)
            w.Line($"        {CatalogueIdentifiers.Quote(path)},");
        w.Line("    });");
        w.Line();
        w.Line(
            "/// <summary>Places of our own choosing left empty for want of such a resource, at their place in the table.</summary>"
        );
        w.Line("public static readonly global::System.Collections.Generic.IReadOnlyList<WaitingEntry> Waiting =");
        w.Line("    global::System.Array.AsReadOnly(new WaitingEntry[]");
        w.Line("    {");
        // The order of these arguments must match the WaitingEntry constructor written below. The
        // kind goes in twice, as text and as the engine type that AssetType gives for it.
        foreach (var (folder, position, kind, what) in waiting)
            w.Line(
                $"        new({CatalogueIdentifiers.Quote(folder)}, {position}, {CatalogueIdentifiers.Quote(kind)}, typeof({AssetType(kind)}), {CatalogueIdentifiers.Quote(what)}),"
            );
        w.Line("    });");
        w.Close();
        w.Line();
        w.Line(
            "/// <summary>A table place kept empty: its folder (\"\" for the root), place, kind, the kind's engine type and what would belong there.</summary>"
        );
        // A primary constructor, so the project that compiles the written code needs C# 12 or
        // later.
        w.Line(
            "public sealed class WaitingEntry(string folder, int position, string kind, global::System.Type assetType, string what)"
        );
        w.Open();
        w.Line("public string Folder { get; } = folder;");
        w.Line();
        w.Line("public int Position { get; } = position;");
        w.Line();
        w.Line("public string Kind { get; } = kind;");
        w.Line();
        w.Line("public global::System.Type AssetType { get; } = assetType;");
        w.Line();
        w.Line("public string What { get; } = what;");
        w.Close();
    }
}
