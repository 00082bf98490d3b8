/*
 * Checks which record survives when a device's save and an account on the server meet, at a
 * sign-in or at a welcome, and what goes over the wire on the way. A typical test puts a record on
 * the server with PlayAsMina, brings in another device through Device, and has
 * MinasLollipopsOnTheServer sign in a newcomer to see what the account holds. Wire lists the
 * requests that a game posts and can fake their answers. GameData.Instance and PlayerProfile are
 * static, so they show the game that runs now, and one device has to quit or close before the next
 * one starts.
 */
using System.Text.Json.Nodes;
using Simmerix.Game.Tests.State;
using static Simmerix.Game.Tests.Online.OnlineSteps;

namespace Simmerix.Game.Tests.Online;

/// <summary>Several devices and one real server. A record is known by its lollipops, its progress by its level.</summary>
public sealed class CloudSaveTests : IDisposable
{
    private const string Fetch = "FetchDataMultiple.php";

    /// <summary>
    /// xUnit makes a new instance of the class for each test and each InlineData row, so every case
    /// begins on a server without accounts. Games declared with using close at the end of the test
    /// method, before Dispose closes the server under them.
    /// </summary>
    private readonly TestServer server = new();

    /// <summary>
    /// Read afresh at each use, because a restore can move the device to another account's id.
    /// </summary>
    private static string UserId => PlayerProfile.getInstance().UserID;

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_guest_gets_an_account_keeps_it_and_uploads_nothing()
    {
        using var game = new TestGame().WithServer(server);
        // Attached before the start, so that the first welcome is on record as entry 0.
        var wire = new Wire(game);
        game.Start().AwaitWelcome();
        var id = UserId;
        Assert.True(HttpRequest.isFirstTimeUser);
        Assert.Equal("""{"fb_id":"","area":0,"key":0,"level":0,"sublevel":0}""", wire.PostedTo("Welcome")[0]["data"].AsString());

        game.Restart().AwaitWelcome();

        // Two starts that both ended with "-1" would pass the equality below, so that id is ruled
        // out first.
        Assert.NotEqual("-1", id);
        Assert.Equal(id, UserId);
        Assert.False(HttpRequest.isFirstTimeUser);
        // The second welcome sends the id it was given and no longer the "data" of the first. The
        // comparison is of a sequence, so the order of the members counts too.
        Assert.Equal(["appId", "secretKey", "mode", "userId"], wire.PostedTo("Welcome")[1].Select(member => member.Key));
        Assert.Empty(wire.PostedTo("StoreData"));
    }

    [Fact]
    public void The_upload_is_the_save_file_as_it_was_written_with_a_reward_on_its_way()
    {
        using var game = Device(level: 1, lollipops: 0).SignIn(Mina);
        var wire = new Wire(game);
        game.Restart().AwaitWelcome().Settle();
        // These 7 gems are on their way and not yet in GEM, but the save file has to count them
        // already: with GEM at 20, the file must decode to 27.
        Unlanded.Carry(Balance.Gems, 7);
        game.Step().Settle();

        // Earlier saves may have gone up as well, so only the last upload is compared with the
        // file as it stands now.
        var uploaded = wire.PostedTo("StoreData")[^1]["data"]![0]!["data"]!.GetValue<string>();
        Assert.Equal(game.Files.ReadText(Saves.Name), uploaded);
        var gems = Json.ParseObject(SaveCodec.Decode(uploaded)).GetDouble("GAME_GEMS");
        Assert.Equal(GameData.Instance.GEM + 7, Constant.currecy.getOriginal(gems));
    }

    [Fact]
    public void The_login_reward_is_in_the_record_that_goes_up_so_another_device_has_it_once()
    {
        double gems;
        using (var first = Device(level: 2, lollipops: 0))
        {
            // Read before the sign-in, which adds the 50 gems at once.
            gems = GameData.Instance.GEM;
            first.SignIn(Mina);
            Assert.Equal((gems + 50, true), (GameData.Instance.GEM, GameData.Instance.IsFacebookRewardGiven));

            // Quit before the map's popup has shown them: they are the player's once, and not offered again.
            first.Restart().AwaitWelcome().ToMap().Run(3);
            // Shows that the popup has not opened yet, so the 50 gems below come from the saved
            // record and not from the popup.
            Assert.False(GameRewardDesigner.createPopUp || GameRewardDesigner.PopUpOpened);
            Assert.Equal(gems + 50, GameData.Instance.GEM);
        }

        // A new device that fetches the account's record has them too, and pays nothing more.
        using var second = Device(level: 1, lollipops: 0).SignIn(Mina);
        // Level 2 proves that the first device's record arrived, as this one stood at level 1. A
        // second reward would make it gems + 100.
        Assert.Equal((2, gems + 50, true),
            (GameData.Instance.UnlockedLevel, GameData.Instance.GEM, GameData.Instance.IsFacebookRewardGiven));
    }

