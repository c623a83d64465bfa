namespace Kerbside.Engine;

/// <summary>
/// A text on an element, in the interface typeface, with light markup (bold, colour, size), wrapping at the
/// rectangle's width and, with best fit, the largest size between two bounds that fits the rectangle.
/// </summary>
public sealed class Text : Graphic
{
    [Copied]
    string content = "";

    /// <summary>Canvas units.</summary>
    public float fontSize = 14;

    public FontWeight weight = FontWeight.Regular;

    public TextAnchor alignment = TextAnchor.UpperLeft;

    public bool richText = true;

    /// <summary>Breaks lines at the rectangle's width; otherwise lines run on.</summary>
    public bool wrap = true;

    public VerticalOverflow verticalOverflow = VerticalOverflow.Truncate;

    /// <summary>Shrinks or grows the text between the two sizes to fill its rectangle.</summary>
    public bool bestFit;

    public float minSize = 10;

    public float maxSize = 40;

    /// <summary>Line height as a multiple of the face's own.</summary>
    public float lineSpacing = 1;

    /// <summary>A copy of the text drawn beneath at this offset in canvas units, to read over a busy picture; zero for none.</summary>
    public Vector2 shadowOffset;

    public Color shadowColor = new(0, 0, 0, 0.5f);

    readonly TextLayout layout = new();
    readonly TextLayout measure = new();
    LayoutKey laidFor;
    float fit = 1;

    public string text
    {
        get => content;
        set
        {
            value ??= "";
            if (content == value)
                return;
            content = value;
        }
    }

    /// <summary>The font size as drawn, after best fit.</summary>
    public float ShownFontSize
    {
        get
        {
            Prepare(uiRect.rectangle.size, PixelsPerUnit());
            return fontSize * fit;
        }
    }

    /// <summary>The width the text takes on one line per paragraph, in canvas units.</summary>
    public float preferredWidth => PreferredSize(0, float.PositiveInfinity);

    /// <summary>The height the text takes at its rectangle's width, in canvas units.</summary>
    public float preferredHeight => PreferredSize(1, uiRect.rectangle.width);

    /// <summary>Lines shown at the current size and width.</summary>
    public int LineCount
    {
        get
        {
            Prepare(uiRect.rectangle.size, PixelsPerUnit());
            return layout.lines.Count;
        }
    }

    /// <summary>The box the drawn lines take, in the element's own units, as laid out for its rectangle now.</summary>
    internal Rect InkRect()
    {
        var area = uiRect.rectangle;
        var scale = PixelsPerUnit();
        Prepare(area.size, scale);
        var width = layout.width / scale;
        var height = layout.height / scale;
        var left = area.x + (area.width - width) * AnchorParts.Across(alignment);
        var top = area.yMax - (area.height - height) * (1 - AnchorParts.Up(alignment));
        return new Rect(left, top - height, width, height);
    }

    /// <summary>Whether lines fall below the rectangle and are left out, or a line that may not wrap runs past it.</summary>
    internal bool IsCutOff()
    {
        var area = uiRect.rectangle;
        var scale = PixelsPerUnit();
        Prepare(area.size, scale);
        var tooTall = verticalOverflow == VerticalOverflow.Truncate && layout.height > area.height * scale + 1;
        var tooWide = !wrap && layout.width > area.width * scale + 1;
        return tooTall || tooWide;
    }

    internal int LayoutStamp() => HashCode.Combine(content, fontSize, weight, richText, wrap, lineSpacing);

    internal override float PreferredSize(int axis, float width)
    {
        var scale = PixelsPerUnit();
        RichText.Parse(content, richText, weight, fontSize, measure.chars);
        measure.Run(scale, 1, axis == 0 || !wrap ? float.PositiveInfinity : width * scale, lineSpacing);
        return (axis == 0 ? measure.width : measure.height) / scale;
    }

