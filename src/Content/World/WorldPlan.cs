namespace Kerbside.Content;

/// <summary>The world's layout as one set of questions: where the pavements are and which spots must stay clear.</summary>
internal sealed class WorldPlan
{
    public readonly RoadGraph graph;
    public readonly List<Block> blocks;

    /// <summary>Places whose kerb and pavement stay free of lamps and trees: stops, starts, kerbs and gates.</summary>
    readonly List<Place> keepClear;

    public WorldPlan(RoadGraph graph)
    {
        this.graph = graph;
        blocks = Blocks.Build(graph);
        keepClear =
        [
            .. Places.All.Where(p =>
                p.kind is PlaceKind.Stop or PlaceKind.Start or PlaceKind.ParallelKerb or PlaceKind.Gate
            ),
        ];
    }

    /// <summary>On a block's raised pavement or ground, off every yard and driveway.</summary>
    public bool OnSlab(Vector3 p)
    {
        var flat = new Vector2(p.X, p.Z);
        if (!blocks.Any(b => b.slab.Contains(flat)))
            return false;
        foreach (var yard in Yards.All)
            if (yard.area.Contains(flat) || yard.openings.Any(o => Frontage.Grow(o, 1.5f).Contains(flat)))
                return false;
        return !graph.IsOnRoad(p);
    }

    /// <summary>Within <paramref name="radius"/> metres of a place that keeps its kerb clear.</summary>
    public bool NearPlace(Vector3 p, float radius) =>
        keepClear.Any(place => Vector3.DistanceSquared(place.position, p) < radius * radius);
}
