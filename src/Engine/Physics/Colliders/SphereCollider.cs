/*
 * Turns the ball's settings into one solver sphere, placed at its scaled and turned centre.
 */
using Jitter2.Collision.Shapes;

namespace Kerbside.Engine;

/// <summary>A ball; its radius grows with the largest scale axis.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 center;
    public float radius = 0.5f;

    internal override void BuildShapes(List<RigidBodyShape> into, Vector3 scale, Vector3 offset, Quaternion rotation)
    {
        // The solver's sphere has a single radius, so the largest absolute scale wins: radius 0.5
        // at scale (1, -3, 2) gives 1.5.
        var grow = MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        into.Add(
            Place(
                new SphereShape(MathF.Max(radius * grow, 1e-3f)),
                offset + Vector3.Transform(center * scale, rotation),
                rotation
            )
        );
    }
}
