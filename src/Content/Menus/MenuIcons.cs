/*
 * Holds the menus' icons as SVG fragments and registers each as a sprite under "Icon/" and its
 * name. MenuTemplates.Ensure calls Register before the screens are built, so that buttons and
 * images can ask for an icon by name. The outlined shapes share one set of stroke attributes,
 * which keeps their ends and corners alike.
 */
namespace Kerbside.Content;

/// <summary>The menus' own icons, drawn on the kit's 128 grid in white so that an image tints them.</summary>
internal static class MenuIcons
{
    /// <summary>
    /// Leaves out the stroke width, which each path must add itself; here they run from 6 to 18.
    /// Without one, SVG falls back to a width of 1, a hairline on this grid.
    /// </summary>
    const string Stroke = "fill='none' stroke='#fff' stroke-linecap='round' stroke-linejoin='round'";

    /// <summary>
    /// Names are lookup keys and must match letter for letter, "borad1" included; renaming one
    /// breaks whoever asks for the old name. Tinting multiplies, so white takes the image's colour
    /// in full, while the faint black details stay darker than it and remain visible on any bright
    /// tint. Shapes must stay within 0 to 128, counting half the stroke: a wheel's ring of radius
    /// 46 and width 12 reaches 52 from the centre and leaves 12 at each side. "left" and "right"
    /// mirror each other about x = 64, with 78 against 50 and 38 against 90, so a change to one
    /// needs its counterpart in the other.
    /// </summary>
    public static readonly (string name, string body)[] All =
    [
        (
            "coin",
            $"<circle cx='64' cy='64' r='46' fill='#fff'/><circle cx='64' cy='64' r='32' fill='none' stroke='#000' stroke-opacity='.28' stroke-width='8'/><path d='M64 44v40' stroke='#000' stroke-opacity='.28' stroke-width='10' stroke-linecap='round'/>"
        ),
        (
            "paint",
            $"<path d='M30 22h56a8 8 0 0 1 8 8v18a8 8 0 0 1-8 8H30a8 8 0 0 1-8-8V30a8 8 0 0 1 8-8z' fill='#fff'/><path d='M94 40h10v30H62v14' {Stroke} stroke-width='10'/><rect x='54' y='84' width='16' height='30' rx='5' fill='#fff'/>"
        ),
        (
            "upgrade",
            $"<path d='M64 104V30M34 58l30-30 30 30' {Stroke} stroke-width='14'/><path d='M30 112h68' {Stroke} stroke-width='10'/>"
        ),
        ("left", $"<path d='M78 24L38 64l40 40' {Stroke} stroke-width='16'/>"),
        ("plus", $"<path d='M64 28v72M28 64h72' {Stroke} stroke-width='18'/>"),
        ("right", $"<path d='M50 24l40 40-40 40' {Stroke} stroke-width='16'/>"),
        (
            "fuel",
            $"<rect x='24' y='22' width='52' height='88' rx='8' fill='#fff'/><rect x='34' y='34' width='32' height='22' rx='3' fill='#000' fill-opacity='.35'/><path d='M76 46h12l10 12v38a8 8 0 0 1-16 0V74' {Stroke} stroke-width='9'/>"
        ),
        (
            "ad",
            $"<rect x='18' y='30' width='92' height='68' rx='14' {Stroke} stroke-width='10'/><path d='M54 46l28 18-28 18z' fill='#fff' stroke='#fff' stroke-width='6' stroke-linejoin='round'/>"
        ),
        (
            "gift",
            $"<rect x='20' y='50' width='88' height='62' rx='8' fill='#fff'/><rect x='14' y='36' width='100' height='22' rx='6' fill='#fff'/><path d='M64 36v76' stroke='#000' stroke-opacity='.35' stroke-width='10'/><path d='M64 36c-8-18-34-22-34-6 0 8 16 8 34 6zM64 36c8-18 34-22 34-6 0 8-16 8-34 6z' fill='#fff'/>"
        ),
        (
            "Installed",
            $"<path d='M16 78h96M24 60h80' {Stroke} stroke-width='10'/><circle cx='36' cy='96' r='8' fill='#fff'/><circle cx='92' cy='96' r='8' fill='#fff'/>"
        ),
        (
            "borad1",
            $"<path d='M14 72h100' {Stroke} stroke-width='14'/><path d='M22 96h84' {Stroke} stroke-width='6' stroke-opacity='.6'/>"
        ),
        ("borad2", $"<path d='M14 58h100M14 86h100' {Stroke} stroke-width='10'/>"),
        (
            "borad3",
            $"<path d='M14 72h100' {Stroke} stroke-width='10'/><path d='M30 48v48M64 48v48M98 48v48' {Stroke} stroke-width='8'/>"
        ),
        ("borad4", $"<path d='M14 88L40 50h48l26 38z' fill='#fff'/><path d='M14 100h100' {Stroke} stroke-width='8'/>"),
        ("borad5", $"<path d='M14 60l20 24 20-24 20 24 20-24 20 24' {Stroke} stroke-width='10'/>"),
        (
            "wheel1",
            $"<circle cx='64' cy='64' r='46' {Stroke} stroke-width='12'/><circle cx='64' cy='64' r='12' fill='#fff'/><path d='M64 24v28M64 76v28M24 64h28M76 64h28' {Stroke} stroke-width='9'/>"
        ),
        (
            "wheel2",
            $"<circle cx='64' cy='64' r='46' {Stroke} stroke-width='12'/><circle cx='64' cy='64' r='12' fill='#fff'/><path d='M64 52V22M74 70l26 15M54 70L28 85' {Stroke} stroke-width='10'/>"
        ),
        (
            "wheel3",
            $"<circle cx='64' cy='64' r='46' {Stroke} stroke-width='12'/><circle cx='64' cy='64' r='26' {Stroke} stroke-width='8'/><circle cx='64' cy='64' r='8' fill='#fff'/>"
        ),
        (
            "wheel4",
            $"<circle cx='64' cy='64' r='46' {Stroke} stroke-width='12'/><path d='M36 36l56 56M92 36L36 92' {Stroke} stroke-width='9'/><circle cx='64' cy='64' r='12' fill='#fff'/>"
        ),
        (
            "wheel5",
            $"<circle cx='64' cy='64' r='46' fill='#fff'/><circle cx='64' cy='64' r='30' fill='#000' fill-opacity='.35'/><circle cx='64' cy='64' r='10' fill='#fff'/>"
        ),
    ];

    /// <summary>
    /// Safe to repeat, since only missing paths are added. An icon registered earlier under the
    /// same name therefore wins, and the drawing here is then not used.
    /// </summary>
    public static void Register()
    {
        // Each round has its own name and body for the function to keep. The size of 128 by 128
        // equals the grid, so one drawing unit becomes one unit of the picture.
        foreach (var (name, body) in All)
            if (!Resources.Exists("Icon/" + name))
                Resources.Register("Icon/" + name, () => KitArt.Picture(name, body, 128, 128));
    }
}
