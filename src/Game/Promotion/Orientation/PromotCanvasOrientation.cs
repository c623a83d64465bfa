/*
 * Keeps a canvas's reference size in step with the screen's direction. OnEnable checks at once and
 * starts a countdown; when it has run out, OnFrame compares screenDirection with canvasDirection
 * and starts SetCanvasOrientation when they differ. That routine swaps the size, switches the
 * direction-only items and raises the event, with inChangeCanvasOrientation holding OnFrame back
 * meanwhile. With setDeviceOrientation on, opening and closing also pass a configuration to
 * PromotOrientationManager.
 */
namespace Corvane;

/// <summary>
/// On a promotion screen's canvas: turns the canvas's reference size between portrait and landscape to follow the
/// screen, shows what is meant for one direction only, and, when set to, asks for its own orientation while the
/// screen is open and gives the game's back when it closes.
/// </summary>
public sealed class PromotCanvasOrientation : Component
{
    public bool showDebugLog;

    /// <summary>Raised once the canvas has been laid out after a turn.</summary>
    public GameEvent _canvasOrientationChangeEvent = new();

    public List<SceneObject> portraitStateItems = [];
    public List<SceneObject> landscapeStateItems = [];
    public bool detectCanvasOrientation = true;

    /// <summary>Real seconds after opening before the canvas starts to follow the screen.</summary>
    public float detectCanvasOrientationDelay = 1;
    public bool setDeviceOrientation;
    public CanvasScaler? _rootCanvasScaler;
    public ScreenOrientationConfig targetScreenOrientation = new();

    bool inChangeCanvasOrientation;
    /// <summary>
    /// OnEnable replaces this value with detectCanvasOrientationDelay at each opening.
    /// </summary>
    float detectCanvasOrientationLeft = 0.5f;
    Transform? _rootParentItem;

    public bool InChangeCanvasOrientation => inChangeCanvasOrientation;

    public CanvasScaler? rootCanvasScaler
    {
        get
        {
            // The walk up the parents is done once: _rootParentItem marks it as done even when no
            // scaler was found. A scaler set beforehand skips it.
            if (_rootCanvasScaler is null && _rootParentItem is null)
            {
                var top = transform;
                for (var t = transform; t is not null; t = t.parent)
                {
                    // Keeps the first hit, which is the scaler nearest to this component, though
                    // the walk goes on to the top.
                    _rootCanvasScaler ??= t.sceneObject.Get<CanvasScaler>();
                    top = t;
                }
                _rootParentItem = top;
            }
            return _rootCanvasScaler;
        }
    }

    public static ScreenOrientation screenDirection => PromotOrientationManager.screenDirection;

    public static ScreenOrientation deviceDirection => PromotOrientationManager.deviceDirection;

    /// <summary>
    /// A reference size of 1080 by 1920 reads as Portrait; equal sides, or no scaler at all, read
    /// as LandscapeLeft.
    /// </summary>
    public ScreenOrientation canvasDirection =>
        rootCanvasScaler is { } scaler && scaler.referenceResolution.X < scaler.referenceResolution.Y
            ? ScreenOrientation.Portrait
            : ScreenOrientation.LandscapeLeft;

    protected override void OnEnable()
    {
        CheckCanvasOrientation();
        inChangeCanvasOrientation = false;
        detectCanvasOrientationLeft = detectCanvasOrientationDelay;
        DebugLog($"detectCanvasOrientation:{detectCanvasOrientation}, delay:{detectCanvasOrientationDelay}");
        ChangeDeviceToTargetScreenOrientation();
    }

    protected override void OnDisable()
    {
        // A turn cut short by closing may not reach its own reset, so the flag is cleared here.
        inChangeCanvasOrientation = false;
        ChangeDeviceBackToScreenOrientation();
    }

    protected override void OnFrame()
    {
        if (detectCanvasOrientation && !inChangeCanvasOrientation && detectCanvasOrientationLeft <= 0)
            CheckCanvasOrientation();
        else
            DebugLog(
                $" target : {screenDirection}, Canvas : {(rootCanvasScaler is null ? " null Canvas" : canvasDirection)}, Device : {deviceDirection}, Delay Left{detectCanvasOrientationLeft}, inchangeing {inChangeCanvasOrientation}"
            );
        // Counts down until it drops below 0 and then stands still, so the delay test above stays
        // met until the next opening.
        if (detectCanvasOrientationLeft >= 0)
            detectCanvasOrientationLeft -= Time.RealDelta;
        if (!inChangeCanvasOrientation && (portraitStateItems.Count > 0 || landscapeStateItems.Count > 0))
            SetScreenStateItems();
    }

