using System.Text;

namespace Simmerix.Game.Online;

/// <summary>
/// Secrets that outlast the run, each in a file that only the user can read. A sign-in's secrets decide, with the account
/// file, whom the next start signs in as, so they are saved with the player's other files in one commit.
/// </summary>
public static class SecureStore
{
    // The secrets written this run, by file name.
    private static readonly Dictionary<string, Secret> written = [];

    public static string? Read(string name)
    {
        if (written.TryGetValue(name, out var kept))
            return kept.Text;
        string? secret = null;
        Try(() => secret = Stage.Files.Exists(name) ? Stage.Files.ReadText(name) : null);
        return secret;
    }

    /// <summary>Saved with the player's other files at the end of this step.</summary>
    public static void Write(string name, string secret)
    {
        if (!written.TryGetValue(name, out var kept))
        {
            written[name] = kept = new Secret(name);
            Stage.Saves.Join(kept);
        }
        kept.Change(secret);
    }

    /// <summary>At once: a secret that is gone can hold nothing that another file relies on.</summary>
    public static void Delete(string name)
    {
        if (written.TryGetValue(name, out var kept))
            kept.Change(null);
        Try(() => Stage.Files.Delete(name));
    }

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

    private sealed class Secret(string name) : ISavedFile
    {
        private bool unsaved;

        public string FileName => name;

        public bool IsSecret => true;

        public string? Text { get; private set; }

        public void Change(string? text)
        {
            // One that was deleted is not written again.
            (Text, unsaved) = (text, text is not null);
            if (unsaved)
                Stage.Saves.Request();
        }

        public byte[]? Draft() => unsaved ? Encoding.UTF8.GetBytes(Text!) : null;

        public void Written() => unsaved = false;
    }
}
