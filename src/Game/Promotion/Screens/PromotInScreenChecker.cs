namespace Kerbside.Game.Promotion;

/// <summary>
/// Decides when a card has really been seen: its check points (or, with none listed, its whole rectangle) must stay
/// on the screen, and inside every masked area above them, for the required real time without a break. Cards in
/// scrolled lists so count only when viewed.
/// </summary>
public sealed class PromotInScreenChecker : Component
{
    public Canvas? parentCanvas;
    public bool preCheckInScreenState;

    /// <summary>Real seconds the card must stay in view.</summary>
    public float requireInScreenDuration = 2;
    public float currentInScreenDuration;

    /// <summary>Points of the card that must all be in view; none listed: the card's whole rectangle.</summary>
    public List<Transform> checkPointList = [];
    public Vector2 screenPoint;
    public Vector2 screenSize;

    public bool hasDisplayedInScreen => currentInScreenDuration >= requireInScreenDuration;

    /// <summary>A card without a checker counts as seen at once.</summary>
    public static bool HasDisplayedInScreen(PromotInScreenChecker? inScreenChecker) =>
        inScreenChecker is null || !inScreenChecker.Exists() || inScreenChecker.hasDisplayedInScreen;

    public static void ResetCheckInScreen(PromotInScreenChecker? inScreenChecker) =>
        inScreenChecker?.ResetCheckInScreen();

    /// <summary>Starts the count over, for a card that arms a new impression.</summary>
    public void ResetCheckInScreen() => currentInScreenDuration = 0;

    public void CheckItems()
    {
        if (parentCanvas is not null)
            return;
        for (var up = transform.parent; up is not null && parentCanvas is null; up = up.parent)
            parentCanvas = up.sceneObject.Get<Canvas>();
    }

    /// <summary>Forgets the canvas and starts over, for a card moved to another canvas.</summary>
    public void ResetItems()
    {
        parentCanvas = null;
        currentInScreenDuration = 0;
    }

    protected override void OnStart() => CheckItems();

    protected override void OnFrame()
    {
        if (hasDisplayedInScreen)
            return;
        preCheckInScreenState = CheckInScreen();
        currentInScreenDuration = preCheckInScreenState ? currentInScreenDuration + Time.RealDelta : 0;
    }

    /// <summary>Whether every check point, or the whole card, is in view now.</summary>
    public bool CheckInScreen()
    {
        if (!sceneObject.ActiveInHierarchy)
            return false;
        screenSize = new Vector2(Screen.width, Screen.height);
        if (checkPointList.Count == 0)
            return RectInView();
        foreach (var point in checkPointList)
            if (!CheckInScreen(point))
                return false;
        return true;
    }

    /// <summary>A point is in view strictly inside the screen and inside every masked area above the card.</summary>
    public bool CheckInScreen(Transform? item)
    {
        if (item is null || !item.sceneObject.Exists())
            return false;
        // On a canvas drawn on the screen, world positions are screen pixels.
        screenPoint = new Vector2(item.Position.X, item.Position.Y);
        if (!CheckInScreen(screenPoint.X, Screen.width) || !CheckInScreen(screenPoint.Y, Screen.height))
            return false;
        for (var parent = transform.parent; parent is not null; parent = parent.parent)
            if (
                MaskOf(parent) is { } clip
                && !(
                    screenPoint.X > clip.x
                    && screenPoint.X < clip.xMax
                    && screenPoint.Y > clip.y
                    && screenPoint.Y < clip.yMax
                )
            )
                return false;
        return true;
    }

    public static bool CheckInScreen(float pos, float sizeRange) => pos > 0 && pos < sizeRange;

    bool RectInView()
    {
        if (Get<UiRect>() is not { } rect)
            return false;
        var area = rect.ScreenRect;
        if (area.width <= 0 || area.height <= 0)
            return false;
        // A little slack: edges that land on a pixel border still count as inside.
        var screen = new Rect(-1, -1, Screen.width + 2, Screen.height + 2);
        if (!Inside(area, screen))
            return false;
        for (var parent = transform.parent; parent is not null; parent = parent.parent)
            if (
                MaskOf(parent) is { } clip
                && !Inside(area, new Rect(clip.x - 1, clip.y - 1, clip.width + 2, clip.height + 2))
            )
                return false;
        return true;
    }

    /// <summary>The screen rectangle of a masked area, or none for an object that masks nothing.</summary>
    static Rect? MaskOf(Transform parent) =>
        parent.sceneObject.Get<RectMask>() is not null && parent.sceneObject.Get<UiRect>() is { } masked
            ? masked.ScreenRect
            : null;

    static bool Inside(Rect inner, Rect outer) =>
        inner.x >= outer.x && inner.y >= outer.y && inner.xMax <= outer.xMax && inner.yMax <= outer.yMax;
}
