using Kerbside.Journeys.Frame;

namespace Kerbside.Journeys.Menus;

/// <summary>Esc puts away what stands open over a menu, one thing at a time, and only then asks to leave the game.</summary>
public sealed class BackKeyJourneyTests
{
    static bool Open<T>()
        where T : Component => World.FindAll<T>().Any(c => c.sceneObject.ActiveInHierarchy);

    [Fact]
    public void Esc_closes_the_cover_s_panels_and_the_garage_s_daily_bonus_and_refuel_window_before_it_asks_to_leave()
    {
        using var game = GameHost.Start(GameContent.Register);
        var player = new Player(game);
        player.WaitForScene("Cover");
        game.Run(0.5);

        foreach (var (button, panel) in new[] { ("Settings", "Setting"), ("FreeRide", "FreeModePanel") })
        {
            player.Click(button);
            game.Run(0.5);
            var opened = SceneObject.Find(panel)!;
            player.Press(Key.Escape);
            game.Run(0.6);
            Assert.False(opened.ActiveInHierarchy, panel);
            Assert.Null(SceneObject.Find("ExitGame"));
        }

        Scenes.Load("Garage");
        game.Run(2.5);
        // The first visit of the day brings the daily bonus.
        Assert.True(Open<DailyBonusCtrl>());
        player.Press(Key.Escape);
        game.Run(0.5);
        Assert.False(Open<DailyBonusCtrl>());
        Assert.Null(SceneObject.Find("ExitGame"));
        // The refuel window, as an empty tank brings it up in the garage.
        var refuel = SceneObject.Instantiate(Resources.Load<SceneObject>("OilAddCanvas")!);
        game.Run(0.5);
        player.Press(Key.Escape);
        game.Run(0.5);
        Assert.False(refuel.Exists());
        Assert.Null(SceneObject.Find("ExitGame"));

        player.Press(Key.Escape);
        Assert.NotNull(SceneObject.Find("ExitGame"));
        Assert.True(game.Failures.Count == 0, string.Join("\n", game.Failures));
    }
}
