using static Kerbside.Content.BusMesh;

namespace Kerbside.Content;

internal static partial class BusBuilder
{
    static readonly Color Dark = Color.Hex("#15181D");
    static readonly Color Rubber = Color.Hex("#23262C");
    static readonly Color Chrome = Color.Hex("#C9CED6");

    /// <summary>What shows through the glass from outside: the dim inside of the bus.</summary>
    static readonly Color Tinted = Color.Hex("#1A2530");

    /// <summary>The top of the glass, where it shows the sky.</summary>
    static readonly Color Sheen = Color.Hex("#4D6A82");

    /// <summary>
    /// The body: one rounded shell in the livery, glass on it, arches, bumpers, grille, lamps, mirrors, the board,
    /// the roof's kit, and inside the liners, floor, seats and dashboard.
    /// </summary>
    static void Shell(BusMesh mesh, BusRow row)
    {
        var m = row.measures;
        var (w, back, cab) = (m.width, row.Back, row.CabFront);
        var skirt = m.groundClearance + 0.05f;
        var trim = Color.Hex(row.trim);
        var r = row.rounding;

        // The body stands over the wheels; below, skirts run between the wheel openings, and arch panels close
        // the sides around each wheel.
        var archTop = ArchTop(row);
        var skirtTop = archTop + 0.07f;
        mesh.Round(
            Finish.Paint,
            new Vector3(0, (archTop + m.height) / 2, (back + cab) / 2),
            new Vector3(w, m.height - archTop, cab - back),
            r with
            {
                Y = 0.06f,
            },
            r,
            segments: 4
        );
        var bonnetFrom = cab - 0.4f;
        if (row.bonnetLength > 0)
        {
            // The bonnet runs back into the cab's wall, so that the two read as one body.
            var bonnet = new Vector3(r.X, MathF.Min(0.2f, (row.bonnetHeight - archTop) / 2.2f), BonnetNose);
            mesh.Round(
                Finish.Paint,
                new Vector3(0, (archTop + row.bonnetHeight) / 2, (bonnetFrom + row.Front) / 2),
                new Vector3(w - 0.12f, row.bonnetHeight - archTop, row.Front - bonnetFrom),
                bonnet with
                {
                    Y = 0.06f,
                },
                bonnet,
                segments: 3
            );
            Grille(mesh, row, row.Front, row.bonnetHeight - 0.12f, trim);
        }
        else
            Grille(mesh, row, row.Front, 0.95f, trim);
        var opening = m.wheelRadius + 0.12f;
        var gaps = new[] { (m.frontAxle, opening), (m.rearAxle, opening) };
        Spans(
            back,
            row.Front,
            gaps,
            (from, to) =>
            {
                // Under the bonnet the skirt takes the bonnet's width and height.
                foreach (var (a, b, bonnet) in Split(from, to, bonnetFrom + 0.2f))
                {
                    var top = bonnet ? MathF.Min(skirtTop, row.bonnetHeight - 0.02f) : skirtTop;
                    var width = bonnet ? w - 0.12f : w;
                    // The ends of the bus keep the body's rounding; the ends at the wheels are nearly square.
                    var rx = r.X;
                    var backEnd = a <= back + 0.01f ? r.Z : 0.05f;
                    var frontEnd = b >= row.Front - 0.01f ? (row.bonnetLength > 0 ? BonnetNose : r.Z) : 0.05f;
                    mesh.Round(
                        Finish.Paint,
                        new Vector3(0, (skirt + top) / 2, (a + b) / 2),
                        new Vector3(width, top - skirt, b - a),
                        new Vector3(rx, 0.06f, MathF.Min(backEnd, (b - a) / 2.2f)),
                        new Vector3(rx, 0.001f, MathF.Min(frontEnd, (b - a) / 2.2f)),
                        segments: 1
                    );
                }
            }
        );
        foreach (var (axle, _) in gaps)
        {
            var width = row.bonnetLength > 0 && axle > bonnetFrom ? w - 0.12f : w;
            var top =
                row.bonnetLength > 0 && axle > bonnetFrom ? MathF.Min(skirtTop, row.bonnetHeight - 0.02f) : skirtTop;
            foreach (var side in new[] { -1f, 1f })
            {
                mesh.ArchPanel(Finish.Paint, side * (width / 2 + 0.001f), axle, m.wheelRadius, opening, top);
                EyeBrow(mesh, side * (width / 2 + 0.012f), axle, m.wheelRadius, opening, trim);
            }
            // The dark well behind the wheel.
            mesh.Box(
                Finish.Plain,
                new Vector3(0, (archTop + 0.1f) / 2, axle),
                new Vector3(m.track - 0.4f, archTop - 0.1f, opening * 2),
                Dark
            );
        }

        Windows(mesh, row, trim);
        Bumpers(mesh, row, trim);
        FixedLamps(mesh, row);
        Mirrors(mesh, row, trim);
        Board(mesh, row, trim);
        Rear(mesh, row, trim);
        Roof(mesh, row, trim);
        if (row.lockers)
            Lockers(mesh, row);
        if (row.guard)
            Guard(mesh, row);
        Interior(mesh, row);
    }

