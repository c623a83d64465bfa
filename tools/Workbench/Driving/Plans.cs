namespace Kerbside.Workbench;

/// <summary>The courses the autopilot drives: into a box, through a point, and a little way back.</summary>
public static class Plans
{
    /// <summary>m/s: a town's 40 km/h.</summary>
    public const float TownSpeed = 11;

    /// <summary>Metres of straight run along a box's axis before its middle.</summary>
    const float RunIn = 24,
        YardRunIn = 14,
        QuayRunIn = 32;

    /// <summary>Into a box, facing the way it faces, with the probe's middle on the box's middle.</summary>
    public static Course IntoBox(BusPose bus, Transform box, float top = TownSpeed)
    {
        var (centre, forward) = (BusPose.Flat(box.Position), Vector2.Normalize(BusPose.Flat(box.Forward)));
        var goal = centre - forward * bus.ProbeAhead;
        var rear = bus.Rear;
        var behind = Vector2.Dot(rear - goal, forward);
        var aside = MathF.Abs(Cross(forward, rear - goal));
        var corners = new List<Vector2> { rear };
        // A box in a yard has less room before it than one at the kerb.
        var runIn = Roads.PlaceAt(centre) switch
        {
            // A quay spot has the whole quay before it.
            { kind: PlaceKind.Quay } => QuayRunIn,
            { approach.Count: > 0 } => YardRunIn,
            _ => RunIn,
        };
        var lined = behind < -2 && behind > -(runIn + 30) && aside < 1.2f && Vector2.Dot(bus.Heading, forward) > 0.97f;
        if (!lined)
        {
            // Along the roads to the box, less the last stretch, which runs straight in along its line.
            var route = Roads.Between(rear + bus.Heading * 5, bus.Heading, centre);
            while (route.Count > 1 && Vector2.Distance(route[^1], goal) < runIn + 4)
                route.RemoveAt(route.Count - 1);
            corners.AddRange(route);
            corners.Add(goal - forward * runIn);
        }
        corners.Add(goal);
        var stop = corners.Count - 1;
        corners.Add(goal + forward * 15);
        return new Course(corners, reverse: false, top, stopCorner: stop);
    }

    /// <summary>
    /// Through a point without stopping, on towards the next place: along the way to that place when the point lies
    /// on it (guide points sit at the way's turns), else to the point and on.
    /// </summary>
    public static Course Through(BusPose bus, Vector2 point, Vector2? then, float top = TownSpeed)
    {
        var rear = bus.Rear;
        var corners = new List<Vector2> { rear };
        if (then is { } place)
        {
            var way = Roads.Between(rear + bus.Heading * 5, bus.Heading, place);
            if (DistanceTo(way, point) < 6)
            {
                corners.AddRange(way);
                return new Course(corners, reverse: false, top, passSpeed: 5);
            }
        }
        corners.AddRange(Roads.Between(rear + bus.Heading * 5, bus.Heading, point));
        var onwards = point + Vector2.Normalize(point - corners[^2]) * 30;
        corners.Add(onwards);
        return new Course(corners, reverse: false, top, passSpeed: 5);
    }

    static float DistanceTo(List<Vector2> way, Vector2 point)
    {
        var best = float.MaxValue;
        for (var i = 0; i + 1 < way.Count; i++)
        {
            var (a, b) = (way[i], way[i + 1]);
            var t = Math.Clamp(Vector2.Dot(point - a, b - a) / MathF.Max(Vector2.DistanceSquared(a, b), 1e-6f), 0, 1);
            best = MathF.Min(best, Vector2.Distance(Vector2.Lerp(a, b, t), point));
        }
        return best;
    }

    /// <summary>To a point through others, stopping there with the fixed axle on it.</summary>
    public static Course To(BusPose bus, Vector2 point, Vector2[] lead, float top = TownSpeed)
    {
        var rear = bus.Rear;
        var corners = new List<Vector2> { rear };
        var first = lead.Length > 0 ? lead[0] : point;
        corners.AddRange(Roads.Between(rear + bus.Heading * 5, bus.Heading, first));
        corners.AddRange(lead.Skip(1));
        if (lead.Length > 0)
            corners.Add(point);
        var stop = corners.Count - 1;
        corners.Add(point + (point - corners[^2]) * (12 / MathF.Max(Vector2.Distance(point, corners[^2]), 0.1f)));
        return new Course(corners, reverse: false, top, stopCorner: stop);
    }

    /// <summary>Forwards out of a box to a point on its line, ready to back in straight.</summary>
    public static Course OutAlong(BusPose bus, Transform box, float metres)
    {
        var (centre, forward) = (BusPose.Flat(box.Position), Vector2.Normalize(BusPose.Flat(box.Forward)));
        var point = centre - forward * bus.ProbeAhead + forward * metres;
        var rear = bus.Rear;
        return new Course([rear, point, point + forward * 12], reverse: false, 4, stopCorner: 1);
    }

