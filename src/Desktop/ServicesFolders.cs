/*
 * Works out where data, cache, pictures and the program's packaged files lie, from a given
 * directory or else from the platform's conventions. Choose settles the data path first, because
 * the cache and pictures paths can fall back to it. The folders it names are not created here,
 * apart from the local application data root.
 */
using SDL;

namespace Kerbside.Desktop;

/// <summary>The user's own folders for this game; with --data-dir everything lives under that one folder.</summary>
internal static class ServicesFolders
{
    public static (string data, string cache, string pictures, string packaged) Choose(string? dataDirectory)
    {
        var packaged = AppContext.BaseDirectory;
        if (!string.IsNullOrWhiteSpace(dataDirectory))
        {
            // Made absolute against the current directory, so a later change of directory cannot
            // move it: "saves" started from /games becomes /games/saves.
            var root = Path.GetFullPath(dataDirectory);
            return (root, Path.Combine(root, "cache"), Path.Combine(root, "pictures"), packaged);
        }
        // The same default as the program's own: the user's application data folder.
        var data = Path.Combine(LocalAppData(), App.ProductName);
        var picturesRoot = Usable(SDL3.SDL_GetUserFolder(SDL_Folder.SDL_FOLDER_PICTURES));
        var pictures = picturesRoot is null
            ? Path.Combine(data, "pictures")
            : Path.Combine(picturesRoot, App.ProductName);
        return (data, CacheFolder(data), pictures, packaged);
    }

    static string CacheFolder(string data)
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(LocalAppData(), App.ProductName, "Cache");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches", App.ProductName);
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        // A relative XDG_CACHE_HOME is ignored, as the XDG convention asks.
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
            return Path.Combine(xdg, App.ProductName);
        // With an empty home, Path.Combine would give a relative ".cache" path, hence the data
        // folder instead.
        return home.Length > 0 ? Path.Combine(home, ".cache", App.ProductName) : Path.Combine(data, "cache");
    }

    /// <summary>
    /// Without Create, a folder that does not exist yet comes back as an empty string.
    /// </summary>
    static string LocalAppData() =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.Create
        );

    static string? Usable(string? folder) => string.IsNullOrWhiteSpace(folder) ? null : folder;
}
