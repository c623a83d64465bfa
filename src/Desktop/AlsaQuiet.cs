using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>
/// Linux's sound library prints its own complaints to the console when a machine has no sound card, before SDL
/// can report anything. The game already logs that it runs silent, so those lines are turned away.
/// </summary>
static unsafe class AlsaQuiet
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
            return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            return;
        ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Ignore);
    }

    /// <summary>The library's reports carry further printf arguments, which a handler that prints nothing ignores.</summary>
    [UnmanagedCallersOnly]
    static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }
}
