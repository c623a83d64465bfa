namespace Kerbside.Engine;

/// <summary>
/// Drawing's place in the frame: every camera's view in order, world-placed interface lists, developer gizmos and
/// the screen's interface on top. The interface (the immediate-mode GUI pass too) fills its lists before this.
/// </summary>
internal static partial class Graphics
{
    static DrawList2D overlay = new();
    static CameraPass pass = new();
    static List<Camera> order = [];
    static List<(DrawList2D quads, Matrix4x4 toWorld)> worldOverlays = [];
    static Mesh? gizmoMesh;
    static Material? gizmoMaterial;

    /// <summary>The screen-space interface of this frame, drawn over every camera's view; emptied once drawn.</summary>
    public static DrawList2D Overlay => overlay;

    /// <summary>The host's graphics card; none in the headless host, where nothing is drawn.</summary>
    public static IGraphicsDevice? Device { get; set; }

    /// <summary>Texels on a side of the sun's shadow map: smaller on a software rasteriser, which pays per texel.</summary>
    public static int ShadowMapSize => ShadowMapSizeFor(Device is { IsSoftware: true });

    public static int ShadowMapSizeFor(bool software) => software ? 1024 : 2048;

    /// <summary>Draw calls of the last frame drawn.</summary>
    public static int LastDrawCalls { get; private set; }

    /// <summary>
    /// Draws a 2D list in the world this frame, over the main camera's view and hidden by what stands in front of it.
    /// The matrix takes the list's units (x right, y up) to world space.
    /// </summary>
    public static void AddWorldOverlay(DrawList2D list, Matrix4x4 toWorld) => worldOverlays.Add((list, toWorld));

    /// <summary>Draws every camera's view and the UI to the host's screen.</summary>
    internal static void DrawFrame()
    {
        if (Gizmos.enabled)
            World.RunGizmos();
        var device = Device;
        if (device is null)
        {
            Gui.RunPass();
            Forget();
            return;
        }
        device.BeginFrame(Screen.width, Screen.height);
        foreach (var renderer in RendererList.Running)
            renderer.isVisible = false;

        SortCameras();
        var screenCameras = 0;
        foreach (var camera in order)
            if (camera.targetTexture is null)
                screenCameras++;
        if (screenCameras == 0)
        {
            device.SetTarget(null, new Rect(0, 0, Screen.width, Screen.height));
            device.Clear(Color.Black, true);
        }
        var overlayCamera = Camera.main ?? LastScreenCamera();
        if (FrameProfile.On)
            FrameProfile.Lap("draw: begin");
        foreach (var camera in order)
            pass.Render(device, camera, camera == overlayCamera ? Steps.DrawOverWorld : null);

        Gui.RunPass();
        if (FrameProfile.On)
            FrameProfile.Lap("draw: immediate interface");
        device.SetTarget(null, new Rect(0, 0, Screen.width, Screen.height));
        device.DrawOverlay(overlay, Projection.Pixels(Screen.width, Screen.height), depthTest: false);
        if (FrameProfile.On)
            FrameProfile.Lap("draw: interface");
        device.EndFrame();
        if (FrameProfile.On)
            FrameProfile.Lap("draw: end");
        LastDrawCalls = device.DrawCalls;
        Forget();
    }

    /// <summary>Draws one camera now, outside the frame (a capture of chosen cameras).</summary>
    internal static void RenderCamera(Camera camera)
    {
        if (Device is not { } device)
            return;
        pass.Render(device, camera);
    }

    internal static void ReadPixels(RenderTarget? target, Texture into)
    {
        if (Device is { } device)
            device.ReadPixels(target, into);
    }

    // Target cameras first, so that the screen's cameras show what they drew this frame; each group by depth.
    static void SortCameras()
    {
        order.Clear();
        foreach (var camera in Camera.Running)
            if (camera.isActiveAndEnabled)
                order.Add(camera);
        order.Sort(CameraOrder.ByTargetThenDepth);
    }

    static Camera? LastScreenCamera()
    {
        for (var i = order.Count - 1; i >= 0; i--)
            if (order[i].targetTexture is null)
                return order[i];
        return null;
    }

    static void DrawOverWorld(CameraPass drawn)
    {
        var device = Device!;
        var view = drawn.LastView;
        foreach (var (quads, toWorld) in worldOverlays)
            device.DrawOverlay(quads, toWorld * view.viewProjection, depthTest: true);
        gizmoMesh ??= new Mesh("gizmos") { dynamic = true };
        if (Gizmos.Take(gizmoMesh))
        {
            gizmoMaterial ??= new Material(Shader.Particle, "Gizmo") { renderQueue = RenderQueue.Overlay };
            var item = new DrawItem
            {
                mesh = gizmoMesh,
                material = gizmoMaterial,
                world = Matrix4x4.Identity,
            };
            device.DrawItems(view, new ReadOnlySpan<DrawItem>(ref item));
        }
    }

    static void Forget()
    {
        overlay.Clear();
        worldOverlays.Clear();
    }

    // Made once, so that handing the step to a camera's pass allocates nothing.
    static class Steps
    {
        public static readonly Action<CameraPass> DrawOverWorld = Graphics.DrawOverWorld;
    }

    static class CameraOrder
    {
        public static readonly Comparison<Camera> ByTargetThenDepth = (a, b) =>
        {
            var target = (b.targetTexture is not null).CompareTo(a.targetTexture is not null);
            return target != 0 ? target : a.depth.CompareTo(b.depth);
        };
    }
}
