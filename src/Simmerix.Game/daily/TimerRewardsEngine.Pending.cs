/*
 * Holds one status per timer in a static array, which loading and claiming leave unchanged.
 */
namespace Simmerix.Game.Daily;

/// <summary>The thirteen reward timers.</summary>
public sealed partial class TimerRewardsEngine : Singleton<TimerRewardsEngine>
{
    public const int UNLIMITED_SUPPLY_1H = 7;
    public const int UNLIMITED_SUPPLY_2H = 8;
    public const int UNLIMITED_SUPPLY_3H = 9;
    public const int UNLIMITED_SUPPLY_4H = 10;
    public const int STATUS_PROGRESS = 3;
    /// <summary>
    /// Indexes run from 0 to 12, and each entry is 0 until written; readonly fixes the array, not
    /// its contents.
    /// </summary>
    public static readonly int[] CURRENCY_STATUS = new int[13];
    public void LoadTimerRewardEngine() { }
    public void rewardClaimed(int currID) { }
    public long getSupplyFullRemainingTime() => 0;
}
