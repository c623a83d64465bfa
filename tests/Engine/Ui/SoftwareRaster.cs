/*
 * Turns a list of interface quads into pixels on the CPU, so tests can save what a frame looks
 * like without a graphics device. Draw fills the background, splits each quad into two triangles
 * and paints them in list order, so later quads cover earlier ones. A pixel is tested at its
 * centre, coloured from the quad's tint and texture, and blended over what is there.
 */
namespace Kerbside.Engine.Tests.Ui;

/// <summary>Draws a frame's interface quads into a picture the way the renderer would, for tests to look at.</summary>
public static class SoftwareRaster
{
    public static Texture Draw(DrawList2D list, int width, int height, Color background)
    {
        var target = new Texture(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            target.SetPixel(x, y, background);
        foreach (var quad in list.Quads)
        {
            Triangle(target, quad, quad.p0, quad.p1, quad.p2, quad.uv0, quad.uv1, quad.uv2);
            Triangle(target, quad, quad.p0, quad.p2, quad.p3, quad.uv0, quad.uv2, quad.uv3);
        }
        return target;
    }

    public static void Save(Texture picture, string path)
    {
        // WriteAllBytes does not create folders, so this must come first; the path needs a folder
        // part.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, ImageCodec.EncodePng(picture));
    }

    /// <summary>Where tests leave their pictures.</summary>
    public static string ShotsFolder => Path.Combine(AppContext.BaseDirectory, "ui-shots");

    static void Triangle(
        Texture target,
        in Quad2D quad,
        Vector2 a,
        Vector2 b,
        Vector2 c,
        Vector2 ua,
        Vector2 ub,
        Vector2 uc
    )
    {
        // Twice the signed area. Dividing by it below cancels the sign, so either winding order
        // works.
        var area = Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-6f)
            return;
        // Limits the scan to where the triangle meets the clip; if they do not meet, the loops run
        // zero times.
        var min = Vector2.Max(Vector2.Min(Vector2.Min(a, b), c), quad.clip.min);
        var max = Vector2.Min(Vector2.Max(Vector2.Max(a, b), c), quad.clip.max);
        var x0 = Math.Max(0, (int)MathF.Floor(min.X));
        var y0 = Math.Max(0, (int)MathF.Floor(min.Y));
        var x1 = Math.Min(target.width - 1, (int)MathF.Ceiling(max.X));
        var y1 = Math.Min(target.height - 1, (int)MathF.Ceiling(max.Y));
        for (var y = y0; y <= y1; y++)
        for (var x = x0; x <= x1; x++)
        {
            var p = new Vector2(x + 0.5f, y + 0.5f);
            if (!quad.clip.Contains(p))
                continue;
            // Weights of the three corners, adding up to 1. For a (0,0), b (4,0), c (0,4) and p
            // (1.5,1.5) the area is 16 and the weights are 0.25, 0.375 and 0.375.
            var w0 = Cross(b - p, c - p) / area;
            var w1 = Cross(c - p, a - p) / area;
            var w2 = 1 - w0 - w1;
            // The small slack keeps pixels on an edge from being lost to rounding.
            if (w0 < -1e-4f || w1 < -1e-4f || w2 < -1e-4f)
                continue;
            var uv = ua * w0 + ub * w1 + uc * w2;
            var colour = quad.color;
            if (quad.texture is { } texture)
                colour *= Sample(texture, uv);
            Blend(target, x, y, colour);
        }
    }

    // Bilinear between texel centres, as the renderer's samplers do.
    static Color Sample(Texture texture, Vector2 uv)
    {
        var fx = uv.X * texture.width - 0.5f;
        var fy = uv.Y * texture.height - 0.5f;
        // Floor, not a bare cast: at uv 0 the position is -0.5, which must give texel -1 and a
        // fraction of 0.5.
        var x = (int)MathF.Floor(fx);
        var y = (int)MathF.Floor(fy);
        var tx = fx - x;
        var ty = fy - y;
        var bottom = Color.Lerp(texture.GetPixel(x, y), texture.GetPixel(x + 1, y), tx);
        var top = Color.Lerp(texture.GetPixel(x, y + 1), texture.GetPixel(x + 1, y + 1), tx);
        return Color.Lerp(bottom, top, ty);
    }

    static void Blend(Texture target, int x, int y, Color over)
    {
        var under = target.GetPixel(x, y);
        var a = Math.Clamp(over.a, 0, 1);
        target.SetPixel(
            x,
            y,
            new Color(
                over.r * a + under.r * (1 - a),
                over.g * a + under.g * (1 - a),
                over.b * a + under.b * (1 - a),
                a + under.a * (1 - a)
            )
        );
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
