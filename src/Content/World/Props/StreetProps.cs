namespace Kerbside.Content;

/// <summary>
/// What stands along the streets: lamps on both pavements in turn, trees where the pavement is wide enough,
/// benches and bins, traffic lights at the avenues' junctions and cars parked in the parking strips.
/// </summary>
internal static class StreetProps
{
    const float LampSpacing = 34;

    public static void Build(WorldPlan plan, WorldLook look, Transform parent, Transform colliders)
    {
        var graph = plan.graph;
        for (var e = 0; e < graph.Edges.Count; e++)
        {
            var edge = graph.Edges[e];
            if (edge.kind == RoadKind.Country)
                continue;
            var set = new MeshSet($"Street props {edge.name}");
            var lane = new Lane(e, true);
            var (start, end) = graph.LaneSpan(lane);
            var direction = graph.LaneDirection(lane);
            var seed = e * 101;
            foreach (var side in new[] { 1f, -1f })
            {
                var across = side * (edge.KerbOffset + 0.7f);
                var toRoad = RoadGraph.RightOf(direction) * -side;
                var phase = side > 0 ? 6f : 6 + LampSpacing / 2;
                for (var d = start + phase; d < end - 5; d += LampSpacing)
                {
                    var foot = graph.LanePoint(lane, d, across) + new Vector3(0, BlockSlab.Height, 0);
                    if (!plan.OnSlab(foot) || plan.NearPlace(foot, 11))
                        continue;
                    var head = PropKit.Lamp(set, look, foot, toRoad);
                    Solid(colliders, foot + new Vector3(0, 1.5f, 0), new Vector3(0.3f, 3, 0.3f));
                    if ((int)(d / LampSpacing) % 2 == 0)
                        look.lamps.Add(head);
                }
                if (edge.kind is RoadKind.Lane)
                    continue;
                // Trees between the lamps, and a bench with a bin now and then.
                var treeAcross = side * (edge.KerbOffset + 1.5f);
                for (var d = start + phase + LampSpacing / 4; d < end - 6; d += LampSpacing / 2)
                {
                    var foot = graph.LanePoint(lane, d, treeAcross) + new Vector3(0, BlockSlab.Height, 0);
                    if (!plan.OnSlab(foot) || plan.NearPlace(foot, 12))
                        continue;
                    var i = (int)d;
                    if (Facades.Hash(seed, i, (int)side) % 3 == 0)
                    {
                        var facing = RoadGraph.HeadingOf(toRoad);
                        PropKit.Bench(
                            set,
                            look,
                            graph.LanePoint(lane, d, side * (edge.KerbOffset + 2.6f))
                                + new Vector3(0, BlockSlab.Height, 0),
                            facing
                        );
                        PropKit.Bin(
                            set,
                            look,
                            graph.LanePoint(lane, d + 1.6f, side * (edge.KerbOffset + 2.6f))
                                + new Vector3(0, BlockSlab.Height, 0)
                        );
                        continue;
                    }
                    PropKit.Tree(set, look, foot, 0.9f + Facades.Hash(seed, i, 3) % 4 * 0.08f, seed + i);
                    Solid(colliders, foot + new Vector3(0, 1.2f, 0), new Vector3(0.4f, 2.4f, 0.4f));
                }
            }
            if (edge.parking)
                ParkedCars(plan, e, set, look, colliders);
            set.Emit(parent, Layers.Item);
        }
        TrafficLights(plan, look, parent, colliders);
    }

    /// <summary>Cars in the parking strips, one to a painted bay, with gaps where the parallel-parking places are.</summary>
    static void ParkedCars(WorldPlan plan, int e, MeshSet set, WorldLook look, Transform colliders)
    {
        var graph = plan.graph;
        var edge = graph.Edges[e];
        foreach (var forward in new[] { true, false })
        {
            var lane = new Lane(e, forward);
            var (start, end) = graph.LaneSpan(lane);
            var heading = RoadGraph.HeadingOf(graph.LaneDirection(lane));
            for (var d = start + 6.5f / 2; d < end - 3; d += 6.5f)
            {
                var at = graph.LanePoint(lane, d, edge.ParkingOffset);
                var gap = Places.All.Any(p =>
                    p.kind == PlaceKind.ParallelKerb && Vector3.Distance(p.position, at) < 9.5f
                );
                if (gap || Facades.Hash(e, (int)d, forward ? 1 : 2) % 5 == 0)
                    continue;
                PropKit.ParkedCar(set, look, at, heading, e * 31 + (int)d);
                // A bus that clips a parked car is knocked aside by it rather than stopped dead.
                BlockBuilder
                    .Solid(colliders, at + new Vector3(0, 0.8f, 0), new Vector3(1.8f, 1.6f, 4.2f), heading)
                    .glancing = true;
            }
        }
    }

    /// <summary>Lights on the far right corner of every arm of the avenues' junctions, each post solid.</summary>
    static void TrafficLights(WorldPlan plan, WorldLook look, Transform parent, Transform colliders)
    {
        var graph = plan.graph;
        var set = new MeshSet("Traffic lights");
        for (var n = 0; n < graph.Nodes.Count; n++)
        {
            if (!graph.IsJunction(n) || !graph.EdgesAt(n).Any(e => graph.Edges[e].kind == RoadKind.Avenue))
                continue;
            var centre = graph.Nodes[n].position;
            var outer = graph.JunctionHalf(n) + RoadGraph.CornerRadius;
            foreach (var e in graph.EdgesAt(n))
            {
                var away = graph.Direction(e, n);
                // Traffic arriving along this arm drives towards the node, its kerb on the right.
                var arriving = -away;
                var foot =
                    centre + away * (outer + 1) + RoadGraph.RightOf(arriving) * (graph.Edges[e].KerbOffset + 0.8f);
                foot.Y = BlockSlab.Height;
                if (!plan.OnSlab(foot))
                    continue;
                PropKit.TrafficLight(set, look, foot, RoadGraph.HeadingOf(away));
                // The post stops a bus as a lamp post does, rather than standing through it.
                Solid(colliders, foot + new Vector3(0, 2, 0), new Vector3(0.3f, 4, 0.3f));
            }
        }
        set.Emit(parent, Layers.Item);
    }

    static void Solid(Transform parent, Vector3 centre, Vector3 size)
    {
        var thing = new SceneObject("Post", parent) { layer = Layers.Ground };
        thing.transform.Position = centre;
        thing.Add<BoxCollider>(c => c.size = size);
    }
}
