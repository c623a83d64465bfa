/*
 * Puts up the town's buildings by adding boxes, roofs and flat panes to a shared mesh set, grouped
 * by material and colour. Each kind of building takes its place, size and facing from a footing,
 * draws its walls with Body, then adds the roof and has Facades draw doors, shop fronts and
 * windows. Choices come from hashing the seed with a fixed number for each choice, so the same
 * seed gives the same building, and changing one of those numbers changes that choice all over
 * town. Each kind returns a height that counts its roof as well as its walls.
 */
namespace Kerbside.Content;

/// <summary>The town's buildings, each a few boxes with a roof and a face to the street.</summary>
internal static class BuildingKit
{
    /// <summary>
    /// Wall heights, window rows and balconies are all spaced by this, so they stay in line when it
    /// changes; the sheds' wall height is fixed apart from it.
    /// </summary>
    public const float Storey = 3.1f;

    /// <summary>An Old Town house: two to four floors, a gabled or hipped roof, a shop or a door below.</summary>
    public static float House(MeshSet set, WorldLook look, Footing at, int seed)
    {
        // The hash is never negative, so its remainder can be added or used as an index directly.
        // Two to four floors give walls of 6.6, 9.7 or 12.8 m.
        var floors = 2 + Facades.Hash(seed, 1, 0) % 3;
        var height = floors * Storey + 0.4f;
        var wall = WorldPalette.Walls[Facades.Hash(seed, 2, 0) % WorldPalette.Walls.Length];
        var roof = WorldPalette.Roofs[Facades.Hash(seed, 3, 0) % WorldPalette.Roofs.Length];
        Body(set, look, at, height, wall);
        set.On(look.paint, WorldPalette.Frame)
            .Box(at.Centre(height + 0.1f), new Vector3(at.width + 0.2f, 0.22f, at.depth + 0.2f), at.yaw);
        var roofBase = at.Centre(height + 0.2f);
        var b = set.On(look.paint, roof);
        // One of three roof heights: 2.2, 2.8 or 3.4 m.
        var pitch = 2.2f + Facades.Hash(seed, 4, 0) % 3 * 0.6f;
        if (Facades.Hash(seed, 5, 0) % 3 == 0)
            b.HipRoof(roofBase, at.width + 0.5f, at.depth + 0.5f, pitch, at.yaw + 90);
        else
            b.GableRoof(roofBase, at.depth + 0.6f, at.width + 0.4f, pitch, at.yaw + 90);
        // One house in four gets a chimney, halfway between the middle and the side wall. Its
        // place follows the roof's height, so it stands out of the slope on low and steep roofs
        // alike.
        if (Facades.Hash(seed, 6, 0) % 4 == 1)
            set.On(look.paint, WorldPalette.Brick)
                .Box(at.Centre(height + pitch * 0.6f) + at.Right * (at.width * 0.25f), new Vector3(0.7f, 1.6f, 0.7f));
        if (Facades.Hash(seed, 7, 0) % 5 < 3)
            Facades.ShopFront(set, look, at, at.width, seed);
        else
        {
            Facades.Door(set, look, at, at.width * 0.28f);
            // Windows counts its floors from 0 on each call, so with the plain seed this row would
            // have its dark windows in the same columns as the row above; adding 11 gives it a
            // pattern of its own.
            FrontWindows(set, look, at, 1, 1.7f, seed + 11, at.width - 3);
        }
        // The rows start one storey up, with window centres at 4.8 m, as the ground floor already
        // has its shop or door.
        FrontWindows(set, look, at, floors - 1, 1.7f + Storey, seed, at.width);
        SideWindows(set, look, at, floors, seed);
        return height + pitch;
    }

