namespace Simmerix.Game.Economy;

/// <summary>What comes first when a button of the economy's screens is pressed.</summary>
internal static class Press
{
    public static void Sound() => SoundManager.Instance.PlaySound(SoundId.BUTTON_PRESS_SOUND);

    /// <summary>Asks the map's tutorial, and plays the button sound if it lets the press pass.</summary>
    public static bool Passes(MAP_HELP_POSTION_ID position = MAP_HELP_POSTION_ID.HELP_POS_NONE)
    {
        if (MapHelpGenerator.Instance?.IsInValidPress(position) == true)
            return false;
        Sound();
        return true;
    }
}
