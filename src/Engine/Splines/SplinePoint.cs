namespace Kerbside.Engine;

/// <summary>A control point of a spline: a direct child of the spline's object, in sibling order.</summary>
public sealed class SplinePoint : Component
{
    internal Spline? spline;
    internal int index = -1;

    /// <summary>The spline this point shapes, once it has been refreshed.</summary>
    public Spline? Spline => spline;

    /// <summary>The point's own relative position on its spline: 0 for the first, 1 for the last.</summary>
    public float RelativePosition => spline is null || index < 0 ? 0 : spline.PointRelativePosition(index);

    public bool IsFirst => index == 0;

    public bool IsLast => spline is not null && index == spline.ControlPoints.Count - 1;

    /// <summary>The following control point; none after the last one of an open spline.</summary>
    public SplinePoint? Next
    {
        get
        {
            if (spline is null || index < 0)
                return null;
            var points = spline.ControlPoints;
            if (index + 1 < points.Count)
                return points[index + 1];
            return spline.closed && points.Count > 1 ? points[0] : null;
        }
    }

    public SplinePoint? Previous
    {
        get
        {
            if (spline is null || index < 0)
                return null;
            var points = spline.ControlPoints;
            if (index > 0)
                return points[index - 1];
            return spline.closed && points.Count > 1 ? points[^1] : null;
        }
    }

    public Vector3 Position => transform.Position;
}
