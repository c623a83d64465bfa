namespace Kerbside.Engine;

/// <summary>
/// What the renderer asks of a graphics card. The engine decides what is drawn, where and in what order; the host's
/// device turns that into calls of its graphics library. Meshes, textures and render targets are uploaded or made
/// by the device when it first meets them and again when their version changes.
/// </summary>
public interface IGraphicsDevice
{
    /// <summary>The card and driver, for the log.</summary>
    string Name { get; }

    /// <summary>True on a software rasteriser, which gets smaller shadow maps and no multisampling.</summary>
    bool IsSoftware { get; }

    /// <summary>Draw calls since <see cref="BeginFrame"/>.</summary>
    int DrawCalls { get; }

    void BeginFrame(int screenWidth, int screenHeight);

    /// <summary>Draws into a target (none: the screen) within a rectangle of its pixels.</summary>
    void SetTarget(RenderTarget? target, Rect viewport);

    /// <summary>Clears the viewport's colour (when given) and depth (when asked).</summary>
    void Clear(Color? color, bool depth);

    /// <summary>Draws the sky on the far plane, behind everything drawn before it.</summary>
    void DrawSky(in ViewState view, Material sky);

    /// <summary>Draws the depth of the shadow casters as the sun sees them, for the views that follow.</summary>
    void RenderShadowMap(in Matrix4x4 lightViewProjection, ReadOnlySpan<DrawItem> casters);

    /// <summary>Draws items in the given order; see-through materials blend over what is there.</summary>
    void DrawItems(in ViewState view, ReadOnlySpan<DrawItem> items);

    /// <summary>Draws a 2D list with alpha blending; its points are taken to clip space by the matrix.</summary>
    void DrawOverlay(DrawList2D list, in Matrix4x4 toClip, bool depthTest);

    /// <summary>Copies the pixels of a target (none: the screen) into a texture of the same size, bottom row first.</summary>
    void ReadPixels(RenderTarget? target, Texture into);

    void Release(RenderTarget target);

    /// <summary>Deletes the card's copy of a mesh now, rather than when the mesh is collected.</summary>
    void Release(Mesh mesh);

    void EndFrame();
}

/// <summary>One camera's view as the device needs it.</summary>
public readonly struct ViewState
{
    public ViewState(Matrix4x4 view, Matrix4x4 projection, Vector3 eye, float time, FrameLighting lighting)
    {
        this.view = view;
        this.projection = projection;
        viewProjection = view * projection;
        this.eye = eye;
        this.time = time;
        this.lighting = lighting;
    }

    public Matrix4x4 view { get; }

    public Matrix4x4 projection { get; }

    public Matrix4x4 viewProjection { get; }

    public Vector3 eye { get; }

    /// <summary>Seconds of game time, for scrolling and moving clouds.</summary>
    public float time { get; }

    public FrameLighting lighting { get; }
}
