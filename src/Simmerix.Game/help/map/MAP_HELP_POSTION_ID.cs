namespace Simmerix.Game.Help;

/// <summary>The position that a map button reports to the tutorial, and that a tutorial step asks for.</summary>
public enum MAP_HELP_POSTION_ID
{
    HELP_POS_NONE,
    HELP_POS_PLAY,
    HELP_POS_LEVEL,
    HELP_POS_START,
    HELP_POS_UPGRADE,
    HELP_POS_MACHINE_ITEM,
    HELP_POS_BUTTON,
    HELP_POS_MACHINE_PURCHASE_ITEM,
    HELP_POS_INTRO,
    HELP_POS_AVTAR,
    HELP_POS_NO_BURN,
    HELP_POS_EXTRA_TIP,
    HELP_POS_INSTANT_COOK,
    HELP_POS_CARD_OPEN,
    HELP_POS_DAILY_TASK,
    HELP_POS_DECOR_ROOM,
    HELP_POS_DECOR_ROOM_CARD,
    HELP_POS_LEVEL_6B,
}
