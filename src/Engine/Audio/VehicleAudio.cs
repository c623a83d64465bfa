namespace Kerbside.Engine;

/// <summary>A vehicle's looping sound played by an audio source on the vehicle's own object.</summary>
public sealed class VehicleAudio(AudioSource source) : IVehicleSound
{
    public AudioSource Source { get; } = source;

    public float Volume
    {
        get => Source.volume;
        set => Source.volume = value;
    }

    public float Pitch
    {
        get => Source.pitch;
        set => Source.pitch = value;
    }

    public bool IsPlaying => Source.isPlaying;

    public void Play() => Source.Play();

    public void Stop() => Source.Stop();

    /// <summary>
    /// A factory for the vehicles: a looping 3D source from the named sound on the vehicle, handed to a hook first
    /// (the game registers it with its mute settings there).
    /// </summary>
    public static VehicleSoundFactory Factory(Action<AudioSource>? made = null) =>
        (owner, name) =>
        {
            if (Sounds.SourceOn(owner, name, spatial: true, loop: true) is not { } source)
                return null;
            made?.Invoke(source);
            return new VehicleAudio(source);
        };
}
