namespace Kerbside.Content;

/// <summary>
/// Builds a car's shell from cross-sections along its length, flat-faced with chamfered edges: the painted panels
/// go to one mesh (so that a car can be painted in any colour) and glass, trim and lamps, coloured per face, to another.
/// </summary>
internal sealed class CarBody
{
    /// <summary>A cross-section of the lower body: its place along the car, sill and shoulder heights, half width.</summary>
    public readonly record struct Station(float z, float bottom, float top, float halfWidth);

    /// <summary>A cross-section of the cabin: its place, belt and roof heights, and half widths at both.</summary>
    public readonly record struct Glass(float z, float belt, float roof, float halfBelt, float halfRoof);

    public enum Pane
    {
        /// <summary>Glass across the top: a windscreen or a rear window; the sides are pillars.</summary>
        Screen,

        /// <summary>Glass down the sides, painted roof.</summary>
        Side,

        /// <summary>All paint: a pillar between windows.</summary>
        Pillar,
    }

    public readonly MeshBuilder paint = new();
    public readonly MeshBuilder trim = new();

    public static readonly Color GlassColour = Color.Hex("#2A3A4E");

    /// <summary>The lower body: an octagon at each station, joined, with closed ends.</summary>
    public void Lower(ReadOnlySpan<Station> stations, float chamfer = 0.12f)
    {
        var rings = new List<Vector3[]>();
        foreach (var s in stations)
        {
            var c = MathF.Min(chamfer, (s.top - s.bottom) / 3);
            var h = s.halfWidth;
            rings.Add([
                new(h - c, s.bottom, s.z),
                new(h, s.bottom + c, s.z),
                new(h, s.top - c, s.z),
                new(h - c * 1.6f, s.top, s.z),
                new(-h + c * 1.6f, s.top, s.z),
                new(-h, s.top - c, s.z),
                new(-h, s.bottom + c, s.z),
                new(-h + c, s.bottom, s.z),
            ]);
        }
        Join(paint, rings);
        Fan(paint, rings[0]);
        Fan(paint, rings[^1]);
    }

    /// <summary>The cabin: a trapezoid at each station, its faces glass or paint by the pane kinds between stations.</summary>
    public void Cabin(ReadOnlySpan<Glass> stations, ReadOnlySpan<Pane> panes, float chamfer = 0.08f)
    {
        var rings = new List<Vector3[]>();
        foreach (var g in stations)
            rings.Add([
                new(g.halfBelt, g.belt, g.z),
                new(g.halfRoof, g.roof - chamfer, g.z),
                new(g.halfRoof - chamfer, g.roof, g.z),
                new(-g.halfRoof + chamfer, g.roof, g.z),
                new(-g.halfRoof, g.roof - chamfer, g.z),
                new(-g.halfBelt, g.belt, g.z),
            ]);
        var kinds = panes.ToArray();
        for (var i = 0; i < rings.Count - 1; i++)
        {
            var kind = kinds[Math.Min(i, kinds.Length - 1)];
            for (var k = 0; k < 5; k++)
            {
                var side = k is 0 or 4;
                var glass = kind switch
                {
                    Pane.Screen => !side,
                    Pane.Side => side,
                    _ => false,
                };
                var into = glass ? trim : paint;
                if (glass)
                    trim.color = GlassColour;
                Quad(
                    into,
                    rings[i][k],
                    rings[i][k + 1],
                    rings[i + 1][k + 1],
                    rings[i + 1][k],
                    Centre(rings[i], rings[i + 1])
                );
            }
        }
        Fan(paint, rings[0]);
        Fan(paint, rings[^1]);
    }

    /// <summary>A box of trim in a colour: bumpers, grilles, lamps, mirrors.</summary>
    public void Box(Vector3 centre, Vector3 size, string colour)
    {
        trim.color = Color.Hex(colour);
        trim.AddBox(centre, size);
    }

    /// <summary>A box in the car's paint.</summary>
    public void PaintBox(Vector3 centre, Vector3 size) => paint.AddBox(centre, size);

    static Vector3 Centre(Vector3[] a, Vector3[] b)
    {
        var sum = Vector3.Zero;
        foreach (var p in a)
            sum += p;
        foreach (var p in b)
            sum += p;
        return sum / (a.Length + b.Length);
    }

    static void Join(MeshBuilder into, List<Vector3[]> rings)
    {
        for (var i = 0; i < rings.Count - 1; i++)
        {
            var inside = Centre(rings[i], rings[i + 1]);
            var n = rings[i].Length;
            for (var k = 0; k < n; k++)
            {
                var next = (k + 1) % n;
                Quad(into, rings[i][k], rings[i][next], rings[i + 1][next], rings[i + 1][k], inside);
            }
        }
    }

    static void Quad(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 inside)
    {
        var normal = Vector3.Cross(p1 - p0, p3 - p0);
        if (normal.LengthSquared() < 1e-10f)
            normal = Vector3.Cross(p2 - p1, p0 - p1);
        if (normal.LengthSquared() < 1e-10f)
            return;
        normal = Vector3.Normalize(normal);
        if (Vector3.Dot(normal, (p0 + p1 + p2 + p3) / 4 - inside) < 0)
            normal = -normal;
        var a = b.AddVertex(p0, normal, Vector2.Zero);
        var c1 = b.AddVertex(p1, normal, Vector2.UnitX);
        var c2 = b.AddVertex(p2, normal, Vector2.One);
        var c3 = b.AddVertex(p3, normal, Vector2.UnitY);
        b.AddFacing(a, c1, c2, normal);
        b.AddFacing(a, c2, c3, normal);
    }

    /// <summary>Closes a ring with a fan facing away from the car's middle.</summary>
    static void Fan(MeshBuilder b, Vector3[] ring)
    {
        var centre = Vector3.Zero;
        foreach (var p in ring)
            centre += p;
        centre /= ring.Length;
        var facing = centre.Z >= 0 ? Vector3.UnitZ : -Vector3.UnitZ;
        var hub = b.AddVertex(centre, facing, new Vector2(0.5f, 0.5f));
        var first = b.VertexCount;
        foreach (var p in ring)
            b.AddVertex(p, facing, Vector2.Zero);
        for (var k = 0; k < ring.Length; k++)
            b.AddFacing(hub, first + k, first + (k + 1) % ring.Length, facing);
    }
}
