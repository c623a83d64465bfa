namespace Kerbside.Workbench;

/// <summary>
/// A path on the ground for the bus's fixed axle, resampled every metre and rounded at the corners, with the speed
/// it can take at each point: held down by the bends, by the stopping point and by a top speed.
/// </summary>
public sealed class Course
{
    const float Spacing = 1;

    /// <summary>m/s² sideways that keep passengers standing.</summary>
    const float SideGrip = 0.8f;

    /// <summary>Metres between the axles of the bus that drives the course.</summary>
    public static float WheelBase { get; private set; } = 6;

    /// <summary>
    /// The lock at walking pace that a plan counts on, degrees, and the speeds (m/s) over which it narrows: the bus's
    /// own, but never more than the city bus's, whose runs set the levels' times.
    /// </summary>
    static float Lock = 42,
        FullLockSpeed = 1.5f,
        HalfLockSpeed = 6;

    /// <summary>Plans the courses that follow for the bus's own wheelbase and steering.</summary>
    public static void Fit(BusPose bus)
    {
        WheelBase = bus.WheelBase;
        Lock = MathF.Min(42, bus.Car.steerAngle);
        FullLockSpeed = MathF.Min(1.5f, bus.Car.steerFullLockSpeed);
        HalfLockSpeed = Math.Clamp(bus.Car.steerHalfSpeed, 0.5f, 6);
    }

    /// <summary>m/s² of gentle braking that the plan counts on, and of the firm braking from a flat-out run.</summary>
    const float Braking = 1.6f,
        FirmBraking = 2.6f;

    readonly List<Vector2> points = [];
    readonly List<float> limit = [];

    /// <summary>Driven backwards: the bus's tail leads.</summary>
    public bool Reverse { get; }

    /// <summary>Metres along the course where the fixed axle should come to rest; none drives through.</summary>
    public float? StopAt { get; }

    public float Length => (points.Count - 1) * Spacing;

    /// <summary>m/s² the bus is slowed with for a stop: firmly after a flat-out run.</summary>
    public float StopBraking { get; private set; } = 1.2f;

    public IReadOnlyList<Vector2> Points => points;

    public Course(IEnumerable<Vector2> corners, bool reverse, float top, int stopCorner = -1, float passSpeed = 0)
    {
        Reverse = reverse;
        var list = Filleted(corners.ToList(), ref stopCorner);
        var stopMetre = Resample(list, stopCorner);
        Round(stopMetre);
        StopAt = stopMetre;
        PlanSpeeds(top, passSpeed);
    }

    /// <summary>m: the widest arc a corner is rounded with, as a bus takes a street corner.</summary>
    const float CornerRadius = 11;

