/*
 * Checks the picture arithmetic behind screenshots: the fitted target size, stamping a logo,
 * scaling, and making or copying textures. The stamping tests paint plain pictures with Solid,
 * then compare the set of logo-coloured pixels found by Stamped with the rectangle expected from
 * Cells. Row 0 is the bottom of a picture throughout. The tests also hold the utilities to leaving
 * their source pictures unchanged.
 */
using MobileScreenshot;

namespace Kerbside.Game.Tests.Screenshots;

public class TextureUtilityTests
{
    /// <summary>
    /// Sky has much blue and little red, Logo the reverse, which is what lets Stamped tell them
    /// apart.
    /// </summary>
    static readonly Color Sky = new(0.2f, 0.4f, 0.8f);
    static readonly Color Logo = new(1, 0, 0);

    /// <summary>
    /// For a 2340 × 1080 screen and a 1920 × 1080 target, 85 percent is still 1989 wide, so 80
    /// percent is taken: 1872 × 864. Sizes round down to multiples of 8, as 75 percent of 2532 ×
    /// 1170 is 1899 × 877.5 and becomes 1896 × 872. A portrait screen turns the target on its side.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 2340, 1080, 1872, 864)]
    [InlineData(1920, 1080, 1080, 2340, 864, 1872)]
    [InlineData(1920, 1080, 2400, 1080, 1920, 864)]
    [InlineData(1920, 1080, 2532, 1170, 1896, 872)]
    [InlineData(1920, 1080, 1280, 720, 1280, 720)]
    [InlineData(1920, 1080, 1334, 750, 1328, 744)]
    [InlineData(1920, 1080, 1600, 900, 1600, 896)]
    [InlineData(1328, 744, 1334, 750, 1264, 712)]
    public void The_target_size_is_the_screen_shrunk_in_5_percent_steps_to_multiples_of_8(
        float targetWidth,
        float targetHeight,
        int screenWidth,
        int screenHeight,
        float width,
        float height
    )
    {
        using var game = GameHost.Start(() => { }, "screenshots");
        Screen.SetSize(screenWidth, screenHeight);
        Assert.Equal(
            new Vector2(width, height),
            TextureUtility.GetFitScreenshotSize(new Vector2(targetWidth, targetHeight))
        );
    }

    [Fact]
    public void A_lower_right_logo_covers_the_bottom_right_corner_and_keeps_the_picture_s_alpha()
    {
        var picture = Solid(Sky with { a = 0.5f }, 100, 50);
        var stamped = TextureUtility.CombineTexture(picture, Solid(Logo, 10, 10), TextureAnchor.LowerRight, 1);

        // The logo starts at column 100 - 10 = 90 and fills the bottom ten rows.
        Assert.Equal(Stamped(stamped, Logo), Cells(90, 99, 0, 9));
        // The logo is opaque, yet the pixel keeps the picture's alpha of 0.5.
        Assert.Equal(0.5f, stamped.GetPixel(95, 5).a, 0.01f);
        // The source picture still shows sky there, so the stamp went onto a new texture.
        Assert.Equal(Sky.b, picture.GetPixel(95, 5).b, 0.01f);
    }

    [Fact]
    public void A_centred_logo_with_an_odd_margin_sits_half_a_pixel_toward_the_bottom_left()
    {
        var stamped = TextureUtility.CombineTexture(
            Solid(Sky, 11, 11),
            Solid(Logo, 2, 2),
            TextureAnchor.MiddleCenter,
            1
        );
        // The margin is 11 - 2 = 9 and its half, 4.5, rounds down to 4, so the logo fills cells 4
        // and 5 both ways.
        Assert.Equal(Cells(4, 5, 4, 5), Stamped(stamped, Logo));
    }

    [Fact]
    public void A_logo_larger_than_the_picture_is_clipped_at_its_edges()
    {
        var picture = Solid(Sky, 8, 6);
        var logo = Solid(Logo, 20, 9);
        // The logo exceeds the picture in both directions, so whichever anchor is used it must
        // cover each cell, without enlarging the picture or writing outside it.
        foreach (var anchor in Enum.GetValues<TextureAnchor>())
        {
            var stamped = TextureUtility.CombineTexture(picture, logo, anchor, 1);
            Assert.Equal((8, 6), (stamped.width, stamped.height));
            Assert.Equal(Cells(0, 7, 0, 5), Stamped(stamped, Logo));
        }
    }

