/*
 * Prints how a bus and hitched trailer behave when left on a one-in-ten slope with the jump input
 * held, for a person to read; it asserts nothing. The ramp, bus and trailer share one tilt, so the
 * wheels start level with the surface.
 */
using Kerbside.Engine.Tests.Physics;
using Xunit.Abstractions;

namespace Kerbside.Engine.Tests.Vehicles;

public sealed class ProbeRun(ITestOutputHelper output)
{
    [Fact]
    public void Slope()
    {
        using var host = PhysicsYard.Start();
        var slope = MathF.Atan(0.1f);
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -slope);
        var ramp = new SceneObject("Ramp") { layer = Layers.Ground };
        // Shifts the 1 m thick box half its height down along its own tilted axis, so its top face
        // passes through the origin and rises towards +Z.
        ramp.transform.SetPositionAndRotation(Vector3.Transform(new Vector3(0, -0.5f, 0), tilt), tilt);
        ramp.Add<BoxCollider>(box => box.size = new Vector3(60, 1, 200));
        // The flat ground is left out because the ramp lies below height 0 behind the origin,
        // where the trailer stands.
        var rig = new BusRig(host, new Vector3(0, 0.05f, 0), tilt, ground: false);
        var towed = VehicleBuilder.BuildTrailer(
            VehicleMeasures.Trailer(),
            "Trailer",
            rig.bus.transform.TransformPoint(new Vector3(0, 0.05f, -9.8f)),
            tilt
        );
        VehicleBuilder.Hitch(towed, rig.bus);
        rig.input.jump = 1;
        for (var i = 0; i < 20; i++)
        {
            // A quarter second is rounded to whole steps; at 0.02 s a step, 12.5 rounds to 12, so
            // the printed time advances by 0.24.
            rig.Run(0.25f);
            output.WriteLine(
                $"{rig.Seconds:0.00} bus {rig.bus.transform.Position} v={rig.body.Velocity.Length():0.0000} sleep={rig.body.IsSleeping} trailer {towed.transform.Position} sleep={towed.Get<RigidBody>()!.IsSleeping}"
            );
        }
    }
}
