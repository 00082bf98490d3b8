namespace Simmerix.Game.Economy;

/// <summary>A reward as it stood when it was asked for. By the time of OK the scheduler may hold the next.</summary>
/// <param name="Granted">Told in the step that makes the items the player's, so that its mark is saved with them.</param>
/// <param name="Parcels">What the items are counted as in every save until OK credits them.</param>
/// <param name="Owned">The items were credited before the popup was asked for: it shows them and grants nothing.</param>
internal sealed record ShownReward(
    REWARD_POPUP_TYPE Type,
    string Line,
    (Goods Goods, string Caption)[] Items,
    DecorativeId Decorative = DecorativeId.None,
    Action? Granted = null,
    Unlanded.Parcel[]? Parcels = null,
    bool Owned = false)
{
    /// <summary>The same, its items counted as the player's from now on and saved so with this step.</summary>
    public ShownReward Carried() => Items.Length == 0 || Owned ? this : this with
    {
        Parcels = Unlanded.CarryAll(Items.Select(item => (item.Goods.Balance, (double)item.Goods.Amount))),
    };

    /// <summary>Stops counting the items apart, just before they are credited or taken back.</summary>
    public void Land()
    {
        foreach (var parcel in Parcels ?? [])
            parcel.Land();
    }

    public static ShownReward From(GameRewardDesigner scheduler)
    {
        var (type, usual) = (scheduler.PopUpType(), StringConstant.New_Reward_Unlocked);
        var own = scheduler.PopUpText() is { Length: > 0 } text ? text : usual;
        return type switch
        {
            REWARD_POPUP_TYPE.LEVEL => new(type, usual, [.. OfLevel(scheduler.GetLevelInfo()).Select(Plain)]),
            REWARD_POPUP_TYPE.COINS => new(type, usual, [Plain(new(GoodsKind.Coins, scheduler.GiftValue()))]),
            REWARD_POPUP_TYPE.GEMS => new(type, own, [Plain(new(GoodsKind.Gems, scheduler.GiftValue()))]),
            REWARD_POPUP_TYPE.ENERGY => new(type, usual, [Plain(new(GoodsKind.Supplies, 1))]),
            REWARD_POPUP_TYPE.Decorative => new(type, StringConstant.New_Decoration_Unlocked, [], scheduler.DecorId()),
            REWARD_POPUP_TYPE.Generic => new(
                type,
                scheduler.GenericRewardsList.Any(kind => kind is GAME_REWARD_TYPE.COINS or GAME_REWARD_TYPE.GEMS) ? own : usual,
                [.. OfBundle(scheduler).Select(Counted)],
                Granted: scheduler.GenericGranted,
                Owned: scheduler.GenericOwned),
            _ => new(type, usual, []),
        };
    }

    private static (Goods, string) Plain(Goods goods) =>
        (goods, goods.IsMoney ? $"{goods.Amount}" : " ");

    private static (Goods, string) Counted(Goods goods) => (goods, goods.Kind switch
    {
        GoodsKind.Seconds => $"+{goods.Amount / Goods.SecondsPerStep}",
        >= GoodsKind.NoBurn => " ",
        _ => $"+{goods.Amount}",
    });

    private static IEnumerable<Goods> OfLevel(REWARD_DATA reward) => reward.LevelRewardType.Select(kind => kind switch
    {
        GAME_REWARD_TYPE.BOOSTER => Goods.Of(reward.BoosterId, 1),
        GAME_REWARD_TYPE.COINS => new Goods(GoodsKind.Coins, reward.CoinRewardValue),
        GAME_REWARD_TYPE.GEMS => new Goods(GoodsKind.Gems, reward.GemRewardValue),
        GAME_REWARD_TYPE.ENERGY => new Goods(GoodsKind.Supplies, 1),
        _ => null,
    }).OfType<Goods>();

    private static IEnumerable<Goods> OfBundle(GameRewardDesigner bundle) => bundle.GenericRewardsList.Select(kind => kind switch
    {
        GAME_REWARD_TYPE.BOOSTER => Goods.Of(bundle.GenericBoosterId, bundle.GenericBoosterCount),
        GAME_REWARD_TYPE.COINS => new Goods(GoodsKind.Coins, bundle.GenericCoinRewardValue),
        GAME_REWARD_TYPE.GEMS => new Goods(GoodsKind.Gems, bundle.GenericGemRewardValue),
        GAME_REWARD_TYPE.ENERGY => new Goods(GoodsKind.Supplies, bundle.GenericEnergyCount),
        GAME_REWARD_TYPE.LOllIPOP => new Goods(GoodsKind.Lollipops, bundle.GenericLollipopCount),
        GAME_REWARD_TYPE.CUSTOMER => new Goods(GoodsKind.Customers, bundle.GenericCustomerCount),
        GAME_REWARD_TYPE.TIME => new Goods(GoodsKind.Seconds, bundle.GenericTimeCount * Goods.SecondsPerStep),
        _ => null,
    }).OfType<Goods>();
}
