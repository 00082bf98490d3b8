namespace Simmerix.Dev;

// The end of a level.
public sealed partial class TestGame
{
    /// <summary>Ends the level now, as if the player had come this far toward its target, and waits for the result.</summary>
    public ResultScreen FinishLevel(int reached)
    {
        Constant.CurrentLevelTarget = Constant.CurrentDisplayLevelTarget = reached;
        UIManager.Instance.OnGameOver(LevelOutcome.IsWon);
        return WaitForResult();
    }

    public ResultScreen WaitForResult()
    {
        RunUntil(() => UIManager.Instance.Result.Active).Run(0.3f);
        return UIManager.Instance.Result;
    }

    /// <summary>Serves nobody until the level offers more time or one more customer.</summary>
    public SoCloseMenu WaitForOffer()
    {
        GameData.Instance.SocloseHelpShown = true;
        RunUntil(() => SoCloseMenu.Instance.Active, seconds: 600).Run(0.4f);
        return SoCloseMenu.Instance;
    }
}
