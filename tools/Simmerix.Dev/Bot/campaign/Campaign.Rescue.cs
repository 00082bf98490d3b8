namespace Simmerix.Dev;

// Taking over a game in whatever state someone else has left it.
public sealed partial class Campaign
{
    private static bool IsCooking =>
        Stage.Scene is KitchenScene && Constant.CurrentState == Constant.GAMEPLAY && FrontPopup() is null;

    /// <summary>
    /// Finds its way into some kitchen and plays that level to its result, won or lost, unless none is left to win.
    /// </summary>
    public void FinishAnyLevel()
    {
        TapUntil(ArrivedOrRedirected, "any kitchen");
        if (!IsCooking)
            return;
        new Cook(game, skill) { Interruption = FollowTutorial, Trace = Trace }.Play();
        TapUntil(() => UIManager.Instance.Result.IsShown, "its result");
    }

    private bool ArrivedOrRedirected()
    {
        // A level that has been won cannot be played again, so the way leads to the furthest one.
        var furthest = Player.GetUnlockedAreaCardCount() - 1;
        if (IsOnMap && Player.IsAllLevelCompleted(furthest))
            return true;
        if (IsOnMap && FrontPopup() is not StartScreen)
            goal = (furthest, goal.Id with { Level = Player.GetUnlockedLevel(furthest) - 1 });
        else
            goal = (Levels.AreaIndex, new SubLevelId(Levels.LevelIndex, Levels.SubLevelIndex));

        if (IsOnMap && !game.LevelPanel.IsShown && FrontPopup() is null)
            TryTap(MapScreen.Instance.PlayButton);
        else if (Stage.Scene is not (MapScene or KitchenScene or SplashLoader) && FrontPopup() is null)
            game.Back();
        return IsCooking;
    }
}
