using System.Text.Json;

namespace Corvane;

/// <summary>
/// Where the promotion server is and how to sign for it, from the build's settings.json and the one in the data
/// folder. Empty settings leave promotion off: no connection is ever opened. The secret is never written anywhere.
/// </summary>
public sealed class PromotSettings
{
    static PromotSettings current = new();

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

    public static PromotSettings Current => current;

    public static void Use(PromotSettings settings) => current = settings;

    /// <summary>A usable address and both keys.</summary>
    public bool IsConfigured => IsAllowedAddress(address) && appKey.Length > 0 && appSecretId.Length > 0;

    /// <summary>https for any host; plain http only on this machine, where no one can listen in.</summary>
    public static bool IsAllowedAddress(string? address)
    {
        if (string.IsNullOrEmpty(address) || !Uri.TryCreate(address, UriKind.Absolute, out var uri))
            return false;
        return uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);
    }

    /// <summary>Reads the "promotion" section of each settings file in turn; a later file overrides what it names.</summary>
    public static PromotSettings Load(IEnumerable<string> files)
    {
        var settings = new PromotSettings();
        foreach (var file in files)
        {
            try
            {
                if (File.Exists(file))
                    settings.Merge(File.ReadAllText(file));
            }
            catch (Exception error)
            {
                PromotDebug.LogError(
                    "Cannot read promotion settings from " + Path.GetFileName(file) + ": " + error.Message
                );
            }
        }
        if (settings.address.Length > 0 && !IsAllowedAddress(settings.address))
            PromotDebug.LogError("Promotion address refused: it must be https, or http on this machine only");
        return settings;
    }

    public void Merge(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (
            !document.RootElement.TryGetProperty("promotion", out var section)
            || section.ValueKind != JsonValueKind.Object
        )
            return;
        Take(section, nameof(address), ref address);
        Take(section, nameof(appKey), ref appKey);
        Take(section, nameof(appSecretId), ref appSecretId);
        Take(section, nameof(androidStoreWebHost), ref androidStoreWebHost);
        Take(section, nameof(iosStoreAppAddress), ref iosStoreAppAddress);
        Take(section, nameof(iosStoreWebAddress), ref iosStoreWebAddress);
        address = address.TrimEnd('/');
    }

    public override string ToString() => $"promotion at ({address}) key ({appKey})";

    static void Take(JsonElement section, string name, ref string value)
    {
        if (section.TryGetProperty(name, out var found) && found.ValueKind == JsonValueKind.String)
            value = found.GetString() ?? "";
    }
}
