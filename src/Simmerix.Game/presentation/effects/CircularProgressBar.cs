namespace Simmerix.Game.Presentation;

/// <summary>The dial above a machine: it fills green while a dish cooks and red while it is about to burn.</summary>
public sealed class CircularProgressBar : TimerBar
{
    private static readonly string[] Rings = ["effects/timer/green", "effects/timer/red", "effects/timer/yellow"];
    private static readonly Color[] progressBarBgColors = [Color.Rgb(0xe9f0dc), Color.Rgb(0xffd3c6), Color.Rgb(0xffefc2)];

    private readonly Sprite progressBarBgImge;

    public CircularProgressBar()
    {
        Add(new Sprite("effects/timer/case"));
        progressBarBgImge = Add(new Sprite("effects/timer/face"));
        Filling = Add(new Sprite { FillFrom = FillFrom.Radial, Fill = 0 });
        Add(new Sprite("effects/timer/glass"));
        BarType = GREEN;
    }

    public override Sprite Filling { get; }

    public void Reset() => Filling.Fill = 0;

    protected override void Paint(int barType)
    {
        Filling.Show(Rings[barType]);
        progressBarBgImge.Tint = progressBarBgColors[barType];
    }
}
