namespace Simmerix.Game.Play;

// The start of a level: the objective and the power-ups' flight or, in a bonus level, neither.
public sealed partial class HudMenu
{
    public static int getBoosterCount() => PowerUpFlight.SwitchedOn().Count;

    public void ShowObjective()
    {
        PrepareForStart();
        Run(PresentObjective());
    }

    public void ResetBonusHud()
    {
        var level = BonusLevelDeseigner.Instance;
        Reset(level.LevelTargetType, level.MaxLevelTarget * level.Factor, timed: true, ruleIcon: null);
    }

    /// <summary>The bonus level has no combos, and hangs a gem at each of these shares of its target.</summary>
    public void DressForBonus(IEnumerable<float> gemShares)
    {
        comboBarImage.Active = false;
        foreach (var share in gemShares)
            progressbar.Add(Kit.Icon(Icons.Gem, 34).At((share - 0.5f) * (TargetWidth - 16), 26));
    }

    public void AvoidObjetiveScreen(bool IspremiumLevel)
    {
        PrepareForStart();
        if (IspremiumLevel)
            BonusGameLoader.BeginPlay();
        else
            BonusUIManager.Instance.openStartScreen();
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
