using System.Globalization;

namespace Kerbside.Content;

/// <summary>
/// The kit's pictures, drawn from SVG once and shared: the rounded panel shape and its soft shadow (sliced, so any
/// size keeps its corners), and the icons, white on transparent so that an image tints them.
/// </summary>
public static class KitArt
{
    public const string Round = "Kit/Round";
    public const string RoundShadow = "Kit/RoundShadow";
    public const string Pill = "Kit/Pill";
    public const string SwitchOff = "Kit/SwitchOff";
    public const string SwitchOn = "Kit/SwitchOn";

    /// <summary>Texture pixels per canvas unit: the kit is drawn at twice the canvas's resolution.</summary>
    const float Density = 2;

    public static void Register()
    {
        Resources.Register(
            Round,
            () => Sliced("<rect x='0' y='0' width='96' height='96' rx='26' fill='#fff'/>", 96, 32)
        );
        Resources.Register(
            RoundShadow,
            () =>
                Sliced(
                    "<defs><filter id='b' x='-50%' y='-50%' width='200%' height='200%'><feGaussianBlur stdDeviation='7'/></filter></defs>"
                        + "<rect x='20' y='20' width='88' height='88' rx='26' fill='#000' filter='url(#b)'/>",
                    128,
                    52
                )
        );
        Resources.Register(
            Pill,
            () => Sliced("<rect x='0' y='0' width='96' height='96' rx='48' fill='#fff'/>", 96, 47)
        );
        Resources.Register(
            SwitchOff,
            () =>
                Picture(
                    "switch off",
                    "<rect width='120' height='60' rx='30' fill='#0C1628'/><circle cx='30' cy='30' r='22' fill='#AFC0D6'/>",
                    120,
                    60
                )
        );
        Resources.Register(
            SwitchOn,
            () =>
                Picture(
                    "switch on",
                    "<rect width='120' height='60' rx='30' fill='#19B8A6'/><circle cx='90' cy='30' r='22' fill='#F6F4EE'/>",
                    120,
                    60
                )
        );
        foreach (var (name, body) in Icons.All)
            Resources.Register("Icon/" + name, () => Picture(name, body, 128, 128));
    }

    public static Sprite Sprite(string path) => Resources.Load<Sprite>(path)!;

    static Sprite Sliced(string body, int size, int border) =>
        UiPictures.FromSvg(
            Svg(body, size, size),
            new Vector2(size / Density),
            new Vector4(border / Density),
            Density,
            "kit"
        )!;

    /// <summary>An SVG picture drawn at a size, for logos, icons and backdrops.</summary>
    public static Sprite Picture(string name, string body, int width, int height, int pixels = 0)
    {
        var scale = pixels > 0 ? pixels / (float)width : 2;
        var (w, h) = ((int)(width * scale), (int)(height * scale));
        var texture = ImageCodec.RasterizeSvg(Svg(body, width, height), w, h, name)!;
        return new Sprite(texture, name: name) { pixelsPerUnit = scale };
    }

    static string Svg(string body, int width, int height) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' viewBox='0 0 {width} {height}'>{body}</svg>"
        );
}
