/*
 * Holds a player's progress, chosen outfit, locations and rooms, together with the design values
 * that rule them. Construction copies the design but leaves the masked amounts at raw zero and
 * both lists empty. Init must give the amounts their start values, InitRoomDecorData must make the
 * rooms before they are used or read, and the locations are added from outside. After a save has
 * been read, BringIntoRange mends its ids.
 */
using System.Text.Json.Nodes;

namespace Simmerix.Game.State;

/// <summary>The player's one long-lived record.</summary>
public sealed partial class GAME_DATA(PlayerDesign design, AvatarData outfits) : SavedRecord
{
    // Design values: these never come from a save.
    public readonly int MAX_ROOM_COUNT = design.Rooms;
    /// <summary>
    /// The D_ values are plain numbers; Init masks them on their way into the balances.
    /// </summary>
    public readonly double D_GAME_COINS = design.Start.Coins;
    public readonly double D_GAME_GEMS = design.Start.Gems;
    public readonly double D_GAME_TICKETS = design.Start.Tickets;
    public readonly int D_GAME_ENERGY = design.Start.Supplies;
    public readonly double D_PowerDontBurnCount = design.Start.NoBurn;
    public readonly double D_PowerDoubleMoneyCount = design.Start.DoubleMoney;
    public readonly double D_PowerInstantCookCount = design.Start.InstantCook;
    public readonly IReadOnlyList<int> WATCH_VIDEO_GEM_VALUE = design.VideoGems;
    public readonly int WATCH_VIDEO_COIN_VALUE = 100;
    public readonly int GAME_ENERGY_REFILL_GEMS_VALUE = 10;
    public readonly int SINGLE_ENERGY_GEMS_VALUE = 20;
    public readonly int GAME_ENERGY_TO_PLAY = 1;
    public readonly int GAME_MAX_EXTRA_CUSTOMERS = 3;
    public readonly int GAME_CUSTOMER_PURCHASE_GEMS_VALUE = 10;
    public readonly float GAME_MAX_EXTRA_TIME = 30;
    public readonly int GAME_TIME_PURCHASE_GEMS_VALUE = 10;
    public readonly double GAME_TICKET_MAX_VALUE = 100;
    /// <summary>
    /// Unlike the ticket limit this one can change at run time. It is not written to the save, so a
    /// new record starts at 100 again.
    /// </summary>
    public double GAME_ENERGY_MAX_VALUE = 100;

    public int CurrentArea;
    public int UnlockedAreaCount;
    /// <summary>
    /// These three extras start with a small stock, are held unmasked and are not touched by Init.
    /// </summary>
    public int GAME_EXTRA_CUSTOMERS = 1;
    public float GAME_EXTRA_TIME = 10;
    public int GAME_LOLLIPOP_COUNT = 1;
    public long ZiruvidOdadCoins;
    public int PlayedlevelCount;
    public int WatchedVideoCount;

    public bool PowerDontBurnIsActive;
    public bool PowerDoubleMoneyIsActive;
    public bool PowerInstantCookIsActive;

    public bool EnergyRefillCompleted;
    public bool InstantCookBoosterHelpCompleted;
    public bool ExtraTipBoosterHelpCompleted;
    public bool NoBurnBoosterHelpCompleted;
    public bool DailyTaskHelpCompleted;
    public bool RoomHelpCompleted;
    public bool RoomGenericHelpCompleted;
    public bool RoomSecondHelpCompleted;
    public bool IsFacebookRewardGiven;
    public bool IsOveluneGameRewarded;
    public bool IsGlendaryGameRewarded;

    public DressIdType DressId = DressIdType.DEFAULT;
    public HairIdType HairId = HairIdType.DEFAULT;
    /// <summary>
    /// NONE is -1 because 0 already means the first hat; dresses and hair have no such value, and
    /// their 0 is the default piece.
    /// </summary>
    public HatIdType HatId = HatIdType.NONE;
    public GoggleIdType GoggleId = GoggleIdType.NONE;
    public readonly AvatarData avatardata = outfits;

    /// <summary>
    /// A location's position is its area index, so the order of this list must not change between
    /// saves.
    /// </summary>
    public readonly List<LocationRecord> areas = [];
    public readonly List<RoomData> roomDecorData = [];

    public List<LocationRecord> Areas => areas;
    public bool IsDontBurnActive => PowerDontBurnIsActive;
    public bool IsDoubleMoneyActive => PowerDoubleMoneyIsActive;
    public bool IsInstantCookActive => PowerInstantCookIsActive;

    public void AddZiruvidOdadCoins(long coins) => ZiruvidOdadCoins += coins;

    /// <summary>
    /// Leaves the present supplies alone, even if they are above the new limit; the next AddEnergy
    /// brings them down to it.
    /// </summary>
    public void setEnergyMaxVAlue(double value) => GAME_ENERGY_MAX_VALUE = value;

    /// <summary>
    /// Clearing first keeps a second call from doubling the rooms, but it also discards whatever
    /// they held.
    /// </summary>
    public void InitRoomDecorData()
    {
        roomDecorData.Clear();
        for (var room = 0; room < MAX_ROOM_COUNT; room++)
            roomDecorData.Add(new RoomData());
    }

    /// <summary>
    /// Hands out the stored node itself, so edits to it change the record. A roomId outside the
    /// list throws, here and in the room methods below.
    /// </summary>
    public JsonNode? getRoomDecorData(int roomId) => roomDecorData[roomId].data;

    public void setRoomDecorData(int roomId, JsonNode? data) => roomDecorData[roomId].data = data;

    public bool IsRoomDataRewarded(int roomId) => roomDecorData[roomId].RoomDataRewarded;

    public void SetRoomDataRewarded(int roomId, bool value) => roomDecorData[roomId].RoomDataRewarded = value;

    public bool IsRoomIntroduced(int roomId) => roomDecorData[roomId].RoomIntroduced;

    public void SetRoomIntroduced(int roomId, bool value) => roomDecorData[roomId].RoomIntroduced = value;

    /// <summary>Mends every saved number that the game uses as an index, so that no save can make each start fail.</summary>
    public void BringIntoRange()
    {
        // Only negative counts are mended; there is no upper limit here.
        WatchedVideoCount = Math.Max(0, WatchedVideoCount);
        // IsDefined accepts exactly the named values: hat 7 stays as Hat_Id8 and -1 stays as NONE,
        // while hat 40 becomes NONE.
        DressId = Enum.IsDefined(DressId) ? DressId : DressIdType.DEFAULT;
        HairId = Enum.IsDefined(HairId) ? HairId : HairIdType.DEFAULT;
        HatId = Enum.IsDefined(HatId) ? HatId : HatIdType.NONE;
        GoggleId = Enum.IsDefined(GoggleId) ? GoggleId : GoggleIdType.NONE;
        foreach (var area in areas)
            area.BringIntoRange();
    }
}
