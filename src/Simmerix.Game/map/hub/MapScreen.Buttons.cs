/*
 * Answers presses on the hub's buttons, mostly by opening a panel through Navigator. The handlers
 * that call MapPress.Accept do so before anything else, and give up when it refuses the press.
 * Some then look at the player's progress, the network or a sign-in to choose between the feature
 * and a notice about what is missing. The bonus level and the living room are started as routines
 * with Run instead.
 */
using System.Text.Json.Nodes;

namespace Simmerix.Game.Map;

// What the hub's buttons do.
public sealed partial class MapScreen
{
    /// <summary>With more gift points than this in the first room, the player chooses among the rooms.</summary>
    private const int FirstRoomPoints = 4;

    public static void OnPlayPressed() => Navigator.OnMapPlayPressed(LevelDesigner.Instance.AreaIndex);

    public static void OnMoreGames()
    {
        if (!MapPress.Accept())
            return;
        // Escaped once here, since the name goes into the query of both addresses. The web page is
        // opened only when the platform reports that it could not open the market link.
        var developer = Uri.EscapeDataString(GameConfig.Current.Store.Developer);
        if (!Stage.Platform.Links.Open($"market://search?q=pub:{developer}"))
            ServerAddresses.OpenPage($"store/apps/developer?id={developer}");
    }

    public static void OnWatchVideo()
    {
        if (MapPress.Accept(button: "Watch Video"))
            Navigator.OpenWatchVideoPopUpPanel();
    }

    public static void OnGPSButton()
    {
        if (!MapPress.Accept())
            return;
        var service = GooglePlayGamesServices.Instance;
        if (!service.IsSignIn())
            service.SignIn();
        // A sign-in that is over at once, as on this machine, leads straight on to the panel.
        if (service.IsSignIn())
            Navigator.OpenGpsPanel();
    }

    public static void OnQuitPressed()
    {
        if (MapPress.Accept())
            Navigator.OpenQuitPanel();
    }

    public static void OnTaskButtonPressed()
    {
        if (!MapPress.Accept(MAP_HELP_POSTION_ID.HELP_POS_DAILY_TASK, "Daily Task"))
            return;
        if (Player.IsDailyTaskUnlocked())
        {
            Navigator.OpenDailyTaskPanel();
            CustomAnalytics.Instance.DailyTaskOnceOpened();
            return;
        }

        // The digit 0 in the text stands for the level to fill in. The first form needs strings
        // because 15 is two characters; a translation with any other 0 in it would have that
        // replaced too.
        Navigator.OpenAlertPanel(StringConstant.Daily_Task, Player.GetUnlockedAreaCardCount() > 1
            ? StringConstant.Unlocks_in_loc2.Replace("0", "15")
            : StringConstant.Unlocks_in_loc1.Replace('0', '2'));
    }

    public static void OnDecorationPressed()
    {
        if (MapPress.Accept(button: "Decorative"))
            Navigator.OpenDecorativeListPanel();
    }

    public static void OnSpinPressed()
    {
        if (MapPress.Accept(button: "Spin Wheel"))
            Navigator.OpenSpinWheelPopUpPanel();
    }

    public static void OnFriendsPressed()
    {
        if (!MapPress.Accept(button: "Friends"))
            return;
        if (!GameManager.IsNetWorkAvailable())
            Navigator.OpenAlertPanel(StringConstant.Notice, StringConstant.Check_NetWork);
        else if (FacebookLoginScript.instance?.IsFBLogin() == true)
            GiftManager.OpenAndFill();
        else
            Navigator.FacebookLoginPanel.Open();
    }

    public static void OnDailyServePressed()
    {
        var unlocked = QuiboConstant.IsBonusLevelUnlocked();
        // Accept comes first in the condition, so a press on a locked bonus is still handled, only
        // without a button name, and then opens nothing.
        if (MapPress.Accept(button: unlocked ? "Daily Serve" : null) && unlocked)
            Navigator.OpenBonusPanel();
    }

    public void OnRoomPressed()
    {
        if (!MapPress.Accept(MAP_HELP_POSTION_ID.HELP_POS_DECOR_ROOM, "Room"))
            return;
        // With 5 gift points in room 0 the player gets the choice of rooms; with 4, or with no
        // data for that room, the map goes straight into room 0.
        if (!Player.IsDecorRoomUnlocked())
            Navigator.OpenRoomUnlockPanel();
        else if (Player.GetRoomDecorData(0) is JsonObject room && room.GetInt("TotalGiftPoints") > FirstRoomPoints)
            Navigator.OpenRoomCardPanel();
        else
            Run(Navigator.loadLivingRoomScene(0));
    }

    public void LoadBonusGamePlay(bool fromIap)
    {
        MapPress.Click();
        // Set before the scene routine is started, so that the flag already holds when the bonus
        // level loads.
        QuiboConstant.IS_GOLDEN_SERVE = fromIap;
        CustomAnalytics.Instance.DailyServe_Started();
        Run(Navigator.loadBonusScene());
    }
}
