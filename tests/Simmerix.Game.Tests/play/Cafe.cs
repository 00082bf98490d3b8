/*
 * Builds a small, predictable level for the play tests: it takes the machines and ingredients of
 * level 4A and replaces the customers, delays and targets. A test calls With, serves or waits, and
 * uses the RunUntil helpers to stop at the moment it wants to check.
 */
namespace Simmerix.Game.Tests.Play;

/// <summary>Levels of the beach cafe with customers of a test's own choosing, who all come at once.</summary>
internal static class Cafe
{
    public const RECEIPE_ID Coconut = RECEIPE_ID.COCONUT_WATER;
    public const RECEIPE_ID Chips = RECEIPE_ID.POTATO_CHIPS;
    public const RECEIPE_ID SaucyChips = RECEIPE_ID.POTATO_CHIPS_RED_SAUCE;

    public static CustomerManager Manager => CustomerManager.Instance;

    public static CUSTOMER_DATA Orders(params RECEIPE_ID[] dishes) =>
        new(CUSTOMER_IDS.MAN, CUSTOMER_LOCATION_IDS.LOCATION_1, fixRewardTime: 2, dishes);

    public static TestGame With(params CUSTOMER_DATA[] customers) => With(level => level, customers);

    /// <summary>
    /// The change is applied last, so a test can override any default set here, such as the target
    /// of 1, which a single paid dish is enough to reach.
    /// </summary>
    public static TestGame With(Func<SUB_LEVEL_DATA, SUB_LEVEL_DATA> change, params CUSTOMER_DATA[] customers) =>
        TestGame.InKitchen(location: 1, level: "4A", level => change(new SUB_LEVEL_DATA
        {
            currentMachines = level.currentMachines,
            currentIngredients = level.currentIngredients,
            currentCustomers = customers,
            AllowRandomCustomerLocID = true,
            CustomerMaxSlotOpen = 4,
            MaxCustomerToSpawnAtFirstTime = 4,
            CustomerMinLongerDelay = 2,
            CustomerMaxLongerDelay = 2,
            MaxLevelTarget = 1,
            ComboValues = [3, 5, 8],
        }));

    public static int Price(RECEIPE_ID dish) => ReceipeDeseigner.Instance.GetReceipePrice(dish);

    /// <summary>
    /// Stops at the first step strictly below the share: with a MaxWaitTime of 40 and 50 percent,
    /// just under 20.
    /// </summary>
    public static TestGame RunUntilPatience(this TestGame game, Customer customer, float percent) =>
        game.RunUntil(() => customer.CurrentWaitTime < customer.MaxWaitTime * percent / 100, seconds: 200);

    /// <summary>
    /// Any state other than GAMEPLAY ends the run, whether the level was won or lost.
    /// </summary>
    public static TestGame RunUntilLevelEnds(this TestGame game) =>
        game.RunUntil(() => Constant.CurrentState != Constant.GAMEPLAY, seconds: 200);

    public static int TimesHeard(this TestGame game, SoundId sound) =>
        game.Host.Audio.Played.Count(name => name.Equals(sound.ToString(), StringComparison.OrdinalIgnoreCase));
}
