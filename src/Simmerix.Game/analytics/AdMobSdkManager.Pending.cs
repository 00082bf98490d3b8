/*
 * Keeps the state of rewarded videos and ads as flags: IsRewardedAdAvailable answers with whatever
 * IsVideoLoaded was last set to, and AdEnable is static, so it can be read without the singleton.
 */
namespace Simmerix.Game.Analytics;

/// <summary>Shows rewarded videos and grants their rewards.</summary>
public sealed partial class AdMobSdkManager : Singleton<AdMobSdkManager>
{
    public static int serverAdCount { get; set; } = 3;
    public bool IsPremium { get; set; }
    public bool IsVideoLoaded { get; set; }
    public bool IsRewardedAdAvailable() => IsVideoLoaded;
    public void setReward(RewardType type, int rewardAmount, Node srcTramsform) { }
    public void ShowRewardedAd(string src) { }
    public static bool AdEnable { get; set; } = true;
    public bool IsShowingHouseAd() => false;
    public void HouseAdBackPress() { }
    /// <summary>
    /// Writes the same flag as AdEnable, which starts out true; it has no getter.
    /// </summary>
    public static bool IsAdEnable { set => AdEnable = value; }
}
