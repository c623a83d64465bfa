namespace Kerbside.Content;

/// <summary>
/// The world's streets: nodes, the straight edges between them and their lanes (right-hand traffic), with the
/// geometry every consumer shares: how far a lane stops short of a junction, lane lines and the turns between them.
/// <see cref="Route(Vector3, float, RoadSpot)"/> finds the way along the kerb-side lanes.
/// </summary>
public sealed partial class RoadGraph
{
    /// <summary>Radius of a junction's kerb corners, in metres; turns are laid inside it.</summary>
    public const float CornerRadius = 9;

    /// <summary>Radius of the paved turning circle at a road's dead end.</summary>
    public const float TurningCircle = 14;

    readonly List<int>[] touching;
    readonly float[] trims;

    public RoadGraph(IReadOnlyList<RoadNode> nodes, IReadOnlyList<RoadEdge> edges)
    {
        Nodes = nodes;
        Edges = edges;
        touching = new List<int>[nodes.Count];
        for (var i = 0; i < nodes.Count; i++)
            touching[i] = [];
        for (var e = 0; e < edges.Count; e++)
        {
            touching[edges[e].from].Add(e);
            touching[edges[e].to].Add(e);
        }
        trims = new float[nodes.Count];
        for (var n = 0; n < nodes.Count; n++)
            trims[n] = MeasureTrim(n);
    }

    // The world's graph never changes, so one copy serves every game in the process.
    static class Shared
    {
        public static readonly RoadGraph world = RoadLayout.Build();
    }

    /// <summary>The world's one road graph.</summary>
    public static RoadGraph World => Shared.world;

    public IReadOnlyList<RoadNode> Nodes { get; }

    public IReadOnlyList<RoadEdge> Edges { get; }

    /// <summary>The edges that meet at a node.</summary>
    public IReadOnlyList<int> EdgesAt(int node) => touching[node];

    public bool IsJunction(int node) => touching[node].Count >= 3;

    public bool IsDeadEnd(int node) => touching[node].Count == 1;

    /// <summary>A node where two edges meet at an angle: the road curves through it.</summary>
    public bool IsBend(int node) => touching[node].Count == 2 && trims[node] > 0;

