namespace Simmerix.Game.Online;

/// <summary>
/// The game's calls to a service of achievements and leaderboards. The one on this machine signs in at once and shows the
/// counters that the game keeps; it unlocks nothing and posts no score.
/// </summary>
public sealed class GooglePlayGamesServices : Singleton<GooglePlayGamesServices>
{
    public const int TotalAchievemnt = 12;

    private const string STORAGE_NAME = "AchievemntAcquire";
    private const string STORAGE_NAME_OFFLINE = "AchievemntAcquire_Offline";
    private const string CustomerCountStorage = "Customer_Count";
    private const string ZiruvidOdadStorage = "ZiruvidOdadScore";

    /// <summary>The indexes of both flag arrays.</summary>
    public enum Achievement
    {
        Serve_10_Customers,
        Serve_50_Customers,
        Serve_100_Customers,
        Serve_500_Customers,
        Serve_750_Customers,
        Serve_1000_Customers,
        BeachCafeWin,
        PizorellaWin,
        SealoungeWin,
        BeachCafeAllStarWin,
        PizorellaAllStarWin,
        SealoungeAllStarWin,
    }

    public static bool[] isAchievemntAcquiry { get; } = new bool[TotalAchievemnt];
    public static bool[] isAchievemnt_CompleteOffline { get; } = new bool[TotalAchievemnt];

    /// <summary>Customers served in this run.</summary>
    public static long CustomerCount { get; private set; }

    /// <summary>The highest lifetime coin total seen in this run.</summary>
    public static long ZiruvidOdadScore { get; private set; }

    private bool signedIn;

    /// <summary>Counts a customer who has paid, for the level being played as well.</summary>
    public void IncrementCustomerCount()
    {
        CustomerCount++;
        Constant.ServedCustomerCount++;
    }

    public void AddCoins(long score) => ZiruvidOdadScore = Math.Max(ZiruvidOdadScore, score);

    public bool isAchievmentGetAlradey(int ID) => isAchievemntAcquiry.ElementAtOrDefault(ID);

    public void saveOnlineRms() => Store(STORAGE_NAME, isAchievemntAcquiry);
    public void saveOfflineRms() => Store(STORAGE_NAME_OFFLINE, isAchievemnt_CompleteOffline);
    public void saveCustomerCount() => Store(CustomerCountStorage, CustomerCount);
    public void saveZiruvidOdadScore() => Store(ZiruvidOdadStorage, ZiruvidOdadScore);

    public bool IsSignIn() => signedIn;

    /// <summary>Needs no account on this machine, so it is done before it returns.</summary>
    public void SignIn()
    {
        signedIn = true;
        Log.Info("Signed in to the games service of this machine");
    }

    public void SignOut() => signedIn = false;

    public void ShowAchievementsUI() => GameManager.Instance?.OpenGpsBoard(scores: false);
    public void ShowLeaderboardUI() => GameManager.Instance?.OpenGpsBoard(scores: true);

    // Where a connected service would unlock, post and load.
    public void UnlockAchievement(string Id) { }
    public void ShowSpecificLeaderboardUI(string LeaderBoardId) { }
    public void loadRms() { }
    public void addCustomerCount() { }
    public void checkOfflineAchivement() { }
    public void addNewAchievement(int ID) { }
    public void AddScoreToLeaderBoard() { }
    public void CheckAreaAchievement() { }

    private static void Store(string prefix, bool[] flags)
    {
        foreach (var (index, flag) in flags.Index())
            Stage.Settings.Set(prefix + index, flag);
        Stage.Settings.Save();
    }

    private static void Store(string key, long value)
    {
        Stage.Settings.Set(key, value);
        Stage.Settings.Save();
    }
}
