namespace Simmerix.Game.Presentation;

/// <summary>Plays sounds and picks the music.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    public void UpdateSound(int CurrentState) { }
    public void PlaySound(SoundId id) { }
}
