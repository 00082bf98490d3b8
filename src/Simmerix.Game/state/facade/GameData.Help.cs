/*
 * Records which tutorials the player has finished, so that callers can ask before offering one.
 * Some marks lie in the first location's record as numbers indexed by TutorialFlag, reached
 * through IsCompleted and Complete; the rest are plain booleans on gameData. Setters differ in
 * when a mark reaches the disk: some call saveData at once when given true, the others change the
 * record in memory and leave the writing to a later save. The location records must exist before
 * the indexed marks are used.
 */
namespace Simmerix.Game.State;

// The flags that keep each tutorial and one-time gift from being offered twice.
public sealed partial class GameData
{
    /// <summary>
    /// Held in a static field rather than on gameData; the property below reads and writes this
    /// same field, so all instances share one value.
    /// </summary>
    public static bool PurchaseHelpShown;

    public bool IsPurchaseHelpShown { get => PurchaseHelpShown; set => PurchaseHelpShown = value; }

    public bool IsGameStartHelpCompleted() => IsCompleted(TutorialFlag.GameStart);
    public void setGameStartHelpCompleted(bool value) => Complete(TutorialFlag.GameStart, value);

    public bool IsGameUpgradeHelpCompleted() => IsCompleted(TutorialFlag.GameUpgrade);
    public void setGameUpgradeHelpCompleted(bool value) => Complete(TutorialFlag.GameUpgrade, value, save: true);

    public bool IsStorageHelpCompleted() => IsCompleted(TutorialFlag.Storage);
    public void setStorageHelpCompleted(bool value) => Complete(TutorialFlag.Storage, value);

    public bool IsDustbinHelpCompleted() => IsCompleted(TutorialFlag.Dustbin);
    public void setDustbinHelpCompleted(bool value) => Complete(TutorialFlag.Dustbin, value);

    public bool IsTimerHelpCompleted() => IsCompleted(TutorialFlag.Timer);
    public void setTimerHelpCompleted(bool value) => Complete(TutorialFlag.Timer, value);

    public bool IsHeartHelpCompleted() => IsCompleted(TutorialFlag.Heart);
    public void setHeartHelpCompleted(bool value) => Complete(TutorialFlag.Heart, value);

    public bool IsLolliPopHelpCompleted() => IsCompleted(TutorialFlag.LolliPop);
    public void setLolliPopHelpCompleted(bool value) => Complete(TutorialFlag.LolliPop, value);

    public bool IsAvatarHelpCompleted() => IsCompleted(TutorialFlag.Avatar);
    public void setAvtarHelpCompleted(bool value) => Complete(TutorialFlag.Avatar, value, save: true);

    public bool IsCardSelectionHelpCompleted() => IsCompleted(TutorialFlag.CardSelection);
    public void setCardSelectionHelpCompleted(bool value) => Complete(TutorialFlag.CardSelection, value, save: true);

    public bool IsDailyTaskHelpCompleted() => gameData.DailyTaskHelpCompleted;
    public void setDailyTaskHelpCompleted(bool value) => SetAndSave(out gameData.DailyTaskHelpCompleted, value);

    public bool IsRoomHelpCompleted() => gameData.RoomHelpCompleted;
    public void setRoomHelpCompleted(bool value) => SetAndSave(out gameData.RoomHelpCompleted, value);

    public bool IsRoomGenericHelpCompleted() => gameData.RoomGenericHelpCompleted;
    public void setRoomGenericHelpCompleted(bool value) => SetAndSave(out gameData.RoomGenericHelpCompleted, value);

    public bool IsRoomSecondHelpCompleted() => gameData.RoomSecondHelpCompleted;
    public void setRoomSecondHelpCompleted(bool value) => SetAndSave(out gameData.RoomSecondHelpCompleted, value);

    public bool IsEnergyRefillCompleted() => gameData.EnergyRefillCompleted;
    /// <summary>
    /// Changes the record in memory without calling saveData, unlike the setters above that go
    /// through SetAndSave.
    /// </summary>
    public void setEnergyRefillCompleted(bool value) => gameData.EnergyRefillCompleted = value;

    /// <summary>A booster that has no tutorial counts as explained.</summary>
    public bool IsBoosterHelpCompleted(BOOSTER_PACK_ID boosterId) => boosterId switch
    {
        BOOSTER_PACK_ID.INSTANT_COOK => gameData.InstantCookBoosterHelpCompleted,
        BOOSTER_PACK_ID.NOBURN => gameData.NoBurnBoosterHelpCompleted,
        BOOSTER_PACK_ID.EXTRA_TIP => gameData.ExtraTipBoosterHelpCompleted,
        _ => true,
    };

    public void setBoosterHelpCompleted(BOOSTER_PACK_ID boosterId, bool value)
    {
        // An id outside these three changes nothing, which agrees with IsBoosterHelpCompleted
        // answering true for it. No branch saves, so the mark waits for the next saveData.
        if (boosterId == BOOSTER_PACK_ID.INSTANT_COOK)
            gameData.InstantCookBoosterHelpCompleted = value;
        else if (boosterId == BOOSTER_PACK_ID.NOBURN)
            gameData.NoBurnBoosterHelpCompleted = value;
        else if (boosterId == BOOSTER_PACK_ID.EXTRA_TIP)
            gameData.ExtraTipBoosterHelpCompleted = value;
    }

    /// <summary>
    /// Any number other than 0 counts as finished. The first location's record is read whichever
    /// location is current, so the marks hold for the whole game.
    /// </summary>
    private bool IsCompleted(TutorialFlag tutorial) => gameData.areas[0][LocationValue.TutorialCompleted, (int)tutorial] != 0;

    /// <summary>
    /// Writing false does not save even when save is set: Complete(TutorialFlag.Avatar, false,
    /// save: true) stores 0 in memory and returns.
    /// </summary>
    private void Complete(TutorialFlag tutorial, bool value, bool save = false)
    {
        gameData.areas[0][LocationValue.TutorialCompleted, (int)tutorial] = value ? 1 : 0;
        if (value && save)
            saveData();
    }

    /// <summary>
    /// The out parameter refers to the caller's field itself, so the new value is already in
    /// gameData when saveData runs.
    /// </summary>
    private void SetAndSave(out bool flag, bool value)
    {
        flag = value;
        if (value)
            saveData();
    }
}
