namespace Kerbside.Engine;

/// <summary>Music tracks played one after another, in order or shuffled, crossfading between them.</summary>
public sealed class Playlist
{
    public required string name;

    public List<AudioClip> tracks = [];

    public bool shuffle;

    /// <summary>Seconds over which one track hands over to the next; 0 plays them back to back.</summary>
    public float crossfade = 2;

    /// <summary>Starts again from the first track after the last; otherwise the music ends there.</summary>
    public bool repeat = true;

    public float volume = 1;

    /// <summary>
    /// Set while the tracks are still being made away from the main thread; a list asked to play before then starts
    /// as soon as they are ready, so that long music never holds up the first frame.
    /// </summary>
    public Task? composing;

    /// <summary>
    /// Makes the tracks away from the main thread when the list is first played. Long music takes megabytes and only
    /// a fraction of a second to make, so a list made this way lets its tracks go once another list takes over or
    /// the music stops, and makes them anew when it is played again.
    /// </summary>
    public Func<IEnumerable<AudioClip>>? compose;
}
