/*
 * Drives the registered traffic cars over splines frame by frame and checks their path, speed and
 * lamps. Start registers the cars and lays the ground, Road or BendRight makes the lane, and Car
 * puts one car on it, facing the point it is to drive to. From there NpcCar moves the car on each
 * step, passing from one control point to the next, while TrafficCarLamps shows what it is doing.
 * The tests step the host once after placing cars, before they change speeds or read lamps.
 */
namespace Kerbside.Game.Tests.Level;

/// <summary>The real traffic cars on hand-made roads: keeping to the lane, keeping their distance, their lamps.</summary>
public sealed class TrafficDrivingTests
{
    /// <summary>Only the cars, on flat ground: the whole game would leave this scene for its cover.</summary>
    static GameHost Start()
    {
        var host = GameHost.Start(TrafficCars.Register, "traffic cars");
        var ground = new SceneObject("Ground") { layer = Layers.Ground };
        ground.Add<BoxCollider>(c => c.size = new Vector3(600, 1, 600));
        // The box is 1 m tall, so a centre at -0.5 brings its upper face to height 0, where the
        // road points lie.
        ground.transform.Position = new Vector3(0, -0.5f, 0);
        return host;
    }

    static Spline Road(IEnumerable<Vector3> points)
    {
        var road = new SceneObject("Road").Add<Spline>();
        foreach (var point in points)
            road.AddPoint(point);
        // Refreshed after the last point is added, before callers read the control points or
        // sample the curve.
        road.Refresh();
        return road;
    }

    /// <summary>Straight north for 40 m, a quarter turn right of radius 20, then straight east for 60 m.</summary>
    static Spline BendRight()
    {
        var points = new List<Vector3>();
        for (var z = 0; z <= 40; z += 20)
            points.Add(new Vector3(0, 0, z));
        // The turn's centre is (20, 40) in X and Z. Angle 0 would repeat (0, 40) from the first
        // loop, so it starts at 15; 45 degrees gives about (5.9, 54.1), and 90 gives (20, 60),
        // from where the last loop goes on at X 40.
        for (var a = 15; a <= 90; a += 15)
        {
            var r = a * Angles.ToRadians;
            points.Add(new Vector3(20 - 20 * MathF.Cos(r), 0, 40 + 20 * MathF.Sin(r)));
        }
        for (var x = 40; x <= 100; x += 20)
            points.Add(new Vector3(x, 0, 60));
        return Road(points);
    }

    /// <summary>
    /// The kind must be a registered one, as the loaded template is taken to exist. The target is
    /// the point to drive to, not the one to start from, so the place given should lie before it on
    /// the lane; the direction between the two sets the heading.
    /// </summary>
    static NpcCar Car(string kind, SplinePoint target, Vector3 at)
    {
        var car = SceneObject.Instantiate(
            Resources.Load<SceneObject>(TrafficCars.PathOf(kind))!,
            at,
            Angles.LookRotation(Safe.Normalize(target.Position - at), Vector3.UnitY)
        );
        var npc = car.Get<NpcCar>()!;
        npc.target = target;
        return npc;
    }

    /// <summary>
    /// Takes the smallest distance to 401 samples along the curve, with heights zeroed so that only
    /// sideways straying counts. On the bend, about 150 m long, samples lie some 0.4 m apart on
    /// average, so the result can be slightly more than the true distance but not less.
    /// </summary>
    static float OffLane(Spline road, Vector3 position)
    {
        var best = float.MaxValue;
        for (var i = 0; i <= 400; i++)
            best = MathF.Min(
                best,
                Vector3.Distance(road.GetWorldPoint(i / 400f) with { Y = 0 }, position with { Y = 0 })
            );
        return best;
    }

    [Fact]
    public void A_car_keeps_to_its_lane_through_a_bend_and_indicates_the_turn_before_it()
    {
        using var host = Start();
        var road = BendRight();
        var car = Car("Saloon", road.ControlPoints[1], new Vector3(0, 0, 2));
        var lamps = car.Get<TrafficCarLamps>()!;
        host.Step();

        var widest = 0f;
        var indicatedBeforeTheBend = false;
        var indicatedOnTheStraight = false;
        // The car is removed at the end of its road, so the loop also stops when it no longer
        // exists; its position must not be read after that.
        for (var t = 0.0; t < 10 && car.Exists(); t += GameHost.FrameSeconds)
        {
            host.Step();
            widest = MathF.Max(widest, OffLane(road, car.transform.Position));
            var z = car.transform.Position.Z;
            // The bend begins at Z 40 and 1 stands for right, so one lit frame in the last 15 m
            // before it is enough. Between 12 and 25 nothing is checked, which leaves the exact
            // moment of switching on open.
            if (z is > 25 and < 40 && lamps.indicating == 1)
                indicatedBeforeTheBend = true;
            if (z < 12 && lamps.indicating != 0)
                indicatedOnTheStraight = true;
        }

        Assert.True(widest < 0.9f, $"the car strayed {widest:0.00} m from its lane");
        Assert.True(indicatedBeforeTheBend);
        Assert.False(indicatedOnTheStraight);
    }

