namespace Simmerix.Game.Presentation;

/// <summary>A dark pill with an icon on its left end, a live value and maybe a plus button on its right end.</summary>
public sealed class CounterPill : Node
{
    private const float EndRoom = 44;

    public CounterPill(string icon, Func<int> amount, float width = 180, Action? more = null)
        : this(icon, Live.Number(amount), width, more)
    {
    }

    public CounterPill(string icon, Func<string> value, float width = 180, Action? more = null)
    {
        var rightRoom = more is null ? 14 : EndRoom - 6;
        Add(new Sprite("ui/kit/pill", width, 48));
        Label = Add(Kit.Outlined(value, width - EndRoom - rightRoom).At((EndRoom - rightRoom) / 2, 0));
        Icon = Add(Kit.Icon(icon, 62).At(12 - width / 2, 0));
        if (more is null)
            return;
        Plus = Add(new IconButton(Icons.Plus, Tone.Green, more, size: 52, round: true).At(width / 2 - 12, 1));
        Plus.TapArea = Rect.Centered(64, 64);
    }

    /// <summary>Where flying rewards land.</summary>
    public Sprite Icon { get; }

    public Label Label { get; }
    public Button? Plus { get; }
}
