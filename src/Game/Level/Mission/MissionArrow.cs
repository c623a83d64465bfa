namespace Kerbside.Game;

/// <summary>
/// The guide arrow that rides with the bus and points at the nearest target. It is flat, so it leans back towards
/// the view behind the bus, whichever way it points, and shows its shape rather than its edge. It hides when there
/// is nothing to point at, when the target is very near or very far.
/// </summary>
public sealed class MissionArrow : Component
{
    public Transform? target;

    public Transform? lookTarget;

    /// <summary>
    /// Degrees the arrow leans back. The chase view looks down on it at little more than this from behind; leaning
    /// the other way, as it once did for targets ahead and to the right, it showed only its edge, a bar on the roof.
    /// </summary>
    public float lean = 25;

    public bool show = true;

    public Material? arrowMat;

    /// <summary>The glow the arrow was made with, which goes with its first colour.</summary>
    (Color colour, Color glow)? made;

    /// <summary>
    /// Colours the arrow, glow and all: the made glow stayed on under a new colour, and a red arrow over it looked
    /// orange. Its first colour gets its own glow back.
    /// </summary>
    public void ChangeColor(Color color)
    {
        if (arrowMat is null)
            return;
        made ??= (arrowMat.color, arrowMat.GetColor(Material.EmissionProperty));
        arrowMat.color = color;
        var glow = color == made.Value.colour ? made.Value.glow : color * 0.5f;
        arrowMat.SetColor(Material.EmissionProperty, glow with { a = 1 });
    }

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
        var here = transform.Position;
        var toGoal = Flat(goal - here);
        var back = target.Exists() ? -Flat(target!.Forward) : Vector3.Zero;
        var (sin, cos) = MathF.SinCos(lean * Angles.ToRadians);
        var up = Safe.Normalize(Vector3.UnitY * cos + back * sin);
        var ahead = Safe.Normalize(toGoal - Vector3.Dot(toGoal, up) * up);
        if (ahead != Vector3.Zero)
            transform.Rotation = Angles.LookRotation(ahead, up);

        var flat = Vector2.Distance(new Vector2(here.X, here.Z), new Vector2(goal.X, goal.Z));
        transform.LocalScale = !show || flat < 20 || flat > 5000 ? Vector3.Zero : Vector3.One;
    }

    static Vector3 Flat(Vector3 direction) => Safe.Normalize(direction with { Y = 0 });
}

/// <summary>A marker volume for the guide arrow; contact does nothing.</summary>
public sealed class MissionArrowTrigger : Component
{
    public bool show;
}
