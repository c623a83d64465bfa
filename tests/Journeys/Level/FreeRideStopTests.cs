namespace Kerbside.Journeys.Level;

/// <summary>Free ride's own stops: people wait at them on every entry, and board a bus that stands in the box.</summary>
public sealed class FreeRideStopTests
{
    [Fact]
    public void People_wait_at_free_ride_s_stops_on_every_entry_and_board_once_the_bus_stands_in_a_stop_s_box()
    {
        using var host = GameHost.Start(GameContent.Register, "game");
        ModeInfo.GetSington();
        host.Step();
        ModeInfo.GetSington().IsFreeMode = true;
        Scenes.Load("ingame");
        host.Run(1.5);

        var stops = World.FindAll<BusParkMission>();
        Assert.Equal(3, stops.Count);
        Assert.All(
            stops,
            stop =>
            {
                // Six are made and three or four sent away as the stop starts.
                Assert.InRange(stop.list.Count, 2, 3);
                Assert.All(stop.list, person => Assert.True(person.sceneObject.ActiveInHierarchy));
                Assert.All(
                    stop.list,
                    person =>
                        Assert.InRange(Vector3.Distance(person.transform.Position, stop.transform.Position), 0, 12)
                );
            }
        );

        // The bus is set down square in the first stop's box, and stands still.
        var stop = stops[0];
        var box = stop.Get<ParkArea>()!;
        var bus = CarParkGameRule.single!.userCar!;
        var body = bus.sceneObject.Get<RigidBody>()!;
        bus.transform.SetPositionAndRotation(box.transform.Position + new Vector3(0, 0.3f, 0), box.transform.Rotation);
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        host.Run(4);
        Assert.True(box.succeed, $"the box held {box.hold}");
        Assert.True(stop.detect);

        host.Run(25);
        Assert.Empty(host.Failures);
        Assert.Equal(2, World.FindAll<BusParkMission>().Count);

        // A later entry makes no free-ride level, and the stops stand all the same.
        Scenes.Load("ingame");
        host.Run(1.5);
        Assert.Equal(3, World.FindAll<BusParkMission>().Count);
    }
}
