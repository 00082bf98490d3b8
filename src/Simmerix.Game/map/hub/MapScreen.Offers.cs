/*
 * Runs the sale offers as a cycle driven by CheckSaleUpdate, which the map calls from its frame
 * step. StartOffer stores the pack in SalePackID, starts its timed flag and shows the button.
 * Check_Pack_completion notices a pack that has run out or been bought and calls EndOffer, which
 * starts the waiting period. CheckWait sees that period end and lets StartNextOffer pick the next
 * pack. SalePackID keeps the ended pack through the wait, because the choice of the next one
 * depends on it.
 */
using static Simmerix.Game.State.Constant;

namespace Simmerix.Game.Map;

// The offers behind the sale button: the starter pack once, then the limited and the mega pack in turn, with a wait between.
public sealed partial class MapScreen
{
    private const int NoOffer = -1;
    private const int StarterOffer = 0;
    private const int AvatarOffer = 1;
    private const int LimitedOffer = 2;
    private const int MegaOffer = 3;
    private const int LevelThatOpensOffers = 9;

    // By SalePackID.
    private static readonly Offer[] Offers =
    [
        new(TimedFlag.StarterOffer, () => IS_SHOWN_ALL_STARTER_PACK, map => map.StarterPackPanel,
            map => map.OpenStarterPackPanel(), map => map.CloseStarterPackPanel()),
        new(TimedFlag.AvatarOffer, () => false, map => map.MinisPackPanel,
            map => map.OpenMinisPackPanel(), map => map.CloseMinisPackPanel()),
        new(TimedFlag.LimitedOffer, () => IS_LIMITED_OFFER_PACK_PURCHASED, map => map.GrandPackPanel,
            map => map.OpenGrandPackPanel(), map => map.CloseGrandPackPanel()),
        new(TimedFlag.MegaOffer, () => IS_MEGA_OFFER_PACK_PURCHASED, map => map.MegaPackPanel,
            map => map.OpenMegaPackPanel(), map => map.CloseMegaPackPanel()),
    ];

    /// <summary>
    /// Null for NoOffer (-1) and for any stored number outside 0 to 3, so callers need no range
    /// check of their own.
    /// </summary>
    private static Offer? CurrentOffer => SalePackID is >= StarterOffer and <= MegaOffer ? Offers[SalePackID] : null;

    public void SaleClick()
    {
        if (MapPress.Accept(button: "Sale"))
            CurrentOffer?.Open(Navigator);
    }

    /// <summary>Reopens the popup of a running offer, or starts the first one, or settles the wait.</summary>
    public void CheckSaleOnGameStart()
    {
        if (!QuiboConstant.IS_SALE_ENABLE())
            return;
        foreach (var offer in Offers.Where(offer => offer.IsRunning))
        {
            SaleButton.Active = true;
            offer.Open(Navigator);
        }
        if (SaleButton.Active)
            return;
        if (TimedFlag.WaitForOffer.IsSet)
            CheckWait();
        else
            OpenNewStarterPack();
    }

    /// <summary>Starts the rotation. A player who has bought something before skips the starter pack.</summary>
    public void OpenNewStarterPack()
    {
        // A stored pack other than NoOffer means that the rotation has begun, so this starts it
        // only once. With level 8 unlocked in the first location nothing happens; with 9 it may
        // start.
        if (!QuiboConstant.IS_SALE_ENABLE() || IS_SHOWN_ALL_STARTER_PACK || IS_STARTER_PACK_OPENED || SalePackID != NoOffer
            || GameData.Instance.GetUnlockedLevel(0) < LevelThatOpensOffers)
            return;
        if (AnalyticsData.TotalPurchases == 0)
        {
            StartOffer(StarterOffer);
            return;
        }
        // The skipped starter pack is recorded as both current and complete. StartNextOffer
        // refuses to start anything before that completion is set, so it must be called last.
        StoreSalePack(StarterOffer);
        saveAllStarterPackComplete();
        StartNextOffer();
    }

    public void starterPackTimeCompleted()
    {
        saveAllStarterPackComplete();
        EndOffer(StarterOffer);
    }

    public void AvatarPackTimeCompleted() => EndOffer(AvatarOffer);

    public void LimitedPackTimeCompleted() => EndOffer(LimitedOffer);

    public void MegaPackTimeCompleted() => EndOffer(MegaOffer);

