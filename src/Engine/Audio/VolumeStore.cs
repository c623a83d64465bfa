namespace Kerbside.Engine;

/// <summary>
/// Where the stored group volumes live. Kept in memory until the preference store takes them; this is the one
/// place to point at it.
/// </summary>
internal static class VolumeStore
{
    const string Prefix = "Audio.Volume.";

    static Dictionary<string, float> values = [];

    public static bool TryGet(string group, out float volume) => values.TryGetValue(Prefix + group, out volume);

    public static void Set(string group, float volume) => values[Prefix + group] = volume;
}
