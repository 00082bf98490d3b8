/*
 * Turns a task into the sentence shown in its row. Of picks the word order by language, has
 * Sentence or InHindiOrder compose the text with the marker XX in it, and last puts the task's
 * MaxCount in the marker's place.
 */
using static Simmerix.Game.Daily.TASK_ID;
using static Simmerix.Game.Presentation.StringConstant;

namespace Simmerix.Game.Daily;

/// <summary>Words what a task asks for.</summary>
internal static class TaskText
{
    public static string Of(DailyTask task) =>
        (LocalizationManager.Language == Languages.Hindi ? InHindiOrder(task) : Sentence(task)).Replace("XX", $"{task.MaxCount}");

    /// <summary>
    /// The last arm takes whatever is not listed, which among the real kinds is N_BOOSTERS alone. A
    /// new kind needs its own arm here and in InHindiOrder, or it is worded as a booster task.
    /// </summary>
    private static string Sentence(DailyTask task) => task.TaskId switch
    {
        N_STARS => Earn_XX_number_of_stars,
        N_X3_COMBOS => Make_x3_combos_XX_times,
        N_X4_COMBOS => Make_x4_combos_XX_times,
        N_X5_COMBOS => Make_x5_combos_XX_times,
        N_DISHES => Serve_XX_dishes,
        N_CUSTOMERS => Serve_XX_customers,
        N_RECIPES => $"{Recipe(task)} : {Serve_this_receipe_XX_times}",
        N_COINS => Earn_XX_number_of_coins,
        N_TIMER_LEVELS => task.MaxCount == 1 ? Play_XX_timer_level : Play_XX_timer_levels,
        N_HEARTS => Earn_XX_number_of_hearts,
        N_EXTRA_TIPS => Earn_XX_number_of_extra_tips,
        _ => $"{PowerUp(task)} : {Use_this_booster_XX_times}",
    };

    /// <summary>
    /// Joins separate words instead of using whole sentences, so that count and verb can change
    /// places: five dishes become 5, the word for dishes, then the verb.
    /// </summary>
    private static string InHindiOrder(DailyTask task) => task.TaskId switch
    {
        N_STARS => $"{Earn1} XX {number_of_stars}",
        N_X3_COMBOS => $"XX {times} {Make_x3_combos}",
        N_X4_COMBOS => $"XX {times} {Make_x4_combos}",
        N_X5_COMBOS => $"XX {times} {Make_x5_combos}",
        N_DISHES => $"XX {dishes} {Serve1}",
        N_CUSTOMERS => $"XX {customers} {Serve1}",
        N_RECIPES => $"XX {Recipe(task)} {Serve1}",
        N_COINS => $"XX {number_of_coins} {Earn1}",
        N_TIMER_LEVELS => $"XX {(task.MaxCount == 1 ? timer_level : timer_levels)} {Play1}",
        N_HEARTS => $"XX {number_of_hearts} {Earn1}",
        N_EXTRA_TIPS => $"XX {number_of_extra_tips} {Earn1}",
        _ => $"{PowerUp(task)} {booster} XX {times} {Use1}",
    };

    private static string Recipe(DailyTask task) => ReceipeDeseigner.Instance.GetReceipeTittle(task.RecipeId);

    private static string PowerUp(DailyTask task) => DecorativeAndPowerUpManager.Instance.getPowerUpTittle(task.BoosterId);
}
