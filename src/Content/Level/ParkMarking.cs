namespace Kerbside.Content;

/// <summary>
/// The painted marking of a parking box: an outline and chevrons that point and flow the way the bus must face, over
/// a faint fill, and a low glowing rim along the outline that fades upwards. Seen flat from far off the lines would
/// thin away to nothing; the fill and the rim keep the box readable from 60 m, in one mesh and one draw.
/// </summary>
static class ParkMarking
{
    /// <summary>Metres of rim above the road.</summary>
    const float RimHeight = 0.6f;

    /// <summary>Chevron tiles along a 14 m box, two chevrons each.</summary>
    const float TilesPerMetre = 3 / 14f;

    /// <summary>Across the texture, the outline's rows; the rim is coloured from them.</summary>
    const int EdgeRows = 6;

    const int Size = 64;

    static readonly Texture Stripes = MakeStripes();

    /// <summary>
    /// The box's marking, <paramref name="width"/> by <paramref name="length"/> metres about its centre, facing +z;
    /// with <paramref name="rim"/> off it is the painted floor alone.
    /// </summary>
    public static Mesh Mesh(float width, float length, bool rim = true)
    {
        var builder = new MeshBuilder();
        var (x, z) = (width / 2, length / 2);
        // The texture runs along the box, from the front, so that the scrolling offset carries it forwards.
        Vector2 Uv(float along, float across) => new((z - along) * TilesPerMetre, (across + x) / width);
        var corners = new[] { new Vector2(-x, -z), new Vector2(-x, z), new Vector2(x, z), new Vector2(x, -z) };
        var floor = corners
            .Select(c => builder.AddVertex(new Vector3(c.X, 0, c.Y), Vector3.UnitY, Uv(c.Y, c.X)))
            .ToArray();
        builder.AddTriangle(floor[0], floor[1], floor[2]);
        builder.AddTriangle(floor[0], floor[2], floor[3]);
        if (!rim)
            return builder.ToMesh("Parking box");
        // One texel of the outline's rows for the whole rim, which the scroll along x leaves as it is.
        var edge = new Vector2(0, EdgeRows / 2f / Size);
        for (var i = 0; i < 4; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 4]);
            var normal = Vector3.Normalize(new Vector3(-(from.X + to.X), 0, -(from.Y + to.Y)));
            builder.color = Color.White;
            var a = builder.AddVertex(new Vector3(from.X, 0, from.Y), normal, edge);
            var b = builder.AddVertex(new Vector3(to.X, 0, to.Y), normal, edge);
            builder.color = new Color(1, 1, 1, 0);
            var c = builder.AddVertex(new Vector3(to.X, RimHeight, to.Y), normal, edge);
            var d = builder.AddVertex(new Vector3(from.X, RimHeight, from.Y), normal, edge);
            builder.AddTriangle(a, d, c);
            builder.AddTriangle(a, c, b);
        }
        return builder.ToMesh("Parking box");
    }

    /// <summary>The marking's amber paint, which glows a little and is never shaded.</summary>
    public static Material Paint()
    {
        var marking = new Material(Shader.Scrolling, "Parking box")
        {
            mainTexture = Stripes,
            color = Color.Hex("#FFB627CC"),
        };
        marking.SetColor(Material.EmissionProperty, new Color(0.35f, 0.22f, 0.02f));
        return marking;
    }

    /// <summary>
    /// Along x, from the box's front, chevrons pointing to the front, two to a tile; across y, the outline's rows at
    /// both edges; between them a faint fill.
    /// </summary>
    static Texture MakeStripes()
    {
        var texture = new Texture(Size, Size, name: "Box stripes") { wrap = TextureWrap.Repeat };
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var edge = y < EdgeRows || y >= Size - EdgeRows;
            var chevron = (x - Math.Abs(y - Size / 2) + Size) % (Size / 2) < 6;
            texture.SetPixel(x, y, edge || chevron ? Color.White : new Color(1, 1, 1, 0.22f));
        }
        texture.Apply();
        return texture;
    }
}
