namespace Simmerix.Game.State;

// The counters of the sub-level being played.
public static partial class Constant
{
    /// <summary>The sub-level about to be played has been played before.</summary>
    public static bool CurrentLevelPlayed;

    public static bool CurrentLevelHighScore;

    /// <summary>Progress toward the target, in its unit; with a coin target these are also the coins earned.</summary>
    public static int CurrentLevelTarget;

    /// <summary>What the HUD counts toward: it lags while a reward icon is in flight.</summary>
    public static int CurrentDisplayLevelTarget;

    /// <summary>The coins earned where the target is hearts or dishes.</summary>
    public static int CurrentLevelCoins;

    public static int CurrentLevelComboCoins;
    public static int CurrentLevelCombos;
    public static int ServedCustomerCount;
    public static bool DishWasted;
    public static bool DishBurned;

    private static bool TargetIsCoins => LevelDesigner.Instance.LevelTargetType == LEVEL_TARGET_TYPE.COIN;

    public static void Reset()
    {
        CurrentLevelCoins = CurrentLevelTarget = CurrentDisplayLevelTarget = 0;
        CurrentLevelCombos = CurrentLevelComboCoins = ServedCustomerCount = 0;
        DishWasted = DishBurned = false;
    }

    public static void AddLevelTarget(int targetValue) => CurrentLevelTarget += targetValue;

    public static void AddDisplayLevelTarget(int targetValue) => CurrentDisplayLevelTarget += targetValue;

    public static void AddLevelCoins(int coin)
    {
        ReportCoins(coin);
        CurrentLevelCoins += coin;
    }

    public static void AddLevelComboCoins(int coin)
    {
        CurrentLevelComboCoins += coin;
        if (TargetIsCoins)
        {
            ReportCoins(coin);
            AddDisplayLevelTarget(coin);
            AddLevelTarget(coin);
        }
        else
        {
            AddLevelCoins(coin);
        }
        CurrentLevelCombos++;
    }

    /// <summary>The penalty for a dish thrown away.</summary>
    public static void SubLevelCoins(int coin)
    {
        if (TargetIsCoins)
        {
            CurrentLevelTarget = Math.Max(0, CurrentLevelTarget - coin);
            CurrentDisplayLevelTarget = Math.Max(0, CurrentDisplayLevelTarget - coin);
        }
        else
        {
            CurrentLevelCoins = Math.Max(0, CurrentLevelCoins - coin);
        }
    }

    /// <summary>Spends the supplies of one play and moves the "supplies are full" reminder to its new time.</summary>
    public static void DeductSupply()
    {
        var data = GameData.Instance;
        var wasFull = data.IsEnergyFull;
        data.SubEnergy(data.EnergyToPlayLevel);
        if (wasFull)
            TimerRewardsEngine.Instance.rewardClaimed(TimerRewardsEngine.ENERGY);
        LocalNotificationManager.Instance.ScheduleSuppliesFull();
    }

    private static void ReportCoins(int coin) => TaskDesigner.Instance.IncrementObjectiveCount(TASK_ID.N_COINS, -1, -1, coin);
}
