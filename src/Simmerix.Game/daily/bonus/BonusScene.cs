/*
 * Assembles the bonus level in one constructor, from the backdrop to the curtains, and shares one
 * tray between the recipe buttons and the loader.
 */
namespace Simmerix.Game.Daily;

/// <summary>The bonus level's scene: the serving hatch of a food truck, at a fair by night.</summary>
public sealed class BonusScene : Node
{
    public BonusScene()
    {
        var tray = new TrayHandler { Z = (int)KitchenDepth.Worktops }.At(0, 62);
        var hud = new HudMenu();
        var level = new BonusLevelDeseigner();
        // Passes each gem threshold as a share of the level's target, such as 100 of 400 as 0.25;
        // without the cast, integer division would give 0.
        hud.DressForBonus(level.bonusLevelData.GemTargets().Select(coins => (float)coins / level.MaxLevelTarget));
        this.With(
            level,
            new Figure("daily/bonus/fair") { Z = (int)KitchenDepth.Backdrop },
            new BonusCustomerManager(),
            new Figure("daily/bonus/hatch") { Z = (int)KitchenDepth.Counter },
            tray,
            new ReciepeUiManager(tray) { Z = (int)KitchenDepth.Worktops }.At(0, 245),
            hud,
            new BonusUIManager(),
            new HudEffect(),
            new BonusHelpGenerator());
        // Added after the rest, because the loader begins a play as soon as it starts and calls on
        // the level, the HUD and the managers above.
        Add(new BonusGameLoader(tray, Add(Loading.Arriving()), Add(Loading.Leaving())));
    }
}