    /// <summary>A harbour house or office: brick or render, a flat roof behind a parapet.</summary>
    public static float HarbourHouse(MeshSet set, WorldLook look, Footing at, int seed)
    {
        var floors = 2 + Facades.Hash(seed, 1, 1) % 3;
        var height = floors * Storey + 0.6f;
        var wall =
            Facades.Hash(seed, 2, 1) % 2 == 0
                ? WorldPalette.Brick
                : WorldPalette.Walls[Facades.Hash(seed, 8, 1) % WorldPalette.Walls.Length];
        Body(set, look, at, height, wall);
        // The parapet is a solid block from the wall's top to 0.8 m above it. The metal sheet lies
        // on top, 0.45 m in from the block's edge all round, so the concrete shows as a rim.
        set.On(look.paint, WorldPalette.Concrete)
            .Box(at.Centre(height + 0.4f), new Vector3(at.width + 0.3f, 0.8f, at.depth + 0.3f), at.yaw);
        set.On(look.paint, WorldPalette.Metal)
            .Box(at.Centre(height + 0.85f), new Vector3(at.width - 0.6f, 0.1f, at.depth - 0.6f), at.yaw);
        if (Facades.Hash(seed, 7, 1) % 2 == 0)
            Facades.ShopFront(set, look, at, at.width * 0.6f, seed);
        else
            Facades.Door(set, look, at, 0);
        FrontWindows(set, look, at, floors - 1, 1.7f + Storey, seed, at.width);
        SideWindows(set, look, at, floors, seed);
        return height + 0.8f;
    }

    /// <summary>A harbour shed: tall, long, a low gabled roof of painted metal and a big door.</summary>
    public static float Warehouse(MeshSet set, WorldLook look, Footing at, int seed)
    {
        const float height = 8.5f;
        var colours = new[] { Color.Hex("#8FA7B5"), Color.Hex("#B9A88B"), Color.Hex("#9DB39A"), Color.Hex("#C2B6A6") };
        var wall = colours[Facades.Hash(seed, 1, 2) % colours.Length];
        Body(set, look, at, height, wall);
        var roof = Facades.Hash(seed, 2, 2) % 2 == 0 ? Color.Hex("#5E7384") : Color.Hex("#7B4E43");
        set.On(look.paint, roof).GableRoof(at.Centre(height), at.width + 0.6f, at.depth + 0.6f, 2.4f, at.yaw);
        var n = at.Forward;
        // The door is centred at half its height, so it reaches from the ground to 5.2 m. Its
        // width is two fifths of the front, up to 6 m: a 10 m front gets 4 m.
        Facades.Pane(
            set.On(look.paint, WorldPalette.Metal),
            at.OnFront(0, 2.6f),
            n,
            at.Right,
            MathF.Min(6, at.width * 0.4f),
            5.2f
        );
        // A yellow band over the door, from 5.3 to 5.7 m, a little wider than the door at any
        // width.
        Facades.Pane(
            set.On(look.paint, WorldPalette.LineYellow),
            at.OnFront(0, 5.5f, 0.06f),
            n,
            at.Right,
            MathF.Min(6.4f, at.width * 0.42f),
            0.4f
        );
        Facades.Pane(
            set.On(look.glow, WorldPalette.Frame),
            at.OnFront(0, 7.1f, 0.06f),
            n,
            at.Right,
            at.width * 0.5f,
            0.9f
        );
        foreach (var side in new[] { 1f, -1f })
        {
            var centre = at.Centre(at.front.Y) + at.Right * (side * at.width / 2);
            var size = new Vector2(2.2f, 1.1f);
            // A single high row along each long wall. Both sides use the same seed, so the same
            // columns stay dark on each.
            Facades.Windows(set, look, centre, at.Right * side, -n * side, at.depth, 1, 6.2f, Storey, 4, size, seed);
        }
        return height + 2.4f;
    }

    /// <summary>An office tower of glass and mullions, stepped back as it rises, with a crown.</summary>
    public static float Tower(MeshSet set, WorldLook look, Footing at, int seed) => Towers.Build(set, look, at, seed);

