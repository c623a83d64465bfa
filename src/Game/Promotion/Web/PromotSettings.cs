namespace Corvane;

/// <summary>
/// Where the promotion server is and how to sign for it, from the build's settings.json and the one in the data
/// folder. Empty settings leave promotion off: no connection is ever opened. The secret is never written anywhere.
/// </summary>
public sealed class PromotSettings
{
    static PromotSettings? current;

    /// <summary>Base address, no trailing "/"; https unless the host is this machine.</summary>
    public string address = "";

    /// <summary>Sent in clear with every request.</summary>
    public string appKey = "";

    /// <summary>Signs every request; never sent, never logged.</summary>
    public string appSecretId = "";

    /// <summary>Host of the Android store's web site, for publisher pages.</summary>
    public string androidStoreWebHost = "";

    /// <summary>The iOS store's address in its app scheme, ending in "/".</summary>
    public string iosStoreAppAddress = "";

    /// <summary>The iOS store's web address, ending in "/".</summary>
    public string iosStoreWebAddress = "";

    public static PromotSettings Current => current ??= FromEngine();

    public static void Use(PromotSettings settings) => current = settings;

    /// <summary>A usable address and both keys.</summary>
    public bool IsConfigured => IsAllowedAddress(address) && appKey.Length > 0 && appSecretId.Length > 0;

    /// <summary>https for any host; plain http only on this machine, where no one can listen in.</summary>
    public static bool IsAllowedAddress(string? address) =>
        !string.IsNullOrEmpty(address) && WebRequest.IsSecureOrLoopback(address);

    /// <summary>The "promotion" keys of the build's settings; a refused address is reported once, without the keys.</summary>
    public static PromotSettings FromEngine()
    {
        var settings = new PromotSettings
        {
            address = Settings.GetString("promotion.address").TrimEnd('/'),
            appKey = Settings.GetString("promotion.appKey"),
            appSecretId = Settings.GetString("promotion.appSecretId"),
            androidStoreWebHost = Settings.GetString("promotion.androidStoreWebHost"),
            iosStoreAppAddress = Settings.GetString("promotion.iosStoreAppAddress"),
            iosStoreWebAddress = Settings.GetString("promotion.iosStoreWebAddress"),
        };
        if (settings.address.Length > 0 && !IsAllowedAddress(settings.address))
            PromotDebug.LogError("Promotion address refused: it must be https, or http on this machine only");
        return settings;
    }

    /// <summary>Reads the settings again, for a host that changed them.</summary>
    public static void Reload()
    {
        current = FromEngine();
        PromotPlatform.PromotUrlKeys.ClearTable();
    }

    public override string ToString() => $"promotion at ({address}) key ({appKey})";
}
