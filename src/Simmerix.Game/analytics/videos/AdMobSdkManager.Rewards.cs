using static Simmerix.Game.Analytics.RewardType;

namespace Simmerix.Game.Analytics;

// Handing the reward of a closed video to its owner.
public sealed partial class AdMobSdkManager
{
    private RewardType rewardType = None;
    private int rewardAmount;
    private Node? srcTramsform;
    private bool getReward;

    // What the video pays, from the moment it is earned until its owner has it in hand.
    private Unlanded.Parcel? earnedReward;

    private static CharcterShopManager? Outfits => Stage.Find<CharcterShopManager>();

    /// <param name="rewardAmount">An amount, or the number of an outfit's piece.</param>
    /// <param name="srcTramsform">Where the reward's icons fly from.</param>
    public void setReward(RewardType type, int rewardAmount, Node? srcTramsform) =>
        (rewardType, this.rewardAmount, this.srcTramsform) = (type, rewardAmount, srcTramsform);

    private void GiveReward()
    {
        var earned = getReward;
        getReward = false;
        // The owner counts it again, in the air or in its balance, within this step.
        earnedReward?.Land();
        earnedReward = null;
        if (rewardType == DECOR_UNLOCK)
            GameData.decorCurrencyManager?.OnWatchVideoComplete(earned);
        else if (earned)
            GrantOf(rewardType)?.Invoke(rewardAmount);
        GameData.Instance.saveData();
    }

    // The grant comes only a moment after the close, which itself waits for the player: a crash in between must not lose
    // what the video has earned.
    private void OnRewarded()
    {
        getReward = true;
        if (earnedReward is null && rewardAmount > 0 && BalanceOf(rewardType) is { } balance)
        {
            earnedReward = Unlanded.Carry(balance, rewardAmount);
            CountAsPaid(rewardType);
        }
    }

    // What counts a video as paid changes in the step that makes its reward the player's, so that both are saved together.
    private static void CountAsPaid(RewardType type)
    {
        if (BalanceOf(type) == Balance.Gems)
            GameData.Instance.WatchedVideoCount++;
        if (type == RESULT_COINS)
            QuiboConstant.ResultScreenVideos.Spend();
    }

    private static Balance? BalanceOf(RewardType type) => type switch
    {
        COINS or RESULT_COINS or SHOP_COINS or INGAME_SHOP_COINS => Balance.Coins,
        GEMS or SHOP_GEMS or INGAME_SHOP_GEMS => Balance.Gems,
        ENERGY => Balance.Supplies,
        _ => null,
    };

    private Action<int>? GrantOf(RewardType type) => type switch
    {
        COINS => GiveCoins,
        GEMS => GiveGems,
        ENERGY => GiveSupplies,
        RESULT_COINS => coins => Stage.Find<ResultScreen>()?.PlayRewardEffect(coins),
        REWARD_SCREEN_COINS => _ => GameManager.Instance?.OpenCongratiuationPanel(true),
        REWARD_CUSTOMER => _ => Stage.Find<SoCloseMenu>()?.OnCustomerVideoWatch(),
        REWARD_DRESS => piece => Outfits?.OnDressVideoWatch(piece),
        REWARD_HAIR => piece => Outfits?.OnHairVideoWatch(piece),
        REWARD_HAT => piece => Outfits?.OnHatVideoWatch(piece),
        REWARD_GOGGLE => piece => Outfits?.OnGoggleVideoWatch(piece),
        SHOP_GEMS or SHOP_COINS => amount => Stage.Find<ShopManager>()?.OnWatchVideoComplete(amount),
        INGAME_SHOP_GEMS or INGAME_SHOP_COINS => amount => Stage.Find<IngameShopManager>()?.OnWatchVideoComplete(amount),
        _ => null,
    };

    private void GiveCoins(int coins) =>
        GiveMoney(coins, EFFECT_TYPE.COINS, GameData.Instance.AddCoins, StringConstant.XX_coins_rewarded, "Coins");

    private void GiveGems(int gems) =>
        GiveMoney(gems, EFFECT_TYPE.GEMS, GameData.Instance.AddGems, StringConstant.XX_gems_rewarded, "Gems");

    private void GiveMoney(int amount, EFFECT_TYPE effect, Action<double> credit, string toast, string currency)
    {
        if (srcTramsform is not null)
        {
            GameHudEffect.Insatnce.AddEffect(srcTramsform, null, effect, amount);
        }
        else
        {
            credit(amount);
            GameHudEffect.Insatnce.PlayEffect(effect);
            GameData.Instance.saveData();
        }

        Toaster.Instance.ShowToastMessage(toast.Replace("XX", amount.ToString()));
        CustomAnalytics.Instance.logSourceEvent(currency, amount, SourceLoc);
    }

    private void GiveSupplies(int supplies)
    {
        if (GameData.IsInGame())
            IngameGameHudEffect.Insatnce.AddEffect(srcTramsform ?? this, null, EFFECT_TYPE.SUPPLY, supplies);
        else
            GameHudEffect.Insatnce.AddEffect(srcTramsform ?? this, null, EFFECT_TYPE.ENERGY, supplies);
    }
}
