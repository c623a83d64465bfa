namespace Kerbside.Content;

/// <summary>
/// Gathers the still parts of a bus into one mesh with one sub-mesh per material, so that the whole body costs a
/// few draws. Painted parts take the livery by their place along the bus; plain parts carry their colour in their
/// vertices.
/// </summary>
internal sealed class BusMesh
{
    public enum Finish
    {
        /// <summary>The livery texture, mapped from the side: along the bus and up it.</summary>
        Paint,

        /// <summary>Plain colours from the vertices: trim, tyres, seats, the cab.</summary>
        Plain,

        /// <summary>Tinted see-through glass.</summary>
        Glass,

        /// <summary>Lamp glass that glows a little: headlights.</summary>
        Head,

        /// <summary>The dark red of the tail lamps when they are not lit.</summary>
        Tail,

        /// <summary>The destination board's glowing letters.</summary>
        Board,
    }

    readonly MeshBuilder builder = new();

    /// <summary>Where this mesh's own vertices were put, by index, for the area check of its triangles.</summary>
    readonly Dictionary<int, Vector3> positions = [];
    readonly float back;
    readonly float length;
    readonly float height;
    readonly Finish[] parts;

    /// <summary>
    /// A mesh for a bus of that length and height, whose back is at <paramref name="back"/>, with one sub-mesh for
    /// each of <paramref name="parts"/> in their order (all six when none are named); a finish not named goes to
    /// the last, so naming only <see cref="Finish.Plain"/> makes a mesh of one plain part.
    /// </summary>
    public BusMesh(float back, float length, float height, params Finish[] parts)
    {
        (this.back, this.length, this.height) = (back, length, height);
        this.parts = parts.Length > 0 ? parts : Enum.GetValues<Finish>();
        builder.subMesh = this.parts.Length - 1;
    }

    /// <summary>Where a point of the bus falls on its livery: u along the bus from the back, v up from the road.</summary>
    public Vector2 Livery(Vector3 p) => new((p.Z - back) / length, Math.Clamp(p.Y / height, 0.002f, 0.998f));

    public void Round(
        Finish finish,
        Vector3 centre,
        Vector3 size,
        Vector3 radius,
        Color? color = null,
        int segments = 3
    ) => Round(finish, centre, size, radius, radius, color, segments);

    /// <summary>A rounded box with its own radii at the low end of each axis (bottom, back, left) and the high end.</summary>
    public void Round(
        Finish finish,
        Vector3 centre,
        Vector3 size,
        Vector3 low,
        Vector3 high,
        Color? color = null,
        int segments = 3
    )
    {
        Use(finish, color);
        RoundedBox.Add(builder, centre, size, low, high, Livery, segments);
    }

    public void Box(Finish finish, Vector3 centre, Vector3 size, Color? color = null) =>
        TurnedBox(finish, centre, size, Vector3.Zero, color);

    /// <summary>A box turned by Euler angles (degrees) about its centre.</summary>
    public void TurnedBox(Finish finish, Vector3 centre, Vector3 size, Vector3 euler, Color? color = null)
    {
        Use(finish, color);
        var turn = Angles.FromEuler(euler.X, euler.Y, euler.Z);
        var h = size / 2;
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        foreach (var sign in new[] { -1f, 1f })
        {
            var n = axis * sign;
            var u = axis == Vector3.UnitX ? Vector3.UnitY : Vector3.UnitX;
            var v = Vector3.Cross(n, u);
            // Painted faces take the livery by their place; any other face shows its texture whole, upright and
            // unmirrored as seen from outside.
            var up = axis == Vector3.UnitY ? Vector3.UnitZ : Vector3.UnitY;
            var right = Vector3.Cross(n, up);
            var corners = new int[4];
            for (var k = 0; k < 4; k++)
            {
                var (su, sv) = (k is 1 or 2 ? 1 : -1, k >= 2 ? 1 : -1);
                var local = (n + u * su + v * sv) * h;
                var face = local - n * h;
                var uv = new Vector2(
                    0.5f + Vector3.Dot(face, right) / (2 * MathF.Max(1e-5f, MathF.Abs(Vector3.Dot(h, right)))),
                    0.5f + Vector3.Dot(face, up) / (2 * MathF.Max(1e-5f, MathF.Abs(Vector3.Dot(h, up))))
                );
                var at = centre + Vector3.Transform(local, turn);
                corners[k] = Vertex(at, Vector3.Transform(n, turn), finish == Finish.Paint ? null : uv);
            }
            var inside = centre;
            builder.AddOutward(corners[0], corners[1], corners[2], inside);
            builder.AddOutward(corners[0], corners[2], corners[3], inside);
        }
    }

