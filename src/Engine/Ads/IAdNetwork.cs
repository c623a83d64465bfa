namespace Kerbside.Engine;

/// <summary>
/// An ad network as the game's ad wrapper sees it: banners, interstitials and rewarded videos, with readiness
/// queries and events. The game ships an offline one; a real provider could stand in its place.
/// </summary>
public interface IAdNetwork
{
    AdNetworkEvents Events { get; }

    void Initialize(string appKey, IReadOnlyList<string> adUnits);

    /// <summary>The application was paused or resumed.</summary>
    void OnPause(bool paused);

    /// <summary>Asks the network to check its own set-up; it logs what it finds.</summary>
    void ValidateIntegration();

    void LoadInterstitial();

    bool IsInterstitialReady { get; }

    void ShowInterstitial();

    void LoadBanner(AdBannerSize size, AdBannerPlace place);

    void DisplayBanner();

    void HideBanner();

    void DestroyBanner();

    bool IsRewardedVideoAvailable { get; }

    void ShowRewardedVideo();
}
