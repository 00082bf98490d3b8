/*
 * Gets to the first downloadable kitchen, returns to the map and photographs the download panel as
 * offer, in progress and done.
 */
namespace Simmerix.Dev;

/// <summary>The download of the first kitchen that does not ship with the game.</summary>
public sealed class DownloadChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = TestGame.Online(TestGame.Everything);
        GameData.Instance.FTUE = false;
        TestGame.SkipAutomaticPopups();
        // The kitchen's index is one less than its location number, hence the + 1. A starter pack
        // that opened on return is closed first.
        if (game.Reach(QuiboConstant.ServerStartAreaIndex + 1, "1A").ReturnToMap().Run(1).Map.StarterPackOpen)
            game.Back();

        game.Map.OnMapPlayPressed(QuiboConstant.ServerStartAreaIndex);
        game.Run(0.5f);
        gallery.Shot("download-offer");

        var menu = game.Map.DownloadPanel.Content;
        game.Tap(menu.Yes);
        // Set by hand, with no time run before the picture, so the bar does not depend on the
        // download's speed.
        menu.SetWidth(60);
        gallery.Shot("download-progress");

        game.RunUntil(() => menu.Done.IsShown);
        gallery.Shot("download-done");
    }
}
