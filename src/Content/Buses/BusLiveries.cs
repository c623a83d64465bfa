namespace Kerbside.Content;

/// <summary>
/// The paints and wheel designs under "CarTex/", named by the garage's items ("car1_Paint1", "car1_Wheel1") and
/// by their plain numbers ("bus01_01", "wheel01"), and the wheel icons under "Icon/" ("wheel1"): pictures drawn
/// from SVG on first use.
/// </summary>
internal static class BusLiveries
{
    public const int Wheels = 5;

    public static void Register(BusRow row, int number)
    {
        for (var i = 0; i < row.liveries.Length; i++)
        {
            var (livery, path) = (row.liveries[i], $"{PartyBus.TextureFolder}{row.key}_Paint{i + 1}");
            Resources.Register(path, () => Draw(LiveryArt.Svg(row, livery), 1024, 256));
            Alias($"{PartyBus.TextureFolder}bus{number:00}_{i + 1:00}", path);
        }
        for (var i = 0; i < Wheels; i++)
            Alias($"{PartyBus.TextureFolder}{row.key}_Wheel{i + 1}", WheelPath(i));
    }

    /// <summary>The wheel designs every bus shares, and their icons.</summary>
    public static void RegisterWheels()
    {
        for (var i = 0; i < Wheels; i++)
        {
            var design = i;
            Resources.Register(WheelPath(i), () => Draw(WheelArt.Svg(design, icon: false), 256, 256));
            // The garage's buttons show the icon as a picture ("Icon/wheel1"); the packaged folder also holds it as
            // a plain texture under its numbered name ("Icon/wheel01").
            var icon = $"Icon/wheel{design + 1}";
            Resources.Register(
                icon,
                () => KitArt.Picture($"wheel{design + 1}", WheelArt.Body(design, icon: true), 128, 128)
            );
            Resources.Register($"Icon/wheel{design + 1:00}", () => Resources.Load<Sprite>(icon)!.texture);
        }
    }

    static string WheelPath(int design) => $"{PartyBus.TextureFolder}wheel{design + 1:00}";

    static void Alias(string path, string of)
    {
        if (!Resources.Exists(path))
            Resources.Register(path, () => Resources.Load<Texture>(of)!);
    }

    static Texture Draw(string svg, int width, int height) =>
        ImageCodec.RasterizeSvg(svg, width, height)
        ?? throw new InvalidOperationException("A livery could not be drawn");
}
