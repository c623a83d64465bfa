using Kerbside.Game;

namespace Corvane;

/// <summary>
/// The promotion library's facade: one per process, kept across scenes. It holds what the promotion server said
/// (switches, promoted games, other games, news), loads their media, counts what the player saw and clicked, and
/// serves the promotion screens. With no server configured it opens no connection and everything stays off.
/// </summary>
public sealed partial class CorvaneManagers : Component
{
    const string unknownCountryOrLang = "Unknown";

    static CorvaneManagers? _instance;
    static bool firstInit = true;

    public string _bundle = "";
    public PromotPlatformType _platform = PromotPlatformType.Unknown;
    public string _country = unknownCountryOrLang;
    public string _lang = unknownCountryOrLang;
    public bool debugFlag;
    public bool simulateInstallInEditor;

    /// <summary>Chance of a simulated install, 0 to 1, in development runs.</summary>
    public float simulateInstallPercent = 0.25f;
    public bool _cullInstalledGames = true;
    public bool _cullEmptyOfferWallReward = true;

    /// <summary>Seconds before a failed download is tried again.</summary>
    public int failReconnectDelay = 10;

    /// <summary>Seconds between ready-list refreshes while downloads finish.</summary>
    public float autoFreshResourceTypeTimeInterval = 10;
    public PromotResourceType[] promotListResourceTypes = [];
    public PromotResourceType[] promotListReplaceRequireResourceTypes = [];
    public PromotResourceType[] promotBannerResourceTypes = [PromotResourceType.Icon];
    public PromotResourceType[] promotInterstitialResourceTypes = [];
    public PromotResourceType[] promotFullScreenInterstitialResourceTypes = [];
    public PromotResourceType[] promotVideoResourceTypes = [];
    public int maxVideoCacheResourceCount = 10;
    public int maxImageCacheResourceCount = 200;
    public int preLoadPromotInterstitialResourceCount = 5;

    /// <summary>Downloads in flight at once; 0 or less means no limit.</summary>
    public int maxResourceLoading = 5;

    /// <summary>Expired media addresses that make the facade ask for the promoted list again.</summary>
    public int maxExpiresResourceUrlCount;

    /// <summary>Times the facade starts over for expired addresses before it gives up until the next start-up.</summary>
    public int maxExpireRestarts = 3;

    /// <summary>Pages in a row that filtering may empty before the facade stops asking for more at once.</summary>
    public int maxFilteredPagesInARow = 10;

    /// <summary>Seconds between statistic batches of one kind.</summary>
    public float minSendEventOffsetTime = 60;

    /// <summary>Impressions or clicks kept while the server cannot be reached; older ones are dropped.</summary>
    public int maxUnsentEvents = 500;

    string nowLoadScene = "";
    bool hasSetCountryAndLang;

    /// <summary>Counts re-initialisations, so that an answer to a request from before one is ignored.</summary>
    int generation;

    public static CorvaneManagers? InstanceIfAny => _instance.Exists() ? _instance : null;

    /// <summary>The one facade: found in the scene, else made once from its template (or bare when there is none).</summary>
    public static CorvaneManagers? Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;
            _instance = World.FindFirst<CorvaneManagers>();
            if (_instance is not null)
                firstInit = false;
            else if (firstInit)
            {
                firstInit = false;
                _instance = TemplateCopy.Make<CorvaneManagers>(GetTargetName());
                _instance._bundle = "";
                PromotOrientationManager.Instance();
            }
            if (_instance is not null)
            {
                RenameInstance();
                SceneObject.KeepAcrossScenes(_instance.sceneObject);
            }
            return _instance;
        }
    }

    public static string GetTargetName() => nameof(CorvaneManagers);

    public static void RenameInstance()
    {
        if (_instance.Exists())
            _instance.sceneObject.name = GetTargetName();
    }

    /// <summary>Unscaled seconds since start-up: the facade's clock.</summary>
    public static float NowTime => Time.RealElapsed;

    public static string GetCurrentSceneName() => Scenes.Active.name;

    public string bundle
    {
        get
        {
            if (string.IsNullOrEmpty(_bundle))
                _bundle = PromotDevice.ApplicationId;
            return _bundle;
        }
        set => _bundle = value ?? "";
    }

    public PromotPlatformType platform
    {
        get
        {
            if (_platform == PromotPlatformType.Unknown)
                _platform = DetectPromotPlayformType();
            return _platform;
        }
        set => _platform = value;
    }

    /// <summary>The desktop build speaks to the server as the Android build does.</summary>
    public static PromotPlatformType DetectPromotPlayformType() => PromotPlatformType.Android;

    public string country
    {
        get => _country = NoSpaces(_country);
        set => _country = NoSpaces(value);
    }

    public string lang
    {
        get => _lang = NoSpaces(_lang);
        set => _lang = NoSpaces(value);
    }

    public bool cullInstalledGames
    {
        get => _cullInstalledGames;
        set
        {
            PromotDebug.PrintMessage("Change cullInstalledGames from :" + _cullInstalledGames + " -> To " + value);
            _cullInstalledGames = value;
        }
    }

    public void SetCullInstallFlag(bool cullFlag) => cullInstalledGames = cullFlag;

    public bool cullEmptyOfferWallReward
    {
        get => _cullEmptyOfferWallReward;
        set
        {
            PromotDebug.PrintMessage(
                "Change _cullEmptyOfferWallReward from :" + _cullEmptyOfferWallReward + " -> To " + value
            );
            _cullEmptyOfferWallReward = value;
        }
    }

    public void SetDebug() => PromotDebug.SetDebug(debugFlag);

    public static void SetDebug(bool flag) => PromotDebug.SetDebug(flag);

    protected override void OnStart()
    {
        SceneObject.KeepAcrossScenes(sceneObject);
        SetDebug();
    }

    protected override void OnFrame()
    {
        if (!_instance.Exists())
            _instance = this;
        CheckSceneChange();
        CheckAutoFreshResourceReadyGameList();
        CheckAutoSendDelayEvents();
        if (
            nextSendInnerInstallOtherEventTime > 0
            && nextSendInnerInstallOtherEventTime <= NowTime
            && nowSendInstallOtherData is null
        )
            CheckSendInnerInstallOtherEvent();
        CheckSendFirstClickAndEachClickEvent();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            CheckSendInnerInstallOtherEvent();
    }

    void CheckSceneChange()
    {
        var scene = GetCurrentSceneName();
        if (nowLoadScene.Length == 0)
            nowLoadScene = scene;
        else if (nowLoadScene != scene)
        {
            CheckAndRemoveInstallGames();
            CheckSendInnerInstallOtherEvent();
        }
    }

    static string NoSpaces(string? text) => (text ?? "").Replace(" ", "", StringComparison.Ordinal);
}
