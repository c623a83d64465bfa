namespace Kerbside.Content;

/// <summary>
/// A box whose edges and corners are rounded, with its own radius along each axis and at each end of it, and smooth
/// normals: the shape of a bus's body panels. Its surface is a grid on each face, pushed out onto the rounding.
/// </summary>
internal static class RoundedBox
{
    /// <summary>
    /// Adds the box; <paramref name="low"/> rounds the edges at the negative end of each axis and
    /// <paramref name="high"/> those at the positive end. <paramref name="uv"/> maps a point of the surface to the
    /// texture.
    /// </summary>
    public static void Add(
        MeshBuilder builder,
        Vector3 centre,
        Vector3 size,
        Vector3 low,
        Vector3 high,
        Func<Vector3, Vector2> uv,
        int segments = 3
    )
    {
        var half = size / 2;
        var limit = half * 0.999f;
        var rLow = Vector3.Min(Vector3.Max(low, new Vector3(0.001f)), limit);
        var rHigh = Vector3.Min(Vector3.Max(high, new Vector3(0.001f)), limit);
        var (coreLow, coreHigh) = (-half + rLow, half - rHigh);
        foreach (var axis in new[] { 0, 1, 2 })
        foreach (var sign in new[] { -1f, 1f })
        {
            var (a, b) = ((axis + 1) % 3, (axis + 2) % 3);
            var start = builder.VertexCount;
            var across = Steps(coreLow.Get(a), coreHigh.Get(a), rLow.Get(a), rHigh.Get(a), segments);
            var along = Steps(coreLow.Get(b), coreHigh.Get(b), rLow.Get(b), rHigh.Get(b), segments);
            var count = along.Length;
            var placed = new List<Vector3>(across.Length * count);
            for (var i = 0; i < across.Length; i++)
            for (var j = 0; j < count; j++)
            {
                var p = Vector3.Zero;
                p = With(p, axis, sign * half.Get(axis));
                p = With(p, a, across[i]);
                p = With(p, b, along[j]);
                var core = Vector3.Clamp(p, coreLow, coreHigh);
                var offset = p - core;
                var r = new Vector3(
                    offset.X < 0 ? rLow.X : rHigh.X,
                    offset.Y < 0 ? rLow.Y : rHigh.Y,
                    offset.Z < 0 ? rLow.Z : rHigh.Z
                );
                var scaled = offset / r;
                var direction =
                    scaled.LengthSquared() < 1e-8f ? With(Vector3.Zero, axis, sign) : Vector3.Normalize(scaled);
                var position = centre + core + direction * r;
                var normal = Vector3.Normalize(direction / r);
                builder.AddVertex(position, normal, uv(position));
                placed.Add(position);
            }
            for (var i = 0; i < across.Length - 1; i++)
            for (var j = 0; j < count - 1; j++)
            {
                var v = i * count + j;
                Triangle(builder, placed, start, v, v + count, v + count + 1, centre);
                Triangle(builder, placed, start, v, v + count + 1, v + 1, centre);
            }
        }
    }

    /// <summary>
    /// Adds a triangle of the grid unless it has no area: where a rounding is flat or two grid lines meet, corners
    /// coincide, and a collider made from the mesh would refuse it.
    /// </summary>
    static void Triangle(MeshBuilder builder, List<Vector3> placed, int start, int a, int b, int c, Vector3 centre)
    {
        if (Vector3.Cross(placed[b] - placed[a], placed[c] - placed[a]).LengthSquared() < 1e-12f)
            return;
        builder.AddOutward(start + a, start + b, start + c, centre);
    }

    /// <summary>Grid lines across a face: the flat middle as one span, and the rounding at each end in steps.</summary>
    static float[] Steps(float coreLow, float coreHigh, float low, float high, int segments)
    {
        var list = new List<float>();
        for (var k = 0; k <= segments; k++)
            list.Add(coreLow - low * MathF.Cos(MathF.PI / 2 * k / segments));
        for (var k = 0; k <= segments; k++)
            list.Add(coreHigh + high * MathF.Sin(MathF.PI / 2 * k / segments));
        return [.. list];
    }

    static float Get(this Vector3 v, int axis) =>
        axis switch
        {
            0 => v.X,
            1 => v.Y,
            _ => v.Z,
        };

    static Vector3 With(Vector3 v, int axis, float value) =>
        axis switch
        {
            0 => v with { X = value },
            1 => v with { Y = value },
            _ => v with { Z = value },
        };
}
