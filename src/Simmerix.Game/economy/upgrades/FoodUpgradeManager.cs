/*
 * Carries an upgrade from the press to the save. OnUpgradeButtonPress passes the selected item to
 * the method for its kind and so to Buy, which takes the coins, raises the item and starts the
 * effect. When the effect ends, OnUpgradeOver saves and turns to what is recommended next. The
 * selection, the remembered tab and the recommendations are static state in Upgradable and
 * Constant, shared with the tiles and the detail, so Recommend refreshes them before the detail is
 * drawn.
 */
using static Simmerix.Game.State.UpGradeScreenId;

namespace Simmerix.Game.Economy;

/// <summary>The screen on which coins raise the current location's machines and foods, on the map and after a level.</summary>
public sealed partial class FoodUpgradeManager : WidePopup
{
    private const string Place = "UpgradeScreen";

    public static FoodUpgradeManager? instance => Stage.Find<FoodUpgradeManager>();

    /// <summary>
    /// False as well when there is no MapHelpGenerator.
    /// </summary>
    private static bool IsHelpShowing => MapHelpGenerator.Instance?.IsShowingHelp == true;

    private static bool IsUpgradeHelpShowing =>
        IsHelpShowing && MapHelpGenerator.Instance?.HelpId == MAP_HELP_ID.HELP_GAME_UPGRADE;

    /// <summary>Prepares the screen for the current location; its host calls this before every showing.</summary>
    public void Reset()
    {
        DecorativeIcon.Active = !GameData.IsInGame();
        FillList();
        SetUpgradeScreen(Upgradable.RememberedTab == None ? MachineScreen : Upgradable.RememberedTab);
        StartScrollUnlessGuided();
    }

    public void SetUpgradeScreen(UpGradeScreenId screenId)
    {
        Upgradable.RememberedTab = screenId;
        Tabs.Selected = (int)screenId;
        setItemInfo();
    }

    public void setItemInfo()
    {
        Recommend();
        if (Upgradable.Selected is { } item)
            Detail.Show(item, free: item is UpgradableMachine && IsUpgradeHelpShowing);
    }

    public void OnSelectUpgradeScreen(UpGradeScreenId screenId)
    {
        if (!MapPress.Accept())
            return;
        SetUpgradeScreen(screenId);
        RevealSelection();
        StartScrollUnlessGuided();
    }

    public void OnUpgradeButtonPress()
    {
        // With nothing selected neither branch matches, and the press does nothing.
        if (Upgradable.Selected is UpgradableMachine machine)
            OnMachineUpgrade(machine.Kind);
        else if (Upgradable.Selected is UpgradableFood food)
            OnIngUpgrade(food.Food);
    }

    public void OnMachineUpgrade(MACHINE_IDS machineId)
    {
        // Only this machine can be had for nothing, and only while the upgrade help shows. Its
        // press is put to the filter under the help's button position, the others under none.
        var isTaught = machineId == MACHINE_IDS.COCONUT_MACHINE;

        // Asked first, as passing the filter may end the tutorial that makes this upgrade free.
        var free = isTaught && IsUpgradeHelpShowing;
        if (MapPress.Accept(isTaught ? MAP_HELP_POSTION_ID.HELP_POS_BUTTON : MAP_HELP_POSTION_ID.HELP_POS_NONE))
            Buy(new UpgradableMachine(machineId), free);
    }

    public void OnIngUpgrade(INGREDIENTS_IDS ingId)
    {
        if (MapPress.Accept())
            Buy(new UpgradableFood(ingId), free: false);
    }

    public void OnMachinePurchase(MACHINE_IDS machineId)
    {
        // Accepts just these two machines, and each only while it is not yet owned. No coins are
        // taken, and the save comes with the end of the effect.
        if (machineId is not (MACHINE_IDS.C1_SUPER_CHIP_FRYER_FOR_DEVELOPER or MACHINE_IDS.C1_EXTRA_STORAGE)
            || GameData.Instance.IsMachinePurChased(machineId))
            return;
        GameData.Instance.PurChaseMachine(machineId);
        PlayUpgradeEffect();
    }

    public void PlayUpgradeEffect()
    {
        // Whatever was upgraded or purchased, the upgrade help counts as completed from here on.
        GameData.Instance.setGameUpgradeHelpCompleted(true);
        SoundManager.Instance.PlaySound(SoundId.UPGRADE_SOUND);
        Detail.Effect.Animator.Trigger("UpgradeTrigger");
    }

