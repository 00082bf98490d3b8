namespace Simmerix.Game.Online;

/// <summary>The feature switches, and the flags that subsystems hand to each other during one run.</summary>
public static partial class QuiboConstant
{
    public const long MILLIES_IN_SEC = 1000;
    public const long MILLIES_IN_MIN = 60 * MILLIES_IN_SEC;
    public const long MILLIES_IN_HOUR = 60 * MILLIES_IN_MIN;
    public const long MILLIES_IN_DAY = 24 * MILLIES_IN_HOUR;
    public const int HOURS_TO_MILLISECEOND = (int)MILLIES_IN_HOUR;
    public const long DailyTaskTime = 12 * MILLIES_IN_HOUR;

    /// <summary>The scene of the first decoration room; the other rooms follow it.</summary>
    public const int LIVING_ROOM_1 = 7;

    /// <summary>The index of the first location that has to be downloaded.</summary>
    public const int ServerStartAreaIndex = 5;

    private const int BonusLevelArea = 1;
    private const int BonusLevelFromLevel = 9;

    public static readonly string[] NON_REWARD_BASED_ALERTS_TEXT =
    [
        "Customers are hungry. Please come back.",
        "People miss your food a lot, come and feed them.",
        "Customers are hungry without your delicious food.",
        "Customers are waiting for you to open your cafe.",
        "Come back! Customers don't want anything but your food.",
        "The Cafe is flooding with customers, come back to attend them.",
    ];

    /// <summary>Only locations with a lower index ever open.</summary>
    public static int MaxAreaOpen => GameConfig.Current.MaxAreaOpen;

    public static bool OUTFIT_ENABLED => GameConfig.Current.Features.Outfits;
    public static bool BONUS_LEVEL_ENABLED => GameConfig.Current.Features.BonusLevel;
    public static bool IS_ROOM_ENABLED => GameConfig.Current.Features.Rooms;
    public static bool IS_ROOM_AB_AVAILABLE => GameConfig.Current.Features.RoomsTestGroup;
    public static bool COIN_SHOP_AB_TESTING_ACTIVE => GameConfig.Current.Features.CoinShop;
    public static bool IS_SALE_ACTIVE => GameConfig.Current.Features.Sales;
    public static bool IS_CROSS_PROMO_ENABLE => GameConfig.Current.Features.CrossPromotion;
    public static bool IsReviveVideoApplicable => GameConfig.Current.Features.NearMissVideo;

    /// <summary>The next social login still has to decide on its reward.</summary>
    public static bool CheckFbReward { get; set; } = true;

    /// <summary>The social login's reward was given in this run, and its popup is to show it.</summary>
    public static bool ShowFbReward { get; set; }

    /// <summary>
    /// The social login's reward is due and its popup, which pays it, is to be shown. Only files of earlier versions hold
    /// it: the reward is now paid as it is given.
    /// </summary>
    public static bool GiveFbReward
    {
        // Stored, because the record calls the reward given from the moment that it is due.
        get => Stage.Settings.GetBool(nameof(GiveFbReward), false);
        set
        {
            Stage.Settings.Set(nameof(GiveFbReward), value);
            Stage.Settings.Save();
        }
    }


    public static bool DAILY_TASK_READY_TO_SET { get; set; }
    public static bool FREE_SPIN_AVAILABLE { get; set; }
    public static bool FREE_BONUS_LEVEL_AVAILABLE { get; set; }
    public static bool IsRoomAvailable { get; set; }
    public static bool IsBonusLevel { get; set; }
    public static bool IS_GOLDEN_SERVE { get; set; }

    // What the map presents by itself at most once a run.
    public static bool FREE_SPIN_OPENED { get; set; }
    public static bool IS_ROOM_OPENED { get; set; }
    public static bool AvatarShopOpened { get; set; }
    public static bool DecorListOpened { get; set; }
    public static bool DAILY_SERVE_OPENDED { get; set; }
    public static bool CHECK_SALE_ON_GAME_START { get; set; }

    /// <summary>Result screens shown since the player last saw the map.</summary>
    public static int ContinuesPlayedLevelCount { get; set; }

    /// <summary>Result screens shown in this run.</summary>
    public static int MATCH_COUNT { get; set; }

    /// <summary>Which of the two sibling games this run promotes.</summary>
    public static int CROSS_PROMO_ID { get; set; }

    public static bool COIN_SHOP_ENABELED() => COIN_SHOP_AB_TESTING_ACTIVE && COIN_SHOP_ACTIVE;

    public static bool IS_SALE_ENABLE() => IS_SALE_ACTIVE && IS_SERVER_ACTIVE;

    public static bool IsBonusLevelUnlocked() =>
        GameData.Instance.GetUnlockedAreaCardCount() > BonusLevelArea
        && GameData.Instance.GetAreaUnlockedLevel(BonusLevelArea) >= BonusLevelFromLevel;

    public static bool CheckRoomAvailable() =>
        IS_ROOM_ENABLED && IS_ROOM_AB_AVAILABLE && GameData.Instance.IsDecorRoomUnlocked() && GameData.Instance.IsRoomAvailable();

    // No sub-level is tied to the winner set, so a missed target always leads to the near-miss offer.
    public static bool IsWinnerSetPurchased(int area, int level, int subLevel) => true;

    public static bool IsWinnerSetLevel(int area, int level, int subLevel) => false;

    public static void setWinnerSetPurchased(int area, int level, int subLevel)
    {
    }
}
