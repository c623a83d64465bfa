/*
 * Parses the line-based catalogue manifest into plain tables and a tree of resource folders. Read
 * walks the text once, remembering the current section and the open folder: lines under a
 * resources header go to ReadRow, other lines to ReadLine, and Nest links the folders at the end.
 * A line that cannot be read is put in Problems and reading goes on, so the tables may be
 * incomplete when Problems is not empty. Kinds are looked up while lines are read, so [kinds] has
 * to stand above the resources blocks that use it.
 */
using System.Globalization;

namespace Kerbside.Generators.Catalogue;

/// <summary>One entry line of a resources block.</summary>
sealed class CatalogueRow
{
    public CatalogueRow(string kind, string? name, bool ours, string note, int line, string? path = null)
    {
        Kind = kind;
        Name = name;
        OwnPath = path;
        Ours = ours;
        Note = note;
        Line = line;
    }

    public string Kind { get; }

    /// <summary>None for a place left empty.</summary>
    public string? Name { get; }

    /// <summary>
    /// True for a line marked "+" or "?"; a "?" row is therefore ours as well as Waiting.
    /// </summary>
    public bool Ours { get; }

    /// <summary>For an entry of our own choosing, the path of the resource when it lies outside the folder.</summary>
    public string? OwnPath { get; }

    /// <summary>
    /// The trimmed text after the line's first "#", or "" without one. For a waiting row it tells
    /// what would belong there.
    /// </summary>
    public string Note { get; }

    public int Line { get; }

    public bool Waiting => Name is null;
}

/// <summary>One resources block: a packaged folder ("" for the root) and its entries in table order.</summary>
sealed class CatalogueFolder
{
    public CatalogueFolder(string path, string? kind, int line)
    {
        Path = path;
        Kind = kind;
        Line = line;
    }

    public string Path { get; }

    /// <summary>
    /// When set, it holds for the whole block and each line is just a name; when null, each line
    /// starts with its own kind.
    /// </summary>
    public string? Kind { get; }

    public int Line { get; }

    /// <summary>
    /// A row's index is its place in the table. Empty places are kept as rows so that those after
    /// them do not move up.
    /// </summary>
    public List<CatalogueRow> Rows { get; } = [];

    /// <summary>
    /// Filled by Nest, so it stays empty until Read has gone through the last line.
    /// </summary>
    public List<CatalogueFolder> Children { get; } = [];

    /// <summary>
    /// For "a/b" this is "b". Without a slash LastIndexOf gives -1, so the substring starts at 0
    /// and is the whole path.
    /// </summary>
    public string Segment => Path.Length == 0 ? "" : Path.Substring(Path.LastIndexOf('/') + 1);
}

sealed class CatalogueProblem
{
    public CatalogueProblem(int line, string message)
    {
        Line = line;
        Message = message;
    }

    public int Line { get; }

    public string Message { get; }
}

/// <summary>The manifest read into its tables; what cannot be read is listed as problems with their line numbers.</summary>
sealed class CatalogueManifest
{
    /// <summary>
    /// Kind name to engine type, in file order. A repeated kind is kept, but TypeOf finds the first
    /// one.
    /// </summary>
    public List<KeyValuePair<string, string>> Kinds { get; } = [];

    /// <summary>
    /// The key is the number written in the file and the value the name. Rows keep file order and
    /// are not sorted by number.
    /// </summary>
    public List<KeyValuePair<int, string>> Scenes { get; } = [];

    public List<KeyValuePair<int, string>> Layers { get; } = [];

    public List<KeyValuePair<int, string>> SortingLayers { get; } = [];

    public List<string> Tags { get; } = [];

    public List<string> Axes { get; } = [];

    public CatalogueFolder? Root { get; private set; }

    /// <summary>
    /// The flat list of blocks in file order, the root included, whether or not Nest found a parent
    /// for them.
    /// </summary>
    public List<CatalogueFolder> Folders { get; } = [];

    public List<CatalogueProblem> Problems { get; } = [];

    public string? TypeOf(string kind)
    {
        foreach (var pair in Kinds)
            if (pair.Key == kind)
                return pair.Value;
        return null;
    }

