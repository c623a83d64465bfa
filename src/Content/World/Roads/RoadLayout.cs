namespace Kerbside.Content;

/// <summary>
/// The world's streets as a table: a grid of town streets in a band north of the open country, four districts
/// side by side (Harbour to the west by the sea, Old Town in the middle, Uptown to the east), and one country road
/// that leaves Old Town's south road for the Highlands. Road meshes, traffic lanes, places and the minimap are all
/// made from this one table.
/// </summary>
public static class RoadLayout
{
    // The town's streets run on a grid: columns at x -620, -480, -340, -200, -80, 80, 200, 340, 480 and 620,
    // rows at z 680, 800, 920 and 1040.

    /// <summary>Where the quays meet the sea on the harbour's west side, and along its north side.</summary>
    public const float QuayWest = -664,
        QuayNorth = 1084;

    /// <summary>The country road's dead end, just outside the open country, with a turning circle.</summary>
    public static readonly Vector3 CountryRoadEnd = new(-40, 0, 520);

    public static RoadGraph Build()
    {
        var nodes = new List<RoadNode>();
        var edges = new List<RoadEdge>();
        var index = new Dictionary<(float, float), int>();

        int Node(float x, float z)
        {
            if (index.TryGetValue((x, z), out var found))
                return found;
            var position = new Vector3(x, 0, z);
            var district = DistrictAreas.At(position);
            nodes.Add(new RoadNode($"{DistrictAreas.Key(district)}/{x:0}_{z:0}", district, position));
            index[(x, z)] = nodes.Count - 1;
            return nodes.Count - 1;
        }

        void Road(string name, RoadKind kind, float width, int lanes, bool parking, params (float x, float z)[] points)
        {
            for (var i = 0; i + 1 < points.Length; i++)
                edges.Add(
                    new RoadEdge(
                        name,
                        Node(points[i].x, points[i].z),
                        Node(points[i + 1].x, points[i + 1].z),
                        lanes,
                        width,
                        kind,
                        parking
                    )
                );
        }

        // South Road runs the whole town's length; Uptown's half is an avenue.
        Road("South Road", RoadKind.Quay, 8, 1, false, (-620, 680), (-480, 680), (-340, 680));
        Road("South Road", RoadKind.Street, 8, 1, true, (-340, 680), (-200, 680));
        Road("South Road", RoadKind.Street, 8, 1, false, (-200, 680), (-80, 680), (0, 680), (80, 680), (200, 680));
        Road("South Avenue", RoadKind.Avenue, 14, 2, false, (200, 680), (340, 680), (480, 680), (620, 680));

        Road("Net Street", RoadKind.Quay, 8, 1, false, (-620, 800), (-480, 800), (-340, 800), (-200, 800));
        Road("Market Lane", RoadKind.Lane, 7, 1, false, (-200, 800), (-80, 800), (80, 800), (200, 800));
        Road("Tower Avenue", RoadKind.Avenue, 14, 2, false, (200, 800), (340, 800), (480, 800), (620, 800));

        Road("Ferry Road", RoadKind.Quay, 8, 1, false, (-620, 920), (-340, 920), (-200, 920));
        Road("Church Lane", RoadKind.Lane, 7, 1, false, (-200, 920), (-80, 920));
        Road("Guild Street", RoadKind.Lane, 7, 1, true, (-80, 920), (80, 920));
        Road("Church Lane", RoadKind.Lane, 7, 1, false, (80, 920), (200, 920));
        Road("Park Street", RoadKind.Street, 8, 1, false, (200, 920), (340, 920));
        Road("Park Street", RoadKind.Street, 8, 1, true, (340, 920), (480, 920));
        Road("Park Street", RoadKind.Street, 8, 1, false, (480, 920), (620, 920));

        Road("North Quay", RoadKind.Quay, 8, 1, false, (-620, 1040), (-340, 1040), (-200, 1040));
        Road("Wall Lane", RoadKind.Lane, 7, 1, false, (-200, 1040), (-80, 1040), (80, 1040), (200, 1040));
        Road("North Street", RoadKind.Street, 8, 1, false, (200, 1040), (340, 1040), (480, 1040), (620, 1040));

        Road("Quayside", RoadKind.Quay, 8, 1, false, (-620, 680), (-620, 800), (-620, 920), (-620, 1040));
        Road("Dock Street", RoadKind.Quay, 8, 1, false, (-480, 680), (-480, 800));
        Road("Crane Street", RoadKind.Quay, 8, 1, false, (-340, 680), (-340, 800), (-340, 920), (-340, 1040));
        Road("Border Street", RoadKind.Street, 8, 1, false, (-200, 680), (-200, 800), (-200, 920), (-200, 1040));
        Road("Baker Lane", RoadKind.Lane, 7, 1, false, (-80, 680), (-80, 800), (-80, 920), (-80, 1040));
        Road("Mill Lane", RoadKind.Lane, 7, 1, false, (80, 680), (80, 800), (80, 920), (80, 1040));
        Road("Crown Avenue", RoadKind.Avenue, 14, 2, false, (200, 680), (200, 800), (200, 920), (200, 1040));
        Road("Glass Street", RoadKind.Street, 8, 1, false, (340, 680), (340, 800), (340, 920), (340, 1040));
        Road("Depot Street", RoadKind.Street, 8, 1, false, (480, 680), (480, 800), (480, 920), (480, 1040));
        Road("East Street", RoadKind.Street, 8, 1, false, (620, 680), (620, 800), (620, 920), (620, 1040));

        Road("Gate Street", RoadKind.Street, 7, 1, false, (0, 680), (0, 640));
        Road(
            "Highland Road",
            RoadKind.Country,
            7,
            1,
            false,
            (0, 640),
            (-40, 600),
            (CountryRoadEnd.X, CountryRoadEnd.Z)
        );
        return new RoadGraph(nodes, edges);
    }
}
