/*
 * Settles the ended level as soon as the screen is enabled. OnEnable passes the earned coins to
 * SetResult, which settles a win or a loss, fills the view and only then lets the buttons work;
 * after that the player is saved and a prompt is booked. OnFrame meanwhile counts a video's coins
 * into the shown total. Reset, which the level strip calls when it is reset, clears the counters
 * and closes the buttons again.
 */
namespace Simmerix.Game.Play;

/// <summary>Settles a level that has ended, shows what it brought, and leads on to the map or to another try.</summary>
public sealed partial class ResultScreen : Popup
{
    private const string Source = "ResultScreen";
    private const int LossVideoPercent = 70;
    private const int WinVideoPercent = 100;
    private const int FirstLevelWithAdverts = 2;
    private const int GemsOfFirstSubLevel = 2;
    private const float PromptDelay = 0.2f;

    /// <summary>
    /// Coins still waiting to be counted into CoinEarnedValue.
    /// </summary>
    private int ComboCoinValue;
    /// <summary>
    /// False until SetResult is done; AcceptsPress turns every press away while it is.
    /// </summary>
    private bool ComboAnimOver;

    /// <summary>Null outside a kitchen.</summary>
    public static ResultScreen? instance => Stage.Find<ResultScreen>();

    public bool isWon { get; private set; }

    /// <summary>The coins shown, to which a video's coins are counted up.</summary>
    public int CoinEarnedValue { get; private set; }

    private static GameData Player => GameData.Instance;
    private static LevelDesigner Level => LevelDesigner.Instance;
    private static CustomAnalytics Analytics => CustomAnalytics.Instance;
    /// <summary>
    /// Multiplies before dividing and drops the fraction: a loss with 55 coins gives 3850 / 100, so
    /// 38.
    /// </summary>
    private int VideoCoins => CoinEarnedValue * (isWon ? WinVideoPercent : LossVideoPercent) / 100;

    public void Reset() => (ComboAnimOver, CoinEarnedValue, ComboCoinValue) = (false, 0, 0);

    public void SetResult(int coins)
    {
        QuiboConstant.ContinuesPlayedLevelCount++;
        QuiboConstant.MATCH_COUNT++;
        Constant.OnResultRetryPressed = Constant.OnResultNextPressed = false;
        (isWon, CoinEarnedValue) = (LevelOutcome.IsWon, coins);
        // Index 2 is the third level, so the first two of an area don't switch adverts on.
        if (Level.LevelIndex >= FirstLevelWithAdverts && !AdMobSdkManager.AdEnable)
            AdMobSdkManager.IsAdEnable = true;
        Analytics.logLevelLooseWon(Level.AreaIndex + 1, Level.LevelIndex + 1, Level.SubLevelIndex + 1, isWon);
        // Runs before SettleWin can raise TargetEarned, so it passes on the best from before this
        // win.
        Player.AddZiruvidOdadCoins(Player.TargetEarned);

        // A player with one area and at most two unlocked levels isn't offered the video.
        var isBeginner = Player.GetUnlockedAreaCardCount() == 1 && Player.GetAreaUnlockedLevel(0) <= 2;
        VideoButton.Active = IsRewardedVideoAdAvailable() && !isBeginner;
        balances.Tickets.Active = QuiboConstant.IS_ROOM_ENABLED && QuiboConstant.IsRoomAvailable
            && QuiboConstant.IS_ROOM_AB_AVAILABLE && !Player.IsTicketFull;
        // A ticket needs the counter to be showing as well as the room check. This is read before
        // SettleWin adds the ticket, which may fill the store.
        if (isWon)
            SettleWin(coins, ticket: balances.Tickets.Active && QuiboConstant.CheckRoomAvailable());
        else
            SettleLoss();

        ComboAnimOver = true;
        var services = GooglePlayGamesServices.Instance;
        services.addCustomerCount();
        services.CheckAreaAchievement();
        services.AddScoreToLeaderBoard();
    }

    public void ActivateStar() => Run(UIManager.Instance.CheckRateUs(PromptDelay));

    public void ActivateWinnerSet() => Run(UIManager.Instance.CheckWinnerSet(PromptDelay));

    public void SetPowerInfo()
    {
        // Refreshing switches off a power-up without stock, which must not happen to one that the level is still using.
        if (Active)
            PowerUps.Refresh();
    }

    public void TogglePowerUp(int powerId) => PowerUps.Toggle(powerId);

    public void checkRecommendation()
    {
        LevelManager.checkRecommendation();
        UpgardeAlert.Active = Constant.CurrentRecommendedMachine != MACHINE_IDS.NONE
            || Constant.CurrentRecommendedInGreDient != INGREDIENTS_IDS.None;
        if (UpgardeAlert.Active)
            UpgardeAlert.Punch(1, seconds: 2);
    }

