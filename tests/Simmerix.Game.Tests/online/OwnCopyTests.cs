/*
 * Checks how a device tells its own uploads from those of others when answers, files or whole
 * folders are lost, damaged or copied. Tests share a pattern: a device signs in as Mina, something
 * is disturbed, the device starts again, and the lollipops are compared on the device and then on
 * the server. An empty list of fetches shows that the device recognised the server's copy without
 * downloading it, and an empty list of notices that the player was told nothing. GameData.Instance
 * belongs to whichever game is running, so games take turns and quit before another reads the
 * server.
 */
using System.Text.Json.Nodes;
using Simmerix.Game.Tests.State;
using static Simmerix.Game.Tests.Online.OnlineSteps;

namespace Simmerix.Game.Tests.Online;

/// <summary>
/// A device knows the copies that it uploaded whatever answer it lost, and counts as a gain only what the player did. A record
/// is known by its lollipops, its progress by its level.
/// </summary>
public sealed class OwnCopyTests : IDisposable
{
    /// <summary>
    /// Wire looks requests up by these names, both to withhold answers and to list what was posted.
    /// </summary>
    private const string Store = "StoreData.php";
    private const string Fetch = "FetchDataMultiple.php";

    /// <summary>
    /// The server outlives the games of a test, so accounts survive their quits and restarts; xUnit
    /// makes a new instance, and so a new server, for each test case.
    /// </summary>
    private readonly TestServer server = new();

    private static PlayerProfile Account => PlayerProfile.getInstance();

    public void Dispose() => server.Dispose();

    [Fact]
    public void One_device_whose_gain_went_up_only_at_a_quit_with_the_answer_lost_keeps_that_gain_and_the_next()
    {
        using var game = Device(level: 2, lollipops: 100, out var wire).SignIn(Mina).Settle();
        // Only the answer is withheld: the server may hold 150 while the device has no word of it.
        wire.Unanswered[Store] = true;
        GameData.Instance.LOLLIPOP = 150;
        game.Quit();

        wire.Unanswered.Clear();
        game.Start();
        // The gain to 170 is made and saved before the welcome is awaited, so it has to wait for
        // the session and then go up on top of the unconfirmed 150.
        GameData.Instance.LOLLIPOP = 170;
        game.LoseFocus().AwaitWelcome().Settle();
        game.Restart().AwaitWelcome().Settle();

        Assert.Equal(170, GameData.Instance.LOLLIPOP);
        // A fetch would mean that the device took its own 150 for another device's copy.
        Assert.Empty(wire.PostedTo(Fetch));
        Assert.Empty(game.ReadSaveNotices());
        // No store went before the welcome had opened a session.
        Assert.DoesNotContain(game.Host.Log.Lines, line => line.Contains("No session"));
        game.Quit();
        Assert.Equal(170, LollipopsOnTheServer());
    }

