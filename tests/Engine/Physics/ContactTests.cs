/*
 * Checks which trigger and collision calls objects hear, and with what values, by letting Recorder
 * components write them down while a headless world is stepped. A test builds objects in a
 * PhysicsYard, attaches recorders, steps or moves bodies, and compares the lines. Calls reach both
 * the object with the collider and the one with the body, and a line names the other collider's
 * object, which Crate makes visible by keeping the two apart. Vanisher instead changes the scene
 * from inside a hook.
 */
namespace Kerbside.Engine.Tests.Physics;

public sealed class ContactTests
{
    /// <summary>A crate whose collider sits on a child, so that the collider's object and the body's differ.</summary>
    static (SceneObject crate, SceneObject shell) Crate(Vector3 position)
    {
        var crate = new SceneObject("Crate");
        crate.transform.Position = position;
        crate.Add<RigidBody>(body => body.mass = 50);
        var shell = new SceneObject("Shell", crate.transform);
        shell.Add<BoxCollider>();
        return (crate, shell);
    }

    [Fact]
    public void A_trigger_hears_a_sleeping_body_and_both_sides_hear_it_but_switching_off_sends_no_exit()
    {
        using var host = PhysicsYard.Start();
        PhysicsYard.Ground();
        var zone = PhysicsYard.Box("Zone", new Vector3(0, 1, 0), new Vector3(4, 2, 4), trigger: true);
        var zoneEars = zone.Add<Recorder>();
        var (crate, shell) = Crate(new Vector3(0, 0.6f, 0));
        var crateEars = crate.Add<Recorder>();
        var shellEars = shell.Add<Recorder>();

        // The crate starts with its underside at 0.1, inside the zone, so it enters at once, drops
        // to the ground and has 200 steps to fall asleep.
        host.Seconds(4);
        Assert.True(crate.Get<RigidBody>()!.IsSleeping);
        Assert.Equal(["enter Shell"], zoneEars.heard);
        Assert.Equal(["enter Zone"], shellEars.heard.Where(line => !line.StartsWith("hit")));
        Assert.Contains("enter Zone", crateEars.heard);
        var stays = zoneEars.stays;
        host.Seconds(1);
        // One second is 1 / 0.02 = 50 steps, and a stay is due for each of them although the crate
        // sleeps.
        Assert.Equal(stays + 50, zoneEars.stays);

        crate.transform.Position = new Vector3(10, 0.6f, 0);
        host.Steps(2);
        Assert.Equal(["enter Shell", "exit Shell"], zoneEars.heard);
        Assert.Contains("exit Zone", crateEars.heard);

        crate.transform.Position = new Vector3(0, 0.6f, 0);
        host.Steps(2);
        shell.SetActive(false);
        host.Steps(2);
        SceneObject.Destroy(zone);
        host.Steps(2);
        // The last two changes add no line: switching the shell off ends the overlap without an
        // exit, and destroying the zone afterwards is silent too.
        Assert.Equal(["enter Shell", "exit Shell", "enter Shell"], zoneEars.heard);
        Assert.Empty(host.Failures);
    }

    /// <summary>
    /// Still spans x = -0.5 to 0.5 and overlaps the three others. Wall has no body, so that pair
    /// stays silent; Probe brings a kinematic body, which is enough; Ghost has one too, but its
    /// layer 20 is set to ignore the default layer.
    /// </summary>
    [Fact]
    public void Triggers_meet_only_when_a_body_takes_part_and_the_layer_matrix_lets_them()
    {
        using var host = PhysicsYard.Start();
        var still = PhysicsYard.Box("Still", new Vector3(0, 0, 0), Vector3.One, trigger: true).Add<Recorder>();
        PhysicsYard.Box("Wall", new Vector3(0.5f, 0, 0), Vector3.One);
        var probe = PhysicsYard.Box("Probe", new Vector3(-0.5f, 0, 0), new Vector3(0.5f), mass: 1, trigger: true);
        probe.Get<RigidBody>()!.isKinematic = true;
        var probeEars = probe.Add<Recorder>();
        var ghost = PhysicsYard.Box("Ghost", new Vector3(-0.5f, 0.2f, 0), new Vector3(0.5f), mass: 1, trigger: true);
        ghost.Get<RigidBody>()!.isKinematic = true;
        ghost.layer = 20;
        CollisionLayers.IgnoreCollision(20, Layers.Default);

        host.Steps(3);
        Assert.Equal(["enter Probe"], still.heard);
        Assert.Equal(["enter Still"], probeEars.heard);
        Assert.DoesNotContain(still.heard, line => line.Contains("Wall") || line.Contains("Ghost"));
    }

