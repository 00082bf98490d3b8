/*
 * Takes the player out of the bonus level by two ways that end in the same Leave routine. The home
 * button opens the leave popup, whose answer comes to OncloseLeaveLevelScreen; the confirmation
 * after the result ends in OnLeaveBonusGamePlayPressed. Both set IsLeaving before any waiting
 * starts, so presses are refused while the routines run.
 */
namespace Simmerix.Game.Daily;

// The ways back to the map.
public sealed partial class BonusUIManager
{
    /// <summary>The leave popup needs time to grow before it stops the level.</summary>
    private const float FreezeDelay = 0.3f;

    private const float LeavingDelay = 0.1f;

    private Routine? freezing;

    public void HomeButtonPressed()
    {
        if (BonusHelpGenerator.Instance.IsShowingHelp || Constant.CurrentState != Constant.GAMEPLAY)
            return;
        Stage.Time.Scale = 1;
        Click.Play();
        // The state changes at once, which halts the customers' clock; Freeze brings the time
        // scale to 0 only 0.3 s later.
        Constant.CurrentState = Constant.LEAVE_LEVEL_POPUP_SCREEN;
        LeaveLevel.Open();
        freezing = Run(Freeze());
    }

    public void OncloseLeaveLevelScreen(bool gotoMapScene)
    {
        // An answer can come before time has stopped, and then it must not stop at all.
        freezing?.Stop();
        Stage.Time.Scale = 1;
        LeaveLevel.Close();
        IsLeaving = gotoMapScene;
        if (gotoMapScene)
            After(LeavingDelay, GotoMapScene);
        else
            Constant.CurrentState = Constant.GAMEPLAY;
    }

    public void GotoMapScene()
    {
        IsLeaving = Constant.OnHomePressed = true;
        SoundManager.Instance.StopAllMachineSounds();
        Run(Leave());
    }

    public void OnLeaveBonusGamePlayPressed()
    {
        IsLeaving = true;
        Run(CloseResultScreen());
    }

    private static IEnumerable<Wait> Freeze()
    {
        yield return Wait.Seconds(FreezeDelay);
        Stage.Time.Scale = 0;
    }

    private static IEnumerable<Wait> Leave()
    {
        Constant.CurrentState = Constant.MAP_SCREEN;
        BonusGameLoader.instance.ShowMap();
        yield return Wait.Seconds(GameData.OpeningTime);
        // StartBonusLevel refuses presses while this is set, so the map's bonus popup takes none
        // until the opening time has passed.
        QuiboConstant.IsBonusLevel = false;
        UIManager.LoadMap();
    }

    private IEnumerable<Wait> CloseResultScreen()
    {
        yield return Run(Result.Closing(GameData.RemoveScaleDown));
        HudCanvasBlackLayer.Active = false;
        yield return Run(Leave());
    }
}
