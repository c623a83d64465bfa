/*
 * Registers the logo and the town backdrop under resource names, each with a function that draws
 * it from SVG shapes. Register has to run before anything loads those names. The town is assembled
 * from back to front, since later SVG shapes cover earlier ones: sky, hills, houses, trees,
 * pavement, road and bus. Its layers share fixed heights, with the houses standing on y = 420 and
 * the road starting at 448.
 */
namespace Kerbside.Content;

/// <summary>The frame's pictures: the logo and the cover's model-town backdrop, large enough for 4:3 to 21:9.</summary>
public static class FrameArt
{
    public const string Logo = "Frame/Logo";
    public const string Town = "Frame/Town";

    /// <summary>Canvas units the backdrop covers: the widest (21:9) and the tallest (4:3) canvas.</summary>
    public static readonly Vector2 TownSize = new(1100, 620);

    /// <summary>
    /// The pictures are passed as lambdas, so TownSvg runs when a lambda is called and not during
    /// registration. The size of 1100 by 620 must match the coordinates used in the SVG.
    /// </summary>
    public static void Register()
    {
        Resources.Register(Logo, () => KitArt.Picture("logo", LogoSvg, 256, 256));
        Resources.Register(Town, () => KitArt.Picture("town", TownSvg(), 1100, 620, 1650));
    }

    const string LogoSvg =
        "<rect x='8' y='8' width='240' height='240' rx='56' fill='#FFB627'/>"
        + "<rect x='44' y='70' width='168' height='104' rx='22' fill='#14233C'/>"
        + "<rect x='60' y='86' width='56' height='38' rx='8' fill='#F6F4EE'/><rect x='128' y='86' width='68' height='38' rx='8' fill='#F6F4EE'/>"
        + "<rect x='44' y='140' width='168' height='10' fill='#19B8A6'/>"
        + "<circle cx='84' cy='182' r='20' fill='#14233C'/><circle cx='84' cy='182' r='8' fill='#F6F4EE'/>"
        + "<circle cx='172' cy='182' r='20' fill='#14233C'/><circle cx='172' cy='182' r='8' fill='#F6F4EE'/>"
        + "<rect x='40' y='212' width='176' height='10' rx='5' fill='#14233C' fill-opacity='.35'/>";

