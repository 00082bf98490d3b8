/*
 * Checks the popups that hand out rewards: how they queue, what Ok grants and what is stored. The
 * tests schedule popups through the designer, run the game past the wait, tap Ok and compare the
 * balances. Some then call Start, which brings the game up again from storage and shows that the
 * grant was saved.
 */
using static Simmerix.Game.Design.GAME_REWARD_TYPE;

namespace Simmerix.Game.Tests.Economy;

public class RewardPopupTests : EconomyTest
{
    private static GameRewardDesigner Scheduler => GameRewardDesigner.Instance;
    private static Button Ok => GameRewardScreen.Instance!.Ok;

    [Fact]
    public void Ok_grants_what_is_shown_once_and_a_reward_that_came_meanwhile_gets_its_own_popup()
    {
        using var game = TestGame.OnMap();
        // The same place as the 0, 0, 2 passed to CreateLevelPopUp, so the expected amounts come
        // from the game's own data.
        var reward = Scheduler.areaRewardData[0].levelRewardData[0].subLevelRewardData[2];
        SetBalances();
        GameData.RemoveScaleDown = true;
        Scheduler.CreateLevelPopUp(0, 0, 2, transitKey: false);
        game.Run(1);

        // Scheduled while the level reward is still open, which must not replace what that popup
        // grants.
        Scheduler.CreatePopUp(REWARD_POPUP_TYPE.GEMS, 40, wait: 1, "From a friend");
        // The second tap falls while the popup is closing and must not pay again.
        game.Run(2).Tap(Ok).Tap(Ok).Run(0.5f);
        Assert.Equal((reward.CoinRewardValue, reward.GemRewardValue), (Data.COIN, Data.GEM));

        game.Run(1);
        Assert.Contains("From a friend", TestGame.ShownTexts());
        game.Tap(Ok).Run(0.5f).Start();
        Assert.Equal(reward.GemRewardValue + 40, Data.GEM);
    }

    [Fact]
    public void A_reward_that_another_takes_the_place_of_before_it_opens_is_paid_all_the_same()
    {
        using var game = TestGame.OnMap();
        SetBalances();
        Scheduler.CreatePopUp(REWARD_POPUP_TYPE.GEMS, 40, wait: 1, "From a friend");
        // Comes before the first popup's one-second wait is over and takes its place, so the gems
        // are never shown.
        Scheduler.CreatePopUp(REWARD_POPUP_TYPE.COINS, 30, wait: 1, "");

        game.Run(2);
        Assert.DoesNotContain("From a friend", TestGame.ShownTexts());
        // One Ok settles both: 30 coins from the popup and 40 gems from the reward it displaced.
        game.Tap(Ok).Run(2);
        Assert.Equal((false, 30, 40), (GameRewardScreen.Instance!.IsShown, Data.COIN, Data.GEM));
        game.Start();
        Assert.Equal((30, 40), (Data.COIN, Data.GEM));
    }

    [Fact]
    public void A_bundle_counts_its_time_in_steps_of_fifteen_seconds()
    {
        using var game = TestGame.OnMap();
        var seconds = Data.EXTRA_TIME;
        Scheduler.GenericRewardsList.AddRange(TIME, BOOSTER, AVATAR);
        // Two steps of fifteen seconds make 30; the popup shows the steps, "+2", and the balance
        // gets the seconds.
        Scheduler.GenericTimeCount = 2;
        Scheduler.SetGenericBoostersId(POWERUP_ID.TIP, 3);
        Scheduler.CreateGenericPopUp(0, "");

        game.Run(1);
        Assert.Contains("+2", TestGame.ShownTexts());
        game.Tap(Ok);

        Assert.Equal(seconds + 30, Data.EXTRA_TIME);
        // The tip goes from 2 to 5 by the three granted, and the other power-ups keep their 2.
        Assert.Equal([2, 5, 2], PowerUps);
    }

    [Fact]
    public void News_of_a_decorative_leads_on_to_buying_it()
    {
        using var game = TestGame.OnMap(level: "4A");
        Scheduler.CreateDecorativePopUp(REWARD_POPUP_TYPE.Decorative, DecorativeId.SurfBoard);

        // Ok closes the news and opens the decorative's own menu, whose button makes the purchase.
        game.Run(1).Tap(Ok).Run(0.5f).Tap(DecorativeMenu.instance!.Item!.Buy).Run(0.5f);

        Assert.False(game.Map.DecorativePanelOpen);
        game.Start();
        Assert.True(Data.IsDecorativePurChased(DecorativeId.SurfBoard));
    }
}
