using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

/// <summary>
/// Finds, after every step, which triggers overlap what and which bodies touch, and tells both sides when that
/// begins, goes on and ends. Triggers are polled, so that bodies asleep still count.
/// </summary>
internal static class Contacts
{
    static Dictionary<(int, int), TriggerPair> overlaps = [];
    static Dictionary<(ulong, ulong), Touch> touches = [];
    static List<IDynamicTreeProxy> found = [];
    static List<(int, int)> endedOverlaps = [];
    static List<(ulong, ulong)> endedTouches = [];
    static Stack<Touch> spareTouches = [];
    static int stamp;

    struct TriggerPair
    {
        public Collider trigger,
            other;
        public int stamp;
    }

    sealed class Touch
    {
        public RigidBody? bodyA,
            bodyB;
        public Collider colliderA = null!,
            colliderB = null!;
        public Collision? forA,
            forB;
        public int stamp;
    }

    internal static void AfterStep()
    {
        stamp++;
        PollTriggers();
        PollTouches();
    }

    /// <summary>
    /// Every overlap involves a body, so the bodies' shapes ask the tree what they touch: a trigger on a body meets
    /// anything, a solid shape on a body meets the triggers that stand on their own. Bodies asleep ask too.
    /// </summary>
    static void PollTriggers()
    {
        var tree = PhysicsWorld.Solver.DynamicTree;
        var bodies = PhysicsWorld.Bodies;
        for (var b = 0; b < bodies.Count; b++)
        {
            var attached = bodies[b].attached;
            for (var c = 0; c < attached.Count; c++)
            {
                var mine = attached[c];
                var mineHears = HearsTriggers(mine);
                foreach (var shape in mine.shapes)
                {
                    found.Clear();
                    var box = shape.WorldBoundingBox;
                    tree.Query(found, box);
                    foreach (var proxy in found)
                    {
                        if (
                            proxy is not RigidBodyShape otherShape
                            || PhysicsWorld.ColliderOf(otherShape) is not { } other
                        )
                            continue;
                        if (other == mine || (!mine.isTrigger && !(other.isTrigger && other.owner is null)))
                            continue;
                        // Two triggers on bodies find each other twice; keep the pair once.
                        if (mine.isTrigger && other.isTrigger && other.owner is not null && other.id < mine.id)
                            continue;
                        // Nobody on either side would hear of it: no need to look closer.
                        if (!mineHears && !HearsTriggers(other))
                            continue;
                        if (!Counts(mine, other) || !Overlap(shape, otherShape))
                            continue;
                        var (trigger, touched) = mine.isTrigger ? (mine, other) : (other, mine);
                        Overlapping(trigger, touched);
                    }
                }
            }
        }
        endedOverlaps.Clear();
        foreach (var (key, pair) in overlaps)
            if (pair.stamp != stamp)
                endedOverlaps.Add(key);
        foreach (var key in endedOverlaps)
        {
            var pair = overlaps[key];
            overlaps.Remove(key);
            if (pair.trigger.IsRunning && pair.other.IsRunning)
                TellTrigger(pair.trigger, pair.other, ContactPhase.End);
        }
    }

    static void Overlapping(Collider trigger, Collider other)
    {
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(overlaps, (trigger.id, other.id), out var known);
        if (known && pair.stamp == stamp)
            return;
        pair.trigger = trigger;
        pair.other = other;
        pair.stamp = stamp;
        TellTrigger(trigger, other, known ? ContactPhase.Stay : ContactPhase.Begin);
    }

    /// <summary>One side must move with a body, and the layers must meet.</summary>
    static bool Counts(Collider a, Collider b) =>
        (a.owner is not null || b.owner is not null)
        && a.owner != b.owner
        && !CollisionLayers.GetIgnoreCollision(a.sceneObject.layer, b.sceneObject.layer);

    static bool Overlap(RigidBodyShape a, RigidBodyShape b)
    {
        if (
            BoxOverlap.Describe(a, out var centreA, out var axesA, out var halfA)
            && BoxOverlap.Describe(b, out var centreB, out var axesB, out var halfB)
        )
            return BoxOverlap.Test(centreA, axesA, halfA, centreB, axesB, halfB);
        var bodyA = a.RigidBody;
        var bodyB = b.RigidBody;
        var orientationA = bodyA.Orientation;
        var orientationB = bodyB.Orientation;
        var positionA = bodyA.Position;
        var positionB = bodyB.Position;
        return NarrowPhase.Overlap(a, b, orientationA, orientationB, positionA, positionB);
    }