    [Fact]
    public void Two_stores_in_a_row_of_which_the_first_lost_its_answer_keep_both_gains()
    {
        using var game = Device(level: 2, lollipops: 100, out var wire).SignIn(Mina).Settle();
        wire.Unanswered[Store] = true;
        GameData.Instance.LOLLIPOP = 150;
        game.LoseFocus().Settle();
        wire.Unanswered.Clear();
        // The second store is built while the fate of the first is unknown. Were the 150 taken for
        // a stranger's copy, the 250 would clash with it.
        GameData.Instance.LOLLIPOP = 250;
        game.LoseFocus().Settle();

        Assert.Equal(250, GameData.Instance.LOLLIPOP);
        Assert.Empty(game.ReadSaveNotices());
        game.Restart().AwaitWelcome().Settle();
        Assert.Equal(250, GameData.Instance.LOLLIPOP);
        game.Quit();
        Assert.Equal(250, LollipopsOnTheServer());
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("cut in half")]
    [InlineData("written without its version fields")]
    public void A_lost_or_older_account_file_keeps_the_gains_of_a_record_that_is_ahead_on_the_persons_account(string damage)
    {
        using var game = Device(level: 2, lollipops: 100).SignIn(Mina).Settle();
        var minas = Account.UserID;
        // With the server down, 150 reaches only the device's files and the account's copy stays
        // at 100, so the record is ahead when the account file is damaged.
        game.IsServerDown = true;
        GameData.Instance.LOLLIPOP = 150;
        game.LoseFocus().Quit();
        game.IsServerDown = false;
        var file = game.Files.ReadText(PlayerProfile.fileName);
        // The three cases leave no file, a file that breaks off midway, and a readable file that
        // says nothing about versions.
        if (damage == "deleted")
            game.Files.Delete(PlayerProfile.fileName);
        else if (damage == "cut in half")
            game.Files.WriteText(PlayerProfile.fileName, file[..(file.Length / 2)]);
        else
            game.Files.WriteText(PlayerProfile.fileName, WithoutVersionFields(file));

        var wire = new Wire(game);
        game.Start().AwaitWelcome().Settle().LoseFocus().Settle();

        // The gain must survive and the device must find its way back to the same account, not
        // merely to some account linked to Mina.
        Assert.Equal((150, minas, Mina, Mina), (GameData.Instance.LOLLIPOP, Account.UserID, Account.Fbid, Account.Holder));
        Assert.Equal(PlayerProfile.SocialMode, Account.Mode);
        Assert.Empty(game.ReadSaveNotices());
        // Friends may be asked for only in the name of Mina's account, never of one opened in its
        // place.
        Assert.All(wire.PostedTo("FetchFriendsProfile"), body => Assert.Equal(minas, body.GetString("userId")));
        game.Restart().AwaitWelcome().Settle();
        Assert.Equal((150, minas), (GameData.Instance.LOLLIPOP, Account.UserID));
        game.Quit();
        Assert.Equal(150, LollipopsOnTheServer());
    }

    [Fact]
    public void A_copy_taken_and_saved_again_under_a_narrower_configuration_is_no_gain_against_the_others()
    {
        using var wide = new TestGame(TestGame.Everything).WithServer(server).Start().AwaitWelcome();
        wide.Reach(3, "1B");
        // Areas count from zero, so 2 is the third cafe, which the narrow device below cannot
        // show.
        GameData.Instance.CurrentArea = 2;
        GameData.Instance.LOLLIPOP = 100;
        wide.SignIn(Mina).Settle().Quit();

        // The narrow device shows no third cafe, so the record it took and saves again says it shows the first.
        using var narrow = new TestGame(TestGame.Everything with { MaxAreaOpen = 2 }).WithServer(server);
        narrow.Start().AwaitWelcome().SignIn(Mina).Settle();
        Assert.Equal(100, GameData.Instance.LOLLIPOP);
        // The restart and the return to the map make the narrow device save the record with its
        // own choice of cafe, and losing focus sends it up.
        narrow.Restart().AwaitWelcome().Settle().ReturnToMap().LoseFocus().Settle().Quit();

        // The wide device now plays offline from 100 to 400, knowing nothing of what the narrow
        // one stored meanwhile.
        wide.IsServerDown = true;
        wide.Start().Run(1);
        GameData.Instance.LOLLIPOP = 400;
        wide.LoseFocus().Quit();
        wide.IsServerDown = false;
        var wire = new Wire(wide);
        wide.Start().AwaitWelcome().Settle();

        Assert.Equal(400, GameData.Instance.LOLLIPOP);
        // Had the narrow device's save counted as a gain, the account would have moved on and the
        // wide device would have had to fetch.
        Assert.Empty(wire.PostedTo(Fetch));
        Assert.Empty(wide.ReadSaveNotices());
        wide.Quit();
        Assert.Equal(400, LollipopsOnTheServer());
    }