    /// <summary>Glass bands on both sides with pillars across them, the windscreen and the rear window.</summary>
    static void Windows(BusMesh mesh, BusRow row, Color trim)
    {
        var m = row.measures;
        var (w, back, cab) = (m.width, row.Back, row.CabFront);
        var r = row.rounding;
        var (zBack, zFront) = (back + r.Z + 0.15f, cab - r.Z - 0.05f);
        var bands = row.upperSill > 0 ? new[] { row.windowSill, row.upperSill } : [row.windowSill];
        foreach (var sill in bands)
        {
            var top = sill + row.windowHeight;
            var mid = (sill + top) / 2;
            foreach (var side in new[] { -1f, 1f })
            {
                var x = side * (w / 2 + 0.004f);
                mesh.Quad(
                    Finish.Plain,
                    new Vector3(side * (w / 2 + 0.002f), mid, (zBack + zFront) / 2),
                    new Vector3(side, 0, 0),
                    zFront - zBack,
                    top - sill,
                    Tinted,
                    Sheen
                );
                mesh.Box(
                    Finish.Glass,
                    new Vector3(x, mid, (zBack + zFront) / 2),
                    new Vector3(0.01f, top - sill, zFront - zBack)
                );
                // A dark frame around the band, and the pillars.
                mesh.Box(
                    Finish.Plain,
                    new Vector3(x, top + 0.03f, (zBack + zFront) / 2),
                    new Vector3(0.02f, 0.06f, zFront - zBack),
                    trim
                );
                mesh.Box(
                    Finish.Plain,
                    new Vector3(x, sill - 0.03f, (zBack + zFront) / 2),
                    new Vector3(0.02f, 0.06f, zFront - zBack),
                    trim
                );
                var panes = Math.Max(2, (int)MathF.Round((zFront - zBack) / row.paneLength));
                for (var i = 0; i <= panes; i++)
                {
                    var z = zBack + (zFront - zBack) * i / panes;
                    mesh.Box(Finish.Plain, new Vector3(x, mid, z), new Vector3(0.024f, top - sill, 0.09f), trim);
                }
            }
        }

        // The windscreen takes the whole front above the sill (or the bonnet), up to the board.
        var screenBottom = row.bonnetLength > 0 ? row.bonnetHeight + 0.05f : row.windowSill - 0.25f;
        // On a double-decker the windscreen is the lower deck's; the upper deck has its own front windows.
        var screenTop = (row.upperSill > 0 ? row.windowSill + row.windowHeight : row.WindowTop) - 0.05f;
        var screen = new Vector3(w - 2 * r.X - 0.06f, screenTop - screenBottom, 0.01f);
        mesh.Quad(
            Finish.Plain,
            new Vector3(0, (screenTop + screenBottom) / 2, cab + 0.002f),
            Vector3.UnitZ,
            screen.X,
            screen.Y,
            Tinted,
            Sheen
        );
        mesh.Box(Finish.Glass, new Vector3(0, (screenTop + screenBottom) / 2, cab + 0.004f), screen);
        mesh.Box(
            Finish.Plain,
            new Vector3(0, screenBottom - 0.03f, cab + 0.006f),
            new Vector3(screen.X, 0.06f, 0.012f),
            trim
        );
        if (row.upperSill > 0)
        {
            // The upper deck's own front windows over a painted band.
            var upper = new Vector3(screen.X, row.windowHeight, 0.01f);
            mesh.Quad(
                Finish.Plain,
                new Vector3(0, row.upperSill + row.windowHeight / 2, cab + 0.002f),
                Vector3.UnitZ,
                upper.X,
                upper.Y,
                Tinted,
                Sheen
            );
            mesh.Box(Finish.Glass, new Vector3(0, row.upperSill + row.windowHeight / 2, cab + 0.004f), upper);
            mesh.Box(
                Finish.Plain,
                new Vector3(0, row.upperSill + row.windowHeight / 2, cab + 0.008f),
                new Vector3(0.08f, row.windowHeight, 0.012f),
                trim
            );
        }
        else
            mesh.Box(
                Finish.Plain,
                new Vector3(0, (screenTop + screenBottom) / 2, cab + 0.008f),
                new Vector3(0.05f, screenTop - screenBottom, 0.012f),
                trim
            );

        foreach (var sill in bands)
        {
            var rearTop = sill + row.windowHeight - 0.1f;
            var rearBottom = rearTop - row.windowHeight * 0.7f;
            var centre = new Vector3(0, (rearTop + rearBottom) / 2, back - 0.002f);
            mesh.Quad(Finish.Plain, centre, -Vector3.UnitZ, w * 0.66f, rearTop - rearBottom, Tinted, Sheen);
            mesh.Box(
                Finish.Glass,
                centre - new Vector3(0, 0, 0.003f),
                new Vector3(w * 0.66f, rearTop - rearBottom, 0.01f)
            );
        }

        // Dark doorways under the door leaves, seen when they open.
        foreach (var door in row.doors)
            mesh.Box(
                Finish.Plain,
                new Vector3(w / 2 + 0.003f, (m.groundClearance + 0.1f + row.windowSill + row.windowHeight) / 2, door),
                new Vector3(0.01f, row.windowSill + row.windowHeight - m.groundClearance - 0.1f, row.doorWidth),
                Dark
            );
    }

