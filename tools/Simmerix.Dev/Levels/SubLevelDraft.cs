/*
 * Turns a plan and a sub-level's place in it into orders, waiting times and a finished table. The
 * constructor settles everything that depends on chance or on other fields, in an order that
 * matters: difficulty and rules, then length, orders and pay. Build and WaitFor only read those
 * fields, so they can be called repeatedly and in either order. The dealer's seed comes from the
 * sub-level's id, so the same plan gives the same orders on each run.
 */
namespace Simmerix.Dev;

/// <summary>Works one sub-level out from its location's plan: the orders first, then the pace, then the target.</summary>
public sealed class SubLevelDraft
{
    // Waves are of random size, so against a clock customers come faster than the target needs them,
    // and the target allows for those who are still waiting when time is up.
    private const double TimedRush = 1.4;
    private const double TimedShare = 0.85;

    // A heart needs a whole order served quickly, which is harder than serving it at all.
    private const double HeartShare = 0.85;

    private const double WaveJitter = 0.15;
    private const int ClockStep = 5;
    private const int PatienceCutPerSubLevel = 5;
    private const int LossesBeforeEasyMode = 3;
    private const float PatienceBackPerDish = 4;
    private const float ComboSeconds = 3.5f;

    private readonly LocationPlan plan;
    private readonly LevelPlan level;
    private readonly Rules rules;
    private readonly double difficulty;
    private readonly bool scripted;
    private readonly RECEIPE_ID[] dishes;
    private readonly List<RECEIPE_ID[]> orders;
    private readonly RECEIPE_ID[] vipOrder;

    public SubLevelDraft(int area, LocationPlan plan, SubLevelId id)
    {
        (this.plan, Id) = (plan, id);
        level = plan.Levels[id.Level];
        rules = level.RulesOf(id.SubLevel);
        difficulty = plan.Difficulty(id);
        // Opening falls back to the level's new dishes, so an A that introduces nothing is
        // scripted only if its plan names an opening.
        scripted = id.SubLevel == 0 && level.Opening.Length > 0;
        // Rounds to a multiple of five seconds: 93 / 5 is 18.6, which becomes 19 and so 95 s.
        Seconds = (int)Math.Round(plan.Seconds.At(difficulty) / ClockStep) * ClockStep;

        var dealer = new OrderDealer(plan, id);
        var dishesPerOrder = plan.DishesPerOrder.At(difficulty);
        // The deck holds a dish once per weight, so the average leans to what is ordered often;
        // the 1 is a further tap per order. With 1.5 dishes of 4 taps an order takes 7 taps, and
        // at 1.2 s each, 95 s has room for 11 customers.
        var tapsPerOrder = dishesPerOrder * dealer.Deck.Average(plan.TapsFor) + 1;
        var customers = (int)Math.Round(Seconds / (tapsPerOrder * plan.SecondsPerTap.At(difficulty)));
        dishes = dealer.Deck;
        orders = dealer.Deal(customers, dishesPerOrder);
        // Drawn even without the Vip rule, and after the other orders, because both use the same
        // deck and random numbers: drawing it earlier would change every order.
        vipOrder = dealer.DealLargest();
        if (scripted)
            orders[0] = level.Opening;

        // Comes after the opening is put in, so that its price counts. It is worked out whatever
        // the target is, since the budget adds up the pay of all sub-levels.
        Pay = ShareOf(orders.Sum(order => Budget.Takings(area, id.Level, order)));
    }

    public SubLevelId Id { get; }
    public int Seconds { get; }

    /// <summary>The coins of a narrow win, and so the target of a coin sub-level.</summary>
    public int Pay { get; }

    public float WaitFor(RECEIPE_ID dish) => scripted && level.Opening.Contains(dish) && level.OpeningWait is { } wait
        ? wait
        : (float)Math.Round(plan.Menu[dish].Wait * plan.Patience.At(difficulty));

