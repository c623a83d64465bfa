namespace Kerbside.Content;

/// <summary>
/// The materials of one built world. Most surfaces share <see cref="paint"/>, coloured per vertex, so that a block
/// draws in a few calls; the weather turns the glow of windows and lamps up at night and the gloss of the road up
/// in the rain, so every world gets its own set.
/// </summary>
internal sealed class WorldLook
{
    public readonly Material paint = new(Shader.Lit, "Paint");
    public readonly Material asphalt = new(Shader.Lit, "Asphalt") { mainTexture = Grain("Asphalt grain", 0.05f) };
    public readonly Material paving = new(Shader.Lit, "Paving") { mainTexture = Slabs() };

    /// <summary>
    /// Grass under the world. It draws after the rest of the solid world, as roads, pavements and buildings cover
    /// most of it, and a pixel hidden by then costs nothing to shade.
    /// </summary>
    public readonly Material ground = new(Shader.Lit, "Ground")
    {
        mainTexture = Grain("Grass grain", 0.09f),
        renderQueue = UnderTheWorld,
    };

    /// <summary>The Highlands' grass and its pines' needles: white vertices tinted by the material, so snow can cover them.</summary>
    public readonly Material highland = new(Shader.Lit, "Highland grass")
    {
        mainTexture = Grain("Highland grain", 0.1f),
        renderQueue = UnderTheWorld,
    };

    /// <summary>
    /// The pale verges of the country roads: the Highlands' grass under a colour of their own in the vertices. Apart
    /// from the grass, as snow must bring that colour to white too.
    /// </summary>
    public readonly Material verge = new(Shader.Lit, "Verge") { renderQueue = UnderTheWorld };

    /// <summary>The draw queue of the ground: after the solid world's, before the cut-out and see-through things.</summary>
    const int UnderTheWorld = RenderQueue.Geometry + 100;
    public readonly Material needles = new(Shader.Lit, "Needles");

    /// <summary>Window panes: dark glass by day, warm light at night.</summary>
    public readonly Material windows = new(Shader.Emissive, "Windows");

    /// <summary>Office glass: it glows less at night than a home's window, as whole floors are lit at once.</summary>
    public readonly Material offices = new(Shader.Emissive, "Offices");

    /// <summary>Lamp heads, lit shop signs and the like: the windows' own material, so they draw together.</summary>
    public Material glow => windows;

    public readonly Material water = new(Shader.Water, "Water");

    /// <summary>Where the lamps that light the road at night hang.</summary>
    public readonly List<Vector3> lamps = [];

    public WorldLook()
    {
        // Snow settles on the tops of whatever is painted: roofs, ledges, walls and stalls.
        paint.SetFloat(Material.HoldsSnowProperty, 1);
        windows.SetColor(Material.EmissionProperty, Color.Black);
        offices.SetColor(Material.EmissionProperty, Color.Black);
        water.color = Color.Hex("#2F7FA8");
        highland.color = WorldPalette.Meadow;
        (verge.mainTexture, verge.color) = (highland.mainTexture, WorldPalette.Meadow);
        needles.color = WorldPalette.Pine;
        water.SetColor(Material.HorizonColorProperty, Color.Hex("#BFDDEB"));
    }

    /// <summary>A soft speckle that stops a large surface looking like plastic.</summary>
    static Texture Grain(string name, float depth)
    {
        const int size = 64;
        var texture = new Texture(size, size, name: name) { wrap = TextureWrap.Repeat };
        var seed = 7u;
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            seed = seed * 1664525 + 1013904223;
            var speck = (seed >> 24) / 255f;
            var v = 1 - depth + speck * depth;
            texture.SetPixel(x, y, new Color(v, v, v));
        }
        texture.Apply();
        return texture;
    }

    /// <summary>Square paving slabs with thin joints, one slab a metre.</summary>
    static Texture Slabs()
    {
        const int size = 32;
        var texture = new Texture(size, size, name: "Paving slabs") { wrap = TextureWrap.Repeat };
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var joint = x % 16 == 0 || y % 16 == 0;
            var tone = ((x / 16 + y / 16) % 2) * 0.03f;
            var v = joint ? 0.8f : 0.97f - tone;
            texture.SetPixel(x, y, new Color(v, v, v));
        }
        texture.Apply();
        return texture;
    }
}