    internal override void Paint(UiPainter painter, Rect area)
    {
        var scale = PixelsPerUnit();
        Prepare(area.size, scale);
        var colour = ShownColor;
        if (shadowOffset != Vector2.Zero)
        {
            var shadow = shadowColor with { a = shadowColor.a * colour.a };
            PaintLines(
                painter,
                new Rect(area.x + shadowOffset.X, area.y + shadowOffset.Y, area.width, area.height),
                scale,
                shadow,
                shadow
            );
        }
        PaintLines(painter, area, scale, colour, null);
    }

    void PaintLines(UiPainter painter, Rect area, float scale, Color baseColour, Color? only)
    {
        var top = (area.height * scale - layout.height) * (1 - AnchorParts.Up(alignment));
        var across = AnchorParts.Across(alignment);
        var truncate = verticalOverflow == VerticalOverflow.Truncate;

        // Snap each line's start to the pixel grid when the element stands upright at its true size.
        var snap = painter.upright;
        var origin = Vector3.Transform(new Vector3(area.x, area.yMax, 0), painter.toTarget);
        foreach (var line in layout.lines)
        {
            if (truncate && line.top + line.height > area.height * scale + 0.5f && line.top > 0)
                break;
            var left = (area.width * scale - line.width) * across;
            for (var g = line.first; g < line.end; g++)
            {
                var placed = layout.glyphs[g];
                var glyph = placed.glyph;
                if (glyph.texture is null)
                    continue;
                var colour =
                    only ?? (placed.ownColor ? placed.color with { a = placed.color.a * baseColour.a } : baseColour);
                if (snap)
                {
                    var px = MathF.Round(origin.X + left + placed.x) + glyph.left;
                    var py = MathF.Round(origin.Y - top - placed.baseline) + glyph.bottom;
                    painter.Direct(new Rect(px, py, glyph.width, glyph.height), glyph.uv, colour, glyph.texture);
                }
                else
                {
                    var x = left + placed.x + glyph.left;
                    var y = -(top + placed.baseline) + glyph.bottom;
                    var local = new Rect(
                        area.x + x / scale,
                        area.yMax + y / scale,
                        glyph.width / scale,
                        glyph.height / scale
                    );
                    painter.Rect(local, glyph.uv, colour, glyph.texture);
                }
            }
        }
    }

    /// <summary>Lays the text out for a rectangle, again only when something it depends on changed.</summary>
    void Prepare(Vector2 size, float scale)
    {
        var key = new LayoutKey(
            content,
            fontSize,
            weight,
            richText,
            wrap,
            bestFit,
            minSize,
            maxSize,
            lineSpacing,
            size,
            scale
        );
        if (key == laidFor)
            return;
        laidFor = key;
        RichText.Parse(content, richText, weight, fontSize, layout.chars);
        var width = wrap ? size.X * scale : float.PositiveInfinity;
        fit = 1;
        if (bestFit && fontSize > 0)
        {
            // The largest whole pixel size that fits, found by halving.
            var low = Math.Max(1, (int)MathF.Ceiling(minSize * scale));
            var high = Math.Max(low, (int)MathF.Floor(maxSize * scale));
            var best = low;
            while (low <= high)
            {
                var middle = (low + high) / 2;
                layout.Run(scale, middle / (fontSize * scale), width, lineSpacing);
                if (layout.height <= size.Y * scale + 0.5f && layout.width <= size.X * scale + 0.5f)
                {
                    best = middle;
                    low = middle + 1;
                }
                else
                    high = middle - 1;
            }
            fit = best / (fontSize * scale);
        }
        layout.Run(scale, fit, width, lineSpacing);
    }

    float PixelsPerUnit()
    {
        var canvas = uiRect.Canvas;
        if (canvas is null)
            return 1;
        return canvas.renderMode == CanvasMode.World ? MathF.Max(0.01f, canvas.textPixelsPerUnit) : canvas.ScaleFactor;
    }

    readonly record struct LayoutKey(
        string? text,
        float size,
        FontWeight weight,
        bool rich,
        bool wrap,
        bool bestFit,
        float min,
        float max,
        float spacing,
        Vector2 area,
        float scale
    );
}
