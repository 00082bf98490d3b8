namespace Simmerix.Dev;

// Taking over a game in whatever state someone else has left it.
public sealed partial class Campaign
{
    private static bool IsCooking =>
        Stage.Scene is KitchenScene && Constant.CurrentState == Constant.GAMEPLAY && FrontPopup() is null;

    /// <summary>Finds its way into some kitchen and plays that level to its result, won or lost.</summary>
    public Outcome FinishAnyLevel()
    {
        TapUntil(ArrivedOrRedirected, "any kitchen");
        var outcome = new Cook(game, skill) { Interruption = FollowTutorial, Trace = Trace }.Play();
        TapUntil(() => UIManager.Instance.Result.IsShown, "its result");
        return outcome;
    }

    private bool ArrivedOrRedirected()
    {
        if (IsOnMap && FrontPopup() is not StartScreen)
            goal = (Levels.AreaIndex, goal.Id with { Level = Player.UnlockedLevel - 1 });
        else
            goal = (Levels.AreaIndex, new SubLevelId(Levels.LevelIndex, Levels.SubLevelIndex));

        if (IsOnMap && !game.LevelPanel.IsShown && FrontPopup() is null)
            TryTap(MapScreen.Instance.PlayButton);
        else if (Stage.Scene is not (MapScene or KitchenScene or SplashLoader) && FrontPopup() is null)
            game.Back();
        return IsCooking;
    }
}