    /// <summary>How round a bonnet's nose is, seen from above.</summary>
    const float BonnetNose = 0.28f;

    /// <summary>Height of the body's underside over the wheels.</summary>
    static float ArchTop(BusRow row) => row.measures.wheelRadius * 2 + 0.14f;

    /// <summary>A dark rim over a wheel opening: an arc of short pieces.</summary>
    static void EyeBrow(BusMesh mesh, float x, float axle, float hub, float radius, Color trim)
    {
        const int pieces = 10;
        for (var k = 0; k < pieces; k++)
        {
            var angle = MathF.PI * (k + 0.5f) / pieces;
            var at = new Vector3(
                x,
                hub + (radius + 0.03f) * MathF.Sin(angle),
                axle + (radius + 0.03f) * MathF.Cos(angle)
            );
            var length = 2 * (radius + 0.03f) * MathF.Sin(MathF.PI / pieces / 2) + 0.01f;
            mesh.TurnedBox(
                Finish.Plain,
                at,
                new Vector3(0.025f, 0.07f, length),
                new Vector3(90 - angle * Angles.ToDegrees, 0, 0),
                trim
            );
        }
    }

    /// <summary>Cuts [a, b] at <paramref name="at"/>: the pieces, each marked whether it lies beyond the cut.</summary>
    static IEnumerable<(float a, float b, bool beyond)> Split(float a, float b, float at)
    {
        if (b <= at)
            yield return (a, b, false);
        else if (a >= at)
            yield return (a, b, true);
        else
        {
            yield return (a, at, false);
            yield return (at, b, true);
        }
    }

    static void Bumpers(BusMesh mesh, BusRow row, Color trim)
    {
        var m = row.measures;
        var w = m.width - 0.06f;
        var y = m.groundClearance + 0.22f;
        mesh.Round(
            Finish.Plain,
            new Vector3(0, y, row.Front + 0.04f),
            new Vector3(w, 0.3f, 0.2f),
            new Vector3(0.08f),
            trim,
            1
        );
        mesh.Round(
            Finish.Plain,
            new Vector3(0, y, row.Back - 0.04f),
            new Vector3(w, 0.3f, 0.2f),
            new Vector3(0.08f),
            trim,
            1
        );
    }

