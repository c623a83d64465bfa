namespace Kerbside.Engine;

public enum ScaleMode
{
    /// <summary>One canvas unit is <see cref="CanvasScaler.scaleFactor"/> pixels whatever the screen.</summary>
    ConstantPixelSize,

    /// <summary>The canvas keeps the reference resolution, fitted to the screen by <see cref="ScreenMatch"/>.</summary>
    ScaleWithScreenSize,
}

public enum ScreenMatch
{
    /// <summary>Blends between fitting the width (0) and the height (1).</summary>
    MatchWidthOrHeight,

    /// <summary>The canvas is at least the reference size both ways: nothing laid out for it falls off the screen.</summary>
    Expand,

    /// <summary>The canvas is at most the reference size both ways.</summary>
    Shrink,
}

/// <summary>Scales a screen canvas to the screen, so that layouts made for one size hold on all.</summary>
public sealed class CanvasScaler : Component
{
    public ScaleMode mode = ScaleMode.ScaleWithScreenSize;

    /// <summary>The size the interface is laid out for, in canvas units.</summary>
    public Vector2 referenceResolution = new(800, 450);

    public ScreenMatch screenMatch = ScreenMatch.Expand;

    /// <summary>0 fits the width, 1 the height, for <see cref="ScreenMatch.MatchWidthOrHeight"/>.</summary>
    public float matchWidthOrHeight;

    public float scaleFactor = 1;

    /// <summary>Pixels per canvas unit on a screen of this size.</summary>
    public float ScaleFor(int width, int height)
    {
        if (mode == ScaleMode.ConstantPixelSize || referenceResolution.X <= 0 || referenceResolution.Y <= 0)
            return scaleFactor > 0 ? scaleFactor : 1;
        var byWidth = width / referenceResolution.X;
        var byHeight = height / referenceResolution.Y;
        return screenMatch switch
        {
            ScreenMatch.Expand => MathF.Min(byWidth, byHeight),
            ScreenMatch.Shrink => MathF.Max(byWidth, byHeight),
            // Blending in log space keeps the halfway point fair to both sides.
            _ => MathF.Pow(
                2,
                float.Lerp(MathF.Log2(byWidth), MathF.Log2(byHeight), Math.Clamp(matchWidthOrHeight, 0, 1))
            ),
        };
    }
}
