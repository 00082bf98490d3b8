namespace Simmerix.Game.Daily;

/// <summary>The kinds of local notification. One of each is pending at most, under its kind's number.</summary>
public enum LocalNotificationType { NON_REWARDED, SUPPLIES_FULL }

/// <summary>Schedules the reminder to come back tomorrow and the notice that the supplies are full.</summary>
public sealed class LocalNotificationManager : Singleton<LocalNotificationManager>
{
    public const int DAY_IN_SECONDS = 86_400;

    public bool Notification { get; set; } = true;

    private static INotifications Device => Stage.Platform.Notifications;

    public static string getTitleForNotification(LocalNotificationType type) => "Mumbrel - Simmerix";

    public static string getMessegeForNotification(LocalNotificationType type, string factoryName) =>
        type == LocalNotificationType.SUPPLIES_FULL
            ? "Come back! Your supplies are full"
            : Stage.Random.Pick(QuiboConstant.NON_REWARD_BASED_ALERTS_TEXT);

    public void RegisterLocalNotification(int delay, string messege, string title, int id) =>
        Device.Schedule(id, TimeSpan.FromSeconds(delay), title, messege);

    public void CancelNotification(int id) => Device.Cancel(id);

    public void CancelAllNotification() => Device.CancelAll();

    /// <summary>Moves the supplies' notice to the moment they will be full, unless they are.</summary>
    public void ScheduleSuppliesFull()
    {
        if (GameData.Instance.IsEnergyFull)
            return;
        CancelNotification((int)LocalNotificationType.SUPPLIES_FULL);
        var seconds = TimerRewardsEngine.getSupplyFullRemainingTime() / TimerRewardsEngine.MILLIES_IN_SEC;
        Register(LocalNotificationType.SUPPLIES_FULL, (int)seconds);
    }

    /// <summary>Switching on schedules nothing until the next start.</summary>
    public void toggleNotification()
    {
        Notification = !Notification;
        if (!Notification)
            CancelAllNotification();
        Stage.Settings.Set(nameof(Notification), Notification ? 1 : 0);
        Stage.Settings.Save();
    }

    protected override void OnStart()
    {
        Notification = Stage.Settings.GetInt(nameof(Notification), 1) == 1;
        Log.Info($"Local Notification Initialize {Notification}");
        if (!Device.IsPermitted)
        {
            Device.OpenSettings();
            return;
        }

        CancelAllNotification();
        Log.Info("Local Notification Registring");
        if (!Notification)
            return;
        Register(LocalNotificationType.NON_REWARDED, DAY_IN_SECONDS);
        Log.Info("Local Notification Registered");
    }

    private void Register(LocalNotificationType type, int seconds) =>
        RegisterLocalNotification(seconds, getMessegeForNotification(type, ""), getTitleForNotification(type), (int)type);
}
