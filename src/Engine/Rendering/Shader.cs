namespace Kerbside.Engine;

/// <summary>
/// A way of drawing, known by name. The renderer has these: "Lit" (sun, shadows, ambient, lamps, haze), "Cutout"
/// (lit, two-sided, holes where the texture's alpha is under a half: leaves, fences), "Unlit",
/// "Transparent" (lit glass and see-through parts), "Emissive" (lit, plus a glow that ignores light), "Scrolling"
/// (a glowing texture that slides, for parking boxes), "Water" (lit, tinted towards the horizon colour), "Sky"
/// (graded sky with sun and clouds), "Particle" (unlit, vertex colours, blended) and "Overlay" (2D pictures).
/// Any other name draws as "Lit".
/// </summary>
public sealed class Shader : ISharedAsset
{
    public const string Lit = "Lit";
    public const string Cutout = "Cutout";
    public const string Unlit = "Unlit";
    public const string Transparent = "Transparent";
    public const string Emissive = "Emissive";
    public const string Scrolling = "Scrolling";
    public const string Water = "Water";
    public const string Sky = "Sky";
    public const string Particle = "Particle";
    public const string Overlay = "Overlay";

    // Shaders hold no state of a game, so one set serves the whole process.
    static class Registry
    {
        public static readonly Dictionary<string, Shader> found = new(StringComparer.Ordinal);
    }

    Shader(string name)
    {
        this.name = name;
        renderQueue = name switch
        {
            Sky => RenderQueue.Background,
            Cutout => RenderQueue.AlphaTest,
            Transparent or Particle or Scrolling => RenderQueue.Transparent,
            _ => RenderQueue.Geometry,
        };
    }

    public string name { get; }

    /// <summary>The queue that a new material of this shader takes.</summary>
    public int renderQueue { get; }

    /// <summary>The one shader of this name; the same name always gives the same shader.</summary>
    public static Shader Find(string name)
    {
        if (!Registry.found.TryGetValue(name, out var shader))
        {
            shader = new Shader(name);
            Registry.found[name] = shader;
        }
        return shader;
    }

    public override string ToString() => $"Shader {name}";
}

/// <summary>Draw order: lower queues first; from <see cref="Transparent"/> on, back to front and blended.</summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Geometry = 2000;
    public const int AlphaTest = 2450;
    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
