namespace Kerbside.Content;

/// <summary>Windows, doors, shop fronts and awnings on a building's front and sides.</summary>
internal static class Facades
{
    /// <summary>An upright rectangle standing just off a wall, facing along <paramref name="normal"/>.</summary>
    public static void Pane(MeshBuilder b, Vector3 centre, Vector3 normal, Vector3 right, float width, float height)
    {
        var u = right * (width / 2);
        var v = new Vector3(0, height / 2, 0);
        b.Quad(centre - u - v, centre - u + v, centre + u + v, centre + u - v, normal);
    }

    /// <summary>
    /// Rows of windows on one wall: <paramref name="floors"/> floors from <paramref name="firstFloor"/>, about one
    /// every <paramref name="pitch"/> metres, with a light frame round each; some stay dark at night.
    /// </summary>
    public static void Windows(
        MeshSet set,
        WorldLook look,
        Vector3 wallCentre,
        Vector3 normal,
        Vector3 right,
        float wallWidth,
        int floors,
        float firstFloor,
        float floorHeight,
        float pitch,
        Vector2 size,
        int seed
    )
    {
        var frame = set.On(look.paint, WorldPalette.Frame, detail: true);
        foreach (
            var (f, i, centre) in WindowPlaces(wallCentre, right, wallWidth, floors, firstFloor, floorHeight, pitch)
        )
        {
            Pane(frame, centre + normal * 0.02f, normal, right, size.X + 0.3f, size.Y + 0.3f);
            var lit = Hash(seed, f, i) % 5 != 0;
            var glass = set.On(lit ? look.windows : look.paint, WorldPalette.Glass, detail: true);
            Pane(glass, centre + normal * 0.05f, normal, right, size.X, size.Y);
        }
    }

    /// <summary>
    /// Rows of plain panes on a wall seen mostly from afar, a back to the fields or a courtyard: no frames, and on
    /// the walls' own material, so they cost no draw of their own and stay drawn as far as the walls.
    /// </summary>
    public static void FarWindows(
        MeshSet set,
        WorldLook look,
        Vector3 wallCentre,
        Vector3 normal,
        Vector3 right,
        float wallWidth,
        int floors,
        float firstFloor,
        float floorHeight,
        float pitch,
        Vector2 size
    )
    {
        var glass = set.On(look.paint, FarGlass);
        foreach (
            var (_, _, centre) in WindowPlaces(wallCentre, right, wallWidth, floors, firstFloor, floorHeight, pitch)
        )
            Pane(glass, centre + normal * 0.02f, normal, right, size.X, size.Y);
    }

    /// <summary>
    /// The middle of each window on a wall, floor by floor from the left: as many across as fit about one every
    /// <paramref name="pitch"/> metres, with half a step at each end.
    /// </summary>
    static IEnumerable<(int floor, int column, Vector3 centre)> WindowPlaces(
        Vector3 wallCentre,
        Vector3 right,
        float wallWidth,
        int floors,
        float firstFloor,
        float floorHeight,
        float pitch
    )
    {
        var count = Math.Max(1, (int)((wallWidth - 1) / pitch));
        var step = wallWidth / count;
        for (var f = 0; f < floors; f++)
        for (var i = 0; i < count; i++)
        {
            var across = -wallWidth / 2 + step * (i + 0.5f);
            yield return (f, i, wallCentre + right * across + new Vector3(0, firstFloor + f * floorHeight, 0));
        }
    }

    /// <summary>Glass as it looks from across a field: a little darker than a near pane, as no frame sets it off.</summary>
    static readonly Color FarGlass = Color.Hex("#4F7797");

    /// <summary>A ground-floor shop: a wide window, a door and a striped awning over them.</summary>
    public static void ShopFront(MeshSet set, WorldLook look, Footing at, float width, int seed)
    {
        var glass = set.On(look.windows, WorldPalette.Glass, detail: true);
        var n = at.Forward;
        var window = width - 2.6f;
        Pane(
            set.On(look.paint, WorldPalette.Frame, detail: true),
            at.OnFront(-0.9f, 1.55f, 0.03f),
            n,
            at.Right,
            window + 0.3f,
            2.4f
        );
        Pane(glass, at.OnFront(-0.9f, 1.55f, 0.06f), n, at.Right, window, 2.1f);
        Pane(
            set.On(look.paint, WorldPalette.Door),
            at.OnFront(width / 2 - 1.2f, 1.15f, 0.05f),
            n,
            at.Right,
            1.1f,
            2.3f
        );
        var colour = WorldPalette.Awnings[Hash(seed, 3, 1) % WorldPalette.Awnings.Length];
        // The awning slopes out from the wall over the pavement.
        var b = set.On(look.paint, colour, detail: true);
        var (top, low) = (at.OnFront(0, 3.15f, 0.05f), at.OnFront(0, 2.55f, 1.6f));
        var u = at.Right * (width / 2 - 0.2f);
        var slope = Vector3.Normalize(Vector3.Cross(low - top, u));
        if (slope.Y < 0)
            slope = -slope;
        b.Quad(top - u, low - u, low + u, top + u, slope);
        b.Quad(low - u, low + u, low + u - new Vector3(0, 0.35f, 0), low - u - new Vector3(0, 0.35f, 0), n);
        // A sign board above the awning that glows a little at night.
        Pane(
            set.On(look.glow, WorldPalette.Frame, detail: true),
            at.OnFront(0, 3.55f, 0.06f),
            n,
            at.Right,
            width * 0.55f,
            0.5f
        );
    }

    /// <summary>A front door with a step.</summary>
    public static void Door(MeshSet set, WorldLook look, Footing at, float across)
    {
        Pane(
            set.On(look.paint, WorldPalette.Frame, detail: true),
            at.OnFront(across, 1.2f, 0.03f),
            at.Forward,
            at.Right,
            1.5f,
            2.5f
        );
        Pane(
            set.On(look.paint, WorldPalette.Door, detail: true),
            at.OnFront(across, 1.15f, 0.05f),
            at.Forward,
            at.Right,
            1.1f,
            2.3f
        );
    }

    /// <summary>A stable number from a few integers, so the same town is built every time.</summary>
    public static int Hash(int a, int b, int c)
    {
        unchecked
        {
            var h = (uint)(a * 73856093) ^ (uint)(b * 19349663) ^ (uint)(c * 83492791);
            h ^= h >> 13;
            h *= 0x5bd1e995;
            h ^= h >> 15;
            return (int)(h & 0x7fffffff);
        }
    }
}
