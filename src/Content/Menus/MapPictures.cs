/*
 * Keeps four district pictures as SVG fragments and registers them as sprites under "Icon/map1" to
 * "Icon/map4". MenuTemplates.Ensure calls Register before a menu scene is built, and other code
 * then loads a picture by its path alone. KitArt.Picture turns a fragment into the picture, given
 * the shared width and height.
 */
namespace Kerbside.Content;

/// <summary>The four districts as small painted postcards, shown on the map buttons and in the map preview.</summary>
internal static class MapPictures
{
    /// <summary>
    /// The fragments are drawn in these units, with 320 and 180 written into their shapes. Changing
    /// the constants alone would not scale the drawings, so the two must change together.
    /// </summary>
    public const int Width = 320;
    public const int Height = 180;

    /// <summary>
    /// Goes first in a body because SVG paints in document order and the sky rectangle covers the
    /// whole picture; placed later, it would hide what came before. The fourth map starts with a
    /// paler sky and a sun on the other side in its place.
    /// </summary>
    const string Sky =
        "<rect width='320' height='180' fill='#8CC8F0'/><circle cx='266' cy='38' r='20' fill='#FFE9A8'/>";

    /// <summary>
    /// Each name is the last part of a resource path, and each body is a list of shapes without an
    /// outer svg element, painted from back to front. In map1 the ground fills y 120 to 180, the
    /// road then covers 150 to 180, and the dashed line at 163 goes over the road. Things that
    /// stand on the ground must end where it starts: in map3 the road begins at 140, and the towers
    /// end there too, as in 56 + 84 and 24 + 116. Attributes use single quotes so that the C#
    /// strings need no escapes.
    /// </summary>
    static readonly (string name, string body)[] all =
    [
        (
            "map1",
            Sky
                + "<path d='M0 120h320v60H0z' fill='#D9C9A8'/><path d='M0 150h320v30H0z' fill='#5C6470'/>"
                + "<path d='M0 163h320' stroke='#F6F4EE' stroke-width='3' stroke-dasharray='18 14'/>"
                + "<path d='M20 120V70l30-24 30 24v50z' fill='#E8A87C'/><path d='M14 72l36-30 36 30' fill='#B5523B'/>"
                + "<path d='M92 120V58h56v62z' fill='#F2D0A4'/><path d='M86 60l34-26 34 26' fill='#8A3E2E'/>"
                + "<path d='M160 120V76h46v44z' fill='#C9D6DF'/><path d='M154 78l29-22 29 22' fill='#B5523B'/>"
                + "<path d='M218 120V64h70v56z' fill='#EEC58A'/><path d='M212 66l41-28 41 28' fill='#8A3E2E'/>"
                + "<g fill='#3B5A7A'><rect x='32' y='84' width='12' height='14'/><rect x='56' y='84' width='12' height='14'/><rect x='102' y='70' width='12' height='14'/><rect x='126' y='70' width='12' height='14'/><rect x='170' y='88' width='10' height='12'/><rect x='186' y='88' width='10' height='12'/><rect x='230' y='78' width='14' height='14'/><rect x='262' y='78' width='14' height='14'/></g>"
                + "<path d='M108 120v-18h24v18M238 120v-22h30v22' fill='#6B3A2A'/>"
                + "<circle cx='150' cy='134' r='9' fill='#4E9A5B'/><path d='M150 134v12' stroke='#6B4A2A' stroke-width='3'/>"
        ),
        (
            "map2",
            Sky
                + "<path d='M0 118h320v62H0z' fill='#2F7FB8'/><path d='M0 132c40-6 80 6 120 0s80-6 120 0 60 6 80 0' stroke='#8CC8F0' stroke-width='3' fill='none'/>"
                + "<path d='M0 150h320v30H0z' fill='#9A9FA6'/><path d='M0 150h320' stroke='#F6F4EE' stroke-width='3'/>"
                + "<g><rect x='20' y='96' width='44' height='22' fill='#F2594B'/><rect x='66' y='96' width='44' height='22' fill='#19B8A6'/><rect x='42' y='74' width='44' height='22' fill='#FFB627'/><rect x='112' y='96' width='44' height='22' fill='#3B6FB5'/></g>"
                + "<path d='M214 118V34M214 40h80M286 40v36' stroke='#FFB627' stroke-width='7' fill='none'/><path d='M204 118h20' stroke='#14233C' stroke-width='6'/>"
                + "<rect x='276' y='76' width='20' height='14' fill='#F6F4EE'/>"
                + "<path d='M168 160h90l-10 14h-70z' fill='#F6F4EE'/><rect x='190' y='148' width='40' height='12' fill='#F2594B'/>"
        ),
        (
            "map3",
            Sky
                + "<path d='M0 140h320v40H0z' fill='#5C6470'/><path d='M0 158h320' stroke='#F6F4EE' stroke-width='3' stroke-dasharray='18 14'/>"
                + "<rect x='18' y='56' width='48' height='84' fill='#6D8FB3'/><rect x='74' y='24' width='56' height='116' fill='#A9C3DA'/>"
                + "<rect x='138' y='70' width='40' height='70' fill='#7A8AA0'/><rect x='186' y='38' width='50' height='102' fill='#8FB0CF'/>"
                + "<rect x='244' y='62' width='58' height='78' fill='#5F7C9E'/>"
                + "<g fill='#FFE9A8' fill-opacity='.85'><rect x='82' y='34' width='10' height='8'/><rect x='100' y='34' width='10' height='8'/><rect x='82' y='52' width='10' height='8'/><rect x='112' y='70' width='10' height='8'/><rect x='194' y='48' width='10' height='8'/><rect x='214' y='66' width='10' height='8'/><rect x='26' y='70' width='10' height='8'/><rect x='254' y='76' width='10' height='8'/><rect x='282' y='96' width='10' height='8'/></g>"
                + "<path d='M120 180v-22a40 22 0 0 1 80 0v22z' fill='#14233C'/>"
                + "<circle cx='10' cy='132' r='10' fill='#4E9A5B'/><circle cx='310' cy='132' r='10' fill='#4E9A5B'/>"
        ),
        (
            "map4",
            "<rect width='320' height='180' fill='#A9D6F5'/><circle cx='60' cy='36' r='18' fill='#FFF4D6'/>"
                + "<path d='M0 120L70 50l50 44 60-70 70 76 70-40v140H0z' fill='#7A93AD'/>"
                + "<path d='M52 68l18-18 18 16-12 4-8-6zM164 42l16-18 20 22-14 2-8-8zM236 62l14-12 14 12-10 4z' fill='#F6F4EE'/>"
                + "<path d='M0 130c60-14 120-10 180-2s100 6 140-4v56H0z' fill='#7BB06A'/>"
                + "<path d='M0 162c80-10 160-10 320-4' stroke='#5C6470' stroke-width='14' fill='none'/>"
                + "<g fill='#2F6B45'><path d='M34 140l10-30 10 30z'/><path d='M56 144l9-26 9 26z'/><path d='M250 136l10-30 10 30z'/><path d='M276 140l9-26 9 26z'/><path d='M210 140l8-22 8 22z'/></g>"
                + "<g fill='#F6F4EE'><path d='M38 124l6-14 6 14zM254 120l6-14 6 14z'/></g>"
        ),
    ];

    /// <summary>
    /// May be called again at will: a path that exists already is left alone, so a later call
    /// neither replaces nor repeats a picture.
    /// </summary>
    public static void Register()
    {
        // The loop variables are new in each round, so each function keeps its own name and body.
        // Registering a function leaves the drawing to whoever calls it, and nothing is painted in
        // this loop.
        foreach (var (name, body) in all)
            if (!Resources.Exists("Icon/" + name))
                Resources.Register("Icon/" + name, () => KitArt.Picture(name, body, Width, Height));
    }
}
