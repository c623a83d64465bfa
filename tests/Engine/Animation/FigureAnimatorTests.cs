/*
 * Checks how an animator moves a stick figure's joints through states, fades, events, triggers and
 * reach goals. Each test builds a figure, gives it the states and transitions set up in Animate,
 * and calls Advance by hand, so the time that passes is known exactly. Results are read back from
 * the joints' transforms rather than from the motions. Reach goals are set in a ReachPass handler,
 * which has to be attached before the Advance that should use it.
 */
using Kerbside.Engine.Tests.Physics;

namespace Kerbside.Engine.Tests.Animation;

public sealed class FigureAnimatorTests
{
    /// <summary>
    /// Sets up the states and transitions the tests share; it starts none of them, so each test
    /// calls Play itself.
    /// </summary>
    static FigureAnimator Animate(SceneObject figure)
    {
        var animator = figure.Add<FigureAnimator>();
        animator.AddState("IdleStand", Figure.Stand());
        // The walk lasts one second, so its two events fall on the footfalls at 0 and 0.5 s. Their
        // text is a method name, which reaches Footsteps when the figure carries one.
        animator
            .AddState("IdleWalk", Figure.Walk())
            .AddEvent(0.0f, nameof(Footsteps.Footfall))
            .AddEvent(0.5f, nameof(Footsteps.Footfall));
        // Without looping this state can play out, which the AfterPlayed transition below depends
        // on. The turn of 170 degrees stays under a half turn, so Slerp raises the arm the
        // intended way round and Wrap180 reads it as positive.
        animator.AddState(
            "HandUp",
            new KeyframedMotion(1, loop: false).Key("UpperArm.R", 0, Vector3.Zero).Key("UpperArm.R", 1, new(0, 0, 170))
        );
        // The star matches whatever state is current, so Walk can interrupt any of them.
        animator.AddTransition("*", "IdleWalk", 0.2f).OnTrigger("Walk");
        animator.AddTransition("IdleWalk", "IdleStand", 0.2f).OnTrigger("Stand");
        animator.AddTransition("HandUp", "IdleStand", 0.3f).AfterPlayed();
        return animator;
    }

    /// <summary>
    /// Signed swing about X: an angle read as 335 becomes -25, so opposite legs get opposite signs.
    /// A joint name that is not found throws here.
    /// </summary>
    static float Swing(SceneObject figure, string joint) =>
        Angles.Wrap180(figure.transform.FindDeep(joint)!.LocalEulerAngles.X);

    [Fact]
    public void A_copy_of_a_figure_plays_the_templates_states_on_its_own_joints()
    {
        using var host = PhysicsYard.Start();
        var template = Figure.Build();
        Animate(template);
        var copy = SceneObject.Instantiate(template);
        var animator = copy.Get<FigureAnimator>()!;
        // At 0.999 the arm stands at about 169.8 degrees, which rounds to 170, while the state is
        // still short of its end and its AfterPlayed transition. Advance(0) then writes the pose
        // without moving time.
        animator.Play("HandUp", normalizedTime: 0.999f);
        animator.Advance(0);

        Assert.Equal("HandUp", animator.CurrentState);
        Assert.Equal(170, Angles.Wrap180(copy.transform.FindDeep("UpperArm.R")!.LocalEulerAngles.Z), 0);
        // The template's arm stays down, so the copy's states are bound to the copy's joints and
        // not to those they were set up on.
        Assert.Equal(0, Angles.Wrap180(template.transform.FindDeep("UpperArm.R")!.LocalEulerAngles.Z), 1);
    }

    [Fact]
    public void A_cross_fade_blends_from_the_old_pose_into_the_new_one_over_its_time()
    {
        using var host = PhysicsYard.Start();
        var figure = Figure.Build();
        var animator = Animate(figure);
        animator.Play("HandUp", normalizedTime: 0.999f);
        animator.Advance(0);
        var raised = Angles.Wrap180(figure.transform.FindDeep("UpperArm.R")!.LocalEulerAngles.Z);

        animator.CrossFade("IdleWalk", 0.4f);
        // Half of the 0.4 s fade. The walk has no Z turn for this arm, so an even blend from 170
        // to 0 gives about 85; the range 60 to 110 leaves room for easing and for the arm's X
        // swing.
        animator.Advance(0.2f);
        var halfway = Angles.Wrap180(figure.transform.FindDeep("UpperArm.R")!.LocalEulerAngles.Z);
        Assert.True(animator.IsInTransition);
        animator.Advance(0.2f);

        Assert.Equal(170, raised, 0);
        Assert.InRange(halfway, 60, 110);
        Assert.False(animator.IsInTransition);
        Assert.Equal("IdleWalk", animator.CurrentState);
        Assert.Equal(0, Angles.Wrap180(figure.transform.FindDeep("UpperArm.R")!.LocalEulerAngles.Z), 1);
    }

