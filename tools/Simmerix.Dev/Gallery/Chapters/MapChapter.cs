/*
 * Opens the map's panels in turn and takes a picture of each, in two separate games. The
 * beginner's popups go through a local helper that opens, waits, shoots and closes. The veteran's
 * game plays on from panel to panel, and ends with a level won on the way back to the map.
 */
namespace Simmerix.Dev;

/// <summary>The map with its panels and its own popups, for a beginner and for a veteran with every feature on.</summary>
public sealed class MapChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        ShootBeginner(gallery);
        ShootVeteran(gallery);
    }

    private static void ShootBeginner(Gallery gallery)
    {
        using var game = TestGame.OnMap(1, "5B");
        var map = game.Map;
        game.Run(1);
        gallery.Shot("map");
        // The coin click is both the opening and the closing action, so the second call puts the
        // bubble away.
        Show("coin-bubble", GameHud.instance!.OnCoinClick, GameHud.instance!.OnCoinClick);
        Show("panel-away", map.CloseLevelPanel, MapScreen.OnPlayPressed);
        Show("target", map.OpenTargetPanel, map.CloseTargetLevelPanel);
        Show("cards", map.OpenCardPanel, map.CloseCardPanel);
        Show("mittens", () => map.OpenGlovesHelpPopUpPanel(GlovesHelpPopUp.NotEnough), map.CloseGlovesHelpPopUpPanel);
        Show("hint", () => map.OpenHintPanel(dailyTasks: false), map.CloseHintPanel);
        Show("update", map.OpenForceUpdatePanel, map.CloseForceUpdatePanel);

        // Runs no time after closing, so the next popup opens straight away and has 0.6 seconds to
        // cover the change.
        void Show(string name, Action open, Action close)
        {
            open();
            game.Run(0.6f);
            gallery.Shot($"map-{name}");
            close();
        }
    }

    private static void ShootVeteran(Gallery gallery)
    {
        // Two areas are open here, which the later picture of the cards depends on.
        using var game = TestGame.OnMap(2, "17B", TestGame.Everything with { MaxAreaOpen = 2 }).Run(1);
        gallery.Shot("map-every-feature");
        game.TapLevel(17).Tap(game.TargetPanel.PowerUps[0]).Run(1.5f);
        gallery.Shot("map-target-power-ups");
        game.Back();
        game.Map.OpenCardPanel();
        game.Run(0.6f);
        gallery.Shot("map-cards-two-open");

        // The win is recorded before the return to the map, and 1.6 seconds later the picture
        // catches the key in flight.
        game.Reach(2, "8A").WinOnPaper().ReturnToMap().Run(1.6f);
        gallery.Shot("map-key-flight");
    }
}