    [Fact]
    public void Logo_strength_blends_and_no_logo_gives_back_the_very_picture()
    {
        var picture = Solid(Sky, 4, 4);
        Assert.Same(picture, TextureUtility.CombineTexture(picture, null, TextureAnchor.LowerRight, 1));
        // At strength 0 the bytes must match exactly, with no rounding drift from the blend.
        var unchanged = TextureUtility.CombineTexture(picture, Solid(Logo, 2, 2), TextureAnchor.UpperLeft, 0);
        Assert.Equal(picture.Pixels, unchanged.Pixels);

        // Halfway between sky and logo, red is (0.2 + 1) / 2 = 0.6 and blue (0.8 + 0) / 2 = 0.4.
        var half = TextureUtility.CombineTexture(picture, Solid(Logo, 4, 4), TextureAnchor.UpperLeft, 0.5f);
        var mixed = half.GetPixel(1, 1);
        Assert.Equal(0.6f, mixed.r, 0.01f);
        Assert.Equal(0.4f, mixed.b, 0.01f);
    }

    [Fact]
    public void Scaling_makes_a_new_picture_of_the_target_size_and_leaves_the_source()
    {
        var source = new Texture(4, 2);
        for (var x = 0; x < 4; x++)
        {
            source.SetPixel(x, 0, Color.Black);
            source.SetPixel(x, 1, Color.White);
        }
        // Cloned, because comparing the live array with itself would prove nothing.
        var before = (byte[])source.Pixels.Clone();

        var scaled = TextureUtility.ScaleTexture(source, 8, 5);

        Assert.Equal((8, 5), (scaled.width, scaled.height));
        Assert.Equal(before, source.Pixels);
        // The bottom row stays black and the top bright; 0.7 leaves room for blending between the
        // rows.
        Assert.Equal(0, scaled.GetPixel(3, 0).r, 0.01f);
        Assert.True(scaled.GetPixel(3, 4).r > 0.7f);
        Assert.False(scaled.mipmaps);
    }

    [Fact]
    public void New_pictures_are_opaque_and_copies_are_their_own()
    {
        var blank = TextureUtility.CreateTexture(3, 2);
        Assert.Equal(Color.Black, blank.GetPixel(2, 1));
        // Fractional sizes are cut, not rounded: 3.9 × 2.2 gives 3 × 2.
        var coloured = TextureUtility.CreateColorTexture(Sky, new Vector2(3.9f, 2.2f));
        Assert.Equal((3, 2), (coloured.width, coloured.height));
        var copy = TextureUtility.InstanceTexture(coloured);
        // Painting the copy must not reach the picture it came from.
        copy.SetPixel(0, 0, Logo);
        Assert.Equal(Sky.r, coloured.GetPixel(0, 0).r, 0.01f);
    }

    /// <summary>
    /// Internal because the rig and the file tests paint their pictures with it too.
    /// </summary>
    internal static Texture Solid(Color color, int width, int height)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture.SetPixel(x, y, color);
        return texture;
    }

    /// <summary>
    /// Collects pixels whose red matches the logo's and whose blue is near 0. Green and alpha are
    /// not looked at, so it suits a logo colour without blue.
    /// </summary>
    static HashSet<(int, int)> Stamped(Texture picture, Color logo)
    {
        var cells = new HashSet<(int, int)>();
        for (var y = 0; y < picture.height; y++)
        for (var x = 0; x < picture.width; x++)
            if (MathF.Abs(picture.GetPixel(x, y).r - logo.r) < 0.01f && picture.GetPixel(x, y).b < 0.01f)
                cells.Add((x, y));
        return cells;
    }

    /// <summary>
    /// Both ends are included: Cells(90, 99, 0, 9) holds 100 cells.
    /// </summary>
    static HashSet<(int, int)> Cells(int x0, int x1, int y0, int y1)
    {
        var cells = new HashSet<(int, int)>();
        for (var y = y0; y <= y1; y++)
        for (var x = x0; x <= x1; x++)
            cells.Add((x, y));
        return cells;
    }
}
