using Jitter2.Dynamics.Constraints;

namespace Kerbside.Engine;

/// <summary>
/// Ties this object's body to another at a point, like a trailer's hitch: it swings within a cone and twists
/// within limits. The two bodies never collide with each other.
/// </summary>
public sealed class BallJoint : Component
{
    [Copied]
    RigidBody? connected;

    /// <summary>The hitch point in this object's frame.</summary>
    public Vector3 anchor;

    /// <summary>The axis the swing limit is measured from, in this object's frame.</summary>
    public Vector3 axis = Vector3.UnitZ;

    /// <summary>Degrees the joint may swing away from <see cref="axis"/>.</summary>
    public float swingLimit = 60;

    /// <summary>Degrees the joint may twist about <see cref="axis"/>, either way.</summary>
    public float twistLimit = 20;

    internal bool dirty = true;
    Vector3 connectedAnchor;
    BallSocket? socket;
    ConeLimit? cone;
    TwistAngle? twist;
    RigidBody? joinedBody,
        joinedTo;

    /// <summary>The body this one hangs on; none leaves it free.</summary>
    public RigidBody? connectedBody
    {
        get => connected;
        set
        {
            connected = value;
            // Where the hitch sits on the other body now is where it stays, however the two drift apart later.
            if (value is not null && sceneObject is not null)
                connectedAnchor = value.transform.InverseTransformPoint(transform.TransformPoint(anchor));
            dirty = true;
            if (IsRunning)
                PhysicsWorld.Flush();
        }
    }

    protected internal override void OnEnable()
    {
        dirty = true;
        PhysicsWorld.AddJoint(this);
        PhysicsWorld.Flush();
    }

    protected internal override void OnDisable()
    {
        Release();
        PhysicsWorld.RemoveJoint(this);
    }

    internal bool Involves(RigidBody body) => joinedBody == body || joinedTo == body;

    /// <summary>Would join this body, were it in the world.</summary>
    internal bool Wants(RigidBody body) => connected == body || (sceneObject is not null && Get<RigidBody>() == body);

    internal void Rebuild()
    {
        dirty = false;
        Release();
        var own = Get<RigidBody>();
        if (!IsRunning || own?.jbody is null || connected?.jbody is null || own == connected)
            return;
        var world = PhysicsWorld.Solver;
        var hitch = transform.TransformPoint(anchor).ToJ();
        var along = Vector3.Normalize(transform.TransformDirection(axis)).ToJ();
        socket = world.CreateConstraint<BallSocket>(own.jbody, connected.jbody);
        socket.Initialize(hitch);
        socket.Anchor2 = connected.transform.TransformPoint(connectedAnchor).ToJ();
        // Limits give way at bus masses unless they are hard.
        socket.Softness = 0;
        cone = world.CreateConstraint<ConeLimit>(own.jbody, connected.jbody);
        cone.Initialize(along, AngularLimit.FromDegree(0, Math.Clamp(swingLimit, 0, 179)));
        cone.Softness = 0;
        twist = world.CreateConstraint<TwistAngle>(own.jbody, connected.jbody);
        twist.Initialize(
            along,
            along,
            AngularLimit.FromDegree(-Math.Clamp(twistLimit, 0, 179), Math.Clamp(twistLimit, 0, 179))
        );
        twist.Softness = 0;
        joinedBody = own;
        joinedTo = connected;
        PhysicsWorld.KeepApart(own, connected, true);
        own.WakeUp();
        connected.WakeUp();
    }

    void Release()
    {
        // Taking a body out of the solver takes its constraints with it.
        var world = PhysicsWorld.Solver;
        if (socket is { IsValid: true })
            world.Remove(socket);
        if (cone is { IsValid: true })
            world.Remove(cone);
        if (twist is { IsValid: true })
            world.Remove(twist);
        socket = null;
        cone = null;
        twist = null;
        if (
            joinedBody is not null
            && joinedTo is not null
            && joinedBody.jbody is not null
            && joinedTo.jbody is not null
        )
            PhysicsWorld.KeepApart(joinedBody, joinedTo, false);
        joinedBody = joinedTo = null;
    }
}
