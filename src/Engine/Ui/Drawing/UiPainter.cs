namespace Kerbside.Engine;

/// <summary>
/// What a graphic draws with: quads given in the element's own units go to the draw list transformed, tinted by
/// the branch's opacity and clipped by its masks. Quads wholly outside the clip are dropped.
/// </summary>
internal sealed class UiPainter
{
    public DrawList2D target = null!;
    public Matrix4x4 toTarget;
    public Rect clip;
    public float alpha = 1;

    /// <summary>Target pixels per element unit, for text drawn at its true size.</summary>
    public float pixelScale = 1;

    /// <summary>True when the element is upright and unscaled against the pixel grid, so text can snap to it.</summary>
    public bool upright;

    public void Quad(
        Vector2 a,
        Vector2 b,
        Vector2 c,
        Vector2 d,
        Vector2 ua,
        Vector2 ub,
        Vector2 uc,
        Vector2 ud,
        Color color,
        Texture? texture
    )
    {
        color = color with { a = color.a * alpha };
        if (color.a <= 0)
            return;
        var quad = new Quad2D
        {
            p0 = UiGeometry.Flat(Vector3.Transform(new Vector3(a, 0), toTarget)),
            p1 = UiGeometry.Flat(Vector3.Transform(new Vector3(b, 0), toTarget)),
            p2 = UiGeometry.Flat(Vector3.Transform(new Vector3(c, 0), toTarget)),
            p3 = UiGeometry.Flat(Vector3.Transform(new Vector3(d, 0), toTarget)),
            uv0 = ua,
            uv1 = ub,
            uv2 = uc,
            uv3 = ud,
            color = color,
            texture = texture,
            clip = clip,
        };
        // An empty clip hides everything (the renderer would take it as no clip at all).
        if (clip.width <= 0 || clip.height <= 0)
            return;
        var min = Vector2.Min(Vector2.Min(quad.p0, quad.p1), Vector2.Min(quad.p2, quad.p3));
        var max = Vector2.Max(Vector2.Max(quad.p0, quad.p1), Vector2.Max(quad.p2, quad.p3));
        if (max.X <= clip.x || max.Y <= clip.y || min.X >= clip.xMax || min.Y >= clip.yMax)
            return;
        target.Add(quad);
    }

    /// <summary>An upright local rectangle with a texture region.</summary>
    public void Rect(Rect area, Rect uv, Color color, Texture? texture) =>
        Quad(
            area.min,
            new Vector2(area.xMax, area.y),
            area.max,
            new Vector2(area.x, area.yMax),
            uv.min,
            new Vector2(uv.xMax, uv.y),
            uv.max,
            new Vector2(uv.x, uv.yMax),
            color,
            texture
        );

    /// <summary>A quad given straight in target units, such as a glyph snapped to whole pixels.</summary>
    public void Direct(Rect area, Rect uv, Color color, Texture? texture)
    {
        color = color with { a = color.a * alpha };
        if (color.a <= 0 || clip.width <= 0 || clip.height <= 0 || !area.Overlaps(clip))
            return;
        target.AddRect(area, uv, color, texture, clip);
    }
}
