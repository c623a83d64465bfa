namespace Kerbside.Game;

/// <summary>
/// The driver leans into the turns with the steering: the second input layer's when one of its buttons sets it,
/// else the steering the bus itself is given, so that the driver turns the wheel whichever control steers.
/// </summary>
public sealed class DriverMan : Component
{
    public const string TurnRight = "DriveTurnRight";
    public const string TurnLeft = "DriveTurnLeft";
    public const string Idle = "IdleDrive";

    /// <summary>Steering nearer the centre than this is held straight, so the driver does not twitch as it winds off.</summary>
    const float Straight = 0.05f;

    public FigureAnimator? animator;
    public float oldAxis;

    protected override void OnStart() => animator = Get<FigureAnimator>();

    protected override void OnFrame()
    {
        var h = VirtualInput.GetAxis("Horizontal");
        if (h == 0)
            h = OnScreenInput.GetAxis("Horizontal");
        var wanted =
            h > Straight ? TurnRight
            : h < -Straight ? TurnLeft
            : Idle;
        if (animator.Exists() && animator!.CurrentState != wanted)
            animator.CrossFade(wanted, 0.1f);
        oldAxis = h;
    }
}