    [Fact]
    public void A_trigger_on_a_body_goes_where_the_body_goes_driven_or_carried_and_the_body_still_meets_walls()
    {
        using var host = PhysicsYard.Start();
        var sled = PhysicsYard.Box("Sled", new Vector3(0, 0.5f, 0), new Vector3(1, 1, 2), mass: 100);
        var body = sled.Get<RigidBody>()!;
        body.useGravity = false;
        var zone = new SceneObject("Zone", sled.transform);
        zone.transform.LocalPosition = new Vector3(0, 0, 3);
        zone.Add<BoxCollider>(box => (box.isTrigger, box.size) = (true, new Vector3(4, 2, 4)));
        var ahead = PhysicsYard.Box("Ahead", new Vector3(0, 0.5f, 20), Vector3.One, trigger: true).Add<Recorder>();
        var aside = PhysicsYard.Box("Aside", new Vector3(40, 0.5f, 0), Vector3.One, trigger: true).Add<Recorder>();
        var wall = PhysicsYard.Box("Wall", new Vector3(0, 0.5f, 30), new Vector3(6, 3, 0.1f)).Add<Recorder>();
        host.Steps(2);

        // Driven: the zone, 3 m before the sled's middle and 2 m deep, reaches the mark 15 m on.
        body.Velocity = new Vector3(0, 0, 10);
        var reached = float.NaN;
        for (var i = 0; i < 150 && float.IsNaN(reached); i++)
        {
            host.Steps(1);
            if (ahead.heard.Count > 0)
                reached = sled.transform.Position.Z;
        }
        Assert.Equal(["enter Zone"], ahead.heard);
        // The zone's front is 5 m ahead of the sled's middle and the mark's face is at 19.5, so
        // they touch at 14.5. A step moves the sled 0.2 m, which leaves four steps of slack up to
        // 15.3.
        Assert.InRange(reached, 14.5f, 15.3f);
        host.Seconds(2);
        Assert.Contains("hit Sled", wall.heard);
        // The wall's face is at 29.95 and the sled reaches 1 m ahead of its middle, so it is
        // stopped near 28.95, while the zone, a trigger, passes through.
        Assert.InRange(sled.transform.Position.Z, 27, 29.5f);
        // The sled's own box crosses the mark as well, so its lines are filtered out.
        Assert.Equal(["enter Zone", "exit Zone"], ahead.heard.Where(line => line.EndsWith("Zone")));

        // Carried asleep: it goes along, and stays asleep.
        body.Sleep();
        // Puts the zone's middle at z = 0, on Aside, while the sled's own box ends at -2 and stays
        // clear of it.
        sled.transform.Position = new Vector3(40, 0.5f, -3);
        host.Steps(2);
        Assert.True(body.IsSleeping);
        Assert.Equal(["enter Zone"], aside.heard);
        Assert.Empty(host.Failures);
    }

    [Fact]
    public void A_collision_is_reported_once_per_pair_of_bodies_with_the_velocity_from_before_the_impact()
    {
        using var host = PhysicsYard.Start();
        var ground = PhysicsYard.Ground();
        var groundEars = ground.Add<Recorder>();
        // Two overlapping boxes on one body land together, so a report per collider would give
        // two.
        var (crate, shell) = Crate(new Vector3(0, 5.5f, 0));
        var second = new SceneObject("Second", crate.transform);
        second.transform.LocalPosition = new Vector3(0.8f, 0, 0);
        second.Add<BoxCollider>();
        var ears = crate.Add<Recorder>();

        host.Seconds(3);
        Assert.Single(ears.collisions);
        Assert.Single(groundEars.collisions);
        Assert.Equal("Ground", ears.collisions[0].collider.name);
        // Falling 5 m gives about 9.9 m/s; the ground, seen from the crate, came up at that speed.
        Assert.InRange(ears.collisions[0].relativeVelocity.Y, 8.5f, 11f);
        Assert.InRange(groundEars.collisions[0].relativeVelocity.Y, -11f, -8.5f);
        Assert.Same(crate.Get<RigidBody>(), groundEars.collisions[0].rigidBody);
        // Normals point from the other side towards the one that hears.
        Assert.True(ears.collisions[0].normal.Y > 0.9f, $"crate hears {ears.collisions[0].normal}");
        Assert.True(groundEars.collisions[0].normal.Y < -0.9f, $"ground hears {groundEars.collisions[0].normal}");
        Assert.InRange(ears.collisions[0].contactCount, 1, 4);
        Assert.Empty(host.Failures);
    }

    /// <summary>Switches its own object off at the first thing it hears, as a parking box does after success.</summary>
    sealed class Vanisher : Component
    {
        public int heard;

        protected internal override void OnTriggerBegin(Collider other)
        {
            heard++;
            sceneObject.SetActive(false);
        }

        /// <summary>
        /// Here the other object is switched off, not its own: on the ground this removes what
        /// landed and leaves the ground in place.
        /// </summary>
        protected internal override void OnCollisionBegin(Collision collision)
        {
            heard++;
            collision.sceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// First and Second both start inside the zone. Whichever is told first, the zone goes off and
    /// the other must not hear it, so one enter is expected between them in either order.
    /// </summary>
    [Fact]
    public void A_hook_may_switch_colliders_off_while_contacts_are_being_told()
    {
        using var host = PhysicsYard.Start();
        var ground = PhysicsYard.Ground();
        var zone = PhysicsYard.Box("Zone", new Vector3(0, 1, 0), new Vector3(6, 2, 6), trigger: true);
        var vanisher = zone.Add<Vanisher>();
        var first = PhysicsYard.Box("First", new Vector3(-1, 0.5f, 0), Vector3.One, mass: 10).Add<Recorder>();
        var second = PhysicsYard.Box("Second", new Vector3(1, 0.5f, 0), Vector3.One, mass: 10).Add<Recorder>();
        var eater = ground.Add<Vanisher>();
        // Starts 2.5 m up and clear of the zone, and lands after about 0.7 s, well within the two
        // seconds.
        var faller = PhysicsYard.Box("Faller", new Vector3(10, 3, 0), Vector3.One, mass: 10);

        host.Seconds(2);

        Assert.Empty(host.Failures);
        Assert.Equal(1, vanisher.heard);
        Assert.False(zone.Active);
        Assert.Single(first.heard.Concat(second.heard), line => line == "enter Zone");
        Assert.DoesNotContain(first.heard.Concat(second.heard), line => line == "exit Zone");
        Assert.False(faller.Active);
        // Faller is heard for certain; First and Second also stand on the ground and may count,
        // which gives 3 at most.
        Assert.InRange(eater.heard, 1, 3);
    }
}
