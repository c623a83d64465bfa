namespace Kerbside.Engine;

/// <summary>
/// Opens links with the system's opener, but only web and mail links and files of the game's own folders. A store
/// link ("market://...") goes to the store's web address when the settings give one ("store.webAddress"), and is
/// only logged otherwise.
/// </summary>
public static class UrlOpener
{
    /// <summary>True when the link was handed to the system.</summary>
    public static bool Open(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri))
        {
            Log.Warning($"Not a link: {url}");
            return false;
        }
        var target = Resolve(uri);
        if (target is null)
            return false;
        if (Platform.Shell is not { } shell)
        {
            Log.Info($"No opener for {Describe(target)}");
            return false;
        }
        Log.Info($"Opening {Describe(target)}");
        return shell.OpenExternal(target.AbsoluteUri);
    }

    /// <summary>What the link may open, or none; says why in the log.</summary>
    internal static Uri? Resolve(Uri uri)
    {
        switch (uri.Scheme)
        {
            case "http" or "https" or "mailto":
                return uri;
            case "file" when Folders.Contains(uri.LocalPath):
                return uri;
            case "file":
                Log.Warning($"A file outside the game's folders was not opened: {uri.LocalPath}");
                return null;
            case "market":
                return StoreLink(uri);
            default:
                Log.Warning($"A link of the kind {uri.Scheme}: was not opened");
                return null;
        }
    }

    static Uri? StoreLink(Uri uri)
    {
        var web = Settings.GetString("store.webAddress");
        if (
            web.Length == 0
            || !Uri.TryCreate(web, UriKind.Absolute, out var store)
            || store.Scheme is not ("http" or "https")
        )
        {
            Log.Info($"Store link (no store address is set): {uri.OriginalString}");
            return null;
        }
        // "market://details?id=x" becomes the web address followed by "details?id=x".
        var rest = uri.OriginalString["market://".Length..];
        return new Uri(store.AbsoluteUri.TrimEnd('/') + "/" + rest);
    }

    /// <summary>A link for the log: no query, which may carry keys.</summary>
    static string Describe(Uri uri) => uri.Scheme == "mailto" ? "a mail link" : uri.GetLeftPart(UriPartial.Path);
}
