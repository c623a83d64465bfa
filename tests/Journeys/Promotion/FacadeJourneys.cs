/*
 * Drives the promotion facade against a local sample server, from a normal session through to
 * servers that refuse, fail or stay silent. StartFacade names the wanted kinds of media and then
 * calls Init; the tests step frames with the journey's Until while lists and media arrive, and
 * read the outcome from the facade, the server's received requests and the files on disk. The
 * facade is a shared instance, so its resource types have to be set before Init starts the
 * loading.
 */
using Corvane;
using Kerbside.Workbench.PromoServer;

namespace Kerbside.Journeys.Promotion;

public sealed class FacadeJourneys
{
    /// <summary>
    /// Returns as soon as loading has begun, so callers must wait for what they need. The journey
    /// parameter is not read, but asking for it means that the host and the server settings exist
    /// before the facade is touched.
    /// </summary>
    static CorvaneManagers StartFacade(PromoJourney journey)
    {
        PromotDevice.ApplicationId = "com.example.kerbside";
        var facade = CorvaneManagers.Instance!;
        facade.promotListResourceTypes =
        [
            PromotResourceType.Icon,
            PromotResourceType.InterstitialHouseAd,
            PromotResourceType.ShortVideo,
        ];
        facade.promotInterstitialResourceTypes = [PromotResourceType.InterstitialHouseAd];
        facade.promotVideoResourceTypes = [PromotResourceType.ShortVideo];
        facade.Init("", "English");
        return facade;
    }

    /// <summary>
    /// The count is checked first because All holds on an empty list: without it, a wait would end
    /// before the server had named a single resource.
    /// </summary>
    static bool AllLoaded(CorvaneManagers facade, PromotResourceType type) =>
        PromotResourceInfoLoaderArray.GetLoaders(facade.items, type) is { Count: > 0 } loaders
        && loaders.All(l => l.state == PromotResourceInfoLoaderState.Success);

    [Fact]
    public async Task A_journey_gets_switches_lists_media_and_reports_what_the_player_did()
    {
        await using var journey = await PromoJourney.Start();
        var facade = StartFacade(journey);
        Assert.True(
            await journey.Until(() => facade.hasLoadPromotGameList && AllLoaded(facade, PromotResourceType.Icon))
        );

        Assert.True(facade.enablePromot);
        Assert.True(facade.enableOfferWall);
        Assert.True(facade.CheckAllowInterstitialAd(InterstitialAdPosition.GameFail));
        Assert.Equal(SampleCatalogue.PromotedCount, facade.promotGames.Count);
        Assert.True(facade.IsPromotBannerReady());
        // Waited for separately, because the first wait covers the game list and the icons only.
        Assert.True(await journey.Until(() => facade.IsPromotInterstitialReady() && facade.IsPromotVideoReady()));
        var banner = facade.GetPromotBannerInfo(null)!;
        // Handing back the game last shown must bring a different one, which is how a banner moves
        // on.
        Assert.NotSame(banner, facade.GetPromotBannerInfo(banner));
        var icon = PromotResourceInfoLoaderArray.GetLoaders(facade.items, PromotResourceType.Icon)[0];
        Assert.Equal(128, icon.GetSprite()!.texture.width);
        Assert.True(facade.CheckAllowOfferWallButton());

        var others = new List<List<PromotResponseGameInfoAndResource>?>();
        facade.GetUnPromotGameInfos(null, others.Add, 0);
        // The answer comes through the callback in a later frame, so the list that collects it
        // doubles as the signal that it has come.
        Assert.True(await journey.Until(() => others.Count > 0));
        Assert.Equal(SampleCatalogue.PageSize, others[0]!.Count);
        Assert.True(await journey.Until(() => facade.GetPromotBroadcastInfo(null, null) is not null));

        // One card, with a single resource of the banner's game, feeds both the impression and the
        // click, so the reports checked below can be traced to this game.
        var card = new CorvaneManagers.CardShown(banner, [banner.resources[0].resource_id!]);
        facade.AddDisplayedEvent(card, true);
        facade.AddClickEvent(card);
        string[] reported =
        [
            "/statistic/resource/show",
            "/statistic/resource/click",
            "/statistic/game/innerfirstclick",
            "/statistic/game/inneratclick",
            "/statistic/game/favorite",
        ];
        // The reports go out as separate requests, so every endpoint must have been heard before
        // the received list is examined.
        Assert.True(await journey.Until(() => reported.All(e => journey.Server.Received.Any(r => r.Endpoint == e))));

        var received = journey.Server.Received;
        Assert.All(received, r => Assert.True(r.Signed, r.Endpoint));
        // Single fails on a repeat as well as on a missing request: start and install are each
        // reported once in this session.
        Assert.Single(received, r => r.Endpoint == "/statistic/game/start");
        Assert.Single(received, r => r.Endpoint == "/statistic/game/install");
        Assert.True(PromotPlayerPrefs.hasSendInstalledEvent);
        // Single also shows that the impression went out in one request; its first info entry must
        // name the banner's game.
        var show = received.Single(r => r.Endpoint == "/statistic/resource/show").Json!;
        Assert.Equal("device-1", (string?)show["device_id"]);
        Assert.Equal(banner.game_id, (string?)show["info"]![0]!["game_id"]);
        // The log may mention requests, but the app secret id must not turn up in any of its
        // lines.
        Assert.DoesNotContain(
            journey.Host.LogLines,
            line => line.Contains(journey.Server.AppSecretId, StringComparison.Ordinal)
        );
        Assert.NotEmpty(Directory.GetFiles(PromotCache.CachesDir));
        AssertMediaOnlyInTheCache(journey);
        Assert.Empty(journey.Host.Failures);
    }

