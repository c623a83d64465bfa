namespace Kerbside.Engine;

/// <summary>A colour at a place from 0 to 1 along a gradient.</summary>
public record struct GradientColorKey(Color color, float time);

/// <summary>An opacity at a place from 0 to 1 along a gradient.</summary>
public record struct GradientAlphaKey(float alpha, float time);

/// <summary>
/// Colours along 0 to 1, from colour keys and alpha keys kept apart, so that a fade and a hue change can be authored
/// independently. Without keys it is opaque white.
/// </summary>
public sealed class Gradient
{
    public List<GradientColorKey> colorKeys = [];

    public List<GradientAlphaKey> alphaKeys = [];

    /// <summary>When true, each key holds until the next instead of blending into it.</summary>
    public bool stepped;

    public Gradient() { }

    public Gradient(IEnumerable<GradientColorKey> colors, IEnumerable<GradientAlphaKey>? alphas = null)
    {
        colorKeys.AddRange(colors);
        if (alphas is not null)
            alphaKeys.AddRange(alphas);
    }

    /// <summary>From one colour to another, alpha included.</summary>
    public static Gradient Between(Color from, Color to) =>
        new([new(from, 0), new(to, 1)], [new GradientAlphaKey(from.a, 0), new GradientAlphaKey(to.a, 1)]);

    public Color Evaluate(float time)
    {
        time = Math.Clamp(time, 0, 1);
        var rgb = ColorAt(time);
        return new Color(rgb.X, rgb.Y, rgb.Z, AlphaAt(time));
    }

    Vector3 ColorAt(float time)
    {
        if (colorKeys.Count == 0)
            return Vector3.One;
        GradientColorKey? below = null,
            above = null;
        foreach (var key in colorKeys)
        {
            if (key.time <= time && (below is null || key.time >= below.Value.time))
                below = key;
            if (key.time >= time && (above is null || key.time < above.Value.time))
                above = key;
        }
        var a = below ?? above!.Value;
        var b = above ?? a;
        if (stepped || b.time <= a.time)
            return Rgb(stepped ? a.color : b.color);
        return Vector3.Lerp(Rgb(a.color), Rgb(b.color), (time - a.time) / (b.time - a.time));
    }

    float AlphaAt(float time)
    {
        if (alphaKeys.Count == 0)
            return 1;
        GradientAlphaKey? below = null,
            above = null;
        foreach (var key in alphaKeys)
        {
            if (key.time <= time && (below is null || key.time >= below.Value.time))
                below = key;
            if (key.time >= time && (above is null || key.time < above.Value.time))
                above = key;
        }
        var a = below ?? above!.Value;
        var b = above ?? a;
        if (stepped || b.time <= a.time)
            return stepped ? a.alpha : b.alpha;
        return a.alpha + (b.alpha - a.alpha) * (time - a.time) / (b.time - a.time);
    }

    static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);
}
