namespace Simmerix.Game.Map;

/// <summary>What comes before a press on the map acts: the tutorial may refuse it, and only then does it sound.</summary>
public static class MapPress
{
    public static bool IsRefused(MAP_HELP_POSTION_ID position = MAP_HELP_POSTION_ID.HELP_POS_NONE) =>
        MapHelpGenerator.Instance?.IsInValidPress(position) == true;

    public static void Click() => SoundManager.Instance.PlaySound(SoundId.BUTTON_PRESS_SOUND);

    /// <summary>False for a refused press. Any other sounds, and is reported if its button is named.</summary>
    public static bool Accept(MAP_HELP_POSTION_ID position = MAP_HELP_POSTION_ID.HELP_POS_NONE, string? button = null)
    {
        if (IsRefused(position))
            return false;
        if (button is not null)
            CustomAnalytics.Instance.MainMenuButtonClick(button);
        Click();
        return true;
    }
}
