/*
 * Provides the wording of goals, daily tasks and rewards, mostly under keys equal to the member
 * names. Text returns a translation with its XX still in place, so the caller has to replace it
 * before display: with 3, a text "Serve XX dishes" becomes "Serve 3 dishes". These members do not
 * go through Filled, which caches by key alone and would keep returning the first amount until the
 * next reload.
 */
namespace Simmerix.Game.Presentation;

// Level goals, daily tasks and rewards. The screen that shows one fills in its XX.
public static partial class StringConstant
{
    public static string Daily_Task => Text();
    public static string Reset_In => Text();
    public static string Special_Gift => Text();
    public static string Progressive => Text();
    public static string Complete_the_previous_task => Text();
    public static string booster => Text();
    public static string dishes => Text();
    public static string customers => Text();
    public static string timer_levels => Text();
    public static string Make_x3_combos => Text();
    public static string Make_x4_combos => Text();
    public static string Make_x5_combos => Text();
    public static string times => Text();
    public static string number_of => Text();
    public static string number_of_times => Text();
    public static string number_of_stars => Text();
    public static string number_of_hearts => Text();
    public static string number_of_extra_tips => Text();
    public static string number_of_coins => Text();
    public static string timer_level => Text();
    /// <summary>
    /// The key is given because it is spelled differently from the member; without it, Text would
    /// look for the member's spelling.
    /// </summary>
    public static string You_have_sucessfully_completed_all_tasks => Text("You_have_successfully_completed_all_tasks");
    public static string DAY_XX => Text();
    public static string XX_coins_rewarded => Text();
    public static string XX_gems_rewarded => Text();
    public static string XX_supplies_rewarded => Text();
    public static string Earn_XX_Coins => Text();
    public static string Collect_XX_Hearts => Text();
    public static string Serve_XX_Dishes => Text();
    public static string Earn_XX_number_of_stars => Text();
    public static string Make_x3_combos_XX_times => Text();
    public static string Make_x4_combos_XX_times => Text();
    public static string Make_x5_combos_XX_times => Text();
    /// <summary>
    /// Differs from Serve_XX_Dishes only in the case of one letter. Loaded compares keys with case,
    /// so these are two keys with two rows.
    /// </summary>
    public static string Serve_XX_dishes => Text();
    public static string Serve_XX_customers => Text();
    public static string Earn_XX_number_of_coins => Text();
    /// <summary>
    /// Singular and plural are separate rows, and the caller chooses between them by the amount.
    /// </summary>
    public static string Play_XX_timer_level => Text();
    public static string Play_XX_timer_levels => Text();
    public static string Earn_XX_number_of_hearts => Text();
    public static string Earn_XX_number_of_extra_tips => Text();
    public static string Serve_XX_number_of_RecipeName => Text();
    /// <summary>
    /// The double underscore is part of the key, so the row must have it too.
    /// </summary>
    public static string Use__booster_XX_number_of_times => Text();
    public static string Serve_this_receipe_XX_times => Text();
    public static string Use_this_booster_XX_times => Text();
    public static string Daily_Serve => Text();
    public static string Golden_Serve => Text();
    public static string Daily_Serve_Msg => Text();
    public static string Daily_Serve_Rules => Text();
    public static string Golden_Serve_Msg => Text();
    public static string Golden_Serve_Last_Msg => Text();
}
