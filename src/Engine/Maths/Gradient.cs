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
        var (a, b, between) = Around(colorKeys, static k => k.time, time);
        return Vector3.Lerp(Rgb(colorKeys[a].color), Rgb(colorKeys[b].color), between);
    }

    float AlphaAt(float time)
    {
        if (alphaKeys.Count == 0)
            return 1;
        var (a, b, between) = Around(alphaKeys, static k => k.time, time);
        return alphaKeys[a].alpha + (alphaKeys[b].alpha - alphaKeys[a].alpha) * between;
    }

    /// <summary>
    /// The keys on either side of a time and how far it lies between them; stepped, or with both keys at one time,
    /// the one key that holds there and 0.
    /// </summary>
    (int below, int above, float between) Around<T>(List<T> keys, Func<T, float> timeOf, float time)
    {
        int below = -1,
            above = -1;
        for (var i = 0; i < keys.Count; i++)
        {
            var at = timeOf(keys[i]);
            if (at <= time && (below < 0 || at >= timeOf(keys[below])))
                below = i;
            if (at >= time && (above < 0 || at < timeOf(keys[above])))
                above = i;
        }
        var a = below >= 0 ? below : above;
        var b = above >= 0 ? above : a;
        var (timeA, timeB) = (timeOf(keys[a]), timeOf(keys[b]));
        if (stepped)
            return (a, a, 0);
        if (timeB <= timeA)
            return (b, b, 0);
        return (a, b, (time - timeA) / (timeB - timeA));
    }

    static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);
}