    /// <summary>A capped cylinder whose axis runs along x (a wheel's), y (upright) or z (a lamp's).</summary>
    public void Cylinder(
        Finish finish,
        Vector3 centre,
        float radius,
        float width,
        Color? color = null,
        int segments = 16,
        int axis = 0
    )
    {
        Use(finish, color);
        Vector3 Axis(float along, float a, float b) =>
            axis switch
            {
                0 => new Vector3(along, a, b),
                1 => new Vector3(a, along, b),
                _ => new Vector3(a, b, along),
            };
        var ring = builder.VertexCount;
        for (var s = 0; s <= segments; s++)
        {
            var angle = MathF.Tau * s / segments;
            var (a, b) = (MathF.Sin(angle), MathF.Cos(angle));
            var n = Axis(0, a, b);
            Vertex(centre + Axis(-width / 2, a * radius, b * radius), n);
            Vertex(centre + Axis(width / 2, a * radius, b * radius), n);
        }
        for (var s = 0; s < segments; s++)
        {
            var v = ring + s * 2;
            builder.AddOutward(v, v + 1, v + 3, centre);
            builder.AddOutward(v, v + 3, v + 2, centre);
        }
        foreach (var side in new[] { -1f, 1f })
        {
            var n = Axis(side, 0, 0);
            var hub = Vertex(centre + Axis(side * width / 2, 0, 0), n, new Vector2(0.5f, 0.5f));
            var first = builder.VertexCount;
            for (var s = 0; s <= segments; s++)
            {
                var angle = MathF.Tau * s / segments;
                var (a, b) = (MathF.Sin(angle), MathF.Cos(angle));
                var uv = new Vector2(0.5f + side * b / 2, 0.5f + a / 2);
                Vertex(centre + Axis(side * width / 2, a * radius, b * radius), n, uv);
            }
            for (var s = 0; s < segments; s++)
                builder.AddFacing(hub, first + s, first + s + 1, n);
        }
    }

