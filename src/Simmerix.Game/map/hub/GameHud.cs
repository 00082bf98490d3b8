/*
 * Shows the gem, coin, supply and ticket counters and keeps them in step with the game state.
 * OnCreate publishes the bar through the static instance property; from then on OnFrame sets the
 * layer, the ticket pill, the supply plus button and the countdown, but not before the game data
 * has loaded. The shop calls for ClearForShop and RestoreAfterShop as a pair, since the first
 * switches off nodes that no frame step brings back. A press on the coins leads to the shop or
 * toggles a bubble, whose open state is kept on the GameManager and not here.
 */
namespace Simmerix.Game.Map;

/// <summary>The map's currency bar. It rises over the popups in which the player spends or earns.</summary>
public sealed class GameHud : Canvas
{
    private const float BubbleScale = 1.5f;
    private const float BubblePopSeconds = 0.1f;
    private const float BubbleSeconds = 5;

    private readonly PopupStack popups;
    private readonly CounterPill tickets = new(Icons.Ticket, () => (int)Player.TICKET, 150);

    public GameHud(PopupStack popups) : base(Layers.Hud)
    {
        this.popups = popups;
        var supplies = Live.Number(() => (int)Player.ENERGY);
        Gems = new CounterPill(Icons.Gem, () => (int)Player.GEM, 180, () => Player.NotEnoughGems());
        Coins = new CounterPill(Icons.Coin, () => (int)Player.COIN, 196, OnCoinClick);
        Supplies = new CounterPill(
            Icons.Supply, () => Player.IsUnlimitedSupplyAvailable() ? StringConstant.Infinite : supplies(), 196,
            () => Player.NotEnoughEnergy());
        SupplyTime = Kit.Outlined(() => "", 120, 20);
        // The wrapper node starts at scale 0, which hides the bubble, and grows to 1.5. The bubble
        // inside is scaled by 1 / 1.5, so that it ends at its drawn size: 1.5 × 1 / 1.5 = 1.
        CoinPlus = new Node().At(0, 30).Scaled(0).With(Kit.Bubble(330, 96, Anchor.Top).At(0, 44).Scaled(1 / BubbleScale)
            .With(new Label(() => StringConstant.Get_coins_by_playing_levels, TextStyles.Ink(24)).FitInto(290, 66).At(0, -3)));
        CoinBar = new Button(210, 60, OnCoinClick) { Sinks = false }.With(Coins, CoinPlus);
        EnergyBar = new Node().With(Kit.Plate(132, 34).At(6, 37).With(SupplyTime.At(0, 2)), Supplies);
        TicketBar = new Node().With(tickets.Inactive());
        Add(new Node().Pinned(Anchor.TopLeft, 0, 40))
            .With(Gems.At(126, 0), EnergyBar.At(600, 0), TicketBar.At(820, 0), CoinBar.At(360, 0));
    }

    public static GameHud? instance { get; private set; }

    public CounterPill Gems { get; }
    public CounterPill Coins { get; }
    public CounterPill Supplies { get; }
    public Label SupplyTime { get; }
    public Button CoinBar { get; }
    public Node EnergyBar { get; }
    public Node TicketBar { get; }
    public Button GemPlusButton => Gems.Plus!;
    public Button CoinPlusButton => Coins.Plus!;
    public Button SupplyPlus => Supplies.Plus!;

    /// <summary>The bubble that says where coins come from.</summary>
    public Node CoinPlus { get; }

    private static GameData Player => GameData.Instance;

    public void ResetImages() => CoinPlusButton.Active = QuiboConstant.COIN_SHOP_ENABELED();

    public void ActivateEnergyBar() => EnergyBar.Active = TicketBar.Active = true;

    public void DeActivateEnergyBar() => EnergyBar.Active = TicketBar.Active = false;

    public void ActivateCoinBar() => CoinBar.Active = true;

    public void DeActivateCoinBar() => CoinBar.Active = false;

