namespace Simmerix.Game.Presentation;

/// <summary>Flies coins, gems and supplies to their counters and credits them when they arrive.</summary>
/// <param name="supplies">The kind that stands for supplies in this scene.</param>
public abstract class CurrencyFlights(Node coinTarget, Node gemTarget, Node supplyTarget, EFFECT_TYPE supplies) : FlyingIcons
{
    private static readonly List<CurrencyFlights> Flying = [];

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
        if (IsAlive)
            Launch(flight);
        else
            Arrive(flight);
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

    /// <summary>Coins or gems on their way to a counter, in every scene's layer: the player's already, though not yet credited.</summary>
    public static double InFlight(EFFECT_TYPE type) => Flying.Sum(layer => layer.IsAlive ? layer.InTheAir(type) : 0);

    // What is still in the air at a scene change or a quit has been won all the same.
    protected override void OnCreate()
    {
        Stage.SceneEnding += LandAll;
        Flying.Add(this);
    }

    protected override void OnDestroy()
    {
        Stage.SceneEnding -= LandAll;
        Flying.Remove(this);
    }

    protected override void OnEffectOver(EffectDetails flight)
    {
        if (flight.Type == EFFECT_TYPE.COINS)
            GameData.Instance.AddCoins(flight.Money);
        else if (flight.Type == EFFECT_TYPE.GEMS)
            GameData.Instance.AddGems(flight.Money);
        else if (flight.Type == supplies)
            GameData.Instance.AddEnergy(flight.Money);
        PlayEffect(flight.Type);
        OnCredited(flight);
    }

    protected virtual void OnCredited(EffectDetails flight) => Tell(flight.Listener);

    private Node? TargetOf(EFFECT_TYPE type) => type switch
    {
        EFFECT_TYPE.COINS => CoinTarget,
        EFFECT_TYPE.GEMS => GemTarget,
        _ => type == supplies ? SuppliesTarget : null,
    };
}
