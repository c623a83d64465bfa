/*
 * Runs one full-screen page, kept across scenes, through waiting for content, being asked for,
 * display, closing and hiding. InitWithCheckTimeout opens a timed window in which the object stays
 * active with its root hidden, so that OnFrame can poll for readiness. ShowAndCheck stores the
 * caller's callbacks and then displays the page, leaves the request to OnFrame or fails it.
 * Closing and refusal both go through CloseGameList, which picks the callback, and HideItems then
 * destroys the page or lets it rest. The readiness cache and the start-up wait are static, so they
 * carry over to the next copy of the page.
 */
using Kerbside.Game;

namespace Corvane;

/// <summary>
/// The full-screen page of the maker's other games, shown between the splash and the cover and in place of an
/// interstitial. It decides when it may appear and tells its caller, through exactly one of two callbacks, how it
/// went away: success when it was shown, failure when it was not.
/// </summary>
public sealed class PromotMoreGamesList : Component
{
    /// <summary>One rule of readiness: so many promoted games with these media loaded.</summary>
    public sealed class ResourceReadyConfig
    {
        public int gameCount;
        public PromotResourceType[] resourceTypes = [];
    }

    static PromotMoreGamesList? instance;
    /// <summary>
    /// Set once a page has been ready and cleared when a check finds no loaded game list, so that a
    /// rebuilt page skips the media check.
    /// </summary>
    static bool cachePreReadyToShow;
    static float minWaitForInit = 2;

    public List<Text> gameTitles = [];
    public bool allowEscapeToClose;
    public bool destroyToClose = true;
    public TimeFreezer? timeFreezer;

    /// <summary>Real seconds between closing a shown page and hiding it.</summary>
    public float hideItemDelay = 0.5f;
    /// <summary>
    /// The visible part, apart from the component's own object, so that the object can run OnFrame
    /// while nothing shows.
    /// </summary>
    public SceneObject? rootItem;

    /// <summary>Real seconds the page may take to become ready after the splash opens its window.</summary>
    public float defaultMaxTimeout = 10;
    public bool requireResourceReady = true;
    public List<ResourceReadyConfig> landscapeResourceReadyConfig =
    [
        new() { gameCount = 4, resourceTypes = [PromotResourceType.Icon] },
    ];
    public List<ResourceReadyConfig> portraitResourceReadyConfig =
    [
        new() { gameCount = 4, resourceTypes = [PromotResourceType.Icon] },
    ];
    public List<PromotDetailFillItem> cards = [];

    /// <summary>Lays the cards out; its columns follow the number of games, so that a few sit in the middle.</summary>
    public GridLayoutGroup? grid;

    /// <summary>Most cards in a row; a portrait screen takes fewer.</summary>
    public int maxColumns = 6;

    bool _readyToShow;
    Action? _showSuccessCallback;
    Action? _showFailCallback;
    bool needCheckAllowMoreGameInsterstitial;
    bool needCheckAllowSplashAd;
    /// <summary>
    /// Remembers the splash placement's refusal for CloseGameList, which tests the interstitial
    /// switch again but not the placement.
    /// </summary>
    bool refusedByPlacement;
    float currentMaxTimeout;
    bool inCheckShowTimeoutCondition = true;
    float startCheckTime;
    /// <summary>
    /// False from a request until its close; only then does OnFrame display the page or fail the
    /// request.
    /// </summary>
    bool waitForOtherAction = true;
    Routine? hiding;

    public static string GetTargetName() => nameof(PromotMoreGamesList);

    /// <summary>The one page: its template's copy when the content has one, else the page in the game's look.</summary>
    public static PromotMoreGamesList Instance()
    {
        // A page destroyed on closing no longer exists, so the next call builds a new one.
        if (instance.Exists())
            return instance;
        instance = TemplateCopy.Make<PromotMoreGamesList>(GetTargetName(), PromotMoreGamesListLook.Build);
        instance.InitItems();
        SceneObject.KeepAcrossScenes(instance.sceneObject);
        instance.sceneObject.name = GetTargetName();
        return instance;
    }

