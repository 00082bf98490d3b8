namespace Simmerix.Game.Online;

/// <summary>The values that the profile server configures, and their copies in the stored settings.</summary>
public static partial class QuiboConstant
{
    /// <summary>The supply maximum that leaves the record's own in force.</summary>
    private const double KeepOwnSupplyLimit = -1;

    private const string PackVersionKey = "CafeServerAssetBundleVersion";

    public static float ServerAppVersion { get; set; } = 0.2f;
    public static long SUPPLIES_TIME { get; set; } = MILLIES_IN_MIN;
    public static int SUPPLIES_REWARD { get; set; } = 1;
    public static double SUPPLIES_MAX_LIMIT { get; set; } = KeepOwnSupplyLimit;
    public static string CountryName { get; set; } = "Default";
    public static string CommingSoonText { get; set; } = "Coming Soon...";
    public static bool IN_HOUSE_AD_ENABLED { get; set; }
    public static bool QUIBO_ANALYTICS_ENABELED { get; set; }
    public static bool COIN_SHOP_ACTIVE { get; set; }
    public static bool SPIN_PACK_PURCHASED { get; set; }

    /// <summary>A welcome answer's configuration has been applied in this run.</summary>
    public static bool ServerDataLoaded { get; set; }

    /// <summary>The server's time has arrived in this run.</summary>
    public static bool IS_SERVER_ACTIVE { get; set; }

    /// <summary>The server's current version of each location pack.</summary>
    public static int[] CafeServerAssetBundleVersion { get; } = [0, 0, 0, 0];

    /// <summary>The oldest version of each location pack that this build accepts.</summary>
    public static int[] CafeServerLocalAssetBundleVersion { get; } = [5, 1, 1, 0];

    public static long GetSuppliesTime() => SUPPLIES_TIME;

    public static double SetSuppliesMaxLimit() =>
        SUPPLIES_MAX_LIMIT == KeepOwnSupplyLimit ? GameData.Instance.EnergyMaxValue : SUPPLIES_MAX_LIMIT;

    /// <summary>Stores the flag, to be saved with this step.</summary>
    public static void saveSpinPack()
    {
        Stage.Settings.Set(nameof(SPIN_PACK_PURCHASED), SPIN_PACK_PURCHASED);
        Stage.Settings.Save();
    }

    public static void SaveData()
    {
        var settings = Stage.Settings;
        settings.Set(nameof(ServerAppVersion), ServerAppVersion);
        settings.Set(nameof(SUPPLIES_REWARD), SUPPLIES_REWARD);
        settings.Set(nameof(SUPPLIES_TIME), SUPPLIES_TIME);
        settings.Set(nameof(SUPPLIES_MAX_LIMIT), SUPPLIES_MAX_LIMIT.ToString());
        for (var pack = 0; pack < CafeServerAssetBundleVersion.Length; pack++)
            settings.Set(PackVersionKey + pack, CafeServerAssetBundleVersion[pack]);
        foreach (var allowance in Allowances)
            allowance.Store();
        settings.Save();
    }

    public static void loadData()
    {
        var settings = Stage.Settings;
        ServerAppVersion = settings.GetFloat(nameof(ServerAppVersion), ServerAppVersion);
        SetSupplies(
            settings.GetLong(nameof(SUPPLIES_TIME)),
            settings.GetInt(nameof(SUPPLIES_REWARD)),
            settings.Get<double>(nameof(SUPPLIES_MAX_LIMIT)) ?? 0);
        for (var pack = 0; pack < CafeServerAssetBundleVersion.Length; pack++)
            CafeServerAssetBundleVersion[pack] = settings.GetInt(PackVersionKey + pack, CafeServerAssetBundleVersion[pack]);
        foreach (var allowance in Allowances)
            allowance.Load();
        SPIN_PACK_PURCHASED = settings.GetBool(nameof(SPIN_PACK_PURCHASED), SPIN_PACK_PURCHASED);
    }

    /// <summary>The refill divides by these, so a value that is missing or not positive keeps the one before it.</summary>
    private static void SetSupplies(long period, int reward, double limit)
    {
        if (period > 0)
            SUPPLIES_TIME = period;
        if (reward > 0)
            SUPPLIES_REWARD = reward;
        if (limit is KeepOwnSupplyLimit or (> 0 and <= int.MaxValue))
            SUPPLIES_MAX_LIMIT = limit;
    }
}
