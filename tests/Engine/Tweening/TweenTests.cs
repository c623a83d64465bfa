/*
 * Checks single tweens from creation to their end: clocks, delays, loops, killing, pooled handles,
 * failures and the transform shortcuts. Most tests start a headless game, create a tween through
 * Slide or Tweens, advance frames with Play and compare the written value with one worked out from
 * the easing. Expected values depend on elapsed frames at 60 a second, so changing a Play length
 * or Time.Scale changes the later numbers in that test.
 */
namespace Kerbside.Engine.Tests.Tweening;

public sealed class TweenTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this starts at 0 every time.
    /// </summary>
    float x;

    /// <summary>
    /// Tweens the field from whatever it holds when the tween starts, since the start value is read
    /// through the getter.
    /// </summary>
    Tween Slide(float to, float duration) => Tweens.Value(() => x, v => x = v, to, duration);

    [Fact]
    public void A_tween_eases_out_quad_on_game_time_by_default()
    {
        using var host = TweenGame.Start();
        var done = 0;
        Slide(10, 1).OnDone(() => done++);

        // The default ease gives 1 - (1 - 0.5)² = 0.75 at half time, hence 7.5 of 10.
        host.Play(0.5);
        Assert.Equal(7.5f, x, 3);
        host.Play(0.5);
        Assert.Equal(10, x, 4);
        Assert.Equal(1, done);
        // Another second after the end shows that the completion call is not repeated.
        host.Play(1);
        Assert.Equal(1, done);
    }

    [Fact]
    public void The_real_clock_runs_while_the_game_is_paused_and_the_game_clock_does_not()
    {
        using var host = TweenGame.Start();
        var y = 0f;
        Slide(1, 1).Ease(Ease.Linear);
        Tweens.Value(() => y, v => y = v, 1, 1).Ease(Ease.Linear).RealTime();

        Time.Scale = 0;
        host.Play(0.5);
        Assert.Equal(0, x);
        Assert.Equal(0.5f, y, 3);

        // At double speed 0.25 s of real time is 0.5 s of game time, so x moves by 0.5 while y
        // moves by 0.25 to 0.75.
        Time.Scale = 2;
        host.Play(0.25);
        Assert.Equal(0.5f, x, 3);
        Assert.Equal(0.75f, y, 3);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_value_when_the_delay_ends()
    {
        using var host = TweenGame.Start();
        var started = 0;
        Slide(10, 1).Delay(1).Ease(Ease.Linear).OnStart(() => started++);

        host.Play(0.5);
        // Changed during the delay. The tween must start from 6, so halfway to 10 it reads 8; a
        // start value taken at creation would give 5.
        x = 6;
        host.Play(0.5);
        Assert.Equal(1, started);
        Assert.Equal(6, x, 3);
        host.Play(0.5);
        Assert.Equal(8, x, 3);
    }

    /// <summary>
    /// At 1.25 s the second pass is a quarter done: Restart shows 0.25, Yoyo comes back to 0.75,
    /// and Incremental adds to the first pass for 1.25. By 3.5 s the three passes are over; Yoyo's
    /// third runs forward and ends at 1.
    /// </summary>
    [Theory]
    [InlineData(LoopStyle.Restart, 1.25f, 3.5f, 0.25f, 1)]
    [InlineData(LoopStyle.Yoyo, 1.25f, 3.5f, 0.75f, 1)]
    [InlineData(LoopStyle.Incremental, 1.25f, 3.5f, 1.25f, 3)]
    public void Loops_repeat_turn_back_or_build_up(
        LoopStyle style,
        float at,
        float end,
        float valueAt,
        float valueAtEnd
    )
    {
        using var host = TweenGame.Start();
        Slide(1, 1).Ease(Ease.Linear).Loops(3, style);
        host.Play(at);
        Assert.Equal(valueAt, x, 3);
        host.Play(end - at);
        Assert.Equal(valueAtEnd, x, 3);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void An_endless_yoyo_never_completes()
    {
        using var host = TweenGame.Start();
        var done = false;
        var tween = Slide(1, 0.5f).Ease(Ease.Linear).Loops(-1, LoopStyle.Yoyo).OnDone(() => done = true);
        // 10.25 s holds 20.5 passes of half a second, so the value is midway through a pass.
        host.Play(10.25);
        Assert.Equal(0.5f, x, 3);
        Assert.True(tween.IsPlaying);
        Assert.False(done);
    }

    [Fact]
    public void A_relative_tween_moves_by_its_value()
    {
        using var host = TweenGame.Start();
        // A start other than 0 tells the two meanings apart: relative ends at 2 + 3 = 5, absolute
        // would end at 3.
        x = 2;
        Slide(3, 1).Relative();
        host.Play(1);
        Assert.Equal(5, x, 4);
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_ends_with_no_completion_call()
    {
        using var host = TweenGame.Start();
        var thing = new SceneObject("Thing");
        var done = 0;
        var killed = 0;
        var tween = Tweens
            .MoveLocal(thing.transform, new Vector3(10, 0, 0), 1)
            .OnDone(() => done++)
            .OnKilled(() => killed++);
        host.Play(0.5);
        // Losing the target is neither completion nor a kill, so both counters must stay at 0
        // while the tween still leaves the running count.
        SceneObject.Destroy(thing);
        host.Play(1);
        Assert.False(tween.IsAlive);
        Assert.Equal(0, done);
        Assert.Equal(0, killed);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Kill_finds_tweens_by_target_or_id_and_may_complete_them()
    {
        using var host = TweenGame.Start();
        var box = new SceneObject("Box");
        var log = new List<string>();
        Tweens.MoveLocal(box.transform, Vector3.One, 1).OnKilled(() => log.Add("move killed"));
        Slide(4, 1).Id("slide").OnDone(() => log.Add("slide done"));
        var other = Tweens.Scale(new SceneObject("Other").transform, 2, 1);
        host.Play(0.25);

        // The tween was made on the transform, yet it is found by the scene object that owns it.
        // Kill returns how many tweens it ended.
        Assert.Equal(1, Tweens.Kill(box));
        // Completing puts x at its end value 4 at once, with no frame in between, and raises the
        // completion call.
        Assert.Equal(1, Tweens.Kill("slide", complete: true));
        Assert.Equal(["move killed", "slide done"], log);
        Assert.Equal(4, x);
        Assert.True(other.IsPlaying);

        Tweens.KillAll();
        Assert.False(other.IsAlive);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_handle_of_a_finished_tween_never_reaches_the_next_tween_from_the_pool()
    {
        using var host = TweenGame.Start();
        var first = Slide(1, 0.1f);
        // Twice the duration, so the first tween has finished and its pooled slot is free for the
        // next one.
        host.Play(0.2);
        var y = 0f;
        var second = Tweens.Value(() => y, v => y = v, 1, 1);
        // These calls go through the stale handle. If it acted on the slot without checking that
        // the tween is still its own, the second tween would be stopped.
        first.Kill();
        first.Pause();
        Assert.False(first.IsAlive);
        Assert.True(second.IsPlaying);
    }

    [Fact]
    public void A_setter_that_throws_ends_its_tween_and_the_frame_goes_on()
    {
        using var host = TweenGame.Start();
        var broken = Tweens.Value(() => 0f, _ => throw new InvalidOperationException("gone"), 1, 1);
        // Created after the broken tween, so its movement shows that the exception did not cut the
        // frame's remaining tweens short.
        Slide(1, 1);
        host.Play(0.5);
        Assert.False(broken.IsAlive);
        Assert.True(x > 0);
        // One failure, not one a frame: the tween ends at its first throw.
        Assert.Single(host.Failures);
    }

    [Fact]
    public void Pause_play_restart_and_rewind()
    {
        using var host = TweenGame.Start();
        var tween = Slide(1, 1).Ease(Ease.Linear);
        host.Play(0.5);
        tween.Pause();
        host.Play(0.5);
        Assert.Equal(0.5f, x, 3);
        Assert.False(tween.IsPlaying);
        tween.Play();
        host.Play(0.25);
        Assert.Equal(0.75f, x, 3);
        // Rewind writes the start value at once, which is why x is checked without playing a
        // frame.
        tween.Rewind();
        Assert.Equal(0, x);
        tween.Restart();
        host.Play(0.5);
        Assert.Equal(0.5f, x, 3);
    }

    [Fact]
    public void A_curve_eases_a_tween()
    {
        using var host = TweenGame.Start();
        // The curve returns to 0 at its end, so the finished tween leaves x at 0 and not at its
        // target of 10.
        var upAndBack = new Curve(new CurveKey(0, 0), new CurveKey(0.5f, 1), new CurveKey(1, 0));
        Slide(10, 1).Ease(upAndBack);
        host.Play(0.5);
        Assert.Equal(10, x, 3);
        host.Play(0.5);
        Assert.Equal(0, x, 3);
    }

    [Fact]
    public void A_delayed_call_waits_on_its_clock_and_can_be_killed()
    {
        using var host = TweenGame.Start();
        var calls = new List<string>();
        Tweens.After(1, () => calls.Add("game"));
        Tweens.After(1, () => calls.Add("real"), Clock.Real);
        Tweens.After(1, () => calls.Add("killed")).Id(this);
        // At half speed the game clock needs 2 s of real time to reach 1 s. After 1.05 s just the
        // real call is due, and after 2.05 s the game call has followed.
        Time.Scale = 0.5f;
        host.Play(0.5);
        Tweens.Kill(this);
        host.Play(0.55);
        Assert.Equal(["real"], calls);
        host.Play(1);
        Assert.Equal(["real", "game"], calls);
    }

    [Fact]
    public void Transform_tweens_move_turn_and_scale()
    {
        using var host = TweenGame.Start();
        var box = new SceneObject("Box").transform;
        Tweens.Move(box, new Vector3(0, 4, 0), 1);
        Tweens.RotateLocal(box, new Vector3(0, 90, 0), 1);
        Tweens.Scale(box, 3, 1);
        host.Play(1);
        Assert.Equal(4, box.Position.Y, 4);
        Assert.Equal(90, box.LocalEulerAngles.Y, 2);
        Assert.Equal(3, box.LocalScale.Z, 4);

        // Relative to the 90 degrees already reached, a quarter of 720 adds 180 and gives 270.
        Tweens.Spin(box, new Vector3(0, 720, 0), 2).Relative().Ease(Ease.Linear);
        host.Play(0.5);
        Assert.Equal(270, box.LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void A_turn_adds_whole_turns_about_the_objects_own_axes_or_the_worlds()
    {
        using var host = TweenGame.Start();
        var wheel = new SceneObject("Wheel").transform;
        wheel.LocalEulerAngles = new Vector3(0, 30, 0);
        Tweens.Turn(wheel, new Vector3(0, 360, 0), 1).Ease(Ease.Linear).Loops(2, LoopStyle.Incremental);
        host.Play(0.25);
        Assert.Equal(120, wheel.LocalEulerAngles.Y, 1);
        // Now 1.5 s in: 30 + 1.5 * 360 = 570 degrees, which reads as 210.
        host.Play(1.25);
        Assert.Equal(210, wheel.LocalEulerAngles.Y, 1);

        var arm = new SceneObject("Arm", new SceneObject("Tilted").transform).transform;
        // The tilt tips the arm's own Y axis onto the world's X axis. Only a turn about the
        // world's Y axis brings forward to X; about its own axis it would end along Y.
        arm.parent!.LocalEulerAngles = new Vector3(0, 0, 90);
        Tweens.Turn(arm, new Vector3(0, 90, 0), 0.5f, aroundWorldAxes: true);
        host.Play(0.5);
        var forward = arm.Forward;
        Assert.True(Vector3.Distance(forward, Vector3.UnitX) < 1e-3f, $"{forward}");
    }

    [Fact]
    public void A_shake_ends_where_it_began()
    {
        using var host = TweenGame.Start();
        var cam = new SceneObject("Camera").transform;
        cam.LocalPosition = new Vector3(1, 2, 3);
        var moved = 0f;
        Tweens
            .ShakePosition(cam, 0.5f, Vector3.One, 50)
            .OnUpdate(() => moved = MathF.Max(moved, Vector3.Distance(cam.LocalPosition, new Vector3(1, 2, 3))));
        host.Play(0.25);
        // The lower bound proves that the camera moved at all; the upper one lies just above the
        // length of Vector3.One, about 1.73.
        Assert.InRange(moved, 0.2f, 1.8f);
        host.Play(0.3);
        // Compared exactly, so the starting position has to be put back as it was, not merely
        // approached.
        Assert.Equal(new Vector3(1, 2, 3), cam.LocalPosition);
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        using var host = TweenGame.Start();
        var box = new SceneObject("Box").transform;
        for (var i = 0; i < 20; i++)
        {
            Slide(i, 5).Loops(-1, LoopStyle.Yoyo);
            Tweens.MoveLocal(box, Vector3.One * i, 5);
        }
        Tweens.Sequence().Append(Tweens.Scale(box, 2, 1)).AppendInterval(1).AppendCall(() => { });
        // A few frames run first, so that the work of starting the tweens falls outside the
        // measurement.
        host.Play(0.1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the tweens directly, which keeps allocations by the rest of the host's frame out
        // of the count.
        for (var i = 0; i < 100; i++)
            Tweens.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
