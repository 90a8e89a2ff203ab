using System.Runtime.InteropServices;

namespace Mosslight.Desktop;

/// <summary>Tunes glibc's allocator. With any other C library it does nothing.</summary>
internal static partial class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int TrimThresholdOption = -1;
    private const int ArenaLimitOption = -8;

    private static readonly bool IsGlibc =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out var handle) &&
            NativeLibrary.TryGetExport(handle, "malloc_trim", out _);

    /// <summary>
    /// Mesa's software renderer frees and reallocates its scene memory every frame, and glibc would hand it back to the system
    /// each time, which doubles the frame time.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (IsGlibc)
            SetOption(TrimThresholdOption, 256 << 20);
    }

    /// <summary>Threads that start from now on share the existing heaps, so that what one frees another can use.</summary>
    public static void ShareBetweenThreads()
    {
        if (IsGlibc)
            SetOption(ArenaLimitOption, 1);
    }

    public static void ReturnFreedMemory()
    {
        if (IsGlibc)
            Trim(0);
    }

    [LibraryImport(Library, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
