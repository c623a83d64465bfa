namespace Kerbside.Engine;

/// <summary>A looping 3D sound a vehicle plays and shapes: its engine, its tyres.</summary>
public interface IVehicleSound
{
    float Volume { get; set; }

    float Pitch { get; set; }

    bool IsPlaying { get; }

    void Play();

    void Stop();
}

/// <summary>Makes a 3D sound source on a vehicle's object; none when the sound is unknown.</summary>
public delegate IVehicleSound? VehicleSoundFactory(SceneObject owner, string soundName);

/// <summary>The factory every vehicle uses to make its sounds, so that the game can register each one.</summary>
public static class VehicleSounds
{
    static VehicleSoundFactory? factory;

    public static VehicleSoundFactory? Factory
    {
        get => factory;
        set => factory = value;
    }
}
