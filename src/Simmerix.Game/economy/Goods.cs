namespace Simmerix.Game.Economy;

/// <summary>The kinds of thing that packs and rewards hold.</summary>
public enum GoodsKind { Gems, Coins, Supplies, Customers, Seconds, Lollipops, NoBurn, Tip, InstantCook }

/// <summary>An amount of one thing. Screens show and grant the same list of these, so the two cannot differ.</summary>
public readonly record struct Goods(GoodsKind Kind, float Amount)
{
    /// <summary>Extra time is spent, and mostly sold, in steps of this many seconds.</summary>
    public const int SecondsPerStep = 15;

    public string Icon => Kind switch
    {
        GoodsKind.Gems => Icons.Gem,
        GoodsKind.Coins => Icons.Coin,
        GoodsKind.Supplies => Icons.Supply,
        GoodsKind.Customers => Icons.Customer,
        GoodsKind.Seconds => Icons.Clock,
        GoodsKind.Lollipops => Icons.Lollipop,
        _ => DecorativeAndPowerUpManager.IconOf(PowerUp)!,
    };

    /// <summary>The icon that gems or coins fly as.</summary>
    public EFFECT_TYPE Flight => Kind == GoodsKind.Gems ? EFFECT_TYPE.GEMS : EFFECT_TYPE.COINS;

    public bool IsMoney => Kind is GoodsKind.Gems or GoodsKind.Coins;

    /// <summary>Where it is counted while it waits to be credited.</summary>
    public Balance Balance => Kind switch
    {
        GoodsKind.Gems => Balance.Gems,
        GoodsKind.Coins => Balance.Coins,
        GoodsKind.Supplies => Balance.Supplies,
        GoodsKind.Customers => Balance.Customers,
        GoodsKind.Seconds => Balance.Seconds,
        GoodsKind.Lollipops => Balance.Lollipops,
        GoodsKind.NoBurn => Balance.NoBurn,
        GoodsKind.Tip => Balance.Tip,
        _ => Balance.InstantCook,
    };

    private POWERUP_ID PowerUp => (POWERUP_ID)(Kind - GoodsKind.NoBurn);

    /// <summary>Null for an identifier that has no stock.</summary>
    public static Goods? Of(POWERUP_ID powerUp, int count) =>
        DecorativeAndPowerUpManager.PowerUps.Contains(powerUp) ? new Goods(GoodsKind.NoBurn + (int)powerUp, count) : null;

    public static Goods[] EachPowerUp(int count) =>
        [new(GoodsKind.NoBurn, count), new(GoodsKind.Tip, count), new(GoodsKind.InstantCook, count)];

    /// <summary>Adds each to the player's record at once, without saving.</summary>
    public static void Grant(IEnumerable<Goods> all)
    {
        foreach (var goods in all)
            goods.Grant();
    }

    public void Grant() => GameData.Instance.Add(Balance, Amount);

    /// <summary>Tells analytics where coins or gems came from; other kinds are not reported.</summary>
    public void ReportSource(string place)
    {
        if (IsMoney)
        {
            var key = Kind == GoodsKind.Gems ? CustomAnalytics.Gems_Key : CustomAnalytics.Coins_Key;
            CustomAnalytics.Instance.logSourceEvent(key, (int)Amount, place);
        }
    }
}
