namespace Kerbside.Engine;

/// <summary>Ready-made recipes for the kinds of sound the game needs; content tunes them and adds its own.</summary>
public static class Synth
{
    /// <summary>A short, dry tick for buttons.</summary>
    public static AudioClip Click(string name = "Click", float hertz = 1800) =>
        new SoundBuilder(0.05f)
            .Tone(0, 0.05f, hertz, Wave.Sine, 0.6f, Envelope.Strike with { decay = 0.03f })
            .Noise(0, 0.012f, 0.3f, Envelope.Strike with { decay = 0.01f }, highPass: 3000)
            .Normalize(0.7f)
            .Build(name);

    /// <summary>Two quick bright notes, the second ringing on.</summary>
    public static AudioClip Coin(string name = "Coin") =>
        new SoundBuilder(0.45f)
            .Tone(0, 0.08f, Notes.Hertz("B5"), Wave.Square, 0.25f, Envelope.Hold with { release = 0.01f })
            .Tone(0.07f, 0.38f, Notes.Hertz("E6"), Wave.Square, 0.25f, Envelope.Strike with { decay = 0.35f })
            .LowPass(6000)
            .Normalize(0.6f)
            .Build(name);

    /// <summary>A bell: a sine with the unevenly spaced overtones of struck metal.</summary>
    public static AudioClip Chime(string name = "Chime", float hertz = 880, float seconds = 1.2f)
    {
        var bell = new SoundBuilder(seconds);
        float[] partials = [1, 2.76f, 5.4f, 8.93f];
        for (var i = 0; i < partials.Length; i++)
            bell.Tone(
                0,
                seconds,
                hertz * partials[i],
                Wave.Sine,
                0.5f / (i + 1),
                Envelope.Strike with
                {
                    decay = seconds / (i + 1),
                }
            );
        return bell.Normalize(0.6f).Build(name);
    }

    /// <summary>
    /// A loop of an idling engine at a base pitch; a source plays it with its pitch following the revolutions
    /// (pitch = revs / idle revs), so one loop serves the whole range.
    /// </summary>
    public static AudioClip EngineLoop(string name = "Engine", float hertz = 38, float seconds = 1, int seed = 7)
    {
        var engine = new SoundBuilder(seconds + 0.1f, seed: seed)
            .Tone(0, seconds + 0.1f, hertz, Wave.Saw, 0.5f)
            .Tone(0, seconds + 0.1f, hertz / 2, Wave.Sine, 0.4f)
            .Tone(0, seconds + 0.1f, hertz * 2, Wave.Square, 0.1f)
            .Noise(0, seconds + 0.1f, 0.15f, lowPass: 300)
            .Throb(hertz / 2, 0.35f)
            .LowPass(700)
            .Normalize(0.7f);
        return engine.BuildLoop(name, 0.1f);
    }

    /// <summary>A loop of steady rain: soft filtered noise with a scatter of drops.</summary>
    public static AudioClip Rain(string name = "Rain", float seconds = 4, int seed = 11)
    {
        var rain = new SoundBuilder(seconds + 0.2f, seed: seed).Noise(
            0,
            seconds + 0.2f,
            0.3f,
            lowPass: 4000,
            highPass: 300
        );
        var drops = new Random(seed);
        for (var i = 0; i < seconds * 30; i++)
            rain.Tone(
                (float)drops.NextDouble() * seconds,
                0.03f,
                2000 + (float)drops.NextDouble() * 3000,
                Wave.Sine,
                0.05f,
                Envelope.Strike with
                {
                    decay = 0.02f,
                }
            );
        return rain.Normalize(0.5f).BuildLoop(name, 0.2f);
    }

    /// <summary>A burst of air, as from brakes or doors: high noise that swells at once and hisses away.</summary>
    public static AudioClip Hiss(string name = "Hiss", float seconds = 0.9f, int seed = 5) =>
        new SoundBuilder(seconds, seed: seed)
            .Noise(0, seconds, 0.5f, new Envelope(0.01f, seconds * 0.8f, 0.1f, 0.1f), highPass: 1800)
            .Normalize(0.6f)
            .Build(name);

    /// <summary>A plain electronic beep, as of a reversing warning.</summary>
    public static AudioClip Beep(string name = "Beep", float hertz = 1000, float seconds = 0.25f) =>
        new SoundBuilder(seconds).Tone(0, seconds, hertz, Wave.Square, 0.3f, Envelope.Hold).LowPass(4000).Build(name);
}
