using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JWorld = Jitter2.World;

namespace Kerbside.Engine;

/// <summary>Colliders join the solver: on the body they move with, or on a static body of their own.</summary>
internal static partial class PhysicsWorld
{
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
            // Measured between the two objects, not from the solver's pose: a body carried somewhere by hand has not
            // been taken there yet, and its shapes would hang as far from it as it was carried.
            var inverse = Quaternion.Inverse(body.transform.Rotation);
            var offset =
                Vector3.Transform(collider.transform.Position - body.transform.Position, inverse) - body.centerOfMass;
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
            collider.transform.staticColliders++;
            statics.Add(collider);
        }
    }

    /// <param name="keepContacts">For a body rebuilt in place: what it touched, it still touches.</param>
    static void Detach(Collider collider, bool keepContacts = false)
    {
        if (collider.shapes.Count == 0 && collider.staticBody is null)
            return;
        if (!keepContacts)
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
            collider.transform.staticColliders--;
        }
        collider.shapes.Clear();
        collider.owner = null;
        collider.staticBody = null;
    }

    internal static Collider? ColliderOf(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape shape ? ColliderOf(shape) : null;

    /// <summary>A static collider's body names it; a moving body's shapes are looked up.</summary>
    internal static Collider? ColliderOf(RigidBodyShape shape)
    {
        if (shape.RigidBody?.Tag is Collider still)
            return still;
        return byShape.TryGetValue(shape.ShapeId, out var collider) ? collider : null;
    }
}
