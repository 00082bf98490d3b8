/*
 * Gives the rest of the game one shared place, Instance, from which to ask for the map's popups
 * and read which of them are open. The methods here have empty bodies, so calling them changes
 * none of the flags or panel references beside them. Instance can be null, and the location cards
 * use it without a check, so it has to be set before a card is pressed or celebrates its opening.
 */
namespace Simmerix.Game.Map;

/// <summary>The map's navigator, which opens and closes its popups.</summary>
public sealed partial class GameManager : Node
{
    public static GameManager? Instance { get; set; }
    public Node? SpinRewardPanel { get; set; }
    public Node? GameRewardPanel { get; set; }
    public bool DecorativePanelOpen { get; set; }
    public bool DecorativeListPanelOpen { get; set; }
    public bool EnergyPopOpen { get; set; }
    public void OpenDailyBounsPanel() { }
    public void OnBackPressed() { }
    public void OpenShopPanel(int tab) { }
    public void OpenGetEnergyPanel() { }
    public void OpenAlertPanel(string title, string message, bool showAd) { }
    public void CloseAlertPanel() { }
    public void CloseAvatarAlertPanel() { }
    public void CloseQuitPanel() { }
    public void CloseGpsPanel() { }
    public void CloseSettingPanel() { }
    public void OpenLanguagePanel() { }
    public void CloseLanguagePanel() { }
    public void OnMapPlayPressedWithOutSound(int areaIndex) { }
    public Node? TargetLevelPanel { get; set; }
    public void CloseFoodUpgradePanel() { }
    public void OpenDecorativeListPanel() { }
    public void CloseDecorativeListPanel() { }
    public void CloseDecorativePanel() { }
    public void CloseTargetLevelPanel() { }
    public void OpenDecorativePanel(DecorativeId decorativeId) { }
    public void CloseShopPanel() { }
    public void CloseStarterPackPanel() { }
    public void CloseMinisPackPanel() { }
    public void CloseGrandPackPanel() { }
    public void CloseMegaPackPanel() { }
}
