/*
 * Polls the three readiness answers of SDKManager each frame and swaps two lists of scene objects
 * to match. OnStart applies the first answer unconditionally; after that CheckAdState touches the
 * objects only when the answer changes. ShowInterstitialAds hands the same adType and auto-detect
 * flag to SDKManager, so the state shown and the ad asked for follow one setting.
 */
namespace Kerbside.Game;

/// <summary>Shows whether an interstitial of its kind is ready, and shows it when pressed.</summary>
public sealed class InterstitialAdStateButton : Component
{
    public bool adStateFlag;
    public bool preAdStateFalg = true;
    public SDKManager.InterstitialAdsType adType = SDKManager.InterstitialAdsType.InterstitialHouseAd;
    public bool autoDetectAdStateAndChangeType = true;
    public bool isInterstitialAdReadyFlag;
    public bool isInterstitialHouseAdReadyFlag;
    public bool isFullScreenInterstitialHouseAdReadyFlag;
    public List<SceneObject> availableStateItems = [];
    public List<SceneObject> noAvailableStateItems = [];

    protected override void OnStart() => SetAdState(DetectAdState());

    protected override void OnFrame() => CheckAdState();

    public bool DetectAdState()
    {
        var ads = SDKManager.Instance();
        // No facade counts as nothing ready.
        isInterstitialAdReadyFlag = ads?.IsInterstitialAdReady() ?? false;
        isInterstitialHouseAdReadyFlag = ads?.IsInterstitialHouseAdReady() ?? false;
        isFullScreenInterstitialHouseAdReadyFlag = ads?.IsFullScreenInterstitialHouseAdReady() ?? false;
        // With auto-detection on, a request may end in another kind, so one ready source is
        // enough; otherwise only the button's own kind counts.
        if (autoDetectAdStateAndChangeType)
            return isInterstitialAdReadyFlag
                || isInterstitialHouseAdReadyFlag
                || isFullScreenInterstitialHouseAdReadyFlag;
        return adType switch
        {
            SDKManager.InterstitialAdsType.InterstitialHouseAd => isInterstitialHouseAdReadyFlag,
            SDKManager.InterstitialAdsType.FullScreenInterstitialHouseAd => isFullScreenInterstitialHouseAdReadyFlag,
            _ => isInterstitialAdReadyFlag,
        };
    }

    public void CheckAdState()
    {
        adStateFlag = DetectAdState();
        if (adStateFlag != preAdStateFalg)
            SetAdState(adStateFlag);
    }

    public void SetAdState(bool flag)
    {
        // Both flags move together; if preAdStateFalg lagged behind, CheckAdState would apply the
        // same state again on each frame.
        adStateFlag = preAdStateFalg = flag;
        SetAdState();
    }

    public void SetAdState()
    {
        InterstitalHouseAdPanel.ToggleOjectActive(availableStateItems, adStateFlag);
        InterstitalHouseAdPanel.ToggleOjectActive(noAvailableStateItems, !adStateFlag);
    }

    public void ShowInterstitialAds() =>
        SDKManager.Instance()?.ShowInterstitialAds(adType, autoDetectAdStateAndChangeType);
}
