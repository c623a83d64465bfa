namespace Kerbside.Game;

/// <summary>
/// The on-screen steering wheel: a drag around its centre turns it, up to half a turn each way, and it springs back
/// when let go. Turning it clockwise steers right; full lock is ±1.
/// </summary>
public sealed class SteeringWheel : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>The wheel's centre in screen pixels (a screen canvas's positions are pixels).</summary>
    public Vector2 savePosition;
    public Vector2 newDir;
    public Vector2 oldDir;

    /// <summary>Degrees each way.</summary>
    public float m_MaxSteerAngle = 180;

    /// <summary>Degrees per second back to the centre.</summary>
    public float m_BackSpeed = 720;
    public string axisName = "Vertical";

    /// <summary>Degrees; negative is clockwise on the screen.</summary>
    public float zAngle;
    public float dir;
    public bool isDraging;

    OnScreenAxis? valueAxis;

    protected override void OnStart() => savePosition = Centre;

    protected override void OnEnable()
    {
        valueAxis ??= new OnScreenAxis(axisName);
        OnScreenInput.Register(valueAxis);
    }

    protected override void OnDisable()
    {
        isDraging = false;
        if (valueAxis is not null)
            OnScreenInput.Unregister(valueAxis);
    }

    protected override void OnFrame()
    {
        if (!isDraging)
            zAngle = Safe.MoveTowards(zAngle, 0, m_BackSpeed * Time.Delta);
        transform.EulerAngles = new Vector3(0, 0, zAngle);
        dir = Safe.Divide(zAngle, m_MaxSteerAngle);
        valueAxis?.Update(-dir);
    }

    public void OnPointerDown(PointerData data)
    {
        // The panel may have been laid out again (a new window size) since the wheel started.
        savePosition = Centre;
        oldDir = Unit(data.position - savePosition);
        isDraging = true;
    }

    public void OnPointerUp(PointerData data) => isDraging = false;

    public void OnDrag(PointerData data)
    {
        savePosition = Centre;
        newDir = Unit(data.position - savePosition);
        var a = GetAngleDir(newDir, oldDir);
        zAngle = Math.Clamp(zAngle - a, -m_MaxSteerAngle, m_MaxSteerAngle);
        oldDir = newDir;
    }

    /// <summary>Degrees between two directions, positive when p0 × p1 is 0 or more.</summary>
    public static float GetAngleDir(Vector2 p0, Vector2 p1)
    {
        // A finger on the very centre has no direction; it must not turn the wheel a quarter turn.
        var lengths = p0.Length() * p1.Length();
        if (lengths < 1e-15f)
            return 0;
        var cos = Math.Clamp(Vector2.Dot(p0, p1) / lengths, -1, 1);
        var angle = MathF.Acos(cos) * Angles.ToDegrees;
        return p0.X * p1.Y - p0.Y * p1.X >= 0 ? angle : -angle;
    }

    static Vector2 Unit(Vector2 v) => v.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(v);

    Vector2 Centre => new(transform.Position.X, transform.Position.Y);
}
