/*
 * Composes wheel faces as SVG text from circles and rotated paths, all drawn about the centre
 * (128, 128). Svg wraps Body in a complete picture, while Body alone gives a group that can be
 * placed inside another one. Body picks the face by number, then scales it and, for an icon, puts
 * a tyre behind it. Ring and Spokes repeat a shape around the centre for the designs. Order
 * matters throughout, because later shapes cover earlier ones.
 */
using System.Globalization;

namespace Kerbside.Content;

/// <summary>
/// The five wheel designs, as the face of a wheel's hub on a 256 square: steel, five-spoke, whitewall, turbine and
/// sport. The icon shows the same face inside its tyre.
/// </summary>
internal static class WheelArt
{
    public static string Svg(int design, bool icon) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 256">{Body(design, icon, 256)}</svg>""";

    /// <summary>The picture's shapes on a square of <paramref name="size"/>.</summary>
    public static string Body(int design, bool icon, int size = 128)
    {
        var k = size / 256f;
        // Any number outside 0 to 3, negative ones included, gives the sport design.
        var face = design switch
        {
            0 => Steel(),
            1 => Spokes(5, "#C9CED6", "#3A404A", 30),
            2 => Whitewall(),
            3 => Turbine(),
            _ => Sport(),
        };
        var tyre = icon
            ? """<circle cx="128" cy="128" r="124" fill="#23262C"/><circle cx="128" cy="128" r="118" fill="none" stroke="#3A404A" stroke-width="4"/>"""
            : "";
        var scale = icon ? 0.68f : 1f;
        // Shrinking happens about the corner, so the face is moved back to the middle: 128 × 0.32
        // = 40.96, and 128 × 0.68 + 40.96 = 128 again.
        var offset = 128 * (1 - scale);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"""<g transform="scale({k})">{tyre}<g transform="translate({offset} {offset}) scale({scale})">{face}</g></g>"""
        );
    }

    static string Ring(int count, float radius, float hole, string fill) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    // The first hole is straight below the centre, since y grows downwards, and
                    // the others follow anticlockwise at equal angles.
                    var a = MathF.Tau * i / count;
                    return string.Create(
                        CultureInfo.InvariantCulture,
                        $"""<circle cx="{128 + radius * MathF.Sin(a):0.#}" cy="{128 + radius * MathF.Cos(a):0.#}" r="{hole}" fill="{fill}"/>"""
                    );
                })
        );

    static string Steel() =>
        """<circle cx="128" cy="128" r="128" fill="#AEB4BD"/><circle cx="128" cy="128" r="112" fill="none" stroke="#8A9099" stroke-width="8"/>"""
        + Ring(10, 82, 13, "#4A505A")
        + """<circle cx="128" cy="128" r="48" fill="#C9CED6"/>"""
        + Ring(8, 34, 6, "#6B717A")
        + """<circle cx="128" cy="128" r="16" fill="#6B717A"/>""";

    static string Spokes(int count, string metal, string back, float width)
    {
        // One spoke is drawn pointing up and turned by equal steps, 72 degrees for five. Its outer
        // end lies within the metal rim and the hub disc, drawn afterwards, covers its root.
        var spokes = string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"""<path d="M{128 - width / 2} 128 L{128 - width * 0.8f} 20 Q128 8 {128 + width * 0.8f} 20 L{128 + width / 2} 128 Z" fill="{metal}" transform="rotate({360f * i / count:0.#} 128 128)"/>"""
                    )
                )
        );
        return $"""<circle cx="128" cy="128" r="128" fill="{back}"/><circle cx="128" cy="128" r="116" fill="none" stroke="{metal}" stroke-width="16"/>{spokes}<circle cx="128" cy="128" r="30" fill="{metal}"/><circle cx="128" cy="128" r="12" fill="{back}"/>""";
    }

    static string Whitewall() =>
        """<circle cx="128" cy="128" r="128" fill="#F4F1E8"/><circle cx="128" cy="128" r="96" fill="#23262C"/><circle cx="128" cy="128" r="84" fill="#B3261E"/><circle cx="128" cy="128" r="52" fill="#E3E6EA"/><circle cx="128" cy="128" r="40" fill="#C9CED6" stroke="#8A9099" stroke-width="4"/>"""
        + Ring(6, 68, 7, "#E3E6EA")
        + """<circle cx="128" cy="128" r="12" fill="#B3261E"/>""";

    static string Turbine()
    {
        // Fourteen vanes, about 25.7 degrees apart. Their inner ends lie some 36 from the centre,
        // so the disc of radius 40 added after them hides the joins.
        var vanes = string.Concat(
            Enumerable
                .Range(0, 14)
                .Select(i =>
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"""<path d="M128 92 Q150 60 128 14 L140 14 Q166 64 138 94 Z" fill="#D9DDE3" transform="rotate({360f * i / 14:0.#} 128 128)"/>"""
                    )
                )
        );
        return $"""<circle cx="128" cy="128" r="128" fill="#2B3038"/>{vanes}<circle cx="128" cy="128" r="40" fill="#19B8A6"/><circle cx="128" cy="128" r="24" fill="#D9DDE3"/>""";
    }

    /// <summary>
    /// Spokes begins with a full background disc, which would cover the yellow ring laid down
    /// before it, so Replace takes it out. The text must match what Spokes writes, colour included;
    /// otherwise nothing is removed and the ring disappears.
    /// </summary>
    static string Sport() =>
        """<circle cx="128" cy="128" r="128" fill="#15181D"/><circle cx="128" cy="128" r="110" fill="none" stroke="#FFB627" stroke-width="8"/>"""
        + Spokes(6, "#3A404A", "#15181D", 18)
            .Replace("""<circle cx="128" cy="128" r="128" fill="#15181D"/>""", "", StringComparison.Ordinal)
        + """<circle cx="128" cy="128" r="26" fill="#FFB627"/><circle cx="128" cy="128" r="10" fill="#15181D"/>""";
}
