namespace Simmerix.Game.Presentation;

// Shortcuts for developers, in reach only while the development switch is on.
public sealed partial class SettingManager
{
    private const int DebugCoins = 100;

    /// <summary>Still to be won when the last level opens: the rest of the level before it, and all of that one.</summary>
    private const int TrailingSubLevels = 6;

    public void OnDebugLocPressed()
    {
        if (!MapPress.Accept())
            return;
        while (GameData.Instance.UnlockedLevel < GameData.Instance.MaxLevels)
            WinSubLevel();
        for (var i = 0; i < TrailingSubLevels; i++)
            WinSubLevel();
        ShowProgress();
    }

    public void OnDebugLvlPressed()
    {
        if (!MapPress.Accept())
            return;
        WinSubLevel();
        ShowProgress();
    }

    private static void GrantDebugMoney()
    {
        GameData.Instance.AddCoins(DebugCoins);
        GameData.Instance.AddTicket(1);
    }

    private static void DeleteServerData()
    {
        GameData.FacebookEnable = false;
        HttpRequestHandler.Instance.addHttpRequest(QUIBO_HTTP_STATE.DELETE_USER_DATA);
    }

    private static void WinSubLevel()
    {
        GameData.Instance.IncrementLevelPlayedCount();
        GameData.Instance.StarCount = 1;
        GameData.Instance.MoveToNextLevel();
    }

    private void ShowProgress()
    {
        var area = LevelDesigner.Instance.AreaIndex;
        MapScreen.Existing?.Art?.ShowDecoratives(forceRefresh: false);
        GameManager.Instance?.CloseSettingPanel();
        GameManager.Instance?.OnMapPlayPressedWithOutSound(area);
    }
}
