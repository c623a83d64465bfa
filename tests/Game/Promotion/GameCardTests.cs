/*
 * Checks what a promotion card shows and reports as games are filled into it, cleared and clicked.
 * Each test starts a game on the fake web, builds a card, fills it with a record and steps the
 * host, because downloads, sprites and impressions arrive on later frames. Pictures appear once
 * the test answers their request; impressions are read from the facade's lists of event ids.
 */
using Corvane;

namespace Kerbside.Game.Tests.Promotion;

public sealed class GameCardTests
{
    /// <summary>
    /// 4 x 4 pixels of four bytes make the 64 bytes the texture needs.
    /// </summary>
    static byte[] Png() => ImageCodec.EncodePng(new Texture(4, 4, Enumerable.Repeat((byte)90, 64).ToArray()));

    [Fact]
    public void A_refilled_card_never_keeps_the_last_games_picture_and_a_bad_record_changes_nothing()
    {
        using var host = FakeWeb.StartFacadeGame(out var web, out _);
        var card = PromotDetailFillItem.Build(new SceneObject("List").transform);
        var first = RecordTests.Game("a", PromotResourceType.Icon);
        first.resources[0].url = "https://m.test/a.png";
        card.Fill(first);
        host.Step();
        // Single also proves that the picture was requested once; the steps that follow give the
        // finished download time to reach the card.
        web.To("a.png").Single().Answer(Png());
        host.Step(3);
        Assert.NotNull(card.icon!.sprite);

        var second = RecordTests.Game("b", PromotResourceType.Icon);
        second.resources[0].url = "https://m.test/b.png";
        // The request for b.png is left unanswered, so a null sprite here shows that the first
        // picture was taken away, not replaced.
        card.Fill(second);
        host.Step(2);
        Assert.Null(card.icon.sprite);
        Assert.Equal("Game b", card.title!.text);

        // A record without an id and a null record must both be turned away before the card is
        // touched, so the game and the title stay those of the second fill.
        card.Fill(new PromotResponseGameInfoAndResource { name = "no id" });
        card.Fill(null);
        Assert.Same(second, card.Game);
        Assert.Equal("Game b", card.title.text);
    }

    [Fact]
    public void A_card_reports_its_impression_once_and_a_click_opens_only_its_store_page()
    {
        var opened = new List<string>();
        using var host = FakeWeb.StartFacadeGame(out _, out var facade);
        // Replaces the opener set by StartFacadeGame with one that records the link and reports
        // success.
        PromotDevice.Use(
            url =>
            {
                opened.Add(url);
                return true;
            },
            _ => false
        );
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<CanvasScaler>();
        canvas.Add<UiRect>();
        var card = PromotDetailFillItem.Build(canvas.transform);
        var game = RecordTests.Game("a", PromotResourceType.Icon);
        card.Fill(game);
        // Nothing is reported after 1.5, one impression after 2.5 in total, and still one after
        // 5.5. The delay before reporting must stay between the first two figures, and a card left
        // on view must not report again.
        host.Run(1.5);
        Assert.Empty(facade.currentDisplayedEventIds);
        host.Run(1);
        Assert.Single(facade.currentDisplayedEventIds);
        host.Run(3);
        Assert.Single(facade.currentDisplayedEventIds);
        card.Click();
        Assert.Equal(["market://details?id=com.test.a"], opened);
        // The card holds the same record object, so changing its url reaches the next click
        // without another Fill. The script link must not be opened, which leaves the list at one
        // entry.
        game.url = "javascript:alert(1)";
        card.Click();
        Assert.Single(opened);
    }

