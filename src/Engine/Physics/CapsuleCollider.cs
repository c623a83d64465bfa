/*
 * Turns the capsule's axis, size and centre into one solver capsule, scaled by the given scale and
 * set in the frame that offset and rotation describe.
 */
using Jitter2.Collision.Shapes;

namespace Kerbside.Engine;

/// <summary>Which local axis a capsule runs along.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>A capsule: a cylinder with round ends; <see cref="height"/> counts the ends in.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 center;
    public float radius = 0.5f;
    public float height = 2;
    public CapsuleAxis direction = CapsuleAxis.Y;

    internal override void BuildShapes(List<RigidBodyShape> into, Vector3 scale, Vector3 offset, Quaternion rotation)
    {
        // A capsule's cross-section must stay round, so the larger of the two crosswise scales
        // sets the radius. Signs are dropped, so mirroring does not make a size negative.
        var (along, across) = direction switch
        {
            CapsuleAxis.X => (MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z))),
            CapsuleAxis.Z => (MathF.Abs(scale.Z), MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y))),
            _ => (MathF.Abs(scale.Y), MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z))),
        };
        var r = MathF.Max(radius * across, 1e-3f);
        // The solver takes the straight part without the ends: radius 0.5 and height 2 at scale 1
        // give 2 - 1 = 1. A height below the diameter gives 0, which leaves a ball.
        var straight = MathF.Max(height * along - 2 * r, 0);
        // The solver's capsule runs along y.
        var turn = direction switch
        {
            CapsuleAxis.X => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2),
            CapsuleAxis.Z => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
            _ => Quaternion.Identity,
        };
        // The product applies turn first, bringing y onto the chosen axis, and then the collider's
        // rotation. The centre is scaled before it is rotated.
        into.Add(
            Place(new CapsuleShape(r, straight), offset + Vector3.Transform(center * scale, rotation), rotation * turn)
        );
    }
}
