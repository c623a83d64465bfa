namespace Kerbside.Engine;

/// <summary>
/// The game's own folders, which the host chooses: the data folder (save, log, settings override, device id), a
/// cache of its own (never a shared temporary folder), the pictures folder and the program's folder.
/// </summary>
public static class Folders
{
    static string? data;
    static string? cache;
    static string? pictures;
    static string? packaged;

    public static bool IsSet => data is not null;

    public static string Data => data ?? throw new InvalidOperationException("The host has not set the folders");

    public static string Cache => cache ?? Path.Combine(Data, "cache");

    public static string Pictures => pictures ?? Path.Combine(Data, "pictures");

    /// <summary>The program's folder, read-only: what the build ships beside the program.</summary>
    public static string Packaged => packaged ?? AppContext.BaseDirectory;

    /// <summary>Sets the folders and creates those the game writes to.</summary>
    public static void Set(string dataFolder, string cacheFolder, string picturesFolder, string packagedFolder)
    {
        data = Path.GetFullPath(dataFolder);
        cache = Path.GetFullPath(cacheFolder);
        pictures = Path.GetFullPath(picturesFolder);
        packaged = Path.GetFullPath(packagedFolder);
        foreach (var folder in new[] { data, cache, pictures })
            try
            {
                Directory.CreateDirectory(folder);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Cannot create the folder {folder}: {error.Message}");
            }
    }

    /// <summary>True when the path lies inside one of the game's folders; ".." and links of the text do not lead out.</summary>
    public static bool Contains(string path)
    {
        if (!IsSet || string.IsNullOrWhiteSpace(path))
            return false;
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
        return Inside(full, Data) || Inside(full, Cache) || Inside(full, Pictures) || Inside(full, Packaged);
    }

    static bool Inside(string full, string folder)
    {
        var root = Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar;
        var comparison = OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
        return full.StartsWith(root, comparison) || string.Equals(full, root[..^1], comparison);
    }
}
