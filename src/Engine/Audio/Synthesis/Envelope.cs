namespace Kerbside.Engine;

/// <summary>
/// The loudness of a note over its life, in seconds: it rises over the attack, falls to the sustain level over the
/// decay, holds, and dies away over the release at the end of the note.
/// </summary>
public readonly record struct Envelope(float attack, float decay, float sustain, float release)
{
    /// <summary>A struck sound that dies away by itself: clicks, plucks, chimes.</summary>
    public static readonly Envelope Strike = new(0.002f, 0.3f, 0, 0.01f);

    /// <summary>A note that holds while it lasts: organ, lead.</summary>
    public static readonly Envelope Hold = new(0.01f, 0.05f, 0.8f, 0.05f);

    /// <summary>Slow to swell and to fade: chords under a tune.</summary>
    public static readonly Envelope Pad = new(0.15f, 0.2f, 0.7f, 0.3f);

    /// <summary>The gain at a time into a note of the given length.</summary>
    public float At(float time, float length)
    {
        if (time < 0 || time > length)
            return 0;
        float level;
        if (time < attack)
            level = time / attack;
        else if (time < attack + decay)
            level = 1 - (1 - sustain) * (time - attack) / decay;
        else
            level = sustain;
        var untilEnd = length - time;
        if (release > 0 && untilEnd < release)
            level *= untilEnd / release;
        return level;
    }
}
