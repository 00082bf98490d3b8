namespace Simmerix.Game.Presentation;

/// <summary>A red dot for the corner of a button: an exclamation mark, or a live count that hides at zero.</summary>
public sealed class Badge : Sprite
{
    private readonly Func<int>? count;

    public Badge(Func<int>? count = null) : base("ui/kit/badge")
    {
        this.count = count;
        Add(new Label(count is null ? () => "!" : Live.Number(count), new TextStyle(23, Color.White)).FitInto(26, 34));
    }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => Visible = count is null || count() > 0;
}
