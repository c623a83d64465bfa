/*
 * Starts the game on an offscreen OpenGL renderer and follows two captures from the camera to the
 * saved file and on into the gallery. The one test takes a JPG of the finished frame and a PNG
 * from an explicit camera list, saves both through the preview, then decodes the files. Spread
 * tells a drawn scene from a flat colour, while LogoStandsInTheLowerRightCorner compares the
 * stamped logo pixel by pixel, with FlatAround choosing the pixels worth comparing. The steps
 * build on each other: the badge counts and gallery pages expected late in the test depend on the
 * two saves before them.
 */
using Kerbside.Desktop;
using Kerbside.Tests;
using MobileScreenshot;

namespace Kerbside.Game.Tests.Screenshots;

/// <summary>Captures drawn by the real renderer, on an OpenGL context of its own without a display.</summary>
public class RealRendererTests
{
    [NeedsFact(Need.OpenGl)]
    public void Captures_in_the_real_renderer_save_the_scene_with_its_logo_and_the_preview_badge_and_gallery_follow()
    {
        // Using declarations are disposed in reverse order, so the renderer is gone before the
        // game it draws.
        using var game = GameHost.Start(GameContent.Register, date: ScreenshotRig.Taken);
        using var renderer = OffscreenRenderer.TryStart(640, 360, out var problem);
        // Without a renderer the test stops here with the reason from TryStart as its message.
        Assert.True(renderer is not null, problem);
        // Frames are drawn as in the program, so the capture reads back the finished frame, interface and all.
        GameLoop.Draws = true;
        Scenes.Load(Kerbside.Content.ScreenshotDemoScene.Name);
        game.Step(2);
        var manager = MobileScreenshotManager.Instance;
        var preview = manager.screenshotAutoShow!;
        var badge = MobileScreenshotBrowerButton.Instance()!;

        ScreenshotData? screen = null;
        // The record arrives through the callback, so frames are stepped before screen is read.
        manager.GetScreenshot(null, d => screen = d);
        game.Step(2);
        Assert.True(preview.sceneObject.ActiveInHierarchy);
        Assert.Same(screen!.tex, preview.showElement!.sprite!.texture);
        preview.SaveCurrentScreenshot();
        game.Run(2);
        Assert.Equal(1, MobileScreenshotBrowerButton.ElementCount);
        Assert.Equal("1", badge.targetElementCountText!.text);

        // File names carry the date and time to the second, so the clock moves on before the next
        // capture; the listing below expects the later picture first.
        game.Clock.Advance(1);
        manager.pictureFormat = "png";
        var cameras = World.FindAll<Camera>().OrderBy(c => c.depth).ToList();
        // Given a camera list, GetScreenshot returns its record directly and needs no callback;
        // the cameras go in by ascending depth.
        var both = manager.GetScreenshot(cameras, null)!;
        preview.SaveCurrentScreenshot();
        game.Run(2);
        Assert.Equal("2", badge.targetElementCountText!.text);

        Assert.EndsWith(".jpg", screen.path);
        Assert.EndsWith(".png", both.path);
        Assert.Equal([both.path, screen.path], ScreenshotFiles.LoadScreenshotPaths());
        // JPG loses detail, so it may be off by 0.12, about 31 of 255 levels; the PNG gets 0.02,
        // about 5 levels.
        foreach (var (path, tolerance) in new[] { (screen.path, 0.12f), (both.path, 0.02f) })
        {
            var picture = ImageCodec.Decode(File.ReadAllBytes(path))!;
            Assert.Equal((640, 360), (picture.width, picture.height));
            Assert.True(Spread(picture) > 0.2f, $"{path} shows a scene, not one flat colour");
            LogoStandsInTheLowerRightCorner(picture, manager.screenshotLogo!, tolerance);
        }

        badge.ShowScreenshotBrowser();
        game.Step(3);
        var gallery = manager.scrollViewCanvas!;
        // Opening the gallery clears the badge's count of new pictures, and page 1 holds the
        // newest, here the PNG.
        Assert.Equal(0, MobileScreenshotBrowerButton.ElementCount);
        Assert.Equal("1 / 2", gallery.pageIndexText!.text);
        Assert.Equal(both.path, gallery.currentElement!.data!.path);
        Assert.Equal(
            (640, 360),
            (gallery.currentElement.sprite!.texture.width, gallery.currentElement.sprite.texture.height)
        );
        gallery.NextPage();
        game.Run(1);
        Assert.Equal("2 / 2", gallery.pageIndexText.text);
        Assert.Equal(screen.path, gallery.currentElement!.data!.path);
        Assert.NotNull(gallery.currentElement.sprite);
        Assert.Empty(game.Failures);
    }

