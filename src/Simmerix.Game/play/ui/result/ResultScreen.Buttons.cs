/*
 * Handles the presses on the result. Each handler first asks AcceptsPress, except OnRetry, which
 * OnNextPressed reaches after asking. Next, Close and Retry raise their own flag in Constant
 * before calling OnResultClosePressed, so the flag is in place when the screen closes. The video
 * takes two steps: OnDoubleCoinPressed registers the reward and shows the advert, and AddReward
 * credits the coins.
 */
namespace Simmerix.Game.Play;

// The ways on from the result, and the video that adds coins to it.
public sealed partial class ResultScreen
{
    public static bool IsRewardedVideoAdAvailable() =>
        AdMobSdkManager.Instance.IsRewardedAdAvailable() && QuiboConstant.ResultScreenVideos.AllowsAnother;

    public void OnNextPressed()
    {
        if (!AcceptsPress())
            return;
        if (!isWon)
        {
            OnRetry();
            return;
        }

        Constant.OnResultNextPressed = true;
        UIManager.Instance.OnResultClosePressed();
    }

    public void OnClosePressed()
    {
        if (!AcceptsPress())
            return;
        Constant.OnResultClosePressed = true;
        UIManager.Instance.OnResultClosePressed();
    }

    public void OnUpgradePressed()
    {
        if (!AcceptsPress())
            return;
        Player.CheckForHint = false;
        UIManager.Instance.OpenFoodUpgradePanel();
    }

    public void OnRetry()
    {
        Player.CheckForHint = false;
        var isFree = Player.IsUnlimitedSupplyAvailable();
        // Without enough energy the screen stays open and nothing is deducted or flagged.
        if (!isFree && Player.ENERGY < Player.EnergyToPlayLevel)
        {
            Player.NotEnoughEnergy();
            return;
        }

        // A retry by way of the map is paid for there, with Start.
        if (!UIManager.RetryGoesToMap)
        {
            if (!isFree)
                Constant.DeductSupply();
            DecorativeAndPowerUpManager.Instance.CheckPowerUps();
        }

        LevelLaunch.CheckLevelDifficulty();
        Constant.OnResultRetryPressed = true;
        // The indexes count from zero, while the analytics get numbers from one.
        Analytics.logLevelRetry(Level.AreaIndex + 1, Level.LevelIndex + 1, Level.SubLevelIndex + 1);
        UIManager.Instance.OnResultClosePressed();
    }

    public void OnDoubleCoinPressed()
    {
        if (!AcceptsPress() || !IsRewardedVideoAdAvailable())
            return;
        // The amount is fixed at the press: a loss showing 50 coins offers 35, a win showing 50
        // offers 50.
        AdMobSdkManager.Instance.setReward(RewardType.RESULT_COINS, VideoCoins, coinImage);
        AdMobSdkManager.Instance.ShowRewardedAd(Source);
        // One video for each result: the button goes at once, and the row closes the gap.
        VideoButton.Active = false;
        buttons.Respace(ButtonPitch);
    }

    public void PlayRewardEffect(int Value) => CustomerManager.Instance.CreateVideoCoinEffect(coinImage, Value);

    /// <summary>Credits a video's coins; the day's allowance counted the video when it earned them.</summary>
    public void AddReward(int Value)
    {
        // This moves only the number on the screen; Player.AddCoins below changes the balance, and
        // saveData stores it.
        AddCoins(Value);
        SoundManager.Instance.PlaySound(SoundId.STAR_AT_HUD_SOUND);
        Player.AddCoins(Value);
        Player.saveData();
        Analytics.logSourceEvent(CustomAnalytics.Coins_Key, Value, Source);
    }

    /// <summary>Counts the coins shown up, without crediting any.</summary>
    public void AddCoins(int Value)
    {
        // OnFrame moves this amount into CoinEarnedValue bit by bit.
        ComboCoinValue = Value;
        coinPrefix = "+";
    }

    /// <summary>
    /// Refuses presses until SetResult has finished, outside the result state and while the screen
    /// is leaving. An accepted press also plays the click, so ask only once for each press.
    /// </summary>
    private bool AcceptsPress()
    {
        if (!ComboAnimOver || Constant.CurrentState != Constant.RESULT_SCREEN || UIManager.Instance.IsLeaving)
            return false;
        Click.Play();
        return true;
    }
}
