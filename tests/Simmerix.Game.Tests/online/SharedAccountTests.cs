/*
 * Plays accounts on several TestGame devices against one TestServer. The static GameData and
 * PlayerProfile show the running game, so a test quits or disposes one device before it starts the
 * next, and copies out what it needs later. Where two devices would have to run at once,
 * OtherDevice stores a previously saved copy directly on the server. Wire records a device's
 * requests, so that fetches and uploads can be checked. What the server holds at the end is read
 * by signing in a newcomer or through OtherDevice.
 */
using System.Text.Json.Nodes;
using Simmerix.Game.Tests.State;
using static Simmerix.Game.Tests.Online.OnlineSteps;

namespace Simmerix.Game.Tests.Online;

/// <summary>
/// One account played on several devices, and one device played by several people, on one real server. A record is known
/// by its lollipops, its progress by its level.
/// </summary>
public sealed class SharedAccountTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no account is carried from one case to
    /// the next.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_device_with_an_older_record_takes_the_accounts_copy_before_it_saves()
    {
        using var x = Device(level: 2, lollipops: 100).SignIn(Mina);
        x.Quit();
        using var y = Device(level: 1, lollipops: 0).SignIn(Mina);
        // Taken after the sign-in, so that an equal number at the end shows that signing in again
        // gave no second reward.
        var gems = GameData.Instance.GEM;
        y.Quit();

        // X plays on and saves; then Y starts with the record it had, and saves.
        x.Start().AwaitWelcome().SignIn(Mina);
        (GameData.Instance.UnlockedLevel, GameData.Instance.LOLLIPOP) = (3, 111);
        // Losing focus makes the game save and upload; settling lets the upload finish before the
        // device quits.
        x.LoseFocus().Settle().Quit();
        // Attached before the start, so that an upload made while starting is seen too.
        var wire = new Wire(y);
        // Y gained nothing of its own, so nothing of the player's is replaced, and nothing is said.
        y.Start().AwaitWelcome().SignIn(Mina).Settle();
        Assert.Empty(y.ReadSaveNotices());
        y.LoseFocus().Settle();

        Assert.Equal((3, 111, gems), (GameData.Instance.UnlockedLevel, GameData.Instance.LOLLIPOP, GameData.Instance.GEM));
        Assert.False(QuiboConstant.GiveFbReward);
        // Level 1 in any upload would mean that the old record went up before the account's copy
        // was taken. This also passes when nothing was posted, so the server's own copy is read
        // below.
        Assert.All(wire.PostedTo("StoreData"), body => Assert.Equal(3, body.GetInt("level")));
        y.Quit();
        Assert.Equal(111, MinasLollipopsOnTheServer());
    }

    [Fact]
    public void A_device_whose_save_the_server_refuses_as_behind_fetches_the_further_copy()
    {
        using var x = Device(level: 3, lollipops: 111).SignIn(Mina);
        // What X will store later, as both devices play at once.
        GameData.FacebookEnable = false;
        (GameData.Instance.UnlockedLevel, GameData.Instance.LOLLIPOP) = (4, 333);
        // With FacebookEnable off this save stays on the device, so the server still holds level 3
        // and 111 lollipops when Y signs in.
        x.LoseFocus();
        var (further, progress, reach) = (x.Files.ReadText(Saves.Name), ProgressSummary.OfDevice(), Reach.OfDevice());
        x.Quit();

        using var y = Device(level: 1, lollipops: 0).SignIn(Mina);
        GameData.Instance.LOLLIPOP = 150;
        y.LoseFocus().Settle();
        // The server moves from Y's 150 at level 3 to 333 at level 4 without Y knowing of it.
        using (var other = new OtherDevice(server.Addresses, PlayerProfile.getInstance().UserID))
            other.Store(further, progress, reach);
        // One more lollipop gives Y something new to save. Its 151 at level 3 is behind, so the
        // save is refused and the copy with 333 fetched.
        GameData.Instance.LOLLIPOP++;
        y.LoseFocus().Settle();

        Assert.Equal((4, 333), (GameData.Instance.UnlockedLevel, GameData.Instance.LOLLIPOP));
        // Y had gained something of its own that was replaced, so here, unlike for a device that
        // is merely behind, the player is told.
        Assert.Equal([StringConstant.Progress_From_Other_Device], y.ReadSaveNotices());
        y.Quit();
        Assert.Equal(333, MinasLollipopsOnTheServer());
    }

    [Fact]
    public void After_a_sign_out_each_person_signs_in_to_their_own_account()
    {
        // The block is empty because the sign-in alone leaves Otto an account with 222 lollipops.
        using (Device(level: 2, lollipops: 222).SignIn(Otto))
        {
        }
        double minasGems;
        using (var device = Device(level: 3, lollipops: 111).SignIn(Mina).Settle())
        {
            // This number already includes the sign-in's gems, so a second reward would show as a
            // difference below.
            minasGems = GameData.Instance.GEM;
            FacebookLoginScript.instance!.CallFBLogout();
            FacebookLoginScript.instance.OnFBLogOut();
            device.Settle().SignIn(Otto).Settle();
            // The device held Mina's 111 until now; Otto's own record has to replace it and not be
            // mixed with it.
            Assert.Equal(222, GameData.Instance.LOLLIPOP);
        }

        // Mina's record comes back with the sign-in's gems that she had, and no more.
        using (Device(level: 1, lollipops: 0).SignIn(Mina).Settle())
        {
            Assert.Equal((111, minasGems, false),
                (GameData.Instance.LOLLIPOP, GameData.Instance.GEM, QuiboConstant.GiveFbReward));
        }
        // Otto's account is read from a new device as well, to show that Mina's record did not go
        // up to it.
        using var otto = Device(level: 1, lollipops: 0).SignIn(Otto).Settle();
        Assert.Equal(222, GameData.Instance.LOLLIPOP);
    }

    [Fact]
    public void A_person_without_an_account_who_signs_in_after_a_sign_out_gets_one_of_their_own()
    {
        using (var device = Device(level: 3, lollipops: 111).SignIn(Mina))
        {
            var minas = PlayerProfile.getInstance().UserID;
            FacebookLoginScript.instance!.CallFBLogout();
            FacebookLoginScript.instance.OnFBLogOut();
            // Otto has no account yet. Had the device kept Mina's id, the save after losing focus
            // would have gone to her account.
            device.Settle().SignIn(Otto).Settle().LoseFocus().Settle();
            Assert.NotEqual(minas, PlayerProfile.getInstance().UserID);
        }

        Assert.Equal(111, MinasLollipopsOnTheServer());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_signed_in_device_that_lost_its_record_gets_the_accounts_copy_back(bool damagedThenRefused)
    {
        // The account got no further than a fresh record, yet holds what a fresh one lacks.
        using (var game = Device(level: 1, lollipops: 111).SignIn(Mina))
        {
            // The record is read after quitting, when the game no longer writes to it.
            var packed = game.Quit().Files.ReadText(Saves.Name);
            if (damagedThenRefused)
            {
                // Half of the packed text cannot be unpacked, so the next start finds a file but
                // no record in it.
                var damaged = packed[..(packed.Length / 2)];
                game.Files.WriteText(Saves.Name, damaged);
                game.Files.Gate = DiskFault.RefusingWrites(Saves.Name + DataFolder.DraftSuffix);
                game.Start().AwaitWelcome().Settle();
                game.Files.Gate = null;
                // Killed: the refused save set nothing aside, so the next start finds the damaged file again.
                Assert.Equal(damaged, game.Files.ReadText(Saves.Name));
                Assert.False(game.Files.Exists(Saves.Name + ".damaged"));
            }
            else
            {
                game.Files.Delete(Saves.Name);
            }

            // Attached only now, so that just the requests of the recovering start are judged.
            var wire = new Wire(game);
            game.Start().AwaitWelcome().SignIn(Mina).Settle().LoseFocus().Settle();

            Assert.Equal(111, GameData.Instance.LOLLIPOP);
            // A fresh record would have gone up with 0 lollipops, and at the same level the server
            // could not tell it from a real one by its progress.
            Assert.All(wire.PostedTo("StoreData"), body => Assert.Equal(111, StoredLollipops(body)));
            using var other = new OtherDevice(server.Addresses, PlayerProfile.getInstance().UserID);
            Assert.Equal(111, other.StoredLollipops());
        }
    }

    // What one device gains at a progress that the four numbers of the progress summary do not show, the other takes: it is merely behind.
    [Theory]
    [InlineData("coins only")]
    [InlineData("a sub-level without a key")]
    public void Two_devices_in_turns_keep_what_either_gained_at_one_progress(string gain)
    {
        using var x = Reached("1B", lollipops: 100).SignIn(Mina);
        x.Quit();
        // Y begins without a record of its own, so its 100 lollipops can only come from the
        // account.
        using var y = new TestGame().WithServer(server).Start().AwaitWelcome().SignIn(Mina).Settle();
        Assert.Equal(100, GameData.Instance.LOLLIPOP);
        y.Quit();

        x.Start().AwaitWelcome().SignIn(Mina).Settle();
        // Coins only lifts 100 to 150 and leaves the stars alone; the other case wins sub-levels
        // up to 2A and leaves the lollipops at 100.
        if (gain == "coins only")
            GameData.Instance.LOLLIPOP = 150;
        else
            x.Reach(1, "2A");
        x.LoseFocus().Settle();
        // Read before X quits, because Gains looks at the game that is running.
        var gained = Gains();
        x.Quit();

        // Y starts with the copy it had, and nothing of its own since.
        var wire = new Wire(y);
        y.Start().AwaitWelcome().SignIn(Mina).Settle();
        Assert.Equal(gained, Gains());
        Assert.Empty(y.ReadSaveNotices());
        y.LoseFocus().Settle().Quit();
        // One fetch is enough for Y to catch up; its own save afterwards must not cause another.
        Assert.Single(wire.PostedTo("FetchDataMultiple"));

        // X made the gain itself, so coming back after Y's save must neither change it nor raise a
        // notice.
        x.Start().AwaitWelcome().SignIn(Mina).Settle().LoseFocus().Settle();
        Assert.Equal(gained, Gains());
        Assert.Empty(x.ReadSaveNotices());
        x.Quit();
        Assert.Equal(gained, GainsOnTheServer(Mina));
    }

    [Fact]
    public void A_gift_collected_on_one_device_while_the_other_runs_and_saves_stays_on_both_and_the_server()
    {
        using var one = Reached("1B", lollipops: 100).SignIn(Otto);
        GameData.Instance.IsFacebookRewardGiven = true;
        // With the energy spent, energy from a gift can show as a gain.
        GameData.Instance.SubEnergy(GameData.Instance.ENERGY);
        GameData.Instance.saveData();
        one.Settle().Quit();
        using var two = new TestGame().WithServer(server).Start().AwaitWelcome().SignIn(Otto).Settle();
        // The id is kept because OtherDevice addresses the account directly while no game of
        // Otto's is signed in.
        var account = PlayerProfile.getInstance().UserID;
        two.Quit();
        using (var mina = new TestGame().WithServer(server))
            MinaSendsOttoAGift(mina);

        // The first device collects the gift; its upload goes up while the second runs.
        one.Start().AwaitWelcome().ToMap("1B");
        // Collecting must not upload yet. The saved copy goes up later, in the middle of the
        // second device's run.
        GameData.FacebookEnable = false;
        var before = (GameData.Instance.COIN, GameData.Instance.ENERGY);
        one.Run(1).Tap(MapScreen.Instance.FriendsButton).Run(0.5f);
        // The row's button collects, the panel is confirmed, and losing focus writes the record
        // that is copied below.
        one.Tap(one.RowOf(Mina, collects: true).Action).Run(1.5f).Tap(one.Map.GameRewardPanel.Ok).Run(3).LoseFocus();
        var collected = (GameData.Instance.COIN, GameData.Instance.ENERGY);
        Assert.NotEqual(before, collected);
        var (copy, progress, reach) = (one.Files.ReadText(Saves.Name), ProgressSummary.OfDevice(), Reach.OfDevice());
        one.Quit();

        // This first save goes up while the server still has the record without the gift, so the
        // second device believes itself up to date.
        two.Start().AwaitWelcome().SignIn(Otto).Settle().LoseFocus().Settle();
        using (var upload = new OtherDevice(server.Addresses, account))
            upload.Store(copy, progress, reach);
        // The second device has gained nothing since, so this save must lead it to take the gift
        // and not to put its older copy over it.
        two.LoseFocus().Settle();
        Assert.Equal(collected, (GameData.Instance.COIN, GameData.Instance.ENERGY));
        Assert.Empty(two.ReadSaveNotices());
        two.Run(2).LoseFocus().Settle().Quit();

        // The whole text is compared, not just coins and energy: the second device's last save
        // must have left the uploaded copy as it was.
        using (var look = new OtherDevice(server.Addresses, account))
            Assert.Equal(copy, look.StoredRecord());
        one.Start().AwaitWelcome().Settle();
        Assert.Equal(collected, (GameData.Instance.COIN, GameData.Instance.ENERGY));
        Assert.Empty(one.ReadSaveNotices());
    }

    // Both devices gained without the server; whichever comes back first, the one that got further is on all three.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_devices_that_gained_offline_end_with_the_further_copy_on_both_and_the_server(bool furtherComesFirst)
    {
        using var x = Reached("1B", lollipops: 100).SignIn(Mina);
        x.Quit();
        using var y = new TestGame().WithServer(server).Start().AwaitWelcome().SignIn(Mina).Settle();
        y.Quit();

        // X wins 1B and 1C, which carry no key; Y earns lollipops.
        x.IsServerDown = y.IsServerDown = true;
        x.Start().Run(1).Reach(1, "2A");
        // X ends with more stars and 100 lollipops, Y with fewer stars and 150. The further copy
        // wins whole, so Y's 50 extra lollipops are not added to it.
        var further = Gains();
        x.LoseFocus().Quit();
        y.Start().Run(1);
        GameData.Instance.LOLLIPOP = 150;
        y.LoseFocus().Quit();
        x.IsServerDown = y.IsServerDown = false;

        var (first, second) = furtherComesFirst ? (x, y) : (y, x);
        // Each device comes back twice. When Y is first it uploads its 150 before X brings the
        // further copy, and only its second visit can fetch that.
        foreach (var device in new[] { first, second, first, second })
        {
            device.Start().AwaitWelcome().SignIn(Mina).Settle().LoseFocus().Settle();
            // Reading clears the notices. Which device gets one depends on the order, so they are
            // not compared.
            device.ReadSaveNotices();
            device.Quit();
        }
        // A last start without signing in or saving shows what each device has kept.
        foreach (var device in new[] { x, y })
        {
            device.Start().AwaitWelcome().Settle();
            Assert.Equal(further, Gains());
            device.Quit();
        }
        Assert.Equal(further, GainsOnTheServer(Mina));
    }

    [Fact]
    public void Two_configurations_on_one_account_keep_a_change_made_on_either_with_one_fetch_at_most()
    {
        using var wide = new TestGame(TestGame.Everything).WithServer(server).Start().AwaitWelcome();
        // Reaching the third area gives the wide configuration area cards that the narrow one must
        // carry through its own saves.
        wide.Reach(3, "1B");
        GameData.Instance.LOLLIPOP = 111;
        wide.SignIn(Mina).Settle().Quit();

        using var narrow = new TestGame().WithServer(server);
        var narrowWire = new Wire(narrow);
        narrow.Start().AwaitWelcome().SignIn(Mina).Settle();
        Assert.Equal(111, GameData.Instance.LOLLIPOP);
        GameData.Instance.LOLLIPOP = 222;
        // Two saves in a row: the second would show a device that fetches again, or takes back an
        // old copy, after its own upload.
        narrow.LoseFocus().Settle().Run(2).LoseFocus().Settle();
        Assert.Equal(222, GameData.Instance.LOLLIPOP);
        // The one fetch is that of the first sign-in; the change to 222 and both saves need no
        // other.
        Assert.Single(narrowWire.PostedTo("FetchDataMultiple"));
        narrow.Quit();

        var wideWire = new Wire(wide);
        wide.Start().AwaitWelcome().Settle();
        // The 222 made on the narrow device arrives, and the 3 area cards have survived being
        // saved there.
        Assert.Equal((222, 3), (GameData.Instance.LOLLIPOP, GameData.Instance.GetUnlockedAreaCardCount()));
        GameData.Instance.LOLLIPOP = 333;
        wide.LoseFocus().Settle().Run(2).LoseFocus().Settle();
        Assert.Equal(333, GameData.Instance.LOLLIPOP);
        Assert.Single(wideWire.PostedTo("FetchDataMultiple"));
        wide.Quit();

        // Drops the requests counted so far, so that the single fetch below belongs to this start
        // alone.
        narrowWire.Forget();
        narrow.Start().AwaitWelcome().Settle().LoseFocus().Settle().Run(2).LoseFocus().Settle();
        Assert.Equal(333, GameData.Instance.LOLLIPOP);
        Assert.Single(narrowWire.PostedTo("FetchDataMultiple"));
        narrow.Quit();
        Assert.Equal(333, MinasLollipopsOnTheServer());
    }

    [Fact]
    public void A_refused_delete_ends_the_sign_in_on_the_persons_own_account_and_writes_nothing_to_another()
    {
        string ottos;
        using (Device(level: 2, lollipops: 222).SignIn(Otto))
            ottos = PlayerProfile.getInstance().UserID;
        using var device = Device(level: 3, lollipops: 111);
        // This account has no person signed in on it here, and it is the one the sign-in as Otto
        // tries to leave behind.
        var own = PlayerProfile.getInstance().UserID;
        // Another device of this account signed in as Mina, so it is hers, though this device's note says no one holds it.
        using (var other = new OtherDevice(server.Addresses, own))
            other.Link(Mina);

        var wire = new Wire(device);
        device.SignIn(Otto).Settle().LoseFocus().Settle();

        Assert.Equal((ottos, 222), (PlayerProfile.getInstance().UserID, GameData.Instance.LOLLIPOP));
        // Nothing may go up under the old id, neither a record nor, below, a profile update that
        // carries an area.
        Assert.All(wire.PostedTo("StoreData"), body => Assert.Equal(ottos, body.GetString("userId")));
        Assert.All(wire.PostedTo("UpdateProfile").Where(body => body.ContainsKey("area")),
            body => Assert.Equal(ottos, body.GetString("userId")));
        using var minas = new OtherDevice(server.Addresses, own);
        // The old account has no record stored and still belongs to Mina, so the refused delete
        // left it as it was.
        Assert.Equal((null, Mina), (minas.StoredRecord(), minas.Profile.GetString("fb_id")));
        device.Restart().AwaitWelcome().Settle();
        Assert.Equal((ottos, 222), (PlayerProfile.getInstance().UserID, GameData.Instance.LOLLIPOP));
    }

    /// <summary>What a copy of the record gained: its stars, one for each won sub-level, and its lollipops.</summary>
    private static (int Stars, int Lollipops) Gains() =>
        (Enumerable.Range(0, GameData.Instance.maxLevels.Count).Sum(GameData.Instance.GetAreaStarCount), GameData.Instance.LOLLIPOP);

    /// <summary>
    /// Signs in a device with no progress of its own and reads what it received. The result is
    /// computed before the newcomer is disposed. Other games must have quit, as this one takes over
    /// the static state.
    /// </summary>
    private (int Stars, int Lollipops) GainsOnTheServer(string person)
    {
        using var newcomer = new TestGame().WithServer(server).Start().AwaitWelcome().SignIn(person).Settle();
        return Gains();
    }

    /// <summary>Mina sends Otto a gift from the friends' popup.</summary>
    private static void MinaSendsOttoAGift(TestGame mina)
    {
        // Mina signs in through the popup's own buttons, since the list with Otto's row is reached
        // from there.
        var map = mina.Start().AwaitWelcome().ToMap().Tap(MapScreen.Instance.FriendsButton).Run(0.3f).Map;
        mina.Tap(map.FacebookLoginPanel.Content.ConnectButton).PickPerson(Mina).Run(0.3f);
        var row = mina.Tap(map.FacebookContinuePanel.Content.ContinueButton).Run(0.5f).RowOf(Otto, collects: false);
        // Settling lets the gift reach the server before the caller disposes this device.
        mina.Tap(row.Action).Settle();
    }

    /// <summary>
    /// Plays up to the given sub-level, so the record has stars for the ones won; Device below only
    /// sets the unlocked level.
    /// </summary>
    private TestGame Reached(string level, int lollipops)
    {
        var game = new TestGame().WithServer(server).Start().AwaitWelcome().Reach(1, level);
        GameData.Instance.LOLLIPOP = lollipops;
        return game;
    }

    /// <summary>
    /// The upload's first data entry holds the record as packed text, which is decoded and parsed
    /// before the count is read. A body without that entry throws and fails the test.
    /// </summary>
    private static int StoredLollipops(JsonObject body) =>
        Json.ParseObject(SaveCodec.Decode(body["data"]![0]!["data"]!.GetValue<string>())).GetInt("GAME_LOLLIPOP_COUNT");

    /// <summary>
    /// The two values are set on the running game without saving; the sign-in or save that follows
    /// takes them to the account.
    /// </summary>
    private TestGame Device(int level, int lollipops)
    {
        var game = new TestGame().WithServer(server).Start().AwaitWelcome();
        (GameData.Instance.UnlockedLevel, GameData.Instance.LOLLIPOP) = (level, lollipops);
        return game;
    }

    /// <summary>
    /// The newcomer starts with 0 lollipops, so any other number comes from the account. It
    /// replaces the running game's static state, so callers read their own values first.
    /// </summary>
    private int MinasLollipopsOnTheServer()
    {
        using var newcomer = Device(level: 1, lollipops: 0).SignIn(Mina);
        return GameData.Instance.LOLLIPOP;
    }
}
