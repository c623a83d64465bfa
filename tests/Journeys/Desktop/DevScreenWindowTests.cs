using Kerbside.Tests;

namespace Kerbside.Journeys.Desktop;

/// <summary>The developer screens in the real program's window: each opens by name, shows its screen and quits by its button.</summary>
public sealed class DevScreenWindowTests
{
    // The quit button's middle on a 1280 × 720 window: 70 units left of the right edge, in the 64-unit top bar.
    const int QuitX = 1280 - 112;
    const int QuitY = 720 - 51;

    static bool LooksNavy(Color c) => c.r < 0.2f && c.g < 0.22f && c.b > 0.1f && c.b < 0.35f;

    static bool LooksCoral(Color c) => c.r > 0.8f && c.g < 0.5f && c.b < 0.45f;

    [NeedsFact(Need.Screen | Need.Ffmpeg)]
    public void Every_developer_screen_opens_by_name_in_the_real_window_and_quits_by_its_button()
    {
        foreach (var (name, _) in DevToolScenes.All)
        {
            using var game = new RealProgram($"--scene {name}");
            Texture picture;
            var deadline = DateTime.UtcNow.AddSeconds(20);
            do
            {
                Thread.Sleep(400);
                picture = game.Photograph();
            } while (!LooksCoral(picture.GetPixel(QuitX, QuitY)) && DateTime.UtcNow < deadline);
            Assert.True(LooksCoral(picture.GetPixel(QuitX, QuitY)), $"{name} shows its quit button");
            if (name != ScreenshotDemoScene.Name)
                Assert.True(LooksNavy(picture.GetPixel(640, 700)), $"{name} has the navy title bar");
            game.Click(QuitX, QuitY);
            Assert.True(game.WaitForExit(15), $"{name} quits by its button");
            Assert.Equal(0, game.ExitCode);
        }
    }
}
