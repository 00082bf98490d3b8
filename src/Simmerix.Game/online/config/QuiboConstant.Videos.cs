/*
 * Ties each kind of rewarded video to its own pair of stored setting keys and exposes the counts
 * read-only. A welcome answer sets the daily limits, SaveData and loadData carry them to and from
 * the settings through Allowances, and the reset methods start a new day's count.
 */
namespace Simmerix.Game.Online;

/// <summary>The three daily allowances of rewarded videos.</summary>
public static partial class QuiboConstant
{
    public static VideoAllowance GeneralVideos { get; } = new("CountryWiseRewardedVideoCount", "CurrentRewardedVideoCount");

    public static VideoAllowance SoCloseVideos { get; } =
        new("SoCloseCountryWiseRewardedVideoCount", "SoCloseCurrentRewardedVideoCount");

    public static VideoAllowance ResultScreenVideos { get; } =
        new("ResultScreenServerRewardedVideoCount", "ResultScreenCurrentRewardedVideoCount");

    public static int CountryWiseRewardedVideoCount => GeneralVideos.Daily;
    public static int CurrentRewardedVideoCount => GeneralVideos.Remaining;
    public static int SoCloseCountryWiseRewardedVideoCount => SoCloseVideos.Daily;
    public static int SoCloseCurrentRewardedVideoCount => SoCloseVideos.Remaining;
    public static int ResultScreenServerRewardedVideoCount => ResultScreenVideos.Daily;
    public static int ResultScreenCurrentRewardedVideoCount => ResultScreenVideos.Remaining;

    /// <summary>Unlike the other two, the near-miss video is offered only under a limit that the server has set.</summary>
    public static bool IsSoCloseVideoAllowed => IsReviveVideoApplicable && SoCloseVideos.IsLimited && SoCloseVideos.AllowsAnother;

    /// <summary>
    /// SaveData and loadData reach the allowances only through this list, so one left out of it
    /// would lose its limit and count at a restart.
    /// </summary>
    private static VideoAllowance[] Allowances => [GeneralVideos, SoCloseVideos, ResultScreenVideos];

    /// <summary>
    /// Without a limit this changes nothing: Remaining stays at Unset and videos stay unrestricted.
    /// </summary>
    public static void ResetVideoCount() => GeneralVideos.Refill();

    public static void ResetSocloseVideoCount() => SoCloseVideos.Refill();

    public static void ResetResultScreenVideoCount() => ResultScreenVideos.Refill();
}
