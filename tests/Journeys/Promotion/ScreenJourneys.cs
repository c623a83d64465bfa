/*
 * Plays the promotion screens as a player would meet them: the splash page, offer wall, news
 * panel, house ads, more games window, carousel, and the corners on cover and shop. Most tests
 * start a PromoJourney, start the facade through Facade, then wait with Until for lists and
 * pictures and run the host on for anything timed. SaveShot keeps pictures of the screens along
 * the way. Device links and installed apps are replaced by lists in the test, so a market visit or
 * an installation can be played without a device.
 */
using Corvane;
using Kerbside.Desktop;
using Kerbside.Workbench.PromoServer;

namespace Kerbside.Journeys.Promotion;

public sealed class ScreenJourneys
{
    /// <summary>
    /// Returns once the game list is in, but pictures may still be loading, so callers wait for
    /// those themselves. Resource types that differ from the defaults must be set on the shared
    /// instance before this call, because Init starts the loading.
    /// </summary>
    static async Task<CorvaneManagers> Facade(PromoJourney journey)
    {
        PromotDevice.ApplicationId = "com.example.kerbside";
        var facade = CorvaneManagers.Instance!;
        facade.Init("", "English");
        Assert.True(await journey.Until(() => facade.hasLoadPromotGameList));
        return facade;
    }

    [Fact]
    public async Task The_splash_page_shows_the_promoted_games_and_its_close_runs_the_success_callback_once()
    {
        await using var journey = await PromoJourney.Start();
        var page = PromotMoreGamesList.Instance();
        // Opens the time window for the page before the facade starts, so the wait for the game
        // list already counts towards it.
        page.InitWithCheckTimeout();
        var facade = await Facade(journey);
        var heard = new List<string>();
        page.ShowAndCheckAfterTimeout(() => heard.Add("shown"), () => heard.Add("not shown"), true, true);
        Assert.True(await journey.Until(() => page.InShowingPromotMoregameList));
        // The result is ignored on purpose: the picture is saved even when an icon is missing, and
        // the assertion after it then lists every card with its game, its active state and whether
        // it has an icon.
        await journey.Until(() => page.cards.All(c => c.icon!.sprite is not null));
        SaveShot(journey.Host, "more-games");
        Assert.True(
            page.cards.All(c => c.icon!.sprite is not null),
            string.Join(
                ",",
                page.cards.Select(c =>
                    c.Game?.game_id + ":" + c.sceneObject.ActiveInHierarchy + ":" + (c.icon!.sprite is not null)
                )
            )
        );
        Assert.Equal(facade.promotGames[0].name, page.cards[0].title!.text);

        // Cards count as seen after two seconds in view.
        journey.Host.Run(2.1);
        // Closing ends the page's request, and the second that follows gives the page time to go.
        // The list must then hold one success and no failure.
        page.CloseGameList();
        journey.Host.Run(1);
        Assert.Equal(["shown"], heard);
        Assert.False(page.Exists());
        // Impressions leave in one batch once the first minute has passed.
        journey.Host.Run(61);
        Assert.True(
            await journey.Until(() => journey.Server.Received.Any(r => r.Endpoint == "/statistic/resource/show"))
        );
        // Single requires one batch for the whole page; it must hold an entry for every promoted
        // game.
        var shown = journey.Server.Received.Single(r => r.Endpoint == "/statistic/resource/show").Json![
            "info"
        ]!.AsArray();
        Assert.Equal(facade.promotGames.Count, shown.Count);
    }