    /// <summary>Leaves only the gems and, where they are sold, the coins, without the buttons that lead to the shop.</summary>
    public void ClearForShop()
    {
        DeActivateEnergyBar();
        CoinBar.Active = QuiboConstant.COIN_SHOP_ENABELED();
        GemPlusButton.Active = CoinPlusButton.Active = false;
    }

    /// <summary>Brings back the counters and plus buttons that the shop hid.</summary>
    public void RestoreAfterShop(bool withSupplies)
    {
        ActivateCoinBar();
        // Without supplies, the energy and ticket bars are left as they are, so after ClearForShop
        // they stay hidden until ActivateEnergyBar is called.
        if (withSupplies)
            ActivateEnergyBar();
        GemPlusButton.Active = true;
        // Goes through ResetImages because the coin plus button may return only where coins are
        // sold, unlike the gem one.
        ResetImages();
    }

    public void OnCoinClick()
    {
        var navigator = GameManager.Instance!;
        if (QuiboConstant.COIN_SHOP_ENABELED())
        {
            navigator.OpenShopPanel(GameManager.CoinsTab);
            return;
        }

        // An earlier opening's countdown goes on, and closes a reopened bubble when it ends.
        navigator.CoinInfoPopUpOpen = !navigator.CoinInfoPopUpOpen;
        Run(navigator.CoinInfoPopUpOpen ? ShowBubble(navigator) : HideBubble());
    }

    /// <summary>Counts down to the next supply or, while supplies are unlimited, to the latest end of a period.</summary>
    public void CheckSupplyTime()
    {
        // The ordinary supply timer is the fallback when no unlimited period is in progress.
        // Starting at the lowest long lets the first running period win whatever time it has left.
        var (shown, longest) = (TimerRewardsEngine.ENERGY, long.MinValue);
        // Steps through the timer numbers from the first to the last period, so these constants
        // must stay consecutive. With 20 left on one period and 50 on a later one, the later is
        // shown; on a tie, >= also picks the later.
        for (var timer = TimerRewardsEngine.UNLIMITED_SUPPLY_1H; timer <= TimerRewardsEngine.UNLIMITED_SUPPLY_4H; timer++)
        {
            if (TimerRewardsEngine.getStatus(timer) != TimerRewardsEngine.STATUS_PROGRESS)
                continue;
            if (TimerRewardsEngine.getRemainingTime(timer) is var left && left >= longest)
                (shown, longest) = (timer, left);
        }

        SupplyTime.Text = TimerRewardsEngine.Instance.getCurrentTimeText(shown);
        SupplyTime.Font = TimerRewardsEngine.Instance.getCurrentTimeFont(shown);
    }

    protected override void OnCreate()
    {
        instance = this;
        ResetImages();
    }

    protected override void OnFrame()
    {
        if (!GameData.loadedGameData)
            return;
        // Worked out anew each frame, so the bar sinks back by itself once the popups no longer
        // keep the counters.
        Z = popups.KeepsCounters ? Layers.Popups + (int)PopupDepth.Counters : Layers.Hud;
        // The pill has a switch of its own inside TicketBar, so ActivateEnergyBar alone does not
        // bring tickets up while rooms are unavailable.
        tickets.Active = QuiboConstant.IS_ROOM_ENABLED && QuiboConstant.IsRoomAvailable;
        SupplyPlus.Active = !Player.IsEnergyFull;
        CheckSupplyTime();
    }

    private IEnumerable<Wait> ShowBubble(GameManager navigator)
    {
        CoinPlus.ScaleTo(BubbleScale, BubblePopSeconds);
        yield return Wait.Seconds(BubbleSeconds);
        // The player may have closed the bubble during the wait, in which case there is nothing
        // left to hide.
        if (!navigator.CoinInfoPopUpOpen)
            yield break;
        navigator.CoinInfoPopUpOpen = false;
        // Steps through the closing waits within this same routine, because calling HideBubble
        // alone would run none of its body.
        foreach (var wait in HideBubble())
            yield return wait;
    }

    private IEnumerable<Wait> HideBubble()
    {
        CoinPlus.ScaleTo(0, BubblePopSeconds);
        yield return Wait.Seconds(BubblePopSeconds);
    }
}
