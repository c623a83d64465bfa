namespace Kerbside.Engine;

/// <summary>The six planes of what a camera sees, for throwing away what lies outside before it is drawn.</summary>
public struct Frustum
{
    Vector4 left,
        right,
        bottom,
        top,
        near,
        far;

    /// <summary>From a view-projection matrix in the engine's row-vector convention (clip = point * matrix).</summary>
    public static Frustum FromMatrix(in Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum
        {
            left = c4 + c1,
            right = c4 - c1,
            bottom = c4 + c2,
            top = c4 - c2,
            near = c4 + c3,
            far = c4 - c3,
        };
    }

    public readonly bool Intersects(in Bounds box) =>
        Reaches(left, box)
        && Reaches(right, box)
        && Reaches(bottom, box)
        && Reaches(top, box)
        && Reaches(near, box)
        && Reaches(far, box);

    /// <summary>
    /// Whether the box, swept along <paramref name="sweep"/>, may touch what the frustum holds: no plane has both
    /// ends of the sweep wholly outside it. Like the box test, it may keep a box that lies just outside a corner.
    /// </summary>
    public readonly bool IntersectsSweep(in Bounds box, Vector3 sweep)
    {
        var moved = new Bounds { center = box.center + sweep, extents = box.extents };
        return (Reaches(left, box) || Reaches(left, moved))
            && (Reaches(right, box) || Reaches(right, moved))
            && (Reaches(bottom, box) || Reaches(bottom, moved))
            && (Reaches(top, box) || Reaches(top, moved))
            && (Reaches(near, box) || Reaches(near, moved))
            && (Reaches(far, box) || Reaches(far, moved));
    }

    public readonly bool Intersects(Vector3 centre, float radius) =>
        Distance(left, centre) >= -radius
        && Distance(right, centre) >= -radius
        && Distance(bottom, centre) >= -radius
        && Distance(top, centre) >= -radius
        && Distance(near, centre) >= -radius
        && Distance(far, centre) >= -radius;

    static float Distance(Vector4 plane, Vector3 point)
    {
        var n = new Vector3(plane.X, plane.Y, plane.Z);
        return (Vector3.Dot(n, point) + plane.W) / n.Length();
    }

    // True while some part of the box lies on the inner side of the plane.
    static bool Reaches(Vector4 plane, in Bounds box)
    {
        var n = new Vector3(plane.X, plane.Y, plane.Z);
        var reach = MathF.Abs(n.X) * box.extents.X + MathF.Abs(n.Y) * box.extents.Y + MathF.Abs(n.Z) * box.extents.Z;
        return Vector3.Dot(n, box.center) + plane.W + reach >= 0;
    }
}
