namespace Kerbside.Game.DevTools;

/// <summary>
/// Drives a free-floating body from the second input layer, as the props that read that layer expect a car to move:
/// "Vertical" forward or back, "Horizontal" turns the way a car's front wheels would. The body keeps its height and
/// stays level, so that nothing but the layer moves it.
/// </summary>
public sealed class VirtualLayerDriver : Component
{
    /// <summary>Metres per second at a full axis, either way.</summary>
    public float topSpeed = 3.5f;

    /// <summary>Metres per second gained or lost each second.</summary>
    public float acceleration = 4;

    /// <summary>Degrees per second of turn at full lock and top speed.</summary>
    public float turnRate = 45;

    public float speed;

    RigidBody? body;

    protected override void OnStart()
    {
        body = Get<RigidBody>();
        if (body is not null)
            body.useGravity = false;
    }

    protected override void OnPhysicsStep()
    {
        if (body is null)
            return;
        var wanted = VirtualInput.GetAxis("Vertical") * topSpeed;
        speed = Safe.MoveTowards(speed, wanted, acceleration * Time.FixedDelta);
        var forward = transform.Forward with { Y = 0 };
        forward = forward.LengthSquared() > 0 ? Vector3.Normalize(forward) : Vector3.UnitZ;
        if (speed != 0)
            body.WakeUp();
        body.Velocity = forward * speed;
        var yaw = VirtualInput.GetAxis("Horizontal") * turnRate * (speed / topSpeed) * Angles.ToRadians;
        body.AngularVelocity = new Vector3(0, yaw, 0);
    }

    /// <summary>Stops and stands the body on a mark.</summary>
    public void Place(Vector3 position, float heading)
    {
        speed = 0;
        transform.SetPositionAndRotation(position, Angles.AroundY(heading));
        if (body is not null)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }
}
