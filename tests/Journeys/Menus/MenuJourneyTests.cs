/*
 * Plays the garage, shop and level list by clicks, and checks money and locks in the stored game
 * data. Most tests set the coins to the exact price or one below it, make the purchase or watch
 * the ad, and then restart the host to see what was kept. User and Car fetch their data at each
 * use, so checks after a restart see the reloaded state. Ads go through the offline network, where
 * the test decides when to close.
 */
using Kerbside.Journeys.Frame;

namespace Kerbside.Journeys.Menus;

/// <summary>The garage and the level list played by clicks, and what is found there after a restart.</summary>
public sealed class MenuJourneyTests
{
    static UserDataData User => Main.Sington().GetUserData();

    static CarData Car(string key) => GameDataExtensions.TryGetCustom<CarData>(key)!;

    /// <summary>
    /// Loads the garage directly and closes the daily bonus if it came up, since it would otherwise
    /// lie over the buttons the tests click.
    /// </summary>
    static Player OpenGarage(GameHost game)
    {
        var player = new Player(game);
        Scenes.Load("Garage");
        game.Run(2.5);
        if (DailyBonusOpen())
            player.Click("Close");
        return player;
    }

    static bool DailyBonusOpen() => World.FindAll<DailyBonusCtrl>().Any(d => d.sceneObject.ActiveInHierarchy);

    [Fact]
    public void A_bus_is_refused_one_coin_short_then_bought_upgraded_painted_and_started_and_all_of_it_is_kept()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = OpenGarage(game);
        player.Click("Next");
        var bus = Car("car2");
        // One coin below the price is the tightest case for a refusal. The No click turns down the
        // dialog that opens in place of a sale.
        User.money = bus.money - 1;
        player.Click("BuyBus");
        player.Click("No");
        Assert.Equal((false, bus.money - 1), (Car("car2").isunlcok, User.money));

        var paint = bus.paint_list[1];
        // The sum of three prices, read before anything is bought. With prices of 1000, 300 and
        // 200 the player gets 1500, and ending on zero shows that each was charged once.
        User.money = bus.money + bus.upDateMoney + paint.money;
        player.Click("BuyBus");
        game.Run(0.5);
        player.Click("UpgradeTab");
        game.Run(0.3);
        player.Click("Upgrade");
        player.Click("Yes");
        player.Click("PaintTab");
        game.Run(0.3);
        player.Click("Part_1");
        player.Click("BuyItem");
        Assert.Equal(0, User.money);

        player.Click("Play");
        game.Run(0.3);
        player.Click("Career");
        player.Click("PlayMode");
        player.WaitForScene("LevelSelect");
        player.Click("Level_0");
        // The icons count from 0 and the levels from 1, so Level_0 starts level 1. The load target
        // is checked without waiting for the level to come up.
        Assert.Equal((1, "ingame"), (User.nowlevel, Loading.loadName));

        game.Restart();
        // Fetched again because the bus object from before the restart would not show what was
        // stored.
        var kept = Car("car2");
        Assert.Equal((true, 1, paint.Key), (kept.isunlcok, kept.nowLevel, kept.nowpaint!.Key));
        Assert.Equal(("car2", 0), (Main.Sington().GetUserData().nowcar, Main.Sington().GetUserData().money));
        Assert.True(GameDataExtensions.TryGetCustom<ItemData>(paint.Key)!.isunlcok);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void Free_ride_is_bought_with_coins_and_an_ad_closed_early_unlocks_nothing()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = OpenGarage(game);
        player.Click("Play");
        game.Run(0.3);
        player.Click("Free ride");
        game.Run(0.3);
        player.Click("WatchAdFreeRide");
        game.Run(2);
        // Makes sure the ad was open, so the lock that remains is due to closing it early.
        Assert.Equal(AdShowing.Rewarded, Network.Showing);
        Network.Close();
        game.Run(1);
        Assert.False(ModeInfo.GetSington().FreeModeIsUnLock);

