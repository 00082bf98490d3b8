using Simmerix.Game.Tests.State;
using static Simmerix.Game.Tests.Online.OnlineSteps;

namespace Simmerix.Game.Tests.Online;

/// <summary>
/// The weighing of two copies of one account's record, broken off at each change on disk: whatever the device kept, no
/// gain is lost on the server or on the device, and no device takes its own older upload for another's copy.
/// </summary>
public sealed class BrokenOffCopyTests
{
    private static GameData Player => GameData.Instance;

    // X gained at one progress; Y, merely behind, takes X's copy as it starts.
    [Fact]
    public void A_device_that_is_merely_behind_takes_the_accounts_copy_whatever_breaks_it_off()
    {
        using var servers = new FreshServers();
        TestServer server = null!;

        TestGame SecondDeviceBehindTheFirst()
        {
            server = servers.Next();
            using var x = Reached(server, "1B", lollipops: 100).SignIn(Mina);
            x.Quit();
            var y = new TestGame().WithServer(server);
            y.Start().AwaitWelcome().SignIn(Mina).Settle().Quit();
            x.Start().AwaitWelcome().SignIn(Mina).Reach(1, "2A");
            Player.LOLLIPOP = 150;
            x.LoseFocus().Settle();
            return y;
        }

        var further = (Stars: 3, Lollipops: 150);
        var changes = TestGame.AtEveryChange(SecondDeviceBehindTheFirst, y =>
        {
            // Signed in by an earlier run; a game killed on the way hears nothing more from the server.
            y.Start().RunPastSaveNotices(() => Gains() == further || y.IsCutOff, seconds: 5);
            y.Run(1);
        }, (y, fault) =>
        {
            y.AwaitWelcome().SignIn(Mina).Settle().Run(1).LoseFocus().Settle();
            Assert.Equal(further, Gains());
            y.Quit();
            Assert.Equal(further, GainsOnTheServer(server));
        });
        Assert.True(changes >= 3, $"{changes} changes");
    }

    // One device alone: whatever of its upload and its note of the upload reached the disk, its own copy is never taken
    // for another device's.
    [Fact]
    public void A_device_alone_never_fetches_its_own_upload_whatever_breaks_it_off()
    {
        using var servers = new FreshServers();
        TestServer server = null!;
        Wire wire = null!;

        TestGame SignedInAtTheLastCafe()
        {
            server = servers.Next();
            var game = new TestGame().WithServer(server).Start().AwaitWelcome();
            var last = QuiboConstant.MaxAreaOpen;
            game.Reach(last, $"{Player.maxLevels[last - 1]}C");
            Player.LOLLIPOP = 100;
            game.SignIn(Mina).Settle();
            wire = new Wire(game);
            return game;
        }

        var changes = TestGame.AtEveryChange(SignedInAtTheLastCafe, game =>
        {
            LevelDesigner.Instance.SubLevelIndex = 0;
            Player.LOLLIPOP = 150;
            var until = Stage.Time.Frame + (2 * GameTime.StepsPerSecond);
            game.LoseFocus().RunPastSaveNotices(() => Stage.Time.Frame >= until);
        }, (game, fault) =>
        {
            game.AwaitWelcome().SignIn(Mina).RunPastSaveNotices(() => true).Settle().Run(1).LoseFocus().Settle();
            var kept = Player.LOLLIPOP;
            Assert.Contains(kept, new[] { 100, 150 });
            Assert.Empty(wire.PostedTo("FetchDataMultiple"));
            Assert.DoesNotContain(StringConstant.Progress_From_Other_Device, game.ReadSaveNotices());
            game.Quit();
            Assert.Equal(kept, GainsOnTheServer(server).Lollipops);
        });
        Assert.True(changes >= 2, $"{changes} changes");
    }

    // Another device stored a copy with a gain while this one ran; this one's next save is refused, and it takes that copy.
    [Fact]
    public void A_refused_store_is_answered_once_with_the_accounts_copy_whatever_breaks_it_off()
    {
        using var servers = new FreshServers();
        TestServer server = null!;

        TestGame RunningWhileTheOtherStores()
        {
            server = servers.Next();
            string copy;
            (ProgressSummary, Reach) measures;
            using (var one = Reached(server, "1B", lollipops: 100).SignIn(Mina))
            {
                one.Quit();
                using (new TestGame().WithServer(server).Start().AwaitWelcome().SignIn(Mina).Settle())
                {
                }
                one.Start().AwaitWelcome();
                GameData.FacebookEnable = false;
                Player.LOLLIPOP = 160;
                one.LoseFocus();
                (copy, measures) = (one.Files.ReadText(Saves.Name), (ProgressSummary.OfDevice(), Reach.OfDevice()));
            }
            var two = new TestGame().WithServer(server);
            using (two.Start().AwaitWelcome().SignIn(Mina).Settle())
            {
            }
            two.Start().AwaitWelcome().SignIn(Mina).Settle();
            using (var other = new OtherDevice(server.Addresses, PlayerProfile.getInstance().UserID))
                other.Store(copy, measures.Item1, measures.Item2);
            return two;
        }

        var changes = TestGame.AtEveryChange(RunningWhileTheOtherStores, two =>
        {
            two.LoseFocus().RunPastSaveNotices(() => Player.LOLLIPOP == 160 || two.IsCutOff, seconds: 5);
            two.Run(1);
        }, (two, fault) =>
        {
            two.AwaitWelcome().SignIn(Mina).RunPastSaveNotices(() => true).Settle().Run(1).LoseFocus().Settle();
            Assert.Equal(160, Player.LOLLIPOP);
            two.Quit();
            Assert.Equal(160, GainsOnTheServer(server).Lollipops);
        });
        Assert.True(changes >= 2, $"{changes} changes");
    }

    private static (int Stars, int Lollipops) Gains() =>
        (Enumerable.Range(0, Player.maxLevels.Count).Sum(Player.GetAreaStarCount), Player.LOLLIPOP);

    private static (int Stars, int Lollipops) GainsOnTheServer(TestServer server)
    {
        using var newcomer = new TestGame().WithServer(server).Start().AwaitWelcome().SignIn(Mina).Settle();
        return Gains();
    }

    private static TestGame Reached(TestServer server, string level, int lollipops)
    {
        var game = new TestGame().WithServer(server).Start().AwaitWelcome().Reach(1, level);
        Player.LOLLIPOP = lollipops;
        return game;
    }
}
