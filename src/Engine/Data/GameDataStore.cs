namespace Kerbside.Engine;

/// <summary>
/// The game-data table store: the one table of the running game, opened from the game-data text resource, with
/// the item values and the item keys of each schema.
/// </summary>
public static class GameDataStore
{
    static GameDataTable table = GameDataTable.Failed("not opened");

    public static GameDataTable Table => table;

    /// <summary>Why the last open failed, with the line it failed on; empty after a good open.</summary>
    public static string Error => table.Error;

    public static IReadOnlyDictionary<string, GameDataItem> Items => table.Items;

    /// <summary>Opens the store from a text resource; false (with <see cref="Error"/> set) when it is missing or bad.</summary>
    public static bool OpenResource(string path)
    {
        table = Resources.Load<TextResource>(path) is { } resource
            ? GameDataTable.Parse(resource.text)
            : GameDataTable.Failed($"there is no text resource at \"{path}\"");
        return table.IsOpen;
    }

    /// <summary>Parses the text; on any fault the store stays empty and <see cref="Error"/> names the line.</summary>
    public static bool Open(string text)
    {
        table = GameDataTable.Parse(text);
        return table.IsOpen;
    }

    public static bool TryGet(string key, out GameDataItem item) => table.TryGet(key, out item);

    public static IReadOnlyList<string> KeysOf(string schema) => table.KeysOf(schema);
}
