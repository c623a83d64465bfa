using static Kerbside.Content.BusMesh;

namespace Kerbside.Content;

internal static partial class BusBuilder
{
    internal readonly record struct CabParts(Transform wheel, Transform speed, Transform revs, Transform water);

    /// <summary>The driver's seat and the driver, the steering wheel and the gauges with their needles.</summary>
    static CabParts Cab(Transform bus, BusRow row, BusMaterials look)
    {
        var eye = row.driverSeat;
        var seatMark = Child("DriverSeat", bus);
        seatMark.transform.LocalPosition = eye;
        var seat = Plain(
            "Driver seat",
            mesh =>
            {
                mesh.Round(
                    Finish.Plain,
                    new Vector3(0, -0.98f, -0.1f),
                    new Vector3(0.55f, 0.14f, 0.55f),
                    new Vector3(0.05f),
                    Color.Hex("#1F2630"),
                    1
                );
                mesh.Round(
                    Finish.Plain,
                    new Vector3(0, -0.55f, -0.38f),
                    new Vector3(0.55f, 0.8f, 0.12f),
                    new Vector3(0.05f),
                    Color.Hex("#1F2630"),
                    1
                );
                mesh.Box(
                    Finish.Plain,
                    new Vector3(0, -1.25f, -0.1f),
                    new Vector3(0.12f, 0.4f, 0.12f),
                    Color.Hex("#15181D")
                );
            }
        );
        Part("Seat", seatMark.transform, seat, Vector3.Zero, look.plain);
        var driver = Driver(seatMark.transform, look);

        var wheel = Child("Steering wheel", bus);
        wheel.transform.LocalPosition = eye + new Vector3(0, -0.45f, 0.6f);
        wheel.transform.LocalEulerAngles = new Vector3(-50, 0, 0);
        var rim = Plain(
            "Steering wheel",
            mesh =>
            {
                // A ring of short segments, three spokes and a hub; the wheel turns about its own z.
                const int pieces = 16;
                for (var i = 0; i < pieces; i++)
                {
                    var a = 360f * i / pieces;
                    var at = Vector3.Transform(new Vector3(0, 0.2f, 0), Angles.FromEuler(0, 0, a));
                    mesh.TurnedBox(
                        Finish.Plain,
                        at,
                        new Vector3(0.085f, 0.035f, 0.035f),
                        new Vector3(0, 0, a),
                        Color.Hex("#15181D")
                    );
                }
                foreach (var a in new[] { 90f, 210f, 330f })
                {
                    var at = Vector3.Transform(new Vector3(0, 0.1f, 0), Angles.FromEuler(0, 0, a));
                    mesh.TurnedBox(
                        Finish.Plain,
                        at,
                        new Vector3(0.03f, 0.2f, 0.02f),
                        new Vector3(0, 0, a),
                        Color.Hex("#3A404A")
                    );
                }
                mesh.Cylinder(Finish.Plain, Vector3.Zero, 0.06f, 0.05f, Color.Hex("#3A404A"), 12, axis: 2);
            }
        );
        Part("Rim", wheel.transform, rim, Vector3.Zero, look.plain);
        HandsOnWheel(driver, wheel.transform);

        var (speed, revs, water) = Gauges(bus, row, look);
        return new CabParts(wheel.transform, speed, revs, water);
    }

    /// <summary>
    /// The scale the instrument cluster, drawn in its own measures, is set at: small enough that, seen from the
    /// driver's eyes, its dials stand between the on-screen controls at the foot of the picture.
    /// </summary>
    internal const float GaugeScale = 0.56f;

    /// <summary>
    /// Metres the gauges stand right of the wheel's middle: the driver's eyes sit a little right of it, and the dials
    /// stand best between the on-screen controls a little right of the picture's middle.
    /// </summary>
    internal const float GaugesRight = 0.025f;

