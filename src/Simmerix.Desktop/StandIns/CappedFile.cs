using System.Text;

namespace Simmerix.Desktop;

/// <summary>A file of lines that never outgrows its cap: when full it becomes NAME.old, replacing the one before.</summary>
public sealed class CappedFile
{
    private const int ReserveBytes = 64 << 10;

    // Lines that the disk refused, written ahead of the next line that it takes. The oldest are dropped beyond this.
    private const int HeldLines = 200;

    private readonly Lock gate = new();
    private readonly string path;
    private readonly string? reserve;
    private readonly int capBytes;
    private readonly Action<string>? refused;
    private readonly Queue<string> held = new();
    private int dropped;

    /// <param name="keepsRoom">Keeps a little of the disk aside, so that the file can still tell that the disk is full.</param>
    /// <param name="refused">Told each line that the disk refuses, as it is refused.</param>
    public CappedFile(string path, int capBytes = 512 << 10, bool keepsRoom = false, Action<string>? refused = null)
    {
        (this.path, reserve, this.capBytes, this.refused) = (path, keepsRoom ? path + ".reserve" : null, capBytes, refused);
        if (reserve is not null)
            Attempt(() =>
        {
            if (new FileInfo(reserve) is not { Exists: true, Length: ReserveBytes })
                File.WriteAllBytes(reserve, new byte[ReserveBytes]);
        });
    }

    /// <summary>
    /// A line that the disk refuses is held, and written before the next line once the disk takes one: the game matters
    /// more than its log, but what the log missed while the disk refused is often why.
    /// </summary>
    public void Append(string line)
    {
        lock (gate)
        {
            if (Attempt(() => Write(line)))
                return;
            // The room kept aside is given up for what may be the only word of why the game cannot save.
            if (reserve is not null && File.Exists(reserve) && Attempt(() => File.Delete(reserve)) && Attempt(() => Write(line)))
                return;
            refused?.Invoke(line);
            held.Enqueue(line);
            if (held.Count > HeldLines)
                (_, dropped) = (held.Dequeue(), dropped + 1);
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
        var lines = dropped > 0 ? $"({dropped} lines that the disk refused are lost){Environment.NewLine}" : "";
        lines += string.Concat(held.Select(earlier => earlier + Environment.NewLine)) + line + Environment.NewLine;
        if (new FileInfo(path) is { Exists: true } file && file.Length + lines.Length > capBytes)
            File.Move(path, path + ".old", overwrite: true);
        AppendWhole(path, Encoding.UTF8.GetBytes(lines));
        held.Clear();
        dropped = 0;
    }

    /// <summary>Appends all of the bytes or none: a full disk takes part of a write before it refuses the rest.</summary>
    private static void AppendWhole(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        var before = stream.Length;
        try
        {
            stream.Write(bytes);
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            // What was taken would run into the line when it is written again whole.
            stream.SetLength(before);
            throw;
        }
    }
}
