namespace Kerbside.Engine;

/// <summary>One glyph drawn at one pixel size: where it sits in its atlas and how it stands on the baseline.</summary>
internal readonly record struct GlyphInfo(
    float advance,
    int left,
    int bottom,
    int width,
    int height,
    Texture? texture,
    Rect uv
);

/// <summary>A face's vertical measures at one pixel size, in pixels: ascent above and descent below the baseline.</summary>
internal readonly record struct FaceMetrics(float ascent, float descent, float lineHeight);
