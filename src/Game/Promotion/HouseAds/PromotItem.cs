namespace Corvane;

/// <summary>
/// A house ad: shows one ready promoted game on its card while one is ready, and every so often swaps in another.
/// The kinds say only what "ready" means and how a game is picked.
/// </summary>
public abstract class PromotItem : Component
{
    public SceneObject? itemRoot;
    public PromotGameCard? detailItem;

    /// <summary>Real seconds between swaps while a game shows; 0 or less keeps it.</summary>
    public float updateTimeInterval = 20;

    bool waitToShow = true;
    float updateTimeLeft;

    /// <summary>The object made from the template, which may hold the item further down.</summary>
    SceneObject? houseRoot;

    public abstract bool IsPromotInfoReady(CorvaneManagers facade);

    public abstract PromotResponseGameInfoAndResource? GetPromotInfo(
        CorvaneManagers facade,
        PromotResponseGameInfoAndResource? cullItem
    );

    public bool HasGame => detailItem?.Game is not null && itemRoot is { Active: true };

    /// <summary>Makes a house object from its template (or its look), kept across scenes; shown when asked.</summary>
    public static T? CheckAndCreate<T>(ref T? current, Func<SceneObject> look, bool autoShow)
        where T : PromotItem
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
            current.houseRoot = made;
            SceneObject.KeepAcrossScenes(made);
        }
        current.sceneObject.SetActive(autoShow || current.sceneObject.Active);
        return current;
    }

    public static void Hide(PromotItem? item)
    {
        if (item is not null && item.Exists())
            item.sceneObject.SetActive(false);
    }

    public static void Destroy(PromotItem? item)
    {
        if (item is not null && item.Exists())
            SceneObject.Destroy(item.houseRoot ?? item.sceneObject);
    }

    protected override void OnStart() => CheckAndShow(true);

    protected override void OnFrame()
    {
        if (waitToShow)
        {
            if (Time.FrameCount % 30 == 0)
                CheckAndShow(false);
        }
        else if (updateTimeInterval > 0)
        {
            updateTimeLeft -= Time.RealDelta;
            if (updateTimeLeft <= 0)
                CheckAndShow(false);
        }
    }

    /// <summary>Shows a ready game other than the one on the card, or hides the item while none is ready.</summary>
    public void CheckAndShow(bool force)
    {
        updateTimeLeft = updateTimeInterval;
        var facade = CorvaneManagers.InstanceIfAny;
        var ready = facade is not null && IsPromotInfoReady(facade);
        var game = ready ? GetPromotInfo(facade!, detailItem?.Game) : null;
        waitToShow = game is null;
        if (game is not null && (force || game != detailItem?.Game))
            detailItem?.Fill(game);
        itemRoot?.SetActive(game is not null);
    }
}

public sealed class PromotBanner : PromotItem
{
    public PromotBannerType nowType = PromotBannerType.Banner;
    public PromotBannerPosition nowPosition = PromotBannerPosition.Top;

    public override bool IsPromotInfoReady(CorvaneManagers facade) => facade.IsPromotBannerReady();

    public override PromotResponseGameInfoAndResource? GetPromotInfo(
        CorvaneManagers facade,
        PromotResponseGameInfoAndResource? cullItem
    ) => facade.GetPromotBannerInfo(true, cullItem);

    /// <summary>Puts the strip on its edge: 320 × 50 units, or the whole width for a smart banner.</summary>
    public void FreshLayout()
    {
        if (Get<UiRect>() is not { } strip)
            return;
        var top = nowPosition == PromotBannerPosition.Top;
        var y = top ? 1f : 0f;
        var wide = nowType == PromotBannerType.SmartBanner;
        strip.AnchorMin = new Vector2(wide ? 0 : 0.5f, y);
        strip.AnchorMax = new Vector2(wide ? 1 : 0.5f, y);
        strip.Pivot = new Vector2(0.5f, y);
        strip.SizeDelta = new Vector2(wide ? 0 : 320, 50);
        strip.AnchoredPosition = Vector2.Zero;
    }
}

public class PromotInterstital : PromotItem
{
    public override bool IsPromotInfoReady(CorvaneManagers facade) => facade.IsPromotInterstitialReady();

    public override PromotResponseGameInfoAndResource? GetPromotInfo(
        CorvaneManagers facade,
        PromotResponseGameInfoAndResource? cullItem
    ) => facade.GetPromotInterstitialInfo(true, cullItem);

    /// <summary>Closed by the player; the next show makes it afresh.</summary>
    public void Close() => sceneObject.SetActive(false);
}

public sealed class PromotFullScreenInterstital : PromotInterstital
{
    public override bool IsPromotInfoReady(CorvaneManagers facade) => facade.IsPromotFullScreenInterstitialReady();

    public override PromotResponseGameInfoAndResource? GetPromotInfo(
        CorvaneManagers facade,
        PromotResponseGameInfoAndResource? cullItem
    ) => facade.GetPromotFullScreenInterstitialInfo(true, cullItem);
}
