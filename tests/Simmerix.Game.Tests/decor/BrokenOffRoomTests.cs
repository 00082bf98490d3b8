/*
 * Replays two gift-giving steps, a finished room's reward and a new room's free tickets, with a
 * break at each change they make on disk. TestGame.AtEveryChange gets a function that builds the
 * starting state, the step to break off, and a check to run afterwards. The check first finds out
 * how far the step got, completes it if needed, and then restarts once more to show that the
 * outcome was saved. The helpers that take a gift serve both as the step under test and as its
 * repetition.
 */
using System.Text.Json.Nodes;

namespace Simmerix.Game.Tests.Decor;

/// <summary>
/// A room's gifts, broken off at each change on disk of the step that gives them: after the next start they are the
/// player's once and not offered again, or not the player's and offered again, and then paid once.
/// </summary>
public sealed class BrokenOffRoomTests
{
    private const int Coins = 1500;
    private const int Gems = 10;

    private static GameData Player => GameData.Instance;
    private static Button NoticeButton => TestGame.Shown<RoomNotice>().Single().startButton;
    /// <summary>
    /// Adds up the three kinds, so that one more power-up can be checked without knowing which kind
    /// was given.
    /// </summary>
    private static double PowerUps => Player.gameData.PowerDontBurn + Player.gameData.PowerDoubleMoney
        + Player.gameData.PowerInstantCook;

    [Fact]
    public void A_finished_rooms_reward_is_paid_exactly_once_whatever_breaks_off_its_step()
    {
        // Filled in again each time the starting state is built, so the check compares with the
        // balances just before the broken step.
        var (coins, gems, powerUps) = (0.0, 0.0, 0.0);

        TestGame Finished()
        {
            var game = Started(TestGame.BeforeRooms());
            Player.SetRoomIntroduced(0, true);
            // Writing the full gift points into the record makes the room complete without buying
            // its pieces.
            Player.SetRoomDecorData(0, new JsonObject { ["TotalGiftPoints"] = RoomPlan.Of(0).MaxGiftPoints });
            game.EnterRoom(0).RunUntil(() => game.RoomPages.currentPage == DECOR_UI.RoomComplete).Run(0.5f);
            (coins, gems, powerUps) = (Player.COIN, Player.GEM, PowerUps);
            return game;
        }

        var changes = TestGame.AtEveryChange(Finished, game =>
        {
            game.Tap(NoticeButton);
            TakeThePopup(game);
        }, (game, fault) =>
        {
            ToTheMap(game);
            // Three outcomes are possible: not marked, so nothing was paid and the room celebrates
            // again; marked with the popup waiting on the map, whose Ok pays; or marked and
            // already paid.
            if (!Player.IsRoomDataRewarded(0))
            {
                // Not given: the room celebrates again on the next visit.
                Assert.Equal((coins, gems, powerUps), (Player.COIN, Player.GEM, PowerUps));
                Assert.False(IsPopupShown(), $"{fault}: the reward offered on the map before the room was marked");
                game.EnterRoom(0).RunPastSaveNotices(() => game.RoomPages.currentPage == DECOR_UI.RoomComplete).Run(0.5f);
                game.Tap(NoticeButton);
                TakeThePopup(game);
            }
            else if (IsPopupShown())
            {
                Assert.Equal((coins, gems, powerUps), (Player.COIN, Player.GEM, PowerUps));
                TakeThePopup(game);
            }
            Assert.Equal((coins + Coins, gems + Gems, powerUps + 1), (Player.COIN, Player.GEM, PowerUps));

            ToTheMap(game.Restart());
            Assert.False(IsPopupShown(), $"{fault}: offered again after it was paid");
            game.EnterRoom(0).Run(3);
            Assert.Equal(DECOR_UI.None, game.RoomPages.currentPage);
            Assert.Equal((coins + Coins, gems + Gems, powerUps + 1), (Player.COIN, Player.GEM, PowerUps));
        });
        // Guards against an empty pass: if the step wrote less often than this, hardly any break
        // would have been tried.
        Assert.True(changes >= 3, $"{changes} changes");
    }

    [Fact]
    public void A_rooms_free_tickets_are_given_exactly_once_whatever_breaks_off_their_step()
    {
        var tickets = 0.0;

        TestGame AtTheDoor()
        {
            var game = Started(TestGame.BeforeRooms());
            tickets = Player.TICKET;
            return game.EnterRoom(0);
        }

        var changes = TestGame.AtEveryChange(AtTheDoor, TakeTheTickets, (game, fault) =>
        {
            ToTheMap(game);
            // The introduced mark and the tickets must agree after a break. A mark without tickets
            // would lose the gift, and tickets without a mark would let it be taken twice.
            var given = Player.IsRoomIntroduced(0);
            Assert.Equal(given ? tickets + DecorUIHandler.FreeTickets : tickets, Player.TICKET);
            game.EnterRoom(0);
            Assert.Equal(!given, IsIntroduced(game));
            if (!given)
                TakeTheTickets(game);
            Assert.Equal(tickets + DecorUIHandler.FreeTickets, Player.TICKET);

            ToTheMap(game.Restart());
            Assert.False(IsIntroduced(game.EnterRoom(0)), $"{fault}: the tickets offered again after they were given");
            Assert.Equal(tickets + DecorUIHandler.FreeTickets, Player.TICKET);
        });
        Assert.True(changes >= 3, $"{changes} changes");
    }

    // Whether the room greets the player with its introduction, whose close gives the tickets.
    private static bool IsIntroduced(TestGame game) =>
        game.RunPastSaveNotices(() => true).Run(1).RoomPages.currentPage == DECOR_UI.IntroDuction;

    private static void TakeTheTickets(TestGame game)
    {
        game.Tap(NoticeButton).RunPastSaveNotices(() => !FlyObjectController.Instance.isEffectPlaying()).Run(1);
    }

    /// <summary>The game as a player who has taken today's bonus finds it at a start.</summary>
    private static TestGame Started(TestGame game)
    {
        game.PastTodaysWelcome();
        // Quits before starting again, so the state set up above goes through an orderly close
        // before a fresh start reads it.
        game.Step().Quit().Start();
        ToTheMap(game);
        return game;
    }

    private static bool IsPopupShown() => TestGame.Shown<GameRewardScreen>().Any();

    /// <summary>
    /// Runs on for a while once the map is alive, because callers ask straight afterwards whether a
    /// popup is shown, and it needs time to open.
    /// </summary>
    private static void ToTheMap(TestGame game) =>
        game.RunPastSaveNotices(() => GameManager.Instance is { IsAlive: true }).Run(5);

    /// <summary>
    /// Waits until Ok can be tapped, not merely until the popup is shown, and returns after the
    /// popup has gone, so the balances can be compared at once.
    /// </summary>
    private static void TakeThePopup(TestGame game)
    {
        game.RunPastSaveNotices(() => IsPopupShown() && TestGame.CanTap(TestGame.Shown<GameRewardScreen>().Single().Ok));
        game.Run(1).Tap(TestGame.Shown<GameRewardScreen>().Single().Ok);
        game.RunPastSaveNotices(() => !IsPopupShown()).Run(2);
    }
}
