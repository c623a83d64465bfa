/*
 * Draws each glyph the first time it is asked for and afterwards answers from a cache keyed by
 * weight, pixel size and codepoint. Get leads to Draw, which rasterizes with a cached font, asks
 * Place for room on an atlas page and writes the pixels into that page's memory. The page is then
 * marked as changed, and Publish must run before drawing for the new pixels to be uploaded.
 * Metrics uses the same fonts but touches no page.
 */
using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>
/// Glyphs drawn by Skia at the exact pixel size they are shown at and packed into shared atlas textures, so that
/// small text stays sharp. The cache belongs to the process: glyphs look the same in every game.
/// </summary>
internal static class Glyphs
{
    const int PageSize = 1024;
    /// <summary>
    /// Blank pixels kept between neighbours, so that bilinear filtering at a glyph's edge does not
    /// blend in the next glyph.
    /// </summary>
    const int Padding = 1;

    static class Cache
    {
        public static readonly Dictionary<(FontWeight weight, int pixels, int codepoint), GlyphInfo> glyphs = [];
        public static readonly Dictionary<(FontWeight weight, int pixels), FaceMetrics> metrics = [];
        public static readonly Dictionary<(FontWeight weight, int pixels), SKFont> fonts = [];
        public static readonly List<Texture> pages = [];
        public static readonly int[] shelf = new int[3]; // x, y and height of the open shelf on the last page
        /// <summary>
        /// Pages written since the last Publish. Being a set, it holds a page once however many
        /// glyphs the page gained, so each is uploaded once.
        /// </summary>
        public static readonly HashSet<Texture> changed = [];
        /// <summary>
        /// The font files are read only when the first font is needed.
        /// </summary>
        public static readonly Lazy<Dictionary<FontWeight, SKTypeface>> faces = new(LoadFaces);
    }

    /// <summary>The glyph for a character; a character the face lacks gives its missing-glyph box.</summary>
    public static GlyphInfo Get(FontWeight weight, int pixels, int codepoint)
    {
        // Clamping comes before the key is built, so sizes 0 and 1 share one entry, and a request
        // for 600 is drawn and stored at 512.
        pixels = Math.Clamp(pixels, 1, 512);
        var key = (weight, pixels, codepoint);
        if (!Cache.glyphs.TryGetValue(key, out var glyph))
        {
            glyph = Draw(FontFor(weight, pixels), codepoint);
            Cache.glyphs[key] = glyph;
        }
        return glyph;
    }

    public static FaceMetrics Metrics(FontWeight weight, int pixels)
    {
        pixels = Math.Clamp(pixels, 1, 512);
        if (!Cache.metrics.TryGetValue((weight, pixels), out var found))
        {
            var m = FontFor(weight, pixels).Metrics;
            // Skia gives the ascent as a negative number because it measures downwards. Ascent
            // -15, descent 4 and leading 1 become 15, 4 and a line height of 20.
            found = new FaceMetrics(-m.Ascent, m.Descent, -m.Ascent + m.Descent + m.Leading);
            Cache.metrics[(weight, pixels)] = found;
        }
        return found;
    }

    /// <summary>Uploads the atlas pages that gained glyphs; called once a frame, before drawing.</summary>
    public static void Publish()
    {
        if (Cache.changed.Count == 0)
            return;
        foreach (var page in Cache.changed)
            page.Apply();
        Cache.changed.Clear();
    }