    [Fact]
    public async Task Media_come_from_the_cache_on_the_next_start_up()
    {
        await using var journey = await PromoJourney.Start();
        var facade = StartFacade(journey);
        Assert.True(await journey.Until(() => AllLoaded(facade, PromotResourceType.Icon)));
        // Taken once the icons are loaded, so that the comparison at the end counts only requests
        // made after the restart.
        var fetched = journey.Server.Received.Count;

        // Starting the same facade again stands for the next start-up: the cache folder is kept,
        // the icons must reach the loaded state again, and the server must hear at least one new
        // request.
        facade.Init(true);
        Assert.True(await journey.Until(() => AllLoaded(facade, PromotResourceType.Icon)));
        Assert.Empty(journey.Host.Failures);
        Assert.True(journey.Server.Received.Count > fetched);
    }

    [Fact]
    public async Task Without_a_server_configured_no_connection_is_opened()
    {
        await using var journey = await PromoJourney.Start();
        // The journey's start has already filled in the server's address, so it is emptied here
        // and the settings are reloaded before Init reads them.
        Settings.Set("promotion.address", "");
        PromotSettings.Reload();
        var facade = CorvaneManagers.Instance!;
        facade.Init("Zone", "English");
        var heard = new List<string>();
        // A success adds a fixed word and a failure adds its message. Two entries for two requests
        // mean that neither caller was left without an answer.
        facade.GetPromotGameInfos(null, _ => heard.Add("games"), heard.Add);
        facade.GetUnPromotGameInfos(null, _ => heard.Add("others"), 0, heard.Add);
        journey.Host.Step(120);
        Assert.Empty(journey.Server.Received);
        // Without a server promotion is off, while the switch for cash interstitials stays on, so
        // a missing promotion server does not turn those off too.
        Assert.False(facade.enablePromot);
        Assert.True(facade.enableCashAd_Interstitial);
        Assert.Equal(2, heard.Count);
        Assert.DoesNotContain("games", heard);
    }

