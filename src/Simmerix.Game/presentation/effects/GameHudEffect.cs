namespace Simmerix.Game.Presentation;

/// <summary>Flies rewards to the map's currency bar, and saves them as they leave and as they arrive.</summary>
public sealed class GameHudEffect(Node coinTarget, Node gemTarget, Node energyTarget)
    : CurrencyFlights(coinTarget, gemTarget, energyTarget, EFFECT_TYPE.ENERGY)
{
    public static GameHudEffect Insatnce { get; private set; } = null!;

    public Node EnergyTarget => SuppliesTarget;

    protected override void OnCreate()
    {
        base.OnCreate();
        Insatnce = this;
    }

    // Supplies under their level name have no counter here: they sound on arrival and credit nothing.
    protected override bool Flies(EFFECT_TYPE type) => type == EFFECT_TYPE.SUPPLY || base.Flies(type);

    protected override void OnCredited(EffectDetails flight)
    {
        if (flight.Type == EFFECT_TYPE.ENERGY && GameManager.Instance is { EnergyPopOpen: true })
            EnergyScreen.Instance?.Reset();
        base.OnCredited(flight);
    }
}
