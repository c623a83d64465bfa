using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <summary>
/// The sound system: groups, voices and the mixer. Mixing is done here, in managed code, into one stereo stream
/// that the host's device plays; so every level can be measured in a headless test, and a run sounds the same
/// every time. The master group feeds a limiter, so the output never leaves -1 to 1.
/// </summary>
public static partial class Audio
{
    public const string MasterName = "Master";
    public const string EffectsName = "Sound";
    public const string MusicName = "Music";

    /// <summary>Frames per second mixed when no device says otherwise.</summary>
    public const int DefaultRate = 48000;

    /// <summary>The most voices that sound at once; beyond that the least important give way.</summary>
    public const int MaxVoices = 64;

    /// <summary>The most frames one step mixes; a longer stall is skipped rather than caught up.</summary>
    const int MaxBlock = 8192;

    static Dictionary<string, SoundGroup> groups = new(StringComparer.Ordinal);
    static List<Voice> voices = [];
    static List<Voice> spareVoices = [];
    static List<AudioSource> sources = [];
    internal static AudioListener? listener;
    static float[] block = new float[MaxBlock * 2];
    static double owed;
    static float limiterGain = 1;

    /// <summary>Every sound passes through it; its volume is kept across runs.</summary>
    public static SoundGroup Master => Group(MasterName);

    /// <summary>Sound effects; the default group of every source and named sound, kept across runs.</summary>
    public static SoundGroup Effects => Group(EffectsName);

    /// <summary>The playlists' group, kept across runs.</summary>
    public static SoundGroup Music => Group(MusicName);

    public static AudioListener? Listener => listener.Exists() ? listener : null;

    /// <summary>Where the game hears from: the enabled listener, else the main camera, else the world's origin.</summary>
    static Transform? Ears => Listener?.transform ?? Camera.main?.transform;

    /// <summary>The largest sample of the last mixed block, after the limiter.</summary>
    public static float LastPeak { get; private set; }

    public static int VoiceCount => voices.Count;

    public static int Rate => Platform.AudioDevice?.SampleRate ?? DefaultRate;

    /// <summary>The group of that name, made under the effects group if it is new.</summary>
    public static SoundGroup Group(string name)
    {
        if (groups.TryGetValue(name, out var found))
            return found;
        var made = name switch
        {
            MasterName => new SoundGroup(name, null, stored: true),
            EffectsName or MusicName => new SoundGroup(name, Master, stored: true),
            _ => new SoundGroup(name, Effects, stored: false),
        };
        groups[name] = made;
        return made;
    }

    /// <summary>Fades a named group to a level, 0 to 1, over seconds of real time; its stored volume stays.</summary>
    public static void FadeGroup(string name, float level, float seconds) => Group(name).FadeTo(level, seconds);

    /// <summary>Follows the listener and the sources, and feeds the device.</summary>
    internal static void Step()
    {
        var real = Time.RealDelta;
        foreach (var group in groups.Values)
            group.StepFade(real);
        Sounds.Step();
        Playlists.Step();
        StepSourceFades(real);

        var rate = Rate;
        int frames;
        if (Platform.AudioDevice is { } device)
            frames = device.FramesWanted;
        else
        {
            owed += real * rate;
            frames = (int)owed;
            owed -= frames;
        }
        frames = Math.Clamp(frames, 0, MaxBlock);
        if (frames == 0)
            return;
        var mixed = Mix(frames, rate);
        Platform.AudioDevice?.Write(mixed);
    }

    /// <summary>Mixes the next frames of every voice into the shared block and gives it.</summary>
    internal static Span<float> Mix(int frames, int rate)
    {
        var output = block.AsSpan(0, frames * 2);
        output.Clear();
        var hearing = Hearing.From(Ears);
        for (var i = 0; i < voices.Count; i++)
        {
            var voice = voices[i];
            if (voice.source is { } source)
            {
                if (!source.Exists())
                {
                    voice.stopping = true;
                    voice.source = null;
                }
                else
                    hearing.Aim(voice, source);
            }
            if (!voice.ended && !voice.paused)
                voice.MixInto(output, frames, rate);
        }
        Sweep();
        Limit(output);
        return output;
    }

