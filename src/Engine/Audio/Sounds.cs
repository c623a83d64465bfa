namespace Kerbside.Engine;

/// <summary>
/// Sounds by name: flat, at a place, or following an object, with a delay on real time if asked. Each play gets a
/// source of its own from a pool kept across scenes, so a sound outlives the scene that started it.
/// </summary>
public static class Sounds
{
    sealed class Playing
    {
        public required AudioSource source;
        public string name = "";
        public Transform? follow;
        public bool delayed;
        public float due;
        public float volume;
        public float pitch;
        public Vector3? at;
    }

    // What can be played is content, registered once per process; what plays belongs to one game.
    static Dictionary<string, NamedSound> known => Registry.sounds;

    static class Registry
    {
        public static readonly Dictionary<string, NamedSound> sounds = new(StringComparer.Ordinal);
    }

    static SceneObject? home;
    static List<Playing> playing = [];
    static List<Playing> idle = [];

    public static void Register(NamedSound sound) => known[sound.name] = sound;

    public static IEnumerable<string> Names => known.Keys;

    public static NamedSound? Find(string name) => known.GetValueOrDefault(name);

    /// <summary>A flat sound. Gives the source that plays it, or none when it waits for a delay or is unknown.</summary>
    public static AudioSource? Play(string name, float volume = 1, float pitch = 1, float delay = 0) =>
        Begin(name, volume, pitch, delay, null, null);

    /// <summary>A 3D sound at a place in the world.</summary>
    public static AudioSource? PlayAt(
        string name,
        Vector3 position,
        float volume = 1,
        float pitch = 1,
        float delay = 0
    ) => Begin(name, volume, pitch, delay, position, null);

    /// <summary>A 3D sound that moves with an object until it ends or the object goes.</summary>
    public static AudioSource? PlayOn(
        string name,
        Transform follow,
        float volume = 1,
        float pitch = 1,
        float delay = 0
    ) => Begin(name, volume, pitch, delay, follow.Position, follow);

    /// <summary>
    /// A source on an object, set up from a named sound but not started: for sounds the object shapes while they
    /// play, such as an engine whose pitch follows its revolutions. None when the sound is unknown.
    /// </summary>
    public static AudioSource? SourceOn(SceneObject owner, string name, bool spatial = true, bool? loop = null)
    {
        if (string.IsNullOrEmpty(name) || !known.TryGetValue(name, out var sound) || sound.clips.Count == 0)
        {
            Log.Warning($"No sound named \"{name}\"");
            return null;
        }
        var source = owner.Add<AudioSource>();
        source.clip = Dice.Pick(sound.clips);
        source.group = sound.group;
        source.loop = loop ?? sound.loop;
        source.priority = sound.priority;
        source.volume = sound.volume;
        source.pitch = sound.pitch;
        source.spatialBlend = spatial ? 1 : 0;
        source.minDistance = sound.minDistance;
        source.maxDistance = sound.maxDistance;
        source.rolloff = sound.rolloff;
        return source;
    }

    /// <summary>Stops every copy of the sound, waiting ones too.</summary>
    public static void Stop(string name)
    {
        foreach (var item in playing)
            if (item.name == name)
            {
                item.delayed = false;
                item.source.Stop();
            }
    }

    public static void FadeOut(string name, float seconds)
    {
        foreach (var item in playing)
            if (item.name == name)
            {
                item.delayed = false;
                item.source.FadeOut(seconds);
            }
    }

    public static bool IsPlaying(string name)
    {
        foreach (var item in playing)
            if (item.name == name && (item.delayed || item.source.isPlaying))
                return true;
        return false;
    }

    static AudioSource? Begin(string name, float volume, float pitch, float delay, Vector3? at, Transform? follow)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (!known.TryGetValue(name, out var sound) || sound.clips.Count == 0)
        {
            Log.Warning($"No sound named \"{name}\"");
            return null;
        }
        var item = Take();
        item.name = name;
        item.follow = follow;
        item.at = at;
        item.volume = volume;
        item.pitch = pitch;
        if (delay > 0)
        {
            item.delayed = true;
            item.due = Time.RealElapsed + delay;
            return null;
        }
        Start(item, sound);
        return item.source;
    }

    static void Start(Playing item, NamedSound sound)
    {
        item.delayed = false;
        MakeRoom(sound);
        var source = item.source;
        source.clip = Dice.Pick(sound.clips);
        source.group = sound.group;
        source.loop = sound.loop;
        source.priority = sound.priority;
        source.mute = false;
        source.pan = 0;
        source.volume = MathF.Max(0, sound.volume * item.volume * Vary(sound.volumeVariation));
        source.pitch = MathF.Max(0.01f, sound.pitch * item.pitch * Vary(sound.pitchVariation));
        source.spatialBlend = item.at is null ? 0 : 1;
        source.minDistance = sound.minDistance;
        source.maxDistance = sound.maxDistance;
        source.rolloff = sound.rolloff;
        if (item.at is { } place)
            source.transform.Position = place;
        source.Play();
    }

    static float Vary(float share) => share <= 0 ? 1 : 1 + Dice.Range(-share, share);

    static void MakeRoom(NamedSound sound)
    {
        var count = 0;
        Playing? oldest = null;
        foreach (var item in playing)
            if (item.name == sound.name && !item.delayed && item.source.isPlaying)
            {
                count++;
                oldest ??= item;
            }
        if (count >= Math.Max(1, sound.maxVoices))
            oldest?.source.Stop();
    }

    static Playing Take()
    {
        if (home is null || !home.Exists())
        {
            home = new SceneObject("Sounds");
            SceneObject.KeepAcrossScenes(home);
            idle.Clear();
            playing.Clear();
        }
        Playing item;
        if (idle.Count > 0 && idle[^1].source.Exists())
        {
            item = idle[^1];
            idle.RemoveAt(idle.Count - 1);
        }
        else
            item = new Playing { source = new SceneObject("Sound", home.transform).Add<AudioSource>() };
        playing.Add(item);
        return item;
    }

    internal static void Step()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var item = playing[i];
            if (!item.source.Exists())
            {
                playing.RemoveAt(i);
                continue;
            }
            if (item.delayed)
            {
                if (Time.RealElapsed >= item.due)
                {
                    if (known.TryGetValue(item.name, out var sound))
                        Start(item, sound);
                    else
                        item.delayed = false;
                }
                continue;
            }
            if (item.follow is not null)
            {
                if (item.follow.Exists())
                    item.source.transform.Position = item.follow.Position;
                else
                    item.follow = null;
            }
            if (!item.source.isPlaying && !item.source.isPaused)
            {
                item.follow = null;
                playing.RemoveAt(i);
                idle.Add(item);
            }
        }
    }
}
