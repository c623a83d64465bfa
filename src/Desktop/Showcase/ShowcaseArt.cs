/*
 * Computes a mesh and two textures from arithmetic alone. Roof collects corners and triangles in a
 * MeshBuilder, while the texture methods colour a pixel grid in a double loop and finish with
 * Apply. Nothing is cached: each call makes a new object, so a caller that wants to share one has
 * to keep it.
 */
namespace Kerbside.Desktop;

/// <summary>The showcase street's made-up art: the houses' roof shape, the road's markings and the parking box's chevrons.</summary>
internal static class ShowcaseArt
{
    /// <summary>A pitched roof: a prism whose ridge runs along z.</summary>
    public static Mesh Roof(float width, float height, float length)
    {
        var b = new MeshBuilder();
        var hw = width / 2;
        var hl = length / 2;
        // The slope falls from (0, height) to (hw, 0), so (height, hw) stands square to it: hw 4.3
        // and height 2.2 give about (0.46, 0.89).
        var slope = Vector3.Normalize(new Vector3(height, hw, 0));
        foreach (var side in new[] { -1f, 1f })
        {
            var n = new Vector3(side * slope.X, slope.Y, 0);
            var a = b.AddVertex(new Vector3(side * hw, 0, -hl), n, new Vector2(0, 0));
            var c = b.AddVertex(new Vector3(side * hw, 0, hl), n, new Vector2(1, 0));
            var d = b.AddVertex(new Vector3(0, height, hl), n, new Vector2(1, 1));
            var e = b.AddVertex(new Vector3(0, height, -hl), n, new Vector2(0, 1));
            b.AddFacing(a, c, d, n);
            b.AddFacing(a, d, e, n);
        }
        foreach (var end in new[] { -1f, 1f })
        {
            var n = new Vector3(0, 0, end);
            var a = b.AddVertex(new Vector3(-hw, 0, end * hl), n, Vector2.Zero);
            var c = b.AddVertex(new Vector3(hw, 0, end * hl), n, Vector2.UnitX);
            var d = b.AddVertex(new Vector3(0, height, end * hl), n, Vector2.One);
            b.AddFacing(a, c, d, n);
        }
        return b.ToMesh("Roof");
    }

    /// <summary>Asphalt with white edge lines and a dashed middle line; u across the road, v along it.</summary>
    public static Texture RoadTexture()
    {
        const int W = 128,
            H = 64;
        var t = new Texture(W, H, name: "Road") { wrap = TextureWrap.Repeat, filter = TextureFilter.Trilinear };
        for (var y = 0; y < H; y++)
        for (var x = 0; x < W; x++)
        {
            // The x product overflows int from x = 30 and wraps in unchecked arithmetic, so the
            // remainder can be negative: grain lies within 6/255 either side of zero.
            var grain = ((x * 73856093) ^ (y * 19349663)) % 7 / 255f;
            var c = new Color(0.36f + grain, 0.37f + grain, 0.4f + grain);
            if (x is >= 4 and < 7 or >= W - 7 and < W - 4)
                c = new Color(0.93f, 0.93f, 0.9f);
            // Columns 62 to 65, in rows 0 to 31 only, so each repeat along the road is half dash
            // and half gap.
            if (x is >= W / 2 - 2 and < W / 2 + 2 && y < H / 2)
                c = new Color(0.95f, 0.95f, 0.92f);
            t.SetPixel(x, y, c);
        }
        t.Apply();
        return t;
    }

    /// <summary>Chevrons for a glowing parking box.</summary>
    public static Texture StripeTexture()
    {
        const int S = 64;
        var t = new Texture(S, S, name: "Stripes") { wrap = TextureWrap.Repeat };
        for (var y = 0; y < S; y++)
        for (var x = 0; x < S; x++)
        {
            var edge = x < 5 || x >= S - 5;
            // Distance from the middle column shifts the band, which bends it into a V: at y = 0
            // it covers x = 32 but not x = 42. The period of 32 goes twice into 64 rows, so
            // repeats join without a seam.
            var chevron = (y + Math.Abs(x - S / 2)) % 32 < 10;
            t.SetPixel(
                x,
                y,
                edge ? Color.White
                    : chevron ? new Color(1, 1, 1, 0.85f)
                    : new Color(1, 1, 1, 0.25f)
            );
        }
        t.Apply();
        return t;
    }
}
