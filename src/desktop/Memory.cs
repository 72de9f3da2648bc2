using System.Runtime.InteropServices;

namespace Brinotak.Desktop;

/// <summary>Gives back what the last level used, which would otherwise stay resident and creep up level by level.</summary>
internal static partial class Memory
{
    private const int MapThresholdOption = -3;
    private const int MostHeapsOption = -8;

    /// <summary>For the start of the program, before there are any workers.</summary>
    public static void SetLimits()
    {
        // Workers only compute, so more of them than there are processors would gain nothing, and each holds memory.
        ThreadPool.SetMaxThreads(Environment.ProcessorCount, Environment.ProcessorCount);
        if (!OperatingSystem.IsLinux())
            return;
        // Left alone, the C library gives every thread a heap, and keeps freed bitmaps there for it.
        mallopt(MapThresholdOption, 128 * 1024);
        mallopt(MostHeapsOption, 2);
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
