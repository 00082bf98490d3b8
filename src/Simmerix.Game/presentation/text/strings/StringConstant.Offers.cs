/*
 * Supplies the texts of offer packs, the wheel and outfits, nearly all straight from Text. Hours
 * is the exception: Filled puts a fixed amount into its translation and caches the result until
 * the next reload. Some keys differ only by a digit at the end, so a key should be checked against
 * the table before it is reused.
 */
namespace Simmerix.Game.Presentation;

// Offer packs, the wheel and outfits.
public static partial class StringConstant
{
    public static string WinnerSetTittle => Text("Winner_Set");
    public static string WinnerSetMsg => Text("Buy_this_offer_pack");
    public static string Alert => Text();
    public static string Alert_Msg => Text("Are_you_sure_you_want_");
    public static string Alert_Yes => Text("Yes");
    public static string Alert_No => Text("No");
    public static string StarterPackTittle => Text("Starter_Pack");
    public static string MegaPackTittle => Text("Mega_Pack");
    public static string ValuePackTittle => Text("Value_Pack2");
    /// <summary>
    /// Grand_Pack2 is a separate row from Grand_Pack, which the member of that name reads.
    /// </summary>
    public static string GrandPackTittle => Text("Grand_Pack2");
    public static string AvatarPackTittle => Text("Avatar_Pack");
    public static string AvatarPackMsg => Text("Play_with_your_favourite_outfits");
    public static string Buy2Get1Free => Text("Buy_2_Get_1_Free");
    public static string Infinite => Text();
    public static string NextFreeSpinIn => Text("Next_Free_Spin_In");
    public static string DailyWheel => Text("Daily_Wheel");
    public static string LuckyWheel => Text("Lucky_Wheel");
    public static string StarterPackMsg => Text("Progress_faster_and_unlock_items");
    /// <summary>
    /// A translation "XX Hours" becomes "2.5 Hours". The cache ignores the amount, so a second
    /// member with this key and another amount could get this text.
    /// </summary>
    public static string Hours => Filled("XX_Hours", "2.5");
    public static string Time_Left => Text();
    public static string PackAdTipMsg => Text("Play_your_favourite_game_without_disturbance");
    /// <summary>
    /// The final 1 sets this key apart from the one StarterPackMsg reads.
    /// </summary>
    public static string PackMsg => Text("Progress_faster_and_unlock_items1");
    public static string Spin => Text();
    public static string Spin_for => Text();
    public static string Now_2X_Better => Text();
    public static string One_Time_Use => Text();
    public static string Unlimited => Text();
    public static string Default => Text();
    public static string Wearing => Text();
    public static string Master_Pack => Text();
    public static string Grand_Pack => Text();
    public static string Atire => Text();
    public static string HairStyle => Text("Hair_Style");
    public static string Hat => Text();
    public static string Goggle => Text();
}
