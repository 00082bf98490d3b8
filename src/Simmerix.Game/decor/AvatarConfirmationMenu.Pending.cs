namespace Simmerix.Game.Decor;

/// <summary>Confirms the purchase of an outfit piece.</summary>
public sealed partial class AvatarConfirmationMenu : Popup
{
    public void setItemId(ConfirmationPopUpType type, int id) { }
}
