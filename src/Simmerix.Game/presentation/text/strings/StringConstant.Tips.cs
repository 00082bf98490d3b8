/*
 * Keeps two fixed lists of tips and the static counters used with them. The counters start at
 * zero, last for the run and are not saved here, and nothing in this code advances them or ties
 * them to the list lengths.
 */
namespace Simmerix.Game.Presentation;

// The tips of the loading screen and of a lost level, with the counters that those screens keep.
public static partial class StringConstant
{
    public static int TipIndex { get; set; }
    public static int FailedCount { get; set; }
    public static int FailedTipIndex { get; set; }

    /// <summary>
    /// The list is built once, and position is a tip's only identity: ten keys give indexes 0 to 9.
    /// Punctuation belongs to a key, as with the comma after Using_boosters.
    /// </summary>
    public static IReadOnlyList<string> TipsMsg { get; } = new TextList(
        "Earns_mittens_to_unlock_new_locations",
        "Playing_all_levels_will_fetch_you_exciting_rewards",
        "Buy_packs_in_the_shop_to_enjoy_more_benefits",
        "Using_boosters,_helps_complete_levels_more_easily",
        "Customers_are_always_starving_try_serving_them_as_soon_as_possible",
        "Upgrading_appliances_will_help_you_serve_faster",
        "Upgrading_recipes_will_help_you_earn_more_coins",
        "Place_decoratives_to_earn_extra_tips_and_customer_patience",
        "Falling_short_of_Gems_or_coins_Complete_the_unplayed_levels",
        "Falling_short_of_Gems_watch_a_few_ads_to_earn_them");

    /// <summary>
    /// Three keys, so the valid indexes are 0 to 2.
    /// </summary>
    public static IReadOnlyList<string> FailedTipsMsg { get; } = new TextList(
        "Try_upgrading_recipes_equipment_to_clear_the_level",
        "Boosters_are_really_helpful_to_clear_the_levels",
        "You_can_earn_more_coins_from_played_levels_in_previous_locations");
}
