namespace Kerbside.Engine;

/// <summary>What a motion does with its time.</summary>
internal enum MotionKind
{
    /// <summary>From a start value to an end value.</summary>
    Value,

    /// <summary>Random offsets around the start value that die away.</summary>
    Shake,

    /// <summary>Other motions and calls laid out on a time line.</summary>
    Sequence,

    /// <summary>Nothing but its callbacks: a delayed call.</summary>
    Call,
}

/// <summary>
/// The state of one tween. Motions are pooled: a finished one is handed out again under a new generation, and
/// the <see cref="Tween"/> handles of its earlier life stop reaching it.
/// </summary>
internal sealed partial class Motion
{
    public int generation;
    public bool alive;
    public bool playing;
    public bool fresh;
    public int bornFrame;
    public bool started;
    public bool hasStart;
    public bool doneFired;
    public bool pooled;
    public Motion? parent;

    public MotionKind kind;
    public object? target;
    public object? id;
    public Clock clock;

    public float delay;
    public float duration;
    public float time;
    public int loops;
    public LoopStyle loopStyle;
    public Ease ease;
    public Curve? curve;
    public bool relative;

    public Action? onStart;
    public Action? onUpdate;
    public Action? onDone;
    public Action? onKilled;

    public void Begin(MotionKind what, float seconds)
    {
        alive = true;
        pooled = false;
        playing = true;
        fresh = true;
        bornFrame = Time.FrameCount;
        kind = what;
        duration = float.IsFinite(seconds) ? MathF.Max(0, seconds) : 0;
        loops = 1;
        ease = Ease.OutQuad;
        clock = Clock.Game;
    }

    /// <summary>Clears everything for the pool, and cuts off the handles of this life.</summary>
    public void Retire()
    {
        generation++;
        alive = playing = fresh = started = hasStart = doneFired = relative = false;
        parent = null;
        target = id = null;
        curve = null;
        onStart = onUpdate = onDone = onKilled = null;
        time = delay = duration = 0;
        loopStyle = LoopStyle.Restart;
        ClearValues();
        ClearShake();
        ClearSequence();
    }

    /// <summary>True when the tween names a scene object or component that is no longer there.</summary>
    public bool TargetGone =>
        target switch
        {
            SceneObject o => !o.Exists(),
            Component c => !c.Exists(),
            Transform t => !t.Exists(),
            _ => false,
        };

    /// <summary>Seconds of rounding that summed frame times may fall short by; within it a tween has arrived.</summary>
    const float Slack = 1e-5f;

    /// <summary>The length of one run through every loop, delay included; endless loops count once.</summary>
    public float Span => delay + duration * Math.Max(1, loops);

    /// <summary>
    /// Puts the motion where it is at this time since it began, delay included. Gives true once it has reached its
    /// end, which an endless loop never does.
    /// </summary>
    public bool Seek(float at)
    {
        if (at < delay - Slack)
            return false;
        if (!started)
        {
            started = true;
            if (!hasStart)
            {
                hasStart = true;
                ReadStart();
            }
            Call(onStart);
            if (!alive)
                return false;
        }

        var t = MathF.Max(0, at - delay);
        int index;
        float progress;
        var finished = false;
        var count = parent is null ? loops : Math.Max(1, loops);
        if (duration <= 0)
        {
            index = Math.Max(0, count - 1);
            progress = 1;
            finished = true;
        }
        else if (count < 0)
        {
            index = (int)(t / duration);
            progress = (t - index * duration) / duration;
        }
        else if (t >= duration * count - Slack)
        {
            index = count - 1;
            progress = 1;
            finished = true;
        }
        else
        {
            index = Math.Min(count - 1, (int)(t / duration));
            progress = (t - index * duration) / duration;
        }

        Render(index, progress);
        Call(onUpdate);
        return finished;
    }

    void Render(int index, float progress)
    {
        switch (kind)
        {
            case MotionKind.Value:
                RenderValue(index, progress);
                break;
            case MotionKind.Shake:
                RenderShake(progress, index);
                break;
            case MotionKind.Sequence:
                RenderSequence(index, progress);
                break;
        }
    }

    float Eased(float progress) => curve is not null ? Easing.Apply(curve, progress) : Easing.Apply(ease, progress);

    public static void Call(Action? callback)
    {
        if (callback is null)
            return;
        try
        {
            callback();
        }
        catch (Exception error)
        {
            Lifecycle.Report(null, error);
        }
    }
}
