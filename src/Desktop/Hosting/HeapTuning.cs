using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Hosting;

/// <summary>
/// glibc gives freed memory back to the system eagerly, and software OpenGL then pays for fresh pages every frame,
/// up to five times slower. Keeping a large heap top and mapping threshold stops that.
/// </summary>
internal static partial class HeapTuning
{
    const int TrimThreshold = -1;
    const int TopPad = -2;

    public static void Apply()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = MemoryOptions(TrimThreshold, 1 << 30);
            _ = MemoryOptions(TopPad, 64 << 20);
        }
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MemoryOptions(int option, int value);
}
