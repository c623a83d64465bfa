using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

/// <summary>
/// Walks an upright capsule through the world without a body: it slides along what it meets, climbs small steps
/// and slopes, and tells whether it stands on something. The caller brings gravity.
/// </summary>
public sealed class CharacterMover : Component
{
    public float radius = 0.3f;
    public float height = 1.8f;
    public Vector3 center = new(0, 0.9f, 0);

    /// <summary>Steepest slope, in degrees, that counts as ground.</summary>
    public float slopeLimit = 45;

    /// <summary>Highest step, in metres, taken without a jump.</summary>
    public float stepOffset = 0.3f;

    public int layerMask = Layers.Everything;

    public bool IsGrounded { get; private set; }

    /// <summary>The velocity of the last move, metres per second.</summary>
    public Vector3 Velocity { get; private set; }

    static DynamicTree.SweepCastFilterPre? admit;
    static int sweepMask;

    /// <summary>Moves by a displacement this frame, sliding along obstacles.</summary>
    public void Move(Vector3 motion)
    {
        PhysicsWorld.Flush();
        var start = transform.Position;
        var position = start;
        var grounded = false;
        var remaining = motion;
        var minUp = MathF.Cos(slopeLimit * Angles.ToRadians);
        for (var pass = 0; pass < 4 && remaining.LengthSquared() > 1e-10f; pass++)
        {
            var length = remaining.Length();
            var direction = remaining / length;
            if (!Sweep(position, direction, length + 0.01f, out var distance, out var normal))
            {
                position += remaining;
                break;
            }
            var travel = MathF.Max(distance - 0.01f, 0);
            position += direction * travel;
            if (normal.Y >= minUp)
                grounded = true;
            remaining -= direction * travel;
            // Slide: keep only the part of the rest that runs along the surface.
            remaining -= normal * Vector3.Dot(remaining, normal);
        }
        // Stay on the ground over small steps and down gentle slopes.
        if (
            Casts.Ray(
                position + Vector3.UnitY * (stepOffset + 0.01f),
                -Vector3.UnitY,
                out var floor,
                stepOffset * 2 + 0.02f,
                layerMask
            )
            && floor.normal.Y >= minUp
            && (grounded || motion.Y <= 0)
        )
        {
            position.Y = floor.point.Y;
            grounded = true;
        }
        IsGrounded = grounded;
        var seconds = Time.Delta;
        Velocity = seconds > 0 ? (position - start) / seconds : Vector3.Zero;
        transform.Position = position;
    }

    bool Sweep(Vector3 position, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        sweepMask = layerMask;
        admit ??= Admit;
        var scale = transform.LossyScale;
        var r = radius * MathF.Max(scale.X, scale.Z);
        var half = MathF.Max(height * scale.Y * 0.5f - r, 0);
        var centre = (position + Vector3.Transform(center * scale, transform.Rotation)).ToJ();
        var orientation = JQuaternion.Identity;
        var along = direction.ToJ();
        var found = PhysicsWorld.Solver.DynamicTree.SweepCastCapsule(
            r,
            half,
            orientation,
            centre,
            along,
            length,
            admit,
            null,
            out _,
            out _,
            out _,
            out var jNormal,
            out var lambda
        );
        distance = lambda;
        normal = jNormal.ToV();
        if (normal.LengthSquared() > 0)
            normal = Vector3.Normalize(normal);
        // The sweep's normal points along the motion; turn it to face the mover.
        if (Vector3.Dot(normal, direction) > 0)
            normal = -normal;
        return found;
    }

    static bool Admit(IDynamicTreeProxy proxy) =>
        PhysicsWorld.ColliderOf(proxy) is { isTrigger: false } collider
        && Layers.InMask(collider.sceneObject.layer, sweepMask);
}
