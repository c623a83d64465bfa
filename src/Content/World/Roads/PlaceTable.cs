/*
 * Turns written street runs and ground coordinates into the Place records that Places serves by
 * name. Build gives one list to a Builder, whose four district methods append to it. Each entry
 * names two street nodes and a distance, and SpotOf walks the graph's edges between them to find
 * the lane spot where a route meets the street. Kerb and Parallel take their pose from that lane,
 * while OffRoad takes a written pose and the points leading to it. Coordinates must match graph
 * nodes, or the whole build throws.
 */
namespace Kerbside.Content;

/// <summary>The list of places, laid on the streets of <see cref="RoadLayout"/> and the yards of <see cref="Yards"/>.</summary>
internal static class PlaceTable
{
    /// <summary>
    /// The call order is the order of Places.All. Names must be unique across the districts,
    /// because Places puts them in a dictionary that throws on a duplicate.
    /// </summary>
    public static IReadOnlyList<Place> Build(RoadGraph graph)
    {
        var list = new List<Place>();
        var table = new Builder(graph, list);
        table.OldTown();
        table.Harbour();
        table.Uptown();
        table.Highlands();
        return list;
    }

    sealed class Builder(RoadGraph graph, List<Place> list)
    {
        /// <summary>
        /// The spot <paramref name="along"/> metres from a node towards another, on the straight run of edges
        /// between them (the run may pass other junctions).
        /// </summary>
        RoadSpot SpotOf((float x, float z) from, (float x, float z) to, float along)
        {
            var node = NodeAt(from);
            var heading = Vector3.Normalize(new Vector3(to.x - from.x, 0, to.z - from.z));
            // Each pass moves one edge along the run, so the edge count bounds the walk even if it
            // never meets the target.
            for (var guard = 0; guard < graph.Edges.Count; guard++)
            {
                // An edge continues the run only if it leaves the node within about 2.6 degrees of
                // the heading; -1 stands for none, since 0 is a valid edge index.
                var edge = graph
                    .EdgesAt(node)
                    .FirstOrDefault(e => Vector3.Dot(graph.Direction(e, node), heading) > 0.999f, -1);
                if (edge < 0)
                    break;
                // The lane is forward when its edge starts at this node, so it leads away from the
                // node and along counts in the direction of travel.
                var lane = new Lane(edge, graph.Edges[edge].from == node);
                // Distance is used up lane by lane: 90 m over a lane of 80 m leaves 10 m on the
                // next. On the edge that reaches the target, the spot is returned even if along
                // exceeds the lane.
                if (along <= graph.LaneLength(lane) || Near(graph.Nodes[graph.EndNode(lane)].position, to))
                    return new RoadSpot(lane, along);
                along -= graph.LaneLength(lane);
                node = graph.EndNode(lane);
            }
            throw new InvalidOperationException($"No road from {from} towards {to}");
        }

        /// <summary>
        /// Nodes are looked up by position, so an entry's coordinates must be a node's own, within
        /// a centimetre on each axis; height is ignored.
        /// </summary>
        int NodeAt((float x, float z) at)
        {
            for (var n = 0; n < graph.Nodes.Count; n++)
                if (Near(graph.Nodes[n].position, at))
                    return n;
            throw new InvalidOperationException($"No road node at {at}");
        }

        static bool Near(Vector3 p, (float x, float z) q) =>
            MathF.Abs(p.X - q.x) < 0.01f && MathF.Abs(p.Z - q.z) < 0.01f;

        /// <summary>A place in the kerb lane, <paramref name="along"/> metres from the lane's first node; the kerb on the right.</summary>
        void Kerb(string name, PlaceKind kind, (float, float) from, (float, float) to, float along)
        {
            var spot = SpotOf(from, to, along);
            var position = graph.At(spot);
            // The place is on the lane itself, so it needs no approach. The order of the two nodes
            // sets the side of the street: MarketStop runs from x 80 to -80, so the bus faces west
            // with the kerb to the north.
            Add(name, kind, position, RoadGraph.HeadingOf(graph.LaneDirection(spot.lane)), 1, spot, []);
        }

