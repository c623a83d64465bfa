/*
 * Pulls the page count and current page from a PromotScrollListPageSelect and turns them into a
 * pool of dot images, which a second component can slide through a narrower window. The dot row
 * creates missing dots, hides surplus ones, places them and marks the current one, at start and
 * then on request or per frame as its flags say. The window component reads that row's count,
 * spacing and dot list each frame, shifts the rectangle of the object holding the row, then sets
 * the arrows. Its InitPointRange must run before FreshPointState has any effect, because it
 * fetches that rectangle.
 */
using Kerbside.Game;

namespace Corvane;

/// <summary>One dot per page of a page selector, laid out along a line, the current page's dot marked by its picture or colour.</summary>
public sealed class PromotScrollListPagePoint : Component
{
    public PromotScrollListPageSelect? scrollPageSelect;
    /// <summary>
    /// When off, marks change only through a call to FreshPointIndex; this class does not subscribe
    /// to the selector's pageChangeEvent.
    /// </summary>
    public bool alwayFreshPointState;
    public bool spriteChangeState = true;
    public bool useNativeSize = true;
    public Sprite? spriteOn;
    public Sprite? spriteOff;
    public bool colorChangeState;
    public Color colorOn = Color.White;
    public Color colorOff = Color.White;
    public bool setPointPosiiton = true;
    public bool alwaySetPointPosition;
    /// <summary>
    /// A result, not a setting: FreshPositions overwrites it with the first dot's position.
    /// </summary>
    public Vector2 pointInitPosition;
    public Vector2 pointOffset = new(50, 0);
    public TextAnchor positionAlignment = TextAnchor.MiddleCenter;
    public Image? pointPrefab;
    public UiRect? pointParent;
    public List<Image> pointList = [];
    /// <summary>
    /// Dot count last built. The initial -1 matches no real count, so the first check builds even
    /// when 0 dots are needed.
    /// </summary>
    public int prePointCount = -1;

    public int nowPageIndex => scrollPageSelect?.nowPage ?? 0;

    public int pageCount => scrollPageSelect?.maxPage ?? 0;

    protected override void OnStart()
    {
        // With no template set, one is built from spriteOn, but only when dots swap sprites at
        // native size. Otherwise a missing template means MakePoints adds no dots.
        if (pointPrefab is null && spriteChangeState && useNativeSize)
        {
            var made = new SceneObject("pointPrefab", transform) { layer = sceneObject.layer };
            made.Add<UiRect>();
            pointPrefab = made.Add<Image>(i => i.sprite = spriteOn);
            pointPrefab.SetNativeSize();
        }
        pointParent ??= sceneObject.Get<UiRect>();
        FreshPointIndex(true);
    }

    protected override void OnFrame()
    {
        if (alwayFreshPointState)
            FreshPointIndex(false);
        if (alwaySetPointPosition)
            FreshPositions();
    }

    public void FreshPointIndex() => FreshPointIndex(false);

    /// <summary>Makes one dot per page when the count changed, and marks the current page's dot.</summary>
    public void FreshPointIndex(bool ignorePreState)
    {
        if (scrollPageSelect is null)
            return;
        CheckPointCount(ignorePreState);
        for (var i = 0; i < pointList.Count; i++)
        {
            // A destroyed dot forces a rebuild, which changes the list being walked, so the pass
            // stops here and the marks wait for the next call.
            if (!pointList[i].Exists())
            {
                CheckPointCount(true);
                return;
            }
            SetPointState(pointList[i], i == nowPageIndex, ignorePreState);
        }
    }

    /// <summary>One dot per page, none for a single page.</summary>
    public void CheckPointCount(bool ignorePreState)
    {
        if (scrollPageSelect is null)
            return;
        // A selector with 1 page gives 0 dots, one with 5 pages gives 5.
        var count = pageCount <= 1 ? 0 : pageCount;
        if (!ignorePreState && count == prePointCount)
            return;
        prePointCount = count;
        MakePoints(count);
        FreshPositions();
    }

