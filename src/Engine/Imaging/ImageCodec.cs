/*
 * Converts between encoded pictures and textures, whose pixels are unpremultiplied RGBA with the
 * bottom row first. Decode and RasterizeSvg each fill a Skia bitmap and pass it through FromBitmap
 * to FlipToTexture, which turns the rows over. Encode turns them back before writing, so a picture
 * read and written again stays upright. Nothing is kept between calls.
 */
using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>Reads and writes PNG and JPG, and draws SVG pictures at a chosen size.</summary>
public static class ImageCodec
{
    /// <summary>Decodes PNG or JPG bytes; none when they are not a picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> encoded, string name = "")
    {
        // Decoded straight to unpremultiplied RGBA: a premultiplied round trip would darken every see-through pixel.
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        // Skia gives no codec for bytes it does not recognise.
        if (codec is null)
            return null;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        // A file that was cut short still gives a texture, holding what could be decoded; other
        // failures give none.
        return result is SKCodecResult.Success or SKCodecResult.IncompleteInput ? FromBitmap(bitmap, name) : null;
    }

    /// <summary>
    /// PNG is lossless, so the quality does not cost any detail.
    /// </summary>
    public static byte[] EncodePng(Texture texture) => Encode(texture, SKEncodedImageFormat.Png, 100);

    /// <summary>JPG at a quality of 1 to 100.</summary>
    public static byte[] EncodeJpg(Texture texture, int quality = 100) =>
        Encode(texture, SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 1, 100));

    /// <summary>Draws an SVG document into a texture of the given size, keeping its proportions and centring it.</summary>
    public static Texture? RasterizeSvg(string svg, int width, int height, string name = "")
    {
        using var document = new Svg.Skia.SKSvg();
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(svg));
        if (document.Load(stream) is not { } picture)
            return null;
        var bounds = picture.CullRect;
        // An empty picture has no proportions to keep, and the scale below divides by both sides.
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return null;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // The smaller ratio lets the whole picture fit. A 100 by 50 picture in a 200 by 200
            // texture gets min(2, 4) = 2, is drawn 200 by 100, and is moved down 50 to the centre.
            var scale = MathF.Min(width / bounds.Width, height / bounds.Height);
            canvas.Translate((width - bounds.Width * scale) / 2, (height - bounds.Height * scale) / 2);
            canvas.Scale(scale);
            // Canvas transforms act on the drawing in reverse order: this one first brings the
            // picture's corner to zero, then it is scaled, then centred. Reordering them would
            // scale the offsets too.
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }
        return FromBitmap(bitmap, name);
    }

    static Texture FromBitmap(SKBitmap source, string name)
    {
        // Null means that the source already has the right layout and is used directly, as with
        // both callers here. The source stays theirs to dispose; only a copy is released here.
        using var rgba =
            source.ColorType == SKColorType.Rgba8888 && source.AlphaType == SKAlphaType.Unpremul
                ? null
                : source.Copy(SKColorType.Rgba8888);
        var bitmap = rgba ?? source;
        // Changing the colour type does not by itself undo premultiplied alpha, so such pixels
        // take one more conversion.
        if (bitmap.AlphaType == SKAlphaType.Premul)
        {
            using var unpremul = new SKBitmap(
                new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul)
            );
            bitmap.CopyTo(unpremul, SKColorType.Rgba8888);
            return FlipToTexture(unpremul, name);
        }
        return FlipToTexture(bitmap, name);
    }

    // Pictures store the top row first; textures count from the bottom.
    static Texture FlipToTexture(SKBitmap bitmap, string name)
    {
        var width = bitmap.Width;
        var height = bitmap.Height;
        var source = bitmap.GetPixelSpan();
        var pixels = new byte[width * height * 4];
        var row = width * 4;
        // In a picture 3 rows high, row 0 goes to row 2. Only the pixel bytes of each row are
        // copied, leaving out any padding the bitmap has, because the texture's rows are tightly
        // packed.
        for (var y = 0; y < height; y++)
            source.Slice(y * bitmap.RowBytes, row).CopyTo(pixels.AsSpan((height - 1 - y) * row, row));
        return new Texture(width, height, pixels, name);
    }

    /// <summary>
    /// Works on a flipped copy, so the texture's own pixels stay as they are. JPG has no alpha
    /// channel, so transparency does not survive that format.
    /// </summary>
    static byte[] Encode(Texture texture, SKEncodedImageFormat format, int quality)
    {
        var row = texture.width * 4;
        var flipped = new byte[texture.Pixels.Length];
        for (var y = 0; y < texture.height; y++)
            texture.Pixels.AsSpan(y * row, row).CopyTo(flipped.AsSpan((texture.height - 1 - y) * row, row));
        // Must match the byte layout of the texture; declaring the alpha premultiplied would
        // change the colour of see-through pixels.
        var info = new SKImageInfo(texture.width, texture.height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, flipped, row);
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
