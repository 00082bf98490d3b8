/*
 * Checks what starting a level demands, costs and leaves behind: supplies, power-ups, outfit
 * pieces on trial and the easing of a level lost too often. The tests go through the map's target
 * panel, either tap by tap or with StartLevel, and then read the result from the player's record.
 * That record, LevelDesigner and AnalyticsData are reached through statics, so values are set
 * after OnMap has built the game.
 */
namespace Simmerix.Game.Tests.Map;

public sealed class LaunchTests
{
    private static GameData Player => GameData.Instance;

    [Fact]
    public void StartChargesOnceAndTheLaunchIgnoresEscapeAndOtherLevels()
    {
        using var game = TestGame.OnMap(1, "2B");
        // Starting from the maximum makes the charge exact: a second charge from the double tap
        // would leave less than the maximum minus one level's cost.
        Player.AddEnergy(Player.EnergyMaxValue);
        game.TapLevel(2).Tap(game.TargetPanel.StartButton).Tap(game.TargetPanel.StartButton).Back().TapLevel(3);
        Assert.True(game.Map.TargetPanel.Active);
        Assert.Equal(Constant.START_SCREEN, Constant.CurrentState);
        game.RunUntil(() => Kitchen.Current is { IsAlive: true }, seconds: 3);

        Assert.Equal(Player.EnergyMaxValue - Player.EnergyToPlayLevel, Player.ENERGY);
        // Zero-based, so (1, 1) is 2B: the late tap on level 3 has not changed what is launched.
        Assert.Equal((1, 1), (LevelDesigner.Instance.LevelIndex, LevelDesigner.Instance.SubLevelIndex));
        Assert.Equal((LEVEL_STATUS.UNLOCKED_PLAYED, 1), (Player.SubLevelStatus, Player.LevelStartCount(0, 1, 1)));
        Assert.Contains(1, game.Phone.Notifications.Keys);
    }

    /// <summary>
    /// One supply is just enough and leaves 0; none opens the energy popup instead. With unlimited
    /// supplies the level starts and the 1 stays.
    /// </summary>
    [Theory]
    [InlineData(1, false, true, 0)]
    [InlineData(0, false, false, 0)]
    [InlineData(1, true, true, 1)]
    public void ALevelNeedsItsSuppliesUnlessTheyAreUnlimited(int supplies, bool unlimited, bool starts, int left)
    {
        using var game = TestGame.OnMap(2);
        Player.SubEnergy(Player.ENERGY - supplies);
        if (unlimited)
        {
            Constant.IS_UNLIMITED_SUPPLY_1H_OPEN = true;
            TimerRewardsEngine.Instance.rewardClaimed(TimerRewardsEngine.UNLIMITED_SUPPLY_1H);
            // The claimed reward has to take effect first; the further step lets the bar redraw
            // its label.
            game.RunUntil(Player.IsUnlimitedSupplyAvailable).Step();
            Assert.Equal(StringConstant.Infinite, GameHud.instance!.Supplies.Label.Text);
        }

        game.TapLevel(1).Tap(game.TargetPanel.StartButton);
        Assert.Equal((starts, !starts, left), (game.Map.PlayingStarted, game.Map.EnergyPopOpen, (int)Player.ENERGY));
    }

    [Fact]
    public void ABeginnerWhoRunsLowIsRefilledOnlyOnce()
    {
        using var game = TestGame.OnMap();
        // Ten supplies are not yet low, nine are: the gift opens on the next step and fills the
        // supply.
        Player.SubEnergy(Player.ENERGY - 10);
        Assert.False(game.TapLevel(1).Map.SupplyGiftOpen);
        Player.SubEnergy(1);
        Assert.True(game.Step().Map.SupplyGiftOpen);
        Assert.True(Player.IsEnergyFull);

        // Even an empty supply brings no second refill.
        Player.SubEnergy(Player.ENERGY);
        game.Step();
        Assert.Equal(0, Player.ENERGY);
    }

    [Fact]
    public void ALockedLevelOpensNothingAndAFinishedOneSaysSo()
    {
        using var game = TestGame.OnMap(1, "2A").TapLevel(5);
        Assert.False(game.Map.AnyPopUpOpen() || game.Map.TargetPanel.Active);
        game.TapLevel(1);
        Assert.Contains(StringConstant.Level_Alert, TestGame.ShownTexts());
        Assert.False(game.Map.TargetPanel.Active);
    }

    [Fact]
    public void OnlyAnUnlockedPowerUpSwitchesOnAndTheLaunchTakesOneFromItsStock()
    {
        using var game = TestGame.OnMap(2, "5A");
        var record = Player.gameData;
        // Zero-based again: location 1, level 4, sub-level C. Without its stars 4C is open to play
        // once more, though the player has reached location 2.
        record.areas[0].levelInfo[3].subLevelInfo[2].starValue = 0;
        game.Tap(game.LevelPanel.LeftArrow).RunUntilMapSettles().TapLevel(4);
        var (noBurn, tips) = (record.PowerDontBurn, record.PowerDoubleMoney);
        game.Tap(game.TargetPanel.PowerUps[1]).Run(0.3f);
        Assert.True(game.Map.AlertPopOpen);

        // The first Back closes the alert. The power-up is then switched on before the second
        // Back, and must still be used when 4C starts.
        game.Back().Run(0.3f).Tap(game.TargetPanel.PowerUps[0]).Back().StartLevel("4C");
        Assert.Equal((noBurn - 1, tips), (record.PowerDontBurn, record.PowerDoubleMoney));
    }

    [Fact]
    public void ASubLevelLostOftenEnoughIsEasedUntilAnotherIsPlayed()
    {
        using var game = TestGame.OnMap(1, "8B").StartLevel("8B");
        var losses = LevelDesigner.Instance.MaxCountForLevelEasy;
        // With a limit of zero the loop would be skipped and the easing would be checked without a
        // single loss.
        Assert.True(losses > 0);
        for (var lost = 0; lost < losses; lost++)
        {
            // Checked before each loss: with a limit of 3, the level is not eased after 0, 1 or 2
            // losses, only on the start that follows the third.
            Assert.False(AnalyticsData.IsEasyLevel);
            AnalyticsData.IncrementLooseCount();
            game.ReturnToMap().StartLevel("8B");
        }

        Assert.True(AnalyticsData.IsEasyLevel);
        game.ReturnToMap().StartLevel("9A");
        Assert.Equal((false, 0), (AnalyticsData.IsEasyLevel, AnalyticsData.lastLevelLooseCount));
    }

    [Fact]
    public void AnOutfitPieceOnTrialLastsOneLevelAndABoughtOneStays()
    {
        using var game = TestGame.OnMap();
        var record = Player.gameData;
        var lent = record.avatardata.DressList.First(card => !card.FirstTimeUssageCompleted);
        var bought = record.avatardata.HatList.First(card => card.usageType == AVATAR_USAGE_TYPE.UNLIMITED);
        // Its trial uses are spent, so only its unlimited usage type lets the hat stay on when the
        // level starts.
        bought.FirstTimeUsedCount = bought.FirstTimeMaxUsageCount;
        (record.DressId, record.HatId, lent.Purchased, bought.Purchased) = (lent.id, bought.id, true, true);

        game.StartLevel("1A");
        Assert.Equal((DressIdType.DEFAULT, false, 1), (record.DressId, lent.Purchased, lent.FirstTimeUsedCount));
        Assert.Equal((bought.id, true), (record.HatId, bought.Purchased));
    }
}
