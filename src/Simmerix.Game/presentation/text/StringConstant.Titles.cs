/*
 * Looks up display titles by position: each public method hands its table and an index to Title,
 * which checks the range and calls the entry found. The entries are functions, so the text is read
 * at the time of the call and follows a language applied since the tables were built. Position is
 * the only link between an identifier and its title, so the order of a table must match its
 * identifiers.
 */
namespace Simmerix.Game.Presentation;

// Titles by identifier. An identifier out of range has the empty title.
public static partial class StringConstant
{
    /// <summary>
    /// Counted from zero: area 3 gives Loc_4, and 8 is already out of range.
    /// </summary>
    private static readonly Func<string>[] AreaTitles =
        [() => Beach_Cafe, () => Dovavederi, () => Sea_Lounge, () => Loc_4, () => Loc_5, () => Loc_6, () => Loc_7, () => Loc_8];

    /// <summary>
    /// In the order of ConfirmationPopUpType, whose values 0 to 3 pick these; a higher value gets
    /// the empty title.
    /// </summary>
    private static readonly Func<string>[] OutfitTitles = [() => Atire, () => HairStyle, () => Hat, () => Goggle];
    private static readonly Func<string>[] RoomTitles = [() => DecorRoom1, () => DecorRoom2, () => DecorRoom3];
    /// <summary>
    /// Same order as RoomTitles. The fixed names are wrapped in functions only to fit Title.
    /// </summary>
    private static readonly Func<string>[] RoomEnglishNames = [() => "LivingRoom", () => "BedRoom", () => "Kitchen"];

    // In the order of DecorativeId.
    private static readonly Func<string>[] DecorativeTitles =
    [
        () => SurfBoard, () => SandCastle, () => MotorBoat, () => Ball, () => FishingRod, () => Bush, () => TableAndChair,
        () => Bench, () => Lamp, () => Nameboard, () => StreetLamp, () => C2TableChair, () => Flag, () => Baner,
        () => Umbrella, () => SwimmingTube, () => RecipeBoard, () => Hammock, () => Boat, () => MoneyPlant, () => ShipWheel,
        () => C4_DEC1, () => C4_DEC2, () => C4_DEC3, () => C4_DEC4, () => C4_DEC5, () => C4_DEC6, () => C4_DEC7,
        () => C5_DEC1, () => C5_DEC2, () => C5_DEC3, () => C5_DEC4, () => C5_DEC5, () => C5_DEC6, () => C5_DEC7,
        () => C6_DEC1, () => C6_DEC2, () => C6_DEC3, () => C6_DEC4, () => C6_DEC5, () => C6_DEC6, () => C6_DEC7,
        () => C1_DEC8, () => C1_DEC9, () => C1_DEC10, () => C2_DEC8, () => C2_DEC9, () => C2_DEC10, () => C2_DEC11,
        () => C7_DEC1, () => C7_DEC2, () => C7_DEC3, () => C7_DEC4, () => C7_DEC5, () => C7_DEC6, () => C7_DEC7,
        () => C8_DEC1, () => C8_DEC2, () => C8_DEC3, () => C8_DEC4, () => C8_DEC5, () => C8_DEC6, () => C8_DEC7,
    ];

    public static string getAreaTittle(int areaIndex) => Title(AreaTitles, areaIndex);

    /// <summary>
    /// The table has 63 entries, and the value 42 gives C1_DEC8. An entry inserted in the middle
    /// would shift the titles of all that follow.
    /// </summary>
    public static string getDecorativeTittle(DecorativeId id) => Title(DecorativeTitles, (int)id);

    public static string getAvatarTittle(ConfirmationPopUpType type) => Title(OutfitTitles, (int)type);

    public static string getRoomDecorName(int roomId) => Title(RoomTitles, roomId);

    /// <summary>The room's name in analytics, which is never translated.</summary>
    public static string getRoomEnglishName(int roomId) => Title(RoomEnglishNames, roomId);

    /// <summary>
    /// Checks both ends, so a negative index such as -1 also yields the empty string instead of an
    /// exception.
    /// </summary>
    private static string Title(Func<string>[] titles, int index) => index >= 0 && index < titles.Length ? titles[index]() : "";
}
