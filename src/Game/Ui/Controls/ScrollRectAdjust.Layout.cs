/*
 * Works out how long a scroll content must be, how many elements fit in a length, and between
 * which positions the content may move inside its view. The methods are static and share no state,
 * but the longer CaculateLayoutSize writes back a grid's cell size and the content's length. The
 * float form of GetPositionRange holds the range formula, which the UiRect form,
 * CheckAnchorPositionRange and the class's per-frame pull check go through.
 */
namespace Kerbside.Game;

// The layout arithmetic of scroll contents.
public sealed partial class ScrollRectAdjust
{
    /// <summary>The one axis a view scrolls along; both or neither is logged, giving Horizontal or Vertical.</summary>
    public static Axis GetScrollRectDirectionAxis(ScrollRect scrollRect)
    {
        if (scrollRect.horizontal != scrollRect.vertical)
            return scrollRect.horizontal ? Axis.Horizontal : Axis.Vertical;
        Log.Error(scrollRect.name + "-> Unknow scroll Direction " + Seconds.Real());
        return scrollRect.horizontal ? Axis.Horizontal : Axis.Vertical;
    }

    public static float GetVectorAxisValue(Axis axis, Vector2 vectorValue) =>
        axis == Axis.Horizontal ? vectorValue.X : vectorValue.Y;

    public static float GetElementSizeValue(Axis axis, LayoutElement? layoutElementPreset) =>
        layoutElementPreset is null ? 0
        : axis == Axis.Horizontal ? layoutElementPreset.minWidth
        : layoutElementPreset.minHeight;

    public static float GetPaddingValue(LayoutGroup gridLayoutGroup, Axis axis) =>
        axis == Axis.Horizontal
            ? gridLayoutGroup.padding.left + gridLayoutGroup.padding.right
            : gridLayoutGroup.padding.top + gridLayoutGroup.padding.bottom;

    /// <summary>The anchored positions a content may take inside its view along one axis.</summary>
    public static void GetPositionRange(out Vector2 range, UiRect scrollRect, UiRect scrollContent, Axis axis)
    {
        // Axis numbers double as vector indexes, 0 for X and 1 for Y, so the enum's values must
        // not change.
        var i = (int)axis;
        GetPositionRange(
            out range,
            out _,
            out _,
            out _,
            scrollRect.Size[i],
            scrollContent.Size[i],
            scrollContent.AnchorMin[i],
            scrollContent.AnchorMax[i],
            scrollContent.Pivot[i]
        );
    }

    /// <summary>
    /// Anchored positions depend on anchors and pivot, so the free travel is centred on a shift
    /// made of both. With a view of 100, a content of 300, anchors and pivot 1: travel 200, anchor
    /// part -50, pivot part 150, shift 100, range 0 to 200.
    /// </summary>
    public static void GetPositionRange(
        out Vector2 range,
        out float freeMoveSizeOffset,
        out float anchorPositionOffset,
        out float pivotPositionOffset,
        float scrollRectSizeValue,
        float contentSizeValue,
        float contentAnchorMin,
        float contentAnchorMax,
        float contentPivot
    )
    {
        // A content shorter than its view has no travel, so both ends of the range fall on the
        // shift.
        freeMoveSizeOffset = MathF.Max(0, contentSizeValue - scrollRectSizeValue);
        anchorPositionOffset =
            ((0.5f - contentAnchorMax) * contentPivot + (0.5f - contentAnchorMin) * (1 - contentPivot))
            * scrollRectSizeValue;
        pivotPositionOffset = (contentPivot - 0.5f) * contentSizeValue;
        var shift = anchorPositionOffset + pivotPositionOffset;
        range = new Vector2(-freeMoveSizeOffset / 2 + shift, freeMoveSizeOffset / 2 + shift);
    }

    /// <summary>
    /// True only when the position lies more than maxOffset beyond the chosen end: with a range of
    /// 0 to 200 and an offset of 10, the upper check fails at 210 and passes at 211.
    /// </summary>
    public static bool CheckAnchorPositionRange(
        out Vector2 range,
        out float freeMoveSizeOffset,
        out float anchorPositionOffset,
        out float pivotPositionOffset,
        float currentPosition,
        float maxOffset,
        bool checkMinRange,
        float scrollRectSizeValue,
        float contentSizeValue,
        float contentAnchorMin,
        float contentAnchorMax,
        float contentPivot
    )
    {
        GetPositionRange(
            out range,
            out freeMoveSizeOffset,
            out anchorPositionOffset,
            out pivotPositionOffset,
            scrollRectSizeValue,
            contentSizeValue,
            contentAnchorMin,
            contentAnchorMax,
            contentPivot
        );
        return checkMinRange ? range.X - currentPosition > maxOffset : currentPosition - range.Y > maxOffset;
    }

