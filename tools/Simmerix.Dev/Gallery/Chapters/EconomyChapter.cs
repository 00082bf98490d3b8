/*
 * Runs five separate tours, each in its own game, which is disposed at the end, so nothing bought
 * or raised in one has to be undone for the next. Four of them start from OnMap, which prepares
 * coins and switches; InLevel starts in a kitchen. Within a tour, each picture builds on the state
 * the previous taps left.
 */
namespace Simmerix.Dev;

/// <summary>The upgrade screen, the shops, the decoratives, the offers and the reward popup.</summary>
public sealed class EconomyChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        Upgrades(gallery);
        Shops(gallery);
        Decoratives(gallery);
        Offers(gallery);
        InLevel(gallery);
    }

    /// <summary>
    /// Reaches the level, then sets the switches and marks the unlock popups of this location's
    /// decoratives as already shown. All that is done before the return to the map, so that those
    /// popups do not cover it. The caller disposes the game.
    /// </summary>
    private static TestGame OnMap(int location, string level)
    {
        var game = TestGame.Fresh().Reach(location, level);
        GameData.Instance.FTUE = false;
        GameData.Instance.AddCoins(2400);
        QuiboConstant.COIN_SHOP_ACTIVE = QuiboConstant.FREE_SPIN_OPENED = true;
        foreach (var row in DecorativeAndPowerUpManager.Instance.Here.decoratives)
            GameData.Instance.SetDecorativeUnlockPopUpShown(row.decorativeId);
        return game.ReturnToMap();
    }

    private static void Upgrades(Gallery gallery)
    {
        using var game = OnMap(1, "4A");
        game.Tap(game.LevelPanel.UpgradeButton).Run(1);
        var screen = FoodUpgradeManager.instance!;
        gallery.Shot("upgrades-machine");
        game.Tap(screen.Detail.PriceButton).Run(0.3f);
        gallery.Shot("upgrades-effect");

        // First throws if the screen lists no such fryer. Raise is called directly, without the
        // price button, until the fryer is at its top level.
        var fryer = screen.Items.First(tile => tile.Item is UpgradableMachine { Kind: MACHINE_IDS.POTATO_CHIP_FRYER });
        while (!fryer.Item.IsMaxed)
            fryer.Item.Raise();
        game.Run(1);
        // The tiles are picked by place, the fifth and the last, so the pictures depend on the
        // order of Items.
        foreach (var (name, tile) in new[] { ("max", fryer), ("food", screen.Items[4]), ("locked", screen.Items[^1]) })
        {
            // A tile may be scrolled out of view, where a tap would not reach it.
            screen.List.Reveal(tile);
            game.Tap(tile).Run(0.5f);
            gallery.Shot($"upgrades-{name}");
        }
    }

    private static void Shops(Gallery gallery)
    {
        using var game = OnMap(2, "7A");
        game.Map.OpenShopPanel(GameManager.GemsTab);
        game.Run(1);
        foreach (var tab in Enum.GetValues<ShopTab>())
        {
            // Videos are switched on only now, so the tabs visited before this one are pictured
            // without them.
            if (tab == ShopTab.Coins)
                game.WithVideos();
            // The enum's value is the index of the tab, so both must keep the same order, from 0.
            game.Step().Tap(ShopManager.instance!.Tabs.Tabs[(int)tab]).Run(0.2f);
            gallery.Shot($"shop-{tab.ToString().ToLowerInvariant()}");
        }
    }

    private static void Decoratives(Gallery gallery)
    {
        using var game = OnMap(1, "6A");
        GameRewardDesigner.Instance.CreateLevelPopUp(0, 0, 2, transitKey: false);
        game.Run(1.5f);
        gallery.Shot("reward-level");
        game.Tap(GameRewardScreen.Instance!.Ok);

        GameRewardDesigner.Instance.CreateDecorativePopUp(REWARD_POPUP_TYPE.Decorative, DecorativeId.SurfBoard);
        game.Run(1.5f);
        gallery.Shot("reward-decorative");
        // Confirming the decorative's reward brings up its offer, from which the next tap buys.
        game.Tap(GameRewardScreen.Instance.Ok).Run(1);
        gallery.Shot("decorative-offer");
        game.Tap(DecorativeMenu.instance!.Item!.Buy).Run(1).Tap(MapScreen.Instance.DecorButton).Run(1);
        gallery.Shot("decorative-list");
    }

    private static void Offers(Gallery gallery)
    {
        using var game = OnMap(1, "9A");
        (string Name, TimedFlag Flag, Action Open)[] offers =
        [
            ("starter", TimedFlag.StarterOffer, game.Map.OpenStarterPackPanel),
            ("outfits", TimedFlag.AvatarOffer, game.Map.OpenMinisPackPanel),
            ("limited", TimedFlag.LimitedOffer, game.Map.OpenGrandPackPanel),
            ("mega", TimedFlag.MegaOffer, game.Map.OpenMegaPackPanel),
        ];
        foreach (var (name, flag, open) in offers)
        {
            // Each offer's timer is started before its panel opens, and the panel is backed out of
            // before the next one.
            flag.Start();
            open();
            game.Run(1.5f);
            gallery.Shot($"offer-{name}");
            game.Back().Run(0.5f);
        }
    }

    private static void InLevel(Gallery gallery)
    {
        using var game = TestGame.InKitchen(1, "1A").RunUntilPlayStarts();
        var shell = UIManager.Instance;
        shell.OpenShopPanel(GameManager.BoostersTab);
        game.Run(1);
        gallery.Shot("shop-in-level");
        game.Back();
        shell.WinnerSet.Open();
        game.Run(1);
        gallery.Shot("winner-set");
        // The next picture is of what this button brings up, so the set is not closed by other
        // means.
        game.Tap(shell.WinnerSet.CloseButton!).Run(1);
        gallery.Shot("winner-set-refusal");
    }
}
