/*
 * Shows the room's points by polling: the label and the bar both read Points again, so nothing has
 * to report a change.
 */
namespace Simmerix.Game.Decor;

/// <summary>The room's gift points, on their way to its reward.</summary>
public sealed class GiftBar : Node
{
    private readonly Bar bar;

    public GiftBar(float width)
    {
        bar = Add(Kit.Bar(width, Tone.Red));
        Add(Kit.Outlined(Live.Text(() => Points, now => $"{now.Earned}/{now.Max}"), width - 90, 24).At(0, -1));
        Heart = Add(Kit.Icon(Icons.Heart, 54).At(4 - width / 2, 0));
        Add(Kit.Icon(Icons.Gift, 62).At(width / 2 - 2, -4));
    }

    public Sprite Heart { get; }

    private (int Earned, int Max) Points => Room is { } room ? (room.TotalGiftPoints, room.maxGiftPoints) : default;
    /// <summary>
    /// While no manager exists the search is repeated at each read and Points gives 0/0; once
    /// found, it is kept.
    /// </summary>
    private DecorManager? Room => field ??= DecorManager.Existing;

    /// <summary>
    /// The cast keeps the fraction: 3 of 12 gives 0.25, where whole numbers would give 0.
    /// </summary>
    protected override void OnFrame() => bar.Value = (float)Points.Earned / Points.Max;
}
