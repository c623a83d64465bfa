/*
 * Checks that the physics is repeatable by driving the same scripted scene twice and comparing
 * every body's final pose bit for bit. Drive builds a fresh host, bus, trailer and crates, feeds
 * inputs that depend on the step number alone, and disposes the host before the next drive begins.
 * The comparison is ordered, so the bodies must also be found in the same order both times.
 */
using Kerbside.Engine.Tests.Physics;

namespace Kerbside.Engine.Tests.Vehicles;

public sealed class DeterminismTests
{
    /// <summary>A bus with a trailer weaving between crates for 12 s; the poses of everything, as raw bits.</summary>
    static List<int> Drive()
    {
        using var host = PhysicsYard.Start();
        var rig = new BusRig(host);
        var trailer = VehicleBuilder.BuildTrailer(VehicleMeasures.Trailer(), "Trailer", new Vector3(0, 0, -9.8f));
        VehicleBuilder.Hitch(trailer, rig.bus);
        for (var i = 0; i < 6; i++)
            PhysicsYard.Box($"Crate {i}", new Vector3(i * 3 - 8, 0.5f, 25 + i * 4), Vector3.One, mass: 80);
        var poses = new List<int>();
        for (var step = 0; step < 600; step++)
        {
            // Full pedal for steps 0 to 399, coasting to 449, then jump held to 599, so driving,
            // rolling and stopping are all covered.
            rig.input.vertical = step < 400 ? 1 : 0;
            rig.input.jump = step >= 450 ? 1 : 0;
            rig.input.horizontal = MathF.Sin(step * 0.02f);
            rig.Run();
        }
        foreach (var body in World.FindAll<RigidBody>())
        {
            var p = body.transform.Position;
            var q = body.transform.Rotation;
            // Bits are stricter than float equality: 0 and -0 differ, and no rounding tolerance
            // can hide a drift.
            foreach (var value in new[] { p.X, p.Y, p.Z, q.X, q.Y, q.Z, q.W })
                poses.Add(BitConverter.SingleToInt32Bits(value));
        }
        Assert.Empty(host.Failures);
        return poses;
    }

    [Fact]
    public void The_same_inputs_give_bit_identical_poses()
    {
        var first = Drive();
        var second = Drive();
        // Bus, trailer and six crates make 8 bodies, each with 3 position and 4 rotation values:
        // 56 in all. This also keeps two empty lists from passing as equal.
        Assert.Equal(8 * 7, first.Count);
        Assert.Equal(first, second);
    }
}
