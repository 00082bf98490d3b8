namespace Simmerix.Game.Map;

// The daily bonus, the offer to double it and the congratulation that pays it. No tutorial can refuse their opening.
public sealed partial class GameManager
{
    public void WatchRewardedVideo()
    {
        MapPress.Click();
        AdMobSdkManager.Instance.setReward(RewardType.REWARD_SCREEN_COINS, 0, this);
        AdMobSdkManager.Instance.ShowRewardedAd("DailyRewardScreen");
    }

    public static bool ISFreeSpinAvailable() => MapScreen.IsWheelIntroduced && QuiboConstant.FREE_SPIN_AVAILABLE;

    public void OpenDailyBounsPanel()
    {
        MapPress.Click();
        DailyBonusPanel.Open(screen => screen.SetCurrentDay(), _ => RewardManager.Instance.rewardDay = RewardManager.NoDay);
        SoundManager.Instance.PlaySound(SoundId.WIN_SOUND);
    }

    public void CloseDailyBounsPanel()
    {
        if (!MapPress.Accept())
            return;
        DailyBonusPanel.Close();
        DailyBonusPanel.IsOpen = false;
    }

    /// <summary>Collects the bonus, by way of the offer to double it if there is a video to watch and it is not doubled yet.</summary>
    public void OpenExtraRewardPanel()
    {
        MapPress.Click();
        if (RewardEngine.IsOwedDayDoubled || !AdMobSdkManager.Instance.IsRewardedAdAvailable())
        {
            OpenCongratiuationPanel(RewardEngine.IsOwedDayDoubled);
            return;
        }

        CloseAllPanelExceptLevel();
        ExtraRewardPanel.Open(grown: _ => DailyBonusPanel.IsOpen = false);
    }

    public void CloseExtraRewardPanel()
    {
        ExtraRewardPanel.Close();
        ExtraRewardPanel.IsOpen = false;
    }

    public void OpenCongratiuationPanel(bool doubleReward)
    {
        if (doubleReward)
            RewardManager.Instance.Double();
        else
            RewardManager.REWARD_2X = false;
        CloseExtraRewardPanel();
        CloseAllPanelExceptLevel();
        CongratulationPanel.Open(grown: _ => DailyBonusPanel.IsOpen = ExtraRewardPanel.IsOpen = false);
    }

    public void CloseCongratiuationPanel()
    {
        CongratulationPanel.Close(Hud.ActivateEnergyBar, Popup.GrowSeconds);
        CongratulationPanel.IsOpen = false;
    }
}