    /// <summary>
    /// Where the gauges' faces are, in height and along the bus: beyond the wheel's upper rim as the driver looks
    /// down at them, on a binnacle over the dashboard, and never out in the windscreen.
    /// </summary>
    internal static (float height, float along) GaugePlace(BusRow row)
    {
        var dash = DashHeight(row);
        var eye = row.driverSeat;
        // High enough over the dash top that its lip hides none of the dials.
        return (MathF.Max(dash + 0.12f * GaugeScale, eye.Y - 0.42f), MathF.Min(eye.Z + 0.78f, row.CabFront - 0.25f));
    }

    /// <summary>
    /// Degrees counter-clockwise from straight up, as the driver sees a dial, at which its scale starts: the scale
    /// sweeps clockwise from there round to as far on the other side.
    /// </summary>
    const float ScaleStart = 120;

    /// <summary>Three gauges on the dashboard before the driver, each with its needle; needles turn about their z.</summary>
    static (Transform speed, Transform revs, Transform water) Gauges(Transform bus, BusRow row, BusMaterials look)
    {
        var (height, along) = GaugePlace(row);
        var panel = Child("Gauges", bus);
        panel.transform.LocalPosition = new Vector3(row.driverSeat.X + GaugesRight, height, along);
        // The face looks back at the driver and up a little: its z axis points at him.
        panel.transform.LocalEulerAngles = new Vector3(-25, 180, 0);
        panel.transform.LocalScale = new Vector3(GaugeScale);
        // The scales are lit from behind, as a bus's are, so that the dials read at night.
        var faces = new BusMesh(-10, 20, 5, Finish.Plain, Finish.Head);
        Instruments(faces);
        Part("Faces", panel.transform, faces.ToMesh("Gauge faces"), Vector3.Zero, look.plain, look.head);
        var needle = Plain(
            "Needle",
            mesh =>
                mesh.Box(
                    Finish.Plain,
                    new Vector3(0, 0.04f, 0),
                    new Vector3(0.012f, 0.08f, 0.006f),
                    Color.Hex("#F2594B")
                )
        );
        // The panel is turned round to face the driver, so a needle's mount turns back to the driver's side of
        // the face: there a needle turned by a negative angle goes clockwise, from its rest on the first mark.
        Transform Needle(string name, float x, float rest, float size = 1)
        {
            var mount = Child(name + " mount", panel.transform);
            mount.transform.LocalPosition = new Vector3(x, 0, 0.025f);
            mount.transform.LocalEulerAngles = new Vector3(0, 180, 0);
            var zero = Child("Zero", mount.transform);
            zero.transform.LocalEulerAngles = new Vector3(0, 0, rest);
            var pivot = Child(name, zero.transform);
            pivot.transform.LocalScale = new Vector3(size);
            Part("Hand", pivot.transform, needle, Vector3.Zero, look.plain);
            return pivot.transform;
        }
        return (
            Needle("Speed needle", -0.2f, ScaleStart),
            Needle("Rev needle", 0.06f, ScaleStart),
            // Warm, the water needle stands on the middle mark.
            Needle("Water needle", 0.24f, 40, 0.65f)
        );
    }

    /// <summary>
    /// The indicators' tell-tales over the display between the big dials: an arrow each way, lit with the lamp group
    /// of its side, so that from the cab the driver sees which way he is signalling.
    /// </summary>
    static void TellTales(Transform bus, LampSet lamps, BusMaterials look)
    {
        var gauges = bus.Find("Gauges")!;
        // The face is drawn from behind: the driver's left is its +x.
        foreach (var (group, side) in new[] { (lamps.left, 1f), (lamps.right, -1f) })
        {
            var arrow = Plain(
                "Tell-tale",
                mesh =>
                {
                    var tip = new Vector3(-0.07f + side * 0.045f, 0.108f, 0.006f);
                    mesh.Box(Finish.Plain, tip - new Vector3(side * 0.017f, 0, 0), new Vector3(0.026f, 0.008f, 0.006f));
                    // The head's two strokes run back from the tip, one up and one down.
                    foreach (var up in new[] { 1f, -1f })
                        mesh.TurnedBox(
                            Finish.Plain,
                            tip + new Vector3(-side * 0.0064f, up * 0.0064f, 0),
                            new Vector3(0.018f, 0.007f, 0.006f),
                            new Vector3(0, 0, -side * up * 45),
                            null
                        );
                }
            );
            var telltale = Part("Tell-tale", group.transform, arrow, gauges.LocalPosition, look.indicator);
            (telltale.transform.LocalRotation, telltale.transform.LocalScale) = (
                gauges.LocalRotation,
                gauges.LocalScale
            );
        }
    }

