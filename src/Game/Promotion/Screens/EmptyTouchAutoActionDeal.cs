/*
 * Counts down idle time each frame and moves a carousel one step when it runs out. OnFrame refills
 * the wait while a pointer is held and otherwise lets it fall until it calls TriggerAutoAction,
 * which restarts the countdown and then tries the page selector and the scroll view in turn,
 * passing over a target that is not set. Both paths share moveDirection, which a Yoyo turn
 * reverses for the steps that follow. The scroll path also reads the countdown, as a cap on its
 * animation.
 */
using System.Globalization;
using Corvane;

namespace Kerbside.Game.Promotion;

/// <summary>
/// Moves a carousel on by itself while nobody touches the screen: it steps a page of a page selector, or scrolls a
/// plain scroll view by one element, and at an end starts over or turns back.
/// </summary>
public sealed class EmptyTouchAutoActionDeal : Component
{
    /// <summary>
    /// Decides what a step does at an end: Restart jumps to the opposite end and keeps the
    /// direction, Yoyo reverses moveDirection and steps back at once.
    /// </summary>
    public enum LoopType
    {
        Restart = 0,
        Yoyo = 1,
    }

    public Text? testInfo;
    public bool ignoreTimeScale = true;
    public float detectTouchDelay;

    /// <summary>Idle seconds after the last touch before the first step.</summary>
    public float actionIntervalAfterPointUp = 2;

    /// <summary>Seconds between steps while nobody touches.</summary>
    public float actionIntervalAfterPreAction = 1;
    /// <summary>
    /// Seconds until the next automatic step. OnStart replaces the initial -1, and a step runs once
    /// the value falls below zero.
    /// </summary>
    public float nextActionTimeLeft = -1;
    public GameEvent addtionActionAfterAutoAction = new();

    /// <summary>1 steps forward, -1 back; other values step by that much and ignore the ends.</summary>
    public int moveDirection = 1;
    public LoopType moveLoopType = LoopType.Restart;

    /// <summary>Pages at the end that the automatic steps leave out.</summary>
    public int maxPageOffset;
    public PromotScrollListPageSelect? pageSelect;
    public ScrollRect? scrollRect;
    public int elementOffset = 100;
    public float scrollContentTweenDuration = 0.5f;
    public bool alwayCaculatePositionRange;
    public ScrollRectAdjust.Axis scrollAxis = ScrollRectAdjust.Axis.Horizontal;
    /// <summary>
    /// Lowest (X) and highest (Y) content position along scrollAxis. A value of about zero counts
    /// as not measured yet and is worked out at the next step.
    /// </summary>
    public Vector2 contentPositionRange;
    public Tween? preTweener;

    float detectTouchDelayLeft;

    /// <summary>Fingers on the screen; on the desktop, the held mouse buttons (left and right).</summary>
    public static int currentScreenTouchCount => (Input.GetPointer(0) ? 1 : 0) + (Input.GetPointer(1) ? 1 : 0);

    public float deltaTime => ignoreTimeScale ? Time.RealDelta : Time.Delta;

    protected override void OnStart()
    {
        detectTouchDelayLeft = detectTouchDelay;
        ResetWait();
    }

    /// <summary>
    /// A wait of zero or less falls back to the step interval. OnFrame calls this on every touched
    /// frame, so the countdown starts from the full wait on release.
    /// </summary>
    void ResetWait() =>
        nextActionTimeLeft = actionIntervalAfterPointUp > 0 ? actionIntervalAfterPointUp : actionIntervalAfterPreAction;

    protected override void OnFrame()
    {
        var delta = deltaTime;
        if (detectTouchDelayLeft > 0)
            detectTouchDelayLeft -= delta;
        if (currentScreenTouchCount == 0)
        {
            nextActionTimeLeft -= delta;
            if (nextActionTimeLeft < 0)
                TriggerAutoAction();
        }
        else
            ResetWait();
        FreshTestInfo();
    }

    public void TriggerAutoAction()
    {
        // Set before the steps, because the scroll step caps its tween with this value, which is
        // below zero when OnFrame calls here.
        nextActionTimeLeft = actionIntervalAfterPreAction;
        CheckTriggePageStepAction();
        CheckTriggerScrollRectScrollContent();
        addtionActionAfterAutoAction.Invoke();
    }

    public void CheckTriggePageStepAction()
    {
        if (pageSelect is null)
            return;
        var page = pageSelect.nowPage;
        // With maxPage 5 and maxPageOffset 1, last is 3: a forward step from page 3, or from page
        // 4 if the user went there, counts as being at the end.
        var last = pageSelect.maxPage - 1 - maxPageOffset;
        if (moveDirection == -1)
        {
            if (page != 0)
            {
                pageSelect.PageStep(-1);
                return;
            }
        }
        else if (moveDirection == 1)
        {
            if (page < last)
            {
                pageSelect.PageStep(1);
                return;
            }
        }
        else
        {
            pageSelect.PageStep(moveDirection);
            return;
        }
        // At an end.
        if (moveLoopType == LoopType.Yoyo)
        {
            // Turns before stepping, so direction 1 at page 3 becomes -1 and the same call already
            // asks for a step back.
            moveDirection = -moveDirection;
            pageSelect.PageStep(moveDirection);
        }
        else
            pageSelect.SetAndClampNowPageIndex(page != 0 ? 0 : last);
    }

