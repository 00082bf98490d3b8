namespace Simmerix.Dev;

/// <summary>What a player takes in with one look at the kitchen. The cook decides from this alone.</summary>
/// <param name="Hands">The dishes that the chef holds; the one he picked up first, which machines take first, leads.</param>
internal sealed record Glance(IReadOnlyList<Held> Hands, IReadOnlyList<Offer> Offers, IReadOnlyList<Customer> Customers)
{
    public bool HasFreeHand => Hands.Count < 2;

    public static Glance Take(TestGame game)
    {
        var first = game.Chef.MarkedHand() ?? game.Chef.getLeftHandObject();
        HandObject[] hands = [first, game.Chef.OtherHand(first)];
        return new(
            [.. hands.Where(hand => !hand.IsEmpty()).Select(hand => new Held(hand.id, hand.IsBurned()))],
            [.. Kitchen.Current!.Machines.Where(machine => !machine.IsLocked).SelectMany(machine => machine.Offers)],
            game.Customers);
    }

    /// <summary>The dish itself and every dish that this kitchen can turn into it, the nearest first.</summary>
    public List<RECEIPE_ID> Lineage(RECEIPE_ID dish)
    {
        List<RECEIPE_ID> lineage = [dish];
        for (var next = 0; next < lineage.Count; next++)
        {
            foreach (var offer in Offers)
            {
                if (offer.Dish == lineage[next] && offer.From != RECEIPE_ID.NONE && !lineage.Contains(offer.From))
                    lineage.Add(offer.From);
            }
        }
        return lineage;
    }

    /// <summary>What a visit would do to a held dish, meant or not: a station tops whichever hand suits it first.</summary>
    public Offer? ChangeAt(Machine machine) => Hands
        .Where(held => !held.Burned)
        .SelectMany(held => Offers.Where(offer => offer.Kind == OfferKind.Change && offer.From == held.Dish))
        .Where(offer => offer.Machine == machine)
        .OrderByDescending(offer => ReceipeDeseigner.Instance.IsRecipeUnlocked(offer.Dish))
        .Cast<Offer?>()
        .FirstOrDefault();

    /// <summary>How things will stand once the chef has taken or changed a dish; null for any other visit.</summary>
    public Glance? After(Offer? visit)
    {
        if (visit is not { Kind: OfferKind.Take or OfferKind.Change } offer)
            return null;

        var (hands, offers) = (Hands.ToList(), Offers.ToList());
        offers.Remove(offer);
        if (offer.Kind == OfferKind.Take)
            hands.Add(new(offer.Dish));
        else
            hands[hands.IndexOf(new(offer.From))] = new(offer.Dish);
        return this with { Hands = hands, Offers = offers };
    }
}

/// <summary>A dish in the chef's hand.</summary>
internal readonly record struct Held(RECEIPE_ID Dish, bool Burned = false);
