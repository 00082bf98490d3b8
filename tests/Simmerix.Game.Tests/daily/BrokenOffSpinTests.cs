using Simmerix.Game.Tests.Economy;

namespace Simmerix.Game.Tests.Daily;

/// <summary>
/// A spin of the wheel, from the press to the prize's OK, broken off at each change on disk: after the next start the
/// prize is the player's once and the spin is used up, or nothing is won and the spin is offered again, and pays once.
/// </summary>
public sealed class BrokenOffSpinTests
{
    private static FortuneWheel Wheel => FortuneWheel.Instance!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spins_prize_is_paid_exactly_once_whatever_breaks_off_its_step(bool premium)
    {
        Holdings before = null!;
        Goods prize = default;

        TestGame AtTheWheel()
        {
            var game = TestGame.OnMap(1, "7A").PastTodaysWelcome();
            // What a start adds, it adds before the step.
            game.Step().Restart().RunPastSaveNotices(() => LevelManager.Instance is { IsAlive: true }).Run(3);
            Assert.True(QuiboConstant.FREE_SPIN_AVAILABLE);
            if (premium)
            {
                game.Map.OpenSpinWheelPopUpPanel();
                game.Run(1);
                Wheel.AfterReceivingReward(Ispremium: false);
                Purchaser.Instance.purchase(PURCHASE_ID.SPIN_PACK);
            }
            game.Run(2);
            before = Holdings.Now();
            return game;
        }

        void Spin(TestGame game) => prize = TakeASpin(game, premium);

        var changes = TestGame.AtEveryChange(AtTheWheel, Spin, (game, fault) =>
        {
            if (IsOffered(game))
            {
                Assert.Equal(before, Holdings.Now());
                Spin(game);
            }
            Assert.Equal(before.With(prize), Holdings.Now());
            Assert.False(IsOffered(game.Restart()), $"{fault}: offered again after it was paid");
            Assert.Equal(before.With(prize), Holdings.Now());
        });
        Assert.True(changes >= 3, $"{changes} changes");

        // Whether the spin is there to be had once the map has settled.
        bool IsOffered(TestGame game)
        {
            game.RunPastSaveNotices(() => LevelManager.Instance is { IsAlive: true }).Run(3);
            return premium ? QuiboConstant.SPIN_PACK_PURCHASED : QuiboConstant.FREE_SPIN_AVAILABLE;
        }
    }

    /// <summary>Spins the wheel, opened if need be, and takes its prize; answers what it was.</summary>
    internal static Goods TakeASpin(TestGame game, bool premium)
    {
        if (!game.Map.SpinWheelOpen)
            game.Map.OpenSpinWheelPopUpPanel();
        var spin = premium ? Wheel.Upgraded : Wheel.Normal;
        game.RunPastSaveNotices(() => TestGame.CanTap(spin));
        game.Tap(spin).RunPastSaveNotices(() => SpinRewardDesigner.PopUpOpened && SpinRewardScreen.Instance is not null);
        var prize = SpinRewardDesigner.Instance.GenericRewardsList.Single();
        var ok = SpinRewardScreen.Instance!.Ok;
        game.RunPastSaveNotices(() => TestGame.CanTap(ok)).Tap(ok).RunPastSaveNotices(() => !SpinRewardDesigner.PopUpOpened);
        game.Run(2);
        return prize;
    }
}