    public void SetPointState(Image? item, bool flag, bool ignorePreState)
    {
        if (item is null || !item.Exists())
            return;
        if (spriteChangeState)
        {
            var sprite = flag ? spriteOn : spriteOff;
            // Writing only on a difference avoids resetting the size every frame; ignorePreState
            // writes regardless.
            if (ignorePreState || item.sprite != sprite)
            {
                item.sprite = sprite;
                if (useNativeSize)
                    item.SetNativeSize();
            }
        }
        if (colorChangeState)
        {
            var color = flag ? colorOn : colorOff;
            if (ignorePreState || item.color != color)
                item.color = color;
        }
    }

    /// <summary>
    /// Grows the pool to the count but never shrinks it: going from 5 pages to 3 hides two dots,
    /// and going back to 5 shows them again without new copies.
    /// </summary>
    void MakePoints(int count)
    {
        // Destroyed entries go first, so that Count below means living dots and the later loop can
        // use each one unchecked.
        pointList.RemoveAll(p => !p.Exists());
        if (pointList.Count < count && pointPrefab is not null && pointParent is not null)
        {
            pointPrefab.sceneObject.SetActive(true);
            while (pointList.Count < count)
            {
                var copy = SceneObject.Instantiate(pointPrefab.sceneObject, pointParent.transform);
                copy.transform.LocalScale = pointPrefab.transform.LocalScale;
                pointList.Add(copy.Get<Image>()!);
            }
        }
        // The template is hidden again after copying, but only if it has a parent; one without a
        // parent is left as it is.
        if (pointPrefab is not null && pointPrefab.transform.parent is not null && pointPrefab.sceneObject.Active)
            pointPrefab.sceneObject.SetActive(false);
        for (var i = 0; i < pointList.Count; i++)
            if (pointList[i].sceneObject.Active != i < count)
                pointList[i].sceneObject.SetActive(i < count);
    }

    /// <summary>Lays the dots along <see cref="pointOffset"/>, the row placed on its parent's origin by the alignment.</summary>
    public void FreshPositions()
    {
        if (scrollPageSelect is null || !setPointPosiiton)
            return;
        // Gaps between dots, one fewer than pages. With 5 pages and a step of 50, left starts at
        // 0, right at -200 so the last dot lands on 0, and centre at -100, giving -100 to 100.
        var m = pageCount - 1;
        var (ox, oy) = (pointOffset.X, pointOffset.Y);
        var x = positionAlignment switch
        {
            TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => 0,
            TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => -ox * m,
            _ => -0.5f * ox * m,
        };
        // With a positive vertical step the row grows upward, so upper alignment puts the last dot
        // on the origin and lower alignment the first.
        var y = positionAlignment switch
        {
            TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => -oy * m,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => 0,
            _ => -0.5f * oy * m,
        };
        pointInitPosition = new Vector2(x, y);
        for (var i = 0; i < pointList.Count; i++)
            if (pointList[i].Exists() && pointList[i].Get<UiRect>() is { } rect)
                rect.AnchoredPosition = pointInitPosition + i * pointOffset;
    }
}

/// <summary>
/// Shows a long row of page dots through a window of a few: the row moves only as far as needed to keep the current
/// dot inside, and arrows show at an end beyond which dots are hidden.
/// </summary>
public sealed class PromotScrollListPagePointArea : Component
{
    public int displayCount = 6;
    public SceneObject? minArrowFlag;
    public SceneObject? maxArrowFlag;
    public Transform? minHidePoint;
    public Transform? maxHidePoint;
    public PromotScrollListPagePoint? pagePoint;

    UiRect? pageRect;
    ScrollRectAdjust.Axis axisDirection;
    float pointOffset;
    float maxOffset;
    float localOffset;
    int countOffset;
    float minLocalPosition;
    float maxLocalPosition;
    float minPosition;
    float maxPosition;

    protected override void OnStart() => InitPointRange();

    protected override void OnFrame() => FreshPointState();

