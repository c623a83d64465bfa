/*
 * Checks that setting a body's centre of mass neither repeats trigger calls nor leaves the body's
 * shapes behind. A test starts a headless host, builds a Zone whose Ear counts entries, and adds a
 * kinematic body without gravity, so that a count comes only from where the shapes are put. Where
 * the body is moved by hand, the collider's bounds are read after stepping to see where it ended
 * up.
 */
namespace Kerbside.Engine.Tests.Physics;

public sealed class CentreOfMassTriggerTests
{
    sealed class Ear : Component
    {
        public int begins;

        protected internal override void OnTriggerBegin(Collider other) => begins++;
    }

    /// <summary>A trigger zone, 10 m on a side, that counts what enters it.</summary>
    static Ear Zone(Vector3 at)
    {
        var zone = new SceneObject("Zone");
        zone.transform.Position = at;
        zone.Add<BoxCollider>(c => (c.isTrigger, c.size) = (true, new Vector3(10, 10, 10)));
        return zone.Add<Ear>();
    }

    static RigidBody FloatingBody(SceneObject body) =>
        body.Add<RigidBody>(b => (b.useGravity, b.isKinematic) = (false, true));

    [Fact]
    public void A_centre_of_mass_nudged_by_rounding_every_frame_leaves_triggers_alone()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var ear = Zone(Vector3.Zero);
        var body = new SceneObject("Body");
        var rigid = FloatingBody(body);
        body.Add<BoxCollider>();
        host.Step(2);

        for (var i = 0; i < 30; i++)
        {
            // The value flips between 1 and about 1.000001, which a float can tell apart, so the
            // centre really changes. Meeting the zone afresh each time would push the count above
            // the single entry from the first steps.
            rigid.centerOfMass = new Vector3(0, 1 + (i % 2) * 1e-6f, 0);
            host.Step();
        }

        Assert.Equal(1, ear.begins);
    }

    [Fact]
    public void A_body_put_somewhere_by_hand_keeps_its_shapes_when_its_centre_of_mass_moves_in_that_frame()
    {
        using var host = GameHost.Start(() => { }, "empty");
        // The zone spans x = 195 to 205, where the hull would land if the move of 100 were applied
        // twice.
        var ear = Zone(new Vector3(200, 0, 0));
        var body = new SceneObject("Body");
        var rigid = FloatingBody(body);
        var hull = body.Add<BoxCollider>();
        host.Step(2);

        // As a resumed ride does: the bus is carried to its pose, and its centre of mass is set in the same frame.
        body.transform.Position = new Vector3(100, 0, 0);
        rigid.centerOfMass = new Vector3(0, 1, 0);
        host.Step(2);

        var (min, max) = hull.Bounds;
        Assert.Equal(new Vector3(100, 0, 0), body.transform.Position);
        Assert.InRange(Vector3.Distance((min + max) / 2, new Vector3(100, 0, 0)), 0, 0.01f);
        Assert.Equal(0, ear.begins);
    }

    [Fact]
    public void A_new_body_carried_off_before_its_first_step_takes_its_shapes_along()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var ear = Zone(new Vector3(200, 0, 0));
        var body = new SceneObject("Body");
        FloatingBody(body);
        var probe = new SceneObject("Probe", body.transform);
        probe.transform.LocalPosition = new Vector3(0, 1, 2);
        var box = probe.Add<BoxCollider>(c => c.isTrigger = true);

        // No step has run yet; the probe must come along to (100, 0, 0) + (0, 1, 2) = (100, 1, 2).
        body.transform.Position = new Vector3(100, 0, 0);
        host.Step(2);

        var (min, max) = box.Bounds;
        Assert.InRange(Vector3.Distance((min + max) / 2, new Vector3(100, 1, 2)), 0, 0.01f);
        Assert.Equal(0, ear.begins);
    }
}
