namespace Simmerix.Dev;

/// <summary>The cook's head: from a glance at any kitchen to the next tap. It remembers only this level.</summary>
internal sealed partial class Planner(LocationPlan plan, Skill skill)
{
    /// <summary>A heart is lost for good once the bar has been this low.</summary>
    private const float HeartLostShare = 0.38f;

    private const float TapsPerDish = 2;
    private const float UsualWalkSeconds = 0.5f;
    private const float RescueTaps = 4;
    private const float LastChanceTaps = 3;

    /// <summary>Where a burned dish is fatal, no more are on the heat than two hands can take off it.</summary>
    private const int CarefulDishesOnHeat = 2;

    private readonly SUB_LEVEL_DATA level = LevelDesigner.Instance.Current;
    private readonly float tapSeconds = MathF.Max(skill.SecondsPerTap, UsualWalkSeconds);
    private readonly HashSet<Customer> heartless = [];

    // A burned dish can only go into the dustbin, so a ban on waste is a ban on burning too.
    private bool IsCareful => level.DontBurn || level.DontWaste;

    /// <summary>Every tap worth making, the best first.</summary>
    public IEnumerable<Move> Moves(Glance glance, Vector2 chef)
    {
        var tickets = new Tickets(glance, glance.Customers.OrderBy(guest => (IsHopeless(guest), Slack(guest))));
        return tickets.All.Select(ticket => NextStep(glance, ticket)).OfType<Move>()
            .Concat(Chores(glance, tickets))
            .OrderBy(move => move.CostFrom(chef));
    }

    private Move? NextStep(Glance glance, Ticket ticket)
    {
        if (ticket.InHand == ticket.Dish)
        {
            var errand = Slack(ticket.Customer) < LastChanceTaps * tapSeconds ? Errand.ServeAtOnce : Errand.Serve;
            return new(errand, ticket.Customer, ticket.Customer.ChefStandPosition, ticket.Rank);
        }

        if (ticket.InHand is { } held)
        {
            return glance.Offers
                .Where(offer => offer.From == held && ticket.Lineage.Contains(offer.Dish))
                .Where(offer => glance.ChangeAt(offer.Machine) == offer)
                .Select(offer => new Move(Errand.Top, offer, ticket.Rank))
                .FirstOrDefault();
        }

        return ticket.Source is not { } source || !IsPossible(glance, source) ? null : source.Kind switch
        {
            OfferKind.Start when MayStart(glance, source) => new(Errand.Start, source, ticket.Rank),
            OfferKind.Advance when !source.FeedsStove || MayStart(glance, source) => new(Errand.Advance, source, ticket.Rank),
            OfferKind.Take => new(Errand.Take, source, ticket.Rank),
            _ => null,
        };
    }

    private static bool IsPossible(Glance glance, Offer offer) =>
        (glance.HasFreeHand || !offer.NeedsFreeHand) && (offer.Kind != OfferKind.Take || glance.ChangeAt(offer.Machine) is null);

    private bool MayStart(Glance glance, Offer start)
    {
        // With full hands and a dish about to burn, freeing a hand comes first.
        if (!glance.HasFreeHand && glance.Offers.Any(NeedsRescue))
            return false;
        return !IsCareful || !(start.FeedsStove || start.Machine is Feeder or Stove or BatchMachine)
            || glance.Offers.Where(IsOnHeat).DistinctBy(offer => offer.Machine).Count() < CarefulDishesOnHeat;
    }

    private bool NeedsRescue(Offer offer) =>
        offer.Kind is OfferKind.Take or OfferKind.Advance && offer.SecondsLeft < RescueTaps * tapSeconds;

    private static bool IsOnHeat(Offer offer) =>
        offer is { Machine: Stove or BatchMachine, SecondsLeft: < float.PositiveInfinity };

    /// <summary>The seconds until a customer no longer counts toward the target.</summary>
    private float Slack(Customer customer)
    {
        if (level.LevelTargetType != LEVEL_TARGET_TYPE.HEART)
            return customer.CurrentWaitTime;

        var slack = customer.CurrentWaitTime - customer.MaxWaitTime * HeartLostShare;
        if (slack <= 0)
            heartless.Add(customer);
        return heartless.Contains(customer) ? customer.CurrentWaitTime : slack;
    }

    private bool IsHopeless(Customer customer) =>
        Slack(customer) < (customer.Wanted.Count - 1) * TapsPerDish * tapSeconds || heartless.Contains(customer);
}
