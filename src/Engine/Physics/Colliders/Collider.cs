using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Kerbside.Engine;

/// <summary>
/// A shape on an object that bodies bump into, or, as a trigger, that reports what enters it. Its settings, sizes
/// and scale are taken when it is enabled (switch it off and on to change them); its object may move at any time.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger takes no part in contacts; it reports what overlaps it.</summary>
    public bool isTrigger;

    public float friction = 0.6f;

    public float bounciness;

    /// <summary>
    /// A vehicle that strikes this still thing at speed glances off it, shoved aside, instead of stopping dead: a
    /// parked car, say. Posts and trees, being thin, are taken as such without it.
    /// </summary>
    public bool glancing;

    internal readonly List<RigidBodyShape> shapes = [];
    internal RigidBody? owner;
    internal JBody? staticBody;
    internal int seenVersion = -1;
    internal int id;
    internal bool listed;

    /// <summary>The rigid body this collider moves with, if any.</summary>
    public RigidBody? attachedRigidBody => owner;

    protected internal override void OnEnable() => PhysicsWorld.Enlist(this);

    protected internal override void OnDisable() => PhysicsWorld.Withdraw(this);

    /// <summary>Makes the solver's shapes, in a frame whose origin and rotation are given relative to this object.</summary>
    internal abstract void BuildShapes(List<RigidBodyShape> into, Vector3 scale, Vector3 offset, Quaternion rotation);

    /// <summary>Puts a shape made about its own centre at a place in the body's frame.</summary>
    internal static RigidBodyShape Place(RigidBodyShape shape, Vector3 offset, Quaternion rotation)
    {
        if (rotation == Quaternion.Identity || Quaternion.Dot(rotation, Quaternion.Identity) > 0.9999999f)
            return offset.LengthSquared() < 1e-12f ? shape : new TransformedShape(shape, offset.ToJ());
        return new TransformedShape(shape, offset.ToJ(), JitterMath.ToMatrix(rotation));
    }

    /// <summary>The collider's world bounds, as the solver sees them.</summary>
    public (Vector3 min, Vector3 max) Bounds
    {
        get
        {
            if (shapes.Count == 0)
                return (transform.Position, transform.Position);
            var box = shapes[0].WorldBoundingBox;
            for (var i = 1; i < shapes.Count; i++)
            {
                var other = shapes[i].WorldBoundingBox;
                box = JBoundingBox.CreateMerged(box, other);
            }
            return (box.Min.ToV(), box.Max.ToV());
        }
    }
}
