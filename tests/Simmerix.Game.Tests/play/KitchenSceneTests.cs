/*
 * Plays the kitchen through the Cafe helpers to check that a reload leaves nothing of the old
 * level behind and that a crowded counter costs no memory, and shows the hostess alone to check
 * her outfit.
 */
using static Simmerix.Game.Tests.Play.Cafe;

namespace Simmerix.Game.Tests.Play;

public class KitchenSceneTests
{
    [Fact]
    public void Loading_the_kitchen_again_starts_the_level_afresh()
    {
        using var game = With(Orders(Chips), Orders(Chips));
        game.Serve(game.WaitForCustomer()).Run(1).Holding(Coconut);
        Assert.True(Manager.IsNewReceipe(Chips));

        Scenes.Load(Scenes.FirstKitchen);
        // Two steps let the new scene set its state up before the statics are read; they outlive a
        // scene, so the load has to reset them.
        game.Step(2);
        Assert.Equal((Constant.OBJECTIVE_SCREEN, 0), (Constant.CurrentState, Constant.CurrentLevelTarget));
        Assert.False(Manager.IsNewReceipe(Chips));

        game.RunUntilPlayStarts();
        Assert.Empty(game.Chef.HeldDishes);
        game.Serve(game.WaitForCustomer()).RunUntil(() => Constant.CurrentDisplayLevelTarget == Price(Chips));
    }

    [Fact]
    public void A_full_counter_waits_without_allocating()
    {
        using var game = With(Orders(Chips), Orders(Coconut), Orders(Chips, Coconut), Orders(SaucyChips));
        game.RunUntil(() => game.Customers.Count == 4).Holding(Chips).Run(1);

        // The second run beforehand lets the four arrivals settle. The count is for this thread
        // alone, so only work done on the test's own thread is measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_hostess_wears_every_part_of_the_first_outfit_but_hat_and_goggles()
    {
        using var game = TestGame.Showing(() => new ObjectiveLadyScript());
        var lady = TestGame.Shown<ObjectiveLadyScript>().Single();
        Assert.Equal(["hatObj", "googlesObj"], ObjectiveLadyScript.OutfitParts.Where(part => lady.Part(part).Picture is null));
    }
}
