using Kerbside.Tests;

namespace Kerbside.Journeys.Desktop;

/// <summary>The camera and gallery buttons of the screenshot screen, clicked in the real program's window.</summary>
public sealed class ScreenshotWindowTests
{
    // Places on a 1280 × 720 window, counted from the bottom left as the game counts.
    const int CameraX = 1215,
        CameraY = 553;
    const int GalleryX = 1110,
        GalleryY = 553;
    const int SaveX = 783,
        SaveY = 127;

    static bool LooksAmber(Color c) => c.r > 0.85f && c.g > 0.55f && c.g < 0.85f && c.b < 0.35f;

    static bool LooksCoral(Color c) => c.r > 0.8f && c.g < 0.5f && c.b < 0.45f;

    static bool LooksSky(Color c) => c.b > 0.7f && c.b > c.r;

    static Texture WaitFor(RealProgram game, Func<Texture, bool> shows, string what)
    {
        var deadline = DateTime.UtcNow.AddSeconds(20);
        Texture picture;
        do
        {
            Thread.Sleep(300);
            picture = game.Photograph();
        } while (!shows(picture) && DateTime.UtcNow < deadline);
        if (!shows(picture))
        {
            var kept = Path.Combine(Path.GetTempPath(), $"kerbside-window-{Guid.NewGuid():N}.png");
            File.WriteAllBytes(kept, ImageCodec.EncodePng(picture));
            Assert.Fail($"{what}; the screen is in {kept}");
        }
        return picture;
    }

    [NeedsFact(Need.Screen | Need.Ffmpeg)]
    public void The_camera_button_saves_the_window_with_its_logo_and_the_badge_and_gallery_show_it()
    {
        using var game = new RealProgram("--scene ScreenshotDemo");
        var pictures = Path.Combine(game.DataFolder, "pictures");
        WaitFor(game, p => LooksCoral(p.GetPixel(1168, 669)), "the screen shows its quit button");

        game.Click(CameraX, CameraY);
        // Left of the word on the save button.
        WaitFor(game, p => LooksAmber(p.GetPixel(SaveX - 90, SaveY)), "the preview shows its save button");
        var saved = Assert.Single(Directory.GetFiles(pictures, "*.jpg"));
        var shot = ImageCodec.Decode(File.ReadAllBytes(saved))!;
        Assert.Equal((1280, 720), (shot.width, shot.height));
        // The logo's amber bus stands in the lower right corner, over the scene's grey road.
        Assert.True(LooksAmber(shot.GetPixel(1266, 16)), $"the logo's bus, not {shot.GetPixel(1266, 16)}");
        Assert.True(LooksSky(shot.GetPixel(900, 700)), $"the sky at the top, not {shot.GetPixel(900, 700)}");

        game.Click(SaveX, SaveY);
        // The badge's coral dot comes up on the gallery button's corner once the picture has flown in.
        WaitFor(game, p => LooksCoral(p.GetPixel(GalleryX + 30, GalleryY + 30)), "the badge counts the picture");

        game.Click(GalleryX, GalleryY);
        WaitFor(
            game,
            p => LooksSky(p.GetPixel(900, 580)) && !LooksCoral(p.GetPixel(GalleryX + 30, GalleryY + 30)),
            "the gallery shows the picture in its middle, and the badge is gone"
        );
    }
}
