namespace Simmerix.Dev;

// Getting past any popup without knowing it, and without paying for anything.
public sealed partial class Campaign
{
    /// <summary>A popup that shows no way out for this long is tried with a touch and with the back key.</summary>
    private const float PatienceWithPopups = 4;

    private static readonly Vector2 EmptyCorner = new(-620, 340);

    private Popup? stubborn;
    private float stubbornSeconds;

    /// <summary>The words of the buttons that cost nothing.</summary>
    private static string[] HarmlessWords =>
    [
        StringConstant.Ok, StringConstant.Sure, StringConstant.Play, StringConstant.Continue, StringConstant.Collect,
        StringConstant.CLAIM,
    ];

    private static Popup? FrontPopup() => TestGame.Shown<Popup>().LastOrDefault(popup =>
        Stage.Input.HitTest(Vector2.Zero)?.IsWithin(popup) == true || popup.Descendants().OfType<Button>().Any(TestGame.CanTap));

    private void Dismiss(Popup popup)
    {
        stubbornSeconds = popup == stubborn ? stubbornSeconds + Pause : 0;
        stubborn = popup;
        if (stubbornSeconds > PatienceWithPopups)
        {
            stubborn = null;
            game.Tap(EmptyCorner).Run(Pause);
            if (popup.IsShown && popup is not LevelCompleteScreen)
                game.Back();
            return;
        }

        var buttons = popup.Descendants().OfType<TextButton>().ToList();
        var worded = HarmlessWords.SelectMany(word => buttons.Where(button => button.Label.Text == word));
        Button?[] ways = popup switch
        {
            QuitWinnerSet offer => [offer.Yes],
            BonusLeaveGameScreen question => [question.Ok],
            _ => [popup.CloseButton, .. worded],
        };
        TryTap(Array.Find(ways, way => way is not null && TestGame.CanTap(way)));
    }
}
