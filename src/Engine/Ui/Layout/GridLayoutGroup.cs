/*
 * Lays out children in equal cells, working from counts rather than from the children's own sizes.
 * Measure reports the width first, then a height that depends on the width it is given. Arrange
 * takes the final area, gets columns and rows from Shape, aligns the block as a whole and places
 * each child by its index. Measure and Arrange share Shape and Span, so the height asked for and
 * the cells placed follow the same arithmetic.
 */
namespace Kerbside.Engine;

public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>
/// The corner that takes the first child; the others run away from it.
/// </summary>
public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}

/// <summary>Puts children of one cell size in rows and columns.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize = new(100, 100);

    /// <summary>
    /// Gaps between neighbouring cells only; the outer edges are left to padding.
    /// </summary>
    public Vector2 spacing;

    public GridCorner startCorner = GridCorner.UpperLeft;

    /// <summary>0 fills rows first, 1 fills columns first.</summary>
    public int startAxis;

    public GridConstraint constraint = GridConstraint.Flexible;

    /// <summary>
    /// Values below 1 count as 1, and Flexible ignores it.
    /// </summary>
    public int constraintCount = 2;

    /// <summary>
    /// A field that changes the layout has to be part of this hash, or altering it leaves the stamp
    /// as it was.
    /// </summary>
    internal override int Stamp() =>
        HashCode.Combine(base.Stamp(), cellSize, spacing, startCorner, startAxis, constraint, constraintCount);

    /// <summary>How many cells fit in a length; at least one.</summary>
    static int Fit(float length, float cell, float gap) =>
        Math.Max(1, (int)MathF.Floor((length + gap + 0.001f) / (cell + gap)));

    (int columns, int rows) Shape(int count, float width, float height)
    {
        if (count == 0)
            return (0, 0);
        int columns,
            rows;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = Math.Max(1, constraintCount);
                // Division rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
                rows = (count + columns - 1) / columns;
                break;
            case GridConstraint.FixedRowCount:
                rows = Math.Max(1, constraintCount);
                columns = (count + rows - 1) / rows;
                break;
            default:
                if (startAxis == 0)
                {
                    // With cells of 100 and gaps of 10, a padded width of 320 fits 330 / 110 = 3
                    // columns. Capping at the child count keeps empty columns out of the
                    // alignment.
                    columns = Math.Min(count, Fit(width - padding.horizontal, cellSize.X, spacing.X));
                    rows = (count + columns - 1) / columns;
                }
                else
                {
                    rows = Math.Min(count, Fit(height - padding.vertical, cellSize.Y, spacing.Y));
                    columns = (count + rows - 1) / rows;
                }
                break;
        }
        return (columns, rows);
    }

    internal override LayoutSize Measure(int axis, float width)
    {
        var count = Children().Count;
        if (axis == 0)
        {
            var columns = constraint switch
            {
                GridConstraint.FixedColumnCount => Math.Max(1, constraintCount),
                GridConstraint.FixedRowCount => (count + Math.Max(1, constraintCount) - 1)
                    / Math.Max(1, constraintCount),
                _ => Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(count))),
            };
            // A flexible grid can shrink to one column but prefers a roughly square block: 7
            // children ask for 3 columns, the square root rounded up.
            var min = constraint == GridConstraint.Flexible ? 1 : columns;
            return new LayoutSize(
                Span(min, cellSize.X, spacing.X) + padding.horizontal,
                Span(columns, cellSize.X, spacing.X) + padding.horizontal,
                0
            );
        }
        var (_, rows) = Shape(count, width, float.PositiveInfinity);
        var height = Span(rows, cellSize.Y, spacing.Y) + padding.vertical;
        return new LayoutSize(height, height, 0);
    }

    /// <summary>
    /// Three cells of 100 with gaps of 10 span 320; no cells span 0, not a negative gap.
    /// </summary>
    static float Span(int cells, float cell, float gap) => cells <= 0 ? 0 : cells * cell + (cells - 1) * gap;

    internal override void Arrange(Rect area)
    {
        var items = Children();
        var (columns, rows) = Shape(items.Count, area.width, area.height);
        if (items.Count == 0)
            return;
        var usedWidth = Span(columns, cellSize.X, spacing.X);
        var usedHeight = Span(rows, cellSize.Y, spacing.Y);
        // Alignment shares out the space left over: an area 400 wide with 320 used leaves 80, so
        // centring without padding starts at 40.
        var left = padding.left + (area.width - padding.horizontal - usedWidth) * AnchorParts.Across(childAlignment);
        var top = padding.top + (area.height - padding.vertical - usedHeight) * (1 - AnchorParts.Up(childAlignment));
        var fromRight = startCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        var fromBottom = startCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        for (var i = 0; i < items.Count; i++)
        {
            int column,
                row;
            // Rows first, child 4 of a grid with 3 columns lands in column 1, row 1, counting from
            // 0. Both divisors are at least 1 because an empty group has already returned.
            if (startAxis == 0)
            {
                column = i % columns;
                row = i / columns;
            }
            else
            {
                row = i % rows;
                column = i / rows;
            }
            // Mirrors the finished index, so column 0 of 3 becomes 2 and an incomplete row gathers
            // at the right.
            if (fromRight)
                column = columns - 1 - column;
            if (fromBottom)
                row = rows - 1 - row;
            PlaceChild(
                items[i],
                area,
                left + column * (cellSize.X + spacing.X),
                top + row * (cellSize.Y + spacing.Y),
                cellSize.X,
                cellSize.Y
            );
        }
    }
}
