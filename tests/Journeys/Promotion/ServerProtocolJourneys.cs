/*
 * Drives ServerConnector's request routines against a PromoServer, checking both what the callers
 * hear and what the server recorded. A test starts its own PromoJourney, hands routines to a
 * runner, waits with Until for the callbacks to fill its lists, and then compares those lists with
 * Server.Received. The flag inActioning and the loaded settings belong to static classes, not to a
 * journey, so the tests rely on running one after another. The server mode passed to Start decides
 * whether a request is answered well, badly or not at all.
 */
using Corvane;
using Kerbside.Workbench.PromoServer;

namespace Kerbside.Journeys.Promotion;

public sealed class ServerProtocolJourneys
{
    [Fact]
    public async Task Every_endpoint_answers_a_signed_request()
    {
        await using var journey = await PromoJourney.Start();
        var runner = journey.Runner();
        var answers = new List<object>();
        var failures = new List<string>();
        // One success callback serves all the requests, so the answers land in a single list in no
        // fixed order; the assertions further down pick them out by type.
        void Ok(PromotResponseBodyBaseMessage m) => answers.Add(m);
        PromotResourceType[] icons = [PromotResourceType.Icon];
        PromotEventBodyPromotIDs[] shown = [new("g00", ["g00r0"])];

        runner.StartRoutine(
            ServerConnector.RequestGamePromotFlag("com.example.kerbside", PromotPlatformType.Android, Ok, failures.Add)
        );
        runner.StartRoutine(
            ServerConnector.RequestPromotGameList("b", PromotPlatformType.Android, Ok, failures.Add, icons)
        );
        runner.StartRoutine(ServerConnector.RequestGamePromotResources(Ok, failures.Add, [new("g01", icons)]));
        runner.StartRoutine(ServerConnector.RequestGameBroadcastList("kerbside", "English", Ok, failures.Add));
        runner.StartRoutine(ServerConnector.SendDisplayedEvenst(Ok, failures.Add, shown));
        runner.StartRoutine(ServerConnector.SendClickEvenst(Ok, failures.Add, shown));
        runner.StartRoutine(ServerConnector.SendGameStartEvent("b", PromotPlatformType.Android, Ok, failures.Add));
        runner.StartRoutine(ServerConnector.SendGameInstalledEvent("kerbside", "Unknown", "English", Ok, failures.Add));
        runner.StartRoutine(
            ServerConnector.SendGameInnerInstallOtherEvent("g00", "maker-1", "kerbside", Ok, failures.Add)
        );
        runner.StartRoutine(
            ServerConnector.SendGameInnerFirstClickEvent("g00", "maker-1", "kerbside", Ok, failures.Add)
        );
        runner.StartRoutine(
            ServerConnector.SendGameInnerEachClickEvent("g00", "maker-1", "kerbside", Ok, failures.Add)
        );
        runner.StartRoutine(ServerConnector.SendGameFavoriteTagEventEvent("g00", ["t0"], Ok, failures.Add));
        // Twelve routines were started above. Failures count towards the total, so a failed
        // request ends this wait normally and shows its message in the Assert.Empty below, instead
        // of only running out the time here.
        Assert.True(await journey.Until(() => answers.Count + failures.Count == 12));
        // Starts only once the first twelve have settled, so this request never overlaps with
        // them; it brings the total to 13.
        runner.StartRoutine(
            ServerConnector.RequestUnPromotGameList("b", PromotPlatformType.Android, 1, Ok, failures.Add, icons)
        );
        Assert.True(await journey.Until(() => answers.Count + failures.Count == 13));

        Assert.Empty(failures);
        // Both sides are sorted because the order of arrival is not fixed. The comparison still
        // counts: an endpoint that is missed, or called more often than it is listed, fails. An
        // endpoint added to PromoServer.Endpoints therefore needs a request in this test.
        Assert.Equal(PromoServer.Endpoints.Order(), journey.Server.Received.Select(r => r.Endpoint).Order());
        Assert.All(journey.Server.Received, r => Assert.True(r.Signed, r.Endpoint));
        var flag = Assert.Single(answers.OfType<PromotResponseBodyPromotFlag>());
        Assert.True(flag.enable_promote_other);
        Assert.Equal([1, 2, 3, 4, 5, 6], flag.enable_interstitial_posList);
        var promoted = Assert.Single(answers.OfType<PromotResponseBodyOnPromotGames>());
        // The ampersand must come through as a plain character; a name left in escaped form would
        // fail.
        Assert.Equal("Tram & Train", promoted.inner_games[1].name);
        // Only icons were requested, so each game must carry exactly one resource. Assert.All
        // would pass on an empty list, but reading inner_games[1] above has already shown that
        // there are at least two games.
        Assert.All(
            promoted.inner_games,
            g => Assert.Equal(PromotResourceType.Icon, Assert.Single(g.resources).resource_type)
        );
        Assert.Equal(10, Assert.Single(answers.OfType<PromotResponseBodyUnPromotGames>()).games.Count);
        Assert.Equal(3, Assert.Single(answers.OfType<PromotResponseBodyGameBroadcasts>()).result.Count);
        var start = journey.Server.Received.Single(r => r.Endpoint == "/statistic/game/start");
        // The whole text is compared, so the order of the fields matters, and so does the platform
        // being sent as the quoted string "0" for Android.
        Assert.Equal("""{"device_id":"device-1","bundle":"b","platform":"0"}""", start.Body);
        Assert.False(ServerConnector.inActioning);
    }

