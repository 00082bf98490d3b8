/*
 * Checks bought and granted advantages by comparing a customer's patience or the level's earnings
 * with values computed from the recipes. Each test sets its advantage after the kitchen is built
 * and before it waits for the customer.
 */
using static Simmerix.Game.Tests.Play.Cafe;

namespace Simmerix.Game.Tests.Play;

/// <summary>What power-ups, decoratives and the easy mode do to a customer's patience and payment.</summary>
public class AdvantageTests
{
    private static DecorativeAndPowerUpManager Shop => DecorativeAndPowerUpManager.Instance;
    private static float PlainPatience => ReceipeDeseigner.Instance.GetReceipeWaitTime(Chips);

    [Fact]
    public void The_tip_power_up_doubles_the_dishes_but_not_the_recipe_bonus()
    {
        using var game = With(Orders(Chips, Coconut));
        GameData.Instance.gameData.PowerDoubleMoneyIsActive = true;

        game.Serve(game.WaitForCustomer()).RunUntilLevelEnds();
        // The 1 is the bonus for a second dish in one order. If the power-up doubled that too, the
        // sum would end in 2.
        Assert.Equal(2 * (Price(Chips) + Price(Coconut)) + 1, Constant.CurrentLevelTarget);
    }

    [Fact]
    public void A_fully_decorated_cafe_gives_all_the_patience_and_tips_that_its_bars_promise()
    {
        using var game = With(Orders(Chips)).BuyAllDecoratives(0);
        (LevelDesigner.Instance.LevelIndex, LevelDesigner.Instance.SubLevelIndex) = (3, 0); // Back to the level in play.
        var customer = game.WaitForCustomer();
        Assert.Equal(PlainPatience + Shop.GetMaxCustomerPatienceValue(), customer.MaxWaitTime);

        game.Serve(customer).RunUntilLevelEnds();
        Assert.Equal(Price(Chips) + Shop.GetMaxExtraTipValue(), Constant.CurrentLevelTarget);
    }

    [Theory]
    [InlineData(false, 0.75f)]
    [InlineData(true, 1f)]
    public void The_easy_mode_lifts_a_levels_cut_in_patience(bool easy, float share)
    {
        using var game = With(level => level with { PatienceTimeDecreasePer = 25 }, Orders(Chips));
        AnalyticsData.IsEasyLevel = easy;

        // A cut of 25 percent leaves 0.75 of the plain patience, and the easy mode brings the
        // share back to 1.
        Assert.Equal(PlainPatience * share, game.WaitForCustomer().MaxWaitTime, precision: 3);
    }
}
