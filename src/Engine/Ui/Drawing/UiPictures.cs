namespace Kerbside.Engine;

/// <summary>Interface pictures from the game's SVG sources, drawn with enough pixels to stay sharp on large screens.</summary>
public static class UiPictures
{
    /// <summary>
    /// A sprite of an SVG picture that is <paramref name="size"/> canvas units at its natural size, with borders in
    /// canvas units for slicing. Three pixels a unit keep it sharp up to a 2560 x 1080 screen (2.4 pixels a unit).
    /// </summary>
    public static Sprite? FromSvg(
        string svg,
        Vector2 size,
        Vector4 borderUnits = default,
        float pixelsPerUnit = 3,
        string name = ""
    )
    {
        var width = Math.Max(1, (int)MathF.Ceiling(size.X * pixelsPerUnit));
        var height = Math.Max(1, (int)MathF.Ceiling(size.Y * pixelsPerUnit));
        if (ImageCodec.RasterizeSvg(svg, width, height, name) is not { } texture)
            return null;
        // Mipmaps would blur a sliced picture's squeezed edges into its shadow; the interface draws near full size.
        texture.mipmaps = false;
        return new Sprite(texture, border: borderUnits * pixelsPerUnit, name: name) { pixelsPerUnit = pixelsPerUnit };
    }
}
