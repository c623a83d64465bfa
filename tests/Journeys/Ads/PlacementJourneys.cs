/*
 * Takes one game through level start, pause, win and accident, and checks that each brings an
 * interstitial and writes its own analytics line. Showing one uses it up, so before the next place
 * is tried the host runs until another has loaded. That wait mostly happens on the pause screen,
 * where the level is held and cannot end by itself.
 */
namespace Kerbside.Journeys.Ads;

public sealed class PlacementJourneys
{
    static OfflineAdNetwork Network => (OfflineAdNetwork)Engine.Ads.Network;

    /// <summary>
    /// Expects the ad to be up already, so callers wait for it first. The count is left off the
    /// event name, which lets the same check serve GamePlay twice.
    /// </summary>
    static void SeeAdThenClose(GameHost game, Player player, string placement)
    {
        Assert.Equal(AdShowing.Interstitial, Network.Showing);
        player.Click("CloseAd");
        game.Step(2);
        Assert.Equal(AdShowing.None, Network.Showing);
        game.Step();
        Assert.Contains(
            File.ReadAllLines(game.AnalyticsPath),
            l => l.Contains(placement + "_interstitial_popup_times_")
        );
    }

    [Fact]
    public void The_level_start_pause_win_and_accident_each_bring_an_interstitial_once_one_has_loaded()
    {
        using var game = GameHost.Start(GameContent.Register, "game");
        var player = new Player(game);
        player.WaitForScene("Cover");
        // A level that opens without a tip, so that nothing stands over the pause panel.
        Main.Sington().GetUserData().nowlevel = 8;
        Assert.True(game.RunUntil(() => Network.IsInterstitialReady, 200));
        Scenes.Load("ingame");
        game.Run(1);
        SeeAdThenClose(game, player, "GamePlay");

        // The level is held on its pause screen while the next one loads; the next pause shows it.
        player.Click("Pause");
        // The ad at the level start was the only one loaded, so this pause comes up clear.
        Assert.Equal(AdShowing.None, Network.Showing);
        // Loading has to go on while the game is paused, or this wait would run out.
        Assert.True(game.RunUntil(() => Network.IsInterstitialReady, 200));
        player.Click("Resume");
        // The pause panel leaves a second after it is closed.
        game.Run(1.2);
        player.Click("Pause");
        game.Step(2);
        SeeAdThenClose(game, player, "GamePause");
        player.Click("Resume");
        Assert.Equal(1, TimeManager.scale);
        game.Run(1.2);

        // This pause is only a place to wait. The ad that loads here is kept for the win, because
        // resuming does not show it.
        player.Click("Pause");
        Assert.True(game.RunUntil(() => Network.IsInterstitialReady, 200));
        player.Click("Resume");
        CarParkGameRule.single!.MissionComplete(new Notification("MissionComplete", null, null));
        // The ad does not come with the win itself but some time after, so it is waited for, up to
        // ten seconds.
        Assert.True(game.RunUntil(() => Network.Showing == AdShowing.Interstitial, 10));
        SeeAdThenClose(game, player, "GameComplete");

        Assert.True(game.RunUntil(() => Network.IsInterstitialReady, 200));
        Scenes.Load("ingame");
        game.Run(1);
        SeeAdThenClose(game, player, "GamePlay");
        game.Run(0.5);
        player.Click("Pause");
        Assert.True(game.RunUntil(() => Network.IsInterstitialReady, 200));
        player.Click("Resume");
        // The accident is set off directly on the rule, without a crash, and its ad is also waited
        // for.
        CarParkGameRule.single!.DeadAndSetCameraFix();
        Assert.True(game.RunUntil(() => Network.Showing == AdShowing.Interstitial, 10));
        SeeAdThenClose(game, player, "GameFail");
        Assert.Empty(game.Failures);
    }
}
