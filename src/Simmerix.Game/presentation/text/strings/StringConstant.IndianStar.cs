/*
 * Supplies the names of one location's dishes, ingredients, machines and decoratives by passing
 * explicit keys to Text. Several members read the same key, so an edit to one row can show up in
 * more than one place. The names are looked up again at each read, so callers that keep the string
 * have to read it anew after a language change.
 */
namespace Simmerix.Game.Presentation;

// Food, machines and decoratives of the fourth location.
public static partial class StringConstant
{
    public static string R3_Juice => Text("Juice");
    public static string R3_Bhaji => Text("Bhaji");
    public static string R3_Red_sauce => Text("Red_sauce");
    public static string R3_Onion => Text("Onion");
    /// <summary>
    /// The member and its key are spelled differently, here and for Sambhar and Wada; the table row
    /// follows the key.
    /// </summary>
    public static string R3_Green_Chatani => Text("Green_Chutney");
    public static string R3_Sambhar => Text("Sambar");
    public static string R3_Pav => Text("Pav");
    public static string R3_Samosa => Text("Samosa");
    public static string R3_Wada => Text("Vada");
    public static string R3_JUICER => Text("Juicer");
    public static string R3_IDLIMAKER => Text("Idli_Maker");
    public static string R3_PAV_BHAJI_MACHINE => Text("Bhaji_Maker");
    public static string R3_DEEP_FRYER => Text("Deep_Fryer");
    public static string Mega_DEEP_FRYER => Text("Mega_Deep_Fryer");
    public static string R3_SAMOSA_ASSEMBLER => Text("Samosa_Assembler");
    public static string R3_WADA_ASSEMBLER => Text("Vada_Assembler");
    /// <summary>
    /// Differs from R3_Juice only in case and reads the same row.
    /// </summary>
    public static string R3_JUICE => Text("Juice");
    /// <summary>
    /// A single portion uses the plain Samosa row, the same as R3_Samosa; only the double has a row
    /// of its own.
    /// </summary>
    public static string R3_SINGLE_SAMOSA => Text("Samosa");
    public static string R3_DOUBLE_SAMOSA => Text("Double_Samosa");
    public static string R3_SINGLE_SAMOSA_SAUCE => Text("Samosa_With_Sauce");
    public static string R3_DOUBLE_SAMOSA_SAUCE => Text("Double_Samosa_With_Sauce");
    public static string R3_SINGLE_WADA => Text("Vada");
    public static string R3_DOUBLE_WADA => Text("Double_Vada");
    public static string R3_SINGLE_WADA_PAV => Text("Vada_Pav");
    public static string R3_DOUBLE_WADA_PAV => Text("Double_Vada_Pav");
    public static string R3_PAV_BHAJI_ONION => Text("Pav_Bhaji_Onion");
    public static string R3_PAV_BHAJI => Text("Pav_Bhaji");
    public static string R3_IDLI_CHATANI => Text("Idli_Chutney");
    public static string R3_IDLI_SAMBHAR => Text("Idli_Sambar");
    public static string C4_DEC1 => Text("Coconut");
    public static string C4_DEC2 => Text("Taxi");
    public static string C4_DEC3 => Text("Fountain");
    public static string C4_DEC4 => Text("Hammock");
    public static string C4_DEC5 => Text("Plants");
    public static string C4_DEC6 => Text("NamePlate");
    public static string C4_DEC7 => Text("Flag");
}