    /// <summary>
    /// Every opaque pixel inside the logo's flat areas shows the logo's colour where the lower right anchor puts it;
    /// edges are left out, since a JPG blurs them.
    /// </summary>
    static void LogoStandsInTheLowerRightCorner(Texture picture, Texture logo, float tolerance)
    {
        var (checkedPixels, wrong) = (0, new List<string>());
        // The outermost ring of logo pixels is skipped because FlatAround reads one pixel further
        // in each direction.
        for (var y = 1; y < logo.height - 1; y++)
        for (var x = 1; x < logo.width - 1; x++)
        {
            var c = logo.GetPixel(x, y);
            if (c.a < 0.99f || !FlatAround(logo, x, y, c))
                continue;
            checkedPixels++;
            // The logo is stamped at its own size and row 0 is the bottom, so only x shifts: a
            // logo 100 wide on a picture 640 wide puts its column 5 at 545.
            var (px, py) = (picture.width - logo.width + x, y);
            var p = picture.GetPixel(px, py);
            if (MathF.Max(MathF.Abs(p.r - c.r), MathF.Max(MathF.Abs(p.g - c.g), MathF.Abs(p.b - c.b))) > tolerance)
                wrong.Add($"({px}, {py}) is {p}, not {c}");
        }
        // Without this floor the check would pass when no pixel had been compared.
        Assert.True(checkedPixels > 400, $"the logo has {checkedPixels} flat opaque pixels to check");
        Assert.True(
            wrong.Count == 0,
            $"{wrong.Count} of {checkedPixels} logo pixels differ: {string.Join("; ", wrong.Take(5))}"
        );
    }

    /// <summary>
    /// Sums the differences of the four channels for each pixel of the 3 × 3 block. One level in
    /// two channels (2/255, about 0.008) still counts as flat; one level in three (about 0.012)
    /// does not. The caller must keep x and y at least one pixel inside the logo.
    /// </summary>
    static bool FlatAround(Texture logo, int x, int y, Color c)
    {
        for (var dy = -1; dy <= 1; dy++)
        for (var dx = -1; dx <= 1; dx++)
        {
            var n = logo.GetPixel(x + dx, y + dy);
            if (MathF.Abs(n.r - c.r) + MathF.Abs(n.g - c.g) + MathF.Abs(n.b - c.b) + MathF.Abs(n.a - c.a) > 0.01f)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Gives the gap between the darkest and the lightest sample, 0 for a flat picture. Each
    /// seventh pixel both ways is enough: 640 × 360 gives 92 × 52 samples. Starting low at 1 and
    /// high at 0 lets the first sample set both.
    /// </summary>
    static float Spread(Texture picture)
    {
        var (low, high) = (1f, 0f);
        for (var y = 0; y < picture.height; y += 7)
        for (var x = 0; x < picture.width; x += 7)
        {
            var c = picture.GetPixel(x, y);
            var light = (c.r + c.g + c.b) / 3;
            (low, high) = (MathF.Min(low, light), MathF.Max(high, light));
        }
        return high - low;
    }
}
