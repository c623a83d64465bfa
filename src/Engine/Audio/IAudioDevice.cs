namespace Kerbside.Engine;

/// <summary>A sound output that takes mixed frames of interleaved stereo floats from -1 to 1.</summary>
public interface IAudioDevice
{
    /// <summary>Frames per second the device plays.</summary>
    int SampleRate { get; }

    /// <summary>How many frames the device can take now without running ahead of its buffer.</summary>
    int FramesWanted { get; }

    /// <summary>Queues frames: left, right, left, right…</summary>
    void Write(ReadOnlySpan<float> frames);
}
