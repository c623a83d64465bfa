namespace Kerbside.Engine;

/// <summary>
/// A wheel on a spring under a body, felt by a ray straight down from its mount: it carries the body, grips the
/// ground, drives and brakes. Place its object where the top of the suspension meets the body.
/// </summary>
public sealed class WheelCollider : Component
{
    /// <summary>Metres.</summary>
    public float radius = 0.5f;

    /// <summary>Metres of spring travel.</summary>
    public float suspensionDistance = 0.3f;

    /// <summary>How fast the body bobs on this spring, in hertz.</summary>
    public float springFrequency = 1.5f;

    /// <summary>1 stops the bobbing without overshoot; 0 never stops it.</summary>
    public float dampingRatio = 0.5f;

    /// <summary>Grip as a share of the load.</summary>
    public float friction = 0.8f;

    /// <summary>Share of the load lost to rolling, as a force against the motion.</summary>
    public float rollingResistance = 0.012f;

    public int layerMask = Layers.Everything;

    /// <summary>Newton-metres at the wheel this step; positive drives forwards.</summary>
    public float motorTorque;

    /// <summary>Newton-metres of brake this step.</summary>
    public float brakeTorque;

    /// <summary>Degrees about the body's up axis; positive turns right.</summary>
    public float steerAngle;

    internal RigidBody? body;
    internal Vector3 mount;
    internal float load;
    internal float spin;
    internal bool anchored;
    internal Vector3 anchorWorld,
        anchorLocal;

    public bool IsGrounded { get; internal set; }

    /// <summary>0 with the spring let out, 1 fully pressed.</summary>
    public float Compression { get; internal set; }

    public Vector3 HitPoint { get; internal set; }

    public Vector3 HitNormal { get; internal set; }

    public Collider? HitCollider { get; internal set; }

    /// <summary>Revolutions per minute.</summary>
    public float Rpm { get; internal set; }

    /// <summary>Metres per second the tyre slides sideways, and along, before grip acts.</summary>
    public float SidewaysSlip { get; internal set; }

    public float ForwardSlip { get; internal set; }

    public RigidBody? attachedRigidBody => body;

    protected internal override void OnEnable()
    {
        if (GetInParent<RigidBody>() is { } found)
            Attach(found);
    }

    internal void Attach(RigidBody to)
    {
        body = to;
        if (!to.wheels.Contains(this))
            to.wheels.Add(this);
        Mount();
    }

    protected internal override void OnDisable()
    {
        body?.wheels.Remove(this);
        body = null;
        IsGrounded = false;
        anchored = false;
    }

    /// <summary>
    /// Notes where the wheel sits on its body, measured from the centre of mass. Both poses are read off the
    /// transforms, the wheel's being a child of the body's: a body just moved by hand (a trailer set down where its
    /// level puts it) is not where its last step left it.
    /// </summary>
    internal void Mount()
    {
        if (body is null)
            return;
        mount =
            Vector3.Transform(transform.Position - body.transform.Position, Quaternion.Inverse(body.transform.Rotation))
            - body.centerOfMass;
        spin = 0;
    }

    /// <summary>Where the wheel's centre is and how it is turned: steered, and rolled by its spin.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        var bodyRotation = body?.Rotation ?? transform.Rotation;
        var up = Vector3.Transform(Vector3.UnitY, bodyRotation);
        var drop = suspensionDistance * (1 - Compression);
        var top = body is null
            ? transform.Position
            : body.Position + Vector3.Transform(mount + body.centerOfMass, bodyRotation);
        position = top - up * drop;
        rotation =
            bodyRotation
            * Quaternion.CreateFromAxisAngle(Vector3.UnitY, steerAngle * Angles.ToRadians)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, spin);
    }
}
