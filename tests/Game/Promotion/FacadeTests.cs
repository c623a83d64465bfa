/*
 * Checks the promotion facade against a fake web that records requests and gives the answers set
 * for each path. Init asks for the switches first; once promotion is on, it reports the start and
 * fetches the lists. Later tests cover paging, failed answers and the sending of shown and clicked
 * events. Answers arrive as the host steps, so each action is followed by a few steps before its
 * result is read. A path without a set answer stays pending until the test answers or fails it.
 */
using Corvane;

namespace Kerbside.Game.Tests.Promotion;

public sealed class FacadeTests
{
    /// <summary>
    /// The switches come as a real boolean and as loose text. The padded upper-case \" TRUE \" must
    /// read as on and \"off\" as off.
    /// </summary>
    const string Flag =
        """{"code":"0000","enable_promote_other":true,"enable_cash_ad_banner":" TRUE ","enable_cash_ad_interstitial":"off","game_id":"me","account_id":"acc"}""";

    /// <summary>
    /// Builds a list answer of count games. The first withoutIcon of them have no resources and so
    /// get filtered out by the facade. The offset shifts the ids: a count of 2 at offset 5 gives o5
    /// and o6.
    /// </summary>
    static string Page(int count, int withoutIcon = 0, int offset = 0)
    {
        var games = Enumerable
            .Range(offset, count)
            .Select(i =>
                i - offset < withoutIcon
                    ? $$"""{"game_id":"o{{i}}","resources":[]}"""
                    : $$"""{"game_id":"o{{i}}","url":"https://s.test/details?id=o{{i}}","resources":[{"resource_id":"o{{i}}","resource_type":0,"name":"i.png","url":"https://m.test/o{{i}}.png"}]}"""
            );
        return """{"code":"0000","games":[""" + string.Join(",", games) + "]}";
    }

    [Fact]
    public void Switches_follow_the_flag_answer_and_stay_on_for_ads_while_promotion_is_off()
    {
        using var host = FakeWeb.StartFacadeGame(out var web, out var facade);
        // Before any answer, ads are allowed but promotion is not, so a missing answer does not
        // cost the game its ads.
        Assert.True(facade.enableCashAd_Interstitial);
        Assert.False(facade.enablePromot);
        web.answers["/game/promote/enable"] = Flag;
        facade.Init("United States", "English");
        host.Step(2);
        // The space is taken out of the country name.
        Assert.Equal("UnitedStates", facade.country);
        Assert.True(facade.enablePromot);
        Assert.True(facade.enableCashAd_Banner);
        Assert.False(facade.enableCashAd_Interstitial);
        Assert.Single(web.To("/statistic/game/start"));
        Assert.Single(web.To("/statistic/game/install"));
        Assert.Single(web.To("/game/promote/active/list"));
    }

    [Fact]
    public void A_flag_failure_is_retried_once_unless_the_server_says_2001()
    {
        using var host = FakeWeb.StartFacadeGame(out var web, out var facade);
        // An ordinary error code leads to one more try, which makes two requests in all.
        web.answers["/game/promote/enable"] = """{"code":"1000"}""";
        facade.Init("", "");
        host.Step(3);
        Assert.Equal(2, web.To("/game/promote/enable").Count());

        // This code is final: the total rises from 2 to 3, so no retry followed. As promotion
        // never came on, no statistics were sent either.
        web.answers["/game/promote/enable"] = """{"code":"2001"}""";
        facade.Init(true);
        host.Step(3);
        Assert.Equal(3, web.To("/game/promote/enable").Count());
        Assert.Empty(web.To("/statistic/"));
    }

    [Fact]
    public void Init_lets_go_of_requests_in_flight_and_their_answers_are_ignored()
    {
        using var host = FakeWeb.StartFacadeGame(out var web, out var facade);
        facade.Init("", "");
        host.Step();
        // No answer is set for this path, so the request is still open when the next Init comes.
        var stale = web.To("/game/promote/enable").Single();
        Assert.True(ServerConnector.inActioning);

        facade.Init(false);
        Assert.False(ServerConnector.inActioning);
        Assert.True(stale.aborted);
        // The answer arrives after its request was given up. Were it still handled, it would
        // switch promotion on.
        stale.Answer(Flag);
        host.Step(2);
        Assert.False(facade.enablePromot);
    }