    /// <summary>Backwards out of a box and onto its line some way before it.</summary>
    public static Course BackOnto(BusPose bus, Transform box)
    {
        var (centre, forward) = (BusPose.Flat(box.Position), Vector2.Normalize(BusPose.Flat(box.Forward)));
        var goal = centre - forward * bus.ProbeAhead;
        var rear = bus.Rear;
        Vector2[] corners = [rear, goal - forward * 6, goal - forward * 18, goal - forward * 28];
        return new Course(corners, reverse: true, 3, stopCorner: 2);
    }

    /// <summary>Straight back along the bus's own line.</summary>
    public static Course Back(BusPose bus, float metres)
    {
        var rear = bus.Rear;
        var back = -bus.Heading;
        return new Course([rear, rear + back * metres, rear + back * (metres + 10)], reverse: true, 3, stopCorner: 1);
    }

    /// <summary>Backwards along given corners into a box, the last stretch on the box's axis.</summary>
    public static Course BackInto(BusPose bus, Transform box, IEnumerable<Vector2> via)
    {
        var (centre, forward) = (BusPose.Flat(box.Position), Vector2.Normalize(BusPose.Flat(box.Forward)));
        var goal = centre - forward * bus.ProbeAhead;
        var corners = new List<Vector2> { bus.Rear };
        corners.AddRange(via);
        corners.Add(goal);
        var stop = corners.Count - 1;
        corners.Add(goal - forward * 10);
        return new Course(corners, reverse: true, 3, stopCorner: stop);
    }

    /// <summary>Metres of the arc the bus backs round into a bay.</summary>
    const float BackTurn = 14;

    /// <summary>
    /// How to back into a box that is backed into: a reverse bay is reached by driving past its mouth and backing
    /// round a quarter circle into it; a gap at the kerb by passing it and backing in along an S. Null for a box
    /// driven into nose first.
    /// </summary>
    public static Hints.Turn? BackingInto(BusPose bus, Transform box)
    {
        var (centre, forward) = (BusPose.Flat(box.Position), Vector2.Normalize(BusPose.Flat(box.Forward)));
        var place = Roads.PlaceAt(centre);
        var goal = centre - forward * bus.ProbeAhead;
        var entrance = place is { approach.Count: > 0 } ? BusPose.Flat(place.approach[0]) : (Vector2?)null;
        switch (place?.kind)
        {
            case PlaceKind.ParallelKerb:
            {
                var beyond = entrance ?? goal + forward * 14;
                var lane = beyond - forward * Vector2.Dot(beyond - goal, forward);
                var start = lane + forward * 16;
                return new Hints.Turn([], start, [start - forward * 5, goal + forward * 6]);
            }
            case PlaceKind.ReverseBay:
                return IntoReverseBay(bus, box, BackTurn);
            default:
                return null;
        }
    }

    /// <summary>
    /// Past a reverse bay's mouth and back round a quarter circle of the given radius (metres) into it, from the
    /// side nearer the way in.
    /// </summary>
    public static Hints.Turn IntoReverseBay(BusPose bus, Transform box, float radius)
    {
        var (centre, forward) = (BusPose.Flat(box.Position), Vector2.Normalize(BusPose.Flat(box.Forward)));
        var place = Roads.PlaceAt(centre);
        var goal = centre - forward * bus.ProbeAhead;
        var entrance = place is { approach.Count: > 0 } ? BusPose.Flat(place.approach[0]) : (Vector2?)null;
        var m1 = -forward;
        var sides = new[] { new Vector2(forward.Y, -forward.X), new Vector2(-forward.Y, forward.X) };
        var end = goal + forward * 8;
        (Vector2 lead, Vector2 start, Vector2 m0) Side(Vector2 m0)
        {
            var a = end - radius * (m0 + m1);
            return (a + m0 * 30, a, m0);
        }
        var from = entrance ?? bus.Rear;
        var (lead, start, m0) = sides.Select(Side).MinBy(s => Vector2.Distance(s.lead, from));
        var centreOfTurn = start + radius * m1;
        var arc = new List<Vector2>();
        for (var i = 1; i <= 6; i++)
        {
            var t = MathF.PI / 2 * i / 6;
            arc.Add(centreOfTurn - radius * m1 * MathF.Cos(t) + radius * m0 * MathF.Sin(t));
        }
        Vector2[] way = entrance is { } e ? [e, lead] : [lead];
        return new Hints.Turn(way, start, [.. arc]);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