    // A wider configuration shows by itself what the narrower one could not, and marks it shown: none of the player's doing.
    // The map opens the room's introduction; the card of a cafe that it opens plays its unlock effect as the cards show.
    [Theory]
    [InlineData("a room's introduction")]
    [InlineData("a cafe's unlock effect")]
    public void What_the_map_shows_by_itself_under_a_wider_configuration_makes_no_version(string shown)
    {
        var effect = shown == "a cafe's unlock effect";
        using var game = new TestGame().WithServer(server);
        var wire = new Wire(game);
        game.Start().AwaitWelcome().SignIn(Mina).Settle();
        GameData.Instance.FTUE = QuiboConstant.FREE_SPIN_AVAILABLE = false;
        game.Reach(effect ? 3 : 2, effect ? "1A" : "3A");
        // In the effect case the introduction is marked as done, so that only the effect is left
        // to be shown; in the other case it is still open.
        GameData.Instance.gameData.RoomHelpCompleted = effect;
        GameData.Instance.gameData.areas[2].IsAreaUnlockEffectPlayed = false;
        game.ReturnToMap().Run(3).LoseFocus().Settle().Quit();
        // Asks through a fresh welcome, which reports the account's present version and stores
        // nothing.
        long Version()
        {
            using var look = new OtherDevice(server.Addresses, Account.UserID);
            return look.Profile.GetLong("version");
        }
        var version = Version();

        game.Config = TestGame.Everything;
        game.WithServer(server).Start().AwaitWelcome().Settle();
        wire.Forget();
        if (effect)
        {
            // Popups that open by themselves are skipped, so that the card panel can be opened and
            // play the effect.
            TestGame.SkipAutomaticPopups();
            game.ReturnToMap().Run(1).Map.OpenCardPanel();
        }
        else
        {
            game.ReturnToMap();
        }
        game.Run(5).LoseFocus().Settle();

        // Proves that the map did show the thing; otherwise the version would stay the same for
        // want of any change.
        Assert.True(effect ? GameData.Instance.IsAreaUnlockEffectShown(2) : GameData.Instance.IsRoomHelpCompleted());
        // Stores may go up, but each must say that the player gained nothing, and the version must
        // then stand still.
        Assert.All(wire.PostedTo(Store), body => Assert.False(body.GetBool("gained")));
        Assert.Equal(version, Version());
    }

    // What time alone changes, the supplies refilled each minute, is no gain: nothing moves the account's copy on.
    [Fact]
    public void Two_devices_on_the_map_for_ten_minutes_with_nobody_playing_make_no_version_fetch_nothing_and_say_nothing()
    {
        using var game = Device(level: 2, lollipops: 100, out var wire).SignIn(Mina).Settle().ToMap();
        // Using up the supplies gives the refill something to do. The spending is saved and
        // settled before the version is read, so it cannot count against the ten minutes.
        GameData.Instance.SubEnergy(GameData.Instance.ENERGY);
        GameData.Instance.saveData();
        game.Settle();
        using var other = new OtherDevice(server.Addresses, Account.UserID);
        var version = other.Profile.GetLong("version");
        wire.Forget();

        // Losing focus after each minute saves and uploads, giving ten chances to make a version
        // by mistake.
        for (var minute = 0; minute < 10; minute++)
            game.Run(60).LoseFocus().Settle();

        // Shows that the quiet result is not for lack of activity: stores were sent, and the
        // supplies rose from 0 to at least 9 in ten minutes.
        Assert.NotEmpty(wire.PostedTo(Store));
        Assert.True(GameData.Instance.ENERGY >= 9, $"{GameData.Instance.ENERGY} supplies");
        Assert.Empty(wire.PostedTo(Fetch));
        Assert.Empty(game.ReadSaveNotices());
        using var look = new OtherDevice(server.Addresses, Account.UserID);
        Assert.Equal(version, look.Profile.GetLong("version"));

        // The other device, which did not play either, stores over the copy it saw, and nothing refuses it.
        var (record, progress, reach) = (game.Files.ReadText(Saves.Name), ProgressSummary.OfDevice(), Reach.OfDevice());
        // Store names the version from this device's welcome as the one it built on and asserts
        // that the answer is OK, so a refusal would fail the test here.
        other.Store(record, progress, reach, gained: false);
    }

