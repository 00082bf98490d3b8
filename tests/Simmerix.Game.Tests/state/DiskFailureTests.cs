namespace Simmerix.Game.Tests.State;

/// <summary>The player's disk fills up or turns read-only while the game runs: what was saved before must survive.</summary>
public sealed class DiskFailureTests
{
    public static TheoryData<string> Failures => ["full", "read-only"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failing_disk_loses_nothing_already_saved_and_the_game_plays_on(string failure)
    {
        using var disk = SmallDisk.TryMount();
        if (disk is null)
            return;
        using var game = new TestGame(TestGame.Shipped, disk.Root).WithServer().Start();
        using var levels = new Campaign(game, Skill.Normal).Play([0], count: 3).GetEnumerator();
        Assert.True(levels.MoveNext() && levels.Current.Won);
        // A first win's reward waits on the map for its popup, and is the player's already.
        var (saved, coins) = (game.SavedText(), GameData.Instance.COIN + Unlanded.Of(Balance.Coins));
        var settings = File.ReadAllText(game.Files.PathOf(StoredSettings.FileName));

        Break(disk, failure);
        Assert.ThrowsAny<IOException>(() => File.WriteAllText(Path.Combine(disk.Root, "probe"), "a byte too many"));
        while (levels.MoveNext())
            Assert.True(levels.Current.Won);
        // The player hears of it once, with the reason, and the log says it too.
        var reason = failure == "full" ? StringConstant.Disk_Full : StringConstant.Disk_Read_Only;
        Assert.Equal(StringConstant.Save_Failed.Replace("XX", reason), SaveNotice.Instance.Alert.Message.Text);
        Assert.Contains(game.Host.Log.Lines, line => line.StartsWith("Caught Exception :", StringComparison.Ordinal));
        Stage.Settings.Set("MusicOn", false);
        game.LoseFocus().Quit();
        Assert.Equal(saved, game.SavedText());
        Assert.Equal(settings, File.ReadAllText(game.Files.PathOf(StoredSettings.FileName)));

        // Started again on the broken disk, the game still has all that was saved.
        game.Start().Run(5).Quit();
        Assert.Equal(saved, game.SavedText());
        Assert.Empty(Directory.GetFiles(disk.Root, "*.damaged*"));

        // Once there is room again, the next save goes through.
        Mend(disk, failure);
        game.Start();
        Assert.Equal(coins, GameData.Instance.COIN);
        GameData.Instance.AddCoins(1);
        game.LoseFocus();
        Assert.NotEqual(saved, game.SavedText());
        Assert.False(SaveNotice.IsShowing);

        // Should the disk fail again after that, the player hears of it again, once for the record and the settings.
        Break(disk, failure);
        GameData.Instance.AddCoins(1);
        Stage.Settings.Set("MusicOn", true);
        Stage.Pause(true);
        Stage.Pause(false);
        var alert = SaveNotice.Instance.Alert;
        Assert.Equal(StringConstant.Save_Failed.Replace("XX", reason), alert.Message.Text);
        game.Run(0.5f).Tap(alert.Ok).Run(0.5f);
        Assert.False(SaveNotice.IsShowing);
        Mend(disk, failure);
    }

    [Theory]
    [InlineData(Saves.Name)]
    [InlineData(StoredSettings.FileName)]
    public void Saving_that_fails_again_after_it_went_through_is_told_again_but_never_twice_in_a_row(string name)
    {
        using var game = TestGame.Fresh();
        var path = game.Files.PathOf(name);
        var alert = SaveNotice.Instance.Alert;
        for (var round = 1; round <= 2; round++)
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
            SaveBoth(game);
            Assert.True(alert.Active, $"round {round}");
            game.Run(0.5f).Tap(alert.Ok).Run(0.5f);

            // Still failing: nothing more is said, and nothing is written, of either file.
            var other = game.Files.PathOf(name == Saves.Name ? StoredSettings.FileName : Saves.Name);
            var before = File.ReadAllText(other);
            SaveBoth(game);
            SaveBoth(game);
            Assert.False(SaveNotice.IsShowing);
            Assert.Equal(before, File.ReadAllText(other));

            Directory.Delete(path);
            SaveBoth(game);
            Assert.True(File.Exists(path));
        }
    }

    [Fact]
    public void A_refusal_that_a_later_save_made_good_is_not_shown_once_the_notice_before_it_is_read()
    {
        using var game = TestGame.Fresh();
        var settings = game.Quit().Files.PathOf(StoredSettings.FileName);
        File.WriteAllText(settings, "{\"MusicOn\":");
        game.Start().Run(1);
        var damaged = StringConstant.Settings_Damaged.Replace("XX", game.Files.PathOf(StoredSettings.FileName + ".damaged"));
        Assert.Equal(damaged, SaveNotice.Instance.Alert.Message.Text);

        // The refusal waits behind that notice, and a save goes through before the player has read it.
        var draft = settings + DataFolder.DraftSuffix;
        Blocked(draft, true);
        try
        {
            SaveBoth(game);
        }
        finally
        {
            Blocked(draft, false);
        }
        SaveBoth(game);

        Assert.Equal([damaged], game.ReadSaveNotices());
    }

