/*
 * Opens popups over a bare scene and checks how they block, grow, close and keep what was chosen
 * in them, along with composed texts and toasts. The game in the field is created for each test,
 * since xUnit builds a new instance of the class every time, and Dispose ends it. Popups go
 * through Open, which also gives them time to grow before they are tapped.
 */
namespace Simmerix.Game.Tests.Presentation;

public sealed class CommonPopupTests : IDisposable
{
    private readonly TestGame game = TestGame.Showing(() => new Node());

    public void Dispose() => game.Dispose();

    [Fact]
    public void APopupBlocksWhatIsBehindItAndGrowsAnewEvenAfterACloseInMidGrowth()
    {
        var behind = Stage.Scene!.Add(new Button(80, 80).At(600, 320));
        var popup = Open(new Popup(400, 300));
        Assert.False(TestGame.CanTap(behind));

        popup.Close();
        // Reopened right after closing, then closed again three steps into its growth. A growth
        // left running would bring the window back, so after a second its scale must be 0 and the
        // button behind it free.
        popup.Open();
        game.Step(3);
        popup.Close();
        game.Run(1);
        Assert.True(TestGame.CanTap(behind));
        Assert.Equal(0, popup.Window.Scale.X);
    }

    [Fact]
    public void AComposedTextIsBuiltAgainForANewValueOrLanguageAndNotOtherwise()
    {
        var count = 1;
        var text = Live.Text(() => count, n => $"{StringConstant.Yes} {n}");
        // Compares the instances, not the words: with nothing changed, the second call must return
        // the same string without building it again.
        Assert.Same(text(), text());
        count = 2;
        Assert.Equal("Yes 2", text());
        Localise.Instance.selectLanguage(Languages.German);
        Assert.Equal("Ja 2", text());
    }

    [Fact]
    public void TheLanguagePopupForgetsAMarkThatWasNotConfirmed()
    {
        var popup = Open(new LanguageSelectionHandler());
        // Korean is only marked here. Without a tap on UseButton the mark is dropped, so the
        // reopened popup shows English.
        game.Tap(popup.ButtonOf(Languages.Korean));
        popup.Close();
        Assert.Equal(Languages.English, Open(popup).GetLanguage());

        game.Tap(popup.ButtonOf(Languages.Spanish)).Tap(popup.UseButton);
        Assert.Equal(Languages.Spanish, Stage.Settings.GetString("lang", ""));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    public void TheSettingsSwitchSoundAndMusicAndCheatOnlyForDevelopers(bool debug, int coinsGiven)
    {
        GameData.isDebugOn = debug;
        var coins = GameData.Instance.COIN;
        var settings = Open(new SettingManager());
        game.Tap(settings.SoundButton);
        Assert.Equal((false, true), (SoundManager.Instance.SoundOn, SoundManager.Instance.MusicOn));
        Assert.Equal(Icons.SoundOff, settings.SoundButton.Icon.Picture!.Name);

        game.Tap(settings.MusicButton);
        Assert.False(SoundManager.Instance.MusicOn);
        // Read after both switches were tapped, so 100 is the total a developer gets from the two
        // taps.
        Assert.Equal(coins + coinsGiven, GameData.Instance.COIN);
        Assert.Equal((debug, !debug), (settings.debugButton.IsShown, GameData.FacebookEnable));
    }

    [Fact]
    public void TheDevelopersButtonPlaysToTheEndOfTheLocation()
    {
        Open(new SettingManager()).OnDebugLocPressed();
        // Levels count from zero, so this is the third part of the location's last level.
        Assert.Equal(1, GameData.Instance.GetSubLevelStarCount(GameData.Instance.MaxLevels - 1, subLevel: 2));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void TheLastTwoLocationsOfferNoLanguage(int area, bool offered)
    {
        LevelDesigner.Instance.AreaIndex = area;
        Assert.Equal(offered, Open(new SettingManager()).LangButton.IsShown);
    }

    [Fact]
    public void AToastComesAndGoesWhileTimeStandsStill()
    {
        // With the scale at 0 game time stands still, so the toast has to run on unscaled time. It
        // is at full size after 3.9 seconds and gone by 4.2.
        Stage.Time.Scale = 0;
        Toaster.Instance.ShowToastMessage("Bought");
        game.Run(3.9f);
        Assert.Equal(1, Toaster.Instance.Box.Scale.X);
        game.Run(0.3f);
        Assert.Equal(0, Toaster.Instance.Box.Scale.X);
    }

    [Fact]
    public void OnlyYesEndsTheGame()
    {
        var quit = Open(new QuitMenu());
        game.Tap(quit.No).Run(1);
        Assert.False(Stage.QuitRequested);
        // Waits for the request, as it need not come in the same step as the tap.
        game.Tap(quit.Yes).RunUntil(() => Stage.QuitRequested);
    }

    /// <summary>
    /// Adds the popup to the current scene, opens it and lets it grow for 0.3 seconds. It can be
    /// called again with a popup that was closed, as the language test does.
    /// </summary>
    private T Open<T>(T popup) where T : Popup
    {
        Stage.Scene!.Add(popup).Open();
        game.Run(0.3f);
        return popup;
    }
}
