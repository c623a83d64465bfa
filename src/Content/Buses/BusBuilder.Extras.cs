/*
 * Adds the outside fittings that vary with a bus's row: roof equipment, luggage locker lines, and
 * the guard bar with mud flaps and ladder. The three methods are independent of one another, and
 * each appends its boxes to the mesh it is given, placed from the row's measures. The front of the
 * bus lies towards +z and its doors are on the +x side, which is why only that side is tested
 * against them.
 */
using static Kerbside.Content.BusMesh;

namespace Kerbside.Content;

internal static partial class BusBuilder
{
    static void Roof(BusMesh mesh, BusRow row, Color trim)
    {
        var m = row.measures;
        var (back, cab, h) = (row.Back, row.CabFront, m.height);
        var light = Color.Hex("#D9DDE3");
        // The kinds are exclusive, and a kind without a case here gets just the hatch below.
        // Heights are counted from the roof line h, with the lowest pieces starting slightly
        // beneath it so that they sink into the roof: the cooler runs from h - 0.02 to h + 0.26.
        switch (row.roof)
        {
            case RoofKit.Cooler:
                mesh.Round(
                    Finish.Plain,
                    new Vector3(0, h + 0.12f, back + (cab - back) * 0.3f),
                    new Vector3(m.width * 0.6f, 0.28f, (cab - back) * 0.32f),
                    new Vector3(0.12f),
                    light,
                    1
                );
                // The discs stand at 0.2, 0.3 and 0.4 of the roof's length, inside the cooler box,
                // which covers 0.14 to 0.46 of it.
                for (var i = 0; i < 3; i++)
                    mesh.Cylinder(
                        Finish.Plain,
                        new Vector3(0, h + 0.27f, back + (cab - back) * (0.2f + 0.1f * i)),
                        0.22f,
                        0.04f,
                        Dark,
                        16,
                        axis: 1
                    );
                break;
            case RoofKit.Battery:
                // The packs have fixed sizes and don't scale with the bus: each is 1.8 long on a
                // pitch of 2.1, so they leave gaps of 0.3 and end 6.3 ahead of the back. The rails
                // begin 2.3 behind the cab front, so the two stay apart on a roof longer than 8.6.
                for (var i = 0; i < 3; i++)
                    mesh.Round(
                        Finish.Plain,
                        new Vector3(0, h + 0.1f, back + 1.2f + i * 2.1f),
                        new Vector3(m.width * 0.7f, 0.24f, 1.8f),
                        new Vector3(0.1f),
                        light,
                        1
                    );
                // The charging rails over the front door.
                foreach (var side in new[] { -0.35f, 0.35f })
                    mesh.Box(
                        Finish.Plain,
                        new Vector3(side, h + 0.1f, cab - 1.6f),
                        new Vector3(0.05f, 0.18f, 1.4f),
                        Chrome
                    );
                break;
            case RoofKit.Rack:
                // The rack stops 0.8 short of the back and 1.1 short of the cab front. The loop
                // below steps by a fifth of its length, so the roof must be longer than 1.9 for
                // that step to be positive.
                var (from, to) = (back + 0.8f, cab - 1.1f);
                foreach (var side in new[] { -1f, 1f })
                    mesh.Box(
                        Finish.Plain,
                        new Vector3(side * (m.width / 2 - 0.28f), h + 0.18f, (from + to) / 2),
                        new Vector3(0.05f, 0.05f, to - from),
                        Chrome
                    );
                // Six crossbars, at both ends and between. The 0.01 of slack keeps the last one
                // when repeated adding of floats carries z slightly past the end.
                for (var z = from; z <= to + 0.01f; z += (to - from) / 5)
                {
                    mesh.Box(
                        Finish.Plain,
                        new Vector3(0, h + 0.18f, z),
                        new Vector3(m.width - 0.56f, 0.04f, 0.04f),
                        Chrome
                    );
                    // Each leg reaches from h - 0.01 to h + 0.17, so it starts in the roof and
                    // ends inside the side rail above it.
                    foreach (var side in new[] { -1f, 1f })
                        mesh.Box(
                            Finish.Plain,
                            new Vector3(side * (m.width / 2 - 0.28f), h + 0.08f, z),
                            new Vector3(0.04f, 0.18f, 0.04f),
                            Chrome
                        );
                }
                // Cases and a bundle of skis on the rack.
                var cases = new[] { ("#8C5A3C", 0.25f), ("#2E6FB7", 0.45f), ("#3B8F4A", 0.62f) };
                // The case bottoms are at h + 0.2, the top face of the crossbars. Places are
                // fractions of the rack; the closest two are 0.17 apart, so cases 0.7 long stay
                // clear of each other on a rack over about 4.1.
                foreach (var (colour, at) in cases)
                    mesh.Round(
                        Finish.Plain,
                        new Vector3(-0.25f, h + 0.36f, from + (to - from) * at),
                        new Vector3(0.9f, 0.32f, 0.7f),
                        new Vector3(0.06f),
                        Color.Hex(colour),
                        1
                    );
                // Four strips 0.08 wide at steps of 0.11, in alternating colours. They start at x
                // 0.46, past the cases, which end at 0.2.
                for (var i = 0; i < 4; i++)
                    mesh.Box(
                        Finish.Plain,
                        new Vector3(0.5f + i * 0.11f, h + 0.23f, from + (to - from) * 0.45f),
                        new Vector3(0.08f, 0.03f, 1.9f),
                        Color.Hex(i % 2 == 0 ? "#F2594B" : "#FFB627")
                    );
                break;
        }
        // A hatch or two in any case.
        mesh.Box(Finish.Plain, new Vector3(0, h + 0.015f, cab - 1.5f), new Vector3(0.7f, 0.05f, 0.7f), trim);
    }

