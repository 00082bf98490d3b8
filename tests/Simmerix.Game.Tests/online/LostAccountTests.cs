using Simmerix.Game.Tests.State;
using static Simmerix.Game.Tests.Online.OnlineSteps;

namespace Simmerix.Game.Tests.Online;

/// <summary>
/// A device whose account is gone from under it, and the accounts that a device opens only to stand in for the person's.
/// A record is known by its lollipops.
/// </summary>
public sealed class LostAccountTests : IDisposable
{
    private readonly TestServer server = new();

    private static PlayerProfile Account => PlayerProfile.getInstance();

    public void Dispose() => server.Dispose();

    // A third device signs in as Mina with a record as far as hers, so the sign-in deletes her account, which a device
    // of hers was playing on; that device gains on, while running or offline, and then meets the third device's copy.
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_device_whose_account_a_third_devices_sign_in_deleted_keeps_its_gains_or_is_told_once(bool running, bool further)
    {
        var (record, progress, reach) = RecordOf(lollipops: 50);
        using var game = Device(lollipops: 100).SignIn(Mina).Settle();
        if (!running)
        {
            game.IsServerDown = true;
            game.Restart().Run(1);
        }
        using (var third = OtherDevice.Newcomer(server.Addresses))
            third.SignInOver(Mina, record, progress, reach);

        if (further)
            game.Reach(1, "2A");
        else
            GameData.Instance.LOLLIPOP = 150;
        game.LoseFocus().Settle();
        if (!running)
        {
            game.Quit().IsServerDown = false;
            game.Start().AwaitWelcome().Settle();
        }
        game.Settle().LoseFocus().Settle();

        var kept = further ? 100 : 50;
        Assert.Equal(kept, GameData.Instance.LOLLIPOP);
        Assert.Equal(further ? [] : [StringConstant.Progress_From_Other_Device], game.ReadSaveNotices());
        // What the device kept is the person's copy on the server while it runs.
        using (var look = new OtherDevice(server.Addresses, Account.UserID))
            Assert.Equal((Mina, kept), (look.Profile.GetString("fb_id"), look.StoredLollipops()));
        game.Restart().AwaitWelcome().Settle();
        Assert.Equal(kept, GameData.Instance.LOLLIPOP);
        Assert.Empty(game.ReadSaveNotices());
        game.Quit();
        Assert.Equal(kept, MinasLollipopsOnTheServer());
    }

    // The device opens an account to stand in for the person's until its sign-in has found theirs; no record goes to it.
    [Theory]
    [InlineData("the account file lost")]
    [InlineData("a sign-in whose link took a run to settle")]
    public void A_device_that_gives_way_to_the_persons_account_leaves_none_without_a_person_holding_a_record(string how)
    {
        string minas;
        Wire wire;
        using var game = Device(lollipops: 100);
        if (how == "the account file lost")
        {
            game.SignIn(Mina).Settle();
            minas = Account.UserID;
            game.Quit().Files.Delete(PlayerProfile.fileName);
            wire = new Wire(game);
            game.Start().AwaitWelcome().Settle().LoseFocus().Settle();
        }
        else
        {
            game.Quit();
            using (var further = new TestGame().WithServer(server).Start().AwaitWelcome())
            {
                (GameData.Instance.UnlockedLevel, GameData.Instance.LOLLIPOP) = (3, 100);
                further.SignIn(Mina).Settle();
                minas = Account.UserID;
            }
            wire = new Wire(game);
            wire.Faked["UpdateProfile.php"] = null;
            game.Start().AwaitWelcome().SignIn(Mina).Settle().LoseFocus().Settle();
            wire.Faked.Clear();
            game.Restart().AwaitWelcome().Settle();
        }
        GameData.Instance.LOLLIPOP = 120;
        game.LoseFocus().Settle();

        Assert.Equal((minas, Mina), (Account.UserID, Account.Holder));
        var named = wire.PostedTo("UpdateProfile").Concat(wire.PostedTo("StoreData")).Select(body => body.GetString("userId"));
        foreach (var standIn in named.Where(id => id != minas).Distinct())
        {
            using var look = new OtherDevice(server.Addresses, standIn);
            var gone = look.Profile["userId"]!.ToString() != standIn;
            Assert.True(gone || look.Profile.GetString("fb_id") != "" || look.StoredRecord() is null, $"{standIn} holds a record");
        }
        game.Quit();
        Assert.Equal(120, MinasLollipopsOnTheServer());
    }

    /// <summary>A record at the same progress as the devices' own, as another device has it.</summary>
    private static (string Record, ProgressSummary Progress, Reach Reach) RecordOf(int lollipops)
    {
        using var other = new TestGame().Start().Run(1);
        (GameData.Instance.UnlockedLevel, GameData.Instance.LOLLIPOP) = (2, lollipops);
        other.LoseFocus();
        return (other.Files.ReadText(Saves.Name), ProgressSummary.OfDevice(), Reach.OfDevice());
    }

    private TestGame Device(int lollipops)
    {
        var game = new TestGame().WithServer(server).Start().AwaitWelcome();
        (GameData.Instance.UnlockedLevel, GameData.Instance.LOLLIPOP) = (2, lollipops);
        return game;
    }

    private int MinasLollipopsOnTheServer()
    {
        using var newcomer = new TestGame().WithServer(server).Start().AwaitWelcome().SignIn(Mina).Settle();
        return GameData.Instance.LOLLIPOP;
    }
}
