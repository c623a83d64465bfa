/*
 * Finds the store address of the game and keeps the rate-me switch as a stored preference, which
 * ShowGameRatePage sets before it opens the page.
 */
using Corvane;

namespace Kerbside.Game;

/// <summary>The game's own store page and the rate-me switch; the page comes from the settings when the template has none.</summary>
public sealed class AppInfos : Component
{
    public string appMarkDetailUrl = "";
    public string? AndroidBundleID;
    public string? iOSAppID;
    public string ratemePrefsKey = "ratemeDisabled";

    public bool IsRatemeDisabled
    {
        // Nothing stored reads as 0, so rate-me is on until something turns it off.
        get => Preferences.GetInt(ratemePrefsKey, 0) == 1;
        set => Preferences.SetInt(ratemePrefsKey, value ? 1 : 0);
    }

    public void ResetRateme() => Preferences.SetInt(ratemePrefsKey, 0);

    public void ShowGameRatePage()
    {
        Preferences.SetInt(ratemePrefsKey, 1);
        PromotPlatform.OpenMarketPage(GetGameMarketUrl());
    }

    public string GetGameMarketUrl()
    {
        // The template's address comes first, then the setting, then a market link built from the
        // application's id, so the result is never empty.
        var link = appMarkDetailUrl;
        if (string.IsNullOrEmpty(link))
            link = Settings.GetString("store.gamePage");
        if (string.IsNullOrEmpty(link))
        {
            AndroidBundleID = GetBundleIdentifier();
            link = "market://details?id=" + AndroidBundleID;
        }
        Log.Info("app Page:" + link);
        return link;
    }

    public static string GetBundleIdentifier() => PromotDevice.ApplicationId;

    public static string GetCurrentSceneName() => SceneLoading.GetCurrentSceneName();
}
