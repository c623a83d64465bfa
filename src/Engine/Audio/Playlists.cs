namespace Kerbside.Engine;

/// <summary>
/// The one music player: plays a named playlist through the music group, on two sources kept across scenes so
/// that tracks can overlap while they crossfade.
/// </summary>
public static class Playlists
{
    static Dictionary<string, Playlist> known => Registry.lists;

    static class Registry
    {
        public static readonly Dictionary<string, Playlist> lists = new(StringComparer.Ordinal);
    }

    static SceneObject? home;
    static AudioSource? front;
    static AudioSource? back;
    static Playlist? current;
    static List<int> order = [];
    static int place;
    static bool waiting;

    public static void Register(Playlist playlist) => known[playlist.name] = playlist;

    public static bool Has(string name) => known.ContainsKey(name);

    public static IEnumerable<string> Names => known.Keys;

    public static Playlist? Find(string name) => known.GetValueOrDefault(name);

    /// <summary>The name of the playlist that plays or is paused; none when the music is stopped.</summary>
    public static string? Current => current?.name;

    public static bool IsPlaying => current is not null && !IsPaused;

    public static bool IsPaused { get; private set; }

    /// <summary>The index in the playlist of the track that plays.</summary>
    public static int Track => current is null || waiting || order.Count == 0 ? -1 : order[place];

    /// <summary>Starts a playlist from its first track; nothing when it is the current one, unless told to restart.</summary>
    public static void Play(string name, bool restart = false)
    {
        if (string.IsNullOrEmpty(name))
            return;
        if (
            !known.TryGetValue(name, out var playlist)
            || (playlist.tracks.Count == 0 && playlist.composing is null && playlist.compose is null)
        )
        {
            Log.Warning($"No playlist named \"{name}\"");
            return;
        }
        // The same playlist goes on as it is, paused or not: a muted player's music stays paused across scenes.
        if (current == playlist && !restart)
            return;
        var fade = current is null ? 0 : playlist.crossfade;
        if (current != playlist)
            LetGo(current);
        current = playlist;
        IsPaused = false;
        if (playlist.tracks.Count == 0 && playlist.composing is null && playlist.compose is { } compose)
        {
            var tracks = playlist.tracks;
            playlist.composing = Task.Run(() => tracks.AddRange(compose()));
        }
        waiting = playlist.composing is { IsCompleted: false };
        if (waiting)
        {
            foreach (var source in Sources())
                source.FadeOut(fade);
            return;
        }
        Start(fade);
    }

    /// <summary>Orders the current playlist's tracks and plays the first.</summary>
    static void Start(float fade)
    {
        var playlist = current!;
        if (playlist.composing?.Exception is { } fault)
            Log.Error($"The playlist \"{playlist.name}\" could not be made: {fault.InnerException?.Message}");
        if (playlist.tracks.Count == 0)
        {
            Log.Warning($"The playlist \"{playlist.name}\" has no tracks");
            current = null;
            return;
        }
        order.Clear();
        for (var i = 0; i < playlist.tracks.Count; i++)
            order.Add(i);
        if (playlist.shuffle)
            Shuffle();
        place = 0;
        Begin(fade);
    }

    /// <summary>Stops the music, fading it out over so many seconds of real time.</summary>
    public static void Stop(float fade = 0)
    {
        LetGo(current);
        current = null;
        waiting = false;
        IsPaused = false;
        foreach (var source in Sources())
            source.FadeOut(fade);
    }

    public static void Pause()
    {
        if (current is null)
            return;
        IsPaused = true;
        foreach (var source in Sources())
            source.Pause();
    }

    public static void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        foreach (var source in Sources())
            source.UnPause();
    }

    public static void Next() => Skip(+1);

    public static void Previous() => Skip(-1);

    static void Skip(int by)
    {
        if (current is null || waiting)
            return;
        place = ((place + by) % order.Count + order.Count) % order.Count;
        IsPaused = false;
        Begin(current.crossfade);
    }

    internal static void Step()
    {
        if (waiting && current is { composing.IsCompleted: true } && !IsPaused)
        {
            waiting = false;
            Start(0);
            return;
        }
        if (current is null || waiting || IsPaused || front is null || !front.Exists())
            return;
        if (!front.isPlaying)
        {
            Advance(0);
            return;
        }
        var fade = current.crossfade;
        var left = front.clip is null ? 0 : front.clip.Length - front.time / MathF.Max(0.01f, front.pitch);
        // A track shorter than two crossfades plays whole before it hands over.
        if (fade > 0 && left <= fade && front.time >= fade && (current.repeat || place + 1 < order.Count))
            Advance(fade);
    }

    static void Advance(float fade)
    {
        if (current is null)
            return;
        if (place + 1 >= order.Count)
        {
            if (!current.repeat)
            {
                Stop(fade);
                return;
            }
            if (current.shuffle)
                Shuffle(avoidFirst: order[place]);
            place = 0;
        }
        else
            place++;
        Begin(fade);
    }

    /// <summary>Plays the track at the current place, crossfading from whatever played.</summary>
    static void Begin(float fade)
    {
        EnsureSources();
        (front, back) = (back!, front!);
        back.FadeOut(fade);
        front.clip = current!.tracks[order[place]];
        front.volume = current.volume;
        front.loop = false;
        front.FadeTo(fade > 0 ? 0 : 1, 0);
        front.Play();
        if (fade > 0)
            front.FadeTo(1, fade);
    }

    /// <summary>
    /// A list that can make its tracks again gives them up when it stops being the current one; a track still fading
    /// out is held by its source until it ends.
    /// </summary>
    static void LetGo(Playlist? playlist)
    {
        if (playlist is not { compose: not null } || playlist.composing is { IsCompleted: false })
            return;
        playlist.tracks = [];
        playlist.composing = null;
    }

    static void Shuffle(int avoidFirst = -1)
    {
        for (var i = order.Count - 1; i > 0; i--)
        {
            var j = Dice.Range(0, i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }
        // A new round never starts with the track that just ended.
        if (order.Count > 1 && order[0] == avoidFirst)
            (order[0], order[^1]) = (order[^1], order[0]);
    }

    static IEnumerable<AudioSource> Sources()
    {
        if (front.Exists())
            yield return front!;
        if (back.Exists())
            yield return back!;
    }

    static void EnsureSources()
    {
        if (home.Exists() && front.Exists() && back.Exists())
            return;
        home = new SceneObject("Music");
        SceneObject.KeepAcrossScenes(home);
        front = Make();
        back = Make();

        AudioSource Make()
        {
            var source = new SceneObject("Track", home!.transform).Add<AudioSource>();
            source.group = Audio.MusicName;
            source.priority = 0;
            return source;
        }
    }
}
