using Corvane;

namespace Kerbside.Game.Tests.Promotion;

public sealed class GameCardTests
{
    static byte[] Png() => ImageCodec.EncodePng(new Texture(4, 4, Enumerable.Repeat((byte)90, 64).ToArray()));

    [Fact]
    public void A_refilled_card_never_keeps_the_last_games_picture_and_a_bad_record_changes_nothing()
    {
        using var host = FakeWeb.StartFacadeGame(out var web, out _);
        var card = PromotGameCard.Build(new SceneObject("List").transform);
        var first = RecordTests.Game("a", PromotResourceType.Icon);
        first.resources[0].url = "https://m.test/a.png";
        card.Fill(first);
        host.Step();
        web.To("a.png").Single().Answer(Png());
        host.Step(3);
        Assert.NotNull(card.icon!.sprite);

        var second = RecordTests.Game("b", PromotResourceType.Icon);
        second.resources[0].url = "https://m.test/b.png";
        card.Fill(second);
        host.Step(2);
        Assert.Null(card.icon.sprite);
        Assert.Equal("Game b", card.title!.text);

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
        var card = PromotGameCard.Build(canvas.transform);
        var game = RecordTests.Game("a", PromotResourceType.Icon);
        card.Fill(game);
        host.Run(1.5);
        Assert.Empty(facade.currentDisplayedEventIds);
        host.Run(1);
        Assert.Single(facade.currentDisplayedEventIds);
        host.Run(3);
        Assert.Single(facade.currentDisplayedEventIds);
        card.Click();
        Assert.Equal(["market://details?id=com.test.a"], opened);
        game.url = "javascript:alert(1)";
        card.Click();
        Assert.Single(opened);
    }
}
