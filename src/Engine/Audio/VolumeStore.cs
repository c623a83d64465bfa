namespace Kerbside.Engine;

/// <summary>Where the stored group volumes live: the preference store, under "Audio.Volume." and the group's name.</summary>
internal static class VolumeStore
{
    const string Prefix = "Audio.Volume.";

    public static bool TryGet(string group, out float volume)
    {
        var key = Prefix + group;
        volume = Preferences.GetFloat(key, 1);
        return Preferences.HasKey(key);
    }

    public static void Set(string group, float volume) => Preferences.SetFloat(Prefix + group, volume);
}