    [Fact]
    public async Task Without_promotion_the_page_fails_once_its_window_has_ended()
    {
        await using var journey = await PromoJourney.Start();
        // The address is taken away before the facade starts, so the game list cannot arrive and
        // only the end of the window can settle the request.
        Settings.Set("promotion.address", "");
        PromotSettings.Reload();
        var page = PromotMoreGamesList.Instance();
        page.InitWithCheckTimeout();
        CorvaneManagers.Instance!.Init("", "English");
        var heard = new List<string>();
        page.ShowAndCheckAfterTimeout(() => heard.Add("shown"), () => heard.Add("not shown"), true, true);
        // Nothing may be heard after 9 seconds, and the failure must have come by 10.1, so the
        // page neither gives up early nor leaves its caller waiting.
        journey.Host.Run(9);
        Assert.Empty(heard);
        journey.Host.Run(1.1);
        Assert.Equal(["not shown"], heard);
        Assert.False(page.InShowingPromotMoregameList);
    }

    [Fact]
    public async Task A_replaced_request_and_a_placement_refusal_each_run_the_fail_callback()
    {
        await using var journey = await PromoJourney.Start();
        var facade = await Facade(journey);
        var page = PromotMoreGamesList.Instance();
        page.InitWithCheckTimeout();
        var heard = new List<string>();
        // Two requests in a row without a frame between them: the second takes the place of the
        // first, whose fail callback must already have run when the call returns.
        page.ShowAndCheck(() => heard.Add("first shown"), () => heard.Add("first replaced"), false, false, false);
        page.ShowAndCheck(() => heard.Add("second shown"), () => heard.Add("second refused"), true, false, true);
        Assert.Contains("first replaced", heard);
        // Changing the text alone is not enough; ExplainValues works out the allowed positions
        // from it. This happens while the second request is still waiting, so that request meets
        // the new rule and is refused.
        facade.PromotFlag.enable_interstitial_pos = "2";
        facade.PromotFlag.ExplainValues();
        Assert.True(await journey.Until(() => heard.Count == 2));
        // The exact list also shows that neither success callback ran and that no failure was
        // reported twice.
        Assert.Equal(["first replaced", "second refused"], heard);
    }

    [Fact]
    public async Task The_offer_wall_lists_reward_games_and_pays_coins_for_an_installed_one()
    {
        await using var journey = await PromoJourney.Start();
        var installed = new HashSet<string>();
        var opened = new List<string>();
        // The check for installed apps is bound to the set itself, so adding a name to the set
        // later counts as installing that app.
        PromotDevice.Use(
            url =>
            {
                opened.Add(url);
                return true;
            },
            installed.Contains
        );
        var facade = await Facade(journey);
        Assert.True(PromotOfferWallList.CheckAllowOfferWallButton());
        PromotOfferWallList.ShowOfferWall();
        var wall = PromotOfferWallList.Instance()!;
        Assert.True(wall.IsInShowing());
        // Cards that are not in use stay in the list but are inactive, so only the active ones are
        // offers.
        var offers = wall.cards.Where(c => c.sceneObject.Active).ToList();
        Assert.Equal(facade.promotGames.Count(PromotOfferWallList.CheckAllowOfferWall), offers.Count);
        Assert.True(await journey.Until(() => offers.All(c => c.icon!.sprite is not null)));
        SaveShot(journey.Host, "offer-wall");

        // The click opens the market page and marks the game as visited; the reward is claimed
        // only after the app has appeared among the installed ones.
        offers[0].Click();
        Assert.Equal("market://details?id=com.example.sample0", Assert.Single(opened));
        var coins = 0;
        // Kept in a variable so that the same delegate can be removed again. The event is static
        // and would otherwise go on calling this handler in later tests, which is why the removal
        // stands in a finally block.
        PromotOfferWallList.OfferWallRewardHandler grant = reward => coins += reward;
        PromotOfferWallList.OnOfferWallReward += grant;
        try
        {
            // The order matters: the click came first, then the installation, then the claim, and
            // these together must pay 50 coins.
            installed.Add("com.example.sample0");
            PromotOfferWallList.TryClaimOfferWallReward();
        }
        finally
        {
            PromotOfferWallList.OnOfferWallReward -= grant;
        }
        Assert.Equal(50, coins);
        Assert.True(
            await journey.Until(() => journey.Server.Received.Any(r => r.Endpoint == "/statistic/resource/click"))
        );
    }

