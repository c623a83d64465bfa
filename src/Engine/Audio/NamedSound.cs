namespace Kerbside.Engine;

/// <summary>A sound the game plays by name: its clips (one is picked each time), levels, group and reach.</summary>
public sealed class NamedSound
{
    public required string name;

    /// <summary>Variations; each play picks one.</summary>
    public List<AudioClip> clips = [];

    public float volume = 1;

    /// <summary>Each play's volume varies by up to this share either way.</summary>
    public float volumeVariation;

    public float pitch = 1;

    /// <summary>Each play's pitch varies by up to this share either way.</summary>
    public float pitchVariation;

    public string group = Audio.EffectsName;

    public bool loop;

    /// <summary>The most copies that sound at once; a new one stops the oldest.</summary>
    public int maxVoices = 4;

    public int priority = 128;

    /// <summary>For plays at a place: full volume within this many metres.</summary>
    public float minDistance = 3;

    public float maxDistance = 80;

    public Rolloff rolloff = Rolloff.Logarithmic;
}
