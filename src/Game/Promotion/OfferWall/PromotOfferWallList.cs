/*
 * Builds, shows and closes the single offer-wall window. ShowOfferWall checks that the button is
 * allowed, gets the window from Instance and fills its list with the games that have an offer.
 * When the app regains focus, an active window first fills in stored rewards of 0 and then closes
 * itself if a reward is waiting.
 */
namespace Corvane;

/// <summary>
/// The offer wall: the promoted games that pay coins for being installed and played. A tap on a card notes the
/// game; once it is installed, the reward waits and the claim button pays it.
/// </summary>
public sealed partial class PromotOfferWallList : Component
{
    static PromotOfferWallList? _instance;

    public bool allowEscapeToClose;
    public bool destroyToClose = true;
    public SceneObject? rootItem;

    /// <summary>The reward games; a few sit in the middle, many scroll.</summary>
    public PromotScrollList? list;

    public List<PromotDetailFillItem> cards => list?.items ?? [];

    /// <summary>
    /// Returns the living window or makes one, from the template resource if there is one and
    /// otherwise from PromotOfferWallLook.Build. Close may destroy the window, so callers ask here
    /// each time; null means that the object made lacks the component.
    /// </summary>
    public static PromotOfferWallList? Instance()
    {
        if (_instance.Exists())
            return _instance;
        var template = Resources.Load<SceneObject>(nameof(PromotOfferWallList));
        var made = template is null ? PromotOfferWallLook.Build() : SceneObject.Instantiate(template);
        _instance = made.Get<PromotOfferWallList>();
        if (_instance is null)
        {
            PromotDebug.LogError($"Can't find target item:({nameof(PromotOfferWallList)}). (no component)");
            SceneObject.Destroy(made);
            return null;
        }
        made.name = nameof(PromotOfferWallList);
        SceneObject.KeepAcrossScenes(made);
        _instance.InitItems();
        return _instance;
    }

    public static void ShowOfferWall()
    {
        if (!CheckAllowOfferWallButton())
        {
            PromotDebug.LogError("not allow to show PromotOfferWall");
            return;
        }
        // Only logs a missing handler; the wall opens all the same.
        CheckHasAddRewardEvent(true);
        Instance()?.Show();
    }

    /// <summary>
    /// Only rootItem is hidden, so IsInShowing is false until Show turns it on.
    /// </summary>
    public void InitItems() => rootItem?.SetActive(false);

    public bool IsInShowing() => this.Exists() && sceneObject.Active && rootItem is { Active: true };

    public void Show()
    {
        sceneObject.SetActive(true);
        rootItem?.SetActive(true);
        // The games are picked afresh on each opening; without a manager the list is given none.
        list?.SetInfos(CorvaneManagers.InstanceIfAny?.promotGames.Where(CheckAllowOfferWall).ToList() ?? []);
    }

    public void Close()
    {
        if (destroyToClose)
            SceneObject.Destroy(sceneObject);
        else
            sceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (allowEscapeToClose && IsInShowing() && Input.GetKeyDown(Key.Escape))
            Close();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused || !sceneObject.Active)
            return;
        CheckUpdateErrorRewardValue();
        CheckAutoClose();
    }

    public static void CheckAutoClose()
    {
        if (_instance is null || !_instance.Exists())
        {
            PromotDebug.Log("PromotOfferWallList.CheckAutoClose. null instance. not need close");
            return;
        }
        var inShowingFlag = _instance.IsInShowing();
        // With false, a waiting reward closes the wall even when no handler is bound.
        var waitForClaimFlag = CheckNeedClaimReward(false);
        PromotDebug.Log(
            $"PromotOfferWallList.CheckAutoClose. inShowingFlag:({inShowingFlag}), waitForClaimFlag:({waitForClaimFlag})"
        );
        if (inShowingFlag && waitForClaimFlag)
        {
            _instance.Close();
            CorvaneManagers.InstanceIfAny?.CheckAndRemoveInstallGames();
        }
    }
}
