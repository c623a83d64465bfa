namespace Kerbside.Engine;

/// <summary>One textured, tinted quad in screen pixels (origin bottom left), clipped to a rectangle.</summary>
public struct Quad2D
{
    /// <summary>Corners in order bottom-left, bottom-right, top-right, top-left.</summary>
    public Vector2 p0,
        p1,
        p2,
        p3;
    public Vector2 uv0,
        uv1,
        uv2,
        uv3;
    public Color color;
    public Texture? texture;
    public Rect clip;
}

/// <summary>
/// What the interface draws this frame, in order, on top of the 3D view: the UI toolkit fills it and the renderer
/// draws it. It is reused from frame to frame, so filling it allocates nothing once it has grown.
/// </summary>
public sealed class DrawList2D
{
    Quad2D[] quads = new Quad2D[256];

    public int Count { get; private set; }

    public ReadOnlySpan<Quad2D> Quads => quads.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(in Quad2D quad)
    {
        if (Count == quads.Length)
            Array.Resize(ref quads, quads.Length * 2);
        quads[Count++] = quad;
    }

    /// <summary>An upright rectangle with a region of a texture (or plain colour when there is none).</summary>
    public void AddRect(Rect area, Rect uv, Color color, Texture? texture, Rect clip) =>
        Add(
            new Quad2D
            {
                p0 = area.min,
                p1 = new Vector2(area.xMax, area.y),
                p2 = area.max,
                p3 = new Vector2(area.x, area.yMax),
                uv0 = uv.min,
                uv1 = new Vector2(uv.xMax, uv.y),
                uv2 = uv.max,
                uv3 = new Vector2(uv.x, uv.yMax),
                color = color,
                texture = texture,
                clip = clip,
            }
        );
}
