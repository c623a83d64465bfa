using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Kerbside.Engine;

/// <summary>
/// Lets physics move its object: gravity, contacts, joints and wheels act on it. Colliders on the object and on
/// children without a body of their own make up its shape.
/// </summary>
public sealed class RigidBody : Component
{
    [Copied]
    float massValue = 1;

    [Copied]
    bool kinematic;

    [Copied]
    bool gravity = true;

    [Copied]
    Vector3 centre;

    [Copied]
    bool ccd;

    [Copied]
    float linearDrag;

    [Copied]
    float spinDrag = 0.05f;

    /// <summary>Kilograms.</summary>
    public float mass
    {
        get => massValue;
        set
        {
            massValue = MathF.Max(value, 1e-4f);
            massDirty = true;
        }
    }

    /// <summary>A kinematic body moves only where it is put, and pushes dynamic bodies aside.</summary>
    public bool isKinematic
    {
        get => kinematic;
        set
        {
            kinematic = value;
            if (jbody is not null)
                PhysicsWorld.ApplyMotion(this);
        }
    }

    public bool useGravity
    {
        get => gravity;
        set
        {
            gravity = value;
            if (jbody is not null)
                jbody.AffectedByGravity = value;
        }
    }

    /// <summary>The centre of mass in the object's own frame (metres, unscaled).</summary>
    public Vector3 centerOfMass
    {
        get => centre;
        set
        {
            // A marker read back through a moving transform differs by rounding every frame; that is no move, and a
            // rebuild would make every trigger hear the body enter again.
            if (Vector3.DistanceSquared(centre, value) < 1e-8f)
                return;
            if (jbody is null)
            {
                centre = value;
                return;
            }
            // An object put somewhere by hand since the last step is rebuilt where it now stands; the solver's
            // pose is the old place, and the shapes would be hung that far away from the body.
            var moved = transform.version != seenVersion;
            var (position, rotation) = moved ? (transform.Position, transform.Rotation) : (Position, Rotation);
            centre = value;
            PhysicsWorld.Rebuild(this, position, rotation);
        }
    }

    /// <summary>
    /// Sweeps fast motion so that thin walls are not passed through. The sweep is costly, and a step takes it only
    /// where something solid lies within the step's reach of the body.
    /// </summary>
    public bool continuous
    {
        get => ccd;
        set => ccd = value;
    }

    /// <summary>Fraction of the linear velocity lost per second; vehicles keep 0.</summary>
    public float drag
    {
        get => linearDrag;
        set
        {
            linearDrag = Math.Clamp(value, 0, 50);
            if (jbody is not null)
                PhysicsWorld.ApplyDamping(this);
        }
    }

    /// <summary>Fraction of the spin lost per second.</summary>
    public float angularDrag
    {
        get => spinDrag;
        set
        {
            spinDrag = Math.Clamp(value, 0, 50);
            if (jbody is not null)
                PhysicsWorld.ApplyDamping(this);
        }
    }

    /// <summary>Draw the body between its last two physics poses, so that a following camera never judders.</summary>
    public bool interpolate = true;

    internal JBody? jbody;
    internal readonly List<Collider> attached = [];
    internal readonly List<WheelCollider> wheels = [];
    internal bool massDirty;
    internal int seenVersion = -1;
    internal int shownVersion = -1;
    internal Vector3 previousPosition,
        simulatedPosition;
    internal Quaternion previousRotation = Quaternion.Identity,
        simulatedRotation = Quaternion.Identity;
    internal Vector3 velocityBeforeStep;

    /// <summary>Asked to sleep, and not woken since.</summary>
    internal bool drowsy;
    internal ulong Id => jbody?.RigidBodyId ?? 0;

    protected internal override void OnEnable() => PhysicsWorld.Add(this);

    protected internal override void OnDisable() => PhysicsWorld.Remove(this);

    /// <summary>Metres per second, world space.</summary>
    public Vector3 Velocity
    {
        get => jbody?.Velocity.ToV() ?? Vector3.Zero;
        set
        {
            if (jbody is { MotionType: not MotionType.Static })
                jbody.Velocity = value.ToJ();
        }
    }

    /// <summary>Radians per second, world space.</summary>
    public Vector3 AngularVelocity
    {
        get => jbody?.AngularVelocity.ToV() ?? Vector3.Zero;
        set
        {
            if (jbody is { MotionType: not MotionType.Static })
                jbody.AngularVelocity = value.ToJ();
        }
    }

    public bool IsSleeping => jbody is { IsActive: false };

    /// <summary>The centre of mass in the world.</summary>
    public Vector3 WorldCenterOfMass => jbody?.Position.ToV() ?? transform.TransformPoint(centre);

    /// <summary>The object's position as physics sees it (not the drawn, interpolated one).</summary>
    public Vector3 Position => jbody is null ? transform.Position : simulatedPosition;

    public Quaternion Rotation => jbody is null ? transform.Rotation : simulatedRotation;

    /// <summary>
    /// Puts the body to sleep at the coming step. Moved by hand while it sleeps, it stays asleep, until it is woken
    /// or something runs into it.
    /// </summary>
    public void Sleep()
    {
        if (jbody is null)
            return;
        drowsy = true;
        jbody.SetActivationState(false);
    }

    public void WakeUp()
    {
        drowsy = false;
        jbody?.SetActivationState(true);
    }

    /// <summary>A force in newtons, for the coming step.</summary>
    public void AddForce(Vector3 force)
    {
        if (jbody is null || kinematic)
            return;
        var f = force.ToJ();
        jbody.AddForce(f, true);
    }

    public void AddImpulseAtPosition(Vector3 impulse, Vector3 point)
    {
        if (jbody is null || kinematic)
            return;
        var j = impulse.ToJ();
        var p = point.ToJ();
        jbody.ApplyImpulse(j, p, true);
    }
}
