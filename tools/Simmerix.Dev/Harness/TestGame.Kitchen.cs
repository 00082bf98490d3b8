namespace Simmerix.Dev;

// Playing a level.
public sealed partial class TestGame
{
    public Chef Chef => Chef.Instance;

    /// <summary>The customers who are waiting for their order, in the order of their arrival.</summary>
    public IReadOnlyList<Customer> Customers =>
        CustomerManager.Instance.ActiveCustomerList.FindAll(guest => guest.IsWaitingForOrder);

    /// <summary>A new player, without tutorials, at the first moment of play.</summary>
    /// <param name="location">From 1, as players count.</param>
    /// <param name="change">Rewrites the sub-level's design for this game alone.</param>
    public static TestGame InKitchen(
        int location, string level = "1A", Func<SUB_LEVEL_DATA, SUB_LEVEL_DATA>? change = null, GameConfig? config = null)
    {
        var game = Fresh(config);
        GameData.Instance.FTUE = false;
        return game.EnterKitchen(location, level, change).RunUntilPlayStarts();
    }

    /// <summary>Loads a level straight away, past the map; it returns with the curtain still shut.</summary>
    public TestGame EnterKitchen(int location, string level, Func<SUB_LEVEL_DATA, SUB_LEVEL_DATA>? change = null)
    {
        var (area, designer) = (location - 1, LevelDesigner.Instance);
        designer.AreaIndex = area;
        (designer.LevelIndex, designer.SubLevelIndex) = SubLevelId.Parse(level);
        if (change is not null)
            Redesign(change(designer.Current));
        Stage.LoadScene(() => new KitchenScene(area));
        return Step(2);
    }

    /// <summary>Sits through the objective screen and the chef's intro.</summary>
    public TestGame RunUntilPlayStarts() => RunUntil(() => Chef.IsActionEnabled() && Constant.CurrentState == Constant.GAMEPLAY);

    public static Machine MachineAt(ALL_MACHINE_IDS slot) =>
        Kitchen.Current?.MachineAt(slot) ?? throw new InvalidOperationException($"This level has no {slot}");

    public TestGame Tap(ALL_MACHINE_IDS slot, CLICKED_IDS part = CLICKED_IDS.NONE) => Tap(MachineAt(slot).TapTarget(part));

    /// <summary>Waits until the machine has a dish to take.</summary>
    public TestGame WaitUntilReady(ALL_MACHINE_IDS slot) =>
        RunUntil(() => MachineAt(slot).Offers.Any(offer => offer.Kind == OfferKind.Take));

    public TestGame RunUntilChefRests() => RunUntil(() => !Chef.IsWalking());

    public Customer WaitForCustomer() => RunUntil(() => Customers.Count > 0).Customers[0];

    /// <summary>Puts up to two dishes into the chef's hands, as if he had cooked them.</summary>
    public TestGame Holding(params RECEIPE_ID[] dishes)
    {
        Chef.ResetHandValues();
        foreach (var dish in dishes)
            Chef.Receive(dish);
        return Step();
    }

    /// <summary>Has the chef bring a customer these dishes, or its whole order, without cooking them.</summary>
    public TestGame Serve(Customer customer, params RECEIPE_ID[] dishes)
    {
        foreach (var load in (dishes.Length > 0 ? dishes : [.. customer.Wanted]).Chunk(2))
            Holding(load).Tap(customer).RunUntilChefRests();
        return this;
    }

    private static void Redesign(SUB_LEVEL_DATA subLevel)
    {
        var designer = LevelDesigner.Instance;
        var levels = designer.areaData[designer.AreaIndex].levelData.ToArray();
        var subLevels = levels[designer.LevelIndex].subLevelData.ToArray();
        subLevels[designer.SubLevelIndex] = subLevel;
        levels[designer.LevelIndex] = new(subLevels);
        designer.areaData[designer.AreaIndex] = new(levels);
    }
}