    static void Grille(BusMesh mesh, BusRow row, float front, float top, Color trim)
    {
        var w = row.roundLamps ? 0.9f : row.measures.width * 0.5f;
        var bottom = row.measures.groundClearance + 0.42f;
        var height = MathF.Min(row.roundLamps ? 0.75f : 0.32f, top - bottom);
        var centre = new Vector3(0, bottom + height / 2, front + 0.006f);
        mesh.Box(Finish.Plain, centre, new Vector3(w, height, 0.012f), row.roundLamps ? Chrome : trim);
        var bars = row.roundLamps ? 7 : 4;
        for (var i = 0; i < bars; i++)
        {
            var along = row.roundLamps;
            var offset = (i + 0.5f) / bars - 0.5f;
            mesh.Box(
                Finish.Plain,
                centre + (along ? new Vector3(offset * w, 0, 0.008f) : new Vector3(0, offset * height, 0.008f)),
                along ? new Vector3(0.035f, height * 0.9f, 0.01f) : new Vector3(w * 0.94f, 0.025f, 0.01f),
                along ? Dark : Chrome
            );
        }
    }

    /// <summary>Headlights and unlit tail lamps; the lamps that switch on are built apart.</summary>
    static void FixedLamps(BusMesh mesh, BusRow row)
    {
        var m = row.measures;
        var edge = m.width / 2 - row.rounding.X - 0.22f;
        var headY = HeadlightHeight(row);
        foreach (var side in new[] { -1f, 1f })
        {
            if (row.roundLamps)
            {
                var at = new Vector3(side * (m.width / 2 - 0.38f), headY, row.Front + 0.1f);
                mesh.Cylinder(Finish.Plain, at - new Vector3(0, 0, 0.06f), 0.2f, 0.16f, Chrome, 18, axis: 2);
                mesh.Cylinder(Finish.Head, at + new Vector3(0, 0, 0.03f), 0.16f, 0.04f, null, 18, axis: 2);
            }
            else
            {
                mesh.Round(
                    Finish.Plain,
                    new Vector3(side * edge, headY, row.Front),
                    new Vector3(0.5f, 0.24f, 0.04f),
                    new Vector3(0.05f),
                    Dark,
                    1
                );
                mesh.Round(
                    Finish.Head,
                    new Vector3(side * edge, headY, row.Front + 0.018f),
                    new Vector3(0.42f, 0.17f, 0.03f),
                    new Vector3(0.05f),
                    null,
                    1
                );
            }
            mesh.Round(
                Finish.Tail,
                new Vector3(side * (m.width / 2 - 0.3f), TailHeight(row), row.Back - 0.01f),
                new Vector3(0.3f, 0.55f, 0.04f),
                new Vector3(0.06f),
                null,
                1
            );
        }
    }

    internal static float HeadlightHeight(BusRow row) =>
        row.bonnetLength > 0 ? row.bonnetHeight - 0.3f : row.measures.groundClearance + 0.62f;

    internal static float TailHeight(BusRow row) => row.measures.groundClearance + 0.85f;

    static void Mirrors(BusMesh mesh, BusRow row, Color trim)
    {
        var m = row.measures;
        var z = row.CabFront - 0.1f;
        var top = row.upperSill > 0 ? row.windowSill + row.windowHeight + 0.2f : row.WindowTop;
        foreach (var side in new[] { -1f, 1f })
        {
            // Long arms that curve forward and hang the glass beside the windscreen, as city buses carry them.
            mesh.TurnedBox(
                Finish.Plain,
                new Vector3(side * (m.width / 2 + 0.16f), top - 0.05f, z + 0.12f),
                new Vector3(0.34f, 0.05f, 0.05f),
                new Vector3(0, side * -30, 0),
                trim
            );
            mesh.Round(
                Finish.Plain,
                new Vector3(side * (m.width / 2 + 0.32f), top - 0.35f, z + 0.2f),
                new Vector3(0.08f, 0.48f, 0.24f),
                new Vector3(0.03f),
                trim,
                1
            );
            mesh.Box(
                Finish.Glass,
                new Vector3(side * (m.width / 2 + 0.32f), top - 0.35f, z + 0.08f),
                new Vector3(0.06f, 0.42f, 0.01f)
            );
        }
    }

