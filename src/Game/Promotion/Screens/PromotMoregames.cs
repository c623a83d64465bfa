/*
 * Keeps one tab of the window in view and moves the tab panels between three marker places: left,
 * centre and right. OnStart parks the panels of the other tabs at the left and opens the initial
 * one without a slide; a click on a tab button comes in through OnTapClick. Both go through
 * ChangeToTap, which sets the button looks, ends the slides still running and, for a click, starts
 * new ones with TweenTap. Slides in progress are held in inTweeningTweens, from which each removes
 * itself when done.
 */
namespace Corvane;

/// <summary>
/// The more-games window: tabs of card lists, the promoted games and the maker's other games page by page. A switch
/// slides the old tab's panel out and the new one in; a new switch first finishes the slides still running.
/// </summary>
public sealed class PromotMoregames : Component
{
    public bool destroyToClose = true;
    public Ease hideTweenType = Ease.OutQuad;
    public Ease showTweenType = Ease.OutQuad;

    /// <summary>Seconds each slide takes.</summary>
    public float tweenDuration;
    public UiRect? leftSideHideTransform;
    public UiRect? centerShowTransform;
    public UiRect? rightSideHideTransform;
    public List<Tween> inTweeningTweens = [];
    /// <summary>
    /// Starts as an empty tab and not as null, so that the first switch can read the previous tab's
    /// members.
    /// </summary>
    public PromotMoregamesTap currentTap = new();
    public List<PromotMoregamesTap> taps = [];

    public Vector2 leftSideHidePosition => leftSideHideTransform?.AnchoredPosition ?? Vector2.Zero;

    public Vector2 centerShowPosition => centerShowTransform?.AnchoredPosition ?? Vector2.Zero;

    public Vector2 rightSideHidePosition => rightSideHideTransform?.AnchoredPosition ?? Vector2.Zero;

    protected override void OnStart() => InitTapWindows();

    public void InitTapWindows()
    {
        var initial = currentTap.tapButton is not null
            ? PromotMoregamesTap.GetTapByButton(taps, currentTap.tapButton)
            : taps.FirstOrDefault();
        InitTapWindows(initial);
    }

    public void InitTapWindows(PromotMoregamesTap? initTap)
    {
        if (taps.Count == 0)
        {
            PromotDebug.LogError("Error Tap Window Count", this);
            return;
        }
        foreach (var tap in taps)
            if (tap != initTap && tap.tapWindow is { } window)
            {
                // The side does not matter for a later slide, as TweenTap first sets the panel at
                // its starting place.
                window.AnchoredPosition = leftSideHidePosition;
                if (tap.disactiveInHide && window.sceneObject.Active)
                    window.sceneObject.SetActive(false);
            }
        ChangeToTap(initTap, true);
    }

    public void OnTapClick(PromotMoregameTapButton evt)
    {
        if (PromotMoregamesTap.GetTapByButton(taps, evt) is { } tap)
            ChangeToTap(tap, false);
        else
            PromotDebug.LogError("Cann't Find Target TapWindow", this);
    }

    public void ChangeToTap(PromotMoregamesTap? nextTap, bool withoutTween)
    {
        if (nextTap is null)
            return;
        // Done even when the tab is already current, so a click on it still measures its list
        // again.
        nextTap.CaculateScrollContentSize();
        var previous = currentTap;
        currentTap = nextTap;
        if (nextTap == previous)
            return;
        foreach (var tap in taps)
            tap.SetButtonStateView(tap == nextTap);
        // Must come before the next panel is switched on: going from A to B and quickly back, A's
        // unfinished slide out may switch A off at its end, and the lines below then turn it on
        // again.
        FinishWindowTweening();
        if (nextTap.tapWindow is { } shown)
        {
            shown.transform.SetAsLastSibling();
            if (!shown.sceneObject.Active)
                shown.sceneObject.SetActive(true);
        }
        var hadPrevious = previous.tapWindow is not null || previous.tapButton is not null;
        if (!withoutTween)
        {
            // From index 0 to 1 the old panel leaves to the left and the new one comes from the
            // right; from 1 to 0 both go the other way. With no previous tab the move counts as
            // forward.
            var forward = !hadPrevious || nextTap.tapIndex >= previous.tapIndex;
            var (leave, enter) = forward
                ? (leftSideHidePosition, rightSideHidePosition)
                : (rightSideHidePosition, leftSideHidePosition);
            TweenTap(
                inTweeningTweens,
                previous,
                centerShowPosition,
                leave,
                tweenDuration,
                hideTweenType,
                previous.disactiveInHide
            );
            TweenTap(inTweeningTweens, nextTap, enter, centerShowPosition, tweenDuration, showTweenType, false);
            return;
        }
        if (previous.tapWindow is { } hidden)
        {
            hidden.AnchoredPosition = leftSideHidePosition;
            if (previous.disactiveInHide && hidden.sceneObject.Active)
                hidden.sceneObject.SetActive(false);
        }
        if (nextTap.tapWindow is { } placed)
            placed.AnchoredPosition = centerShowPosition;
    }

    /// <summary>Brings every slide still running to its end at once.</summary>
    public void FinishWindowTweening()
    {
        // Walks a copy, because OnDone takes its tween out of this same list.
        foreach (var tween in inTweeningTweens.ToList())
            if (tween.IsAlive)
                tween.Complete();
        inTweeningTweens.Clear();
    }

    /// <summary>One slide of a tab's panel, on real time; the panel may go inactive at its end.</summary>
    public static void TweenTap(
        List<Tween> tweens,
        PromotMoregamesTap? tap,
        Vector2 initValue,
        Vector2 endValue,
        float duration,
        Ease tweenType,
        bool disactiveInComplete
    )
    {
        if (tap?.tapWindow is not { } window)
            return;
        window.AnchoredPosition = initValue;
        // Declared before it is built, because OnDone below refers to the same variable.
        Tween tween = default;
        tween = Tweens
            .Value(() => window.AnchoredPosition, v => window.AnchoredPosition = v, endValue, duration)
            .Ease(tweenType)
            .RealTime()
            .Target(window)
            .OnDone(() =>
            {
                tweens.Remove(tween);
                if (disactiveInComplete && window.Exists())
                    window.sceneObject.SetActive(false);
            });
        tweens.Add(tween);
    }

    public void CaculateScrollContentSize()
    {
        foreach (var tap in taps)
            tap.CaculateScrollContentSize();
    }

    /// <summary>
    /// A window that is kept holds on to currentTap, so the tab last in view stays the current one.
    /// </summary>
    public void Close()
    {
        if (destroyToClose)
            SceneObject.Destroy(sceneObject);
        else
            sceneObject.SetActive(false);
    }
}
