/*
 * Plays levels to chosen moments and takes a picture at each. Shoot runs five scenes one after
 * another, and each starts its own game and disposes of it at the end. Scenes reach rare outcomes
 * by writing the level's static counters and flags directly, then let the game run until the
 * matching window shows. The run times between steps decide which point of an animation the
 * picture catches.
 */
namespace Simmerix.Dev;

/// <summary>The HUD and every window of a level, from its objective to its result.</summary>
public sealed class LevelWindowsChapter : IGalleryChapter
{
    /// <summary>
    /// Looked up on each use, since every scene starts a new game and a stored instance could
    /// belong to an earlier one.
    /// </summary>
    private static HudMenu Hud => HudMenu.Instance;
    private static UIManager Shell => UIManager.Instance;

    public void Shoot(Gallery gallery)
    {
        ShootPlay(gallery);
        ShootWin(gallery);
        ShootNearMiss(gallery);
        ShootBrokenRules(gallery);
        ShootLostToARule(gallery);
    }

    private static void ShootPlay(Gallery gallery)
    {
        using var game = TestGame.Fresh();
        GameData.Instance.FTUE = false;
        // Both power-ups are switched on before the kitchen is entered, so that the level starts
        // with them.
        GameData.Instance.gameData.PowerDoubleMoneyIsActive = GameData.Instance.gameData.PowerInstantCookIsActive = true;
        game.EnterKitchen(1, "10B", level => level with { DontBurn = true, MaxLevelTime = 90 }).Run(2);
        gallery.Shot("level-objective");
        game.Run(3.6f);
        gallery.Shot("level-power-ups");

        // The serving and the combo below need customers, so play goes on until at least two are
        // present.
        game.RunUntilPlayStarts().RunUntil(() => game.Customers.Count > 1);
        game.Serve(game.Customers[0]).Serve(game.Customers[0]).Run(1.5f);
        CustomerManager.Instance.CreateCombo(game.Chef, 3, 10);
        game.Run(0.8f);
        gallery.Shot("level-hud");

        // ElementAt(2) takes the third recipe shown and throws if fewer are listed.
        game.Tap(Hud.RecBookObject).Run(0.6f).Tap(TestGame.Shown<RecipeListItemInfo>().ElementAt(2)).Run(0.3f);
        gallery.Shot("level-recipe-book");
        game.Back().Run(0.5f).Tap(Hud.PausePanel).Run(0.5f);
        gallery.Shot("level-pause");
        game.Tap(Hud.PauseListPanel.HomeButton).Run(0.5f);
        gallery.Shot("level-leave");
    }

    private static void ShootWin(Gallery gallery)
    {
        using var game = TestGame.InKitchen(1, "2A");
        // Puts the count and its displayed twin 12 above the highest target, so the win shows a
        // surplus without any dish being served. OnGameOver then ends the level at once.
        Constant.CurrentLevelTarget = Constant.CurrentDisplayLevelTarget = LevelDesigner.Instance.MaxLevelTarget + 12;
        Shell.OnGameOver(true);
        game.RunUntil(() => Shell.LevelComplete.Active).Run(1);
        gallery.Shot("level-won");
        game.WaitForResult();
        game.Run(1.2f);
        gallery.Shot("level-result-won");
    }

    private static void ShootNearMiss(Gallery gallery)
    {
        using var game = TestGame.InKitchen(1, "5A");
        // Nine short of the highest target makes a loss that is close enough for the offers below.
        Constant.CurrentLevelTarget = Constant.CurrentDisplayLevelTarget = LevelDesigner.Instance.MaxLevelTarget - 9;
        // Lets the level's own clock run down to its last 5 seconds, which takes long enough to
        // need the wait of 300.
        game.RunUntil(() => CustomerManager.Instance.currentTime < 5, seconds: 300);
        Hud.ShowClosedBaner(true);
        game.Run(2);
        gallery.Shot("level-time-up");
        game.RunUntil(() => Shell.SocloseUpgradeHelpPopOpen).Run(0.5f);
        gallery.Shot("level-near-miss-help");
        // Each Back closes one offer and brings up the next screen: first help, then more time,
        // then the result.
        game.Back().Run(0.6f);
        gallery.Shot("level-near-miss-time");
        game.Back().WaitForResult();
        game.Run(2);
        gallery.Shot("level-result-lost");
        game.Tap(Shell.Result.UpgradeButton).Run(0.6f);
        gallery.Shot("level-upgrades");

        // The same game goes on into another level, so this offer follows the loss above.
        game.EnterKitchen(1, "1A").WaitForOffer();
        gallery.Shot("level-near-miss-customer");
    }

    // The target was reached, so only the rule is crossed out.
    private static void ShootLostToARule(Gallery gallery)
    {
        using var game = TestGame.InKitchen(1, "7A", level => level with { DontBurn = true });
        (Constant.CurrentLevelTarget, Constant.DishBurned) = (LevelDesigner.Instance.MaxLevelTarget, true);
        // The wait is one whole notice plus 1.5 seconds, so the picture shows what follows the
        // notice.
        game.RunUntil(() => Shell.LevelComplete.Active).Run(RuleNotice.Seconds + 1.5f);
        gallery.Shot("level-lost-to-a-rule");
    }

    private static void ShootBrokenRules(Gallery gallery)
    {
        using var game = TestGame.InKitchen(1, "7A", level => level with { DontBurn = true, DontWaste = true });
        // Both rules are broken at once, so their notices come one after the other.
        Constant.DishBurned = Constant.DishWasted = true;
        game.RunUntil(() => Shell.LevelComplete.Active).Run(2);
        gallery.Shot("level-dish-burned");
        // One notice length after the first picture, the second rule is at the same point of its
        // own notice.
        game.Run(RuleNotice.Seconds);
        gallery.Shot("level-dish-thrown");
        game.Run(1.5f);
        gallery.Shot("level-lost");

        // A seasoned player has power-ups to choose from, and is offered a video.
        game.Reach(2, "8A").EnterKitchen(1, "9A").RunUntilPlayStarts();
        StringConstant.FailedCount = 1;
        // The result is changed by hand from here on: a power-up is picked and the video button is
        // switched on.
        var result = game.FinishLevel(reached: 4);
        result.TogglePowerUp((int)POWERUP_ID.NO_BURN);
        result.VideoButton.Active = true;
        // The row is spaced again because it now has one more button to hold.
        result.VideoButton.Parent!.Respace(234);
        game.Run(2);
        gallery.Shot("level-result-power-ups");
    }
}
