using static Simmerix.Game.Daily.TimerRewardsEngine;
using static Simmerix.Game.State.Constant;

namespace Simmerix.Game.Economy;

/// <summary>A stored flag that stays set while its reward timer runs: an offer, a wait, or unlimited supplies.</summary>
public sealed class TimedFlag(string key, int timer, TimedFlag.Field flag)
{
    public delegate ref bool Field();

    public static TimedFlag StarterOffer { get; } =
        new(nameof(IS_STARTER_PACK_OPENED), STARTER_PACK, () => ref IS_STARTER_PACK_OPENED);

    public static TimedFlag AvatarOffer { get; } =
        new(nameof(IS_AVATAR_PACK_OPENED), AVATAR_OFFER_TIME, () => ref IS_AVATAR_PACK_OPENED);

    public static TimedFlag LimitedOffer { get; } =
        new(nameof(IS_LIMITED_OFFER_PACK_OPENED), LIMITED_OFFER_TIME, () => ref IS_LIMITED_OFFER_PACK_OPENED);

    public static TimedFlag MegaOffer { get; } =
        new(nameof(IS_MEGA_OFFER_PACK_OPENED), MEGA_OFFER_TIME, () => ref IS_MEGA_OFFER_PACK_OPENED);

    public static TimedFlag WaitForOffer { get; } =
        new(nameof(IS_WAIT_TIME_FOR_OFFER_PACK_START), NEXT_OFFER_WAIT_TIME, () => ref IS_WAIT_TIME_FOR_OFFER_PACK_START);

    public static TimedFlag[] UnlimitedSupplies { get; } =
    [
        new(nameof(IS_UNLIMITED_SUPPLY_1H_OPEN), UNLIMITED_SUPPLY_1H, () => ref IS_UNLIMITED_SUPPLY_1H_OPEN),
        new(nameof(IS_UNLIMITED_SUPPLY_2H_OPEN), UNLIMITED_SUPPLY_2H, () => ref IS_UNLIMITED_SUPPLY_2H_OPEN),
        new(nameof(IS_UNLIMITED_SUPPLY_3H_OPEN), UNLIMITED_SUPPLY_3H, () => ref IS_UNLIMITED_SUPPLY_3H_OPEN),
        new(nameof(IS_UNLIMITED_SUPPLY_4H_OPEN), UNLIMITED_SUPPLY_4H, () => ref IS_UNLIMITED_SUPPLY_4H_OPEN),
    ];

    public bool IsSet => flag();
    public bool IsRunning => IsSet && getStatus(timer) == STATUS_PROGRESS;
    public bool HasRunOut => IsSet && getStatus(timer) == STATUS_AVAIABLE_TO_CLAIM;

    /// <summary>The countdown. Asking for it is also what completes a timer that is due.</summary>
    public string TimeLeft() => TimerRewardsEngine.Instance.getCurrentTimeText(timer);

    public void Start()
    {
        Store(true);
        TimerRewardsEngine.Instance.initRewardTimer(timer);
    }

    public void End()
    {
        Store(false);
        TimerRewardsEngine.Instance.rewardClaimed(timer);
    }

    // The timer starts, or stays idle once claimed, by this flag, so the flag always changes first.
    private void Store(bool value)
    {
        flag() = value;
        Stage.Settings.Set(key, value);
        Stage.Settings.Save();
    }
}
