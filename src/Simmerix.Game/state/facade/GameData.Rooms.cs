using System.Text.Json.Nodes;

namespace Simmerix.Game.State;

// The records of the decoration rooms.
public sealed partial class GameData
{
    private const string RoomRewardOwedKey = "RoomRewardOwed";
    private const int NoRoom = -1;

    public int MAX_ROOM_COUNT => gameData.MAX_ROOM_COUNT;

    public JsonNode? GetRoomDecorData(int roomId) => gameData.getRoomDecorData(roomId);

    public void SetRoomDecorData(int roomId, JsonNode? data) => gameData.setRoomDecorData(roomId, data);

    public bool IsRoomDataRewarded(int roomId) => gameData.IsRoomDataRewarded(roomId);

    public void SetRoomDataRewarded(int roomId, bool rewarded)
    {
        gameData.SetRoomDataRewarded(roomId, rewarded);
        saveData();
    }

    /// <summary>The room has given its reward, and the player has yet to take it on the map.</summary>
    public bool IsRoomRewardOwed(int roomId) =>
        Stage.Settings.GetInt(RoomRewardOwedKey, NoRoom) == roomId && IsRoomDataRewarded(roomId);

    /// <summary>Marks the room rewarded and its reward owed, the two saved together.</summary>
    public void SetRoomRewardOwed(int roomId)
    {
        Stage.Settings.Set(RoomRewardOwedKey, roomId);
        SetRoomDataRewarded(roomId, true);
    }

    /// <summary>Called in the step that grants the reward, so that the mark is saved with it.</summary>
    public void SetRoomRewardTaken() => Stage.Settings.Delete(RoomRewardOwedKey);

    public bool IsRoomIntroduced(int roomId) => gameData.IsRoomIntroduced(roomId);

    public void SetRoomIntroduced(int roomId, bool introduced)
    {
        gameData.SetRoomIntroduced(roomId, introduced);
        saveData();
    }

    /// <summary>Some room has yet to give its reward.</summary>
    public bool IsRoomAvailable() => GetUnlockedRoomCount() <= MAX_ROOM_COUNT;

    /// <summary>One more than the rooms that have given their reward, even when all have.</summary>
    public int GetUnlockedRoomCount()
    {
        var count = 1;
        foreach (var room in gameData.roomDecorData)
        {
            if (room.RoomDataRewarded)
                count++;
        }
        return count;
    }

    /// <summary>The player holds the tickets for the pieces that the room offers next.</summary>
    public bool GetRequiredTicketIsAvailable()
    {
        DecorConstants.ReuiredTicket = Stage.Settings.GetInt("ReuiredTicket", DecorConstants.ReuiredTicket);
        return DecorConstants.ReuiredTicket != 0 && TICKET >= DecorConstants.ReuiredTicket;
    }
}
