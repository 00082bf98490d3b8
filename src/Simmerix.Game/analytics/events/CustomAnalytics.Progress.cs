/*
 * Turns moments of play into analytics events by choosing titles and parameters and handing them
 * to Send or SendSpecial. Start-up and location events go out once, guarded by flags that
 * AnalyticsData keeps in memory and in the settings. Level starts, results and retries all meet in
 * SendOutcome, which expands one moment into as many as four events. Location methods take an area
 * counted from 0, as the flag arrays and titles do, while SendOutcome expects a place counted from
 * 1.
 */
using Parameter = (string Key, object Value);

namespace Simmerix.Game.Analytics;

/// <summary>Events of start-up, locations, tutorials and level results.</summary>
public sealed partial class CustomAnalytics
{
    /// <summary>
    /// The first name is a suffix that ends both the SUBLEVEL and the LEVEL titles; the other two
    /// are whole titles, used only for special events.
    /// </summary>
    private static readonly Outcome Started = new(event_Start, event_Level_All_Started, event_Sub_Level_All_Started);
    private static readonly Outcome Won = new(event_Win, event_Level_All_Win, event_Sub_Level_All_Win);
    private static readonly Outcome Lost = new(event_Loose, event_Level_All_Loose, event_Sub_Level_All_Loose);
    private static readonly Outcome Retried = new(event_Retry, event_Level_All_Retry, event_Sub_Level_All_Retry);

    public void GameStarted()
    {
        // The flag is loaded from the settings, so a later run of the same installation returns
        // here.
        if (AnalyticsData.GameLaunched)
            return;
        Send(event_GameLaunch, LastLaunch);
        AnalyticsData.MarkGameLaunched();
    }

    public void GameLoadingStarted() => Send(event_GameLoadingStarted, LastLaunch);

    public void logGameLanguageSelectedEvent(string lang) => Send(event_Language_Selected, (Language_key, lang));

    public void LocationStarted(int areaIndex)
    {
        // The flag arrays have ten slots, so an index outside 0 to 9 throws here before anything
        // is stored or sent.
        if (AnalyticsData.LocationStarted[areaIndex])
            return;
        AnalyticsData.StartedLocation(areaIndex);
        SendLocation(event_Location_Started, areaIndex);
    }

    public void LocationCompleted(int areaIndex)
    {
        if (AnalyticsData.LocationCompleted[areaIndex])
            return;
        AnalyticsData.CompletedLocation(areaIndex);
        SendLocation(event_Location_Completed, areaIndex);
        // Firebase receives the place inside the title because it is sent no parameters: area 0
        // gives "BeachCafe_LocationCompleted".
        logFirebaseEvent($"{getFireBaseAreaTittle(areaIndex)}_LocationCompleted");
    }

    public void LocationStarsAchieved(int areaIndex)
    {
        if (AnalyticsData.LocationAllStarsCollected[areaIndex])
            return;
        AnalyticsData.LocationStarsCollected(areaIndex);
        SendLocation(event_Location_All_Star_Achieved, areaIndex);
    }

    public void logDownloadEvent(string areaName, int AreaIndex) =>
        Send(event_Download_Cafe, (Area_Name, areaName), (Area_Index_Key, AreaIndex), Gems, Coins);

    public void MatchWonCountEvent()
    {
        var count = AnalyticsData.WonMatchCount;
        // The comparison is exact, so this has to be called once for each win, as
        // IncrementWonMatchCount does; a count that jumped from 4 to 6 would skip the event for 5.
        if (count is not (2 or 5 or 10 or 15 or 20))
            return;
        Send("MatchesWon", (WonMatchCount_key, count), Day, Gems, Coins);
        logFirebaseEvent($"Matches_Won_{count}");
    }

    public void FTUE_Start(int area, int level, int sublevel) => SendTutorial("Start", area, level, sublevel);

    public void FTUE_Finish(int area, int level, int sublevel) => SendTutorial("Finish", area, level, sublevel);

    /// <summary>Reports the first start of a sub-level. Alone among the level events, it takes a place counted from 0.</summary>
    public void LevelStarted(int area, int level, int sublevel)
    {
        // The count must still be 0 here, so a caller that raises it first would silence the
        // event. Adding 1 to each index gives the numbering SendOutcome needs.
        if (GameData.Instance.LevelStartCount(area, level, sublevel) == 0)
            SendOutcome(Started, area + 1, level + 1, sublevel + 1);
    }

    public void logLevelLooseWon(int area, int level, int sublevel, bool won) =>
        SendOutcome(won ? Won : Lost, area, level, sublevel);

    public void logLevelRetry(int area, int level, int sublevel) => SendOutcome(Retried, area, level, sublevel);

    public void MittenCollected(int area, int level, int sublevel) =>
        Send($"MITTEN_Location_{area}{event_Win}", [(Level_Index_Key, level), .. Balances]);

    private void SendLocation(string title, int areaIndex) =>
        Send(title, (Area_Name, getAreaTittle(areaIndex)), (Area_Index_Key, areaIndex), Day, Gems, Coins);

    private void SendTutorial(string moment, int area, int level, int sublevel)
    {
        // Only levels 1 and 2 belong to the tutorial; other levels send nothing.
        if (level is 1 or 2)
            Send($"FTUE-{level} {moment}(Level {level})", [.. Place(area, level, sublevel), Gems, Coins]);
    }

    /// <summary>
    /// Area 2, level 3, sub-level 2 sends sub-level 3 * 2 + 2 = 8 within the location. Across
    /// locations, level 3 becomes 10 + 3 = 13 and the sub-level 3 * 12 + 2 = 38.
    /// </summary>
    private void SendOutcome(Outcome outcome, int area, int level, int sublevel)
    {
        var place = $"Location_{area}{outcome.Suffix}";
        Send($"SUBLEVEL_{place}", [(Sub_Level_Index_Key, getLocSubLevelIndex(level, sublevel)), .. Balances]);
        // The level event accompanies the first sub-level only, so one level's three sub-levels
        // don't report it three times.
        if (sublevel == 1)
            Send($"LEVEL_{place}", [(Level_Index_Key, level), .. Balances]);
        if (!AnalyticsData.LogSpecialEvent)
            return;

        Parameter[] standing = [.. Balances, (Area_Index_Key, area)];
        SendSpecial(outcome.ActualLevel, [(Actual_Level_Key, getActualLevelIndex(area, level)), .. standing]);
        SendSpecial(outcome.ActualSubLevel, [(Actual_Sub_Level_Key, getActualSubLevelIndex(area, level, sublevel)), .. standing]);
    }

    /// <summary>The names under which one kind of level moment is reported.</summary>
    private sealed record Outcome(string Suffix, string ActualLevel, string ActualSubLevel);
}
