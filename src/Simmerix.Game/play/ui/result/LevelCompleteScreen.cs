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

    private static Node Loose()
    {
        const float Width = 600;
        List<GoalLine> lines = [new(LevelOutcome.TargetIcon, LevelOutcome.TargetSentence, Width, !LevelOutcome.ReachedTarget)];
        if (LevelOutcome.Rule is { } rule)
            lines.Add(new GoalLine(rule.Icon, rule.Sentence, Width, rule.IsBroken));

        var height = 130 + lines.Count * 102;
        return new Node().At(0, 90).With(
            new Figure("ui/level/gloom").At(0, -height / 2 - 20),
            Kit.Frame(700, height),
            new Ribbon(() => StringConstant.Level_Failed, 560).At(0, 12 - height / 2),
            Kit.Column(102, lines).At(0, 14));
    }
}