    public void InitItems() => rootItem?.SetActive(false);

    public bool readyToShow
    {
        // Reading has effects: an unloaded list clears the flag, and a page not yet ready is
        // checked again once the start-up wait is over.
        get
        {
            if (!(CorvaneManagers.InstanceIfAny?.hasLoadPromotGameList ?? false))
                return _readyToShow = false;
            if (!_readyToShow && CheckWaitTime())
                CheckGameListReadyToShow();
            return _readyToShow;
        }
        set
        {
            _readyToShow = value;
            if (value)
                cachePreReadyToShow = true;
        }
    }

    /// <summary>
    /// Stays true during the hide delay, when the callback has already run but the root is still
    /// up.
    /// </summary>
    public bool InShowingPromotMoregameList => sceneObject.Active && rootItem is not null && rootItem.Active;

    public static bool InShowing => instance.Exists() && instance.InShowingPromotMoregameList;

    public void InitWithCheckTimeout() => InitWithCheckTimeout(defaultMaxTimeout);

    /// <summary>
    /// A timeout of zero or less opens no window, and the object goes inactive. With 10, a window
    /// opened at 3 seconds of real time ends once the clock passes 13.
    /// </summary>
    public void InitWithCheckTimeout(float maxTimeoutDuratio)
    {
        inCheckShowTimeoutCondition = maxTimeoutDuratio > 0;
        currentMaxTimeout = maxTimeoutDuratio;
        startCheckTime = Time.RealElapsed;
        CheckGameListReadyToShow();
        waitForOtherAction = true;
        rootItem?.SetActive(false);
        sceneObject.SetActive(inCheckShowTimeoutCondition);
    }

    /// <summary>
    /// Lets a page that is not ready use what remains of its window; the answer then comes from a
    /// later OnFrame.
    /// </summary>
    public void ShowAndCheckAfterTimeout(
        Action? showSuccessCallback,
        Action? showFailCallback,
        bool checkAllowMoregameInterstitial,
        bool checkSpalshAd
    ) => ShowAndCheck(showSuccessCallback, showFailCallback, false, checkAllowMoregameInterstitial, checkSpalshAd);

    /// <summary>
    /// Does not wait: if the page is not ready, the fail callback runs before this method returns.
    /// </summary>
    public void ShowAndCheckRightNow(
        Action? showSuccessCallback,
        Action? showFailCallback,
        bool checkAllowMoregameInterstitial
    ) => ShowAndCheck(showSuccessCallback, showFailCallback, true, checkAllowMoregameInterstitial, false);

    public void ShowAndCheck(
        Action? showSuccessCallback,
        Action? showFailCallback,
        bool forceTimeOut,
        bool checkAllowMoregameInterstitial,
        bool checkSpalshAd
    )
    {
        PromotDebug.LogToDoTestInfo(
            $"ShowAndCheck,  forceTimeOut:({forceTimeOut}), checkAllowMoregameInterstitial:({checkAllowMoregameInterstitial}). "
                + $"successCallback:{Describe(showSuccessCallback)}. showFailCallback:({Describe(showFailCallback)})"
        );
        // A request that replaces another tells the other one that it will not be shown.
        var replaced = _showFailCallback;
        var replacedSuccess = _showSuccessCallback;
        _showSuccessCallback = showSuccessCallback;
        _showFailCallback = showFailCallback;
        if (replaced is not null || replacedSuccess is not null)
            Run(replaced, " Replaced");
        // A request during the hide delay keeps the page instead of letting it vanish under it.
        if (hiding is not null)
        {
            StopRoutine(hiding);
            hiding = null;
        }
        needCheckAllowMoreGameInsterstitial = checkAllowMoregameInterstitial;
        needCheckAllowSplashAd = checkSpalshAd;
        refusedByPlacement = false;
        var ready = readyToShow;
        waitForOtherAction = false;
        if (ready || forceTimeOut)
            inCheckShowTimeoutCondition = false;
        if (!ready)
        {
            rootItem?.SetActive(false);
            sceneObject.SetActive(inCheckShowTimeoutCondition);
            if (!inCheckShowTimeoutCondition)
                CloseGameList();
            return;
        }
        // A page already on screen is left as it is and only takes over the new callbacks.
        if (!sceneObject.Active || rootItem is { Active: false })
            DisplayGameList();
    }

