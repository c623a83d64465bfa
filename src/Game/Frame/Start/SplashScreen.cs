using Corvane;

namespace Kerbside.Game;

/// <summary>
/// The first scene's controller: plays the logos, loads the cover in the background meanwhile, and activates it
/// once both are done.
/// </summary>
public sealed partial class SplashScreen : Component
{
    public string menuAnalyticsName = "splashscreen";

    /// <summary>Show the more-games page before the cover; off on the first launch and while no promotion server is set.</summary>
    public bool showPromotMoreGameList = true;
    public bool showSplashLoadingAd;

    /// <summary>Seconds to wait after the preload scene has loaded.</summary>
    public float additionPreloadSceneDelay = 1;
    public string preloadScene = "";
    public string firstStartUpScene = "";
    public string prefsKey_hasStartUpBefore = "hasStartUpBefore";
    public SplashImage[] splashAnims = [];
    public SceneLoad? async;
    public bool hasFinishLogo;

    public bool hasStartUpBefore
    {
        get => Preferences.GetInt(prefsKey_hasStartUpBefore, 0) == 1;
        set => Preferences.SetInt(prefsKey_hasStartUpBefore, value ? 1 : 0);
    }

    protected override void OnStart()
    {
        // Waking the ad facade starts the promotion library, the ad network and analytics.
        SDKManager.Instance();
        PromotMoreGamesList.Instance().InitWithCheckTimeout();
        if (!hasStartUpBefore)
            showPromotMoreGameList = false;
        TimeManager.scale = 1;
        ShowLogo(() => hasFinishLogo = true);
        Invoke(nameof(Load_Scene), splashAnims.Length < 2 ? 1.0f : 0.1f);
    }

    public void Load_Scene() => StartRoutine(Loading());

    /// <summary>Marks the logos as done.</summary>
    public void ChangeScene() => hasFinishLogo = true;

    IEnumerator<object?> Loading()
    {
        AnalyticsEvent.LogEventCount(menuAnalyticsName + " display times {0}");
        if (!string.IsNullOrEmpty(preloadScene) && Scenes.Exists(preloadScene))
        {
            var preload = Scenes.LoadInBackground(preloadScene, LoadMode.Additive);
            while (preload.progress < 0.8f)
                yield return Wait.Seconds(1);
            yield return Wait.Seconds(additionPreloadSceneDelay);
        }
        if (string.IsNullOrEmpty(firstStartUpScene) || hasStartUpBefore || !Scenes.Exists(firstStartUpScene))
            async = Scenes.LoadInBackground(1);
        else
        {
            async = Scenes.LoadInBackground(firstStartUpScene);
            if (showSplashLoadingAd)
            {
                showSplashLoadingAd = false;
                Log.Info("diable showSplashLoadingAd while directly enter " + firstStartUpScene);
            }
        }
        hasStartUpBefore = true;
        async.allowSceneActivation = false;
        while (async.progress < 0.9f)
            yield return Wait.EndOfFrame;
        while (!hasFinishLogo)
            yield return Wait.EndOfFrame;
        if (showPromotMoreGameList)
            PromotMoreGamesList
                .Instance()
                .ShowAndCheckAfterTimeout(MoreGamesShown, () => CheckShowAd(true), true, true);
        else
            CheckShowAd(false);
    }

    /// <summary>The more-games page was shown and closed: the cover comes next, with no interstitial after it.</summary>
    void MoreGamesShown()
    {
        if (async is not null)
            async.allowSceneActivation = true;
        AnalyticsEvent.LogEventCount(menuAnalyticsName + " house-ad page popup times {0}");
        Log.Info($"SplashScreen.CheckShowAd  show moregames success  -> Time:({Seconds.Real()})");
    }

    public void CheckShowAd(bool ignoreMoreGameList)
    {
        Log.Info(
            $"SplashScreen.CheckShowAd, showSplashLoadingAd:({showSplashLoadingAd}), ignoreMoreGameList:({ignoreMoreGameList}),  -> Time:({Seconds.Real()})"
        );
        if (async is not null)
            async.allowSceneActivation = true;
        if (showSplashLoadingAd)
            SDKManager.ShowInterstitialAdByCheckAllAdTypes(
                Corvane.InterstitialAdPosition.SplashScreen,
                ignoreMoreGameList
            );
    }
}