    [Fact]
    public void A_car_stops_short_of_a_standing_car_with_its_brake_lights_on_and_goes_on_when_it_goes()
    {
        using var host = Start();
        var road = Road(Enumerable.Range(0, 11).Select(i => new Vector3(0, 0, i * 20)));
        var ahead = Car("Van", road.ControlPoints[3], new Vector3(0, 0, 40));
        var behind = Car("Hatchback", road.ControlPoints[1], new Vector3(0, 0, 2));
        host.Step();
        // Both the wanted and the present speed are cleared, so the van stands at once instead of
        // rolling to a halt. Further down only the wanted speed is set, and the van pulls away by
        // itself.
        ahead.speed = ahead.nowSpeed = 0;

        host.Run(12);
        // Measured between the cars' positions, not their bumpers, so the bounds of 5.4 and 10
        // leave about 1 to 5.6 m of free road.
        var gap = ahead.transform.Position.Z - behind.transform.Position.Z;
        // Half a van and half a hatchback are about 4.4 m: the rest is the space left between them.
        Assert.InRange(gap, 5.4f, 10);
        Assert.True(behind.nowSpeed < 0.2f);
        Assert.True(behind.Get<TrafficCarLamps>()!.braking);
        Assert.True(behind.Get<TrafficCarLamps>()!.brakeLights.All(l => l.Active));

        ahead.speed = 9;
        host.Run(5);
        Assert.True(behind.nowSpeed > 3);
        Assert.False(behind.Get<TrafficCarLamps>()!.braking);
    }

    [Fact]
    public void An_oncoming_car_where_roads_cross_does_not_hold_a_car_up()
    {
        using var host = Start();
        var north = Road(Enumerable.Range(0, 6).Select(i => new Vector3(0.6f, 0, i * 20)));
        // These points run from Z 100 down to 0, so the two cars drive at each other on lanes only
        // 1.2 m apart. Each is close to the other's line ahead, yet neither may slow down as it
        // would behind a car going its own way.
        var south = Road(Enumerable.Range(0, 6).Select(i => new Vector3(-0.6f, 0, 100 - i * 20)));
        var up = Car("Saloon", north.ControlPoints[1], new Vector3(0.6f, 0, 0));
        var down = Car("Saloon", south.ControlPoints[1], new Vector3(-0.6f, 0, 100));
        host.Step();

        host.Run(3);
        Assert.True(up.nowSpeed > 8 && down.nowSpeed > 8);
    }

    [Fact]
    public void Every_kind_of_car_comes_with_wheels_lamps_and_a_probe_and_is_painted_from_its_own_colours()
    {
        using var host = Start();
        Assert.True(TrafficCars.Count >= 5);
        var road = Road([Vector3.Zero, new Vector3(0, 0, 100)]);
        var paints = new HashSet<string>();
        foreach (var template in TrafficCars.All())
        {
            // Paint can differ between copies of one kind, so six of each are made. Five kinds
            // give at least 30 cars, which together must show ten different paint names.
            for (var i = 0; i < 6; i++)
            {
                var car = SceneObject.Instantiate(template);
                var npc = car.Get<NpcCar>()!;
                npc.target = road.ControlPoints[1];
                host.Step();
                Assert.Equal(4, npc.wheels.Length);
                Assert.NotNull(npc.ray);
                var lamps = car.Get<TrafficCarLamps>()!;
                Assert.Equal(2, lamps.brakeLights.Length);
                Assert.NotEmpty(lamps.leftIndicators);
                Assert.NotEmpty(lamps.rightIndicators);
                Assert.All(lamps.brakeLights, l => Assert.False(l.Active));
                paints.Add(car.transform.Find("Body")!.sceneObject.Get<MeshRenderer>()!.sharedMaterial!.name);
                // Removed at once, because the next copy is made without a place of its own and
                // would otherwise stand in this one.
                SceneObject.DestroyNow(car);
            }
        }
        Assert.True(paints.Count >= 10, $"only {paints.Count} paints came up");
    }

    [Theory]
    [InlineData(3f, true)]
    [InlineData(-50f, false)]
    public void A_knocked_car_is_put_back_on_the_road_unless_it_fell_through_the_world(float knockedTo, bool drivesOn)
    {
        using var host = Start();
        var road = Road([new Vector3(0, 0, 0), new Vector3(0, 0, 200)]);
        var car = Car(TrafficCars.NameOf(0), road.ControlPoints[1], Vector3.Zero);
        host.Run(1);
        // Taken after a second of driving, so it holds the car's own riding height to compare with
        // later.
        var stood = car.transform.Position;

        car.state = NpcCarState.hit;
        // Only the height changes, so the car is still over its road. From 3 it must come back to
        // within 0.5 of its riding height; from -50 ChangeToRun gives it up and the car is gone
        // after the next step.
        car.transform.Position = stood with { Y = knockedTo };
        car.ChangeToRun();
        host.Step();

        Assert.Equal(drivesOn, car.Exists());
        if (drivesOn)
            Assert.True(MathF.Abs(car.transform.Position.Y - stood.Y) < 0.5f);
    }
}
