/*
 * Holds the publisher's addresses and opens them. OnCreate fills the empty fields from the
 * settings, and the store link is built from those fields when the page is asked for. SDKManager
 * falls back to GoToPublisherPage when promotion is off or the server sent no account link, and
 * uses HasPublisherPage to tell whether a more-games button leads anywhere.
 */
using Corvane;

namespace Kerbside.Game;

/// <summary>The publisher's store page and social pages; every address is a setting, empty unless a build sets it.</summary>
public sealed class PublisherInfos : Component
{
    public string publisherSupportEmail = "";
    public string publisherMarkDetailUrl = "";
    public string? AndroidPublisherID;
    public string? AndroidPublisherName;
    public string? iOSPubliserID;
    public string? facebookWebsiteLink;
    public string? twitterWebsiteLink;

    /// <summary>The store's web host for developer pages; a setting, as no real store ships.</summary>
    public static string StoreWebHost => Settings.GetString("store.webHost");

    protected override void OnCreate() => FillFromSettings();

    /// <summary>Fields the template left empty take the build's settings.</summary>
    public void FillFromSettings()
    {
        // Only empty fields are written, so a value on the template wins over the setting and a
        // repeated call keeps what is there.
        if (string.IsNullOrEmpty(publisherMarkDetailUrl))
            publisherMarkDetailUrl = Settings.GetString("publisher.page");
        if (string.IsNullOrEmpty(AndroidPublisherID))
            AndroidPublisherID = Settings.GetString("publisher.id");
        if (string.IsNullOrEmpty(AndroidPublisherName))
            AndroidPublisherName = Settings.GetString("publisher.name");
        if (string.IsNullOrEmpty(facebookWebsiteLink))
            facebookWebsiteLink = Settings.GetString("publisher.facebook");
        if (string.IsNullOrEmpty(twitterWebsiteLink))
            twitterWebsiteLink = Settings.GetString("publisher.twitter");
    }

    /// <summary>
    /// One of the three is enough for PublisherPageLink to point at this publisher.
    /// </summary>
    public bool HasPublisherPage =>
        !string.IsNullOrEmpty(publisherMarkDetailUrl)
        || !string.IsNullOrEmpty(AndroidPublisherID)
        || !string.IsNullOrEmpty(AndroidPublisherName);

    public string PublisherPageLink()
    {
        // A full address is used as it stands; the id comes next and the name last, as a search.
        if (!string.IsNullOrEmpty(publisherMarkDetailUrl))
            return publisherMarkDetailUrl;
        // Escaping keeps spaces and signs from breaking the query: the name My Games is searched
        // for as My%20Games.
        if (string.IsNullOrEmpty(AndroidPublisherID))
            return "market://search?q=pub:" + Uri.EscapeDataString(AndroidPublisherName ?? "");
        var id = Uri.EscapeDataString(AndroidPublisherID);
        // Without a web host the link takes the store app's own form.
        return StoreWebHost.Length == 0
            ? "market://dev?id=" + id
            : "https://" + StoreWebHost + "/store/apps/dev?id=" + id;
    }

    public void GoToPublisherPage()
    {
        var link = PublisherPageLink();
        Log.Info("Publisher Page:" + link);
        PromotPlatform.OpenMarketPage(link);
    }

    public void OpenFacebookWebsite() => UrlOpener.Open(facebookWebsiteLink);

    public void OpenTwitterWebsite() => UrlOpener.Open(twitterWebsiteLink);
}
