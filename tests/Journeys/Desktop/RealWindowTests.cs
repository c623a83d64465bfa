using Kerbside.Tests;

namespace Kerbside.Journeys.Desktop;

public sealed class RealWindowTests
{
    static bool LooksAmber(Color c) => c.r > 0.8f && c.g > 0.5f && c.g < 0.85f && c.b < 0.35f;

    static bool LooksNavy(Color c) => c.r < 0.15f && c.g < 0.18f && c.b > 0.1f && c.b < 0.3f;

    /// <summary>Waits, photographing, until the screen shows what the test looks for.</summary>
    static Texture WaitForPicture(RealProgram game, Func<Texture, bool> shows, double seconds)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        Texture picture;
        do
        {
            Thread.Sleep(300);
            picture = game.Photograph();
        } while (!shows(picture) && DateTime.UtcNow < deadline);
        return picture;
    }

    /// <summary>Keeps a picture of a failure where it can be looked at.</summary>
    static string Keep(Texture picture)
    {
        var path = Path.Combine(Path.GetTempPath(), $"kerbside-window-{Guid.NewGuid():N}.png");
        File.WriteAllBytes(path, ImageCodec.EncodePng(picture));
        return path;
    }

    [NeedsFact(Need.Screen | Need.Ffmpeg)]
    public void A_real_click_on_play_opens_the_help_on_the_first_launch_and_closing_the_window_ends_the_program()
    {
        using var game = new RealProgram("");
        // PLAY stands at the top of the cover's menu, on the right: (650, 318) of the 800 by 450 layout.
        var (x, y) = (game.Width * 650 / 800, game.Height * 318 / 450);

        var cover = WaitForPicture(game, p => LooksAmber(p.GetPixel(x, y)), 20);
        Assert.True(
            LooksAmber(cover.GetPixel(x, y)),
            $"the cover's PLAY button should be amber, not {cover.GetPixel(x, y)}"
        );

        game.Click(x, y);
        var help = WaitForPicture(game, p => LooksNavy(p.GetPixel(game.Width / 2, game.Height - 40)), 15);
        Assert.True(
            LooksNavy(help.GetPixel(game.Width / 2, game.Height - 40)),
            "the help screen should follow the click"
        );

        game.Close();
        Assert.True(game.WaitForExit(10), "the program should end when its window is closed");
        Assert.Equal(0, game.ExitCode);
    }
}
