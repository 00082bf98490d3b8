/*
 * Breaks off two online payments at successive changes on disk and checks that the player ends up
 * paid once. TestGame.AtEveryChange takes three steps: one builds the starting state, one performs
 * the payment, and one examines the game afterwards. The steps share captured variables, which the
 * first sets and the others compare against. A payment step is used again by the check when
 * nothing was paid, so it must work both in a fresh game and in one that was broken off.
 */
using static Simmerix.Game.Online.QUIBO_HTTP_STATE;
using static Simmerix.Game.Tests.Online.OnlineSteps;

namespace Simmerix.Game.Tests.Online;

/// <summary>
/// The first sign-in's gems and a friend's gift, broken off at each change on disk: after the next start each is the
/// player's once and not offered again, or not the player's and offered again, then paid once.
/// </summary>
public sealed class BrokenOffOnlineRewardTests
{
    private static GameData Player => GameData.Instance;

    [Fact]
    public void The_first_sign_ins_gems_are_paid_exactly_once_whatever_breaks_off_their_payment()
    {
        // Set anew by SignedOut for each round, so the check measures against that round's start.
        var gems = 0.0;

        TestGame SignedOut()
        {
            var game = TestGame.Online().ToMap();
            gems = Player.GEM;
            return game;
        }

        // A game killed on the way hears nothing more from the server, so it stops there.
        void SignInAndTakeTheGems(TestGame game)
        {
            // Waits for either outcome: the reward's Ok button can be tapped, or the game was cut
            // off and will never show it.
            game.SignIn(Mina).RunPastSaveNotices(() => TestGame.CanTap(game.Map.GameRewardPanel.Ok) || game.IsCutOff, seconds: 5);
            if (game.IsCutOff)
                return;
            game.Tap(game.Map.GameRewardPanel.Ok).RunPastSaveNotices(() => !GameRewardDesigner.PopUpOpened).Run(1);
            Assert.Equal(gems + 50, Player.GEM);
        }

        var changes = TestGame.AtEveryChange(SignedOut, SignInAndTakeTheGems, (game, fault) =>
        {
            // The payment is whole or absent; any other difference means that it was split or made
            // twice.
            var paid = Player.GEM - gems;
            Assert.True(paid is 0 or 50, $"{paid} gems paid");
            // Unpaid, the same sign-in must offer the gems again and pay them; paid, the map must
            // stay quiet.
            if (paid == 0)
                SignInAndTakeTheGems(ToMap(game));
            else
                Assert.False(IsOffered(ToMap(game).Settle()), $"{fault}: offered again after it was paid");

            // A second restart shows that the outcome was saved and did not just hold in memory.
            Assert.False(IsOffered(ToMap(game.Restart()).Settle()), $"{fault}: offered again after it was paid");
            Assert.Equal((gems + 50, true, false), (Player.GEM, Player.IsFacebookRewardGiven, QuiboConstant.GiveFbReward));
        });
        // Guards against an empty pass: with too few changes on disk, hardly any break would have
        // been tried.
        Assert.True(changes >= 3, $"{changes} changes");
    }