    protected override void OnEnable()
    {
        // On a coin level the progress toward the target is itself the coins earned; other levels
        // count their coins apart.
        SetResult(Level.LevelTargetType == LEVEL_TARGET_TYPE.COIN ? Constant.CurrentLevelTarget : Constant.CurrentLevelCoins);
        Player.saveData();
        // SetResult has set isWon by now: a win leads to the rating prompt, a loss to the winner
        // set.
        After(0.5f, isWon ? ActivateStar : ActivateWinnerSet);
    }

    protected override void OnFrame()
    {
        // Takes 5 at a time above 10 and then single coins: 23 goes to 18, 13 and 8, then takes
        // eight steps of one. At 0 nothing moves.
        var step = ComboCoinValue > 10 ? 5 : Math.Min(1, ComboCoinValue);
        ComboCoinValue -= step;
        CoinEarnedValue += step;
    }

    private void SettleWin(int coins, bool ticket)
    {
        // Kept as copies because the reward request at the end still needs this level after
        // MoveToNextLevel.
        var (area, level, subLevel) = (Level.AreaIndex, Level.LevelIndex, Level.SubLevelIndex);
        // Gives 2, 3 and 4 gems for sub-levels 0, 1 and 2.
        var gems = GemsOfFirstSubLevel + subLevel;
        if (ticket)
            Player.AddTicket(1);
        AnalyticsData.IncrementWonMatchCount();
        // Keeps the best result, so a replay with fewer coins doesn't lower it.
        Player.TargetEarned = Math.Max(Player.TargetEarned, coins);
        Player.AddCoins(coins);
        Analytics.logSourceEvent(CustomAnalytics.Coins_Key, coins, Source);
        if (Level.IsKeyAvailable)
            Analytics.MittenCollected(area + 1, level + 1, subLevel + 1);
        Player.AddGems(gems);
        Analytics.logSourceEvent(CustomAnalytics.Gems_Key, gems, Source);
        // Has to be read before StarCount is set to 1 below, or no win would count as the first.
        var isFirstWin = Player.StarCount == 0;
        var transitKey = Level.IsKeyPresent(level, subLevel);

        var tasks = TaskDesigner.Instance;
        tasks.IncrementObjectiveCount(TASK_ID.N_STARS, -1, -1, 0);
        if (CustomerManager.Instance.isTimeBaseLevel)
            tasks.IncrementObjectiveCount(TASK_ID.N_TIMER_LEVELS, -1, -1, 0);
        // Set before ShowWin, because ShowStars reads the star counts to decide which slots get a
        // star.
        Player.StarCount = 1;

        // The view is filled first: after the next line the designer answers for the next sub-level.
        ShowWin(gems, ticket);
        Player.MoveToNextLevel();
        tasks.SetDailyTaskCount();

        // The star is what keeps this reward from being asked for again; the request counts the reward as the player's
        // from this step on, the step that sets the star and pays the whole win.
        if (isFirstWin)
            GameRewardDesigner.Instance.CreateLevelPopUp(area, level, subLevel, transitKey);
    }

    private void SettleLoss()
    {
        AnalyticsData.IncrementLooseCount();
        TaskDesigner.Instance.DropLevelCount();
        // Stays set until the player retries or opens the upgrades.
        Player.CheckForHint = true;
        ShowLoss(NextTip());
        // With a single area the power-ups are switched off before SetPowerInfo refreshes the
        // picker, so the switches show it.
        if (Player.GetUnlockedAreaCardCount() < 2)
            DecorativeAndPowerUpManager.Instance.DisablePowerUps();
        SetPowerInfo();
        checkRecommendation();
    }

    /// <summary>Every other loss comes with a tip, starting with the first.</summary>
    private string? NextTip()
    {
        const int BoosterTip = 1;
        string? tip = null;
        // Compares the count before raising it: losses 0, 2 and 4 bring a tip, 1 and 3 don't.
        if (StringConstant.FailedCount++ % 2 == 0)
        {
            tip = StringConstant.FailedTipsMsg[StringConstant.FailedTipIndex++];
            // The index already points to the next tip. If that is the booster tip and no power-up
            // is unlocked, it moves from 1 to 2 and the tip is skipped.
            if (StringConstant.FailedTipIndex == BoosterTip && !PowerUps.Switches.Any(powerUp => powerUp.IsUnlocked))
                StringConstant.FailedTipIndex++;
        }

        // Starts over after the last tip. With fewer than two areas it returns to 0 on each loss,
        // so such a player gets only the first tip.
        if (StringConstant.FailedTipIndex >= StringConstant.FailedTipsMsg.Count || Player.GetUnlockedAreaCardCount() < 2)
            StringConstant.FailedTipIndex = 0;
        return tip;
    }
}
