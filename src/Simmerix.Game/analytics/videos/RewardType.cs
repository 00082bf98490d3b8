/*
 * Names what a video can be set to pay, with None at -1 so that COINS starts at 0.
 */
namespace Simmerix.Game.Analytics;

/// <summary>What a watched video grants.</summary>
public enum RewardType
{
    None = -1,
    COINS, GEMS, ENERGY, RESULT_COINS, REWARD_SCREEN_COINS, REWARD_CUSTOMER,
    REWARD_DRESS, REWARD_HAIR, REWARD_HAT, REWARD_GOGGLE,
    SHOP_GEMS, INGAME_SHOP_GEMS, SHOP_COINS, INGAME_SHOP_COINS,
    DECOR_UNLOCK,
}
