namespace Simmerix.Desktop;

/// <summary>A file of lines that never outgrows its cap: when full it becomes NAME.old, replacing the one before.</summary>
public sealed class CappedFile(string path, int capBytes = 512 << 10)
{
    private readonly Lock gate = new();

    /// <summary>A line that the disk refuses is dropped; the game matters more than its log.</summary>
    public void Append(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > capBytes)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line + Environment.NewLine);
            }
            catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
            {
                System.Diagnostics.Debug.WriteLine(failure.Message);
            }
        }
    }
}
