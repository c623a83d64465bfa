/*
 * Checks the quads that the interface hands to the renderer for images, masks, faded groups and
 * canvases in the world. Most tests set up one image through MakeImage, then call Paint, which
 * steps the host, prepares the drawing and returns a copy of the overlay's quads. They compare the
 * number of quads, their corners, texture coordinates and total area. An image changed after a
 * Paint needs another Paint before its new quads can be read.
 */
using static Kerbside.Engine.Tests.Ui.UiGame;

namespace Kerbside.Engine.Tests.Ui;

public sealed class PaintTests
{
    /// <summary>
    /// Splits the quad along p0-p2 into two triangles and halves the sum of their cross products.
    /// The absolute value makes either winding count the same, and a quad with two equal corners is
    /// measured as the triangle it is.
    /// </summary>
    static float Area(in Quad2D q)
    {
        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
        return MathF.Abs(Cross(q.p1 - q.p0, q.p2 - q.p0) + Cross(q.p2 - q.p0, q.p3 - q.p0)) / 2;
    }

    static Quad2D[] Paint(GameHost host)
    {
        host.Step();
        UiSystem.BeforeDraw();
        // The copy lets a test keep one result while the overlay is filled again.
        return Graphics.Overlay.Quads.ToArray();
    }

    static Image MakeImage(Action<Image> setup)
    {
        var canvas = Canvas();
        var scaler = canvas.Get<CanvasScaler>()!;
        // Keeps one unit to one pixel. With the scaling used elsewhere, 1280 x 720 would draw this
        // 200 x 100 picture at 320 x 160 and the expected areas would not hold.
        scaler.mode = ScaleMode.ConstantPixelSize;
        var rect = Element("Picture", canvas, Vector2.Zero, new Vector2(200, 100));
        return rect.sceneObject.Add(setup);
    }

