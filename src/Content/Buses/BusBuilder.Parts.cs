/*
 * Builds the parts of a bus that work while it drives: switchable lamps and windscreen wipers.
 * Lamps makes one object per function under the bus, fills it with lamp shapes and, for headlights
 * and reversing, spot lights from Beam, and returns them all switched off in a LampSet. A function
 * is then lit by activating its object, shapes and lights together. Wipers returns two pivots to
 * be turned about their own x axis.
 */
using static Kerbside.Content.BusMesh;

namespace Kerbside.Content;

internal static partial class BusBuilder
{
    internal readonly record struct LampSet(
        SceneObject left,
        SceneObject right,
        SceneObject brake,
        SceneObject reversing,
        SceneObject dipped,
        SceneObject full
    );

    /// <summary>The lamps that switch: indicators, brake, reversing and the two headlight beams, each a group.</summary>
    static LampSet Lamps(Transform bus, BusRow row, BusMaterials look)
    {
        var m = row.measures;
        // Lamp centres lie 0.03 outside the body at both ends, so their faces stand proud of it.
        var (front, back) = (row.Front + 0.03f, row.Back - 0.03f);
        var tailX = m.width / 2 - 0.3f;
        var tailY = TailHeight(row);
        var headY = HeadlightHeight(row);
        // Square lamps move inwards with the corner rounding so that they sit on the flat of the
        // front; round ones keep a fixed 0.38 from the side.
        var headX = row.roundLamps ? m.width / 2 - 0.38f : m.width / 2 - row.rounding.X - 0.22f;

        SceneObject Group(string name)
        {
            var group = Child(name, bus);
            // Starts inactive, so no lamp shows before something switches it on.
            group.SetActive(false);
            return group;
        }

        var left = Group("Left indicator");
        var right = Group("Right indicator");
        // One mesh per side, as each indicator switches alone. It joins a front lamp, a rear lamp
        // and a small repeater on the flank ahead of the front wheel.
        foreach (var (group, side) in new[] { (left, -1f), (right, 1f) })
        {
            var lamps = Plain(
                "Indicators",
                mesh =>
                {
                    var frontX = row.roundLamps ? side * (m.width / 2 - 0.15f) : side * (headX + 0.33f);
                    mesh.Round(
                        Finish.Plain,
                        new Vector3(frontX, headY, front),
                        new Vector3(0.16f, 0.16f, 0.04f),
                        new Vector3(0.04f),
                        null,
                        1
                    );
                    // Sits above the brake lamp with a gap of 0.05: the brake lamp ends at tailY +
                    // 0.25 and this starts at tailY + 0.30.
                    mesh.Round(
                        Finish.Plain,
                        new Vector3(side * tailX, tailY + 0.38f, back),
                        new Vector3(0.28f, 0.16f, 0.04f),
                        new Vector3(0.04f),
                        null,
                        1
                    );
                    mesh.Box(
                        Finish.Plain,
                        new Vector3(
                            side * (m.width / 2 + 0.01f),
                            m.groundClearance + 0.55f,
                            m.frontAxle + m.wheelRadius + 0.4f
                        ),
                        new Vector3(0.03f, 0.08f, 0.22f)
                    );
                }
            );
            Part("Lamps", group.transform, lamps, Vector3.Zero, look.indicator);
        }

        var brake = Group("Brake lamps");
        var brakes = Plain(
            "Brake lamps",
            mesh =>
            {
                foreach (var side in new[] { -1f, 1f })
                    mesh.Round(
                        Finish.Plain,
                        new Vector3(side * tailX, tailY, back),
                        new Vector3(0.3f, 0.5f, 0.05f),
                        new Vector3(0.06f),
                        null,
                        1
                    );
                // A third, high lamp in the middle, just over the window line.
                mesh.Box(Finish.Plain, new Vector3(0, row.WindowTop + 0.02f, back), new Vector3(0.8f, 0.07f, 0.04f));
            }
        );
        Part("Lamps", brake.transform, brakes, Vector3.Zero, look.brake);

        var reversing = Group("Reversing lamps");
        var whites = Plain(
            "Reversing lamps",
            mesh =>
            {
                // Set inwards of the brake lamps by 0.42, which leaves 0.16 between their edges.
                foreach (var side in new[] { -1f, 1f })
                    mesh.Round(
                        Finish.Plain,
                        new Vector3(side * (tailX - 0.42f), tailY - 0.12f, back),
                        new Vector3(0.22f, 0.14f, 0.05f),
                        new Vector3(0.04f),
                        null,
                        1
                    );
            }
        );
        Part("Lamps", reversing.transform, whites, Vector3.Zero, look.reversing);
        // One light on the centre line serves both lamps; the yaw of 180 points it backwards.
        Beam(reversing.transform, new Vector3(0, tailY, back - 0.1f), 180, 10, 0.8f, 70);

        var dipped = Group("Dipped beam");
        var full = Group("Full beam");
        foreach (var side in new[] { -1f, 1f })
        {
            // The lights start 0.1 ahead of the lamp faces, which keeps the lamps themselves out
            // of the way.
            var at = new Vector3(side * headX, headY + 0.03f, front + 0.1f);
            // The road meets the beams at a grazing angle, so they must be strong to leave a pool on it.
            Beam(dipped.transform, at, 0, 32, 5.5f, 60, pitch: 8);
            // Full reaches further with a narrower cone and less tilt. From a height of 1, a tilt
            // of 8 degrees meets level road about 7 ahead, a tilt of 3 about 19 ahead.
            Beam(full.transform, at, 0, 60, 8, 40, pitch: 3);
        }
        // With either beam the tail lamps glow: the upper part of each cluster, just proud of the brake lamp.
        foreach (var beams in new[] { dipped, full })
        {
            var tails = Plain(
                "Tail lamps",
                mesh =>
                {
                    foreach (var side in new[] { -1f, 1f })
                        mesh.Round(
                            Finish.Plain,
                            new Vector3(side * tailX, tailY + 0.14f, back - 0.015f),
                            new Vector3(0.26f, 0.16f, 0.03f),
                            new Vector3(0.04f),
                            null,
                            1
                        );
                }
            );
            Part("Lamps", beams.transform, tails, Vector3.Zero, look.brake);
        }
        return new LampSet(left, right, brake, reversing, dipped, full);
    }