    /// <summary>
    /// One font per weight and size, kept for reuse by both drawing and measuring.
    /// </summary>
    static SKFont FontFor(FontWeight weight, int pixels)
    {
        if (Cache.fonts.TryGetValue((weight, pixels), out var font))
            return font;
        var faces = Cache.faces.Value;
        font = new SKFont(faces[weight], pixels)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            Subpixel = false,
            Embolden = weight == FontWeight.Heavy,
        };
        Cache.fonts[(weight, pixels)] = font;
        return font;
    }

    static Dictionary<FontWeight, SKTypeface> LoadFaces()
    {
        var files = TypefacePack.ReadAll();
        // A file absent from the pack falls back to Skia's default typeface, so each weight still
        // has a face and the lookup in FontFor finds one.
        SKTypeface Face(string file) =>
            files.TryGetValue(file, out var bytes) ? SKTypeface.FromData(SKData.CreateCopy(bytes)) : SKTypeface.Default;
        var bold = Face("Inter-Bold.ttf");
        return new()
        {
            [FontWeight.Regular] = Face("Inter-Regular.ttf"),
            [FontWeight.SemiBold] = Face("Inter-SemiBold.ttf"),
            [FontWeight.Bold] = bold,
            [FontWeight.Heavy] = bold,
        };
    }

    static GlyphInfo Draw(SKFont font, int codepoint)
    {
        var id = font.GetGlyph(codepoint);
        Span<ushort> ids = [id];
        Span<float> widths = [0];
        Span<SKRect> bounds = [default];
        font.GetGlyphWidths(ids, widths, bounds, null);
        var box = bounds[0];
        // A character without ink, such as a space, keeps its advance but takes no atlas room and
        // has no texture.
        if (box.Width <= 0 || box.Height <= 0)
            return new GlyphInfo(widths[0], 0, 0, 0, 0, null, default);

        var left = (int)MathF.Floor(box.Left);
        var top = (int)MathF.Floor(box.Top);
        // The box is rounded outwards with one spare pixel for soft edges. Left -0.4 and right 7.2
        // give left -1 and width 8 + 1 + 1 = 10.
        var width = (int)MathF.Ceiling(box.Right) - left + 1;
        var height = (int)MathF.Ceiling(box.Bottom) - top + 1;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            // Shifting by -left and -top brings the corner of the ink box to the bitmap's own
            // corner; otherwise ink above the baseline would fall outside it.
            canvas.DrawText(char.ConvertFromUtf32(codepoint), -left, -top, SKTextAlign.Left, font, paint);
        }

        var (page, x, y) = Place(width, height);
        var coverage = bitmap.GetPixelSpan();
        var pixels = page.Pixels;
        for (var row = 0; row < height; row++)
        {
            // The bitmap stores its top row first and the page its bottom row first. With y 1 and
            // height 10, row 0 lands on page row 10 and row 9 on page row 1.
            var target = ((y + height - 1 - row) * PageSize + x) * 4;
            for (var column = 0; column < width; column++, target += 4)
            {
                // The colour is white throughout and only alpha carries the shape.
                pixels[target] = 255;
                pixels[target + 1] = 255;
                pixels[target + 2] = 255;
                // Rows are stepped by RowBytes, since a bitmap row may be longer than its width.
                pixels[target + 3] = coverage[row * bitmap.RowBytes + column];
            }
        }
        Cache.changed.Add(page);
        // The rectangle covers the glyph without its padding, as fractions of the page.
        var uv = new Rect((float)x / PageSize, (float)y / PageSize, (float)width / PageSize, (float)height / PageSize);
        // Skia measures down from the baseline; the interface measures up.
        return new GlyphInfo(widths[0], left, -(top + height), width, height, page, uv);
    }

    /// <summary>
    /// Packs glyphs left to right on shelves stacked up the last page. Earlier pages are not
    /// revisited, so their glyphs keep their places.
    /// </summary>
    static (Texture page, int x, int y) Place(int width, int height)
    {
        var shelf = Cache.shelf;
        // When the row is full, the next shelf starts above the tallest glyph so far: a shelf at 0
        // with height 21 is followed by one at 22.
        if (Cache.pages.Count == 0 || shelf[0] + width + Padding > PageSize)
        {
            shelf[0] = 0;
            shelf[1] += shelf[2] + Padding;
            shelf[2] = 0;
        }
        if (Cache.pages.Count == 0 || shelf[1] + height + Padding > PageSize)
        {
            Cache.pages.Add(
                new Texture(PageSize, PageSize, name: $"glyphs {Cache.pages.Count}")
                {
                    filter = TextureFilter.Bilinear,
                    mipmaps = false,
                }
            );
            // A new page starts from its corner, which also discards the shelf step just made
            // above.
            shelf[0] = shelf[1] = shelf[2] = 0;
        }
        var at = (Cache.pages[^1], shelf[0] + Padding, shelf[1] + Padding);
        // A glyph 10 wide placed at x 1 moves the shelf to 11, so the next one starts at 12 and
        // column 11 stays blank.
        shelf[0] += width + Padding;
        shelf[2] = Math.Max(shelf[2], height + Padding);
        return at;
    }
}
