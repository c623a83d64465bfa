/*
 * Buys and unlocks maps by clicks, then looks at where Next leads. Choosing a map and owning it
 * are separate: a click stores the choice, while coins or a watched ad lift the lock that holds
 * Next back. The way out depends on the way in, either to the garage or back to the level list.
 * Restarts show that lock and choice are stored.
 */
using Kerbside.Journeys.Frame;

namespace Kerbside.Journeys.Menus;

/// <summary>The map selection played by clicks: a locked map is refused, bought with coins or with an ad, and kept.</summary>
public sealed class MapJourneyTests
{
    static UserDataData User => Main.Sington().GetUserData();

    /// <summary>
    /// Looks the map up at each call, so a check after a restart does not read an object kept from
    /// before it.
    /// </summary>
    static SceneDataData Map(string key) => GameDataExtensions.TryGetCustom<SceneDataData>(key)!;

    static OfflineAdNetwork Network => (OfflineAdNetwork)Engine.Ads.Network;

    static Player OpenMaps(GameHost game)
    {
        var player = new Player(game);
        Scenes.Load("SceneSelect");
        game.Run(1);
        return player;
    }

    [Fact]
    public void A_locked_map_is_not_left_by_next_is_refused_one_coin_short_and_bought_with_coins_for_good()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = OpenMaps(game);
        var harbour = Map("scene2");
        player.Click("Map_1");
        // The locked map already becomes the current one when clicked, so the guard against
        // leaving with it has to sit in Next.
        Assert.Equal("scene2", User.nowScene);
        player.Click("Next");
        game.Run(2);
        Assert.Equal("SceneSelect", player.Scene);

        // One coin below the price is the nearest amount that must still be refused.
        User.money = harbour.money - 1;
        player.Click("BuyMap");
        player.Click("Yes");
        // Yes confirms the purchase and only then meets the refusal, which asks a second question.
        // No answers that one and must leave both lock and coins alone.
        Assert.Equal("Not enough cash!\nDo you wanna buy some?", Message());
        player.Click("No");
        Assert.Equal((false, harbour.money - 1), (Map("scene2").isunlcok, User.money));

        User.money = harbour.money;
        player.Click("BuyMap");
        player.Click("Yes");
        // Exactly the price is enough, and it leaves zero.
        Assert.Equal((true, 0), (Map("scene2").isunlcok, User.money));
        // Bought ahead of the career: the map is the player's, but its levels are still to be won.
        Assert.Equal(MapViewInfo.AheadHint, World.FindFirst<MapViewInfo>()!.openHintText!.text);
        player.Click("Next");
        player.WaitForScene("Garage");

        // The level list shows the chosen map's ten levels.
        Scenes.Load("LevelSelect");
        game.Run(2);
        var levels = World.FindFirst<LevelSelect>()!.datas;
        Assert.Equal(10, levels.Count);
        Assert.All(levels, l => Assert.Equal("scene2", l.belongscene));

        game.Restart();
        Assert.Equal((true, "scene2"), (Map("scene2").isunlcok, User.nowScene));
        Assert.Empty(game.Failures);
    }

    [Fact]
    public void A_map_is_unlocked_by_an_ad_watched_to_the_end_and_not_by_one_closed_early()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = OpenMaps(game);
        var coins = User.money;
        player.Click("Map_2");
        game.Run(2);
        player.Click("WatchAdMap");
        game.Run(2);
        // Proves that an ad was up when it was closed, so the map stays locked because of the
        // early close.
        Assert.Equal(AdShowing.Rewarded, Network.Showing);
        Network.Close();
        game.Run(1);
        Assert.False(Map("scene3").isunlcok);

        player.Click("WatchAdMap");
        game.Run(OfflineAdNetwork.RewardedSeconds + 0.5);
        Network.Close();
        game.Run(1);
        // The coins are compared as well, since an unlock by ad must cost nothing.
        Assert.Equal((true, coins), (Map("scene3").isunlcok, User.money));
        game.Restart();
        Assert.True(Map("scene3").isunlcok);
        Assert.Empty(game.Failures);
    }

    /// <summary>
    /// Reads the text from the shared dialog window, which must exist by then.
    /// </summary>
    static string Message() => InfoWindowsCtrl.sington!.info!.text;

    [Fact]
    public void Maps_opened_from_the_level_list_lead_back_to_the_list_of_the_map_chosen_there()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = new Player(game);
        // Unlocked straight in the data, so Next can leave with this map without a purchase first.
        Map("scene2").isunlcok = true;
        Scenes.Load("LevelSelect");
        game.Run(2);
        player.Click("Maps");
        player.WaitForScene("SceneSelect");
        game.Run(1);
        player.Click("Map_1");
        player.Click("Next");
        // The same button leads to the garage when the maps were not opened from the level list.
        player.WaitForScene("LevelSelect");
        game.Run(1);
        Assert.All(World.FindFirst<LevelSelect>()!.datas, l => Assert.Equal("scene2", l.belongscene));
        Assert.Empty(game.Failures);
    }
}