    // Two copies that went their own ways, met at a sign-in: the device's record is not yet the account's, and keeps its
    // place on a tie.
    [Theory]
    [InlineData(2, 111)]
    [InlineData(3, 222)]
    [InlineData(4, 222)]
    public void At_a_sign_in_the_record_that_got_further_wins_and_a_tie_goes_to_the_device(int secondLevel, int survivor)
    {
        // The account stands at level 3 with 111. Against it, level 2 loses and takes 111, level 3
        // ties and keeps 222, and level 4 wins with 222.
        var firstId = PlayAsMina(level: 3, lollipops: 111);

        using (Device(secondLevel, lollipops: 222).SignIn(Mina))
        {
            Assert.Equal(survivor, GameData.Instance.LOLLIPOP);
            // A device that loses takes over the account's id along with its record; one that wins
            // stays on its own id.
            Assert.Equal(survivor == 111, UserId == firstId);
        }

        Assert.Equal(survivor, MinasLollipopsOnTheServer());
    }

    // The device whose account gave way at the other's sign-in had the account's copy: it takes the winner's, and the two
    // stay on one copy however often they start again.
    [Fact]
    public void Two_devices_of_one_person_at_one_reach_end_on_the_copy_that_won_the_sign_in()
    {
        using var first = Device(level: 3, lollipops: 111).SignIn(Mina);
        first.Quit();
        using var second = Device(level: 3, lollipops: 222).SignIn(Mina).Settle();
        second.Quit();

        // Each device starts twice: the first round shows that it ends on 222, the second that the
        // other's start and upload in between did not undo it.
        foreach (var device in new[] { first, second, first, second })
        {
            // Losing focus gives the device its chance to upload, so a stale 111 would reach the
            // server here and show up on the next device.
            device.Start().AwaitWelcome().Settle().LoseFocus().Settle();
            Assert.Equal(222, GameData.Instance.LOLLIPOP);
            device.Quit();
        }
        Assert.Equal(222, MinasLollipopsOnTheServer());
    }

    // A server that lost its accounts, and their sign-ins, gives the device a new one; once the person signs in again its
    // link goes through. No other device took the person's account, and the account file says so.
    [Fact]
    public void A_link_that_goes_through_after_the_server_lost_its_accounts_notes_no_loss_to_another_device()
    {
        using var lost = new TestServer();
        using var game = new TestGame().WithServer(lost).Start().AwaitWelcome();
        game.SignIn(Mina).Settle().Quit();
        // Only the first line of the account file is parsed as JSON, here and below.
        var before = Json.ParseObject(game.Files.ReadText(PlayerProfile.fileName).Split('\n')[0]);

        // The same device, with its files, now meets a server that has never heard of its id.
        game.WithServer(server).Start().AwaitWelcome().Settle();
        FacebookLoginScript.instance!.FBLogin(true);
        game.PickPerson(Mina).Settle().Quit();

        var note = Json.ParseObject(game.Files.ReadText(PlayerProfile.fileName).Split('\n')[0]);
        // Without a new id the device would not have lost its account, and the check of the note
        // below would prove nothing.
        Assert.NotEqual(before.GetString("UserID"), note.GetString("UserID"));
        Assert.Equal((Mina, false), (note.GetString("Holder"), note.GetBool("LostToAnotherDevice")));
    }

