/*
 * Checks the town's layout data without starting a game: the road graph, the named places and the
 * yards beside the streets. Drivable defines the ground a vehicle may use, and Footprint the
 * points a parked coach covers; the tests on places and routes lean on them. Other tests compare
 * the quick road lookup with the exact one, walk the graph for gaps, and check which lane a bus
 * joins. They read shared static data and change none of it.
 */
namespace Kerbside.Game.Tests.Town;

public sealed class WorldLayoutTests
{
    static readonly RoadGraph graph = RoadGraph.World;

    /// <summary>A coach is 13 m long and 2.6 m wide; every place must hold one.</summary>
    static IEnumerable<Vector3> Footprint(Place place)
    {
        // Yields nine points: tail, middle and nose, each at the left side, centre and right side.
        // Half of 13 m is 6.5 and half of 2.6 m is 1.3.
        var forward = place.Forward;
        var right = RoadGraph.RightOf(forward);
        foreach (var f in new[] { -6.5f, 0, 6.5f })
        foreach (var r in new[] { -1.3f, 0, 1.3f })
            yield return place.position + forward * f + right * r;
    }

    /// <summary>
    /// Openings are flat areas in X and Z, so the point's height plays no part.
    /// </summary>
    static bool InOpening(Vector3 p) => Yards.All.Any(y => y.openings.Any(o => o.Contains(new Vector2(p.X, p.Z))));

    /// <summary>
    /// Accepts road, yard, yard opening or the Highlands' open country. There, Z is capped at 499
    /// before the lookup, so the strip up to 520 counts as open where the ground at 499 does: a
    /// point at Z 510 is judged as if at 499, one at 520 is refused.
    /// </summary>
    static bool Drivable(Vector3 p) =>
        graph.IsOnRoad(p)
        || Yards.At(p) is not null
        || InOpening(p)
        || (
            DistrictAreas.At(p) == District.Highlands
            && p.Z < 520
            && DistrictAreas.OpenCountry.Contains(new(p.X, MathF.Min(p.Z, 499)))
        );

    [Fact]
    public void Asphalt_is_found_by_the_quick_test_exactly_where_the_pieces_of_the_graph_say()
    {
        // Round every node and along every edge, out past the kerbs and the turning circles, on an odd step so that
        // the points fall on no grid the layout uses.
        var points = new List<Vector3>();
        foreach (var node in graph.Nodes)
            for (var x = -40f; x <= 40; x += 1.3f)
            for (var z = -40f; z <= 40; z += 1.3f)
                points.Add(node.position + new Vector3(x, 0, z));
        foreach (var edge in graph.Edges)
        {
            var (a, b) = (graph.Nodes[edge.from].position, graph.Nodes[edge.to].position);
            var right = RoadGraph.RightOf(Vector3.Normalize(b - a));
            // Crosses the edge from two metres beyond one kerb to two beyond the other, so both
            // answers occur.
            for (var t = 0f; t <= 1; t += 0.05f)
            for (var across = -edge.KerbOffset - 2; across <= edge.KerbOffset + 2; across += 0.37f)
                points.Add(Vector3.Lerp(a, b, t) + right * across);
        }
        var onRoad = 0;
        foreach (var p in points)
        {
            // The slow reference answer: the point is tried against each edge and node in turn.
            var exact =
                Enumerable.Range(0, graph.Edges.Count).Any(e => graph.OnEdge(e, p))
                || Enumerable.Range(0, graph.Nodes.Count).Any(n => graph.OnNode(n, p));
            Assert.True(exact == graph.IsOnRoad(p), $"{p}: {exact}");
            onRoad += exact ? 1 : 0;
        }
        // At least a tenth of the points must fall on either side, or agreement would mean little.
        Assert.InRange(onRoad, points.Count / 10, points.Count - points.Count / 10);
    }

    [Fact]
    public void The_road_graph_is_one_piece_and_every_lane_leads_on()
    {
        // Floods the graph from node 0, following edges from either end. seen.Add returns false
        // for a node already reached, which ends the walk on loops.
        var seen = new HashSet<int> { 0 };
        var open = new Stack<int>([0]);
        while (open.TryPop(out var node))
            foreach (var e in graph.EdgesAt(node))
            {
                var other = graph.Edges[e].from == node ? graph.Edges[e].to : graph.Edges[e].from;
                if (seen.Add(other))
                    open.Push(other);
            }
        Assert.Equal(graph.Nodes.Count, seen.Count);
        // Being connected is not enough: each edge, driven either way, must offer a next lane, or
        // traffic would be stuck at its end.
        for (var e = 0; e < graph.Edges.Count; e++)
            foreach (var forward in new[] { true, false })
                Assert.NotEmpty(graph.NextLanes(new Lane(e, forward)));
    }

