namespace Kerbside.Engine;

/// <summary>
/// A handle on a time line of tweens and calls, built by appending, joining and inserting. A placed tween belongs to
/// the sequence from then on: it runs on the sequence's clock and ends with it. Set a tween up before placing it.
/// </summary>
public readonly struct Sequence
{
    readonly Tween tween;

    internal Sequence(Motion motion) => tween = new Tween(motion);

    /// <summary>The sequence as a tween, for its delay, loops, clock, callbacks and control.</summary>
    public Tween AsTween => tween;

    /// <summary>After everything placed so far.</summary>
    public Sequence Append(Tween piece)
    {
        if (Take(piece) is { } child && tween.Live is { } s)
        {
            s.lastPlaced = s.sequenceEnd;
            s.Place(child, s.sequenceEnd);
        }
        return this;
    }

    /// <summary>At the same time as the piece placed last.</summary>
    public Sequence Join(Tween piece)
    {
        if (Take(piece) is { } child && tween.Live is { } s)
            s.Place(child, s.lastPlaced);
        return this;
    }

    /// <summary>A pause after everything placed so far.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (tween.Live is { } s)
        {
            s.sequenceEnd += MathF.Max(0, seconds);
            s.RefreshSpan();
        }
        return this;
    }

    public Sequence AppendCall(Action call)
    {
        if (tween.Live is { } s)
            s.PlaceCall(call, s.sequenceEnd);
        return this;
    }

    public Sequence Loops(int count, LoopStyle style = LoopStyle.Restart)
    {
        tween.Loops(count, style);
        return this;
    }

    public Sequence OnDone(Action? call)
    {
        tween.OnDone(call);
        return this;
    }

    public void Kill(bool complete = false) => tween.Kill(complete);

    Motion? Take(Tween piece)
    {
        var child = piece.Live;
        if (child is null || child.parent is not null || child == tween.Live)
            return null;
        if (child.loops < 0)
            Log.Warning("A tween without end was placed in a sequence; it plays one loop there");
        return child;
    }
}
