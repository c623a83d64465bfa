/*
 * Holds the world's colours as values parsed once per process and shared by the code that builds
 * it. Builders such as Waterside pass them to MeshSet.On, which keys its parts by material and
 * colour, so pieces given the same material and entry share a mesh builder. WorldLook instead uses
 * Meadow and Pine as tints of whole materials.
 */
namespace Kerbside.Content;

/// <summary>The world's colours: a bright model town, warm walls under a clean sky.</summary>
internal static class WorldPalette
{
    public static readonly Color Asphalt = Color.Hex("#55585E");
    /// <summary>
    /// Each channel is 11 below Asphalt's, for example 0x55 - 0x4A = 85 - 74.
    /// </summary>
    public static readonly Color AsphaltDark = Color.Hex("#4A4D53");
    public static readonly Color Line = Color.Hex("#F2F2EC");
    public static readonly Color LineYellow = Color.Hex("#F2C230");
    public static readonly Color Kerb = Color.Hex("#C9C5BC");
    public static readonly Color Pavement = Color.Hex("#DCD6CB");
    public static readonly Color Cobble = Color.Hex("#CDBFAE");
    public static readonly Color Grass = Color.Hex("#8CC063");
    public static readonly Color Field = Color.Hex("#A9C86A");
    /// <summary>
    /// Tints the highland and verge materials in WorldLook, so a change here recolours both the
    /// Highlands' grass and the country roads' verges.
    /// </summary>
    public static readonly Color Meadow = Color.Hex("#7DB35A");
    public static readonly Color Verge = Color.Hex("#94BF64");

    /// <summary>The country roads' pale verges, in the vertices of the verge material.</summary>
    public static readonly Color CountryVerge = Color.Hex("#D0C7A2");
    public static readonly Color Trunk = Color.Hex("#8A5A3B");
    public static readonly Color Leaves = Color.Hex("#5FA548");
    public static readonly Color LeavesLight = Color.Hex("#79B851");
    /// <summary>
    /// WorldLook gives this to the needles material itself, so putting it in that material's
    /// vertices as well would tint them twice.
    /// </summary>
    public static readonly Color Pine = Color.Hex("#3E7B4B");
    public static readonly Color Rock = Color.Hex("#9A9890");
    public static readonly Color Metal = Color.Hex("#4A505A");
    public static readonly Color MetalLight = Color.Hex("#9AA3AE");
    public static readonly Color Wood = Color.Hex("#B07A4A");
    public static readonly Color Brick = Color.Hex("#B5654B");
    public static readonly Color Concrete = Color.Hex("#BDBAB2");
    public static readonly Color Glass = Color.Hex("#5F8FB4");
    public static readonly Color Door = Color.Hex("#6B4A36");
    public static readonly Color Frame = Color.Hex("#F4F1EA");

    /// <summary>
    /// Here and in the lists below, readonly fixes the array, not its elements: writing to one
    /// would change it for whatever is built later in the process.
    /// </summary>
    public static readonly Color[] Walls =
    [
        Color.Hex("#F2E3C6"),
        Color.Hex("#E9B9A4"),
        Color.Hex("#BFD8E6"),
        Color.Hex("#F4D58D"),
        Color.Hex("#CFE3C1"),
        Color.Hex("#F1C7A0"),
        Color.Hex("#E8DCCF"),
    ];

    public static readonly Color[] Roofs =
    [
        Color.Hex("#C8564A"),
        Color.Hex("#5D6B7A"),
        Color.Hex("#A4553F"),
        Color.Hex("#7A5547"),
    ];

    public static readonly Color[] Awnings =
    [
        Color.Hex("#E0524A"),
        Color.Hex("#2E8B7A"),
        Color.Hex("#F2A93B"),
        Color.Hex("#3F6FB5"),
    ];

    public static readonly Color[] Towers =
    [
        Color.Hex("#D9E2EA"),
        Color.Hex("#C4D3DE"),
        Color.Hex("#E6E1D8"),
        Color.Hex("#A9BCCB"),
    ];

    /// <summary>
    /// The first red is also that of the ferry's funnel in Waterside, but written out there, so a
    /// change here leaves the funnel as it is.
    /// </summary>
    public static readonly Color[] Containers =
    [
        Color.Hex("#D2483C"),
        Color.Hex("#2F6DB0"),
        Color.Hex("#E3A33A"),
        Color.Hex("#3C9A6E"),
        Color.Hex("#8D5BA8"),
        Color.Hex("#D9D4CA"),
    ];

    public static readonly Color[] Cars =
    [
        Color.Hex("#D64541"),
        Color.Hex("#3A7BD5"),
        Color.Hex("#F2F2F2"),
        Color.Hex("#2E2F33"),
        Color.Hex("#F4C542"),
        Color.Hex("#5DAE8B"),
    ];
}
