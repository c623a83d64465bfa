/*
 * Checks the detectors that watch a level's driving counters and report a side task as done or
 * failed. Start builds a level with three named tasks and hands out its counters; Detector puts
 * one detector into the scene. A test then writes the counters directly, steps the host so that
 * the detector looks at them, and reads the collected reports. Reports quote a task by its number,
 * counted from 1 in the order the titles are given.
 */
namespace Kerbside.Game.Tests.Level;

public sealed class SideTaskTests
{
    static (GameHost host, InGameMission counters, LevelFixture level) Start()
    {
        var host = GameHost.Start(() => { }, "empty");
        var level = LevelFixture.Build(host, "Keep the wipers on", "Hit nothing", "Park well");
        return (host, level.Counters, level);
    }

    /// <summary>
    /// Names the object after the detector type and sets its fields while it is being added, so
    /// they are in place before the first step.
    /// </summary>
    static T Detector<T>(Action<T>? setup = null)
        where T : SideTaskDetector, new() => new SceneObject(typeof(T).Name).Add<T>(d => setup?.Invoke(d));

    [Fact]
    public void Wipers_on_for_exactly_the_time_are_not_enough_and_the_first_frame_beyond_is()
    {
        var (host, counters, level) = Start();
        using var _ = host;
        var detector = Detector<swperDetect>(d => d.missionId = 1);
        host.Step();

        counters.swperKeepTime = 5.0f;
        host.Step();
        Assert.Empty(level.Reports);

        counters.swperKeepTime = 5.01f;
        // The condition stays true for three frames but gives one report, as the detector switches
        // its own object off once it has reported.
        host.Step(3);
        Assert.Equal(["done: Task 1 done: Keep the wipers on"], level.Reports);
        Assert.False(detector.sceneObject.Active);
    }

    [Fact]
    public void Both_indicators_must_have_been_on_long_enough()
    {
        var (host, counters, level) = Start();
        using var _ = host;
        Detector<FlashLightDetect>();
        counters.openLeftFlashTime = 3;
        // Ten seconds of both lamps flashing together do not make up for the right indicator,
        // which has no time of its own yet.
        counters.doubleFlashKeepTime = 10;
        host.Step(2);
        Assert.Empty(level.Reports);

        counters.openRightFlashTime = 1.5f;
        host.Step();
        Assert.Equal(["done: Task 2 done: Hit nothing"], level.Reports);
    }

    [Fact]
    public void Hits_fail_the_task_only_when_counted_inside_a_no_hit_zone()
    {
        var (host, counters, level) = Start();
        using var _ = host;
        Detector<CarHitDetect>(d => d.missionId = 2);
        counters.AddHit();
        host.Step(2);
        Assert.Empty(level.Reports);

        // The flag goes up before the hit is added, because a hit is judged by where the car was
        // when it was counted; the earlier one outside stays unreported.
        counters.isInCanNotHitTrigger = true;
        counters.AddHit();
        host.Step();
        Assert.Equal(["failed: Task 2 failed: Hit nothing"], level.Reports);
    }

    [Fact]
    public void Dawdling_spends_the_slow_budget_and_fails_once_it_is_gone()
    {
        var (host, counters, level) = Start();
        using var _ = host;
        Detector<LowSpeedDetect>(d => d.keepTime = 1);
        counters.nowCarspeed = 20;
        host.Run(3);
        Assert.Empty(level.Reports);

        counters.nowCarspeed = 0;
        // The budget is 1 second: 0.9 spent is still within it, and another 0.2 makes 1.1 and
        // fails. The 3 seconds at speed 20 spent nothing.
        host.Run(0.9);
        Assert.Empty(level.Reports);
        host.Run(0.2);
        Assert.Single(level.Reports);
    }

    [Fact]
    public void Two_steering_schemes_passing_in_one_frame_report_twice()
    {
        var (host, counters, level) = Start();
        using var _ = host;
        Detector<CtrlDetect>(d => (d.arrowCtrl, d.wheelCtrl, d.missionId) = (true, true, 3));
        counters.wheelCtrlKeepTime = 6;
        counters.arrowCtrlKeeptime = 6;
        host.Step(2);

        // Both times pass their limit in the same frame and each scheme reports for itself, so the
        // same line appears twice.
        Assert.Equal(["done: Task 3 done: Park well", "done: Task 3 done: Park well"], level.Reports);
    }

    [Theory]
    [InlineData(30, 29.9f, true)]
    [InlineData(30, 30f, false)]
    public void Too_little_time_left_fails_the_task(int maxTime, float left, bool fails)
    {
        var (host, _, level) = Start();
        using var __ = host;
        Detector<InGameTimeDetect>(d => d.maxTime = maxTime);
        level.Rule.EditorLevel = false;
        // The clock is held still so that the detector compares exactly the given value: 30 left
        // against a limit of 30 is enough, 29.9 is not.
        level.Rule.decreaseTime = false;
        level.Rule.time = left;
        host.Step(2);

        Assert.Equal(fails ? 1 : 0, level.Reports.Count);
    }
}
