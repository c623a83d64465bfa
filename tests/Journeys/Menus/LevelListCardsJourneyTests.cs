using Kerbside.Journeys.Frame;

namespace Kerbside.Journeys.Menus;

/// <summary>The level list's two help cards open from the star count and the free-ride tip, and close again.</summary>
public sealed class LevelListCardsJourneyTests
{
    static bool Shown(string name) =>
        World.FindAll<UiRect>().Any(r => r.name == name && r.sceneObject.ActiveInHierarchy);

    [Fact]
    public void The_star_count_and_the_free_ride_tip_open_their_cards_and_each_card_closes_out_of_the_way()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = new Player(game);
        Scenes.Load("LevelSelect");
        game.Run(2);
        Assert.False(Shown("TaskPanel") || Shown("LevelSceneFreeModeTip"));

        player.Click("Stars");
        game.Run(0.5);
        Assert.True(Shown("TaskPanel"));
        player.Click("TaskPanelClose");
        game.Run(0.5);
        Assert.False(Shown("TaskPanel"));

        player.Click("TipBack");
        game.Run(0.5);
        Assert.True(Shown("LevelSceneFreeModeTip"));
        player.Click("LevelSceneFreeModeTipClose");
        game.Run(0.5);
        Assert.False(Shown("LevelSceneFreeModeTip"));

        // Nothing of the cards is left over the icons.
        player.Click("Level_0");
        player.WaitForScene("ingame");
        Assert.Empty(game.Failures);
    }
}
