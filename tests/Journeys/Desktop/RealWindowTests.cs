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

    /// <summary>
    /// The middle of the highest amber area on the right half of the screen, if there is a sizeable one: the painted
    /// bus below it is amber too.
    /// </summary>
    static (int x, int y)? AmberButton(Texture picture)
    {
        var top = -1;
        for (var py = picture.height - 1; py >= 0 && top < 0; py -= 4)
        for (var px = picture.width / 2; px < picture.width && top < 0; px += 4)
            if (LooksAmber(picture.GetPixel(px, py)))
                top = py;
        if (top < 0)
            return null;
        long sumX = 0,
            sumY = 0,
            count = 0;
        var band = picture.height / 10;
        for (var py = top; py > top - band && py >= 0; py -= 4)
        for (var px = picture.width / 2; px < picture.width; px += 4)
            if (LooksAmber(picture.GetPixel(px, py)))
                (sumX, sumY, count) = (sumX + px, sumY + py, count + 1);
        return count < 40 ? null : ((int)(sumX / count), (int)(sumY / count));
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
        // PLAY is the one amber button, on the right of the cover: find it in the picture as a player's eye would.
        // The menu slides in: wait until the button stands still in two pictures running.
        (int x, int y)? last = null;
        var cover = WaitForPicture(
            game,
            p =>
            {
                var now = AmberButton(p);
                var still = now is not null && now == last;
                last = now;
                return still;
            },
            30
        );
        Assert.True(
            AmberButton(cover) is not null,
            $"the cover should show its amber PLAY button; the screen is in {Keep(cover)}"
        );
        var (x, y) = AmberButton(cover)!.Value;

        game.Click(x, y);
        var help = WaitForPicture(game, p => LooksNavy(p.GetPixel(game.Width / 2, game.Height - 12)), 15);
        Assert.True(
            LooksNavy(help.GetPixel(game.Width / 2, game.Height - 12)),
            "the help screen should follow the click"
        );

        game.Close();
        Assert.True(game.WaitForExit(10), "the program should end when its window is closed");
        Assert.Equal(0, game.ExitCode);
    }
}
