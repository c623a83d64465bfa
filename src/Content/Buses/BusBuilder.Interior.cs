/*
 * Fills the shell of the bus with what shows through its glass, from floor, ceiling and side
 * liners to pillars, dashboard and rows of seats. Interior works out the shared floor height and
 * inner width first, passes both to Dashboard, and measures the seats from the same floor.
 */
using static Kerbside.Content.BusMesh;

namespace Kerbside.Content;

internal static partial class BusBuilder
{
    /// <summary>The inside, seen from the cab and through the glass: liners, floor, dashboard, seats.</summary>
    static void Interior(BusMesh mesh, BusRow row)
    {
        var m = row.measures;
        var (w, back, cab) = (m.width, row.Back, row.CabFront);
        var floor = Floor(row);
        var liner = Color.Hex("#D9D4C7");
        var inside = w - 0.12f;
        // Stops 0.1 short of the body at each end, so floor and liners don't poke through it.
        var length = cab - back - 0.2f;
        var middle = (cab + back) / 2;
        mesh.Box(Finish.Plain, new Vector3(0, floor, middle), new Vector3(inside, 0.05f, length), Color.Hex("#4A505A"));
        // A positive upperSill marks an upper row of windows, and the ceiling then goes 0.25 under
        // it instead of just over the lower windows.
        var ceiling = row.upperSill > 0 ? row.upperSill - 0.25f : row.WindowTop + 0.08f;
        mesh.Box(Finish.Plain, new Vector3(0, ceiling, middle), new Vector3(inside, 0.04f, length), liner);
        // Keeps the liner at least 0.15 high where the floor is near or above the sill: floor 1.2
        // and sill 1.0 give a top of 1.35, not a negative height.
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
        Dashboard(mesh, row, inside, floor);

        var seat = Color.Hex("#2E5E8C");
        var seatTop = Color.Hex("#3F78AE");
        // Rows run backwards from 1.7 behind the driver. With his seat at 4 and the back at -5,
        // they go from 2.3 to -4.0, eight in all; the next, at -4.9, would pass the limit of -4.3.
        for (var z = row.driverSeat.Z - 1.7f; z > back + 0.7f; z -= 0.9f)
            foreach (var side in new[] { -1f, 1f })
            {
                // On the door side a seat is left out when its centre is within 0.8 of a door
                // width of a door's centre, which keeps the entrance open.
                if (side > 0 && Array.Exists(row.doors, d => MathF.Abs(d - z) < row.doorWidth * 0.8f))
                    continue;
                // The bench is 0.86 wide, so its inner edge is 0.98 from the side: a bus 2.5 wide
                // keeps an aisle of 0.54.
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
