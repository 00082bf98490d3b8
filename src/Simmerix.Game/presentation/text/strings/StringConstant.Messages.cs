/*
 * Supplies whole sentences for questions, notices and errors, each from one table row. Where the
 * key is a valid C# name the member usually bears it and calls Text without an argument; otherwise
 * the key is passed, as it may hold punctuation that an identifier cannot. Keys must match the
 * table to the letter, punctuation included. On a miss Text falls back to the default text for the
 * key, so a misspelled key does not fail in the lookup itself.
 */
namespace Simmerix.Game.Presentation;

// Questions, notices and other whole sentences.
public static partial class StringConstant
{
    public static string This_Mega_Stove_will_prevent_your_dishes_from_burning => Text();
    public static string Login_every_day_to_get_bigger_rewards => Text();
    public static string Do_you_want_to_quit_the_game => Text();
    public static string Leave_Game_Msg => Text("Are_you_sure_you_want_to_quit_this_level_and_go_back_to_map");
    public static string Watch_a_video_Ad_to_get_extra_rewards => Text();
    /// <summary>
    /// The full stop, with no underscore after it, is part of the key.
    /// </summary>
    public static string Update_Message => Text("New_update_is_available.Please_update_it_from_PlayStore");
    public static string This_will_prevent_your_dishes_from_burning => Text();
    public static string Server_Under_maintanance => Text("Server_under_maintenance._Services_will_be_resumed_soon");
    public static string Check_NetWork => Text("Check_internet_connection_and_try_again");
    public static string Server_Not_Started => Text("The_games_server_could_not_start");
    public static string Download_Message => Text("You_need_to_download_additional_data_to_play_new_location");
    public static string Gloves_Msg => Text("Keep_collecting_all_mittens_to_unlock_next_location");
    public static string You_are_doing_great => Text("You_are_doing_great!");
    /// <summary>
    /// The apostrophe keeps this key from being a member name, so it has to be passed.
    /// </summary>
    public static string Mitten_Msg => Text("You_don't_have_enough_mittens");
    /// <summary>
    /// The key is shorter than the member name, so dropping the argument would look up another row.
    /// </summary>
    public static string Find_and_collect_mittens_from_previous_levels => Text("Find_mittens_from_previous_levels");
    public static string Refill_Msg1 => Text("We_have_refilled_your_supplies");
    public static string Do_you_like_this_game => Text();
    public static string Please_give_your_valuable_feedback => Text();
    public static string Play_levels_to_earn_more_coins => Text();
    /// <summary>
    /// Text replaces nothing, so a 0 in the translation stays there unless the caller puts a number
    /// in its place. Filled would not help, since it looks for XX.
    /// </summary>
    public static string Unlocks_in_loc1 => Text("Unlocks_In_Location_0");
    public static string Unlocks_in_loc2 => Text("Unlocks_in_Dovavederi_location_at_level_0");
    public static string NoVideoMsg => Text("No_Video_is_available_now_Please_try_later");
    public static string Do_you_want_Buy => Text("Do_you_want_to_buy");
    public static string ShortOnGemsMsg => Text("Watch_an_Ad_to_get_free_Gems");
    public static string Please_earn_all_glowes_in_previous_location_to_unlock_this_location => Text();
    public static string Glow_unlock => Text("Earn_5_glowes_to_unlock_avatars_section");
    public static string Level_Alert => Text("You_have_completed_all_three_levels_from_this_set");
    public static string Get_coins_by_playing_levels => Text();
    /// <summary>
    /// The mark here is 00, not XX, and it too reaches the caller unchanged.
    /// </summary>
    public static string Need_more_mittens_to_unlock => Text("Need_more_00_mittens_to_unlock");
    public static string Hint_Message1 =>
        Text("Would_you_like_to_complete_the_unplayed_levels_from_the_present_or_previous_locations?");
    public static string Hint_Message2 => Text("Complete_your_daily_tasks_and_win_additional_rewards_and_coins");
    public static string FB_DATA_SYNC => Text();
    public static string Please_check_network_restart => Text();
    /// <summary>
    /// The key is in capitals and case counts, so the member's own name would not find this row.
    /// </summary>
    public static string Its_time_to_upgrade => Text("ITS_TIME_TO_UPGRADE");
    public static string The_page_could_not_be_opened => Text();
}
