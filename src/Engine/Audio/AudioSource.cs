namespace Kerbside.Engine;

/// <summary>
/// Plays clips from an object: flat (2D) or placed in the world (3D) and heard from the listener, through a sound
/// group. Volume, pitch and place are followed every frame while it plays.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;

    public float volume = 1;

    /// <summary>Playback speed; 2 plays an octave higher and twice as fast.</summary>
    public float pitch = 1;

    public bool loop;

    /// <summary>Plays the clip whenever the source is switched on.</summary>
    public bool playOnEnable;

    /// <summary>0 is a flat sound, 1 is fully placed in the world; between, a blend of the two.</summary>
    public float spatialBlend;

    /// <summary>Metres within which a 3D sound is at full volume.</summary>
    public float minDistance = 1;

    /// <summary>Metres beyond which a 3D sound fades no further.</summary>
    public float maxDistance = 500;

    public Rolloff rolloff = Rolloff.Logarithmic;

    /// <summary>Left -1 to right 1, for flat sounds.</summary>
    public float pan;

    /// <summary>Plays on in silence, keeping its place.</summary>
    public bool mute;

    /// <summary>0 matters most, 256 least; when too many voices play the least important give way.</summary>
    public int priority = 128;

    /// <summary>The name of the sound group it plays through.</summary>
    public string group = Audio.EffectsName;

    internal Voice? voice;
    internal readonly List<Voice> shots = [];
    internal Fade fade = new();
    internal bool stopWhenFaded;

    public bool isPlaying => (voice is { ended: false, paused: false, stopping: false }) || HasShots;

    public bool isPaused => voice is { paused: true, ended: false };

    /// <summary>Seconds into the clip.</summary>
    public float time
    {
        get => voice is null ? 0 : (float)(voice.position / voice.clip.rate);
        set
        {
            if (voice is not null && float.IsFinite(value))
                voice.position = Math.Clamp(value * voice.clip.rate, 0, Math.Max(0, voice.clip.Frames - 1));
        }
    }

    bool HasShots
    {
        get
        {
            foreach (var shot in shots)
                if (shot is { ended: false, stopping: false, paused: false })
                    return true;
            return false;
        }
    }

    protected internal override void OnEnable()
    {
        Audio.Join(this);
        if (playOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        Audio.Leave(this);
    }

    /// <summary>Plays the clip from its start, cutting off what this source played before.</summary>
    public void Play()
    {
        if (clip is null || !isActiveAndEnabled)
            return;
        StopVoice(voice);
        // A fade in set up before playing goes on; a fade out, or an old fade, ends.
        if (stopWhenFaded || !fade.Moving)
            (fade, stopWhenFaded) = (new Fade(), false);
        voice = Audio.Start(this, clip, 1);
        if (voice is not null)
            voice.loop = loop;
    }

    /// <summary>Plays a clip once over whatever this source plays; it does not loop and cannot be paused alone.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1)
    {
        if (shot is null || !isActiveAndEnabled)
            return;
        shots.RemoveAll(static v => v.ended);
        if (Audio.Start(this, shot, volumeScale) is { } started)
            shots.Add(started);
    }

    public void Stop()
    {
        StopVoice(voice);
        voice = null;
        foreach (var shot in shots)
            StopVoice(shot);
        shots.Clear();
    }

    public void Pause()
    {
        if (voice is not null)
            voice.paused = true;
        foreach (var shot in shots)
            shot.paused = true;
    }

    public void UnPause()
    {
        if (voice is not null)
            voice.paused = false;
        foreach (var shot in shots)
            shot.paused = false;
    }

    /// <summary>Fades to silence over so many seconds of real time, then stops.</summary>
    public void FadeOut(float seconds)
    {
        if (seconds <= 0)
        {
            Stop();
            return;
        }
        FadeTo(0, seconds);
        stopWhenFaded = true;
    }

    /// <summary>Moves a fade level, 0 to 1, that multiplies the volume, over seconds of real time.</summary>
    public void FadeTo(float level, float seconds)
    {
        fade.To(level, seconds);
        stopWhenFaded = false;
    }

    internal void StepFade(float seconds)
    {
        if (fade.Step(seconds) && stopWhenFaded && fade.level <= 0)
        {
            stopWhenFaded = false;
            Stop();
        }
    }

    internal void Forget(Voice gone)
    {
        if (voice == gone)
            voice = null;
        shots.Remove(gone);
    }

    static void StopVoice(Voice? playing)
    {
        if (playing is not { ended: false })
            return;
        // A held voice has nothing to fade from.
        if (playing.paused)
            playing.ended = true;
        playing.stopping = true;
        playing.source = null;
    }
}