    [Fact]
    public void A_first_page_with_games_filtered_out_is_delivered_and_the_end_is_marked()
    {
        using var host = FakeWeb.StartFacadeGame(out var web, out var facade);
        web.answers["/game/promote/enable"] = Flag;
        web.answers["/game/promote/active/list"] = """{"code":"0000","inner_games":[]}""";
        // Three of the twenty games lack an icon, so 17 can be delivered.
        web.answers["/game/promote/inactive/list"] = Page(20, withoutIcon: 3);
        facade.Init("", "");
        host.Step(2);
        // Init has already fetched the first page, so the next fetch gets an empty one, which
        // marks the end of the list.
        web.answers["/game/promote/inactive/list"] = Page(0);
        var delivered = new List<List<PromotResponseGameInfoAndResource>?>();
        facade.GetUnPromotGameInfos(null, delivered.Add, 0);
        host.Step(2);
        // The page size counts the games as the server sent them, before filtering. Using 17 here
        // would make a full page look like a short, final one.
        Assert.Equal(20, facade.unPromotGamesPageElementCount);
        Assert.Equal(17, Assert.Single(delivered)!.Count);

        delivered.Clear();
        // Asking from position 17 goes past what is held. The caller gets an empty list at first
        // and then null, which says that there is no more to come.
        facade.GetUnPromotGameInfos(null, delivered.Add, 17);
        host.Step(3);
        Assert.True(facade.HasReachUnPromotListEnd);
        Assert.Equal(2, delivered.Count);
        Assert.Empty(delivered[0]!);
        Assert.Null(delivered[1]);
    }

    [Fact]
    public void A_failed_page_answers_the_waiting_screen_so_it_can_ask_again()
    {
        using var host = FakeWeb.StartFacadeGame(out var web, out var facade);
        web.answers["/game/promote/enable"] = Flag;
        web.answers["/game/promote/active/list"] = """{"code":"0000","inner_games":[]}""";
        // This is not JSON, so reading the page fails although the request itself was answered.
        web.answers["/game/promote/inactive/list"] = "<html>";
        facade.Init("", "");
        host.Step(2);
        var failures = new List<string>();
        var promoted = new List<string>();
        // Delivery and failure write to the same list here, so a single entry with the error text
        // proves that the caller was answered once, by the failure callback.
        facade.GetUnPromotGameInfos(null, _ => failures.Add("served"), 0, failures.Add);
        facade.GetPromotGameInfos(null, _ => promoted.Add("served"), promoted.Add);
        host.Step(3);
        Assert.Single(failures);
        Assert.StartsWith(" www.Text", failures[0]);
        Assert.Single(promoted);
        Assert.DoesNotContain("served", promoted);
    }

    [Fact]
    public void Pages_wholly_filtered_out_are_skipped_a_bounded_number_of_times_and_never_repeat_games()
    {
        using var host = FakeWeb.StartFacadeGame(out var web, out var facade);
        web.answers["/game/promote/enable"] = Flag;
        web.answers["/game/promote/active/list"] = """{"code":"0000","inner_games":[]}""";
        // Every game on the page is filtered out and the same page comes back each time. Without a
        // limit the facade would go on asking for ever.
        web.answers["/game/promote/inactive/list"] = Page(5, withoutIcon: 5);
        facade.Init("", "");
        host.Step(60);
        var pages = web.To("/game/promote/inactive/list").Count();
        Assert.Equal(facade.maxFilteredPagesInARow, pages);

        // The fake web gives these same five games for every page asked for. The second request
        // must therefore drop the repeats, leaving five distinct ids.
        web.answers["/game/promote/inactive/list"] = Page(5);
        var delivered = new List<List<PromotResponseGameInfoAndResource>?>();
        facade.GetUnPromotGameInfos(null, delivered.Add, 0);
        host.Step(3);
        facade.GetUnPromotGameInfos(null, delivered.Add, 5);
        host.Step(3);
        var ids = delivered.Where(d => d is not null).SelectMany(d => d!).Select(g => g.game_id).ToList();
        Assert.Equal(ids.Distinct().Count(), ids.Count);
        Assert.Equal(5, ids.Count);
    }

