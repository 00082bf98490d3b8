namespace Simmerix.Game.Tests.Machines;

/// <summary>A level with every machine of its kitchen, and all the time in the world to try them.</summary>
internal static class Cooking
{
    /// <param name="level">Decides which recipes are unlocked.</param>
    public static TestGame Start(
        int location = 1, string level = "10A", int upgrades = 0, Func<SUB_LEVEL_DATA, SUB_LEVEL_DATA>? change = null)
    {
        var game = TestGame.Fresh();
        GameData.Instance.FTUE = false;
        BareKitchen.UpgradeAll(location - 1, upgrades);
        var layout = KitchenData.Load(location - 1).Machines;
        return game.EnterKitchen(location, level, design => (change ?? (same => same))(design with
        {
            currentMachines = [.. layout.Select(entry => entry.MachineType)],
            currentIngredients = [.. layout.Select(entry => entry.Ingredient).OfType<INGREDIENTS_IDS>()],
            MaxLevelTime = 3600,
            LevelTargetType = LEVEL_TARGET_TYPE.COIN,
            SuperStoveOn = false,
            DontBurn = false,
            DontWaste = false,
        })).RunUntilPlayStarts();
    }

    /// <summary>Checks what a station makes of a dish that the chef holds alone.</summary>
    public static void AssertStationMakes(int location, string level, ALL_MACHINE_IDS station, RECEIPE_ID held, RECEIPE_ID made)
    {
        using var game = Start(location, level).Holding(held).Visit(station);
        game.AssertHolds(made);
    }

    public static TestGame Visit(this TestGame game, params ALL_MACHINE_IDS[] slots) =>
        slots.Aggregate(game, (_, slot) => game.Tap(slot).RunUntilChefRests());

    public static TestGame Visit(this TestGame game, Machine machine, CLICKED_IDS part = CLICKED_IDS.NONE) =>
        game.Tap(machine.TapTarget(part)).RunUntilChefRests();

    /// <summary>Spoils the held dishes of a recipe.</summary>
    public static TestGame Burned(this TestGame game, RECEIPE_ID dish)
    {
        HandObject[] hands = [game.Chef.getLeftHandObject(), game.Chef.getRightHandObject()];
        foreach (var hand in hands.Where(hand => hand.id == dish))
            hand.objectQuality = HandObject.Burned;
        return game;
    }

    public static int Count(this Machine machine, OfferKind kind) => machine.Offers.Count(offer => offer.Kind == kind);

    /// <summary>How much game time passes until the condition holds.</summary>
    public static double SecondsUntil(this TestGame game, Func<bool> condition)
    {
        var start = Stage.Time.Now;
        game.RunUntil(condition);
        return Stage.Time.Now - start;
    }

    public static void AssertHolds(this TestGame game, params RECEIPE_ID[] dishes) =>
        Assert.Equal(dishes.Order(), game.Chef.HeldDishes.Order());
}
