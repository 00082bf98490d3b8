namespace Simmerix.Game.Play;

// The start of a level: the objective and the power-ups' flight or, in a bonus level, neither.
public sealed partial class HudMenu
{
    private const int PremiumTargetFactor = 5;

    public static int getBoosterCount() => PowerUpFlight.SwitchedOn().Count;

    public void ShowObjective()
    {
        PrepareForStart();
        Run(PresentObjective());
    }

    public void ResetBonusHud()
    {
        var level = BonusLevelDeseigner.Instance;
        var target = level.MaxLevelTarget * (level.Ispremium ? PremiumTargetFactor : 1);
        Reset(level.LevelTargetType, target, timed: true, ruleIcon: null);
    }

    public void AvoidObjetiveScreen(bool IspremiumLevel)
    {
        PrepareForStart();
        if (!IspremiumLevel)
        {
            BonusUIManager.Instance.openStartScreen();
            return;
        }

        BonusCustomerManager.instance.startSpwaning = true;
        BonusGameLoader.instance.BonusGameplayStarted = true;
        Constant.CurrentState = Constant.GAMEPLAY;
    }

    private void PrepareForStart()
    {
        Constant.CurrentState = Constant.OBJECTIVE_SCREEN;
        HudBar.Active = true;
        HideButtons();
        PausePanel.Active = IsLolliPopUsed = false;
    }

    private IEnumerable<Wait> PresentObjective()
    {
        foreach (var wait in ObjectivePanel.Present())
            yield return wait;

        GameLoader.instance.ChefObject.Active = true;
        ShowButtons();
        PausePanel.Active = true;
        if (getBoosterCount() > 0)
            yield return Run(Add(new PowerUpFlight()).Fly());
        Constant.CurrentState = Constant.GAMEPLAY;
    }
}