    public void DisplayGameList()
    {
        var facade = CorvaneManagers.InstanceIfAny;
        // Without the facade this check refuses, while the splash check below lets the page
        // through.
        if (needCheckAllowMoreGameInsterstitial && !(facade?.enableMoreGameInsterstitial ?? false))
        {
            CloseGameList();
            return;
        }
        if (needCheckAllowSplashAd && !(facade?.CheckAllowInterstitialAd(InterstitialAdPosition.SplashScreen) ?? true))
        {
            refusedByPlacement = true;
            CloseGameList();
            return;
        }
        readyToShow = true;
        sceneObject.SetActive(true);
        rootItem?.SetActive(true);
        FillCards(facade);
    }

    public void CloseGameList()
    {
        var facade = CorvaneManagers.InstanceIfAny;
        var refused = needCheckAllowMoreGameInsterstitial && !(facade?.enableMoreGameInsterstitial ?? false);
        // Reads the stored flag and not the getter, so that closing does not check readiness anew.
        // A page that is ready but refused counts as not shown.
        var success = _readyToShow && !refused && !refusedByPlacement;
        var callback = success ? _showSuccessCallback : _showFailCallback;
        PromotDebug.Log(
            $"CloseGameList, successFlag ({success}), closeCallback Action:({Describe(callback)})"
                + $"\n    disableMoreGameInstertitial:({refused})"
                + $"\n    needCheckAllowMoreGameInsterstitial:({needCheckAllowMoreGameInsterstitial})"
                + $"\n    enableMoreGameInsterstitial:({facade?.enableMoreGameInsterstitial ?? false})"
                + $"\n    needCheckAllowSplashAd:({needCheckAllowSplashAd})"
        );
        // Cleared before the callback runs, so that it is called only once and a request made from
        // inside it is not taken for a replacement.
        _showSuccessCallback = _showFailCallback = null;
        needCheckAllowMoreGameInsterstitial = needCheckAllowSplashAd = false;
        inCheckShowTimeoutCondition = false;
        var shown = success;
        Run(callback, _readyToShow ? " Success" : " Fail ");
        waitForOtherAction = true;
        // Time is released here, although a shown page may stay up for the hide delay.
        timeFreezer?.UnFreezeTime();
        if (shown && hideItemDelay > 0 && sceneObject.Active)
            hiding = StartRoutine(HideLater(hideItemDelay));
        else
            HideItems();
    }

    public void HideItems()
    {
        hiding = null;
        var wasReady = _readyToShow;
        // The delay serves the first hiding of a ready page; one kept for reuse hides at once from
        // then on.
        if (wasReady)
            hideItemDelay = 0;
        rootItem?.SetActive(false);
        // A page that is not ready is kept even with destroyToClose, so that it can serve a later
        // request.
        if (destroyToClose && wasReady)
            SceneObject.Destroy(sceneObject);
        else
            sceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        foreach (var title in gameTitles)
            if (title.Exists())
                title.text = App.ProductName;
    }

    protected override void OnFrame()
    {
        // Called for its countdown alone; the readiness check below runs whatever it returns.
        CheckWaitTime();
        if (!_readyToShow)
            CheckGameListReadyToShow();
        if (inCheckShowTimeoutCondition)
        {
            if (_readyToShow || Time.RealElapsed > startCheckTime + currentMaxTimeout)
            {
                inCheckShowTimeoutCondition = false;
                // Nobody asked for the page while it waited: it rests, hidden, until someone does.
                if (waitForOtherAction && rootItem is not { Active: true })
                {
                    sceneObject.SetActive(false);
                    return;
                }
            }
            else
            {
                CheckEscape();
                return;
            }
        }
        if (!waitForOtherAction)
        {
            if (!_readyToShow)
                CloseGameList();
            else if (rootItem is { Active: false })
                DisplayGameList();
        }
        CheckEscape();
    }

