using System.Globalization;

namespace Kerbside.Game.DevTools;

/// <summary>
/// Drives the ad layer by hand: the mediation wrapper's switches and fetch, banners, interstitials and a rewarded
/// video, with every extra line of the wrapper's log on an on-screen console.
/// </summary>
public sealed class AdsTestDemo : SDKComponent
{
    public ScrollableText? console;

    public MediationAdsManagers? manager;

    public Toggle? mediationDebugLog;

    public Toggle? autoRefetch;

    public Toggle? showHouseadWhileNoAds;

    protected override void OnStart()
    {
        manager ??= MediationAdsManagers.Instance();
        mediationDebugLog?.SetIsOnWithoutNotify(manager?.showDebugLog ?? false);
        autoRefetch?.SetIsOnWithoutNotify(manager?.autoRefetchWhileFetchFail ?? false);
        showHouseadWhileNoAds?.SetIsOnWithoutNotify(SDKManager.Instance()?.showHouseAdWhileNoInterstitialAds ?? false);
        if (manager is not null)
            manager.additionLogInfo += Append;
    }

    protected override void OnDisable()
    {
        if (manager is not null)
            manager.additionLogInfo -= Append;
    }

    public void ToggleAutoFetch(bool flag)
    {
        if (manager is not null)
            manager.autoRefetchWhileFetchFail = flag;
    }

    public void ToggleShowHouseAdsWhileNoInterstitialAd(bool flag)
    {
        if (SDKManager.Instance() is { } ads)
            ads.showHouseAdWhileNoInterstitialAds = flag;
    }

    /// <summary>Our offline ad provider has no adapters, so only the wrapper's own switch changes.</summary>
    public void ToggleMediationDebug(bool flag)
    {
        if (manager is null || manager.showDebugLog == flag)
            return;
        manager.showDebugLog = flag;
        Log.Info("Mediation debug log " + (flag ? "on" : "off"));
    }

    public void ValidateIntegration() => manager?.validateIntegration();

    public void DisplayBanenrWithoutLoad() => SDKManager.Instance()?.ShowBannerAd(null);

    public void ShowBannerAd() => SDKManager.Instance()?.ShowBannerAd(null);

    /// <summary>Loads the banner to be shown, whatever <paramref name="hide"/> says.</summary>
    public void LoadBannerAd(bool hide) => SDKManager.Instance()?.LoadBannerAd(null, false);

    public void HideBannerAd() => SDKManager.Instance()?.HideBannerAd();

    public void DestoryBanner() => SDKManager.Instance()?.DestroyBannerAd();

    public void FetchAds() => manager?.FetchAds();

    public void ShowInterstitialAd() =>
        SDKManager.Instance()?.ShowInterstitialAds(SDKManager.InterstitialAdsType.InterstitialAd);

    public void ShowInterstitialHouseAd() =>
        SDKManager.Instance()?.ShowInterstitialAds(SDKManager.InterstitialAdsType.InterstitialHouseAd);

    public void ShowRewardVideo() => SDKManager.Instance()?.WatchRewardAd(this);

    public override void OnRewardAdCompleted() => Append(nameof(OnRewardAdCompleted));

    /// <summary>One numbered line on the console.</summary>
    public void Append(string str)
    {
        if (console is null)
            return;
        console.Append(console.messages.Count.ToString(CultureInfo.InvariantCulture) + "--> " + str);
    }
}
