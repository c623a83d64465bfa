namespace Kerbside.Content;

/// <summary>Low-poly pieces for the world's merged meshes: turned boxes, slabs, roofs, cones and ground patches.</summary>
internal static class Shapes
{
    /// <summary>A box on the ground plan turned by <paramref name="yaw"/> degrees, its faces flat-shaded.</summary>
    public static void Box(this MeshBuilder b, Vector3 centre, Vector3 size, float yaw = 0)
    {
        var forward = RoadGraph.DirectionOf(yaw);
        var right = RoadGraph.RightOf(forward);
        b.Cuboid(centre, right * (size.X / 2), Vector3.UnitY * (size.Y / 2), forward * (size.Z / 2));
    }

    /// <summary>A box spanned by three half-axes from its centre.</summary>
    public static void Cuboid(this MeshBuilder b, Vector3 centre, Vector3 hx, Vector3 hy, Vector3 hz)
    {
        b.Side(centre, hy, hx, hz);
        b.Side(centre, -hy, hx, hz);
        b.Side(centre, hx, hy, hz);
        b.Side(centre, -hx, hy, hz);
        b.Side(centre, hz, hx, hy);
        b.Side(centre, -hz, hx, hy);
    }

    /// <summary>The face of a box that lies <paramref name="out"/> from its centre, spanned by two half-sides.</summary>
    static void Side(this MeshBuilder b, Vector3 centre, Vector3 @out, Vector3 u, Vector3 v)
    {
        var c = centre + @out;
        b.Quad(c - u - v, c - u + v, c + u + v, c + u - v, Vector3.Normalize(@out));
    }

    /// <summary>A four-cornered face, corners in order round its edge, facing along <paramref name="normal"/>.</summary>
    public static void Quad(
        this MeshBuilder b,
        Vector3 p0,
        Vector3 p1,
        Vector3 p2,
        Vector3 p3,
        Vector3 normal,
        float uvScale = 0
    )
    {
        var i0 = b.AddVertex(p0, normal, Uv(p0, normal, uvScale));
        var i1 = b.AddVertex(p1, normal, Uv(p1, normal, uvScale));
        var i2 = b.AddVertex(p2, normal, Uv(p2, normal, uvScale));
        var i3 = b.AddVertex(p3, normal, Uv(p3, normal, uvScale));
        b.AddFacing(i0, i1, i2, normal);
        b.AddFacing(i0, i2, i3, normal);
    }

    public static void Triangle(this MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 normal)
    {
        var i0 = b.AddVertex(p0, normal, Vector2.Zero);
        var i1 = b.AddVertex(p1, normal, Vector2.Zero);
        var i2 = b.AddVertex(p2, normal, Vector2.Zero);
        b.AddFacing(i0, i1, i2, normal);
    }

    /// <summary>Texture coordinates from world position, so textures run on across pieces: 1 repeat per uvScale metres.</summary>
    static Vector2 Uv(Vector3 p, Vector3 normal, float scale)
    {
        if (scale <= 0)
            return Vector2.Zero;
        if (MathF.Abs(normal.Y) > 0.7f)
            return new Vector2(p.X, p.Z) / scale;
        return MathF.Abs(normal.X) > MathF.Abs(normal.Z)
            ? new Vector2(p.Z, p.Y) / scale
            : new Vector2(p.X, p.Y) / scale;
    }

    /// <summary>A flat strip on the ground from a to b, <paramref name="width"/> wide, at height y.</summary>
    public static void Strip(this MeshBuilder b, Vector3 a, Vector3 c, float width, float y, float uvScale = 0)
    {
        var along = c - a;
        along.Y = 0;
        if (along.LengthSquared() < 1e-6f)
            return;
        var side = RoadGraph.RightOf(Vector3.Normalize(along)) * (width / 2);
        var lift = new Vector3(0, y, 0);
        b.Quad(a - side + lift, c - side + lift, c + side + lift, a + side + lift, Vector3.UnitY, uvScale);
    }

