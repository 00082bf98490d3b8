using System.Runtime.InteropServices;

namespace Simmerix.Engine;

/// <summary>
/// Makes a folder's renames and removals durable: a file's own flush keeps its bytes, but its name lives in the folder,
/// and until that reaches the disk a power cut can bring back the old names.
/// </summary>
public static class FolderSync
{
    private const int ReadOnly = 0;

    // Some file systems cannot sync a folder at all, and keep its names by other means.
    private const int NotSupported = 22;

    /// <summary>Waits until the folder's entries are on the disk. Only Linux and macOS have a call for it.</summary>
    /// <exception cref="IOException">The disk did not take them.</exception>
    public static void Sync(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;
        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw Failure(folder);
        try
        {
            if (Flush(handle) != 0 && Marshal.GetLastPInvokeError() != NotSupported)
                throw Failure(folder);
        }
        finally
        {
            _ = Close(handle);
        }
    }

    private static IOException Failure(string folder)
    {
        var error = Marshal.GetLastPInvokeError();
        return new IOException($"The folder {folder} could not be synced: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Flush(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int handle);
}
