namespace Kerbside.Engine;

/// <summary>One place on a sequence's time line: a tween, or a call.</summary>
internal struct SequenceEntry
{
    public Motion? child;
    public Action? call;
    public float at;
    public bool fired;
}

internal sealed partial class Motion
{
    public readonly List<SequenceEntry> entries = [];

    /// <summary>Where the next appended piece goes.</summary>
    public float sequenceEnd;

    /// <summary>Where the last appended piece went, which a joined piece shares.</summary>
    public float lastPlaced;

    int sequenceLoop;

    void ClearSequence()
    {
        entries.Clear();
        sequenceEnd = lastPlaced = 0;
        sequenceLoop = -1;
    }

    public void Place(Motion child, float at)
    {
        child.parent = this;
        child.fresh = false;
        entries.Add(new SequenceEntry { child = child, at = MathF.Max(0, at) });
        sequenceEnd = MathF.Max(sequenceEnd, at + child.Span);
        RefreshSpan();
    }

    public void PlaceCall(Action call, float at)
    {
        entries.Add(new SequenceEntry { call = call, at = MathF.Max(0, at) });
        RefreshSpan();
    }

    /// <summary>The sequence lasts until its last piece ends; a piece's settings may change after it was placed.</summary>
    public void RefreshSpan()
    {
        var length = sequenceEnd;
        foreach (var entry in entries)
            length = MathF.Max(length, entry.at + (entry.child?.Span ?? 0));
        duration = length;
    }

    void RenderSequence(int index, float progress)
    {
        if (index != sequenceLoop)
        {
            // The loop being left plays to its end first, so that its last calls are not skipped.
            if (sequenceLoop >= 0 && index > sequenceLoop)
                RenderLoop(sequenceLoop, 1);
            sequenceLoop = index;
            for (var i = 0; i < entries.Count; i++)
            {
                var entry = entries[i];
                entry.fired = false;
                entries[i] = entry;
                if (entry.child is { } child)
                    child.started = child.doneFired = false;
            }
        }

        RenderLoop(index, progress);
    }

    void RenderLoop(int index, float progress)
    {
        var backwards = loopStyle == LoopStyle.Yoyo && index % 2 == 1;
        var local = (backwards ? 1 - progress : progress) * duration;

        // Pieces not reached yet go back to where they start, latest first, so that the earliest wins.
        for (var i = entries.Count - 1; i >= 0; i--)
            if (entries[i].child is { hasStart: true } waiting && entries[i].at > local && !waiting.TargetGone)
                waiting.RenderStartOnly();

        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (local < entry.at)
                continue;
            if (entry.child is { } child)
            {
                if (!child.alive || child.TargetGone)
                    continue;
                if (child.Seek(local - entry.at) && !child.doneFired)
                {
                    child.doneFired = true;
                    Call(child.onDone);
                }
            }
            else if (!entry.fired)
            {
                entry.fired = true;
                entries[i] = entry;
                Call(entry.call);
            }
        }
    }

    /// <summary>Shows the start value again, as at the beginning of the first loop.</summary>
    public void RenderStartOnly()
    {
        if (kind == MotionKind.Sequence)
            RenderSequence(sequenceLoop < 0 ? 0 : sequenceLoop, 0);
        else if (kind != MotionKind.Call)
            Render(0, 0);
    }
}
