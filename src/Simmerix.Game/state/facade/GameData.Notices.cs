namespace Simmerix.Game.State;

// What the player is told when their save fails them: once a run for a save that cannot be written, once for a damaged one.
public sealed partial class GameData
{
    private const int NoSpace = 28;
    private const int QuotaExceeded = 122;
    private const int ReadOnlyDisk = 30;
    private const int IsAFolder = 21;
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    private static bool toldOfFailedSave;
    private bool toldOfDamagedSave;

    /// <summary>The player's words for why the disk refused a save.</summary>
    public static string ReasonOf(Exception? failure) => failure switch
    {
        UnauthorizedAccessException or IOException { HResult: IsAFolder } => StringConstant.Save_Not_Allowed,
        IOException { HResult: NoSpace or QuotaExceeded or WindowsDiskFull } => StringConstant.Disk_Full,
        IOException { HResult: ReadOnlyDisk } => StringConstant.Disk_Read_Only,
        _ => StringConstant.Save_Refused,
    };

    private static void TellOfFailedSave(Exception? failure)
    {
        if (toldOfFailedSave)
            return;
        toldOfFailedSave = true;
        Log.Warning($"Progress cannot be saved until the disk takes it: {failure?.Message}");
        SaveNotice.Instance.Tell(Live.Text(() => StringConstant.Save_Failed.Replace("XX", ReasonOf(failure))));
    }

    private void TellOfDamagedSave()
    {
        if (toldOfDamagedSave || file.DamagedCopy is not { } copy)
            return;
        toldOfDamagedSave = true;
        var path = Stage.Files.PathOf(copy);
        SaveNotice.Instance.Tell(Live.Text(() => StringConstant.Save_Damaged.Replace("XX", path)));
    }
}