    /// <summary>Luggage lockers' lines and handles along the lower side between the axles.</summary>
    static void Lockers(BusMesh mesh, BusRow row)
    {
        var m = row.measures;
        // The run keeps 0.4 clear of the tyres at both ends, so it needs axles further apart than
        // two wheel radii plus 0.8.
        var (from, to) = (m.rearAxle + m.wheelRadius + 0.4f, m.frontAxle - m.wheelRadius - 0.4f);
        var (bottom, top) = (m.groundClearance + 0.15f, row.windowSill - 0.45f);
        var count = 3;
        foreach (var side in new[] { -1f, 1f })
        {
            // Set just outside the body: at 0.012 thick the lines stand 0.011 proud of the side,
            // enough not to fight with its surface.
            var x = side * (m.width / 2 + 0.005f);
            for (var i = 0; i <= count; i++)
            {
                // Three lockers need four uprights, hence the inclusive loop. From -2 to 4 the
                // uprights fall at -2, 0, 2 and 4, and the handles, half a step on, at -1, 1 and
                // 3.
                var z = from + (to - from) * i / count;
                // Tested against a whole door width from the door's centre, so an upright is
                // dropped in the doorway and for half a width beyond each edge.
                if (side > 0 && Array.Exists(row.doors, d => MathF.Abs(d - z) < row.doorWidth))
                    continue;
                mesh.Box(
                    Finish.Plain,
                    new Vector3(x, (bottom + top) / 2, z),
                    new Vector3(0.012f, top - bottom, 0.025f),
                    Dark
                );
            }
            mesh.Box(Finish.Plain, new Vector3(x, top, (from + to) / 2), new Vector3(0.012f, 0.025f, to - from), Dark);
            for (var i = 0; i < count; i++)
                mesh.Box(
                    Finish.Plain,
                    new Vector3(x, bottom + 0.2f, from + (to - from) * (i + 0.5f) / count),
                    new Vector3(0.02f, 0.05f, 0.3f),
                    Chrome
                );
        }
    }

    /// <summary>A guard bar before the front, mud flaps behind the wheels and a ladder up the back.</summary>
    static void Guard(BusMesh mesh, BusRow row)
    {
        var m = row.measures;
        var z = row.Front + 0.22f;
        var y = m.groundClearance + 0.35f;
        mesh.Box(Finish.Plain, new Vector3(0, y, z), new Vector3(m.width - 0.3f, 0.09f, 0.09f), Chrome);
        mesh.Box(Finish.Plain, new Vector3(0, y + 0.4f, z), new Vector3(m.width - 0.6f, 0.08f, 0.08f), Chrome);
        // Posts 0.5 tall, centred between the bars, run from 0.05 below the lower bar's centre to
        // 0.05 above the upper's and so tie the two together.
        foreach (var x in new[] { -0.7f, 0.7f })
            mesh.Box(Finish.Plain, new Vector3(x, y + 0.2f, z), new Vector3(0.08f, 0.5f, 0.08f), Chrome);
        foreach (var axle in new[] { m.frontAxle, m.rearAxle })
        foreach (var side in new[] { -1f, 1f })
            mesh.Box(
                Finish.Plain,
                new Vector3(side * (m.width / 2 - 0.25f), 0.3f, axle - m.wheelRadius - 0.25f),
                new Vector3(0.45f, 0.5f, 0.02f),
                Dark
            );
        foreach (var x in new[] { 0.45f, 0.85f })
            mesh.Box(
                Finish.Plain,
                new Vector3(x, m.height * 0.55f, row.Back - 0.06f),
                new Vector3(0.04f, m.height * 0.8f, 0.04f),
                Chrome
            );
        // The rungs are 0.4 wide about x 0.65 and so meet both uprights at 0.45 and 0.85. Their
        // spacing is fixed and their number follows the height: a bus 3 high gets eight, from 0.6
        // to 2.7.
        for (var y2 = m.height * 0.2f; y2 < m.height * 0.95f; y2 += 0.3f)
            mesh.Box(Finish.Plain, new Vector3(0.65f, y2, row.Back - 0.06f), new Vector3(0.4f, 0.03f, 0.03f), Chrome);
    }
}
