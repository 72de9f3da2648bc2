using System.Runtime.InteropServices;

namespace Brinotak.Desktop;

/// <summary>Gives back what the last level used, which would otherwise stay resident and creep up level by level.</summary>
internal static partial class Memory
{
    private const int MapThresholdOption = -3;

    /// <summary>Linux's C library keeps freed bitmaps for the thread that made them, unless it is told to map them.</summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (OperatingSystem.IsLinux())
            mallopt(MapThresholdOption, 128 * 1024);
    }

    /// <summary>Takes some milliseconds, so it is for when the curtain is closed.</summary>
    public static void Trim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
            malloc_trim(0);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keep);
}
