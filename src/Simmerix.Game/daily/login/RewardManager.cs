namespace Simmerix.Game.Daily;

/// <summary>Owns the login bonus: the day that is due, its coins and their grant. Also asks for the server's time.</summary>
public sealed class RewardManager : Singleton<RewardManager>, RewardCallBack, IEffectListner
{
    public const int NoDay = -1;

    /// <summary>Every later day pays what this one does.</summary>
    public const int LastDay = 6;

    public static RewardEngine? rewardEngine { get; private set; }

    /// <summary>The server's clock minus the device's, in whole seconds.</summary>
    public static double DifferenceTime { get; set; }

    public static bool SERVER_TIME_READY { get; set; }

    /// <summary>A video has doubled today's coins, in this run or in one that ended before they were paid.</summary>
    public static bool REWARD_2X { get => field || RewardEngine.IsOwedDayDoubled; set; }

    /// <summary>The first day's bonus waits until the upgrade tutorial sets this.</summary>
    public static bool ShowFirstReward { get; set; }

    /// <summary>For developers: starts every run as a new player.</summary>
    public bool CLEAR_DATA { get; set; }

    public IReadOnlyList<int> RewardsDaily => DailyAmounts.Shipped.RewardsDaily;
    public RewardEngine RewardEngineInstance => rewardEngine!;

    /// <summary>The day that the check found due, until its popup has opened.</summary>
    public int rewardDay { get; set; } = NoDay;

    /// <summary>The day that the popups show, until its coins are granted.</summary>
    public int presentDay { get; set; } = NoDay;

    public int RewardDay { get => rewardDay; set => rewardDay = value; }
    public int PresentDay { get => presentDay; set => presentDay = value; }

    /// <summary>The coins of the day that is shown, before any doubling.</summary>
    public int PresentCoins => presentDay == NoDay ? 0 : RewardsDaily[presentDay - 1];

    public int CoinsToGrant => PresentCoins * (REWARD_2X ? 2 : 1);

    public void showReward(int day)
    {
        rewardDay = day;
        Log.Info($"Show Day = {day}");
    }

    /// <summary>A video doubles the coins of the day that is shown, and of that day if it is offered again.</summary>
    public void Double()
    {
        REWARD_2X = true;
        RewardEngine.DoubleOwedDay();
    }

    public void nothingRetured()
    {
    }

    public void showRewardMenu(int day)
    {
        presentDay = Math.Min(day, LastDay);
        GameManager.Instance?.OpenDailyBounsPanel();
    }

    /// <summary>Flies the day's coins to the counter, once.</summary>
    public void CollectReward(Node src)
    {
        if (presentDay == NoDay)
            return;
        var coins = CoinsToGrant;
        presentDay = NoDay;
        // The flight counts the coins as the player's from its start, and the day is no longer owed.
        GameHudEffect.Insatnce.AddEffect(src, this, EFFECT_TYPE.COINS, coins);
        RewardEngine.OwedDayPaid();
        CustomAnalytics.Instance.logSourceEvent(CustomAnalytics.Coins_Key, coins, "DailyBonus");
    }

    public void EffectOver() => GameData.Instance.saveData();

    protected override void OnCreate()
    {
        if (rewardEngine is not null)
            return;
        rewardEngine = new RewardEngine();
        HttpRequestHandler.Instance.addHttpRequest(QUIBO_HTTP_STATE.GET_QUIBO_CURRENT_TIME);
    }

    protected override void OnFrame()
    {
        if (!ShowFirstReward || rewardDay != 1)
            return;
        ShowFirstReward = false;
        if (MapScreen.Existing is { } hub)
            hub.CheckForOVCrossPromotion = true;
        showRewardMenu(1);
    }
}
