/*
 * Plays the ad offers that come with a level: doubled coins, a skipped level and a full tank. Each
 * test starts a level through Play, brings about the win, fail or gift directly, and then clicks
 * the offer. The ad is closed either before or after its reward time, and coins, level or fuel are
 * compared with the values before. A restart at the end shows that the result was stored.
 */
using Kerbside.Journeys.Frame;

namespace Kerbside.Journeys.Menus;

/// <summary>The rewarded offers around a level, by clicks: twice the coins after a win, a skip after a fail, the gift.</summary>
public sealed class LevelOfferJourneyTests
{
    static UserDataData User => Main.Sington().GetUserData();

    static OfflineAdNetwork Network => (OfflineAdNetwork)Engine.Ads.Network;

    /// <summary>
    /// Half a second past the reward time makes the ad count as watched. It still has to be closed,
    /// and the last second lets the game act on the result.
    /// </summary>
    static void WatchToTheEnd(GameHost game)
    {
        game.Run(OfflineAdNetwork.RewardedSeconds + 0.5);
        Network.Close();
        game.Run(1);
    }

    /// <summary>
    /// Checks that a rewarded ad really is showing before closing it, so a missing reward cannot be
    /// due to an ad that never opened.
    /// </summary>
    static void CloseEarly(GameHost game)
    {
        game.Run(2);
        Assert.Equal(AdShowing.Rewarded, Network.Showing);
        Network.Close();
        game.Run(1);
    }

    static Player Play(GameHost game, int level, bool freeRide = false)
    {
        // The mode state clears its flags once, when it first starts.
        ModeInfo.GetSington();
        // Gives the mode state its first start now. A free-ride flag set before that would be
        // cleared, and the ride would load as a career level.
        game.Run(0.1);
        User.nowlevel = level;
        ModeInfo.GetSington().IsFreeMode = freeRide;
        Scenes.Load("ingame");
        game.Run(3);
        return new Player(game);
    }

    [Fact]
    public void After_a_win_an_ad_watched_to_the_end_pays_the_coins_again_once()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = Play(game, 1);
        var before = User.money;
        Broadcaster.Post("MissionComplete", null);
        game.Run(8);
        // Measures the win instead of fixing it: from 500 coins, a win of 100 gives 600, and the
        // ad must bring 700.
        var won = User.money - before;
        Assert.True(won > 0);
        player.Click("WatchAdDouble");
        WatchToTheEnd(game);
        Assert.Equal(before + 2 * won, User.money);
        game.Run(3);
        // The offer must be off the screen afterwards, so the same win cannot be doubled again.
        Assert.Null(World.FindAll<WatchAdButtonWithTwoStates>().FirstOrDefault(b => b.sceneObject.ActiveInHierarchy));
        game.Restart();
        Assert.Equal(before + 2 * won, User.money);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void After_a_fail_an_ad_closed_early_skips_nothing_and_one_watched_to_the_end_plays_the_next_level()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = Play(game, 1);
        CarParkGameRule.single!.ShowFail();
        game.Run(2.5);
        player.Click("WatchAdSkip");
        CloseEarly(game);
        // Checks the level number and the next level's lock together, as a skip changes both.
        Assert.Equal((1, false), (User.nowlevel, Main.Sington().GetNowLevelData(2).isunlcok));

        player.Click("WatchAdSkip");
        WatchToTheEnd(game);
        Assert.True(game.RunUntil(() => Scenes.Active.name == "ingame" && CarParkGameRule.single is { } r, 15));
        Assert.Equal((2, true), (User.nowlevel, Main.Sington().GetNowLevelData(2).isunlcok));
        game.Restart();
        Assert.Equal((2, true), (User.nowlevel, Main.Sington().GetNowLevelData(2).isunlcok));
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void The_free_ride_gift_fills_the_tank_when_its_ad_is_watched_to_the_end_and_not_when_closed_early()
    {
        using var game = GameHost.Start(GameContent.Register);
        User.gameOil = 20;
        var player = Play(game, 1, freeRide: true);
        var gift = World.FindFirst<FlyRewardControl>()!;
        // Runs the gift's timer out, so that it can be clicked two seconds later.
        gift.nowTime = 0;
        game.Run(2);
        player.Click("FlyingGift");
        game.Run(0.5);
        player.Click("GiftWatch");
        CloseEarly(game);
        // At most 20, not exactly 20, because the ride may use fuel in the meantime.
        Assert.True(User.gameOil <= 20);

        player.Click("GiftWatch");
        WatchToTheEnd(game);
        Assert.Equal(User.MaxOil, User.gameOil);
        Assert.False(gift.isShowing);
        player.Click("GiftOK");
        // Putting the gift away must leave game time at normal speed.
        Assert.Equal(1, TimeManager.scale);
        game.Restart();
        Assert.Equal(User.MaxOil, User.gameOil);
        Assert.Empty(game.Failures);
    }
}
