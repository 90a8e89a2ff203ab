using System.Runtime.InteropServices;

namespace Mosslight.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThresholdOption = -1;

    /// <summary>
    /// Mesa's software renderer frees and reallocates its scene memory every frame, and glibc would hand it back to the system
    /// each time, which doubles the frame time.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetOption(TrimThresholdOption, 256 << 20);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, without the problem.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
