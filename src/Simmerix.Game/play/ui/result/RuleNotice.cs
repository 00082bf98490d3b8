namespace Simmerix.Game.Play;

/// <summary>Shows which rule has cost the level: the mishap swoops in, is stamped with a cross and goes.</summary>
public sealed class RuleNotice : Node
{
    public const float Seconds = FlightSeconds + ReadingSeconds;

    private const float FlightSeconds = 1.4f;
    private const float ReadingSeconds = 1;

    private readonly Sprite stamp = Kit.Icon(Icons.Cross, 130).At(130, -140).Scaled(0);

    public RuleNotice(string picture, Func<string> words) => this.At(0, 260).Scaled(0).Inactive().With(
        new Sprite("ui/level/medallion").At(0, -40), new Sprite(picture).At(0, -44), stamp, new Ribbon(words, 600).At(0, 140));

    public IEnumerable<Wait> Play()
    {
        Active = UIManager.Instance.HudCanvasBlackLayer.Active = true;
        this.ScaleTo(1, FlightSeconds).Eased(Ease.OutBack);
        this.MoveTo(Vector2.Zero, FlightSeconds).Eased(Ease.Out);
        yield return Wait.Seconds(FlightSeconds);
        stamp.ScaleTo(1, Popup.GrowSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(ReadingSeconds);
        this.ScaleTo(0, Popup.ShrinkSeconds).Then(() => Active = false);
    }
}
