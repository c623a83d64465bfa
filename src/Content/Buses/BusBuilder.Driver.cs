/*
 * Builds the bus driver as a tree of jointed parts, gives him his poses and ties his hands to the
 * steering wheel. Driver hangs the torso and arms on a Spine joint and the legs on the root, then
 * registers three animator states whose motions come from DriverPose. DriverPose finds the joints
 * by name, so a joint renamed in Driver must be renamed there too. HandsOnWheel is a separate step
 * that takes the driver and a wheel already in its final place.
 */
using static Kerbside.Content.BusMesh;

namespace Kerbside.Content;

internal static partial class BusBuilder
{
    static readonly Color Skin = Color.Hex("#E0B08A");
    static readonly Color Shirt = Color.Hex("#2E6FB7");
    static readonly Color Trousers = Color.Hex("#2B3442");

    /// <summary>A driver in his seat, jointed so that he leans and turns his arms with the steering.</summary>
    static SceneObject Driver(Transform seat, BusMaterials look)
    {
        var driver = Child("Driver", seat);
        // The meshes are laid out upwards from the hips, so the root drops 0.9 below the seat's
        // transform. The head spans 0.69 to 0.95 in the torso mesh, which puts the seat's own
        // origin at about head height.
        driver.transform.LocalPosition = new Vector3(0, -0.9f, -0.1f);
        var spine = Child("Spine", driver.transform);
        Part(
            "Torso",
            spine.transform,
            Plain(
                "Torso",
                mesh =>
                {
                    mesh.Round(
                        Finish.Plain,
                        new Vector3(0, 0.32f, 0),
                        new Vector3(0.44f, 0.6f, 0.26f),
                        new Vector3(0.1f),
                        Shirt,
                        2
                    );
                    mesh.Box(Finish.Plain, new Vector3(0, 0.66f, 0), new Vector3(0.1f, 0.1f, 0.1f), Skin);
                    mesh.Round(
                        Finish.Plain,
                        new Vector3(0, 0.82f, 0.02f),
                        new Vector3(0.22f, 0.26f, 0.24f),
                        new Vector3(0.1f),
                        Skin,
                        2
                    );
                    mesh.Round(
                        Finish.Plain,
                        new Vector3(0, 0.94f, -0.01f),
                        new Vector3(0.24f, 0.08f, 0.26f),
                        new Vector3(0.04f),
                        Color.Hex("#14233C"),
                        1
                    );
                    mesh.Box(
                        Finish.Plain,
                        new Vector3(0, 0.92f, 0.14f),
                        new Vector3(0.2f, 0.02f, 0.1f),
                        Color.Hex("#14233C")
                    );
                }
            ),
            Vector3.Zero,
            look.plain
        );
        // Each thigh ends at z 0.46, exactly where the shin is centred, so the knee closes without
        // a gap.
        var legs = Plain(
            "Legs",
            mesh =>
            {
                foreach (var side in new[] { -1f, 1f })
                {
                    mesh.Round(
                        Finish.Plain,
                        new Vector3(side * 0.11f, 0.02f, 0.22f),
                        new Vector3(0.16f, 0.16f, 0.48f),
                        new Vector3(0.06f),
                        Trousers,
                        1
                    );
                    mesh.Round(
                        Finish.Plain,
                        new Vector3(side * 0.11f, -0.22f, 0.46f),
                        new Vector3(0.15f, 0.46f, 0.15f),
                        new Vector3(0.06f),
                        Trousers,
                        1
                    );
                    mesh.Box(
                        Finish.Plain,
                        new Vector3(side * 0.11f, -0.45f, 0.52f),
                        new Vector3(0.13f, 0.08f, 0.26f),
                        Color.Hex("#15181D")
                    );
                }
            }
        );
        // Hung on the root rather than on Spine, so the legs stay still on the seat while the
        // upper body leans and sways.
        Part("Legs", driver.transform, legs, Vector3.Zero, look.plain);
        // Hangs down from its own origin: centred at -0.14 and 0.3 long, it reaches from 0.01 to
        // -0.29, so a turn of the upper arm swings it about the shoulder. One mesh serves both
        // sides.
        var arm = Plain(
            "Arm",
            mesh =>
            {
                mesh.Round(
                    Finish.Plain,
                    new Vector3(0, -0.14f, 0),
                    new Vector3(0.12f, 0.3f, 0.12f),
                    new Vector3(0.05f),
                    Shirt,
                    1
                );
            }
        );
        // Runs forward from the elbow at its origin, the sleeve up to z 0.29 and the hand centred
        // at 0.32, so a turn of the lower arm bends it at the elbow.
        var forearm = Plain(
            "Forearm",
            mesh =>
            {
                mesh.Round(
                    Finish.Plain,
                    new Vector3(0, 0, 0.14f),
                    new Vector3(0.1f, 0.1f, 0.3f),
                    new Vector3(0.04f),
                    Shirt,
                    1
                );
                mesh.Round(
                    Finish.Plain,
                    new Vector3(0, 0, 0.32f),
                    new Vector3(0.09f, 0.09f, 0.09f),
                    new Vector3(0.04f),
                    Skin,
                    1
                );
            }
        );
        foreach (var (side, suffix) in new[] { (-1f, "L"), (1f, "R") })
        {
            var upper = Child("UpperArm." + suffix, spine.transform);
            upper.transform.LocalPosition = new Vector3(side * 0.26f, 0.56f, 0);
            // The roll is mirrored by side: 8 on the left, -8 on the right. The idle pose gives
            // the same rolls with a pitch of -32, so the built figure and the animated one nearly
            // agree; change them together.
            upper.transform.LocalEulerAngles = new Vector3(-30, 0, side * -8);
            Part("Arm", upper.transform, arm, Vector3.Zero, look.plain);
            var lower = Child("LowerArm." + suffix, upper.transform);
            // The elbow lies 0.28 down the upper arm, just inside its end at 0.29, so the two
            // segments overlap.
            lower.transform.LocalPosition = new Vector3(0, -0.28f, 0);
            lower.transform.LocalEulerAngles = new Vector3(-10, side * -12, 0);
            Part("Forearm", lower.transform, forearm, Vector3.Zero, look.plain);
            // An empty joint at the centre of the hand block, which the forearm mesh also puts at
            // 0.32; move one and the other must follow.
            Child("Hand." + suffix, lower.transform).transform.LocalPosition = new Vector3(0, 0, 0.32f);
        }
        var animator = driver.Add<FigureAnimator>();
        animator.AddState(DriverMan.Idle, DriverPose(0));
        animator.AddState(DriverMan.TurnLeft, DriverPose(-1));
        animator.AddState(DriverMan.TurnRight, DriverPose(1));
        animator.defaultState = DriverMan.Idle;
        driver.Add<DriverMan>();
        return driver;
    }

