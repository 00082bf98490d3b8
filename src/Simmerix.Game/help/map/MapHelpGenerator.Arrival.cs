/*
 * Decides, frame by frame, what the map opens without being asked. On the start screen
 * CheckForHelp starts the tutorial that belongs to the current level; on the map and level screens
 * it tries Introduce, IntroduceRooms, OfferOncePerRun and LeadOn in that order. Each returns true
 * when it has used the turn, which keeps the later ones back until another frame. Static flags and
 * the player's saved data keep most offers from coming again.
 */
using static Simmerix.Game.Help.MAP_HELP_ID;
using static Simmerix.Game.Online.QuiboConstant;

namespace Simmerix.Game.Help;

// What opens on the map by itself: one thing at a time, in a fixed order, once the rewards are seen and the key has landed.
public sealed partial class MapHelpGenerator
{
    // How many levels of the first location are open when these two tutorials are due.
    private const int ReplayHelpAt = 7;
    /// <summary>
    /// Compared with UnlockedLevel, which counts from 1; the same level has index 9 in calls that
    /// take an index, hence the CardHelpAt - 1 in Introduce.
    /// </summary>
    private const int CardHelpAt = 10;

    /// <summary>
    /// The list is due after matches 4, 8, 12 and so on; LeadOn leaves out 0, which would also
    /// divide evenly.
    /// </summary>
    private const int MatchesBetweenDecorLists = 4;
    private const float LoginRewardDelay = 1;

    private static bool IsInFirstLocationOnly => Player.GetUnlockedAreaCardCount() == 1;

    private static bool HasRooms => IS_ROOM_ENABLED && IS_ROOM_AB_AVAILABLE && Player.IsDecorRoomUnlocked();

    /// <summary>The tutorial that the current level's target panel is to bring.</summary>
    private static MAP_HELP_ID TargetPanelHelp => (Levels.AreaIndex + 1, Levels.LevelIndex + 1) switch
    {
        (1, 3) when !Player.IsGameUpgradeHelpCompleted() => HELP_GAME_UPGRADE,
        (2, 5) when !Player.IsBoosterHelpCompleted(BOOSTER_PACK_ID.NOBURN) => HELP_GAME_NO_BURN,
        (2, 6) when !Player.IsBoosterHelpCompleted(BOOSTER_PACK_ID.EXTRA_TIP) => HELP_GAME_EXTRA_TIP,
        (2, 7) when !Player.IsBoosterHelpCompleted(BOOSTER_PACK_ID.INSTANT_COOK) => HELP_GAME_INSTANT_COOK,
        _ => NONE,
    };

    /// <summary>
    /// True for the upgrade tutorial alone; a booster tutorial that is due gives false.
    /// </summary>
    public bool IsGoingToShowHelp() => !IsShowingHelp && TargetPanelHelp == HELP_GAME_UPGRADE;

    /// <summary>Asked every frame while the level panel shows.</summary>
    public void CheckForHelp()
    {
        // A tutorial would refuse the press that closes a popup, so none starts over one.
        if (IsShowingHelp || !IsLoaded || Navigator.IsPopUpOpen() || Navigator.AnyPopUpInSight() || Navigator.PlayingStarted
            || Navigator.IsOccupied || GameRewardDesigner.TransitKey)
        {
            return;
        }

        if (Constant.CurrentState == Constant.START_SCREEN && TargetPanelHelp is not NONE and var help)
            CreateHelp(help);
        else if (Constant.CurrentState is Constant.MAP_SCREEN or Constant.LEVEL_SCREEN && !GameRewardDesigner.TransitingKey)
            _ = Introduce() || IntroduceRooms() || OfferOncePerRun() || LeadOn();
    }

    /// <summary>
    /// Makes at most one offer per call and marks it before opening it. The sale check uses the
    /// turn whether or not it finds a sale, so LeadOn has to wait for a later frame.
    /// </summary>
    private static bool OfferOncePerRun()
    {
        if (BONUS_LEVEL_ENABLED && !DAILY_SERVE_OPENDED && IsBonusLevelUnlocked() && FREE_BONUS_LEVEL_AVAILABLE)
        {
            DAILY_SERVE_OPENDED = true;
            Navigator.OpenBonusPanel();
        }
        else if (MapScreen.IsGoingToShowRoomHelp())
        {
            IS_ROOM_OPENED = true;
            Navigator.OpenRoomCardPanel();
        }
        else if (MapScreen.IsGoingToShowSpinHelp())
        {
            FREE_SPIN_OPENED = true;
            Navigator.OpenSpinWheelPopUpPanel();
        }
        else if (!CHECK_SALE_ON_GAME_START)
        {
            CHECK_SALE_ON_GAME_START = true;
            MapScreen.Instance.CheckSaleOnGameStart();
        }
        else
        {
            return false;
        }

        return true;
    }

