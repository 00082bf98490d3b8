namespace Simmerix.Desktop;

/// <summary>A file of lines that never outgrows its cap: when full it becomes NAME.old, replacing the one before.</summary>
public sealed class CappedFile
{
    private const int ReserveBytes = 64 << 10;

    private readonly Lock gate = new();
    private readonly string path;
    private readonly string? reserve;
    private readonly int capBytes;

    /// <param name="keepsRoom">Keeps a little of the disk aside, so that the file can still tell that the disk is full.</param>
    public CappedFile(string path, int capBytes = 512 << 10, bool keepsRoom = false)
    {
        (this.path, reserve, this.capBytes) = (path, keepsRoom ? path + ".reserve" : null, capBytes);
        if (reserve is not null)
            Attempt(() =>
        {
            if (new FileInfo(reserve) is not { Exists: true, Length: ReserveBytes })
                File.WriteAllBytes(reserve, new byte[ReserveBytes]);
        });
    }

    /// <summary>A line that the disk refuses is dropped; the game matters more than its log.</summary>
    public void Append(string line)
    {
        lock (gate)
        {
            if (Attempt(() => Write(line)) || reserve is null || !File.Exists(reserve) || !Attempt(() => File.Delete(reserve)))
                return;
            // The room kept aside is given up for what may be the only word of why the game cannot save.
            Attempt(() => Write(line));
        }
    }

    private static bool Attempt(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            System.Diagnostics.Debug.WriteLine(failure.Message);
            return false;
        }
    }

    private void Write(string line)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > capBytes)
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllText(path, line + Environment.NewLine);
    }
}