    [Fact]
    public void The_reach_that_goes_up_with_a_store_is_that_of_the_record_sent()
    {
        using var game = Device(level: 2, lollipops: 100, out var wire).SignIn(Mina).Settle();
        GameData.Instance.LOLLIPOP = 150;
        game.LoseFocus().Settle();
        // Play goes on between the save and an upload that carries it, as when it waited for the store before it.
        wire.Forget();
        // Level 5 exists only in memory: the upload sends the file saved at level 2, and the reach
        // beside it must be worked out from that file.
        GameData.Instance.UnlockedLevel = 5;
        HttpRequestHandler.Instance.Upload();
        game.Settle();

        var store = wire.PostedTo("StoreData")[^1];
        var progress = Assert.Single(wire.PostedTo("UpdateProfile"), body => body.ContainsKey("won"));
        // Decodes the record actually sent, to compare its reach with the numbers that went up in
        // both requests.
        var sent = GameData.Instance.ProgressOf(SaveCodec.Decode(store["data"]![0]!["data"]!.GetValue<string>()))!;
        Assert.Equal(Reach.Of(sent).Opened, store.GetInt(Reach.OpenedKey));
        Assert.Equal(Reach.Of(sent).Opened, progress.GetInt(Reach.OpenedKey));
        // Without this difference, a reach taken from the running game would pass unnoticed.
        Assert.NotEqual(Reach.OfDevice().Opened, store.GetInt(Reach.OpenedKey));
    }

    /// <summary>A refusal other than a person's own account ends the sign-in on the account of the person, with the device's record.</summary>
    [Fact]
    public void A_delete_refused_by_a_server_that_cannot_store_ends_the_sign_in_on_the_persons_account()
    {
        string minas;
        // The first game ends with this statement, leaving Mina an account at level 3 for the
        // second device to meet.
        using (var first = Device(level: 3, lollipops: 111).SignIn(Mina))
            minas = Account.UserID;

        using var game = Device(level: 4, lollipops: 222, out var wire);
        // At level 4 the device is ahead of Mina's account and would have it deleted to take her
        // over; the faked 503 refuses that.
        wire.Faked["DeleteProfile.php"] = """{"Result":"Error","Code":503,"Error":"The server cannot store now"}""";
        game.SignIn(Mina).Settle().LoseFocus().Settle();

        Assert.Equal((minas, Mina, 222), (Account.UserID, Account.Holder, GameData.Instance.LOLLIPOP));
        Assert.True(FacebookLoginScript.instance!.IsFBLogin());
        // Once the delete is refused, the device's 222 may be stored only under Mina's account,
        // never under the one the device began with.
        Assert.All(wire.PostedTo("StoreData"), body => Assert.Equal(minas, body.GetString("userId")));
        game.Quit();
        Assert.Equal(222, LollipopsOnTheServer());
    }

    // The backup's note speaks of the copy before, so the newer one that the same installation stored is not its own.
    [Fact]
    public void A_backup_put_back_after_the_player_went_on_takes_the_newer_copy_on_the_device_and_the_server()
    {
        using var game = Device(level: 2, lollipops: 100).SignIn(Mina).Settle();
        game.Quit();
        var backup = Directory.CreateTempSubdirectory("simmerix-backup-").FullName;
        // Copied after the quit, so the backup holds the record of 100 together with the account
        // note that belongs to it.
        CopyFolder(game.Files.Root, backup);
        game.Start().AwaitWelcome().Settle();
        GameData.Instance.LOLLIPOP = 300;
        game.LoseFocus().Settle().Quit();

        // The whole folder is replaced, so no file on the device remembers the 300, which now
        // exists only on the server.
        Directory.Delete(game.Files.Root, recursive: true);
        CopyFolder(backup, game.Files.Root);
        Directory.Delete(backup, recursive: true);
        game.Start().AwaitWelcome().Settle().LoseFocus().Settle();

        Assert.Equal(300, GameData.Instance.LOLLIPOP);
        Assert.Empty(game.ReadSaveNotices());
        game.Quit();
        Assert.Equal(300, LollipopsOnTheServer());
    }

