namespace Simmerix.Game.State;

// When to ask for a rating, offer a hint or promote a sibling game. The counters live in the stored settings.
public sealed partial class GameData
{
    public const string _CrossPromoCounter = "CrossPromoCounter";

    private const string RateNeverKey = "QB_rate";
    private const string RateActivatedKey = "QB_rateactivated";
    private const string RateCounterKey = "QB_counter";
    private const string RateShownKey = "QB_rateUsShownCounter";
    private const string HintKey = "hintCounter";
    private const string SocloseHelpKey = "socloseHelpShown";

    private const int FirstLevelToRate = 8;
    private const int MostRatePrompts = 6;

    // The first three prompts come every third check, the others every sixth.
    private const int EagerRatePrompts = 3;
    private const int EagerRatePeriod = 3;
    private const int PatientRatePeriod = 6;

    public static int rateCounter;
    public static int rateUsShownCounter;
    public static bool rateActivated;
    public static bool rateNever;
    public static int CrossPromoCounter;

    public int hintCounter;
    public bool HintEnabeled = true;
    public bool CheckForHint;
    public bool IncrementHint = true;
    public bool IsOveluneGamePresent;
    public bool IsGlendaryGamePresent;

    private bool socloseHelpShown;

    public bool SocloseHelpShown
    {
        get => socloseHelpShown;
        set
        {
            socloseHelpShown = value;
            Stage.Settings.Set(SocloseHelpKey, value);
            Stage.Settings.Save();
        }
    }

    /// <summary>Whether to ask for a rating after this level. Every call counts as a check.</summary>
    public bool isRateUsAvailable()
    {
        if (rateNever || !(rateActivated || ActivateRating()))
            return false;

        var show = rateCounter == 0;
        if (!show && (Constant.PrevousState == Constant.RATE_US_SCREEN || rateUsShownCounter >= MostRatePrompts))
            return false;

        if (show)
            Stage.Settings.Set(RateShownKey, ++rateUsShownCounter);
        if (++rateCounter >= (rateUsShownCounter < EagerRatePrompts ? EagerRatePeriod : PatientRatePeriod))
            rateCounter = 0;
        Stage.Settings.Set(RateCounterKey, rateCounter);
        Stage.Settings.Save();
        if (rateUsShownCounter >= MostRatePrompts)
            SetRateNever();
        return show;
    }

    public void SetRateNever()
    {
        rateNever = true;
        Stage.Settings.Set(RateNeverKey, true);
        Stage.Settings.Save();
    }

    /// <summary>The hint is offered after a lost level, once in every other run.</summary>
    public bool IsHintPopUpAvailable() => HintEnabeled && CheckForHint && hintCounter % 2 == 0;

    public bool IsOveluneGameRewarded() => gameData.IsOveluneGameRewarded;

    public bool IsGlendaryGameRewarded() => gameData.IsGlendaryGameRewarded;

    public void setOveluneGameRewarded(bool value) => gameData.IsOveluneGameRewarded = value;

    public void setGlendaryGameRewarded(bool value) => gameData.IsGlendaryGameRewarded = value;

    public void SaveOveluneInfo(bool rewarded)
    {
        IsOveluneGamePresent |= rewarded;
        SetAndSave(out gameData.IsOveluneGameRewarded, rewarded);
    }

    public void SaveGlendaryInfo(bool rewarded)
    {
        IsGlendaryGamePresent |= rewarded;
        SetAndSave(out gameData.IsGlendaryGameRewarded, rewarded);
    }

    private static void loadValues()
    {
        LoadPurchasedAreas();
        rateNever = Stage.Settings.GetBool(RateNeverKey, rateNever);
        rateActivated = Stage.Settings.GetBool(RateActivatedKey, rateActivated);
        rateCounter = Stage.Settings.GetInt(RateCounterKey, rateCounter);
        rateUsShownCounter = Stage.Settings.GetInt(RateShownKey, rateUsShownCounter);
    }

    /// <summary>Advances a stored count of runs, which is 0 in the first.</summary>
    private static int CountRun(string key)
    {
        var count = Stage.Settings.GetInt(key, -1) + 1;
        Stage.Settings.Set(key, count);
        return count;
    }

    private bool ActivateRating()
    {
        var levelNumber = UserCurrentLevel + 1;
        if (levelNumber % 2 != 0 || (HereIndex == 0 && levelNumber < FirstLevelToRate))
            return false;

        rateActivated = true;
        Stage.Settings.Set(RateActivatedKey, true);
        Stage.Settings.Save();
        return true;
    }

    private void IncrementHintCounter()
    {
        if (IncrementHint)
            hintCounter = CountRun(HintKey);
        IncrementHint = false;
    }

    /// <summary>Promotes the sibling game that the player lacks; with both or neither, they take turns from run to run.</summary>
    private void CheckOveluneInfo()
    {
        CrossPromoCounter = CountRun(_CrossPromoCounter);
        Stage.Settings.Save();
        var siblings = GameConfig.Current.SiblingGames;
        IsOveluneGamePresent = IsOveluneGameRewarded() || QuiboConstant.CheckPackageGameIsPresent(siblings.Ovelune);
        IsGlendaryGamePresent = IsGlendaryGameRewarded() || QuiboConstant.CheckPackageGameIsPresent(siblings.Glendary);
        var promoteSecond = IsOveluneGamePresent == IsGlendaryGamePresent ? CrossPromoCounter % 2 != 0 : IsOveluneGamePresent;
        QuiboConstant.CROSS_PROMO_ID = promoteSecond ? 1 : 0;
    }
}
