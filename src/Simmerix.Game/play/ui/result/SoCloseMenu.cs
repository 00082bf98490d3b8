/*
 * Handles the presses on the near-miss offer and turns an accepted one into more play. Each press
 * counts only while IsOnOffer holds. OnCoinPressed charges stock or gems and then calls PlayOn;
 * OnWatchVideoPressed names this menu as the receiver of the reward, and OnCustomerVideoWatch
 * calls PlayOn without a charge. OnClosePressed turns the offer down and ends the level as lost.
 */
namespace Simmerix.Game.Play;

/// <summary>Offers more time, or one more customer, to a player who has missed the target.</summary>
public sealed partial class SoCloseMenu : Popup
{
    /// <summary>
    /// The portion taken from stock for one use, and the unit in which ResetHud counts the stock.
    /// AddExtraTime takes no argument, so changing this value alone does not change the time that
    /// is added.
    /// </summary>
    private const float ExtraSeconds = 15;

    public static SoCloseMenu Instance => UIManager.Instance.soCloseMenu;

    private static GameData Player => GameData.Instance;
    private static bool IsTimed => CustomerManager.Instance.isTimeBaseLevel;
    /// <summary>
    /// Time counts as held only from a full portion up: with 14 seconds in stock the offer costs
    /// gems.
    /// </summary>
    private static bool HoldsExtra => IsTimed ? Player.EXTRA_TIME >= ExtraSeconds : Player.EXTRA_CUTOMERS != 0;
    private static int Price => IsTimed ? Player.TimePurchaseGemsValue : Player.CutomerPurchaseGemsValue;

    /// <summary>
    /// Needs both tests. During the upgrade help the state is already SO_CLOSE_SCREEN but this menu
    /// is hidden; after PlayOn the menu may still be closing but the state has moved on, which
    /// stops a second press from charging again.
    /// </summary>
    private bool IsOnOffer => Active && Constant.CurrentState == Constant.SO_CLOSE_SCREEN;

    public static bool IsRewardedVideoAdAvailable() =>
        QuiboConstant.IsSoCloseVideoAllowed && AdMobSdkManager.Instance.IsRewardedAdAvailable();

    /// <summary>Takes the offer: from the player's stock if there is one, else for gems.</summary>
    public void OnCoinPressed()
    {
        if (!IsOnOffer)
            return;
        Click.Play();
        // Kept from before the charge, because using the last portion turns HoldsExtra false.
        // Asking again at the end would then log gems that were not spent.
        var paysGems = !HoldsExtra;
        if (paysGems && Player.GEM < Price)
        {
            Player.NotEnoughGems();
            return;
        }

        if (paysGems)
            Player.SubGems(Price);
        else if (IsTimed)
            Player.SubExtraTime(ExtraSeconds);
        else
            Player.SubExtraCustomer(1);
        PlayOn();

        var analytics = CustomAnalytics.Instance;
        if (IsTimed)
            analytics.logNeedMoreTimeClickedEvent();
        else
            analytics.logNeedMoreCustomerClickedEvent();
        if (paysGems)
            analytics.logSinkEvent(CustomAnalytics.Gems_Key, Price, IsTimed ? "Time_SocloseScreen" : "Customer_SocloseScreen");
    }

    public void OnWatchVideoPressed()
    {
        Click.Play();
        // The advert is checked again at the press, since it may have gone since ResetHud showed
        // the button.
        if (!IsOnOffer || !IsRewardedVideoAdAvailable())
            return;
        QuiboConstant.SoCloseVideos.Spend();
        AdMobSdkManager.Instance.setReward(RewardType.REWARD_CUSTOMER, 0, this);
        AdMobSdkManager.Instance.ShowRewardedAd("SoCloseScreen");
    }

    public void OnCustomerVideoWatch()
    {
        if (IsOnOffer)
            PlayOn();
    }

    /// <summary>
    /// The closing runs as UIManager's transition and the game-over steps run beside it, so the
    /// window goes on closing while the chef reacts.
    /// </summary>
    public void OnClosePressed()
    {
        if (!IsOnOffer)
            return;
        Click.Play();
        UIManager.Instance.OnSoCloseClose();
        UIManager.Instance.OnGameOver(false);
    }

    /// <summary>
    /// Expects the price to be paid already. The state returns to GAMEPLAY at once, without waiting
    /// for the window to finish closing.
    /// </summary>
    private static void PlayOn()
    {
        UIManager.Instance.OnSoCloseClose();
        Constant.CurrentState = Constant.GAMEPLAY;
        HudMenu.Instance.HideClosedBaner();
        if (IsTimed)
            CustomerManager.Instance.AddExtraTime();
        else
            CustomerManager.Instance.AddOneCustomers();
    }
}
