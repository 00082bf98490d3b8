/*
 * Presents the goal of a level as a timed sequence that the caller steps through. Present fills
 * the board from CustomerManager and LevelOutcome, slides board and hostess in, waits, slides them
 * out and switches the node off again. Both managers must already describe the coming level when
 * the sequence starts, because Fill reads them once and the texts don't follow later changes.
 */
namespace Simmerix.Game.Play;

/// <summary>The hostess and her board, which tell the player before a level what it asks for.</summary>
public sealed class ObjectiveScreen : Node
{
    private const float SlideSeconds = 0.4f;
    private const float ReadingSeconds = 3;

    private static readonly Vector2 BoardShown = new(130, 10);
    private static readonly Vector2 BoardHidden = new(130, -760);
    private static readonly Vector2 LadyShown = new(-390, 320);
    private static readonly Vector2 LadyHidden = new(-1180, 320);

    private readonly Node board = new Node().At(BoardHidden);
    private readonly ObjectiveLadyScript lady = new ObjectiveLadyScript().At(LadyHidden).Scaled(1.4f);

    public ObjectiveScreen() => this.Inactive().With(new Backdrop(), board, lady);

    public IEnumerable<Wait> Present()
    {
        Fill();
        Active = true;
        yield return Wait.Seconds(0.2f);
        SoundManager.Instance.PlaySound(SoundId.OBJECTIVE_SOUND);
        board.MoveTo(BoardShown, SlideSeconds).Eased(Ease.OutBack);
        lady.MoveTo(LadyShown, SlideSeconds).Eased(Ease.Out);
        // Counted from the start of the slide, so with 0.4 seconds of movement the board rests for
        // about 2.6 seconds.
        yield return Wait.Seconds(ReadingSeconds);
        board.MoveTo(BoardHidden, SlideSeconds).Eased(Ease.InBack);
        lady.MoveTo(LadyHidden, SlideSeconds).Eased(Ease.In);
        // The node must stay active until the slide out is over, or board and hostess would vanish
        // midway.
        yield return Wait.Seconds(SlideSeconds);
        Active = false;
    }

    private void Fill()
    {
        var (customers, sentence) = (CustomerManager.Instance, LevelOutcome.TargetSentence);
        var limit = customers.isTimeBaseLevel
            ? new GoalLine(Icons.Clock, $"{HudMenu.GetTime(customers.currentTime)}", 190)
            : new GoalLine(Icons.Customer, $"{customers.MaxCustomer}", 190);
        // The board is kept between showings, so the last level's lines have to go before new ones
        // are added.
        board.DestroyChildren();
        board.With(
            Kit.Frame(700, 430),
            new Ribbon(() => StringConstant.Objective, 480, Tone.Teal).At(0, -203),
            Kit.Well(604, 180).At(0, -46),
            Kit.Rays(230).At(-200, -46),
            Kit.Icon(LevelOutcome.TargetIcon, 128).At(-200, -46),
            new Label(sentence, TextStyles.Ink(48)).FitInto(390, 140).At(90, -46),
            limit.At(0, 108));
        if (LevelOutcome.Rule is not { } rule)
            return;
        // Without a rule the limit stands alone in the middle; with one it moves left to leave
        // room for the wider rule line.
        limit.X = -207;
        board.Add(new GoalLine(rule.Icon, rule.Sentence, 400).At(102, 108));
    }
}
