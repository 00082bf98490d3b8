namespace Simmerix.Game.Presentation;

/// <summary>A button that shows what it costs: a currency's icon and an amount.</summary>
public sealed class PriceButton : TextButton
{
    public PriceButton(
        string currency, int price, Action? clicked, float width = 190, float height = StandardHeight, Tone tone = Tone.Green)
        : base(() => "", tone, clicked, width, height) => Show(currency, price);

    protected override float LetterSize => 40;

    public void Show(string currency, int price) => Label.Text = $"{Icons.Inline(currency)} {price}";
}