    [Fact]
    public async Task The_news_panel_shows_the_news_in_turn_and_opens_only_web_and_store_links()
    {
        // This server mode mixes file links into its answers, so the panel meets links it must
        // refuse as well as links it may open.
        await using var journey = await PromoJourney.Start(PromoServerMode.FileLinks);
        var opened = new List<string>();
        PromotDevice.Use(
            url =>
            {
                opened.Add(url);
                return true;
            },
            null
        );
        var canvas = new SceneObject("Cover");
        canvas.Add<Canvas>();
        canvas.Add<CanvasScaler>();
        canvas.Add<UiRect>();
        var panel = PromotBroadcastLook.Build(canvas.transform);
        // Shortens the turn to five seconds; the loop below runs 5.1 each time, just past one
        // turn.
        panel.updateTimeInterval = 5;
        await Facade(journey);
        Assert.True(await journey.Until(() => panel.BroadcastInfo is not null && panel.itemRoot!.Active));
        // A news entry may come without a picture, so the wait also ends when there is none to
        // load.
        Assert.True(await journey.Until(() => panel.image!.sprite is not null || panel.BroadcastInfo!.image is null));
        SaveShot(journey.Host, "news-panel");

        var seen = new List<string?>();
        for (var i = 0; i < 4; i++)
        {
            seen.Add(panel.BroadcastInfo!.content);
            // The click comes before the turn, so it opens the link of the entry whose text was
            // just noted.
            panel.OnClickBroadcast();
            journey.Host.Run(5.1);
            await journey.Until(() => true);
        }
        // Four turns must bring at least two different texts. The same entry may return, since the
        // list starts over at its end.
        Assert.True(seen.Distinct().Count() >= 2, string.Join("|", seen));
        Assert.DoesNotContain(opened, url => url.StartsWith("file:", StringComparison.Ordinal));
        // A panel that opened nothing would pass the check for file links too, so at least one
        // link must have opened and one refusal must stand in the log.
        Assert.NotEmpty(opened);
        Assert.True(journey.Lines("Refused to open a link").Any());
    }

    [Fact]
    public async Task House_ads_show_a_ready_game_and_the_banner_stays_hidden_while_locked()
    {
        await using var journey = await PromoJourney.Start();
        var facade = CorvaneManagers.Instance!;
        // Set before Facade calls Init, so that the pictures for both kinds of full-size ad are
        // among those loaded.
        facade.promotInterstitialResourceTypes = [PromotResourceType.InterstitialHouseAd];
        facade.promotFullScreenInterstitialResourceTypes = [PromotResourceType.FullScreenHouseAd];
        facade = await Facade(journey);
        Assert.True(await journey.Until(() => facade.IsPromotBannerReady() && facade.IsPromotInterstitialReady()));

        var locker = new SceneObject("Pause panel");
        // The locker object is the key: the banner asked for under the lock is created but kept
        // hidden, and unlocking with the same object shows it without a second request.
        CorvaneManagers.LockBanner(locker);
        facade.ShowBannerAd(new PromotBannerShowOptions(PromotBannerPosition.Botton, PromotBannerType.Banner));
        Assert.False(CorvaneManagers.IsInShowingBanner());
        Assert.False(facade.currentPromotBannerItem!.sceneObject.Active);
        CorvaneManagers.UnLockBanner(locker);
        Assert.True(CorvaneManagers.IsInShowingBanner());
        var banner = facade.currentPromotBannerItem!;
        Assert.True(await journey.Until(() => banner.detailItem!.icon!.sprite is not null));
        SaveShot(journey.Host, "house-banner");

        facade.ShowInterstitialAds();
        Assert.True(facade.InShowingInterstitalTypePromotItem);
        var interstitial = facade.currentPromotInterstital!;
        Assert.True(await journey.Until(() => interstitial.detailItem!.icon!.sprite is not null));
        // The width tells which picture was chosen: 512 for the interstitial here, against 270 for
        // the full-screen ad further down.
        Assert.Equal(512, interstitial.detailItem!.icon!.sprite!.texture.width);
        SaveShot(journey.Host, "house-interstitial");
        interstitial.Close();
        Assert.False(facade.InShowingInterstitalTypePromotItem);

        // Full-screen pictures load on their own, so being ready for the interstitial says nothing
        // about them.
        Assert.True(await journey.Until(() => facade.IsPromotFullScreenInterstitialReady()));
        facade.ShowFullScreenInterstitialAds();
        var fullScreen = facade.currentPromotFullScreenInterstital!;
        Assert.True(facade.InShowingInterstitalTypePromotItem);
        Assert.True(await journey.Until(() => fullScreen.detailItem!.icon!.sprite is not null));
        Assert.Equal(270, fullScreen.detailItem!.icon!.sprite!.texture.width);
        SaveShot(journey.Host, "house-full-screen");
        fullScreen.Close();

        // A restart clears away house ads still on screen; the frame that follows lets the removal
        // take effect before the banner is checked.
        facade.Init(true);
        journey.Host.Step();
        Assert.False(banner.Exists());
    }

