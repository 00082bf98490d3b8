namespace Simmerix.Game.Map;

/// <summary>The target panel: a level's three sub-levels, the chosen one's target, the power-ups and the Start button.</summary>
public sealed partial class StartScreen : Popup
{
    /// <summary>A new player whose supplies fall this low is given them back, once.</summary>
    private const int LowSupplies = 9;

    /// <summary>No upgrade is urged during this many first levels.</summary>
    private const int QuietLevels = 3;

    public static StartScreen? Instance { get; private set; }

    private static GameData Player => GameData.Instance;
    private static LevelDesigner Levels => LevelDesigner.Instance;

    /// <summary>Chooses a sub-level that is open and still to be won.</summary>
    public void setInfo(int sublevelIndex)
    {
        if ((sublevelIndex == 0 || !IsLocked(sublevelIndex)) && !IsWon(sublevelIndex))
            Choose(sublevelIndex);
    }

    /// <summary>A daily task may also replay a sub-level that is won.</summary>
    public void setDailyTaskInfo(int sublevelIndex)
    {
        if (!IsLocked(sublevelIndex))
            Choose(sublevelIndex);
    }

    public void TogglePowerUp(int powerId)
    {
        MapPress.Click();

        // The stock is taken when the kitchen loads, so a switch must not change once Start has been pressed.
        if (GameManager.Instance!.PlayingStarted || PowerUps.ElementAtOrDefault(powerId) is not { } powerUp)
            return;
        if (!MapPress.IsRefused(powerUp.HelpPosition))
            powerUp.Toggle();
    }

    public void SetPowerInfo()
    {
        foreach (var powerUp in PowerUps)
            powerUp.Refresh();
    }

    public void reset() => SetPowerInfo();

    public void checkRecommendation()
    {
        LevelManager.checkRecommendation();
        var isBeginner = Player.UnlockedLevel <= QuietLevels && Player.GetUnlockedAreaCardCount() < 2;
        var hasAdvice = Constant.CurrentRecommendedMachine != MACHINE_IDS.NONE
            || Constant.CurrentRecommendedInGreDient != INGREDIENTS_IDS.None;
        UpgardeAlert.Active = hasAdvice && !isBeginner;
        if (UpgardeAlert.Active)
            UpgardeAlert.Punch(0.1f, seconds: 1.5f);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        if (Player.GetUnlockedAreaCardCount() < 2)
            DecorativeAndPowerUpManager.Instance.DisablePowerUps();
        SetPowerInfo();

        Constant.PlayingDailyTaskLevel = Constant.CameFromDailyTaskScreen;
        Constant.CameFromDailyTaskScreen = false;
        TaskDesigner.Instance.DropLevelCount();
        var firstUnwon = Enumerable.Range(0, SubLevelId.PerLevel).FirstOrDefault(index => !IsWon(index), Levels.SubLevelIndex);
        Choose(Constant.PlayingDailyTaskLevel ? Levels.SubLevelIndex : firstUnwon);
        checkRecommendation();
    }

    protected override void OnDisable() => EnergyIcon.Active = false;

    protected override void OnFrame()
    {
        var navigator = GameManager.Instance!;
        if (navigator.PlayingStarted || Player.ENERGY > LowSupplies
            || Player.IsEnergyRefillCompleted() || Player.GetUnlockedAreaCardCount() != 1)
        {
            return;
        }

        Player.AddEnergy(Player.EnergyMaxValue);
        navigator.OpenSupplyGiftPanel();
        Player.setEnergyRefillCompleted(true);
        Player.saveData();
    }

    private static bool IsWon(int subLevel) => Player.GetSubLevelStarCount(Levels.LevelIndex, subLevel) > 0;

    private static bool IsLocked(int subLevel) => Player.GetSubLevelStatus(Levels.LevelIndex, subLevel) == LEVEL_STATUS.LOCKED;

    private void Choose(int subLevel)
    {
        Levels.SubLevelIndex = subLevel;
        var pink = SubLevelData.IsPinkLevel(Levels.LevelIndex);
        foreach (var (index, block) in Blocks.Index())
            block.Show(IsWon(index), IsLocked(index), Levels.IsKeyPresent(Levels.LevelIndex, index), pink, index == subLevel);
        Title.Text = $"{StringConstant.Level} {Levels.LevelIndex + 1}{Blocks[subLevel].Letter.Text}";
        targetText.Text = $"{Levels.MaxLevelTarget}";
        targetIcon.Show(Levels.LevelTargetType switch
        {
            LEVEL_TARGET_TYPE.HEART => Icons.Heart,
            LEVEL_TARGET_TYPE.DISH => Icons.Dish,
            _ => Icons.Coin,
        });
    }
}
