using Simmerix.Game.Online;
using Simmerix.Game.State;

namespace Simmerix.Desktop;

/// <summary>The player's own files must be readable, or else the game would start afresh over a save that may be sound.</summary>
public static class PlayerFiles
{
    private static readonly string[] Names = [GameData.SaveFileName, StoredSettings.FileName, PlayerProfile.fileName];

    /// <exception cref="StartException">This user may not open one of them.</exception>
    public static DataFolderClaim CheckReadable(DataFolderClaim claim)
    {
        foreach (var path in Names.Select(claim.Files.PathOf).Where(File.Exists))
        {
            try
            {
                File.OpenHandle(path).Dispose();
            }
            catch (UnauthorizedAccessException)
            {
                // The breaks are for the message box, which does not wrap; stderr gets one line.
                throw new StartException($"Your saved game cannot be opened by this user:\n{path}\n"
                    + "The game has left it as it is. Give it back to this user (with chmod u+rw or chown),\n"
                    + "or name another folder with --data DIR.");
            }
        }

        return claim;
    }
}
