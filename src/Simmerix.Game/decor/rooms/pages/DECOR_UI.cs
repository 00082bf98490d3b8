namespace Simmerix.Game.Decor;

/// <summary>The pages that open over a decoration room.</summary>
public enum DECOR_UI
{
    None = -1,
    NotEnoughCurrency, MessegePopup, NotEnoughTickets, IntroDuction, RoomShopPopup, RoomComplete,
}

/// <summary>The tab on which a room's shop opens.</summary>
public enum DECOR_UI_SUB_ITEM { None = -1, GEM, COIN, BOOSTER }