    // A copied folder carries the settings, and with them the id that the first machine stores under: the second is
    // another device of the account all the same, and the two take turns on one copy.
    [Fact]
    public void A_folder_copied_to_a_second_machine_and_played_on_both_in_turns_keeps_one_copy_with_every_gain()
    {
        using var first = Device(level: 2, lollipops: 100, out var firstWire).SignIn(Mina).Settle();
        // Quitting first means that the copied files are complete and no longer change.
        first.Quit();
        using var second = new TestGame().WithServer(server);
        var secondWire = new Wire(second);
        CopyFolder(first.Files.Root, second.Files.Root);
        first.Start().AwaitWelcome().Settle();
        // The first device goes on to 300 after the copy, so the second begins its first turn
        // behind, with 100 in its files.
        GameData.Instance.LOLLIPOP = 300;
        first.LoseFocus().Settle().Quit();

        var lollipops = 300;
        foreach (var device in new[] { second, first, second, first, second, first })
        {
            // SignIn returns at once where the copied or earlier login still holds and goes
            // through the sheet otherwise.
            device.Start().AwaitWelcome().SignIn(Mina).Settle();
            Assert.Equal(lollipops, GameData.Instance.LOLLIPOP);
            // Raises the expected number and the device's together: the first turn expects 300 and
            // leaves 310, the sixth expects 350 and leaves 360, which the server must hold at the
            // end.
            GameData.Instance.LOLLIPOP = lollipops += 10;
            device.LoseFocus().Settle();
            Assert.Empty(device.ReadSaveNotices());
            device.Quit();
        }
        Assert.Equal(lollipops, LollipopsOnTheServer());
        // Each names itself as one installation, and the copy as another than the first.
        var (firstId, secondId) = (Assert.Single(StoredBy(firstWire)), Assert.Single(StoredBy(secondWire)));
        Assert.NotEqual(firstId, secondId);
    }

    /// <summary>
    /// The set folds repeated ids together, so Assert.Single on it demands that one installation
    /// used the same id in all its stores.
    /// </summary>
    private static HashSet<string> StoredBy(Wire wire) => [.. wire.PostedTo(Store).Select(body => body.GetString("storedBy"))];

    /// <summary>
    /// Copies subfolders too. Files of the same name are overwritten, and others already in the
    /// target stay.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        foreach (var folder in Directory.GetDirectories(from))
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }

    private static string WithoutVersionFields(string file)
    {
        // The account note is the JSON on the file's first line; only that line, less the version
        // fields, is written back.
        var note = Json.ParseObject(file.Split('\n')[0]);
        foreach (var field in new[] { "BuiltOn", "BuiltFrom", "Unanswered", "SentFile", "SentRecord" })
            note.Remove(field);
        return note.ToCompactText() + "\n";
    }

    private TestGame Device(int level, int lollipops) => Device(level, lollipops, out _);

    private TestGame Device(int level, int lollipops, out Wire wire)
    {
        var game = new TestGame().WithServer(server);
        // The wire is attached before the start, so it sees requests from the first one on.
        wire = new Wire(game);
        // The level and lollipops are set only after the welcome and only in memory; a later save
        // or sign-in carries them on.
        game.Start().AwaitWelcome();
        (GameData.Instance.UnlockedLevel, GameData.Instance.LOLLIPOP) = (level, lollipops);
        return game;
    }

    /// <summary>
    /// Reads the server as a new device would: at level 1 with no lollipops it is behind any record
    /// stored here, so signing in takes Mina's copy. That replaces GameData.Instance, so call it
    /// only after the game under test has quit.
    /// </summary>
    private int LollipopsOnTheServer()
    {
        using var newcomer = Device(level: 1, lollipops: 0).SignIn(Mina).Settle();
        return GameData.Instance.LOLLIPOP;
    }
}
