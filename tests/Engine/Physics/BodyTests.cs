/*
 * Tests rigid bodies in a running world: drawing between steps, sleeping, kinematic pushing,
 * centre of mass and clean-up. PhysicsYard sets up the host, the ground and boxes; Steps advances
 * physics by whole steps of a fiftieth of a second, while Step advances one frame. Drawing moves
 * transforms for a moment, so ShowInterpolated has to be followed by ShowSimulated before
 * simulated positions are read.
 */
namespace Kerbside.Engine.Tests.Physics;

public sealed class BodyTests
{
    [Fact]
    public void A_drawn_frame_shows_a_body_between_its_last_two_steps_and_then_puts_it_back()
    {
        using var host = PhysicsYard.Start();
        var ball = new SceneObject("Ball");
        ball.transform.Position = new Vector3(0, 20, 0);
        var body = ball.Add<RigidBody>();
        ball.Add<SphereCollider>();
        host.Steps(10);
        var simulated = ball.transform.Position;
        host.Steps(1);
        var next = ball.transform.Position;

        PhysicsWorld.ShowInterpolated(0.5f);
        var shown = ball.transform.Position;
        PhysicsWorld.ShowSimulated();

        // With 0.5 the drawn height lies halfway between the last two steps.
        Assert.Equal((simulated.Y + next.Y) / 2, shown.Y, 4);
        Assert.Equal(next, ball.transform.Position);
        host.Steps(1);
        Assert.True(ball.transform.Position.Y < next.Y, "the body goes on falling from where physics had it");
        // After twelve steps, or 0.24 seconds, the fall has passed 2 units a second, so showing a
        // pose did not reset the velocity.
        Assert.True(body.Velocity.Y < -2);

        // Put somewhere by the game while shown between steps, it stays where the game put it.
        PhysicsWorld.ShowInterpolated(0.5f);
        ball.transform.Position = new Vector3(5, 30, 0);
        PhysicsWorld.ShowSimulated();
        Assert.Equal(new Vector3(5, 30, 0), ball.transform.Position);
        host.Steps(1);
        // One step of falling takes off very little, so physics carried on from the new place and
        // not from the old one.
        Assert.InRange(ball.transform.Position.Y, 29.5f, 30);
        Assert.Equal(5, ball.transform.Position.X, 3);
    }

    [Fact]
    public void In_drawn_frames_a_falling_body_moves_every_frame_though_physics_steps_at_its_own_rate()
    {
        using var host = PhysicsYard.Start();
        var ball = new SceneObject("Ball");
        ball.transform.Position = new Vector3(0, 50, 0);
        ball.Add<RigidBody>();
        ball.Add<SphereCollider>();
        host.Steps(5);
        // Switches drawing on, as the in-between poses belong to drawn frames. The five steps
        // before it give the ball a fall that is already under way.
        GameLoop.Draws = true;

        var heights = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            host.Step();
            heights.Add(ball.transform.Position.Y);
        }

