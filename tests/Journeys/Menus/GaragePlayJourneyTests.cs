using Kerbside.Journeys.Frame;

namespace Kerbside.Journeys.Menus;

/// <summary>The garage shows one PLAY at a time: its own, or the mode panel's while that is open.</summary>
public sealed class GaragePlayJourneyTests
{
    static bool GaragePlayShown() =>
        SceneObject
            .Find("GarageCanvas")!
            .transform.Children.Any(c => c.sceneObject.name == "Play" && c.sceneObject.ActiveInHierarchy);

    [Fact]
    public void The_garage_puts_its_play_away_while_the_mode_panel_is_open_and_back_when_it_closes()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = new Player(game);
        player.OpenGarage();
        Assert.True(GaragePlayShown());

        player.Click("Play");
        game.Run(0.5);
        Assert.False(GaragePlayShown());
        player.Click("Close");
        game.Run(0.5);
        Assert.True(GaragePlayShown());

        // Esc closes the open panel first, and only then asks to leave.
        player.Click("Play");
        game.Run(0.5);
        player.Press(Key.Escape);
        game.Run(0.5);
        Assert.True(GaragePlayShown());
        Assert.Null(SceneObject.Find("ExitGame"));
        player.Press(Key.Escape);
        Assert.NotNull(SceneObject.Find("ExitGame"));
        player.Click("Stay");
        game.Run(0.5);

        // Opened again, the panel leads on from its own PLAY.
        player.Click("Play");
        game.Run(0.5);
        player.Click("PlayMode");
        player.WaitForScene("LevelSelect");
        Assert.True(game.Failures.Count == 0, string.Join("\n", game.Failures));
    }
}
