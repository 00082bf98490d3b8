using static Simmerix.Game.Help.ROOM_HELP_POSTION_ID;

namespace Simmerix.Game.Help;

/// <summary>The tutorials of the decoration rooms.</summary>
public enum ROOM_HELP_ID { NONE = -1, HELP_INTRO }

/// <summary>What a room's tutorial can point at, and what a press there reports.</summary>
public enum ROOM_HELP_POSTION_ID
{
    HELP_POS_NONE,
    HELP_POS_CHAIR_ICON, HELP_POS_CHAIR_UNLOCK, HELP_POS_CHAIR_VARIATION_INFO, HELP_POS_CHAIR_TICK,
    HELP_POS_POT_ICON, HELP_POS_POT_UNLOCK,
}

/// <summary>One step of a room's tutorial.</summary>
public sealed record ROOM_HELP_STEPS : HelpStep<ROOM_HELP_POSTION_ID>;

/// <summary>The rooms' one tutorial: buy the chair, give it another look, buy the plant.</summary>
public sealed class RoomHelpDeiseigner()
    : HelpTable<ROOM_HELP_ID, ROOM_HELP_STEPS>(new Dictionary<ROOM_HELP_ID, ROOM_HELP_STEPS[]>
    {
        [ROOM_HELP_ID.HELP_INTRO] =
    [
        new() { Step_Id = HELP_POS_CHAIR_ICON },
        new() { Step_Id = HELP_POS_CHAIR_UNLOCK, HandId = HAND_ID.UP },
        new() { Step_Id = HELP_POS_CHAIR_VARIATION_INFO },
        new() { Step_Id = HELP_POS_CHAIR_TICK },
        new() { Step_Id = HELP_POS_POT_ICON },
        new() { Step_Id = HELP_POS_POT_UNLOCK, HandId = HAND_ID.UP },
    ],
    });
