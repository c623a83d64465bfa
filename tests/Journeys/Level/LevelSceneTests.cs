namespace Kerbside.Journeys.Level;

public sealed class LevelSceneTests
{
    [Fact]
    public void The_first_level_builds_places_the_bus_at_its_start_and_runs_its_clock()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        Main.Sington().GetUserData().nowlevel = 1;
        Scenes.Load("ingame");
        host.Run(1);

        Assert.Empty(host.Failures);
        var rule = CarParkGameRule.single!;
        Assert.NotNull(rule.userCar);
        Assert.InRange(rule.userCar!.transform.Position.Z, -45, -35);
        Assert.InRange(rule.time, 100, 115);
        Assert.NotEmpty(rule.ingameMission!.mainTarget);
    }
}