    /// <summary>The destination board over the windscreen, on a dark case.</summary>
    static void Board(BusMesh mesh, BusRow row, Color trim)
    {
        var m = row.measures;
        var y = row.WindowTop + 0.18f;
        var width = MathF.Min(m.width * 0.72f, m.width - 2 * row.rounding.X - 0.2f);
        mesh.Box(Finish.Plain, new Vector3(0, y, row.CabFront + 0.006f), new Vector3(width + 0.1f, 0.3f, 0.012f), trim);
        mesh.Box(Finish.Board, new Vector3(0, y, row.CabFront + 0.014f), new Vector3(width, 0.22f, 0.01f));
    }

    /// <summary>The back: a number plate, and the engine's louvres on a bus whose engine sits there, or an emergency door.</summary>
    static void Rear(BusMesh mesh, BusRow row, Color trim)
    {
        var m = row.measures;
        var back = row.Back - 0.006f;
        var plateY = m.groundClearance + 0.55f;
        mesh.Box(
            Finish.Plain,
            new Vector3(0, plateY, back - 0.004f),
            new Vector3(0.52f, 0.12f, 0.01f),
            Color.Hex("#F4D35E")
        );
        for (var i = 0; i < 5; i++)
            mesh.Box(
                Finish.Plain,
                new Vector3(-0.18f + i * 0.09f, plateY, back - 0.01f),
                new Vector3(0.05f, 0.07f, 0.004f),
                Dark
            );
        if (row.bonnetLength > 0)
        {
            // An emergency door in the middle of the back, with its window and handle.
            var (bottom, top) = (ArchTop(row) - 0.2f, row.WindowTop - 0.05f);
            foreach (var x in new[] { -0.5f, 0.5f })
                mesh.Box(
                    Finish.Plain,
                    new Vector3(x, (bottom + top) / 2, back),
                    new Vector3(0.04f, top - bottom, 0.01f),
                    trim
                );
            mesh.Box(Finish.Plain, new Vector3(0, bottom, back), new Vector3(1.04f, 0.04f, 0.01f), trim);
            mesh.Box(
                Finish.Plain,
                new Vector3(0.32f, (bottom + top) / 2 - 0.2f, back - 0.02f),
                new Vector3(0.22f, 0.05f, 0.04f),
                Chrome
            );
            return;
        }
        // A battery bus has no engine grille; a light bar runs across its back instead.
        if (row.roof == RoofKit.Battery)
        {
            mesh.Box(Finish.Board, new Vector3(0, row.WindowTop + 0.14f, back), new Vector3(0.7f, 0.2f, 0.01f));
            mesh.Box(
                Finish.Head,
                new Vector3(0, row.windowSill - 0.3f, back),
                new Vector3(m.width * 0.7f, 0.05f, 0.012f)
            );
            return;
        }
        var louvreTop = row.windowSill - 0.12f;
        for (var y = louvreTop; y > plateY + 0.28f; y -= 0.11f)
            mesh.Box(Finish.Plain, new Vector3(0, y, back), new Vector3(m.width * 0.55f, 0.05f, 0.012f), trim);
        mesh.Box(Finish.Board, new Vector3(0, row.WindowTop + 0.14f, back), new Vector3(0.7f, 0.2f, 0.01f));
    }

