using System.Runtime.InteropServices;

namespace Simmerix.Server.Tests;

/// <summary>
/// The number of files that this process, and the servers that it starts, may hold open. Each connection is one, on either
/// side; many systems let a process open only 1,024 until it asks for more.
/// </summary>
internal static class FileLimit
{
    private const int OpenFiles = 7;

    /// <summary>Raises the limit to at least the count where it is lower, as far as the system lets (as root, as far as asked).</summary>
    public static void AtLeast(ulong count)
    {
        if (GetRlimit(OpenFiles, out var limit) != 0 || limit.Soft >= count)
            return;
        var raised = new Limit(count, Math.Max(limit.Hard, count));
        if (SetRlimit(OpenFiles, ref raised) != 0)
        {
            var most = new Limit(limit.Hard, limit.Hard);
            _ = SetRlimit(OpenFiles, ref most);
        }
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetRlimit(int resource, out Limit limit);

    [DllImport("libc", EntryPoint = "setrlimit")]
    private static extern int SetRlimit(int resource, ref Limit limit);

    [StructLayout(LayoutKind.Sequential)]
    private record struct Limit(ulong Soft, ulong Hard);
}
