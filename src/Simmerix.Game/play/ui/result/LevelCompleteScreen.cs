/*
 * Gives the verdict on a level before the result screen follows. The window is built once, in
 * OnCreate, from LevelOutcome, so the outcome has to be settled before this popup is created. The
 * two rule notices are separate sequences for the caller to step through, and each switches the
 * other off so that they don't overlap.
 */
namespace Simmerix.Game.Play;

/// <summary>The verdict before the result: a cheer, or the level's demands with the failures crossed out.</summary>
public sealed class LevelCompleteScreen : Popup
{
    private readonly RuleNotice DontBurnAnimObject = new("ui/level/burned", () => StringConstant.Dish_Burned);
    private readonly RuleNotice DontWasteAnimObject = new("ui/level/wasted", () => StringConstant.Dish_Thrown);

    public LevelCompleteScreen() => this.With(DontBurnAnimObject, DontWasteAnimObject);

    public IEnumerable<Wait> SetDontBurnAnim() => DontBurnAnimObject.Play(instead: DontWasteAnimObject);

    public IEnumerable<Wait> SetDontWasteAnim() => DontWasteAnimObject.Play(instead: DontBurnAnimObject);

    protected override void OnCreate() => Window.Add(LevelOutcome.IsWon ? Win() : Loose());

    private static Node Win() => new Node().With(
        Kit.Rays(900).At(0, -40),
        new Figure("ui/level/triumph").At(0, -70),
        new Ribbon(() => StringConstant.You_Win, 440, Tone.Green).Scaled(1.6f).At(0, 140));

    // The rain cloud keeps to a medallion inside the window, beside the goals, so that nothing of it lies over the kitchen.
    private static Node Loose()
    {
        const float Width = 940;
        const float LineWidth = 580;
        const float LinesX = 140;
        const float PictureX = -316;
        // The last argument marks a failed demand. Target and rule are judged apart, so a level
        // that reached its target but broke its rule marks only the second line.
        List<GoalLine> lines = [new(LevelOutcome.TargetIcon, LevelOutcome.TargetSentence, LineWidth, !LevelOutcome.ReachedTarget)];
        if (LevelOutcome.Rule is { } rule)
            lines.Add(new GoalLine(rule.Icon, rule.Sentence, LineWidth, rule.IsBroken));

        // One line would need 232, so the minimum of 316 holds to fit the picture; two lines give
        // 334. The ribbon's place is reckoned from this height and stays on the top edge.
        var height = MathF.Max(316, 130 + lines.Count * 102);
        return new Node().At(0, 90).With(
            Kit.Frame(Width, height),
            new Sprite("ui/level/medallion").Scaled(0.6f).At(PictureX, 20),
            new Sprite("ui/level/drizzle").Scaled(0.6f).At(PictureX, 20),
            new Figure("ui/level/gloom").Scaled(0.64f).At(PictureX, 96),
            new Ribbon(() => StringConstant.Level_Failed, 560).At(0, 12 - height / 2),
            Kit.Column(102, lines).At(LinesX, 24));
    }
}
