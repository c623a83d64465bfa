/*
 * Works out how large the scrolled content must be for the games held, pads a short list with
 * empty cells, and moves the bar. CaculateScrollContentSize is the way in: it picks the axis from
 * the layout group, goes through SizeAlong, by way of SizeGrid for a grid, and then makes the
 * fillers that were asked for. The results rest on the shared infos, scrollRect and layoutGroup,
 * so it must run again when any of them changes. The scroll methods only animate the bar's value.
 */
namespace Corvane;

public partial class PromotScrollList
{
    /// <summary>Sizes the content from the card size, the spacing, the padding and the extra elements.</summary>
    public void CaculateScrollContentSize()
    {
        // A preset that was not set is taken from the card template and then kept; the layout
        // group is found on the card parent in the same way. If either is still missing, the
        // content keeps the size it had.
        if (layoutElementPreset is null && itemPrefab is not null)
            layoutElementPreset = itemPrefab.Get<LayoutElement>();
        if (layoutGroup is null && itemParent is not null)
            layoutGroup = itemParent.Get<LayoutGroup>();
        if (scrollRect is null || layoutGroup is null || layoutElementPreset is null)
            return;
        var n = infos.Count;
        var w = layoutElementPreset.minWidth;
        var h = layoutElementPreset.minHeight;
        var visible = scrollRect.sceneObject.GetOrAdd<UiRect>().Size;
        var padding = layoutGroup.padding;
        var fillers = 0;
        switch (layoutGroup)
        {
            case HorizontalLayoutGroup row:
                fillers = SizeAlong(0, n, n, 1, w, row.spacing, padding.horizontal, visible.X);
                break;
            case VerticalLayoutGroup column:
                fillers = SizeAlong(1, n, n, 1, h, column.spacing, padding.vertical, visible.Y);
                break;
            case GridLayoutGroup grid:
                fillers = SizeGrid(grid, n, w, h, visible);
                break;
            // Any other kind of layout is left unsized, and its fillers are not touched.
            default:
                return;
        }
        DebugLog($"emptySpaceInfo  requireEmptyCount:{fillers} games:{n} card:({w}, {h}) visible:{visible}");
        if (minAreaEmptySpaceItemPrefab is not null && itemParent is not null)
        {
            // Runs for zero fillers too, because MakeItems then hides those left from a shorter
            // list.
            MakeItems(minAreaEmptySpaceItems, minAreaEmptySpaceItemPrefab, fillers, itemParent.transform);
            // Cards made since the last pass were added after the old fillers, so the fillers are
            // moved behind them again.
            if (fillers >= 1)
                foreach (var filler in minAreaEmptySpaceItems)
                    filler.transform.SetAsLastSibling();
        }
    }

    /// <summary>
    /// Needs scrollRect to be set, which the caller has checked. The cells across the scroll
    /// direction are counted first, and the lines along it follow from them.
    /// </summary>
    int SizeGrid(GridLayoutGroup grid, int n, float w, float h, Vector2 visible)
    {
        var padding = grid.padding;
        // A grid must scroll in exactly one direction. Otherwise the error is logged and sizing
        // goes on, across if horizontal is set, else down.
        if (scrollRect!.horizontal == scrollRect.vertical)
            PromotDebug.LogError($"{scrollRect.name} scroll direction of the grid is wrongly configured");
        grid.cellSize = new Vector2(w, h);
        var parentSize = itemParent?.Size ?? visible;
        if (scrollRect.horizontal)
        {
            var rows = GetMaxElementCount(parentSize.Y, h, grid.spacing.Y, padding.vertical, showDebugLog);
            // Division rounded up: 7 games in 3 rows give (7 + 2) / 3 = 3 columns.
            // GetMaxElementCount gives at least 1, so the divisor is never zero.
            var columns = (n + rows - 1) / rows;
            return SizeAlong(0, columns, n, rows, w, grid.spacing.X, padding.horizontal, visible.X);
        }
        else
        {
            var columns = GetMaxElementCount(parentSize.X, w, grid.spacing.X, padding.horizontal, showDebugLog);
            var rows = (n + columns - 1) / columns;
            return SizeAlong(1, rows, n, columns, h, grid.spacing.Y, padding.vertical, visible.Y);
        }
    }

    /// <summary>
    /// Sizes the content along one axis (0 across, 1 down) for so many lines of cells, each line holding perLine of
    /// the games; when the content is shorter than the view, empty cells pad it out. Gives how many are wanted.
    /// </summary>
    int SizeAlong(int axis, int lines, int games, int perLine, float cell, float spacing, float padding, float shown)
    {
        // Three cards of 98 with spacing 6 and no padding or extras give 294 + 12 = 306. With no
        // lines the size starts at -6, which still comes out right once fillers are added, as each
        // brings its own spacing.
        var size = cell * lines + spacing * (lines - 1) + padding + CaculateAdditionLayoutSize(axis);
        var fillers = 0;
        if (limitMinShowAreaSize && size < shown)
            fillers = CaculateEmptySpaceElement(
                minAreaEmptySpaceItemPrefab,
                games,
                perLine,
                ref size,
                shown,
                cell + spacing
            );
        SetSizeWithCurrentAnchors(axis, size);
        return fillers;
    }

