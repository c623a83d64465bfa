namespace Kerbside.Content;

/// <summary>
/// A box whose edges and corners are rounded with their own radius along each axis, with smooth normals: the shape
/// of a bus's body panels. Its surface is a grid on each face, pushed out onto the rounded corners.
/// </summary>
internal static class RoundedBox
{
    /// <summary>Adds the box; <paramref name="uv"/> maps a point of the surface (in the builder's frame) to the texture.</summary>
    public static void Add(
        MeshBuilder builder,
        Vector3 centre,
        Vector3 size,
        Vector3 radius,
        Func<Vector3, Vector2> uv,
        int segments = 3
    )
    {
        var half = size / 2;
        var r = Vector3.Min(Vector3.Max(radius, new Vector3(0.001f)), half * 0.999f);
        var inner = half - r;
        foreach (var axis in new[] { 0, 1, 2 })
        foreach (var sign in new[] { -1f, 1f })
        {
            var (a, b) = ((axis + 1) % 3, (axis + 2) % 3);
            var start = builder.VertexCount;
            var (across, along) = (Steps(inner.Get(a), r.Get(a), segments), Steps(inner.Get(b), r.Get(b), segments));
            var count = along.Length;
            for (var i = 0; i < across.Length; i++)
            for (var j = 0; j < count; j++)
            {
                var p = Vector3.Zero;
                p = With(p, axis, sign * half.Get(axis));
                p = With(p, a, across[i]);
                p = With(p, b, along[j]);
                var core = Vector3.Clamp(p, -inner, inner);
                var offset = (p - core) / r;
                var direction = offset.LengthSquared() < 1e-8f ? With(Vector3.Zero, axis, sign) : Vector3.Normalize(offset);
                var position = centre + core + direction * r;
                var normal = Vector3.Normalize(direction / r);
                builder.AddVertex(position, normal, uv(position));
            }
            for (var i = 0; i < across.Length - 1; i++)
            for (var j = 0; j < count - 1; j++)
            {
                var v = start + i * count + j;
                builder.AddOutward(v, v + count, v + count + 1, centre);
                builder.AddOutward(v, v + count + 1, v + 1, centre);
            }
        }
    }

    /// <summary>Grid lines across a face: the flat middle as one span, and the rounding at each end in steps.</summary>
    static float[] Steps(float inner, float radius, int segments)
    {
        var list = new List<float>();
        for (var k = 0; k <= segments; k++)
            list.Add(-inner - radius * MathF.Cos(MathF.PI / 2 * k / segments));
        for (var k = 0; k <= segments; k++)
            list.Add(inner + radius * MathF.Sin(MathF.PI / 2 * k / segments));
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