    /// <summary>A raised slab from a to b: a kerb, a pavement, a wall; its top at <paramref name="top"/>.</summary>
    public static void Slab(this MeshBuilder b, Vector3 a, Vector3 c, float width, float bottom, float top)
    {
        var along = c - a;
        along.Y = 0;
        var length = along.Length();
        if (length < 1e-3f)
            return;
        var forward = along / length;
        var right = RoadGraph.RightOf(forward);
        var centre = (a + c) / 2;
        centre.Y = (bottom + top) / 2;
        b.Cuboid(centre, right * (width / 2), Vector3.UnitY * ((top - bottom) / 2), forward * (length / 2));
    }

    /// <summary>A gabled roof: two slopes over a ridge along the box's length (z before turning), with gable ends.</summary>
    public static void GableRoof(
        this MeshBuilder b,
        Vector3 baseCentre,
        float width,
        float length,
        float height,
        float yaw
    )
    {
        var forward = RoadGraph.DirectionOf(yaw);
        var right = RoadGraph.RightOf(forward);
        var hw = right * (width / 2);
        var hl = forward * (length / 2);
        var up = Vector3.UnitY * height;
        var (l0, l1) = (baseCentre - hw - hl, baseCentre - hw + hl);
        var (r0, r1) = (baseCentre + hw - hl, baseCentre + hw + hl);
        var (t0, t1) = (baseCentre - hl + up, baseCentre + hl + up);
        var leftNormal = Vector3.Normalize(Vector3.Cross(t1 - l0, l1 - l0));
        if (Vector3.Dot(leftNormal, -right) < 0)
            leftNormal = -leftNormal;
        var rightNormal = Vector3.Reflect(leftNormal, right);
        b.Quad(l0, l1, t1, t0, leftNormal);
        b.Quad(r0, t0, t1, r1, rightNormal);
        b.Triangle(l0, t0, r0, -forward);
        b.Triangle(l1, r1, t1, forward);
    }

    /// <summary>A hipped roof: four slopes up to a short ridge.</summary>
    public static void HipRoof(
        this MeshBuilder b,
        Vector3 baseCentre,
        float width,
        float length,
        float height,
        float yaw
    )
    {
        var forward = RoadGraph.DirectionOf(yaw);
        var right = RoadGraph.RightOf(forward);
        var hw = right * (width / 2);
        var hl = forward * (length / 2);
        var ridge = forward * MathF.Max(0, length / 2 - width / 2);
        var up = Vector3.UnitY * height;
        var (a, c) = (baseCentre - hw - hl, baseCentre - hw + hl);
        var (d, e) = (baseCentre + hw - hl, baseCentre + hw + hl);
        var (t0, t1) = (baseCentre - ridge + up, baseCentre + ridge + up);
        b.Quad(a, c, t1, t0, Slope(a, c, t1, -right));
        b.Quad(d, t0, t1, e, Slope(d, t0, t1, right));
        b.Triangle(a, t0, d, Slope(a, t0, d, -forward));
        b.Triangle(c, e, t1, Slope(c, e, t1, forward));
    }

    static Vector3 Slope(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 outward)
    {
        var n = Vector3.Normalize(Vector3.Cross(p1 - p0, p2 - p0));
        return Vector3.Dot(n, outward) < 0 ? -n : n;
    }

    /// <summary>A cone standing on its base: a pine's crown, a cone, a tower's spire.</summary>
    public static void Cone(this MeshBuilder b, Vector3 baseCentre, float radius, float height, int segments = 7)
    {
        var tip = baseCentre + new Vector3(0, height, 0);
        for (var s = 0; s < segments; s++)
        {
            var a0 = MathF.Tau * s / segments;
            var a1 = MathF.Tau * (s + 1) / segments;
            var p0 = baseCentre + new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0)) * radius;
            var p1 = baseCentre + new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1)) * radius;
            var mid = (p0 + p1) / 2 - baseCentre;
            var normal = Vector3.Normalize(mid * (height / radius) + new Vector3(0, radius, 0));
            // No base: a cone stands on the ground or on another cone, and nobody sees beneath it.
            b.Triangle(p0, tip, p1, normal);
        }
    }

    /// <summary>A faceted ball: a tree crown or a bush.</summary>
    public static void Blob(this MeshBuilder b, Vector3 centre, float radius) => b.AddSphere(centre, radius, 7, 4);

    /// <summary>An upright post or trunk.</summary>
    public static void Post(this MeshBuilder b, Vector3 baseCentre, float radius, float height, int segments = 6) =>
        b.AddCylinder(baseCentre, radius, height, segments);
}
