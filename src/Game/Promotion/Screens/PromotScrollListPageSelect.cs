using Kerbside.Game;

namespace Corvane;

/// <summary>
/// Turns a one-axis scroll view of cards into pages: a drag moves the content, letting go settles on the nearest
/// page, a quick flick steps one page, and a page can be asked for. Positions are the content's anchored position
/// along the scroll axis, counted from where the content stood when the selector started; page k sits at
/// k × <see cref="pageOffset"/>.
/// </summary>
public sealed class PromotScrollListPageSelect : Component, IDragHandler, IEndDragHandler
{
    /// <summary>Raised on every page assignment, also one that keeps the page, and once when the selector starts.</summary>
    public GameEvent pageChangeEvent = new();

    /// <summary>The card list whose scroll view and game count give the pages; none for a plain scroll view.</summary>
    public PromotScrollList? scrollList;
    public ScrollRect? _scrollRect;
    public int pageElementCount = 1;
    public int _nowPage;
    public int _maxPage = 5;

    /// <summary>Distance from one page to the next along the axis; negative moves the content back for later pages.</summary>
    public float pageOffset = 100;
    public bool dragging;
    public bool _inSnapingPosition;

    /// <summary>When positive, settling moves at one page offset per this many seconds instead of easing in.</summary>
    public float forceLinerMoveTime = -1;
    public float smoothTime = 0.2f;
    public float quickPageStepDuration = 0.25f;
    public float quickPageStepMinOffset = 30;

    float velocity;
    float moveOffset;
    float oldPagePosition;
    float nowPointDownTime;
    int oldPage;
    bool inited;
    float initOffset;
    float oldValue;
    float tempTargetValue;

    public int nowPage
    {
        get => _nowPage;
        set
        {
            _nowPage = value;
            pageChangeEvent.Invoke();
        }
    }

    public int maxPage
    {
        get => _maxPage;
        set
        {
            if (value == _maxPage)
                return;
            _maxPage = Math.Max(value, 1);
            SetAndClampNowPageIndex(_nowPage);
        }
    }

    /// <summary>The scroll view, taken from the card list whenever it has another one.</summary>
    public ScrollRect? scrollRect
    {
        get
        {
            if (scrollList?.scrollRect is { } listView && listView != _scrollRect)
                _scrollRect = listView;
            return _scrollRect;
        }
    }

    public bool inSnapingPosition => _inSnapingPosition;

    /// <summary>The page position now; writing it moves the content there.</summary>
    public float nowValue
    {
        get
        {
            Init();
            return RawPosition - initOffset;
        }
        set
        {
            Init();
            WriteRaw(initOffset + value);
        }
    }

    float RawPosition => scrollRect?.content is { } content ? GetValue(content.AnchoredPosition, scrollRect) : 0;

    void WriteRaw(float raw)
    {
        if (scrollRect?.content is not { } content)
            return;
        var position = content.AnchoredPosition;
        SetValue(ref position, scrollRect, raw);
        content.AnchoredPosition = position;
    }

    protected override void OnStart() => Init();

    /// <summary>Once: the scroll view must not coast or spring back, and pages count from where the content stands.</summary>
    void Init()
    {
        if (inited)
            return;
        inited = true;
        if (scrollRect is { } view)
        {
            if (view.inertia)
            {
                view.inertia = false;
                Log.Error(
                    view.name + " -> a paged scroll view must not coast: inertia is switched off " + Seconds.Real()
                );
            }
            if (view.movementType == MovementType.Elastic)
            {
                view.movementType = MovementType.Unrestricted;
                Log.Error(
                    view.name + " -> a paged scroll view must not spring back: it moves freely " + Seconds.Real()
                );
            }
        }
        initOffset = RawPosition;
        pageChangeEvent.Invoke();
        UpdatePageCount();
    }

