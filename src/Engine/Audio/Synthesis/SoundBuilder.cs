namespace Kerbside.Engine;

/// <summary>
/// A mono buffer that tones and noise are laid into, shaped with filters, and turned into a clip. Every sound of
/// the game is made this way; the seed makes the noise the same in every run.
/// </summary>
public sealed class SoundBuilder
{
    readonly Random noise;

    public SoundBuilder(float seconds, int rate = 44100, int seed = 1)
    {
        Rate = rate;
        Samples = new float[Math.Max(1, (int)MathF.Round(seconds * rate))];
        noise = new Random(seed);
    }

    public int Rate { get; }

    public float[] Samples { get; }

    /// <summary>
    /// Adds a tone from a time, for a length, gliding from one pitch to another (give 0 to hold the pitch), with a
    /// vibrato of a depth in semitones.
    /// </summary>
    public SoundBuilder Tone(
        float at,
        float length,
        float hertz,
        Wave wave = Wave.Sine,
        float amplitude = 0.5f,
        Envelope? envelope = null,
        float glideTo = 0,
        float vibratoHertz = 0,
        float vibratoSemitones = 0,
        bool wrap = false
    )
    {
        var shape = envelope ?? Envelope.Hold;
        var first = (int)(at * Rate);
        var count = (int)(length * Rate);
        var phase = 0.0;
        for (var n = 0; n < count; n++)
        {
            var index = first + n;
            if (wrap)
                index %= Samples.Length;
            else if (index >= Samples.Length)
                break;
            if (index < 0)
                continue;
            var t = (float)n / Rate;
            var pitch = glideTo > 0 ? hertz * MathF.Pow(glideTo / hertz, t / MathF.Max(length, 1e-4f)) : hertz;
            if (vibratoSemitones != 0)
                pitch *= MathF.Pow(2, vibratoSemitones / 12 * MathF.Sin(MathF.Tau * vibratoHertz * t));
            Samples[index] += Shape(wave, (float)phase) * amplitude * shape.At(t, length);
            phase += pitch / Rate;
            phase -= Math.Floor(phase);
        }
        return this;
    }

    /// <summary>Adds noise, optionally filtered to a band; for rain, hiss, brakes and the snap of a click.</summary>
    public SoundBuilder Noise(
        float at,
        float length,
        float amplitude = 0.3f,
        Envelope? envelope = null,
        float lowPass = 0,
        float highPass = 0
    )
    {
        var shape = envelope ?? Envelope.Hold;
        var first = (int)(at * Rate);
        var count = (int)(length * Rate);
        var low = new OnePole(lowPass, Rate);
        var high = new OnePole(highPass, Rate);
        for (var n = 0; n < count && first + n < Samples.Length; n++)
        {
            var value = (float)(noise.NextDouble() * 2 - 1);
            if (lowPass > 0)
                value = low.Low(value);
            if (highPass > 0)
                value = high.High(value);
            if (first + n >= 0)
                Samples[first + n] += value * amplitude * shape.At((float)n / Rate, length);
        }
        return this;
    }

    public SoundBuilder LowPass(float hertz)
    {
        var filter = new OnePole(hertz, Rate);
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = filter.Low(Samples[i]);
        return this;
    }

    /// <summary>Multiplies the whole sound by a gain that swings at a rate: a throb, a flutter, an engine's firing.</summary>
    public SoundBuilder Throb(float hertz, float depth)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= 1 - depth * 0.5f * (1 + MathF.Sin(MathF.Tau * hertz * i / Rate));
        return this;
    }

    public SoundBuilder Gain(float gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain;
        return this;
    }

    /// <summary>Scales the sound so that its loudest sample has this size.</summary>
    public SoundBuilder Normalize(float peak = 0.8f)
    {
        var loudest = 0f;
        foreach (var s in Samples)
            loudest = MathF.Max(loudest, MathF.Abs(s));
        return loudest > 0 ? Gain(peak / loudest) : this;
    }

    /// <summary>A one-shot clip, faded in and out over a few milliseconds so that it starts and ends silent.</summary>
    public AudioClip Build(string name)
    {
        var edge = Math.Min(Samples.Length / 2, Rate / 500);
        for (var i = 0; i < edge; i++)
        {
            var k = (float)i / edge;
            Samples[i] *= k;
            Samples[^(i + 1)] *= k;
        }
        return new AudioClip(name, (float[])Samples.Clone(), 1, Rate);
    }

    /// <summary>
    /// A clip that loops without a click: the last stretch of the sound is crossfaded into its start, and the clip
    /// is shortened by that stretch, so its end runs straight on into its beginning.
    /// </summary>
    public AudioClip BuildLoop(string name, float crossfade = 0.05f)
    {
        var fade = Math.Clamp((int)(crossfade * Rate), 1, Samples.Length / 2);
        var length = Samples.Length - fade;
        var loop = new float[length];
        Array.Copy(Samples, loop, length);
        for (var i = 0; i < fade; i++)
        {
            // Equal power, since the two ends are not alike.
            var k = (float)i / fade;
            loop[i] = Samples[i] * MathF.Sqrt(k) + Samples[length + i] * MathF.Sqrt(1 - k);
        }
        return new AudioClip(name, loop, 1, Rate);
    }

    static float Shape(Wave wave, float phase) =>
        wave switch
        {
            Wave.Square => phase < 0.5f ? 1 : -1,
            Wave.Saw => 2 * phase - 1,
            Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            _ => MathF.Sin(MathF.Tau * phase),
        };

    /// <summary>The simplest filter: a one-pole low-pass, whose remainder is the high-pass.</summary>
    struct OnePole(float hertz, int rate)
    {
        readonly float k = hertz <= 0 ? 1 : 1 - MathF.Exp(-MathF.Tau * hertz / rate);
        float state;

        public float Low(float x) => state += k * (x - state);

        public float High(float x) => x - Low(x);
    }
}
