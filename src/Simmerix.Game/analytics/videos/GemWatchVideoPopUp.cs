/*
 * Offers a gem prize with a watch button, and turns a press into a claim on AdMobSdkManager
 * followed by the video. The popup asks GameManager to close it once the video has started, or
 * when its close button is pressed.
 */
namespace Simmerix.Game.Analytics;

/// <summary>Offers gems for a video to a player who leaves the shop.</summary>
public sealed class GemWatchVideoPopUp : Popup
{
    public GemWatchVideoPopUp() : base(720, 470, () => StringConstant.FreeGems, Tone.Plum)
    {
        AddClose(OnOkPressed);
        WatchButton = VideoOffer.Button(WatchVideoPressed);
        Window.At(0, BelowCounters).With(
            Kit.Well(630, 250).At(0, -32).With(
                VideoOffer.Gems().At(-180, -6),
                Kit.Text(() => StringConstant.ShortOnGemsMsg, 340, 210).At(120, 0)),
            WatchButton.At(0, 148));
    }

    public Button WatchButton { get; }

    public static void OnOkPressed()
    {
        MapPress.Click();
        GameManager.Instance?.CloseGemsWatchVideoPopUpPanel();
    }

    public void WatchVideoPressed()
    {
        MapPress.Click();
        var videos = AdMobSdkManager.Instance;
        // With no video loaded the press ends here, and the popup stays open with no reward set.
        if (!videos.IsRewardedAdAvailable())
            return;
        // Set before the show, because ShowRewardedAd is told only the placement, not what to pay.
        videos.setReward(RewardType.GEMS, GameData.Instance.WatchVideoGemValue, this);
        videos.ShowRewardedAd("FreeGemsWatchVideo");
        CustomAnalytics.Instance.WatchVideoGem("StoreCloseScreen");
        GameManager.Instance?.CloseGemsWatchVideoPopUpPanel();
    }
}