    protected override void OnFrame()
    {
        Init();
        UpdatePageCount();
        var delta = Time.RealDelta;
        if (dragging)
        {
            nowPointDownTime += delta;
            moveOffset = GetMoveOffset();
            SetAndClampNowPageIndex(oldPage + GetPageOffset(moveOffset));
            nowValue = oldValue + moveOffset;
            _inSnapingPosition = true;
            return;
        }
        tempTargetValue = PageValue(_nowPage);
        var current = nowValue;
        if (current == tempTargetValue)
        {
            _inSnapingPosition = false;
            return;
        }
        float next;
        if (forceLinerMoveTime > 0)
        {
            var step = Math.Abs(pageOffset) / forceLinerMoveTime * delta;
            next =
                Math.Abs(tempTargetValue - current) <= step
                    ? tempTargetValue
                    : current + Math.Sign(tempTargetValue - current) * step;
        }
        else if (Math.Abs(tempTargetValue - current) > 0.1f)
            next = Safe.SmoothDamp(
                current,
                GetNearstTargetValue(current, tempTargetValue),
                ref velocity,
                smoothTime,
                delta
            );
        else
        {
            next = tempTargetValue;
            velocity = 0;
        }
        nowValue = next;
        _inSnapingPosition = true;
    }

    public void OnDrag(PointerData pointer)
    {
        if (dragging || !pointer.dragging)
            return;
        Init();
        oldValue = nowValue;
        nowPointDownTime = 0;
        oldPage = _nowPage;
        oldPagePosition = RawPosition;
        dragging = true;
    }

    public void OnEndDrag(PointerData pointer)
    {
        if (!dragging)
            return;
        dragging = false;
        moveOffset = GetMoveOffset();
        if (
            _nowPage == oldPage
            && nowPointDownTime < quickPageStepDuration
            && Math.Abs(moveOffset) >= quickPageStepMinOffset
        )
            PageStep(moveOffset * pageOffset > 0 ? 1 : -1);
        moveOffset = 0;
        oldValue = PageValue(_nowPage);
    }

    public void SetAndClampNowPageIndex(int pageIndex) => SetAndClampNowPageIndex(pageIndex, false);

    /// <summary>Goes to a page within the pages there are; at once, or settling there over the next frames.</summary>
    public void SetAndClampNowPageIndex(int pageIndex, bool withoutTween)
    {
        nowPage = Math.Clamp(pageIndex, 0, Math.Max(0, _maxPage - 1));
        if (withoutTween)
            FixToPagePosition();
    }

    public void PageStep(int step) => PageStep(step, false);

    public void PageStep(int step, bool withoutTween) => SetAndClampNowPageIndex(_nowPage + step, withoutTween);

    public void SetMaxPage(int _totalCount) => maxPage = PageCount(_totalCount, pageElementCount);

    public void SetMaxPage(int _totalCount, int countPerPage)
    {
        pageElementCount = countPerPage;
        maxPage = PageCount(_totalCount, countPerPage);
    }

    public void FixToPagePosition() => nowValue = NowPageValue();

    public float NowPageValue() => PageValue(_nowPage);

    public float PageValue(int pageIndex) => pageIndex * pageOffset;

    /// <summary>The page nearest to a page position; halves go to the even page.</summary>
    public int GetPageOffset(float value) =>
        pageOffset == 0 ? 0 : (int)Math.Round(value / pageOffset, MidpointRounding.ToEven);

    public int GetElementPageIndex(int elementIndex) => pageElementCount == 0 ? 0 : elementIndex / pageElementCount;

    public float GetMoveOffset() => RawPosition - oldPagePosition;

    public float GetNearstTargetValue(float current, float target) => target;

    public void TriggerPageChangeEvent() => pageChangeEvent.Invoke();

    /// <summary>With a card list, one page per <see cref="pageElementCount"/> games; else the count stays as set.</summary>
    void UpdatePageCount()
    {
        if (scrollList is not null)
            maxPage = PageCount(scrollList.infos?.Count ?? 0, pageElementCount);
    }

    /// <summary>0 cards still make one page; so does a page size of 0.</summary>
    static int PageCount(int cards, int perPage) => perPage <= 0 ? 1 : (cards - 1) / perPage + 1;

    public static float GetValue(Vector2 vector, ScrollRect? scrollRect)
    {
        if (scrollRect is null)
            return 0;
        CheckDirection(scrollRect);
        return scrollRect.horizontal ? vector.X
            : scrollRect.vertical ? vector.Y
            : 0;
    }

    public static void SetValue(ref Vector2 vector, ScrollRect? scrollRect, float value)
    {
        if (scrollRect is null)
            return;
        CheckDirection(scrollRect);
        if (scrollRect.horizontal)
            vector.X = value;
        else if (scrollRect.vertical)
            vector.Y = value;
    }

    static void CheckDirection(ScrollRect scrollRect)
    {
        if (scrollRect.horizontal == scrollRect.vertical)
            Log.Error(scrollRect.name + "->  Error Scroll Direction Config! ->" + Seconds.Real());
    }
}
