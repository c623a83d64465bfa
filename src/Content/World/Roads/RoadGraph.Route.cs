namespace Kerbside.Content;

public sealed partial class RoadGraph
{
    /// <summary>Metres between the points of a route along a straight lane.</summary>
    const float RouteStep = 10;

    /// <summary>
    /// The spot in the kerb-side lane nearest a position, among lanes that run within 100 degrees of the heading
    /// (a bus facing the wrong way still gets the nearest lane when no other is close).
    /// </summary>
    public RoadSpot Nearest(Vector3 position, float heading)
    {
        var facing = DirectionOf(heading);
        RoadSpot best = default;
        var bestScore = float.MaxValue;
        for (var e = 0; e < Edges.Count; e++)
            foreach (var forward in new[] { true, false })
            {
                var lane = new Lane(e, forward);
                var (start, end) = LaneSpan(lane);
                var origin = Nodes[StartNode(lane)].position;
                var direction = LaneDirection(lane);
                var along = Math.Clamp(Vector3.Dot(position - origin, direction), start, MathF.Max(start, end));
                var distance = Vector3.Distance(Flat(position), Flat(At(new RoadSpot(lane, along))));
                var score = distance + (Vector3.Dot(direction, facing) < -0.17f ? 40 : 0);
                if (score < bestScore)
                    (bestScore, best) = (score, new RoadSpot(lane, along));
            }
        return best;
    }

    /// <summary>The kerb-side spot nearest a position, whichever way its lane runs.</summary>
    public RoadSpot Nearest(Vector3 position)
    {
        RoadSpot best = default;
        var bestDistance = float.MaxValue;
        foreach (var heading in new[] { 0f, 90, 180, 270 })
        {
            var spot = Nearest(position, heading);
            var distance = Vector3.Distance(Flat(position), Flat(At(spot)));
            if (distance < bestDistance)
                (bestDistance, best) = (distance, spot);
        }
        return best;
    }

    /// <summary>
    /// The way from a pose to a spot: points in the kerb-side lanes, through the turns at junctions, ending at the
    /// spot. The first point is where the bus joins its lane; empty when the graph has no way there.
    /// </summary>
    public List<Vector3> Route(Vector3 from, float heading, RoadSpot to) => Path(Nearest(from, heading), to);

    /// <summary>The way between two spots on the road.</summary>
    public List<Vector3> Path(RoadSpot from, RoadSpot to)
    {
        var lanes = LaneChain(from, to);
        var points = new List<Vector3>();
        if (lanes is null)
            return points;
        for (var i = 0; i < lanes.Count; i++)
        {
            var lane = lanes[i];
            var (start, end) = LaneSpan(lane);
            var a = i == 0 ? from.along : start;
            var b = i == lanes.Count - 1 ? to.along : end;
            var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(b - a) / RouteStep));
            for (var s = 0; s <= steps; s++)
            {
                if (s == 0 && i > 0)
                    continue;
                points.Add(At(new RoadSpot(lane, a + (b - a) * s / steps)));
            }
            if (i < lanes.Count - 1)
                points.AddRange(Turn(lane, lanes[i + 1]).SkipLast(1));
        }
        return points;
    }

    /// <summary>The lanes from one spot to another, the cheapest by length (Dijkstra over lanes); none when cut off.</summary>
    public List<Lane>? LaneChain(RoadSpot from, RoadSpot to)
    {
        if (from.lane == to.lane && to.along >= from.along)
            return [from.lane];
        var cost = new Dictionary<Lane, float>();
        var previous = new Dictionary<Lane, Lane>();
        var queue = new PriorityQueue<Lane, float>();
        void Offer(Lane next, Lane via, float value)
        {
            if (cost.TryGetValue(next, out var known) && known <= value)
                return;
            cost[next] = value;
            previous[next] = via;
            queue.Enqueue(next, value);
        }
        var first = LaneLength(from.lane) - from.along;
        foreach (var next in NextLanes(from.lane))
            Offer(next, from.lane, first + TurnLength(from.lane, next));
        while (queue.TryDequeue(out var lane, out var value))
        {
            if (value > cost[lane])
                continue;
            if (lane == to.lane)
            {
                var chain = new List<Lane> { lane };
                var step = lane;
                while (previous[step] != from.lane || chain.Count == 0)
                {
                    step = previous[step];
                    chain.Add(step);
                }
                chain.Add(from.lane);
                chain.Reverse();
                return chain;
            }
            foreach (var next in NextLanes(lane))
                Offer(next, lane, value + LaneLength(lane) + TurnLength(lane, next));
        }
        return null;
    }

    float TurnLength(Lane from, Lane to) =>
        to == from.Reverse ? 40 : 5 * (1 - Vector3.Dot(LaneDirection(from), LaneDirection(to)));

    static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
