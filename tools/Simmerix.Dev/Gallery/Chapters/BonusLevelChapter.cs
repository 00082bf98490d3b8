/*
 * Plays one bonus level twice in a single game and photographs each stage: first with its
 * tutorials up to the result, then again after the purchase button in the confirmation, up to the
 * golden result. Every step starts from the screen that the one before it left behind, so the
 * order of taps and backs is fixed. The local Shot runs half a second first, so that a screen can
 * settle.
 */
namespace Simmerix.Dev;

/// <summary>The bonus level from the map through its tutorials and result to a golden replay.</summary>
public sealed class BonusLevelChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = TestGame.BeforeBonusLevel();
        game.Tap(MapScreen.Instance.BonusButton);
        Shot("panel-free");
        game.Back().Run(1).EnterBonusLevel(tutorials: true, () => Shot("start"));

        var help = BonusHelpGenerator.Instance;
        game.Step(2).FollowTutorial(() => help.StepCount == 1);
        Shot("tutorial-dish");
        game.FollowTutorial(() => help.View.TochToContinueObject.Active);
        Shot("tutorial-tray");
        game.PlayBonusLevel(0.7f, () => BonusCustomerManager.instance.currentTime < 26 && game.Tray.Dishes.Count == 0).Run(2.5f);
        // Picks the customer with the most wanted dishes. The picture comes ten steps after the
        // tap, without Shot's extra half second.
        game.TapRecipe(game.BonusCustomers.MaxBy(customer => customer.Wanted.Count)!.Wanted[0]).Step(10);
        gallery.Shot("bonus-play");

        // What remains are selected recipes that no present customer wants; First throws if there
        // are none.
        var unwanted = BonusLevelDeseigner.Instance.SelectedRecipes.Except(game.BonusCustomers.SelectMany(guest => guest.Wanted));
        game.TapRecipe(unwanted.First()).Run(0.5f);
        Shot("tutorial-trash");
        game.FollowTutorial().Run(2).Back();
        Shot("leave");
        game.Back().PlayBonusLevel(0.7f).Run(2);
        Shot("result");
        game.CollectBonus();
        Shot("offer");
        game.Back();
        Shot("confirmation");
        game.Tap(game.BonusShell.Confirmation.IAPButton).RunUntilBonusPlayStarts().PlayBonusLevel(0.4f);
        Shot("result-golden");
        game.CollectBonus().Back().Back().RunUntil(() => game.Map.IsAlive);
        GameData.Instance.FTUE = false;
        game.RunUntilMapSettles().Map.OpenBonusPanel();
        Shot("panel-golden");

        void Shot(string name)
        {
            game.Run(0.5f);
            gallery.Shot($"bonus-{name}");
        }
    }
}