    /// <summary>The effect has ended: shows the new level, saves and moves on to the next recommendation.</summary>
    public void OnUpgradeOver()
    {
        // Has to come before TabWithRecommendation, which would otherwise choose by the
        // recommendation made before the upgrade.
        Recommend();
        SetUpgradeScreen(TabWithRecommendation(Upgradable.RememberedTab));

        // A machine's picture holds the dish it makes, so a food's upgrade shows on other tiles too.
        foreach (var tile in Items)
            tile.DrawPicture();
        GameData.Instance.saveData();
        CheckItemRecommendetion();
        if (GameData.Instance.IsGameUpgradeHelpCompleted() && RewardManager.Instance.rewardDay == 1)
            RewardManager.ShowFirstReward = true;
    }

    /// <summary>Selects the recommended item, on the other tab if this one has none, and scrolls to the selection.</summary>
    public void CheckItemVisibility(UpGradeScreenId screenId)
    {
        SetUpgradeScreen(TabWithRecommendation(screenId));
        CheckItemRecommendetion();
        // Needed even after the step above, which returns without scrolling when the tab has no
        // recommended item.
        RevealSelection();
    }

    public void CheckItemRecommendetion()
    {
        if (Items.FirstOrDefault(tile => tile.Item.Tab == Upgradable.RememberedTab && tile.Item.IsRecommended) is not { } next)
            return;
        if (!next.Item.IsSelected)
            next.OnSelection();
        List.Reveal(next, glide: true);
    }

    public void StartScroll() => List.Scrollable = true;

    public void StopScroll()
    {
        // Scrolls to the offset the list already has, so that it is held where it stands.
        List.ScrollTo(List.Offset);
        List.Scrollable = false;
    }

    public void OnclosePressed()
    {
        if (GameData.IsInGame())
            UIManager.Existing?.CloseFoodUpgradePanel();
        else
            GameManager.Instance?.CloseFoodUpgradePanel();
    }

    public void OnDecorationPressed()
    {
        if (!MapPress.Accept() || GameData.IsInGame() || GameManager.Instance is not { } map)
            return;
        map.OpenDecorativeListPanel();
        map.CloseFoodUpgradePanel();
        if (map.TargetPanel is { Active: true })
            map.CloseTargetLevelPanel();
    }

    private static void Recommend()
    {
        Constant.CurrentRecommendedMachine = UpgradeDeseigner.Instance.GetRecommendedMachine();
        Constant.CurrentRecommendedInGreDient = UpgradeDeseigner.Instance.GetRecommendedFood();
    }

    /// <summary>
    /// With a food recommended and no machine, the food tab wins, and the other way round. With
    /// both or neither, the given tab stays.
    /// </summary>
    private static UpGradeScreenId TabWithRecommendation(UpGradeScreenId otherwise) =>
        (Constant.CurrentRecommendedMachine, Constant.CurrentRecommendedInGreDient) switch
        {
            (MACHINE_IDS.NONE, not INGREDIENTS_IDS.None) => FoodScreen,
            (not MACHINE_IDS.NONE, INGREDIENTS_IDS.None) => MachineScreen,
            _ => otherwise,
        };

    private void Buy(Upgradable item, bool free)
    {
        if (item.IsMaxed)
            return;
        // Read before Raise, after which item.Price may be that of the next level. The charge and
        // both reports must use the same figure.
        var price = item.Price;
        if (!free && GameData.Instance.COIN < price)
        {
            GameData.Instance.NotEnoughCoins();
            return;
        }

        if (!free)
            GameData.Instance.SubCoins(price);
        item.Raise();
        PlayUpgradeEffect();
        if (!free)
            CustomAnalytics.Instance.logSinkEvent(CustomAnalytics.Coins_Key, price, Place);
        var area = CustomAnalytics.getAreaTittle(LevelDesigner.Instance.AreaIndex);
        // The level is read after Raise, so the report carries the new one. A free upgrade is
        // reported too, with the price it would have cost.
        CustomAnalytics.Instance.logUpgradeEvent(item.AnalyticsTitle, area, item.Level, price);
    }

    private void RevealSelection()
    {
        if (Items.FirstOrDefault(tile => tile.Item.IsSelected) is { } selected)
            List.Reveal(selected, glide: true);
    }

    /// <summary>
    /// Can only switch scrolling on. While help is showing, the list keeps whatever StartScroll or
    /// StopScroll last set.
    /// </summary>
    private void StartScrollUnlessGuided() => List.Scrollable |= !IsHelpShowing;
}