    public void CheckTriggerScrollRectScrollContent()
    {
        if (scrollRect?.content is not { } content)
            return;
        // Measuring also sets scrollAxis, so it has to come before the axis is read below.
        if (alwayCaculatePositionRange || contentPositionRange.LengthSquared() < 1e-10f)
            CaculateScrollRectContentPositionRange();
        if (preTweener is { } running)
        {
            // Ends the previous step before the position is read, so that the new offset counts
            // from its end and not from a point halfway.
            running.Complete();
            preTweener = null;
        }
        var axis = (int)scrollAxis;
        var (min, max) = (contentPositionRange.X, contentPositionRange.Y);
        var at = content.AnchoredPosition[axis];
        float target;
        // With a range of -300 to 0 and Restart, direction -1 at -300 goes to 0, and direction 1
        // at 0 goes to -300.
        var atEnd = (moveDirection == -1 && at <= min) || (moveDirection == 1 && at >= max);
        if (atEnd && moveLoopType == LoopType.Yoyo)
        {
            moveDirection = -moveDirection;
            target = at + moveDirection * elementOffset;
        }
        else if (atEnd)
            target = at > min ? min : max;
        else
            target = at + moveDirection * elementOffset;
        // Shortens the last step: -250 moved by -100 gives -350, which is held at -300. Ordering
        // the bounds keeps Math.Clamp from throwing when the range is reversed.
        target = Math.Clamp(target, Math.Min(min, max), Math.Max(min, max));
        var end = content.AnchoredPosition;
        end[axis] = target;
        // The tween lasts no longer than the time left to the next step, and runs on the same kind
        // of clock as the countdown, so slowed game time affects both alike.
        preTweener = Tweens
            .Value(
                () => content.AnchoredPosition,
                v => content.AnchoredPosition = v,
                end,
                Math.Min(scrollContentTweenDuration, nextActionTimeLeft)
            )
            .On(ignoreTimeScale ? Clock.Real : Clock.Game)
            .Target(this);
    }

    public void CaculateScrollRectContentPositionRange()
    {
        if (scrollRect?.content is not { } content)
            return;
        scrollAxis = ScrollRectAdjust.GetScrollRectDirectionAxis(scrollRect);
        ScrollRectAdjust.GetPositionRange(out contentPositionRange, scrollRect.View, content, scrollAxis);
    }

    /// <summary>
    /// Finds what to move: a page selector on this object or below it, else a scroll view, whose step is one element
    /// (a grid cell, or the first child's size) plus the spacing.
    /// </summary>
    public void CheckPageSelectOrScrollItemInfo()
    {
        // A selector takes precedence: when one is found, scrollRect and elementOffset stay as
        // they were.
        pageSelect = GetInChildren<PromotScrollListPageSelect>(true);
        if (pageSelect is not null)
            return;
        scrollRect = GetInChildren<ScrollRect>(true);
        if (scrollRect?.content is not { } content)
            return;
        scrollAxis = ScrollRectAdjust.GetScrollRectDirectionAxis(scrollRect);
        var axis = (int)scrollAxis;
        if (content.Get<GridLayoutGroup>() is { } grid)
        {
            elementOffset = (int)(grid.cellSize[axis] + grid.spacing[axis]);
            return;
        }
        // With no child to measure, elementOffset keeps its earlier value.
        if (content.transform.childCount == 0)
            return;
        var first = content.transform.GetChild(0).sceneObject;
        var size = first.Get<LayoutElement>() is { } element
            ? ScrollRectAdjust.GetElementSizeValue(scrollAxis, element)
            : first.Get<UiRect>()?.Size[axis] ?? 0;
        var spacing = content.Get<LinearLayoutGroup>()?.spacing ?? 0;
        // The cast drops the fraction: a size of 100.5 plus a spacing of 10 gives 110.
        elementOffset = (int)(size + spacing);
    }

    public void FreshTestInfo()
    {
        if (testInfo is null)
            return;
        testInfo.text = string.Format(
            CultureInfo.InvariantCulture,
            "{0} -> TouchDelay {1} -> DelayLeft {2:f1} -> AfterPointUp {3}\n-> actionInterval {4} -> nextTimeLeft {5:f1}, Count1 {6}",
            name,
            detectTouchDelay,
            detectTouchDelayLeft,
            actionIntervalAfterPointUp,
            actionIntervalAfterPreAction,
            nextActionTimeLeft,
            currentScreenTouchCount
        );
    }
}