    private static void SaveBoth(TestGame game)
    {
        GameData.Instance.AddCoins(1);
        GameData.Instance.saveData();
        Stage.Settings.Set("MusicOn", !Stage.Settings.GetBool("MusicOn"));
        Stage.Settings.Save();
        game.Step();
    }

    [Fact]
    public void A_save_that_cannot_be_put_in_place_is_told_as_kept_once_and_lands_once_the_folder_is_gone()
    {
        using var game = TestGame.Fresh();
        var save = game.Quit().Files.PathOf(Saves.Name);
        File.Delete(save);
        Directory.CreateDirectory(save);

        // The start's save reaches the disk beside the folder, and is read from there.
        game.Start().Run(1);
        var alert = SaveNotice.Instance.Alert;
        Assert.True(alert.Active);
        Assert.Equal(StringConstant.Save_Kept.Replace("XX", StringConstant.Save_In_The_Way), alert.Message.Text);
        game.Tap(alert.Ok).Step();

        // Later saves are kept with it, and are not told again while the folder stays.
        GameData.Instance.AddCoins(5);
        game.LoseFocus().Run(3);
        Assert.False(SaveNotice.IsShowing);

        // One that the disk refuses outright is told, once, since its changes are not kept.
        var draft = game.Files.PathOf(StoredSettings.FileName + DataFolder.DraftSuffix);
        Blocked(draft, true);
        try
        {
            SaveBoth(game);
            SaveBoth(game);
            game.Run(1);
            Assert.Equal([StringConstant.Save_Failed.Replace("XX", StringConstant.Save_In_The_Way)], game.ReadSaveNotices());
            Assert.Equal(2, game.Host.Log.Lines.Count(line => line.Contains("Caught Exception :", StringComparison.Ordinal)));
        }
        finally
        {
            Blocked(draft, false);
        }

        Directory.Delete(save);
        game.Run(1).LoseFocus();
        Assert.True(File.Exists(save));
        var coins = GameData.Instance.COIN;
        game.Restart().Run(1);
        Assert.Equal(coins, GameData.Instance.COIN);
        Assert.False(SaveNotice.IsShowing);
        Assert.Empty(Directory.GetFiles(game.Files.Root, "*" + DataFolder.DraftSuffix));
    }

    [Fact]
    public void Coins_won_while_a_kept_save_cannot_be_put_in_place_reach_the_disk_once_it_can()
    {
        using var game = TestGame.Fresh();
        game.Run(1);
        var save = game.Files.PathOf(Saves.Name);
        var coins = GameData.Instance.COIN;

        // The record turns immutable once the next save's list is on disk, so that save is kept but cannot be put in place.
        game.Files.Gate = change =>
        {
            if (change.StartsWith($"move {Saves.Name}{DataFolder.DraftSuffix}", StringComparison.Ordinal))
                Immutable(save, true);
            return true;
        };
        try
        {
            GameData.Instance.AddCoins(5);
            GameData.Instance.saveData();
            game.Step();
            Assert.True(game.Files.IsUnfinished);

            // Two videos' coins, each saved, then a clean quit, all while the record stays immutable.
            foreach (var video in new[] { 100, 100 })
            {
                GameData.Instance.AddCoins(video);
                GameData.Instance.saveData();
                game.Run(2);
            }
            Assert.Equal([StringConstant.Save_Kept.Replace("XX", StringConstant.Save_Not_Allowed)], game.ReadSaveNotices());
            game.LoseFocus().Quit();
            Assert.Single(game.Host.Log.Lines, line => line.Contains("Caught Exception :", StringComparison.Ordinal));
        }
        finally
        {
            game.Files.Gate = null;
            Immutable(save, false);
        }

        game.Start().Run(1);
        Assert.Equal(coins + 205, GameData.Instance.COIN);
        Assert.False(game.Files.IsUnfinished);
        Assert.False(SaveNotice.IsShowing);
        Assert.Empty(Directory.GetFiles(game.Files.Root, "*.new*"));
    }

