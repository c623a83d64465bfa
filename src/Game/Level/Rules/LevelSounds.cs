/*
 * Keeps the playlist names together and passes effects to Sounds and the music stop to Playlists.
 */
namespace Kerbside.Game;

/// <summary>The level's named sounds and music.</summary>
internal static class LevelSounds
{
    public const string CareerMusic = "InGame";

    public const string FreeRideMusic = "FreeModeInGame";

    public static void Play(string name) => Sounds.Play(name);

    public static void StopMusic() => Playlists.Stop();
}
