namespace Simmerix.Game.Analytics;

/// <summary>Shows rewarded videos and grants their rewards.</summary>
public sealed partial class AdMobSdkManager : Singleton<AdMobSdkManager>
{
    public static int serverAdCount { get; set; } = 3;
}
