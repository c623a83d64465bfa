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
        var minUp = MathF.Cos(slopeLimit * Angles.ToRadians);
        // Across: the capsule sweeps lifted by the step height, so that kerbs and stairs below it do not stop it.
        var lift = Vector3.UnitY * stepOffset;
        var position = start + lift;
        var remaining = new Vector3(motion.X, 0, motion.Z);
        for (var pass = 0; pass < 4 && remaining.LengthSquared() > 1e-10f; pass++)
        {
            var length = remaining.Length();
            var direction = remaining / length;
            if (!Sweep(position, direction, length + Skin, out var distance, out var normal))
            {
                position += remaining;
                break;
            }
            var travel = MathF.Max(distance - Skin, 0);
            position += direction * travel;
            remaining -= direction * travel;
            // Slide: keep only the part of the rest that runs along the wall.
            normal.Y = 0;
            if (normal.LengthSquared() > 1e-8f)
            {
                normal = Vector3.Normalize(normal);
                remaining -= normal * Vector3.Dot(remaining, normal);
            }
        }
        position -= lift;
        // Down: stand on what lies under the feet within the step height, or fall.
        var grounded = false;
        if (motion.Y <= 0)
        {
            var reach = stepOffset + Skin - motion.Y;
            if (
                Casts.Ray(
                    position + lift + Vector3.UnitY * Skin,
                    -Vector3.UnitY,
                    out var floor,
                    reach + Skin,
                    layerMask
                )
                && floor.normal.Y >= minUp
            )
            {
                position.Y = floor.point.Y;
                grounded = true;
            }
            else
                position.Y += motion.Y;
        }
        else if (!Sweep(position + lift, Vector3.UnitY, motion.Y + Skin, out var headroom, out _))
            position.Y += motion.Y;
        else
            position.Y += MathF.Max(headroom - Skin, 0);
        IsGrounded = grounded;
        var seconds = Time.Delta;
        Velocity = seconds > 0 ? (position - start) / seconds : Vector3.Zero;
        transform.Position = position;
    }

    const float Skin = 0.01f;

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
