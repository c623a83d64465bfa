namespace Kerbside.Engine;

/// <summary>Where a car controller reads its axes: "Horizontal" steers, "Vertical" is the pedal, "Jump" the brake.</summary>
public interface IVehicleInput
{
    /// <summary>-1 to 1 for steering and pedal, 0 to 1 for the brake.</summary>
    float GetAxis(string name);
}

/// <summary>The input every car controller reads unless it is given its own.</summary>
public static class VehicleInput
{
    static IVehicleInput source = new NamedAxes();

    /// <summary>The game's named axes by default: its on-screen controls, else the driving keys.</summary>
    public static IVehicleInput Source
    {
        get => source;
        set => source = value ?? new NamedAxes();
    }

    sealed class NamedAxes : IVehicleInput
    {
        public float GetAxis(string name) => Input.GetAxis(name);
    }
}

/// <summary>Axes set by hand: for tests, replays and an autopilot.</summary>
public sealed class SetVehicleInput : IVehicleInput
{
    public float horizontal;
    public float vertical;
    public float jump;

    public float GetAxis(string name) =>
        name switch
        {
            "Horizontal" => horizontal,
            "Vertical" => vertical,
            "Jump" => jump,
            _ => 0,
        };
}