    [Fact]
    public async Task The_more_games_window_lists_the_promoted_games_and_pages_through_all_other_games_without_repeats()
    {
        await using var journey = await PromoJourney.Start();
        var facade = await Facade(journey);
        Assert.True(facade.OpenPromotMoreGames(false));
        Assert.True(facade.InShowingPromotMoregames);
        var window = facade.currentPromotMoregames!.Get<PromotMoregames>()!;
        // The first tab holds the promoted games and is filled on opening; the second holds all
        // other games and is loaded page by page.
        var featured = window.taps[0].scrollList!;
        Assert.True(await journey.Until(() => featured.infos.Count == facade.promotGames.Count));
        Assert.Equal(facade.promotGames[0].game_id, featured.items[0].Game!.game_id);
        var spotlight = window.GetInChildren<PromotItem_UnSpecialItem>()!;
        // The spotlight picks its own game, apart from the list, so it needs a wait of its own.
        Assert.True(await journey.Until(() => spotlight.HasGame && spotlight.detailItem!.icon!.sprite is not null));
        Assert.True(spotlight.detailItem!.Game!.HasResources([PromotResourceType.InterstitialHouseAd]));
        SaveShot(journey.Host, "more-games-featured");

        window.OnTapClick(window.taps[1].tapButton!);
        var others = window.taps[1].scrollList!;
        Assert.True(await journey.Until(() => others.infos.Count > 0));
        // The limits keep a list that stops growing from hanging the test: at most 10 pages, with
        // at most 120 frames for each. The loop then ends, and the check that all content has
        // loaded fails.
        for (var i = 0; i < 10 && !others.hasLoadAllContent; i++)
        {
            var before = others.infos.Count;
            others.LoadNextPage();
            // Ends on a longer list or on the end mark, because a last request may bring no
            // further games.
            await journey.Until(() => others.infos.Count != before || others.hasLoadAllContent, 120);
        }
        Assert.True(others.hasLoadAllContent);
        // The distinct count alone would hide repeats and the plain count alone would hide gaps;
        // when both match, every other game is there exactly once.
        Assert.Equal(SampleCatalogue.OtherCount, others.infos.Select(g => g.game_id).Distinct().Count());
        Assert.Equal(SampleCatalogue.OtherCount, others.infos.Count);
        Assert.Equal(SampleCatalogue.OtherCount, others.items.Count(c => c.sceneObject.Active));

        journey.Host.Run(1);
        // Only the first six cards, one page, must have their icons.
        Assert.True(
            await journey.Until(() =>
                others.items.Where(c => c.sceneObject.Active).Take(6).All(c => c.icon!.sprite is not null)
            )
        );
        // The row pages six cards at a time, with a dot per page; left alone, it turns a page by itself.
        var pages = others.scrollRect!.Get<PromotScrollListPageSelect>()!;
        // Adding 5 before the whole-number division rounds up: 12 games give 17 / 6 = 2 pages, and
        // 13 give 18 / 6 = 3.
        Assert.Equal((SampleCatalogue.OtherCount + 5) / 6, pages.maxPage);
        var dots = window.GetInChildren<PromotScrollListPagePoint>()!;
        Assert.Equal(pages.maxPage, dots.pointList.Count(d => d.sceneObject.Active));
        pages.PageStep(1);
        journey.Host.Run(1);
        // One page on, the row has moved left by six cards of 104 each, so the value is -624; half
        // a unit of slack allows for the end of the slide.
        Assert.Equal(-6 * 104, pages.nowValue, 0.5f);
        Assert.True(others.scrollbar!.value > 0);
        // Pages and dots count from 0, so after one step the second dot is the lit one.
        Assert.Equal(PromotLook.amber, dots.pointList[1].color);
        SaveShot(journey.Host, "more-games-window");
        // Nothing touches the row from here on, so a change of page within this time can only be
        // its own turning.
        Assert.True(journey.Host.RunUntil(() => pages.nowPage != 1, 11));
        window.Close();
        journey.Host.Step();
        Assert.False(facade.InShowingPromotMoregames);
    }