    /// <summary>
    /// There is one gap fewer than elements: 5 elements of 40 with gaps of 10 and padding of 20
    /// take 200 + 40 + 20 = 260.
    /// </summary>
    public static float GetMinLayoutSize(
        int elementCount,
        float elementSize,
        float elementSpace,
        float layoutPadding
    ) => elementCount * elementSize + (elementCount - 1) * elementSpace + layoutPadding;

    /// <summary>How many elements fit; none when not even one does.</summary>
    public static int GetMaxElementCount(float layoutSize, float elementSize, float elementSpace, float layoutPadding)
    {
        // Inverts GetMinLayoutSize, adding the missing last gap to the length first: 260 gives
        // (260 - 20 + 10) / 50 = 5, and 259 only 4. A step of 0 or less gives 0 instead of a
        // division by zero.
        var step = elementSize + elementSpace;
        return step <= 0 ? 0 : Math.Max(0, (int)MathF.Floor((layoutSize - layoutPadding + elementSpace) / step));
    }

    /// <summary>A 0 to 1 scroll position that brings an element's line into view.</summary>
    public static float CacualteNormalizedPosition(int elementIndex, int totalElementCount, int singleLineElementCount)
    {
        if (totalElementCount <= 0 || singleLineElementCount <= 0)
            return 0;
        var lines = (int)Math.Ceiling(totalElementCount / (double)singleLineElementCount);
        var line = (int)Math.Ceiling((elementIndex + 1) / (double)singleLineElementCount);
        var half = lines / 2;
        return Math.Clamp((float)(line < half ? line - 1 : line) / lines, 0, 1);
    }

    /// <summary>The content length along an axis for a number of elements, applied to the content when given.</summary>
    public static float CaculateLayoutSize(
        int elementCount,
        LayoutGroup? layoutGroup,
        LayoutElement? layoutElementPreset,
        Axis axis,
        UiRect? contentRect = null,
        float additionLayoutSize = 0,
        UiRect? limitShowAreaRect = null
    )
    {
        var along = (int)axis;
        float result;
        if (layoutGroup is null)
        {
            // Both error exits return before the content is resized, so it keeps its old length.
            Log.Error("target layoutGroup is null.  " + Seconds.Real());
            return 0;
        }
        if (layoutGroup is GridLayoutGroup grid)
        {
            var cell = layoutElementPreset is null
                ? grid.cellSize
                : new Vector2(layoutElementPreset.minWidth, layoutElementPreset.minHeight);
            // A preset's minimum size becomes the grid's real cell size, so that the grid lays out
            // what is computed here.
            grid.cellSize = cell;
            var across = 1 - along;
            // Cells per line depend on the grid's present size across the scroll axis, so that
            // must be set before the call. Without padding, a width of 320 with cells of 100 and
            // gaps of 10 holds 330 / 110 = 3, and 7 elements take 3 lines.
            var gridSize = grid.sceneObject.Get<UiRect>()?.Size ?? Vector2.Zero;
            var crossPadding = GetPaddingValue(grid, (Axis)across);
            // A grid too narrow for one cell gets one to a line, so that the size stays finite.
            var perLine = Math.Max(
                1,
                (int)
                    MathF.Floor(
                        (grid.spacing[across] + gridSize[across] - crossPadding) / (cell[across] + grid.spacing[across])
                    )
            );
            var lines = (int)Math.Ceiling(elementCount / (double)perLine);
            result =
                GetPaddingValue(grid, axis)
                + additionLayoutSize
                + cell[along] * lines
                + grid.spacing[along] * (lines - 1);
        }
        else if (layoutElementPreset is null)
        {
            Log.Error("target layoutElementPreset is null.  " + Seconds.Real());
            return 0;
        }
        else
        {
            var spacing = layoutGroup is LinearLayoutGroup linear ? linear.spacing : 0;
            result =
                GetPaddingValue(layoutGroup, axis)
                + additionLayoutSize
                + GetElementSizeValue(axis, layoutElementPreset) * elementCount
                + spacing * (elementCount - 1);
        }
        if (limitShowAreaRect is not null)
            result = MathF.Max(result, limitShowAreaRect.Size[along]);
        contentRect?.SetSizeWithCurrentAnchors(along, result);
        return result;
    }

    public static float CaculateLayoutSize(
        int elementCount,
        LayoutGroup? layoutGroup,
        LayoutElement? layoutElementPreset,
        ScrollRect scrollRect,
        float additionLayoutSize = 0
    )
    {
        // Leaves before the axis lookup, which would log an error; the content is not resized.
        if (scrollRect.horizontal == scrollRect.vertical)
            return 0;
        var axis = GetScrollRectDirectionAxis(scrollRect);
        return CaculateLayoutSize(
            elementCount,
            layoutGroup,
            layoutElementPreset,
            axis,
            scrollRect.content,
            additionLayoutSize,
            scrollRect.View
        );
    }
}
