namespace Kerbside.Content;

/// <summary>
/// The traffic's roads from the road graph: one spline for each way along each edge, in the kerb-side lane
/// (right-hand traffic), whose end offers every road on from its junction, so cars turn there.
/// </summary>
internal static class TownTraffic
{
    /// <summary>Metres between the spawn points along a lane.</summary>
    public const float SpawnSpacing = 60;

    public static void Build(EasyTrafficSystem traffic, RoadGraph graph)
    {
        var splines = new Dictionary<Lane, Spline>();
        for (var e = 0; e < graph.Edges.Count; e++)
            foreach (var forward in new[] { true, false })
            {
                var lane = new Lane(e, forward);
                var (start, end) = graph.LaneSpan(lane);
                if (end - start < 2)
                    continue;
                var road = new SceneObject(
                    $"Lane {graph.Edges[e].name} {e}{(forward ? "+" : "-")}",
                    traffic.transform
                ).Add<Spline>();
                var offset = graph.Edges[e].KerbLaneOffset;
                var steps = Math.Max(1, (int)((end - start) / 25));
                for (var i = 0; i <= steps; i++)
                    road.AddPoint(
                        graph.LanePoint(lane, start + (end - start) * i / steps, offset) + new Vector3(0, 0.05f, 0)
                    );
                road.Refresh();
                splines[lane] = road;
            }
        foreach (var (lane, road) in splines)
        {
            var next = graph
                .NextLanes(lane)
                .Where(splines.ContainsKey)
                .Select(l => splines[l].ControlPoints[0])
                .ToList();
            road.ControlPoints[^1].sceneObject.Add<TrafficPointInfo>(t => t.nextSegments = next);
        }
        traffic.roads = [.. splines.Values];
        traffic.creatPointDistance = SpawnSpacing;
        traffic.CreatPoints();
        traffic.sceneObject.Add<TrafficTopUp>(t =>
            t.junctions = [
                .. Enumerable.Range(0, graph.Nodes.Count).Where(graph.IsJunction).Select(n => graph.Nodes[n].position),
            ]
        );
    }
}
