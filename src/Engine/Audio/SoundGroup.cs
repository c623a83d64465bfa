namespace Kerbside.Engine;

/// <summary>
/// A named bus that sources play through: its volume, a fade level on top of that, mute and pause, all passed on
/// to the groups below it. The master, sound and music groups keep their volumes across runs.
/// </summary>
public sealed class SoundGroup
{
    float volume = 1;
    Fade fade = new();

    internal SoundGroup(string name, SoundGroup? parent, bool stored)
    {
        this.name = name;
        this.parent = parent;
        IsStored = stored;
        if (stored && VolumeStore.TryGet(name, out var kept))
            volume = Math.Clamp(kept, 0, 1);
    }

    public readonly string name;

    public readonly SoundGroup? parent;

    /// <summary>Its volume is kept across runs.</summary>
    public bool IsStored { get; }

    /// <summary>The group's own setting, 0 to 1; a stored group saves every change.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 1;
            if (IsStored)
                VolumeStore.Set(name, volume);
        }
    }

    /// <summary>Whether a volume has ever been stored for this group; a new player has none.</summary>
    public bool HasStoredVolume => IsStored && VolumeStore.TryGet(name, out _);

    /// <summary>The passing level of a fade, 0 to 1, which leaves the stored volume alone.</summary>
    public float FadeLevel => fade.level;

    public bool muted;

    /// <summary>The gain this group and those above it give: volume, fade and mute.</summary>
    public float Gain => muted ? 0 : volume * FadeLevel * (parent?.Gain ?? 1);

    /// <summary>Moves the fade level to the target over so many seconds of real time; 0 sets it at once.</summary>
    public void FadeTo(float level, float seconds) => fade.To(level, seconds);

    internal void StepFade(float seconds) => fade.Step(seconds);

    public override string ToString() => name;
}
