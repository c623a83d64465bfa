namespace Kerbside.Content;

public sealed partial class RoadGraph
{
    /// <summary>
    /// The way from a pose to a place: along the kerb-side lanes to the place's road spot, then through its
    /// approach points; the last point is the place itself.
    /// </summary>
    public List<Vector3> Route(Vector3 from, float heading, Place to)
    {
        var points = Path(Nearest(from, heading), to.road);
        if (points.Count == 0)
            return points;
        Finish(points, to);
        return points;
    }

    /// <summary>
    /// The way from one place to another: out of the first place by its approach, backwards, then as
    /// <see cref="Route(Vector3, float, Place)"/>.
    /// </summary>
    public List<Vector3> Route(Place from, Place to)
    {
        var points = new List<Vector3> { from.position };
        for (var i = from.approach.Count - 1; i >= 0; i--)
            points.Add(from.approach[i]);
        var road = Path(from.road, to.road);
        if (road.Count == 0)
            return [];
        points.AddRange(road);
        Finish(points, to);
        return points;
    }

    public List<Vector3> Route(string from, string to) => Route(Places.Get(from), Places.Get(to));

    static void Finish(List<Vector3> points, Place to)
    {
        points.AddRange(to.approach);
        if (Vector3.Distance(points[^1], to.position) > 0.01f)
            points.Add(to.position);
    }

    /// <summary>True where a point lies on asphalt of the graph: a lane, parking strip, junction or turning circle.</summary>
    /// <remarks>
    /// The town's props ask this of thousands of points, each against every piece of the graph, so a piece whose
    /// asphalt cannot reach the point is passed over before the exact test: an edge's carriageway lies within its
    /// kerb offset of the line between its nodes, and a node's own asphalt within its reach of its centre.
    /// </remarks>
    public bool IsOnRoad(Vector3 point)
    {
        const float margin = 0.5f;
        for (var e = 0; e < Edges.Count; e++)
        {
            var (a, b) = (Nodes[Edges[e].from].position, Nodes[Edges[e].to].position);
            var reach = Edges[e].KerbOffset + margin;
            if (
                point.X < MathF.Min(a.X, b.X) - reach
                || point.X > MathF.Max(a.X, b.X) + reach
                || point.Z < MathF.Min(a.Z, b.Z) - reach
                || point.Z > MathF.Max(a.Z, b.Z) + reach
            )
                continue;
            if (OnEdge(e, point))
                return true;
        }
        for (var n = 0; n < Nodes.Count; n++)
        {
            var offset = Flat(point) - Flat(Nodes[n].position);
            var reach = TurningCircle + 2 * (JunctionHalf(n) + CornerRadius) + trims[n] + margin;
            if (offset.LengthSquared() > reach * reach)
                continue;
            if (OnNode(n, point))
                return true;
        }
        return false;
    }

    /// <summary>On an edge's carriageway between its ends (bends and junctions excluded).</summary>
    public bool OnEdge(int e, Vector3 point)
    {
        var flat = Flat(point);
        var edge = Edges[e];
        var a = Flat(Nodes[edge.from].position);
        var direction = Direction(e, edge.from);
        var along = Vector3.Dot(flat - a, direction);
        var across = MathF.Abs(Vector3.Dot(flat - a, RightOf(direction)));
        var start = IsBend(edge.from) ? Trim(edge.from) : 0;
        var end = EdgeLength(e) - (IsBend(edge.to) ? Trim(edge.to) : 0);
        return along >= start && along <= end && across <= edge.KerbOffset;
    }

    /// <summary>On a node's own asphalt: its junction square, the curve of its bend or its turning circle.</summary>
    public bool OnNode(int n, Vector3 point)
    {
        var flat = Flat(point);
        var offset = flat - Flat(Nodes[n].position);
        if (IsDeadEnd(n))
            return offset.Length() <= TurningCircle;
        if (IsBend(n))
            return NearCurve(flat, BendCurve(n), JunctionHalf(n));
        return IsJunction(n) && InJunction(n, offset);
    }

    static bool NearCurve(Vector3 point, IReadOnlyList<Vector3> curve, float distance)
    {
        for (var i = 0; i + 1 < curve.Count; i++)
        {
            var (a, b) = (curve[i], curve[i + 1]);
            var ab = b - a;
            var t = Math.Clamp(Vector3.Dot(point - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0, 1);
            if (Vector3.Distance(point, a + ab * t) <= distance)
                return true;
        }
        return false;
    }

    /// <summary>
    /// A junction's asphalt: a square as wide as its widest road, widened by the rounded kerb corners between
    /// each pair of neighbouring arms. Town junctions are square to the grid.
    /// </summary>
    bool InJunction(int node, Vector3 offset)
    {
        var half = JunctionHalf(node);
        var outer = half + CornerRadius;
        var (x, z) = (MathF.Abs(offset.X), MathF.Abs(offset.Z));
        if (x > outer || z > outer)
            return false;
        if (x <= half && z <= half)
            return true;
        var armX = HasArm(node, new Vector3(MathF.Sign(offset.X), 0, 0));
        var armZ = HasArm(node, new Vector3(0, 0, MathF.Sign(offset.Z)));
        if (x <= half)
            return armZ;
        if (z <= half)
            return armX;
        return armX && armZ && Vector2.Distance(new Vector2(x, z), new Vector2(outer, outer)) >= CornerRadius;
    }

    /// <summary>True when a road leaves the node along the given ground direction.</summary>
    public bool HasArm(int node, Vector3 direction)
    {
        foreach (var e in touching[node])
            if (Vector3.Dot(Direction(e, node), direction) > 0.99f)
                return true;
        return false;
    }
}
