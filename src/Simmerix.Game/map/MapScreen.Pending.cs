namespace Simmerix.Game.Map;

/// <summary>The map's hub, with the location's art and the feature buttons.</summary>
public sealed partial class MapScreen : Singleton<MapScreen>
{
    public bool LanguageChanged { get; set; }
    public bool CheckForOVCrossPromotion { get; set; }
    public void RotateWheel() { }
    public void PlayDecorativeEffect(DecorativeId decorId) { }
    public void starterPackTimeCompleted() { }
    public void AvatarPackTimeCompleted() { }
    public void LimitedPackTimeCompleted() { }
    public void MegaPackTimeCompleted() { }
}
