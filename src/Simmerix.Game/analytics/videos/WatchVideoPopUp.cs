/*
 * Sets gems and coins side by side, each with its own watch button. Both buttons end in Watch,
 * which gets the reward type, amount, placement and analytics call from them. Watch checks that a
 * video is available, spends from the allowance, sets the reward and starts the video, then
 * reports it and closes the popup.
 */
namespace Simmerix.Game.Analytics;

/// <summary>The map's offer of gems or coins for a video, within the day's allowance.</summary>
public sealed class WatchVideoPopUp : Popup
{
    private const string Place = "VideoScreen";

    public WatchVideoPopUp() : base(740, 520, Live.Text(() => $"{StringConstant.FREE} {StringConstant.Reward}"), Tone.Plum)
    {
        AddClose(OnClosePressed);
        GemButton = VideoOffer.Button(GemWatchVideoPressed);
        CoinButton = VideoOffer.Button(CoinWatchVideoPressed);
        Window.At(0, BelowCounters).Add(Kit.Row(
            326,
            Card(CardLook.Blue, () => StringConstant.Gems, VideoOffer.Gems(), GemButton),
            Card(CardLook.Gold, () => StringConstant.Coins, VideoOffer.Coins(), CoinButton)).At(0, 18));
    }

    public Button GemButton { get; }
    public Button CoinButton { get; }

    public static bool IsRewardedVideoAdAvailable() => MapScreen.IsRewardedVideoAdAvailable();

    public static void OnClosePressed()
    {
        MapPress.Click();
        GameManager.Instance?.CloseWatchVideoPopUpPanel();
    }

    /// <summary>
    /// The amount is read at the press, so the reward follows the value GameData holds then, not
    /// the one it held when the popup was built.
    /// </summary>
    public void GemWatchVideoPressed() => Watch(
        RewardType.GEMS, GameData.Instance.WatchVideoGemValue, "VideoScreenGemsWatchVideo",
        CustomAnalytics.Instance.WatchVideoGem);

    public void CoinWatchVideoPressed() => Watch(
        RewardType.COINS, GameData.Instance.WatchVideoCoinValue, "VideoScreenCoinsWatchVideo",
        CustomAnalytics.Instance.WatchVideoCoin);

    private static Sprite Card(CardLook look, Func<string> caption, Node prize, Button watch) =>
        Kit.Card(306, 384, look).With(prize.At(0, -36), Kit.Heading(caption, 260).At(0, -152), watch.At(0, 128));

    private void Watch(RewardType type, int amount, string placement, Action<string> report)
    {
        MapPress.Click();
        // Leaves before anything is spent, and the popup stays open.
        if (!IsRewardedVideoAdAvailable())
            return;
        // Spent as the video starts, not when the reward comes, so a video closed early has used
        // up its turn as well.
        QuiboConstant.GeneralVideos.Spend();
        AdMobSdkManager.Instance.setReward(type, amount, this);
        AdMobSdkManager.Instance.ShowRewardedAd(placement);
        // Analytics gets the popup's name, the same for both buttons, while the placement given to
        // the video tells gems from coins.
        report(Place);
        GameManager.Instance?.CloseWatchVideoPopUpPanel();
    }
}
