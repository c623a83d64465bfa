/*
 * Runs the promotion screens against a sample server started for the occasion and saves a picture
 * of each. Draw owns that server: it stores the server's address and keys, reloads the settings,
 * initialises the facade, and hands over to Shoot while the server is still up. Shoot opens the
 * screens one after another, closing each panel before the next opens. Both wait through Until,
 * and Shoot also through Settle; these alternate pending requests with game frames. Problems end
 * up in the verdict.
 */
using Corvane;

namespace Kerbside.Workbench;

/// <summary>
/// Pictures of the promotion screens against the sample server: the cover's and the shop's corners, the more-games
/// page and window, the offer wall and the house interstitials. Drawn last, as the server stays configured.
/// </summary>
public static class PromoShots
{
    public static void Draw(GameHost game, Action<string> save, Verdict verdict)
    {
        var server = PromoServer.PromoServer.Start();
        try
        {
            Settings.Set("promotion.address", server.Address);
            Settings.Set("promotion.appKey", server.AppKey);
            Settings.Set("promotion.appSecretId", server.AppSecretId);
            PromotSettings.Reload();
            var facade = CorvaneManagers.Instance!;
            facade.Init("", "English");
            // Running out of frames is recorded but does not stop the run, so the pictures are
            // still attempted.
            if (!Until(game, () => facade.hasLoadPromotGameList && facade.IsPromotInterstitialReady()))
                verdict.Fail("the sample promotion server's games and media never came");
            Shoot(game, save, verdict, facade);
        }
        catch (Exception error)
        {
            verdict.Fail("promotion: " + error.Message);
        }
        finally
        {
            // Draw is synchronous, so it blocks here until the server is down, after a failure as
            // well.
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    static void Shoot(GameHost game, Action<string> save, Verdict verdict, CorvaneManagers facade)
    {
        TimeManager.scale = 1;
        Scenes.Load("Cover");
        // The result is ignored: after 900 frames without a broadcast the picture is taken anyway.
        Until(game, () => World.FindFirst<PromotBroadcast>()?.BroadcastInfo is not null);
        Settle(game);
        save("promo-cover");
        Scenes.Load("Shop");
        Until(game, () => World.FindFirst<PromotVideo>()?.HasGame == true);
        Settle(game);
        save("promo-shop");

        var page = PromotMoreGamesList.Instance();
        page.InitWithCheckTimeout();
        page.ShowAndCheckAfterTimeout(null, null, false, false);
        if (!Until(game, () => page.InShowingPromotMoregameList))
            verdict.Fail("the more-games page never showed");
        Settle(game);
        save("promo-more-games-page");
        page.CloseGameList();
        game.Run(1);

        facade.OpenPromotMoreGames(false);
        var window = facade.currentPromotMoregames?.Get<PromotMoregames>();
        Settle(game);
        save("promo-more-games-featured");
        if (window is not null)
        {
            window.OnTapClick(window.taps[1].tapButton!);
            // The second tab's list can still be empty after the click, so its first entries are
            // awaited before settling.
            Until(game, () => window.taps[1].scrollList!.infos.Count > 0);
            Settle(game);
            save("promo-more-games-all");
            window.Close();
        }
        game.Step();

        PromotOfferWallList.ShowOfferWall();
        Settle(game);
        save("promo-offer-wall");
        PromotOfferWallList.Instance()?.Close();
        game.Step();

        facade.ShowInterstitialAds();
        Settle(game);
        save("promo-house-interstitial");
        facade.currentPromotInterstital?.Close();
        // The wait in Draw covered only the other interstitial; this one has its own readiness
        // check.
        Until(game, facade.IsPromotFullScreenInterstitialReady);
        facade.ShowFullScreenInterstitialAds();
        Settle(game);
        save("promo-house-full-screen");
        facade.currentPromotFullScreenInterstital?.Close();
        game.Step();
    }

    /// <summary>Frames until the condition holds, the network's answers arriving between them.</summary>
    static bool Until(GameHost game, Func<bool> done, int frames = 900)
    {
        // The condition is tested before each frame, so one that already holds costs none.
        for (var i = 0; i < frames && !done(); i++)
        {
            HeadlessServices.AwaitRequests(TimeSpan.FromSeconds(5));
            game.Step();
        }
        // Asked once more, so a condition met by the very last frame counts; it must therefore
        // bear repeated calls.
        return done();
    }

    /// <summary>Lets pictures load and panels finish sliding in.</summary>
    static void Settle(GameHost game)
    {
        // A fixed 90 frames with no condition, awaiting requests before each, since a frame may
        // start new ones.
        for (var i = 0; i < 90; i++)
        {
            HeadlessServices.AwaitRequests(TimeSpan.FromSeconds(5));
            game.Step();
        }
    }
}