    /// <summary>The driver's hands hold the rim at ten to two, on a mark that keeps still while the rim turns.</summary>
    static void HandsOnWheel(SceneObject driver, Transform wheel)
    {
        // A sibling of the wheel, not a child, so the wheel's own turning doesn't reach it. Place
        // and tilt are copied once, so a wheel moved later leaves the grip behind, and the wheel
        // must have a parent.
        var grip = Child("Grip", wheel.parent!);
        grip.transform.LocalPosition = wheel.LocalPosition;
        grip.transform.LocalRotation = wheel.LocalRotation;
        foreach (var (limb, side) in new[] { (Limb.LeftHand, -1f), (Limb.RightHand, 1f) })
            driver.Add<SetIKPosition>(hand =>
                (hand.target, hand.type, hand.offset) = (grip.transform, limb, new Vector3(side * 0.17f, 0.1f, 0))
            );
    }

    /// <summary>The driver's pose for a turn (−1 left, 1 right): a lean into it, one arm over the other.</summary>
    static FigureMotion DriverPose(float turn) =>
        new ProceduralMotion(
            2,
            (t, pose) =>
            {
                // The sine completes one cycle as t goes from 0 to 2, the same 2 given to the
                // motion above, so the sway ends where it began. It adds at most 0.6 either way to
                // the spine's pitch of 4.
                var sway = MathF.Sin(t * MathF.Tau / 2) * 0.6f;
                pose.SetEuler("Spine", new Vector3(4 + sway, turn * 6, -turn * 5));
                // The turn moves the arms in opposite senses. For a left turn (-1) the left arm
                // pitches to -18 and the right to -46; for a right turn the two values swap. At 0
                // both rest at -32.
                pose.SetEuler("UpperArm.L", new Vector3(-32 - turn * 14, 0, 8 + turn * 6));
                pose.SetEuler("UpperArm.R", new Vector3(-32 + turn * 14, 0, -8 + turn * 6));
            }
        );
}