    /// <summary>
    /// The instrument cluster in the gauges' own frame, its face at z 0 looking at the driver: a housing with a hood
    /// that shades the dials, the speedometer and the rev counter with their scales, the temperature dial, a
    /// display between them and a row of warning lamps under them.
    /// </summary>
    static void Instruments(BusMesh mesh)
    {
        mesh.Round(
            Finish.Plain,
            new Vector3(0, -0.005f, -0.08f),
            new Vector3(0.8f, 0.31f, 0.14f),
            new Vector3(0.05f),
            DashTop,
            2
        );
        // The hood over the dials, reaching out towards the driver, and its cheeks.
        mesh.Round(
            Finish.Plain,
            new Vector3(0, 0.15f, -0.01f),
            new Vector3(0.82f, 0.045f, 0.2f),
            new Vector3(0.02f),
            DashTop,
            2
        );
        foreach (var side in new[] { -1f, 1f })
            mesh.Round(
                Finish.Plain,
                new Vector3(side * 0.395f, 0.02f, -0.03f),
                new Vector3(0.04f, 0.27f, 0.15f),
                new Vector3(0.015f),
                DashTop,
                1
            );
        mesh.Box(Finish.Plain, new Vector3(0, 0, -0.025f), new Vector3(0.74f, 0.26f, 0.02f), DashTrim);
        foreach (var (x, r, marks) in new[] { (-0.2f, 0.1f, 9), (0.06f, 0.1f, 9), (0.24f, 0.06f, 3) })
        {
            mesh.Cylinder(Finish.Plain, new Vector3(x, 0, -0.01f), r * 1.1f, 0.02f, Color.Hex("#9AA3AE"), 16, axis: 2);
            mesh.Cylinder(Finish.Plain, new Vector3(x, 0, -0.004f), r, 0.02f, Color.Hex("#191C22"), 16, axis: 2);
            // The scale sweeps the way the needle turns. The face is drawn from behind, so an angle the driver
            // sees counter-clockwise is clockwise here.
            for (var i = 0; i < marks; i++)
            {
                var a = -ScaleStart + 2 * ScaleStart * i / Math.Max(1, marks - 1);
                var at = Vector3.Transform(new Vector3(0, r * 0.82f, 0.008f), Angles.FromEuler(0, 0, a));
                var end = i == marks - 1;
                mesh.TurnedBox(
                    end ? Finish.Plain : Finish.Head,
                    new Vector3(x, 0, 0) + at,
                    new Vector3(0.007f, r * 0.2f, 0.004f),
                    new Vector3(0, 0, a),
                    end ? Color.Hex("#F2594B") : Color.Hex("#F6F4EE")
                );
            }
        }
        // The display between the big dials, and the warning lamps under the small one.
        mesh.Box(Finish.Plain, new Vector3(-0.07f, 0, 0.004f), new Vector3(0.04f, 0.1f, 0.01f), Color.Hex("#2E5E5A"));
        string[] lamps = ["#2FBF71", "#FFB627", "#5B8DEF", "#F2594B", "#FFB627"];
        for (var i = 0; i < lamps.Length; i++)
            mesh.Box(
                Finish.Plain,
                new Vector3(0.17f + i * 0.035f, -0.095f, 0.004f),
                new Vector3(0.018f, 0.018f, 0.008f),
                Color.Hex(lamps[i])
            );
    }
}
