/*
 * Supplies tutorial texts in three ways. Most are looked up with Text under an explicit key, one
 * joins two translations with TwoLines, and the recipe and trash hints are constants that stay in
 * English whatever language is selected. The first two kinds change with the next reloadText,
 * which clears both dictionaries.
 */
namespace Simmerix.Game.Presentation;

// What the tutorials say.
public static partial class StringConstant
{
    public static string WellcomeHelp => Text("Welcome_to_Simmerix_Lets_fry_some_potato_chips");
    public static string CookingHelp => Text("Wait_for_dish_to_prepare");
    public static string PickHelp => Text("Cooking_time_is_over._Pickup_the_potato_chips");
    public static string DustbinHelp => Text("Oops!_The_food_has_burnt");
    public static string PickBurnHelp => Text("Pick_up_the_burned_dish");
    public static string RceipeBookHelp => Text("Refer_the_recipe_book_for_complete_steps");
    public static string TimerBookHelp => Text("Complete_the_goal_before_timer_runs_out");
    public static string StorageHelp1 => Text("Keep_dish_in_storage_and_serve_afterwards");
    public static string StorageHelp2 => Text("Pick_up_dish_from_storage_and_serve_to_customer");
    /// <summary>
    /// The joined text is cached in Composed under the first key only. Filled uses the same
    /// dictionary, so that key must not also be the key of another composed text, or whichever is
    /// read first would be returned for both.
    /// </summary>
    public static string DailyTaskMsg =>
        TwoLines("Daily_tasks_are_now_available.", "You_can_complete_them_to_win_coins_&_additional_rewards.");
    public static string CardOpenMsg => Text("Old_&_new_levels_at_various_locations_can_be_played_from_here");
    public static string NoBurnMsg => Text("Using_NO_BURN_will_not_burn_your_food_after_its_ready");
    public static string ExtraTipMsg => Text("Using_EXTRA_TIPS_will_give_you_twice_the_money_for_your_recipes");
    public static string InstantCookMsg => Text("Using_INSTANT_COOK_will_cook_your_dishes_instantly");
    public static string HeartMsg => Text("Keep_customer_happy_and_collect_Hearts_to_win_the_level");
    public static string LolliPopMsg => Text("A_customer_is_upset_Use_a_candy_to_make_all_customers_happy");
    public static string UpgradeMsg1 => Text("You_got_a_chance_to_upgrade_your_juicer_for_free");
    public static string UpgradeMsg2 => Text("Tap_to_upgrade");
    /// <summary>
    /// The key is the member's own name, so the table needs a row called RelayLvlMsg1.
    /// </summary>
    public static string RelayLvlMsg1 => Text();
    public static string RelayLvlMsg2 => Text();
    /// <summary>
    /// A constant has no key; to translate it, turn it into a property that calls Text and add a
    /// row.
    /// </summary>
    public const string Recipe1Msg = "Tap on recipe to add on tray";
    public const string Recipe2Msg = "Customer ordered 2 recipes. Locate & add second recipe.";
    public const string Recipe3Msg =
        "You had added correct recipes to tray. Now it will be auto delivered to fulfill customer order.";
    public const string TrashMsg = "You had added incorrect recipes. Tap trash icon to clear the tray.";
}
