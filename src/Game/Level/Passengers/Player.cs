namespace Kerbside.Game;

/// <summary>
/// A person walked by the second input layer's axes: forward and back along their own heading, turning on the
/// spot, and falling until the ground holds them. The body faces the way they walk.
/// </summary>
public sealed class Player : Component
{
    public enum PlayerState
    {
        stand = 0,
        walk = 1,
    }

    public FigureAnimator? animator;

    /// <summary>The visible body, turned to face forwards or backwards.</summary>
    public Transform? body;

    public float speed = 6;

    public float gravity = 20;

    public PlayerState state;

    public float forwardVelocity;

    public Vector3 moveDirection;

    /// <summary>What the person stands on; the ground stops the fall as a character's collider would.</summary>
    public int groundLayer = Layers.Everything;

    protected override void OnStart() => animator ??= GetInChildren<FigureAnimator>(includeInactive: true);

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        var v = VirtualInput.GetAxis("Vertical");
        var h = VirtualInput.GetAxis("Horizontal");
        var forward = transform.Forward;
        moveDirection.X = speed * v * forward.X;
        moveDirection.Z = speed * v * forward.Z;
        moveDirection.Y += speed * v * forward.Y - gravity * dt;

        if (body is not null && v != 0)
            body.LocalRotation = Quaternion.Lerp(
                body.LocalRotation,
                Angles.FromEuler(0, v > 0 ? 0 : 180, 0),
                Math.Clamp(5 * dt, 0, 1)
            );
        transform.Rotate(new Vector3(0, (v < 0 ? -h : h) * 100 * dt, 0));

        var now = v != 0 || h != 0 ? PlayerState.walk : PlayerState.stand;
        if (now != state)
        {
            state = now;
            animator?.SetTrigger(now == PlayerState.walk ? "Walk" : "Stand");
        }
        Move(moveDirection * dt);
    }

    /// <summary>Moves by a step; a step that would go below the ground ends on it, and the fall starts again.</summary>
    void Move(Vector3 step)
    {
        var from = transform.Position;
        var to = from + step;
        if (
            step.Y < 0
            && Casts.Ray(from + Vector3.UnitY * 0.5f, -Vector3.UnitY, out var hit, 0.5f - step.Y, groundLayer)
        )
        {
            to.Y = hit.point.Y;
            moveDirection.Y = 0;
        }
        transform.Position = to;
    }
}
