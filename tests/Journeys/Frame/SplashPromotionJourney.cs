/*
 * Launches the game first without a server and then, after a restart, with settings that point to
 * a local promotion server. Until steps the second launch, since the answers arrive on other
 * threads and plain stepping would not wait for them.
 */
using Corvane;
using Kerbside.Workbench.PromoServer;
using static Kerbside.Journeys.Frame.ServerFrames;

namespace Kerbside.Journeys.Frame;

public sealed class SplashPromotionJourney
{
    [Fact]
    public async Task With_a_server_a_later_launch_shows_more_games_before_the_cover_and_Esc_opens_no_exit_dialog()
    {
        // Declared before the game and so disposed after it, which keeps the server up for the
        // whole run.
        await using var server = await PromoServer.StartAsync();
        using var game = GameHost.Start(GameContent.Register);
        var player = new Player(game);
        player.WaitForScene("Cover");
        Assert.False(PromotMoreGamesList.InShowing);
        // With no server and nobody asking, the page rests hidden once its wait is over, costing no frame.
        game.Run(12);
        Assert.False(PromotMoreGamesList.Instance().sceneObject.Active);

        // Written between the launches, so only the restarted game starts with it.
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), server.SettingsJson);
        game.Restart();
        Assert.True(await Until(game, () => PromotMoreGamesList.InShowing), "the more-games page never showed");
        Assert.Equal("Spalsh_ZKV", player.Scene);

        player.Press(Key.Escape);
        Assert.Null(SceneObject.Find("ExitGame"));

        player.Click("Close");
        player.WaitForScene("Cover");
        // The key is looked up with its {0} left unfilled.
        Assert.Equal(1, Preferences.GetInt("splashscreen house-ad page popup times {0}", 0));
        Assert.Empty(game.Failures);
    }
}
