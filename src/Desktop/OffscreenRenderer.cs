using Kerbside.Desktop.Window;

namespace Kerbside.Desktop;

/// <summary>
/// Draws the running game without a display, for pictures in tools and tests: an OpenGL context on SDL's offscreen
/// driver, the real renderer, and the frame read back into a texture. One per process, as the window is.
/// </summary>
public sealed class OffscreenRenderer : IDisposable
{
    readonly GlWindow window;
    readonly RenderTarget screen;

    OffscreenRenderer(GlWindow window, int width, int height)
    {
        this.window = window;
        Width = width;
        Height = height;
        screen = new RenderTarget(width, height, depth: true, name: "offscreen screen");
        window.Device.ScreenTarget = screen;
        Graphics.Device = window.Device;
        Screen.SetSize(width, height);
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsSoftware => window.Device.IsSoftware;

    /// <summary>Starts drawing at a size; none, with the reason, when no OpenGL 3.3 context can be had.</summary>
    public static OffscreenRenderer? TryStart(int width, int height, out string? problem)
    {
        // A display is not needed, and one that is there is left alone.
        if (Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is null)
            SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen");
        var window = GlWindow.Open("Kerbside", width, height, hidden: true, out problem);
        return window is null ? null : new OffscreenRenderer(window, width, height);
    }

    /// <summary>
    /// Draws the current frame as the game would show it and returns the picture, bottom row first. The headless
    /// host does not draw its frames, so the interface's canvases are gathered here, unless the caller has filled the
    /// interface's list itself.
    /// </summary>
    public Texture Capture(bool gatherInterface = true)
    {
        Attach();
        if (gatherInterface)
            UiSystem.BeforeDraw();
        Graphics.DrawFrame();
        var picture = new Texture(Width, Height, name: "frame") { mipmaps = false };
        Graphics.ReadPixels(null, picture);
        return picture;
    }

    /// <summary>
    /// Draws the current frame without reading it back, for timing: with the interface gathered, as a window's frame,
    /// or the world alone. It waits until the card has finished.
    /// </summary>
    public void DrawOnly(bool gatherInterface = false)
    {
        Attach();
        if (gatherInterface)
            UiSystem.BeforeDraw();
        if (FrameProfile.On)
            FrameProfile.Lap("interface gathering");
        Graphics.DrawFrame();
        window.Gl.Finish();
    }

    /// <summary>Makes this the engine's device and screen again, after a headless host has reset both.</summary>
    public void Attach()
    {
        Graphics.Device = window.Device;
        Screen.SetSize(Width, Height);
    }

    public int LastDrawCalls => Graphics.LastDrawCalls;

    /// <summary>The buffers, pictures and programs the renderer holds on the card, for finding leaks.</summary>
    public (int buffers, int textures, int programs) LiveGpuObjects => window.Device.LiveObjects;

    /// <summary>
    /// Times drawing over some frames, running <paramref name="step"/> (a game step) before each: the median and the
    /// 99th-percentile milliseconds of drawing alone, and the draw calls of the last frame.
    /// </summary>
    public FrameTimes TimeFrames(int frames, Action? step = null)
    {
        var times = new double[Math.Max(1, frames)];
        for (var i = 0; i < times.Length; i++)
        {
            step?.Invoke();
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            DrawOnly();
            times[i] = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return new FrameTimes(
            times[times.Length / 2],
            times[Math.Min(times.Length - 1, (int)(times.Length * 0.99))],
            LastDrawCalls
        );
    }

    public void Dispose()
    {
        if (Graphics.Device == window.Device)
            Graphics.Device = null;
        window.Dispose();
    }
}

/// <summary>Milliseconds a frame takes to draw, and its draw calls.</summary>
public readonly record struct FrameTimes(double medianMs, double p99Ms, int drawCalls);
