/*
 * Lists the map's tutorials in code, where the kitchen reads its own from a file. Each is one or
 * two presses in the order in which they are asked for. MapHelpGenerator's IsAskedFor must accept
 * each position for its tutorial, or the press is ignored and the step cannot end by it.
 */
using static Simmerix.Game.Help.MAP_HELP_ID;
using static Simmerix.Game.Help.MAP_HELP_POSTION_ID;

namespace Simmerix.Game.Help;

/// <summary>One step of a map tutorial.</summary>
public sealed record MAP_HELP_STEPS : HelpStep<MAP_HELP_POSTION_ID>;

/// <summary>The map's tutorials.</summary>
public sealed class MapHelpDeiseigner() : HelpTable<MAP_HELP_ID, MAP_HELP_STEPS>(new Dictionary<MAP_HELP_ID, MAP_HELP_STEPS[]>
{
    [HELP_GAME_SECOND_LEVEL_HELP] = [Tap(HELP_POS_LEVEL, HAND_ID.UP), Tap(HELP_POS_START)],
    [HELP_GAME_UPGRADE] = [Tap(HELP_POS_UPGRADE), Tap(HELP_POS_BUTTON)],
    [HELP_GAME_LEVEL_REPLAY_HELP] = [Tap(HELP_POS_LEVEL_6B, HAND_ID.RIGHT_TOP), Tap(HELP_POS_START)],
    [HELP_GAME_CARD_OPEN] = [Tap(HELP_POS_CARD_OPEN)],
    [HELP_GAME_NO_BURN] = [Tap(HELP_POS_NO_BURN)],
    [HELP_GAME_EXTRA_TIP] = [Tap(HELP_POS_EXTRA_TIP)],
    [HELP_GAME_INSTANT_COOK] = [Tap(HELP_POS_INSTANT_COOK)],
    [HELP_GAME_DAILY_TASK_HELP] = [Tap(HELP_POS_DAILY_TASK, HAND_ID.LEFT_TOP)],
    [HELP_GAME_DECOR_ROOM_HELP] = [Tap(HELP_POS_DECOR_ROOM)],
    [HELP_GAME_DECOR_GENERIC_HELP] = [Tap(HELP_POS_DECOR_ROOM)],
    [HELP_GAME_DECOR_SECOND_ROOM_HELP] = [Tap(HELP_POS_DECOR_ROOM), Tap(HELP_POS_DECOR_ROOM_CARD)],
})
{
    // Leaves waitTime at 0, so the step waits for its press and does not run out.
    private static MAP_HELP_STEPS Tap(MAP_HELP_POSTION_ID position, HAND_ID hand = HAND_ID.DOWN) =>
        new() { Step_Id = position, HandId = hand };
}
