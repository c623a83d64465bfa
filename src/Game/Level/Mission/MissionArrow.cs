namespace Kerbside.Game;

/// <summary>
/// The guide arrow that rides with the bus and points at the nearest target, tilting forward when the target lies
/// ahead or behind and sideways when it lies to the side. It hides when there is nothing to point at, when the
/// target is very near or very far.
/// </summary>
public sealed class MissionArrow : Component
{
    public Transform? target;

    public Transform? lookTarget;

    /// <summary>Tilt applied after aiming, in degrees.</summary>
    public Vector3 angleOffset;

    /// <summary>The largest forward tilt.</summary>
    public float value1 = 15;

    /// <summary>The largest sideways tilt.</summary>
    public float value2 = 20;

    public bool show = true;

    public Material? arrowMat;

    public void ChangeColor(Color color) => arrowMat?.SetColor("_Color", color);

    protected override void OnLateFrame()
    {
        if (!lookTarget.Exists())
        {
            transform.LocalScale = Vector3.Zero;
            return;
        }
        var goal = lookTarget!.Position;
        if (target.Exists())
            transform.Position = target!.Position;
        transform.LookAt(goal);
        transform.EulerAngles = new Vector3(0, transform.EulerAngles.Y, 0);
        transform.Rotate(angleOffset);

        var here = transform.Position;
        var flat = Vector2.Distance(new Vector2(here.X, here.Z), new Vector2(goal.X, goal.Z));
        transform.LocalScale = !show || flat < 20 || flat > 5000 ? Vector3.Zero : Vector3.One;

        if (!target.Exists())
            return;
        var busAhead = Flat(target!.Forward);
        var arrowAhead = Flat(transform.Forward);
        var t = MathF.Abs(Angles.Between(busAhead, arrowAhead) - 90) / 90;
        angleOffset.X = value1 * t;
        angleOffset.Z = value2 * (1 - t);
    }

    static Vector3 Flat(Vector3 direction) => Safe.Normalize(direction with { Y = 0 });
}

/// <summary>A marker volume for the guide arrow; contact does nothing.</summary>
public sealed class MissionArrowTrigger : Component
{
    public bool show;
}
