/*
 * Follows the splash screen from the language choice to the loading line, and the curtain that
 * hides the change between scenes. The choice has two steps, a tap on a language and a
 * confirmation, and the tests check what each step changes and what a later start remembers.
 */
namespace Simmerix.Game.Tests.Presentation;

public sealed class SplashTests
{
    /// <summary>
    /// Looked up anew on each read. A test that must watch one particular splash go away has to
    /// keep it in a variable first.
    /// </summary>
    private static SplashLoader Splash => Stage.Find<SplashLoader>()!;

    [Theory]
    [InlineData(Languages.German, "   {0}...")]
    [InlineData(Languages.Hindi, "{0}")]
    public void TheFirstStartAsksForALanguageAndTheSecondKeepsIt(string language, string loadingLine)
    {
        using var game = TestGame.Fresh();
        var first = Splash;
        game.RunUntil(() => first.LangUi.Backdrop.Active).Tap(first.LangUi.ButtonOf(language));
        // Tapping a language only marks it; the texts stay English until the use button is tapped.
        Assert.Equal(Languages.English, LocalizationManager.Language);
        Assert.True(SoundManager.Instance.IsPlaying(SoundId.SPLASH_MUSIC_2));

        game.Tap(first.LangUi.UseButton).RunUntil(() => first.LoadUi.Active);
        var line = string.Format(loadingLine, StringConstant.Loading);
        Assert.NotEqual("Loading", StringConstant.Loading);
        Assert.Equal([line, StringConstant.TipsMsg[StringConstant.TipIndex]], TestGame.ShownTexts());
        Assert.True(Constant.FromLogo);
        game.RunUntil(() => !first.IsAlive, seconds: 2).Restart();

        var second = Splash;
        game.RunUntil(() => second.LoadUi.Active, seconds: 3);
        Assert.Equal(line, second.LoadingText.Text);
    }

    [Fact]
    public void AChoiceLeftUnconfirmedIsNotOfferedAgainUnlessTheDataIsReset()
    {
        using var game = TestGame.Fresh();
        game.RunUntil(() => Splash.LangUi.Backdrop.Active).Tap(Splash.LangUi.ButtonOf(Languages.French));
        // Started again without a confirmation, the splash goes straight to loading, in English.
        game.Start().RunUntil(() => Splash.LoadUi.Active, seconds: 3);
        Assert.Equal("   Loading...", Splash.LoadingText.Text);

        // With this switch set, loading the splash again brings the language choice back.
        RewardManager.Instance.CLEAR_DATA = true;
        Scenes.Load(Scenes.Splash);
        game.RunUntil(() => Splash.LangUi.Active, seconds: 3);
    }

    [Fact]
    public void TheCurtainCarriesItsTipIntoTheNextSceneAndBlocksTapsUntilItHasParted()
    {
        using var game = TestGame.Showing(() => new Node());
        var button = Stage.Scene!.Add(new Button(100, 100));
        var leaving = Stage.Scene.Add(Loading.Leaving());
        leaving.OpenGame();
        game.Run(GameData.OpeningTime);
        // By now the curtain has closed over the button. Its only text is the tip, which is kept
        // for comparison with the next curtain.
        Assert.False(TestGame.CanTap(button));
        var tip = Assert.Single(TestGame.ShownTexts());

        leaving.Destroy();
        // The second curtain starts closed, so the button is blocked and the same tip is visible
        // before any time has passed.
        Stage.Scene.Add(Loading.Arriving()).OpenGame();
        Assert.False(TestGame.CanTap(button));
        Assert.Equal([tip], TestGame.ShownTexts());
        game.Run(GameData.ClosingTime);
        Assert.True(TestGame.CanTap(button));
        Assert.Empty(TestGame.ShownTexts());
    }
}
