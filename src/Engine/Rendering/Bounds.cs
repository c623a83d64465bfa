/*
 * Keeps a box as centre and half size, and works out its corners and full size from those two on
 * each read. Growing goes through the corners: Encapsulate takes the smaller mins and the larger
 * maxes, and FromMinMax turns them back into centre and size. Sizes are not checked, so a negative
 * one puts min above max, and Contains then finds nothing.
 */
namespace Kerbside.Engine;

/// <summary>An axis-aligned box, by its centre and half sizes.</summary>
public struct Bounds
{
    public Vector3 center;

    /// <summary>Half the size along each axis.</summary>
    public Vector3 extents;

    public Bounds(Vector3 center, Vector3 size)
    {
        this.center = center;
        extents = size * 0.5f;
    }

    public Vector3 size
    {
        readonly get => extents * 2;
        set => extents = value * 0.5f;
    }

    public readonly Vector3 min => center - extents;

    public readonly Vector3 max => center + extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    /// <summary>
    /// A default box is a point at the origin, which stays inside as the box grows, so start from a
    /// first real point.
    /// </summary>
    public void Encapsulate(Vector3 point) => this = FromMinMax(Vector3.Min(min, point), Vector3.Max(max, point));

    public void Encapsulate(Bounds other) =>
        this = FromMinMax(Vector3.Min(min, other.min), Vector3.Max(max, other.max));

    public readonly bool Contains(Vector3 point) =>
        point.X >= min.X
        && point.X <= max.X
        && point.Y >= min.Y
        && point.Y <= max.Y
        && point.Z >= min.Z
        && point.Z <= max.Z;

    public readonly bool Intersects(Bounds other) =>
        min.X <= other.max.X
        && max.X >= other.min.X
        && min.Y <= other.max.Y
        && max.Y >= other.min.Y
        && min.Z <= other.max.Z
        && max.Z >= other.min.Z;

    /// <summary>The box around this box once it is moved, turned and scaled by a matrix.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix)
    {
        var c = Vector3.Transform(center, matrix);
        // Absolute values add up each axis's reach whatever its sign: a quarter turn about Y takes
        // extents (1, 2, 3) to (3, 2, 1).
        var e = new Vector3(
            MathF.Abs(matrix.M11) * extents.X + MathF.Abs(matrix.M21) * extents.Y + MathF.Abs(matrix.M31) * extents.Z,
            MathF.Abs(matrix.M12) * extents.X + MathF.Abs(matrix.M22) * extents.Y + MathF.Abs(matrix.M32) * extents.Z,
            MathF.Abs(matrix.M13) * extents.X + MathF.Abs(matrix.M23) * extents.Y + MathF.Abs(matrix.M33) * extents.Z
        );
        // Set directly, since the constructor would halve the extents again.
        return new Bounds { center = c, extents = e };
    }

    public override readonly string ToString() => $"Bounds(centre {center}, extents {extents})";
}
