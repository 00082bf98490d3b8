namespace Simmerix.Game.Play;

/// <summary>Shows which rule has cost the level: the mishap swoops in, is stamped with a cross and goes.</summary>
public sealed class RuleNotice : Node
{
    public const float Seconds = FlightSeconds + ReadingSeconds;

    private const float FlightSeconds = 1.4f;
    private const float ReadingSeconds = 1;

    // The way in is a jump of no hops below the straight line: it keeps an even pace all the way to the middle.
    private const float JumpHeight = -100;
    private const int Hops = 0;

    private readonly Sprite stamp = Kit.Icon(Icons.Cross, 130).At(130, -140).Scaled(0);

    public RuleNotice(string picture, Func<string> words) => this.At(0, 260).Scaled(0).Inactive().With(
        new Sprite("ui/level/medallion").At(0, -40), new Sprite(picture).At(0, -44), stamp, new Ribbon(words, 600).At(0, 140));

    /// <param name="instead">The other notice, which gives way to this one.</param>
    public IEnumerable<Wait> Play(RuleNotice instead)
    {
        instead.Active = false;
        Active = UIManager.Instance.HudCanvasBlackLayer.Active = true;
        this.ScaleTo(1, FlightSeconds).Eased(Ease.OutBack);
        this.JumpTo(Vector2.Zero, JumpHeight, FlightSeconds, Hops);
        yield return Wait.Seconds(FlightSeconds);
        stamp.ScaleTo(1, Popup.GrowSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(ReadingSeconds);
        this.ScaleTo(0, Popup.ShrinkSeconds).Then(() => Active = false);
    }
}