    /// <summary>
    /// Rounds every corner with an arc as wide as the straights either side allow, so that the bus is never asked
    /// to turn sharper than it can; the stop corner keeps its place in the list.
    /// </summary>
    static List<Vector2> Filleted(List<Vector2> corners, ref int stopCorner)
    {
        var result = new List<Vector2> { corners[0] };
        var newStop = -1;
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var (a, b, c) = (corners[i - 1], corners[i], corners[i + 1]);
            var (inLength, outLength) = (Vector2.Distance(a, b), Vector2.Distance(b, c));
            var turn = inLength < 0.01f || outLength < 0.01f ? 0 : MathF.Abs(SignedAngle(b - a, c - b));
            if (i == stopCorner || turn < 0.05f || turn > 2.8f)
            {
                if (i == stopCorner)
                    newStop = result.Count;
                result.Add(b);
                continue;
            }
            var (din, dout) = (Vector2.Normalize(b - a), Vector2.Normalize(c - b));
            var reach = MathF.Tan(turn / 2);
            var radius = MathF.Min(CornerRadius, MathF.Min(inLength, outLength) * 0.5f / reach);
            var cut = radius * reach;
            var (from, to) = (b - din * cut, b + dout * cut);
            var steps = Math.Max(2, (int)(turn * radius));
            // A quadratic curve through the corner's cut points stands in for the arc well enough at a metre's spacing.
            for (var k = 0; k <= steps; k++)
            {
                var t = (float)k / steps;
                result.Add((1 - t) * (1 - t) * from + 2 * t * (1 - t) * b + t * t * to);
            }
        }
        if (stopCorner == corners.Count - 1)
            newStop = result.Count;
        result.Add(corners[^1]);
        stopCorner = newStop;
        return result;
    }

    /// <summary>Lays the corners out a metre apart; gives the metre of the stop corner.</summary>
    float? Resample(List<Vector2> corners, int stopCorner)
    {
        float? stop = null;
        var next = Spacing;
        points.Add(corners[0]);
        for (var i = 1; i < corners.Count; i++)
        {
            var (a, b) = (corners[i - 1], corners[i]);
            var length = Vector2.Distance(a, b);
            for (; next <= length; next += Spacing)
                points.Add(Vector2.Lerp(a, b, next / length));
            next -= length;
            if (i == stopCorner)
            {
                if (Vector2.Distance(points[^1], b) > 0.05f)
                    points.Add(b);
                next = Spacing;
                stop = (points.Count - 1) * Spacing;
            }
        }
        if (Vector2.Distance(points[^1], corners[^1]) > 0.05f)
            points.Add(corners[^1]);
        return stop;
    }

    /// <summary>Averages each point with its neighbours, so that a corner becomes a bend a bus can follow.</summary>
    void Round(float? keep)
    {
        const int reach = 4;
        var fixedIndex = keep is { } k ? (int)MathF.Round(k / Spacing) : -1;
        for (var pass = 0; pass < 1; pass++)
        {
            var copy = points.ToArray();
            for (var i = 1; i < points.Count - 1; i++)
            {
                // The stretch into a stop stays straight.
                if (fixedIndex >= 0 && i >= fixedIndex - 14 && i <= fixedIndex + 2)
                    continue;
                var sum = Vector2.Zero;
                var n = 0;
                for (var j = Math.Max(0, i - reach); j <= Math.Min(points.Count - 1, i + reach); j++, n++)
                    sum += copy[j];
                points[i] = sum / n;
            }
        }
    }

    void PlanSpeeds(float top, float passSpeed)
    {
        for (var i = 0; i < points.Count; i++)
        {
            var bend = MathF.Max(Bend(i), 1e-4f);
            // Slow enough that the lock left at this speed still turns the bend, with some to spare.
            var needed = MathF.Atan(WheelBase * bend) * Angles.ToDegrees * 1.5f;
            var byLock = needed >= Lock ? FullLockSpeed : FullLockSpeed + HalfLockSpeed * MathF.Sqrt(Lock / needed - 1);
            limit.Add(MathF.Min(MathF.Min(top, MathF.Sqrt(SideGrip / bend)), MathF.Max(byLock, 1.2f)));
        }
        var end = StopAt is { } stop ? (int)MathF.Round(stop / Spacing) : points.Count - 1;
        limit[end] = StopAt is null ? MathF.Min(limit[end], MathF.Max(passSpeed, 2)) : 0;
        for (var i = end + 1; i < limit.Count; i++)
            limit[i] = 0;
        var braking = top > 15 ? FirmBraking : Braking;
        if (top > 15)
            StopBraking = 2.2f;
        for (var i = end - 1; i >= 0; i--)
            limit[i] = MathF.Min(limit[i], MathF.Sqrt(limit[i + 1] * limit[i + 1] + 2 * braking * Spacing));
    }

    /// <summary>1/m: the turn of the path over a few metres either side.</summary>
    float Bend(int i)
    {
        const int reach = 5;
        var (a, b) = (Math.Max(0, i - reach), Math.Min(points.Count - 1, i + reach));
        if (b - a < 2)
            return 0;
        var into = points[Math.Min(a + 1, b)] - points[a];
        var outOf = points[b] - points[Math.Max(b - 1, a)];
        var turn = MathF.Abs(SignedAngle(into, outOf));
        return turn / ((b - a) * Spacing);
    }

    public static float SignedAngle(Vector2 from, Vector2 to) =>
        MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * -1;

    /// <summary>The metre of the course nearest a point, looked for near where the bus was last.</summary>
    public float Nearest(Vector2 at, float near, float reach = 40)
    {
        var from = Math.Max(0, (int)((near - 10) / Spacing));
        var to = Math.Min(points.Count - 1, (int)((near + reach) / Spacing));
        var best = from;
        var bestDistance = float.MaxValue;
        for (var i = from; i <= to; i++)
        {
            var d = Vector2.DistanceSquared(points[i], at);
            if (d < bestDistance)
                (best, bestDistance) = (i, d);
        }
        // Between the points on either side, to a fraction of a metre.
        var metre = best * Spacing;
        foreach (var j in new[] { best - 1, best })
        {
            if (j < 0 || j + 1 >= points.Count)
                continue;
            var (a, b) = (points[j], points[j + 1]);
            var t = Math.Clamp(Vector2.Dot(at - a, b - a) / MathF.Max(Vector2.DistanceSquared(a, b), 1e-6f), 0, 1);
            var d = Vector2.DistanceSquared(Vector2.Lerp(a, b, t), at);
            if (d <= bestDistance)
                (metre, bestDistance) = ((j + t) * Spacing, d);
        }
        return metre;
    }

    /// <summary>The way the course runs at a metre.</summary>
    public Vector2 Direction(float metre)
    {
        var i = Math.Clamp((int)(metre / Spacing), 0, points.Count - 2);
        return Vector2.Normalize(points[i + 1] - points[i]);
    }

    /// <summary>The point at a metre; beyond the end the course runs on straight.</summary>
    public Vector2 At(float metre)
    {
        if (metre > Length)
            return points[^1] + Direction(Length) * (metre - Length);
        var x = Math.Clamp(metre / Spacing, 0, points.Count - 1);
        var i = Math.Min((int)x, points.Count - 2);
        return Vector2.Lerp(points[i], points[i + 1], x - i);
    }

    /// <summary>The speed allowed here, m/s.</summary>
    public float SpeedAt(float metre) => limit[Math.Clamp((int)MathF.Round(metre / Spacing), 0, limit.Count - 1)];
}
