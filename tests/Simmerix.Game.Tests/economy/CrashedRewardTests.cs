using static Simmerix.Game.Tests.Online.OnlineSteps;

namespace Simmerix.Game.Tests.Economy;

/// <summary>A reward marked as given, killed a moment after it shows or is accepted, is found owned or offered again.</summary>
public sealed class CrashedRewardTests : EconomyTest
{
    private static RewardManager Bonus => RewardManager.Instance;

    public static TheoryData<string> Rewards =>
        ["daily bonus", "daily bonus chest", "doubled bonus chest", "first win", "login gems"];

    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_reward_marked_as_given_is_the_players_after_a_crash_just_after_it_shows(string reward)
    {
        using var game = Prepare(reward);
        var (coins, gems) = (Data.COIN, Data.GEM);
        var owned = Show(game, reward);

        game.Run(0.1f);
        game.Start();

        Assert.True(owned(Data.COIN - coins, Data.GEM - gems), $"{reward}: {Data.COIN - coins} coins, {Data.GEM - gems} gems");
    }

    private static TestGame Prepare(string reward) => reward switch
    {
        "first win" => TestGame.OnMap(1, "1A").StartLevel("1A").RunUntilPlayStarts(),
        "login gems" => TestGame.Online().ToMap(),
        _ => ComeBackTomorrow(),
    };

    // Each answers, after the restart, whether the reward is the player's (coins and gems gained) or will be offered again.
    private static Func<double, double, bool> Show(TestGame game, string reward)
    {
        switch (reward)
        {
            case "first win":
                var result = game.FinishLevel(LevelDesigner.Instance.MaxLevelTarget);
                game.Run(1).Tap(result.NextButton).RunUntil(() => GameRewardDesigner.PopUpOpened);
                var (levelCoins, prize) = (Data.COIN, GameRewardDesigner.Instance.GetLevelInfo().CoinRewardValue);
                return (_, _) => Data.COIN == levelCoins + prize && prize > 0;
            case "login gems":
                game.SignIn(Mina).RunUntil(() => GameRewardDesigner.PopUpOpened, seconds: 5);
                return (_, gems) => gems == 50;
        }

        // The day's coins, as the popup shows them, are the player's only once its chest pays them; until then the day is
        // owed, and offered again by its popup.
        var (day, number) = (Bonus.PresentCoins, Bonus.presentDay);
        if (reward == "daily bonus")
            return (coins, _) => coins == 0 && RewardEngine.OwedDay == number;
        var claim = game.Map.DailyBonusPanel.Content.Claim;
        game.RunUntil(() => TestGame.CanTap(claim)).Tap(claim).Run(0.5f);
        var doubled = reward == "doubled bonus chest";
        if (doubled || game.Map.ExtraRewardPopOpen)
            game.Map.OpenCongratiuationPanel(doubled);
        game.Run(0.5f).Tap(game.Map.CongratulationPanel.Content.Ok);
        return (coins, _) => RewardEngine.OwedDay == RewardManager.NoDay
            ? coins == day * (doubled ? 2 : 1)
            : coins == 0 && RewardEngine.OwedDay == number && RewardManager.REWARD_2X == doubled;
    }

    private static TestGame ComeBackTomorrow()
    {
        var game = TestGame.OnMap(1, "5A").PastTodaysWelcome();
        return game.Restart(TimeSpan.FromDays(1)).RunUntil(() => GameManager.Instance is { DailyBonusPopOpen: true });
    }
}