    [Fact]
    public async Task A_wrong_secret_is_refused_by_the_server()
    {
        await using var journey = await PromoJourney.Start();
        Settings.Set("promotion.appSecretId", new string('0', 32));
        // Reload follows Set so that the changed secret is in use before the request is built.
        PromotSettings.Reload();
        var failures = new List<string>();
        journey
            .Runner()
            .StartRoutine(ServerConnector.SendGameStartEvent("b", PromotPlatformType.Android, null, failures.Add));
        Assert.True(await journey.Until(() => failures.Count == 1));
        Assert.StartsWith("www.Error:HTTP/1.1 403", failures[0]);
        // The refused request must still have reached the server, and only once: a refusal is not
        // followed by a second try.
        Assert.False(Assert.Single(journey.Server.Received).Signed);
    }

    [Fact]
    public async Task A_second_checking_request_hears_wait_at_once_and_is_still_sent()
    {
        await using var journey = await PromoJourney.Start();
        var runner = journey.Runner();
        var heard = new List<string>();
        runner.StartRoutine(
            ServerConnector.RequestGamePromotFlag("b", PromotPlatformType.Android, _ => heard.Add("ok"), heard.Add)
        );
        runner.StartRoutine(
            ServerConnector.RequestGamePromotFlag("b", PromotPlatformType.Android, _ => heard.Add("ok"), heard.Add)
        );
        // Nothing waits between the two starts and this line, so the message must have been
        // delivered while the second routine was being started. The list holding just this one
        // entry also shows that the first request is still unanswered.
        Assert.Equal([PromotDebug.WaitForLastOneRequest], heard);
        Assert.True(ServerConnector.inActioning);
        // Sent while a checking request is under way. Both callbacks are null, so it adds nothing
        // to heard and shows up only in the server's count.
        runner.StartRoutine(ServerConnector.SendGameStartEvent("b", PromotPlatformType.Android, null, null));
        // The three heard are the wait message and two "ok" answers; the three received are two
        // flag requests and the start event. The second caller thus hears twice: first to wait,
        // then its answer.
        Assert.True(await journey.Until(() => heard.Count == 3 && journey.Server.Received.Count == 3));
        Assert.Equal(2, heard.Count(h => h == "ok"));
        Assert.False(ServerConnector.inActioning);
    }

    [Theory]
    [InlineData(PromoServerMode.ServerError, "www.Error:HTTP/1.1 500")]
    [InlineData(PromoServerMode.NotJson, " www.Text <html>")]
    [InlineData(PromoServerMode.WrongTypes, " www.Text {")]
    [InlineData(PromoServerMode.DeeplyNested, " www.Text {")]
    [InlineData(PromoServerMode.Huge, "www.Error:The answer is larger than")]
    public async Task A_bad_answer_is_a_failure_and_nothing_more(PromoServerMode mode, string failure)
    {
        await using var journey = await PromoJourney.Start(mode);
        var heard = new List<string>();
        journey
            .Runner()
            .StartRoutine(
                ServerConnector.RequestGamePromotFlag("b", PromotPlatformType.Android, _ => heard.Add("ok"), heard.Add)
            );
        Assert.True(await journey.Until(() => heard.Count > 0));
        // Ten more frames give a second callback or a late exception the chance to appear; without
        // them Assert.Single could pass too early.
        journey.Host.Step(10);
        Assert.StartsWith(failure, Assert.Single(heard));
        Assert.Empty(journey.Host.Failures);
        Assert.False(ServerConnector.inActioning);
    }

    [Fact]
    public async Task A_refused_connection_is_a_failure()
    {
        await using var journey = await PromoJourney.Start();
        // The server goes away after the journey has been set up around it, so the request finds
        // nobody to connect to.
        await journey.Server.DisposeAsync();
        var heard = new List<string>();
        journey
            .Runner()
            .StartRoutine(ServerConnector.SendGameStartEvent("b", PromotPlatformType.Android, null, heard.Add));
        Assert.True(await journey.Until(() => heard.Count > 0));
        Assert.StartsWith("www.Error:", Assert.Single(heard));
    }

    [Fact]
    public async Task A_silent_server_holds_up_no_frame()
    {
        await using var journey = await PromoJourney.Start(PromoServerMode.Silent);
        var heard = new List<string>();
        journey
            .Runner()
            .StartRoutine(ServerConnector.SendGameStartEvent("b", PromotPlatformType.Android, null, heard.Add));
        var before = Time.FrameCount;
        journey.Host.Step(120);
        // A request that blocked would keep StartRoutine or Step from returning, so reaching this
        // line is part of the proof. The empty list then shows that 120 frames of silence are not
        // yet reported as a failure.
        Assert.Equal(before + 120, Time.FrameCount);
        Assert.Empty(heard);
    }
}