    private static void saveAllStarterPackComplete()
    {
        // Updates the field and the stored setting together. The setting's key is the field's
        // name, so renaming the field would lose what players have saved.
        Stage.Settings.Set(nameof(IS_SHOWN_ALL_STARTER_PACK), IS_SHOWN_ALL_STARTER_PACK = true);
        Stage.Settings.Save();
    }

    private static void StoreSalePack(int pack)
    {
        Stage.Settings.Set(nameof(SalePackID), SalePackID = pack);
        Stage.Settings.Save();
    }

    private void CheckSaleUpdate()
    {
        if (!QuiboConstant.IS_SALE_ENABLE())
            return;
        if (!TimerRewardsEngine.Instance.SaleInited)
        {
            TimerRewardsEngine.Instance.InitSale();
            Log.Info("InitSale ----------- 2");

            // Or the map's automatic popups would show the offer again as soon as it is closed.
            QuiboConstant.CHECK_SALE_ON_GAME_START = true;
            CheckSaleOnGameStart();
        }
        // Comes before the early return below, so supply periods are ended whether or not an offer
        // is showing.
        foreach (var period in TimedFlag.UnlimitedSupplies)
        {
            if (period.HasRunOut)
                period.End();
        }

        // Also while the button is hidden: an offer may have run out before the server's time arrived.
        Check_Pack_completion();
        // Read after the completion check, which hides the button when it ends an offer. The
        // caption keeps its text when there is no current offer.
        if (SaleButton.Active)
        {
            SaleText.Text = CurrentOffer?.Flag.TimeLeft() ?? SaleText.Text;
            return;
        }
        SaleButton.Active = Array.Exists(Offers, static offer => offer.IsRunning);
        CheckWait();
    }

    private void Check_Pack_completion()
    {
        if (!QuiboConstant.IS_SALE_ENABLE())
            return;
        // The starter pack is handled apart from the loop because its end must also be saved as
        // complete, which stops it from being looked at here again.
        if (!IS_SHOWN_ALL_STARTER_PACK && TimedFlag.StarterOffer.HasRunOut)
            starterPackTimeCompleted();
        for (var pack = AvatarOffer; pack <= MegaOffer; pack++)
        {
            // A bought pack ends early, but only while its flag is set; otherwise each frame would
            // end it again and restart the wait.
            if (Offers[pack].Flag.HasRunOut || (Offers[pack].Flag.IsSet && Offers[pack].IsSpent()))
                EndOffer(pack);
        }
    }

    private void CheckWait()
    {
        if (TimedFlag.WaitForOffer.HasRunOut)
            WaitTimeCompleted();
        else if (TimedFlag.WaitForOffer.IsRunning)
            TimedFlag.WaitForOffer.TimeLeft();
    }

    private void WaitTimeCompleted()
    {
        SaleButton.Active = false;
        TimedFlag.WaitForOffer.End();
        // With no pack stored the rotation has not begun, and beginning it is left to
        // OpenNewStarterPack.
        if (CurrentOffer is not null)
            StartNextOffer();
    }

    private void StartNextOffer()
    {
        // After limited (2) the mega pack is preferred, and after any other pack the limited one.
        // If the preferred pack is bought, the other takes its place, even if it ran last: after
        // limited with mega bought, limited returns. With both bought, nothing starts.
        var (first, second) = SalePackID == LimitedOffer ? (MegaOffer, LimitedOffer) : (LimitedOffer, MegaOffer);
        var next = Offers[first].IsSpent() ? second : first;
        if (IS_SHOWN_ALL_STARTER_PACK && !Offers[next].IsSpent() && !Array.Exists(Offers, offer => offer.Flag.IsSet))
            StartOffer(next);
    }

    private void StartOffer(int pack)
    {
        StoreSalePack(pack);
        Offers[pack].Flag.Start();
        SaleButton.Active = true;
        // While the character shop is open the popup is held back, but the offer's time runs and
        // its button shows.
        if (!Navigator.CharcterShopPopOpen)
            Offers[pack].Open(Navigator);
    }

    private void EndOffer(int pack)
    {
        SaleButton.Active = false;
        Offers[pack].Flag.End();
        if (Offers[pack].Panel(Navigator).IsOpen)
            Offers[pack].Close(Navigator);
        TimedFlag.WaitForOffer.Start();
    }

    /// <param name="IsSpent">Whether it is never to be offered again.</param>
    private sealed record Offer(
        TimedFlag Flag,
        Func<bool> IsSpent,
        Func<GameManager, MapPopup> Panel,
        Action<GameManager> Open,
        Action<GameManager> Close)
    {
        public bool IsRunning => Flag.IsRunning && !IsSpent();
    }
}