    /// <summary>
    /// Axis, step and window size are worked out only here, so call it again after changing the
    /// dots' spacing or displayCount.
    /// </summary>
    public void InitPointRange()
    {
        if (pagePoint is null)
            return;
        // The sliding range in FreshPointState is symmetric about zero, which holds only for a
        // centred row.
        if (pagePoint.positionAlignment != TextAnchor.MiddleCenter)
        {
            pagePoint.positionAlignment = TextAnchor.MiddleCenter;
            pagePoint.FreshPositions();
        }
        pageRect = pagePoint.Get<UiRect>();
        if (pageRect is not null)
            pageRect.Pivot = new Vector2(0.5f, 0.5f);
        var step = pagePoint.pointOffset;
        // The larger step component picks the axis; equal components count as vertical.
        axisDirection = step.X > step.Y ? ScrollRectAdjust.Axis.Horizontal : ScrollRectAdjust.Axis.Vertical;
        pointOffset = axisDirection == ScrollRectAdjust.Axis.Horizontal ? step.X : step.Y;
        // The window spans displayCount steps along the axis, such as 6 × 50 = 300; its other side
        // is kept.
        if (sceneObject.Get<UiRect>() is { } own)
        {
            var size = own.SizeDelta;
            if (axisDirection == ScrollRectAdjust.Axis.Horizontal)
                size.X = pointOffset * displayCount;
            else
                size.Y = pointOffset * displayCount;
            own.SizeDelta = size;
        }
    }

    public void FreshPointState()
    {
        if (pagePoint is null || pageRect is null)
            return;
        var horizontal = axisDirection == ScrollRectAdjust.Axis.Horizontal;
        countOffset = pagePoint.pageCount - displayCount;
        // Row position that brings the first dots into the window: 10 pages, 6 shown and a step of
        // 50 leave 4 over, giving 100. The last dots show at -100.
        maxOffset = pointOffset * countOffset * 0.5f;
        var position = pageRect.AnchoredPosition;
        localOffset = horizontal ? position.X : position.Y;
        // When all dots fit, the row is not moved; a zero step would also break the division
        // below.
        if (countOffset > 0 && pointOffset != 0)
        {
            var page = pagePoint.nowPageIndex;
            // The two limits put the current dot in the window's first and last slot. Continuing
            // the example, page index 7 gives -100 and 0, so a row at 100 moves only to 0.
            minLocalPosition = maxOffset - pointOffset * Math.Clamp(page, 0, countOffset);
            maxLocalPosition = maxOffset - pointOffset * Math.Clamp(page - displayCount + 1, 0, countOffset);
            // Drops any part step, towards maxOffset, so dots stay on whole slots: a row at 30
            // becomes 50.
            var snapped = maxOffset + pointOffset * MathF.Truncate((localOffset - maxOffset) / pointOffset);
            var low = Math.Min(minLocalPosition, maxLocalPosition);
            var high = Math.Max(minLocalPosition, maxLocalPosition);
            localOffset = Math.Clamp(snapped, low, high);
            if (horizontal)
                position.X = localOffset;
            else
                position.Y = localOffset;
            pageRect.AnchoredPosition = position;
        }
        // Must follow the move, since the arrows are decided from where the dots now stand.
        CheckArrows(horizontal);
    }

    void CheckArrows(bool horizontal)
    {
        if (pagePoint is null || minArrowFlag is null || maxArrowFlag is null)
            return;
        // An arrow's own position is the bound unless a separate hide point is set.
        minPosition = Along((minHidePoint ?? minArrowFlag.transform).Position, horizontal);
        maxPosition = Along((maxHidePoint ?? maxArrowFlag.transform).Position, horizontal);
        var hiddenBefore = false;
        var hiddenAfter = false;
        // The pool may hold surplus hidden dots, or fewer dots than pages, so the smaller count is
        // used.
        var count = Math.Min(pagePoint.pageCount, pagePoint.pointList.Count);
        for (var i = 0; i < count; i++)
        {
            var dot = pagePoint.pointList[i];
            if (!dot.Exists())
                continue;
            var at = Along(dot.transform.Position, horizontal);
            var before = at < minPosition;
            var after = at > maxPosition;
            hiddenBefore |= before;
            hiddenAfter |= after;
            // Switches the image, not its object, whose active state belongs to MakePoints. A dot
            // exactly on a bound stays visible.
            dot.enabled = !before && !after;
        }
        ToggleItem(minArrowFlag, hiddenBefore);
        ToggleItem(maxArrowFlag, hiddenAfter);
    }

    static float Along(Vector3 position, bool horizontal) => horizontal ? position.X : position.Y;

    public static void ToggleItem(SceneObject? item, bool flag)
    {
        if (item.Exists() && item.Active != flag)
            item.SetActive(flag);
    }
}
