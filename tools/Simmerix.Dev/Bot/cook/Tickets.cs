namespace Simmerix.Dev;

/// <summary>One ordered dish, and what in the kitchen has been set aside to become it.</summary>
/// <param name="Rank">Its customer's place by urgency, from 0.</param>
internal sealed record Ticket(Customer Customer, int Rank, RECEIPE_ID Dish, List<RECEIPE_ID> Lineage)
{
    public RECEIPE_ID? InHand { get; set; }

    public Offer? Source { get; set; }
}

/// <summary>Shares out what is held, ready, cooking or can be started among the ordered dishes, the most urgent first.</summary>
internal sealed class Tickets
{
    /// <summary>The kinds of offer that lead to a dish, the quickest first.</summary>
    private static readonly OfferKind[] Sources = [OfferKind.Take, OfferKind.Advance, OfferKind.Wait, OfferKind.Start];

    public Tickets(Glance glance, IEnumerable<Customer> byUrgency)
    {
        All = [.. byUrgency.SelectMany((guest, rank) =>
            guest.Wanted.Select(dish => new Ticket(guest, rank, dish, glance.Lineage(dish))))];
        SpareDishes = [.. glance.Hands];
        SpareOffers = [.. glance.Offers.Where(offer => offer.From == RECEIPE_ID.NONE)];

        // A finished dish goes to someone who wants it as it is, before anyone has it topped.
        All.ForEach(ticket => ClaimHeld(ticket, [ticket.Dish]));
        All.ForEach(ticket => ClaimHeld(ticket, ticket.Lineage));
        All.ForEach(ClaimSource);
    }

    public List<Ticket> All { get; }

    /// <summary>Held dishes that are burned or that nobody wants.</summary>
    public List<Held> SpareDishes { get; }

    public List<Offer> SpareOffers { get; }

    private void ClaimHeld(Ticket ticket, List<RECEIPE_ID> suitable)
    {
        var hand = SpareDishes.FindIndex(held => !held.Burned && suitable.Contains(held.Dish));
        if (ticket.InHand is not null || hand < 0)
            return;
        ticket.InHand = SpareDishes[hand].Dish;
        SpareDishes.RemoveAt(hand);
    }

    /// <summary>Whether the dish that the offer would replace has gone to a more urgent order.</summary>
    private bool RobsAnother(Offer offer) => offer.Replaces != RECEIPE_ID.NONE
        && All.Exists(ticket => ticket.Source is { Machine: not Stove, Kind: not OfferKind.Take } source
            && source.Dish == offer.Replaces);

    private void ClaimSource(Ticket ticket)
    {
        if (ticket.InHand is not null)
            return;
        ticket.Source = SpareOffers
            .Where(offer => Sources.Contains(offer.Kind) && ticket.Lineage.Contains(offer.Dish) && !RobsAnother(offer))
            .OrderBy(offer => (Array.IndexOf(Sources, offer.Kind), ticket.Lineage.IndexOf(offer.Dish), offer.SecondsLeft))
            .Cast<Offer?>()
            .FirstOrDefault();
        if (ticket.Source is { } source)
            SpareOffers.Remove(source);
    }
}
