namespace Simmerix.Game.Daily;

/// <summary>The pieces that the bonus level's windows share.</summary>
public static class BonusCard
{
    public const float Width = 900;
    public const float Height = 560;
    public const float ButtonY = 186;

    public static Ribbon Title(bool golden) => (golden
        ? new Ribbon(() => StringConstant.Golden_Serve, 560, Tone.Orange)
        : new Ribbon(() => StringConstant.Daily_Serve, 560, Tone.Plum)).At(0, 12 - Height / 2);

    /// <summary>
    /// What a play offers: the truck, a line of words and the gems that each sum of coins brings, over a button.
    /// </summary>
    public static Node Offer(bool golden, Func<string> words, Node button)
    {
        var factor = golden ? BonusLevelDeseigner.GoldenFactor : 1;
        var steps = BonusLevelData.Shipped.GemTargets()
            .Select((coins, step) => Step(coins * factor, (step + 1) * factor, golden));
        var poster = new Sprite(golden ? "daily/bonus/poster-golden" : "daily/bonus/poster").At(-222, -40);
        if (golden)
            poster.Add(Kit.Seal(Live.Text(() => $"x{factor}")).Scaled(1.2f).At(128, -112));
        return new Node().With(
            Title(golden), poster, Kit.Text(words, 410, 136).At(196, -128), Kit.Row(138, steps).At(196, 38),
            button.At(0, ButtonY));
    }

    private static Sprite Step(int coins, int gems, bool golden) =>
        Kit.Card(130, 172, golden ? CardLook.Gold : CardLook.Blue).With(
        Kit.Icon(Icons.Gem, 68).At(0, -36),
        Kit.Outlined(Live.Text(() => $"+{gems}"), 80, 32).At(20, -2),
        Kit.Plate(116).At(0, 48).With(Kit.Outlined(Live.Text(() => $"{Icons.Inline(Icons.Coin)}{coins}"), 104, 25)));
}
