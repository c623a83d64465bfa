namespace Kerbside.Engine;

/// <summary>A glyph's place in a laid-out text, in pixels: across from the line's start, and its baseline down from the top.</summary>
internal struct PlacedGlyph
{
    public float x;
    public float advance;
    public float baseline;
    public GlyphInfo glyph;
    public Color color;
    public bool ownColor;
    public float ascent;
    public float lineHeight;
}

internal struct TextLine
{
    public int first;
    public int end;
    public float width;
    public float top;
    public float height;
}

/// <summary>
/// Breaks styled text into lines at a width and places its glyphs, in pixels at the size they are drawn. Breaks
/// fall after spaces; a word longer than the line breaks where it must. Lists are kept, so laying out the same
/// text again allocates nothing.
/// </summary>
internal sealed class TextLayout
{
    public readonly List<StyledChar> chars = [];
    public readonly List<PlacedGlyph> glyphs = [];
    public readonly List<TextLine> lines = [];

    /// <summary>Width of the longest line and height of all lines, in pixels.</summary>
    public float width,
        height;

    float spacing;
    float[] shaped = new float[64];
    int[] run = new int[64];

    /// <param name="pixelsPerUnit">Pixels per canvas unit of font size.</param>
    /// <param name="fit">Multiplies every size, for best fit.</param>
    /// <param name="maxWidth">Pixels; infinite for no wrapping.</param>
    public void Run(float pixelsPerUnit, float fit, float maxWidth, float lineSpacing)
    {
        glyphs.Clear();
        lines.Clear();
        width = height = 0;
        spacing = lineSpacing;
        var kerned = Shape(pixelsPerUnit, fit);
        var first = 0;
        float pen = 0;
        var lastSpace = -1;
        FaceMetrics emptyLine = default;

        for (var i = 0; i < chars.Count; i++)
        {
            var c = chars[i];
            var pixels = Math.Max(1, (int)MathF.Round(c.size * fit * pixelsPerUnit));
            var metrics = Glyphs.Metrics(c.weight, pixels);
            emptyLine = metrics;
            if (c.codepoint == '\n')
            {
                Close(first, glyphs.Count, metrics);
                first = glyphs.Count;
                pen = 0;
                lastSpace = -1;
                continue;
            }
            if (c.codepoint == '\r')
                continue;
            var isSpace = c.codepoint is ' ' or '\t';
            var glyph = Glyphs.Get(c.weight, pixels, isSpace ? ' ' : c.codepoint);
            var advance = kerned ? shaped[i] : glyph.advance;
            if (c.codepoint == '\t')
                advance *= 4;

            if (!isSpace && pen + advance > maxWidth + 0.01f && glyphs.Count > first)
            {
                // Break after the last space when there is one on this line, else before this character.
                var carried = lastSpace >= first ? lastSpace + 1 : glyphs.Count;
                Close(first, carried, metrics);
                var shift = carried < glyphs.Count ? glyphs[carried].x : pen;
                for (var g = carried; g < glyphs.Count; g++)
                {
                    var moved = glyphs[g];
                    moved.x -= shift;
                    glyphs[g] = moved;
                }
                pen -= shift;
                first = carried;
                lastSpace = -1;
            }
            glyphs.Add(
                new PlacedGlyph
                {
                    x = pen,
                    advance = advance,
                    glyph = glyph,
                    color = c.color,
                    ownColor = c.ownColor,
                    ascent = metrics.ascent,
                    lineHeight = metrics.lineHeight,
                }
            );
            if (isSpace)
                lastSpace = glyphs.Count - 1;
            pen += advance;
        }
        if (glyphs.Count > first || lines.Count == 0 || chars[^1].codepoint == '\n')
        {
            if (chars.Count == 0)
                emptyLine = Glyphs.Metrics(FontWeight.Regular, Math.Max(1, (int)MathF.Round(14 * fit * pixelsPerUnit)));
            Close(first, glyphs.Count, emptyLine);
        }
        // The last line needs no gap below it.
        if (lines.Count > 0 && lineSpacing > 1)
            height -= lines[^1].height * (1 - 1 / lineSpacing);
    }

    /// <summary>Kerned advances for every character, shaped in runs of one weight and size; false without a shaper.</summary>
    bool Shape(float pixelsPerUnit, float fit)
    {
        if (shaped.Length < chars.Count)
        {
            shaped = new float[chars.Count * 2];
            run = new int[chars.Count * 2];
        }
        var start = 0;
        while (start < chars.Count)
        {
            var weight = chars[start].weight;
            var pixels = Math.Max(1, (int)MathF.Round(chars[start].size * fit * pixelsPerUnit));
            var end = start;
            while (
                end < chars.Count
                && chars[end].weight == weight
                && Math.Max(1, (int)MathF.Round(chars[end].size * fit * pixelsPerUnit)) == pixels
                && chars[end].codepoint != '\n'
            )
            {
                run[end - start] = chars[end].codepoint is '\t' or '\r' ? ' ' : chars[end].codepoint;
                end++;
            }
            if (end == start)
            {
                shaped[start] = 0;
                start++;
                continue;
            }
            if (!Shaper.Advances(weight, pixels, run.AsSpan(0, end - start), shaped.AsSpan(start, end - start)))
                return false;
            start = end;
        }
        return true;
    }

    void Close(int first, int end, FaceMetrics ifEmpty)
    {
        float ascent = 0,
            lineHeight = 0;
        for (var g = first; g < end; g++)
        {
            ascent = MathF.Max(ascent, glyphs[g].ascent);
            lineHeight = MathF.Max(lineHeight, glyphs[g].lineHeight);
        }
        if (lineHeight == 0)
        {
            ascent = ifEmpty.ascent;
            lineHeight = ifEmpty.lineHeight;
        }
        // Spaces at the end of a line take no room.
        var visibleEnd = end;
        while (visibleEnd > first && glyphs[visibleEnd - 1].glyph.width == 0)
            visibleEnd--;
        var lineWidth = visibleEnd > first ? glyphs[visibleEnd - 1].x + glyphs[visibleEnd - 1].advance : 0;
        var gap = lineHeight * (spacing - 1) / 2;
        for (var g = first; g < end; g++)
        {
            var placed = glyphs[g];
            placed.baseline = height + MathF.Max(0, gap) + ascent;
            glyphs[g] = placed;
        }
        lines.Add(
            new TextLine
            {
                first = first,
                end = end,
                width = lineWidth,
                top = height,
                height = lineHeight * spacing,
            }
        );
        width = MathF.Max(width, lineWidth);
        height += lineHeight * spacing;
    }
}
