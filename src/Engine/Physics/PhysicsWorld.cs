using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JWorld = Jitter2.World;

namespace Kerbside.Engine;

/// <summary>
/// The physics simulation's place in the frame: keeps the solver's bodies in step with the objects, moves them,
/// and reports triggers and collisions after every step.
/// </summary>
internal static partial class PhysicsWorld
{
    public const float Gravity = 9.81f;

    static JWorld? world;
    static List<RigidBody> bodies = [];
    static List<Collider> statics = [];
    static bool staticsMoved;
    static List<Collider> pending = [];
    static List<BallJoint> joints = [];
    static Dictionary<ulong, Collider> byShape = [];
    static HashSet<(ulong, ulong)> apart = [];
    static int nextColliderId;

    /// <summary>The solver, made on first use so that a game without physics pays nothing.</summary>
    internal static JWorld Solver => world ??= Create();

    internal static IReadOnlyList<RigidBody> Bodies => bodies;

    static JWorld Create()
    {
        var made = new JWorld
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = new JVector(0, -Gravity, 0),
            AllowDeactivation = true,
            BroadPhaseFilter = new PairFilter(),
            NarrowPhaseFilter = new VehicleContacts(),
            // Sweeps matter only where a step moves a body by more than a thin wall: 4 m/s is 8 cm a step.
            CcdIterations = 1,
            CcdVelocityThreshold = 4,
        };
        // The tree's running regrouping costs every step more than it saves a street of static colliders.
        made.DynamicTree.EnableAutomaticOptimization = false;
        made.DynamicTree.Filter = MayTouch;
        return made;
    }

    /// <summary>
    /// Which overlapping shapes the solver keeps as a pair to test each step. A trigger is never in contact with
    /// anything (its overlaps are polled on their own), and a bus's traffic zone spans a street of buildings: kept,
    /// each of those pairs was looked at and turned away again every step.
    /// </summary>
    static bool MayTouch(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        JWorld.DefaultDynamicTreeFilter(a, b)
        && ColliderOf(a) is not { isTrigger: true }
        && ColliderOf(b) is not { isTrigger: true };

    /// <summary>Moves every body by one step and then reports triggers and collisions.</summary>
    /// <remarks>
    /// The step's own loops (this, the wheels, the contacts) are compiled optimised at once: they run fifty times a
    /// second from a level's first frame, when a quick first compilation would cost the most.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Step(float seconds)
    {
        if (world is null && bodies.Count == 0 && pending.Count == 0)
            return;
        Flush();
        PullMovedObjects();
        if (FrameProfile.On)
            FrameProfile.Lap("physics: bodies in");
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.wheels.Count > 0)
                WheelSolver.Step(body, seconds);
            if (body.continuous)
                body.jbody!.EnableCcd = body.jbody.IsActive && WithinReach(body, seconds);
            body.velocityBeforeStep = body.jbody!.Velocity.ToV();
        }
        if (FrameProfile.On)
            FrameProfile.Lap("physics: wheels");
        Solver.Step(seconds, multiThread: false);
        if (FrameProfile.On)
            FrameProfile.Lap("physics: solver");
        PushPoses();
        if (FrameProfile.On)
            FrameProfile.Lap("physics: poses out");
        Contacts.AfterStep();
        if (FrameProfile.On)
            FrameProfile.Lap("physics: contacts and calls");
    }

    static readonly List<IDynamicTreeProxy> near = [];

    /// <summary>
    /// Whether a solid thing of another body, or standing on its own, lies where this body's solid shapes may go in
    /// the coming step: the box about each where it stands and where its speed takes it, grown by how far its
    /// turning can swing a corner. The solver's own boxes about moving shapes are grown every way by their speed,
    /// and a bus's would always reach the road under it.
    /// </summary>
    static bool WithinReach(RigidBody body, float seconds)
    {
        var jbody = body.jbody!;
        var (position, orientation) = (jbody.Position, jbody.Orientation);
        var travel = jbody.Velocity * seconds;
        var spin = jbody.AngularVelocity.Length() * seconds;
        foreach (var collider in body.attached)
        {
            if (collider.isTrigger)
                continue;
            foreach (var shape in collider.shapes)
            {
                shape.CalculateBoundingBox(orientation, position, out var box);
                // A corner swings by the turn times its distance from the centre of mass, at most this far.
                var farthest = ((box.Min + box.Max) * 0.5f - position).Length() + (box.Max - box.Min).Length() / 2;
                var grow = spin * farthest + ReachMargin;
                var margin = new JVector(grow, grow, grow);
                var swept = new JBoundingBox(
                    JVector.Min(box.Min, box.Min + travel) - margin,
                    JVector.Max(box.Max, box.Max + travel) + margin
                );
                near.Clear();
                Solver.DynamicTree.Query(near, swept);
                foreach (var proxy in near)
                    if (ColliderOf(proxy) is { isTrigger: false } other && other.owner != body)
                        return true;
            }
        }
        return false;
    }

    /// <summary>Metres beyond a step's travel that still count as within reach.</summary>
    const float ReachMargin = 0.05f;

    /// <summary>Shows bodies between their last two steps, for the rest of a drawn frame.</summary>
    internal static void ShowInterpolated(float betweenSteps)
    {
        var t = Math.Clamp(betweenSteps, 0, 1);
        foreach (var body in bodies)
        {
            // A body the game has just put somewhere is shown there.
            var version = body.transform.version;
            if (!body.interpolate || body.isKinematic || (version != body.seenVersion && version != body.shownVersion))
                continue;
            if (body.previousPosition == body.simulatedPosition && body.previousRotation == body.simulatedRotation)
                continue;
            var position = Vector3.Lerp(body.previousPosition, body.simulatedPosition, t);
            var rotation = Quaternion.Slerp(body.previousRotation, body.simulatedRotation, t);
            body.transform.SetPositionAndRotation(position, rotation);
            body.shownVersion = body.transform.version;
        }
    }

    /// <summary>
    /// Puts shown bodies back at their simulated poses before physics goes on; one the game has moved since keeps
    /// where the game put it.
    /// </summary>
    internal static void ShowSimulated()
    {
        foreach (var body in bodies)
        {
            if (body.shownVersion < 0)
                continue;
            if (body.transform.version == body.shownVersion)
            {
                body.transform.SetPositionAndRotation(body.simulatedPosition, body.simulatedRotation);
                body.seenVersion = body.transform.version;
            }
            body.shownVersion = -1;
        }
    }

    /// <summary>Brings colliders and joints enabled since the last step into the solver.</summary>
    internal static void Flush()
    {
        if (pending.Count == 0)
        {
            FlushJoints();
            return;
        }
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

    static void Place(RigidBody body, Vector3 position, Quaternion rotation)
    {
        var jbody = body.jbody!;
        // Each of the solver's pose setters moves the body through the broad phase and wakes it: the position goes
        // in quietly, so that it moves once, to the whole new pose. A body asleep, or put to sleep, is moved quietly
        // whole, and its shapes' bounds are brought along by hand, so that it sleeps on: traffic is carried like this
        // every step, and awake it would gather the fall under the place it is set to.
        jbody.Data.Position = (position + Vector3.Transform(body.centerOfMass, rotation)).ToJ();
        if (body.drowsy || !jbody.IsActive)
        {
            jbody.Data.Orientation = rotation.ToJ();
            foreach (var shape in jbody.Shapes)
                Solver.DynamicTree.Update(shape);
        }
        else
            jbody.Orientation = rotation.ToJ();
        body.previousPosition = body.simulatedPosition = position;
        body.previousRotation = body.simulatedRotation = rotation;
        body.seenVersion = body.transform.version;
    }

    /// <summary>Told by a transform that carries static colliders that it moved.</summary>
    internal static void StaticMoved() => staticsMoved = true;

    /// <summary>Objects the game moved by hand since the last step take their bodies with them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void PullMovedObjects()
    {
        foreach (var body in bodies)
            if (body.transform.version != body.seenVersion)
            {
                Place(body, body.transform.Position, body.transform.Rotation);
                // Asked to sleep and touching nothing, a body carried by hand sleeps now: the request alone left
                // about half of the traffic awake, each a body for the solver.
                if (body.drowsy && body.jbody!.IsActive && body.jbody.Island.Bodies.Count == 1)
                    Solver.ForceSleepIsland(body.jbody.Island);
            }
        // A town holds thousands of static colliders and moves one now and then (a gate): look only after a move.
        if (!staticsMoved)
            return;
        staticsMoved = false;
        foreach (var collider in statics)
            if (collider.transform.version != collider.seenVersion)
            {
                collider.seenVersion = collider.transform.version;
                collider.staticBody!.Position = collider.transform.Position.ToJ();
                collider.staticBody.Orientation = collider.transform.Rotation.ToJ();
            }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
}
