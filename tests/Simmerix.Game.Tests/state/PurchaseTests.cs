/*
 * Tests what purchases and balances do to GameData and to the save. Changes are made through Data,
 * the game is restarted, and the saved location objects are compared with what should have
 * changed. A separate test checks that the LocationRecord tables give each food and decorative one
 * home.
 */
namespace Simmerix.Game.Tests.State;

public class PurchaseTests
{
    private static GameData Data => GameData.Instance;

    [Fact]
    public void Upgrades_stop_at_the_maximum_and_are_saved_with_their_own_location()
    {
        using var game = TestGame.Fresh();
        LevelDesigner.Instance.AreaIndex = 1;
        var maxFood = UpgradeDeseigner.Instance.GetIngredientMaxUpgradeLevel(INGREDIENTS_IDS.Salad);
        var maxMachine = UpgradeDeseigner.Instance.GetMachineMaxUpgradeLevel(MACHINE_IDS.Oven);
        Assert.False(Data.IsIngredientMaxUpgraded(INGREDIENTS_IDS.Salad) || Data.IsMachineMaxUpgraded(MACHINE_IDS.Oven));

        // Ten presses must outnumber the steps to either maximum, so that the later ones test the
        // stop. Potato belongs to location 0, and with AreaIndex at 1 its presses leave no trace
        // in the save.
        for (var press = 0; press < 10; press++)
        {
            Data.upgradeIngredientUpgradeLevel(INGREDIENTS_IDS.Salad);
            Data.upgradeIngredientUpgradeLevel(INGREDIENTS_IDS.Potato);
            Data.UpgradeMachineUpgradeLevel(MACHINE_IDS.Oven);
            Data.UpgradeMachineUpgradeLevel(MACHINE_IDS.DUSTBIN);
        }
        Data.PurChaseMachine(MACHINE_IDS.C2_SUPER_OVEN_FOR_DEVELOPER);
        Data.PurChaseDecorative(DecorativeId.C2_DEC9);
        Data.SetDecorativeUnlockPopUpShown(DecorativeId.Lamp);
        Data.setTimerHelpCompleted(true);
        // Ball is kept by location 0, so buying it from location 1 throws, whereas asking about
        // None just answers false.
        Assert.Throws<ArgumentException>(() => Data.PurChaseDecorative(DecorativeId.Ball));
        Assert.False(Data.IsDecorativePurChased(DecorativeId.None));
        game.Restart();

        Assert.Equal(["TimerHelpCompleted true"], Changed(0));
        Assert.Equal(
            [$"SaladUpgradeLevel {maxFood}", $"OvenMachineUpgradeLevel {maxMachine}", "SuperOvenPurchased true",
                "C2Dec9Purchased true", "IsLampUnlockPopUpShown true"],
            Changed(1));
        Assert.Equal(maxFood, Data.GetIngredientUpgradeLevel(INGREDIENTS_IDS.Salad, 1));

        // Skip(1) passes over AreaLevelData, the first key, and values of 0 or false count as
        // unchanged. The expected lists follow the save's key order.
        IEnumerable<string> Changed(int area) => game.Saved().Area(area).AsObject().Skip(1)
            .Where(pair => pair.Value!.ToString() is not ("0" or "false")).Select(pair => $"{pair.Key} {pair.Value}");
    }

    [Fact]
    public void Every_food_and_decorative_is_kept_by_exactly_one_location()
    {
        var locations = Enumerable.Range(0, 8).Select(LocationRecord.For).ToList();

        Assert.All(Enum.GetValues<INGREDIENTS_IDS>().Where(food => food >= 0),
            food => Assert.Single(locations, location => location.Has(LocationValue.FoodLevel, (int)food)));
        Assert.All(Enumerable.Range(0, 63),
            id => Assert.Single(locations, location => location.Has(LocationValue.DecorativeBought, id)));
    }

    [Fact]
    public void Balances_stop_at_zero_and_at_their_caps()
    {
        using var game = TestGame.Fresh();

        Data.SubCoins(1e6);
        Data.AddCoins(10);
        Data.AddTicket(500);
        Data.SubExtraTime(20);
        Data.gameData.SetPowerInstantCookCount(-99);
        Data.gameData.SetPowerInstantCookCount(1);
        // Coins show 10 because the subtraction stopped at 0; a negative balance would have
        // swallowed the 10.
        Assert.Equal((10, 100, 0, 1), (Data.COIN, Data.TICKET, Data.EXTRA_TIME, Data.gameData.PowerInstantCook));

        // Supplies above a lowered maximum last until the next addition.
        Data.AddEnergy(500);
        Data.setEnergyMaxVAlue(5);
        Constant.DeductSupply();
        Assert.Equal((99, true), (Data.ENERGY, Data.IsEnergyFull));
        // Adding nothing still applies the cap, which takes 99 down to 5.
        Data.AddEnergy(0);
        Assert.Equal(5, Data.ENERGY);
    }
}
