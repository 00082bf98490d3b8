/*
 * Turns piece ids into translation keys, and gathers the JSON keys and interface texts that the
 * decoration rooms use. PieceKeys is built once, when the class is initialised, by running KeyOf
 * over the ids except None; getDecorName then looks a key up and passes it to Text. The texts are
 * properties, so Text runs at each read and no translation is kept here. getDecorEnglishName uses
 * the same table merely to check the id, and returns the enum name itself.
 */
using static Simmerix.Game.Presentation.StringConstant;

namespace Simmerix.Game.Decor;

/// <summary>The vocabulary of the decoration rooms: saved keys, texts in the current language, and the pieces' names.</summary>
public static class DecorConstants
{
    // Keys of a room's saved JSON.
    public const string isLocked = "isLocked";
    /// <summary>
    /// Decoration writes these keys in getJson and reads them back in setJson, so changing a value
    /// here would leave that field of an existing save unread.
    /// </summary>
    public const string variations = "variations";
    public const string variationSelected = "variationSelected";
    public const string isAvailable = "isAvailable";
    public const string decors = "decors";
    public const string TotalGiftPoints = "TotalGiftPoints";

    private const string KitchenPrefix = "R3_";

    /// <summary>
    /// Keys that don't follow from the enum name; they win over the regular key in KeyOf. The table
    /// must stay above PieceKeys: static fields are initialised in textual order, and KeyOf reads
    /// this one while PieceKeys is being built.
    /// </summary>
    private static readonly Dictionary<ROOM_DECOR_ID, string> IrregularKeys = new()
    {
        [ROOM_DECOR_ID.R2_Flip_flops] = "Flipflops",
        [ROOM_DECOR_ID.R3_Curtain] = "R3_Curtains",
        [ROOM_DECOR_ID.R3_Corner_Table] = "R3_L_Counter",
        [ROOM_DECOR_ID.R3_Side_Table] = "R3_Side_Counter",
        [ROOM_DECOR_ID.R3_Cubboard1] = "R3_Overhead_Cabinet_1",
        [ROOM_DECOR_ID.R3_Cubboard2] = "R3_Overhead_Cabinet_2",
        [ROOM_DECOR_ID.R3_Chimany] = "R3_Chimney",
        [ROOM_DECOR_ID.R3_Cubboard3] = "R3_Overhead_Shelf",
        [ROOM_DECOR_ID.R3_Dinning_Table] = "R3_Dining_Table",
        [ROOM_DECOR_ID.R3_Lamp] = "R3_Dining_Lamp",
        [ROOM_DECOR_ID.R3_TeaPot] = "R3_Tea_Pot",
        [ROOM_DECOR_ID.R3_Stool_Chair] = "R3_Stool",
    };

    private static readonly Dictionary<ROOM_DECOR_ID, string> PieceKeys =
        Enum.GetValues<ROOM_DECOR_ID>().Where(id => id != ROOM_DECOR_ID.None).ToDictionary(id => id, KeyOf);

    /// <summary>The tickets needed for the next piece.</summary>
    public static int ReuiredTicket { get; set; }

    public static string Available => Text();
    public static string Watch => Text();
    public static string Coins => Text();
    public static string Gems => Text();
    public static string Tickets => Text();
    public static string NotEnoughTicket => Text("Not_Enough_Tickets");
    public static string NotEnoughTicketMsg => Text("Not_enough_tickets_Earn_them");
    public static string NotEnoughMessege => Text("You_dont_have_enough");
    public static string Decor_Unlock_Messege => Text("Keep_decorating_to_unlock");
    public static string Finish_renovating_before_event_ends => Text("Its_a_perfect_place_to_live");
    public static string Reaward_Text1 => Text("Yay_we_did_it");
    public static string Reaward_Text2 => Text("Other_rooms_are_coming");
    public static string Reaward_Text => Text("Stay_tuned");
    public static string VariationFtueMsg => Text("You_can_choose_one_of_the_");
    public static string ChairFtueMsg => Text("Lets_start_with_the_side_chair");
    public static string RoomRewardText => Text("You_have_been_rewarded");
    public static string Play => Text();
    public static string Home => Text();
    public static string Done => Text();

    /// <summary>
    /// None and undefined ids aren't in the table, and give an empty name instead of an exception.
    /// </summary>
    public static string getDecorName(ROOM_DECOR_ID decorId) => PieceKeys.TryGetValue(decorId, out var key) ? Text(key) : "";

    /// <summary>The piece's name in analytics, which is never translated.</summary>
    public static string getDecorEnglishName(ROOM_DECOR_ID decorId) => PieceKeys.ContainsKey(decorId) ? decorId.ToString() : "";

    /// <summary>The rooms are lettered like the rest of the game.</summary>
    public static string getFont() => StringConstant.getFont();

    public static string getArialFont() => getFont();

    // The living room and the bedroom share the names of like pieces; the kitchen has its own.
    private static string KeyOf(ROOM_DECOR_ID id)
    {
        var name = id.ToString();
        // R1_Chair and R2_Chair both become Chair, while R3_Oven keeps its prefix. The cut is at
        // the first underscore, so R1_Wall_Shelf gives Wall_Shelf.
        var regular = name.StartsWith(KitchenPrefix, StringComparison.Ordinal) ? name : name[(name.IndexOf('_') + 1)..];
        return IrregularKeys.GetValueOrDefault(id, regular);
    }
}