    /// <summary>A block of flats: a grid of windows, balconies on every other column, a flat roof.</summary>
    public static float Apartments(MeshSet set, WorldLook look, Footing at, int seed)
    {
        // Four to seven floors, with walls from 13.2 to 22.5 m.
        var floors = 4 + Facades.Hash(seed, 1, 4) % 4;
        var height = floors * Storey + 0.8f;
        var wall = WorldPalette.Walls[Facades.Hash(seed, 2, 4) % WorldPalette.Walls.Length];
        Body(set, look, at, height, wall);
        set.On(look.paint, WorldPalette.Concrete)
            .Box(at.Centre(height + 0.3f), new Vector3(at.width + 0.3f, 0.6f, at.depth + 0.3f), at.yaw);
        Facades.Door(set, look, at, 0);
        FrontWindows(set, look, at, floors - 1, 1.7f + Storey, seed, at.width);
        SideWindows(set, look, at, floors, seed);
        // There is no door at the back, so its rows start on the ground floor.
        BackWindows(set, look, at, floors);
        var rail = set.On(look.paint, WorldPalette.Frame);
        // One balcony for each full 6 m of front: a 20 m front gets three, centred at -6.67, 0 and
        // 6.67 m. Under 6 m the count is 0 and the inner loop never runs, so nothing is divided by
        // zero.
        var count = (int)(at.width / 6);
        for (var f = 1; f < floors; f++)
        for (var i = 0; i < count; i++)
        {
            var across = -at.width / 2 + (i + 0.5f) * at.width / count;
            // Each box starts at its floor's level and rises 1 m, standing out from 0.05 to 1.35 m
            // in front of the wall.
            rail.Box(at.OnFront(across, Storey * f + 0.5f, 0.7f), new Vector3(2.6f, 1.0f, 1.3f), at.yaw);
        }
        return height + 0.6f;
    }

    /// <summary>The walls: a box of the building's footprint, and its collider.</summary>
    public static void Body(MeshSet set, WorldLook look, Footing at, float height, Color wall)
    {
        // Centred at half its height so that it stands on the ground. The darker plinth below is 4
        // cm larger on each side, which keeps its faces clear of the wall's.
        set.On(look.paint, wall).Box(at.Centre(height / 2), new Vector3(at.width, height, at.depth), at.yaw);
        set.On(look.paint, Color.Lerp(wall, Color.Black, 0.25f))
            .Box(at.Centre(0.3f), new Vector3(at.width + 0.08f, 0.6f, at.depth + 0.08f), at.yaw);
    }

    /// <summary>
    /// The first height is the middle of the lowest row, and the width loses a metre to keep
    /// windows off the corners. A 9 m front leaves 8 m, which gives two columns, 2 m either side of
    /// the middle.
    /// </summary>
    static void FrontWindows(MeshSet set, WorldLook look, Footing at, int floors, float first, int seed, float width) =>
        Facades.Windows(
            set,
            look,
            at.front with
            {
                Y = at.front.Y,
            },
            at.Forward,
            at.Right,
            width - 1,
            floors,
            first,
            Storey,
            2.6f,
            new Vector2(1.1f, 1.5f),
            seed
        );

    /// <summary>Windows on the back of a block of flats, which faces a courtyard, or the fields along the town's edge.</summary>
    static void BackWindows(MeshSet set, WorldLook look, Footing at, int floors) =>
        Facades.FarWindows(
            set,
            look,
            at.Centre() - at.Forward * (at.depth / 2),
            -at.Forward,
            -at.Right,
            at.width - 1,
            floors,
            1.7f,
            Storey,
            3.4f,
            new Vector2(1.1f, 1.4f)
        );

    /// <summary>
    /// Covers both side walls on every floor, the ground floor included. The outward normal and the
    /// direction of the columns flip together with the side, and the height is taken from the
    /// front, so these rows line up with the front's. Shifting the seed by 5 up or down gives each
    /// side its own pattern of dark windows.
    /// </summary>
    static void SideWindows(MeshSet set, WorldLook look, Footing at, int floors, int seed)
    {
        foreach (var side in new[] { 1f, -1f })
        {
            var normal = at.Right * side;
            var centre = at.Centre() + normal * (at.width / 2);
            centre.Y = at.front.Y;
            Facades.Windows(
                set,
                look,
                centre,
                normal,
                at.Forward * side,
                at.depth - 2,
                floors,
                1.7f,
                Storey,
                3.2f,
                new Vector2(1.0f, 1.4f),
                seed + (int)side * 5
            );
        }
    }
}
