/*
 * Pins down the order in which an object's hooks run, from copying a template to destruction, and
 * what happens when a hook throws. Probes write their hooks into the shared diary, which
 * CoreGame.Start clears, and the tests compare it with an exact sequence. Some effects come at
 * once and others only when the host steps a frame, so where Step stands between the assertions is
 * part of each test.
 */
namespace Kerbside.Engine.Tests.Core;

public sealed class LifecycleTests
{
    [Fact]
    public void A_copy_has_its_references_set_before_create_and_start_waits_for_the_next_frame()
    {
        using var host = CoreGame.Start();
        var template = Templates.Build(
            "Pair",
            root =>
            {
                var first = root.Add<Probe>(p => p.label = "a");
                var second = new SceneObject("B", root.transform).Add<Probe>(p => p.label = "b");
                // These links point inside the template. A copy must have them redirected to its
                // own child, or both objects would share one partner.
                first.partner = second;
                first.child = second.sceneObject;
                first.points.Add(second.transform);
            }
        );
        // Building a template runs no hooks, although components were added to it.
        Assert.Empty(Probe.diary);

        var copy = SceneObject.Instantiate(template);
        var a = copy.Get<Probe>()!;

        // The text "partner=b" is read inside OnCreate, which shows that the link was already set.
        // Each object is created and enabled before its child is.
        Assert.Equal(["a:create partner=b", "a:enable", "b:create partner=none", "b:enable"], Probe.diary);
        Assert.NotSame(template.transform.GetChild(0).sceneObject, a.child);
        Assert.Same(copy.transform.GetChild(0).sceneObject, a.child);
        Assert.Same(a.child!.transform, a.points[0]);
        Assert.Same(a.child.Get<Probe>(), a.partner);

        host.Step();
        // Skips the four entries already checked. Both starts come before either frame hook.
        Assert.Equal(["a:start", "b:start", "a:frame", "b:frame"], Probe.diary[4..]);
    }

    [Fact]
    public void An_inactive_object_wakes_when_first_activated_and_sleeps_with_its_parent()
    {
        using var host = CoreGame.Start();
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent.transform);
        // Must come before Add, since adding a component to an active object runs OnCreate
        // straight away.
        child.SetActive(false);
        child.Add<Probe>(p => p.label = "c");
        Assert.Empty(Probe.diary);

        child.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);

        // Create appears once only; switching the parent off and on repeats just disable and
        // enable.
        Assert.Equal(["c:create partner=none", "c:enable", "c:disable", "c:enable"], Probe.diary);
    }

    [Fact]
    public void Destroying_takes_effect_at_the_end_of_the_frame_and_the_destroyed_count_as_none()
    {
        using var host = CoreGame.Start();
        var target = new SceneObject("Doomed");
        var probe = target.Add<Probe>(p => p.label = "d");
        host.Step();

        SceneObject.Destroy(target);
        // Destroy only marks the object, so code later in the same frame can still use it.
        Assert.True(probe.Exists());
        host.Step();

        Assert.False(target.Exists());
        Assert.False(probe.Exists());
        Assert.Null(SceneObject.Find("Doomed"));
        Assert.EndsWith("d:destroy", Probe.diary[^1]);
    }

    [Fact]
    public void A_hook_that_throws_is_reported_and_the_frame_goes_on()
    {
        using var host = CoreGame.Start();
        new SceneObject("Bad").Add<Thrower>();
        var good = new SceneObject("Good").Add<Probe>(p => p.label = "g");

        host.Step(2);

        // Two frames give two failures, so a component that has thrown is still called on the next
        // frame.
        Assert.Equal(2, host.Failures.Count);
        Assert.Contains("g:frame", Probe.diary);
    }

    sealed class Thrower : Component
    {
        protected internal override void OnFrame() => throw new InvalidOperationException("on purpose");
    }
}