        /// <summary>A gap in the parking strip, between the parked cars, on the right of the lane.</summary>
        void Parallel(string name, (float, float) from, (float, float) to, float along)
        {
            var spot = SpotOf(from, to, along);
            var edge = graph.Edges[spot.lane.edge];
            // This takes along as passed in, while SpotOf shortens it on later edges, so the gap
            // must lie on the first edge of the run.
            var position = graph.LanePoint(spot.lane, along, edge.ParkingOffset);
            var heading = RoadGraph.HeadingOf(graph.LaneDirection(spot.lane));
            // The bus passes the gap and backs into it, so it is reached from the lane a little before.
            var join = new RoadSpot(spot.lane, along - 14);
            // Still in the driving lane, past the gap: GuildKerb1 at 58 is joined at 44, passed up
            // to 70 and then backed into. An along below 14 would put the join before the lane's
            // start.
            var beyond = graph.LanePoint(spot.lane, along + 12, edge.KerbLaneOffset);
            Add(name, PlaceKind.ParallelKerb, position, heading, 1, join, [beyond]);
        }

        /// <summary>A place off the street, joined from a lane at <paramref name="along"/> through the given points.</summary>
        void OffRoad(
            string name,
            PlaceKind kind,
            (float x, float z) at,
            float heading,
            (float, float) from,
            (float, float) to,
            float along,
            params (float x, float z)[] approach
        ) =>
            Add(
                name,
                kind,
                new Vector3(at.x, 0, at.z),
                heading,
                0,
                SpotOf(from, to, along),
                [.. approach.Select(p => new Vector3(p.x, 0, p.z))]
            );

        /// <summary>
        /// The district comes from the position, not from the name's prefix, so the two must agree
        /// or Places.In lists the place under another district.
        /// </summary>
        void Add(
            string name,
            PlaceKind kind,
            Vector3 position,
            float heading,
            int side,
            RoadSpot road,
            IReadOnlyList<Vector3> approach
        ) => list.Add(new Place(name, DistrictAreas.At(position), kind, position, heading, side, road, approach));

        public void OldTown()
        {
            // Places.StartOf builds this name from the district's key, so each district needs an
            // entry ending in exactly FreeRideStart.
            Kerb("OldTown/FreeRideStart", PlaceKind.Start, (-200, 680), (-80, 680), 45);
            Kerb("OldTown/MarketStop", PlaceKind.Stop, (80, 800), (-80, 800), 95);
            Kerb("OldTown/ChurchStop", PlaceKind.Stop, (-80, 920), (-200, 920), 55);
            Kerb("OldTown/BakerStop", PlaceKind.Stop, (-80, 680), (-80, 800), 62);
            Kerb("OldTown/MillStop", PlaceKind.Stop, (80, 1040), (80, 920), 60);
            Kerb("OldTown/SouthRoadStop", PlaceKind.Stop, (200, 680), (80, 680), 60);
            Kerb("OldTown/WallStop", PlaceKind.Stop, (-200, 1040), (-80, 1040), 60);
            Kerb("OldTown/SouthGate", PlaceKind.Gate, (0, 640), (0, 680), 22);
            Parallel("OldTown/GuildKerb1", (-80, 920), (80, 920), 58);
            Parallel("OldTown/GuildKerb2", (80, 920), (-80, 920), 62);
            // The market's car park: bays on the square's east side, entered from Mill Lane.
            var fromMill = ((80f, 920f), (80f, 800f));
            // The bus comes south from z 920 and leaves the lane 14 m before the bay: for z 842
            // along is 64, at z 856. The last approach point is level with the bay, so the bus
            // drives in straight.
            foreach (var (i, z) in new[] { (1, 842f), (2, 860f), (3, 878f) })
                OffRoad(
                    $"OldTown/MarketBay{i}",
                    PlaceKind.Bay,
                    (42, z),
                    270,
                    fromMill.Item1,
                    fromMill.Item2,
                    920 - z - 14,
                    (66, z + 8),
                    (58, z)
                );
            OffRoad(
                "OldTown/MarketSquare",
                PlaceKind.Square,
                (62, 830),
                180,
                fromMill.Item1,
                fromMill.Item2,
                70,
                (66, 842)
            );
            // The brewery yard, east of Mill Lane: reverse bays along its north wall.
            var fromMillNorth = ((80f, 800f), (80f, 920f));
            // The last approach point is 12 m west and 19 m south of the bay. For bay 1 the bus
            // stops at (96, 874) and backs to (108, 893), ending with its nose to the south.
            foreach (var (i, x) in new[] { (1, 108f), (2, 118f), (3, 128f) })
                OffRoad(
                    $"OldTown/BreweryReverse{i}",
                    PlaceKind.ReverseBay,
                    (x, 893),
                    180,
                    fromMillNorth.Item1,
                    fromMillNorth.Item2,
                    28,
                    (100, 836),
                    (x - 12, 874)
                );
            OffRoad(
                "OldTown/BreweryYard",
                PlaceKind.Square,
                (125, 850),
                90,
                fromMillNorth.Item1,
                fromMillNorth.Item2,
                34,
                (100, 842)
            );
            OffRoad(
                "OldTown/ChurchSquare",
                PlaceKind.Square,
                (-172, 985),
                0,
                (-200, 920),
                (-200, 1040),
                42,
                (-180, 968)
            );
        }

