/*
 * Lays out a one-button alert whose texts start empty and are filled by setMessage of the two
 * concrete alerts. These publish themselves in a static instance when created, so callers find
 * them there and have to allow for null before that. A press on Ok plays the button sound and runs
 * AskToClose, which hands the closing to the matching GameManager method; without a GameManager
 * only the sound is asked for.
 */
namespace Simmerix.Game.Presentation;

/// <summary>A title, a message and one button, with an optional row of the maker's other games underneath.</summary>
public abstract class AlertPopup : Popup
{
    private const int SiblingGames = 4;

    /// <summary>
    /// The title is empty rather than null because Popup makes a ribbon only for a title that is
    /// given, and Fill needs Title, which throws without one.
    /// </summary>
    protected AlertPopup(string picture) : base(720, 420, () => "")
    {
        Window.Add(Kit.Well(630, 204).At(0, -30)).Add(Kit.Icon(picture, 140).At(-222, 0));
        Message = Window.Add(Kit.Text(() => "", 430, 180).At(78, -30));
        Ok = Window.Add(new TextButton(() => StringConstant.Sure, Tone.Green, OkPressed, width: 260).At(0, 124));
        var games = Enumerable.Range(0, SiblingGames)
            .Select(index => new Button(96, 96, () => OnAdclick(index)).With(Kit.Icon($"ui/siblings/game-{index}", 96)));
        // Four buttons at a pitch of 116 have their centres at -174, -58, 58 and 174.
        AdObject = Window.Add(Kit.Row(116, games).At(0, 270).Inactive());
    }

    public Label Message { get; }
    public TextButton Ok { get; }
    public Node AdObject { get; }

    public static void OnAdclick(int index)
    {
        // An index past the end of the list yields null, and the press does nothing.
        if (GameConfig.Current.SiblingGames.All.ElementAtOrDefault(index) is { } package)
            QuiboConstant.OpenStorePage(package);
    }

    public void OkPressed()
    {
        SoundManager.Instance.PlaySound(SoundId.BUTTON_PRESS_SOUND);
        AskToClose();
    }

    protected abstract void AskToClose();

    protected void Fill(string title, string message, string? font, bool showAd)
    {
        (Title.Text, Message.Text, Message.Font) = (title, message, font);
        // In Hindi the title and the button take the font of StringConstant, while the message
        // keeps the font passed in.
        Title.Font = Ok.Label.Font = LocalizationManager.Language == Languages.Hindi ? StringConstant.getFont() : font;
        AdObject.Active = showAd;
    }
}

/// <summary>The map's general alert.</summary>
public sealed class AlertMenu() : AlertPopup("ui/logo/mascot")
{
    public static AlertMenu? instance { get; private set; }

    public void setMessage(string title, string message, string? font = null, bool showAd = false) =>
        Fill(title, message, font, showAd);

    protected override void OnCreate() => instance = this;

    protected override void AskToClose() => GameManager.Instance?.CloseAlertPanel();
}

/// <summary>The alert for a location or a room that cannot be opened yet.</summary>
public sealed class AvatarAlertMenu() : AlertPopup(Icons.Lock)
{
    public static AvatarAlertMenu? instance { get; private set; }

    /// <summary>Only the first message is shown.</summary>
    public void setMessage(string title, string message1, string message2 = "", string? font = null, bool showAd = false) =>
        Fill(title, message1, font, showAd);

    protected override void OnCreate() => instance = this;

    protected override void AskToClose() => GameManager.Instance?.CloseAvatarAlertPanel();
}