    [Fact]
    public void Events_fire_once_per_pass_by_name_and_the_speed_scales_time()
    {
        using var host = PhysicsYard.Start();
        var figure = Figure.Build();
        var feet = figure.Add<Footsteps>();
        var animator = Animate(figure);
        var heard = new List<string>();
        animator.EventFired += heard.Add;
        animator.Play("IdleWalk");

        // Footfalls at 0, 0.5 and 1 s: the one at the very end of the second counts in it.
        for (var i = 0; i < 4; i++)
            animator.Advance(0.25f);
        // Steps of 0.25 are exact in binary, so time lands right on the events and none is missed
        // or doubled by rounding.
        Assert.Equal(3, feet.steps);

        animator.speed = 2;
        // At double speed the same four calls cover two seconds, from 1 to 3. Footfalls at 1.5, 2,
        // 2.5 and 3 make four more, seven in all; the one at 1 is not counted again.
        for (var i = 0; i < 4; i++)
            animator.Advance(0.25f);
        Assert.Equal(7, feet.steps);
        Assert.Equal(7, heard.Count);
        // Normalized time keeps counting passes and does not wrap at 1: three seconds of a
        // one-second walk read 3.
        Assert.Equal(3, animator.NormalizedTime, 3);
    }

    [Fact]
    public void Triggers_and_a_played_out_state_lead_to_the_next_state()
    {
        using var host = PhysicsYard.Start();
        var figure = Figure.Build();
        var animator = Animate(figure);
        animator.Play("IdleStand");

        animator.SetTrigger("Walk");
        animator.Advance(0.05f);
        // The new state counts as current from the start of the fade, here 0.05 s into 0.2 s.
        Assert.Equal("IdleWalk", animator.CurrentState);
        animator.Advance(0.5f);
        // The legs swing against each other in the walk.
        Assert.True(Swing(figure, "UpperLeg.L") * Swing(figure, "UpperLeg.R") < 0);

        animator.Play("HandUp");
        // HandUp holding here also shows that the Walk trigger was used up; still set, it would
        // pull the figure away through the star transition.
        animator.Advance(0.6f);
        Assert.Equal("HandUp", animator.CurrentState);
        // 1.2 s in total is past the one-second length, so the transition that waits for the end
        // fires.
        animator.Advance(0.6f);
        Assert.Equal("IdleStand", animator.CurrentState);

        // Parameters: a climb begins once the figure is on the steps and moving.
        animator.AddState("UphillWalk", Figure.Walk(), stateSpeed: 0.7f);
        // Both conditions must hold. OnSteps alone leaves the figure standing, since Pace has not
        // been set and does not exceed 0.1.
        animator.AddTransition("IdleStand", "UphillWalk").When("OnSteps", true).WhenAbove("Pace", 0.1f);
        animator.SetBool("OnSteps", true);
        animator.Advance(0.1f);
        Assert.Equal("IdleStand", animator.CurrentState);
        animator.SetFloat("Pace", 0.5f);
        animator.Advance(0.1f);
        Assert.Equal("UphillWalk", animator.CurrentState);
    }

    /// <summary>
    /// The arm is 0.3 + 0.28 = 0.58 long. The first two rails lie about 0.54 and 0.44 from the
    /// shoulder, within reach; the third, at about 2.29, is beyond it.
    /// </summary>
    [Theory]
    [InlineData(0.3f, -0.4f, 0.2f, true)]
    [InlineData(0.3f, 0.2f, 0.25f, true)]
    [InlineData(2.0f, 0.5f, 1.0f, false)]
    public void A_hand_reaches_a_rail_in_reach_and_points_at_one_beyond(float x, float y, float z, bool inReach)
    {
        using var host = PhysicsYard.Start();
        var figure = Figure.Build();
        var animator = Animate(figure);
        animator.Play("IdleStand");
        var shoulder = figure.transform.FindDeep("UpperArm.R")!;
        var rail = shoulder.Position + new Vector3(x, y, z);
        animator.ReachPass += a => a.SetReachGoal(Limb.RightHand, rail, 1);

        animator.Advance(0.02f);

        var hand = figure.transform.FindDeep("Hand.R")!.Position;
        if (inReach)
            Assert.InRange(Vector3.Distance(hand, rail), 0, 0.01f);
        else
        {
            // Out of reach, the arm is all but straight, near its full 0.58, and points within
            // about 2.6 degrees of the rail, as a dot product of 0.999 allows.
            Assert.InRange(Vector3.Distance(hand, shoulder.Position), 0.57f, 0.58f);
            Assert.InRange(
                Vector3.Dot(Vector3.Normalize(hand - shoulder.Position), Vector3.Normalize(rail - shoulder.Position)),
                0.999f,
                1.001f
            );
        }
        // The arm keeps its lengths.
        Assert.Equal(0.3f, Vector3.Distance(shoulder.Position, figure.transform.FindDeep("LowerArm.R")!.Position), 3);
    }

    [Fact]
    public void A_foot_lands_on_a_step_and_lies_flat_on_it()
    {
        using var host = PhysicsYard.Start();
        var figure = Figure.Build();
        var animator = Animate(figure);
        animator.Play("IdleWalk");
        // The hip is then near 0.96 high, so the step is about 0.68 away from it. The leg measures
        // 0.45 + 0.45 = 0.9 and has to bend at the knee to land there.
        var step = new Vector3(0.1f, 0.35f, 0.3f);
        var flat = Angles.FromEuler(-20, 0, 0);
        animator.ReachPass += a =>
        {
            a.SetReachGoal(Limb.RightFoot, step, 1);
            a.SetReachRotation(Limb.RightFoot, flat, 1);
        };

        animator.Advance(0.3f);

        var foot = figure.transform.FindDeep("Foot.R")!;
        Assert.InRange(Vector3.Distance(foot.Position, step), 0, 0.01f);
        Assert.InRange(Angles.Between(foot.Rotation, flat), 0, 0.5f);
        // The knee bends forwards, the way the figure faces.
        Assert.True(figure.transform.FindDeep("LowerLeg.R")!.Position.Z > 0.3f);
    }
}