        public void Harbour()
        {
            Kerb("Harbour/FreeRideStart", PlaceKind.Start, (-340, 680), (-480, 680), 40);
            Kerb("Harbour/FishMarketStop", PlaceKind.Stop, (-340, 680), (-340, 800), 60);
            Kerb("Harbour/NetStreetStop", PlaceKind.Stop, (-200, 800), (-340, 800), 70);
            Kerb("Harbour/FerryStop", PlaceKind.Stop, (-200, 1040), (-340, 1040), 70);
            Kerb("Harbour/DockStop", PlaceKind.Stop, (-480, 800), (-480, 680), 60);
            // Quays on the west apron, facing south with the water on the right.
            foreach (var (i, z) in new[] { (1, 750f), (2, 830f), (3, 880f), (4, 990f) })
            {
                // The lane is left 36 m north of the quay, so z + 36 picks the edge that holds the
                // join. Quay 3 at 880 gives 916, just under 920, so it joins 4 m from the node at
                // 920.
                var (from, to, top) =
                    z + 36 < 800 ? ((-620f, 800f), (-620f, 680f), 800f)
                    : z + 36 < 920 ? ((-620f, 920f), (-620f, 800f), 920f)
                    : ((-620f, 1040f), (-620f, 920f), 1040f);
                OffRoad($"Harbour/Quay{i}", PlaceKind.Quay, (-654, z), 180, from, to, top - (z + 36), (-640, z + 20));
            }
            OffRoad(
                "Harbour/NorthQuay",
                PlaceKind.Quay,
                (-470, 1074),
                270,
                (-340, 1040),
                (-620, 1040),
                90,
                (-440, 1062)
            );
            // The container yard, north of Net Street: tight bays between the stacks.
            var fromNet = ((-340f, 800f), (-620f, 800f));
            // The bus drives west from x -340 and turns off 20 m before the bay: for x -573 along
            // is 213, at x -553. That lies past the node at x -480, so SpotOf carries the
            // remainder over.
            foreach (var (i, x) in new[] { (1, -573f), (2, -537f), (3, -457f) })
                OffRoad(
                    $"Harbour/ContainerBay{i}",
                    PlaceKind.Bay,
                    (x, 884),
                    0,
                    fromNet.Item1,
                    fromNet.Item2,
                    -340 - x - 20,
                    (x, 840)
                );
            OffRoad(
                "Harbour/ContainerReverse",
                PlaceKind.ReverseBay,
                (-497, 886),
                180,
                fromNet.Item1,
                fromNet.Item2,
                140,
                (-480, 836),
                (-490, 858)
            );
            OffRoad(
                "Harbour/ContainerYard",
                PlaceKind.Square,
                (-390, 860),
                0,
                fromNet.Item1,
                fromNet.Item2,
                30,
                (-390, 830)
            );
            // The ferry terminal behind its two gates on Ferry Road.
            var fromFerry = ((-340f, 920f), (-620f, 920f));
            OffRoad("Harbour/Gate1", PlaceKind.Gate, (-440, 938), 0, fromFerry.Item1, fromFerry.Item2, 90, (-440, 926));
            OffRoad(
                "Harbour/Gate2",
                PlaceKind.Gate,
                (-560, 938),
                0,
                fromFerry.Item1,
                fromFerry.Item2,
                210,
                (-560, 926)
            );
            // Both ferry bays are reached through Gate1, which stands at z 938 between the first
            // two points, so a barrier there blocks the way to either.
            OffRoad(
                "Harbour/FerryBay1",
                PlaceKind.Bay,
                (-500, 1010),
                0,
                fromFerry.Item1,
                fromFerry.Item2,
                90,
                (-440, 926),
                (-440, 950),
                (-500, 975)
            );
            OffRoad(
                "Harbour/FerryBay2",
                PlaceKind.Bay,
                (-470, 1010),
                0,
                fromFerry.Item1,
                fromFerry.Item2,
                90,
                (-440, 926),
                (-440, 950),
                (-470, 975)
            );
        }

