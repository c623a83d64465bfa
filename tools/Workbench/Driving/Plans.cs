namespace Kerbside.Workbench;

/// <summary>The courses the autopilot drives: into a box, through a point, and a little way back.</summary>
public static class Plans
{
    /// <summary>m/s: a town's 40 km/h.</summary>
    public const float TownSpeed = 11;

    /// <summary>Metres of straight run along a box's axis before its middle.</summary>
    const float RunIn = 24;

    /// <summary>Into a box, facing the way it faces, with the probe's middle on the box's middle.</summary>
    public static Course IntoBox(BusPose bus, Transform box, float top = TownSpeed)
    {
        var (centre, forward) = (BusPose.Flat(box.Position), Vector2.Normalize(BusPose.Flat(box.Forward)));
        var goal = centre - forward * bus.ProbeAhead;
        var rear = bus.Rear;
        var behind = Vector2.Dot(rear - goal, forward);
        var aside = MathF.Abs(Cross(forward, rear - goal));
        var corners = new List<Vector2> { rear };
        var lined = behind is < -2 and > -(RunIn + 30) && aside < 1.2f && Vector2.Dot(bus.Heading, forward) > 0.97f;
        if (!lined)
        {
            var start = rear + bus.Heading * 5;
            var approach = goal - forward * RunIn;
            corners.AddRange(Roads.Between(start, approach));
        }
        corners.Add(goal);
        var stop = corners.Count - 1;
        corners.Add(goal + forward * 15);
        return new Course(corners, reverse: false, top, stopCorner: stop);
    }

    /// <summary>Through a point without stopping, and on towards the next place when there is one.</summary>
    public static Course Through(BusPose bus, Vector2 point, Vector2? then, float top = TownSpeed)
    {
        var rear = bus.Rear;
        var corners = new List<Vector2> { rear };
        corners.AddRange(Roads.Between(rear + bus.Heading * 5, point));
        var onwards = then is { } next && Vector2.Distance(next, point) > 3 ? next : point + (point - corners[^2]);
        corners.AddRange(Roads.Between(point, onwards).Skip(1));
        return new Course(corners, reverse: false, top, passSpeed: 5);
    }

    /// <summary>To a point, stopping there with the fixed axle on it.</summary>
    public static Course To(BusPose bus, Vector2 point, float top = TownSpeed)
    {
        var rear = bus.Rear;
        var corners = new List<Vector2> { rear };
        corners.AddRange(Roads.Between(rear + bus.Heading * 5, point));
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
        corners.Add(goal + forward * 20);
        corners.Add(goal);
        var stop = corners.Count - 1;
        corners.Add(goal - forward * 10);
        return new Course(corners, reverse: true, 3, stopCorner: stop);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
