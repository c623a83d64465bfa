namespace Corvane;

/// <summary>Server links are untrusted: only web links and store links may be opened.</summary>
public static class PromotLinks
{
    public static bool IsAllowed(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri))
            return false;
        return uri.Scheme is "http" or "https" or "market" || IsConfiguredStoreScheme(uri.Scheme);
    }

    /// <summary>A link for the log: without its query, which may carry keys.</summary>
    public static string ForLog(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return "";
        var query = url.IndexOf('?');
        return query < 0 ? url : url[..query];
    }

    static bool IsConfiguredStoreScheme(string scheme) =>
        Uri.TryCreate(PromotSettings.Current.iosStoreAppAddress, UriKind.Absolute, out var store)
        && store.Scheme == scheme
        && scheme is not ("file" or "javascript" or "data");
}
