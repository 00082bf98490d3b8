/*
 * Opens each shared popup over the splash picture, photographs it after half a second and closes
 * it, then times the toast and the curtain by hand. All of them share one scene, so each has to be
 * gone before the next picture.
 */
namespace Simmerix.Dev;

/// <summary>The popups that many features share, the toast and the curtain, each on its own.</summary>
public sealed class CommonPopupsChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        using var game = TestGame.Showing(() => new Sprite("ui/splash/view"));
        Localise.Instance.CustomAwake();
        var (alert, locked) = (new AlertMenu(), new AvatarAlertMenu());
        alert.setMessage(StringConstant.Settings, StringConstant.Please_check_network_restart, showAd: true);
        locked.setMessage(StringConstant.Language, StringConstant.TipsMsg[0]);

        Show("settings", new SettingManager());
        Show("language", new LanguageSelectionHandler());
        Show("alert", alert);
        Show("alert-locked", locked);
        Show("quit", new QuitMenu());
        Show("rate-us", new RateUs());

        Toaster.Instance.ShowToastMessage(StringConstant.Please_check_network_restart);
        game.Run(1);
        gallery.Shot("toast");
        // With the second above, the toast has had five seconds before the curtain is added.
        game.Run(4);

        var leaving = Stage.Scene!.Add(Loading.Leaving());
        leaving.OpenGame();
        game.Run(GameData.OpeningTime);
        gallery.Shot("curtain");
        // The leaving curtain goes before the arriving one is added, so the two never overlap.
        leaving.Destroy();
        Stage.Scene.Add(Loading.Arriving()).OpenGame();
        game.Run(0.22f);
        gallery.Shot("curtain-parting");
        // Adds to the 0.22 seconds above: this picture shows the same curtain at 0.5 seconds.
        game.Run(0.28f);
        gallery.Shot("curtain-parted");

        void Show(string name, Popup popup)
        {
            Stage.Scene!.Add(popup).Open();
            game.Run(0.5f);
            gallery.Shot($"popup-{name}");
            popup.Close();
        }
    }
}
