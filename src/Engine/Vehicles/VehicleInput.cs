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
    static IVehicleInput source = new KeyVehicleInput();

    /// <summary>The game swaps this for its own axes; the default reads the driving keys.</summary>
    public static IVehicleInput Source
    {
        get => source;
        set => source = value ?? new KeyVehicleInput();
    }
}

/// <summary>The driving keys: A, D or arrows steer, W or up is the pedal, S, down or Space brakes.</summary>
public sealed class KeyVehicleInput : IVehicleInput
{
    public float GetAxis(string name) =>
        name switch
        {
            "Horizontal" => Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
            "Vertical" => Held(Key.W, Key.Up),
            "Jump" => MathF.Max(Held(Key.S, Key.Down), Held(Key.Space, Key.Space)),
            _ => 0,
        };

    static float Held(Key one, Key other) => Input.GetKey(one) || Input.GetKey(other) ? 1 : 0;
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
