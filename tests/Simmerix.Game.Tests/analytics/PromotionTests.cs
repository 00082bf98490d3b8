/*
 * Checks the promotion of sibling games: the banner moves on by one game at each start, and
 * installing the promoted game pays a reward a single time.
 */
namespace Simmerix.Game.Tests.Analytics;

public sealed class PromotionTests
{
    [Fact]
    public void Banners_take_turns_across_runs_and_lead_to_their_own_game()
    {
        using var game = TestGame.Fresh();
        // Five starts over four games, so the last one shows the wrap from 3 back to 0.
        foreach (var expected in (int[])[0, 1, 2, 3, 0])
        {
            game.Restart().Phone.OpenedLinks.Clear();
            game.Tap(Stage.Keep(new Canvas(Layers.System)).Add(new QuiboGameAdManager()));
            Assert.Equal($"market://details?id={game.Config.SiblingGames.All[expected]}", game.Phone.OpenedLinks[0]);
        }
    }

    [Fact]
    public void Installing_the_promoted_game_pays_once()
    {
        using var game = TestGame.OnMap();
        var coins = GameData.Instance.COIN;
        QuiboConstant.CROSS_PROMO_ID = 1;
        // This sibling is not the one promoted under id 1, so its installation leaves the popup
        // open.
        game.Phone.InstalledPackages.Add(game.Config.SiblingGames.Ovelune);
        game.Map.ovAdsPanel.Open();
        Assert.True(game.Run(1).Map.OvelunePopOpen);

        game.Phone.InstalledPackages.Add(game.Config.SiblingGames.Glendary);
        Assert.False(game.Run(2).Map.OvelunePopOpen);
        // Opened again with the game already installed, the popup must not add a second 1000.
        game.Map.ovAdsPanel.Open();
        game.Run(2);

        Assert.Equal(coins + 1000, GameData.Instance.COIN);
    }
}
