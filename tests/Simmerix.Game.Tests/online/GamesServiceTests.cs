/*
 * Drives the games-service panels through the real map buttons: progress is put straight into the
 * service, then the test taps its way from the map to the achievements, back, and on to the
 * leaderboard. What the player would read on screen is checked against what was put in.
 */
namespace Simmerix.Game.Tests.Online;

public sealed class GamesServiceTests
{
    private static GooglePlayGamesServices Service => GooglePlayGamesServices.Instance;

    [Fact]
    public void The_trophy_button_signs_in_and_shows_the_achievements_won_and_the_scores_kept()
    {
        using var game = TestGame.OnMap();
        GooglePlayGamesServices.isAchievemntAcquiry[(int)GooglePlayGamesServices.Achievement.BeachCafeWin] = true;
        // Twelve separate increments make the "12" that the leaderboard must show below.
        foreach (var _ in Enumerable.Range(0, 12))
            Service.IncrementCustomerCount();
        Service.AddCoins(4321);

        game.Tap(MapScreen.Instance.GamesServiceButton).Run(0.5f);
        Assert.True(Service.IsSignIn() && game.Map.GpsPanel.Content.IsShown);

        game.Tap(ButtonSaying(StringConstant.Achievements)).Run(0.5f);
        var achievements = game.Map.GpsAchievementsPanel.Content;
        Assert.True(achievements.IsShown);
        Assert.Contains(StringConstant.Win_every_level_of_XX.Replace("XX", StringConstant.Beach_Cafe), TestGame.ShownTexts());
        Assert.Contains(StringConstant.Serve_XX_customers.Replace("XX", "1000"), TestGame.ShownTexts());
        // One achievement is won, and exactly eleven sprites must still be drawn grey.
        Assert.Equal(11, achievements.Descendants().OfType<Sprite>().Count(sprite => sprite.Grey));

        game.Back().Run(0.5f);
        Assert.False(achievements.IsShown);
        Assert.True(game.Map.GpsPanel.Content.IsShown);
        game.Tap(ButtonSaying(StringConstant.LeaderBoard)).Run(0.5f);
        Assert.Contains("12", TestGame.ShownTexts());
        Assert.Contains("4321", TestGame.ShownTexts());
    }

    /// <summary>
    /// Takes the last shown label with these words, then the button around it.
    /// </summary>
    private static Button ButtonSaying(string words) =>
        TestGame.Shown<Label>().Last(label => label.Text == words).Ancestor<Button>()!;
}
