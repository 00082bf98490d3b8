using static Simmerix.Game.Help.MAP_HELP_ID;
using static Simmerix.Game.Help.MAP_HELP_POSTION_ID;

namespace Simmerix.Game.Help;

// What every button of the map and of its popups asks before it acts.
public sealed partial class MapHelpGenerator
{
    /// <summary>True if the press is to be ignored. The one that a step asks for ends that step.</summary>
    public bool IsInValidPress(MAP_HELP_POSTION_ID PosId)
    {
        // A level's result shares screens with the map, and a key won there does not fly before the map is back.
        if (!IsAlive)
            return false;

        if (IsShowingHelp ? !IsAskedFor(PosId) : LoadAssetBundle.DownLoadingAssetBundle)
            return true;
        if (IsShowingHelp)
        {
            IsWalking = PosId is not (HELP_POS_START or HELP_POS_BUTTON or HELP_POS_MACHINE_PURCHASE_ITEM);
            IncrementStep();
            if (PosId == HELP_POS_LEVEL)
                LevelPanel.StartScroll();
        }

        // The step is over either way; what the press was for waits until the key has landed.
        return GameRewardDesigner.TransitingKey && !Navigator.IsOccupied && !GameRewardDesigner.OpeningDecorativePurchasePopUp;
    }

    private bool IsAskedFor(MAP_HELP_POSTION_ID pressed) => (pressed, HelpId) switch
    {
        (HELP_POS_PLAY, HELP_GAME_START) or (HELP_POS_AVTAR, HELP_GAME_AVATAR) => IsAt(pressed) && TempAreaIndex == 0,
        (HELP_POS_LEVEL, HELP_GAME_SECOND_LEVEL_HELP) => IsAt(pressed) && (Levels.AreaIndex, PressedLevel) == (0, SecondLevel),
        (HELP_POS_LEVEL, HELP_GAME_LEVEL_REPLAY_HELP) =>
            IsAt(HELP_POS_LEVEL_6B) && (Levels.AreaIndex, PressedLevel) == (0, ReplayedLevel),
        (HELP_POS_DAILY_TASK, HELP_GAME_DAILY_TASK_HELP) => IsAt(pressed) && TempAreaIndex == 1,

        (HELP_POS_UPGRADE, HELP_GAME_UPGRADE or HELP_GAME_STOVE_PURCHASE)
            or (HELP_POS_BUTTON, HELP_GAME_UPGRADE)
            or (HELP_POS_MACHINE_PURCHASE_ITEM, HELP_GAME_STOVE_PURCHASE) => true,

        // The rooms' tutorials can start in any location, so they take their presses in any.
        (HELP_POS_DECOR_ROOM, HELP_GAME_DECOR_ROOM_HELP or HELP_GAME_DECOR_GENERIC_HELP or HELP_GAME_DECOR_SECOND_ROOM_HELP)
            or (HELP_POS_DECOR_ROOM_CARD, HELP_GAME_DECOR_SECOND_ROOM_HELP)
            or (HELP_POS_START, HELP_GAME_SECOND_LEVEL_HELP or HELP_GAME_LEVEL_REPLAY_HELP)
            or (HELP_POS_NO_BURN, HELP_GAME_NO_BURN)
            or (HELP_POS_EXTRA_TIP, HELP_GAME_EXTRA_TIP)
            or (HELP_POS_INSTANT_COOK, HELP_GAME_INSTANT_COOK)
            or (HELP_POS_CARD_OPEN, HELP_GAME_CARD_OPEN) => IsAt(pressed),
        _ => false,
    };
}
