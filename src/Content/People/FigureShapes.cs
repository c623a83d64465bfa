namespace Kerbside.Content;

/// <summary>
/// Smooth low-poly pieces for people and cars, added to a mesh builder in the builder's current colour: oval lofts
/// (a body of rings), tubes and ovoids.
/// </summary>
internal static class FigureShapes
{
    /// <summary>The share of the rounds' segments and rings left out while <see cref="Coarse"/> builds; 0 leaves all.</summary>
    [ThreadStatic]
    static float coarseness;

    /// <summary>
    /// Builds with rounds cut more coarsely, by the share <paramref name="by"/>: for figures seen only from the
    /// street, which need not carry a close-up passenger's vertices.
    /// </summary>
    public static T Coarse<T>(float by, Func<T> build)
    {
        var was = coarseness;
        coarseness = by;
        try
        {
            return build();
        }
        finally
        {
            coarseness = was;
        }
    }

    static int Cut(int count, int least) =>
        coarseness > 0 ? Math.Max(least, (int)MathF.Round(count * (1 - coarseness))) : count;

    /// <summary>One ring of a loft: its height, half width, half depth and how far forward its middle sits.</summary>
    public readonly record struct Ring(float y, float halfWidth, float halfDepth, float forward = 0);

    /// <summary>Rings joined bottom to top, with closed ends.</summary>
    public static void Loft(
        MeshBuilder b,
        ReadOnlySpan<Ring> rings,
        int segments = 12,
        bool capEnds = true,
        Vector3 origin = default
    )
    {
        segments = Cut(segments, 5);
        var start = b.VertexCount;
        for (var r = 0; r < rings.Length; r++)
        {
            var ring = rings[r];
            var below = rings[Math.Max(0, r - 1)];
            var above = rings[Math.Min(rings.Length - 1, r + 1)];
            var rise = above.y - below.y;
            var flat = MathF.Abs(rise) < 1e-4f;
            var slopeX = flat ? 0 : (above.halfWidth - below.halfWidth) / rise;
            var slopeZ = flat ? 0 : (above.halfDepth - below.halfDepth) / rise;
            for (var s = 0; s <= segments; s++)
            {
                var a = MathF.Tau * s / segments;
                var (sin, cos) = MathF.SinCos(a);
                var at = new Vector3(sin * ring.halfWidth, ring.y, cos * ring.halfDepth + ring.forward);
                var normal = new Vector3(
                    sin / MathF.Max(ring.halfWidth, 1e-4f),
                    0,
                    cos / MathF.Max(ring.halfDepth, 1e-4f)
                );
                normal = Vector3.Normalize(normal);
                normal.Y = -(slopeX * MathF.Abs(sin) + slopeZ * MathF.Abs(cos));
                b.AddVertex(origin + at, Vector3.Normalize(normal), new Vector2((float)s / segments, r));
            }
        }
        var row = segments + 1;
        for (var r = 0; r < rings.Length - 1; r++)
        {
            var middle =
                origin
                + new Vector3(0, (rings[r].y + rings[r + 1].y) / 2, (rings[r].forward + rings[r + 1].forward) / 2);
            for (var s = 0; s < segments; s++)
            {
                var a = start + r * row + s;
                b.AddOutward(a, a + row, a + row + 1, middle);
                b.AddOutward(a, a + row + 1, a + 1, middle);
            }
        }
        if (!capEnds)
            return;
        Cap(b, rings[0], -Vector3.UnitY, segments, origin);
        Cap(b, rings[^1], Vector3.UnitY, segments, origin);
    }

    static void Cap(MeshBuilder b, Ring ring, Vector3 facing, int segments, Vector3 origin)
    {
        var hub = b.AddVertex(origin + new Vector3(0, ring.y, ring.forward), facing, new Vector2(0.5f, 0.5f));
        var first = b.VertexCount;
        for (var s = 0; s <= segments; s++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * s / segments);
            b.AddVertex(
                origin + new Vector3(sin * ring.halfWidth, ring.y, cos * ring.halfDepth + ring.forward),
                facing,
                new Vector2(0.5f + sin / 2, 0.5f + cos / 2)
            );
        }
        for (var s = 0; s < segments; s++)
            b.AddFacing(hub, first + s, first + s + 1, facing);
    }

    /// <summary>An upright tube from one height to another, narrowing or widening, with its ends closed.</summary>
    public static void Tube(
        MeshBuilder b,
        Vector3 bottom,
        float top,
        float bottomRadius,
        float topRadius,
        float depth = 1
    )
    {
        Loft(
            b,
            [
                new Ring(bottom.Y, bottomRadius, bottomRadius * depth, bottom.Z),
                new Ring(top, topRadius, topRadius * depth, bottom.Z),
            ],
            10,
            origin: new Vector3(bottom.X, 0, 0)
        );
    }

    /// <summary>An ovoid; <paramref name="fromLatitude"/> above -90 cuts off its bottom, as for a cap or hair.</summary>
    public static void Ovoid(
        MeshBuilder b,
        Vector3 centre,
        Vector3 radii,
        int segments = 12,
        int rings = 8,
        float fromLatitude = -90
    )
    {
        (segments, rings) = (Cut(segments, 5), Cut(rings, 3));
        var start = b.VertexCount;
        var low = fromLatitude * Angles.ToRadians;
        for (var r = 0; r <= rings; r++)
        {
            var lat = low + (MathF.PI / 2 - low) * r / rings;
            for (var s = 0; s <= segments; s++)
            {
                var lon = MathF.Tau * s / segments;
                var unit = new Vector3(
                    MathF.Cos(lat) * MathF.Sin(lon),
                    MathF.Sin(lat),
                    MathF.Cos(lat) * MathF.Cos(lon)
                );
                var normal = Vector3.Normalize(unit / radii);
                b.AddVertex(centre + unit * radii, normal, new Vector2((float)s / segments, (float)r / rings));
            }
        }
        var row = segments + 1;
        for (var r = 0; r < rings; r++)
        for (var s = 0; s < segments; s++)
        {
            var a = start + r * row + s;
            b.AddOutward(a, a + row, a + row + 1, centre);
            b.AddOutward(a, a + row + 1, a + 1, centre);
        }
        if (fromLatitude > -90)
            Cap(
                b,
                new Ring(MathF.Sin(low) * radii.Y, radii.X * MathF.Cos(low), radii.Z * MathF.Cos(low)),
                -Vector3.UnitY,
                segments,
                centre
            );
    }
}
