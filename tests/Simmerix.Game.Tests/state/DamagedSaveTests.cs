/*
 * Damages saves and settings in many ways and checks that the game goes on while the player's file
 * is kept. A typical test plays a little, quits, puts altered text on the disk, starts again and
 * then looks at the new record, the file set aside and the notice. Other tests make the file
 * impossible to move, interrupt loading, or give values out of range that are repaired instead of
 * refused. Damages holds the ways to spoil a save, each a function from the sound JSON to the text
 * written to disk.
 */
using System.Text.Json.Nodes;

namespace Simmerix.Game.Tests.State;

public class DamagedSaveTests
{
    /// <summary>
    /// The name under which an unreadable save is expected to be kept.
    /// </summary>
    private const string Aside = Saves.Name + ".damaged";

    /// <summary>
    /// The first entries spoil the packing, from the Base64 text inwards to the JSON; the later
    /// ones are well packed but have a wrong shape or type. Where a bad value is inserted by text
    /// replacement, as with 1e999, an added key "x" takes over the old value so that the JSON still
    /// parses.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> Damages = new()
    {
        ["empty"] = _ => "",
        ["truncated"] = json => Saves.Pack(json)[..400],
        ["not Base64"] = _ => "no save at all!",
        ["not zlib"] = _ => Convert.ToBase64String("plain bytes"u8),
        ["wrong checksum"] = json => Convert.ToBase64String([.. Convert.FromBase64String(Saves.Pack(json))[..^4], 1, 2, 3, 4]),
        ["half the JSON"] = json => Saves.Pack(json[..(json.Length / 2)]),
        ["not an object"] = _ => Saves.Pack("[1,2]"),
        ["broken escape"] = json => Saves.Pack(json.Replace("\"RoomData\":null", "\"RoomData\":\"\\ud800\"")),
        ["bad last location"] = json =>
            Saves.Pack(json.Replace("\"AreaLevelData\":{\"areaId\":7", "\"AreaLevelData\":7,\"x\":{\"areaId\":7")),
        ["inflates too far"] = json => Saves.Pack(json + new string(' ', SaveCodec.MaxInflatedBytes)),
        ["huge file"] = json => Saves.Pack(json) + new string('\n', SaveCodec.MaxInflatedBytes),
        ["no object at all"] = _ => Saves.Pack("{}"),
        ["locations missing"] = json => Reshaped(json, record => record.Remove("areas")),
        ["locations a text"] = json => Reshaped(json, record => record["areas"] = "areas"),
        ["locations numbers"] = json => Reshaped(json, record => record["areas"] = new JsonArray(1, 2, 3)),
        ["levels an object"] = json => Reshaped(json, record => record.Progress(1)["levelInfo"] = new JsonObject()),
        ["outfits a list"] = json => Reshaped(json, record => record["avatardata"] = new JsonArray()),
        ["coins a flag"] = json => Reshaped(json, record => record["GAME_COINS"] = true),
        ["coins a text"] = json => Reshaped(json, record => record["GAME_COINS"] = "NaN"),
        ["coins null"] = json => Reshaped(json, record => record["GAME_COINS"] = null),
        ["coins beyond a double"] = json => Saves.Pack(json.Replace("\"GAME_COINS\":", "\"GAME_COINS\":1e999,\"x\":")),
        ["a help flag a number"] = json => Reshaped(json, record => record["RoomHelpCompleted"] = 1),
        ["a star an object"] = json =>
            Reshaped(json, record => record.Progress(2)["levelInfo"]![4]!["subLevelInfo"]![1]!["starValue"] = new JsonObject { ["a"] = 1 }),
        ["an upgrade level a text"] = json => Reshaped(json, record => record.Area(0)["PotatoUpgradeLevel"] = "3"),
        ["a recipe met a flag"] = json => Reshaped(json, record => record.Progress(0)["usedRecipeIds"] = new JsonArray(2, false)),
        ["an outfit's count null"] = json => Reshaped(json, record => record["avatardata"]!["HatList"]![3]!["FirstTimeUsedCount"] = null),
        ["a room's flag a text"] = json => Reshaped(json, record => record["roomDecorData1"]!["RoomDataRewarded"] = "true"),
        ["a room null"] = json => Reshaped(json, record => record["roomDecorData0"] = null),
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    private static GameData Data => GameData.Instance;

    /// <summary>
    /// Changes the parsed record and packs it again, so that only the content is wrong and the
    /// damage is not caught while unpacking.
    /// </summary>
    private static string Reshaped(string json, Action<JsonObject> change)
    {
        var record = JsonNode.Parse(json)!.AsObject();
        change(record);
        return Saves.Pack(record.ToJsonString());
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void An_unreadable_save_is_kept_and_a_wholly_new_record_begins(string damage)
    {
        using var game = TestGame.Fresh();
        var newRecord = game.SavedText();
        // Coins and level move the record away from a new one. Equality with newRecord after the
        // restart then proves that nothing of the old progress came through.
        Data.AddCoins(5000);
        Data.UnlockedLevel = 6;
        // Quitting writes the progress, so the damage is done to the latest save.
        var damaged = Damages[damage](game.Quit().SavedText());

        game.RestartOn(damaged);

        Assert.True(GameData.loadedGameData);
        Assert.Equal(newRecord, game.SavedText());
        Assert.Equal(damaged, game.Files.ReadText(Aside));
        Assert.Equal(StringConstant.Save_Damaged.Replace("XX", game.Files.PathOf(Aside)), SaveNotice.Instance.Alert.Message.Text);
    }

    [Fact]
    public void The_player_is_told_once_on_the_first_screen_where_a_damaged_save_was_kept()
    {
        using var game = TestGame.Fresh().Run(8);

        game.RestartOn("damaged").Run(8);
        var alert = SaveNotice.Instance.Alert;
        Assert.True(TestGame.CanTap(alert.Ok));
        // The splash waits behind the notice for as long as it is open and moves on only after the
        // tap.
        Assert.IsType<SplashLoader>(Stage.Scene);
        game.Tap(alert.Ok).Run(3);
        Assert.IsNotType<SplashLoader>(Stage.Scene);

        // The new record was saved in place of the damaged one, so this start finds nothing to
        // report.
        game.Restart().Run(8);
        Assert.False(SaveNotice.IsShowing);
        Assert.IsNotType<SplashLoader>(Stage.Scene);
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("too large")]
    public void Settings_set_aside_are_told_once_on_the_first_screen(string damage)
    {
        using var game = TestGame.Fresh().Run(8);
        var settings = game.Quit().Files.PathOf(StoredSettings.FileName);
        // One case lacks its closing brace. The other holds one space more than the limit, and as
        // a space takes one byte, the file is exactly one byte too large.
        File.WriteAllText(settings, damage == "damaged" ? "{\"LangSelected\":\"True\"" : new string(' ', DataFolder.MaxRecordBytes + 1));

        game.Start().Run(8);
        var alert = SaveNotice.Instance.Alert;
        Assert.Equal(StringConstant.Settings_Damaged.Replace("XX", settings + ".damaged"), alert.Message.Text);
        Assert.True(TestGame.CanTap(alert.Ok));
        var splash = Assert.IsType<SplashLoader>(Stage.Scene);
        game.Tap(alert.Ok).Run(1);
        // The settings were lost along with the mark that a language had been chosen, so the
        // splash offers the choice again, and the closed notice must no longer cover it.
        Assert.True(TestGame.CanTap(splash.LangUi.UseButton));

        game.Restart().Run(8);
        Assert.False(SaveNotice.IsShowing);
    }

    [Fact]
    public void Settings_that_cannot_be_moved_aside_are_copied_and_told_once_and_never_written_over()
    {
        // Needs a disk image of its own, as a file is made immutable on it. Where none can be
        // mounted the test returns early and checks nothing.
        using var disk = SmallDisk.TryMountImage();
        if (disk is null)
            return;
        using var game = new TestGame(TestGame.Shipped, disk.Root).Start().Run(8);
        var settings = game.Quit().Files.PathOf(StoredSettings.FileName);
        const string damaged = "{\"LangSelected\":\"True\"";
        File.WriteAllText(settings, damaged);
        disk.MakeImmutable(settings);

        List<string> told = [];
        // Three starts meet the same damaged file, but a notice may come from only one of them.
        for (var start = 0; start < 3; start++)
        {
            told.AddRange(game.Start().Run(8).ReadSaveNotices());
            // A changed setting gives the quit something to write, which puts the promise not to
            // overwrite to the test.
            Stage.Settings.Set("MusicOn", false);
            game.Quit();
        }

        Assert.Single(told, StringConstant.Settings_Damaged.Replace("XX", settings + ".damaged"));
        Assert.Equal([settings + ".damaged"], Directory.GetFiles(disk.Root, "*.damaged*"));
        Assert.Equal((damaged, damaged), (File.ReadAllText(settings), File.ReadAllText(settings + ".damaged")));
        // The mark is lifted again before the disk is disposed.
        disk.MakeImmutable(settings, immutable: false);
    }

    /// <summary>
    /// A spin and a daily bonus are paid into the save, but the marks that they were taken live in
    /// the settings. With the settings frozen, a saved prize could be collected again on each
    /// start, so the save must be withheld as well.
    /// </summary>
    [Fact]
    public void Rewards_whose_marks_the_settings_cannot_keep_are_never_owned_without_them_and_the_refusal_is_told()
    {
        using var disk = SmallDisk.TryMountImage();
        if (disk is null)
            return;
        using var game = new TestGame(TestGame.Shipped, disk.Root).Start();
        Data.FTUE = false;
        game.Reach(1, "7A").PastTodaysWelcome().Run(1);
        var settings = game.Quit().Files.PathOf(StoredSettings.FileName);
        File.WriteAllText(settings, "{\"LangSelected\":\"True\"");
        disk.MakeImmutable(settings);
        // The save as it stands before any prize; after each run the file must still equal it.
        var onDisk = game.Files.ReadText(Saves.Name);

        List<string> told = [];
        Economy.Holdings? before = null;
        for (var start = 0; start < 3; start++)
        {
            told.AddRange(game.Start().Run(1).ReadSaveNotices());
            TestGame.SkipAutomaticPopups();
            // The settings keep no timer's start, so each run the wheel's begins anew, and gives a spin a day later.
            game.ReturnToMap().SkipWallClock(TimeSpan.FromDays(1)).Run(3);

            // Neither the spin nor the day was marked as taken, so neither prize was kept.
            before ??= Economy.Holdings.Now();
            Assert.Equal(before, Economy.Holdings.Now());
            Assert.True(QuiboConstant.FREE_SPIN_AVAILABLE, $"start {start}");

            // The game still plays, and pays both in memory.
            var prize = Daily.BrokenOffSpinTests.TakeASpin(game, premium: false);
            var bonus = RewardManager.Instance;
            bonus.RewardEngineInstance.checkReward(bonus, updateDatabase: true);
            bonus.showRewardMenu(bonus.rewardDay);
            game.Run(0.5f).Tap(game.Map.DailyBonusPanel.Content.Claim).Run(0.5f);
            if (game.Map.ExtraRewardPopOpen)
                game.Map.OpenCongratiuationPanel(false);
            game.Run(0.5f).Tap(game.Map.CongratulationPanel.Content.Ok).Run(4);
            told.AddRange(game.ReadSaveNotices());
            // The first day's amount is expected in each run, because the day was never recorded
            // as taken.
            Assert.Equal(before.With([prize, new Goods(GoodsKind.Coins, bonus.RewardsDaily[0])]), Economy.Holdings.Now());
            game.Quit();
            Assert.Equal(onDisk, game.Files.ReadText(Saves.Name));
        }

        // Told of the copy once, and of the refused save once in each run.
        var refused = StringConstant.Save_Failed.Replace("XX", StringConstant.Save_Not_Allowed);
        Assert.Equal([StringConstant.Settings_Damaged.Replace("XX", settings + ".damaged"), refused, refused, refused], told);
        disk.MakeImmutable(settings, immutable: false);
    }

    [Fact]
    public void A_save_that_cannot_be_moved_aside_is_not_written_over()
    {
        using var game = TestGame.Fresh();
        // A folder that bears the name of the kept copy blocks the move.
        Directory.CreateDirectory(game.Files.PathOf(Aside));

        // Losing focus is one of the moments at which the game saves, and here it must hold back.
        game.RestartOn("precious").LoseFocus();
        Assert.Equal("precious", game.Files.ReadText(Saves.Name));

        Directory.Delete(game.Files.PathOf(Aside));
        // With the way free again, the quit first moves the old text aside and then writes the new
        // record, which the HatId of -1 confirms.
        game.Quit();
        Assert.Equal("precious", game.Files.ReadText(Aside));
        Assert.Equal(-1, (int)game.Saved()["HatId"]!);
    }

    [Fact]
    public void The_reset_switch_starts_over_without_the_record_or_the_account()
    {
        using var game = TestGame.Fresh();
        var gems = Data.GEM;
        Data.AddGems(77);
        Data.saveData();
        PlayerProfile.getInstance().saveData();
        game.Step();

        // The loaded flag is static and outlives the destroyed object, so it is cleared by hand.
        // Only then does the new GameData load, with the reset switch already set.
        Data.Destroy();
        (GameData.loadedGameData, RewardManager.Instance.CLEAR_DATA) = (false, true);
        Stage.Keep(new GameData());
        game.Step();

        Assert.Equal(gems, Data.GEM);
        Assert.False(game.Files.Exists(PlayerProfile.fileName));
    }

    [Fact]
    public void Quitting_before_the_record_is_loaded_leaves_the_save_alone()
    {
        using var game = TestGame.Fresh();
        Data.AddGems(77);
        Data.saveData();
        var before = game.Step().SavedText();

        Data.Destroy();
        GameData.loadedGameData = false;
        // The new object has not had a step in which to load. A direct save, the loss of focus and
        // a pause must each leave the file alone, and so must the quit below.
        Stage.Keep(new GameData()).saveData();
        Stage.Focus(false);
        Stage.Pause(true);

        Assert.Equal(before, game.Quit().SavedText());
    }

    /// <summary>
    /// The same record arrives either from the disk or from the server, and both ways must repair
    /// it alike.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(-3, false)]
    [InlineData(99, true)]
    public void Indexes_are_brought_into_range_and_surplus_entries_skipped(int wild, bool fromServer)
    {
        using var game = TestGame.Fresh();
        var record = game.Saved();
        var levels = record.Progress(0)["levelInfo"]!.AsArray();
        foreach (var level in levels)
            level!["userCurrentSubLevel"] = wild;
        // One empty object is added to each of four lists, so their last entry has no counterpart
        // in the game and must be skipped.
        foreach (var list in new[] { levels, levels[0]!["subLevelInfo"]!, record["areas"]!, record["avatardata"]!["HatList"]! })
            list.AsArray().Add(new JsonObject());
        foreach (var key in new[] { "userCurrentLevel", "unlockedLevel" })
            record.Progress(0)[key] = wild;
        foreach (var key in new[] { "PotatoUpgradeLevel", "WaffleMachineUpgradeLevel" })
            record.Area(0)[key] = wild;
        (record["DressId"], record["WatchedVideoCount"], record["GAME_EXTRA_TIME"]) = (wild, wild, 1e300);
        // An ordinary value among the wild ones: finding it again at the end shows that the record
        // was repaired and not replaced by a new one.
        record["GAME_LOLLIPOP_COUNT"] = 42;

        if (fromServer)
            game.Step(Data.SetGameData(record.ToJsonString()) ? 1 : 0);
        else
            game.RestartOn(Saves.Pack(record.ToJsonString()));

        var upgrades = UpgradeDeseigner.Instance;
        var high = wild > 0;
        // 99 is brought down to the highest value and -3 up to the lowest. The current level and
        // sublevel count from 0, giving 9 and 2 at most, while the unlocked level runs from 1 to
        // 10.
        Assert.Equal(high ? (9, 2, 10) : (0, 0, 1), (Data.UserCurrentLevel, Data.UserCurrentSubLevel, Data.UnlockedLevel));
        Assert.Equal(high ? upgrades.GetIngredientMaxUpgradeLevel(INGREDIENTS_IDS.Potato) : 0,
            Data.GetIngredientUpgradeLevel(INGREDIENTS_IDS.Potato));
        Assert.Equal(high ? upgrades.GetMachineMaxUpgradeLevel(MACHINE_IDS.WAFFLE_FRYER) : 0,
            Data.GetMachineUpgradeLevel(MACHINE_IDS.WAFFLE_FRYER));
        // An outfit has no nearest valid value, so both 99 and -3 lead to the default.
        Assert.Equal(DressIdType.DEFAULT, Data.gameData.DressId);
        Assert.True(Data.WatchVideoGemValue > 0);
        Assert.Equal(42, (int)game.Saved()["GAME_LOLLIPOP_COUNT"]!);
    }

    [Fact]
    public void A_restore_that_is_no_record_changes_nothing()
    {
        using var game = TestGame.Fresh();
        var before = game.SavedText();

        // This is valid JSON, but the second area has a list where an object belongs. The single
        // coin ahead of the error must not be taken over either, so a restore applies wholly or
        // not at all.
        Data.SetGameData("""{"GAME_COINS":1,"areas":[{},{"AreaLevelData":[]}]}""");

        Assert.Equal(before, game.Quit().SavedText());
    }

    [Fact]
    public void Stored_settings_that_do_not_parse_count_as_absent()
    {
        using var game = TestGame.Fresh();
        // Each key is read back as its own type, and text that does not parse gives that key's
        // default: false, 0, or true for the first area's purchase.
        foreach (var key in new[] { "QB_rate", "QB_counter", "hintCounter", "IsPurchasedArea1", "ReuiredTicket" })
            Stage.Settings.Set(key, "rubbish");

        game.Restart();

        Assert.Equal((false, 0, true), (GameData.rateNever, Data.hintCounter, GameData.IsPurchasedArea[1]));
        Assert.False(Data.GetRequiredTicketIsAvailable());
    }
}
