/*
 * Loads the coupling step as a level would, brings it to the parked bus and starts it, then checks
 * that the trailer is taken on and towed upright. The trailer must stand still before the step
 * starts. Once the step has run, the bus holds the trailer as nowConnetBody, and the hitch must
 * keep to the connector while driving.
 */
namespace Kerbside.Game.Tests.Vehicle;

public sealed class TrailerStepTests
{
    [Fact]
    public void The_coupling_steps_trailer_waits_behind_its_box_is_taken_on_by_the_bus_parked_in_it_and_tows_upright()
    {
        SceneObject? step = null;
        SceneObject? trailer = null;
        // The callback fills both captured variables, and the code below relies on it having run
        // by the time the yard is built.
        using var yard = new BusYard(build: () =>
        {
            step = SceneObject.Instantiate(Resources.Load<SceneObject>(LevelFile.StepFolder + "GetBody")!);
            // Away from the world's origin, as a level sets its steps down.
            step.transform.Position = new Vector3(12, 0, 30);
            trailer = step.GetInChildren<Trailer>()!.sceneObject;
        });
        yard.host.Run(1);
        Assert.True(trailer!.Get<RigidBody>()!.isKinematic);
        Assert.True(trailer.transform.Position.Z < 30 - 9, $"the trailer stands at {trailer.transform.Position}");
        var probe = yard.bus.transform.Find(ParkTriger.ProbeName)!.Position;
        // The step is moved onto the bus's probe, so no driving is needed to park. This comes
        // before MissionStart, so the step begins with the bus already in place.
        step!.transform.Position = new Vector3(probe.X, 0, probe.Z);
        step.Get<GetBodyNode>()!.MissionStart();
        yard.host.Run(4);
        Assert.Same(trailer, yard.bus.Get<PartyBus>()!.nowConnetBody);
        Assert.True(trailer.transform.Up.Y > 0.99f, $"the trailer tips as it is taken on: up {trailer.transform.Up}");
        yard.Hold(6, Key.W);
        yard.host.Run(3);
        var up = trailer.transform.Up;
        var connector = yard.bus.transform.Find(ConnectBodyToTruck.ConnectorName)!.Position;
        // The joint's anchor is in the trailer's own space and has to be turned into a world
        // position before it can be measured against the connector.
        var hitch = trailer.transform.TransformPoint(trailer.Get<BallJoint>()!.anchor);
        Assert.True(up.Y > 0.99f, $"the trailer leans: up {up}, at {trailer.transform.Position}");
        Assert.True(Vector3.Distance(hitch, connector) < 0.3f, $"hitch {hitch} connector {connector}");

        for (var i = 0; i < 8; i++)
        {
            yard.Hold(1, Key.W, Key.D);
            // Wrapping keeps the swing small across north: 350 against 10 gives -20, not 340.
            var swing = Angles.Wrap180(yard.bus.transform.EulerAngles.Y - trailer.transform.EulerAngles.Y);
            Console.WriteLine(
                $"swing {swing:0} bus {yard.bus.transform.Position} v {yard.Forward:0} trailer up {trailer.transform.Up}"
            );
        }
    }
}
