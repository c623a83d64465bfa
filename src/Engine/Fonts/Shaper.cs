using HarfBuzzSharp;
using HbBuffer = HarfBuzzSharp.Buffer;
using HbFont = HarfBuzzSharp.Font;

namespace Kerbside.Engine;

/// <summary>
/// Spaces characters as the typeface means them to stand, pair by pair (kerning), by shaping runs with HarfBuzz.
/// Ligatures are off, so each character keeps its own glyph and its own advance.
/// </summary>
internal static class Shaper
{
    static class Cache
    {
        public static readonly Lazy<Dictionary<FontWeight, HbFont>?> fonts = new(Load);
        public static readonly Feature[] features = [new(Tag.Parse("liga"), 0), new(Tag.Parse("calt"), 0)];

        // The shaper reads the font files in place: they and their wrappers live as long as the process.
        public static readonly List<object> kept = [];
    }

    /// <summary>Pixel advances of one run of characters in one weight and size; false when shaping is not to be had.</summary>
    public static bool Advances(FontWeight weight, int pixels, ReadOnlySpan<int> codepoints, Span<float> advances)
    {
        if (Cache.fonts.Value is not { } fonts || codepoints.Length == 0)
            return false;
        var font = fonts[weight];
        font.SetScale(pixels * 64, pixels * 64);
        using var buffer = new HbBuffer();
        Span<uint> units = codepoints.Length <= 256 ? stackalloc uint[codepoints.Length] : new uint[codepoints.Length];
        for (var i = 0; i < codepoints.Length; i++)
            units[i] = (uint)codepoints[i];
        buffer.AddCodepoints(units);
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        font.Shape(buffer, Cache.features);
        var infos = buffer.GlyphInfos;
        var positions = buffer.GlyphPositions;
        advances.Clear();
        for (var g = 0; g < infos.Length; g++)
        {
            var cluster = (int)infos[g].Cluster;
            if (cluster >= 0 && cluster < advances.Length)
                advances[cluster] += positions[g].XAdvance / 64f;
        }
        return true;
    }

    static Dictionary<FontWeight, HbFont>? Load()
    {
        try
        {
            var files = TypefacePack.ReadAll();
            HbFont Make(string file)
            {
                var bytes = files[file];
                var memory = System.Runtime.InteropServices.Marshal.AllocHGlobal(bytes.Length);
                System.Runtime.InteropServices.Marshal.Copy(bytes, 0, memory, bytes.Length);
                var blob = new Blob(memory, bytes.Length, MemoryMode.ReadOnly);
                var face = new Face(blob, 0);
                var font = new HbFont(face);
                Cache.kept.AddRange([blob, face, font]);
                return font;
            }
            var bold = Make("Inter-Bold.ttf");
            return new()
            {
                [FontWeight.Regular] = Make("Inter-Regular.ttf"),
                [FontWeight.SemiBold] = Make("Inter-SemiBold.ttf"),
                [FontWeight.Bold] = bold,
                [FontWeight.Heavy] = bold,
            };
        }
        catch (Exception error)
            when (error
                    is DllNotFoundException
                        or KeyNotFoundException
                        or TypeInitializationException
                        or EntryPointNotFoundException
            )
        {
            Log.Warning($"Text is spaced without kerning: {error.Message}");
            return null;
        }
    }
}
