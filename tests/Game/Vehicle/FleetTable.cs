/*
 * Measures how each bus in the handling table accelerates, brakes, turns and leans, and compares
 * the table with the garage records. Measure builds a fresh world for every figure, lets a Rig
 * settle on the ground, and passes it to one of the measuring methods, which steer by writing to
 * the rig's input and advance time only through its Run methods. Those keep the step count from
 * which times are worked out.
 */
using Xunit.Abstractions;

namespace Kerbside.Game.Tests.Vehicle;

/// <summary>
/// The eight buses' handling table: each bus is driven headless on flat ground and must feel like a bus of its
/// size, and the table must agree with the bus records the garage sells.
/// </summary>
public sealed class FleetTable(ITestOutputHelper output)
{
    /// <summary>
    /// Seconds per physics step, so 50 steps make one second.
    /// </summary>
    const double Step = 0.02;

    /// <summary>
    /// Taken from the table's keys, so a new bus is driven without an edit here, though the fixed
    /// count of 8 in the records test would then fail.
    /// </summary>
    public static TheoryData<string> Buses => [.. BusHandling.Keys];

    [Theory]
    [MemberData(nameof(Buses))]
    public void Each_bus_pulls_stops_turns_and_stays_upright_as_a_bus_should(string key)
    {
        var m = BusHandling.Measures(key)!;
        var zeroToFifty = Measure(m, ZeroToFifty);
        var stop = Measure(m, StopFromFifty);
        var circle = Measure(m, TurningCircle);
        var tilt = Measure(m, TiltAtFullLock);
        output.WriteLine(
            $"{key}: {m.length} m, {m.mass} kg; 0-50 {zeroToFifty:0.0} s, stop {stop:0.0} m, circle {circle:0.0} m, tilt {tilt:0.0}°"
        );
        Assert.InRange(zeroToFifty, 5, 15);
        Assert.InRange(stop, 5, 26);
        Assert.InRange(circle, 12, 27);
        Assert.InRange(tilt, 0, 15);
    }

    [Fact]
    public void The_table_runs_from_an_8_m_minibus_to_a_13_m_coach_and_agrees_with_the_records()
    {
        using var host = GameHost.Start(GameContent.RegisterResources, "fleet records");
        var buses = BusHandling.Keys.Select(k => (key: k, m: BusHandling.Measures(k)!)).ToList();
        Assert.Equal(8, buses.Count);
        Assert.Equal(8, buses.Min(b => b.m.length));
        Assert.Equal(13, buses.Max(b => b.m.length));
        Assert.Equal("car1", buses.MinBy(b => b.m.length).key);
        Assert.Equal("car8", buses.MaxBy(b => b.m.length).key);
        Assert.InRange(buses.Max(b => b.m.height), 4.1f, 4.3f);
        Assert.Equal(buses.Count, buses.Select(b => (b.m.length, b.m.height, b.m.mass)).Distinct().Count());
        foreach (var (key, m) in buses)
        {
            var record = GameDataExtensions.TryGetCustom<CarData>(key)!;
            // A bus takes its record's steering lock and top speed in a level; at level 0 they are the table's.
            Assert.Equal(record.speed, m.topSpeed);
            Assert.Equal(record.handl, m.steerAngle);
            Assert.Equal(BusHandling.ShowName(key), record.toshow);
            // Every bus's probe fits the 3.6 by 14 m parking box with room to spare.
            Assert.True(m.width - 0.4f < 3.6f - 0.8f && m.length - 1 < 14 - 1, key);
        }
    }

    static float Measure(VehicleMeasures m, Func<Rig, float> measure)
    {
        using var host = GameHost.Start(() => Scenes.AddByName(new SceneDefinition("Flat", _ => { })), "fleet yard");
        Scenes.Load("Flat");
        host.Step();
        var ground = new SceneObject("Ground") { layer = Layers.Ground };
        // The box is 1 m thick, so sinking its centre by half a metre puts the surface at height
        // 0.
        ground.transform.Position = new Vector3(0, -0.5f, 0);
        ground.Add<BoxCollider>(box => box.size = new Vector3(800, 1, 800));
        var rig = new Rig(host, m);
        // Gives the suspension 75 steps to settle, so the drop onto the ground does not enter the
        // figure.
        rig.Run(1.5f);
        var figure = measure(rig);
        // Checked after the drive, so an error the host recorded on the way spoils the figure even
        // when it looks plausible.
        Assert.Empty(host.Failures);
        return figure;
    }

    static float ZeroToFifty(Rig rig)
    {
        rig.input.vertical = 1;
        // Leaves out the settling steps: 400 steps from here, for example, make 8 s. The target of
        // 50 km/h is about 13.9 m/s.
        var start = rig.steps;
        Assert.True(rig.RunUntil(() => rig.Forward >= 50 / 3.6f, 30));
        return (float)((rig.steps - start) * Step);
    }

