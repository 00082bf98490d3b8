/*
 * Tracks whether each of two sibling games is present and rewarded, and picks the one to promote.
 * The rewarded flags live in the record, while presence is worked out again by CheckOveluneInfo at
 * each start.
 */
namespace Simmerix.Game.State;

// Which sibling game to promote, and whether installing it has been rewarded.
public sealed partial class GameData
{
    public const string _CrossPromoCounter = "CrossPromoCounter";

    public static int CrossPromoCounter;

    public bool IsOveluneGamePresent;
    public bool IsGlendaryGamePresent;

    public bool IsOveluneGameRewarded() => gameData.IsOveluneGameRewarded;

    public bool IsGlendaryGameRewarded() => gameData.IsGlendaryGameRewarded;

    public void setOveluneGameRewarded(bool value) => gameData.IsOveluneGameRewarded = value;

    public void setGlendaryGameRewarded(bool value) => gameData.IsGlendaryGameRewarded = value;

    public void SaveOveluneInfo(bool rewarded)
    {
        // A reward marks the game present at once; passing false leaves an earlier finding
        // standing.
        IsOveluneGamePresent |= rewarded;
        SetAndSave(out gameData.IsOveluneGameRewarded, rewarded);
    }

    public void SaveGlendaryInfo(bool rewarded)
    {
        IsGlendaryGamePresent |= rewarded;
        SetAndSave(out gameData.IsGlendaryGameRewarded, rewarded);
    }

    /// <summary>Promotes the sibling game that the player lacks; with both or neither, they take turns from run to run.</summary>
    private void CheckOveluneInfo()
    {
        CrossPromoCounter = CountRun(_CrossPromoCounter);
        Stage.Settings.Save();
        var siblings = GameConfig.Current.SiblingGames;
        // A rewarded game counts as present without the package check, even if it has since been
        // removed.
        IsOveluneGamePresent = IsOveluneGameRewarded() || QuiboConstant.CheckPackageGameIsPresent(siblings.Ovelune);
        IsGlendaryGamePresent = IsGlendaryGameRewarded() || QuiboConstant.CheckPackageGameIsPresent(siblings.Glendary);
        // With only Ovelune present this gives 1, with only Glendary 0. With both or neither, run
        // count 2 gives 0 and 3 gives 1.
        var promoteSecond = IsOveluneGamePresent == IsGlendaryGamePresent ? CrossPromoCounter % 2 != 0 : IsOveluneGamePresent;
        QuiboConstant.CROSS_PROMO_ID = promoteSecond ? 1 : 0;
    }
}
