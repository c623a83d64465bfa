/*
 * Plays the game headlessly against a PromoServer and follows the more-games page from the splash
 * to the cover, and later from the exit dialog. Each test first lets a launch reach Cover, writes
 * the server's settings into the data folder, and restarts, because the page is expected only from
 * the second launch on. Waits for the page or an interstitial go through Until, and scene changes
 * through the player. An exception let out by a hook ends up in game.Failures, which must be empty
 * at the end.
 */
using Corvane;
using Kerbside.Workbench.PromoServer;
using static Kerbside.Journeys.Frame.ServerFrames;

namespace Kerbside.Journeys.Promotion;

public sealed class SplashPageJourneys
{
    [Fact]
    public async Task From_the_second_launch_the_splash_shows_the_more_games_page_and_the_cover_comes_when_it_closes()
    {
        await using var server = await PromoServer.StartAsync();
        using var game = GameHost.Start(GameContent.Register, "game");
        var player = new Player(game);
        // Start has already booted the game by now, so it is the Restart below, on the same
        // folder, that boots with this file in place.
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), server.SettingsJson);
        player.WaitForScene("Cover");
        Assert.False(PromotMoreGamesList.InShowing, "never on the very first launch");

        game.Restart();
        Assert.True(await Until(game, () => PromotMoreGamesList.InShowing));
        // One second is 60 frames. The splash must still be the active scene after them, which
        // shows that the open page holds back the cover.
        game.Run(1);
        Assert.Equal("Spalsh_ZKV", Scenes.Active.name);
        var page = PromotMoreGamesList.Instance();
        // Only active cards are checked, so a card without a game is allowed as long as it is
        // hidden.
        Assert.All(page.cards.Where(c => c.sceneObject.Active), c => Assert.NotNull(c.Game));

        player.Click("Close");
        player.WaitForScene("Cover");
        Assert.False(PromotMoreGamesList.InShowing);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public async Task A_server_that_never_answers_holds_the_splash_for_its_ten_seconds_only()
    {
        await using var server = await PromoServer.StartAsync(PromoServerMode.Silent);
        using var game = GameHost.Start(GameContent.Register, "game");
        var player = new Player(game);
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), server.SettingsJson);
        player.WaitForScene("Cover");
        game.Restart();
        // Eight seconds are 480 frames, still inside the ten-second wait. The five allowed below
        // end at about 13, so the two checks enclose the limit from both sides.
        game.Run(8);
        Assert.Equal("Spalsh_ZKV", Scenes.Active.name);
        player.WaitForScene("Cover", seconds: 5);
        Assert.False(PromotMoreGamesList.InShowing);
        Assert.Empty(game.Failures);
    }

    [Fact]
    public async Task A_house_interstitial_keeps_the_back_key_and_the_exit_dialogs_more_games_opens_the_page()
    {
        await using var server = await PromoServer.StartAsync();
        using var game = GameHost.Start(GameContent.Register, "game");
        var player = new Player(game);
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), server.SettingsJson);
        player.WaitForScene("Cover");
        game.Restart();
        Assert.True(await Until(game, () => PromotMoreGamesList.InShowing));
        player.Click("Close");
        player.WaitForScene("Cover");

        var facade = CorvaneManagers.Instance!;
        // Narrowed to the house type before readiness is asked, so that no other type can satisfy
        // the wait below.
        facade.promotInterstitialResourceTypes = [PromotResourceType.InterstitialHouseAd];
        Assert.True(await Until(game, facade.IsPromotInterstitialReady));
        facade.ShowInterstitialAds();
        Assert.True(facade.InShowingInterstitalTypePromotItem);
        // The same key is pressed again after Close, where it does open the dialog; that contrast
        // shows it was the interstitial holding it back.
        player.Press(Key.Escape);
        Assert.Null(SceneObject.Find("ExitGame"));
        facade.currentPromotInterstital!.Close();

        player.Press(Key.Escape);
        game.Run(1);
        Assert.NotNull(SceneObject.Find("ExitGame"));
        player.Click("MoreGames");
        Assert.True(await Until(game, () => PromotMoreGamesList.InShowing));
        Assert.Null(SceneObject.Find("ExitGame"));
        // With the page open, the key must not bring back the dialog that MoreGames has just
        // replaced.
        player.Press(Key.Escape);
        Assert.Null(SceneObject.Find("ExitGame"));
        Assert.Empty(game.Failures);
    }
}
