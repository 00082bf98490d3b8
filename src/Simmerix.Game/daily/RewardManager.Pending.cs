namespace Simmerix.Game.Daily;

/// <summary>The daily login bonus and the difference to the server's clock.</summary>
public sealed partial class RewardManager : Singleton<RewardManager>
{
    public static double DifferenceTime;
    public static bool SERVER_TIME_READY;
    public bool CLEAR_DATA;
}
