/*
 * Drives the chef by taps and checks his queue of errands, the dishes in his hands and the
 * gestures he shows. Taps only queue work; it happens while the game is stepped, so tests either
 * run until he rests or stop early to catch him in the middle. What he did is read from his state
 * and hands, from the machines and from the sounds played.
 */
using static Simmerix.Dev.BeachCafe;
using static Simmerix.Game.Tests.Play.Cafe;

namespace Simmerix.Game.Tests.Play;

public class ChefTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stops_where_he_is_when_the_level_ends_and_leaves_his_taps_undone(bool won)
    {
        using var game = TestGame.InKitchen(location: 1, level: "4A");
        // Three steps set him walking to the bin while the potato is still waiting in his queue.
        game.Tap(Bin).Tap(Potato).Step(3);
        Assert.True(game.Chef.IsWalking());

        UIManager.Instance.OnGameOver(won);
        game.Run(3);

        // An idle fryer shows that the queued potato was never fetched.
        Assert.Equal((false, MACHINE_STATE.IDLE), (game.Chef.IsWalking(), TestGame.MachineAt(Fryer).MachineState));
        Assert.Equal(won ? 3 : 4, game.Chef.chefAnimator.Get("ChefState"));
    }

    [Fact]
    public void Cooks_and_tops_a_dish_in_the_order_of_the_taps()
    {
        using var game = TestGame.InKitchen(location: 1, level: "4A");
        // The fryer is tapped only when its chips are ready to be picked up, and the sauce comes
        // last because it needs chips in his hand to turn them into the saucy dish.
        game.Tap(Potato).WaitUntilReady(Fryer).Tap(Fryer).Tap(RedSauce).RunUntilChefRests();
        Assert.Equal(SaucyChips, game.Chef.HeldDishes.Single());
    }

    [Fact]
    public void Takes_no_taps_and_lets_nobody_in_until_his_intro_is_over()
    {
        using var game = TestGame.Fresh();
        GameData.Instance.FTUE = false;
        game.EnterKitchen(location: 1, level: "4A");
        Assert.Equal(Constant.OBJECTIVE_SCREEN, Constant.CurrentState);

        game.RunUntil(() => game.Chef.Active).Run(1).Tap(Potato);
        // The tap is dropped, not saved for later: he does not walk and the potato shows no tick.
        Assert.Equal((false, 0, 0), (game.Chef.IsWalking(), TestGame.MachineAt(Potato).TickCount, Manager.SpawnCount));

        game.RunUntilPlayStarts().Step(2);
        Assert.Equal((1, 1), (Manager.SpawnCount, game.TimesHeard(SoundId.Mumbrel_Hi)));
    }

    [Fact]
    public void The_first_dish_keeps_its_priority_when_he_turns_and_hands_it_on_when_it_goes()
    {
        using var game = With(Orders(SaucyChips));
        game.Tap(Potato).RunUntilChefRests().Holding(Coconut, Chips);
        var facing = game.Chef.Scale.X;

        game.Tap(Bin);
        // The sign of Scale.X is the side he faces, so the bin has to lie on the other side of him
        // from the potatoes.
        Assert.Equal(-facing, game.Chef.Scale.X);
        Assert.Equal((Coconut, 1), (game.Chef.getRightHandObject().id, game.Chef.getRightHandPriority()));

        game.RunUntilChefRests();
        // The bin takes the dish with priority, the coconut, and the mark passes to the chips left
        // in his other hand.
        Assert.Equal((Chips, Chef.THROW_DISH), (game.Chef.MarkedHand()?.id, game.Chef.State));
    }

    [Fact]
    public void Shrugs_only_at_the_end_of_his_queue_and_then_rests()
    {
        using var game = With(Orders(Chips));
        game.Tap(Bin).Tap(RedSauce).Tap(RedSauce).RunUntilChefRests();
        Assert.Equal(Chef.NOWORK, game.Chef.State);

        game.RunUntil(() => game.Chef.State == Chef.IDOL, seconds: 1);
        // Three visits with empty hands were useless, yet only the last one, with nothing queued
        // behind it, makes the sound.
        Assert.Equal(1, game.TimesHeard(SoundId.Mumbrel_NoWork));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Skips_a_customer_who_has_gone(bool walkingToThem)
    {
        using var game = With(Orders(Chips), Orders(Chips));
        var customer = game.WaitForCustomer();
        // An errand to the bin keeps the visit to the customer waiting in the queue; without it he
        // is already on his way there.
        if (!walkingToThem)
            game.Tap(Bin);
        game.Tap(customer).Tap(Potato);

        customer.Destroy();
        // Ready chips prove that the potato tapped after the vanished customer was still fetched.
        game.RunUntilChefRests().WaitUntilReady(Fryer);
    }

    [Fact]
    public void A_second_visit_is_not_lost_when_his_shrug_ends_on_the_way_to_it()
    {
        using var game = With(Orders(Chips));
        // A visit with empty hands ends in a shrug, and one step more leaves that shrug unfinished
        // when the next tap comes.
        game.Tap(RedSauce).RunUntilChefRests().Step();
        var sauce = TestGame.MachineAt(RedSauce);
        // Like a second unit of one kind: the same place for his queue, yet a long way off.
        sauce.ChefStandPosition -= new Vector2(1000, 0);

        game.Holding(Chips).Tap(RedSauce).RunUntilChefRests();
        Assert.Equal(SaucyChips, game.Chef.HeldDishes.Single());
    }

    [Fact]
    public void A_win_in_the_middle_of_a_gesture_is_still_celebrated()
    {
        using var game = With(Orders(Chips), Orders(Chips));
        // One step after serving he is still in the serving gesture, which the win then has to
        // interrupt or outlast.
        game.Serve(game.WaitForCustomer()).Step();
        Assert.Equal(Chef.SERVE, game.Chef.State);

        game.Chef.SetWinAnim(true);
        Assert.Equal("Happy", game.Run(1).Chef.chefAnimator.Tag);
    }
}
