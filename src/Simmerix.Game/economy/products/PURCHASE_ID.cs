namespace Simmerix.Game.Economy;

/// <summary>What has a price in real money. The server's price and gift lists are indexed by these values.</summary>
public enum PURCHASE_ID
{
    NONE = -1,
    REMOVE_ADS_ID,
    GEM_PACK_1, GEM_PACK_2, GEM_PACK_3, GEM_PACK_4, VALUE_PACK, MASTER_PACK,
    OUTFIT_ID_2,
    COIN_PACK_1, COIN_PACK_2, COIN_PACK_3, COIN_PACK_4, COIN_VALUE_PACK, COIN_MASTER_PACK,
    OUTFIT_ID_4, OUTFIT_ID_5,
    SALE_STARTER_PACK, SALE_AVATAR_PACK, SALE_VALUE_PACK, SALE_GRAND_PACK, SALE_MEGA_PACK,

    // These four are never sold: they hold the struck-out former price of an offer.
    DICOUNT_SALE_STARTER_PACK, DICOUNT_SALE_VALUE_PACK, DICOUNT_SALE_GRAND_PACK, DICOUNT_SALE_MEGA_PACK,
    SPIN_PACK, WINNER_SET_PACK, BONUS_GAMEPLAY_PACK,
}
