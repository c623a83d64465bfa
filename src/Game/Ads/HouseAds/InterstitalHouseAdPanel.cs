/*
 * Runs the life of the panel: Show finds the current instance through a static slot and passes on
 * to ShowNewGamesPanel, which asks SDKManager for a preloaded ad and then either opens the root
 * object or leaves for the more-games page. OnClickNewGame opens the ad's link, and
 * CloseNewGamesPanel hides the root and runs the callback kept from opening. These steps share
 * initHide with OnStart, so that the panel starts hidden unless it was already used.
 */
namespace Kerbside.Game;

/// <summary>
/// An in-scene panel for one preloaded house ad. Nothing is ever preloaded, so it either sends the player to the
/// more-games page in its place or opens with its nothing-ready items.
/// </summary>
public sealed class InterstitalHouseAdPanel : AnalyticsEvent
{
    public SceneObject? itemRoot;
    public Image? newGamePanelImage;
    public bool setNativeSize = true;
    public Sprite? newGamePanelImageSprite;
    public string newGamePanelGameLink = "";
    public List<SceneObject> newGameReadyItems = [];
    public List<SceneObject> newGameNoReadyItems = [];
    public Action? onCloseCallback;
    public bool initHide = true;

    static InterstitalHouseAdPanel? instance;

    /// <summary>
    /// The panel created last takes the slot.
    /// </summary>
    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // Opening, toggling or closing clears initHide; a panel opened before its OnStart runs is
        // therefore not hidden again here.
        if (!initHide)
            return;
        initHide = false;
        itemRoot?.SetActive(false);
    }

    public static void Show(
        string analyticsKeyWord,
        Action? actionAfterClose,
        bool showMoreGamesWhileNoReady,
        bool showPublisherPage
    )
    {
        if (!instance.Exists())
        {
            Log.Error("Null InterstitalHouseAdPanel" + Seconds.Game());
            return;
        }
        // An empty key word leaves the panel's own in place.
        if (!string.IsNullOrEmpty(analyticsKeyWord))
            instance!.analyticsKeyWord = analyticsKeyWord;
        instance!.ShowNewGamesPanel(actionAfterClose, showMoreGamesWhileNoReady, showPublisherPage);
    }

    public void ShowNewGamesPanel(Action? actionAfterClose, bool showMoreGamesWhileNoReady, bool showPublisherPage)
    {
        onCloseCallback = actionAfterClose;
        var ready = SDKManager.GetPreLoadInterstitialAdsInfo(ref newGamePanelImageSprite, ref newGamePanelGameLink);
        if (ready && newGamePanelImage is not null)
            newGamePanelImage.sprite = newGamePanelImageSprite;
        else if (!ready && showMoreGamesWhileNoReady)
        {
            // Leaves before initHide and the root are touched, so the panel stays as it was, shown
            // or hidden.
            MoreGameButton.OpenMoreGames(showPublisherPage, MoreGameDialogType.SplashMoreGameList, analyticsKeyWord);
            return;
        }
        // One list is on and the other off, according to the same answer.
        ToggleOjectActive(newGameReadyItems, ready);
        ToggleOjectActive(newGameNoReadyItems, !ready);
        initHide = false;
        itemRoot?.SetActive(true);
        if (sendAnalyticsEvnet)
            LogItemClickEvent(
                _houseAdNewsPanel,
                analyticsKeyWord + "ready:" + ready + "GameLink:" + newGamePanelGameLink
            );
    }

    /// <summary>
    /// Changes only the root: the two item lists keep their state and onCloseCallback is not run,
    /// even when hiding.
    /// </summary>
    public void TogglePanel(bool flag)
    {
        initHide = false;
        itemRoot?.SetActive(flag);
    }

    public void OnClickNewGame()
    {
        if (sendAnalyticsEvnet)
            LogItemClickEvent(_houseAdNewsPanel, analyticsKeyWord + "_OnClickNewGame:" + newGamePanelGameLink);
        if (string.IsNullOrEmpty(newGamePanelGameLink))
        {
            Log.Info("New Game Panel Game Link : is empty . Should not have this event --> Time " + Seconds.Game());
            return;
        }
        Log.Info("New Game Panel Game Link :(" + newGamePanelGameLink + ") --> Time " + Seconds.Game());
        UrlOpener.Open(newGamePanelGameLink);
    }

    public void CloseNewGamesPanel()
    {
        initHide = false;
        itemRoot?.SetActive(false);
        onCloseCallback?.Invoke();
    }

    public static void ToggleOjectActive(SceneObject? item, bool flag) => Showing.Set(item, flag);

    public static void ToggleOjectActive(List<SceneObject>? items, bool flag) => Showing.Set(items, flag);
}
