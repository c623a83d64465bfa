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

    static bool Off(RoadGraph graph, Vector3 point) =>
        Yards.At(point) is null && Vector3.Distance(graph.At(graph.Nearest(point)), point) > OffStreet;
}