        // Sixty frames a second over fifty steps: without the in-between poses, one frame in six would stand still.
        for (var i = 1; i < heights.Count; i++)
            Assert.True(heights[i] < heights[i - 1], $"frame {i} stood at {heights[i]}");
        Assert.Empty(host.Failures);
    }

    [Fact]
    public void A_body_put_to_sleep_and_carried_by_hand_sleeps_on_gathers_no_fall_answers_rays_where_it_is_and_wakes_when_hit()
    {
        using var host = PhysicsYard.Start();
        PhysicsYard.Ground();
        var car = PhysicsYard.Box("Car", new Vector3(0, 0.75f, 0), new Vector3(2, 1.5f, 4), mass: 1200);
        var body = car.Get<RigidBody>()!;
        host.Steps(2);

        // Carried along like traffic: put to sleep and set a little further on every step, for three seconds.
        for (var i = 0; i < 150; i++)
        {
            // Repeated on each step, before the move, as traffic code would do it.
            body.Sleep();
            car.transform.Position += new Vector3(0, 0, 0.1f);
            host.Steps(1);
        }
        Assert.True(body.IsSleeping);
        Assert.Equal(Vector3.Zero, body.Velocity);
        // The box rests at 0.75, half its height. Any fall gathered over the three seconds would
        // show here.
        Assert.InRange(car.transform.Position.Y, 0.7f, 0.8f);
        Assert.True(Casts.Ray(new Vector3(0, 0.75f, 30), -Vector3.UnitZ, out var hit, 20));
        Assert.Equal(car.Get<BoxCollider>(), hit.collider);
        // 150 moves of 0.1 put the centre at z = 15 and the front, half of 4 further on, at 17. A
        // ray from 30 meets it after 13, which shows that the collider went along with the
        // sleeping body.
        Assert.Equal(13, hit.distance, 2);

        // Dropped right above the car's new place. Its underside at 2.5 has one unit to fall to
        // the roof at 1.5, which fits within the half second.
        PhysicsYard.Box("Crate", new Vector3(0, 3, 15), Vector3.One, mass: 50);
        host.Seconds(0.5f);
        Assert.False(body.IsSleeping);
        Assert.Empty(host.Failures);
    }

    [Fact]
    public void A_kinematic_body_goes_where_it_is_put_and_pushes_a_dynamic_one_aside()
    {
        using var host = PhysicsYard.Start();
        PhysicsYard.Ground();
        var pusher = PhysicsYard.Box("Pusher", new Vector3(-3, 1, 0), new Vector3(1, 2, 3), mass: 500);
        var pushing = pusher.Get<RigidBody>()!;
        pushing.isKinematic = true;
        var crate = PhysicsYard.Box("Crate", new Vector3(0, 0.5f, 0), Vector3.One, mass: 20);
        host.Seconds(1);

        for (var i = 0; i < 100; i++)
        {
            pusher.transform.Position += new Vector3(0.04f, 0, 0);
            host.Steps(1);
        }

        // 100 moves of 0.04 add up to 4, from -3 to 1. The crate's resistance takes nothing off,
        // since a kinematic body is moved only by its transform.
        Assert.Equal(1, pusher.transform.Position.X, 3);
        Assert.Equal(1, pusher.transform.Position.Y, 3);
        // The pusher's face ends at 1.5, so a crate pushed clear of it has its centre near 2; the
        // limit of 1.4 leaves room for some overlap.
        Assert.True(crate.transform.Position.X > 1.4f, $"crate at {crate.transform.Position}");
    }

    [Fact]
    public void The_centre_of_mass_is_where_the_body_turns_about()
    {
        using var host = PhysicsYard.Start();
        var bar = PhysicsYard.Box("Bar", new Vector3(0, 10, 0), new Vector3(4, 0.2f, 0.2f), mass: 10);
        var body = bar.Get<RigidBody>()!;
        // Without gravity the height stays at 10, and only the spin moves the bar.
        body.useGravity = false;
        body.centerOfMass = new Vector3(1.5f, 0, 0);
        host.Steps(1);
        body.AngularVelocity = new Vector3(0, 2, 0);
        host.Seconds(1);

        Assert.Equal(new Vector3(1.5f, 10, 0), body.WorldCenterOfMass);
        // The origin keeps its distance of 1.5 from the centre of mass while it circles it.
        Assert.InRange(Vector3.Distance(bar.transform.Position, new Vector3(1.5f, 10, 0)), 1.49f, 1.51f);
        // Two radians a second for one second carry the origin about 2 × 1.5 × sin(1) = 2.5 from
        // where it began, so more than 1 tells a real swing from a bar turning about its own
        // middle.
        Assert.True(
            Vector3.Distance(bar.transform.Position, new Vector3(0, 10, 0)) > 1,
            "the object's origin swings round the centre of mass"
        );
    }

    [Fact]
    public void Leaving_the_scene_takes_its_bodies_and_colliders_out_of_the_world()
    {
        using var host = PhysicsYard.Start();
        PhysicsYard.Ground();
        PhysicsYard.Box("Crate", new Vector3(0, 3, 0), Vector3.One, mass: 10);
        host.Steps(5);
        // Only the crate counts as a body; the ground is a collider without one.
        Assert.Single(PhysicsWorld.Bodies);

        Scenes.Load("Yard");
        // The load is carried out between frames, so the world has to run on before it can be
        // found empty.
        host.Steps(2);

        Assert.Empty(PhysicsWorld.Bodies);
        // The ray points straight down at where the crate and the ground were, so a collider left
        // behind would be hit.
        Assert.False(Casts.Ray(new Vector3(0, 10, 0), -Vector3.UnitY, out _));
        Assert.Empty(host.Failures);
    }
}
