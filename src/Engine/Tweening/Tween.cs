namespace Kerbside.Engine;

/// <summary>
/// A handle on a running tween, for setting it up and steering it. Settings chain:
/// <c>Tweens.Move(arm, up, 0.5f).Delay(1).Ease(Ease.OutBack).OnDone(Open)</c>. Once the tween has ended the handle
/// reaches nothing, and every call on it is harmless; the empty handle is the same.
/// </summary>
public readonly struct Tween
{
    readonly Motion? motion;
    readonly int generation;

    internal Tween(Motion motion)
    {
        this.motion = motion;
        generation = motion.generation;
    }

    internal Motion? Live => motion is not null && motion.generation == generation && motion.alive ? motion : null;

    /// <summary>The tween has not ended, been killed, or lost its target.</summary>
    public bool IsAlive => Live is not null;

    /// <summary>Alive and not paused.</summary>
    public bool IsPlaying => Live is { playing: true };

    /// <summary>Hands a setting to the tween while it runs; on an ended tween it does nothing.</summary>
    Tween Set<T>(T value, Action<Motion, T> set)
    {
        if (Live is { } m)
            set(m, value);
        return this;
    }

    /// <summary>Waits this long before it moves, and reads its start value when the wait ends.</summary>
    public Tween Delay(float seconds) =>
        Set(float.IsFinite(seconds) ? MathF.Max(0, seconds) : 0, static (m, v) => m.delay = v);

    public Tween Ease(Ease ease) => Set(ease, static (m, v) => m.ease = v);

    /// <summary>Eases by a curve over 0..1 instead of a named ease.</summary>
    public Tween Ease(Curve curve) => Set(curve, static (m, v) => m.curve = v);

    /// <summary>Runs this many times; -1 runs without end.</summary>
    public Tween Loops(int count, LoopStyle style = LoopStyle.Restart) =>
        Set((count < 0 ? -1 : Math.Max(1, count), style), static (m, v) => (m.loops, m.loopStyle) = v);

    /// <summary>The end value is an offset from the start value ("by" rather than "to").</summary>
    public Tween Relative(bool on = true) => Set(on, static (m, v) => m.relative = v);

    public Tween On(Clock clock) => Set(clock, static (m, v) => m.clock = v);

    /// <summary>Follows real time, so that it runs while the game is paused.</summary>
    public Tween RealTime(bool on = true) => On(on ? Clock.Real : Clock.Game);

    /// <summary>The object the tween belongs to: killed with it, and ended silently once it no longer exists.</summary>
    public Tween Target(object? target) => Set(target, static (m, v) => m.target = v);

    /// <summary>Any key to find and kill the tween by.</summary>
    public Tween Id(object? id) => Set(id, static (m, v) => m.id = v);

    /// <summary>Runs when the delay has ended and the start value has been read.</summary>
    public Tween OnStart(Action? call) => Set(call, static (m, v) => m.onStart = v);

    /// <summary>Runs after every step that moved the value.</summary>
    public Tween OnUpdate(Action? call) => Set(call, static (m, v) => m.onUpdate = v);

    /// <summary>Runs once when the last loop ends, or on a kill that completes.</summary>
    public Tween OnDone(Action? call) => Set(call, static (m, v) => m.onDone = v);

    /// <summary>Runs when the tween is stopped before its end; not on completion and not when its target goes.</summary>
    public Tween OnKilled(Action? call) => Set(call, static (m, v) => m.onKilled = v);

    public Tween Pause() => Set(false, static (m, v) => m.playing = v);

    public Tween Play() => Set(true, static (m, v) => m.playing = v);

    /// <summary>Back to the start value, and on again from the beginning, delay included.</summary>
    public Tween Restart() => Tweens.Restart(this, play: true);

    /// <summary>Back to the start value, paused.</summary>
    public Tween Rewind() => Tweens.Restart(this, play: false);

    /// <summary>Jumps to the end value, runs the completion call and ends.</summary>
    public void Complete() => Kill(complete: true);

    public void Kill(bool complete = false)
    {
        if (Live is { } m)
            Tweens.End(m, complete);
    }
}
