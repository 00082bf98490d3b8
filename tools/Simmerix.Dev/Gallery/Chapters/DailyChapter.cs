/*
 * Leads one game through the supplies, bonus and wheel popups on the map, then through a finished
 * level to the supplies popup there. Show runs an action and half a second, then takes the
 * picture; it closes nothing, so later steps rely on what is still open.
 */
namespace Simmerix.Dev;

/// <summary>The supplies' popups, the login bonus's chain and the fortune wheel.</summary>
public sealed class DailyChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = TestGame.OnMap(1, "7A");
        var map = game.Map;
        game.WithVideos();
        Show("supplies", map.OpenGetEnergyPanel);
        // Opens nothing: the panel from the picture before is still up and is shown again, now
        // full.
        Show("supplies-full", () => GameData.Instance.AddEnergy(GameData.Instance.EnergyMaxValue));
        map.CloseGetEnergyPanel();
        Show("supply-gift", map.OpenSupplyGiftPanel);
        map.CloseSupplyGiftPanel();

        Show("bonus", () => RewardManager.Instance.showRewardMenu(3));
        Show("bonus-extra", map.OpenExtraRewardPanel);
        Show("bonus-chest", () => map.OpenCongratiuationPanel(doubleReward: true));
        Show("bonus-blast", map.CongratulationPanel.Content.OkPressed);
        game.Run(3);

        QuiboConstant.FREE_SPIN_AVAILABLE = true;
        Show("wheel-free", map.OpenSpinWheelPopUpPanel);
        Show("wheel-prize", () => game.Tap(FortuneWheel.Instance!.Normal).RunUntil(() => SpinRewardDesigner.PopUpOpened));
        // The waits add up: four seconds here and Show's half make 4.5.
        Show("wheel-paid", () => game.Tap(map.SpinRewardPanel.Ok).Run(4));

        map.CloseSpinWheelPopUpPanel();
        game.EnterKitchen(1, "7A").RunUntilPlayStarts().FinishLevel(LevelDesigner.Instance.MaxLevelTarget);
        // The supplies were filled earlier, so they are taken away before the level asks for more.
        GameData.Instance.SubEnergy(GameData.Instance.ENERGY);
        Show("supplies-in-level", GameData.Instance.NotEnoughEnergy);

        void Show(string name, Action open)
        {
            open();
            game.Run(0.5f);
            gallery.Shot($"daily-{name}");
        }
    }
}
