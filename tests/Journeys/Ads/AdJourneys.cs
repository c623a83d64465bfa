/*
 * Plays the game through a host and a simulated player against the offline ad network, and checks
 * when interstitials, the shop banner and the rate dialog appear, what they hold back and how they
 * go away. A test starts its own host and waits for the Cover scene. Where an interstitial is
 * needed, the host runs until the network has one ready. Clicks and keys are followed by steps
 * where the result needs time to arrive, and each test ends by checking that the host recorded no
 * failures.
 */
namespace Kerbside.Journeys.Ads;

public sealed class AdJourneys
{
    /// <summary>
    /// Looked up at each use instead of being kept, because each test starts a new host. The cast
    /// fails if the engine runs on another kind of network.
    /// </summary>
    static OfflineAdNetwork Network => (OfflineAdNetwork)Engine.Ads.Network;

    /// <summary>
    /// An object can be active and still be scaled down to nothing, so a name counts as shown only
    /// when its scale is above 0.01 as well.
    /// </summary>
    static bool Shown(string name) =>
        World
            .FindAll<UiRect>()
            .Any(r => r.name == name && r.sceneObject.ActiveInHierarchy && r.transform.LossyScale.X > 0.01f);

    [Fact]
    public void After_three_minutes_the_exit_dialog_brings_a_tip_card_that_holds_the_game_until_it_is_closed()
    {
        using var game = GameHost.Start(GameContent.Register, "game");
        var player = new Player(game);
        player.WaitForScene("Cover");
        Assert.NotNull(SDKManager.Instance());
        Assert.False(Network.IsInterstitialReady);
        // Nothing is ready at the start, and the wait is capped at 200 seconds, 20 more than the
        // three minutes.
        Assert.True(game.RunUntil(() => Network.IsInterstitialReady, 200));

        player.Press(Key.Escape);
        game.Step(2);
        Assert.Equal(AdShowing.Interstitial, Network.Showing);
        Assert.True(Shown("AdTag"));
        // The player reports a button it cannot reach through a failed Assert.True, hence xUnit's
        // own exception type. The same click on Stay goes through below, once the card is closed,
        // which shows that the card was what blocked it.
        Assert.Throws<Xunit.Sdk.TrueException>(() => player.Click("Stay"));

        // A tap on the card is a click on the ad; it stays up until it is closed.
        player.Click("Card");
        game.Step(2);
        Assert.Contains(game.LogLines, l => l.Contains("MediationAdsManagers.InterstitialAdClickedEvent"));
        Assert.Equal(AdShowing.Interstitial, Network.Showing);
        player.Click("CloseAd");
        game.Step(2);
        Assert.Equal(AdShowing.None, Network.Showing);
        player.Click("Stay");
        game.Step(2);
        Assert.Null(SceneObject.Find("ExitGame"));

        game.Step();
        // The count is part of the event name, so times_1 stands for the first showing from the
        // exit dialog.
        Assert.Contains(
            File.ReadAllLines(game.AnalyticsPath),
            l => l.Contains("ExitDialog_interstitial_popup_times_1")
        );
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void The_shop_carries_a_banner_along_its_foot_that_takes_a_click_and_goes_with_the_shop()
    {
        using var game = GameHost.Start(GameContent.Register, "game");
        var player = new Player(game);
        player.WaitForScene("Cover");
        Scenes.Load("Shop");
        game.Run(2);
        Assert.True(Network.BannerOnScreen);
        Assert.Equal(AdBannerPlace.Bottom, Network.BannerPlace);
        // The layout is brought up to date first, because the strip's screen rectangle is read
        // directly afterwards.
        UiSystem.UpdateLayout();
        var strip = World.FindAll<UiRect>().First(r => r.name == "Strip" && r.sceneObject.ActiveInHierarchy);
        // Screen pixels count up from the bottom edge.
        Assert.InRange(strip.ScreenRect.center.Y, 0, Screen.height / 8f);
        player.Click("Strip");
        game.Step(2);
        Assert.Contains(game.LogLines, l => l.Contains("MediationAdsManagers.BannerAdClickedEvent"));

        player.Click("Back");
        player.WaitForScene("Garage");
        // The network's own state and the objects on screen are checked separately, since either
        // could outlast the shop without the other.
        Assert.False(Network.BannerOnScreen);
        Assert.False(Shown("Strip"));
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void A_level_started_after_three_minutes_opens_with_an_interstitial_that_holds_its_clock()
    {
        using var game = GameHost.Start(GameContent.Register, "game");
        var player = new Player(game);
        player.WaitForScene("Cover");
        Assert.True(game.RunUntil(() => Network.IsInterstitialReady, 200));
        // The level number has to be set before the scene loads, since the scene takes its level
        // from the user data.
        Main.Sington().GetUserData().nowlevel = 1;
        Scenes.Load("ingame");
        game.Run(1);
        Assert.Equal(AdShowing.Interstitial, Network.Showing);
        var clock = CarParkGameRule.single!.time;
        game.Run(2);
        // Two seconds of running must leave the clock exactly equal, so even a single counted
        // frame fails the test.
        Assert.Equal(clock, CarParkGameRule.single!.time);

        player.Click("CloseAd");
        game.Step(2);
        // The next one needs its three minutes: the pause screen is clear.
        player.Click("Pause");
        Assert.Equal(AdShowing.None, Network.Showing);
        player.Click("Resume");
        // Both the ad and the pause panel have been up by now, and the game must be back at full
        // speed after them.
        Assert.Equal(1, TimeManager.scale);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void Esc_closes_the_interstitial_over_a_level_before_anything_under_it()
    {
        using var game = GameHost.Start(GameContent.Register, "game");
        var player = new Player(game);
        player.WaitForScene("Cover");
        Assert.True(game.RunUntil(() => Network.IsInterstitialReady, 200));
        Main.Sington().GetUserData().nowlevel = 8;
        Scenes.Load("ingame");
        game.Run(1);
        Assert.Equal(AdShowing.Interstitial, Network.Showing);

        player.Press(Key.Escape);
        game.Step(2);
        Assert.Equal(AdShowing.None, Network.Showing);
        // The same key opens the exit dialog from the Cover scene, so its absence shows that the
        // ad used up the press.
        Assert.Null(SceneObject.Find("ExitGame"));
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void With_the_servers_interstitial_switch_off_neither_the_level_start_nor_the_pause_shows_one()
    {
        using var game = GameHost.Start(GameContent.Register, "game");
        var player = new Player(game);
        player.WaitForScene("Cover");
        Corvane.CorvaneManagers.Instance!.PromotFlag.enable_cash_ad_interstitial = "false";
        // An interstitial is made ready although the switch is off. Without this wait the checks
        // for None would also pass because nothing had loaded yet.
        Assert.True(game.RunUntil(() => Network.IsInterstitialReady, 200));
        Main.Sington().GetUserData().nowlevel = 1;
        Scenes.Load("ingame");
        game.Run(1);
        Assert.Equal(AdShowing.None, Network.Showing);
        player.Click("Pause");
        Assert.Equal(AdShowing.None, Network.Showing);
        player.Click("Resume");
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void The_third_new_level_won_brings_the_rate_dialog_and_the_win_buttons_come_after_it()
    {
        using var game = GameHost.Start(GameContent.Register, "game");
        var player = new Player(game);
        player.WaitForScene("Cover");
        Main.Sington().GetUserData().nowlevel = 1;
        for (var level = 1; level <= 3; level++)
        {
            // The level is set once, before the loop. After that each win must move it on by
            // itself, from 1 to 2 to 3.
            Assert.Equal(level, Main.Sington().GetUserData().nowlevel);
            Scenes.Load("ingame");
            game.Run(2);
            Assert.Equal("ingame", Scenes.Active.name);
            // The win is reported directly to the rule, without driving the level.
            CarParkGameRule.single!.MissionComplete(new Notification("MissionComplete", null, null));
            game.Run(5);
            // The first two wins must go straight to the Next button and the garage, with no
            // dialog. Only the third takes the path below.
            if (level < 3)
            {
                Assert.Null(World.FindFirst<MessageBox>());
                player.Click("Next");
                player.WaitForScene("Garage");
                continue;
            }
            Assert.NotNull(World.FindFirst<MessageBox>());
            // The dialog stands over the win screen until it is answered.
            Assert.ThrowsAny<Exception>(() => player.Click("Next"));
            // Answering the dialog must clear the way: after a second to close, the click on Next
            // that was refused before goes through.
            player.Click("No");
            game.Run(1);
            Assert.Null(World.FindFirst<MessageBox>());
            player.Click("Next");
            player.WaitForScene("Garage");
        }
        Assert.Empty(game.Failures);
    }
}
