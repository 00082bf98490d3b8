namespace Simmerix.Game.Presentation;

/// <summary>The first scene: the logo, on the very first start the choice of language, and then the way to the map.</summary>
public sealed class SplashLoader : Node
{
    /// <summary>The map loads in an instant, so the loading line stays this long for its tip to be read.</summary>
    private const float LoadingSeconds = 1.5f;

    private const float RevealSeconds = 0.5f;

    private readonly Canvas popups;
    private readonly Label tip = new Label("", TextStyles.Outlined(24, Tone.Teal)).FitInto(1200, 38);

    public SplashLoader()
    {
        Splash = Add(new Sprite("ui/splash/view"));
        Add(new AirBalloon(new Sprite("ui/splash/balloon").Scaled(0.85f), width: 300, height: 30).At(190, -100));
        var cream = new Panel(Palette.Cream) { FarColor = Color.Rgb(0xffdf9e), Area = Rect.Centered(20, 1000) };
        var (rays, intro) = (Kit.Rays(1100), new Figure("ui/splash/intro"));
        var glow = new Node { Alpha = 0.7f }.With(rays).At(0, -60);
        Add(new LogoCameraScript(glow, cream).With(cream, glow, intro));
        intro.Animator.On(nameof(PlayLogoSound), PlayLogoSound);
        intro.Animator.On(nameof(PlaySound), PlaySound);
        intro.Animator.On(nameof(ShowStory), ShowStory);
        intro.Animator.On("Reveal", () =>
        {
            cream.FadeTo(0, RevealSeconds);
            rays.ScaleTo(0.6f, RevealSeconds);
        });

        LoadingText = new Label("", TextStyles.Outlined(34));
        var spinner = new Rotate().With(Kit.Icon(Icons.Coin, 48));
        LoadUi = Add(new Node().With(spinner.At(0, 236), LoadingText.At(0, 282), tip.At(0, 330)).Inactive());
        popups = Add(new Canvas(Layers.Popups));
        LangUi = popups.Add(new LanguageSelectionHandler(OnLangSelection));
    }

    public Sprite Splash { get; }
    public LanguageSelectionHandler LangUi { get; }
    public Node LoadUi { get; }
    public Label LoadingText { get; }

    /// <summary>True once the choice of language has been shown, whether or not it was confirmed.</summary>
    public bool LangSelected { get; private set; }

    public static void PlayLogoSound() => PlayAndLoadTexts(SoundId.LOGO_SOUND);

    public static void PlaySound() => PlayAndLoadTexts(SoundManager.Instance.getSpalshBgSoundIndex());

    public void ShowStory() => StartGame();

    public void StartGame()
    {
        if (LangSelected)
        {
            StartLoading();
            return;
        }

        LangSelected = true;
        Stage.Settings.Set(nameof(LangSelected), true);
        Stage.Settings.Save();
        Run(LangUi.Opening(backdropLast: true));
    }

    public void OnLangSelection() => Run(CloseLanguageMenu());

    public void StartLoading()
    {
        Splash.Active = LoadUi.Active = true;
        LoadingText.Text =
            LocalizationManager.Language == Languages.Hindi ? StringConstant.Loading : $"   {StringConstant.Loading}...";
        Loading.SetTipIndex();
        tip.Text = StringConstant.TipsMsg[StringConstant.TipIndex];
        loadMapScreen();
    }

    public void loadMapScreen()
    {
        CustomAnalytics.Instance.GameLoadingStarted();
        Constant.FromIngame = false;
        Constant.FromLogo = true;
        Run(LoadMapOnceRead());
    }

    // What became of the save is told on this first screen, and the map waits until the player has read it.
    private static IEnumerable<Wait> LoadMapOnceRead()
    {
        yield return Wait.Seconds(LoadingSeconds);
        yield return Wait.Until(() => !SaveNotice.IsShowing);
        Scenes.Load(Scenes.Map);
    }

    protected override void OnStart()
    {
        if (RewardManager.Instance.CLEAR_DATA)
            Stage.Settings.DeleteAll();
        LangSelected = Stage.Settings.GetBool(nameof(LangSelected), false);
    }

    private static void PlayAndLoadTexts(SoundId sound)
    {
        SoundManager.Instance.PlaySound(sound);
        Localise.Instance.CustomAwake();
    }

    private IEnumerable<Wait> CloseLanguageMenu()
    {
        // A second click on the shrinking window would start the game twice.
        popups.HitTest = false;
        Localise.Instance.selectLanguage(LangUi.GetLanguage());
        yield return Run(LangUi.Closing(shrink: true));
        StartGame();
    }
}
