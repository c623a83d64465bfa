namespace Corvane;

/// <summary>
/// What the promotion library asks of the device: the application id, whether a package is installed, and opening
/// a link. The engine's answers serve unless a test gives its own.
/// </summary>
public static class PromotDevice
{
    static Func<string, bool>? openUrl;
    static Func<string, bool>? isPackageInstalled;
    static string applicationId = "";

    public static string ApplicationId
    {
        get => applicationId.Length > 0 ? applicationId : App.Identifier;
        set => applicationId = value ?? "";
    }

    public static void Use(Func<string, bool>? opener, Func<string, bool>? installedCheck)
    {
        openUrl = opener;
        isPackageInstalled = installedCheck;
    }

    /// <summary>True when the link was handed on; only links that pass <see cref="PromotLinks.IsAllowed"/> get here.</summary>
    public static bool OpenUrl(string url)
    {
        return openUrl is null ? App.OpenUrl(url) : openUrl(url);
    }

    public static bool IsPackageInstalled(string packageId) =>
        isPackageInstalled is null ? Device.IsInstalled(packageId) : isPackageInstalled(packageId);
}
