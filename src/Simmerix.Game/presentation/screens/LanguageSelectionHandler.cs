/*
 * Keeps the marked language apart from the one in force: a press on a card only moves the mark,
 * and Use applies it. Whenever the popup is enabled the mark goes back to the current language, so
 * an unconfirmed choice is dropped. With a confirm handler the button runs that instead of Use and
 * no close button is added, so it is for the host to read GetLanguage, apply the choice and close
 * the popup.
 */
namespace Simmerix.Game.Presentation;

/// <summary>The popup in which the player marks one of the ten languages; nothing changes until it is confirmed.</summary>
public sealed class LanguageSelectionHandler : Popup
{
    // Each language goes by its own name, so that a player lost in a foreign one can find the way back.
    private static readonly (string Language, string OwnName)[] Offered =
    [
        (Languages.English, "English"), (Languages.German, "Deutsch"), (Languages.Russian, "Русский"),
        (Languages.French, "Français"), (Languages.Spanish, "Español"), (Languages.Indonesian, "Indonesia"),
        (Languages.Portuguese, "Português"), (Languages.Hindi, "हिन्दी"), (Languages.Japanese, "日本語"),
        (Languages.Korean, "한국어"),
    ];

    private readonly Dictionary<string, Choice> choices = [];
    private string language = Languages.English;

    /// <param name="confirm">Given at the first start. Without it the popup applies the choice itself and can be closed.</param>
    public LanguageSelectionHandler(Action? confirm = null) : base(900, 610, () => StringConstant.Language)
    {
        foreach (var (name, ownName) in Offered)
            choices[name] = new Choice(name, ownName, () => selectLanguage(name));
        // Ten cards in three columns fill rows of 3, 3, 3 and 1, with the last card centred; at a
        // pitch of 90 the rows lie at -135, -45, 45 and 135.
        Window.Add(Kit.Well(816, 384).At(0, -34)).Add(Kit.Grid(3, 262, 90, choices.Values).At(0, 1));
        UseButton = Window.Add(new TextButton(() => StringConstant.Use1, Tone.Green, confirm ?? Use, width: 280).At(0, 214));
        if (confirm is null)
            AddClose(close);
    }

    public Button UseButton { get; }

    /// <summary>
    /// Throws for a name that is not among the languages offered.
    /// </summary>
    public Button ButtonOf(string name) => choices[name];

    public string GetLanguage() => language;

    public void selectLanguage(string name)
    {
        SoundManager.Instance.PlaySound(SoundId.BUTTON_PRESS_SOUND);
        Mark(name);
    }

    public void close()
    {
        SoundManager.Instance.PlaySound(SoundId.BUTTON_PRESS_SOUND);
        GameManager.Instance?.CloseLanguagePanel();
    }

    public void Use()
    {
        Localise.Instance.selectLanguage(language);
        close();
        // Either object may be missing, and then its flag is skipped; both are set only after the
        // new language has been applied.
        MapScreen.Existing?.LanguageChanged = true;
        LevelManager.Instance?.LanguageChanged = true;
    }

    /// <summary>
    /// Calls Mark and not selectLanguage, which would play the press sound at every opening.
    /// </summary>
    protected override void OnEnable() => Mark(LocalizationManager.Language);

    private void Mark(string name)
    {
        language = name;
        // A language without a card is shown with the English card marked.
        var marked = choices.GetValueOrDefault(name) ?? choices[Languages.English];
        foreach (var choice in choices.Values)
            choice.Show(choice == marked);
    }

    private sealed class Choice : Button
    {
        private readonly Sprite card;
        private readonly Label label;
        private readonly Sprite tick;

        public Choice(string language, string ownName, Action clicked) : base(252, 84, clicked)
        {
            card = Add(Kit.Card(252, 84));
            Add(new Sprite($"ui/flags/{language}").At(-80, -5));
            label = Add(new Label(ownName, TextStyles.Body).FitInto(146, 48).Aligned(TextAlign.Left).At(-40, -5));
            tick = Add(Kit.Icon(Icons.Tick, 42).At(108, -26));
        }

        public void Show(bool marked)
        {
            card.Show((marked ? CardLook.Green : CardLook.Plain).Picture());
            // Copies the shared Body style with another colour, so that other labels in that style
            // keep theirs.
            label.Style = TextStyles.Body with { Color = marked ? Tone.Green.Edge() : Palette.Ink };
            tick.Active = marked;
        }
    }
}
