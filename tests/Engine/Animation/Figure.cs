namespace Kerbside.Engine.Tests.Animation;

/// <summary>A stick figure made in code, as the game makes its passengers, and a walk cycle for it.</summary>
public static class Figure
{
    public static SceneObject Build(string name = "Passenger")
    {
        var root = new SceneObject(name);
        var hips = Joint("Hips", root, new(0, 1.0f, 0));
        var spine = Joint("Spine", hips, new(0, 0.25f, 0));
        Joint("Head", spine, new(0, 0.45f, 0));
        foreach (var (side, x) in new[] { ("L", -1f), ("R", 1f) })
        {
            var upperArm = Joint($"UpperArm.{side}", spine, new(0.2f * x, 0.4f, 0));
            var lowerArm = Joint($"LowerArm.{side}", upperArm, new(0, -0.3f, 0));
            Joint($"Hand.{side}", lowerArm, new(0, -0.28f, 0));
            var upperLeg = Joint($"UpperLeg.{side}", hips, new(0.1f * x, -0.05f, 0));
            var lowerLeg = Joint($"LowerLeg.{side}", upperLeg, new(0, -0.45f, 0));
            Joint($"Foot.{side}", lowerLeg, new(0, -0.45f, 0));
        }
        return root;
    }

    static SceneObject Joint(string name, SceneObject parent, Vector3 at)
    {
        var joint = new SceneObject(name, parent.transform);
        joint.transform.LocalPosition = at;
        return joint;
    }

    /// <summary>One second of walking: legs and arms swing against each other, the hips bob, a footfall each half.</summary>
    public static KeyframedMotion Walk()
    {
        var walk = new KeyframedMotion(1.0f);
        foreach (var (t, swing) in new[] { (0f, 25f), (0.5f, -25f) })
        {
            walk.Key("UpperLeg.L", t, new(swing, 0, 0)).Key("UpperLeg.R", t, new(-swing, 0, 0));
            walk.Key("UpperArm.L", t, new(-swing * 0.8f, 0, 0)).Key("UpperArm.R", t, new(swing * 0.8f, 0, 0));
            walk.Key("LowerLeg.L", t + 0.25f, new(swing > 0 ? 30 : 5, 0, 0))
                .Key("LowerLeg.R", t + 0.25f, new(swing > 0 ? 5 : 30, 0, 0));
        }
        walk.KeyPosition("Hips", 0, new(0, 0.98f, 0)).KeyPosition("Hips", 0.25f, new(0, 1.02f, 0));
        walk.KeyPosition("Hips", 0.5f, new(0, 0.98f, 0)).KeyPosition("Hips", 0.75f, new(0, 1.02f, 0));
        return walk;
    }

    public static FigureMotion Stand() =>
        new ProceduralMotion(2, (t, pose) => pose.SetEuler("Spine", new(MathF.Sin(t * MathF.PI) * 2, 0, 0)));
}

/// <summary>Hears the walk's footfalls by name, as a passenger's sound component would.</summary>
public sealed class Footsteps : Component
{
    public int steps;

    public void Footfall() => steps++;
}