    public static CatalogueManifest Read(string text)
    {
        var manifest = new CatalogueManifest();
        var section = "";
        CatalogueFolder? folder = null;
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var number = i + 1;
            var raw = lines[i].TrimEnd('\r');
            // The first "#" ends the content wherever it stands, so a name cannot contain one.
            var hash = raw.IndexOf('#');
            var note = hash >= 0 ? raw.Substring(hash + 1).Trim() : "";
            var line = (hash >= 0 ? raw.Substring(0, hash) : raw).Trim();
            if (line.Length == 0)
                continue;
            if (line.StartsWith("[", StringComparison.Ordinal))
            {
                // Section and folder stay as they were, so the lines that follow still count
                // towards the block before.
                if (!line.EndsWith("]", StringComparison.Ordinal))
                {
                    manifest.Problems.Add(new(number, $"A section header needs a closing bracket: {line}"));
                    continue;
                }
                section = line.Substring(1, line.Length - 2).Trim();
                // Without this reset, lines under a later table such as [tags] would still be read
                // as rows of the last folder.
                folder = null;
                // The blank in the prefix keeps a longer word that merely starts with "resources"
                // from opening a folder. For a repeated folder OpenFolder returns null, and the
                // lines below it are then reported by ReadLine as outside any known section.
                if (section == "resources" || section.StartsWith("resources ", StringComparison.Ordinal))
                    folder = manifest.OpenFolder(section.Substring("resources".Length).Trim(), number);
                continue;
            }
            if (folder is not null)
                manifest.ReadRow(folder, line, note, number);
            else
                manifest.ReadLine(section, line, number);
        }
        // Linking waits for the last line because a child's block may stand above its parent's.
        manifest.Nest();
        return manifest;
    }

    CatalogueFolder? OpenFolder(string header, int line)
    {
        string? kind = null;
        var colon = header.IndexOf(':');
        if (colon >= 0)
        {
            kind = header.Substring(colon + 1).Trim();
            header = header.Substring(0, colon).Trim();
            // An unknown kind is reported once here; the folder still opens with it, so its rows
            // are read without repeating the problem.
            if (TypeOf(kind) is null)
                Problems.Add(new(line, $"The kind \"{kind}\" is not in the [kinds] table"));
        }
        // Trimmed before the comparison below, so "/a/" and "a" count as the same folder.
        var path = header.Trim('/');
        foreach (var known in Folders)
            if (known.Path == path)
            {
                Problems.Add(new(line, $"The folder \"{path}\" has a block already"));
                return null;
            }
        var folder = new CatalogueFolder(path, kind, line);
        Folders.Add(folder);
        if (path.Length == 0)
            Root = folder;
        return folder;
    }

    /// <summary>
    /// Takes a line apart from the left: marker, kind if the folder has none, name, path. In a
    /// folder without a kind, "+ prefab Big Tree = x/y" becomes an entry of our own with kind
    /// "prefab", name "Big Tree" and path "x/y".
    /// </summary>
    void ReadRow(CatalogueFolder folder, string line, string note, int number)
    {
        var ours = false;
        var waiting = false;
        if (line.StartsWith("+", StringComparison.Ordinal) || line.StartsWith("?", StringComparison.Ordinal))
        {
            ours = true;
            waiting = line[0] == '?';
            line = line.Substring(1).Trim();
        }
        var kind = folder.Kind;
        if (kind is null)
        {
            var (first, rest) = SplitFirst(line);
            kind = first;
            line = rest;
            if (TypeOf(kind) is null)
            {
                Problems.Add(new(number, $"The kind \"{kind}\" is not in the [kinds] table"));
                return;
            }
        }
        if (waiting)
        {
            // Leftover text is a problem, yet the row is added all the same to hold its place.
            if (line.Length > 0)
                Problems.Add(new(number, "A place left empty has no name; say what would belong there in a comment"));
            folder.Rows.Add(new CatalogueRow(kind, null, ours, note, number));
            return;
        }
        string? path = null;
        // The blanks are part of the separator, so "a=b" is a plain name.
        var equals = line.IndexOf(" = ", StringComparison.Ordinal);
        if (equals >= 0)
        {
            if (!ours)
                Problems.Add(new(number, "Only an entry of our own choosing may name a path of its own"));
            path = line.Substring(equals + 3).Trim();
            line = line.Substring(0, equals).Trim();
        }
        // Reached with an empty name when the line was just "+" or just a kind; such a line takes
        // no place in the table.
        if (line.Length == 0 || path is { Length: 0 })
        {
            Problems.Add(new(number, "The entry has no name or no path"));
            return;
        }
        folder.Rows.Add(new CatalogueRow(kind, line, ours, note, number, path));
    }

    /// <summary>
    /// Section names must match exactly, case included. Lines before the first header arrive with
    /// the section "" and end in the default case.
    /// </summary>
    void ReadLine(string section, string line, int number)
    {
        switch (section)
        {
            case "kinds":
            {
                var (kind, type) = SplitFirst(line);
                if (type.Length == 0)
                    Problems.Add(new(number, $"The kind \"{kind}\" needs an engine type"));
                else
                    Kinds.Add(new(kind, type));
                break;
            }
            case "scenes":
                ReadNumbered(Scenes, line, number);
                break;
            case "layers":
                ReadNumbered(Layers, line, number);
                break;
            case "sorting layers":
                ReadNumbered(SortingLayers, line, number);
                break;
            case "tags":
                Tags.Add(line);
                break;
            case "axes":
                Axes.Add(line);
                break;
            default:
                Problems.Add(new(number, $"A line outside any known section: {line}"));
                break;
        }
    }

    /// <summary>
    /// "3 Main Menu" gives 3 and "Main Menu". Parsing is culture-invariant, so the build machine's
    /// settings do not change the result.
    /// </summary>
    void ReadNumbered(List<KeyValuePair<int, string>> table, string line, int number)
    {
        var (first, name) = SplitFirst(line);
        if (!int.TryParse(first, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) || name.Length == 0)
            Problems.Add(new(number, $"Expected a number and a name: {line}"));
        else
            table.Add(new(value, name));
    }

    // Each folder hangs under the block of its parent path, in the order the blocks appear.
    void Nest()
    {
        if (Root is null)
        {
            Problems.Add(new(1, "There is no [resources] block for the root"));
            return;
        }
        foreach (var folder in Folders)
        {
            // The root's parent path also works out as "", so without this skip it would become
            // its own child.
            if (folder == Root)
                continue;
            // "a/b/c" looks for "a/b", and "a" looks for the root's "".
            var slash = folder.Path.LastIndexOf('/');
            var parentPath = slash < 0 ? "" : folder.Path.Substring(0, slash);
            var parent = Folders.FirstOrDefault(f => f.Path == parentPath);
            if (parent is null)
                Problems.Add(new(folder.Line, $"The folder \"{parentPath}\" of \"{folder.Path}\" has no block"));
            else
                parent.Children.Add(folder);
        }
    }

    /// <summary>
    /// Splits at the first blank or tab; the rest is trimmed, and is "" when there is just one
    /// word.
    /// </summary>
    static (string first, string rest) SplitFirst(string line)
    {
        var space = line.IndexOfAny([' ', '\t']);
        return space < 0 ? (line, "") : (line.Substring(0, space), line.Substring(space + 1).Trim());
    }
}
