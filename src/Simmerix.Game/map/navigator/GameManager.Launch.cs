/*
 * Takes the player from a level's button to the kitchen. OpenTargetLevelPanel selects the level
 * and opens the target panel; its start button takes the supplies, sets PlayingStarted and runs
 * loadAreaScene, which flies the supplies, draws the curtain and opens the gameplay. The rooms and
 * the bonus level draw the same curtain before their scene loads. The methods that return Wait
 * sequences need Run to play them.
 */
namespace Simmerix.Game.Map;

// The road from a level's button through the target panel into a kitchen, and the launches of the other scenes.
public sealed partial class GameManager
{
    private const float SuppliesFlightSeconds = 1;

    /// <summary>Only a player's first levels are counted.</summary>
    private const int CountedLevels = 11;

    /// <summary>A level's launch is under way.</summary>
    public bool PlayingStarted { get; private set; }

    private Loading loadingGame => field ??= Add(Loading.Leaving());

    /// <summary>The press on a level's button.</summary>
    public void OpenTargetLevelPanel(int level)
    {
        MapHelpGenerator.Instance?.PressedLevel = level;
        if (MapPress.IsRefused(MAP_HELP_POSTION_ID.HELP_POS_LEVEL) || !ISAllowClick() || PlayingStarted)
            return;
        MapPress.Click();
        // One sub-level without a star is enough to let the level open. When none is left, the
        // player gets a notice instead of the target panel.
        if (Enumerable.Range(0, SubLevelId.PerLevel).All(subLevel => Player.GetSubLevelStarCount(level, subLevel) > 0))
            OpenAlertPanel(StringConstant.Notice, StringConstant.Level_Alert);
        else if (Player.GetLevelStatus(level) != LEVEL_STATUS.LOCKED)
            Run(OpenNextLevel(level));
    }

    /// <summary>
    /// Not an iterator: the hiding and the new index take effect at the call, before the returned
    /// sequence runs its first step.
    /// </summary>
    public IEnumerable<Wait> OpenNextLevel(int level)
    {
        // A second button can be hit before the backdrop comes, and the panel fills itself only as it appears.
        TargetPanel.Hide();
        Levels.LevelIndex = level;
        return OpenObjectiveScreen();
    }

    /// <summary>Opens the target panel of the current level.</summary>
    public void OpenTargetPanel() => Run(OpenObjectiveScreen());

    public IEnumerable<Wait> OpenObjectiveScreen()
    {
        // Set at the call as well, so the back key closes the target panel from this moment on.
        Constant.CurrentState = Constant.START_SCREEN;
        return TargetPanel.Opening(grown: _ => MapHelpGenerator.Instance?.ResetWalking());
    }

    public IEnumerable<Wait> OpenStartScreen()
    {
        yield return Run(OpenLevel(Levels.AreaIndex, Popup.ShrinkSeconds));
        OpenTargetPanel();
    }

    /// <summary>
    /// The state stays START_SCREEN until the callback runs, and then the back key belongs to the
    /// level screen again.
    /// </summary>
    public void CloseTargetLevelPanel() => TargetPanel.PressClose(() =>
    {
        Constant.CurrentState = Constant.LEVEL_SCREEN;
        LevelManager.checkRecommendation();
    });

    public void Button_TargetPanel_Start()
    {
        if (MapPress.IsRefused(MAP_HELP_POSTION_ID.HELP_POS_START) || PlayingStarted)
            return;
        MapPress.Click();
        var free = Player.IsUnlimitedSupplyAvailable();
        // Energy equal to the cost is enough. With unlimited supplies neither this test nor the
        // deduction applies.
        if (!free && Player.ENERGY < Player.EnergyToPlayLevel)
        {
            Player.NotEnoughEnergy();
            return;
        }

        SoundManager.Instance.PlaySound(SoundId.COIN_COLLECT_SOUND);
        // Set before the supplies are taken and the sequence starts, so a second press during the
        // flight is turned away and does not pay twice.
        PlayingStarted = true;
        if (!free)
            Constant.DeductSupply();
        // A count of 10 becomes 11 and then stays there.
        if (Player.PlayedLevelCount < CountedLevels)
            Player.PlayedLevelCount++;
        Run(loadAreaScene());
    }

    public IEnumerable<Wait> loadLivingRoomScene(int roomIndex)
    {
        Constant.CurrentState = Constant.LIVING_DECOR_ROOM;
        yield return Run(DrawCurtain());
        // The decor data must be in place before the scene loads. Room 0 is the scene numbered
        // FirstRoom, and the others follow in order.
        DecorManager.initListner(GameData.decorCurrencyManager!, Player.GetRoomDecorData(roomIndex));
        Scenes.Load(Scenes.FirstRoom + roomIndex);
    }

    public IEnumerable<Wait> loadBonusScene()
    {
        Constant.CurrentState = Constant.BONUS_GAMEPLAY;
        QuiboConstant.IsBonusLevel = true;
        yield return Run(DrawCurtain());
        Scenes.Load(Scenes.BonusLevel);
    }

    private IEnumerable<Wait> loadAreaScene()
    {
        TargetPanel.Content.FlySupplies(Hud.Supplies.Icon.WorldPosition, SuppliesFlightSeconds);
        yield return Wait.Seconds(SuppliesFlightSeconds);
        yield return Run(DrawCurtain());
        LevelLaunch.OpenGamePlay();
    }

    /// <summary>
    /// The curtain gets one frame on screen before it starts to move, and the caller loads its
    /// scene after OpeningTime has passed.
    /// </summary>
    private IEnumerable<Wait> DrawCurtain()
    {
        loadingGame.Active = true;
        yield return Wait.Frame;
        loadingGame.OpenGame();
        yield return Wait.Seconds(GameData.OpeningTime);
    }
}
