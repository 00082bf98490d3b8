/*
 * Shows one card per day and leads on to the claim or to the doubling video. The cards are built
 * once, and SetCurrentDay then marks the present day and decides whether the video is offered.
 * RewardManager.presentDay must be set before that call, as the cards are compared with it.
 * Claiming opens the extra reward panel and pays nothing by itself.
 */
namespace Simmerix.Game.Daily;

/// <summary>The six days of the login bonus, with today's marked.</summary>
public sealed class RewardScreen : Popup
{
    private const float CardWidth = 160;
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 0.5f;

    private readonly DayCard[] cards = [.. Enumerable.Range(1, RewardManager.LastDay).Select(day => new DayCard(day))];
    private readonly Node buttons;

    public RewardScreen() : base(1160, 560, () => StringConstant.DAILY_BONUS)
    {
        Claim = new TextButton(() => StringConstant.CLAIM, Tone.Green, () => GameManager.Instance?.OpenExtraRewardPanel(), 280);
        Watch = ExtraRewardScreen.WatchButton();
        Window.With(
            Kit.Text(() => StringConstant.Login_every_day_to_get_bigger_rewards, 1000).At(0, -182),
            Kit.Well(1070, 284).At(0, -8),
            Kit.Row(CardWidth + 13, cards).At(0, -8),
            buttons = new Node().At(0, 192).With(Claim, Watch));
        Watch.ScaleTo(PulseScale, PulseSeconds).Looping();
    }

    public Button Claim { get; }
    public Button Watch { get; }

    /// <summary>The coins that a day's card shows, from day 1.</summary>
    public Label CoinsOf(int day) => cards[day - 1].Coins;

    public void SetCurrentDay()
    {
        // A day that a video doubled before a crash kept its chest from paying is offered again as it was left: doubled.
        var doubled = RewardEngine.IsOwedDayDoubled;
        // Cards count from 0 and days from 1, so day 3 marks the card at index 2. Days past the
        // sixth arrive capped at 6 and mark the last card; NoDay is -1 and marks none.
        foreach (var (index, card) in cards.Index())
            card.Mark(index + 1 == RewardManager.Instance.presentDay, doubled);
        // A day already doubled is not offered a second video.
        Watch.Active = !doubled && AdMobSdkManager.Instance.IsRewardedAdAvailable();
        // Comes after Watch is shown or hidden, since the spacing depends on which buttons are
        // there.
        buttons.Respace(330);
    }

    private sealed class DayCard : Node
    {
        private readonly Sprite card = Kit.Card(CardWidth, 236);
        private readonly Sprite marker = Kit.Icon(Icons.Lock, 44).At(62, -110);
        private readonly Sprite rays = Kit.Rays(CardWidth - 6).At(0, -6);

        /// <summary>
        /// The coin text reads this field through its closure, so Mark changes the amount shown
        /// without building a new label.
        /// </summary>
        private int times = 1;

        public Label Coins { get; }

        public DayCard(int day)
        {
            // The last card stands for all later days as well, hence "6+".
            var number = day < RewardManager.LastDay ? $"{day}" : $"{day}+";
            var coins = Live.Text(
                () => RewardManager.Instance.RewardsDaily[day - 1] * times, amount => $"{Icons.Inline(Icons.Coin)} {amount}");
            this.With(
                card,
                rays,
                Kit.Text(Live.Text(() => StringConstant.DAY_XX.Replace("XX", number)), 124, 38).At(0, -82),
                new Sprite($"daily/login/day-{day}").At(0, 36),
                Coins = Kit.Outlined(coins, 136, 32).At(0, 76),
                marker);
        }

        public void Mark(bool today, bool doubled)
        {
            // Set on each call, so a card that was doubled earlier falls back to its plain amount
            // once it is not today's.
            times = today && doubled ? 2 : 1;
            card.Show((today ? CardLook.Gold : CardLook.Plain).Picture());
            marker.Show(today ? Icons.Tick : Icons.Lock);
            rays.Active = today;
            Scale = new Vector2(today ? 1.08f : 0.97f);
        }
    }
}