    [Fact]
    public void Each_town_district_has_a_start_and_at_least_ten_places_named_after_it()
    {
        foreach (var district in Enum.GetValues<District>())
        {
            var places = Places.In(district).ToList();
            Assert.Equal(PlaceKind.Start, Places.StartOf(district).kind);
            Assert.All(places, p => Assert.StartsWith(DistrictAreas.Key(district) + "/", p.name));
            // The Highlands are exempt from the minimum of ten places.
            if (district != District.Highlands)
                Assert.True(places.Count >= 10, $"{district} has {places.Count} places");
        }
        // Places are looked up by name, so names must be unique; an unknown one throws instead of
        // giving null.
        Assert.Equal(Places.All.Count, Places.All.Select(p => p.name).Distinct().Count());
        Assert.Throws<KeyNotFoundException>(() => Places.Get("OldTown/Nowhere"));
    }

    [Fact]
    public void Every_place_holds_a_coach_on_open_asphalt_and_stops_have_a_pavement()
    {
        foreach (var place in Places.All)
        {
            foreach (var corner in Footprint(place))
                Assert.True(Drivable(corner), $"{place.name}: {corner} is off the road");
            // A place of kind Open must lie in the open country itself, not merely on drivable
            // ground.
            if (place.kind is PlaceKind.Open)
                Assert.True(DistrictAreas.OpenCountry.Contains(new(place.position.X, place.position.Z)), place.name);
            // What follows concerns places at a kerb; other kinds have no lane position to test.
            if (place.kind is not (PlaceKind.Stop or PlaceKind.Start or PlaceKind.ParallelKerb))
                continue;
            // Clear of the junctions at both ends, with a kerb and pavement on the right.
            var (start, end) = graph.LaneSpan(place.road.lane);
            Assert.InRange(place.road.along, start + 6, end - 6);
            var edge = graph.Edges[place.road.lane.edge];
            // A point two metres beyond the kerb must be neither road nor part of a yard or its
            // opening.
            var pavement = graph.LanePoint(place.road.lane, place.road.along, edge.KerbOffset + 2);
            Assert.False(graph.IsOnRoad(pavement), $"{place.name} has no pavement beside it");
            Assert.False(InOpening(pavement) || Yards.At(pavement) is not null, $"{place.name} faces a driveway");
        }
    }

    [Fact]
    public void Route_reaches_every_place_from_every_district_start_on_drivable_ground()
    {
        foreach (var district in Enum.GetValues<District>())
        foreach (var place in Places.All)
        {
            var start = Places.StartOf(district);
            var route = graph.Route(start, place);
            Assert.True(route.Count >= 2, $"no route from {start.name} to {place.name}");
            // The route ends exactly on the place, not at the nearest point of its lane.
            Assert.Equal(place.position, route[^1]);
            for (var i = 0; i + 1 < route.Count; i++)
            {
                var (a, b) = (route[i], route[i + 1]);
                // Legs are sampled at most two metres apart: 15 m gives 8 steps of 1.875 m.
                var steps = (int)MathF.Ceiling(Vector3.Distance(a, b) / 2);
                for (var s = 0; s <= steps; s++)
                {
                    // Two equal route points give 0 steps, and dividing by that would turn the
                    // position into NaN.
                    var p = Vector3.Lerp(a, b, steps == 0 ? 0 : s / (float)steps);
                    Assert.True(Drivable(p), $"{start.name} to {place.name} leaves the road at {p}");
                }
            }
        }
    }

    /// <summary>
    /// Heading 0 faces +Z and 180 faces -Z; of the two Z values just the sign of their difference
    /// is used.
    /// </summary>
    [Theory]
    [InlineData(0, 800, 920)]
    [InlineData(180, 920, 800)]
    public void A_bus_joins_the_lane_on_the_right_of_the_way_it_faces(float heading, float fromZ, float toZ)
    {
        // The point lies on the street's centre line, X -80, so the heading alone must pick the
        // lane.
        var spot = graph.Nearest(new Vector3(-80, 0, 860), heading);
        var direction = graph.LaneDirection(spot.lane);
        Assert.Equal(MathF.Sign(toZ - fromZ), MathF.Sign(direction.Z));
        var point = graph.At(spot);
        // Northbound keeps to the east side of the street, southbound to the west.
        Assert.Equal(MathF.Sign(toZ - fromZ), MathF.Sign(point.X + 80));
        // This overload starts from a free position and heading rather than from a named place.
        var route = graph.Route(new Vector3(-80, 0, 860), heading, Places.Get("OldTown/MarketStop"));
        Assert.Equal(Places.Get("OldTown/MarketStop").position, route[^1]);
    }
}
