using System.Runtime.InteropServices;
using Kerbside.Desktop.OpenGl;
using SDL;
using static SDL.SDL3;
using GL = Silk.NET.OpenGL.GL;

namespace Kerbside.Desktop.Window;

/// <summary>
/// A window with an OpenGL 3.3 core context and the renderer's device on it. Made by the program for the screen and
/// by the offscreen renderer for pictures without a display.
/// </summary>
internal sealed unsafe class GlWindow : IDisposable
{
    SDL_Window* window;
    SDL_GLContextState* context;

    GlWindow(SDL_Window* window, SDL_GLContextState* context, GL gl)
    {
        this.window = window;
        this.context = context;
        Gl = gl;
        Device = new GlDevice(gl);
        // For trying smooth edges on a software rasteriser, or turning them off on a slow card.
        if (Environment.GetEnvironmentVariable("KERBSIDE_MSAA") is { Length: > 0 } msaa)
            Device.Multisample = msaa != "0";
        Id = SDL_GetWindowID(window);
    }

    public GL Gl { get; }

    public GlDevice Device { get; }

    public SDL_WindowID Id { get; }

    public SDL_Window* Handle => window;

    const string NoDisplay =
        "Kerbside needs a display to open its window, and none was found (is DISPLAY or WAYLAND_DISPLAY set?).";

    /// <summary>Opens the window, or returns the one sentence that says what is missing.</summary>
    public static GlWindow? Open(string title, int width, int height, bool hidden, out string? missing)
    {
        missing = null;
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is null)
        {
            var x11 = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };
            var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            if (!x11 && !wayland && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            {
                missing = NoDisplay;
                return null;
            }
            // Probing for a Wayland compositor that is not there prints its own complaints.
            if (!wayland && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
                SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            missing = NoDisplay;
            return null;
        }
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // macOS gives a 3.3 core context only to programs that give up the old calls.
        if (OperatingSystem.IsMacOS())
            SDL_GL_SetAttribute(
                SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
                (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
            );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (hidden)
            flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(title, width, height, flags);
        if (window == null)
        {
            missing = $"Kerbside could not open an OpenGL 3.3 window on this display ({SDL_GetError()}).";
            SDL_Quit();
            return null;
        }
        var context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            missing = "Kerbside needs OpenGL 3.3, which this display's graphics driver does not offer.";
            SDL_DestroyWindow(window);
            SDL_Quit();
            return null;
        }
        SDL_GL_MakeCurrent(window, context);
        X11Errors.Install();
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        try
        {
            return new GlWindow(window, context, gl);
        }
        catch (InvalidOperationException error)
        {
            missing = $"Kerbside's shaders do not build on this graphics driver: {error.Message.Split('\n')[0]}";
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            SDL_Quit();
            return null;
        }
    }

    /// <summary>Ties frames to the display's refresh; adaptive where the driver allows it.</summary>
    public bool UseVsync() => SDL_GL_SetSwapInterval(-1) || SDL_GL_SetSwapInterval(1);

    /// <summary>Seconds between the display's refreshes; a sixtieth where the display does not say.</summary>
    public double RefreshSeconds
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            var rate = mode == null ? 0 : mode->refresh_rate;
            return rate is > 20 and < 1000 ? 1.0 / rate : 1.0 / 60;
        }
    }

    /// <summary>Waits out the rest of a frame when the swap did not wait for the display (a virtual screen).</summary>
    public static void WaitRest(double seconds)
    {
        if (seconds > 0.0005)
            SDL_DelayPrecise((ulong)(seconds * 1e9));
    }

    public (int width, int height) PixelSize
    {
        get
        {
            int w,
                h;
            SDL_GetWindowSizeInPixels(window, &w, &h);
            return (Math.Max(1, w), Math.Max(1, h));
        }
    }

    /// <summary>Pixels per window unit, for turning mouse positions into pixels.</summary>
    public float PixelDensity => Math.Max(0.01f, SDL_GetWindowPixelDensity(window));

    public bool Fullscreen
    {
        get => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(window, value);
    }

    public void StartTextInput() => SDL_StartTextInput(window);

    /// <summary>
    /// Shows the frame, unless the window has gone meanwhile (destroyed from outside): the driver is then never handed
    /// a frame for a drawable that no longer exists. False when the window is gone.
    /// </summary>
    public bool Swap()
    {
        if (!StillThere)
            return false;
        SDL_GL_SwapWindow(window);
        return !X11Errors.WindowLost;
    }

    /// <summary>Whether the window still stands; on X11 this asks the server and waits for the answer.</summary>
    public bool StillThere
    {
        get
        {
            if (X11Errors.WindowLost)
                return false;
            var properties = SDL_GetWindowProperties(window);
            var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
            var number = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            return X11Errors.StillThere(display, (nint)number);
        }
    }

    /// <summary>
    /// Closes in order: the device frees what it made on the card while its context is current, then the context
    /// goes, then the window. A window destroyed from outside is left as it is, context and all: the driver would only
    /// trip over the missing drawable, and the process is ending.
    /// </summary>
    public void Dispose()
    {
        if (window == null)
            return;
        if (StillThere && SDL_GL_MakeCurrent(window, context))
        {
            Device.Dispose();
            Gl.Finish();
            SDL_GL_MakeCurrent(window, null);
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            SDL_Quit();
        }
        window = null;
        context = null;
    }

    /// <summary>Text that SDL hands over as a UTF-8 C string.</summary>
    public static string? Utf8(byte* text) => text == null ? null : Marshal.PtrToStringUTF8((nint)text);
}
