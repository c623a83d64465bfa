/*
 * Decides whether two boxes overlap by looking for an axis along which their projections leave a
 * gap. Describe first turns each solver shape into a centre, axes and half sizes in the world, and
 * refuses anything that is not a box. Test takes two such descriptions and tries up to fifteen
 * axes through Separates, stopping at the first gap. The methods share no state, so a box
 * described once can be tested against many others.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

/// <summary>
/// Whether two boxes overlap, by their separating axes: far cheaper than the general test, and most triggers and
/// hulls are boxes.
/// </summary>
internal static class BoxOverlap
{
    /// <summary>A box shape's centre, axes and half sizes in the world; false when the shape is not a box.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Describe(RigidBodyShape shape, out Vector3 centre, out Matrix4x4 axes, out Vector3 half)
    {
        centre = default;
        axes = default;
        half = default;
        var offset = JVector.Zero;
        var turn = JMatrix.Identity;
        var inner = shape;
        // Place wraps a shape that sits off its body's origin, so the box may be one level down;
        // its own offset and turn are kept for the pose below.
        if (shape is TransformedShape placed)
        {
            offset = placed.Translation;
            turn = placed.Transformation;
            inner = placed.OriginalShape;
        }
        if (inner is not BoxShape box)
            return false;
        var body = shape.RigidBody;
        var orientation = JMatrix.CreateFromQuaternion(body.Orientation);
        // The shape's turn within the body applies first, then the body's orientation.
        var world = JMatrix.Multiply(orientation, turn);
        centre = (body.Position + JVector.Transform(offset, orientation)).ToV();
        // The columns of the solver's matrix, which are the box's axes in the world, become the
        // rows here; Test reads them back row by row.
        axes = new Matrix4x4(
            world.M11,
            world.M21,
            world.M31,
            0,
            world.M12,
            world.M22,
            world.M32,
            0,
            world.M13,
            world.M23,
            world.M33,
            0,
            0,
            0,
            0,
            1
        );
        half = box.Size.ToV() * 0.5f;
        return true;
    }

    /// <summary>
    /// Expects the centres, axes and half sizes that Describe gives. Boxes that just touch count as
    /// overlapping.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Test(Vector3 ca, Matrix4x4 ra, Vector3 ha, Vector3 cb, Matrix4x4 rb, Vector3 hb)
    {
        Span<Vector3> a = [new(ra.M11, ra.M12, ra.M13), new(ra.M21, ra.M22, ra.M23), new(ra.M31, ra.M32, ra.M33)];
        Span<Vector3> b = [new(rb.M11, rb.M12, rb.M13), new(rb.M21, rb.M22, rb.M23), new(rb.M31, rb.M32, rb.M33)];
        Span<float> extentA = [ha.X, ha.Y, ha.Z];
        Span<float> extentB = [hb.X, hb.Y, hb.Z];
        var d = cb - ca;
        for (var i = 0; i < 3; i++)
            if (Separates(a[i], d, a, b, extentA, extentB))
                return false;
        for (var i = 0; i < 3; i++)
            if (Separates(b[i], d, a, b, extentA, extentB))
                return false;
        // The face axes alone miss boxes that pass each other edge to edge, so the nine cross
        // products of their edges are tried as well.
        for (var i = 0; i < 3; i++)
        for (var j = 0; j < 3; j++)
        {
            var axis = Vector3.Cross(a[i], b[j]);
            // Parallel edges have a cross product near zero, on which rounding would decide; the
            // face axes already cover that case.
            if (axis.LengthSquared() > 1e-8f && Separates(axis, d, a, b, extentA, extentB))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Compares the distance of the centres along the axis with the reach of both boxes. The axis
    /// need not have unit length, as both sides of the comparison grow with it. Two cubes with half
    /// size 0.5 set 1.2 apart along X are separated, since 1.2 is more than 0.5 + 0.5; at 1.0 they
    /// are not.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool Separates(
        Vector3 axis,
        Vector3 d,
        Span<Vector3> a,
        Span<Vector3> b,
        Span<float> extentA,
        Span<float> extentB
    )
    {
        var reachA = 0f;
        var reachB = 0f;
        for (var k = 0; k < 3; k++)
        {
            reachA += extentA[k] * MathF.Abs(Vector3.Dot(a[k], axis));
            reachB += extentB[k] * MathF.Abs(Vector3.Dot(b[k], axis));
        }
        return MathF.Abs(Vector3.Dot(d, axis)) > reachA + reachB;
    }
}
