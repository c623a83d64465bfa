namespace Kerbside.Game;

/// <summary>
/// The one wrapper around the ad network: keeps an interstitial and a banner loaded, lets screens hold the banner
/// hidden, reloads after failures and turns the network's reward into a single call of the pending callback.
/// </summary>
public sealed partial class MediationAdsManagers : Component
{
    /// <summary>The application key with the ad network; a setting, never logged.</summary>
    public string appKey = "";
    public bool autoRefetchWhileFetchFail = true;
    public bool showDebugLog = true;
    public List<SceneObject> lockBannerItems = [];
    public bool inited;
    public Action? rewardVideoCompleteCallBack;
    public Action<string>? additionLogInfo;

    static bool isBannerWantShowNow;
    static bool bannerLoaded;
    static BannerShowOptions preBannerShowOptions = new();
    static MediationAdsManagers? _instance;
    static bool firstInit = true;

    public static MediationAdsManagers? Instance()
    {
        if (!_instance.Exists())
        {
            _instance = World.FindFirst<MediationAdsManagers>();
            if (_instance is not null)
                firstInit = false;
            else if (firstInit)
            {
                firstInit = false;
                _instance = TemplateCopy.Make<MediationAdsManagers>(GetTargetName());
            }
        }
        RenameInstance();
        return _instance.Exists() ? _instance : null;
    }

    public static string GetTargetName() => nameof(MediationAdsManagers);

    static void RenameInstance()
    {
        if (_instance.Exists())
            _instance.sceneObject.name = GetTargetName();
    }

    static IAdNetwork Network => Ads.Network;

    public static AdBannerPosition preBannerPosition => preBannerShowOptions.Position;

    public static Corvane.PromotBannerType preBannerSize => preBannerShowOptions.Size;

    protected override void OnCreate()
    {
        InitMediation();
        FetchIntrstitialAd();
        FetchBannerAd();
    }

    protected override void OnAppPause(bool paused)
    {
        Append("OnApplicationPause:" + paused);
        Network.OnPause(paused);
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            RemoveListenerEvents();
    }

    void InitMediation()
    {
        if (inited || (_instance.Exists() && _instance != this))
        {
            SceneObject.Destroy(sceneObject);
            return;
        }
        inited = true;
        _instance = this;
        SceneObject.KeepAcrossScenes(sceneObject);
        if (string.IsNullOrEmpty(appKey))
            appKey = Settings.GetString("ads.appKey");
        Append("Engine version:" + typeof(GameLoop).Assembly.GetName().Version);
        Network.Initialize(appKey, ["rewardedvideo", "interstitial", "banner"]);
        OfflineAdScreen.Install();
        AddListenerEvents();
    }

    /// <summary>Writes a line of the wrapper's log: class, text and real time.</summary>
    void Append(string text)
    {
        if (!showDebugLog)
            return;
        var line = $"{nameof(MediationAdsManagers)}.{text} --> Time:{Seconds.Real()}";
        Log.Info(line);
        additionLogInfo?.Invoke(line);
    }
}
