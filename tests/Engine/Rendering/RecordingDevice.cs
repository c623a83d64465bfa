/*
 * Lets tests run the engine's drawing path without a graphics card and look at what was submitted.
 * DrawingGame starts a headless host, installs the recorder as the static device and builds
 * cameras and objects; its Frame steps the game and then draws. The recorder gathers items during
 * the frame, and BeginFrame empties its lists, so a test reads them after one Frame and before the
 * next.
 */
namespace Kerbside.Engine.Tests.Rendering;

/// <summary>A graphics device that draws nothing and writes down what it was asked to draw.</summary>
internal sealed class RecordingDevice : IGraphicsDevice
{
    public readonly List<DrawItem> drawn = [];
    public readonly List<DrawItem> casters = [];
    public readonly List<(RenderTarget? target, Rect viewport)> targets = [];
    /// <summary>
    /// Holds the lighting of the latest DrawItems call. BeginFrame does not reset it, so a frame
    /// that draws no items leaves the earlier value.
    /// </summary>
    public FrameLighting? lighting;
    public int skies;
    public int overlays;

    public string Name => "recorder";

    public bool IsSoftware => true;

    public int DrawCalls { get; private set; }

    public void BeginFrame(int screenWidth, int screenHeight)
    {
        drawn.Clear();
        casters.Clear();
        targets.Clear();
        skies = overlays = DrawCalls = 0;
    }

    public void SetTarget(RenderTarget? target, Rect viewport) => targets.Add((target, viewport));

    public void Clear(Color? color, bool depth) { }

    public void DrawSky(in ViewState view, Material sky) => skies++;

    public void RenderShadowMap(in Matrix4x4 lightViewProjection, ReadOnlySpan<DrawItem> items) =>
        casters.AddRange(items);

    public void DrawItems(in ViewState view, ReadOnlySpan<DrawItem> items)
    {
        // Lists are appended to, not replaced, because a frame may submit items in several calls;
        // each item counts as one draw call.
        lighting = view.lighting;
        drawn.AddRange(items);
        DrawCalls += items.Length;
    }

    public void DrawOverlay(DrawList2D list, in Matrix4x4 toClip, bool depthTest) => overlays += list.Count;

    public void ReadPixels(RenderTarget? target, Texture into) { }

    public void Release(RenderTarget target) { }

    public void Release(Mesh mesh) { }

    public void EndFrame() { }
}

/// <summary>A headless game with the recording device in place of a graphics card.</summary>
internal static class DrawingGame
{
    /// <summary>
    /// The caller owns the host and disposes it, and also sets Graphics.Device back to null,
    /// because the device is static and would stay in place for later tests.
    /// </summary>
    public static (GameHost host, RecordingDevice device) Start()
    {
        var host = GameHost.Start(static () => { }, "rendering");
        var device = new RecordingDevice();
        Graphics.Device = device;
        Screen.SetSize(1280, 720);
        return (host, device);
    }

    public static Camera Camera(Vector3 position, Vector3 lookAt)
    {
        var camera = new SceneObject("Camera") { tag = Tags.MainCamera }.Add<Camera>();
        camera.transform.Position = position;
        camera.transform.LookAt(lookAt);
        return camera;
    }

    /// <summary>
    /// The renderer is added last, once the mesh and position are set, so it finds both in place
    /// from the start.
    /// </summary>
    public static MeshRenderer Thing(string name, Mesh mesh, Material material, Vector3 position, bool still = false)
    {
        var thing = new SceneObject(name);
        thing.Add<MeshFilter>(f => f.sharedMesh = mesh);
        thing.transform.Position = position;
        return thing.Add<MeshRenderer>(r =>
        {
            r.sharedMaterial = material;
            r.isStatic = still;
        });
    }

    /// <summary>Steps a frame and draws it, as the window's loop would.</summary>
    public static void Frame(GameHost host)
    {
        // The step comes first so that the picture shows this frame's state and not the one
        // before.
        host.Step();
        Graphics.DrawFrame();
    }
}
