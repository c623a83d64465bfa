using System.Globalization;

namespace Kerbside.Content;

/// <summary>
/// The liveries and wheel designs under "CarTex/", named by the garage's items ("car1_Paint1", "car1_Wheel1"):
/// pictures drawn from SVG on first use.
/// </summary>
internal static class BusLiveries
{
    public static void Register(BusRow row)
    {
        for (var i = 0; i < row.paints.Length; i++)
        {
            var (body, stripe, style) = (row.paints[i].body, row.paints[i].stripe, i);
            Resources.Register($"{PartyBus.TextureFolder}{row.key}_Paint{i + 1}", () => Draw(Livery(body, stripe, style), 512, 256));
        }
        for (var i = 0; i < row.wheels.Length; i++)
        {
            var (hub, style) = (row.wheels[i], i);
            Resources.Register($"{PartyBus.TextureFolder}{row.key}_Wheel{i + 1}", () => Draw(Wheel(hub, style), 128, 128));
        }
    }

    /// <summary>A body colour with a livery band; each paint has its own band shape.</summary>
    static string Livery(string body, string stripe, int style)
    {
        var band = (style % 3) switch
        {
            0 => $"""<rect x="0" y="150" width="512" height="34" fill="{stripe}"/><rect x="0" y="192" width="512" height="8" fill="{stripe}"/>""",
            1 => $"""<path d="M0 200 L512 120 L512 170 L0 250 Z" fill="{stripe}"/>""",
            _ => $"""<path d="M0 170 Q128 120 256 170 T512 170 L512 206 Q384 156 256 206 T0 206 Z" fill="{stripe}"/>""",
        };
        return $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 512 256"><rect width="512" height="256" fill="{body}"/>{band}</svg>""";
    }

    static string Wheel(string hub, int style)
    {
        var spokes = 5 + style;
        var paths = string.Concat(
            Enumerable
                .Range(0, spokes)
                .Select(i => (i * 360.0 / spokes).ToString("0.##", CultureInfo.InvariantCulture))
                .Select(a => $"""<rect x="58" y="14" width="12" height="44" rx="5" fill="#2B3442" transform="rotate({a} 64 64)"/>""")
        );
        return $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128"><rect width="128" height="128" fill="{hub}"/>{paths}<circle cx="64" cy="64" r="12" fill="#2B3442"/></svg>""";
    }

    static Texture Draw(string svg, int width, int height) =>
        ImageCodec.RasterizeSvg(svg, width, height) ?? throw new InvalidOperationException("A livery could not be drawn");
}