    [Fact]
    public async Task The_carousel_pages_through_the_promoted_games_and_turns_by_itself_when_idle()
    {
        await using var journey = await PromoJourney.Start();
        // Built before the facade has a game list, so this also checks that the carousel fills
        // itself once the games arrive.
        var carousel = PromotCarousel.Build(Canvas("Cover"));
        var facade = await Facade(journey);
        Assert.True(
            await journey.Until(() => carousel.cards.Count(c => c.sceneObject.Active) == facade.promotGames.Count)
        );
        var select = carousel.pageSelect!;
        Assert.Equal(2, select.maxPage);
        Assert.True(await journey.Until(() => carousel.cards.All(c => c.icon!.sprite is not null)));
        SaveShot(journey.Host, "carousel");

        // Just over the two seconds that make an impression: only the cards of the first page
        // count, and those waiting out of view do not.
        journey.Host.Run(2.1);
        Assert.Equal(PromotCarousel.CardsPerPage, facade.currentDisplayedEventIds.Count);
        select.SetAndClampNowPageIndex(1);
        journey.Host.Run(1);
        Assert.Equal(-330, select.nowValue, 0.5f);
        journey.Host.Run(2.1);
        // The second page adds only its own cards. The total equals the number of games, so the
        // first page's cards were not counted twice.
        Assert.Equal(facade.promotGames.Count, facade.currentDisplayedEventIds.Count);
        // Page 7 does not exist; with two pages the index is held at 1, the last one.
        select.SetAndClampNowPageIndex(7);
        Assert.Equal(1, select.nowPage);
        // Idle turning wraps round: from the last page, 1, it goes to 0, and after a second idle
        // spell to 1 again. The extra tenth of a second carries the run just past the limit.
        journey.Host.Run(PromotCarousel.IdleSeconds + 0.1);
        Assert.Equal(0, select.nowPage);
        journey.Host.Run(PromotCarousel.IdleSeconds + 0.1);
        Assert.Equal(1, select.nowPage);
    }

    /// <summary>
    /// A bare canvas that takes the place of the game's cover or shop, so that the promotion parts
    /// can be added without loading those scenes.
    /// </summary>
    static Transform Canvas(string name)
    {
        var canvas = new SceneObject(name);
        canvas.Add<Canvas>();
        canvas.Add<CanvasScaler>();
        canvas.Add<UiRect>();
        return canvas.transform;
    }

