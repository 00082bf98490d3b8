using System.Text;

namespace Simmerix.Game.Online;

/// <summary>
/// Secrets that outlast the run, each in a file that only the user can read. A sign-in's secrets decide, with the account
/// file, whom the next start signs in as, so they are saved with the player's other files in one commit.
/// </summary>
public static class SecureStore
{
    // The secrets written or removed this run, by file name.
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
    public static void Write(string name, string secret) => Member(name).Change(secret);

    /// <summary>
    /// Removed with the player's other files at the end of this step: the account file that says who is signed in changes
    /// in the same save.
    /// </summary>
    public static void Delete(string name) => Member(name).Change(null);

    private static Secret Member(string name)
    {
        if (!written.TryGetValue(name, out var kept))
        {
            written[name] = kept = new Secret(name);
            Stage.Saves.Join(kept);
        }
        return kept;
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

    // Null text is a secret that was removed.
    private sealed class Secret(string name) : SavedFile
    {
        public override string Name => name;

        public override bool IsSecret => true;

        public string? Text { get; private set; }

        public void Change(string? text)
        {
            Text = text;
            Changed();
        }

        protected override byte[]? Content() => Text is null ? null : Encoding.UTF8.GetBytes(Text);
    }
}
