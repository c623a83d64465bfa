namespace Kerbside.Engine;

/// <summary>One clip being played: its place in the clip, its pitch and the gains it is heading for.</summary>
internal sealed class Voice
{
    /// <summary>Frames over which a voice swells in or dies away, so that starts and stops do not click.</summary>
    public const int RampFrames = 240;

    public AudioClip clip = null!;
    public SoundGroup group = null!;
    public AudioSource? source;

    /// <summary>Frames into the clip, with a fraction.</summary>
    public double position;
    public float pitch = 1;
    public float volume = 1;
    public bool loop;
    public bool paused;
    public bool stopping;
    public bool ended;
    public int priority = 128;

    public float gainLeft;
    public float gainRight;
    public float targetLeft;
    public float targetRight;
    public float ramp;
    public bool fresh = true;

    /// <summary>Sets a voice from the pool up for a new clip.</summary>
    public void Begin(AudioClip what, SoundGroup through, AudioSource from, float level)
    {
        clip = what;
        group = through;
        source = from;
        volume = level;
        pitch = 1;
        position = 0;
        loop = paused = stopping = ended = false;
        priority = from.priority;
        gainLeft = gainRight = targetLeft = targetRight = ramp = 0;
        fresh = true;
    }

    /// <summary>Adds this voice into the block, moving its gains smoothly to their targets across it.</summary>
    public void MixInto(Span<float> block, int frames, int outputRate)
    {
        if (fresh)
        {
            // A new voice starts at its target gains; its ramp takes care of the swell.
            gainLeft = targetLeft;
            gainRight = targetRight;
            fresh = false;
        }
        if (clip.Frames == 0)
        {
            ended = true;
            return;
        }
        var step = pitch * clip.rate / (double)outputRate;
        var length = clip.Frames;
        if (!stopping && gainLeft == 0 && gainRight == 0 && targetLeft == 0 && targetRight == 0)
        {
            SkipSilent(frames, step, length);
            return;
        }
        var stereo = clip.channels == 2;
        var samples = clip.samples;
        float dl = (targetLeft - gainLeft) / frames,
            dr = (targetRight - gainRight) / frames;
        float gl = gainLeft,
            gr = gainRight;
        const float rampStep = 1f / RampFrames;
        for (var i = 0; i < frames; i++)
        {
            gl += dl;
            gr += dr;
            if (stopping)
            {
                ramp -= rampStep;
                if (ramp <= 0)
                {
                    ended = true;
                    break;
                }
            }
            else if (ramp < 1)
                ramp = MathF.Min(1, ramp + rampStep);

            var whole = (int)position;
            var fraction = (float)(position - whole);
            var next = whole + 1 >= length ? (loop ? 0 : -1) : whole + 1;
            float left,
                right;
            if (stereo)
            {
                var a = whole * 2;
                var l1 = next < 0 ? 0 : samples[next * 2];
                var r1 = next < 0 ? 0 : samples[next * 2 + 1];
                left = samples[a] + (l1 - samples[a]) * fraction;
                right = samples[a + 1] + (r1 - samples[a + 1]) * fraction;
            }
            else
            {
                var s1 = next < 0 ? 0 : samples[next];
                left = right = samples[whole] + (s1 - samples[whole]) * fraction;
            }
            block[i * 2] += left * gl * ramp;
            block[i * 2 + 1] += right * gr * ramp;

            position += step;
            if (position >= length)
            {
                if (loop && length > 0)
                    position %= length;
                else
                {
                    ended = true;
                    break;
                }
            }
        }
        gainLeft = targetLeft;
        gainRight = targetRight;
    }

    /// <summary>
    /// A voice heard at nothing (a quiet skid, a far car) adds nothing to the block, but keeps its place in the clip
    /// and its swell, so that it comes back where it would have been.
    /// </summary>
    void SkipSilent(int frames, double step, int length)
    {
        ramp = MathF.Min(1, ramp + frames / (float)RampFrames);
        position += step * frames;
        if (position < length)
            return;
        if (loop)
            position %= length;
        else
            ended = true;
    }
}
