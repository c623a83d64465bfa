namespace Kerbside.Workbench;

/// <summary>
/// The way between two places on the ground: along the level's country road where it has one, along the town's
/// kerb-side lanes where the world has streets, else straight across open ground.
/// </summary>
public static class Roads
{
    /// <summary>Metres from the nearest lane beyond which a point counts as off the streets.</summary>
    const float OffStreet = 40;

    /// <summary>The generated road of the level being driven; set when the level starts.</summary>
    public static TileRoad? Country { get; set; }

    /// <summary>The corners of a drive from a pose to a point, both ends included.</summary>
    public static List<Vector2> Between(Vector2 from, Vector2 heading, Vector2 to)
    {
        if (Country?.Between(from, to) is { } country)
            return country;
        var town = Town(from, heading, to);
        return town ?? [from, to];
    }

    /// <summary>Metres from a junction's middle within which a guide point is taken to mark a turn there.</summary>
    const float JunctionReach = 12;

    /// <summary>Metres of the way beyond a junction that a course through it runs on, so the bus does not slow.</summary>
    const float RunOn = 40;

    /// <summary>
    /// The way from a pose through the town junction at a point and out of it along the road that leads best towards
    /// the next place, in the kerb-side lanes; none where the point marks no junction.
    /// </summary>
    public static List<Vector2>? ThroughJunction(Vector2 from, Vector2 heading, Vector2 point, Vector2 next)
    {
        if (Country is not null)
            return null;
        var graph = RoadGraph.World;
        var start = new Vector3(from.X, 0, from.Y);
        if (Yards.At(start) is not null || Off(graph, start))
            return null;
        var node = -1;
        var nearest = JunctionReach;
        for (var n = 0; n < graph.Nodes.Count; n++)
            if (
                graph.Degree(n) >= 2
                && Vector2.Distance(BusPose.Flat(graph.Nodes[n].position), point) is var d
                && d < nearest
            )
                (node, nearest) = (n, d);
        if (node < 0)
            return null;
        var yaw = MathF.Atan2(heading.X, heading.Y) * Angles.ToDegrees;
        var goal = PlaceAt(next) is { } place ? place.road : graph.Nearest(new Vector3(next.X, 0, next.Y));
        List<Vector2>? best = null;
        var cheapest = float.MaxValue;
        foreach (var e in graph.EdgesAt(node))
        {
            var lane = new Lane(e, graph.Edges[e].from == node);
            var (first, last) = graph.LaneSpan(lane);
            var exit = new RoadSpot(lane, MathF.Min(first + 2, last));
            var way = graph.Route(start, yaw, exit);
            if (way.Count == 0)
                continue;
            var beyond = graph.Path(exit, goal);
            var into = Length(way);
            var cost =
                into + (beyond.Count > 0 ? Length(beyond) : 2 * Vector2.Distance(BusPose.Flat(graph.At(exit)), next));
            if (cost >= cheapest)
                continue;
            cheapest = cost;
            if (beyond.Count > 0)
                way.AddRange(beyond.Skip(1));
            else
                way.Add(graph.LanePoint(lane, MathF.Min(first + RunOn, last), graph.Edges[e].KerbLaneOffset));
            best = Clipped(way, into + RunOn);
        }
        if (best is null)
            return null;
        var corners = new List<Vector2> { from };
        corners.AddRange(
            best.SkipWhile(p => Vector2.Dot(p - from, heading) < 0.5f).Where(p => Vector2.Distance(p, from) > 2)
        );
        return corners.Count > 1 ? corners : null;
    }

    static float Length(List<Vector3> way)
    {
        var sum = 0f;
        for (var i = 0; i + 1 < way.Count; i++)
            sum += Vector3.Distance(way[i], way[i + 1]);
        return sum;
    }

    /// <summary>The way's points as far as so many metres along it.</summary>
    static List<Vector2> Clipped(List<Vector3> way, float metres)
    {
        var points = new List<Vector2> { BusPose.Flat(way[0]) };
        var run = 0f;
        for (var i = 1; i < way.Count && run < metres; i++)
        {
            run += Vector3.Distance(way[i - 1], way[i]);
            points.Add(BusPose.Flat(way[i]));
        }
        return points;
    }

    /// <summary>The named place whose spot a point is, if any.</summary>
    public static Place? PlaceAt(Vector2 point) =>
        Places.All.FirstOrDefault(p => Vector2.Distance(BusPose.Flat(p.position), point) < 0.6f);

    static List<Vector2>? Town(Vector2 from, Vector2 heading, Vector2 to)
    {
        var graph = RoadGraph.World;
        var start = new Vector3(from.X, 0, from.Y);
        var end = new Vector3(to.X, 0, to.Y);
        if (Off(graph, start) || (PlaceAt(to) is null && Off(graph, end)))
            return null;
        // Within one yard the way is straight across it.
        if (
            Yards.At(start) is { } yard
            && (Yards.At(end) == yard || PlaceAt(to) is { } there && Yards.At(there.position) == yard)
        )
            return null;
        var yaw = MathF.Atan2(heading.X, heading.Y) * Angles.ToDegrees;
        var points = PlaceAt(to) is { } place
            ? graph.Route(start, yaw, place)
            : graph.Route(start, yaw, graph.Nearest(end));
        if (points.Count == 0)
            return null;
        // The way starts where the bus joins its lane, which is behind it when it plans again in a junction or a
        // bend: what lies behind is left out, or the course would double back on itself.
        var corners = new List<Vector2> { from };
        corners.AddRange(
            points
                .Select(BusPose.Flat)
                .SkipWhile(p => Vector2.Dot(p - from, heading) < 0.5f)
                .Where(p => Vector2.Distance(p, from) > 2)
        );
        if (Vector2.Distance(corners[^1], to) > 0.5f)
            corners.Add(to);
        return corners;
    }

    static Vector2 Clamp(Vector2 point, Rect area) =>
        new(Math.Clamp(point.X, area.x, area.xMax), Math.Clamp(point.Y, area.y, area.yMax));

    static bool Off(RoadGraph graph, Vector3 point) =>
        Yards.At(point) is null && Vector3.Distance(graph.At(graph.Nearest(point)), point) > OffStreet;
}
