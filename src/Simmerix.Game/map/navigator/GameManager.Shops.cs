/*
 * Opens and closes the shop, the energy popup and the upgrade screen over the map. An opener first
 * asks MapPress whether the tap may act; the shop and the energy popup then hide their rivals and
 * open at once, while the upgrade screen opens as a coroutine spread over several frames. The shop
 * and upgrade closers hand PressClose a callback that puts back what opening changed in the shared
 * Hud and, for upgrades, in Constant.CurrentState, so each of those openings relies on its
 * matching close.
 */
namespace Simmerix.Game.Map;

// The shop, the supplies and the upgrade screen, which rearrange the currency bar.
public sealed partial class GameManager
{
    public const int GemsTab = 1;
    public const int CoinsTab = 2;
    public const int BoostersTab = 3;

    private const float UpgradeGrowSeconds = 0.3f;

    /// <summary>The share of the upgrade list that passes in one frame on the way to its start.</summary>
    private const float RewindStep = 0.1f;

    private static UpGradeScreenId UpgradeTab => Constant.CurrentSelectedUpgradeSreen[Levels.AreaIndex];

    public void OpenShopPanel(int shopNumber)
    {
        if (MapPress.IsRefused() || ShopPanel.Active)
            return;
        MapPress.Click();
        HideRivalPopups(except: ShopPanel);
        Hud.ClearForShop();
        // The number picks what runs on the opened shop: 2 leads to the coin panel, while a number
        // outside 1 to 3 passes null, so no tab is chosen here.
        ShopPanel.Open(shopNumber switch
        {
            GemsTab => shop => shop.OpenDiamondPanelWithoutSound(),
            CoinsTab => shop => shop.OpenCoinPanelWithoutSound(),
            BoostersTab => shop => shop.OpenBoosterPanelWithoutSound(),
            _ => null,
        });
    }

    public void CloseShopPanel() => ShopPanel.PressClose(() =>
    {
        // The shop can lie over the upgrade screen, which has put the energy bar away; the
        // supplies then stay hidden until that screen closes too.
        Hud.RestoreAfterShop(withSupplies: !UpgradePanel.Active);
        if (AdMobSdkManager.Instance.IsRewardedAdAvailable())
            OpenGemsWatchVideoPopUpPanel();
    });

    public EnergyScreen GetEnergyScreen() => EnergyPanel.Content;

    public void OpenGetEnergyPanel()
    {
        if (MapPress.IsRefused() || Player.IsEnergyFull)
            return;
        MapPress.Click();
        HideRivalPopups(except: EnergyPanel);
        EnergyPanel.Open(screen => screen.Reset());
    }

    public void CloseGetEnergyPanel() => EnergyPanel.PressClose();

    public void OpenFoodUpgradePanel()
    {
        // Only the machine tab is a place the upgrade help can point to, so a tap leading to
        // another tab is reported as no help position.
        var onMachines = UpgradeTab == UpGradeScreenId.MachineScreen;
        if (MapPress.Accept(onMachines ? MAP_HELP_POSTION_ID.HELP_POS_UPGRADE : MAP_HELP_POSTION_ID.HELP_POS_NONE))
            Run(OpenFoodUpgrade(UpgradeTab));
    }

    public void CloseFoodUpgradePanel() => UpgradePanel.PressClose(() =>
    {
        Hud.ActivateEnergyBar();
        Constant.CurrentState = Constant.prevousState;
        LevelManager.checkRecommendation();
        // The level panel may be open beneath and keeps a recommendation of its own, so it is
        // worked out again as well.
        if (TargetPanel.Active)
            TargetPanel.Content.checkRecommendation();
    });

    private IEnumerable<Wait> OpenFoodUpgrade(UpGradeScreenId tab)
    {
        Constant.CurrentState = Constant.UPGRADE_SCREEN;
        var screen = UpgradePanel.Show();
        screen.Backdrop.Active = true;
        yield return Wait.EndOfFrame;
        Hud.DeActivateEnergyBar();
        screen.Reset();
        screen.SetUpgradeScreen(tab);
        yield return Wait.EndOfFrame;
        screen.Grow(UpgradeGrowSeconds);
        yield return Wait.Seconds(UpgradeGrowSeconds);

        var help = MapHelpGenerator.Instance;
        help?.ResetWalking();
        // A running tutorial owns the list: the two purchase helps need it at its start and still,
        // and any help skips the slow rewind and the visibility check.
        if (help is { IsShowingHelp: true })
        {
            if (help.HelpId is not (MAP_HELP_ID.HELP_GAME_UPGRADE or MAP_HELP_ID.HELP_GAME_STOVE_PURCHASE))
                yield break;
            screen.List.ScrollTo(0);
            screen.StopScroll();
            yield break;
        }

        // The step is a share of the whole length, not of what is left: with MaxOffset 500, an
        // Offset of 120 goes to 70, 20 and then -30, and the loop ends once Offset is no longer
        // above zero.
        for (var list = screen.List; list.Offset > 0;)
        {
            list.ScrollTo(list.Offset - RewindStep * list.MaxOffset);
            yield return Wait.Frame;
        }

        screen.CheckItemVisibility(tab);
    }
}
