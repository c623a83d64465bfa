namespace Corvane;

/// <summary>
/// Turns a row of cards into pages: a drag moves the row, letting go settles on the nearest page, and a quick
/// flick steps one page. Positions are in canvas units along the row; page k sits at k × <see cref="pageOffset"/>.
/// </summary>
public sealed class PromotScrollListPageSelect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The row that moves.</summary>
    public UiRect? content;

    /// <summary>Canvas units from one page to the next; negative moves the row left for later pages.</summary>
    public float pageOffset = -330;

    /// <summary>Seconds the row takes to settle on a page.</summary>
    public float smoothTime = 0.2f;
    public float quickPageStepDuration = 0.25f;
    public float quickPageStepMinOffset = 30;

    /// <summary>Raised whenever a page is chosen.</summary>
    public GameEvent pageChangeEvent = new();

    int nowPage;
    int maxPage = 1;
    bool dragging;
    float velocity;
    float dragStartTime;
    float dragStartValue;
    int dragStartPage;

    public int NowPage => nowPage;

    public int MaxPage
    {
        get => maxPage;
        set => maxPage = Math.Max(1, value);
    }

    /// <summary>The row's position along its axis.</summary>
    public float Value
    {
        get => content?.AnchoredPosition.X ?? 0;
        set
        {
            if (content is not null)
                content.AnchoredPosition = new Vector2(value, content.AnchoredPosition.Y);
        }
    }

    public void GoToPage(int page)
    {
        nowPage = Math.Clamp(page, 0, maxPage - 1);
        pageChangeEvent.Invoke();
    }

    public void OnBeginDrag(PointerData pointer)
    {
        dragging = true;
        dragStartTime = Time.RealElapsed;
        dragStartValue = Value;
        dragStartPage = nowPage;
    }

    public void OnDrag(PointerData pointer)
    {
        var scale = content?.Canvas?.ScaleFactor ?? 1;
        Value += pointer.delta.X / Math.Max(0.01f, scale);
    }

    public void OnEndDrag(PointerData pointer)
    {
        dragging = false;
        var moved = Value - dragStartValue;
        var quick =
            Time.RealElapsed - dragStartTime < quickPageStepDuration && Math.Abs(moved) > quickPageStepMinOffset;
        if (quick && pageOffset != 0)
            GoToPage(dragStartPage + (Math.Sign(moved) == Math.Sign(pageOffset) ? 1 : -1));
        else
            GoToPage(pageOffset == 0 ? 0 : (int)MathF.Round(Value / pageOffset));
    }

    protected override void OnFrame()
    {
        if (dragging || content is null)
            return;
        Value = SmoothDamp(Value, nowPage * pageOffset, ref velocity, smoothTime, Time.RealDelta);
    }

    /// <summary>A critically damped approach: quick at first, no overshoot.</summary>
    static float SmoothDamp(float current, float target, ref float speed, float time, float delta)
    {
        time = Math.Max(0.0001f, time);
        var omega = 2 / time;
        var x = omega * delta;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (speed + omega * change) * delta;
        speed = (speed - omega * temp) * decay;
        var result = target + (change + temp) * decay;
        if (MathF.Abs(result - target) < 0.01f)
        {
            speed = 0;
            return target;
        }
        return result;
    }
}

/// <summary>One dot per page, the current one in amber.</summary>
public sealed class PromotScrollListPagePoint : Component
{
    public PromotScrollListPageSelect? pageSelect;
    public List<Image> points = [];

    /// <summary>Canvas units between dots.</summary>
    public float spacing = 18;

    protected override void OnFrame()
    {
        if (pageSelect is null)
            return;
        var shown = Math.Min(points.Count, pageSelect.MaxPage);
        for (var i = 0; i < points.Count; i++)
        {
            points[i].sceneObject.SetActive(i < pageSelect.MaxPage);
            // The dots of the pages there are sit centred under the row.
            var rect = points[i].Get<UiRect>()!;
            rect.AnchoredPosition = new Vector2((i - (shown - 1) / 2f) * spacing, rect.AnchoredPosition.Y);
            points[i].color = i == pageSelect.NowPage ? PromotLook.amber : new Color(1, 1, 1, 0.35f);
        }
    }
}
