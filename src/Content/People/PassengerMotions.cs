namespace Kerbside.Content;

/// <summary>
/// Gives a passenger figure its four moves: standing with a slow shift of weight, walking with swinging arms and a
/// bob, climbing the bus step with high knees and a hand on the rail, and waving with the right hand raised.
/// </summary>
public sealed class PassengerMotions : Component
{
    /// <summary>Degrees the back bends forward.</summary>
    public float stoop;

    /// <summary>Seconds of one walking stride (two steps).</summary>
    public float pace = 1;

    /// <summary>Degrees the thighs swing either way while walking.</summary>
    public float stride = 27;

    /// <summary>Degrees the arms swing either way while walking.</summary>
    public float armSwing = 22;

    Vector3 hips;

    /// <summary>Seconds into the standing and waving cycles this person starts, so that a queue does not sway as one.</summary>
    float phase;

    protected override void OnCreate()
    {
        var animator = GetInChildren<FigureAnimator>(includeInactive: true);
        if (animator is null)
            return;
        hips = transform.Find("Hips")?.LocalPosition ?? Vector3.Zero;
        phase = Dice.Range(0f, 7f);
        animator.AddState(DancePeople.IdleStand, new ProceduralMotion(7, (t, pose) => Stand(t + phase, pose)));
        animator.AddState(DancePeople.IdleWalk, new ProceduralMotion(pace, (t, pose) => Walk(t / pace, pose, false)));
        animator.AddState(
            DancePeople.UphillWalk,
            new ProceduralMotion(pace * 1.3f, (t, pose) => Walk(t / (pace * 1.3f), pose, true))
        );
        animator.AddState(DancePeople.HandUpState, new ProceduralMotion(1.2f, (t, pose) => Wave(t + phase, pose)));
        // A wave lasts a few strokes, then the person waits again.
        animator.AddTransition(DancePeople.HandUpState, DancePeople.IdleStand, 0.5f).AfterPlayed(3);
        animator.defaultState = DancePeople.IdleStand;
    }

    /// <summary>Weight moves from foot to foot over seven seconds; breathing, a glance about, arms at rest.</summary>
    void Stand(float t, Pose pose)
    {
        var shift = MathF.Sin(t * MathF.Tau / 7);
        var breath = MathF.Sin(t * MathF.Tau / 3.5f);
        var glance = MathF.Sin(t * MathF.Tau / 7 * 2 + 1) * 12 * MathF.Max(0, MathF.Sin(t * MathF.Tau / 7 + 0.6f));
        pose.SetPosition("Hips", hips + new Vector3(shift * 0.035f, 0, 0));
        pose.SetEuler("Hips", new Vector3(0, shift * 4, -shift * 3));
        pose.SetEuler("Spine", new Vector3(stoop + breath * 1.2f, -shift * 3, shift * 4));
        pose.SetEuler("Head", new Vector3(-stoop * 0.6f - 2, glance, -shift * 2));
        // The leg that takes the weight stays straight; the other bends a little at the knee.
        var leftEasy = MathF.Max(0, shift);
        var rightEasy = MathF.Max(0, -shift);
        pose.SetEuler("UpperLeg.L", new Vector3(-leftEasy * 8, 0, 2 + shift * 3));
        pose.SetEuler("LowerLeg.L", new Vector3(leftEasy * 14, 0, 0));
        pose.SetEuler("Foot.L", new Vector3(-leftEasy * 6, 0, -shift * 3));
        pose.SetEuler("UpperLeg.R", new Vector3(-rightEasy * 8, 0, -2 + shift * 3));
        pose.SetEuler("LowerLeg.R", new Vector3(rightEasy * 14, 0, 0));
        pose.SetEuler("Foot.R", new Vector3(-rightEasy * 6, 0, -shift * 3));
        pose.SetEuler("UpperArm.L", new Vector3(-2 + breath, 0, -6 - breath));
        pose.SetEuler("UpperArm.R", new Vector3(-2 - breath, 0, 6 + breath));
        pose.SetEuler("LowerArm.L", new Vector3(-10, 0, 0));
        pose.SetEuler("LowerArm.R", new Vector3(-10, 0, 0));
    }

