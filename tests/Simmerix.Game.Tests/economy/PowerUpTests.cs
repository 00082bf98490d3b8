/*
 * Checks how power-ups unlock, are used up and are granted in packs. The tests call Manager
 * directly, without a level, so they have to make the calls in the order a level would:
 * CheckPowerUps at its start, the resets after it.
 */
using static Simmerix.Game.Economy.BOOSTER_PACK_ID;

namespace Simmerix.Game.Tests.Economy;

public class PowerUpTests : EconomyTest
{
    /// <summary>
    /// The expected ids stand in the order of the enum's values, not of unlocking: NOBURN opens
    /// first yet follows INSTANT_COOK in the last row.
    /// </summary>
    [Theory]
    [InlineData(1, "10A")]
    [InlineData(2, "4A")]
    [InlineData(2, "5A", NOBURN)]
    [InlineData(2, "6A", NOBURN, EXTRA_TIP)]
    [InlineData(2, "7A", INSTANT_COOK, NOBURN, EXTRA_TIP, COMBOPACK2)]
    public void Power_ups_open_one_by_one_in_the_second_location(int location, string level, params BOOSTER_PACK_ID[] open)
    {
        using var game = TestGame.Fresh().Reach(location, level);
        Assert.Equal(open, Enum.GetValues<BOOSTER_PACK_ID>().Where(Manager.IsBoosterUnlocked));
    }

    [Fact]
    public void The_last_unit_still_works_in_its_level_and_is_switched_off_only_afterwards()
    {
        using var game = TestGame.Fresh();
        // A fresh game holds 2 of each, so this leaves a single NO_BURN.
        Manager.AddPowerUpCount(POWERUP_ID.NO_BURN, -1);
        Data.gameData.PowerDontBurnIsActive = Data.gameData.PowerDoubleMoneyIsActive = true;

        // Takes one unit of each active power-up: NO_BURN goes from 1 to 0, the tip from 2 to 1,
        // and instant cook, being inactive, stays at 2.
        Manager.CheckPowerUps();
        Assert.Equal([0, 1, 2], PowerUps);
        Assert.True(Manager.IsPowerUpEnabled(POWERUP_ID.NO_BURN));

        // The resets switch off what has run out; the tip still has a unit and stays on.
        Manager.ResetDontBurnPowerUps();
        Manager.ResetDoubleMoneyPowerUps();
        Manager.ResetInstantCookPowerUps();
        Assert.Equal([false, true, false], DecorativeAndPowerUpManager.PowerUps.Select(Manager.IsPowerUpEnabled));
    }

    [Fact]
    public void A_combination_pack_gives_its_seconds_by_the_multiplier_alone()
    {
        using var game = TestGame.Fresh();
        var before = (Data.EXTRA_CUTOMERS, Data.EXTRA_TIME, Data.LOLLIPOP);

        // Counts are gift times multiplier, 3 * 2 = 6, but the time is 2 * 15 = 30 seconds; with
        // the gift counted in it would be 90.
        Goods.Grant(new BoosterProduct(COMBOPACK2, price: 1, giftValue: 3, multiplyer: 2).Contents());

        Assert.Equal(
            (before.EXTRA_CUTOMERS + 6, before.EXTRA_TIME + 30, before.LOLLIPOP + 6),
            (Data.EXTRA_CUTOMERS, Data.EXTRA_TIME, Data.LOLLIPOP));
        // The 2 of a fresh game plus 6.
        Assert.Equal([8, 8, 8], PowerUps);
    }
}
