/*
 * Decides what to press when no tutorial does. TapUntil calls LeadOn once per pause, and it acts
 * on the popup in front or, with none, on the open level panel. The order of the cases matters,
 * because Dismiss gets every popup that the earlier ones refuse, such as a start screen that
 * offers another level than the goal. A tap that could not be made is simply tried again on a
 * later call, which looks at the screen afresh.
 */
namespace Simmerix.Dev;

// The one tap that leads from each screen toward the next sub-level.
public sealed partial class Campaign
{
    private static readonly TimeSpan SupplyBreak = TimeSpan.FromHours(3);

    private static bool IsOnMap => GameManager.Instance is { IsAlive: true };

    private static bool HasSupplies => Player.IsUnlimitedSupplyAvailable() || Player.ENERGY >= Player.EnergyToPlayLevel;

    private void LeadOn()
    {
        if (IsOnMap && game.Map.PlayingStarted)
            return;
        switch (FrontPopup())
        {
            case LanguageSelectionHandler languages:
                TryTap(languages.UseButton);
                break;
            case ResultScreen result:
                SetOut(result.NextButton, isFree: result.isWon);
                break;
            case StartScreen target when IsGoalOffered():
                // Once nothing recommended is affordable, the upgrade screen falls through to
                // Dismiss and this one goes on to its start button.
                if (NextUpgrade() is not null)
                    TryTap(target.UpgradeButton);
                else
                    SetOut(target.StartButton, isFree: false);
                break;
            case FoodUpgradeManager upgrades when NextUpgrade() is { } upgrade:
                Buy(upgrades, upgrade);
                break;
            case AreaSelectionScreen locations when Levels.AreaIndex != goal.Area:
                locations.ScrollRectList.Reveal(locations.Cards[goal.Area]);
                TryTap(locations.Cards[goal.Area]);
                break;
            case DownloadMenu download:
                TryTap(download.Done.Active ? download.Done : download.Yes);
                break;
            case { } other:
                Dismiss(other);
                break;
            case null when IsOnMap && game.LevelPanel is { IsOpen: true, LevelList.IsShown: true }:
                ChooseOnLevelPanel();
                break;
        }
    }

    private bool IsGoalOffered() => (Levels.AreaIndex, new SubLevelId(Levels.LevelIndex, Levels.SubLevelIndex)) == goal;

    private void ChooseOnLevelPanel()
    {
        if (game.LevelPanel.areaIndex != goal.Area)
        {
            TryTap(game.LevelPanel.CardsButton);
            return;
        }

        var button = game.LevelPanel.subLevels[goal.Id.Level];
        if (game.LevelPanel.LevelList.Scrollable)
            button.ShowLevel();
        TryTap(button);
    }

    /// <summary>Presses a button that starts a level or, out of supplies, quits and comes back when they have grown.</summary>
    private void SetOut(Button button, bool isFree)
    {
        if (isFree || HasSupplies)
            TryTap(button);
        else if (TestGame.CanTap(button))
            game.Restart(SupplyBreak);
    }
}