    [Fact]
    public void Batches_leave_at_most_once_a_minute_and_a_failed_batch_goes_again_behind_new_entries()
    {
        using var host = FakeWeb.StartFacadeGame(out var web, out var facade);
        var game = RecordTests.Game("g", PromotResourceType.Icon);
        CorvaneManagers.CardShown Card(string id) => new(game, [id]);
        // The flag asks for the batch to leave at once, which it does because none has been sent
        // yet.
        facade.AddDisplayedEvent(Card("r1"), true);
        host.Step();
        var first = web.To("/statistic/resource/show").Single();
        facade.AddDisplayedEvent(Card("r2"));
        // This also asks to leave at once, but the last batch went less than a minute ago, so both
        // new entries wait.
        facade.AddDisplayedEvent(Card("r3"), true);
        host.Step();
        Assert.Single(web.To("/statistic/resource/show"));
        first.Fail("HTTP/1.1 500");
        host.Step(2);
        // Two minutes and a second are enough for the wait to pass, even after the failure.
        host.Run(121);
        var second = web.To("/statistic/resource/show").Last();
        Assert.NotSame(first, second);
        Assert.Contains("\"r2\"", second.body);
        // The failed entry r1 is put back behind r2, so new entries go first and none is lost.
        Assert.True(
            second.body.IndexOf("r2", StringComparison.Ordinal) < second.body.IndexOf("r1", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void Unsent_events_are_capped()
    {
        using var host = FakeWeb.StartFacadeGame(out var web, out var facade);
        facade.maxUnsentEvents = 10;
        var game = RecordTests.Game("g");
        // Fifty events against a limit of ten: the cap keeps the newest, so r49 is still at the
        // end of the list.
        for (var i = 0; i < 50; i++)
            facade.AddDisplayedEvent(new CorvaneManagers.CardShown(game, ["r" + i]));
        Assert.Equal(10, facade.currentDisplayedEventIds.Count);
        Assert.Equal("r49", facade.currentDisplayedEventIds[^1].resource_ids[0]);
    }

    [Fact]
    public void A_click_reports_its_first_click_before_every_click_and_a_restart_sends_what_it_stopped()
    {
        using var host = FakeWeb.StartFacadeGame(out var web, out var facade);
        var game = RecordTests.Game("g", PromotResourceType.Icon);
        game.tags = [new PromotResponseGameTagInfo { tag_id = "t1" }];
        facade.AddClickEvent(new CorvaneManagers.CardShown(game, ["r"]));
        host.Step();
        var first = web.To("/statistic/game/innerfirstclick").Single();
        Assert.Single(web.To("/statistic/game/favorite"));
        // The ordinary click is held back until the first click has been answered.
        Assert.Empty(web.To("/statistic/game/inneratclick"));

        // Init aborts the open first-click request. The event must be sent again, or the click
        // waiting behind it would never go out.
        facade.Init(false);
        host.Step(2);
        Assert.True(first.aborted);
        Assert.Equal(2, web.To("/statistic/game/innerfirstclick").Count());
        web.To("/statistic/game/innerfirstclick").Last().Answer("""{"code":"0000"}""");
        host.Step(2);
        // Now that the first click is confirmed, the held click goes out, and the stored record
        // keeps the first click from being reported again.
        Assert.Single(web.To("/statistic/game/inneratclick"));
        Assert.True(PromotPlayerPrefs.CheckHasRecordInnerFirstClickEvent("g")!.hasSendInnerFirstClick);
    }
}
