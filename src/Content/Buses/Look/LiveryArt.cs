/*
 * Builds an SVG string by collecting shapes in a list and joining them in order, so a later shape
 * covers an earlier one. Svg turns the bus's metres into picture units with Y and X, lays down
 * body, roof and an accent line, then adds the shapes of the chosen pattern. Rect, Path and F
 * write the markup with a decimal point whatever the machine's culture, since a decimal comma
 * would break the coordinates. A pattern without a case leaves just the three base shapes.
 */
using System.Globalization;

namespace Kerbside.Content;

/// <summary>
/// Draws a livery for one bus, laid out in that bus's own measures: the picture runs from the back (left) to the
/// front (right) and from the road (bottom) to the roof (top), so that stripes meet the windows where they should.
/// The rightmost column is what the front of the bus wears.
/// </summary>
internal static class LiveryArt
{
    const float Width = 1024;
    const float Height = 256;

    public static string Svg(BusRow row, Livery paint)
    {
        var m = row.measures;
        // SVG counts y downwards, so heights are flipped: 0 m gives 256 and the full height gives
        // 0. A band's height is therefore Y(lower edge) - Y(upper edge).
        float Y(float metres) => Height * (1 - metres / m.height);
        float X(float z) => Width * (z - row.Back) / m.length;
        var sill = row.windowSill;
        var waist = sill - 0.06f;
        var skirt = m.groundClearance;
        var shapes = new List<string>
        {
            Rect(0, 0, Width, Height, paint.body),
            // The roof and the band over the windscreen.
            Rect(0, 0, Width, Y(row.WindowTop + 0.34f), paint.roof),
            Rect(0, Y(row.WindowTop + 0.36f), Width, 2, paint.accent),
        };
        // The strip between the lower windows' top and the upper sill. Without an upper sill it
        // stays default, which the Band case tests before drawing there.
        var between = row.upperSill > 0 ? (top: row.upperSill, bottom: row.windowSill + row.windowHeight) : default;
        switch (paint.pattern)
        {
            case LiveryPattern.TwoTone:
                // Y(m.height) is 0, so this reaches from the top edge down to the waist and covers
                // the roof and accent line added before.
                shapes.Add(Rect(0, Y(m.height), Width, Y(waist) - Y(m.height), paint.stripe));
                shapes.Add(Rect(0, Y(waist), Width, Y(waist - 0.08f) - Y(waist), paint.accent));
                shapes.Add(Rect(0, Y(skirt + 0.22f), Width, Y(skirt) - Y(skirt + 0.22f), paint.stripe));
                break;
            case LiveryPattern.Band:
                shapes.Add(Rect(0, Y(waist - 0.02f), Width, Y(waist - 0.4f) - Y(waist - 0.02f), paint.stripe));
                shapes.Add(Rect(0, Y(waist - 0.48f), Width, Y(waist - 0.56f) - Y(waist - 0.48f), paint.accent));
                if (between != default)
                    shapes.Add(
                        Rect(
                            0,
                            Y(between.top - 0.08f),
                            Width,
                            Y(between.bottom + 0.08f) - Y(between.top - 0.08f),
                            paint.stripe
                        )
                    );
                break;
            case LiveryPattern.Swoosh:
            {
                // Low on the bus means a larger y, so low is the greater number. The stripe climbs
                // from the skirt at the back to the waist at the front.
                var (low, high) = (Y(skirt + 0.1f), Y(waist));
                shapes.Add(
                    Path(
                        $"M0 {Y(skirt)} L0 {low} C{Width * 0.35f} {low} {Width * 0.55f} {high} {Width} {high - 10} L{Width} {Y(waist - 0.3f)} C{Width * 0.6f} {Y(waist - 0.32f)} {Width * 0.4f} {Y(skirt)} {Width * 0.1f} {Y(skirt)} Z",
                        paint.stripe
                    )
                );
                // A ribbon that follows the stripe's upper edge: 10 units thick and 4 clear of it
                // at the back, 8 thick and 8 clear at the front.
                shapes.Add(
                    Path(
                        $"M0 {low - 14} C{Width * 0.35f} {low - 14} {Width * 0.55f} {high - 16} {Width} {high - 26} L{Width} {high - 18} C{Width * 0.55f} {high - 8} {Width * 0.35f} {low - 4} 0 {low - 4} Z",
                        paint.accent
                    )
                );
                break;
            }
            case LiveryPattern.Waves:
            {
                var crest = Y(skirt + 0.55f);
                var trough = Y(skirt + 0.25f);
                var path = FormattableString.Invariant($"M0 {Height} L0 {crest}");
                // T mirrors the control point of Q about the point where they join, which makes
                // the second half of the wave. In metres above the skirt, Q's control is at -0.05
                // and the join at 0.40, so the mirrored one is at 0.85. Each wave is 128 wide, so
                // 8 fill the picture.
                for (var x = 0f; x < Width; x += 128)
                    path += FormattableString.Invariant(
                        $" Q{x + 32} {trough - (crest - trough)} {x + 64} {(crest + trough) / 2} T{x + 128} {crest}"
                    );
                shapes.Add(Path($"{path} L{Width} {Height} Z", paint.stripe));
                var line = FormattableString.Invariant($"M0 {crest - 12}");
                for (var x = 0f; x < Width; x += 128)
                    line += FormattableString.Invariant(
                        $" Q{x + 32} {trough - (crest - trough) - 12} {x + 64} {(crest + trough) / 2 - 12} T{x + 128} {crest - 12}"
                    );
                shapes.Add($"""<path d="{line}" fill="none" stroke="{paint.accent}" stroke-width="6"/>""");
                break;
            }
            case LiveryPattern.Chevrons:
            {
                var (top, bottom) = (Y(waist - 0.04f), Y(waist - 0.5f));
                var mid = (top + bottom) / 2;
                shapes.Add(Rect(0, top, Width, bottom - top, paint.accent));
                // Each chevron is 44 wide with its tip to the front, and a step of 56 leaves 12
                // between them. The last starts at 972 and ends at 1016, inside the picture.
                for (var x = 20f; x < Width - 40; x += 56)
                    shapes.Add(
                        Path(
                            $"M{x} {top} L{x + 22} {top} L{x + 44} {mid} L{x + 22} {bottom} L{x} {bottom} L{x + 22} {mid} Z",
                            paint.stripe
                        )
                    );
                break;
            }
            case LiveryPattern.Dots:
            {
                var (y, size) = (Y(waist - 0.28f), Y(waist - 0.5f) - Y(waist - 0.06f));
                // The solid part starts 2.2 m behind the front. Its full Width runs past the right
                // edge, where the view box cuts it off.
                shapes.Add(Rect(X(row.Front - 2.2f), Y(waist - 0.06f), Width, size, paint.stripe));
                for (var x = 12f; x < X(row.Front - 2.2f); x += 26)
                {
                    // The radius grows from about a quarter of the half band at the back to nearly
                    // all of it at the solid part; halfway along, the factor is 0.625.
                    var r = size / 2 * (0.25f + 0.75f * (x / X(row.Front - 2.2f)));
                    shapes.Add(
                        string.Create(
                            CultureInfo.InvariantCulture,
                            $"""<circle cx="{x:0.#}" cy="{y:0.#}" r="{r:0.#}" fill="{paint.stripe}"/>"""
                        )
                    );
                }
                shapes.Add(Rect(0, Y(skirt + 0.16f), Width, Y(skirt) - Y(skirt + 0.16f), paint.accent));
                break;
            }
            case LiveryPattern.Checker:
            {
                // Two rows share a band of 0.44 m, so a cell is 0.22 m high and equally wide in
                // picture units. The last column may overrun the edge and be cut off.
                var (top, cell) = (Y(waist - 0.06f), (Y(waist - 0.5f) - Y(waist - 0.06f)) / 2);
                for (var x = 0; x * cell < Width; x++)
                for (var y = 0; y < 2; y++)
                    shapes.Add(
                        Rect(x * cell, top + y * cell, cell, cell, (x + y) % 2 == 0 ? paint.stripe : paint.accent)
                    );
                break;
            }
            case LiveryPattern.Pinstripes:
                for (var i = 0; i < 3; i++)
                {
                    // The lines lie 0.08, 0.20 and 0.32 m below the waist. Both control points are
                    // 18 lower, which makes the middle sag by 13.5 units.
                    var y = Y(waist - 0.08f - i * 0.12f);
                    shapes.Add(
                        $"""<path d="M0 {F(y)} C{F(Width * 0.3f)} {F(y + 18)} {F(Width * 0.7f)} {F(y + 18)} {F(Width)} {F(y)}" fill="none" stroke="{(i == 1 ? paint.accent : paint.stripe)}" stroke-width="{(i == 1 ? 9 : 6)}"/>"""
                    );
                }
                shapes.Add(Rect(0, Y(skirt + 0.2f), Width, Y(skirt) - Y(skirt + 0.2f), paint.stripe));
                break;
        }
        return $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {F(Width)} {F(Height)}" width="{F(Width)}" height="{F(Height)}">{string.Concat(shapes)}</svg>""";
    }

    /// <summary>
    /// Differences of heights can turn negative on some measures, for instance when the strip
    /// between decks is under 0.16 m. SVG doesn't allow a negative size, so it becomes 0 and
    /// nothing shows.
    /// </summary>
    static string Rect(float x, float y, float w, float h, string fill) =>
        $"""<rect x="{F(x)}" y="{F(y)}" width="{F(MathF.Max(0, w))}" height="{F(MathF.Max(0, h))}" fill="{fill}"/>""";

    /// <summary>
    /// Taking a FormattableString keeps the numbers unformatted until here, where the invariant
    /// culture is applied; a plain string parameter would have them formatted at the call.
    /// </summary>
    static string Path(FormattableString d, string fill) =>
        $"""<path d="{FormattableString.Invariant(d)}" fill="{fill}"/>""";

    static string F(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
