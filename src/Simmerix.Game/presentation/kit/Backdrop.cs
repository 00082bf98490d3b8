namespace Simmerix.Game.Presentation;

/// <summary>Dims whatever lies behind it, fading in whenever it is switched on, and keeps taps from reaching it.</summary>
public sealed class Backdrop : Panel
{
    private const float FadeSeconds = 0.15f;

    public Backdrop() : base(Color.Rgb(0x24120c).WithAlpha(0.66f)) => TapArea = Rect.Everywhere;

    protected override void OnEnable()
    {
        Alpha = 0;
        this.FadeTo(1, FadeSeconds).Unscaled();
    }
}