    /// <summary>The centre line of a bend, from where it leaves the first edge to where it joins the second.</summary>
    public IReadOnlyList<Vector3> BendCurve(int node, int steps = 8)
    {
        var centre = Nodes[node].position;
        var a = centre + Direction(touching[node][0], node) * trims[node];
        var b = centre + Direction(touching[node][1], node) * trims[node];
        var points = new List<Vector3>();
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            points.Add((1 - t) * (1 - t) * a + 2 * (1 - t) * t * centre + t * t * b);
        }
        return points;
    }

    /// <summary>Metres from a node's centre at which its edges' lanes and kerbs stop and its junction or bend begins.</summary>
    public float Trim(int node) => trims[node];

    /// <summary>Half the width of a junction's square of asphalt: the widest kerb offset of its roads.</summary>
    public float JunctionHalf(int node)
    {
        var half = 0f;
        foreach (var e in touching[node])
            half = MathF.Max(half, Edges[e].KerbOffset);
        return half;
    }

    float MeasureTrim(int node)
    {
        var edges = touching[node];
        if (edges.Count == 1)
            return 0;
        if (edges.Count >= 3)
            return JunctionHalf(node) + CornerRadius;
        // A bend: a straight join needs nothing; a real bend is rounded over a share of its shorter side.
        var a = Direction(edges[0], node);
        var b = Direction(edges[1], node);
        if (Vector3.Dot(a, b) < -0.985f)
            return 0;
        var shorter = MathF.Min(EdgeLength(edges[0]), EdgeLength(edges[1]));
        return MathF.Min(16, shorter * 0.35f);
    }

    public float EdgeLength(int edge) =>
        Vector3.Distance(Nodes[Edges[edge].from].position, Nodes[Edges[edge].to].position);

    /// <summary>The unit direction along an edge, leaving the given node.</summary>
    public Vector3 Direction(int edge, int fromNode)
    {
        var e = Edges[edge];
        var other = e.from == fromNode ? e.to : e.from;
        return Vector3.Normalize(Nodes[other].position - Nodes[fromNode].position);
    }

    public int StartNode(Lane lane) => lane.forward ? Edges[lane.edge].from : Edges[lane.edge].to;

    public int EndNode(Lane lane) => lane.forward ? Edges[lane.edge].to : Edges[lane.edge].from;

    public Vector3 LaneDirection(Lane lane) => Direction(lane.edge, StartNode(lane));

    /// <summary>The right-hand side of a direction of travel on the ground.</summary>
    public static Vector3 RightOf(Vector3 direction) => Vector3.Normalize(new Vector3(direction.Z, 0, -direction.X));

    /// <summary>Degrees of heading (yaw) for a direction: 0 faces +z, 90 faces +x.</summary>
    public static float HeadingOf(Vector3 direction)
    {
        var degrees = MathF.Atan2(direction.X, direction.Z) * 180 / MathF.PI;
        return degrees < 0 ? degrees + 360 : degrees;
    }

    public static Vector3 DirectionOf(float heading)
    {
        var radians = heading * MathF.PI / 180;
        return new Vector3(MathF.Sin(radians), 0, MathF.Cos(radians));
    }

    public float LaneLength(Lane lane) => EdgeLength(lane.edge);

    /// <summary>A point on a lane, <paramref name="offset"/> metres right of the centre line.</summary>
    public Vector3 LanePoint(Lane lane, float along, float offset)
    {
        var start = Nodes[StartNode(lane)].position;
        var direction = LaneDirection(lane);
        return start + direction * along + RightOf(direction) * offset;
    }

    /// <summary>A spot's place in the lane nearest the kerb.</summary>
    public Vector3 At(RoadSpot spot) => LanePoint(spot.lane, spot.along, Edges[spot.lane.edge].KerbLaneOffset);

    /// <summary>Where the drivable part of a lane begins and ends, short of the junctions at its ends.</summary>
    public (float start, float end) LaneSpan(Lane lane) =>
        (Trim(StartNode(lane)), LaneLength(lane) - Trim(EndNode(lane)));

    /// <summary>
    /// The lanes a car may take on after reaching a lane's end node: every other road there; at a dead end, back
    /// the way it came.
    /// </summary>
    public IEnumerable<Lane> NextLanes(Lane lane)
    {
        var node = EndNode(lane);
        if (IsDeadEnd(node))
        {
            yield return lane.Reverse;
            yield break;
        }
        foreach (var e in touching[node])
            if (e != lane.edge)
                yield return new Lane(e, Edges[e].from == node);
    }

    /// <summary>
    /// The path from the end of one lane to the start of the next, in the lanes nearest the kerb: a smooth curve
    /// through a junction or bend, a straight line across, or a loop of the turning circle at a dead end.
    /// </summary>
    public List<Vector3> Turn(Lane from, Lane to)
    {
        var node = EndNode(from);
        var centre = Nodes[node].position;
        var fromEdge = Edges[from.edge];
        var toEdge = Edges[to.edge];
        var dIn = LaneDirection(from);
        var dOut = LaneDirection(to);
        var start = LanePoint(from, LaneSpan(from).end, fromEdge.KerbLaneOffset);
        var end = LanePoint(to, LaneSpan(to).start, toEdge.KerbLaneOffset);
        var points = new List<Vector3>();
        if (to == from.Reverse)
        {
            // Round the turning circle anticlockwise seen from above, which keeps to the right.
            var radius = TurningCircle - 4;
            var right = RightOf(dIn);
            for (var i = 0; i <= 8; i++)
            {
                var angle = MathF.PI * i / 8;
                points.Add(centre + right * (radius * MathF.Cos(angle)) + dIn * (radius * MathF.Sin(angle) + 2));
            }
            points.Add(end);
            return points;
        }
        var cross = dIn.X * dOut.Z - dIn.Z * dOut.X;
        Vector3 control;
        if (MathF.Abs(cross) < 0.05f)
            control = (start + end) / 2;
        else
        {
            // Where the two lane lines meet.
            var t = ((end.X - start.X) * dOut.Z - (end.Z - start.Z) * dOut.X) / cross;
            control = start + dIn * t;
        }
        const int steps = 8;
        for (var i = 1; i <= steps; i++)
        {
            var t = i / (float)steps;
            points.Add((1 - t) * (1 - t) * start + 2 * (1 - t) * t * control + t * t * end);
        }
        return points;
    }
}
