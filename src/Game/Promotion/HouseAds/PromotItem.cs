namespace Corvane;

/// <summary>
/// A house ad: shows one ready promoted game on its cards while one is ready, and every so often swaps in another.
/// The kinds say only what "ready" means and how a game is picked.
/// </summary>
public abstract class PromotItem : Component
{
    /// <summary>The next check shows its pick even when it is the game already shown.</summary>
    public bool ignoreCheckGameInfo = true;

    /// <summary>The cards are offer-wall cards: their clicks are noted for the install reward.</summary>
    public bool isOfferWallRewardItem;

    /// <summary>Active exactly while a game is ready.</summary>
    public SceneObject? itemRoot;

    /// <summary>Real seconds between swaps while a game shows; 0 or less keeps it.</summary>
    public float updateTimeInterval = 20;

    public PromotDetailFillItem? detailItem;

    /// <summary>Further cards that show the same game.</summary>
    public List<PromotDetailFillItem> additionDetailItems = [];

    bool waitToShow = true;
    float updateTimeLeft;

    /// <summary>The object made from the template, which may hold the item further down.</summary>
    SceneObject? houseRoot;

    public abstract bool IsPromotInfoReady(CorvaneManagers facade);

    public abstract PromotResponseGameInfoAndResource? GetPromotInfo(
        CorvaneManagers facade,
        PromotResponseGameInfoAndResource? cullItem
    );

    public bool WaitToShow => waitToShow;

    public bool HasGame => detailItem?.Game is not null && itemRoot is { Active: true };

    /// <summary>Makes a house object from its template (or its look), kept across scenes; shown when asked.</summary>
    public static T? CheckAndCreate<T>(ref T? current, Func<SceneObject> look, bool autoShow)
        where T : Component
    {
        if (current is null || !current.Exists())
        {
            var template = Resources.Load<SceneObject>(typeof(T).Name);
            var made = template is null ? look() : SceneObject.Instantiate(template);
            current = made.GetInChildren<T>(true);
            if (current is null)
            {
                PromotDebug.LogError($"Can't find target item:({typeof(T).Name}). (no component)");
                SceneObject.Destroy(made);
                return null;
            }
            made.name = typeof(T).Name;
            if (current is PromotItem item)
                item.houseRoot = made;
            SceneObject.KeepAcrossScenes(made);
        }
        if (autoShow && !current.sceneObject.Active)
            current.sceneObject.SetActive(true);
        return current;
    }

    /// <summary>Creates and shows the item, then checks for a game at once.</summary>
    public static T? Display<T>(ref T? current, Func<SceneObject> look)
        where T : PromotItem
    {
        CheckAndCreate(ref current, look, true)?.CheckInfoState();
        return current;
    }

    public static void Hide(Component? item)
    {
        if (item.Exists())
            item.sceneObject.SetActive(false);
    }

    public static void Destroy(Component? item)
    {
        if (item is null || !item.Exists())
            return;
        SceneObject.Destroy(item is PromotItem { houseRoot: { } root } ? root : item.sceneObject);
    }

    protected override void OnStart() => SetOfferWallRewardItemFlag();

    /// <summary>The next display after a return fills the cards and reports an impression even for the same game.</summary>
    protected override void OnDisable() => ignoreCheckGameInfo = true;

    protected override void OnFrame()
    {
        if (waitToShow && Time.FrameCount % 30 == 0)
            CheckInfoState();
        else if (updateTimeLeft <= 0 && updateTimeInterval > 0)
            CheckInfoState();
        else if (updateTimeInterval > 0)
            updateTimeLeft -= Time.RealDelta;
    }

    /// <summary>Shows a ready game other than the one on the card, or hides the item while none is ready.</summary>
    public void CheckInfoState()
    {
        var facade = CorvaneManagers.InstanceIfAny;
        var ready = facade is not null && IsPromotInfoReady(facade);
        var pick = ready ? GetPromotInfo(facade!, detailItem?.Game) : null;
        ready = pick is not null;
        if (ready)
        {
            if (!ReferenceEquals(pick, detailItem?.Game) || ignoreCheckGameInfo)
            {
                DisplayInfo(pick);
                ignoreCheckGameInfo = false;
            }
            waitToShow = false;
        }
        else
        {
            waitToShow = true;
            DisplayInfo(null);
        }
        updateTimeLeft = updateTimeInterval;
        if (itemRoot is not null && itemRoot.Active != ready)
            itemRoot.SetActive(ready);
    }

    /// <summary>Shows the game on every card, or clears them all.</summary>
    public void DisplayInfo(PromotResponseGameInfoAndResource? info)
    {
        DisplayInfo(detailItem, info);
        foreach (var card in additionDetailItems)
            DisplayInfo(card, info);
    }

    /// <summary>A filled card reports its impression once it has been seen.</summary>
    public static void DisplayInfo(PromotDetailFillItem? card, PromotResponseGameInfoAndResource? info)
    {
        if (card is null || !card.Exists())
            return;
        if (info is null)
            card.ClearInfo();
        else
        {
            card.FillInfo(info);
            card.SendDisplayedPromotEvent(true);
        }
    }

    public void SetOfferWallRewardItemFlag()
    {
        if (detailItem is not null)
            detailItem.isOfferWallRewardItem = isOfferWallRewardItem;
        foreach (var card in additionDetailItems)
            if (card is not null)
                card.isOfferWallRewardItem = isOfferWallRewardItem;
    }
}
