using Kerbside.Desktop;
using MobileScreenshot;
using Xunit.Abstractions;

namespace Kerbside.Game.Tests.Screenshots;

/// <summary>Captures drawn by the real renderer, on an OpenGL context of its own without a display.</summary>
public class RealRendererTests(ITestOutputHelper output)
{
    [Fact]
    public void Captures_in_the_real_renderer_save_the_scene_with_its_logo_as_JPG_and_PNG()
    {
        using var game = GameHost.Start(GameContent.Register, date: ScreenshotRig.Taken);
        using var renderer = OffscreenRenderer.TryStart(640, 360, out var problem);
        if (renderer is null)
        {
            // Without OpenGL the test has nothing to draw with; a CI machine must have it.
            Assert.True(Environment.GetEnvironmentVariable("CI") is not { Length: > 0 }, problem);
            output.WriteLine("Skipped: needs OpenGL 3.3 (" + problem + ")");
            return;
        }
        // Frames are drawn as in the program, so the capture reads back the finished frame, interface and all.
        GameLoop.Draws = true;
        Scenes.Load(Kerbside.Content.ScreenshotDemoScene.Name);
        game.Step(2);
        var manager = MobileScreenshotManager.Instance;

        ScreenshotData? screen = null;
        manager.GetScreenshot(null, d => screen = d);
        game.Step(2);
        Assert.True(manager.screenshotAutoShow!.sceneObject.ActiveInHierarchy);
        manager.screenshotAutoShow!.SaveCurrentScreenshot();
        game.Run(2);

        game.Clock.Advance(1);
        manager.pictureFormat = "png";
        var cameras = World.FindAll<Camera>().OrderBy(c => c.depth).ToList();
        var both = manager.GetScreenshot(cameras, null)!;

        Assert.EndsWith(".jpg", screen!.path);
        Assert.EndsWith(".png", both.path);
        foreach (var path in new[] { screen.path, both.path })
        {
            var picture = ImageCodec.Decode(File.ReadAllBytes(path))!;
            Assert.Equal((640, 360), (picture.width, picture.height));
            var corner = picture.GetPixel(572, 22);
            Assert.True(corner.b > corner.r, $"the navy logo stands in the lower right corner, not {corner}");
            Assert.True(Spread(picture) > 0.2f, "the picture shows a scene, not one flat colour");
        }
        manager.Show(0);
        game.Step(3);
        Assert.Equal("1 / 2", manager.scrollViewCanvas!.pageIndexText!.text);
        Assert.NotNull(manager.scrollViewCanvas.currentElement!.sprite);
        Assert.Empty(game.Failures);
    }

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
