/*
 * Converts the player's record to JSON and back. Writing builds one object and appends a key per
 * room; reading fills the existing record in place, handing the outfits, locations and rooms to
 * their own Read methods. The two directions must stay matched key for key. Reading does not check
 * ids against their enums: BringIntoRange does that and has to run afterwards.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Simmerix.Game.State;

// The saved form. Existing saves and the server's copies rely on every key, its spelling and its place.
public sealed partial class GAME_DATA
{
    /// <summary>
    /// Fifteen nines, the largest whole number that the fifteen digits kept by Number can hold
    /// exactly.
    /// </summary>
    private const double LargestNumber = 999_999_999_999_999;

    public override JsonObject getJsonObject()
    {
        // Fractional amounts go through Number, so 0.30000000000000004 is written as 0.3. The
        // masked fields are written as they are held, not as the plain balances. Enum ids are
        // written as their numbers, which means that reordering an enum would change what existing
        // saves mean.
        var json = new JsonObject
        {
            ["CurrentArea"] = CurrentArea,
            ["UnlockedAreaCount"] = UnlockedAreaCount,
            ["GAME_COINS"] = Number(GAME_COINS),
            ["GAME_GEMS"] = Number(GAME_GEMS),
            ["GAME_ENERGY"] = Number(GAME_ENERGY),
            ["GAME_TICKETS"] = Number(GAME_TICKETS),
            ["GAME_EXTRA_CUSTOMERS"] = GAME_EXTRA_CUSTOMERS,
            ["GAME_EXTRA_TIME"] = Number(GAME_EXTRA_TIME),
            ["GAME_LOLLIPOP_COUNT"] = GAME_LOLLIPOP_COUNT,
            ["ZiruvidOdadCoins"] = Number(ZiruvidOdadCoins),
            ["PlayedlevelCount"] = PlayedlevelCount,
            ["WatchedVideoCount"] = WatchedVideoCount,
            ["EnergyRefillCompleted"] = EnergyRefillCompleted,
            ["InstantCookBoosterHelpCompleted"] = InstantCookBoosterHelpCompleted,
            ["ExtraTipBoosterHelpCompleted"] = ExtraTipBoosterHelpCompleted,
            ["NoBurnBoosterHelpCompleted"] = NoBurnBoosterHelpCompleted,
            ["IsFacebookRewardGiven"] = IsFacebookRewardGiven,
            ["DressId"] = (int)DressId,
            ["HairId"] = (int)HairId,
            ["HatId"] = (int)HatId,
            ["GoggleId"] = (int)GoggleId,
            ["avatardata"] = avatardata.getJsonObject(),
            ["PowerDontBurnCount"] = Number(PowerDontBurnCount),
            ["PowerDoubleMoneyCount"] = Number(PowerDoubleMoneyCount),
            ["PowerInstantCookCount"] = Number(PowerInstantCookCount),
            ["PowerDontBurnIsActive"] = PowerDontBurnIsActive,
            ["PowerDoubleMoneyIsActive"] = PowerDoubleMoneyIsActive,
            ["PowerInstantCookIsActive"] = PowerInstantCookIsActive,
            ["DailyTaskHelpCompleted"] = DailyTaskHelpCompleted,
            ["IsOveluneGameRewarded"] = IsOveluneGameRewarded,
            ["IsGlendaryGameRewarded"] = IsGlendaryGameRewarded,
            ["RoomHelpCompleted"] = RoomHelpCompleted,
            ["RoomGenericHelpCompleted"] = RoomGenericHelpCompleted,
            ["RoomSecondHelpCompleted"] = RoomSecondHelpCompleted,
            ["areas"] = WriteAll(areas),
        };
        // Rooms follow the fixed keys as separate entries, "roomDecorData0", "roomDecorData1" and
        // so on, not as an array.
        for (var room = 0; room < roomDecorData.Count; room++)
            json[RoomKey(room)] = roomDecorData[room].getJsonObject();
        return json;
    }

    // Keys that are missing read as 0, but a record without its locations, or with lists turned to numbers, is no record.
    internal override void Check(JsonObject json) => CheckShape(json, "areas");

    /// <summary>
    /// The room list must already have its entries, since Read overwrites them and adds none;
    /// InitRoomDecorData makes them.
    /// </summary>
    internal override void Read(JsonObject json)
    {
        CurrentArea = json.GetInt("CurrentArea");
        UnlockedAreaCount = json.GetInt("UnlockedAreaCount");
        // The value read is still masked and goes straight into the field, so the limit in Amount
        // applies to the masked number and not to the balance a player sees.
        GAME_COINS = Amount(json, "GAME_COINS");
        GAME_GEMS = Amount(json, "GAME_GEMS");
        GAME_ENERGY = Amount(json, "GAME_ENERGY");
        GAME_TICKETS = Amount(json, "GAME_TICKETS");
        GAME_EXTRA_CUSTOMERS = json.GetInt("GAME_EXTRA_CUSTOMERS");
        GAME_EXTRA_TIME = (float)Amount(json, "GAME_EXTRA_TIME");
        GAME_LOLLIPOP_COUNT = json.GetInt("GAME_LOLLIPOP_COUNT");
        // Clamping comes before the cast and keeps the number well inside the range of long; the
        // cast then drops any fraction.
        ZiruvidOdadCoins = (long)Amount(json, "ZiruvidOdadCoins");
        PlayedlevelCount = json.GetInt("PlayedlevelCount");
        WatchedVideoCount = json.GetInt("WatchedVideoCount");
        EnergyRefillCompleted = json.GetBool("EnergyRefillCompleted");
        InstantCookBoosterHelpCompleted = json.GetBool("InstantCookBoosterHelpCompleted");
        ExtraTipBoosterHelpCompleted = json.GetBool("ExtraTipBoosterHelpCompleted");
        NoBurnBoosterHelpCompleted = json.GetBool("NoBurnBoosterHelpCompleted");
        IsFacebookRewardGiven = json.GetBool("IsFacebookRewardGiven");
        // A cast accepts any number, so an id of 40 passes here and stays undefined until
        // BringIntoRange replaces it with the default.
        DressId = (DressIdType)json.GetInt("DressId");
        HairId = (HairIdType)json.GetInt("HairId");
        HatId = (HatIdType)json.GetInt("HatId");
        GoggleId = (GoggleIdType)json.GetInt("GoggleId");
        // Fills the cards of the existing AvatarData, so references to it that other code holds
        // stay valid.
        avatardata.Read(json.GetObject("avatardata"));
        PowerDontBurnCount = Amount(json, "PowerDontBurnCount");
        PowerDoubleMoneyCount = Amount(json, "PowerDoubleMoneyCount");
        PowerInstantCookCount = Amount(json, "PowerInstantCookCount");
        PowerDontBurnIsActive = json.GetBool("PowerDontBurnIsActive");
        PowerDoubleMoneyIsActive = json.GetBool("PowerDoubleMoneyIsActive");
        PowerInstantCookIsActive = json.GetBool("PowerInstantCookIsActive");
        DailyTaskHelpCompleted = json.GetBool("DailyTaskHelpCompleted");
        IsOveluneGameRewarded = json.GetBool("IsOveluneGameRewarded");
        IsGlendaryGameRewarded = json.GetBool("IsGlendaryGameRewarded");
        RoomHelpCompleted = json.GetBool("RoomHelpCompleted");
        RoomGenericHelpCompleted = json.GetBool("RoomGenericHelpCompleted");
        RoomSecondHelpCompleted = json.GetBool("RoomSecondHelpCompleted");
        ReadAll(areas, json["areas"]);
        // The record's own room count drives the loop, so keys for rooms beyond it are ignored and
        // would be missing from the next save.
        for (var room = 0; room < roomDecorData.Count; room++)
            roomDecorData[room].Read(json.GetObject(RoomKey(room)));
    }

    /// <summary>
    /// Shared by writing and reading so that both form the same key; the number is the room's
    /// index, counted from 0.
    /// </summary>
    private static string RoomKey(int room) => $"roomDecorData{room}";

    /// <summary>Saves hold at most fifteen significant digits.</summary>
    private static double Number(double value) =>
        double.Parse(value.ToString("G15", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    // An absurd amount could grow to infinity, which JSON cannot hold, and no later save would succeed.
    private static double Amount(JsonObject json, string key) => Math.Clamp(json.GetDouble(key), -LargestNumber, LargestNumber);
}
