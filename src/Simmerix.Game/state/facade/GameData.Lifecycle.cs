/*
 * Carries the game record through the application's life. OnStart builds a default record, loads
 * the stored one, saves, and then sets loadedGameData, which opens the way for the back key and
 * for saves on losing focus or pausing. OnFrame hands the back key to the map's manager or to the
 * level's, as IsInGame decides. OnFocus, OnPause and OnQuit run inside Reporting, which logs an
 * exception instead of letting it escape.
 */
namespace Simmerix.Game.State;

// The start-up, the back key, and what happens when the application loses focus, pauses or quits.
public sealed partial class GameData
{
    /// <summary>A level, or one of the screens that lie over it, is showing.</summary>
    public static bool IsInGame() => Constant.CurrentState
        is Constant.GAMEPLAY or Constant.OBJECTIVE_SCREEN or Constant.PAUSE_SCREEN or Constant.RESULT_SCREEN
        or Constant.SO_CLOSE_SCREEN or Constant.INGAME_UPGRADE_SCREEN or Constant.RATE_US_SCREEN
        or Constant.LEAVE_LEVEL_POPUP_SCREEN or Constant.INGAME_ENERGY_SCREEN or Constant.RECBOOK_SCREEN;

    protected override void OnCreate() => dataPath = Stage.Files.PathOf(SaveFileName);

    protected override void OnStart()
    {
        // A second start must do nothing: it would subscribe the save handlers twice and insert
        // another set of location records ahead of the loaded ones.
        if (loadedGameData)
            return;

        if (RewardManager.Instance.CLEAR_DATA)
        {
            Stage.Files.Delete(SaveFileName);
            Stage.Files.Delete(PlayerProfile.fileName);
        }
        // Subscribed before the first saveData below, so that the outcome of that save is already
        // reported to these handlers.
        Stage.Saves.Failed += TellOfFailedSave;
        Stage.Saves.Kept += TellOfKeptSave;
        Stage.Saves.Committed += OnSaved;
        gameData.Init();
        loadValues();
        AddAreas(gameData);
        gameData.InitRoomDecorData();
        Log.Guard(() => loadData());
        // Read before the save on the next line, which could itself change the answer.
        // TellOfKeptSave uses it to choose between saying that a save is kept and that it is still
        // kept.
        keptFromLastRun = Stage.Files.IsUnfinished;
        Log.Guard(saveData);
        TellOfSettingsSetAside();

        setEnergyMaxVAlue(QuiboConstant.SetSuppliesMaxLimit());
        Log.Guard(() => CustomAnalytics.Instance.GameStarted());
        Log.Guard(() => TimerRewardsEngine.Instance.LoadTimerRewardEngine());
        if (TaskDesigner.SetTaskFirstTime)
            Log.Guard(() => TaskDesigner.Instance.Init());
        // Set only after the load and the first save. Until then OnFrame ignores the back key and
        // SaveIfLoaded writes nothing, so a pause during the start cannot trigger a save.
        loadedGameData = true;

        decorCurrencyManager = new DecorCurrencyManager();
        Log.Guard(() => FacebookLoginScript.instance?.StartFacebookInit());
        // This sets the new count in the settings without saving them; the Settings.Save inside
        // CheckOveluneInfo follows directly. That call also needs the loaded record, since it
        // reads the rewarded flags.
        IncrementHintCounter();
        CheckOveluneInfo();
        socloseHelpShown = Stage.Settings.GetBool(SocloseHelpKey, socloseHelpShown);
    }

    protected override void OnFrame()
    {
        if (!loadedGameData || !Stage.Input.BackPressed)
            return;

        if (!IsInGame())
            GameManager.Instance?.OnBackPressed();
        else if (QuiboConstant.IsBonusLevel)
            BonusUIManager.Existing?.OnBackPressed();
        else
            UIManager.Existing?.OnBackPressed();
    }

