/*
 * Runs the game against a local promotion server and follows what the player then sees: the
 * cover's links, the shop's banner under the offer wall, and a level's clock under a house
 * interstitial. Each journey writes the server's settings into settings.json in the game's data
 * folder and restarts the game, so that the next launch starts with them. What the server sends
 * turns up some frames later, which is why the journeys wait with Until before they click or
 * check.
 */
using Corvane;
using Kerbside.Workbench.PromoServer;
using static Kerbside.Journeys.Frame.ServerFrames;

namespace Kerbside.Journeys.Ads;

/// <summary>Ads and links with the sample promotion server: the cover's links out, and the banner under the promotion's windows.</summary>
public sealed class ServerAdJourneys
{
    /// <summary>
    /// Being active is not enough: an object shrunk to almost nothing counts as hidden, so the
    /// world scale must be above 0.01 too. One match is enough when several rects share the name.
    /// </summary>
    static bool Shown(string name) =>
        World
            .FindAll<UiRect>()
            .Any(r => r.name == name && r.sceneObject.ActiveInHierarchy && r.transform.LossyScale.X > 0.01f);

    [Fact]
    public async Task The_cover_shows_each_link_once_it_has_somewhere_to_go_and_the_more_games_button_opens_the_window()
    {
        await using var server = await PromoServer.StartAsync();
        using var game = GameHost.Start(GameContent.Register);
        var player = new Player(game);
        player.WaitForScene("Cover");
        game.Run(1);
        // No settings.json has been written yet, so this is the state with no link having anywhere
        // to go.
        Assert.False(Shown("MoreGamesButton") || Shown("RateUsButton") || Shown("TwitterButton"));

        var settings = System.Text.Json.Nodes.JsonNode.Parse(server.SettingsJson)!.AsObject();
        // This replaces the whole publisher entry. Twitter is the one address left in it, which is
        // why the Facebook button must stay hidden below.
        settings["publisher"] = new System.Text.Json.Nodes.JsonObject { ["twitter"] = "https://example.org/maker" };
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), settings.ToJsonString());
        game.Restart();
        // A later launch opens with the more-games page, which leads on to the cover.
        Assert.True(await Until(game, () => PromotMoreGamesList.InShowing));
        player.Click("Close");
        player.WaitForScene("Cover");
        Assert.True(
            await Until(game, () => Shown("MoreGamesButton") && Shown("RateUsButton")),
            "the cover's links never showed"
        );
        Assert.True(Shown("TwitterButton"));
        Assert.False(Shown("FacebookButton"));
        // Once the maker's games are ready, a badge on the button pulses now and again.
        Assert.True(await Until(game, () => Shown("NewBadge")));
        var pulse = World.FindAll<UiAnimation>().Single(a => a.name == "NewBadge");
        Assert.True(await Until(game, () => pulse.doPlay, 900));

        player.Click("MoreGamesButton");
        Assert.True(await Until(game, () => CorvaneManagers.Instance!.InShowingPromotMoregames));
        Assert.Equal(1, Preferences.GetInt("Cover more games tap times {0}", 0));
        player.Click("Close");
        game.Step(2);
        Assert.False(CorvaneManagers.Instance!.InShowingPromotMoregames);

        // Rating goes to the store page the server named, and rate-me is off from then on.
        player.Click("RateUsButton");
        Assert.True(SDKManager.Instance()!.IsRatemeDisabled());
        Assert.Contains(game.LogLines, l => l.Contains("com.example.kerbside"));
        Assert.Empty(game.Failures);
    }

    [Fact]
    public async Task The_offer_wall_keeps_the_shops_banner_off_while_it_is_open()
    {
        await using var server = await PromoServer.StartAsync();
        using var game = GameHost.Start(GameContent.Register);
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), server.SettingsJson);
        game.Restart();
        var player = new Player(game);
        Scenes.Load("Shop");
        // The banner has to be seen on screen first; without that, finding it gone under the offer
        // wall would prove nothing.
        Assert.True(await Until(game, () => player.Scene == "Shop" && Network.BannerOnScreen && Shown("OfferWall")));
        player.Click("OfferWall");
        Assert.True(await Until(game, () => PromotOfferWallList.Instance()?.IsInShowing() ?? false));
        game.Step(2);
        Assert.False(Network.BannerOnScreen);
        Assert.False(CorvaneManagers.IsInShowingBanner());

        player.Click("Close");
        game.Step(2);
        Assert.True(Network.BannerOnScreen);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public async Task A_house_interstitial_over_a_level_holds_its_clock_until_it_is_closed()
    {
        await using var server = await PromoServer.StartAsync();
        using var game = GameHost.Start(GameContent.Register);
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), server.SettingsJson);
        game.Restart();
        var facade = CorvaneManagers.Instance!;
        // Waits for both kinds of house interstitial, because the search further down accepts
        // either one as the ad that opened.
        Assert.True(
            await Until(game, () => facade.IsPromotInterstitialReady() && facade.IsPromotFullScreenInterstitialReady())
        );
        ModeInfo.GetSington();
        game.Run(0.1);
        // A level without driving tips, which hold the clock themselves.
        Main.Sington().GetUserData().nowlevel = 10;
        Scenes.Load("ingame");
        Assert.True(game.RunUntil(() => CarParkGameRule.single is not null, 10));
        game.Run(4);
        // The level's own placement has shown the more-games page, which holds the clock too; close it.
        Assert.True(PromotMoreGamesList.InShowing);
        Assert.True(TimeManager.IsTimeFreeze);
        PromotMoreGamesList.Instance().CloseGameList();
        game.Run(1);
        // Closing the page must give its hold back, or the interstitial's own hold could not be
        // told apart below. On failure the message names whatever still holds the clock.
        Assert.False(
            TimeManager.IsTimeFreeze,
            string.Join(",", TimeManager.Instance.lockTimeFreezeItems.Select(i => i.name))
        );

        SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GamePlay, true);
        game.Step(2);
        Assert.True(facade.InShowingInterstitalTypePromotItem);
        Assert.True(TimeManager.IsTimeFreeze);
        // One holder exactly: the interstitial itself. Hiding it must therefore be enough to set
        // the clock going again.
        Assert.Single(TimeManager.Instance.lockTimeFreezeItems);
        var clock = CarParkGameRule.single!.time;
        game.Run(2);
        Assert.Equal(clock, CarParkGameRule.single!.time);

        // The "or" belongs to the type pattern, so the item must be active whichever of the two
        // types it is.
        var open = World
            .FindAll<PromotItem>()
            .First(i => i.sceneObject.Active && i is PromotInterstital or PromotFullScreenInterstital);
        PromotItem.Hide(open);
        game.Step(2);
        Assert.False(TimeManager.IsTimeFreeze);
        game.Run(2);
        // The level's time counts down, so a running clock shows less than the value taken under
        // the ad.
        Assert.True(CarParkGameRule.single!.time < clock);
        Assert.Empty(game.Failures);
    }

    /// <summary>
    /// Reads the network behind the engine, so a banner is judged by what the network shows and not
    /// just by what the facade reports.
    /// </summary>
    static OfflineAdNetwork Network => (OfflineAdNetwork)Engine.Ads.Network;
}
