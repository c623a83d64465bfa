using Corvane;

namespace Kerbside.Game.Tests.Promotion;

public sealed class MoreGamesWindowTests
{
    static (PromotMoregames window, PromotMoregamesTap featured, PromotMoregamesTap all) Window(GameHost host)
    {
        var window = PromotMoregamesLook.Build().Get<PromotMoregames>()!;
        host.Step();
        return (window, window.taps[0], window.taps[1]);
    }

    [Fact]
    public void Tabs_slide_forward_and_back_and_a_second_switch_finishes_the_first_slide_at_once()
    {
        using var host = FakeWeb.StartFacadeGame(out _, out _);
        var (window, featured, all) = Window(host);
        Assert.Same(featured, window.currentTap);
        Assert.False(all.tapWindow!.sceneObject.Active);

        window.OnTapClick(all.tapButton!);
        host.Run(0.1);
        // Mid-slide: the old panel leaves to the left, the new one comes in from the right.
        Assert.True(featured.tapWindow!.AnchoredPosition.X < 0);
        Assert.True(all.tapWindow.AnchoredPosition.X > 0);

        window.OnTapClick(featured.tapButton!);
        // The slide still running ends first: the tab that was coming in slides back out to the right.
        host.Run(0.5);
        Assert.Equal(Vector2.Zero, featured.tapWindow.AnchoredPosition);
        Assert.False(all.tapWindow.sceneObject.Active);
        Assert.Equal(PromotLook.amber, featured.tapButton!.stateImage!.color);
        Assert.NotEqual(PromotLook.amber, all.tapButton!.stateImage!.color);

        window.OnTapClick(featured.tapButton);
        Assert.Empty(window.inTweeningTweens);
        Assert.Empty(host.Failures);
    }

    [Fact]
    public void A_refused_ask_for_other_games_is_not_asked_again_on_its_own_and_the_player_can_ask_again()
    {
        using var host = FakeWeb.StartFacadeGame(out _, out _);
        var (window, _, all) = Window(host);
        // Promotion is off until the flag request has answered: every ask fails at once.
        window.OnTapClick(all.tapButton!);
        host.Run(1);
        var list = all.scrollList!;
        Assert.False(list.request.InRequesting);
        Assert.Empty(list.infos);
        list.LoadNextPage();
        list.LoadNextPage();
        host.Step();
        Assert.False(list.request.InRequesting);
        Assert.Empty(host.Failures);
        window.Close();
        host.Step();
        Assert.False(window.Exists());
    }
}
