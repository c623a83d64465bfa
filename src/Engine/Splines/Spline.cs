namespace Kerbside.Engine;

/// <summary>
/// A smooth path through its control points (the <see cref="SplinePoint"/>s among its children, in order). A
/// relative position runs from 0 at the first point to 1 at the last, each segment taking an equal share; distances
/// are metres along the curve. Points and tangents are in the spline's own space unless a name says world.
/// </summary>
public sealed class Spline : Component
{
    /// <summary>The last point joins back to the first.</summary>
    public bool closed;

    /// <summary>Samples a segment is measured with; more give truer distances.</summary>
    public int samplesPerSegment = 24;

    readonly List<SplinePoint> points = [];
    readonly List<Vector3> places = [];
    float[] lengths = [];
    bool refreshed;

    public IReadOnlyList<SplinePoint> ControlPoints
    {
        get
        {
            if (!refreshed)
                Refresh();
            return points;
        }
    }

    /// <summary>True once the spline has points to follow.</summary>
    public bool IsInitialized => refreshed && places.Count > 1;

    /// <summary>Metres along the whole curve.</summary>
    public float Length
    {
        get
        {
            if (!refreshed)
                Refresh();
            return lengths.Length == 0 ? 0 : lengths[^1];
        }
    }

    int Segments =>
        places.Count < 2 ? 0
        : closed ? places.Count
        : places.Count - 1;

    protected internal override void OnStart() => Refresh();

    /// <summary>Makes a control point at a place in the spline's space, after the others.</summary>
    public SplinePoint AddPoint(Vector3 localPosition)
    {
        var child = new SceneObject($"Point {transform.childCount}", transform);
        child.transform.LocalPosition = localPosition;
        var point = child.Add<SplinePoint>();
        refreshed = false;
        return point;
    }

    /// <summary>Reads the control points and their places again, and measures the curve.</summary>
    public void Refresh()
    {
        refreshed = true;
        points.Clear();
        places.Clear();
        for (var i = 0; i < transform.childCount; i++)
            if (transform.GetChild(i).sceneObject.Get<SplinePoint>() is { } point)
            {
                point.spline = this;
                point.index = points.Count;
                points.Add(point);
                places.Add(point.transform.LocalPosition);
            }
        Measure();
    }

    public float PointRelativePosition(int index) => Segments == 0 ? 0 : Math.Clamp(index / (float)Segments, 0, 1);

    /// <summary>The relative position at a distance from the start; distances beyond the ends are clamped.</summary>
    public float DistanceToRelative(float distance)
    {
        if (!refreshed)
            Refresh();
        if (lengths.Length < 2)
            return 0;
        var total = lengths[^1];
        if (distance <= 0 || total <= 0)
            return 0;
        if (distance >= total)
            return 1;
        var hi = Array.BinarySearch(lengths, distance);
        if (hi >= 0)
            return hi / (float)(lengths.Length - 1);
        hi = ~hi;
        var lo = hi - 1;
        var share = (distance - lengths[lo]) / MathF.Max(lengths[hi] - lengths[lo], 1e-9f);
        return (lo + share) / (lengths.Length - 1);
    }

    /// <summary>Metres from the start to a relative position.</summary>
    public float RelativeToDistance(float relative)
    {
        if (!refreshed)
            Refresh();
        if (lengths.Length < 2)
            return 0;
        var at = Math.Clamp(relative, 0, 1) * (lengths.Length - 1);
        var lo = Math.Min((int)at, lengths.Length - 2);
        return lengths[lo] + (lengths[lo + 1] - lengths[lo]) * (at - lo);
    }

    /// <summary>The point at a relative position, in the spline's space.</summary>
    public Vector3 GetPoint(float relative)
    {
        if (!refreshed)
            Refresh();
        if (places.Count == 0)
            return Vector3.Zero;
        if (places.Count == 1)
            return places[0];
        var (segment, t) = Locate(relative);
        var (p0, p1, p2, p3) = Around(segment);
        return CatmullRom(p0, p1, p2, p3, t);
    }

