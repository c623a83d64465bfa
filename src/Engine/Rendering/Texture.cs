namespace Kerbside.Engine;

public enum TextureFilter
{
    Bilinear,
    Point,
    Trilinear,
}

public enum TextureWrap
{
    Clamp,
    Repeat,
}

/// <summary>
/// A picture in memory: RGBA bytes, rows from the bottom up as the screen and texture coordinates count them. The
/// renderer uploads it when <see cref="version"/> changes.
/// </summary>
public sealed class Texture : ISharedAsset
{
    public Texture(int width, int height, byte[]? pixels = null, string name = "")
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a size, not {width} x {height}");
        this.width = width;
        this.height = height;
        this.name = name;
        Pixels = pixels ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4)
            throw new ArgumentException(
                $"{width} x {height} RGBA takes {width * height * 4} bytes, not {Pixels.Length}"
            );
    }

    public string name;

    public int width { get; }

    public int height { get; }

    public TextureFilter filter = TextureFilter.Bilinear;

    public TextureWrap wrap = TextureWrap.Clamp;

    public bool mipmaps = true;

    /// <summary>RGBA, 4 bytes a pixel, bottom row first.</summary>
    public byte[] Pixels { get; }

    /// <summary>Goes up with every change, so that the renderer knows to upload again.</summary>
    public int version { get; private set; } = 1;

    public void Apply() => version++;

    /// <summary>Set when the picture lives on the graphics card as what a camera drew; it is never uploaded.</summary>
    public RenderTarget? renderTarget { get; internal set; }

    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, width - 1);
        y = Math.Clamp(y, 0, height - 1);
        var i = (y * width + x) * 4;
        return new Color(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        if (x < 0 || y < 0 || x >= width || y >= height)
            return;
        var packed = color.ToRgba32();
        var i = (y * width + x) * 4;
        Pixels[i] = (byte)packed;
        Pixels[i + 1] = (byte)(packed >> 8);
        Pixels[i + 2] = (byte)(packed >> 16);
        Pixels[i + 3] = (byte)(packed >> 24);
    }

    /// <summary>Bilinear sample at texture coordinates 0 to 1, clamped at the edges.</summary>
    public Color GetPixelBilinear(float u, float v)
    {
        var fx = Math.Clamp(u, 0, 1) * (width - 1);
        var fy = Math.Clamp(v, 0, 1) * (height - 1);
        var x0 = (int)fx;
        var y0 = (int)fy;
        var tx = fx - x0;
        var ty = fy - y0;
        var bottom = Color.Lerp(GetPixel(x0, y0), GetPixel(x0 + 1, y0), tx);
        var top = Color.Lerp(GetPixel(x0, y0 + 1), GetPixel(x0 + 1, y0 + 1), tx);
        return Color.Lerp(bottom, top, ty);
    }
}