    [Fact]
    public void A_picture_that_failed_to_download_is_fetched_again_while_its_card_shows_it()
    {
        using var host = FakeWeb.StartFacadeGame(out var web, out var facade);
        var card = PromotDetailFillItem.Build(new SceneObject("List").transform);
        var game = RecordTests.Game("a", PromotResourceType.Icon);
        game.resources[0].url = "https://m.test/a.png";
        card.FillInfo(game);
        host.Step();
        web.To("a.png").Single().Fail("offline");
        host.Step(2);
        Assert.Null(card.icon!.sprite);
        // The card asks again; the facade waits its delay before the second try.
        host.Run(facade.failReconnectDelay + 0.5);
        // The failed request stays in the fake's list as done, so it has to be filtered out; one
        // pending request then means exactly one retry.
        var again = web.To("a.png").Where(r => !r.isDone).ToList();
        Assert.Single(again);
        again[0].Answer(Png());
        host.Step(3);
        Assert.NotNull(card.icon.sprite);
        Assert.Equal(Color.White, card.icon.color);
    }

    [Fact]
    public void A_card_shows_one_download_button_of_its_games_kind_and_reports_its_video_and_icon_only()
    {
        using var host = FakeWeb.StartFacadeGame(out _, out _);
        var card = PromotDetailFillItem.Build(new SceneObject("List").transform);
        // Three free buttons compete for one place. The test asks that one be active, not which
        // one.
        var buttons = Enumerable.Range(0, 3).Select(i => new SceneObject("Free" + i)).ToList();
        var paid = new SceneObject("Paid");
        var freeMark = new SceneObject("FreeMark");
        card.freeDownLoadButtons = buttons;
        card.payforDownLoadButtons = [paid];
        card.freeFlags = [freeMark];
        // The card has a slot for this picture and the game below has the resource, yet its id
        // must stay out of the reported ids.
        card.imageInfos.Add(
            new PromotDetailFillItem.ImageInfo { resourceType = PromotResourceType.InterstitialHouseAd }
        );
        card.videoInfos.Add(new PromotDetailFillItem.VideoInfo { resourceType = PromotResourceType.ShortVideo });
        var game = RecordTests.Game(
            "v",
            PromotResourceType.ShortVideo,
            PromotResourceType.Icon,
            PromotResourceType.InterstitialHouseAd
        );
        card.FillInfo(game);
        Assert.Single(buttons, b => b.Active);
        Assert.False(paid.Active);
        Assert.True(freeMark.Active);
        // An id is the game's id, a hyphen and the number of the resource type: ShortVideo is 4
        // and Icon is 0, with the video first.
        Assert.Equal(["v-4", "v-0"], card.resource_ids);

        game.price = "0.99";
        // Setting the price alone changes nothing on view; the refill switches the buttons and the
        // free mark.
        card.FillInfo(game);
        Assert.DoesNotContain(buttons, b => b.Active);
        Assert.True(paid.Active);
        Assert.False(freeMark.Active);
    }

    [Fact]
    public void An_impression_armed_twice_before_the_card_was_seen_is_reported_once_with_the_second_flag()
    {
        using var host = FakeWeb.StartFacadeGame(out var web, out var facade);
        var card = PromotDetailFillItem.Build(new SceneObject("List").transform);
        card.inScreenChecker = null;
        card.FillInfo(RecordTests.Game("a", PromotResourceType.Icon));
        // Both calls come before a step, so the first impression is still waiting when the second
        // is armed. The second replaces its flag instead of adding another event.
        card.SendDisplayedPromotEvent(false);
        card.SendDisplayedPromotEvent(true);
        host.Step();
        // Without a checker the card counts as seen at once; the flag let the batch go to the server.
        Assert.Empty(facade.currentDisplayedEventIds);
        Assert.Single(facade.inSendingDisplayedEventIds);
        host.Step(3);
        // Both lists are counted together, so a repeat would show whether it was still collecting
        // or already being sent.
        Assert.Single(facade.inSendingDisplayedEventIds.Concat(facade.currentDisplayedEventIds));

        // A card emptied before its impression came due reports nothing.
        card.SendDisplayedPromotEvent(false);
        // No step has run since the impression was armed, so clearing catches it while it still
        // waits.
        card.ClearInfo();
        host.Step(2);
        Assert.Empty(facade.currentDisplayedEventIds);
    }
}
