namespace Simmerix.Game.Daily;

/// <summary>The result of a bonus level.</summary>
public sealed partial class BonusResultScreen : Popup
{
    public void OnIAPSucess() { }
}
