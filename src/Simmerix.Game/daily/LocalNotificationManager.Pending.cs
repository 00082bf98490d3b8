/*
 * Accepts requests to register or cancel a notification without acting on them or keeping any
 * state, so callers may make them in any order. Titles and messages come back empty for both
 * types.
 */
namespace Simmerix.Game.Daily;

/// <summary>Schedules and cancels local notifications.</summary>
public sealed partial class LocalNotificationManager : Singleton<LocalNotificationManager>
{
    public static string getTitleForNotification(LocalNotificationType type) => "";
    public static string getMessegeForNotification(LocalNotificationType type, string factoryName) => "";
    public void RegisterLocalNotification(int delay, string messege, string title, int id) { }
    public void CancelNotification(int id) { }
}

/// <summary>The kinds of local notification.</summary>
public enum LocalNotificationType { NON_REWARDED, SUPPLIES_FULL }