    [Fact]
    public void A_friends_gift_is_paid_exactly_once_whatever_breaks_off_its_collection()
    {
        // Each round gets its own server, so a gift collected or left over in one round can't
        // affect the next.
        using var servers = new FreshServers();
        var (before, after) = ("", "");

        TestGame GiftWaiting()
        {
            var server = servers.Next();
            // Mina's game sends the gift and is disposed before Otto's starts, because the
            // player's record is reached through one static instance.
            using (var mina = new TestGame().WithServer(server))
            {
                var map = mina.Start().AwaitWelcome().ToMap().Tap(MapScreen.Instance.FriendsButton).Run(0.3f).Map;
                mina.Tap(map.FacebookLoginPanel.Content.ConnectButton).PickPerson(Mina).Run(0.3f);
                var row = mina.Tap(map.FacebookContinuePanel.Content.ContinueButton).Run(0.5f).RowOf(Otto, collects: false);
                mina.Tap(row.Action).Settle();
            }

            var otto = new TestGame().WithServer(server).Start().AwaitWelcome().ToMap();
            // Marks the sign-in gems as already given, so that only the friend's gift can change
            // what Otto owns. Saving puts this and the emptied supply on disk before the payment
            // starts.
            Player.IsFacebookRewardGiven = true;
            Player.SubEnergy(Player.ENERGY);
            Player.saveData();
            otto.SignIn(Otto).Ask(RECIEVE_GIFTS).Run(1);
            // The gift may be coins or supplies. The expected total adds to just one of them: with
            // coins, the supplies stay as they were.
            var coins = Assert.Single(GiftPlayerProfile.giftsRecieved).GiftId == GiftsSentData.Gift_Coins;
            before = Owned();
            after = Owned(Player.COIN + (coins ? GiftPlayerProfile.coinsGiftCount : 0),
                Player.ENERGY + (coins ? 0 : GiftPlayerProfile.energyGiftCount));
            return otto;
        }

        // A game killed on the way hears nothing more from the server, so it stops there.
        void Collect(TestGame game)
        {
            game.RunPastSaveNotices(() => TestGame.CanTap(MapScreen.Instance.FriendsButton)).Tap(MapScreen.Instance.FriendsButton);
            var row = game.Run(0.5f).RowOf(Mina, collects: true);
            game.Tap(row.Action).RunPastSaveNotices(() => TestGame.CanTap(game.Map.GameRewardPanel.Ok) || game.IsCutOff);
            if (game.IsCutOff)
                return;
            game.Tap(game.Map.GameRewardPanel.Ok).RunPastSaveNotices(() => !GameRewardDesigner.PopUpOpened).Run(1);
            Assert.Equal(after, Owned());
        }

        TestGame.AtEveryChange(GiftWaiting, Collect, (game, fault) =>
        {
            var owned = Owned();
            // Compares the whole holdings, so a gift that was only partly paid matches neither
            // side.
            Assert.True(owned == before || owned == after, $"{owned}, before {before}, after {after}");
            ToMap(game).Settle().Ask(RECIEVE_GIFTS);
            if (owned == before)
            {
                // If nothing was paid, the server must still hold the gift, or it would be lost.
                Assert.Single(GiftPlayerProfile.giftsRecieved);
                Collect(game);
            }
            Assert.Empty(GiftPlayerProfile.giftsRecieved);
            Assert.Equal(after, Owned());

            // After a restart the server is asked again: the gift must not come back and the
            // holdings must not move.
            ToMap(game.Restart()).Settle().Ask(RECIEVE_GIFTS);
            Assert.Empty(GiftPlayerProfile.giftsRecieved);
            Assert.Equal(after, Owned());
        });
    }

    private static TestGame ToMap(TestGame game)
    {
        // Turned off so that nothing else opens over the map and gets in the way of the reward or
        // the taps.
        Player.FTUE = QuiboConstant.FREE_SPIN_AVAILABLE = false;
        TestGame.SkipAutomaticPopups();
        return game.ReturnToMap();
    }

    // Whether the map opens its reward popup within a few seconds.
    private static bool IsOffered(TestGame game)
    {
        // Looks before each step, so a popup already waiting counts at once. Both flags are
        // needed, as one covers a popup still to be created and the other an open one.
        for (var frame = 0; frame < 5 * GameTime.StepsPerSecond; frame++, game.Step())
        {
            if (GameRewardDesigner.createPopUp || GameRewardDesigner.PopUpOpened)
                return true;
        }
        return false;
    }

    private static string Owned() => Owned(Player.COIN, Player.ENERGY);

    /// <summary>
    /// Gems are always read live, so a gift that changed them would fail the comparison too.
    /// </summary>
    private static string Owned(double coins, double supplies) => $"{coins} coins, {Player.GEM} gems, {supplies} supplies";
}