    // A replay lowers no measure of how far the copy got, so the device's own upload is never taken for a further copy.
    [Fact]
    public void A_replay_picked_on_the_newest_level_of_the_last_cafe_keeps_its_gains_with_no_fetch()
    {
        using var game = new TestGame().WithServer(server).Start().AwaitWelcome();
        var last = QuiboConstant.MaxAreaOpen;
        // Areas count from 1 and the array from 0, hence last - 1.
        game.Reach(last, $"{GameData.Instance.maxLevels[last - 1]}C");
        GameData.Instance.LOLLIPOP = 100;
        game.SignIn(Mina).Settle();
        // Attached only after the sign-in has settled, so a fetch found below can only come from
        // the replay or the restart.
        var wire = new Wire(game);

        // Goes back from sub-level C to the first one, the step that could make the device's copy
        // look less far than its own upload.
        LevelDesigner.Instance.SubLevelIndex = 0;
        GameData.Instance.LOLLIPOP = 150;
        game.LoseFocus().Settle();
        Assert.Equal((150, 0), (GameData.Instance.LOLLIPOP, LevelDesigner.Instance.SubLevelIndex));
        game.Restart().AwaitWelcome().Settle().LoseFocus().Settle();

        Assert.Equal(150, GameData.Instance.LOLLIPOP);
        Assert.Empty(wire.PostedTo(Fetch));
        Assert.Empty(game.ReadSaveNotices());
        game.Quit();
        Assert.Equal(150, MinasLollipopsOnTheServer());
    }

    // The restore saves the record, and that save uploads it; nothing else sends it again.
    [Theory]
    [InlineData("at a sign-in")]
    [InlineData("at a welcome")]
    public void A_restore_uploads_the_restored_record_once(string when)
    {
        PlayAsMina(level: 3, lollipops: 111);
        using var game = new TestGame().WithServer(server);
        var wire = new Wire(game);
        game.Start().AwaitWelcome();
        if (when == "at a welcome")
        {
            game.SignIn(Mina).Settle().Quit();
            // The other device takes over the level 3 record, raises it to 222 and uploads it.
            // Both copies are then at level 3, and the welcome must still bring 222 to the first
            // device, unlike a tie at a sign-in.
            using (var other = Device(level: 1, lollipops: 0).SignIn(Mina).Settle())
            {
                GameData.Instance.LOLLIPOP = 222;
                other.LoseFocus().Settle();
            }
            // Drops the requests of the first sign-in, so that only those of the restore under
            // test are counted.
            wire.Forget();
            game.Start().AwaitWelcome();
        }
        // The extra run leaves time for a second upload, which would break the counts below.
        game.SignIn(Mina).Settle().Run(2);

        Assert.Equal(when == "at a welcome" ? 222 : 111, GameData.Instance.LOLLIPOP);
        Assert.Single(wire.PostedTo("StoreData"));
        // Profile updates without an "area" carry no progress and are not counted.
        Assert.Single(wire.PostedTo("UpdateProfile"), body => body.ContainsKey("area"));
    }

    [Fact]
    public void A_device_that_wins_the_account_says_at_once_how_far_it_got()
    {
        PlayAsMina(level: 3, lollipops: 111);
        using (Device(level: 4, lollipops: 222).SignIn(Mina).Settle())
        {
            // Nothing else goes up before the game ends, as when it crashes.
            GameData.FacebookEnable = false;
        }

        // The newcomer at level 1 takes a record only from an account known to have got further,
        // so 222 shows that both the record and its progress went up.
        Assert.Equal(222, MinasLollipopsOnTheServer());
    }

    // Whoever reads the log of a player's report sees how the login met the other account and which record won.
    [Theory]
    [InlineData(2, "GET_PROFILE_API resultJson ", "---------------------------------------             eN",
        "your data is here now fatch the data and store to local    ----{")]
    [InlineData(4, "GET_PROFILE_API resultJson ", "DELETE_PROFILE_API", "NonError Updated FbId" + Mina, "Updated UserId")]
    public void The_log_follows_the_start_and_a_login_that_meets_another_account(int level, params string[] ending)
    {
        PlayAsMina(level: 3, lollipops: 111);
        using var game = Device(level, lollipops: 222).SignIn(Mina).Settle();
        string[] start = ["url http", "quiboApiResponce ---------UTc time :", "IS_SERVER_ACTIVE -----------True"];
        string[] gifts = ["Server inviteRewardGiven=============================False",
            "Local inviteRewardGiven=============================False"];
        string[] upload = ["Store String : {", "OutputL : {"];
        // Each text must begin some line of the log; neither the order of the lines nor the rest
        // of a line is checked.
        Assert.All([.. start, .. ending, .. gifts, .. upload],
            expected => Assert.Contains(game.Host.Log.Lines, line => line.StartsWith(expected, StringComparison.Ordinal)));
    }

