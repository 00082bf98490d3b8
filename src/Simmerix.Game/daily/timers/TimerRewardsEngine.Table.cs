/*
 * Describes the countdowns as a table indexed by the constants below, and restores the saved flags
 * that decide whether an offer's countdown may run. LoadTimerRewardEngine calls LoadFlags before
 * it starts a timer, because a starting timer asks RewardTimer.MayRun, which reads the offer's
 * flag at that moment. An index stands for the same timer in Timers and in CURRENCY_STATUS, so the
 * constants, the table's rows and TimerCount have to change together.
 */
namespace Simmerix.Game.Daily;

// What the thirteen timers are, and the stored flags that say which of them run.
public sealed partial class TimerRewardsEngine
{
    public const int ENERGY = 0;
    public const int DAILY_TASK = 1;
    /// <summary>
    /// InitSale starts the offers by looping from this index up to UNLIMITED_SUPPLY_4H, so the
    /// offers' numbers have to stay in one unbroken run, 2 to 10.
    /// </summary>
    public const int STARTER_PACK = 2;
    public const int AVATAR_OFFER_TIME = 3;
    public const int LIMITED_OFFER_TIME = 4;
    public const int MEGA_OFFER_TIME = 5;
    public const int NEXT_OFFER_WAIT_TIME = 6;
    public const int UNLIMITED_SUPPLY_1H = 7;
    public const int UNLIMITED_SUPPLY_2H = 8;
    public const int UNLIMITED_SUPPLY_3H = 9;
    public const int UNLIMITED_SUPPLY_4H = 10;
    public const int SPIN_WHEEL_TIME = 11;
    public const int BONUS_LEVEL_TIME = 12;

    public const long MILLIES_IN_SEC = QuiboConstant.MILLIES_IN_SEC;
    public const long MILLIES_IN_MIN = QuiboConstant.MILLIES_IN_MIN;
    public const long MILLIES_IN_HOUR = QuiboConstant.MILLIES_IN_HOUR;
    public const long MILLIES_IN_DAY = QuiboConstant.MILLIES_IN_DAY;

    /// <summary>
    /// Put before a timer's name, this makes the settings key of its stored start. If the prefix or
    /// a name changes, the saved start is no longer found and the timer begins a new period.
    /// </summary>
    public const string ENTRY_FOR_STORING_SERVER_TIME = "REWARD_TIME_SERVER_";

    private const int TimerCount = 13;
    /// <summary>
    /// The first period of the wheel and of the bonus level: two seconds, so the first free play
    /// falls due almost at once. After the first claim their period is a day.
    /// </summary>
    private const long FirstFreePlay = 2 * MILLIES_IN_SEC;

    // Three packs give this period under one name, and so share one stored start.
    private const string ShortUnlimited = "2.5 Hour Unlimited Supplies";
    private const long ShortUnlimitedTime = 150 * MILLIES_IN_MIN;

    /// <summary>Made at its first use, so a supplies period that the server sends later applies from the next run.</summary>
    private static RewardTimer[] Timers => field ??=
    [
        new("supplies", QuiboConstant.SUPPLIES_TIME) { FirstClaimKey = "isFirstTimeClaimed" },
        new("Daily Task", QuiboConstant.DailyTaskTime),
        new("Starter Pack", 12 * MILLIES_IN_HOUR, () => Constant.IS_STARTER_PACK_OPENED),
        new("Avatar Pack", MILLIES_IN_DAY, () => Constant.IS_AVATAR_PACK_OPENED),
        new("Limited Pack", MILLIES_IN_DAY, () => Constant.IS_LIMITED_OFFER_PACK_OPENED),
        new("Mega Pack", MILLIES_IN_DAY, () => Constant.IS_MEGA_OFFER_PACK_OPENED),
        new("Wait Time", 4 * MILLIES_IN_HOUR, () => Constant.IS_WAIT_TIME_FOR_OFFER_PACK_START),
        new(ShortUnlimited, ShortUnlimitedTime, () => Constant.IS_UNLIMITED_SUPPLY_1H_OPEN),
        new(ShortUnlimited, ShortUnlimitedTime, () => Constant.IS_UNLIMITED_SUPPLY_2H_OPEN),
        new("5 Hour Unlimited Supplies", 5 * MILLIES_IN_HOUR, () => Constant.IS_UNLIMITED_SUPPLY_3H_OPEN),
        new(ShortUnlimited, ShortUnlimitedTime, () => Constant.IS_UNLIMITED_SUPPLY_4H_OPEN),
        new("Spin Wheel", MILLIES_IN_DAY) { FirstClaimKey = "isSpinFirstTimeClaimed", FirstPeriod = FirstFreePlay },
        new("Bonus Level", MILLIES_IN_DAY) { FirstClaimKey = "isBonusLevelFirstTimeClaimed", FirstPeriod = FirstFreePlay },
    ];

    private static void LoadFlags()
    {
        // The stored flag can switch this on but not off, so a free level already offered in this
        // run stays offered.
        if (QuiboConstant.BONUS_LEVEL_ENABLED)
            QuiboConstant.FREE_BONUS_LEVEL_AVAILABLE |= Stage.Settings.GetBool(nameof(QuiboConstant.FREE_BONUS_LEVEL_AVAILABLE));
        if (TaskDesigner.DailyTaskEnable)
            Load(ref TaskDesigner.SetTaskFirstTime, nameof(TaskDesigner.SetTaskFirstTime));

        Constant.SalePackID = Stage.Settings.GetInt(nameof(Constant.SalePackID), Constant.SalePackID);
        Load(ref Constant.IS_SHOWN_ALL_STARTER_PACK, nameof(Constant.IS_SHOWN_ALL_STARTER_PACK));
        Load(ref Constant.IS_STARTER_PACK_OPENED, nameof(Constant.IS_STARTER_PACK_OPENED));
        Load(ref Constant.IS_AVATAR_PACK_OPENED, nameof(Constant.IS_AVATAR_PACK_OPENED));
        Load(ref Constant.IS_LIMITED_OFFER_PACK_OPENED, nameof(Constant.IS_LIMITED_OFFER_PACK_OPENED));
        Load(ref Constant.IS_MEGA_OFFER_PACK_OPENED, nameof(Constant.IS_MEGA_OFFER_PACK_OPENED));
        Load(ref Constant.IS_WAIT_TIME_FOR_OFFER_PACK_START, nameof(Constant.IS_WAIT_TIME_FOR_OFFER_PACK_START));
        Load(ref Constant.IS_UNLIMITED_SUPPLY_1H_OPEN, nameof(Constant.IS_UNLIMITED_SUPPLY_1H_OPEN));
        Load(ref Constant.IS_UNLIMITED_SUPPLY_2H_OPEN, nameof(Constant.IS_UNLIMITED_SUPPLY_2H_OPEN));
        Load(ref Constant.IS_UNLIMITED_SUPPLY_3H_OPEN, nameof(Constant.IS_UNLIMITED_SUPPLY_3H_OPEN));
        Load(ref Constant.IS_UNLIMITED_SUPPLY_4H_OPEN, nameof(Constant.IS_UNLIMITED_SUPPLY_4H_OPEN));
        Load(ref Constant.IS_LIMITED_OFFER_PACK_PURCHASED, nameof(Constant.IS_LIMITED_OFFER_PACK_PURCHASED));

        // A missing key leaves the flag as it is. The keys are the fields' own names through
        // nameof, so renaming a field loses what was saved under the old name.
        static void Load(ref bool flag, string key) => flag = Stage.Settings.GetBool(key, flag);
    }
}
