namespace Kerbside.Game;

/// <summary>
/// The bus reads its three axes from the on-screen controls alone, so that the keys steer only through the
/// control scheme the player chose.
/// </summary>
public sealed class OnScreenVehicleInput : IVehicleInput
{
    public static OnScreenVehicleInput Instance { get; } = new();

    public float GetAxis(string name) => OnScreenInput.GetAxis(name);
}
