namespace Kerbside.Game;

/// <summary>
/// Watches a scroll view: asks for more contents when the list is pulled past its end for a while, fades its
/// scrollbar out some time after the last scroll, and holds the layout arithmetic of scroll contents.
/// </summary>
public sealed partial class ScrollRectAdjust : Component
{
    public enum Axis
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public ScrollRect? scrollRect;
    public UiRect? scrollRectRectTransform;
    public UiRect? contentRectTransform;
    public bool hasSendEvent;
    public GameEvent requestMoreContensEvent = new();
    public bool inOutRangeState;

    /// <summary>Seconds the pull must last.</summary>
    public float minOutRangeDuration = 0.5f;
    public float currentOutRangeRangeTime;

    /// <summary>Units past the end that count as a pull.</summary>
    public float minOutRangeOffset = 10;
    public Vector2 scrollRectSize;
    public Vector2 contentSize;
    public Vector2 contentSizeOffset;
    public Vector2 contentHorizontalPositionRange;
    public Vector2 contentVerticalPositionRange;
    public Vector2 currentContentPosition;
    public Vector2 anchorPositionOffset;
    public Vector2 pivotPositionOffset;

    /// <summary>Seconds of the scrollbar's fade-out.</summary>
    public float autoHideFadeTime = 1;

    /// <summary>Seconds from the last scroll to fully hidden.</summary>
    public float autoHideScrollInterval = 5;
    public float autoHideScrollIntervalTimeLeft;
    public CanvasGroup? autoHideScrollbarCanvasGroup;

    protected override void OnAuthored()
    {
        scrollRect = Get<ScrollRect>();
        if (scrollRect is not null && (scrollRectRectTransform is null || contentRectTransform is null))
            (scrollRectRectTransform, contentRectTransform) = (scrollRect.View, scrollRect.content);
    }

    protected override void OnFrame()
    {
        if (autoHideScrollbarCanvasGroup.Exists() && autoHideScrollIntervalTimeLeft > 0)
        {
            autoHideScrollIntervalTimeLeft -= Time.RealDelta;
            autoHideScrollbarCanvasGroup!.alpha =
                autoHideScrollIntervalTimeLeft > autoHideFadeTime ? 1
                : autoHideFadeTime <= 0 ? 0
                : MathF.Max(0, autoHideScrollIntervalTimeLeft / autoHideFadeTime);
        }
        if (!scrollRect.Exists() || !contentRectTransform.Exists())
            return;
        currentContentPosition = contentRectTransform!.AnchoredPosition;
        inOutRangeState = CheckOutRange();
        if (!inOutRangeState)
        {
            hasSendEvent = false;
            currentOutRangeRangeTime = 0;
            return;
        }
        currentOutRangeRangeTime += Time.RealDelta;
        if (currentOutRangeRangeTime > minOutRangeDuration && !hasSendEvent)
            InvokeRequestMoreContensEvent();
    }

    public void InvokeRequestMoreContensEvent()
    {
        hasSendEvent = true;
        requestMoreContensEvent.Invoke();
    }

    public void ResetAutoHideTimeLeft() => autoHideScrollIntervalTimeLeft = autoHideScrollInterval;

    /// <summary>Whether the content is pulled past the right end of a horizontal list or the bottom of a vertical one.</summary>
    public bool CheckOutRange()
    {
        var view = (scrollRectRectTransform ?? scrollRect!.View).Size;
        var content = contentRectTransform!;
        (scrollRectSize, contentSize) = (view, content.Size);
        contentSizeOffset = contentSize - scrollRectSize;
        var position = content.AnchoredPosition;
        var pulled = false;
        if (scrollRect!.horizontal)
        {
            contentHorizontalPositionRange = Range(
                view.X,
                contentSize.X,
                content.AnchorMin.X,
                content.AnchorMax.X,
                content.Pivot.X
            );
            pulled = contentHorizontalPositionRange.X - position.X > minOutRangeOffset;
        }
        if (scrollRect.vertical)
        {
            contentVerticalPositionRange = Range(
                view.Y,
                contentSize.Y,
                content.AnchorMin.Y,
                content.AnchorMax.Y,
                content.Pivot.Y
            );
            pulled = pulled || position.Y - contentVerticalPositionRange.Y > minOutRangeOffset;
        }
        return pulled;
    }

    static Vector2 Range(float view, float content, float anchorMin, float anchorMax, float pivot)
    {
        GetPositionRange(out var range, out _, out _, out _, view, content, anchorMin, anchorMax, pivot);
        return range;
    }
}
