namespace Simmerix.Game.Online;

/// <summary>Covers the map on arrival from the splash, until Play is pressed.</summary>
public sealed partial class FbLoginPopUp : Popup
{
    protected override void OnStart() => After(0.1f, () => GameManager.Instance?.StartFirstLevel());
}
