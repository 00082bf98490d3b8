namespace Simmerix.Dev;

/// <summary>A tap worth making. The cook makes the one whose errand, customer and walk together cost least.</summary>
internal sealed record Move(Errand Errand, Node Target, Vector2 Stand, int Rank = 0)
{
    private const float RankCost = 5;
    private const float CostPerPixel = 0.01f;

    public Move(Errand errand, Offer offer, int rank = 0)
        : this(errand, offer.TapTarget, offer.Machine.ChefStandPosition, rank) => Offer = offer;

    public Offer? Offer { get; }

    public float CostFrom(Vector2 chef) => (int)Errand + Rank * RankCost + Vector2.Distance(chef, Stand) * CostPerPixel;

    public override string ToString() =>
        $"{Errand} {Offer?.Dish} at {Offer?.Machine.MachineId.ToString() ?? Target.GetType().Name}";
}

/// <summary>Why a tap is made. Each value is its cost, in which a walk of a hundred pixels counts 1.</summary>
internal enum Errand
{
    Rescue = -100,
    ServeAtOnce = -50,
    Start = -14,
    Advance = -12,
    Top = -8,
    Take = 0,
    Clear = 2,
    BinBurned = 3,
    Serve = 5,
    Unblock = 10,
    PutAway = 40,
    Prepare = 100,
}
