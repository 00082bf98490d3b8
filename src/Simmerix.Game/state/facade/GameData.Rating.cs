/*
 * Decides when the player is asked for a rating and stops asking for good after enough prompts.
 * loadValues restores the counters at the start; isRateUsAvailable then stays silent until
 * ActivateRating has once accepted a level, and from there counts checks to space the prompts.
 * Each change is written to the settings, so the rhythm carries over between runs.
 */
namespace Simmerix.Game.State;

// When to ask for a rating. The counters live in the stored settings.
public sealed partial class GameData
{
    private const string RateNeverKey = "QB_rate";
    private const string RateActivatedKey = "QB_rateactivated";
    private const string RateCounterKey = "QB_counter";
    private const string RateShownKey = "QB_rateUsShownCounter";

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

    /// <summary>Whether to ask for a rating after this level. Every call counts as a check.</summary>
    public bool isRateUsAvailable()
    {
        if (rateNever || !(rateActivated || ActivateRating()))
            return false;

        var show = rateCounter == 0;
        // Returning here leaves rateCounter unchanged, so such a call does not bring the next
        // prompt closer.
        if (!show && (Constant.PrevousState == Constant.RATE_US_SCREEN || rateUsShownCounter >= MostRatePrompts))
            return false;

        if (show)
            Stage.Settings.Set(RateShownKey, ++rateUsShownCounter);
        // If no check returns early after activation, prompts fall on checks 1, 4, 7, 13, 19 and
        // 25: the third prompt already switches to the longer period.
        if (++rateCounter >= (rateUsShownCounter < EagerRatePrompts ? EagerRatePeriod : PatientRatePeriod))
            rateCounter = 0;
        Stage.Settings.Set(RateCounterKey, rateCounter);
        Stage.Settings.Save();
        // The sixth prompt is still shown, because show was decided before this ends further ones.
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

    private static void loadValues()
    {
        LoadPurchasedAreas();
        rateNever = Stage.Settings.GetBool(RateNeverKey, rateNever);
        rateActivated = Stage.Settings.GetBool(RateActivatedKey, rateActivated);
        rateCounter = Stage.Settings.GetInt(RateCounterKey, rateCounter);
        rateUsShownCounter = Stage.Settings.GetInt(RateShownKey, rateUsShownCounter);
    }

    private bool ActivateRating()
    {
        var levelNumber = UserCurrentLevel + 1;
        // In the first location, index 7 is level 8 and activates, as do 10 and 12; elsewhere any
        // even level does, from 2 on.
        if (levelNumber % 2 != 0 || (HereIndex == 0 && levelNumber < FirstLevelToRate))
            return false;

        rateActivated = true;
        Stage.Settings.Set(RateActivatedKey, true);
        Stage.Settings.Save();
        return true;
    }
}
