namespace Kerbside.Engine.Tests.Sound;

/// <summary>A sound device that keeps what it is given and asks for one frame's worth of sound at 60 frames a second.</summary>
public sealed class Capture : IAudioDevice
{
    public readonly List<float> frames = [];

    public int SampleRate => 48000;

    public int FramesWanted => 800;

    public void Write(ReadOnlySpan<float> mixed) => frames.AddRange(mixed);

    /// <summary>The loudest sample of the last so many seconds.</summary>
    public float Peak(float seconds = 0.1f) => Last(seconds).Select(MathF.Abs).DefaultIfEmpty(0).Max();

    /// <summary>The root-mean-square level of the last so many seconds.</summary>
    public float Level(float seconds = 0.1f)
    {
        var tail = Last(seconds).ToList();
        return tail.Count == 0 ? 0 : MathF.Sqrt(tail.Sum(s => s * s) / tail.Count);
    }

    /// <summary>The largest jump between two neighbouring samples of one channel: a click shows as a big one.</summary>
    public float LargestStep()
    {
        var largest = 0f;
        for (var i = 2; i < frames.Count; i++)
            largest = MathF.Max(largest, MathF.Abs(frames[i] - frames[i - 2]));
        return largest;
    }

    IEnumerable<float> Last(float seconds) => frames.Skip(Math.Max(0, frames.Count - (int)(seconds * SampleRate) * 2));
}

/// <summary>A headless game whose sound goes to a capture device; clips are made here.</summary>
public static class AudioGame
{
    public static GameHost Start(out Capture capture)
    {
        var host = GameHost.Start(static () => { }, "audio");
        capture = new Capture();
        Kerbside.Engine.Platform.AudioDevice = capture;
        return host;
    }

    /// <summary>A steady level, to measure gains by.</summary>
    public static AudioClip Level(float value, float seconds = 1, string name = "Level") =>
        new(name, Enumerable.Repeat(value, (int)(seconds * 48000)).ToArray(), 1, 48000);

    /// <summary>A sine tone.</summary>
    public static AudioClip Sine(float hertz, float seconds, float amplitude = 0.5f, string name = "Sine") =>
        new(
            name,
            Enumerable
                .Range(0, (int)(seconds * 48000))
                .Select(i => amplitude * MathF.Sin(MathF.Tau * hertz * i / 48000))
                .ToArray(),
            1,
            48000
        );

    public static AudioSource Source(AudioClip clip, Vector3 at = default, float spatial = 0, bool loop = true)
    {
        var source = new SceneObject("Speaker").Add<AudioSource>();
        source.transform.Position = at;
        source.clip = clip;
        source.loop = loop;
        source.spatialBlend = spatial;
        return source;
    }
}
