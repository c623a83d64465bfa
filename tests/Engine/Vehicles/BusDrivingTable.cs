/*
 * Measures how the bus drives, one figure per case, by running the physics headless with scripted
 * pedals and steering. The test picks a measuring method by the case's text, prints the figure and
 * checks it against a range. A method builds a BusRig in the yard, lets it come to rest where that
 * matters, sets the inputs, runs fixed steps and returns a number. On rig.input, vertical is the
 * drive pedal, horizontal the steering and jump the brake.
 */
using Kerbside.Engine.Tests.Physics;
using Xunit.Abstractions;

namespace Kerbside.Engine.Tests.Vehicles;

/// <summary>What a driver should feel of a 12 m bus: each case drives it headless and measures one figure.</summary>
public sealed class BusDrivingTable(ITestOutputHelper output)
{
    /// <summary>
    /// The texts must match the switch below letter for letter, or the case throws. InRange
    /// includes its ends, so 2.0001 demands a reverse speed above 2 m/s.
    /// </summary>
    [Theory]
    [InlineData("0 to 50 km/h, seconds", 8, 14)]
    [InlineData("stop from 50 km/h, metres", 0, 25)]
    [InlineData("turning circle between kerbs, metres", 18, 24)]
    [InlineData("top reverse speed, m/s", 2.0001, 100)]
    [InlineData("creep braked on a 10 % slope, m/s", 0, 0.01)]
    [InlineData("creep braked on a 10 % slope with a trailer, m/s", 0, 0.01)]
    [InlineData("creep with no pedal on a 10 % slope, m/s", 0, 0.01)]
    [InlineData("height gained over a 15 cm kerb at walking pace, metres", 0.12, 0.2)]
    [InlineData("largest tilt at full lock at top speed, degrees", 0, 15)]
    [InlineData("furthest past a thin wall hit at top speed, metres", -100, 0)]
    public void A_bus_drives_like_a_bus(string measure, double low, double high)
    {
        using var host = PhysicsYard.Start();
        var figure = measure switch
        {
            "0 to 50 km/h, seconds" => ZeroToFifty(host),
            "stop from 50 km/h, metres" => StopFromFifty(host),
            "turning circle between kerbs, metres" => TurningCircle(host),
            "top reverse speed, m/s" => ReverseSpeed(host),
            "creep braked on a 10 % slope, m/s" => SlopeCreep(host, trailer: false, brake: 1),
            "creep braked on a 10 % slope with a trailer, m/s" => SlopeCreep(host, trailer: true, brake: 1),
            "creep with no pedal on a 10 % slope, m/s" => SlopeCreep(host, trailer: false, brake: 0),
            "height gained over a 15 cm kerb at walking pace, metres" => KerbClimb(host),
            "largest tilt at full lock at top speed, degrees" => TiltAtFullLock(host),
            "furthest past a thin wall hit at top speed, metres" => ThinWall(host),
            _ => throw new ArgumentException(measure),
        };
        output.WriteLine($"{measure}: {figure:0.####}");
        // Checked before the range, so an error raised while driving is reported ahead of a figure
        // it may have spoilt.
        Assert.Empty(host.Failures);
        Assert.InRange(figure, low, high);
    }

    static float ZeroToFifty(GameHost host)
    {
        var rig = new BusRig(host);
        rig.Settle();
        rig.input.vertical = 1;
        var start = rig.steps;
        // 50 / 3.6 is 13.9 m/s. Missing that speed within the limit of 30 fails here instead of
        // returning a false time.
        Assert.True(rig.RunUntil(() => rig.Forward >= 50 / 3.6f, 30));
        return (rig.steps - start) * (float)PhysicsYard.Step;
    }

    static float StopFromFifty(GameHost host)
    {
        var rig = new BusRig(host);
        rig.Settle();
        rig.input.vertical = 1;
        Assert.True(rig.RunUntil(() => rig.Forward >= 50 / 3.6f, 30));
        rig.input.vertical = 0;
        rig.input.jump = 1;
        // Taken as the brake goes on, so the run-up is not counted.
        var from = rig.bus.transform.Position;
        Assert.True(rig.RunUntil(() => MathF.Abs(rig.Forward) < 0.05f, 20));
        return Vector3.Distance(from, rig.bus.transform.Position);
    }

