using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

/// <summary>
/// Shapes the contacts between a vehicle's body and the street as a driver expects them. A low step (a kerb, the
/// edge of a pavement) that catches the body lifts it over, as the wheels would, instead of stopping it dead or
/// tripping it over. A thin post, or anything marked <see cref="Collider.glancing"/>, that the vehicle strikes at
/// speed shoves it aside, a glancing knock, instead of stopping it dead. Walls, buildings and everything that moves
/// are left as they are.
/// </summary>
internal sealed class VehicleContacts : INarrowPhaseFilter
{
    /// <summary>
    /// Metres above the bottom of the body: a static thing whose top is no higher is a step to climb. A kerb lies
    /// below a bus's underside; a low wall stands well above it.
    /// </summary>
    public const float StepHeight = 0.12f;

    /// <summary>Metres up from the bottom of the body within which a kerb's edge is taken to have caught it.</summary>
    const float Underside = 0.25f;

    /// <summary>The cosine of the most a body may lean and still be lifted over a step.</summary>
    const float Upright = 0.7f;

    /// <summary>Metres: a standing thing no wider than this either way is a post.</summary>
    public const float PostWidth = 0.6f;

    /// <summary>m/s: slower than this a post stops the vehicle, so that it can be nudged against when parking.</summary>
    public const float GlanceSpeed = 3;

    /// <summary>Metres behind the front or the back within which a post meets the body's face, not its flank.</summary>
    const float FaceDepth = 0.6f;

    /// <summary>
    /// Metres of a post's overlap that one step's contact answers for: a post struck near the middle shoves the body
    /// aside over a few steps rather than flinging it.
    /// </summary>
    const float MaxShove = 0.4f;

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        // The contact pushes B along the normal and A against it.
        if (Vehicle(shapeB) is { } onB && IsStill(shapeA))
            Shape(onB, shapeB, shapeA, ref pointB, ref pointA, ref normal, ref penetration, 1);
        else if (Vehicle(shapeA) is { } onA && IsStill(shapeB))
            Shape(onA, shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration, -1);
        return true;
    }

    static RigidBody? Vehicle(RigidBodyShape shape) =>
        shape.RigidBody?.Tag is RigidBody { wheels.Count: > 0, isKinematic: false } body ? body : null;

    static bool IsStill(RigidBodyShape shape) => shape.RigidBody?.Tag is Collider;

    /// <param name="sign">+1 when the normal pushes the vehicle, -1 when it pushes the other side.</param>
    static void Shape(
        RigidBody vehicle,
        RigidBodyShape hull,
        RigidBodyShape still,
        ref JVector onVehicle,
        ref JVector onStill,
        ref JVector normal,
        ref float penetration,
        float sign
    )
    {
        var jbody = vehicle.jbody!;
        var rotation = jbody.Orientation.ToQ();
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var box = still.WorldBoundingBox;
        var (low, high) = (box.Min.ToV(), box.Max.ToV());
        var vehiclePoint = onVehicle.ToV();

        // Only the underside's edge is caught by a step, and only by one that the body stands above or nearly;
        // a body on its side rests on the ground as anything else does.
        var bottom = Bottom(jbody, hull, rotation);
        if (up.Y > Upright && high.Y - bottom <= StepHeight && vehiclePoint.Y - bottom <= Underside)
        {
            // Lift the body until the point that caught sits on the step's top.
            var top = new Vector3(vehiclePoint.X, high.Y, vehiclePoint.Z);
            Set(ref onVehicle, ref onStill, ref normal, ref penetration, vehiclePoint, top, Vector3.UnitY, sign);
            return;
        }

        var velocity = jbody.Velocity.ToV();
        var across = high - low;
        var thin = across.X <= PostWidth && across.Z <= PostWidth;
        if (!thin && still.RigidBody?.Tag is not Collider { glancing: true })
            return;
        // Shove the body sideways, away from the post, until its nearer side has passed it.
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        right = Vector3.Normalize(new Vector3(right.X, 0, right.Z));
        var centre = jbody.Position.ToV();
        var post = (low + high) / 2;
        // A slow body stops at a post before its face, but one with a post along its flank, where a glance left
        // it, is always shoved clear: held there, it could go neither on nor back.
        if (new Vector2(velocity.X, velocity.Z).Length() < GlanceSpeed && !AlongFlank(jbody, hull, rotation, post))
            return;
        var postAcross = Vector3.Dot(post - centre, right);
        var side = postAcross >= 0 ? 1 : -1;
        var halfPost = (MathF.Abs(right.X) * across.X + MathF.Abs(right.Z) * across.Z) / 2;
        hull.SupportMap(Vector3.Transform(right * side, Quaternion.Inverse(rotation)).ToJ(), out var far);
        var sideAcross = Vector3.Dot(Vector3.Transform(far.ToV(), rotation), right);
        // The shove acts at the height of the centre of mass, so that it turns the body aside without rolling it.
        var stillPoint = onStill.ToV() with
        {
            Y = centre.Y,
        };
        var edgeAcross = postAcross - side * halfPost;
        var postEdge = stillPoint + right * (edgeAcross - Vector3.Dot(stillPoint - centre, right));
        var depth = MathF.Min(MathF.Abs(sideAcross - edgeAcross), MaxShove);
        Set(
            ref onVehicle,
            ref onStill,
            ref normal,
            ref penetration,
            postEdge + right * (side * depth),
            postEdge,
            -side * right,
            sign
        );
    }

    /// <summary>Whether a point lies beside the body's flank rather than before its front or behind its back.</summary>
    static bool AlongFlank(Jitter2.Dynamics.RigidBody jbody, RigidBodyShape hull, Quaternion rotation, Vector3 point)
    {
        var inverse = Quaternion.Inverse(rotation);
        hull.SupportMap(Vector3.UnitZ.ToJ(), out var front);
        hull.SupportMap((-Vector3.UnitZ).ToJ(), out var back);
        var along = Vector3.Transform(point - jbody.Position.ToV(), inverse).Z;
        return along < front.Z - FaceDepth && along > back.Z + FaceDepth;
    }

    /// <summary>The height of the lowest point of the body's shape in the world.</summary>
    static float Bottom(Jitter2.Dynamics.RigidBody jbody, RigidBodyShape hull, Quaternion rotation)
    {
        hull.SupportMap(Vector3.Transform(-Vector3.UnitY, Quaternion.Inverse(rotation)).ToJ(), out var lowest);
        return jbody.Position.Y + Vector3.Transform(lowest.ToV(), rotation).Y;
    }

    /// <summary>
    /// Writes a contact that pushes the vehicle along <paramref name="push"/> by as much as the vehicle's point lies
    /// behind the still one in that direction.
    /// </summary>
    static void Set(
        ref JVector onVehicle,
        ref JVector onStill,
        ref JVector normal,
        ref float penetration,
        Vector3 vehiclePoint,
        Vector3 stillPoint,
        Vector3 push,
        float sign
    )
    {
        onVehicle = vehiclePoint.ToJ();
        onStill = stillPoint.ToJ();
        normal = (push * sign).ToJ();
        penetration = Vector3.Dot(stillPoint - vehiclePoint, push);
    }
}
