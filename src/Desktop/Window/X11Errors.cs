using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Window;

/// <summary>
/// On X11 a window destroyed from outside (a tool, a crashed window manager) makes the next drawing call fail, and
/// the X library's own handler then ends the process at once. This handler notes the failure instead, so that the
/// program closes as though the window had been closed, saving what it must.
/// </summary>
internal static unsafe partial class X11Errors
{
    static volatile bool lost;

    /// <summary>Set once an X request failed; the window is then taken to be gone.</summary>
    public static bool WindowLost => lost;

    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
            return;
        try
        {
            SetErrorHandler(&OnError);
        }
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { }
    }

    /// <summary>
    /// Asks the X server whether the window is still there, waiting for the answer; a window destroyed from outside
    /// since the last events shows here before the frame is handed to the driver. True elsewhere than on X11.
    /// </summary>
    public static bool StillThere(nint display, nint window)
    {
        if (lost)
            return false;
        if (display == 0 || window == 0)
            return true;
        // XWindowAttributes is 136 bytes on 64-bit systems; a little more room costs nothing.
        var attributes = stackalloc byte[256];
        return GetWindowAttributes(display, window, attributes) != 0 && !lost;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static int OnError(nint display, nint error)
    {
        lost = true;
        return 0;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XGetWindowAttributes")]
    private static partial int GetWindowAttributes(nint display, nint window, byte* attributes);

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);
}
