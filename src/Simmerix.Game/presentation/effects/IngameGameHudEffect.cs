namespace Simmerix.Game.Presentation;

/// <summary>Flies rewards to the balances shown inside a level, and saves them as they leave and as they arrive.</summary>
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
}
