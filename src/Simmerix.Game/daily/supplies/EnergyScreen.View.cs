/*
 * Builds the popup and keeps it in step with the player's supplies. Reset chooses the rows to show
 * and spaces them; OnFrame refreshes the timer, bar and refill price, and calls Reset when the
 * supplies become full or stop being full. The presses of the buttons are handled in the other
 * half of the class, which also works out the refill price.
 */
namespace Simmerix.Game.Daily;

// The stock and its countdown on the left, a row for each way of getting more on the right.
public sealed partial class EnergyScreen
{
    private const float RowPitch = 124;
    private const float RowWidth = 500;

    private readonly Sprite ennergyTramsform = Kit.Icon("daily/supplies/crate", 200).At(0, -72);
    private readonly Label Timer = new Label("", TextStyles.Ink(38)).FitInto(260, 50).At(0, 38);
    private readonly Bar stock = Kit.Bar(270).At(0, 52);
    private readonly Node countdown, offers, refillRow, fullNote, videoRow;
    /// <summary>
    /// Starts at -1 so that the first OnFrame replaces the 0 with which the refill button was
    /// built.
    /// </summary>
    private int shownPrice = -1;

    public EnergyScreen() : base(940, 530, () => StringConstant.GET_MORE_SUPPLIES, Tone.Teal)
    {
        Window.Y = BelowCounters;
        AddClose(OnClosePressed);
        OneButton = new PriceButton(Icons.Gem, Player.SupplyGemsValue, GetOneSupply, 170, tone: Tone.Orange);
        RefillButton = new PriceButton(Icons.Gem, 0, OnRefillEnergy, 170);
        VideoButton = new TextButton(Live.Text(WatchVideo), Tone.Blue, OnWatchVideoForEnergy, 220, icon: Icons.Video);
        var available = Live.Text(() => (Player.ENERGY, Player.EnergyMaxValue), now => $"{now.ENERGY}/{now.EnergyMaxValue}");
        countdown = new Node().At(0, 98).With(Kit.Note(() => StringConstant.Next_supply_in, 280), Timer);
        videoRow = Offer(Icons.Supply, Live.Text(() => $"x{Player.EnergyToPlayLevel}"), VideoButton, CardLook.Blue);
        refillRow = Offer("daily/supplies/crate", () => StringConstant.Refill, RefillButton, CardLook.Gold);

        // With the supplies full, the note stands where the refill was offered; a single supply still sells on pressing.
        fullNote = Kit.Card(RowWidth, RowPitch - 8, CardLook.Green).With(
            Kit.Icon(Icons.Tick, 80).At(60 - RowWidth / 2, -3),
            Kit.Heading(() => StringConstant.Supplies_Full, RowWidth - 150).At(40, -3));
        // This order is the order on screen from the top down, because Reset walks the children as
        // they stand here.
        offers = new Node().With(refillRow, fullNote, Offer(Icons.Supply, () => "x1", OneButton, CardLook.Plain), videoRow);
        Window.With(
            Kit.Well(320, 372).At(-260, 10).With(
                Kit.Rays(230).At(ennergyTramsform.Position),
                ennergyTramsform,
                stock.With(Kit.Outlined(available, 240, 24)),
                countdown),
            offers.At(170, 10));
    }

    public PriceButton OneButton { get; }
    public PriceButton RefillButton { get; }
    public Button VideoButton { get; }

    /// <summary>Shows the refill and its countdown, or the note that the supplies are full, and the video if allowed.</summary>
    public void Reset()
    {
        // The note and the refill row exclude each other, so the column holds two rows, or three
        // when the video is offered.
        fullNote.Active = Player.IsEnergyFull;
        refillRow.Active = countdown.Active = !fullNote.Active;
        videoRow.Active = !fullNote.Active && IsRewardedVideoAdAvailable();
        var rows = offers.Children.Where(row => row.Active).ToList();
        // Centres the column on its node: three rows stand at -124, 0 and 124, two at -62 and 62.
        // Dividing by 2f keeps the half step that whole-number division would drop.
        foreach (var (index, row) in rows.Index())
            row.Y = (index - (rows.Count - 1) / 2f) * RowPitch;
    }

    protected override void OnEnable()
    {
        Reset();
        // Fills in the timer, bar and price at once, so the popup does not open with old values.
        OnFrame();
    }

    protected override void OnFrame()
    {
        // With full supplies the countdown is hidden, so its text is left alone.
        if (!Player.IsEnergyFull)
            Timer.Text = TimerRewardsEngine.Instance.getCurrentTimeText(TimerRewardsEngine.ENERGY);
        // The supplies can fill up while the popup is open, and the note's own visibility
        // remembers the last state laid out.
        if (fullNote.Active != Player.IsEnergyFull)
            Reset();
        stock.Value = (float)(Player.ENERGY / Player.EnergyMaxValue);
        if (shownPrice != GetRefillGemValue())
            RefillButton.Show(Icons.Gem, shownPrice = GetRefillGemValue());
    }

    /// <summary>
    /// In these two languages the noun comes before the verb.
    /// </summary>
    private static string WatchVideo() => LocalizationManager.Language is Languages.Japanese or Languages.Hindi
        ? $"{StringConstant.Video} {StringConstant.Watch}"
        : $"{StringConstant.Watch} {StringConstant.Video}";

    private static Sprite Offer(string picture, Func<string> words, Button button, CardLook look)
    {
        // The button must already have its tap area, or this throws.
        var buttonWidth = button.TapArea!.Value.Width;
        // A button 170 wide leaves 190 for the words. It is centred at x 145, so its right edge is
        // at 230, 20 inside the card's edge at 250.
        var room = RowWidth - buttonWidth - 140;
        return Kit.Card(RowWidth, RowPitch - 8, look).With(
            Kit.Icon(picture, 80).At(60 - RowWidth / 2, -3),
            Kit.Heading(words, room).Aligned(TextAlign.Left).At(112 - RowWidth / 2, -3),
            button.At((RowWidth - buttonWidth) / 2 - 20, -2));
    }
}
