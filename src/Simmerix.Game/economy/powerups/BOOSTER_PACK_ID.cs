namespace Simmerix.Game.Economy;

/// <summary>The booster packs of the shops.</summary>
public enum BOOSTER_PACK_ID
{
    NONE = -1,
    CUSTOMER, TIME, SUPPLY, LOLLIPOP, INSTANT_COOK, NOBURN, EXTRA_TIP, COMBOPACK1, COMBOPACK2,
}
