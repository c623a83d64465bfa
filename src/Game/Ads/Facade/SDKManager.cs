/*
 * Sets up the ad facade and keeps it across scenes. Instance() finds or makes the object; its
 * OnCreate claims the static slot, fills in the link components, starts the promotion library,
 * reads the stored switches and then brings up analytics, the network wrapper and the version
 * action. The open and close methods write the preference and the field together, and the
 * interstitial methods read the field. The link methods rely on appInfos and publisherInfos, which
 * are looked up here.
 */
using Corvane;

namespace Kerbside.Game;

/// <summary>
/// The one place through which the game asks for ads: it sits between the screens and the two ad sources, the
/// network wrapper and the promotion library, and keeps the two stored switches for banners and interstitials.
/// </summary>
public sealed partial class SDKManager : Component
{
    public const string TemplateName = "SDKManager";
    const string BannerOpenKey = "IsBannerOpen";
    const string InterstitialOpenKey = "IsInterstitialOpen";

    public enum InterstitialAdsType
    {
        InterstitialHouseAd = 0,
        InterstitialAd = 1,
        FullScreenInterstitialHouseAd = 2,
    }

    /// <summary>
    /// Passed as the auto-detect flag by the ShowInterstitialAds overload that takes only a kind.
    /// </summary>
    public bool showHouseAdWhileNoInterstitialAds;
    public bool isBannerOpen = true;
    public bool isInterstitialOpen = true;
    public PublisherInfos? publisherInfos;
    public AppInfos? appInfos;
    public SceneObject? specialPromotBannerOptionBanenr;
    public SDKComponent? rewardResultMessTarget;

    static SDKManager? instance;
    static bool firstInit = true;

    /// <summary>The facade: found among the loaded objects, else made once from its template (or bare).</summary>
    public static SDKManager? Instance()
    {
        // A reference that is set but no longer exists means the facade was destroyed; callers
        // then get null, and no new one is made here.
        if (instance is not null)
            return instance.Exists() ? instance : null;
        var found = World.FindFirst<SDKManager>();
        if (found is not null)
        {
            instance = found;
            firstInit = false;
        }
        else if (firstInit)
        {
            // Cleared before the copy is made, so the template is used at most once.
            firstInit = false;
            instance = TemplateCopy.Make<SDKManager>(TemplateName);
            instance.sceneObject.name = TemplateName;
        }
        return instance.Exists() ? instance : null;
    }

    protected override void OnCreate()
    {
        // A second facade, such as one placed in a later scene, removes itself and leaves the
        // first in charge.
        if (instance.Exists() && instance != this)
        {
            SceneObject.DestroyNow(sceneObject);
            return;
        }
        instance = this;
        SceneObject.KeepAcrossScenes(sceneObject);
        appInfos ??= sceneObject.Get<AppInfos>();
        publisherInfos ??= sceneObject.Get<PublisherInfos>();
        var promotion = CorvaneManagers.Instance;
        promotion?.Init(DeviceInfo.GetLocationZoneName(), DeviceInfo.GetLanguage().ToString());
        InitAd();
        AnalyticsSington.Sington();
        MediationAdsManagers.Instance();
        _ = CorvaneManagers.Instance;
        new SceneObject(nameof(AppVersionAction)).Add<AppVersionAction>();
    }

    protected override void OnFrame() => CheckPromotBannerState(specialPromotBannerOptionBanenr);

    protected override void OnAuthored() => sceneObject.name = TemplateName;

    public void InitAd()
    {
        // The field's own value is the default: with nothing stored a true field reads back as 1
        // and stays true, while a stored 0 turns it off.
        isBannerOpen = Preferences.GetInt(BannerOpenKey, isBannerOpen ? 1 : 0) != 0;
        isInterstitialOpen = Preferences.GetInt(InterstitialOpenKey, isInterstitialOpen ? 1 : 0) != 0;
    }

    public void CloseBannerAllTheTime() => isBannerOpen = Store(BannerOpenKey, false, nameof(CloseBannerAllTheTime));

    public void OpenBannerAllTheTime() => isBannerOpen = Store(BannerOpenKey, true, nameof(OpenBannerAllTheTime));

    public void CloseInterstitialAllTheTime() =>
        isInterstitialOpen = Store(InterstitialOpenKey, false, nameof(CloseInterstitialAllTheTime));

    public void OpenInterstitialAllTheTime() =>
        isInterstitialOpen = Store(InterstitialOpenKey, true, nameof(OpenInterstitialAllTheTime));

    /// <summary>Asks every ad-aware component to re-apply the switches.</summary>
    public void FreashSDKComponents()
    {
        // The open and close methods do not call this themselves.
        foreach (var component in World.FindAll<SDKComponent>())
            component.FreashData();
    }

    static bool Store(string key, bool open, string operation)
    {
        Preferences.SetInt(key, open ? 1 : 0);
        Log.Info(nameof(SDKManager) + " - " + operation + "() Fired");
        return open;
    }
}
