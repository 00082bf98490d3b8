namespace Simmerix.Game.State;

public static partial class Constant
{
    // One-shot flags, which tell the map across a scene load what to reopen.
    public static bool OnHomePressed;
    public static bool FromIngame;
    public static bool FromLogo;
    public static bool FromLivingRoom;
    public static bool FromLivingRoomOpenLevel;
    public static bool OnResultNextPressed;
    public static bool OnResultRetryPressed;
    public static bool OnResultClosePressed;
    public static bool OnPauseReplayPressed;
    public static bool CameFromDailyTaskScreen;

    /// <summary>Only a level chosen from the daily-task list counts toward the task.</summary>
    public static bool PlayingDailyTaskLevel;

    /// <summary>The offer behind the map's sale button: -1 none, 0 starter, 1 avatar, 2 grand, 3 mega.</summary>
    public static int SalePackID = -1;

    // The offer rotation and the bought periods of unlimited supplies; the reward timers load these from the stored settings.
    public static bool IS_SHOWN_ALL_STARTER_PACK;
    public static bool IS_STARTER_PACK_OPENED;
    public static bool IS_AVATAR_PACK_OPENED;
    public static bool IS_LIMITED_OFFER_PACK_OPENED;
    public static bool IS_MEGA_OFFER_PACK_OPENED;
    public static bool IS_WAIT_TIME_FOR_OFFER_PACK_START;
    public static bool IS_LIMITED_OFFER_PACK_PURCHASED;
    public static bool IS_MEGA_OFFER_PACK_PURCHASED;
    public static bool IS_UNLIMITED_SUPPLY_1H_OPEN;
    public static bool IS_UNLIMITED_SUPPLY_2H_OPEN;
    public static bool IS_UNLIMITED_SUPPLY_3H_OPEN;
    public static bool IS_UNLIMITED_SUPPLY_4H_OPEN;

    public static bool HomePressed { get => OnHomePressed; set => OnHomePressed = value; }
    public static bool CameFromInGame { get => FromIngame; set => FromIngame = value; }
    public static bool CameFromLogoScreen { get => FromLogo; set => FromLogo = value; }
    public static bool CameFromLivingRoom { get => FromLivingRoom; set => FromLivingRoom = value; }
    public static bool CameFromLivingRoomOpenLevel { get => FromLivingRoomOpenLevel; set => FromLivingRoomOpenLevel = value; }
    public static bool ResultNextPressed { get => OnResultNextPressed; set => OnResultNextPressed = value; }
    public static bool ResultRetryPressed { get => OnResultRetryPressed; set => OnResultRetryPressed = value; }
    public static bool ResultClosePressed { get => OnResultClosePressed; set => OnResultClosePressed = value; }
    public static bool PauseReplayPressed { get => OnPauseReplayPressed; set => OnPauseReplayPressed = value; }
}
