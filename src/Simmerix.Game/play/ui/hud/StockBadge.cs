namespace Simmerix.Game.Play;

/// <summary>How many of a booster the player owns, or a plus where there are none and more can be bought.</summary>
public sealed class StockBadge : Sprite
{
    public StockBadge(Func<int> stock) : base("ui/level/stock") =>
        Add(Kit.Outlined(Live.Text(stock, count => count < 1 ? "+" : $"{count}"), 28, 23, Tone.Green).At(0, -1));
}
