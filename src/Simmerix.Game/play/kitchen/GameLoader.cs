namespace Simmerix.Game.Play;

/// <summary>Starts the level when its kitchen scene starts, and holds the curtains at either end of it.</summary>
public sealed class GameLoader(Chef chef, Loading loadingGamePanel, Loading loadingMapPanel) : Node
{
    /// <summary>The loader of the kitchen that was started last.</summary>
    public static GameLoader instance { get; private set; } = null!;

    /// <summary>Switched off until the objective screen has closed; switching him on plays his intro.</summary>
    public Chef ChefObject => chef;

    public void loadGame()
    {
        loadingGamePanel.OpenGame();
        Constant.CurrentState = Constant.OBJECTIVE_SCREEN;
        MachineDeseigner.StartLevel();
        CustomerManager.Instance.loadCustomers();
        HudMenu.Instance.ResetHud();
        UIManager.Instance.OnGameStart();
        Run(RemoveCurtain());
        Constant.OnPauseReplayPressed = false;
        After(GameData.ClosingTime, ShowObjective);
    }

    public static void ShowObjective() => HudMenu.Instance.ShowObjective();

    /// <summary>Shuts the curtain on the way out to the map.</summary>
    public void ShowMap()
    {
        loadingMapPanel.OpenGame();
        Stage.Content.SceneAhead(typeof(MapScene));
    }

    protected override void OnStart()
    {
        instance = this;
        loadGame();
    }

    private IEnumerable<Wait> RemoveCurtain()
    {
        yield return Wait.Seconds(GameData.OpeningTime);
        loadingGamePanel.Active = false;
        Active = false;
    }
}
