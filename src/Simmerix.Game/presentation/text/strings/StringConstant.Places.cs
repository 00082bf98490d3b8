/*
 * Supplies the names of locations and decoration rooms, and the messages around them, by calling
 * Text with a key whenever a property is read.
 */
namespace Simmerix.Game.Presentation;

// Locations and decoration rooms.
public static partial class StringConstant
{
    public static string Beach_Cafe => Text();
    public static string Dovavederi => Text();
    public static string Sea_Lounge => Text();
    public static string Loc_4 => Text("Indian_Star");
    public static string Loc_5 => Text("Ramen_Cafe");
    public static string Loc_6 => Text("American_Street");
    /// <summary>
    /// This name and Loc_8 are compile-time constants that bypass Text, unlike Loc_4 to Loc_6.
    /// </summary>
    public const string Loc_7 = "Mexican";
    public const string Loc_8 = "France";
    public static string RoomTittle => Text("Express_Renovation");
    /// <summary>
    /// The location and the level 2 are part of the key's wording, so they do not follow a change
    /// of the unlock rule.
    /// </summary>
    public static string RoomUnlockMsg => Text("Unlocks_in_Dovavederi_location_at_level_2");
    public static string RoomIntroMsg => Text("Welcome_to_our_room");
    public static string RoomMsg => Text("We_have_earned_enough_tickets_to_decor");
    public static string DecorRoom1 => Text("LivingRoom");
    public static string DecorRoom2 => Text("Bedroom");
    public static string DecorRoom3 => Text("Kitchen");
    public static string Complete_the_previous_Room => Text("Complete_previous_room_to_unlock_new");
    public static string Warm_Studio => Text();
}