    [Theory]
    [InlineData(PromoServerMode.Refused)]
    [InlineData(PromoServerMode.ServerError)]
    [InlineData(PromoServerMode.NotJson)]
    [InlineData(PromoServerMode.WrongTypes)]
    [InlineData(PromoServerMode.DeeplyNested)]
    [InlineData(PromoServerMode.Huge)]
    [InlineData(PromoServerMode.WrongDigest)]
    [InlineData(PromoServerMode.DotDotNames)]
    [InlineData(PromoServerMode.FileLinks)]
    public async Task A_bad_server_leaves_the_game_running_and_its_files_in_their_folder(PromoServerMode mode)
    {
        await using var journey = await PromoJourney.Start(mode);
        var opened = new List<string>();
        // Links are recorded in place of being opened, and true tells the caller that opening
        // worked, so the list holds whatever got past the link checks.
        PromotDevice.Use(
            url =>
            {
                opened.Add(url);
                return true;
            },
            null
        );
        var facade = StartFacade(journey);
        var heard = new List<string>();
        facade.GetPromotGameInfos(null, _ => heard.Add("games"), heard.Add);
        // The condition cannot hold, so this plays all 400 frames and lets requests finish between
        // them; the false it returns is expected and ignored.
        await journey.Until(() => false, 400);

        Assert.Empty(journey.Host.Failures);
        // Whatever the server did, the request must end in exactly one callback, be it the games
        // or an error message.
        Assert.Single(heard);
        foreach (var game in facade.promotGames.Concat(facade.unPromotGames))
            PromotPlatform.OpenMarketPage(game.url);
        Assert.DoesNotContain(opened, url => url.StartsWith("file:", StringComparison.OrdinalIgnoreCase));
        // This relies on the order of the resource types: only those declared before
        // BroadcastImage are looked at, which leaves the news pictures out.
        var loaded = facade
            .items.Where(g => g.resourceType < PromotResourceType.BroadcastImage)
            .SelectMany(g => g.loaders)
            .Where(l => l.state == PromotResourceInfoLoaderState.Success)
            .ToList();
        // In these two modes no such media may count as loaded. The other modes make no claim
        // here, since some of their media may be sound.
        if (mode is PromoServerMode.WrongDigest or PromoServerMode.FileLinks)
            Assert.Empty(loaded);
        AssertMediaOnlyInTheCache(journey);
        // Two levels above the data folder, searched with its subfolders, so a file name that
        // climbs out of the cache with ".." would be found there.
        var above = Path.GetDirectoryName(Path.GetDirectoryName(journey.Host.DataFolder))!;
        Assert.Empty(Directory.GetFiles(above, "escaped*", SearchOption.AllDirectories));
    }

    [Fact]
    public async Task A_silent_server_holds_up_no_frame_and_a_restart_lets_go_of_it()
    {
        await using var journey = await PromoJourney.Start(PromoServerMode.Silent);
        var facade = StartFacade(journey);
        var before = Time.FrameCount;
        // Steps the host directly, because Until awaits the requests in flight and would itself be
        // held up by a server that does not answer.
        journey.Host.Step(300);
        Assert.Equal(before + 300, Time.FrameCount);
        Assert.True(ServerConnector.inActioning);
        // Init(true) drops the waiting request and sends a new one at once, so the connector is
        // still busy; Init(false) sends none, and the connector must be free straight after the
        // call.
        facade.Init(true);
        Assert.True(ServerConnector.inActioning, "the new flag request is in flight");
        facade.Init(false);
        Assert.False(ServerConnector.inActioning);
        Assert.Empty(journey.Host.Failures);
    }

    /// <summary>
    /// Checks both directions: a file in the cache must have a cache file name, and a file with
    /// such a name must lie in the cache. Outside it, a name containing "escaped" also fails.
    /// </summary>
    static void AssertMediaOnlyInTheCache(PromoJourney journey)
    {
        foreach (var file in Directory.GetFiles(journey.Host.DataFolder, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetFileName(file);
            // Backslashes become slashes first, so that the comparison with the cache folder's
            // path also works on Windows.
            var inCache = file.Replace('\\', '/').StartsWith(PromotCache.CachesDir, StringComparison.Ordinal);
            Assert.True(inCache == PromotCache.IsCacheFileName(name), file);
            Assert.DoesNotContain("escaped", inCache ? "" : name);
        }
    }
}
