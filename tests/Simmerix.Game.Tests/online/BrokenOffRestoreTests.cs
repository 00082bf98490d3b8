using static Simmerix.Game.Tests.Online.OnlineSteps;

namespace Simmerix.Game.Tests.Online;

/// <summary>
/// A new device that signs in to an account which got further, broken off at each change on disk: whatever the new device
/// kept, the account's progress is whole on the server and reaches the next device that signs in.
/// </summary>
public sealed class BrokenOffRestoreTests
{
    private static GameData Player => GameData.Instance;

    [Fact]
    public void A_sign_in_that_restores_an_accounts_progress_loses_it_nowhere_whatever_breaks_it_off()
    {
        using var servers = new FreshServers();
        TestServer server = null!;

        TestGame NewDeviceOfAnAccountThatGotFurther()
        {
            server = servers.Next();
            using (Device(server, level: 3, lollipops: 111).SignIn(Mina))
            {
            }
            return Device(server, level: 1, lollipops: 0);
        }

        // A game killed on the way hears nothing more from the server, so it stops there.
        void SignIn(TestGame game)
        {
            game.SignIn(Mina).RunPastSaveNotices(() => Player.LOLLIPOP == 111 || game.IsCutOff, seconds: 5);
            game.Run(1);
        }

        var changes = TestGame.AtEveryChange(NewDeviceOfAnAccountThatGotFurther, SignIn, (game, fault) =>
        {
            // The restarted device carries on as its player would: signed in, playing on, and put away.
            game.AwaitWelcome().SignIn(Mina).Settle().Run(1).LoseFocus().Settle();
            Assert.Equal((3, 111), (Player.UnlockedLevel, Player.LOLLIPOP));
            game.Quit();

            using var third = Device(server, level: 1, lollipops: 0).SignIn(Mina).Settle();
            Assert.Equal((3, 111), (Player.UnlockedLevel, Player.LOLLIPOP));
        });
        Assert.True(changes >= 10, $"{changes} changes");
    }

    private static TestGame Device(TestServer server, int level, int lollipops)
    {
        var game = new TestGame().WithServer(server).Start().AwaitWelcome();
        (Player.UnlockedLevel, Player.LOLLIPOP) = (level, lollipops);
        return game;
    }
}
