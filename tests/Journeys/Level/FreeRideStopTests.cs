namespace Kerbside.Journeys.Level;

/// <summary>Free ride's own stops: people wait at them as the bus comes, and board a bus that stands in the box.</summary>
public sealed class FreeRideStopTests
{
    [Fact]
    public void People_wait_at_free_ride_s_stops_as_the_bus_comes_on_every_entry_and_board_once_it_stands_in_a_stop_s_box()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        ModeInfo.GetSington();
        host.Step();
        ModeInfo.GetSington().IsFreeMode = true;
        Scenes.Load("ingame");
        host.Run(1.5);

        var crowds = World.FindAll<StopCrowd>();
        Assert.Equal(3, crowds.Count);
        var bus = CarParkGameRule.single!.userCar!;
        bool Near(StopCrowd crowd) =>
            Vector3.Distance(crowd.transform.Position, bus.transform.Position) < crowd.arriveDistance;
        // Where the bus is far off nobody waits yet, and the box sleeps.
        var far = crowds.Where(c => !Near(c)).ToList();
        Assert.NotEmpty(far);
        Assert.All(far, c => Assert.Empty(c.stop!.list));
        Assert.All(far, c => Assert.False(c.stop!.sceneObject.ActiveInHierarchy));

        // The bus is set down square in the box of a stop it was far from, and stands still.
        var stop = far[0].stop!;
        var box = stop.Get<ParkArea>()!;
        var body = bus.sceneObject.Get<RigidBody>()!;
        bus.transform.SetPositionAndRotation(box.transform.Position + new Vector3(0, 0.3f, 0), box.transform.Rotation);
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        host.Run(0.2);
        // Six are made as the bus comes, and three or four sent away as the stop starts.
        Assert.InRange(stop.list.Count, 2, 3);
        Assert.All(stop.list, person => Assert.True(person.sceneObject.ActiveInHierarchy));
        Assert.All(
            stop.list,
            person => Assert.InRange(Vector3.Distance(person.transform.Position, stop.transform.Position), 0, 12)
        );
        Assert.All(far.Skip(1).Where(c => !Near(c)), c => Assert.Empty(c.stop!.list));
        host.Run(3.8);
        Assert.True(box.succeed, $"the box held {box.hold}");
        Assert.True(stop.detect);

        host.Run(25);
        Assert.Empty(host.Failures);
        Assert.Equal(2, World.FindAll<StopCrowd>().Count);

        // A later entry makes no free-ride level, and the stops stand all the same.
        Scenes.Load("ingame");
        host.Run(1.5);
        Assert.Equal(3, World.FindAll<StopCrowd>().Count);
    }
}
