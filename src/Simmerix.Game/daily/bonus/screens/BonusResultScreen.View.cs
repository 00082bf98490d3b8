/*
 * Builds the two faces of the result popup and fills the first. Normal shows the coins and gems
 * earned, with the collect button, and Premium holds the golden offer; CallEffectOver later swaps
 * one for the other. ShowEarnings reads CoinEarnedValue and GemEarnedValue, so SetResult assigns
 * both before calling it.
 */
namespace Simmerix.Game.Daily;

public sealed partial class BonusResultScreen
{
    private const float CardWidth = 760;

    private readonly Ribbon NormalTittle = BonusCard.Title(golden: false);
    private readonly Ribbon PremuimTittle = BonusCard.Title(golden: true);
    private readonly Sprite NormalBgTintGameObject = Kit.Card(650, 226).At(0, -42);
    private readonly Sprite RayEffect = Kit.Rays(250);
    private readonly Sprite takings = new();
    private readonly Node gems = Kit.Row(96, Enumerable.Range(0, 3).Select(_ => Kit.Icon(Icons.Gem, 88))).At(140, -46);

    public BonusResultScreen()
    {
        // The buttons are made in the constructor because they take instance methods as handlers,
        // which a property initializer cannot refer to.
        CollectButton = new TextButton(() => "", Tone.Green, OnCollectPressed, 270, 84).At(0, BonusCard.ButtonY);
        IAPButton = new GoldenServeButton(OnIapPressed);
        OfferCloseButton = IconButton.Close(OnClosePressed).At(BonusCard.Width / 2 - 22, 22 - BonusCard.Height / 2);
        Normal = new Node().With(
            Kit.Frame(CardWidth, BonusCard.Height), NormalTittle, PremuimTittle, CongratulationText, NormalBgTintGameObject,
            new Node().At(-160, -46).With(RayEffect, takings), gems, CoinGemVaueText, CollectButton);
        Premium = new Node().With(
            Kit.Frame(BonusCard.Width, BonusCard.Height),
            BonusCard.Offer(golden: true, () => StringConstant.Golden_Serve_Msg, IAPButton),
            OfferCloseButton);
        Window.At(0, BelowCounters).With(Normal, Premium);
        Balances.Supplies.Active = false;
        // The counters hang on the popup itself, not on Normal or Premium, so the scaling that
        // turns the cards leaves them alone.
        Add(Balances);
    }

    public Node Normal { get; }
    public Node Premium { get; }
    public IngameHudLayout Balances { get; } = new IngameHudLayout().At(108, 0);
    public Label CongratulationText { get; } = Kit.Heading(() => "", 600).At(0, -184);
    public Label CoinGemVaueText { get; } = Kit.Heading(() => "", 640).At(0, 104);
    public TextButton CollectButton { get; }
    public Button IAPButton { get; }
    public Button OfferCloseButton { get; }

    private void ShowEarnings(bool golden, int gemsPerStep)
    {
        (NormalTittle.Active, PremuimTittle.Active) = (!golden, golden);
        NormalBgTintGameObject.Show((golden ? CardLook.Gold : CardLook.Blue).Picture());
        foreach (var (index, gem) in gems.Children.Index())
        {
            // A lit gem stands for a step of gemsPerStep: with 2 a step and 4 earned, the products
            // 0 and 2 are below 4 and light two gems, while the third is 4 and greys. With none
            // earned, 0 >= 0 greys the first gem and the rest follow.
            gem.Grey = index * gemsPerStep >= GemEarnedValue;
            gem.Alpha = gem.Grey ? 0.4f : 1;
        }

        var earned = RayEffect.Active = CoinEarnedValue != 0;
        takings.Show(earned ? "daily/bonus/jar-full" : "daily/bonus/jar-empty");
        CongratulationText.Text = earned ? "Congratulations!" : " ";
        CollectButton.Label.Text = earned ? "Collect" : "Ok";
        CoinGemVaueText.Text = (CoinEarnedValue, GemEarnedValue) switch
        {
            (0, _) => "0 Coins & Gems",
            (_, 0) => $"{CoinEarnedValue} Coins",
            _ => $"{CoinEarnedValue} Coins +{GemEarnedValue} Gems",
        };
    }
}