        User.money = 800;
        player.Click("BuyFreeRide");
        game.Run(0.3);
        player.Click("PlayMode");
        game.Run(0.3);
        // Zero coins left shows that free ride costs exactly the 800 given, and PlayMode now goes
        // straight to the level.
        Assert.Equal(("ingame", 0), (Loading.loadName, User.money));
        game.Restart();
        Assert.True(ModeInfo.GetSington().FreeModeIsUnLock);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void A_rewarded_ad_watched_to_the_end_unlocks_free_ride_for_good()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = OpenGarage(game);
        var coins = User.money;
        player.Click("Play");
        game.Run(0.3);
        player.Click("Free ride");
        game.Run(0.3);
        player.Click("WatchAdFreeRide");
        game.Run(OfflineAdNetwork.RewardedSeconds + 0.5);
        Network.Close();
        game.Run(1);
        Assert.True(ModeInfo.GetSington().FreeModeIsUnLock);
        // The ad takes the place of the price, so the coins must not move.
        Assert.Equal(coins, User.money);
        game.Restart();
        Assert.True(ModeInfo.GetSington().FreeModeIsUnLock);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void A_paint_is_unlocked_by_a_rewarded_ad_for_no_coins_and_kept()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = OpenGarage(game);
        // The second paint in the list, which Part_1 selects, as the parts are counted from 0.
        var paint = Car("car1").paint_list[1];
        var coins = User.money;
        player.Click("PaintTab");
        game.Run(0.3);
        player.Click("Part_1");
        player.Click("WatchAdItem");
        game.Run(OfflineAdNetwork.RewardedSeconds + 0.5);
        Network.Close();
        game.Run(1);
        Assert.Equal((true, coins), (GameDataExtensions.TryGetCustom<ItemData>(paint.Key)!.isunlcok, User.money));
        // The unlocked paint is also put on the bus, without a further click.
        Assert.Equal(paint.Key, Car("car1").nowpaint!.Key);
        game.Restart();
        Assert.True(GameDataExtensions.TryGetCustom<ItemData>(paint.Key)!.isunlcok);
        Assert.Empty(game.Failures);
    }

    static OfflineAdNetwork Network => (OfflineAdNetwork)Engine.Ads.Network;

    [Fact]
    public void One_coin_short_the_yes_of_the_dialog_opens_the_shop_and_its_back_button_returns_to_the_garage()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = OpenGarage(game);
        player.Click("Next");
        User.money = Car("car2").money - 1;
        player.Click("BuyBus");
        // Here Yes accepts the offer to get more coins and so leads to the shop, where No would
        // have stayed in the garage.
        player.Click("Yes");
        player.WaitForScene("Shop");
        player.Click("Back");
        player.WaitForScene("Garage");
        // The detour through the shop must neither sell the bus nor change the coins.
        Assert.Equal(Car("car2").money - 1, User.money);
        Assert.True(game.Failures.Count == 0, string.Join("\n", game.Failures));
    }

    /// <summary>
    /// Looks through all rects for an active one of that name, so an inactive object with the same
    /// name does not count.
    /// </summary>
    static bool Shows(string name) =>
        World.FindAll<UiRect>().Any(r => r.name == name && r.sceneObject.ActiveInHierarchy);

    [Fact]
    public void The_shop_pays_for_three_videos_then_counts_down_ten_minutes_before_the_next()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = new Player(game);
        player.WaitForScene("Cover");
        Scenes.Load("Shop");
        game.Run(2);
        var before = User.money;
        for (var video = 1; video <= 3; video++)
        {
            // Allows up to a minute for the button to come back, as it need not be there right
            // after the previous video.
            Assert.True(game.RunUntil(() => Shows("WatchVideo"), 60), $"no video {video} to watch");
            player.Click("WatchVideo");
            game.Run(OfflineAdNetwork.RewardedSeconds + 0.5);
            Network.Close();
            game.Run(1);
            // Checked after each video, so a payment missed or made twice shows up at once: after
            // the second it must be two rewards above the start.
            Assert.Equal(before + video * Shop.VideoReward, User.money);
        }
        Assert.False(Shows("WatchVideo"));
        Assert.True(Shows("WaitVideo"));
        // About a second after the third video the countdown has just left 10:00, so any time from
        // 09:50 to 09:59 passes.
        Assert.StartsWith("09:5", SceneObject.Find("WaitTime")!.Get<Text>()!.text, StringComparison.Ordinal);
        // The wait is stored: it holds across a restart and ends ten minutes after the third video.
        game.Restart();
        Scenes.Load("Shop");
        game.Run(2);
        Assert.True(Shows("WaitVideo"));
        Assert.Equal(before + 3 * Shop.VideoReward, User.money);
        // Ten minutes are 600 s, and the limit of 620 leaves some slack for loading and for the
        // moment the button appears.
        Assert.True(game.RunUntil(() => Shows("WatchVideo"), 620));
        Assert.False(Shows("WaitVideo"));
        Assert.True(game.Failures.Count == 0, string.Join("\n", game.Failures));
    }

    [Fact]
    public void The_daily_bonus_pays_once_a_day_and_moves_on_over_consecutive_dates()
    {
        // Chosen so that the consecutive days run across the end of a year, where comparing days
        // by number alone would break.
        var day = new DateTime(2026, 12, 30, 9, 0, 0);
        using var game = GameHost.Start(GameContent.Register, date: day);
        var paid = new List<int>();
        // The third entry is six hours after the second on the same day, so it must pay nothing,
        // and the fourth must carry on the run regardless.
        foreach (var date in new[] { day, day.AddDays(1), day.AddDays(1).AddHours(6), day.AddDays(2) })
        {
            // The host already started on the first date, so only the later ones need a restart.
            if (date != day)
                game.Restart(date);
            // Read before the garage loads, because the bonus is paid there without a click.
            var before = User.money;
            var player = new Player(game);
            Scenes.Load("Garage");
            game.Run(2.5);
            paid.Add(User.money - before);
        }
        // The same-day visit gives 0 and does not use up a step: the next day pays 120, the third
        // amount.
        Assert.Equal([50, 80, 0, 120], paid);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void The_offer_of_all_buses_is_refused_one_coin_short_then_unlocks_every_bus_for_good()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = OpenGarage(game);
        // The price comes from the offer's own panel, so the test follows it when it changes.
        var price = World.FindFirst<UnlockAllItems_Cars>()!.unlockTypePanel!.coin;
        User.money = price - 1;
        player.Click("UnlockAllBusesBuy");
        player.Click("No");
        // At least one bus must still be locked, otherwise the check after the purchase would
        // prove nothing.
        Assert.Contains(GameDataExtensions.GetDataList<CarData>(), car => !car.isunlcok);

        User.money = price;
        player.Click("UnlockAllBusesBuy");
        game.Run(0.3);
        Assert.All(GameDataExtensions.GetDataList<CarData>(), car => Assert.True(car.isunlcok));
        Assert.Equal(0, User.money);
        // With every bus owned, the offer itself must be gone from the garage.
        Assert.Null(World.FindFirst<UnlockAllItems_Cars>());
        player.Click("Next");
        player.Click("Play");
        game.Run(0.3);
        player.Click("PlayMode");
        player.WaitForScene("LevelSelect");
        // Next moved on to the second bus, and playing on with it makes it the current one, which
        // shows that it can really be used.
        Assert.Equal("car2", User.nowcar);
        game.Restart();
        Assert.All(GameDataExtensions.GetDataList<CarData>(), car => Assert.True(car.isunlcok));
        Assert.Empty(game.Failures);
    }
}
