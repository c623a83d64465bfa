namespace Kerbside.Journeys.Level;

/// <summary>Ten minutes of free ride round the old town, then a restart that puts the bus back where it was.</summary>
public sealed class FreeRideRoundTests
{
    /// <summary>Corners of a round of Old Town's streets, driven with the traffic.</summary>
    static readonly Vector2[] Round = [new(-78, 760), new(-78, 900), new(78, 918), new(78, 820), new(-20, 802)];

    [Fact]
    public void Ten_minutes_of_free_ride_keep_the_traffic_moving_and_a_restart_resumes_where_the_bus_was()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        ModeInfo.GetSington();
        host.Step();
        ModeInfo.GetSington().IsFreeMode = true;
        var user = Main.Sington().GetUserData();
        (user.gameOil, user.MaxOil, user.oilUseEmptyTime) = (100, 100, 3600);
        Scenes.Load("ingame");
        host.Run(1.5);

        Cruise.Round(host, Round, 590);
        var traffic = World.FindFirst<EasyTrafficSystem>()!;
        var cars = traffic.npcList.Where(car => car.Exists()).ToList();
        var before = cars.Select(car => car.transform.Position).ToList();
        // Still driving: a bus that stands where roads cross holds up the cars of both, as it should.
        Cruise.Round(host, Round, 10);
        Assert.NotEmpty(cars);
        Assert.Contains(
            cars.Zip(before),
            pair => pair.First.Exists() && Vector3.Distance(pair.First.transform.Position, pair.Second) > 3
        );
        Assert.Empty(host.Failures);

        var resume = traffic.oldCarPosition;
        CarParkGameRule.single!.OnMenu();
        host.Run(3);
        host.Restart();
        ModeInfo.GetSington().IsFreeMode = true;
        Scenes.Load("ingame");
        host.Run(1.5);

        var bus = CarParkGameRule.single!.userCar!.transform.Position;
        Assert.True(
            Vector3.Distance(new Vector3(bus.X, 0, bus.Z), new Vector3(resume.X, 0, resume.Z)) < 3,
            $"the bus is at {bus}, not {resume}"
        );
        Assert.Empty(host.Failures);
    }
}
