using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

/// <summary>Bodies, their mass and motion, and the joints between them.</summary>
internal static partial class PhysicsWorld
{
    static void FlushJoints()
    {
        // A joint is made between its bodies where the game last put them, not where they were at the last step.
        if (joints.Exists(static j => j.dirty))
            PullMovedObjects();
        foreach (var joint in joints)
            if (joint.dirty)
                joint.Rebuild();
    }

    internal static void Add(RigidBody body)
    {
        var jbody = Solver.CreateRigidBody();
        body.jbody = jbody;
        jbody.Tag = body;
        jbody.DeactivationThreshold = (0.05f, 0.05f);
        Place(body, body.transform.Position, body.transform.Rotation);
        ApplyMotion(body);
        ApplyDamping(body);
        jbody.AffectedByGravity = body.useGravity;
        bodies.Add(body);
        // Colliders below that stood on their own now move with this body.
        foreach (var collider in body.GetAllInChildren<Collider>())
            if (collider.IsRunning && OwnerOf(collider) == body)
            {
                Detach(collider);
                Enlist(collider);
            }
        foreach (var joint in joints)
            if (joint.Wants(body))
                joint.dirty = true;
        // Wheels already running under it, when the body itself comes back.
        foreach (var wheel in body.GetAllInChildren<WheelCollider>())
            if (wheel.IsRunning && wheel.body is null && wheel.GetInParent<RigidBody>() == body)
                wheel.Attach(body);
    }

    internal static void Remove(RigidBody body)
    {
        if (body.jbody is null)
            return;
        foreach (var collider in body.attached.ToArray())
        {
            Detach(collider);
            if (collider.IsRunning)
                Enlist(collider);
        }
        foreach (var joint in joints)
            if (joint.Involves(body))
                joint.dirty = true;
        foreach (var wheel in body.wheels)
            wheel.body = null;
        body.wheels.Clear();
        Contacts.Forget(body);
        bodies.Remove(body);
        Solver.Remove(body.jbody);
        body.jbody = null;
    }

    /// <summary>Rebuilds a body's shapes after its centre of mass moved, keeping the object where it is.</summary>
    internal static void Rebuild(RigidBody body, Vector3 keepPosition, Quaternion keepRotation)
    {
        foreach (var collider in body.attached.ToArray())
        {
            Detach(collider, keepContacts: true);
            Enlist(collider);
        }
        Place(body, keepPosition, keepRotation);
        foreach (var wheel in body.wheels)
            wheel.Mount();
        Flush();
    }

    internal static void ApplyMotion(RigidBody body)
    {
        var jbody = body.jbody!;
        jbody.MotionType = body.isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (body.isKinematic)
        {
            jbody.Velocity = JVector.Zero;
            jbody.AngularVelocity = JVector.Zero;
        }
        else
            body.massDirty = true;
        jbody.SetActivationState(true);
    }

    internal static void ApplyDamping(RigidBody body)
    {
        if (body.jbody is { } jbody)
            jbody.Damping = (
                Math.Clamp(body.drag * Time.FixedDelta, 0, 1),
                Math.Clamp(body.angularDrag * Time.FixedDelta, 0, 1)
            );
    }

    /// <summary>Mass from the setting, spread like the solid shapes; triggers weigh nothing.</summary>
    static void UpdateMass(RigidBody body)
    {
        body.massDirty = false;
        var jbody = body.jbody!;
        if (body.isKinematic)
            return;
        var inertia = JSymmetricMatrix.Zero;
        var total = 0f;
        foreach (var collider in body.attached)
        {
            if (collider.isTrigger)
                continue;
            foreach (var shape in collider.shapes)
            {
                shape.CalculateMassInertia(out var part, out _, out var partMass);
                inertia = JSymmetricMatrix.Add(inertia, part);
                total += partMass;
            }
        }
        if (total <= 1e-9f)
        {
            // A body with no solid shape behaves like a small ball.
            var ball = 0.4f * body.mass * 0.25f;
            inertia = JSymmetricMatrix.CreateScale(ball, ball, ball);
        }
        else
            inertia = JSymmetricMatrix.Multiply(inertia, body.mass / total);
        jbody.SetMassInertia(inertia, body.mass, false);
    }

    internal static void AddJoint(BallJoint joint)
    {
        if (!joints.Contains(joint))
            joints.Add(joint);
    }

    internal static void RemoveJoint(BallJoint joint) => joints.Remove(joint);

    internal static bool AreKeptApart(RigidBody a, RigidBody b) =>
        apart.Contains(a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id));

    /// <summary>Two bodies held together by a joint never touch each other.</summary>
    internal static void KeepApart(RigidBody a, RigidBody b, bool apartNow)
    {
        var key = a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);
        if (apartNow)
            apart.Add(key);
        else
            apart.Remove(key);
    }
}
