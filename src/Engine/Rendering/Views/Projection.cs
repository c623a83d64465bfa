namespace Kerbside.Engine;

/// <summary>
/// Projections for a left-handed view space (+z ahead), giving clip depth -1 at the near plane and 1 at the far
/// plane, so that the graphics card's own depth range needs no mirror.
/// </summary>
public static class Projection
{
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        var f = 1 / MathF.Tan(fieldOfViewDegrees * 0.5f * Angles.ToRadians);
        var depth = far - near;
        return new Matrix4x4(
            f / aspect,
            0,
            0,
            0,
            0,
            f,
            0,
            0,
            0,
            0,
            (far + near) / depth,
            1,
            0,
            0,
            -2 * far * near / depth,
            0
        );
    }

    /// <summary>A box of half width and half height around the view axis.</summary>
    public static Matrix4x4 Orthographic(float halfWidth, float halfHeight, float near, float far)
    {
        var depth = far - near;
        return new Matrix4x4(
            1 / halfWidth,
            0,
            0,
            0,
            0,
            1 / halfHeight,
            0,
            0,
            0,
            0,
            2 / depth,
            0,
            0,
            0,
            -(far + near) / depth,
            1
        );
    }

    /// <summary>Pixels with the origin bottom left, for the interface.</summary>
    public static Matrix4x4 Pixels(float width, float height) =>
        new(2 / width, 0, 0, 0, 0, 2 / height, 0, 0, 0, 0, 1, 0, -1, -1, 0, 1);
}
