/*
 * Lays out the result screen. The constructor builds what a win and a loss share, namely the
 * buttons, the coin tile and the balances; ShowWin or ShowLoss then fills content when the level
 * is settled. Both add to content without clearing it, so a second fill of the same screen would
 * pile onto the first. ShowFrame gives both their frame and title and fits the button row to the
 * outcome.
 */
namespace Simmerix.Game.Play;

public sealed partial class ResultScreen
{
    private const float Width = 780;
    private const float Height = 500;
    private const float ButtonWidth = 220;
    private const float ButtonPitch = 234;
    private const float TileSize = 112;
    private const float StarInterval = 0.3f;
    private const int SponsorVariants = 3;

    private static readonly Vector2 BadgeSpot = new(ButtonWidth / 2 - 10, -32);

    private readonly IngameHudLayout balances = new();
    private readonly Node content = new();
    private readonly Node buttons;
    private readonly Figure sponsor = new("ui/level/sponsor");
    private readonly ItemTile coinImage;
    /// <summary>
    /// A blank until a video adds coins; AddCoins then turns it into a plus.
    /// </summary>
    private string coinPrefix = " ";

    public ResultScreen()
    {
        var coinText = Live.Text(() => CoinEarnedValue, coins => $"{coinPrefix}{coins}");
        // The -1 stands for a win, where VideoOffer writes 2X instead of an amount. A loss with 50
        // coins reads +35.
        var videoText = Live.Text(() => isWon ? -1 : VideoCoins, VideoOffer);
        coinImage = new ItemTile(Icons.Coin, coinText, TileSize, CardLook.Gold);
        NextButton = new TextButton(() => StringConstant.Continue, Tone.Green, OnNextPressed, ButtonWidth);
        UpgradeButton = new(() => StringConstant.Upgrades, Tone.Orange, OnUpgradePressed, ButtonWidth, icon: Icons.Upgrade);
        UpgradeButton.Add(UpgardeAlert.At(BadgeSpot));
        VideoButton = new TextButton(videoText, Tone.Plum, OnDoubleCoinPressed, ButtonWidth, icon: Icons.Video);
        // The button's own picture is cleared, and its icon node only carries the sponsor figure.
        VideoButton.Icon!.Show(null);
        VideoButton.Icon.Add(sponsor);
        VideoButton.Add(new Badge(VideosLeft).At(BadgeSpot));
        buttons = Kit.Row(ButtonPitch, UpgradeButton, VideoButton, NextButton).At(0, 166);
        LeaveButton = IconButton.Close(OnClosePressed, 70).At(Width / 2 - 22, 22 - Height / 2);
        Window.At(0, 50).With(content, buttons, LeaveButton);
        Add(balances);
    }

    /// <summary>Continue after a win, Retry after a loss.</summary>
    public TextButton NextButton { get; }

    public TextButton UpgradeButton { get; }
    public TextButton VideoButton { get; }
    public IconButton LeaveButton { get; }
    public PowerUpPicker PowerUps { get; } = new();

    private Badge UpgardeAlert { get; } = new();

    /// <summary>
    /// Unlimited videos give 0, the same number as a used-up allowance.
    /// </summary>
    private static int VideosLeft() => QuiboConstant.ResultScreenVideos is { IsLimited: true } videos ? videos.Remaining : 0;

    /// <param name="coins">Negative where the video doubles a win.</param>
    private static string VideoOffer(int coins) =>
        $"{StringConstant.Reward}\n{(coins < 0 ? "2X" : $"+{coins}")} {StringConstant.Coins}";

    /// <summary>
    /// Every index from 2 up gets the third letter.
    /// </summary>
    private static string Letter(int subLevel) =>
        subLevel switch { 0 => StringConstant.A, 1 => StringConstant.B, _ => StringConstant.C };

    private void ShowWin(int gems, bool ticket)
    {
        content.Add(Kit.Rays(1150).At(0, -30));
        ShowFrame(StringConstant.Complete, Tone.Green);
        // The coin tile is the shared field, so its number keeps following CoinEarnedValue while a
        // video's coins are counted in.
        List<Node> rewards = [coinImage, Reward(Icons.Gem, gems)];
        if (Level.IsKeyAvailable)
            rewards.Add(Reward(Icons.Key, 1));
        if (ticket)
            rewards.Add(Reward(Icons.Ticket, 1));

        content.With(
            new Sprite("ui/level/laurel").At(0, -104),
            Kit.Well(660, 136).At(0, 48),
            Kit.Row(TileSize + 26, rewards).At(0, 50),
            new ObjectiveLadyScript { Pose = LadyPose.Cheering }.At(-440, 262).Scaled(0.98f));
        // The tiles pop up from left to right, starting after 0.3, 0.42, 0.54 and 0.66 seconds
        // when all four are there.
        foreach (var (index, reward) in rewards.Index())
            reward.Scaled(0).ScaleTo(1, 0.3f).Delayed(0.3f + index * 0.12f).Eased(Ease.OutBack);
        ShowStars();

        static ItemTile Reward(string icon, int amount) => new(icon, Live.Text(() => $" {amount}"), TileSize, CardLook.Gold);
    }

