namespace Simmerix.Game.Play;

/// <summary>The sign that swings down when no more customers will come.</summary>
public sealed class ClosedSign : Node
{
    private readonly Label ClosedText = Kit.Outlined(() => "", 112, 26, Tone.Red).At(0, 62);

    public ClosedSign() => this.Inactive().With(new Sprite("ui/level/sign"), ClosedText);

    public void Show(string words)
    {
        ClosedText.Text = words;
        Active = true;
    }

    protected override void OnEnable()
    {
        Rotation = -70;
        this.RotateTo(0, 1.6f).Eased(Ease.OutElastic);
    }
}
