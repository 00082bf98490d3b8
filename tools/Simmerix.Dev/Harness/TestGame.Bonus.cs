namespace Simmerix.Dev;

// Playing the bonus level.
public sealed partial class TestGame
{
    public BonusUIManager BonusShell => BonusUIManager.Instance;
    public TrayHandler Tray => ReciepeUiManager.Instance.tray;

    /// <summary>Those who show an order, the first to have come first.</summary>
    public IReadOnlyList<BonusCustomer> BonusCustomers =>
    [
        .. BonusCustomerManager.instance.getActiveCustomers()
            .Where(customer => customer.IsAtSeat && customer.IsWaitingForOrder() && customer.Wanted.Count > 0),
    ];

    /// <summary>A player on the map who has unlocked the bonus level and has a free play of it.</summary>
    public static TestGame BeforeBonusLevel()
    {
        var game = OnMap(2, "12A", Everything with { MaxAreaOpen = 2 }).SkipWallClock(TimeSpan.FromDays(1));
        return game.RunUntil(() => QuiboConstant.FREE_BONUS_LEVEL_AVAILABLE).Run(1);
    }

    /// <summary>
    /// Goes through the hub's button into the free play or, without one, a golden play, up to its first moment.
    /// </summary>
    /// <param name="tutorials">Switched on only past the map, which would have tutorials of its own to catch up on.</param>
    public TestGame EnterBonusLevel(bool tutorials = false, Action? onStartPopup = null)
    {
        Tap(MapScreen.Instance.BonusButton).Run(0.5f);
        var panel = Map.BonusPanel.Content;
        var isFree = panel.Normal.Active;
        Tap(isFree ? panel.FreeButton : panel.IAPButton).RunUntil(() => !Map.IsAlive);
        GameData.Instance.FTUE = tutorials;
        if (isFree)
        {
            RunUntil(() => BonusShell.startscreenOpened).Run(0.5f);
            onStartPopup?.Invoke();
            Tap(BonusShell.StartButton);
        }

        return RunUntilBonusPlayStarts();
    }

    public TestGame RunUntilBonusPlayStarts() => RunUntil(() => Constant.CurrentState == Constant.GAMEPLAY);

    public TestGame TapRecipe(RECEIPE_ID dish) =>
        Tap(ReciepeUiManager.Instance.RecipeObjects.First(button => button.RecId == dish));

    /// <summary>Serves by tapping, with a pause after each tap, until the result is up or the condition holds.</summary>
    public TestGame PlayBonusLevel(float tapSeconds, Func<bool>? until = null)
    {
        for (var deadline = Stage.Time.UnscaledNow + 300; !BonusShell.IsShowingResult && until?.Invoke() != true;)
        {
            if (Stage.Time.UnscaledNow > deadline)
                throw new TimeoutException("The bonus level does not end");
            if (FollowHand())
                continue;
            if (NextBonusTap() is { } target)
                Tap(target.TapPoint).Run(tapSeconds);
            else
                Step();
        }

        return BonusShell.IsShowingResult ? Run(0.5f) : this;
    }

    /// <summary>Collects the result, and waits for the card to turn.</summary>
    public TestGame CollectBonus() => Tap(BonusShell.Result.CollectButton).RunUntil(() => BonusShell.Result.CoinAnimOver);

    private Node? NextBonusTap()
    {
        if (Tray.WaitServing)
            return null;
        List<RECEIPE_ID> onTray = [.. Tray.Dishes];
        if (BonusCustomers.FirstOrDefault(customer => customer.CheckFood(onTray)) is not { } next)
            return onTray.Count > 0 ? Tray.Trash : null;

        var missing = next.Wanted.ToList();
        onTray.ForEach(dish => missing.Remove(dish));
        return missing is [var first, ..] ? ReciepeUiManager.Instance.RecipeObjects.First(button => button.RecId == first) : null;
    }
}
