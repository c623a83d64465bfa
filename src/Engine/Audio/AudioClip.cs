namespace Kerbside.Engine;

/// <summary>
/// A sound held in memory: float samples from -1 to 1, mono or interleaved stereo, at a rate of its own. The game
/// makes every clip in code; copies of an object share their clips.
/// </summary>
public sealed class AudioClip : ISharedAsset
{
    public AudioClip(string name, float[] samples, int channels, int rate)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo");
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(rate);
        this.name = name;
        this.samples = samples;
        this.channels = channels;
        this.rate = rate;
    }

    public string name;

    public readonly float[] samples;

    public readonly int channels;

    /// <summary>Frames per second.</summary>
    public readonly int rate;

    public int Frames => samples.Length / channels;

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / rate;

    public override string ToString() => $"{name} ({Length:0.00} s)";
}
