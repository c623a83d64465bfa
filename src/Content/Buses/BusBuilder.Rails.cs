/*
 * Builds the interchangeable rails along a bus's sides and shows the first of them. Rails makes
 * one mesh per colour, covering both sides, and hangs them under a single holder so that one can
 * be swapped for another by activating it. Spans is the helper that cuts a run into stretches
 * around doors and wheel arches; most shapes reach it through the local function Run, the zigzag
 * calls it directly.
 */
using static Kerbside.Content.BusMesh;

namespace Kerbside.Content;

internal static partial class BusBuilder
{
    /// <summary>The side rails the garage offers, first the fitted one: their colours, in the order of the parts.</summary>
    static readonly string[] RailColours = ["#14233C", "#FFB627", "#19B8A6", "#F2594B", "#8A5CF6"];

    /// <summary>
    /// The five side rails, the first one fitted. Each is a different shape, as the garage's icons draw them: a
    /// rubbing strip, twin lines, a rail on posts, a deep skirt and a zigzag.
    /// </summary>
    static (SceneObject[] rails, SceneObject[] holders) Rails(Transform bus, BusRow row, BusMaterials look)
    {
        var m = row.measures;
        var holder = Child("Rails", bus);
        var rails = new SceneObject[RailColours.Length];
        // Ends short of the rounded corners, where a straight rail would stand away from the body.
        var (from, to) = (row.Back + row.rounding.Z + 0.1f, row.CabFront - row.rounding.Z - 0.1f);
        var wells = new[] { m.frontAxle, m.rearAxle };
        // Gaps are a centre and a half width, the form Spans takes. Doors get 0.05 to spare at
        // each edge and arches 0.25 beyond the tyre.
        var doorGaps = row.doors.Select(d => (d, row.doorWidth / 2 + 0.05f));
        var archGaps = wells.Select(a => (a, m.wheelRadius + 0.25f));
        for (var i = 0; i < rails.Length; i++)
        {
            var colour = Color.Hex(RailColours[i]);
            // A copy made in each turn, because a for loop's variable is shared by its lambdas;
            // the builder below keeps its own shape number whenever it runs.
            var kind = i;
            var mesh = Plain(
                $"Side rail {i + 1}",
                mesh =>
                {
                    foreach (var side in new[] { -1f, 1f })
                    {
                        var x = side * (m.width / 2 + 0.02f);
                        // Doors are on the +x side only, so the other side is cut just for the
                        // arches.
                        var gaps = side > 0 ? doorGaps.Concat(archGaps).ToArray() : archGaps.ToArray();
                        void Run(float y, float height, float depth, (float, float)[] skip) =>
                            Spans(
                                from,
                                to,
                                skip,
                                (a, b) =>
                                    mesh.Round(
                                        Finish.Plain,
                                        new Vector3(x, y, (a + b) / 2),
                                        new Vector3(depth, height, b - a),
                                        new Vector3(depth / 2.2f, height / 2.2f, 0.04f),
                                        colour,
                                        1
                                    )
                            );
                        switch (kind)
                        {
                            case 0:
                                Run(m.groundClearance + 0.55f, 0.09f, 0.05f, gaps);
                                break;
                            case 1:
                                // These lines run just under the windows, above the wheels, so
                                // only doors interrupt them.
                                Run(row.windowSill - 0.16f, 0.05f, 0.03f, side > 0 ? doorGaps.ToArray() : []);
                                Run(row.windowSill - 0.28f, 0.05f, 0.03f, side > 0 ? doorGaps.ToArray() : []);
                                break;
                            case 2:
                                // A rail on posts, standing off the side.
                                Run(m.groundClearance + 0.75f, 0.06f, 0.1f, gaps);
                                for (var z = from + 0.3f; z < to; z += 1.2f)
                                    if (!gaps.Any(g => MathF.Abs(g.Item1 - z) < g.Item2))
                                        mesh.Box(
                                            Finish.Plain,
                                            new Vector3(x - side * 0.03f, m.groundClearance + 0.75f, z),
                                            new Vector3(0.08f, 0.04f, 0.04f),
                                            Chrome
                                        );
                                break;
                            case 3:
                                // A deep skirt along the bottom.
                                Run(m.groundClearance + 0.16f, 0.24f, 0.06f, gaps);
                                break;
                            default:
                                // A zigzag trim under the windows.
                                var y = row.windowSill - 0.22f;
                                Spans(
                                    from,
                                    to,
                                    side > 0 ? doorGaps.ToArray() : [],
                                    (a, b) =>
                                    {
                                        const float tooth = 0.5f;
                                        // Only whole teeth are laid, so a remainder shorter than
                                        // 0.5 at the end of a stretch stays bare.
                                        for (var z = a; z + tooth <= b; z += tooth)
                                        {
                                            // Direction comes from the distance to the start of
                                            // the whole run, not of this stretch. With from at -4,
                                            // z -3 is tooth 2 and goes up, z -2.5 is tooth 3 and
                                            // goes down.
                                            var up = (int)MathF.Round((z - from) / tooth) % 2 == 0 ? 1 : -1;
                                            var centre = new Vector3(x, y, z + tooth / 2);
                                            // A rise of 0.16 over 0.5 gives about 17.7 degrees.
                                            // The slope is then 0.525 long, and the box, at 0.54,
                                            // overlaps its neighbours slightly at the points.
                                            var pitch = up * MathF.Atan2(0.16f, tooth) * Angles.ToDegrees;
                                            mesh.TurnedBox(
                                                Finish.Plain,
                                                centre,
                                                new Vector3(0.03f, 0.05f, tooth * 1.08f),
                                                new Vector3(pitch, 0, 0),
                                                colour
                                            );
                                        }
                                    }
                                );
                                break;
                        }
                    }
                }
            );
            rails[i] = Part($"Rail {i + 1}", holder.transform, mesh, Vector3.Zero, look.plain);
            rails[i].SetActive(i == 0);
        }
        // All rails share one holder, returned as an array of one.
        return (rails, [holder]);
    }

    /// <summary>Calls <paramref name="span"/> for each stretch of [from, to] that misses the gaps (centre, half width).</summary>
    static void Spans(float from, float to, (float centre, float half)[] gaps, Action<float, float> span)
    {
        var start = from;
        // Sorting by centre lets one pass from left to right do. For 0 to 10 with gaps (3, 0.5)
        // and (3.4, 0.6), it calls span for 0 to 2.5 and for 4 to 10.
        foreach (var (centre, half) in gaps.OrderBy(g => g.centre))
        {
            var (a, b) = (centre - half, centre + half);
            // A gap wholly outside what is left of the run changes nothing.
            if (b < start || a > to)
                continue;
            // Drops slivers of 0.15 or less, and also the negative lengths that arise when gaps
            // overlap or cover the start.
            if (a - start > 0.15f)
                span(start, a);
            // The larger value wins, so a short gap inside a longer one can't move the start back.
            start = MathF.Max(start, b);
        }
        if (to - start > 0.15f)
            span(start, to);
    }
}
