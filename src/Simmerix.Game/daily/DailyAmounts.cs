namespace Simmerix.Game.Daily;

/// <summary>What the login bonus and the fortune wheel pay.</summary>
/// <param name="RewardsDaily">The coins of the first six days.</param>
/// <param name="spinWheelRewardData">The wheel's eight slots, in order.</param>
public sealed record DailyAmounts(IReadOnlyList<int> RewardsDaily, IReadOnlyList<SPIN_REWARD_DATA> spinWheelRewardData)
{
    public static DailyAmounts Shipped => Stage.Content.Table<DailyAmounts>("daily/amounts.json");
}

/// <summary>The wheel's slots.</summary>
public enum SpinRewardId { NONE = -1, COIN_ID1, GEMS_ID1, LOLLIPOP, GEMS_ID2, TIME, COIN_ID2, INSTANT_COOK, EXTRA_TIP }

/// <summary>What a slot pays for a free spin and for a bought one.</summary>
public sealed record SPIN_REWARD_DATA(SpinRewardId spinRewardId, int NormalRewardValue, int UpgradedRewardValue)
{
    public int Amount(bool premium) => premium ? UpgradedRewardValue : NormalRewardValue;

    public Goods Prize(bool premium) => spinRewardId switch
    {
        SpinRewardId.COIN_ID1 or SpinRewardId.COIN_ID2 => new(GoodsKind.Coins, Amount(premium)),
        SpinRewardId.GEMS_ID1 or SpinRewardId.GEMS_ID2 => new(GoodsKind.Gems, Amount(premium)),
        SpinRewardId.LOLLIPOP => new(GoodsKind.Lollipops, Amount(premium)),
        SpinRewardId.TIME => new(GoodsKind.Seconds, Amount(premium) * Goods.SecondsPerStep),
        SpinRewardId.INSTANT_COOK => new(GoodsKind.InstantCook, Amount(premium)),
        _ => new(GoodsKind.Tip, Amount(premium)),
    };
}
