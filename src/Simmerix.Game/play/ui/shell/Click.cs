namespace Simmerix.Game.Play;

/// <summary>The sound that answers an accepted press on any of a level's buttons.</summary>
internal static class Click
{
    public static void Play() => SoundManager.Instance.PlaySound(SoundId.BUTTON_PRESS_SOUND);
}
