/*
 * Compares what overlaps and touches after a step with what did after the step before, and turns
 * the difference into begin, stay and end calls. AfterStep advances a shared stamp, then
 * PollTriggers searches the solver's tree around each trigger and PollTouches walks the contacts
 * of each body. Both mark the pairs they find with the stamp in a dictionary; a pair left with an
 * older stamp has ended and is removed. Hooks run through ContactCalls while the polls are still
 * going. The Forget methods drop pairs of a collider or body without telling anyone.
 */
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
    /// <summary>
    /// Keyed by the trigger's id, then the other collider's id.
    /// </summary>
    static Dictionary<(int, int), TriggerPair> overlaps = [];
    /// <summary>
    /// Keyed by the two solver body ids, the smaller first, so one pair of bodies has one entry
    /// however many of their shapes touch.
    /// </summary>
    static Dictionary<(ulong, ulong), Touch> touches = [];
    /// <summary>
    /// Scratch list for tree queries, reused so that each query needs no new list; its content is
    /// good only until the next query.
    /// </summary>
    static List<IDynamicTreeProxy> found = [];
    /// <summary>
    /// Keys are gathered here first, so that the walk over the dictionary is over before pairs are
    /// removed and hooks run.
    /// </summary>
    static List<(int, int)> endedOverlaps = [];
    static List<(ulong, ulong)> endedTouches = [];
    /// <summary>
    /// Number of the current poll. A pair stamped 7 that is found again in poll 8 becomes 8; one
    /// still at 7 when poll 8 finishes has ended.
    /// </summary>
    static int stamp;

    /// <summary>
    /// A struct stored in the dictionary by value, so changes must go through a ref to the entry; a
    /// copy's changes would be lost.
    /// </summary>
    struct TriggerPair
    {
        public Collider trigger,
            other;
        public int stamp;
    }

    /// <summary>
    /// A class, so a record fetched from the dictionary can be restamped and refreshed in place.
    /// </summary>
    sealed class Touch
    {
        public required RigidBody? bodyA,
            bodyB;
        public required Collider colliderA,
            colliderB;
        /// <summary>
        /// What each side is told: forA goes to colliderA and describes B, forB the reverse. Both
        /// stay null when nobody listened as the touch began, and then the pair makes no calls.
        /// </summary>
        public Collision? forA,
            forB;
        public int stamp;
    }

    /// <summary>
    /// The stamp has to move on before the polls, or last step's pairs would look already handled
    /// and none would ever end.
    /// </summary>
    internal static void AfterStep()
    {
        stamp++;
        PollTriggers();
        PollTouches();
    }

    static void PollTriggers()
    {
        var tree = PhysicsWorld.Solver.DynamicTree;
        var triggers = PhysicsWorld.Triggers;
        for (var t = 0; t < triggers.Count; t++)
        {
            var trigger = triggers[t];
            // A collider may have many shapes, a mesh one for each triangle, so the same pair can
            // turn up several times in one poll.
            foreach (var shape in trigger.shapes)
            {
                found.Clear();
                var box = shape.WorldBoundingBox;
                // The tree compares bounding boxes only, so its finds are candidates; Overlap
                // settles the matter below, after the cheaper checks.
                tree.Query(found, box);
                foreach (var proxy in found)
                {
                    // The tree can also return proxies that are no body shape, or shapes that
                    // belong to no collider.
                    if (proxy is not RigidBodyShape otherShape || PhysicsWorld.ColliderOf(otherShape) is not { } other)
                        continue;
                    if (other == trigger || !Counts(trigger, other))
                        continue;
                    // Two triggers find each other twice; keep the pair once.
                    if (other.isTrigger && other.id < trigger.id)
                        continue;
                    if (!Overlap(shape, otherShape))
                        continue;
                    // This ref points into the dictionary's own storage and must not be used once
                    // an entry is added or removed. The stamp is therefore written, and the answer
                    // kept in begins, before any hook runs.
                    ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(
                        overlaps,
                        (trigger.id, other.id),
                        out var known
                    );
                    var begins = !known;
                    if (!known)
                    {
                        pair.trigger = trigger;
                        pair.other = other;
                    }
                    else if (pair.stamp == stamp)
                        continue;
                    // Stamping marks the pair as told, so further shapes of the same two colliders
                    // are passed over in this poll.
                    pair.stamp = stamp;
                    if (begins)
                        TellTrigger(trigger, other, ContactPhase.Begin);
                    else
                        TellTrigger(trigger, other, ContactPhase.Stay);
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
            // If either side has stopped running, the pair is dropped without an end call.
            if (pair.trigger.IsRunning && pair.other.IsRunning)
                TellTrigger(pair.trigger, pair.other, ContactPhase.End);
        }
    }

    /// <summary>One side must move with a body, and the layers must meet.</summary>
    static bool Counts(Collider a, Collider b) =>
        (a.owner is not null || b.owner is not null)
        && a.owner != b.owner
        && !CollisionLayers.GetIgnoreCollision(a.sceneObject.layer, b.sceneObject.layer);

    /// <summary>
    /// The exact test between two shapes, each placed by the pose of the body it hangs on.
    /// </summary>
    static bool Overlap(RigidBodyShape a, RigidBodyShape b)
    {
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
            // Only bodies in the world's list are walked; a static collider is met as the other
            // side of a moving body's contact.
            var jbody = bodies[i].jbody!;
            foreach (var arbiter in jbody.Contacts)
            {
                ref var data = ref arbiter.Handle.Data;
                // No bit set means no contact point at present. If no other arbiter joins the same
                // two bodies, their touch ends in this poll.
                if (data.UsageMask == 0)
                    continue;
                var one = arbiter.Body1;
                var two = arbiter.Body2;
                // Bodies 9 and 4 give (4, 9) whichever comes first in the arbiter.
                var key =
                    one.RigidBodyId < two.RigidBodyId
                        ? (one.RigidBodyId, two.RigidBodyId)
                        : (two.RigidBodyId, one.RigidBodyId);
                if (touches.TryGetValue(key, out var touch))
                {
                    // The pair comes up again from the second body's contacts and from other
                    // touching shapes; only the first find in a poll counts.
                    if (touch.stamp == stamp)
                        continue;
                    touch.stamp = stamp;
                    Refresh(touch, ref data, one);
                    TellTouch(touch, ContactPhase.Stay);
                    continue;
                }
                // Without a collider on both sides there is nobody to name in a report, so the
                // pair is left unrecorded and tried again next step.
                if (!Describe(one, two, arbiter, out var colliderA, out var colliderB))
                    continue;
                touch = new Touch
                {
                    bodyA = one.Tag as RigidBody,
                    bodyB = two.Tag as RigidBody,
                    colliderA = colliderA,
                    colliderB = colliderB,
                    stamp = stamp,
                };
                touches[key] = touch;
                // Reports are made only if somebody can hear them. The touch is recorded either
                // way, so this question is asked once per touch, and a listener added later hears
                // nothing until the bodies part and meet again.
                if (Listens(colliderA) || Listens(colliderB))
                {
                    // The step has already changed the velocities, so the ones saved before it are
                    // used, with zero for a side without a rigid body. If A moved at (10, 0, 0)
                    // into something static, A hears (-10, 0, 0) and B hears (10, 0, 0).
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
        // What was not stamped in this poll no longer touches. It leaves the dictionary before its
        // end is told.
        endedTouches.Clear();
        foreach (var (key, touch) in touches)
            if (touch.stamp != stamp)
                endedTouches.Add(key);
        foreach (var key in endedTouches)
        {
            var touch = touches[key];
            touches.Remove(key);
            TellTouch(touch, ContactPhase.End);
        }
    }

    /// <summary>
    /// Finds the colliders behind an arbiter, a on body one and b on body two. On false both are
    /// null and must not be used.
    /// </summary>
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

    /// <summary>
    /// The arbiter's key holds the ids of both shapes. Either may match, so the caller need not
    /// know which id belongs to which body.
    /// </summary>
    static Collider? FindShape(Jitter2.Dynamics.RigidBody body, ulong key1, ulong key2)
    {
        foreach (var shape in body.Shapes)
            if (shape.ShapeId == key1 || shape.ShapeId == key2)
                return PhysicsWorld.ColliderOf(shape);
        return null;
    }

    /// <summary>
    /// Updates the shared reports in place, so a Collision kept by a hook changes with later steps.
    /// Does nothing for a pair without listeners.
    /// </summary>
    static void Refresh(Touch touch, ref ContactData data, Jitter2.Dynamics.RigidBody one)
    {
        if (touch.forA is null || touch.forB is null)
            return;
        ref var contact = ref data.Contact0;
        // The contact position is relative to the arbiter's first body, hence the need for that
        // body here.
        var point = (one.Position + contact.RelativePosition1).ToV();
        var normal = contact.Normal.ToV();
        var count = 0;
        // Each of the low four bits of the mask stands for one contact point: 0101 in binary
        // counts as 2.
        for (var bit = 0; bit < 4; bit++)
            if ((data.UsageMask & (1u << bit)) != 0)
                count++;
        touch.forA.point = touch.forB.point = point;
        touch.forA.normal = normal;
        touch.forB.normal = -normal;
        touch.forA.contactCount = touch.forB.contactCount = count;
    }

    /// <summary>
    /// Asks the same objects that ContactCalls would call: the collider's own and that of its body.
    /// </summary>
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
            touches.Remove(key);
    }

    /// <summary>
    /// No end is told. If the body is still in contact at a later poll, the touch begins anew.
    /// </summary>
    internal static void Forget(RigidBody body)
    {
        endedTouches.Clear();
        foreach (var (key, touch) in touches)
            if (touch.bodyA == body || touch.bodyB == body)
                endedTouches.Add(key);
        foreach (var key in endedTouches)
            touches.Remove(key);
    }
}