    /// <summary>
    /// One stride, phase 0 to 1: the left leg reaches forward at a quarter, the right at three quarters. The body
    /// is highest over the standing leg and lowest as the heel strikes.
    /// </summary>
    void Walk(float phase, Pose pose, bool climbing)
    {
        var a = phase * MathF.Tau;
        var (sin, cos) = MathF.SinCos(a);
        var swing = climbing ? stride * 1.15f : stride;
        var lift = climbing ? 28 : 0;
        // Thighs: negative pitch swings a leg forward.
        var left = -swing * sin - lift * MathF.Max(0, cos);
        var right = swing * sin - lift * MathF.Max(0, -cos);
        var kneeLeft = 6 + (climbing ? 55 : 42) * MathF.Max(0, cos) * MathF.Max(0, cos);
        var kneeRight = 6 + (climbing ? 55 : 42) * MathF.Max(0, -cos) * MathF.Max(0, -cos);
        pose.SetEuler("UpperLeg.L", new Vector3(left, 0, 1.5f));
        pose.SetEuler("UpperLeg.R", new Vector3(right, 0, -1.5f));
        pose.SetEuler("LowerLeg.L", new Vector3(kneeLeft, 0, 0));
        pose.SetEuler("LowerLeg.R", new Vector3(kneeRight, 0, 0));
        // Toes lift as the leg swings through, the heel first as it lands.
        pose.SetEuler("Foot.L", new Vector3(-kneeLeft * 0.35f - left * 0.4f, 0, 0));
        pose.SetEuler("Foot.R", new Vector3(-kneeRight * 0.35f - right * 0.4f, 0, 0));

        // The legs reach less far down as they swing apart, so the body is lowest as the heel strikes.
        var bob = (climbing ? 0.035f : 0.03f) * MathF.Cos(2 * a);
        pose.SetPosition("Hips", hips + new Vector3(0.012f * cos, bob - 0.015f * stride / 27, 0));
        pose.SetEuler("Hips", new Vector3(0, 6 * sin, 2.5f * cos));
        var lean = stoop + (climbing ? 14 : 4);
        pose.SetEuler("Spine", new Vector3(lean + 1.5f * MathF.Cos(2 * a), -9 * sin, -2.5f * cos));
        pose.SetEuler("Head", new Vector3(-lean * 0.7f, 3 * sin, 1.5f * cos));

        // Arms swing against the legs; the forearm bends more as it comes forward.
        var armLeft = armSwing * sin;
        var armRight = -armSwing * sin;
        pose.SetEuler("UpperArm.L", new Vector3(armLeft, 0, -7));
        pose.SetEuler("LowerArm.L", new Vector3(-14 - MathF.Max(0, -armLeft) * 0.9f, 0, 0));
        if (climbing)
        {
            // The right hand reaches for the grab rail by the door.
            pose.SetEuler("UpperArm.R", new Vector3(-62 - 6 * sin, 0, 12));
            pose.SetEuler("LowerArm.R", new Vector3(-35, 0, 0));
        }
        else
        {
            pose.SetEuler("UpperArm.R", new Vector3(armRight, 0, 7));
            pose.SetEuler("LowerArm.R", new Vector3(-14 - MathF.Max(0, -armRight) * 0.9f, 0, 0));
        }
    }

    /// <summary>The right arm up, the forearm swaying from the elbow; the body leans away a little to balance.</summary>
    void Wave(float t, Pose pose)
    {
        var stroke = MathF.Sin(t * MathF.Tau / 0.6f);
        pose.SetPosition("Hips", hips + new Vector3(-0.02f, -0.01f, 0));
        pose.SetEuler("Hips", new Vector3(0, -6, 2));
        pose.SetEuler("Spine", new Vector3(stoop, -4, -4));
        pose.SetEuler("Head", new Vector3(-stoop * 0.6f - 4, -6, 4));
        pose.SetEuler("UpperArm.R", new Vector3(-15, 0, 112));
        pose.SetEuler("LowerArm.R", new Vector3(-8, 0, 50 + 24 * stroke));
        pose.SetEuler("Hand.R", new Vector3(0, 0, 10 * stroke));
        pose.SetEuler("UpperArm.L", new Vector3(0, 0, -6));
        pose.SetEuler("LowerArm.L", new Vector3(-12, 0, 0));
        pose.SetEuler("UpperLeg.L", new Vector3(0, 0, 3));
        pose.SetEuler("UpperLeg.R", new Vector3(-6, 0, 0));
        pose.SetEuler("LowerLeg.R", new Vector3(12, 0, 0));
    }
}