    // On a 200 x 100 rectangle, starting from the left (or the top-left corner for a quarter turn). A radial fill
    // sweeps an angle, so its share of the area follows the angle only where the sweep meets the corners.
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, 5000)]
    [InlineData(FillMethod.Vertical, 0.6f, 12000)]
    [InlineData(FillMethod.Radial90, 0.3f, 10186.9f)]
    [InlineData(FillMethod.Radial180, 0.5f, 10000)]
    [InlineData(FillMethod.Radial360, 0.5f, 10000)]
    [InlineData(FillMethod.Radial360, 0.875f, 16250)]
    [InlineData(FillMethod.Radial360, 1f, 20000)]
    [InlineData(FillMethod.Radial360, 0f, 0)]
    public void A_filled_image_covers_its_share_of_the_rectangle(FillMethod method, float amount, float area)
    {
        using var host = Start();
        MakeImage(i =>
        {
            i.type = ImageType.Filled;
            i.fillMethod = method;
            i.fillAmount = amount;
            i.fillOrigin = 1;
        });
        // For Radial90 at 0.3 the sweep is 27 degrees from the long edge and meets the opposite
        // edge at 100 / tan 27° = 196.3, leaving out a triangle of about 9813 of the 20000. For
        // Radial360 at 0.875 the missing 45 degrees take 5000 - 1250 = 3750 out of one 100 x 50
        // quarter.
        Assert.Equal(area, Paint(host).Sum(q => Area(q)), 0);
    }

    [Fact]
    public void A_sliced_panel_keeps_its_corners_whatever_its_size_and_shrinks_them_only_when_it_must()
    {
        using var host = Start();
        var sprite = new Sprite(new Texture(64, 64), border: new Vector4(16, 16, 16, 16)) { pixelsPerUnit = 2 };
        var image = MakeImage(i =>
        {
            i.sprite = sprite;
            i.type = ImageType.Sliced;
        });
        var quads = Paint(host);
        Assert.Equal(9, quads.Length);
        // The border of 16 texels at 2 pixels a unit is 8 units on screen, while the texture
        // coordinates still span 16 of the 64 texels.
        Assert.Equal(new Vector2(8, 8), quads[0].p2 - quads[0].p0);
        Assert.Equal(new Vector2(16f / 64, 16f / 64), quads[0].uv2 - quads[0].uv0);

        // Two 8-unit borders need 16 units but only 8 are there, so the corners are halved, in
        // height too, which keeps them in proportion. The middle column has no width left and its
        // three quads are not drawn, leaving six.
        image.uiRect.SizeDelta = new Vector2(8, 100);
        quads = Paint(host);
        Assert.Equal(new Vector2(4, 4), quads[0].p2 - quads[0].p0);
        Assert.Equal(6, quads.Length);

        // At 100 x 100 the borders fit again, and only the middle one of the nine pieces is left
        // out.
        image.fillCenter = false;
        image.uiRect.SizeDelta = new Vector2(100, 100);
        Assert.Equal(8, Paint(host).Length);
    }

    [Fact]
    public void A_filling_bar_with_rounded_ends_keeps_its_ends_instead_of_stretching_them()
    {
        using var host = Start();
        var sprite = new Sprite(new Texture(64, 64), border: new Vector4(16, 16, 16, 16)) { pixelsPerUnit = 2 };
        MakeImage(i =>
        {
            i.sprite = sprite;
            i.type = ImageType.Filled;
            i.fillMethod = FillMethod.Horizontal;
            // The filled part is a panel 100 units wide, with 84 units between its corners.
            i.fillAmount = 0.5f;
        });
        var quads = Paint(host);

        // Half of the 200 x 100 bar, drawn as nine pieces whose corners keep their 8-unit size.
        Assert.Equal(9, quads.Length);
        Assert.Equal(10000, quads.Sum(q => Area(q)), 0);
        Assert.Equal(new Vector2(8, 8), quads[0].p2 - quads[0].p0);
    }

    [Fact]
    public void A_tiled_image_repeats_the_sprite_at_its_own_size_and_cuts_the_last_tiles_short()
    {
        using var host = Start();
        var sprite = new Sprite(new Texture(64, 64)) { pixelsPerUnit = 1 };
        MakeImage(i =>
        {
            i.sprite = sprite;
            i.type = ImageType.Tiled;
        });
        var quads = Paint(host);

        // 200 x 100 holds four 64-unit columns (the last 8 wide) and two rows (the last 36 high).
        Assert.Equal(8, quads.Length);
        Assert.Equal(200 * 100, quads.Sum(q => Area(q)), 1);
        var corner = quads[^1];
        Assert.Equal(new Vector2(8, 36), corner.p2 - corner.p0);
        // The cut tile shows just the matching part of the texture, 8 and 36 of its 64 texels, so
        // the picture is cropped and not squeezed.
        Assert.Equal(new Vector2(8f / 64, 36f / 64), corner.uv2 - corner.uv0);
    }

    [Fact]
    public void Native_size_and_kept_proportions_follow_the_sprite()
    {
        using var host = Start();
        var sprite = new Sprite(new Texture(80, 40)) { pixelsPerUnit = 2 };
        var image = MakeImage(i =>
        {
            i.sprite = sprite;
            i.preserveAspect = true;
        });
        // The sprite is twice as wide as high, so in a square of 100 it is drawn at 100 x 50.
        image.uiRect.SizeDelta = new Vector2(100, 100);
        var quad = Paint(host)[0];
        Assert.Equal(new Vector2(100, 50), quad.p2 - quad.p0);

        image.SetNativeSize();
        // Native size is texels divided by pixelsPerUnit: 80 / 2 by 40 / 2.
        Assert.Equal(new Vector2(40, 20), image.uiRect.Size);
    }

    [Fact]
    public void Masks_clip_what_lies_below_them_and_faded_groups_draw_nothing()
    {
        using var host = Start();
        var canvas = Canvas();
        canvas.Get<CanvasScaler>()!.mode = ScaleMode.ConstantPixelSize;
        var window = Element("Window", canvas, Vector2.Zero, new Vector2(100, 100));
        window.sceneObject.Add<RectMask>();
        // Spans 15 to 65 across a window that ends at 50, so it is drawn with a clip; the element
        // at 300 lies wholly outside and yields no quad.
        var inside = Element("Inside", window, new Vector2(40, 0), new Vector2(50, 50));
        inside.sceneObject.Add<Image>();
        var outside = Element("Outside", window, new Vector2(300, 0), new Vector2(50, 50));
        outside.sceneObject.Add<Image>();
        var quads = Paint(host);

        var only = Assert.Single(quads);
        // The 100-pixel window is centred on (640, 360), so its clip starts at (590, 310).
        Assert.Equal(new Rect(590, 310, 100, 100), only.clip);

        // The group sits on the window, yet its zero alpha must also silence the image inside.
        window.sceneObject.Add<CanvasGroup>(g => g.alpha = 0);
        Assert.Empty(Paint(host));
    }

    [Fact]
    public void A_canvas_in_the_world_draws_in_its_own_units_beside_the_screen_overlay()
    {
        using var host = Start();
        var cab = new SceneObject("Tell-tales");
        var canvas = cab.Add<Canvas>(c => c.renderMode = CanvasMode.World);
        canvas.Rect.SizeDelta = new Vector2(200, 100);
        cab.transform.LocalPosition = new Vector3(0.4f, 1.2f, 2);
        cab.transform.LocalScale = new Vector3(0.001f);
        var lamp = Element("Left indicator", canvas, new Vector2(-50, 0), new Vector2(20, 20));
        lamp.sceneObject.Add<Image>(i => i.color = Color.Green);
        var quads = Paint(host);

        Assert.Empty(quads);
        var (list, toWorld) = Assert.Single(UiDrawing.WorldCanvases);
        var quad = Assert.Single(list.Quads.ToArray());
        // The lamp's corner is its centre at -50 less half its width of 20, in canvas units.
        // Neither the 0.001 scale nor the position of the cab is in the quad; they travel in the
        // matrix beside the list.
        Assert.Equal(-60, quad.p0.X, 3);
        Assert.Equal(-10, quad.p0.Y, 3);
        Assert.Equal(cab.transform.LocalToWorld, toWorld);
        Assert.Null(UiSystem.Raycast(new Vector2(640, 360)));
    }
}