    public SUB_LEVEL_DATA Build()
    {
        var timed = rules.HasFlag(Rules.Timed);
        var (targetType, target) = Target();
        // Goes by the whole deck and each dish's earlier steps, not by the orders dealt, so the
        // kitchen also has what an introduced but undealt dish needs.
        var steps = dishes.SelectMany(plan.StepsTo).Select(dish => plan.Menu[dish]).ToList();
        MACHINE_IDS[] shelf = Id.Level + 1 >= plan.ShelfFrom ? [MACHINE_IDS.STORAGE] : [];

        var customerGap = (double)Seconds / orders.Count / (timed ? TimedRush : 1);
        // A wave of 1 to Seats customers averages (Seats + 1) / 2. For 95 s, 11 orders, a clock
        // and 4 seats, the customer gap is 6.2 s and the wave gap 15.4 s, which the jitter spreads
        // from 13.1 to 17.7 s.
        var waveGap = customerGap * (level.Seats + 1) / 2;
        return new()
        {
            PatienceTimeDecreasePer = PatienceCutPerSubLevel * (Id.SubLevel + 1),
            LevelEasyMaxRetryCount = LossesBeforeEasyMode,
            AllowRandomCustomerId = !scripted,
            AllowRandomCustomerLocID = true,
            ShuffleCustomerListPermission = Id.SubLevel > 0,
            SuperStoveOn = rules.HasFlag(Rules.SuperStove),
            MaxLevelTime = timed ? Seconds : 0,
            CustomerMinLongerDelay = Tenths(waveGap * (1 - WaveJitter)),
            CustomerMaxLongerDelay = Tenths(waveGap * (1 + WaveJitter)),
            // Short enough for the largest wave to be in before the next one replaces it.
            CustomerShorterDelay = Tenths(customerGap / 2),
            CustomerShorterDelayAddOn = Tenths(customerGap / 2),
            CustomerMaxSlotOpen = level.Seats,
            MaxCustomerToSpawnAtFirstTime = Math.Min(level.Seats, Id.SubLevel == 0 ? 2 : 3),
            LevelTargetType = targetType,
            MaxLevelTarget = target,
            DontBurn = rules.HasFlag(Rules.NoBurn),
            DontWaste = rules.HasFlag(Rules.NoWaste),
            IsKeyAvailable = rules.HasFlag(Rules.Key),
            currentCustomers = [.. orders.Select(Customer)],
            currentIngredients = [.. steps.SelectMany(step => step.Stations).Distinct().Order()],
            currentMachines = [.. steps.SelectMany(step => step.Machines).Distinct().Order(), MACHINE_IDS.DUSTBIN, .. shelf],
            ComboTime = ComboSeconds,
            ComboValues = plan.ComboValues,
            currentVipCustomers = rules.HasFlag(Rules.Vip) ? [Customer(vipOrder, orders.Count)] : [],
        };
    }

    /// <summary>
    /// The mask drops the other rules, so Coins with Timed still matches Coins. No target, or two
    /// at once, matches no case and throws, though only when the table is built.
    /// </summary>
    private (LEVEL_TARGET_TYPE, int) Target() => (rules & (Rules.Coins | Rules.Hearts | Rules.Dishes)) switch
    {
        Rules.Coins => (LEVEL_TARGET_TYPE.COIN, Pay),
        Rules.Hearts => (LEVEL_TARGET_TYPE.HEART, ShareOf(orders.Count * HeartShare)),
        Rules.Dishes => (LEVEL_TARGET_TYPE.DISH, ShareOf(orders.Sum(order => order.Length))),
        _ => throw new ContentException($"{LocationPlan.FileName}: {Id} needs exactly one of Coins, Hearts and Dishes."),
    };

    private int ShareOf(double whole) =>
        (int)Math.Round(whole * plan.TargetShare.At(difficulty) * (rules.HasFlag(Rules.Timed) ? TimedShare : 1));

    /// <summary>
    /// The place moves both the kind and the seat on by one per customer, each wrapping round: with
    /// 4 seats, place 5 gets seat 1. The VIP takes the place after the last ordinary customer.
    /// </summary>
    private CUSTOMER_DATA Customer(RECEIPE_ID[] order, int place)
    {
        var kinds = Enum.GetValues<CUSTOMER_IDS>();
        var seat = (CUSTOMER_LOCATION_IDS)(place % level.Seats);
        return new(kinds[(Id.Level + place) % kinds.Length], seat, PatienceBackPerDish, order);
    }

    private static float Tenths(double seconds) => (float)Math.Round(seconds, 1);
}
