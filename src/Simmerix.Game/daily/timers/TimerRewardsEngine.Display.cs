namespace Simmerix.Game.Daily;

// The timers' texts. Asking for one is also what finds that its period is over.
public sealed partial class TimerRewardsEngine
{
    private const string NoTimeLeft = "00:00";

    public string getCurrentTimeText(int currencyIndex)
    {
        Clock.tryToRevive();
        switch (getStatus(currencyIndex))
        {
            case STATUS_LOADING:
                return StringConstant.Fetching;
            case STATUS_ERROR:
                return StringConstant.NetWork_Error;
            case STATUS_AVAIABLE_TO_CLAIM when ShowsFull(currencyIndex):
                return StringConstant.Full;
            case STATUS_AVAIABLE_TO_CLAIM when currencyIndex is ENERGY or BONUS_LEVEL_TIME:
                Complete(currencyIndex);
                return NoTimeLeft;
            case STATUS_AVAIABLE_TO_CLAIM:
                return StringConstant.Available;
        }

        if (localCheck(currencyIndex))
            Complete(currencyIndex);
        return ShowsFull(currencyIndex)
            ? StringConstant.Full
            : Timers[currencyIndex].Text.For(getRemainingTime(currencyIndex), getCurrecyTime(currencyIndex));
    }

    /// <summary>The language's font while the timer's text is a word, the English one while it is digits.</summary>
    public string getCurrentTimeFont(int currencyIndex)
    {
        var showsDigits = getStatus(currencyIndex) == STATUS_PROGRESS || (currencyIndex == ENERGY && isRewardAvaiable(ENERGY));
        return showsDigits && !ShowsFull(currencyIndex) ? StringConstant.getEnglishFont() : StringConstant.getFont();
    }

    private static bool ShowsFull(int index) => index == ENERGY && GameData.Instance.IsEnergyFull;
}
