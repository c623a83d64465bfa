namespace Kerbside.Game;

/// <summary>The driver leans into the turns with the steering input.</summary>
public sealed class DriverMan : Component
{
    public const string TurnRight = "DriveTurnRight";
    public const string TurnLeft = "DriveTurnLeft";
    public const string Idle = "IdleDrive";

    public FigureAnimator? animator;
    public float oldAxis;

    protected override void OnStart() => animator = Get<FigureAnimator>();

    protected override void OnFrame()
    {
        var h = VirtualInput.GetAxis("Horizontal");
        var wanted =
            h > 0 ? TurnRight
            : h < 0 ? TurnLeft
            : Idle;
        if (animator.Exists() && animator!.CurrentState != wanted)
            animator.CrossFade(wanted, 0.1f);
        oldAxis = h;
    }
}