    [Fact]
    public void After_a_restore_the_device_saves_to_the_adopted_account()
    {
        PlayAsMina(level: 3, lollipops: 111);
        // The change is made after the restore and goes up as the game closes. Had the device
        // stayed on its old account, Mina's would still hold 111.
        using (Device(level: 1, lollipops: 0).SignIn(Mina))
            GameData.Instance.LOLLIPOP++;

        Assert.Equal(112, MinasLollipopsOnTheServer());
    }

    [Fact]
    public void An_account_that_never_reported_progress_is_replaced()
    {
        using (var first = new TestGame().WithServer(server))
        {
            first.Start().AwaitWelcome();
            // Switched off before the sign-in, so the account is linked to Mina but its progress
            // is not reported.
            GameData.FacebookEnable = false;
            first.SignIn(Mina);
        }

        PlayAsMina(level: 2, lollipops: 222);
        Assert.Equal(222, MinasLollipopsOnTheServer());
    }

    /// <summary>
    /// The fetch fails outright, answers OK without data, or brings data that gives no usable
    /// record. Each must count as a failed restore, or the level 1 record would go up over the
    /// account's 111.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"Result":"OK"}""")]
    [InlineData("""{"Result":"OK","Data":{"gameData":{"data":"no record"}}}""")]
    [InlineData("""{"Result":"OK","Data":{"gameData":{"data":"eNqrAAAAeQB5"}}}""")]
    public void A_failed_restore_holds_uploads_back_across_restarts_until_it_succeeds(string? answer)
    {
        PlayAsMina(level: 3, lollipops: 111);
        using var game = new TestGame().WithServer(server);
        var wire = new Wire(game) { Faked = { [Fetch] = answer } };
        // Losing focus is when a save would normally go up, so the empty lists below mean that
        // uploads were held back, not that none was due.
        game.Start().AwaitWelcome().SignIn(Mina).LoseFocus().Settle();
        game.Restart().AwaitWelcome().SignIn(Mina).LoseFocus().Settle();
        Assert.Empty(wire.PostedTo("StoreData"));
        Assert.DoesNotContain(wire.PostedTo("UpdateProfile"), body => body.ContainsKey("area"));

        wire.Faked.Clear();
        // The restore now succeeds at the welcome alone, without another sign-in, and the uploads
        // start again after it.
        game.Restart().AwaitWelcome().Settle();
        Assert.Equal(111, GameData.Instance.LOLLIPOP);
        game.SignIn(Mina).LoseFocus().Settle();
        Assert.NotEmpty(wire.PostedTo("StoreData"));
    }

    [Fact]
    public void A_player_who_overtakes_a_record_that_never_arrived_keeps_their_own()
    {
        PlayAsMina(level: 3, lollipops: 111);
        using (var game = new TestGame().WithServer(server))
        {
            var wire = new Wire(game) { Faked = { [Fetch] = null } };
            game.Start().AwaitWelcome().SignIn(Mina);
            (GameData.Instance.UnlockedLevel, GameData.Instance.LOLLIPOP) = (4, 222);
            // The fetch would work from here on and bring 111, so only the comparison of level 4
            // with level 3 keeps the 222.
            wire.Faked.Clear();
            game.Restart().AwaitWelcome().SignIn(Mina);
        }

        Assert.Equal(222, MinasLollipopsOnTheServer());
    }

    [Fact]
    public void An_incomplete_description_of_the_other_account_does_not_get_it_deleted()
    {
        PlayAsMina(level: 3, lollipops: 111);
        using (var game = new TestGame().WithServer(server))
        {
            // The answer names an account but not how far it got. Taking the missing progress for
            // none would let this device win and delete Mina's record.
            _ = new Wire(game) { Faked = { ["GetProfile.php"] = """{"Result":"OK","Data":{"userId":5}}""" } };
            game.Start().AwaitWelcome().SignIn(Mina);
        }

        Assert.Equal(111, MinasLollipopsOnTheServer());
    }

