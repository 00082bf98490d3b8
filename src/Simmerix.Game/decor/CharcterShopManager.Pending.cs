/*
 * Accepts the outfit shop's purchase, video and panel calls with empty bodies, so each returns at
 * once and changes no state.
 */
namespace Simmerix.Game.Decor;

/// <summary>The outfit shop.</summary>
public sealed partial class CharcterShopManager : Popup
{
    public void OnCharacterPurchase(PURCHASE_ID PackId) { }
    public void OnDressVideoWatch(int id) { }
    public void OnHairVideoWatch(int id) { }
    public void OnHatVideoWatch(int id) { }
    public void OnGoggleVideoWatch(int id) { }
    public void ResetPopUp() { }
    public void OpenCharcterPanelWithoutSound() { }
}
