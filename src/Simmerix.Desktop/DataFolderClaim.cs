namespace Simmerix.Desktop;

/// <summary>Holds a data folder for one copy of the game, so that two cannot overwrite each other's save.</summary>
public sealed class DataFolderClaim : IDisposable
{
    private readonly FileStream lockFile;

    /// <exception cref="StartException">The folder cannot be written, or another copy has it.</exception>
    public DataFolderClaim(string folder)
    {
        Files = new DataFolder(Path.GetFullPath(folder));
        try
        {
            var probe = $"probe-{Environment.ProcessId}";
            Directory.CreateDirectory(Files.Root);
            File.Create(Files.PathOf(probe), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            throw new StartException($"The data folder {Files.Root} cannot be written. Name another with --data DIR.");
        }

        try
        {
            // The system drops the lock with the process, however that ends.
            lockFile = new FileStream(Files.PathOf("simmerix.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            throw new StartException(
                $"Simmerix is already running on {Files.Root}. Close it, or name another folder with --data DIR.");
        }
    }

    public DataFolder Files { get; }

    public void Dispose() => lockFile.Dispose();
}
