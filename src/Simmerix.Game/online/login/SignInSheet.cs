/*
 * Offers the people as portrait buttons and records the answer. It calls nobody back: its owner
 * checks IsAnswered each frame, reads Chosen and destroys the sheet. Chosen stays null after a
 * cancel, so IsAnswered has to be read first.
 */
namespace Simmerix.Game.Online;

/// <summary>Lets the player pick who to be on the local network, or cancel.</summary>
public sealed class SignInSheet : Popup
{
    private const int MostPeople = 4;

    public SignInSheet(IEnumerable<FB_FREIND> people) : base(920, 560, () => StringConstant.Local_sign_in, Tone.Blue)
    {
        Active = Backdrop.Active = true;
        AddClose(Cancel);
        // Repeated ids are dropped because ToDictionary throws on a duplicate key. The limit is
        // applied first: ids 7, 7, 8, 9, 10 give buttons for 7, 8 and 9.
        Choices = people.Take(MostPeople).DistinctBy(person => person.fbId).ToDictionary(person => person.fbId, Choice);
        Window.With(
            Kit.Text(() => StringConstant.Local_accounts_note, 800, 76).At(0, -166),
            Kit.Well(830, 260).At(0, 12).With(Kit.Row(200, Choices.Values)),
            new TextButton(() => StringConstant.Cancel, Tone.Orange, Cancel, 280).At(0, 196));
    }

    /// <summary>A button for each social id.</summary>
    public IReadOnlyDictionary<string, Button> Choices { get; }

    public bool IsAnswered { get; private set; }
    public FB_FREIND? Chosen { get; private set; }

    public void Cancel() => Answer(null);

    protected override void OnCreate() => Grow().Unscaled();

    private Button Choice(FB_FREIND person)
    {
        var portrait = new Portrait(132);
        // Without a user id the download counts as Nobody's, so the picture is not remembered.
        portrait.Download(person.picUrl);
        return new Button(188, 232, () => Answer(person))
            .With(Kit.Card(188, 232, CardLook.Blue), portrait.At(0, -32), Kit.Text(() => person.userName, 164, 44).At(0, 72));
    }

    private void Answer(FB_FREIND? person)
    {
        MapPress.Click();
        (IsAnswered, Chosen) = (true, person);
    }
}