    public void CheckCanvasOrientation()
    {
        if (rootCanvasScaler is null)
            return;
        // Both sides are only ever Portrait or LandscapeLeft, so a turn from one landscape to the
        // other starts nothing.
        if (screenDirection != canvasDirection)
            SetCanvasToOrientation(screenDirection);
        else
            DebugLog(
                $"PromotCanvasOrientation.CheckCanvasOrientation target : {screenDirection}, Canvas : {canvasDirection}, Device : {deviceDirection}, Delay Left{detectCanvasOrientationLeft}, inchangeing {inChangeCanvasOrientation}, Time: {Time.RealElapsed} "
            );
    }

    public void SetCanvasToOrientation(ScreenOrientation target)
    {
        DebugLog(
            $"PromotCanvasOrientation.SetCanvasToOrientation. target : {target}, Canvas : {canvasDirection}, Device : {deviceDirection}"
        );
        StartRoutine(SetCanvasOrientation(target));
    }

    /// <summary>Turns the reference size at once, then tells the listeners after the layout has caught up.</summary>
    public IEnumerator<object?> SetCanvasOrientation(ScreenOrientation target)
    {
        DebugLog($"PromotCanvasOrientation.SetCanvasOrientation. target:({target})");
        inChangeCanvasOrientation = true;
        target = ScreenOrientationConfig.ClampScreenDirectionType(target);
        if (rootCanvasScaler is { } scaler)
        {
            var size = scaler.referenceResolution;
            // Sorting the sides makes the result independent of the present shape: 1920 by 1080
            // becomes 1080 by 1920 for Portrait, and asking for Portrait again changes nothing.
            var small = Math.Min(size.X, size.Y);
            var large = Math.Max(size.X, size.Y);
            scaler.referenceResolution =
                target == ScreenOrientation.Portrait ? new Vector2(small, large) : new Vector2(large, small);
        }
        SetScreenStateItems(target);
        yield return Wait.EndOfFrame;
        TriggerOrientationChangeEvent();
        // The flag stays up for one more frame end after the event, so OnFrame starts no new turn
        // in between.
        yield return Wait.EndOfFrame;
        inChangeCanvasOrientation = false;
        DebugLog($"PromotCanvasOrientation. End SetCanvasOrientation : {target}");
    }

    /// <summary>
    /// Without a scaler canvasDirection would say landscape every time, so the screen is asked
    /// instead.
    /// </summary>
    public void SetScreenStateItems() =>
        SetScreenStateItems(rootCanvasScaler is null ? screenDirection : canvasDirection);

    /// <summary>
    /// Expects Portrait or LandscapeLeft; any other value switches both lists off. OnFrame calls
    /// this repeatedly, so SetActive is called only on items whose state differs. Null entries are
    /// skipped.
    /// </summary>
    public void SetScreenStateItems(ScreenOrientation state)
    {
        foreach (var item in portraitStateItems)
            if (item is not null && item.Active != (state == ScreenOrientation.Portrait))
                item.SetActive(state == ScreenOrientation.Portrait);
        foreach (var item in landscapeStateItems)
            if (item is not null && item.Active != (state == ScreenOrientation.LandscapeLeft))
                item.SetActive(state == ScreenOrientation.LandscapeLeft);
    }

    public void TriggerOrientationChangeEvent() => _canvasOrientationChangeEvent.Invoke();

    public void ChangeDeviceToTargetScreenOrientation()
    {
        if (setDeviceOrientation)
            PromotOrientationManager.Instance()?.SetOrientationConfig(targetScreenOrientation);
    }

    /// <summary>
    /// Gives back the configuration the manager recorded when it was made, not the one in force
    /// just before this screen opened.
    /// </summary>
    public void ChangeDeviceBackToScreenOrientation()
    {
        if (setDeviceOrientation && PromotOrientationManager.Instance() is { } manager)
            manager.SetOrientationConfig(manager.oldInitOrientationConfig);
    }

    void DebugLog(string line)
    {
        if (showDebugLog)
            PromotDebug.Log(line);
    }
}
