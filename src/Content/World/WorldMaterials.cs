namespace Kerbside.Content;

/// <summary>The town's shared materials: one of each, so that static batching merges the scenery.</summary>
internal static class WorldMaterials
{
    public static Material Lit(string name, string hex) => new(Shader.Lit, name) { color = Color.Hex(hex) };

    public static readonly Material Grass = Lit("Grass", "#86BC5A");
    public static readonly Material Pavement = Lit("Pavement", "#D9D4CA");
    public static readonly Material Kerb = Lit("Kerb", "#B9B4AA");
    public static readonly Material RoofRed = Lit("Roof red", "#C8564A");
    public static readonly Material RoofSlate = Lit("Roof slate", "#5D6B7A");
    public static readonly Material Trunk = Lit("Trunk", "#8A5A3B");
    public static readonly Material Leaves = Lit("Leaves", "#4E9A45");
    public static readonly Material Glass = new(Shader.Transparent, "Window") { color = Color.Hex("#6FA3C8DD") };
    public static readonly Material[] Walls =
    [
        Lit("Wall cream", "#F2E3C6"),
        Lit("Wall rose", "#E9B9A4"),
        Lit("Wall sky", "#BFD8E6"),
        Lit("Wall sun", "#F4D58D"),
        Lit("Wall mint", "#CFE3C1"),
    ];

    public static readonly Material Asphalt = MakeAsphalt();

    static Material MakeAsphalt()
    {
        var asphalt = new Material(Shader.Lit, "Asphalt") { mainTexture = RoadTexture() };
        asphalt.mainTextureScale = new Vector2(1, 40);
        return asphalt;
    }

    /// <summary>Dark asphalt with a dashed white centre line and solid edge lines, one dash a repeat.</summary>
    static Texture RoadTexture()
    {
        const int size = 64;
        var texture = new Texture(size, size, name: "Road") { wrap = TextureWrap.Repeat };
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var grain = ((x * 73 + y * 151) % 17) / 17f * 0.04f;
            var colour = new Color(0.27f + grain, 0.28f + grain, 0.3f + grain);
            var centre = Math.Abs(x - size / 2) <= 0 && y < size / 2;
            var edge = x <= 1 || x >= size - 2;
            texture.SetPixel(x, y, centre || edge ? new Color(0.93f, 0.93f, 0.9f) : colour);
        }
        texture.Apply();
        return texture;
    }
}
