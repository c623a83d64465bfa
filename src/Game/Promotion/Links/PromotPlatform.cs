namespace Corvane;

/// <summary>Store links: rewriting them into the store's own form, opening them, and the installed-game check.</summary>
public static partial class PromotPlatform
{
    static PromotPlatformType targetPlatform = PromotPlatformType.Android;
    static Dictionary<PromotPlatformType, List<string>> cacheInstalledInfos = [];

    /// <summary>The platform whose store links are used; the facade sets its own.</summary>
    public static PromotPlatformType GetTargetPromotPlatform() => targetPlatform;

    public static void SetTargetPromotPlatform(PromotPlatformType platform) => targetPlatform = platform;

    public static bool OpenMarketPage(string? url) =>
        !string.IsNullOrEmpty(url) && OpenMarketPage(url, GetTargetPromotPlatform()).Length > 0;

    /// <summary>Opens the rewritten link when it is a web or store link; returns it, or empty when nothing opened.</summary>
    public static string OpenMarketPage(string? url, PromotPlatformType platformType)
    {
        if (string.IsNullOrEmpty(url))
            return "";
        var target = CheckTargetUrl(url, platformType);
        if (!PromotLinks.IsAllowed(url) || !PromotLinks.IsAllowed(target))
        {
            PromotDebug.LogError(
                "Refused to open a link that is not a web or store link:(" + PromotLinks.ForLog(target) + ")"
            );
            return "";
        }
        PromotDebug.Log(target);
        PromotDevice.OpenUrl(target);
        return target;
    }

    public static string CheckTargetUrl(string? appOrPublisherUrl, PromotPlatformType platformType) =>
        CheckTargetUrl(appOrPublisherUrl, platformType, App.IsEditor);

    public static string CheckTargetUrl(
        string? appOrPublisherUrl,
        PromotPlatformType platformType,
        bool requireBrowerUrl
    )
    {
        var row = PromotUrlKeys.GetPromotUrlKeys(platformType);
        return row is null ? appOrPublisherUrl ?? "" : row.CheckTargetUrl(appOrPublisherUrl, requireBrowerUrl);
    }

    public static string GetTargetId(string? appOrPublisherUrl, PromotPlatformType platformType) =>
        PromotUrlKeys.GetPromotUrlKeys(platformType)?.GetTargetId(appOrPublisherUrl) ?? "";

    /// <summary>The package id of a game's store link: what follows "details?id=", up to any further parameter.</summary>
    public static string GetPackageId(string? gameUrl)
    {
        var id = GetTargetId(gameUrl, PromotPlatformType.Android);
        var end = id.IndexOfAny(['&', '#', '?']);
        return (end >= 0 ? id[..end] : id).Trim();
    }

    public static bool IsInstalled(PromotResponseGameInfo gameInfo) =>
        IsInstalled(GetTargetPromotPlatform(), gameInfo.url, 0);

    public static bool IsInstalled(PromotPlatformType runtimePlatform, string? gameUrl, float simulateInstallPercent)
    {
        if (gameUrl is null)
            return false;
        if (cacheInstalledInfos.TryGetValue(runtimePlatform, out var known) && known.Contains(gameUrl))
            return true;
        if (runtimePlatform != PromotPlatformType.Android)
        {
            PromotDebug.LogError($"didn't integrate IsInstalled method of Platform:({runtimePlatform})");
            return false;
        }
        var id = GetPackageId(gameUrl);
        if (id.Length == 0)
        {
            PromotDebug.LogError("Empty Bundle");
            return false;
        }
        try
        {
            if (!PromotDevice.IsPackageInstalled(id))
                return false;
        }
        catch (Exception error)
        {
            PromotDebug.Log(error.Message);
            return false;
        }
        PromotDebug.PrintMessage(id + " has Installed");
        if (!cacheInstalledInfos.TryGetValue(runtimePlatform, out known))
            cacheInstalledInfos[runtimePlatform] = known = [];
        known.Add(gameUrl);
        return true;
    }

    /// <summary>Only a development run forgets installed games; on a device a found game stays found.</summary>
    public static void ClearCacheInstalledInfos()
    {
        if (App.IsEditor)
            cacheInstalledInfos.Clear();
    }
}