    static float StopFromFifty(Rig rig)
    {
        rig.input.vertical = 1;
        Assert.True(rig.RunUntil(() => rig.Forward >= 50 / 3.6f, 30));
        (rig.input.vertical, rig.input.jump) = (0, 1);
        var from = rig.bus.transform.Position;
        // Uses a small threshold on the absolute speed, as a body may creep or rock back without
        // reading exactly 0.
        Assert.True(rig.RunUntil(() => MathF.Abs(rig.Forward) < 0.05f, 20));
        return Vector3.Distance(from, rig.bus.transform.Position);
    }

    /// <summary>The diameter swept by the outer front tyre at walking pace and full lock.</summary>
    static float TurningCircle(Rig rig)
    {
        // Full lock to the right puts the front left wheel on the outside of the circle.
        var outer = rig.bus.transform.Find("Wheel FL")!;
        var path = new List<Vector2>();
        rig.input.horizontal = 1;
        for (var i = 0; i < 50 / Step; i++)
        {
            var error = 2 - MathF.Abs(rig.Forward);
            // Holds about 2 m/s: full throttle from rest (1.75, clamped to 1), 0.15 at the target
            // and no less than 0.08 above it.
            rig.input.vertical = Math.Clamp(error * 0.8f + 0.15f, 0.08f, 1);
            rig.Run();
            // Skips the first 8 s, while the bus gathers speed and settles into its circle, then
            // samples every 0.1 s.
            if (i * Step > 8 && i % 5 == 0)
            {
                // Moves from the wheel's centre 0.15 m to the left, to the outer side of the tyre.
                var p = outer.Position - rig.bus.transform.Right * 0.15f;
                path.Add(new Vector2(p.X, p.Z));
            }
        }
        // The greatest distance between any two samples is the diameter, without needing the
        // centre. It takes at least half a lap; 42 s at 2 m/s is about 84 m, nearly a whole lap of
        // a 27 m circle.
        return path.SelectMany(a => path.Select(b => Vector2.Distance(a, b))).Max();
    }

    static float TiltAtFullLock(Rig rig)
    {
        // Starts at top speed directly, then drives straight for 2 s so that the turn begins from
        // a steady state.
        rig.body.Velocity = rig.bus.transform.Forward * (rig.car.topSpeed / 3.6f);
        rig.input.vertical = 1;
        rig.Run(2f);
        rig.input.horizontal = 1;
        var worst = 0f;
        for (var i = 0; i < 8 / Step; i++)
        {
            rig.Run();
            var up = rig.bus.transform.Up;
            // The height of the up vector is the cosine of the tilt, so 0.966 means about 15°. The
            // clamp keeps a rounding excess over 1 from turning Acos into NaN.
            worst = MathF.Max(worst, MathF.Acos(Math.Clamp(up.Y, -1, 1)) * Angles.ToDegrees);
        }
        return worst;
    }

    sealed class Rig
    {
        public readonly GameHost host;
        public readonly SceneObject bus;
        public readonly CarController car;
        public readonly RigidBody body;
        public readonly SetVehicleInput input = new();
        public int steps;

        public Rig(GameHost host, VehicleMeasures m)
        {
            this.host = host;
            bus = VehicleBuilder.Build(m, "Bus");
            car = bus.Get<CarController>()!;
            body = bus.Get<RigidBody>()!;
            // The controller reads this same object, so whatever a measuring method writes to
            // input reaches the bus on the next step.
            car.input = input;
        }

        /// <summary>
        /// Signed speed along the bus's nose in m/s: sideways slip does not count, and rolling
        /// backwards is negative.
        /// </summary>
        public float Forward => Vector3.Dot(body.Velocity, bus.transform.Forward);

        public void Run(int count = 1)
        {
            // The extra 1e-7 is not counted in steps; over 1500 steps it comes to 0.00015 s.
            host.Step(count, Step + 1e-7);
            steps += count;
        }

        /// <summary>
        /// The argument's type picks the overload: Run(2f) is two seconds, or 100 steps, while
        /// Run(2) is two steps.
        /// </summary>
        public void Run(float seconds) => Run((int)MathF.Round(seconds / (float)Step));

        /// <summary>
        /// Tests the condition before each step, so one that already holds costs no time, and once
        /// more after the last step. Returns false on timeout, which callers must assert.
        /// </summary>
        public bool RunUntil(Func<bool> done, float maxSeconds)
        {
            var limit = steps + (int)(maxSeconds / Step);
            while (steps < limit)
            {
                if (done())
                    return true;
                Run();
            }
            return done();
        }
    }
}