    [Fact]
    public void A_start_that_finds_the_kept_save_still_stuck_says_so_and_promises_only_what_the_game_does()
    {
        using var game = TestGame.Fresh();
        game.Run(1);
        var save = game.Files.PathOf(Saves.Name);
        var coins = GameData.Instance.COIN;
        var reason = StringConstant.Save_Not_Allowed;
        Immutable(save, true);
        try
        {
            // A video's coins, kept beside the record that may not be replaced, then a quit.
            GameData.Instance.AddCoins(100);
            GameData.Instance.saveData();
            game.Run(1);
            var kept = StringConstant.Save_Kept.Replace("XX", reason);
            Assert.Equal([kept], game.ReadSaveNotices());
            game.LoseFocus().Quit();

            // Each start with the record still immutable reads the kept save, and says that it is still not in place.
            for (var start = 1; start <= 2; start++)
            {
                game.Start().Run(1);
                Assert.Equal(coins + 100, GameData.Instance.COIN);
                var still = StringConstant.Save_Still_Kept.Replace("XX", reason);
                Assert.Equal([still], game.ReadSaveNotices());
                Assert.All(new[] { kept, still }, told => Assert.DoesNotContain("start", told, StringComparison.Ordinal));
                Assert.Contains("still", still, StringComparison.Ordinal);
                game.Quit();
            }
        }
        finally
        {
            Immutable(save, false);
        }

        game.Start().Run(1);
        Assert.Equal((coins + 100, false), (GameData.Instance.COIN, game.Files.IsUnfinished));
        Assert.False(SaveNotice.IsShowing);
    }

    [Fact]
    public void A_folder_at_a_drafts_name_is_moved_aside_and_one_that_cannot_be_is_told_as_standing_in_the_way()
    {
        using var game = TestGame.Fresh();
        var save = game.Quit().Files.PathOf(Saves.Name);
        File.Delete(save);
        Directory.CreateDirectory(save);
        game.Start().Run(1);
        game.ReadSaveNotices();
        Assert.True(game.Files.IsUnfinished);

        // The kept list names the record's first draft, so the next save's goes under the other name, where a folder stands.
        var other = save + ".new2";
        Directory.CreateDirectory(other);
        File.WriteAllText(Path.Combine(other, "someone's"), "not ours");
        var coins = GameData.Instance.COIN;
        for (var video = 1; video <= 2; video++)
        {
            GameData.Instance.AddCoins(100);
            GameData.Instance.saveData();
            game.Run(1);
        }
        Assert.Empty(game.ReadSaveNotices());
        Assert.Equal("not ours", File.ReadAllText(Path.Combine(other + ".damaged", "someone's")));

        Directory.Delete(save);
        game.Run(2).Quit().Start().Run(1);
        Assert.Equal((coins + 200, false), (GameData.Instance.COIN, game.Files.IsUnfinished));

        // A folder that may not be moved refuses the save, and the player is told why.
        var draft = game.Files.PathOf(StoredSettings.FileName + DataFolder.DraftSuffix);
        Blocked(draft, true);
        try
        {
            SaveBoth(game);
            game.Run(1);
            Assert.Equal([StringConstant.Save_Failed.Replace("XX", StringConstant.Save_In_The_Way)], game.ReadSaveNotices());
        }
        finally
        {
            Immutable(draft, false);
        }
        SaveBoth(game);
        Assert.True(Directory.Exists(draft + ".damaged"));
        Assert.False(game.Files.IsUnfinished);
    }

    [Fact]
    public void A_refusal_while_a_level_is_paused_is_shown_at_once_and_the_pause_goes_on_working()
    {
        using var game = TestGame.InKitchen(1, "5A");
        var menu = HudMenu.Instance.PauseListPanel;
        game.Tap(HudMenu.Instance.PausePanel).Run(1);
        game.Files.Gate = change => change.StartsWith("write", StringComparison.Ordinal)
            ? throw new IOException("No space left on device", 28)
            : true;
        game.Tap(menu.MusicButton).Run(0.5f);
        game.Files.Gate = null;

        var alert = SaveNotice.Instance.Alert;
        Assert.Equal(StringConstant.Save_Failed.Replace("XX", StringConstant.Disk_Full), alert.Message.Text);
        Assert.True(TestGame.CanTap(alert.Ok));
        game.Tap(alert.Ok).Run(0.5f);
        Assert.True(TestGame.CanTap(menu.PlayButton));
        var clock = CustomerManager.Instance.currentTime;
        game.Tap(menu.PlayButton).Run(2);
        Assert.Equal(Constant.GAMEPLAY, Constant.CurrentState);
        Assert.InRange(CustomerManager.Instance.currentTime, clock - 2.3f, clock - 1f);
    }

    private static void Immutable(string path, bool immutable)
    {
        using var chattr = System.Diagnostics.Process.Start("chattr", [immutable ? "+i" : "-i", path]);
        chattr.WaitForExit();
        Assert.Equal(0, chattr.ExitCode);
    }

    // A folder at a draft's name that may not be moved aside either, so that every save that writes its file is refused.
    private static void Blocked(string draft, bool blocked)
    {
        if (blocked)
            Directory.CreateDirectory(draft);
        Immutable(draft, blocked);
        if (!blocked)
            Directory.Delete(draft);
    }

    private static void Break(SmallDisk disk, string failure)
    {
        if (failure == "full")
            disk.Fill();
        else
            disk.MakeReadOnly();
    }

    private static void Mend(SmallDisk disk, string failure)
    {
        if (failure == "full")
            disk.Empty();
        else
            disk.MakeReadOnly(false);
    }
}
