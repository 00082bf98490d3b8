namespace Simmerix.Game.Daily;

// The daily features' clock readings: milliseconds on the local wall clock, counted from one second past the Unix epoch.
public sealed partial class RewardEngine
{
    private static readonly DateTime Epoch = DateTime.UnixEpoch.AddSeconds(1);

    public static long getSystemCurrentMillis() => (long)(Stage.Time.LocalNow - Epoch).TotalMilliseconds;

    /// <summary>The device's reading, corrected by the server's last answer.</summary>
    public static long getServerCurrentMillis() => Util.getCurrentMillis();

    /// <summary>The whole seconds by which the server's count is ahead of the device's clock.</summary>
    public static long getDiffernceFromServerTime(long serverTime) =>
        (long)(Epoch.AddMilliseconds(serverTime) - Stage.Time.UtcNow).TotalSeconds;

    /// <summary>The day of the month of a reading.</summary>
    public static int getDay(long serverTime) => Epoch.AddMilliseconds(serverTime).Day;

    private static long CalendarDay(long reading) =>
        (reading + QuiboConstant.MILLIES_IN_SEC) / QuiboConstant.MILLIES_IN_DAY;
}
