using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Simmerix.Desktop;

/// <summary>Has glibc hand freed pixels back to the system. Left alone, it keeps a heap of them for every worker.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    // No lower: the software renderer takes smaller blocks in every frame, and mapping those makes it eight times as slow.
    private const int OwnMappingFrom = 256 << 10;

    // A Linux built on another C library has neither call, and a failed call on a pool thread would end the process.
    private static readonly bool HasGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>How many trims have run, and how long they took in all.</summary>
    public static (int Count, TimeSpan Took) Trims => (trims, took);

    private static int trims;
    private static TimeSpan took;

    public static void ReturnLargeBlocks()
    {
        if (HasGlibc)
            _ = mallopt(MmapThreshold, OwnMappingFrom);
    }

    /// <summary>Hands back to the system what the heaps hold free, such as a scene's freed pictures.</summary>
    public static void Trim()
    {
        if (!HasGlibc)
            return;
        var start = Stopwatch.GetTimestamp();
        _ = malloc_trim(0);
        (trims, took) = (trims + 1, took + Stopwatch.GetElapsedTime(start));
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
