namespace MobileScreenshot;

/// <summary>Pixel work on pictures in memory: fitting to the screen, blank pictures, copies, scaling and logos.</summary>
public static class TextureUtility
{
    /// <summary>
    /// The screen's size shrunk in steps of 5 % until its longer side is no longer than the longer side of
    /// <paramref name="initSize"/>, each side then cut down to a multiple of 8. Fitting twice can shrink further.
    /// </summary>
    public static Vector2 GetFitScreenshotSize(Vector2 initSize)
    {
        var target = MathF.Max(initSize.X, initSize.Y);
        float width = Screen.width;
        float height = Screen.height;
        var longer = MathF.Max(width, height);
        if (target < longer)
        {
            var ratio = (int)(target / longer / 0.05f) * 0.05f;
            width *= ratio;
            height *= ratio;
        }
        var fitted = new Vector2((int)(width * 0.125f) * 8, (int)(height * 0.125f) * 8);
        Log.Info($"Screen Size ({Screen.width}, {Screen.height}), Target Size ({fitted.X}, {fitted.Y})");
        return fitted;
    }

    /// <summary>A new opaque black picture; pictures here carry no alpha of their own.</summary>
    public static Texture CreateTexture(int width, int height, bool mipmap = false)
    {
        var texture = new Texture(width, height) { mipmaps = mipmap };
        var pixels = texture.Pixels;
        for (var i = 3; i < pixels.Length; i += 4)
            pixels[i] = 255;
        return texture;
    }

    public static Texture CreateColorTexture(Color targetColor, int width, int height)
    {
        var texture = CreateTexture(width, height);
        var opaque = targetColor with { a = 1 };
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture.SetPixel(x, y, opaque);
        texture.Apply();
        return texture;
    }

    public static Texture CreateColorTexture(Color targetColor, Vector2 size) =>
        CreateColorTexture(targetColor, (int)size.X, (int)size.Y);

    public static Texture InstanceTexture(Texture source)
    {
        var copy = new Texture(source.width, source.height, (byte[])source.Pixels.Clone(), source.name)
        {
            mipmaps = false,
        };
        copy.Apply();
        return copy;
    }

    /// <summary>A new picture of the target size, sampled bilinearly from the source, which is left as it was.</summary>
    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight)
    {
        var scaled = new Texture(targetWidth, targetHeight, name: source.name) { mipmaps = false };
        for (var y = 0; y < targetHeight; y++)
        for (var x = 0; x < targetWidth; x++)
            scaled.SetPixel(x, y, source.GetPixelBilinear((float)x / targetWidth, (float)y / targetHeight));
        scaled.Apply();
        return scaled;
    }

    public static Texture ScaleTexture(Texture source, Vector2 targetSize) =>
        ScaleTexture(source, (int)targetSize.X, (int)targetSize.Y);

    /// <summary>
    /// A new picture with the logo blended in at the anchor, its alpha times <paramref name="logoAlpha"/>; the
    /// picture keeps its own alpha. A logo larger than the picture is clipped at the picture's edges. With no logo
    /// the source itself comes back.
    /// </summary>
    public static Texture CombineTexture(
        Texture source,
        Texture? logoTexture,
        TextureAnchor logoAnchor,
        float logoAlpha
    )
    {
        if (logoTexture is null)
            return source;
        var result = new Texture(source.width, source.height, (byte[])source.Pixels.Clone(), source.name)
        {
            mipmaps = false,
        };
        for (var x = 0; x < logoTexture.width; x++)
        for (var y = 0; y < logoTexture.height; y++)
        {
            var (bx, by) = GetIndex(logoAnchor, logoTexture, source, x, y);
            if (bx < 0 || by < 0 || bx >= source.width || by >= source.height)
                continue;
            var logo = logoTexture.GetPixel(x, y);
            result.SetPixel(bx, by, CaculateCombineColor(source.GetPixel(bx, by), logo, logoAlpha));
        }
        result.Apply();
        return result;
    }

    /// <summary>Where pixel (smallX, smallY) of the small picture lands in the big one; halves cut toward zero.</summary>
    public static (int bigX, int bigY) GetIndex(
        TextureAnchor anchor,
        Texture small,
        Texture big,
        int smallX,
        int smallY
    )
    {
        var a = (int)anchor;
        var bigX = a switch
        {
            0 or 3 or 6 => smallX,
            1 or 4 or 7 => smallX + (big.width - small.width) / 2,
            _ => big.width - small.width + smallX,
        };
        var bigY = a switch
        {
            0 or 1 or 2 => big.height - small.height + smallY,
            3 or 4 or 5 => smallY + (big.height - small.height) / 2,
            _ => smallY,
        };
        return (bigX, bigY);
    }

    public static int LengthIndex(int width, int height, int x, int y) => x + width * y;

    public static float CaculateCombineAlpha(float alpha1, float alpha2) => alpha1 + alpha2 - alpha1 * alpha2;

    public static float CaculateCombineRGB(float rgb1, float alpha1, float rgb2, float alpha2) =>
        rgb2 * alpha2 + (1 - alpha2) * rgb1;

    /// <summary>The addition laid over the source by its alpha times the strength; the source keeps its alpha.</summary>
    public static Color CaculateCombineColor(Color sourceColor, Color additionColor, float additionStrength)
    {
        var k = additionColor.a * additionStrength;
        return new Color(
            additionColor.r * k + sourceColor.r * (1 - k),
            additionColor.g * k + sourceColor.g * (1 - k),
            additionColor.b * k + sourceColor.b * (1 - k),
            sourceColor.a
        );
    }
}
