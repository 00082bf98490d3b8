namespace Simmerix.Game.Design;

/// <summary>What a sub-level's target counts.</summary>
public enum LEVEL_TARGET_TYPE
{
    NONE = -1,
    COIN = 0,
    HEART = 1,
    DISH = 2,
}

/// <summary>The levels of one location, in order.</summary>
public sealed record AREA_DATA(IReadOnlyList<LEVEL_DATA> levelData);

/// <summary>The three sub-levels of one level, in order.</summary>
public sealed record LEVEL_DATA(IReadOnlyList<SUB_LEVEL_DATA> subLevelData);

/// <summary>How one sub-level plays. Times are in seconds.</summary>
public sealed record SUB_LEVEL_DATA
{
    /// <summary>The percentage cut from every customer's patience, except in easy mode.</summary>
    public float PatienceTimeDecreasePer { get; init; }

    /// <summary>Losses in a row after which further attempts run in easy mode; below 1, never.</summary>
    public int LevelEasyMaxRetryCount { get; init; }

    public bool AllowRandomCustomerId { get; init; }
    public bool AllowRandomCustomerLocID { get; init; }
    public bool ShuffleCustomerListPermission { get; init; }

    /// <summary>No stove burns a dish.</summary>
    public bool SuperStoveOn { get; init; }

    public int WinXp { get; init; }

    /// <summary>The time limit; with 0 the sub-level ends when its customers are used up.</summary>
    public float MaxLevelTime { get; init; }

    /// <summary>The bounds of the pause before a new wave of customers.</summary>
    public float CustomerMinLongerDelay { get; init; }
    public float CustomerMaxLongerDelay { get; init; }

    /// <summary>The pause between two customers of one wave, and what easy mode adds to it when there is no clock.</summary>
    public float CustomerShorterDelay { get; init; }
    public float CustomerShorterDelayAddOn { get; init; }

    /// <summary>The largest size of a later wave, and the size of the first.</summary>
    public int CustomerMaxSlotOpen { get; init; }
    public int MaxCustomerToSpawnAtFirstTime { get; init; }

    public LEVEL_TARGET_TYPE LevelTargetType { get; init; }
    public int MaxLevelTarget { get; init; }
    public bool DontBurn { get; init; }
    public bool DontWaste { get; init; }
    public bool IsKeyAvailable { get; init; }

    /// <summary>The customers in arrival order; a timed sub-level starts the list again when it runs out.</summary>
    public IReadOnlyList<CUSTOMER_DATA> currentCustomers { get; init; } = [];

    public IReadOnlyList<INGREDIENTS_IDS> currentIngredients { get; init; } = [];
    public IReadOnlyList<MACHINE_IDS> currentMachines { get; init; } = [];

    /// <summary>The time within which the next serving continues a combo.</summary>
    public float ComboTime { get; init; }

    /// <summary>The coins paid for a combo of 3, of 4 and of 5 servings.</summary>
    public IReadOnlyList<int> ComboValues { get; init; } = [];

    public int VipTip { get; init; }

    /// <summary>Customers who come only while the sub-level has never been played.</summary>
    public IReadOnlyList<CUSTOMER_DATA> currentVipCustomers { get; init; } = [];
}
