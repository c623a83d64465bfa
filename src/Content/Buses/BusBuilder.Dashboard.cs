using static Kerbside.Content.BusMesh;

namespace Kerbside.Content;

internal static partial class BusBuilder
{
    /// <summary>The anti-glare top of the dashboard, the grey of its moulded panels, and the black of its trim.</summary>
    static readonly Color DashTop = Color.Hex("#262A31"),
        DashPanel = Color.Hex("#4A525E"),
        DashTrim = Color.Hex("#16191E");

    /// <summary>
    /// The height of the dashboard's top before the driver: under the windscreen, or level with the bonnet, and
    /// always a little over the floor, which rides over the wheel arches.
    /// </summary>
    static float DashHeight(BusRow row) =>
        MathF.Max(row.bonnetLength > 0 ? row.bonnetHeight + 0.02f : row.windowSill - 0.1f, Floor(row) + 0.04f);

    /// <summary>The saloon's floor: over the skirts' tops, which would otherwise show from the cab.</summary>
    static float Floor(BusRow row) => MathF.Max(row.windowSill - 0.75f, ArchTop(row) + 0.1f);

    /// <summary>
    /// The dashboard as the driver sees it: a moulded top under the windscreen that rolls over a rounded lip into
    /// the panel down to the floor, the demister's slots along the glass, the pod under the gauges' housing, the
    /// switch console angled to the driver's right hand with the door buttons, and the steering column's shroud.
    /// </summary>
    static void Dashboard(BusMesh mesh, BusRow row, float inside, float floor)
    {
        var (dash, cab) = (DashHeight(row), row.CabFront);
        var screenBottom = row.bonnetLength > 0 ? row.bonnetHeight + 0.05f : row.windowSill - 0.25f;
        var front = MathF.Max(Math.Clamp(screenBottom + 0.03f, dash - 0.08f, dash), floor + 0.04f);
        var bottom = MathF.Min(floor, dash - 0.3f) - 0.02f;
        // Across the bus, (along, up): the top runs back from the glass nearly level, rounds over the lip and the
        // panel below leans forward to the floor.
        ReadOnlySpan<Vector2> outline =
        [
            new(cab - 0.02f, front),
            new(cab - 0.4f, dash),
            new(cab - 0.52f, dash - 0.01f),
            new(cab - 0.58f, dash - 0.04f),
            new(cab - 0.62f, dash - 0.09f),
            new(cab - 0.62f, dash - 0.15f),
            new(cab - 0.58f, dash - 0.24f),
            new(cab - 0.3f, bottom),
            new(cab - 0.02f, bottom),
        ];
        mesh.Profile(Finish.Plain, outline, -inside / 2, inside / 2, DashTop, DashPanel);
        // The demister's slots along the foot of the windscreen.
        foreach (var x in new[] { -inside / 2 + 0.35f, -0.3f, 0.3f, inside / 2 - 0.35f })
            mesh.Box(
                Finish.Plain,
                new Vector3(x, front + 0.003f, cab - 0.12f),
                new Vector3(0.42f, 0.012f, 0.05f),
                DashTrim
            );
        var seat = row.driverSeat;
        var (gaugeHeight, gaugeAlong) = GaugePlace(row);
        // The pod that lifts the gauges' housing off the dash top, clear of the dials' lower edge.
        var podTop = gaugeHeight - 0.12f * GaugeScale;
        if (podTop > dash + 0.02f)
            mesh.Round(
                Finish.Plain,
                new Vector3(seat.X + GaugesRight, (podTop + dash - 0.02f) / 2, gaugeAlong + 0.08f * GaugeScale),
                new Vector3(0.8f * GaugeScale, podTop - dash + 0.02f, 0.34f * GaugeScale),
                new Vector3(0.04f),
                DashTop,
                2
            );
        SwitchConsole(mesh, row, dash);
        // The steering column's shroud, from under the wheel's hub down into the dash; it never rises in front of
        // the hub, where it would stand before the dials.
        var hub = seat + new Vector3(0, -0.45f, 0.6f);
        var foot = new Vector3(seat.X, MathF.Min(dash - 0.05f, hub.Y - 0.25f), MathF.Min(hub.Z + 0.22f, cab - 0.1f));
        var along = foot - hub;
        mesh.TurnedBox(
            Finish.Plain,
            hub + along * 0.55f,
            new Vector3(0.1f, along.Length() * 0.9f, 0.1f),
            new Vector3(MathF.Atan2(along.Z, along.Y) * Angles.ToDegrees, 0, 0),
            DashTrim
        );
    }

    /// <summary>
    /// The panel on the dash to the driver's right, turned to face him: the doors' buttons, green to open and red
    /// to close, and rows of rocker switches with their coloured marks.
    /// </summary>
    static void SwitchConsole(BusMesh mesh, BusRow row, float dash)
    {
        var seat = row.driverSeat;
        var turn = new Vector3(-14, -26, 0);
        var rotation = Angles.FromEuler(turn.X, turn.Y, turn.Z);
        var centre = new Vector3(seat.X + 0.62f, dash + 0.05f, MathF.Min(seat.Z + 0.62f, row.CabFront - 0.35f));
        Vector3 On(float x, float y, float z) => centre + Vector3.Transform(new Vector3(x, y, z), rotation);
        mesh.TurnedBox(Finish.Plain, centre, new Vector3(0.38f, 0.085f, 0.44f), turn, DashPanel);
        mesh.TurnedBox(Finish.Plain, On(0, 0.043f, 0), new Vector3(0.32f, 0.006f, 0.38f), turn, DashTrim);
        foreach (var (x, colour) in new[] { (-0.08f, "#2FBF71"), (0.08f, "#E5484D") })
            mesh.TurnedBox(
                Finish.Plain,
                On(x, 0.055f, 0.1f),
                new Vector3(0.08f, 0.03f, 0.08f),
                turn,
                Color.Hex(colour)
            );
        string[] marks = ["#FFB627", "#F6F4EE", "#19B8A6", "#F6F4EE", "#5B8DEF", "#FFB627", "#F6F4EE", "#F2594B"];
        for (var i = 0; i < marks.Length; i++)
        {
            var (x, z) = (-0.12f + i % 4 * 0.08f, -0.04f - i / 4 * 0.1f);
            mesh.TurnedBox(
                Finish.Plain,
                On(x, 0.05f, z),
                new Vector3(0.035f, 0.02f, 0.06f),
                turn,
                Color.Hex("#1F2329")
            );
            mesh.TurnedBox(
                Finish.Plain,
                On(x, 0.061f, z + 0.018f),
                new Vector3(0.026f, 0.004f, 0.014f),
                turn,
                Color.Hex(marks[i])
            );
        }
    }
}
