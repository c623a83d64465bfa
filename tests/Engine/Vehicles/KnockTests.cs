using Kerbside.Engine.Tests.Physics;
using Xunit.Abstractions;

namespace Kerbside.Engine.Tests.Vehicles;

/// <summary>
/// A careless driver's knocks at 30 km/h on a street with a 15 cm kerb, a pavement and its lamp posts: a kerb is a
/// jolt or a climb, a post a glancing knock, and neither stops the bus dead or turns it over.
/// </summary>
public sealed class KnockTests(ITestOutputHelper output)
{
    const float TownSpeed = 30 / 3.6f;

    /// <summary>The kerb's edge runs along x at this z; the pavement behind it is wide.</summary>
    const float Kerb = 25;

    [Theory]
    [InlineData(90)]
    [InlineData(45)]
    [InlineData(20)]
    [InlineData(8)]
    public void Running_onto_the_kerb_at_town_speed_climbs_it(float degrees)
    {
        using var host = PhysicsYard.Start();
        Street(posts: false);
        var rig = Approach(host, degrees, 30);

        var (slowest, tilt) = Drive(rig, seconds: 9);

        output.WriteLine($"{degrees}°: slowest {slowest * 3.6f:0.0} km/h, tilt {tilt:0.0}°");
        Assert.True(rig.bus.transform.Position.Y > 0.1f, "the bus stands on the pavement");
        Assert.InRange(slowest, TownSpeed * 0.6f, 99);
        Assert.InRange(tilt, 0, 10);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.6)]
    [InlineData(1.1)]
    public void A_lamp_post_struck_at_town_speed_is_a_glancing_knock(float aside)
    {
        using var host = PhysicsYard.Start();
        var post = Post(new Vector3((float)aside, 0, 30));
        var rig = Approach(host, 90, 0);

        var (slowest, tilt) = Drive(rig, seconds: 4);

        var passed = rig.bus.transform.Position.Z - post.transform.Position.Z;
        var clear = MathF.Abs(rig.bus.transform.InverseTransformPoint(post.transform.Position).X);
        output.WriteLine(
            $"{aside} m aside: slowest {slowest * 3.6f:0.0} km/h, tilt {tilt:0.0}°, clear by {clear:0.00} m"
        );
        Assert.True(passed > 6, "the bus has gone by the post");
        Assert.InRange(slowest, TownSpeed * 0.6f, 99);
        Assert.InRange(tilt, 0, 8);
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(0.9)]
    public void A_parked_car_clipped_at_town_speed_knocks_the_bus_aside(float overlap)
    {
        using var host = PhysicsYard.Start();
        var car = PhysicsYard.Box(
            "Parked car",
            new Vector3(1.25f + 0.9f - overlap, 0.8f, 30),
            new Vector3(1.8f, 1.6f, 4.2f)
        );
        car.Get<BoxCollider>()!.glancing = true;
        var rig = Approach(host, 90, 0);

        var (slowest, tilt) = Drive(rig, seconds: 4);

        Assert.True(rig.bus.transform.Position.Z > 40, "the bus has gone by the car");
        Assert.InRange(slowest, TownSpeed * 0.5f, 99);
        Assert.InRange(tilt, 0, 8);
    }

    [Fact]
    public void A_bus_left_with_a_post_inside_its_flank_and_a_tree_before_its_nose_backs_away()
    {
        using var host = PhysicsYard.Start();
        var rig = new BusRig(host);
        rig.Settle();
        // Left there by a glance at another post, with a tree just before the bus's nose.
        Post(new Vector3(0.8f, 0, -3));
        Post(new Vector3(0.3f, 0, 6.6f));
        rig.car.gearDirection = -1;

        Assert.True(
            rig.RunUntil(
                () =>
                {
                    rig.Cruise(2);
                    return MathF.Abs(rig.bus.transform.InverseTransformPoint(new Vector3(0.8f, 1, -3)).X) > 1.6f
                        || rig.bus.transform.Position.Z < -8;
                },
                15
            )
        );
    }

    [Fact]
    public void A_post_still_stops_a_bus_that_creeps_into_it()
    {
        using var host = PhysicsYard.Start();
        Post(new Vector3(0, 0, 20));
        var rig = Approach(host, 90, 0);
        rig.body.Velocity = Vector3.Zero;

        Assert.False(
            rig.RunUntil(
                () =>
                {
                    rig.Cruise(1.5f);
                    return rig.bus.transform.Position.Z > 20;
                },
                20
            )
        );
        Assert.InRange(rig.bus.transform.Position.Z, 12, 20);
        Assert.InRange(MathF.Abs(rig.bus.transform.Position.X), 0, 0.1f);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(30, true)]
    [InlineData(45, false)]
    [InlineData(45, true)]
    public void A_full_lock_keyboard_corner_at_town_speed_leans_but_stays_upright(float kmh, bool overPavement)
    {
        using var host = PhysicsYard.Start();
        // Cutting the corner runs the inner wheels up onto the pavement, with its posts, in mid-turn.
        if (overPavement)
        {
            Slab(new Vector3(3.5f, 0, -50), new Vector3(80, 0, 80));
            for (var z = 8f; z < 80; z += 17)
                Post(new Vector3(4.2f, 0, z));
        }
        var rig = new BusRig(host);
        rig.Settle();
        rig.body.Velocity = rig.bus.transform.Forward * (kmh / 3.6f);
        var tilt = 0f;
        var steer = 0f;
        for (var i = 0; i < 6 / PhysicsYard.Step; i++)
        {
            // A held key winds the arrow buttons' axis on at 3 a second, and the driver keeps his foot down.
            steer = MathF.Min(steer + 3 * (float)PhysicsYard.Step, 1);
            rig.input.horizontal = steer;
            rig.Cruise(kmh / 3.6f);
            rig.Run();
            tilt = MathF.Max(tilt, MathF.Acos(Math.Clamp(rig.bus.transform.Up.Y, -1, 1)) * Angles.ToDegrees);
        }
        output.WriteLine(
            $"{kmh} km/h{(overPavement ? " over the pavement" : "")}: tilt {tilt:0.0}°, heading {rig.bus.transform.EulerAngles.Y:0}°"
        );
        Assert.InRange(tilt, 0, 10);
        Assert.True(rig.bus.transform.Up.Y > 0.95f);
    }

    [Fact]
    public void A_bus_laid_on_its_side_rests_on_the_road_rather_than_sliding_into_it()
    {
        using var host = PhysicsYard.Start();
        var side = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var rig = new BusRig(host, new Vector3(0, 2, 0), side);
        rig.Run(4f);
        Assert.InRange(rig.body.WorldCenterOfMass.Y, 0.9f, 1.6f);
        Assert.InRange(rig.body.Velocity.Length(), 0, 0.1f);
    }

    /// <summary>A bus about 10 m short of the kerb, heading at it at <paramref name="degrees"/> to its edge, at town speed.</summary>
    static BusRig Approach(GameHost host, float degrees, float x)
    {
        var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (90 - degrees) * Angles.ToRadians);
        var aim = Vector3.Transform(Vector3.UnitZ, heading);
        var rig = new BusRig(host, new Vector3(x, 0, Kerb) - aim * MathF.Min(16 / aim.Z, 60), heading);
        rig.Settle();
        rig.body.Velocity = aim * TownSpeed;
        return rig;
    }

    /// <summary>Drives on with a light pedal, as a driver who has not yet seen the knock coming.</summary>
    static (float slowest, float tilt) Drive(BusRig rig, float seconds)
    {
        var slowest = float.MaxValue;
        var tilt = 0f;
        for (var i = 0; i < seconds / PhysicsYard.Step; i++)
        {
            rig.Cruise(TownSpeed);
            rig.Run();
            // A knock takes speed away; it never flings the bus.
            Assert.InRange(rig.body.Velocity.Length(), 0, TownSpeed + 0.3f);
            slowest = MathF.Min(slowest, rig.body.Velocity.Length());
            tilt = MathF.Max(tilt, MathF.Acos(Math.Clamp(rig.bus.transform.Up.Y, -1, 1)) * Angles.ToDegrees);
        }
        return (slowest, tilt);
    }

    /// <summary>The pavement, laid as a town lays it: slabs with a road-level driveway between them.</summary>
    static void Street(bool posts)
    {
        Slab(new Vector3(-100, 0, Kerb), new Vector3(-2, 0, Kerb + 120));
        Slab(new Vector3(2, 0, Kerb), new Vector3(100, 0, Kerb + 120));
        if (posts)
            for (var x = -95f; x < 100; x += 17)
                Post(new Vector3(x, 0, Kerb + 0.7f));
    }

    static void Slab(Vector3 from, Vector3 to)
    {
        var slab = PhysicsYard.Box(
            "Pavement",
            (from + to) / 2 + new Vector3(0, 0.075f, 0),
            to - from + new Vector3(0, 0.15f, 0)
        );
        slab.layer = Layers.Ground;
    }

    static SceneObject Post(Vector3 foot)
    {
        var post = PhysicsYard.Box("Post", foot + new Vector3(0, 1.5f, 0), new Vector3(0.3f, 3, 0.3f));
        post.layer = Layers.Ground;
        return post;
    }
}
