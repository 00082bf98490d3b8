namespace Simmerix.Game.Daily;

/// <summary>The kinds of daily task.</summary>
public enum TASK_ID
{
    NONE = -1,
    N_STARS, N_X3_COMBOS, N_DISHES, N_CUSTOMERS, N_X4_COMBOS, N_X5_COMBOS,
    N_RECIPES, N_COINS, N_TIMER_LEVELS, N_HEARTS, N_EXTRA_TIPS, N_BOOSTERS,
}
