namespace Kerbside.Game;

/// <summary>The driver leans into the turns with the steering input.</summary>
public sealed class DriverMan : Component
{
    public const string TurnRight = "DriveTurnRight";
    public const string TurnLeft = "DriveTurnLeft";
    public const string Idle = "IdleDrive";

    public float oldAxis;

    /// <summary>The animation state the driver should be in now.</summary>
    public string WantedState { get; private set; } = Idle;

    protected override void OnFrame()
    {
        var h = VirtualInput.GetAxis("Horizontal");
        WantedState =
            h > 0 ? TurnRight
            : h < 0 ? TurnLeft
            : Idle;
        // The cross-fade to the wanted state (0.1 s) waits for the animator.
        oldAxis = h;
    }
}
