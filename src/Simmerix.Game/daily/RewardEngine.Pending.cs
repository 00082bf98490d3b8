namespace Simmerix.Game.Daily;

/// <summary>The daily login bonus, and the clock as the server has corrected it.</summary>
public sealed partial class RewardEngine
{
    public static long getServerCurrentMillis() => Util.getCurrentMillis();

    public static long getDiffernceFromServerTime(long serverTime) =>
        (long)(DateTimeOffset.UnixEpoch.AddSeconds(1).AddMilliseconds(serverTime) - Stage.Platform.Clock.GetUtcNow()).TotalSeconds;
}