    static void Roof(BusMesh mesh, BusRow row, Color trim)
    {
        var m = row.measures;
        var (back, cab, h) = (row.Back, row.CabFront, m.height);
        var light = Color.Hex("#D9DDE3");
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
                var (from, to) = (back + 0.8f, cab - 1.1f);
                foreach (var side in new[] { -1f, 1f })
                    mesh.Box(
                        Finish.Plain,
                        new Vector3(side * (m.width / 2 - 0.28f), h + 0.18f, (from + to) / 2),
                        new Vector3(0.05f, 0.05f, to - from),
                        Chrome
                    );
                for (var z = from; z <= to + 0.01f; z += (to - from) / 5)
                {
                    mesh.Box(
                        Finish.Plain,
                        new Vector3(0, h + 0.18f, z),
                        new Vector3(m.width - 0.56f, 0.04f, 0.04f),
                        Chrome
                    );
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
                foreach (var (colour, at) in cases)
                    mesh.Round(
                        Finish.Plain,
                        new Vector3(-0.25f, h + 0.36f, from + (to - from) * at),
                        new Vector3(0.9f, 0.32f, 0.7f),
                        new Vector3(0.06f),
                        Color.Hex(colour),
                        1
                    );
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
        var (from, to) = (m.rearAxle + m.wheelRadius + 0.4f, m.frontAxle - m.wheelRadius - 0.4f);
        var (bottom, top) = (m.groundClearance + 0.15f, row.windowSill - 0.45f);
        var count = 3;
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * (m.width / 2 + 0.005f);
            for (var i = 0; i <= count; i++)
            {
                var z = from + (to - from) * i / count;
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
        for (var y2 = m.height * 0.2f; y2 < m.height * 0.95f; y2 += 0.3f)
            mesh.Box(Finish.Plain, new Vector3(0.65f, y2, row.Back - 0.06f), new Vector3(0.4f, 0.03f, 0.03f), Chrome);
    }

    /// <summary>The inside, seen from the cab and through the glass: liners, floor, dashboard, seats.</summary>
    static void Interior(BusMesh mesh, BusRow row)
    {
        var m = row.measures;
        var (w, back, cab) = (m.width, row.Back, row.CabFront);
        // The floor lies over the skirts' tops, which would otherwise show from the cab.
        var floor = MathF.Max(row.windowSill - 0.75f, ArchTop(row) + 0.1f);
        var liner = Color.Hex("#D9D4C7");
        var inside = w - 0.12f;
        var length = cab - back - 0.2f;
        var middle = (cab + back) / 2;
        mesh.Box(Finish.Plain, new Vector3(0, floor, middle), new Vector3(inside, 0.05f, length), Color.Hex("#4A505A"));
        var ceiling = row.upperSill > 0 ? row.upperSill - 0.25f : row.WindowTop + 0.08f;
        mesh.Box(Finish.Plain, new Vector3(0, ceiling, middle), new Vector3(inside, 0.04f, length), liner);
        var linerTop = MathF.Max(row.windowSill, floor + 0.15f);
        foreach (var side in new[] { -1f, 1f })
            mesh.Box(
                Finish.Plain,
                new Vector3(side * (inside / 2), (floor + linerTop) / 2, middle),
                new Vector3(0.03f, linerTop - floor, length),
                liner
            );
        // The windscreen's frame as the driver sees it: pillars at its sides and a header over it.
        var frame = Color.Hex("#2B3038");
        foreach (var side in new[] { -1f, 1f })
            mesh.Box(
                Finish.Plain,
                new Vector3(side * (w / 2 - row.rounding.X - 0.04f), (row.windowSill + row.WindowTop) / 2, cab - 0.12f),
                new Vector3(0.1f, row.WindowTop - row.windowSill, 0.1f),
                frame
            );
        // The dashboard across the cab, under the windscreen.
        var dash = row.bonnetLength > 0 ? row.bonnetHeight + 0.02f : row.windowSill - 0.1f;
        mesh.Box(
            Finish.Plain,
            new Vector3(0, dash - 0.2f, cab - 0.35f),
            new Vector3(inside, 0.4f, 0.6f),
            Color.Hex("#2B3038")
        );
        mesh.Box(
            Finish.Plain,
            new Vector3(row.driverSeat.X, dash + 0.03f, cab - 0.48f),
            new Vector3(0.7f, 0.12f, 0.3f),
            Color.Hex("#2B3038")
        );

        var seat = Color.Hex("#2E5E8C");
        var seatTop = Color.Hex("#3F78AE");
        for (var z = row.driverSeat.Z - 1.7f; z > back + 0.7f; z -= 0.9f)
            foreach (var side in new[] { -1f, 1f })
            {
                if (side > 0 && Array.Exists(row.doors, d => MathF.Abs(d - z) < row.doorWidth * 0.8f))
                    continue;
                var x = side * (w / 2 - 0.55f);
                mesh.Box(Finish.Plain, new Vector3(x, floor + 0.45f, z), new Vector3(0.86f, 0.12f, 0.46f), seat);
                mesh.Box(
                    Finish.Plain,
                    new Vector3(x, floor + 0.8f, z - 0.22f),
                    new Vector3(0.86f, 0.62f, 0.1f),
                    seatTop
                );
            }
    }
}
