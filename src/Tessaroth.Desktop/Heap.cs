using System.Runtime.InteropServices;

namespace Tessaroth.Desktop;

/// <summary>
/// Tells the C heap, which Skia, SDL and OpenGL draw on, to hand freed memory back to the system. By default its thresholds rise
/// with every large block freed, to 32 MB and past, so that a game that makes and frees many bitmaps keeps what it once needed; and
/// each of the many threads that the drawing starts gets a heap of its own, whose free space no other thread uses; and what is
/// freed in the middle of a heap stays with the program until the heap is trimmed.
/// </summary>
static partial class Heap
{
    const int TrimThreshold = -1, MmapThreshold = -3, ArenaMax = -8;
    const int ReturnedFrom = 128 << 10;

    // One heap for all threads: most small blocks come from each thread's own cache without a lock, and a second heap kept several
    // megabytes of free space that the main thread could not use.
    const int Arenas = 1;

    // A screen that opens makes and frees tens of megabytes within a second; handed back sooner, they do not pile up.
    static readonly TimeSpan TrimEvery = TimeSpan.FromMilliseconds(250);

    static bool isSet;

    /// <summary>
    /// Best called first thing, before the runtime's threads allocate: a thread that allocated before keeps a heap of its own,
    /// and so do the threads that later come to share it.
    /// </summary>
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
            _ = SetOption(ArenaMax, Arenas);
            _ = Trim(0);
            new Thread(TrimNowAndThen) { IsBackground = true, Name = "Heap trim", Priority = ThreadPriority.Lowest }.Start();
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages its heap its own way.
        }
    }

    // The thresholds return only the heap's top and the largest blocks; what is freed between blocks still in use stays until this.
    static void TrimNowAndThen()
    {
        while (true)
        {
            Thread.Sleep(TrimEvery);
            _ = Trim(0);
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
