/*
 * Holds the wording for accounts, friends, gifts, sharing and rankings. Most entries are
 * properties that call Text when read, while the constants are plain English that bypasses it.
 * Names and keys are not interchangeable, since several properties pass a key that differs from
 * their own name.
 */
namespace Simmerix.Game.Presentation;

// Accounts, friends, gifts and sharing.
public static partial class StringConstant
{
    /// <summary>
    /// Util.getUserName puts this before the user id when the name is null or blank, so id 42
    /// without a name gives Guest42.
    /// </summary>
    public const string Guest_Non_Loclaised = "Guest";
    /// <summary>
    /// Text() is given no key here, so the property's own name is all that tells this entry from
    /// others written the same way; renaming one is not a purely cosmetic change.
    /// </summary>
    public static string Sent_you_a_gift => Text();
    public static string Coins_Localised => Text("Coins");
    /// <summary>
    /// Code says energy where the player reads supplies; this is the singular and the next entry
    /// the plural.
    /// </summary>
    public static string Energy_Localised => Text("Supply");
    public static string Energies_Localised => Text("Supplies");
    public static string Gift => Text();
    public static string Collects => Text("Collect");
    public static string Send => Text();
    public static string Send_gift_to_friend => Text("Send_a_gift");
    public const string SHARE_TITLE = "Simmerix";
    public static string SHARE_MSG => Text("Manage_cafe_n_kitchen");
    public static string Invite_Accepted => Text();
    public static string Save_your_progress_and_play_with_your_friends => Text();
    public static string Connect_to_Facebook => Text();
    public static string Facebook_Connected => Text();
    public static string Friends => Text();
    public static string Invite => Text();
    public static string Invite_your_Facebook_friends_to_play_Simmerix_game => Text();
    public static string Ranking => Text();
    public static string FaceBook => Text();
    public static string LogIn => Text("Log_In");
    public static string LogOut => Text("Log_Out");
    public static string SaveYourProgress => Text("Save_Your_Progress");
    public static string Google_Play_Services => Text();
    public static string Achievements => Text();
    public static string LeaderBoard => Text();
    public static string SignOut => Text();
    public static string Watch_to_the_end => Text();
    public static string Reward_earned => Text();
    public static string Install => Text();
    public static string Local_sign_in => Text();
    public static string Local_accounts_note => Text();
    public static string Invitation_copied => Text();
    public static string The_gift_could_not_be_collected => Text();
    public static string The_gift_could_not_be_sent => Text();
    public const string NotificationGift_tittle = "Simmerix";
    /// <summary>
    /// A sentence fragment without a leading space: a name and a separator must come before it.
    /// NotificationGift_msg is built the same way.
    /// </summary>
    public const string InviteMessege = "has accepted your invite! Please collect your gift.";
    public const string NotificationGift_msg = "has sent you gift!";
    public const string Space = " ";
    /// <summary>
    /// XX is left in place for the reader of the property to fill, as in Every_star_of_XX.
    /// </summary>
    public static string Win_every_level_of_XX => Text();
    public static string Every_star_of_XX => Text();
    public static string Customers_served => Text();
    public static string Richest_chef => Text();
}
