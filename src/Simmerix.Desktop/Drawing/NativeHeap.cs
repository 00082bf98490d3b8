using System.Runtime.InteropServices;

namespace Simmerix.Desktop;

/// <summary>Has glibc hand freed pixels back to the system. Left alone, it keeps a heap of them for every worker.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    // No lower: the software renderer takes smaller blocks in every frame, and mapping those makes it eight times as slow.
    private const int OwnMappingFrom = 256 << 10;

    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
            _ = mallopt(MmapThreshold, OwnMappingFrom);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
