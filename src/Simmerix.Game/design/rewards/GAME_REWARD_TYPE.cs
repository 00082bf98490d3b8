namespace Simmerix.Game.Design;

/// <summary>The kind of one reward.</summary>
public enum GAME_REWARD_TYPE
{
    NONE = -1,
    AVATAR = 0,
    BOOSTER = 1,
    COINS = 2,
    GEMS = 3,
    ENERGY = 4,
    LOllIPOP = 5,
    CUSTOMER = 6,
    TIME = 7,
}

/// <summary>The kind of the map's pending reward popup.</summary>
public enum REWARD_POPUP_TYPE
{
    NONE = -1,
    LEVEL = 0,
    COINS = 1,
    GEMS = 2,
    ENERGY = 3,
    Decorative = 4,
    Generic = 5,
}
