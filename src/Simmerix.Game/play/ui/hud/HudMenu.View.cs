/*
 * Builds the HUD's nodes and stacks them on two canvases: bar, corner buttons, closed sign and
 * objective on one, the pause panel on another at Popups + 1. Texts are given as functions that
 * read the level's values, so code elsewhere in the class changes those values and switches nodes
 * on or off. The bar and the corner buttons start inactive; PrepareForStart shows the bar, and
 * PresentObjective brings in the pause button once the objective has been presented.
 */
namespace Simmerix.Game.Play;

public sealed partial class HudMenu
{
    private const float Row = 40;
    /// <summary>
    /// DressForBonus places its gems by this width less 16, the bar's inset of 8 on both sides: a
    /// share of 0.75 lands at 0.25 * 374 = 93.5 right of the centre.
    /// </summary>
    private const float TargetWidth = 390;

    private static readonly TextStyle WarningStyle = TextStyles.Outlined(32) with { Color = Color.Rgb(0xff6a55) };

    private readonly Bar progressbar = new("ui/kit/pill", "ui/kit/bar-green", TargetWidth, 48, inset: 8);
    private readonly Bar comboBarImage = new("ui/kit/pill", "ui/kit/bar-orange", 130, 48, inset: 8);
    private readonly ArrivalBurst CoinEffect = new(EFFECT_TYPE.COINS);

    public HudMenu()
    {
        // The clock and the customer count share one position, so only one of them should be
        // active at a time.
        TimerObject = new CounterPill(Icons.Clock, () => GetTime(SecondsLeft), 140).At(-365, 0);
        CustomerObject = new CounterPill(Icons.Customer, () => CustomersLeft, 140).At(-365, 0);
        // Value and target travel as a pair, because CounterText needs both.
        coinText = Kit.Outlined(Live.Text(() => (currentLevelTargetValue, maxtarget), CounterText), 260).At(12, 0);
        comboText = Kit.Outlined(Live.Text(() => ComboCount, count => count == 0 ? "C " : $"x{count}"), 70).At(14, 0);
        HudBar = new Node().Pinned(Engine.Anchor.Top, 0, Row).Inactive().With(
            TimerObject,
            CustomerObject,
            progressbar.At(-40, 0).With(
                coinText, CoinTarget.At(10 - TargetWidth / 2, 0), TargetTick.At(TargetWidth / 2 - 26, -4)),
            comboBarImage.At(266, 0).With(comboText, Kit.Icon("ui/level/combo", 62).At(-56, 0)),
            RuleMarker.At(384, 0));

        RecBookObject = Corner(new IconButton(Icons.Book, Tone.Teal, PauseListPanel.RecipeBookPressed, 68), 48);
        PausePanel = Corner(new IconButton(Icons.Pause, Tone.Orange, InitPausePanel, 68), -48);
        LolliPopTarget = Corner(new IconButton(Icons.Lollipop, Tone.Plum, onLollipopClicked, 68), -130);
        // Lies exactly where LolliPopTarget does, with no action and no tap area, as its
        // spent-looking double; show one and hide the other.
        GrayLolliPop = Corner(new IconButton(Icons.Lollipop, Tone.Grey, null, 68) { Grey = true, TapArea = null }, -130);
        LolliPopTarget.Add(new StockBadge(() => GameData.Instance.LOLLIPOP).At(-28, 24));

        // The sign hangs over the clock or count that has run out, where it hides no order.
        ClosedBaner.Pinned(Engine.Anchor.Top, -338, -18);
        Add(new Canvas(Layers.Hud)).With(
            HudBar, ClosedBaner, RecBookObject, LolliPopTarget, GrayLolliPop, PausePanel, CoinEffect, ObjectivePanel);
        // A canvas of its own keeps the pause panel apart from the HUD's layer, so it can cover
        // the bar and buttons.
        Add(new Canvas(Layers.Popups + 1)).Add(PauseListPanel);
    }

    public Node HudBar { get; }
    public CounterPill TimerObject { get; }
    public CounterPill CustomerObject { get; }
    public Label coinText { get; }
    public Label comboText { get; }

    /// <summary>Where earned coins, hearts and dishes fly to.</summary>
    public Sprite CoinTarget { get; } = Kit.Icon(Icons.Coin, 66);

    public Sprite RuleMarker { get; } = new Sprite().FitInto(60);
    public IconButton RecBookObject { get; }
    public IconButton PausePanel { get; }

    /// <summary>The lollipop button, from which the lollipops fly.</summary>
    public IconButton LolliPopTarget { get; }

    public IconButton GrayLolliPop { get; }
    public ClosedSign ClosedBaner { get; } = new();
    public ObjectiveScreen ObjectivePanel { get; } = new();
    public PlayAnimationManager PauseListPanel { get; } = new();
    public Vector2 ReciepeBookButtonPosition => RecBookObject.WorldPosition;

    private Sprite TargetTick { get; } = Kit.Icon(Icons.Tick, 50).Inactive();

    /// <summary>
    /// With 30 of 100 reached, a normal level reads "30/100" and a bonus level just "30".
    /// </summary>
    private static string CounterText((int Value, int Target) count) =>
        IsBonus ? $"{count.Value}" : $"{count.Value}/{count.Target}";

    /// <param name="x">From the left edge or, if negative, from the right.</param>
    private static IconButton Corner(IconButton button, float x) =>
        button.Pinned(x > 0 ? Engine.Anchor.TopLeft : Engine.Anchor.TopRight, x, Row + 2).Inactive();
}
