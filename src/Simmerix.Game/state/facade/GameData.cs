using System.Text.Json;

namespace Simmerix.Game.State;

/// <summary>Owns the player's record for the whole run; every subsystem reads and changes it through here.</summary>
public sealed partial class GameData : Singleton<GameData>
{
    public const string SaveFileName = "Simmerix.json";

    /// <summary>Seconds between closing the curtain and loading a scene.</summary>
    public const float OpeningTime = 1.5f;

    /// <summary>Seconds that the curtain takes to open on arriving in a scene.</summary>
    public const float ClosingTime = 0.5f;

    /// <summary>Nothing may touch the record before this is set.</summary>
    public static bool loadedGameData;

    public static bool isDebugOn;
    public static bool IsPaused;

    /// <summary>Closing popups shrink away first, where otherwise they are hidden at once.</summary>
    public static bool RemoveScaleDown;

    public static string dataPath = "";
    public static DecorCurrencyManager? decorCurrencyManager;

    public readonly GAME_DATA gameData;
    public readonly List<int> maxLevels;
    public readonly List<int> maxUnlockedLevels;
    public readonly List<int> maxUnlockedSubLevels;

    /// <summary>First-time tutorials are enabled.</summary>
    public bool FTUE = true;

    private readonly SaveFile file;

    // Whether a save since the last upload was asked for by the record's own code, which uploads it.
    private bool uploadWanted;

    public GameData()
    {
        file = new SaveFile(SaveFileName, RecordWithMoneyInFlight);
        var design = PlayerDesign.Shipped;
        gameData = new GAME_DATA(design, new AvatarData(OutfitCatalogue.Shipped));
        maxLevels = [.. design.Locations.Select(location => location.Levels)];
        maxUnlockedLevels = [.. design.Locations.Select(location => location.OpenLevels)];
        maxUnlockedSubLevels = [.. design.Locations.Select(location => location.OpenSubLevels)];
    }

    public static int getRandom(int min, int max) => Stage.Random.Range(min, max);

    /// <summary>
    /// Has the record saved at the end of this step, with every other file of the player's that changed, and, for a player
    /// who is logged in, its upload queued once it is on disk.
    /// </summary>
    public void saveData()
    {
        uploadWanted = true;
        file.Save();
    }

    /// <summary>The record's JSON text and the file's text, as last read or written; null before either.</summary>
    public (string Json, string Text)? SavedRecord => file.Written;

    private void OnSaved()
    {
        NoteSaved();
        TellOfDamagedSave();
        if (uploadWanted && file.Written is not null && FacebookEnable && IsLoggedIn)
            HttpRequestHandler.Instance.Upload();
        uploadWanted = false;
    }

    /// <summary>The record's JSON text as a save would write it now.</summary>
    public string RecordJson() => RecordWithMoneyInFlight();

    /// <summary>
    /// The progress of a copy of the record, read as a restore reads it but onto a record of its own, so that a copy can be
    /// weighed before it replaces anything. Null if the text is no record.
    /// </summary>
    public IReadOnlyList<AREA_LEVEL_DATA>? ProgressOf(string json)
    {
        var copy = new GAME_DATA(PlayerDesign.Shipped, new AvatarData(OutfitCatalogue.Shipped));
        copy.Init();
        AddAreas(copy);
        copy.InitRoomDecorData();
        return Read(copy, json) ? copy.areas : null;
    }

    /// <summary>Reads a fetched record's text onto a record, as a restore does; false if the text is no record.</summary>
    private static bool Read(GAME_DATA record, string json)
    {
        try
        {
            record.setJsonObject(json);
        }
        catch (JsonException error)
        {
            Log.Warning($"Caught Exception :{error.Message}");
            return false;
        }
        record.BringIntoRange();
        return true;
    }

    /// <summary>The record's JSON text and the file's text as a save would write them now.</summary>
    public (string Json, string Text) RecordAsSaved()
    {
        var json = RecordWithMoneyInFlight();
        return (json, SaveCodec.Encode(json));
    }

    // What is flying to its counter, or waits in a popup for OK, is credited as it lands; a crash before then must not lose it.
    private string RecordWithMoneyInFlight()
    {
        var record = gameData;
        var before = (record.GAME_COINS, record.GAME_GEMS, record.GAME_ENERGY, record.GAME_TICKETS);
        var powerUps = (record.PowerDontBurnCount, record.PowerDoubleMoneyCount, record.PowerInstantCookCount);
        var stock = (record.GAME_LOLLIPOP_COUNT, record.GAME_EXTRA_CUSTOMERS, record.GAME_EXTRA_TIME);
        foreach (var balance in Enum.GetValues<Balance>())
            record.Add(balance, Unlanded.Of(balance));
        try
        {
            return record.getJsonObject().ToCompactText();
        }
        finally
        {
            (record.GAME_COINS, record.GAME_GEMS, record.GAME_ENERGY, record.GAME_TICKETS) = before;
            (record.PowerDontBurnCount, record.PowerDoubleMoneyCount, record.PowerInstantCookCount) = powerUps;
            (record.GAME_LOLLIPOP_COUNT, record.GAME_EXTRA_CUSTOMERS, record.GAME_EXTRA_TIME) = stock;
        }
    }

    /// <summary>False, with the record untouched, when the file is missing or cannot be read.</summary>
    public bool loadData()
    {
        var loaded = file.Load(gameData);
        if (loaded)
        {
            gameData.BringIntoRange();
            Log.Info($"Loded Data {JsonPost.ForLog(gameData.getJsonObject().ToCompactText())}");
        }
        // A device that has an account had a record: one that is gone is the account's to give back.
        else if (file.WasDamaged || file.WasMissing)
            PlayerProfile.getInstance().RecoverDamagedSave();
        return loaded;
    }

    /// <summary>Restores a record fetched from the profile server. False, with nothing changed, if it is no record.</summary>
    /// <param name="restored">Told the record's JSON text as restored, before anything of this device's is added to it.</param>
    public bool SetGameData(string text, Action<string>? restored = null)
    {
        if (!Read(gameData, text))
            return false;
        restored?.Invoke(gameData.getJsonObject().ToCompactText());
        Log.Info("Fetched User Start Game     ----");
        Log.Guard(setFBReward);
        // The answer may arrive in a kitchen or a room, where there is no map to refresh.
        if (LevelManager.Instance is { IsAlive: true } levelPanel)
            Log.Guard(levelPanel.Reset);
        FacebookAutoGameStartEnable = AppleAutoGameStartEnable = false;
        saveData();
        return true;
    }
}
