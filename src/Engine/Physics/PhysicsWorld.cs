using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;
using JWorld = Jitter2.World;

namespace Kerbside.Engine;

/// <summary>
/// The physics simulation's place in the frame: keeps the solver's bodies in step with the objects, moves them,
/// and reports triggers and collisions after every step.
/// </summary>
internal static class PhysicsWorld
{
    public const float Gravity = 9.81f;

    static JWorld? world;
    static List<RigidBody> bodies = [];
    static List<Collider> statics = [];
    static List<Collider> triggers = [];
    static List<Collider> pending = [];
    static List<BallJoint> joints = [];
    static Dictionary<ulong, Collider> byShape = [];
    static HashSet<(ulong, ulong)> apart = [];
    static int nextColliderId;

    /// <summary>The solver, made on first use so that a game without physics pays nothing.</summary>
    internal static JWorld Solver => world ??= Create();

    internal static IReadOnlyList<RigidBody> Bodies => bodies;

    internal static IReadOnlyList<Collider> Triggers => triggers;

    static JWorld Create()
    {
        var made = new JWorld
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = new JVector(0, -Gravity, 0),
            AllowDeactivation = true,
            BroadPhaseFilter = new PairFilter(),
        };
        return made;
    }

    /// <summary>Moves every body by one step and then reports triggers and collisions.</summary>
    internal static void Step(float seconds)
    {
        if (world is null && bodies.Count == 0 && pending.Count == 0)
            return;
        Flush();
        PullMovedObjects();
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.wheels.Count > 0)
                WheelSolver.Step(body, seconds);
            body.velocityBeforeStep = body.jbody!.Velocity.ToV();
        }
        Solver.Step(seconds, multiThread: false);
        PushPoses();
        Contacts.AfterStep();
    }

    /// <summary>Shows bodies between their last two steps while the frame is drawn.</summary>
    internal static void ShowInterpolated(float betweenSteps)
    {
        var t = Math.Clamp(betweenSteps, 0, 1);
        foreach (var body in bodies)
        {
            if (!body.interpolate || body.isKinematic || body.jbody is not { IsActive: true })
                continue;
            var position = Vector3.Lerp(body.previousPosition, body.simulatedPosition, t);
            var rotation = Quaternion.Slerp(body.previousRotation, body.simulatedRotation, t);
            body.transform.SetPositionAndRotation(position, rotation);
        }
    }

    /// <summary>Puts the bodies back at their simulated poses after drawing.</summary>
    internal static void ShowSimulated()
    {
        foreach (var body in bodies)
        {
            if (!body.interpolate || body.isKinematic || body.jbody is not { IsActive: true })
                continue;
            body.transform.SetPositionAndRotation(body.simulatedPosition, body.simulatedRotation);
            body.seenVersion = body.transform.version;
        }
    }

    /// <summary>Brings colliders and joints enabled since the last step into the solver.</summary>
    internal static void Flush()
    {
        // Masses are brought up to date even with no new collider: a body set free from kinematic needs its own.
        for (var i = 0; i < pending.Count; i++)
        {
            var collider = pending[i];
            collider.listed = false;
            if (collider.IsRunning)
                Attach(collider);
        }
        pending.Clear();
        foreach (var body in bodies)
            if (body.massDirty)
                UpdateMass(body);
        FlushJoints();
    }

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
        jbody.EnableCcd = body.continuous;
        bodies.Add(body);
        // Colliders below that stood on their own now move with this body.
        foreach (var collider in body.GetAllInChildren<Collider>())
            if (collider.IsRunning && OwnerOf(collider) == body)
            {
                Detach(collider);
                Enlist(collider);
            }
        foreach (var joint in body.GetAll<BallJoint>())
            joint.dirty = true;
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
    internal static void Rebuild(RigidBody body, Vector3 keepPosition)
    {
        foreach (var collider in body.attached.ToArray())
        {
            Detach(collider);
            Enlist(collider);
        }
        Place(body, keepPosition, body.Rotation);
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

    internal static void Enlist(Collider collider)
    {
        if (collider.id == 0)
            collider.id = ++nextColliderId;
        if (!collider.listed)
        {
            collider.listed = true;
            pending.Add(collider);
        }
    }

    internal static void Withdraw(Collider collider)
    {
        if (collider.listed)
        {
            collider.listed = false;
            pending.Remove(collider);
        }
        Detach(collider);
    }

    /// <summary>The nearest running body at or above the collider.</summary>
    static RigidBody? OwnerOf(Collider collider)
    {
        for (var up = collider.transform; up is not null; up = up.parent)
            if (up.sceneObject.Get<RigidBody>() is { IsRunning: true, jbody: not null } body)
                return body;
        return null;
    }

    static void Attach(Collider collider)
    {
        if (collider.shapes.Count > 0 || collider.staticBody is not null)
            return;
        var body = OwnerOf(collider);
        var scale = collider.transform.LossyScale;
        if (body is not null)
        {
            var bodyRotation = body.Rotation;
            var inverse = Quaternion.Inverse(bodyRotation);
            var offset = Vector3.Transform(collider.transform.Position - body.Position, inverse) - body.centerOfMass;
            var rotation = inverse * collider.transform.Rotation;
            collider.BuildShapes(collider.shapes, scale, offset, rotation);
            foreach (var shape in collider.shapes)
            {
                body.jbody!.AddShape(shape, MassInertiaUpdateMode.Preserve);
                byShape[shape.ShapeId] = collider;
            }
            collider.owner = body;
            body.attached.Add(collider);
            body.massDirty = true;
            if (!collider.isTrigger && collider.friction >= 0)
                body.jbody!.Friction = collider.friction;
        }
        else
        {
            var still = Solver.CreateRigidBody();
            collider.BuildShapes(collider.shapes, scale, Vector3.Zero, Quaternion.Identity);
            foreach (var shape in collider.shapes)
            {
                still.AddShape(shape, MassInertiaUpdateMode.Preserve);
                byShape[shape.ShapeId] = collider;
            }
            still.MotionType = MotionType.Static;
            still.Position = collider.transform.Position.ToJ();
            still.Orientation = collider.transform.Rotation.ToJ();
            still.Friction = collider.friction;
            still.Restitution = collider.bounciness;
            still.Tag = collider;
            collider.staticBody = still;
            collider.seenVersion = collider.transform.version;
            statics.Add(collider);
        }
        if (collider.isTrigger)
            triggers.Add(collider);
    }

    static void Detach(Collider collider)
    {
        if (collider.shapes.Count == 0 && collider.staticBody is null)
            return;
        Contacts.Forget(collider);
        foreach (var shape in collider.shapes)
        {
            byShape.Remove(shape.ShapeId);
            if (collider.owner?.jbody is { } jbody)
                jbody.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
        if (collider.owner is { } body)
        {
            body.attached.Remove(collider);
            body.massDirty = true;
        }
        if (collider.staticBody is { } still)
        {
            Solver.Remove(still);
            statics.Remove(collider);
        }
        if (collider.isTrigger)
            triggers.Remove(collider);
        collider.shapes.Clear();
        collider.owner = null;
        collider.staticBody = null;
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

    static void Place(RigidBody body, Vector3 position, Quaternion rotation)
    {
        var jbody = body.jbody!;
        jbody.Position = (position + Vector3.Transform(body.centerOfMass, rotation)).ToJ();
        jbody.Orientation = rotation.ToJ();
        body.previousPosition = body.simulatedPosition = position;
        body.previousRotation = body.simulatedRotation = rotation;
        body.seenVersion = body.transform.version;
    }

    /// <summary>Objects the game moved by hand since the last step take their bodies with them.</summary>
    static void PullMovedObjects()
    {
        foreach (var body in bodies)
            if (body.transform.version != body.seenVersion)
                Place(body, body.transform.Position, body.transform.Rotation);
        foreach (var collider in statics)
            if (collider.transform.version != collider.seenVersion)
            {
                collider.seenVersion = collider.transform.version;
                collider.staticBody!.Position = collider.transform.Position.ToJ();
                collider.staticBody.Orientation = collider.transform.Rotation.ToJ();
            }
    }

    static void PushPoses()
    {
        foreach (var body in bodies)
        {
            var jbody = body.jbody!;
            body.previousPosition = body.simulatedPosition;
            body.previousRotation = body.simulatedRotation;
            if (!jbody.IsActive)
            {
                // A body that fell asleep keeps the velocity of its last step; asleep, it stands still.
                ref var state = ref jbody.Data;
                state.Velocity = JVector.Zero;
                state.AngularVelocity = JVector.Zero;
                continue;
            }
            var rotation = jbody.Orientation.ToQ();
            body.simulatedRotation = rotation;
            body.simulatedPosition = jbody.Position.ToV() - Vector3.Transform(body.centerOfMass, rotation);
            body.transform.SetPositionAndRotation(body.simulatedPosition, rotation);
            body.seenVersion = body.transform.version;
        }
    }

    internal static Collider? ColliderOf(IDynamicTreeProxy proxy) =>
        proxy is Shape shape && byShape.TryGetValue(shape.ShapeId, out var collider) ? collider : null;

    internal static Collider? ColliderOf(Shape shape) =>
        byShape.TryGetValue(shape.ShapeId, out var collider) ? collider : null;

    internal static void AddJoint(BallJoint joint)
    {
        if (!joints.Contains(joint))
            joints.Add(joint);
    }

    internal static void RemoveJoint(BallJoint joint) => joints.Remove(joint);

    /// <summary>Two bodies held together by a joint never touch each other.</summary>
    internal static void KeepApart(RigidBody a, RigidBody b, bool apartNow)
    {
        var key = a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);
        if (apartNow)
            apart.Add(key);
        else
            apart.Remove(key);
    }

    /// <summary>Drops contacts with triggers, between layers the matrix keeps apart, and between joined bodies.</summary>
    sealed class PairFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            var a = ColliderOf(proxyA);
            var b = ColliderOf(proxyB);
            if (a is null || b is null)
                return true;
            if (a.isTrigger || b.isTrigger)
                return false;
            if (CollisionLayers.GetIgnoreCollision(a.sceneObject.layer, b.sceneObject.layer))
                return false;
            if (a.owner is { } bodyA && b.owner is { } bodyB)
            {
                if (bodyA == bodyB)
                    return false;
                var key = bodyA.Id < bodyB.Id ? (bodyA.Id, bodyB.Id) : (bodyB.Id, bodyA.Id);
                if (apart.Contains(key))
                    return false;
            }
            return true;
        }
    }
}