    /// <summary>A one-sided panel facing along <paramref name="normal"/>: seen from outside, gone from inside.</summary>
    public void Quad(
        Finish finish,
        Vector3 centre,
        Vector3 normal,
        float width,
        float height,
        Color? color = null,
        Color? topColor = null
    )
    {
        Use(finish, color);
        var n = Vector3.Normalize(normal);
        var up = MathF.Abs(n.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        var across = Vector3.Normalize(Vector3.Cross(up, n)) * width / 2;
        var rise = up * height / 2;
        var a = Vertex(centre - across - rise, n);
        var d = Vertex(centre + across - rise, n);
        // A top edge of its own colour shades the panel from top to bottom, as sky shows in glass.
        builder.color = topColor ?? builder.color;
        var b = Vertex(centre - across + rise, n);
        var c = Vertex(centre + across + rise, n);
        builder.AddFacing(a, b, c, n);
        builder.AddFacing(a, c, d, n);
    }

    /// <summary>
    /// The side panel around a wheel opening, facing across the bus at <paramref name="x"/>: the rectangle from
    /// the skirt up to <paramref name="top"/> over the axle, less a half disc of <paramref name="radius"/> about
    /// the hub and everything under the hub.
    /// </summary>
    public void ArchPanel(Finish finish, float x, float axle, float hub, float radius, float top)
    {
        Use(finish, null);
        var normal = new Vector3(MathF.Sign(x), 0, 0);
        const int steps = 12;
        var inner = new int[steps + 1];
        var outer = new int[steps + 1];
        for (var k = 0; k <= steps; k++)
        {
            var angle = MathF.PI * k / steps;
            var (dz, dy) = (MathF.Cos(angle), MathF.Sin(angle));
            inner[k] = Vertex(new Vector3(x, hub + radius * dy, axle + radius * dz), normal);
            // Out along the same ray to the panel's edge: its side at the ends of the arch, its top over it.
            var reach = MathF.Min(
                MathF.Abs(dz) > 1e-4f ? radius / MathF.Abs(dz) : float.MaxValue,
                dy > 1e-4f ? (top - hub) / dy : float.MaxValue
            );
            outer[k] = Vertex(new Vector3(x, hub + reach * dy, axle + reach * dz), normal);
        }
        for (var k = 0; k < steps; k++)
        {
            Facing(inner[k], outer[k], outer[k + 1], normal);
            Facing(inner[k], outer[k + 1], inner[k + 1], normal);
        }
        // The two top corners that the rays miss.
        foreach (var side in new[] { -1f, 1f })
        {
            var corner = Vertex(new Vector3(x, top, axle + side * radius), normal);
            var edge = Vertex(new Vector3(x, hub + radius, axle + side * radius), normal);
            var above = Vertex(new Vector3(x, top, axle), normal);
            Facing(corner, edge, above, normal);
        }
    }

    /// <summary>
    /// A solid of one cross-section drawn across the bus from <paramref name="left"/> to <paramref name="right"/>:
    /// the outline's points are (along, up), in either turn, and it must be convex. Each edge of the outline is a
    /// flat facet; facets that look up take <paramref name="top"/>, the rest and the closed ends <paramref name="face"/>.
    /// </summary>
    public void Profile(Finish finish, ReadOnlySpan<Vector2> outline, float left, float right, Color top, Color face)
    {
        var area = 0f;
        var centre = Vector2.Zero;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            area += a.X * b.Y - b.X * a.Y;
            centre += a / outline.Length;
        }
        var turn = area > 0 ? 1 : -1;
        static Vector3 At(float x, Vector2 p) => new(x, p.Y, p.X);
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var d = b - a;
            if (d.LengthSquared() < 1e-10f)
                continue;
            var n = Vector3.Normalize(new Vector3(0, -d.X * turn, d.Y * turn));
            Use(finish, n.Y > 0.5f ? top : face);
            var (la, lb, rb, ra) = (
                Vertex(At(left, a), n),
                Vertex(At(left, b), n),
                Vertex(At(right, b), n),
                Vertex(At(right, a), n)
            );
            Facing(la, lb, rb, n);
            Facing(la, rb, ra, n);
        }
        Use(finish, face);
        foreach (var (x, side) in new[] { (left, -1f), (right, 1f) })
        {
            var n = new Vector3(side, 0, 0);
            var hub = Vertex(At(x, centre), n);
            for (var i = 0; i < outline.Length; i++)
                Facing(hub, Vertex(At(x, outline[i]), n), Vertex(At(x, outline[(i + 1) % outline.Length]), n), n);
        }
    }

    public Mesh ToMesh(string name) => builder.ToMesh(name);

    void Use(Finish finish, Color? color)
    {
        var index = Array.IndexOf(parts, finish);
        builder.subMesh = index < 0 ? parts.Length - 1 : index;
        builder.color = color ?? Color.White;
    }

    int Vertex(Vector3 position, Vector3 normal, Vector2? uv = null)
    {
        positions[builder.VertexCount] = position;
        return builder.AddVertex(position, normal, uv ?? Livery(position));
    }

    /// <summary>A triangle facing along <paramref name="normal"/>, left out when it has no area.</summary>
    void Facing(int a, int b, int c, Vector3 normal)
    {
        var (pa, pb, pc) = (positions[a], positions[b], positions[c]);
        if (Vector3.Cross(pb - pa, pc - pa).LengthSquared() < 1e-12f)
            return;
        builder.AddFacing(a, b, c, normal);
    }
}
