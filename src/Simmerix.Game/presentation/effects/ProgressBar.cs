/*
 * Lends a HorizontalProgressBar's filling to TimerBar, which sets how much of it shows: 3 of 10
 * seconds left gives 0.7.
 */
namespace Simmerix.Game.Presentation;

/// <summary>A straight timer that grows as its time passes.</summary>
public sealed class ProgressBar : TimerBar
{
    /// <summary>
    /// Indexed by bar type, so the order must follow GREEN, RED, YELLOW.
    /// </summary>
    private static readonly string[] Fillings = ["ui/kit/bar-green", "ui/kit/bar-red", "ui/kit/bar-orange"];

    public ProgressBar(float width) => Filling = Add(new HorizontalProgressBar(width)).Filling;

    public override Sprite Filling { get; }

    public void Reset() => Filling.Fill = 1;

    protected override void Paint(int barType) => Filling.Show(Fillings[barType]);
}
