using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Kerbside.Engine;

/// <summary>
/// Finds, after every step, which triggers overlap what and which bodies touch, and tells both sides when that
/// begins, goes on and ends. Triggers are polled, so that bodies asleep still count.
/// </summary>
internal static partial class Contacts
{
    static Dictionary<(int, int), TriggerPair> overlaps = [];
    static List<IDynamicTreeProxy> found = [];
    static List<(int, int)> endedOverlaps = [];
    static List<(int, int)> forgottenOverlaps = [];
    static List<(Collider self, Collider other, ContactPhase phase)> triggerCalls = [];
    static int stamp;

    struct TriggerPair
    {
        public Collider trigger,
            other;
        public int stamp;
    }

    /// <summary>Finds what changed, then tells: the hooks may switch things off without upsetting the search.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void AfterStep()
    {
        stamp++;
        triggerCalls.Clear();
        touchCalls.Clear();
        PollTriggers();
        PollTouches();
        Deliver();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Deliver()
    {
        for (var i = 0; i < triggerCalls.Count; i++)
        {
            var (trigger, other, phase) = triggerCalls[i];
            // A collider switched off by an earlier call hears nothing more, an exit least of all.
            if (!trigger.IsRunning || !other.IsRunning)
                continue;
            ContactCalls.Trigger(trigger, other, phase);
            ContactCalls.Trigger(other, trigger, phase);
        }
        for (var i = 0; i < touchCalls.Count; i++)
        {
            var (self, what, phase) = touchCalls[i];
            if (self.IsRunning && what.collider.IsRunning)
                ContactCalls.Collision(self, what, phase);
        }
        FinishEndedTouches();
    }

    /// <summary>
    /// Every overlap involves a body, so the bodies' shapes ask the tree what they touch: a trigger on a body meets
    /// anything, a solid shape on a body meets the triggers that stand on their own. Bodies asleep ask too.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
            TellTrigger(pair.trigger, pair.other, ContactPhase.End);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

    static bool HearsTriggers(Collider collider) =>
        ContactCalls.HearsTriggers(collider.sceneObject)
        || (collider.owner is { } body && ContactCalls.HearsTriggers(body.sceneObject));

    static void TellTrigger(Collider trigger, Collider other, ContactPhase phase) =>
        triggerCalls.Add((trigger, other, phase));

    /// <summary>A collider switched off or destroyed leaves its pairs without an end call.</summary>
    internal static void Forget(Collider collider)
    {
        // Own lists: this may run from a hook while the step's ended pairs are being told.
        forgottenOverlaps.Clear();
        foreach (var (key, pair) in overlaps)
            if (pair.trigger == collider || pair.other == collider)
                forgottenOverlaps.Add(key);
        foreach (var key in forgottenOverlaps)
            overlaps.Remove(key);
        forgottenTouches.Clear();
        foreach (var (key, touch) in touches)
            if (touch.colliderA == collider || touch.colliderB == collider)
                forgottenTouches.Add(key);
        foreach (var key in forgottenTouches)
            if (touches.Remove(key, out var gone))
                Spare(gone);
    }
}
