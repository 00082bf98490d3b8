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
        else if (earned && OwnerOf(rewardType) is { } owner)
            owner(rewardAmount);
        else if (earned && BalanceOf(rewardType) is { } balance)
            GiveWherever(balance, rewardAmount);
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

    // A screen that asked for a video pays it its own way, but only while that very screen is still there: by the time the
    // video ends another scene may have taken its place.
    private Action<int>? OwnerOf(RewardType type) => type switch
    {
        COINS => coins => GiveCoins(coins, srcTramsform),
        GEMS => gems => GiveGems(gems, srcTramsform),
        ENERGY => GiveSupplies,
        RESULT_COINS when srcTramsform is { IsAlive: true } && Stage.Find<ResultScreen>() is { } result => result.PlayRewardEffect,
        REWARD_SCREEN_COINS => _ => GameManager.Instance?.OpenCongratiuationPanel(true),
        REWARD_CUSTOMER => _ => Stage.Find<SoCloseMenu>()?.OnCustomerVideoWatch(),
        REWARD_DRESS => piece => Outfits?.OnDressVideoWatch(piece),
        REWARD_HAIR => piece => Outfits?.OnHairVideoWatch(piece),
        REWARD_HAT => piece => Outfits?.OnHatVideoWatch(piece),
        REWARD_GOGGLE => piece => Outfits?.OnGoggleVideoWatch(piece),
        SHOP_GEMS or SHOP_COINS when srcTramsform is ShopManager { IsAlive: true } shop => shop.OnWatchVideoComplete,
        INGAME_SHOP_GEMS or INGAME_SHOP_COINS when srcTramsform is IngameShopManager { IsAlive: true } shop =>
            shop.OnWatchVideoComplete,
        _ => null,
    };

    /// <summary>Pays coins or gems whose screen has gone, as its screen would have, on whatever screen shows now.</summary>
    private static void GiveWherever(Balance balance, int amount)
    {
        if (balance == Balance.Gems)
            GiveGems(amount, from: null);
        else
            GiveCoins(amount, from: null);
    }

    /// <param name="from">Where the coins fly from; without it they are credited at once.</param>
    private static void GiveCoins(int coins, Node? from) =>
        GiveMoney(coins, from, Balance.Coins, EFFECT_TYPE.COINS, StringConstant.XX_coins_rewarded, "Coins");

    /// <inheritdoc cref="GiveCoins"/>
    private static void GiveGems(int gems, Node? from) =>
        GiveMoney(gems, from, Balance.Gems, EFFECT_TYPE.GEMS, StringConstant.XX_gems_rewarded, "Gems");

    private static void GiveMoney(int amount, Node? from, Balance balance, EFFECT_TYPE effect, string toast, string currency)
    {
        if (from is not null)
        {
            GameHudEffect.Insatnce.AddEffect(from, null, effect, amount);
        }
        else
        {
            GameData.Instance.Add(balance, amount);
            Counters?.PlayEffect(effect);
            GameData.Instance.saveData();
        }

        Toaster.Instance.ShowToastMessage(toast.Replace("XX", amount.ToString()));
        CustomAnalytics.Instance.logSourceEvent(currency, amount, SourceLoc);
    }

    // The counters of the scene that shows, a level's or the map's; a room has neither.
    private static CurrencyFlights? Counters =>
        IngameGameHudEffect.Insatnce is { IsAlive: true } level ? level
        : GameHudEffect.Insatnce is { IsAlive: true } map ? map
        : null;

    private void GiveSupplies(int supplies)
    {
        if (GameData.IsInGame())
            IngameGameHudEffect.Insatnce.AddEffect(srcTramsform ?? this, null, EFFECT_TYPE.SUPPLY, supplies);
        else
            GameHudEffect.Insatnce.AddEffect(srcTramsform ?? this, null, EFFECT_TYPE.ENERGY, supplies);
    }
}
