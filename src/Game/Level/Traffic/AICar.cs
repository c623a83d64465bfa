/*
 * Steers in OnFrame and drives in OnPhysicsStep, which share only the transform: the frame turns
 * the car towards its way-point, and the step pushes it along whatever forward has become.
 */
namespace Kerbside.Game;

/// <summary>A simpler car that follows a chain of way-points and drives straight on when they run out.</summary>
public sealed class AICar : Component
{
    public RoadPoint? point;

    public Vector3 oldRotation;

    public Vector3 saveangle;

    RigidBody? body;

    protected override void OnStart() => body = Get<RigidBody>();

    protected override void OnFrame()
    {
        if (!point.Exists())
            return;
        oldRotation = transform.EulerAngles;
        // LookAt serves only to work out the yaw; the old rotation is put back so that the turn
        // stays gradual.
        transform.LookAt(point!.transform.Position);
        saveangle = transform.EulerAngles with { X = 0, Z = 0 };
        transform.EulerAngles = oldRotation;
        transform.TurnTowards(Angles.FromEuler(saveangle), 100 * Time.Delta);
        if (Vector3.Distance(transform.Position, point.transform.Position) < 3)
            point = point.next;
    }

    protected override void OnPhysicsStep()
    {
        if (body is null)
            return;
        // Overwrites the whole velocity, including any fall gathered so far, so the downward force
        // must follow it.
        body.Velocity = transform.Forward * 10;
        body.AddForce(-10000 * transform.Up);
    }
}
