/*
 * Reports what the player does with the map's buttons, the decoration rooms, the daily tasks and
 * the bonus level. Room events share the id and name pair that Room builds, and the DailyServe
 * events carry only the balances. Most calls send one event each time, but RoomItemDecorated sends
 * two and DailyTaskOnceOpened consults AnalyticsData first.
 */
using Parameter = (string Key, object Value);

namespace Simmerix.Game.Analytics;

/// <summary>Events of the map's buttons, the decoration rooms, the daily tasks and the bonus level.</summary>
public sealed partial class CustomAnalytics
{
    public void MainMenuButtonClick(string buttonType) => Send("MainMenuButtonClick", (Button_key, buttonType));

    public void RoomDecorOpened(int roomId, string roomName) => Send(event_RoomDecorOpened, Room(roomId, roomName));

    public void RoomDecorCompleted(int roomId, string roomName) => Send(event_RoomDecorCompleted, Room(roomId, roomName));

    public void RoomDecorLiving(int roomId, string roomName) => Send(event_RoomDecorLiving, Room(roomId, roomName));

    public void RoomItemPurchased(int roomId, string roomName, string decorName, int option) => Send(
        event_RoomItemDecorated,
        [.. Room(roomId, roomName), (DecorRoomItem_Key, decorName), (DecorRoomOptionSelected_Key, option)]);

    /// <summary>
    /// Sends the general event through RoomItemPurchased, then one named after the room, such as
    /// RoomItemDecorLiving for a room named Living. Calling both methods for one item would count
    /// it twice in the general event.
    /// </summary>
    public void RoomItemDecorated(int roomId, string roomName, string decorName, int option)
    {
        RoomItemPurchased(roomId, roomName, decorName, option);
        Send($"RoomItemDecor{roomName}", (DecorName_Key, decorName), (DecorRoomOptionSelected_Key, option));
    }

    /// <summary>
    /// The mark in AnalyticsData is set after sending, and later calls return early while it
    /// stands.
    /// </summary>
    public void DailyTaskOnceOpened()
    {
        if (AnalyticsData.DailyTaskOnceOpened)
            return;
        Send(event_DailyTask_Once_Open, [.. CurrentPlace, Coins, Gems]);
        AnalyticsData.MarkDailyTaskOpened();
    }

    public void DailyTaskAllTaskComplete() => Send(event_DailyTask_All_Task_Complete, [.. CurrentPlace, Coins, Gems]);

    public void DailyServe_PopupShown() => Send("DailyServe_PopupShown", Balances);

    public void DailyServe_Started() => Send("DailyServe_Started", Balances);

    public void DailyServe_Completed() => Send("DailyServe_Completed", Balances);

    public void DailyServe_GoldenPackPurchase() => Send("DailyServe_GoldenPackPurchase", Balances);

    private static Parameter[] Room(int roomId, string roomName) => [(DecorRoomId_Key, roomId), (DecorRoomType_Key, roomName)];
}
