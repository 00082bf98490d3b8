/*
 * Tests when the game asks for a rating, promotes a sibling game and offers a hint, with counts
 * that carry over restarts of one TestGame.
 */
namespace Simmerix.Game.Tests.State;

public class PromptTests
{
    private static GameData Data => GameData.Instance;

    [Fact]
    public void A_rating_is_asked_for_from_level_eight_on_ever_more_rarely_and_six_times_at_most()
    {
        using var game = TestGame.Fresh();
        for (Data.UserCurrentLevel = 0; Data.UserCurrentLevel < 7; Data.UserCurrentLevel++)
            Assert.False(Data.isRateUsAvailable());

        var before = Checks(8);
        Constant.PrevousState = Constant.RATE_US_SCREEN;
        // Checks made straight after the rating screen answer no and leave the count alone: the
        // prompts fall on checks 0, 3, 6, 12, 18 and 24 of the other 40.
        Assert.Equal("...", Checks(3));
        game.Restart();

        Assert.Equal("R..R..R.....R.....R.....R...............", before + Checks(32));

        static string Checks(int count) =>
            string.Concat(Enumerable.Range(0, count).Select(_ => Data.isRateUsAvailable() ? 'R' : '.'));
    }

    [Theory]
    [InlineData(false, false, "010")]
    [InlineData(true, false, "111")]
    [InlineData(false, true, "000")]
    [InlineData(true, true, "010")]
    public void The_missing_sibling_game_is_promoted_and_hints_come_every_other_run(bool first, bool second, string promoted)
    {
        using var game = new TestGame();
        if (first)
            game.Phone.InstalledPackages.Add(game.Config.SiblingGames.Ovelune);
        if (second)
            game.Phone.InstalledPackages.Add(game.Config.SiblingGames.Glendary);

        for (var run = 0; run < 3; run++)
        {
            game.Restart();
            Data.CheckForHint = true;
            // Each digit is the promoted id for that run: 0 and 1 take turns unless just one of
            // the games is installed, which fixes the id.
            Assert.Equal((promoted[run] - '0', run != 1), (QuiboConstant.CROSS_PROMO_ID, Data.IsHintPopUpAvailable()));
        }
    }
}
