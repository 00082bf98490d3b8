namespace Simmerix.Dev;

// The taps that serve no order: saving food, clearing it away and getting ahead.
internal sealed partial class Planner
{
    private readonly HashSet<RECEIPE_ID> everWanted = [];

    private IEnumerable<Move> Chores(Glance glance, Tickets tickets)
    {
        everWanted.UnionWith(tickets.All.SelectMany(ticket => ticket.Lineage));
        var needed = tickets.All
            .Where(ticket => ticket is { InHand: null, Source: null })
            .SelectMany(ticket => plan.StepsTo(ticket.Dish).SelectMany(KindsFor))
            .ToHashSet();

        foreach (var offer in glance.Offers.Where(offer => IsPossible(glance, offer)))
        {
            var blocks = needed.Contains(offer.Machine.MachineType) && tickets.SpareOffers.Contains(offer);
            if (NeedsRescue(offer))
                yield return new(Errand.Rescue, offer);
            else if (offer.Kind == OfferKind.Clear && (blocks || !level.DontWaste))
                yield return new(Errand.Clear, offer);
            else if (blocks && offer.Kind == OfferKind.Take && tickets.SpareDishes.Count == 0 && IsInTheWay(glance, offer))
                yield return new(Errand.Unblock, offer);
            else if (offer.Kind == OfferKind.Take && IsAbandoned(tickets, offer))
                yield return new(Errand.Unblock, offer);
            else if (blocks && offer.FeedsStove && MayStart(glance, offer))
                yield return new(Errand.Unblock, offer);
            else if (offer is { Kind: OfferKind.Start, Replaces: RECEIPE_ID.NONE } && IsWorthPreparing(glance, tickets, offer))
                yield return new(Errand.Prepare, offer);
        }

        if (Disposal(glance, tickets) is { } disposal)
            yield return disposal;
    }

    /// <summary>A machine that is still cooking will have more to give without being emptied.</summary>
    private static bool IsInTheWay(Glance glance, Offer take) =>
        !glance.Offers.Any(offer => offer.Machine == take.Machine && offer.Kind == OfferKind.Wait);

    /// <summary>Nobody wants this dish any more, and another that is wanted waits for its place in the machine.</summary>
    private static bool IsAbandoned(Tickets tickets, Offer take)
    {
        var claims = tickets.All.Select(ticket => ticket.Source).Where(source => source?.Machine == take.Machine).ToList();
        return claims.Count > 0 && claims.TrueForAll(claim => claim is { Kind: OfferKind.Wait } wait && wait.Dish != take.Dish);
    }

    /// <summary>While a customer walks in, a dish ordered before is put on, unless it would crowd another out.</summary>
    private bool IsWorthPreparing(Glance glance, Tickets tickets, Offer start)
    {
        bool Competes(Offer other) => other.Kind == OfferKind.Start && other.Dish != start.Dish
            && (other.Machine == start.Machine || KindsFor(other.Dish).Intersect(KindsFor(start.Dish)).Any());

        return !IsCareful && everWanted.Contains(start.Dish) && tickets.SpareDishes.Count == 0
            && CustomerManager.Instance.ActiveCustomerList.Exists(guest => guest.customerSubState == Customer.None)
            && !tickets.SpareOffers.Exists(offer => offer.Dish == start.Dish && offer.Kind != OfferKind.Start)
            && !glance.Offers.Any(Competes);
    }

    private MACHINE_IDS[] KindsFor(RECEIPE_ID step) => plan.Menu.GetValueOrDefault(step)?.Machines ?? [];

    /// <summary>A spare dish goes onto the shelf or, failing that, waits in hand until it holds the work up.</summary>
    private Move? Disposal(Glance glance, Tickets tickets)
    {
        var machines = Kitchen.Current!.Machines;
        var bin = level.DontWaste ? null : machines.OfType<Dustbin>().FirstOrDefault();
        if (bin is not null && glance.Hands.Any(held => held.Burned))
            return new(Errand.BinBurned, bin, bin.ChefStandPosition);

        // The shelf and the dustbin both take the dish that was picked up first.
        if (glance.Hands.Where(held => !held.Burned).ToList() is not [var first, ..] || !tickets.SpareDishes.Contains(first))
            return null;
        if (machines.OfType<StorageHandler>().FirstOrDefault(shelf => shelf.Stored.IsEmpty()) is { } shelf)
            return new(Errand.PutAway, shelf, shelf.ChefStandPosition);

        var isHeldUp = tickets.All.Count > 0 && !tickets.All.Exists(ticket => ticket.Source is { Kind: OfferKind.Wait });
        return bin is not null && isHeldUp ? new(Errand.PutAway, bin, bin.ChefStandPosition) : null;
    }
}
