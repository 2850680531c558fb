using System.Runtime.InteropServices;

namespace Tessaroth.Desktop;

/// <summary>
/// Tells the C heap, which Skia, SDL and OpenGL draw on, to hand freed memory back to the system. By default its thresholds rise
/// with every large block freed, to 32 MB and past, so that a game that makes and frees many bitmaps keeps what it once needed.
/// </summary>
static partial class Heap
{
    const int TrimThreshold = -1, MmapThreshold = -3;
    const int ReturnedFrom = 128 << 10;

    static bool isSet;

    public static void ReturnFreedMemory()
    {
        if (isSet || !OperatingSystem.IsLinux())
            return;
        isSet = true;
        try
        {
            // Blocks past the threshold get pages of their own, given back when freed; a free top past the other is trimmed.
            _ = SetOption(MmapThreshold, ReturnedFrom);
            _ = SetOption(TrimThreshold, ReturnedFrom);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages its heap its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