    private static void RewardLogin()
    {
        var rewards = GameRewardDesigner.Instance;
        // The list is shared, so rewards left from an earlier popup would be shown with the gems.
        rewards.GenericRewardsList.Clear();
        rewards.GenericRewardsList.Add(GAME_REWARD_TYPE.GEMS);
        rewards.GenericGemRewardValue = GameData.LoginRewardGems;
        // GiveFbReward has to be read before the next line clears it: owned is false if it was
        // set, and true if only ShowFbReward was. Clearing both keeps LeadOn from opening the
        // popup again on the next frame.
        rewards.CreateGenericPopUp(LoginRewardDelay, StringConstant.Reward, owned: !GiveFbReward);
        (GiveFbReward, ShowFbReward) = (false, false);
    }

    private bool Introduce()
    {
        if (!Player.IsCardSelectionHelpCompleted() && (Levels.AreaIndex, Player.UnlockedLevel) == (0, CardHelpAt)
            && IsInFirstLocationOnly)
        {
            // Until its first sub-level is won, this level keeps everything else back too.
            if (Player.getUnlockedSubLevel(0, CardHelpAt - 1) == 1)
                CreateHelpHere(HELP_GAME_CARD_OPEN);
            return true;
        }

        // Index 1 is the second location, the same value that IsAskedFor wants in TempAreaIndex
        // before it accepts the daily task press.
        var tasksAreNew = TaskDesigner.DailyTaskEnable && !Player.IsDailyTaskHelpCompleted() && Levels.AreaIndex == 1
            && Player.IsDailyTaskUnlocked();
        if (tasksAreNew)
            CreateHelpHere(HELP_GAME_DAILY_TASK_HELP);
        return tasksAreNew;
    }

    /// <summary>
    /// The intro panel comes before either tutorial, and the second room's goes before the generic
    /// one. Both tutorials are saved as completed as soon as they are asked for, not when they end.
    /// </summary>
    private bool IntroduceRooms()
    {
        if (!HasRooms)
            return false;
        if (!Player.IsRoomHelpCompleted())
        {
            Navigator.OpenRoomIntroPanel();
            return true;
        }

        if (!Player.IsRoomSecondHelpCompleted() && Player.IsRoomDataRewarded(0))
        {
            CreateHelpHere(HELP_GAME_DECOR_SECOND_ROOM_HELP);
            Player.setRoomSecondHelpCompleted(true);
        }
        else if (!Player.IsRoomGenericHelpCompleted() && Player.GetRequiredTicketIsAvailable())
        {
            CreateHelpHere(HELP_GAME_DECOR_GENERIC_HELP);
            Player.setRoomGenericHelpCompleted(true);
        }
        else
        {
            return false;
        }

        // Assigns and returns true: the rooms count as opened for this run, as they do when
        // OfferOncePerRun opens the card panel.
        return IS_ROOM_OPENED = true;
    }

    private bool LeadOn()
    {
        if (TaskDesigner.Instance.IsAutoOpenTaskMenu())
            Navigator.OpenDailyTaskPanel();
        else if (MATCH_COUNT > 0 && MATCH_COUNT % MatchesBetweenDecorLists == 0 && !(AvatarShopOpened && DecorListOpened))
            OfferDecoratives();
        else if (GameRewardDesigner.OpenObjectiveScreen)
            OfferNextSubLevel();
        else if ((GiveFbReward || ShowFbReward) && FacebookLoginScript.instance?.IsFBLogin() == true)
            RewardLogin();
        else
            return false;
        return true;
    }

    /// <summary>
    /// Opens the list once; LeadOn counts the turn as used even when it was open before.
    /// </summary>
    private static void OfferDecoratives()
    {
        if (DecorListOpened)
            return;
        DecorListOpened = true;
        Navigator.OpenDecorativeListPanel();
    }

    private void OfferNextSubLevel()
    {
        // Cleared first, so that one request leads to one offer and not to one on every frame.
        GameRewardDesigner.OpenObjectiveScreen = false;
        // Due only while exactly seven levels are open, all in the first location, and the
        // sub-level at index 1 of the replayed level has no stars.
        var isReplayDue = Player.UnlockedLevel == ReplayHelpAt && IsInFirstLocationOnly
            && Player.GetSubLevelStarCount(0, ReplayedLevel, 1) == 0;
        if (isReplayDue)
            CreateHelp(HELP_GAME_LEVEL_REPLAY_HELP);
        // Asks whether the tutorial really started, as CreateHelp may have shown nothing. If it
        // did, the list is stopped so that the level pointed at stays in place; IsInValidPress
        // lets it scroll again once that level is pressed.
        if (IsShowingHelp)
        {
            LevelPanel.StopScroll();
            return;
        }

        // The list is held for that tutorial, which does not come when tutorials are off.
        if (isReplayDue)
            LevelPanel.StartScroll();
        Navigator.OpenTargetPanel();
    }

    /// <summary>
    /// Stores the location along with the request, because IsAskedFor compares TempAreaIndex, not
    /// the current location, for the daily task press.
    /// </summary>
    private void CreateHelpHere(MAP_HELP_ID help)
    {
        TempAreaIndex = Levels.AreaIndex;
        CreateHelp(help);
    }
}
