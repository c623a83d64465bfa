/*
 * Tracks which pairs of bodies touch and queues begin, stay and end calls for them. PollTouches
 * walks the contacts of each body, marks each pair found with the current stamp, and treats pairs
 * with an older stamp as ended. It calls no hooks itself: TellTouch adds to touchCalls. Records
 * are pooled, and an ended one goes back to the spares only through FinishEndedTouches, which
 * belongs after its end call has been made. The stamp must have advanced before each poll.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Kerbside.Engine;

/// <summary>Bodies touching: one report per pair of bodies, whatever the number of shapes that touch.</summary>
internal static partial class Contacts
{
    static Dictionary<(ulong, ulong), Touch> touches = [];
    static List<(ulong, ulong)> endedTouches = [];
    /// <summary>
    /// Separate from endedTouches, so forgetting a body does not disturb the list of ended pairs.
    /// </summary>
    static List<(ulong, ulong)> forgottenTouches = [];
    /// <summary>
    /// Records of pairs that have ended, held out of the pool until FinishEndedTouches.
    /// </summary>
    static List<Touch> finishedTouches = [];
    /// <summary>
    /// Calls waiting to be made, in order. Each entry has its own references, so clearing a record
    /// does not empty it; the Collision is shared, though, and a later Refresh shows in calls still
    /// waiting.
    /// </summary>
    static List<(Collider self, Collision what, ContactPhase phase)> touchCalls = [];
    /// <summary>
    /// Cleared records ready for reuse; they hold no bodies or colliders, which keeps the pool from
    /// holding on to destroyed objects.
    /// </summary>
    static Stack<Touch> spareTouches = [];

    sealed class Touch
    {
        public RigidBody? bodyA,
            bodyB;
        public Collider colliderA = null!,
            colliderB = null!;
        /// <summary>
        /// Null on both sides when nobody listened as the touch began; TellTouch then queues
        /// nothing.
        /// </summary>
        public Collision? forA,
            forB;
        public int stamp;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
                // The smaller id goes first, so bodies 9 and 4 share the key (4, 9) from either
                // side.
                var key =
                    one.RigidBodyId < two.RigidBodyId
                        ? (one.RigidBodyId, two.RigidBodyId)
                        : (two.RigidBodyId, one.RigidBodyId);
                if (touches.TryGetValue(key, out var touch))
                {
                    // Already seen in this poll, through the other body or another pair of shapes.
                    if (touch.stamp == stamp)
                        continue;
                    touch.stamp = stamp;
                    Refresh(touch, ref data, one);
                    TellTouch(touch, ContactPhase.Stay);
                    continue;
                }
                // A shape without a collider cannot be reported, so no record is taken from the
                // pool for it.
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
                // Asked only as a touch begins. The record is kept even if nobody listens, so
                // later polls find it and do not ask again.
                if (Listens(colliderA) || Listens(colliderB))
                {
                    // Saved before the step, since the impact has already altered the present
                    // velocities. A side without a rigid body counts as still.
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
            // The record is not pooled yet, as its end call is only queued.
            finishedTouches.Add(touch);
        }
    }

    /// <summary>
    /// On false both colliders are null and the caller must skip the pair.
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
    /// Matches either id of the arbiter's key, so it does not matter which of the two belongs to
    /// this body.
    /// </summary>
    static Collider? FindShape(Jitter2.Dynamics.RigidBody body, ulong key1, ulong key2)
    {
        foreach (var shape in body.Shapes)
            if (shape.ShapeId == key1 || shape.ShapeId == key2)
                return PhysicsWorld.ColliderOf(shape);
        return null;
    }

    /// <summary>
    /// Rewrites the pair's two reports in place; needs the arbiter's first body, because the
    /// contact position is relative to it.
    /// </summary>
    static void Refresh(Touch touch, ref ContactData data, Jitter2.Dynamics.RigidBody one)
    {
        if (touch.forA is null || touch.forB is null)
            return;
        ref var contact = ref data.Contact0;
        var point = (one.Position + contact.RelativePosition1).ToV();
        var normal = contact.Normal.ToV();
        var count = 0;
        // Counts the low four bits of the mask, one for each contact point: 1011 in binary gives
        // 3.
        for (var bit = 0; bit < 4; bit++)
            if ((data.UsageMask & (1u << bit)) != 0)
                count++;
        touch.forA.point = touch.forB.point = point;
        // The solver's normal runs from its first body to its second; each side hears it pointing at itself.
        touch.forA.normal = -normal;
        touch.forB.normal = normal;
        touch.forA.contactCount = touch.forB.contactCount = count;
    }

    static bool Listens(Collider collider) =>
        ContactCalls.Listens(collider.sceneObject)
        || (collider.owner is { } body && ContactCalls.Listens(body.sceneObject));

    /// <summary>
    /// Queues one call for each side, A before B.
    /// </summary>
    static void TellTouch(Touch touch, ContactPhase phase)
    {
        if (touch.forA is null || touch.forB is null)
            return;
        touchCalls.Add((touch.colliderA, touch.forA, phase));
        touchCalls.Add((touch.colliderB, touch.forB, phase));
    }

    /// <summary>Ended pairs' records go back to the spares once their end has been told.</summary>
    static void FinishEndedTouches()
    {
        foreach (var touch in finishedTouches)
            Spare(touch);
        finishedTouches.Clear();
    }

    /// <summary>
    /// The record must already be out of touches, or a live pair would lose its colliders and share
    /// its record with the next new pair.
    /// </summary>
    static void Spare(Touch touch)
    {
        touch.bodyA = touch.bodyB = null;
        touch.colliderA = touch.colliderB = null!;
        touch.forA = touch.forB = null;
        spareTouches.Push(touch);
    }

    /// <summary>
    /// Drops the body's pairs without queuing an end. Calls queued earlier stay in touchCalls.
    /// </summary>
    internal static void Forget(RigidBody body)
    {
        forgottenTouches.Clear();
        foreach (var (key, touch) in touches)
            if (touch.bodyA == body || touch.bodyB == body)
                forgottenTouches.Add(key);
        foreach (var key in forgottenTouches)
            if (touches.Remove(key, out var gone))
                Spare(gone);
    }
}
