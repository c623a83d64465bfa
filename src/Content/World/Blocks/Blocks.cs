namespace Kerbside.Content;

/// <summary>The town's blocks: what fills each cell of the street grid, and the strips along the town's edges.</summary>
internal static class Blocks
{
    /// <summary>Metres of pavement between kerb and house fronts.</summary>
    public const float Pavement = 4;

    /// <summary>The world's north and east walls; the town's south edge, where the fields begin.</summary>
    public const float NorthEdge = 1100,
        EastEdge = 700,
        SouthEdge = 640;

    public static List<Block> Build(RoadGraph graph)
    {
        var list = new List<Block>();
        void Add(string name, BlockUse use, float x0, float x1, float z0, float z1) =>
            list.Add(Make(graph, name, use, x0, x1, z0, z1));

        Add("Harbour sheds", BlockUse.Warehouses, -620, -480, 680, 800);
        Add("Fish market", BlockUse.HarbourHouses, -480, -340, 680, 800);
        Add("Container yard", BlockUse.Yard, -620, -340, 800, 920);
        Add("Ferry terminal", BlockUse.Yard, -620, -340, 920, 1040);
        Add("Crane Street south", BlockUse.HarbourHouses, -340, -200, 680, 800);
        Add("Crane Street sheds", BlockUse.Warehouses, -340, -200, 800, 920);
        Add("Crane Street north", BlockUse.HarbourHouses, -340, -200, 920, 1040);
        Add("Harbour front", BlockUse.HarbourHouses, -340, -200, 1040, NorthEdge);
        Add("Harbour south", BlockUse.Warehouses, -620, -200, SouthEdge, 680);

        Add("Baker's row", BlockUse.Houses, -200, -80, 680, 800);
        Add("Gate row", BlockUse.Houses, -80, 80, 680, 800);
        Add("Mill row", BlockUse.Houses, 80, 200, 680, 800);
        Add("Market Lane north", BlockUse.Houses, -200, -80, 800, 920);
        Add("Market square", BlockUse.Market, -80, 80, 800, 920);
        Add("Brewery", BlockUse.Brewery, 80, 200, 800, 920);
        Add("Church", BlockUse.Church, -200, -80, 920, 1040);
        Add("Guild row", BlockUse.Houses, -80, 80, 920, 1040);
        Add("Church Lane east", BlockUse.Houses, 80, 200, 920, 1040);
        Add("Wall row", BlockUse.Houses, -200, 200, 1040, NorthEdge);
        Add("Old Town south west", BlockUse.Houses, -200, 0, SouthEdge, 680);
        Add("Old Town south east", BlockUse.Houses, 0, 200, SouthEdge, 680);

        Add("Crown towers", BlockUse.Towers, 200, 340, 680, 800);
        Add("Office plaza", BlockUse.Plaza, 340, 480, 680, 800);
        Add("Bus depot", BlockUse.Depot, 480, 620, 680, 800);
        Add("Avenue towers", BlockUse.Towers, 200, 340, 800, 920);
        Add("Station", BlockUse.Station, 340, 480, 800, 920);
        Add("East towers", BlockUse.Towers, 480, 620, 800, 920);
        Add("Park flats", BlockUse.Apartments, 200, 340, 920, 1040);
        Add("City park", BlockUse.Park, 340, 480, 920, 1040);
        Add("East flats", BlockUse.Apartments, 480, 620, 920, 1040);
        Add("North flats", BlockUse.Apartments, 200, 620, 1040, NorthEdge);
        Add("East edge", BlockUse.Towers, 620, EastEdge, 680, 1040);
        Add("Uptown south", BlockUse.Apartments, 200, 620, SouthEdge, 680);
        return list;
    }

    /// <summary>A block from its cell: the slab stops at the kerb of each street along the cell's sides.</summary>
    static Block Make(RoadGraph graph, string name, BlockUse use, float x0, float x1, float z0, float z1)
    {
        var south = KerbAlong(graph, new Vector3(x0, 0, z0), new Vector3(x1, 0, z0));
        var north = KerbAlong(graph, new Vector3(x0, 0, z1), new Vector3(x1, 0, z1));
        var west = KerbAlong(graph, new Vector3(x0, 0, z0), new Vector3(x0, 0, z1));
        var east = KerbAlong(graph, new Vector3(x1, 0, z0), new Vector3(x1, 0, z1));
        var slab = Rect.FromMinMax(
            new Vector2(x0 + (west ?? 0), z0 + (south ?? 0)),
            new Vector2(x1 - (east ?? 0), z1 - (north ?? 0))
        );
        var streets = BlockSides.None;
        if (south is not null)
            streets |= BlockSides.South;
        if (north is not null)
            streets |= BlockSides.North;
        if (west is not null)
            streets |= BlockSides.West;
        if (east is not null)
            streets |= BlockSides.East;
        var corners = BlockCorners.None;
        if (Rounded(graph, x0, z0, 1, 1))
            corners |= BlockCorners.SouthWest;
        if (Rounded(graph, x1, z0, -1, 1))
            corners |= BlockCorners.SouthEast;
        if (Rounded(graph, x0, z1, 1, -1))
            corners |= BlockCorners.NorthWest;
        if (Rounded(graph, x1, z1, -1, -1))
            corners |= BlockCorners.NorthEast;
        var centre = new Vector3((x0 + x1) / 2, 0, (z0 + z1) / 2);
        return new Block(name, DistrictAreas.At(centre), use, Rect.FromMinMax(new(x0, z0), new(x1, z1)), slab, corners)
        {
            streets = streets,
        };
    }

    /// <summary>The kerb offset of the street that runs along a side, or none when no street does.</summary>
    static float? KerbAlong(RoadGraph graph, Vector3 a, Vector3 b)
    {
        float? found = null;
        var middle = (a + b) / 2;
        var direction = Vector3.Normalize(b - a);
        foreach (var edge in graph.Edges)
        {
            var p = graph.Nodes[edge.from].position;
            var q = graph.Nodes[edge.to].position;
            var along = Vector3.Normalize(q - p);
            if (MathF.Abs(Vector3.Dot(along, direction)) < 0.999f)
                continue;
            // On the side's line and overlapping it.
            var offLine = RoadGraph.RightOf(direction);
            if (MathF.Abs(Vector3.Dot(p - a, offLine)) > 0.5f)
                continue;
            var (s0, s1) = (Vector3.Dot(p - a, direction), Vector3.Dot(q - a, direction));
            if (MathF.Max(s0, s1) <= 0.5f || MathF.Min(s0, s1) >= Vector3.Distance(a, b) - 0.5f)
                continue;
            found = MathF.Max(found ?? 0, edge.KerbOffset);
        }
        _ = middle;
        return found;
    }

    /// <summary>
    /// A block corner is rounded where a junction has streets going both ways along the block's sides, and on the
    /// inside of a bend, where the curved carriageway and its traffic lane cut across the square corner.
    /// </summary>
    static bool Rounded(RoadGraph graph, float x, float z, float sx, float sz)
    {
        for (var n = 0; n < graph.Nodes.Count; n++)
        {
            var p = graph.Nodes[n].position;
            if (MathF.Abs(p.X - x) < 0.5f && MathF.Abs(p.Z - z) < 0.5f)
                return (graph.IsJunction(n) || graph.IsBend(n))
                    && graph.HasArm(n, new Vector3(sx, 0, 0))
                    && graph.HasArm(n, new Vector3(0, 0, sz));
        }
        return false;
    }
}