    internal static Voice? Start(AudioSource source, AudioClip clip, float volume)
    {
        if (voices.Count >= MaxVoices && !MakeRoom(source.priority))
            return null;
        var voice = spareVoices.Count > 0 ? spareVoices[^1] : new Voice();
        if (spareVoices.Count > 0)
            spareVoices.RemoveAt(spareVoices.Count - 1);
        voice.Begin(clip, Group(source.group), source, float.IsFinite(volume) ? MathF.Max(0, volume) : 0);
        Hearing.From(Ears).Aim(voice, source);
        voices.Add(voice);
        return voice;
    }

    internal static void Join(AudioSource source) => sources.Add(source);

    internal static void Leave(AudioSource source) => sources.Remove(source);

    static bool MakeRoom(int priority)
    {
        var weakest = -1;
        for (var i = 0; i < voices.Count; i++)
            if (weakest < 0 || voices[i].priority > voices[weakest].priority)
                weakest = i;
        if (weakest < 0 || voices[weakest].priority < priority)
            return false;
        var victim = voices[weakest];
        victim.source?.Forget(victim);
        voices.RemoveAt(weakest);
        victim.source = null;
        spareVoices.Add(victim);
        return true;
    }

    /// <summary>Takes ended voices out, clears them from their sources and keeps them for the next plays.</summary>
    static void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < voices.Count; i++)
        {
            var voice = voices[i];
            if (!voice.ended)
            {
                voices[kept++] = voice;
                continue;
            }
            voice.source?.Forget(voice);
            voice.source = null;
            spareVoices.Add(voice);
        }
        voices.RemoveRange(kept, voices.Count - kept);
    }

    static void StepSourceFades(float seconds)
    {
        for (var i = sources.Count - 1; i >= 0; i--)
            if (i < sources.Count)
                sources[i].StepFade(seconds);
    }

    /// <summary>
    /// Keeps the output within -1 to 1 without clipping: loud peaks pull the gain down at once, and it recovers
    /// over about a tenth of a second.
    /// </summary>
    static void Limit(Span<float> output)
    {
        const float ceiling = 0.95f;
        const float recovery = 0.0002f;
        // With the gain recovered as far as it goes and no sample loud enough to pull it down, every sample is
        // only scaled: the same result as the loop below, at a fraction of its cost.
        if (limiterGain + (1 - limiterGain) * recovery == limiterGain)
        {
            var loudest = Loudest(output);
            if (loudest * limiterGain <= ceiling)
            {
                if (limiterGain != 1)
                    foreach (ref var sample in output)
                        sample *= limiterGain;
                LastPeak = loudest * limiterGain;
                return;
            }
        }
        var peak = 0f;
        for (var i = 0; i < output.Length; i += 2)
        {
            var loudest = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            if (loudest * limiterGain > ceiling)
                limiterGain = ceiling / loudest;
            var left = Math.Clamp(output[i] * limiterGain, -1, 1);
            var right = Math.Clamp(output[i + 1] * limiterGain, -1, 1);
            output[i] = left;
            output[i + 1] = right;
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(left), MathF.Abs(right)));
            limiterGain += (1 - limiterGain) * recovery;
        }
        LastPeak = peak;
    }

    /// <summary>The largest magnitude among the samples; not a number when any sample is not one.</summary>
    static float Loudest(ReadOnlySpan<float> samples)
    {
        var i = 0;
        var loudest = 0f;
        if (Vector.IsHardwareAccelerated && samples.Length >= Vector<float>.Count)
        {
            var most = Vector<float>.Zero;
            var ordered = Vector<int>.AllBitsSet;
            var lanes = MemoryMarshal.Cast<float, Vector<float>>(samples);
            foreach (var lane in lanes)
            {
                most = Vector.Max(most, Vector.Abs(lane));
                ordered &= Vector.Equals(lane, lane);
            }
            if (ordered != Vector<int>.AllBitsSet)
                return float.NaN;
            for (var k = 0; k < Vector<float>.Count; k++)
                loudest = MathF.Max(loudest, most[k]);
            i = lanes.Length * Vector<float>.Count;
        }
        for (; i < samples.Length; i++)
            loudest = MathF.Max(loudest, MathF.Abs(samples[i]));
        return loudest;
    }
}
