namespace Simmerix.Game.Play;

/// <summary>How many of a booster the player owns, or a plus where there are none and more can be bought.</summary>
public sealed class StockBadge : Sprite
{
    public StockBadge(Func<int> stock) : base("ui/level/stock") =>
        Add(new Label(Live.Text(stock, n => n < 1 ? "+" : $"{n}"), TextStyles.Outlined(23, Tone.Green)).FitInto(28, 34).At(0, -1));
}
