namespace Simmerix.Game.Daily;

// What the end of a period brings. The offers' owners poll their timers' status instead.
public sealed partial class TimerRewardsEngine
{
    /// <summary>Milliseconds until the refill that fills the supplies up.</summary>
    public static long getSupplyFullRemainingTime()
    {
        var missing = (int)(GameData.Instance.EnergyMaxValue - GameData.Instance.ENERGY);
        var furtherPeriods = Math.Max(0, missing - 1) / QuiboConstant.SUPPLIES_REWARD;
        return getRemainingTime(ENERGY) + furtherPeriods * getCurrecyTime(ENERGY);
    }

    public void timerCompleted(int currencyIndex, long timeDifference)
    {
        switch (currencyIndex)
        {
            case ENERGY:
                RefillSupplies(timeDifference / getCurrecyTime(ENERGY));
                break;
            case DAILY_TASK:
                QuiboConstant.DAILY_TASK_READY_TO_SET = true;
                break;
            case SPIN_WHEEL_TIME:
                OfferFreeSpin();
                break;
            case BONUS_LEVEL_TIME when QuiboConstant.BONUS_LEVEL_ENABLED && !QuiboConstant.FREE_BONUS_LEVEL_AVAILABLE:
                QuiboConstant.FREE_BONUS_LEVEL_AVAILABLE = true;
                Stage.Settings.Set(nameof(QuiboConstant.FREE_BONUS_LEVEL_AVAILABLE), true);
                Stage.Settings.Save();
                break;
        }
    }

    private void RefillSupplies(long periods)
    {
        Log.Info($"Time Difference: {periods}");
        GameData.Instance.AddEnergy((double)periods * QuiboConstant.SUPPLIES_REWARD);
        GameData.Instance.saveData();

        // Full supplies leave the timer at rest until some are spent.
        if (!GameData.Instance.IsEnergyFull)
            rewardClaimed(ENERGY);
    }

    private static void OfferFreeSpin()
    {
        if (QuiboConstant.FREE_SPIN_AVAILABLE)
            return;
        QuiboConstant.FREE_SPIN_AVAILABLE = true;

        // During start-up there is no map yet, and so no wheel.
        if (!GameData.IsInGame() && FortuneWheel.Instance is { IsActiveInTree: true } wheel)
        {
            Log.Info("On Time Over : Aniamte Wheel");
            wheel.Run(wheel.AnimateSpinWheel(Ispremium: false));
        }
    }
}
