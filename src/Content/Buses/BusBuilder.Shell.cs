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
            // A centimetre proud of the back, so that the paint behind never shows through it from afar.
            var centre = new Vector3(0, (rearTop + rearBottom) / 2, back - 0.012f);
            mesh.Quad(Finish.Plain, centre, -Vector3.UnitZ, w * 0.66f, rearTop - rearBottom, Tinted, Sheen);
            mesh.Box(
                Finish.Glass,
                centre - new Vector3(0, 0, 0.006f),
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
}
