/*
 * Exercises the ways a component gets called later or by name: repeating invocations, routines,
 * messages and broadcasts, and then the reset of static state on a restart. Each test starts its
 * own host through CoreGame, which empties the static Probe.diary, drives time with Step or Run,
 * and reads the diary to see which calls arrived. The host must stay alive until the last
 * assertion, as it drives the clock.
 */
namespace Kerbside.Engine.Tests.Core;

public sealed class CallTests
{
    [Fact]
    public void Invocations_run_on_game_time_go_on_while_asleep_and_die_with_their_component()
    {
        using var host = CoreGame.Start();
        var target = new SceneObject("Timer");
        var probe = target.Add<Probe>(p => p.label = "t");
        probe.InvokeRepeating(nameof(Probe.Tick), 1, 1);

        // At scale 0 the host runs for two seconds while game time stands still, so the first
        // tick, due after one second, does not come.
        Time.Scale = 0;
        host.Run(2);
        Assert.DoesNotContain(Probe.diary, line => line.Contains("tick"));

        Time.Scale = 1;
        target.SetActive(false);
        // Ticks fall due at 1 and 2 seconds of game time, and the extra 0.05 keeps the second from
        // hanging on frame rounding. The object is already inactive, which does not hold them
        // back.
        host.Run(2.05);
        Assert.Equal(2, Probe.diary.Count(line => line.Contains("tick")));

        SceneObject.Destroy(probe);
        host.Run(2);
        Assert.Equal(2, Probe.diary.Count(line => line.Contains("tick")));
    }

    [Fact]
    public void A_routine_waits_on_game_time_and_stops_when_its_object_is_switched_off()
    {
        using var host = CoreGame.Start();
        var target = new SceneObject("Counter");
        var probe = target.Add<Probe>(p => p.label = "r");
        host.Step();

        probe.StartRoutine(probe.CountTo(5));
        // StartRoutine runs the routine up to its first wait at once, so count 1 is there before
        // another frame is stepped.
        Assert.Contains("r:count 1", Probe.diary);
        host.Run(1.05);
        Assert.Contains("r:count 2", Probe.diary);

        target.SetActive(false);
        // Switching the object on again does not revive the routine, or count 3 would appear
        // within the three seconds that follow.
        target.SetActive(true);
        host.Run(3);
        Assert.DoesNotContain("r:count 3", Probe.diary);
    }

    [Fact]
    public void Routines_that_tick_on_timed_waits_allocate_nothing_once_running()
    {
        using var host = CoreGame.Start();
        var probe = new SceneObject("Ticker").Add<Probe>(p => p.label = "t");
        host.Step();
        probe.StartRoutine(Tick(Wait.Seconds));
        probe.StartRoutine(Tick(Wait.RealSeconds));
        // The first second lets both routines start and do their one-off allocations, which must
        // not fall inside the measured stretch.
        host.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Takes the wait as a delegate, so one loop serves both game time and real time.
        static IEnumerator<object?> Tick(Func<float, IWait> wait)
        {
            while (true)
                yield return wait(0.1f);
        }
    }

    [Fact]
    public void Messages_reach_every_component_of_a_running_object_with_or_without_the_argument()
    {
        using var host = CoreGame.Start();
        var target = new SceneObject("Listener");
        var probe = target.Add<Probe>(p => p.label = "m");
        host.Step();

        // SendMessage passes no argument and reaches Ping(), while Post hands over a notification
        // and reaches the overload that names the sender. The last message goes to an inactive
        // object and leaves no entry.
        target.SendMessage(nameof(Probe.Ping));
        Broadcaster.AddObserver(probe, nameof(Probe.Ping));
        Broadcaster.Post(nameof(Probe.Ping), "the post office");
        target.SetActive(false);
        target.SendMessage(nameof(Probe.Ping));

        Assert.Equal(["m:ping", "m:ping from the post office"], Probe.diary.Where(l => l.Contains("ping")));
    }

    [Fact]
    public void A_restart_puts_every_static_back_to_its_first_value()
    {
        using var host = CoreGame.Start();
        Time.Scale = 0.5f;
        host.Step(10);
        Assert.True(Time.Elapsed > 0);

        host.Restart();

        Assert.Equal(1, Time.Scale);
        Assert.Equal(1, Time.FrameCount);
        Assert.Equal("First", Scenes.Active.name);
    }
}