    void CheckEscape()
    {
        if (allowEscapeToClose && InShowingPromotMoregameList && Input.GetKeyDown(Key.Escape))
            CloseGameList();
    }

    IEnumerator<object?> HideLater(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        HideItems();
    }

    void CheckGameListReadyToShow()
    {
        var facade = CorvaneManagers.InstanceIfAny;
        if (facade is null || !facade.hasLoadPromotGameList)
        {
            // Without a loaded list earlier readiness no longer counts, so the media are checked
            // again after the next load.
            cachePreReadyToShow = false;
            _readyToShow = false;
            return;
        }
        readyToShow = cachePreReadyToShow || CheckGameResouceReadyCondition(facade);
    }

    bool CheckGameResouceReadyCondition(CorvaneManagers facade)
    {
        if (!requireResourceReady)
            return true;
        var count = facade.promotGamesCount;
        // A square screen uses the landscape rules. Each rule that is not skipped must hold, and
        // an empty list passes.
        var rules = Screen.width >= Screen.height ? landscapeResourceReadyConfig : portraitResourceReadyConfig;
        foreach (var rule in rules)
        {
            if (rule.gameCount <= 0 || rule.resourceTypes.Length == 0)
                continue;
            // With a rule for four games and only three promoted, three with their media suffice;
            // otherwise a short list could not meet the rule.
            if (!facade.IsPromotResourceReady(Math.Min(rule.gameCount, count), rule.resourceTypes))
                return false;
        }
        return true;
    }

    void FillCards(CorvaneManagers? facade)
    {
        var games = facade?.promotGames ?? [];
        LayoutCards(games.Count);
        // Games beyond the last card are left out, and cards beyond the last game are switched
        // off: four games on six cards fill the first four.
        for (var i = 0; i < cards.Count; i++)
        {
            if (!cards[i].Exists())
                continue;
            cards[i].sceneObject.SetActive(i < games.Count);
            if (i < games.Count)
                cards[i].Fill(games[i]);
        }
    }

    /// <summary>Rows of at most <see cref="maxColumns"/> cards, so that a few sit in the middle.</summary>
    public void LayoutCards(int count)
    {
        // The inner maximum keeps the upper bound at one or more, as Clamp throws when it lies
        // below the lower. With six cards, four games get four columns, or three if maxColumns is
        // 3; no games give one.
        if (grid is not null)
            grid.constraintCount = Math.Clamp(count, 1, Math.Max(1, Math.Min(maxColumns, cards.Count)));
    }

    /// <summary>
    /// For a change of maxColumns without a new fill: it counts the cards now switched on.
    /// </summary>
    public void LayoutCards() => LayoutCards(cards.Count(c => c.Exists() && c.sceneObject.Active));

    /// <summary>The minimum wait that keeps outside queries from re-checking readiness in the first seconds.</summary>
    static bool CheckWaitTime()
    {
        if (minWaitForInit >= 0)
        {
            // Each call subtracts a frame's time, so a query in the same frame as OnFrame counts
            // it twice and the wait can end before two seconds.
            minWaitForInit -= Time.RealDelta;
            return false;
        }
        return true;
    }

    static void Run(Action? callback, string kind)
    {
        if (callback is null)
            return;
        // An exception from the callback is logged here, so that CloseGameList still goes on to
        // release time and hide the page.
        try
        {
            callback();
        }
        catch (Exception error)
        {
            PromotDebug.LogError(" Close Game List" + kind + " Callback Exception : " + error.Message);
        }
    }

    static string Describe(Action? callback) => callback is null ? "null" : callback.Method.Name;
}
