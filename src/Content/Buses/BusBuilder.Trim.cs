/*
 * Adds the fittings on the outside of the body to the mesh that Shell is building. Shell passes
 * the same mesh and row to the methods, which return nothing and append simple solids placed from
 * the row's measures. The front lies towards positive z, so a part stands further out by adding to
 * z at the front and subtracting at the back. Many layers differ by only a few millimetres, so a
 * changed depth must be checked against the offsets of the parts around it.
 */
using static Kerbside.Content.BusMesh;

namespace Kerbside.Content;

internal static partial class BusBuilder
{
    /// <summary>
    /// Both bumpers are 0.2 deep and centred 4 cm beyond the body's end, so 14 cm stands out and 6
    /// cm is sunk into the body, leaving no gap at its rounded corners.
    /// </summary>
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

    /// <summary>
    /// Shell passes the z of the face that carries the grille and the highest y it may reach. That
    /// top must lie above the ground clearance plus 0.42, where the grille starts. With a clearance
    /// of 0.3, square lamps and a top of 0.95, the height is 0.23 instead of the full 0.32.
    /// </summary>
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
            // Centres the bars evenly about the middle: four bars give -0.375, -0.125, 0.125 and
            // 0.375 of the grille's height. Round-lamp buses spread seven upright bars over the
            // width instead.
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
        // Puts the outer edge of the half-metre housing 3 cm past the point where the corner's
        // rounding begins. Only the rectangular lamps use it.
        var edge = m.width / 2 - row.rounding.X - 0.22f;
        var headY = HeadlightHeight(row);
        foreach (var side in new[] { -1f, 1f })
        {
            if (row.roundLamps)
            {
                var at = new Vector3(side * (m.width / 2 - 0.38f), headY, row.Front + 0.1f);
                mesh.Cylinder(Finish.Plain, at - new Vector3(0, 0, 0.06f), 0.2f, 0.16f, Chrome, 18, axis: 2);
                // The lens overlaps the chrome shell by 1 cm and stands 3 cm out of it; its
                // smaller radius leaves a 4 cm chrome rim.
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

    /// <summary>
    /// Under a bonnet the lamps hang from its top; on a flat front they are measured from the
    /// ground clearance, so 0.3 gives 0.92.
    /// </summary>
    internal static float HeadlightHeight(BusRow row) =>
        row.bonnetLength > 0 ? row.bonnetHeight - 0.3f : row.measures.groundClearance + 0.62f;

    internal static float TailHeight(BusRow row) => row.measures.groundClearance + 0.85f;

    static void Mirrors(BusMesh mesh, BusRow row, Color trim)
    {
        var m = row.measures;
        var z = row.CabFront - 0.1f;
        // On a double-decker the mirrors hang from the lower deck's window top, so that they stay
        // beside the windscreen.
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
            // The housing's rear face is at z + 0.08, so the glass sits on it and faces back to
            // the driver.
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
        // The second limit keeps the board on the flat part of the front, 10 cm clear of each
        // rounded edge. For a width of 2.5 and a rounding of 0.3 it gives 1.7, less than the 1.8
        // of the first.
        var width = MathF.Min(m.width * 0.72f, m.width - 2 * row.rounding.X - 0.2f);
        mesh.Box(Finish.Plain, new Vector3(0, y, row.CabFront + 0.006f), new Vector3(width + 0.1f, 0.3f, 0.012f), trim);
        mesh.Box(Finish.Board, new Vector3(0, y, row.CabFront + 0.014f), new Vector3(width, 0.22f, 0.01f));
    }

    /// <summary>The back: a number plate, and the engine's louvres on a bus whose engine sits there, or an emergency door.</summary>
    static void Rear(BusMesh mesh, BusRow row, Color trim)
    {
        var m = row.measures;
        // Half the depth of a 12 mm part, so that such a part rests against the back and stands
        // wholly outside it.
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
        // The bonnet is tested before the roof kit, so a bonneted bus gets the door even with a
        // battery roof, and neither board nor louvres.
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
        // Louvres run down from the sill in 11 cm steps and stop 28 cm above the plate's centre. A
        // sill of 1.4 and a clearance of 0.3 give two, at 1.28 and 1.17; a sill no higher than the
        // clearance plus 0.95 gives none.
        for (var y = louvreTop; y > plateY + 0.28f; y -= 0.11f)
            mesh.Box(Finish.Plain, new Vector3(0, y, back), new Vector3(m.width * 0.55f, 0.05f, 0.012f), trim);
        mesh.Box(Finish.Board, new Vector3(0, row.WindowTop + 0.14f, back), new Vector3(0.7f, 0.2f, 0.01f));
    }
}
