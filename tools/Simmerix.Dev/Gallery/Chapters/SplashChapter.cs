/*
 * Follows one fresh start by time through the logo and the title, 1.1 and 2.2 seconds in, and then
 * by state through the language choice and the loading line.
 */
namespace Simmerix.Dev;

/// <summary>A first start, from the logo to the loading line.</summary>
public sealed class SplashChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = TestGame.Fresh().Run(1.1f);
        var splash = Stage.Find<SplashLoader>()!;
        gallery.Shot("splash-logo");
        game.Run(1.1f);
        gallery.Shot("splash-title");
        game.RunUntil(() => splash.LangUi.Backdrop.Active).Run(0.3f);
        gallery.Shot("splash-language");
        game.Tap(splash.LangUi.UseButton).RunUntil(() => splash.LoadUi.Active).Run(0.5f);
        gallery.Shot("splash-loading");
    }
}