    /// <summary>The diameter swept by the outer edge of the outer front tyre, at walking pace and full lock.</summary>
    static float TurningCircle(GameHost host)
    {
        var rig = new BusRig(host);
        rig.Settle();
        // Steering is to the right, which makes the front left wheel the outer one.
        var outer = rig.bus.transform.Find("Wheel FL")!;
        var path = new List<Vector3>();
        rig.input.horizontal = 1;
        for (var i = 0; i < 60 / PhysicsYard.Step; i++)
        {
            rig.Cruise(2);
            rig.Run();
            // Leaves out the first seconds, when the bus is still entering the turn. The roughly
            // 52 s left at 2 m/s cover 104 m, more than the 75 m round a 24 m circle, so the path
            // closes.
            if (rig.Seconds > 8)
                path.Add(outer.Position - rig.bus.transform.Right * 0.15f);
        }
        var widest = 0f;
        // The greatest distance between two points of a full circle is its diameter, so the centre
        // need not be known. Height is ignored. Comparing every pair makes the cost grow with the
        // square of the path length.
        foreach (var a in path)
        foreach (var b in path)
            widest = MathF.Max(widest, Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z)));
        return widest;
    }

    static float ReverseSpeed(GameHost host)
    {
        var rig = new BusRig(host);
        rig.Settle();
        rig.input.vertical = -1;
        var fastest = 0f;
        for (var i = 0; i < 12 / PhysicsYard.Step; i++)
        {
            rig.Run();
            // Forward is negative when reversing, hence the sign. A bus that never backs up
            // returns 0 and fails the range.
            fastest = MathF.Max(fastest, -rig.Forward);
        }
        return fastest;
    }

    /// <summary>A 10 % ramp going up along +z; the bus stands on it facing uphill, and we watch it for 5 s.</summary>
    static float SlopeCreep(GameHost host, bool trailer, float brake)
    {
        var slope = MathF.Atan(0.1f);
        // A negative turn about X lifts the +z end. The angle is atan(0.1), about 5.7 degrees.
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -slope);
        var ramp = new SceneObject("Ramp") { layer = Layers.Ground };
        // The box is 1 thick, so its centre is sunk by half of that along the tilted normal, and
        // the surface passes through the origin where the bus is put.
        ramp.transform.SetPositionAndRotation(Vector3.Transform(new Vector3(0, -0.5f, 0), tilt), tilt);
        ramp.Add<BoxCollider>(box => box.size = new Vector3(60, 1, 200));
        var rig = new BusRig(host, new Vector3(0, 0.05f, 0), tilt, ground: false);
        if (trailer)
        {
            var towed = VehicleBuilder.BuildTrailer(
                VehicleMeasures.Trailer(),
                "Trailer",
                rig.bus.transform.TransformPoint(new Vector3(0, 0.05f, -9.8f)),
                tilt
            );
            VehicleBuilder.Hitch(towed, rig.bus);
        }
        rig.input.jump = brake;
        var placed = rig.bus.transform.Position;
        // Lets the suspension take the load before the creep is timed.
        rig.Run(1.5f);
        var from = rig.bus.transform.Position;
        rig.Run(5f);
        // Bounds the movement while settling too, so a bus that slides first and then holds does
        // not pass.
        Assert.InRange(Vector3.Distance(placed, from), 0, 0.15f);
        return Vector3.Distance(from, rig.bus.transform.Position) / 5;
    }

    static float KerbClimb(GameHost host)
    {
        var rig = new BusRig(host);
        // The box is 0.15 high with its top at 0.15, and it runs from z 20 to 60.
        PhysicsYard.Box("Kerb", new Vector3(0, 0.075f, 40), new Vector3(30, 0.15f, 40)).layer = Layers.Ground;
        rig.Settle();
        var before = rig.body.WorldCenterOfMass.Y;
        Assert.True(
            rig.RunUntil(
                () =>
                {
                    rig.Cruise(1.4f);
                    // At z 30 the rear of a 12 m bus is near 24, already past the kerb's edge at
                    // 20, so both axles have climbed.
                    return rig.bus.transform.Position.Z > 30;
                },
                60
            )
        );
        rig.input.vertical = 0;
        // Lets the body stop bobbing before its height is compared.
        rig.Run(3f);
        return rig.body.WorldCenterOfMass.Y - before;
    }

    static float TiltAtFullLock(GameHost host)
    {
        var rig = new BusRig(host);
        rig.Settle();
        // Starts at top speed directly, turning km/h into m/s, which saves a long run-up.
        rig.body.Velocity = rig.bus.transform.Forward * (rig.car.topSpeed / 3.6f);
        rig.input.vertical = 1;
        rig.Run(2f);
        rig.input.horizontal = 1;
        var worst = 0f;
        for (var i = 0; i < 8 / PhysicsYard.Step; i++)
        {
            rig.Run();
            var up = rig.bus.transform.Up;
            // The angle between the bus's up and the world's: an up.Y of 0.966 is about 15
            // degrees. The clamp keeps rounding just above 1 from making Acos return NaN.
            worst = MathF.Max(worst, MathF.Acos(Math.Clamp(up.Y, -1, 1)) * Angles.ToDegrees);
        }
        return worst;
    }

    /// <summary>How far the bus's nose gets beyond the wall's far face; negative means it stayed in front.</summary>
    static float ThinWall(GameHost host)
    {
        var rig = new BusRig(host);
        PhysicsYard.Box("Wall", new Vector3(0, 2, 30), new Vector3(20, 4, 0.1f));
        rig.Settle();
        rig.body.Velocity = rig.bus.transform.Forward * (rig.car.topSpeed / 3.6f);
        rig.input.vertical = 1;
        // Starts at the lowest value and not at 0, because the expected figures are negative.
        var furthest = float.MinValue;
        for (var i = 0; i < 4 / PhysicsYard.Step; i++)
        {
            rig.Run();
            var nose = rig.bus.transform.TransformPoint(new Vector3(0, 1.5f, 6.2f)).Z;
            // The wall is centred on z 30 and 0.1 thick, so its far face is at 30.05; a nose at
            // 29.9 gives -0.15. Checking after every step catches a nose that goes through and
            // comes back.
            furthest = MathF.Max(furthest, nose - 30.05f);
        }
        return furthest;
    }
}