    protected override void OnFocus(bool hasFocus) => Reporting(nameof(OnFocus), () =>
    {
        IsPaused = !hasFocus;
        if (hasFocus)
            return;

        SaveIfLoaded();
        // The player may never come back, so a prize waiting on the wheel is granted now.
        if (!IsInGame() && Constant.CurrentState != Constant.LIVING_DECOR_ROOM
            && GameManager.Instance is { IsAlive: true, SpinRewardPanel.Active: true })
        {
            SpinRewardScreen.Instance?.OkPressed();
        }
        PauseRunningLevel();
    });

    protected override void OnPause(bool paused) => Reporting(nameof(OnPause), () =>
    {
        // Must run before IsShowingAd is cleared below. When an advert pauses the game,
        // ReportPause sees the flag on the way out and again on the way back, and so neither
        // closes the session nor asks for a profile update.
        Log.Guard(() => ReportPause(paused));
        IsPaused = paused;
        if (paused)
        {
            SaveIfLoaded();
            PauseRunningLevel();
        }
        else
        {
            CustomAnalytics.IsShowingAd = false;
        }
    });

    // A quit before the file was read writes nothing: saveData keeps defaults off a real save.
    protected override void OnQuit() => Reporting($" {nameof(OnQuit)}", saveData);

    /// <summary>Runs a handler of the application's comings and goings, logging a failure under the handler's name.</summary>
    private static void Reporting(string handler, Action body)
    {
        // A throw ends the body at that point, so its later steps are skipped; the order of steps
        // within a handler therefore matters.
        try
        {
            body();
        }
        catch (Exception error)
        {
            Log.Exception(error, $"Exception in GameData {handler}:");
        }
    }

    private static void ReportPause(bool paused)
    {
        if (!CustomAnalytics.IsAnalyticsStarted || CustomAnalytics.IsShowingAd || CustomAnalytics.vardleUserID == -1)
            return;

        if (paused)
            CustomAnalytics.Instance.CloseSession(false);
        else
            CustomAnalytics.Instance.addHttpRequest(ANALYTICS_STATE.UPDATE_OR_GET_ANALYTICS_PROFILE, []);
    }

    private static void PauseRunningLevel()
    {
        // Narrower than IsInGame: with the pause, result or another covering screen showing, the
        // level's manager is not called.
        if (Constant.CurrentState != Constant.GAMEPLAY)
            return;

        if (QuiboConstant.IsBonusLevel)
            BonusUIManager.Existing?.CheckGameFocus();
        else
            UIManager.Existing?.CheckGameFocus();
    }

    private void SaveIfLoaded()
    {
        if (loadedGameData)
            saveData();
    }

    /// <summary>Gives a record one location's record for each location of the design, with its first levels open.</summary>
    private void AddAreas(GAME_DATA record)
    {
        // The three design lists share the location's index, so each needs an entry for every
        // location in maxLevels. Inserting at that index keeps a record's position equal to its
        // areaId.
        for (var area = 0; area < maxLevels.Count; area++)
            record.areas.Insert(area, NewArea(area, maxLevels[area], maxUnlockedLevels[area], maxUnlockedSubLevels[area]));
    }

    private static LocationRecord NewArea(int areaId, int levels, int openLevels, int openSubLevels)
    {
        var area = LocationRecord.For(areaId);
        area.areaId = areaId;
        area.unlockedLevel = openLevels;
        // Select creates a separate LEVEL_INFO for each level; Enumerable.Repeat would put one
        // shared object in every place.
        area.levelInfo.AddRange(Enumerable.Range(0, levels).Select(_ => new LEVEL_INFO()));
        // Open levels before the last get all their sub-levels opened, the last only openSubLevels
        // of them. With openLevels 3 and openSubLevels 1, levels 0 and 1 open fully and level 2
        // opens its first sub-level.
        foreach (var (index, level) in area.levelInfo.Take(openLevels).Index())
        {
            level.levelStatus = LEVEL_STATUS.UNLOCKED_NOT_PLAYED;
            foreach (var subLevel in level.subLevelInfo.Take(index == openLevels - 1 ? openSubLevels : LEVEL_INFO.SubLevelCount))
                subLevel.subLevelStatus = LEVEL_STATUS.UNLOCKED_NOT_PLAYED;
        }
        return area;
    }
}