    [Fact]
    public void A_login_that_overtakes_the_welcome_is_linked_after_it()
    {
        PlayAsMina(level: 3, lollipops: 111);
        using var game = new TestGame().WithServer(server);
        _ = new Wire(game) { Faked = { ["GetCountry.php"] = null } };

        // The sign-in does not wait for the welcome, which the test asks for itself afterwards.
        // The 111 below shows that the link was then made and the record restored.
        game.Start().SignIn(Mina).Ask(QUIBO_HTTP_STATE.WELCOME_API);

        Assert.Equal(111, GameData.Instance.LOLLIPOP);
    }

    [Fact]
    public void A_damaged_save_is_never_uploaded_and_the_servers_copy_comes_back_with_a_word_to_the_player()
    {
        PlayAsMina(level: 3, lollipops: 111);
        using (var game = Device(level: 1, lollipops: 0).SignIn(Mina))
        {
            var wire = new Wire(game);
            // The game has to quit first, or it could write a whole save over the halved one.
            var packed = game.Quit().Files.ReadText(Saves.Name);
            game.Files.WriteText(Saves.Name, packed[..(packed.Length / 2)]);

            game.Start().AwaitWelcome().SignIn(Mina).LoseFocus().Settle();

            Assert.Equal(111, GameData.Instance.LOLLIPOP);
            // Uploads are allowed here, but each has to carry the restored 111.
            Assert.DoesNotContain(wire.PostedTo("StoreData"), body => StoredLollipops(body) != 111);
            Assert.Equal([StringConstant.Save_Damaged.Replace("XX", game.Files.PathOf(Saves.Name + ".damaged")),
                StringConstant.Save_Restored], game.ReadSaveNotices());
        }

        Assert.Equal(111, MinasLollipopsOnTheServer());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_account_file_is_kept_aside_and_its_id_kept_while_it_can_be_read(bool idLegible)
    {
        using var game = new TestGame().WithServer(server).Start().AwaitWelcome();
        // The tuple is evaluated from left to right: the id is read while the game runs, and the
        // file only after it has quit.
        var (id, account) = (UserId, game.Quit().Files.ReadText(PlayerProfile.fileName));
        // The legible case cuts the file three characters after the id, so the JSON is broken but
        // the id is still whole. The other case leaves nothing to read an id from.
        var damaged = idLegible ? account[..(account.IndexOf(id, StringComparison.Ordinal) + id.Length + 3)] : "\u0001\u0002";
        game.Files.WriteText(PlayerProfile.fileName, damaged);

        game.Start().AwaitWelcome();

        Assert.Equal(idLegible, UserId == id);
        Assert.Equal(damaged, game.Files.ReadText(PlayerProfile.fileName + ".damaged"));
        // The old id in the legible case and a new one in the other; either must outlast the next
        // restart.
        var kept = UserId;
        game.Restart().AwaitWelcome();
        Assert.Equal(kept, UserId);
    }

    /// <summary>
    /// Unpacks the record inside an upload's body. A body of another shape throws and so fails the
    /// test.
    /// </summary>
    private static int StoredLollipops(JsonObject body) =>
        Json.ParseObject(SaveCodec.Decode(body["data"]![0]!["data"]!.GetValue<string>())).GetInt("GAME_LOLLIPOP_COUNT");

    /// <summary>
    /// The level and lollipops are set after the welcome, so they play no part in it and first
    /// count at the sign-in or save that follows. The caller owns the running game and has to
    /// dispose of it.
    /// </summary>
    private TestGame Device(int level, int lollipops)
    {
        var game = new TestGame().WithServer(server).Start().AwaitWelcome();
        (GameData.Instance.UnlockedLevel, GameData.Instance.LOLLIPOP) = (level, lollipops);
        return game;
    }

    /// <summary>
    /// Returns the id that the device ends up with, read before the game closes. If Mina already
    /// has an account, the sign-in decides between the two records as in any other test.
    /// </summary>
    private string PlayAsMina(int level, int lollipops)
    {
        using var game = Device(level, lollipops).SignIn(Mina);
        return UserId;
    }

    /// <summary>
    /// Reading is itself a sign-in, so the record must be past level 1: at a tie the newcomer would
    /// win, put its own record in place and return 0.
    /// </summary>
    private int MinasLollipopsOnTheServer()
    {
        using var newcomer = Device(level: 1, lollipops: 0).SignIn(Mina);
        return GameData.Instance.LOLLIPOP;
    }
}
