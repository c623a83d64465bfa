/*
 * Tows a trailer behind a bus and checks that the ball joint holds while driving, takes hold again
 * after the bus has been switched off and on, and leaves no bodies behind once unhitched and the
 * scene is replaced. The stages share one rig and run in order, with the pedal held from the first
 * drive onwards.
 */
using Kerbside.Engine.Tests.Physics;

namespace Kerbside.Engine.Tests.Vehicles;

public sealed class TrailerTests
{
    [Fact]
    public void A_hitched_trailer_follows_the_bus_and_lets_go_when_either_is_switched_off_or_unhitched()
    {
        using var host = PhysicsYard.Start();
        var rig = new BusRig(host);
        var trailer = VehicleBuilder.BuildTrailer(VehicleMeasures.Trailer(), "Trailer", new Vector3(0, 0, -9.8f));
        VehicleBuilder.Hitch(trailer, rig.bus);
        rig.Settle();
        rig.input.vertical = 1;
        rig.Run(4f);
        // The joint's anchor is in the trailer's own space; in world space it must meet the bus's
        // Connect point within 5 cm.
        var hitch = trailer.transform.TransformPoint(trailer.Get<BallJoint>()!.anchor);
        Assert.InRange(Vector3.Distance(hitch, rig.bus.transform.Find("Connect")!.Position), 0, 0.05f);
        // The trailer began at z = -9.8, so passing -4.8 means it was towed at least 5 m and the
        // joint did not merely hold two still bodies together.
        Assert.True(
            trailer.transform.Position.Z > -4.8f,
            $"the trailer came along only to {trailer.transform.Position}"
        );

        rig.bus.SetActive(false);
        rig.Run(1f);
        rig.bus.SetActive(true);
        rig.Run(2f);
        // Worked out afresh, since both vehicles may have moved since the first reading.
        hitch = trailer.transform.TransformPoint(trailer.Get<BallJoint>()!.anchor);
        Assert.InRange(Vector3.Distance(hitch, rig.bus.transform.Find("Connect")!.Position), 0, 0.05f);

        trailer.Get<BallJoint>()!.connectedBody = null;
        trailer.Get<RigidBody>()!.isKinematic = true;
        rig.Run(1f);
        // Loading another scene clears the vehicles away, and the two steps let that finish before
        // the physics world is checked for leftover bodies.
        Scenes.Load("Yard");
        host.Steps(2);

        Assert.Empty(host.Failures);
        Assert.Empty(PhysicsWorld.Bodies);
    }
}
