namespace Kerbside.Engine;

/// <summary>
/// The running tweens, and the ways to start them. A tween eases out-quad and follows game time unless told
/// otherwise, reads its start value when its delay ends, and ends silently, with no completion call, when the
/// object it belongs to is gone. Finished tweens go back to a pool, so running tweens cost no allocation.
/// </summary>
public static partial class Tweens
{
    static List<Motion> running = [];
    static List<Motion> pool = [];

    /// <summary>How many tweens run, sequences counted once.</summary>
    public static int Count
    {
        get
        {
            var count = 0;
            foreach (var motion in running)
                if (motion.alive && motion.parent is null)
                    count++;
            return count;
        }
    }

    /// <summary>Calls back after a wait; a tween with nothing to move, so that it can be killed like one.</summary>
    public static Tween After(float seconds, Action call, Clock clock = Clock.Game)
    {
        var motion = Make(MotionKind.Call, 0);
        motion.delay = MathF.Max(0, seconds);
        motion.clock = clock;
        motion.onDone = call;
        return new Tween(motion);
    }

    public static Sequence Sequence()
    {
        var motion = Make(MotionKind.Sequence, 0);
        motion.ease = Ease.Linear;
        return new Sequence(motion);
    }

    /// <summary>Stops every tween whose target or id is the key (and those of its transform, for an object).</summary>
    public static int Kill(object? targetOrId, bool complete = false)
    {
        if (targetOrId is null)
            return 0;
        var killed = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var motion = running[i];
            if (motion.alive && motion.parent is null && Belongs(motion, targetOrId))
            {
                End(motion, complete);
                killed++;
            }
        }
        return killed;
    }

    /// <summary>Stops every tween, those of objects kept across scenes too; a scene change does this.</summary>
    public static void KillAll(bool complete = false)
    {
        for (var i = 0; i < running.Count; i++)
            if (running[i].alive && running[i].parent is null)
                End(running[i], complete);
    }

    /// <summary>Advances every tween by its clock's delta.</summary>
    internal static void Step()
    {
        // Tweens made during the step wait for the next frame.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var motion = running[i];
            if (!motion.alive || motion.parent is not null)
                continue;
            // A paused tween ends with its target too, so that it does not wait for ever.
            if (motion.TargetGone)
            {
                Release(motion);
                continue;
            }
            if (!motion.playing)
                continue;
            // A tween made earlier in this frame starts now but moves from the next frame on; one made between
            // frames, or after the tweens' step, moves by the whole of this frame.
            if (!motion.fresh || motion.bornFrame != Time.FrameCount)
                motion.time += Time.DeltaOf(motion.clock);
            if (motion.fresh && motion.kind == MotionKind.Sequence)
                motion.RefreshSpan();
            motion.fresh = false;
            bool arrived;
            try
            {
                arrived = motion.Seek(motion.time);
            }
            catch (Exception error)
            {
                // A getter or setter that throws ends its own tween, not the frame.
                Lifecycle.Report(null, error);
                Release(motion);
                continue;
            }
            if (arrived && motion.alive)
                Finish(motion);
        }
        Sweep();
    }

    internal static void End(Motion motion, bool complete)
    {
        if (!motion.alive)
            return;
        if (complete)
        {
            motion.Seek(motion.loops < 0 ? motion.delay + motion.duration : motion.Span);
            if (motion.alive)
            {
                if (motion.loops < 0)
                    motion.WriteEnd();
                Finish(motion);
            }
            return;
        }
        var killed = motion.onKilled;
        Release(motion);
        Motion.Call(killed);
    }

    internal static Tween Restart(Tween handle, bool play)
    {
        if (handle.Live is not { } motion)
            return handle;
        motion.time = 0;
        motion.started = false;
        motion.doneFired = false;
        motion.playing = play;
        if (motion.hasStart)
            motion.RenderStartOnly();
        return handle;
    }

    static void Finish(Motion motion)
    {
        var done = motion.onDone;
        Release(motion);
        Motion.Call(done);
    }

    internal static Motion Make(MotionKind kind, float duration)
    {
        Motion motion;
        if (pool.Count > 0)
        {
            motion = pool[^1];
            pool.RemoveAt(pool.Count - 1);
        }
        else
            motion = new Motion();
        motion.Begin(kind, duration);
        running.Add(motion);
        return motion;
    }

    /// <summary>Ends a motion and those placed in it; the pool takes them back at the end of the step.</summary>
    static void Release(Motion motion)
    {
        motion.alive = false;
        foreach (var entry in motion.entries)
            if (entry.child is { alive: true } child)
                Release(child);
        motion.generation++;
    }

    static void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var motion = running[i];
            if (motion.alive && motion.parent is null)
                running[kept++] = motion;
            else if (!motion.alive)
                Recycle(motion);
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    /// <summary>Gives a dead motion, and those that were placed in it, back to the pool.</summary>
    static void Recycle(Motion motion)
    {
        if (motion.pooled)
            return;
        foreach (var entry in motion.entries)
            if (entry.child is { } child)
                Recycle(child);
        motion.Retire();
        motion.pooled = true;
        pool.Add(motion);
    }

    static bool Belongs(Motion motion, object key) =>
        ReferenceEquals(motion.target, key)
        || Equals(motion.id, key)
        || (key is SceneObject owner && ReferenceEquals(motion.target, owner.transform));
}
