/*
 * Turns a block's slab into a list of building footings, with sizes taken from hashes of the seed
 * rather than a running random generator. Lay picks the street sides, reserves room for the south
 * and north rows and hands each side to Row. Row steps along its line, sizes one plot at a time
 * and keeps those that pass Clear and the keep-out areas. The Rects are ground plans, so their y
 * is world z.
 */
namespace Kerbside.Content;

/// <summary>
/// Lays footings along a block's street sides, fronts on the building line behind the pavement: south and north
/// rows run the block's width, east and west rows fill between them. Yards, driveways and the corners where the
/// kerb curves stay free.
/// </summary>
internal static class Frontage
{
    /// <summary>Metres kept free at a rounded corner, for the curve of the pavement and a corner tree.</summary>
    const float CornerFree = 14;

    /// <summary>
    /// Areas in keepOut are tested exactly as given, without the margins yards get, so a caller
    /// wanting space round one must include it. With no street on the chosen sides the list comes
    /// back empty.
    /// </summary>
    public static List<Footing> Lay(
        Block block,
        (float min, float max) widths,
        (float min, float max) depths,
        float gap,
        int seed,
        BlockSides sides = BlockSides.South | BlockSides.North | BlockSides.West | BlockSides.East,
        IReadOnlyList<Rect>? keepOut = null
    )
    {
        var list = new List<Footing>();
        // Masks a copy, so a side left out also reserves no band below and the west and east rows
        // run on towards that end.
        block = block with { streets = block.streets & sides };
        var s = block.slab;
        var y = BlockSlab.Height;
        var line = Blocks.Pavement;
        var depthSouth = Depth(depths, seed, 0);
        var depthNorth = Depth(depths, seed, 1);
        // The extra metre parts this row's backs from the side rows. The band is held along the
        // whole side, even where Row drops plots.
        var southBand = block.streets.HasFlag(BlockSides.South) ? depthSouth + 1 : 0;
        var northBand = block.streets.HasFlag(BlockSides.North) ? depthNorth + 1 : 0;
        if (block.streets.HasFlag(BlockSides.South))
            Row(
                list,
                block,
                new Vector3(s.x, y, s.y + line),
                Vector3.UnitX,
                s.width,
                180,
                widths,
                depthSouth,
                gap,
                seed + 1,
                Free(block, BlockCorners.SouthWest),
                Free(block, BlockCorners.SouthEast),
                keepOut
            );
        // Runs east to west, so the north-east corner comes first: start point, direction and
        // corner order must change together.
        if (block.streets.HasFlag(BlockSides.North))
            Row(
                list,
                block,
                new Vector3(s.xMax, y, s.yMax - line),
                -Vector3.UnitX,
                s.width,
                0,
                widths,
                depthNorth,
                gap,
                seed + 2,
                Free(block, BlockCorners.NorthEast),
                Free(block, BlockCorners.NorthWest),
                keepOut
            );
        var depthWest = Depth(depths, seed, 2);
        var depthEast = Depth(depths, seed, 3);
        // With a slab from z 0 to 100, a line of 4 and only a south band of 13, the side rows run
        // from 17 to 96. If the bands leave no length, Row's loop adds nothing.
        var startZ = s.y + line + southBand;
        var endZ = s.yMax - line - northBand;
        // A band already keeps the row off its corner, so corner space is added only at an end
        // without one.
        if (block.streets.HasFlag(BlockSides.West))
            Row(
                list,
                block,
                new Vector3(s.x + line, y, endZ),
                -Vector3.UnitZ,
                endZ - startZ,
                270,
                widths,
                depthWest,
                gap,
                seed + 3,
                northBand > 0 ? 0 : Free(block, BlockCorners.NorthWest),
                southBand > 0 ? 0 : Free(block, BlockCorners.SouthWest),
                keepOut
            );
        if (block.streets.HasFlag(BlockSides.East))
            Row(
                list,
                block,
                new Vector3(s.xMax - line, y, startZ),
                Vector3.UnitZ,
                endZ - startZ,
                90,
                widths,
                depthEast,
                gap,
                seed + 4,
                southBand > 0 ? 0 : Free(block, BlockCorners.SouthEast),
                northBand > 0 ? 0 : Free(block, BlockCorners.NorthEast),
                keepOut
            );
        return list;
    }

    /// <summary>
    /// Moves in hundredths and stops short of the maximum: depths 10 to 14 with a remainder of 50
    /// give 12.
    /// </summary>
    static float Depth((float min, float max) depths, int seed, int side) =>
        depths.min + (depths.max - depths.min) * (Facades.Hash(seed, side, 17) % 100) / 100f;

    static float Free(Block block, BlockCorners corner) => block.rounded.HasFlag(corner) ? CornerFree : 1.5f;

    /// <summary>One row: from <paramref name="start"/> along <paramref name="along"/> for a length, fronts facing <paramref name="yaw"/>.</summary>
    static void Row(
        List<Footing> list,
        Block block,
        Vector3 start,
        Vector3 along,
        float length,
        float yaw,
        (float min, float max) widths,
        float depth,
        float gap,
        int seed,
        float freeStart,
        float freeEnd,
        IReadOnlyList<Rect>? keepOut
    )
    {
        var d = freeStart;
        // Stops once the narrowest plot no longer fits, so the cut to the remaining length below
        // cannot go under widths.min. That minimum plus the gap must be positive, or d would not
        // advance.
        for (var i = 0; d < length - freeEnd - widths.min; i++)
        {
            var width = widths.min + (widths.max - widths.min) * (Facades.Hash(seed, i, 29) % 100) / 100f;
            width = MathF.Min(width, length - freeEnd - d);
            var footing = new Footing(start + along * (d + width / 2), yaw, width, depth);
            if (Clear(footing.Plan(), block) && (keepOut is null || !keepOut.Any(k => Overlaps(k, footing.Plan()))))
                list.Add(footing);
            // Advances past rejected plots too, so an obstacle leaves a hole and does not shift
            // the plots after it.
            d += width + gap;
        }
    }

    /// <summary>Inside the slab and off every yard and driveway.</summary>
    static bool Clear(Rect plan, Block block)
    {
        var s = block.slab;
        // The centimetre of slack lets a plan flush with the slab's edge pass despite float
        // rounding.
        if (plan.x < s.x - 0.01f || plan.xMax > s.xMax + 0.01f || plan.y < s.y - 0.01f || plan.yMax > s.yMax + 0.01f)
            return false;
        foreach (var yard in Yards.All)
        {
            if (Overlaps(plan, Grow(yard.area, 1)))
                return false;
            foreach (var opening in yard.openings)
                if (Overlaps(plan, Grow(opening, 3)))
                    return false;
        }
        return true;
    }

    public static Rect Grow(Rect r, float by) => Rect.FromMinMax(r.min - new Vector2(by), r.max + new Vector2(by));

    /// <summary>
    /// Strict comparisons, so plans that only share an edge do not overlap.
    /// </summary>
    public static bool Overlaps(Rect a, Rect b) => a.x < b.xMax && a.xMax > b.x && a.y < b.yMax && a.yMax > b.y;
}
