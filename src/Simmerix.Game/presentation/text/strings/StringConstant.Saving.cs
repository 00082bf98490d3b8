/*
 * Holds the messages about damaged, restored, blocked or failed saves, and short statements of
 * what stopped a write. The properties only fetch a text through Text; they neither check the disk
 * nor choose the message.
 */
namespace Simmerix.Game.Presentation;

// What the player is told of their save.
public static partial class StringConstant
{
    /// <summary>
    /// The property takes no argument, so the reader of a text with XX has to fill that place
    /// itself.
    /// </summary>
    public static string Save_Damaged => Text("Your_save_could_not_be_read_It_was_kept_as_XX");
    public static string Settings_Damaged => Text("Your_settings_could_not_be_read_They_were_kept_as_XX");
    public static string Save_Restored => Text("Your_progress_was_brought_back_from_the_server");
    public static string Progress_From_Other_Device => Text("Your_progress_from_another_device_was_loaded");
    public static string Save_Failed => Text("Your_progress_cannot_be_saved_XX");
    public static string Save_Kept => Text("Your_progress_is_kept_but_not_in_place_XX");
    /// <summary>
    /// Differs from Save_Kept only in the word still, which suits a repeated report.
    /// </summary>
    public static string Save_Still_Kept => Text("Your_progress_is_kept_but_still_not_in_place_XX");
    public static string Disk_Full => Text("The_disk_is_full");
    public static string Disk_Read_Only => Text("The_disk_is_read_only");
    public static string Save_Not_Allowed => Text("The_game_may_not_write_its_save_there");
    public static string Save_In_The_Way => Text("Another_file_or_folder_stands_where_the_game_saves");
    public static string Save_Refused => Text("The_disk_refused_the_save");
}