    /// <summary>How many elements fit along a size, but at least one.</summary>
    public static int GetMaxElementCount(
        float layoutSize,
        float elementSize,
        float elementSpace,
        float layoutPadding,
        bool showDebugLog = false
    )
    {
        // One spacing is added to the room because the last element needs none after it: 500 with
        // elements of 98 and spacing 6 gives 506 / 104, so 4 fit.
        var count = (int)MathF.Floor((layoutSize - layoutPadding + elementSpace) / (elementSize + elementSpace));
        if (showDebugLog)
            PromotDebug.Log($"GetMaxElementCount size:{layoutSize} element:{elementSize} count:{count}");
        return Math.Max(1, count);
    }

    /// <summary>
    /// The reverse of GetMaxElementCount: 4 elements of 98 with spacing 6 need 392 + 18 = 410 plus
    /// the padding.
    /// </summary>
    public static float GetMinLayoutSize(
        int elementCount,
        float elementSize,
        float elementSpace,
        float layoutPadding
    ) => elementCount * elementSize + (elementCount - 1) * elementSpace + layoutPadding;

    /// <summary>
    /// Fillers that take the content out to the visible size, whole cells at a time, completing a partial last row
    /// or column; without a filler template the content is simply the visible size.
    /// </summary>
    public static int CaculateEmptySpaceElement(
        UiRect? emptyTemplate,
        int infosCount,
        int multiRowOrCol,
        ref float targetSize,
        float showAreaSize,
        float sizeAndSpacing
    )
    {
        if (emptyTemplate is null)
        {
            targetSize = showAreaSize;
            return 0;
        }
        // Rounded up, so the content may end up larger than the view by less than one cell: from
        // 306 to a view of 500 is 194 / 104, so 2 lines are added and the size becomes 514.
        var k = (int)MathF.Ceiling((showAreaSize - targetSize) / sizeAndSpacing);
        targetSize += k * sizeAndSpacing;
        if (multiRowOrCol <= 1)
            return k;
        // With 7 games, 3 to a line and 2 added lines, 6 cells fill the new lines and 2 complete
        // the line holding one game, 8 in all.
        var partial = infosCount % multiRowOrCol;
        return k * multiRowOrCol + (partial == 0 ? 0 : multiRowOrCol - partial);
    }

    /// <summary>
    /// Sums the extra elements' sizes along the axis. Inactive ones add nothing, missing or
    /// destroyed ones are logged and skipped, and no spacing is counted for them.
    /// </summary>
    public float CaculateAdditionLayoutSize(int axis)
    {
        var sum = 0f;
        for (var i = 0; i < additionElements.Count; i++)
        {
            var element = additionElements[i];
            if (element is null || !element.Exists())
            {
                PromotDebug.LogError(name + $" additionElements[{i}] is null!");
                continue;
            }
            if (element.sceneObject.ActiveInHierarchy && element.Get<UiRect>() is { } rect)
                sum += axis == 0 ? rect.Size.X : rect.Size.Y;
        }
        return sum;
    }

    /// <summary>Sets the content's size along an axis and stretches the card parent over it.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        if (scrollRect?.content is not { } content)
            return;
        content.SetSizeWithCurrentAnchors(axis, size);
        // Skipped when the cards sit directly in the content, since new anchors and offsets would
        // undo the size just set.
        if (itemParent is not null && itemParent != content)
        {
            itemParent.AnchorMin = Vector2.Zero;
            itemParent.AnchorMax = Vector2.One;
            itemParent.Pivot = new Vector2(0.5f, 0.5f);
            itemParent.OffsetMin = Vector2.Zero;
            itemParent.OffsetMax = Vector2.One;
        }
    }

    /// <summary>
    /// Moves the bar from its present value over half a second on the real clock; a list without a
    /// bar does nothing.
    /// </summary>
    public void ScrollToPosition(float scrollbarValue)
    {
        if (scrollbar is not { } bar)
            return;
        Tweens.Value(() => bar.value, v => bar.value = v, scrollbarValue, 0.5f).RealTime().Target(this);
    }

    /// <summary>
    /// A OneToZero list starts at bar value 1, a ZeroToOne list at 0.
    /// </summary>
    public void ScrollToStart() => ScrollToPosition(scrollbarValueType == ScrollbarValueType.OneToZero ? 1 : 0);

    public void ScrollToEnd() => ScrollToPosition(scrollbarValueType == ScrollbarValueType.OneToZero ? 0 : 1);

    /// <summary>Moves a whole visible page per step toward the end (positive) or the start.</summary>
    public void ScrollPageOffset(int pageStep)
    {
        if (scrollbar is not { } bar)
            return;
        // The bar's value spans only the hidden part of the content, so a page is visible / (1 -
        // visible): with a quarter visible a page is 0.333, and three pages run from end to end.
        // The cap at 0.999 keeps the divisor above zero when everything fits.
        var visible = Math.Clamp(bar.size, 0, 0.999f);
        // Toward the end means a falling value in a OneToZero list, so the step changes sign.
        var step = scrollbarValueType == ScrollbarValueType.OneToZero ? -pageStep : pageStep;
        ScrollToPosition(Math.Clamp(bar.value + visible / (1 - visible) * step, 0, 1));
    }
}
