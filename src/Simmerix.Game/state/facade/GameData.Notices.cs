namespace Simmerix.Game.State;

// What the player is told when their files fail them: once for a damaged save or damaged settings, and once each time
// saving starts to fail after it had gone through. A notice that a save has since made untrue is taken back unread.
public sealed partial class GameData
{
    private const int NoSpace = 28;
    private const int QuotaExceeded = 122;
    private const int ReadOnlyDisk = 30;
    private const int IsAFolder = 21;
    private const int AlreadyExists = 17;
    private const int WindowsFileExists = unchecked((int)0x80070050);
    private const int WindowsAlreadyExists = unchecked((int)0x800700B7);
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    // What the player was last told of a save, a refusal or a save kept unfinished, until one goes through whole.
    private static Func<string>? toldOfRefusal;
    private static Func<string>? toldOfKeeping;

    // Whether the start found the last run's save still kept beside its files, until a save has gone through since.
    private static bool keptFromLastRun;
    private bool toldOfDamagedSave;

    /// <summary>The player's words for why the disk refused a save.</summary>
    public static string ReasonOf(Exception? failure) => failure switch
    {
        UnauthorizedAccessException => StringConstant.Save_Not_Allowed,
        IOException { HResult: NoSpace or QuotaExceeded or WindowsDiskFull } => StringConstant.Disk_Full,
        IOException { HResult: ReadOnlyDisk } => StringConstant.Disk_Read_Only,
        IOException { HResult: IsAFolder or AlreadyExists or WindowsFileExists or WindowsAlreadyExists } => StringConstant.Save_In_The_Way,
        _ => StringConstant.Save_Refused,
    };

    /// <summary>
    /// Tells the player when a save fails, unless a refusal that they were told of still stands: a disk that goes on
    /// refusing is told once, and told again if it refuses once more after a save went through. A save kept before it does
    /// not silence it, since what the player gains from now on is not kept.
    /// </summary>
    private static void TellOfFailedSave(Exception failure)
    {
        if (toldOfRefusal is not null)
            return;
        SaveNotice.Instance.Tell(toldOfRefusal = Live.Text(() => StringConstant.Save_Failed.Replace("XX", ReasonOf(failure))));
    }

    /// <summary>
    /// Tells the player of a save that reached the disk but could not be put in place: nothing of it is lost, and the game
    /// puts it in place once the disk allows, which may be never while the fault stays. A start that finds the last run's
    /// save still waiting says so. A refusal told before and not yet shown is untrue now.
    /// </summary>
    private static void TellOfKeptSave(Exception cause)
    {
        // A refusal that the player has read stands told while the disk goes on refusing; one still waiting is untrue now.
        if (toldOfRefusal is not null && SaveNotice.Existing?.Withdraw(toldOfRefusal) != false)
            toldOfRefusal = null;
        if (toldOfKeeping is not null)
            return;
        var stillKept = keptFromLastRun;
        SaveNotice.Instance.Tell(toldOfKeeping = Live.Text(() =>
            (stillKept ? StringConstant.Save_Still_Kept : StringConstant.Save_Kept).Replace("XX", ReasonOf(cause))));
    }

    // A save that went through whole makes what was told of the failing ones untrue: unread, it is not shown.
    private static void NoteSaved()
    {
        keptFromLastRun = false;
        if (Stage.Files.IsUnfinished)
            return;
        Withdraw(ref toldOfRefusal);
        Withdraw(ref toldOfKeeping);
    }

    private static void Withdraw(ref Func<string>? told)
    {
        if (told is not null)
            SaveNotice.Existing?.Withdraw(told);
        told = null;
    }

    private void TellOfDamagedSave()
    {
        if (toldOfDamagedSave || file.DamagedCopy is not { } copy)
            return;
        toldOfDamagedSave = true;
        TellWhereKept(copy, () => StringConstant.Save_Damaged);
    }

    // The settings hold what was bought and the player's language, so losing them is told as losing the save is.
    private static void TellOfSettingsSetAside()
    {
        if (Stage.Settings.SetAsideAs is { } copy)
            TellWhereKept(copy, () => StringConstant.Settings_Damaged);
    }

    private static void TellWhereKept(string copy, Func<string> message)
    {
        var path = Stage.Files.PathOf(copy);
        SaveNotice.Instance.Tell(Live.Text(() => message().Replace("XX", path)));
    }
}
