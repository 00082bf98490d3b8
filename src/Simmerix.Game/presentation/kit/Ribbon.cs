/*
 * Fits the title into the ribbon's width less 140, which keeps the words off the tails: a width of
 * 620 leaves them 480.
 */
namespace Simmerix.Game.Presentation;

/// <summary>A title on a ribbon with folded tails.</summary>
public sealed class Ribbon : Sprite
{
    private const float Height = 92;
    private const float TailsWidth = 140;

    public Ribbon(Func<string> title, float width, Tone tone = Tone.Red) : base(tone.Picture("ribbon"), width, Height) =>
        Label = Add(new Label(title, TextStyles.Outlined(38, tone)).FitInto(width - TailsWidth, 56).At(0, -6));

    public Label Label { get; }
}
