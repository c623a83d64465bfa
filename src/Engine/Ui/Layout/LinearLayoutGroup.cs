/*
 * Sizes and places children in a row or a column; MainAxis tells which, and the rest is written
 * once for both. Measure reports what the group itself asks for: sums along the main axis, maxima
 * across it. Arrange divides the rectangle it is given, measuring the children again through
 * ChildSize, and hands each result to PlaceChild. Heights are measured at a given width, since
 * wrapped text may grow taller as it narrows.
 */
namespace Kerbside.Engine;

/// <summary>Lines children up along one axis, with spacing, sizing them when told to.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float spacing;

    /// <summary>The group sets its children's widths and heights from their measured sizes.</summary>
    public bool childControlWidth = true;

    public bool childControlHeight = true;

    /// <summary>Children share out spare room along each axis.</summary>
    public bool childForceExpandWidth = true;

    public bool childForceExpandHeight = true;

    /// <summary>0 for a row, 1 for a column.</summary>
    internal abstract int MainAxis { get; }

    /// <summary>
    /// UiLayout compares this hash to notice changes, so a new setting that layout reads must join
    /// it.
    /// </summary>
    internal override int Stamp() =>
        HashCode.Combine(
            base.Stamp(),
            spacing,
            childControlWidth,
            childControlHeight,
            childForceExpandWidth,
            childForceExpandHeight
        );

    bool Controls(int axis) => axis == 0 ? childControlWidth : childControlHeight;

    bool Expands(int axis) => axis == 0 ? childForceExpandWidth : childForceExpandHeight;

    LayoutSize ChildSize(UiRect child, int axis, float width)
    {
        if (!Controls(axis))
        {
            var own = axis == 0 ? child.SizeDelta.X : child.SizeDelta.Y;
            // Equal minimum and preferred sizes keep an uncontrolled child from shrinking; along
            // the main axis the flexible 1 widens only its slot.
            return new LayoutSize(own, own, Expands(axis) ? 1 : 0);
        }
        var measured = UiLayout.Measure(child, axis, width);
        // Forced expansion lifts a share of 0 to 1 and leaves a larger one, such as 3, alone.
        return Expands(axis) ? measured with { flexible = MathF.Max(measured.flexible, 1) } : measured;
    }

    internal override LayoutSize Measure(int axis, float width)
    {
        var main = axis == MainAxis;
        var pad = axis == 0 ? padding.horizontal : padding.vertical;
        float min = 0,
            preferred = 0,
            flexible = 0;
        var items = Children();
        var innerWidth = width - padding.horizontal;
        var count = 0;
        foreach (var child in items)
        {
            var childWidth = axis == 1 && MainAxis == 1 ? innerWidth : ChildWidthInRow(child, innerWidth);
            var size = ChildSize(child, axis, childWidth);
            if (main)
            {
                min += size.min;
                preferred += size.preferred;
                flexible += size.flexible;
            }
            else
            {
                min = MathF.Max(min, size.min);
                preferred = MathF.Max(preferred, size.preferred);
                flexible = MathF.Max(flexible, size.flexible);
            }
            count++;
        }
        // Gaps lie only between children: three at spacing 10 add 20. Without the test an empty
        // group would subtract one gap.
        if (main && count > 1)
        {
            min += spacing * (count - 1);
            preferred += spacing * (count - 1);
        }
        return new LayoutSize(min + pad, MathF.Max(min, preferred) + pad, flexible);
    }

    // In a row, a child's width for measuring its height is its preferred width; a column gives the full width.
    float ChildWidthInRow(UiRect child, float innerWidth) =>
        childControlWidth ? UiLayout.Measure(child, 0, innerWidth).preferred : child.SizeDelta.X;

    internal override void Arrange(Rect area)
    {
        // Children() refills one list on each call, so a copy keeps items and indexes steady while
        // measuring.
        var items = Children().ToArray();
        if (items.Length == 0)
            return;
        var mainAxis = MainAxis;
        var crossAxis = 1 - mainAxis;
        var inner = new Vector2(area.width - padding.horizontal, area.height - padding.vertical);

        // Along the main axis: shrink toward the minimums when short of room, share out spare room by flexibility.
        var sizes = new float[items.Length];
        var slots = new float[items.Length];
        float totalMin = 0,
            totalPreferred = 0,
            totalFlexible = 0;
        var measured = new LayoutSize[items.Length];
        for (var i = 0; i < items.Length; i++)
        {
            measured[i] = ChildSize(items[i], mainAxis, mainAxis == 0 ? ChildWidthInRow(items[i], inner.X) : inner.X);
            totalMin += measured[i].min;
            totalPreferred += measured[i].preferred;
            totalFlexible += measured[i].flexible;
        }
        var gaps = spacing * (items.Length - 1);
        var available = (mainAxis == 0 ? inner.X : inner.Y) - gaps;
        for (var i = 0; i < items.Length; i++)
        {
            var m = measured[i];
            float size;
            // Spare room goes out by flexible share: preferred 100 and 100, shares 1 and 3,
            // available 300 give 125 and 175.
            if (available < totalPreferred)
            {
                // Each child goes the same fraction from minimum to preferred. Minimums 50 and 50,
                // preferred 100 and 200, available 200: t = (200 - 100) / (300 - 100) = 0.5,
                // giving 75 and 125. Below the total minimum t stays 0 and the children overflow;
                // equal totals take 1, which avoids dividing by zero.
                var t =
                    totalPreferred > totalMin
                        ? Math.Clamp((available - totalMin) / (totalPreferred - totalMin), 0, 1)
                        : 1;
                size = float.Lerp(m.min, MathF.Max(m.min, m.preferred), t);
            }
            else
                size =
                    MathF.Max(m.min, m.preferred)
                    + (totalFlexible > 0 ? (available - totalPreferred) * m.flexible / totalFlexible : 0);
            slots[i] = size;
            // An uncontrolled child keeps its own size, even in a larger slot; alignment then
            // places it there.
            sizes[i] = Controls(mainAxis) ? size : m.preferred;
        }
        var used = slots.Sum() + gaps;
        var along = mainAxis == 0 ? AnchorParts.Across(childAlignment) : 1 - AnchorParts.Up(childAlignment);
        // Alignment shifts by leftover room: 300 inside, 200 used, centred gives 50 past the
        // padding. Overflowing children start at the padding edge.
        var pos =
            (mainAxis == 0 ? padding.left : padding.top)
            + MathF.Max(0, (mainAxis == 0 ? inner.X : inner.Y) - used) * along;
        var crossAlong = crossAxis == 0 ? AnchorParts.Across(childAlignment) : 1 - AnchorParts.Up(childAlignment);
        var crossInner = crossAxis == 0 ? inner.X : inner.Y;

        for (var i = 0; i < items.Length; i++)
        {
            var child = items[i];
            var mainSize = sizes[i];
            float crossSize;
            if (Controls(crossAxis))
            {
                // A row passes the width just settled, so the height fits it.
                var c = ChildSize(child, crossAxis, mainAxis == 0 ? mainSize : crossInner);
                // A flexible child fills the inner room; otherwise minimum 40, preferred 120,
                // inner 100 gives 100. The upper bound never drops below the minimum, where
                // Math.Clamp would throw.
                crossSize =
                    c.flexible > 0
                        ? MathF.Max(c.min, crossInner)
                        : Math.Clamp(c.preferred, c.min, MathF.Max(c.min, crossInner));
            }
            else
                crossSize = crossAxis == 0 ? child.SizeDelta.X : child.SizeDelta.Y;
            var crossPos = (crossAxis == 0 ? padding.left : padding.top) + (crossInner - crossSize) * crossAlong;
            var mainPos = pos + (slots[i] - mainSize) * along;
            if (mainAxis == 0)
                PlaceChild(child, area, mainPos, crossPos, mainSize, crossSize);
            else
                PlaceChild(child, area, crossPos, mainPos, crossSize, mainSize);
            pos += slots[i] + spacing;
        }
    }
}

/// <summary>Lines children up left to right.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    internal override int MainAxis => 0;
}

/// <summary>Stacks children top to bottom.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    internal override int MainAxis => 1;
}
