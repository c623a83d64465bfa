namespace Kerbside.Content;

/// <summary>Gives a passenger figure its four moves: standing, walking, climbing the bus step and waving.</summary>
public sealed class PassengerMotions : Component
{
    protected override void OnCreate()
    {
        var animator = GetInChildren<FigureAnimator>(includeInactive: true);
        if (animator is null)
            return;
        animator.AddState(DancePeople.IdleStand, Stand());
        animator.AddState(DancePeople.IdleWalk, Walk(25, 1.0f));
        animator.AddState(DancePeople.UphillWalk, Walk(40, 0.8f));
        animator.AddState(DancePeople.HandUpState, Wave());
        animator.defaultState = DancePeople.IdleStand;
    }

    static FigureMotion Stand() =>
        new ProceduralMotion(
            3,
            (t, pose) =>
            {
                var breath = MathF.Sin(t * MathF.Tau / 3);
                pose.SetEuler("Spine", new Vector3(breath * 1.5f, 0, 0));
                pose.SetEuler("UpperArm.L", new Vector3(0, 0, -4 - breath));
                pose.SetEuler("UpperArm.R", new Vector3(0, 0, 4 + breath));
            }
        );

    /// <summary>Legs and arms swing against each other; a climb lifts the knees higher.</summary>
    static FigureMotion Walk(float swing, float seconds)
    {
        var walk = new KeyframedMotion(seconds);
        foreach (var (t, s) in new[] { (0f, swing), (seconds / 2, -swing) })
        {
            walk.Key("UpperLeg.L", t, new Vector3(s, 0, 0)).Key("UpperLeg.R", t, new Vector3(-s, 0, 0));
            walk.Key("UpperArm.L", t, new Vector3(-s * 0.8f, 0, 0)).Key("UpperArm.R", t, new Vector3(s * 0.8f, 0, 0));
            walk.Key("LowerLeg.L", t + seconds / 4, new Vector3(s > 0 ? swing * 1.2f : 5, 0, 0));
            walk.Key("LowerLeg.R", t + seconds / 4, new Vector3(s > 0 ? 5 : swing * 1.2f, 0, 0));
        }
        return walk;
    }

    static FigureMotion Wave() =>
        new ProceduralMotion(
            1.2f,
            (t, pose) =>
            {
                pose.SetEuler("UpperArm.R", new Vector3(0, 0, 150));
                pose.SetEuler("LowerArm.R", new Vector3(0, 0, 20 + 25 * MathF.Sin(t * MathF.Tau * 2)));
            }
        );
}
