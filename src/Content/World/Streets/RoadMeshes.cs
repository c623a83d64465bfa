namespace Kerbside.Content;

/// <summary>
/// The asphalt of the road graph: each edge's carriageway between its junctions, the junction squares with their
/// rounded corners, the curves of bends and the turning circle at the dead end, with the markings painted on.
/// </summary>
internal static class RoadMeshes
{
    /// <summary>Asphalt lies just above the ground, paint just above the asphalt.</summary>
    public const float AsphaltY = 0.02f,
        PaintY = 0.04f;

    const float Texel = 6;

    public static void Build(RoadGraph graph, WorldLook look, Transform parent)
    {
        // One set per district keeps each merged mesh near its own streets, so culling still works.
        var sets = new Dictionary<District, MeshSet>();
        MeshSet SetFor(Vector3 p)
        {
            var district = DistrictAreas.At(p);
            if (!sets.TryGetValue(district, out var set))
                sets[district] = set = new MeshSet($"Roads {district}");
            return set;
        }
        for (var e = 0; e < graph.Edges.Count; e++)
        {
            var edge = graph.Edges[e];
            var a = graph.Nodes[edge.from].position;
            var set = SetFor((a + graph.Nodes[edge.to].position) / 2);
            Carriageway(graph, e, set, look);
            RoadMarkings.Edge(
                graph,
                e,
                set.On(look.paint, WorldPalette.Line),
                set.On(look.paint, WorldPalette.LineYellow)
            );
        }
        for (var n = 0; n < graph.Nodes.Count; n++)
        {
            var set = SetFor(graph.Nodes[n].position);
            var asphalt = set.On(look.asphalt, ColourOf(graph, n));
            if (graph.IsJunction(n))
                Junction(graph, n, asphalt);
            else if (graph.IsBend(n))
                Bend(graph, n, asphalt);
            else if (graph.IsDeadEnd(n))
                Disc(asphalt, graph.Nodes[n].position, RoadGraph.TurningCircle, 24);
        }
        foreach (var set in sets.Values)
            set.Emit(parent, Layers.Ground, shadows: false);
    }

    static Color ColourOf(RoadGraph graph, int node) =>
        graph.EdgesAt(node).Any(e => graph.Edges[e].kind == RoadKind.Country)
            ? WorldPalette.AsphaltDark
            : WorldPalette.Asphalt;

    /// <summary>The strip of asphalt between the edge's ends: to the junction squares, the bend curves, or the node.</summary>
    static void Carriageway(RoadGraph graph, int e, MeshSet set, WorldLook look)
    {
        var edge = graph.Edges[e];
        var lane = new Lane(e, true);
        var length = graph.EdgeLength(e);
        var start = graph.IsDeadEnd(edge.from) ? 0 : graph.Trim(edge.from);
        var end = length - (graph.IsDeadEnd(edge.to) ? 0 : graph.Trim(edge.to));
        var a = graph.LanePoint(lane, start, 0);
        var b = graph.LanePoint(lane, end, 0);
        var colour = edge.kind == RoadKind.Country ? WorldPalette.AsphaltDark : WorldPalette.Asphalt;
        set.On(look.asphalt, colour).Strip(a, b, edge.KerbOffset * 2, AsphaltY, Texel);
    }

    /// <summary>The junction's square with the corners rounded where two arms meet, made of small quads.</summary>
    static void Junction(RoadGraph graph, int node, MeshBuilder b)
    {
        var centre = graph.Nodes[node].position;
        var half = graph.JunctionHalf(node);
        var outer = half + RoadGraph.CornerRadius;
        b.Strip(centre - new Vector3(half, 0, 0), centre + new Vector3(half, 0, 0), half * 2, AsphaltY, Texel);
        foreach (var arm in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ })
        {
            if (!graph.HasArm(node, arm))
                continue;
            // The arm's first metres, as wide as the junction, between the square and the lanes.
            b.Strip(centre + arm * half, centre + arm * outer, half * 2, AsphaltY, Texel);
        }
        foreach (var sx in new[] { -1f, 1 })
        foreach (var sz in new[] { -1f, 1 })
        {
            if (!graph.HasArm(node, new Vector3(sx, 0, 0)) || !graph.HasArm(node, new Vector3(0, 0, sz)))
                continue;
            // The fillet: the corner square minus the kerb's quarter circle, as a fan from the square's inner corner.
            var inner = centre + new Vector3(sx * half, 0, sz * half);
            var kerbCentre = centre + new Vector3(sx * outer, 0, sz * outer);
            const int steps = 8;
            var previous = inner + new Vector3(sx * RoadGraph.CornerRadius, 0, 0);
            for (var i = 1; i <= steps; i++)
            {
                var angle = MathF.PI / 2 * i / steps;
                var point =
                    kerbCentre - new Vector3(sx * MathF.Sin(angle), 0, sz * MathF.Cos(angle)) * RoadGraph.CornerRadius;
                b.Triangle(Lift(inner), Lift(previous), Lift(point), Vector3.UnitY);
                previous = point;
            }
        }
    }

    /// <summary>A bend: the carriageway swept along its centre curve.</summary>
    static void Bend(RoadGraph graph, int node, MeshBuilder b)
    {
        var curve = graph.BendCurve(node, 10);
        var width = graph.JunctionHalf(node) * 2;
        for (var i = 0; i + 1 < curve.Count; i++)
        {
            var (p, q) = (curve[i], curve[i + 1]);
            var before = i > 0 ? curve[i - 1] : p;
            var after = i + 2 < curve.Count ? curve[i + 2] : q;
            var sideP = RoadGraph.RightOf(Vector3.Normalize(q - before)) * (width / 2);
            var sideQ = RoadGraph.RightOf(Vector3.Normalize(after - p)) * (width / 2);
            b.Quad(Lift(p - sideP), Lift(q - sideQ), Lift(q + sideQ), Lift(p + sideP), Vector3.UnitY, Texel);
        }
    }

    public static void Disc(MeshBuilder b, Vector3 centre, float radius, int segments, float y = AsphaltY)
    {
        var lift = new Vector3(0, y, 0);
        for (var s = 0; s < segments; s++)
        {
            var a0 = MathF.Tau * s / segments;
            var a1 = MathF.Tau * (s + 1) / segments;
            b.Triangle(
                centre + lift,
                centre + lift + new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0)) * radius,
                centre + lift + new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1)) * radius,
                Vector3.UnitY
            );
        }
    }

    static Vector3 Lift(Vector3 p) => new(p.X, AsphaltY, p.Z);
}
