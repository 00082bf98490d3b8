namespace Simmerix.Game.Analytics;

/// <summary>Keeps one rewarded video loaded, and shows it for the reward that its caller has named.</summary>
public sealed partial class AdMobSdkManager(IRewardedVideo video) : Singleton<AdMobSdkManager>
{
    private const string PremiumKey = "premiumVesion";
    private const int MostFailedLoads = 20;
    private const float RetrySeconds = 30;

    /// <summary>The service may report the reward just after the close.</summary>
    private const float GrantSeconds = 0.1f;

    private int RewardedAdFailedCount;

    public static int serverAdCount { get; set; } = 3;

    /// <summary>The placement of the video last shown.</summary>
    public static string SourceLoc { get; private set; } = "START";

    public static bool AdEnable => Stage.Settings.GetBool(nameof(AdEnable), false);
    public static bool IsAdEnable { get => AdEnable; set => Store(nameof(AdEnable), value); }
    public bool IsPremium { get => Stage.Settings.GetBool(PremiumKey, false); set => Store(PremiumKey, value); }

    public bool IsRewardedAdAvailable() => video.IsLoaded;

    public void ShowRewardedAd(string src)
    {
        if (!video.IsLoaded)
            return;
        SourceLoc = src;
        CustomAnalytics.IsShowingAd = true;
        video.Show();
    }

    // This edition shows no adverts but the rewarded ones.
    public void ShowInterstitialAd(string Source) { }
    public bool IsTrigerAdLoaded() => false;
    public bool IsShowingHouseAd() => false;
    public void HouseAdBackPress() { }

    protected override void OnStart() => video.Initialize(() =>
    {
        Log.Info("Mobile Ads Initialization complete");
        video.Loaded += () => Log.Info("Rewarded video loaded");
        video.FailedToLoad += OnFailedToLoad;
        video.Opening += () => CustomAnalytics.Instance.VideoAdsShown(SourceLoc);
        video.Rewarded += OnRewarded;
        video.Closed += OnClosed;
        video.Load();
    });

    private static void Store(string key, bool value)
    {
        Stage.Settings.Set(key, value);
        Stage.Settings.Save();
    }

    // Unscaled, because the shop inside a level has stopped time.
    private static IEnumerable<Wait> Later(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private void OnFailedToLoad(string message)
    {
        Log.Info($"HandleRewardBasedVideoFailedToLoad event received with message: {message}");
        if (++RewardedAdFailedCount < MostFailedLoads)
            Run(Later(RetrySeconds, video.Load));
    }

    private void OnClosed()
    {
        RewardedAdFailedCount = 0;
        video.Load();
        Run(Later(GrantSeconds, GiveReward));
    }
}
