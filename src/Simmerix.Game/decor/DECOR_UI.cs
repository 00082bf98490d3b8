namespace Simmerix.Game.Decor;

/// <summary>The pages that open over a decoration room.</summary>
public enum DECOR_UI
{
    None = -1,
    NotEnoughCurrency, MessegePopup, NotEnoughTickets, IntroDuction, RoomShopPopup, RoomComplete,
}
