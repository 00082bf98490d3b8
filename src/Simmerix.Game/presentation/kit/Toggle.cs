namespace Simmerix.Game.Presentation;

/// <summary>A switch that shows a live value; its handler is what changes that value.</summary>
public sealed class Toggle : Button
{
    private readonly Func<bool> isOn;
    private readonly Sprite face;

    public Toggle(Func<bool> isOn, Action? clicked) : base(104, 64, clicked)
    {
        this.isOn = isOn;
        face = Add(new Sprite());
    }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => face.Show(isOn() ? "ui/kit/toggle-on" : "ui/kit/toggle-off");
}
