/*
 * Supplies the icon drawings as SVG fragments paired with short names. KitArt.Register walks the
 * table once and registers a drawing function for each entry under "Icon/" plus its name; that
 * function wraps the fragment in an svg element with a 128 by 128 view box and rasterises it.
 * Kit.Icon later loads the sprite by the same path and colours it through its Image. The names are
 * therefore plain string keys shared with the callers, such as "close" in Kit.CornerButton, and
 * the compiler does not check that the two sides agree.
 */
namespace Kerbside.Content;

/// <summary>The interface's icons, drawn on a 128 grid in white, so that an image's colour tints them.</summary>
public static class Icons
{
    /// <summary>
    /// Shared attributes for line-drawn shapes, spliced into an element by interpolation. The fill
    /// has to be switched off because SVG fills a path with black by default, even an open one. The
    /// width is left out since it differs from shape to shape, from 8 to 16 here, so each user adds
    /// its own stroke-width. An element that uses this must not set fill or stroke again, as XML
    /// forbids a repeated attribute. Single quotes keep the text free of escapes inside C# strings.
    /// </summary>
    const string Stroke = "fill='none' stroke='#fff' stroke-linecap='round' stroke-linejoin='round'";

    /// <summary>
    /// Each body holds only the shapes, without an svg root, and anything outside 0 to 128 is cut
    /// off by the view box. Leave room for the stroke: the gear's top tooth starts at y 14 with a
    /// width of 14, so its round cap reaches up to 7. Solid parts are white to take the tint whole,
    /// while details such as the bus windows are translucent black over white and come out as a
    /// darker shade of the same tint. Order carries no meaning, as entries are looked up by name.
    /// KitArt.Picture's default scale of 2 makes each one 256 by 256 pixels.
    /// </summary>
    public static readonly (string name, string body)[] All =
    [
        (
            "play",
            "<path d='M44 28 L100 64 L44 100 Z' fill='#fff' stroke='#fff' stroke-width='10' stroke-linejoin='round'/>"
        ),
        (
            "gear",
            $"<circle cx='64' cy='64' r='16' {Stroke} stroke-width='12'/><path d='M64 14v16M64 98v16M14 64h16M98 64h16M29 29l11 11M88 88l11 11M29 99l11-11M88 40l11-11' {Stroke} stroke-width='14'/><circle cx='64' cy='64' r='32' {Stroke} stroke-width='12'/>"
        ),
        (
            "help",
            $"<path d='M44 46c0-12 9-20 21-20s21 8 21 19c0 16-21 16-21 31' {Stroke} stroke-width='14'/><circle cx='65' cy='100' r='8' fill='#fff'/>"
        ),
        (
            "pause",
            "<rect x='34' y='28' width='22' height='72' rx='6' fill='#fff'/><rect x='72' y='28' width='22' height='72' rx='6' fill='#fff'/>"
        ),
        (
            "restart",
            $"<path d='M98 64a34 34 0 1 1-10-24' {Stroke} stroke-width='13'/><path d='M92 18v26H66' {Stroke} stroke-width='13'/>"
        ),
        (
            "star",
            "<path d='M64 12l15 33 36 4-27 24 8 36-32-19-32 19 8-36-27-24 36-4z' fill='#fff' stroke='#fff' stroke-width='6' stroke-linejoin='round'/>"
        ),
        ("close", $"<path d='M36 36L92 92M92 36L36 92' {Stroke} stroke-width='16'/>"),
        (
            "ahead",
            "<path d='M64 14L106 62H80v52H48V62H22z' fill='#fff' stroke='#fff' stroke-width='6' stroke-linejoin='round'/>"
        ),
        (
            "rider",
            "<circle cx='64' cy='30' r='18' fill='#fff'/><path d='M28 112V84c0-18 16-30 36-30s36 12 36 30v28z' fill='#fff'/>"
        ),
        (
            "park",
            $"<rect x='16' y='16' width='96' height='96' rx='20' {Stroke} stroke-width='10'/><path d='M50 96V34h18a16 16 0 0 1 0 32H50' {Stroke} stroke-width='13'/>"
        ),
        ("back", $"<path d='M70 30L36 64L70 98M40 64H98' {Stroke} stroke-width='14'/>"),
        (
            "flag",
            $"<path d='M34 112V18' {Stroke} stroke-width='12'/><path d='M40 22h56l-12 22 12 22H40z' fill='#fff'/>"
        ),
        (
            "road",
            $"<path d='M44 114L56 14M84 114L72 14' {Stroke} stroke-width='10'/><path d='M64 22v14M64 54v14M64 86v16' {Stroke} stroke-width='8'/>"
        ),
        (
            "bus",
            "<rect x='18' y='26' width='92' height='66' rx='14' fill='#fff'/><rect x='28' y='36' width='32' height='22' rx='4' fill='#000' fill-opacity='.45'/><rect x='68' y='36' width='32' height='22' rx='4' fill='#000' fill-opacity='.45'/><circle cx='40' cy='96' r='11' fill='#fff' stroke='#000' stroke-opacity='.45' stroke-width='6'/><circle cx='88' cy='96' r='11' fill='#fff' stroke='#000' stroke-opacity='.45' stroke-width='6'/>"
        ),
        (
            "lock",
            $"<rect x='30' y='58' width='68' height='52' rx='10' fill='#fff'/><path d='M44 58V44a20 20 0 0 1 40 0v14' {Stroke} stroke-width='12'/>"
        ),
        (
            "sound",
            $"<path d='M22 50h20l26-22v72L42 78H22z' fill='#fff'/><path d='M84 46a24 24 0 0 1 0 36M96 34a40 40 0 0 1 0 60' {Stroke} stroke-width='10'/>"
        ),
        (
            "music",
            $"<path d='M50 92V28l52-10v62' {Stroke} stroke-width='10'/><circle cx='38' cy='94' r='14' fill='#fff'/><circle cx='90' cy='82' r='14' fill='#fff'/>"
        ),
        (
            "wheel",
            $"<circle cx='64' cy='64' r='44' {Stroke} stroke-width='12'/><circle cx='64' cy='64' r='10' fill='#fff'/><path d='M22 58h84M64 74v34' {Stroke} stroke-width='12'/>"
        ),
        ("arrows", $"<path d='M48 34L18 64l30 30M80 34l30 30-30 30' {Stroke} stroke-width='14'/>"),
        (
            "tilt",
            $"<rect x='36' y='14' width='56' height='100' rx='12' {Stroke} stroke-width='10' transform='rotate(-20 64 64)'/><path d='M14 100a60 60 0 0 1 16-30M114 28a60 60 0 0 1-16 30' {Stroke} stroke-width='8'/>"
        ),
        (
            "exit",
            $"<path d='M58 22H30v84h28' {Stroke} stroke-width='12'/><path d='M54 64h56M90 44l20 20-20 20' {Stroke} stroke-width='12'/>"
        ),
        (
            "grid",
            "<rect x='20' y='20' width='38' height='38' rx='8' fill='#fff'/><rect x='70' y='20' width='38' height='38' rx='8' fill='#fff'/><rect x='20' y='70' width='38' height='38' rx='8' fill='#fff'/><rect x='70' y='70' width='38' height='38' rx='8' fill='#fff'/>"
        ),
        ("check", $"<path d='M26 66l26 26 50-54' {Stroke} stroke-width='16'/>"),
        ("key", "<rect x='14' y='26' width='100' height='76' rx='16' fill='#fff'/>"),
        (
            "pedal",
            "<rect x='38' y='14' width='52' height='100' rx='14' fill='#fff'/><path d='M50 34h28M50 54h28M50 74h28M50 94h28' stroke='#000' stroke-opacity='.4' stroke-width='8' stroke-linecap='round'/>"
        ),
        (
            "brake",
            "<rect x='22' y='40' width='84' height='60' rx='14' fill='#fff'/><path d='M38 58h52M38 80h52' stroke='#000' stroke-opacity='.4' stroke-width='8' stroke-linecap='round'/>"
        ),
        (
            "view",
            "<rect x='12' y='40' width='72' height='52' rx='12' fill='#fff'/><path d='M88 60l28-16v44L88 72z' fill='#fff'/><circle cx='34' cy='30' r='12' fill='#fff'/><circle cx='62' cy='30' r='12' fill='#fff'/>"
        ),
        (
            "camera",
            "<rect x='14' y='38' width='100' height='66' rx='12' fill='#fff'/><path d='M44 38l8-14h24l8 14z' fill='#fff'/><circle cx='64' cy='70' r='18' fill='#000' fill-opacity='.45'/>"
        ),
    ];
}
