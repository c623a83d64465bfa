/*
 * Fixes the conventions for rotation and parenting that other code relies on: an unrotated object
 * looks along +Z, yaw and pitch are in degrees, and world poses follow the chain of parents. Each
 * test starts an empty host with no scenes, builds a few objects, and compares vectors within a
 * small tolerance.
 */
namespace Kerbside.Engine.Tests.Core;

public sealed class TransformTests
{
    /// <summary>
    /// Angles pass through trigonometry and rarely come back exact, so points count as equal within
    /// 0.0001.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(0, -90, 0, -1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 180, 0, 0, 0, -1)]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down(
        float x,
        float y,
        float z,
        float fx,
        float fy,
        float fz
    )
    {
        using var host = GameHost.Start(() => { }, "empty");
        var thing = new SceneObject("Thing");
        thing.transform.EulerAngles = new Vector3(x, y, z);
        Near(new Vector3(fx, fy, fz), thing.transform.Forward);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 270, 5)]
    [InlineData(0, -45, 0)]
    public void Euler_angles_read_back_in_0_to_360(float x, float y, float z)
    {
        using var host = GameHost.Start(() => { }, "empty");
        var thing = new SceneObject("Thing");
        thing.transform.LocalEulerAngles = new Vector3(x, y, z);
        // Angles are read back wrapped, so a yaw set as -45 returns as 315.
        Near(new Vector3(Angles.Wrap360(x), Angles.Wrap360(y), Angles.Wrap360(z)), thing.transform.LocalEulerAngles);
    }

    [Fact]
    public void Children_follow_their_parent_and_keep_their_world_pose_when_moved()
    {
        using var host = GameHost.Start(() => { }, "empty");
        var parent = new SceneObject("Parent");
        parent.transform.Position = new Vector3(10, 0, 0);
        parent.transform.EulerAngles = new Vector3(0, 90, 0);
        var child = new SceneObject("Child", parent.transform);
        child.transform.LocalPosition = new Vector3(0, 0, 2);

        // The parent's yaw of 90 turns the child's local +Z into world +X, so 2 ahead of a parent
        // at x = 10 is x = 12.
        Near(new Vector3(12, 0, 0), child.transform.Position);

        var other = new SceneObject("Other");
        // The new parent sits elsewhere with another rotation, so the local pose has to change for
        // the world position to stay at 12.
        child.transform.SetParent(other.transform);
        Near(new Vector3(12, 0, 0), child.transform.Position);
        Assert.Equal(other.transform, child.transform.parent);
        Assert.Same(child.transform, other.transform.Find("Child"));
        // The child now hangs under other, and putting other under the child would close a loop in
        // the hierarchy.
        Assert.Throws<InvalidOperationException>(() => other.transform.SetParent(child.transform));
    }
}