        public void Uptown()
        {
            Kerb("Uptown/FreeRideStart", PlaceKind.Start, (340, 680), (340, 800), 95);
            Kerb("Uptown/TowerStop", PlaceKind.Stop, (200, 800), (340, 800), 70);
            // The street runs along x 200, the border with OldTown. Going north, the kerb lane
            // lies east of it and so counts as Uptown; with the nodes swapped it would fall in
            // OldTown.
            Kerb("Uptown/AvenueStop", PlaceKind.Stop, (200, 800), (200, 920), 38);
            Kerb("Uptown/StationStop", PlaceKind.Stop, (340, 800), (340, 920), 60);
            Kerb("Uptown/ParkStreetStop", PlaceKind.Stop, (620, 920), (480, 920), 70);
            Kerb("Uptown/NorthStreetStop", PlaceKind.Stop, (480, 1040), (340, 1040), 70);
            Parallel("Uptown/ParkKerb1", (340, 920), (480, 920), 58);
            Parallel("Uptown/ParkKerb2", (480, 920), (340, 920), 64);
            // The bus depot: a hall of tight bays on the east side, entered through the gate on Depot Street.
            var fromDepotStreet = ((480f, 680f), (480f, 800f));
            OffRoad(
                "Uptown/DepotGate",
                PlaceKind.Gate,
                (496, 740),
                90,
                fromDepotStreet.Item1,
                fromDepotStreet.Item2,
                52,
                (488, 738)
            );
            // The bays share the gate's join and pass through it to (500, 740). The second point
            // is level with the bay, which leaves 38 m to line up with a bay whose neighbour is
            // only 5 m away.
            foreach (var (i, z) in new[] { (1, 724f), (2, 729f), (3, 734f), (4, 739f) })
                OffRoad(
                    $"Uptown/DepotBay{i}",
                    PlaceKind.DepotBay,
                    (598, z),
                    90,
                    fromDepotStreet.Item1,
                    fromDepotStreet.Item2,
                    52,
                    (500, 740),
                    (560, z)
                );
            foreach (var (i, x) in new[] { (1, 528f), (2, 540f) })
                OffRoad(
                    $"Uptown/DepotReverse{i}",
                    PlaceKind.ReverseBay,
                    (x, 772),
                    180,
                    fromDepotStreet.Item1,
                    fromDepotStreet.Item2,
                    52,
                    (500, 740),
                    (x - 12, 748)
                );
            // The office plaza's car park off Glass Street.
            var fromGlass = ((340f, 680f), (340f, 800f));
            OffRoad(
                "Uptown/PlazaBay1",
                PlaceKind.Bay,
                (404, 714),
                90,
                fromGlass.Item1,
                fromGlass.Item2,
                26,
                (360, 722),
                (380, 714)
            );
            // The path is PlazaBay1's moved 20 m north, along included, so a change to one usually
            // belongs in both.
            OffRoad(
                "Uptown/PlazaBay2",
                PlaceKind.Bay,
                (404, 734),
                90,
                fromGlass.Item1,
                fromGlass.Item2,
                46,
                (360, 742),
                (380, 734)
            );
            // The bus pulls past to the east and backs north-west, from (384, 750) to (372, 768).
            OffRoad(
                "Uptown/PlazaReverse",
                PlaceKind.ReverseBay,
                (372, 768),
                180,
                fromGlass.Item1,
                fromGlass.Item2,
                46,
                (362, 736),
                (384, 750)
            );
        }

        public void Highlands()
        {
            Kerb("Highlands/FreeRideStart", PlaceKind.Start, (-40, 600), (-40, 520), 50);
            Kerb("Highlands/CountryStop", PlaceKind.Stop, (-40, 520), (-40, 600), 40);
            var end = ((-40f, 600f), (-40f, 520f));
            // The run is 80 m long, so the bus leaves the lane 4 m before the node at z 520 and
            // goes on over open ground.
            const float roadEnd = 76;
            // The last point is due south of the origin, so the bus arrives going north, as
            // heading 0 asks.
            OffRoad(
                "Highlands/Origin",
                PlaceKind.Open,
                (0, 0),
                0,
                end.Item1,
                end.Item2,
                roadEnd,
                (-40, 470),
                (-80, 200),
                (-80, -80),
                (0, -100)
            );
            // The last leg, from (-200, 300) to (-260, 240), goes equally west and south, which is
            // heading 225; moving either end means changing the heading too.
            OffRoad(
                "Highlands/Meadow",
                PlaceKind.Open,
                (-260, 240),
                225,
                end.Item1,
                end.Item2,
                roadEnd,
                (-40, 470),
                (-200, 300)
            );
            // The last leg goes 60 m east and 60 m south, which gives 135.
            OffRoad(
                "Highlands/Lakeside",
                PlaceKind.Open,
                (280, 180),
                135,
                end.Item1,
                end.Item2,
                roadEnd,
                (40, 470),
                (220, 240)
            );
        }
    }
}
