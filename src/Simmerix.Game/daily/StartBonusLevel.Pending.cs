namespace Simmerix.Game.Daily;

/// <summary>The panel that starts a bonus level.</summary>
public sealed partial class StartBonusLevel : Popup
{
    public void OnIAPSucess() { }
}
