/*
 * Checks that a ball joint keeps its anchor point and swing limit while a 3000 kg load on a fixed
 * post is shoved sideways. The joint is tied to the post before the first step, and the loop then
 * keeps the worst drift and angle seen.
 */
namespace Kerbside.Engine.Tests.Physics;

public sealed class JointTests
{
    [Fact]
    public void A_ball_joint_holds_its_point_and_its_swing_limit_against_a_hard_shove()
    {
        using var host = PhysicsYard.Start();
        var post = PhysicsYard.Box("Post", new Vector3(0, 10, 0), new Vector3(0.5f), mass: 1);
        post.Get<RigidBody>()!.isKinematic = true;
        var load = PhysicsYard.Box("Load", new Vector3(0, 10, -3), new Vector3(2, 2, 4), mass: 3000);
        var joint = load.Add<BallJoint>(j =>
        {
            // Seen from the load at z = -3 this is (0, 10, 0), the post's middle, so the joint
            // starts with no gap.
            j.anchor = new Vector3(0, 0, 3);
            j.axis = Vector3.UnitZ;
            j.swingLimit = 30;
        });
        joint.connectedBody = post.Get<RigidBody>();
        host.Steps(1);

        var widest = 0f;
        var drift = 0f;
        for (var i = 0; i < 200; i++)
        {
            if (i % 50 == 0)
                load.Get<RigidBody>()!
                    .AddImpulseAtPosition(
                        new Vector3(6_000, 0, 0),
                        load.transform.TransformPoint(new Vector3(0, 0, -2))
                    );
            host.Steps(1);
            var hitch = load.transform.TransformPoint(joint.anchor);
            drift = MathF.Max(drift, Vector3.Distance(hitch, post.transform.Position));
            var along = load.transform.Forward;
            // The clamp is needed because rounding can take the dot product past 1, where Acos
            // gives NaN.
            widest = MathF.Max(
                widest,
                MathF.Acos(Math.Clamp(Vector3.Dot(along, Vector3.UnitZ), -1, 1)) * Angles.ToDegrees
            );
        }
        Assert.True(drift < 0.05f && widest < 32, $"drift {drift} widest {widest}");
        // The lower bound shows that the load really swung out; one that hardly moved would pass
        // the check above.
        Assert.InRange(widest, 25, 32);
        Assert.Empty(host.Failures);
    }
}
