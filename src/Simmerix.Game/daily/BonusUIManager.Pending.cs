namespace Simmerix.Game.Daily;

/// <summary>The screen shell of the bonus level.</summary>
public sealed partial class BonusUIManager : Singleton<BonusUIManager>
{
    public void OnBackPressed() { }
    public void CheckGameFocus() { }
    public void openStartScreen() { }
}
