namespace Simmerix.Game.Presentation;

/// <summary>Flies coins, gems and supplies to their counters and credits them when they arrive.</summary>
/// <param name="supplies">The kind that stands for supplies in this scene.</param>
public abstract class CurrencyFlights(Node coinTarget, Node gemTarget, Node supplyTarget, EFFECT_TYPE supplies) : FlyingIcons
{
    private readonly Dictionary<EFFECT_TYPE, ArrivalBurst> bursts = [];

    public Node CoinTarget => coinTarget;
    public Node GemTarget => gemTarget;
    protected Node SuppliesTarget => supplyTarget;

    public void AddEffect(
        Node srcPosition, IEffectListner? listener, EFFECT_TYPE type, int val, DIR_TYPE direction = DIR_TYPE.Y_DIR)
    {
        var known = Flies(type);
        if (!known)
            NotImplemented();

        // A kind without a counter here heads for the middle of the screen.
        var destination = (known ? TargetOf(type)?.WorldPosition : null) ?? Vector2.Zero;
        var flight = new EffectDetails(type, val.ToString(), ArcTo(destination, srcPosition, direction), listener, known)
        {
            Money = val,
        };

        // An answer from a server or a video can come after this scene has gone; it is credited without flying.
        if (!IsAlive)
        {
            Arrive(flight);
            return;
        }

        Launch(flight);
        if (known && BalanceOf(type) is { } balance)
            flight.Parcel = Unlanded.Carry(balance, val);
    }

    /// <summary>Celebrates at a counter without a flight, and credits nothing.</summary>
    public void PlayEffect(EFFECT_TYPE type)
    {
        if (!Flies(type))
        {
            NotImplemented();
            return;
        }

        SoundManager.Instance.PlaySound(SoundId.STAR_AT_HUD_SOUND);
        if (TargetOf(type) is not { } target)
            return;
        if (!bursts.TryGetValue(type, out var burst))
            bursts[type] = burst = Add(new ArrivalBurst(type));
        burst.PlayAt(target.WorldPosition);
    }

    /// <summary>Whether this scene flies the kind at all; the others are logged, and their flights credit nothing.</summary>
    protected virtual bool Flies(EFFECT_TYPE type) => type is EFFECT_TYPE.COINS or EFFECT_TYPE.GEMS || type == supplies;

    // What is still in the air at a scene change or a quit has been won all the same.
    protected override void OnCreate() => Stage.SceneEnding += LandAll;

    protected override void OnDestroy()
    {
        Stage.SceneEnding -= LandAll;
        LandAll();
    }

    protected override void OnEffectOver(EffectDetails flight)
    {
        flight.Parcel?.Land();
        if (BalanceOf(flight.Type) is { } balance)
        {
            Unlanded.Credit(balance, flight.Money);
            GameData.Instance.saveData();
        }

        PlayEffect(flight.Type);
        OnCredited(flight);
    }

    protected virtual void OnCredited(EffectDetails flight) => Tell(flight.Listener);

    private Balance? BalanceOf(EFFECT_TYPE type) => type switch
    {
        EFFECT_TYPE.COINS => Balance.Coins,
        EFFECT_TYPE.GEMS => Balance.Gems,
        _ => type == supplies ? Balance.Supplies : null,
    };

    private Node? TargetOf(EFFECT_TYPE type) => type switch
    {
        EFFECT_TYPE.COINS => CoinTarget,
        EFFECT_TYPE.GEMS => GemTarget,
        _ => type == supplies ? SuppliesTarget : null,
    };
}
