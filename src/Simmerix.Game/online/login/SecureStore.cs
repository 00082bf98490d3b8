namespace Simmerix.Game.Online;

/// <summary>Secrets that outlast the run, each in a file that only the user can read.</summary>
public static class SecureStore
{
    public static string? Read(string name)
    {
        string? secret = null;
        Try(() => secret = Stage.Files.Exists(name) ? Stage.Files.ReadText(name) : null);
        return secret;
    }

    public static void Write(string name, string secret) => Try(() => Stage.Files.WriteText(name, secret, secret: true));

    public static void Delete(string name) => Try(() => Stage.Files.Delete(name));

    /// <summary>A login works for the run even if the disk fails.</summary>
    internal static void Try(Action useDisk)
    {
        try
        {
            useDisk();
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            Log.Warning($"Caught Exception :{failure.Message}");
        }
    }
}
