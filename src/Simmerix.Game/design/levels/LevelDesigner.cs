/*
 * Gives access to the level tables and to the place being played in them. Current looks up the
 * sub-level from the area, level and sub-level indices, and the properties below it forward to
 * that row. Nothing from the row is kept here, so a change of index shows in all of them at the
 * next read. The area index is held here and copied to GameData, while the other two live in
 * GameData alone.
 */
namespace Simmerix.Game.Design;

/// <summary>The level table and the current location. Its properties answer for the sub-level being played.</summary>
public sealed partial class LevelDesigner : Singleton<LevelDesigner>
{
    public const int LOGO_SCENE_INDEX = 0;
    public const int MAP_SCENE_INDEX = 1;
    public const int CAFE_1_INDEX = 2;
    public const int CAFE_2_INDEX = 3;
    public const int CAFE_3_INDEX = 4;

    /// <summary>
    /// Change it through AreaIndex; writing the field alone would leave GameData.CurrentArea on the
    /// former location.
    /// </summary>
    private int areaIndex;

    /// <summary>In world units a second.</summary>
    public float ChefWalkSpeed { get; } = 10;

    /// <summary>A factor for each of <see cref="CUSTOMER_IDS"/>: the young hurry and the old stroll.</summary>
    public IReadOnlyList<float> CustomerWalkSpeed { get; } = [1.15f, 1.1f, 1, 0.85f, 0.85f, 1.05f];

    /// <summary>Seconds until the customer bought with the near-miss offer arrives.</summary>
    public float CustomerSpawnDelayForExtraCustomer { get; } = 3;

    /// <summary>
    /// A location without a level file gets an empty table, not null, so FindKeys sees no levels
    /// and counts no keys. SubLevel still needs a level that exists.
    /// </summary>
    public PerLocation<AREA_DATA> areaData { get; } =
        new(area => DesignFiles.Read<AREA_DATA>(area, DesignFiles.Levels) ?? new([]));

    public int AreaIndex
    {
        get => areaIndex;
        // Assigns from right to left: the field has the new value before GameData receives it.
        set => GameData.Instance.CurrentArea = areaIndex = value;
    }

    // The saved record holds these two, so that each location keeps its own across restarts.
    public int LevelIndex
    {
        get => GameData.Instance.UserCurrentLevel;
        set => GameData.Instance.UserCurrentLevel = value;
    }

    public int SubLevelIndex
    {
        get => GameData.Instance.UserCurrentSubLevel;
        set => GameData.Instance.UserCurrentSubLevel = value;
    }

    /// <summary>The sub-level being played.</summary>
    public SUB_LEVEL_DATA Current => SubLevel(areaIndex, LevelIndex, SubLevelIndex);

    public float PatienceTimeDecreasePer => Current.PatienceTimeDecreasePer;
    public int MaxCountForLevelEasy => Current.LevelEasyMaxRetryCount;
    public bool IsRandomCutomerId => Current.AllowRandomCustomerId;
    public bool IsRandomStandLoction => Current.AllowRandomCustomerLocID;
    public bool ISShuffleCustomerListPermission => Current.ShuffleCustomerListPermission;
    public bool IsSuperStoveOn => Current.SuperStoveOn;
    public float MaxLevelTime => Current.MaxLevelTime;
    public float CustomerMinLongerDelay => Current.CustomerMinLongerDelay;
    public float CustomerMaxLongerDelay => Current.CustomerMaxLongerDelay;
    public float CustomerShorterDelay => Current.CustomerShorterDelay;
    public float CustomerShorterDelayAddOn => Current.CustomerShorterDelayAddOn;
    public int CustomerMaxSlotOpen => Current.CustomerMaxSlotOpen;
    public int MaxCustomerToSPawnAtFirstTime => Current.MaxCustomerToSpawnAtFirstTime;
    public LEVEL_TARGET_TYPE LevelTargetType => Current.LevelTargetType;
    public int MaxLevelTarget => Current.MaxLevelTarget;
    public bool IsDontBurn => Current.DontBurn;
    public bool IsDontWaste => Current.DontWaste;
    public bool IsKeyAvailable => Current.IsKeyAvailable;
    public IReadOnlyList<CUSTOMER_DATA> GetCustomerData => Current.currentCustomers;
    public IReadOnlyList<CUSTOMER_DATA> GetVipCustomerData => Current.currentVipCustomers;
    public float ComboResetTime => Current.ComboTime;
    public IReadOnlyList<int> ComboValuesList => Current.ComboValues;

    /// <summary>
    /// Only switches the index; the location's table is read when areaData is first asked for it.
    /// </summary>
    public void loadArea(int areaIndex) => AreaIndex = areaIndex;

    /// <summary>
    /// The indices count from zero and must lie inside the table: SubLevel(0, 2, 1) is the second
    /// sub-level of the first location's third level.
    /// </summary>
    public SUB_LEVEL_DATA SubLevel(int area, int level, int subLevel) => areaData[area].levelData[level].subLevelData[subLevel];

    /// <summary>
    /// A time limit of 0 means the sub-level is not timed. This takes indices, so it can answer for
    /// sub-levels other than the current one.
    /// </summary>
    public bool IsTimerLevel(int area, int level, int subLevel) => SubLevel(area, level, subLevel).MaxLevelTime > 0;
}
