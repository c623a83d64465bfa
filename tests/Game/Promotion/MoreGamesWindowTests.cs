using Corvane;

namespace Kerbside.Game.Tests.Promotion;

public sealed class MoreGamesWindowTests
{
    [Fact]
    public void The_other_games_tab_asks_once_when_promotion_is_refused_and_again_only_when_the_player_pages_on()
    {
        using var host = FakeWeb.StartFacadeGame(out _, out _);
        var window = PromotMoregamesLook.Build().Get<PromotMoregames>()!;
        // Promotion is off until the flag request has answered: every ask fails at once.
        window.ShowTab(1);
        host.Step();
        Assert.Equal("No games yet", window.pageLabel!.text);
        window.NextPage();
        window.NextPage();
        Assert.Equal("No games yet", window.pageLabel.text);
        Assert.Empty(host.Failures);
    }
}
