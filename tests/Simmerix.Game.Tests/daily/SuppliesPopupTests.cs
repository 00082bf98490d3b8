/*
 * Checks what the popup for more supplies charges, when it refuses and where it leads. Most tests
 * call Open to set exact supplies and gems, tap a button, let the game run and compare the
 * balances.
 */
namespace Simmerix.Game.Tests.Daily;

public sealed class SuppliesPopupTests
{
    private static GameData Player => GameData.Instance;

    /// <summary>
    /// A full refill costs 10 gems, so 12 leave 2. Five missing out of 100 would come to half a gem
    /// and cost nothing.
    /// </summary>
    [Theory]
    [InlineData(95, 0, 0)]
    [InlineData(0, 12, 2)]
    public void A_refill_costs_its_share_of_the_full_price_and_closes_the_popup(int supplies, int gems, int gemsLeft)
    {
        using var game = Open(supplies, gems);
        game.Tap(EnergyScreen.Instance!.RefillButton).Run(3);
        Assert.Equal((100, gemsLeft, false), (Player.ENERGY, Player.GEM, game.Map.EnergyPopOpen));
    }

    [Fact]
    public void Single_supplies_are_sold_until_the_gems_run_out_and_the_shop_opens()
    {
        // One supply costs 20 gems: the first tap leaves 5, too few for the second, which opens
        // the shop instead.
        using var game = Open(supplies: 0, gems: 25);
        var one = EnergyScreen.Instance!.OneButton;
        game.Tap(one).Run(2).Tap(one).Run(2);
        Assert.Equal((1, 5, true), (Player.ENERGY, Player.GEM, game.Map.ShopPopOpen));
    }

    [Fact]
    public void With_the_supplies_full_a_single_one_is_still_offered_but_its_press_only_sounds()
    {
        using var game = Open(supplies: 99, gems: 50);
        var screen = EnergyScreen.Instance!;
        game.Tap(screen.OneButton).Run(2);
        Assert.True(TestGame.CanTap(screen.OneButton));
        Assert.False(screen.RefillButton.IsShown || screen.VideoButton.IsShown);
        Assert.Contains(StringConstant.Supplies_Full, TestGame.ShownTexts());

        // Counted after the first purchase, so the one extra sound belongs to the press that buys
        // nothing.
        var clicks = game.Host.Audio.Played.Count(sound => sound == "button_press_sound");
        game.Tap(screen.OneButton).Run(2);
        Assert.Equal((100, 30), (Player.ENERGY, Player.GEM));
        Assert.Equal(clicks + 1, game.Host.Audio.Played.Count(sound => sound == "button_press_sound"));
    }

    [Fact]
    public void Inside_a_level_the_refill_arrives_too()
    {
        using var game = TestGame.InKitchen(1);
        game.FinishLevel(LevelDesigner.Instance.MaxLevelTarget);
        // Opens the popup from the result screen, which must still be the current state after the
        // refill.
        Player.NotEnoughEnergy();
        game.Run(0.5f).Tap(EnergyScreen.Instance!.RefillButton).Run(3);
        Assert.Equal((100, Constant.RESULT_SCREEN), (Player.ENERGY, Constant.CurrentState));
    }

    /// <summary>
    /// Empties both balances before adding, so the amounts are exact whatever the map start left
    /// behind.
    /// </summary>
    private static TestGame Open(int supplies, int gems)
    {
        var game = TestGame.OnMap(1, "5A");
        Player.SubEnergy(Player.ENERGY);
        Player.AddEnergy(supplies);
        Player.SubGems(Player.GEM);
        Player.AddGems(gems);
        game.Map.OpenGetEnergyPanel();
        return game.Run(0.5f);
    }
}
