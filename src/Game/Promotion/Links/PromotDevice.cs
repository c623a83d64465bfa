namespace Corvane;

/// <summary>
/// What the promotion library asks of the device: the application id, the device id, whether a package is
/// installed, and opening a link. The host fills these in; unset, no link opens and nothing counts as installed.
/// </summary>
public static class PromotDevice
{
    static Func<string, bool>? openUrl;
    static Func<string, bool>? isPackageInstalled;
    static string applicationId = "";

    public static string ApplicationId
    {
        get => applicationId;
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
        if (openUrl is null)
        {
            PromotDebug.PrintMessage("No link opener: " + PromotLinks.ForLog(url));
            return false;
        }
        return openUrl(url);
    }

    public static bool IsPackageInstalled(string packageId) => isPackageInstalled?.Invoke(packageId) ?? false;
}
