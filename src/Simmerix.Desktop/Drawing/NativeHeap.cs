using System.Runtime.InteropServices;

namespace Simmerix.Desktop;

/// <summary>Has glibc hand freed pixels back to the system. Left alone, it keeps a heap of them for every worker.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int OwnMappingFrom = 32 << 10;

    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
            _ = mallopt(MmapThreshold, OwnMappingFrom);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
