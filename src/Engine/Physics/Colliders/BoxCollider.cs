/*
 * Turns the box's settings into one solver box, which Place sets at the scaled and turned centre.
 */
using Jitter2.Collision.Shapes;

namespace Kerbside.Engine;

/// <summary>A box, sized in the object's own units and scaled with it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 center;
    public Vector3 size = Vector3.One;

    internal override void BuildShapes(List<RigidBodyShape> into, Vector3 scale, Vector3 offset, Quaternion rotation)
    {
        // Mirrored scales count as positive and no side falls below 0.001: size (2, 1, 0) at scale
        // (1, -3, 1) gives (2, 3, 0.001).
        var extent = Vector3.Max(Vector3.Abs(size * scale), new Vector3(1e-3f));
        into.Add(
            Place(
                new BoxShape(extent.X, extent.Y, extent.Z),
                offset + Vector3.Transform(center * scale, rotation),
                rotation
            )
        );
    }
}
