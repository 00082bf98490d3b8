namespace Simmerix.Game.Play;

/// <summary>The shell of the screens shown over a level.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public void OnBackPressed() { }
    public void CheckGameFocus() { }
    public void OpenShopPanel(int tab) { }
    public void OpenGetEnergyPanel() { }
}