    /// <summary>
    /// Returns shapes without an outer svg element, as the logo does; KitArt.Picture is given the
    /// size separately. Nothing here is random, so the town looks the same each time.
    /// </summary>
    static string TownSvg()
    {
        var svg = new System.Text.StringBuilder();
        svg.Append(
            "<defs><linearGradient id='sky' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='#6FB7E9'/><stop offset='.7' stop-color='#CFE8F5'/><stop offset='1' stop-color='#FBE3B8'/></linearGradient>"
        );
        // Closes the defs element opened in the append above, so the two must stay together and in
        // this order.
        svg.Append(
            "<linearGradient id='road' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='#4A5262'/><stop offset='1' stop-color='#2C3240'/></linearGradient></defs>"
        );
        svg.Append("<rect width='1100' height='620' fill='url(#sky)'/>");
        svg.Append(
            "<circle cx='880' cy='120' r='54' fill='#FFE7A3'/><circle cx='880' cy='120' r='80' fill='#FFE7A3' fill-opacity='.25'/>"
        );
        // Invariant formatting keeps the decimal point: in a culture that writes 0,8 the scale
        // would be read as two numbers.
        foreach (var (x, y, s) in new[] { (180, 110, 1.0f), (520, 70, 0.8f), (760, 160, 0.7f) })
            svg.Append(
                System.FormattableString.Invariant(
                    $"<g fill='#fff' fill-opacity='.9' transform='translate({x} {y}) scale({s})'><ellipse cx='0' cy='0' rx='70' ry='24'/><ellipse cx='40' cy='-16' rx='46' ry='30'/><ellipse cx='-34' cy='-8' rx='36' ry='22'/></g>"
                )
            );
        svg.Append("<path d='M0 360 Q160 290 330 340 T660 330 T1100 320 V620 H0Z' fill='#9CCB8A'/>");
        // The skyline: houses and towers of varied heights, with lit windows.
        var colours = new[] { "#E9D7B8", "#F2B880", "#C9D6E3", "#E7A38C", "#D9C9A8", "#B9CFD9", "#F0CDA0" };
        var x0 = -10;
        var i = 0;
        // Starts left of the picture and goes on until the next house would begin at 1110 or
        // later, so the last one reaches beyond the right edge at 1100.
        while (x0 < 1110)
        {
            // The remainders give mixed sizes from the index alone: widths run 60, 97, 84 and
            // heights 90, 143, 196 for the first three. Widths stay within 60 to 109 and heights
            // within 90 to 219.
            var w = 60 + (i * 37 % 50);
            var h = 90 + (i * 53 % 130);
            var c = colours[i % colours.Length];
            svg.Append(
                System.FormattableString.Invariant(
                    $"<rect x='{x0}' y='{420 - h}' width='{w}' height='{h}' fill='{c}'/>"
                )
            );
            svg.Append(
                System.FormattableString.Invariant(
                    $"<rect x='{x0 - 4}' y='{420 - h - 10}' width='{w + 8}' height='12' rx='3' fill='#14233C' fill-opacity='.25'/>"
                )
            );
            // The limits keep windows inside the wall. The first house, 60 wide and 90 high, gets
            // rows at 346 and 376 and columns 10 and 32 from its left side, so four windows.
            for (var wy = 420 - h + 16; wy < 400; wy += 30)
            for (var wx = x0 + 10; wx < x0 + w - 16; wx += 22)
                svg.Append(
                    System.FormattableString.Invariant(
                        $"<rect x='{wx}' y='{wy}' width='12' height='16' rx='2' fill='#5D7C99' fill-opacity='.7'/>"
                    )
                );
            x0 += w + 6;
            i++;
        }
        // The trunks reach down to 426, and the pavement drawn next covers their last 6 units, so
        // the trees seem to stand behind it.
        for (var t = 40; t < 1100; t += 170)
            svg.Append(
                System.FormattableString.Invariant(
                    $"<rect x='{t - 3}' y='392' width='6' height='34' fill='#6B4F3A'/><circle cx='{t}' cy='384' r='20' fill='#5FA35A'/>"
                )
            );
        svg.Append(
            "<rect y='420' width='1100' height='26' fill='#D8D2C4'/><rect y='442' width='1100' height='6' fill='#A79F8E'/>"
        );
        svg.Append("<rect y='448' width='1100' height='172' fill='url(#road)'/>");
        for (var d = 10; d < 1100; d += 90)
            svg.Append(
                System.FormattableString.Invariant(
                    $"<rect x='{d}' y='528' width='50' height='8' rx='4' fill='#F6F4EE' fill-opacity='.85'/>"
                )
            );
        // The bus at the kerb: an amber city bus with a teal stripe.
        svg.Append("<g transform='translate(250 330)'>");
        // From here to the group's end, coordinates count from the bus's own corner at (250, 330).
        // The shadow comes first to lie under the body; the wheels end at 214, which is 544 in the
        // picture and on the road.
        svg.Append("<ellipse cx='230' cy='196' rx='250' ry='16' fill='#000' fill-opacity='.3'/>");
        svg.Append("<rect x='0' y='30' width='470' height='150' rx='30' fill='#FFB627'/>");
        svg.Append("<rect x='0' y='128' width='470' height='16' fill='#19B8A6'/>");
        svg.Append("<rect x='22' y='48' width='64' height='70' rx='10' fill='#1E3A5C'/>");
        // Windows 56 wide at steps of 66 leave gaps of 10. The last ends at 420, the same gap
        // before the front pane at 430.
        for (var w = 0; w < 5; w++)
            svg.Append(
                System.FormattableString.Invariant(
                    $"<rect x='{100 + w * 66}' y='48' width='56' height='56' rx='8' fill='#2B4C72'/><rect x='{104 + w * 66}' y='52' width='20' height='48' rx='4' fill='#fff' fill-opacity='.25'/>"
                )
            );
        svg.Append("<rect x='430' y='48' width='30' height='90' rx='8' fill='#2B4C72'/>");
        svg.Append("<rect x='120' y='36' width='160' height='8' rx='4' fill='#14233C' fill-opacity='.25'/>");
        svg.Append(
            "<rect x='448' y='150' width='22' height='14' rx='4' fill='#FFF3C4'/><rect x='0' y='150' width='16' height='14' rx='4' fill='#F2594B'/>"
        );
        // The wheels are drawn after the body because their centres lie on its lower edge, at 180,
        // and their upper halves must cover it.
        svg.Append("<circle cx='96' cy='180' r='34' fill='#1B1F27'/><circle cx='96' cy='180' r='15' fill='#C9CED6'/>");
        svg.Append(
            "<circle cx='378' cy='180' r='34' fill='#1B1F27'/><circle cx='378' cy='180' r='15' fill='#C9CED6'/>"
        );
        svg.Append("</g>");
        return svg.ToString();
    }
}