    static void PollTouches()
    {
        var bodies = PhysicsWorld.Bodies;
        for (var i = 0; i < bodies.Count; i++)
        {
            var jbody = bodies[i].jbody!;
            foreach (var arbiter in jbody.Contacts)
            {
                ref var data = ref arbiter.Handle.Data;
                if (data.UsageMask == 0)
                    continue;
                var one = arbiter.Body1;
                var two = arbiter.Body2;
                var key =
                    one.RigidBodyId < two.RigidBodyId
                        ? (one.RigidBodyId, two.RigidBodyId)
                        : (two.RigidBodyId, one.RigidBodyId);
                if (touches.TryGetValue(key, out var touch))
                {
                    if (touch.stamp == stamp)
                        continue;
                    touch.stamp = stamp;
                    Refresh(touch, ref data, one);
                    TellTouch(touch, ContactPhase.Stay);
                    continue;
                }
                if (!Describe(one, two, arbiter, out var colliderA, out var colliderB))
                    continue;
                // Pairs come and go all the time; their records are kept for the next.
                touch = spareTouches.Count > 0 ? spareTouches.Pop() : new Touch();
                touch.bodyA = one.Tag as RigidBody;
                touch.bodyB = two.Tag as RigidBody;
                touch.colliderA = colliderA;
                touch.colliderB = colliderB;
                touch.forA = touch.forB = null;
                touch.stamp = stamp;
                touches[key] = touch;
                if (Listens(colliderA) || Listens(colliderB))
                {
                    var velocityA = touch.bodyA?.velocityBeforeStep ?? Vector3.Zero;
                    var velocityB = touch.bodyB?.velocityBeforeStep ?? Vector3.Zero;
                    touch.forA = new Collision
                    {
                        collider = colliderB,
                        rigidBody = touch.bodyB,
                        relativeVelocity = velocityB - velocityA,
                    };
                    touch.forB = new Collision
                    {
                        collider = colliderA,
                        rigidBody = touch.bodyA,
                        relativeVelocity = velocityA - velocityB,
                    };
                    Refresh(touch, ref data, one);
                }
                TellTouch(touch, ContactPhase.Begin);
            }
        }
        endedTouches.Clear();
        foreach (var (key, touch) in touches)
            if (touch.stamp != stamp)
                endedTouches.Add(key);
        foreach (var key in endedTouches)
        {
            var touch = touches[key];
            touches.Remove(key);
            TellTouch(touch, ContactPhase.End);
            Spare(touch);
        }
    }

    static bool Describe(
        Jitter2.Dynamics.RigidBody one,
        Jitter2.Dynamics.RigidBody two,
        Arbiter arbiter,
        out Collider a,
        out Collider b
    )
    {
        a = b = null!;
        ref var data = ref arbiter.Handle.Data;
        var shapeA = FindShape(one, data.Key.Key1, data.Key.Key2);
        var shapeB = FindShape(two, data.Key.Key1, data.Key.Key2);
        if (shapeA is null || shapeB is null)
            return false;
        a = shapeA;
        b = shapeB;
        return true;
    }

    static Collider? FindShape(Jitter2.Dynamics.RigidBody body, ulong key1, ulong key2)
    {
        foreach (var shape in body.Shapes)
            if (shape.ShapeId == key1 || shape.ShapeId == key2)
                return PhysicsWorld.ColliderOf(shape);
        return null;
    }

    static void Refresh(Touch touch, ref ContactData data, Jitter2.Dynamics.RigidBody one)
    {
        if (touch.forA is null || touch.forB is null)
            return;
        ref var contact = ref data.Contact0;
        var point = (one.Position + contact.RelativePosition1).ToV();
        var normal = contact.Normal.ToV();
        var count = 0;
        for (var bit = 0; bit < 4; bit++)
            if ((data.UsageMask & (1u << bit)) != 0)
                count++;
        touch.forA.point = touch.forB.point = point;
        // The solver's normal runs from its first body to its second; each side hears it pointing at itself.
        touch.forA.normal = -normal;
        touch.forB.normal = normal;
        touch.forA.contactCount = touch.forB.contactCount = count;
    }

    static bool HearsTriggers(Collider collider) =>
        ContactCalls.HearsTriggers(collider.sceneObject)
        || (collider.owner is { } body && ContactCalls.HearsTriggers(body.sceneObject));

    static bool Listens(Collider collider) =>
        ContactCalls.Listens(collider.sceneObject)
        || (collider.owner is { } body && ContactCalls.Listens(body.sceneObject));

    static void TellTrigger(Collider trigger, Collider other, ContactPhase phase)
    {
        ContactCalls.Trigger(trigger, other, phase);
        ContactCalls.Trigger(other, trigger, phase);
    }

    static void TellTouch(Touch touch, ContactPhase phase)
    {
        if (touch.forA is null || touch.forB is null)
            return;
        ContactCalls.Collision(touch.colliderA, touch.forA, phase);
        ContactCalls.Collision(touch.colliderB, touch.forB, phase);
    }

    /// <summary>A collider switched off or destroyed leaves its pairs without an end call.</summary>
    internal static void Forget(Collider collider)
    {
        endedOverlaps.Clear();
        foreach (var (key, pair) in overlaps)
            if (pair.trigger == collider || pair.other == collider)
                endedOverlaps.Add(key);
        foreach (var key in endedOverlaps)
            overlaps.Remove(key);
        endedTouches.Clear();
        foreach (var (key, touch) in touches)
            if (touch.colliderA == collider || touch.colliderB == collider)
                endedTouches.Add(key);
        foreach (var key in endedTouches)
            if (touches.Remove(key, out var gone))
                Spare(gone);
    }

    static void Spare(Touch touch)
    {
        touch.bodyA = touch.bodyB = null;
        touch.colliderA = touch.colliderB = null!;
        touch.forA = touch.forB = null;
        spareTouches.Push(touch);
    }

    internal static void Forget(RigidBody body)
    {
        endedTouches.Clear();
        foreach (var (key, touch) in touches)
            if (touch.bodyA == body || touch.bodyB == body)
                endedTouches.Add(key);
        foreach (var key in endedTouches)
            if (touches.Remove(key, out var gone))
                Spare(gone);
    }
}
