namespace Simmerix.Game.Tests.Play;

/// <summary>
/// A first win, from the result that pays its coins, gems, ticket and star to the popup on the map that pays its reward,
/// broken off at each change on disk: after the next start the whole win is the player's once and not offered again, or
/// none of it is, and the level won again pays it once.
/// </summary>
public sealed class BrokenOffResultTests
{
    private const int Location = 2;
    private const string Level = "16C";
    private const int LevelCoins = 80;

    private static GameData Player => GameData.Instance;

    /// <summary>What the player owns, counting what is on its way to the counters, as a save does.</summary>
    private static Balances Now
    {
        get
        {
            var (level, subLevel) = SubLevelId.Parse(Level);
            return new(
                Player.COIN + Unlanded.Of(Balance.Coins), Player.GEM + Unlanded.Of(Balance.Gems),
                Player.TICKET + Unlanded.Of(Balance.Tickets), Player.GetSubLevelStarCount(Location - 1, level, subLevel));
        }
    }

    [Fact]
    public void A_first_win_and_its_reward_are_paid_exactly_once_whatever_breaks_off_its_step()
    {
        var (before, paid) = (default(Balances), default(Balances));

        TestGame BeforeTheEnd()
        {
            var game = TestGame.OnMap(Location, Level, TestGame.Everything with { MaxAreaOpen = Location }).PastTodaysWelcome();
            before = Now;
            return game.StartLevel(Level).RunUntilPlayStarts();
        }

        var changes = TestGame.AtEveryChange(BeforeTheEnd, game => paid = Win(game), (game, fault) =>
        {
            ToTheMap(game);
            Assert.False(IsOffered(), $"{fault}: the reward offered again, with {Now}");
            if (Now.Stars == 0)
            {
                Assert.Equal(before, Now);
                Win(game.EnterKitchen(Location, Level).RunUntilPlayStarts());
            }
            Assert.Equal(paid, Now);

            ToTheMap(game.Restart());
            Assert.False(IsOffered(), $"{fault}: offered again after it was paid");
            Assert.Equal(paid, Now);
        });
        Assert.True(changes >= 3, $"{changes} changes");

        var (level, subLevel) = SubLevelId.Parse(Level);
        var reward = GameRewardDesigner.Instance.areaRewardData[Location - 1].levelRewardData[level].subLevelRewardData[subLevel];
        Assert.Equal(before.Gems + 2 + subLevel + reward.GemRewardValue, paid.Gems);
        Assert.Equal(before.Coins + LevelCoins + reward.CoinRewardValue, paid.Coins);
        Assert.Equal((before.Tickets + 1, 1), (paid.Tickets, paid.Stars));
    }

    private static GameRewardScreen? Popup => TestGame.Shown<GameRewardScreen>().SingleOrDefault();

    private static bool IsOffered() => GameRewardDesigner.createPopUp || Popup is not null;

    private static void ToTheMap(TestGame game) =>
        game.RunPastSaveNotices(() => GameManager.Instance is { IsAlive: true }).Run(3);

    // Wins the level, takes its result and then its reward on the map, and tells what the player owns at the end.
    private static Balances Win(TestGame game)
    {
        Constant.CurrentLevelCoins = LevelCoins;
        var result = game.FinishLevel(LevelDesigner.Instance.MaxLevelTarget);
        game.RunPastSaveNotices(() => TestGame.CanTap(result.NextButton)).Run(1);
        game.Tap(result.NextButton).RunPastSaveNotices(() => Popup is { } shown && TestGame.CanTap(shown.Ok)).Run(1);
        game.Tap(Popup!.Ok).RunPastSaveNotices(() => Popup is null).Run(2);
        return Now;
    }

    private readonly record struct Balances(double Coins, double Gems, double Tickets, int Stars);
}
