namespace Kerbside.Workbench;

/// <summary>
/// Watches which side of the street the bus keeps, for the report: the seconds it is driven along a town street or
/// the level's country road,
/// and of those the seconds its body reaches over the centre line into the oncoming lanes.
/// </summary>
public sealed class LaneWatch(BusPose bus)
{
    /// <summary>m/s under which the bus counts as manoeuvring, not driving along.</summary>
    const float Moving = 2;

    /// <summary>Metres from the bus's middle to its side, near enough for every bus.</summary>
    const float HalfWidth = 1.25f;

    public float Street { get; private set; }

    public float WrongSide { get; private set; }

    public void Frame(float seconds)
    {
        // Backing is a manoeuvre into a box, not driving along.
        if (bus.Speed < Moving || (Side() ?? CountrySide()) is not { } right)
            return;
        Street += seconds;
        if (right < HalfWidth)
        {
            WrongSide += seconds;
            LevelDriver.Tracing?.WriteLine(
                FormattableString.Invariant(
                    $"over the line by {HalfWidth - right:0.00} at {bus.Car.transform.Position.X:0.0} {bus.Car.transform.Position.Z:0.0}"
                )
            );
        }
    }

    /// <summary>Metres right of the centre line, seen the way the bus goes; none off the streets or across one.</summary>
    float? Side()
    {
        var graph = RoadGraph.World;
        var middle = bus.Car.transform.Position with { Y = 0 };
        var going = bus.Heading;
        for (var e = 0; e < graph.Edges.Count; e++)
        {
            // Between the junctions: turning through one crosses the arms' centre lines as a driver must.
            var (from, to) = (graph.Edges[e].from, graph.Edges[e].to);
            var start = graph.Nodes[from].position with { Y = 0 };
            var along = graph.Direction(e, from);
            var metre = Vector3.Dot(middle - start, along);
            if (!graph.OnEdge(e, middle) || metre < graph.Trim(from) || metre > graph.EdgeLength(e) - graph.Trim(to))
                continue;
            var lined = Vector2.Dot(going, BusPose.Flat(along));
            if (MathF.Abs(lined) < 0.7f)
                return null;
            return Vector3.Dot(middle - start, RoadGraph.RightOf(along)) * MathF.Sign(lined);
        }
        return null;
    }

    /// <summary>Metres right of the country road's middle, seen the way the bus goes; none off the road.</summary>
    float? CountrySide()
    {
        if (Roads.Country?.Points is not { Count: > 1 } lane)
            return null;
        var middle = BusPose.Flat(bus.Car.transform.Position);
        var (best, distance) = (0, float.MaxValue);
        for (var k = 0; k + 1 < lane.Count; k++)
            if (Vector2.Distance(lane[k], middle) is var d && d < distance)
                (best, distance) = (k, d);
        var along = Vector2.Normalize(lane[best + 1] - lane[best]);
        var lined = Vector2.Dot(bus.Heading, along);
        if (distance > 8 || MathF.Abs(lined) < 0.7f)
            return null;
        var offset = middle - lane[best];
        var right = offset.X * along.Y - offset.Y * along.X;
        return (right + TileRoad.Lane) * MathF.Sign(lined);
    }
}
