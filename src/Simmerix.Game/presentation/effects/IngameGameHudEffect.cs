namespace Simmerix.Game.Presentation;

/// <summary>Flies rewards to the balances shown inside a level, and saves coins and gems as they arrive.</summary>
public sealed class IngameGameHudEffect(Node coinTarget, Node gemTarget, Node supplyTarget)
    : CurrencyFlights(coinTarget, gemTarget, supplyTarget, EFFECT_TYPE.SUPPLY)
{
    public static IngameGameHudEffect Insatnce { get; private set; } = null!;

    public Node SupplyTarget => SuppliesTarget;

    protected override void OnCreate()
    {
        base.OnCreate();
        Insatnce = this;
    }

    // Gems bought in a level must not wait for its end to reach the disk, where a crash would lose them.
    protected override void OnCredited(EffectDetails flight)
    {
        base.OnCredited(flight);
        if (flight.Type is EFFECT_TYPE.COINS or EFFECT_TYPE.GEMS)
            GameData.Instance.saveData();
    }
}