    [Fact]
    public async Task With_a_server_the_cover_gets_news_and_more_games_and_the_shop_an_offer_wall_that_pays_coins()
    {
        await using var journey = await PromoJourney.Start();
        var installed = new HashSet<string>();
        PromotDevice.Use(_ => true, installed.Contains);
        var facade = CorvaneManagers.Instance!;
        // The cover's video corner needs this kind of media, so it is asked for before Facade
        // starts the loading.
        facade.promotVideoResourceTypes = [PromotResourceType.ShortVideo];
        facade = await Facade(journey);
        // True means that the corner was added; without a configured server the same call returns
        // false and leaves the canvas alone.
        Assert.True(PromotionCorners.AddToCover(Canvas("Cover")));
        var coins = 0;
        Assert.True(PromotionCorners.AddToShop(Canvas("Shop"), reward => coins += reward));
        var button = World.FindFirst<PromotOfferWallButton>()!;
        // News, the offer wall button and the video become ready independently, so one wait covers
        // all three.
        Assert.True(
            await journey.Until(() =>
                World.FindFirst<PromotBroadcast>()!.BroadcastInfo is not null
                && button.offerWallFlag
                && World.FindFirst<PromotVideo>()!.HasGame
            )
        );
        Assert.True(await journey.Until(() => World.FindFirst<PromotVideo>()!.detailItem!.icon!.sprite is not null));
        SaveShot(journey.Host, "cover-and-shop-corners");

        // The same button does two jobs: with nothing to claim, a press opens the wall; once a
        // visited game has been installed, a press pays the reward.
        button.Press();
        var wall = PromotOfferWallList.Instance()!;
        Assert.True(wall.IsInShowing());
        wall.cards.First(c => c.sceneObject.Active).Click();
        wall.Close();
        installed.Add("com.example.sample0");
        // The button notices the new installation in its own update, so a frame has to pass before
        // the claim flag is raised, and another after the press before it drops.
        journey.Host.Step();
        Assert.True(button.waitCliamStateFlag);
        button.Press();
        Assert.Equal(50, coins);
        journey.Host.Step();
        Assert.False(button.waitCliamStateFlag);
    }

    [Fact]
    public async Task Without_a_server_the_cover_and_shop_stay_as_they_are_and_nothing_connects()
    {
        await using var journey = await PromoJourney.Start();
        // The sample server goes on running and listening, so its empty list at the end shows that
        // the game did not try to reach it.
        Settings.Set("promotion.address", "");
        PromotSettings.Reload();
        CorvaneManagers.Instance!.Init("", "English");
        Assert.False(PromotionCorners.AddToCover(Canvas("Cover")));
        Assert.False(PromotionCorners.AddToShop(Canvas("Shop"), _ => { }));
        // Time for anything that starts late: two seconds on, there must still be no promotion
        // parts, no requests received and none in flight.
        journey.Host.Run(2);
        Assert.Null(World.FindFirst<PromotBroadcast>());
        Assert.Null(World.FindFirst<PromotOfferWallButton>());
        Assert.Empty(journey.Server.Received);
        Assert.Empty(WebRequest.InFlight);
    }

    /// <summary>Draws the screen as a player sees it and keeps the picture for looking at; skipped without OpenGL.</summary>
    static void SaveShot(GameHost host, string name)
    {
        using var renderer = OffscreenRenderer.TryStart(1280, 720, out var problem);
        if (renderer is null)
        {
            // Skipping is fine on a developer's machine, but where CI is set a missing renderer
            // fails the test, so pictures cannot go missing there unnoticed.
            Assert.True(Environment.GetEnvironmentVariable("CI") is not { Length: > 0 }, problem);
            return;
        }
        // Plays one frame with the renderer in place, so the capture shows the current state.
        // Callers should note that game time moves on by that frame.
        host.Step();
        var picture = renderer.Capture();
        var folder = Path.Combine(Path.GetTempPath(), "kerbside-shots");
        Directory.CreateDirectory(folder);
        // The name is the only thing that tells pictures apart, so a later shot with the same name
        // overwrites the earlier one.
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), ImageCodec.EncodePng(picture));
    }
}
