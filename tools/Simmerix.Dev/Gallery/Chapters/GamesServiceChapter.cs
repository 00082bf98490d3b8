namespace Simmerix.Dev;

/// <summary>The games service's panel, which only a connected service would let a player open.</summary>
public sealed class GamesServiceChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = TestGame.Showing(() => new Sprite("ui/splash/view"));
        Stage.Scene!.Add(new GooglePlayServiceScreen()).Open();
        game.Run(0.5f);
        gallery.Shot("popup-games-service");
    }
}