    /// <summary>The unit direction of travel at a relative position, in the spline's space.</summary>
    public Vector3 GetTangent(float relative)
    {
        if (!refreshed)
            Refresh();
        if (places.Count < 2)
            return Vector3.UnitZ;
        var (segment, t) = Locate(relative);
        var (p0, p1, p2, p3) = Around(segment);
        var d = CatmullRomSlope(p0, p1, p2, p3, t);
        return d.LengthSquared() > 1e-12f
            ? Vector3.Normalize(d)
            : Vector3.Normalize(p2 - p1 + new Vector3(0, 0, 1e-6f));
    }

    /// <summary>An up direction square to the tangent, leaning towards the spline's own up.</summary>
    public Vector3 GetUp(float relative)
    {
        var tangent = GetTangent(relative);
        var up = Vector3.UnitY - tangent * tangent.Y;
        return up.LengthSquared() > 1e-8f ? Vector3.Normalize(up) : Vector3.UnitZ;
    }

    public Vector3 ToWorldPoint(Vector3 local) => transform.TransformPoint(local);

    public Vector3 ToWorldDirection(Vector3 local) => Vector3.Normalize(transform.TransformDirection(local));

    public Vector3 GetWorldPoint(float relative) => ToWorldPoint(GetPoint(relative));

    public Vector3 GetWorldTangent(float relative) => ToWorldDirection(GetTangent(relative));

    /// <summary>
    /// Moves a relative position by a distance in the direction given (+1 forwards, -1 back), obeying the end mode;
    /// ping-pong turns the direction round at an end.
    /// </summary>
    public float Move(float relative, ref int direction, float distance, SplineEnd end)
    {
        var total = Length;
        if (total <= 0)
            return relative;
        var step = direction >= 0 ? 1 : -1;
        var at = RelativeToDistance(relative) + step * distance;
        switch (end)
        {
            case SplineEnd.Loop:
                at %= total;
                if (at < 0)
                    at += total;
                break;
            case SplineEnd.PingPong:
                for (var bounce = 0; bounce < 8 && (at < 0 || at > total); bounce++)
                {
                    at = at < 0 ? -at : 2 * total - at;
                    step = -step;
                }
                at = Math.Clamp(at, 0, total);
                break;
            default:
                at = Math.Clamp(at, 0, total);
                break;
        }
        direction = step;
        return DistanceToRelative(at);
    }

    (int segment, float t) Locate(float relative)
    {
        var count = Segments;
        var at = Math.Clamp(relative, 0, 1) * count;
        var segment = Math.Min((int)at, count - 1);
        return (segment, at - segment);
    }

    (Vector3, Vector3, Vector3, Vector3) Around(int segment)
    {
        var n = places.Count;
        Vector3 At(int i) => closed ? places[((i % n) + n) % n] : places[Math.Clamp(i, 0, n - 1)];
        var p1 = At(segment);
        var p2 = At(segment + 1);
        // Open ends continue straight, so the curve leaves its end points without a kink.
        var p0 = closed || segment > 0 ? At(segment - 1) : 2 * p1 - p2;
        var p3 = closed || segment + 2 < n ? At(segment + 2) : 2 * p2 - p1;
        return (p0, p1, p2, p3);
    }

    void Measure()
    {
        var count = Segments;
        var samples = Math.Max(samplesPerSegment, 1);
        lengths = new float[count == 0 ? 0 : count * samples + 1];
        if (count == 0)
            return;
        var previous = GetPoint(0);
        for (var i = 1; i < lengths.Length; i++)
        {
            var here = GetPoint(i / (float)(lengths.Length - 1));
            lengths[i] = lengths[i - 1] + Vector3.Distance(previous, here);
            previous = here;
        }
    }

    static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f
            * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }

    static Vector3 CatmullRomSlope(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * ((p2 - p0) + 2 * (2 * p0 - 5 * p1 + 4 * p2 - p3) * t + 3 * (3 * p1 - p0 - 3 * p2 + p3) * t * t);
}
