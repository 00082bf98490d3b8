/*
 * Holds the names under which the event methods send their parameters, so that one value keeps the
 * same key in every event that uses its constant. Source_Key and Sink_Key are different: they are
 * beginnings of event names. Spaces, underscores and odd spellings are part of the values and
 * differ from key to key, so they must not be evened out.
 */
namespace Simmerix.Game.Analytics;

/// <summary>The parameter keys. The services' reports rely on each spelling.</summary>
public sealed partial class CustomAnalytics
{
    public const string time_Key = "Time";
    /// <summary>
    /// Joined directly to Coins_Key or Gems_Key by SendFlow, which is why it ends in an underscore:
    /// Source_Gems.
    /// </summary>
    public const string Source_Key = "Source_";
    public const string Sink_Key = "Sink_";
    public const string SourceLoc_Key = "SourceLoc";
    /// <summary>
    /// Also the tail of the flow events' names, so changing it renames Source_Coins and Sink_Coins
    /// too.
    /// </summary>
    public const string Coins_Key = "Coins";
    public const string Gems_Key = "Gems";
    public const string PhyscialDay_key = "PhyscialDay";
    public const string Pack_key = "Pack";
    public const string Dolar_Value_key = "Dolar Value";
    public const string Total_Purchases_key = "Total_Purchases";
    public const string Total_Gems_key = "Total Gems";
    public const string Total_Coins_key = "Total Coins";
    public const string Supplies_Key = "Supplies";
    public const string Language_key = "Language";
    public const string Area_Name = "Area Name";
    public const string Area_Index_Key = "Area Index";
    public const string Level_Index_Key = "Level Index";
    public const string Sub_Level_Index_Key = "SubLevel Index";
    public const string Actual_Level_Key = "Actual Level Index";
    public const string Actual_Sub_Level_Key = "Actual Sub Level Index";
    public const string Screen_Key = "Screen";
    public const string Decorative_Name_Key = "Decorative Name";
    public const string Booster_Name_Key = "Booster Name";
    public const string Avtar_Type_Key = "Avtar Type";
    public const string Avtar_Id_Key = "Avtar Id";
    public const string Item_Name_Key = "Item Name";
    public const string Upgrade_Index_Key = "Upgrade Index";
    public const string Upgrade_Price_Key = "Upgrade Price";
    public const string WonMatchCount_key = "WonMatchCount";
    public const string Button_key = "Button";
    public const string DecorRoomId_Key = "DecorRoomId";
    public const string DecorRoomType_Key = "DecorRoomType";
    /// <summary>
    /// The item's key in the general room event; the event named after the room uses DecorName_Key
    /// for the same value.
    /// </summary>
    public const string DecorRoomItem_Key = "DecorRoomItem";
    public const string DecorRoomOptionSelected_Key = "DecorRoomOptionSelected";
    public const string DecorName_Key = "DecorName";
}
