namespace Simmerix.Game.Decor;

/// <summary>The outfit shop.</summary>
public sealed partial class CharcterShopManager : Popup
{
    public void OnCharacterPurchase(PURCHASE_ID PackId) { }
    public void ResetPopUp() { }
    public void OpenCharcterPanelWithoutSound() { }
}