    /// <summary>A slot for each of the level's sub-levels; the stars of those that are won land one after another.</summary>
    private void ShowStars()
    {
        // The first star waits as long as the popup takes to grow. Only won sub-levels add to the
        // delay, so an empty slot leaves no pause between stars.
        var delay = GrowSeconds;
        for (var subLevel = 0; subLevel < SubLevelId.PerLevel; subLevel++)
        {
            // Gives -1, 0 and 1 for the first three sub-levels: the middle slot is larger and
            // upright, its neighbours lean 12 degrees and stand 146 to either side.
            var side = subLevel - 1;
            var size = side == 0 ? 156 : 124;
            var slot = content.Add(new Node { Rotation = side * 12 }.At(side * 146, side == 0 ? -112 : -96));
            slot.With(Kit.Icon(Icons.StarEmpty, size), new Label(Letter(subLevel), TextStyles.Outlined(size / 3.6f)).At(0, 6));
            if (Player.GetSubLevelStarCount(Level.LevelIndex, subLevel) == 0)
                continue;
            var star = slot.Add(new StarAnimation(size));
            // The variable belongs to this turn of the loop, so each delayed call wakes its own
            // star.
            After(delay, () => star.Active = true);
            delay += StarInterval;
        }
    }

    private void ShowLoss(string? tip)
    {
        ShowFrame(StringConstant.Failed, Tone.Red);
        var (reached, target) = (Constant.CurrentLevelTarget, Level.MaxLevelTarget);
        var progress = Kit.Bar(370, Tone.Orange).At(-52, -98);
        // The cast keeps the fraction: 30 of 40 fills the bar to 0.75, where whole numbers would
        // give 0.
        progress.Value = (float)reached / target;
        content.With(
            Kit.Well(690, 128).At(0, -118),
            Kit.Icon(LevelOutcome.TargetIcon, 84).At(-288, -118),
            Kit.Heading(() => StringConstant.Goal, 360).At(-52, -144),
            progress.With(new Label($"{reached}/{target}", TextStyles.Outlined(24))),
            coinImage.At(240, -116),
            Kit.Text(() => StringConstant.Choose_Boosters, 600).At(0, -30),
            PowerUps.At(0, 50));
        var cost = Player.IsUnlimitedSupplyAvailable() ? Icons.Inline(Icons.Infinity) : $"{Player.EnergyToPlayLevel}";
        // Replaces the Continue label. The price is worked out once, here, and shows the infinity
        // sign while supply is unlimited.
        NextButton.Label.Text = $"{StringConstant.Retry} {Icons.Inline(Icons.Supply)}{cost}";
        if (tip is null)
            return;

        // Moves the window right to make room for the hostess and her speech bubble on its left;
        // without a tip it stays centred.
        Window.X = 160;
        content.With(
            new ObjectiveLadyScript().At(-570, 262).Scaled(0.82f),
            Kit.Bubble(300, 200, Engine.Anchor.Bottom).At(-560, -180).With(
                new Label(() => StringConstant.Tips, TextStyles.Warning).FitInto(250, 40).At(0, -68),
                new Label(tip, TextStyles.Ink(23)).FitInto(262, 124).At(0, 14)));
    }

    private void ShowFrame(string verdict, Tone tone)
    {
        // Built now as a plain string, so the ribbon keeps naming this level even after the
        // designer has moved to the next one.
        var title = $"{StringConstant.Level} {Level.LevelIndex + 1}{Letter(Level.SubLevelIndex)} {verdict}";
        content.With(Kit.Frame(Width, Height), new Ribbon(() => title, 600, tone).At(0, 12 - Height / 2));
        sponsor.Animator.Set("AnimId", Stage.Random.Range(0, SponsorVariants));
        UpgradeButton.Active = !isWon;
        // Upgrades shows only after a loss, and SetResult has already decided on the video, so the
        // row is spaced for the buttons that remain.
        buttons.Respace(ButtonPitch);
    }
}