    /// <summary>
    /// Hangs one warm spot light on the parent, so it goes on and off with that group. Yaw 0 faces
    /// the front of the bus; the pitch tips the light towards the road.
    /// </summary>
    static void Beam(
        Transform parent,
        Vector3 at,
        float yaw,
        float range,
        float intensity,
        float angle,
        float pitch = 12
    )
    {
        var beam = Child("Beam", parent);
        beam.transform.LocalPosition = at;
        beam.transform.LocalEulerAngles = new Vector3(pitch, yaw, 0);
        beam.Add<Light>(l =>
        {
            l.type = LightType.Spot;
            l.color = Color.Hex("#FFF3D6");
            (l.range, l.intensity, l.spotAngle) = (range, intensity, angle);
        });
    }

    /// <summary>Two parallel wipers at the foot of the windscreen; each pivot's x axis is the screen's normal.</summary>
    static (Transform left, Transform right) Wipers(Transform bus, BusRow row, BusMaterials look)
    {
        // On the glass just above the dashboard, so that the driver sees them sweep.
        var foot = row.bonnetLength > 0 ? row.bonnetHeight + 0.1f : row.windowSill - 0.04f;
        // The blade takes at most 0.8 of the height of glass above its foot, and never more than
        // 1.05. With 1.0 of glass it is 0.8 long; with 1.6 the cap applies.
        var reach = MathF.Min(1.05f, (row.WindowTop - foot) * 0.8f);
        // Drawn standing up from the origin, so that it turns about its foot; both wipers share
        // it. The second strip covers the outer nine tenths of the length.
        var blade = Plain(
            "Wiper",
            mesh =>
            {
                mesh.Box(
                    Finish.Plain,
                    new Vector3(0, reach / 2, 0),
                    new Vector3(0.018f, reach, 0.02f),
                    Color.Hex("#15181D")
                );
                mesh.Box(
                    Finish.Plain,
                    new Vector3(0, reach * 0.55f, 0.02f),
                    new Vector3(0.026f, reach * 0.9f, 0.016f),
                    Color.Hex("#23262C")
                );
            }
        );
        // Width of the flat glass between the rounded corners. The pivots stand 0.48 of it apart,
        // so a span of 2.1 puts them about 1.0 from each other.
        var span = row.measures.width - 2 * row.rounding.X;
        Transform Arm(string name, float x)
        {
            var pivot = Child(name, bus);
            pivot.transform.LocalPosition = new Vector3(x, foot, row.CabFront + 0.03f);
            pivot.transform.LocalEulerAngles = new Vector3(0, -90, 0);
            // At rest the arm lies nearly flat; a sweep of 84 degrees stands it upright.
            var arm = Child("Arm", pivot.transform);
            // The rest angle belongs to this child, so the pivot that is handed back can be swept
            // by its own angle without allowing for it.
            arm.transform.LocalRotation = Angles.FromEuler(-84, 0, 0);
            Part("Blade", arm.transform, blade, Vector3.Zero, look.plain);
            return pivot.transform;
        }
        return (Arm("Wiper left", -span * 0.42f), Arm("Wiper right", span * 0.06f));
    }
}
