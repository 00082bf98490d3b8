namespace Simmerix.Game.Economy;

/// <summary>The shop inside a level. Time stands still while it is open, except while one of its effects plays.</summary>
public sealed class IngameShopManager : Shop
{
    private const float SecondsAfterArrival = 1;

    private int flights;
    private int boosterEffects;

    public IngameShopManager() => Add(new IngameHudLayout());

    public static IngameShopManager? instance => Stage.Find<IngameShopManager>();

    /// <summary>False from a purchase until a moment after its gems or coins have arrived.</summary>
    public bool clickAllowed => flights == 0;

    protected override string Place => "IngameShop";

    public override void PurchaseGemPack(int PackId)
    {
        if (clickAllowed)
            base.PurchaseGemPack(PackId);
    }

    public override void ClosePressed()
    {
        if (clickAllowed)
            UIManager.Existing?.CloseShopPanel();
    }

    public override void EffectOver() => Run(CallEffectOver());

    // The back key closes the shop at any time, which ends its waits.
    protected override void OnDisable() => flights = boosterEffects = 0;

    protected override void Deliver(Goods money, bool bought)
    {
        if (IsActiveInTree)
        {
            flights++;
            Stage.Time.Scale = 1;
        }
        IngameGameHudEffect.Insatnce.AddEffect(this, this, money.Flight, (int)money.Amount);
        money.ReportSource(Place);
    }

    protected override void PlayEffect(BOOSTER_PACK_ID PackId)
    {
        base.PlayEffect(PackId);
        Run(RunTimeForBooster());
    }

    protected override RewardType VideoReward(GoodsKind currency) =>
        currency == GoodsKind.Gems ? RewardType.INGAME_SHOP_GEMS : RewardType.INGAME_SHOP_COINS;

    protected override void OnPowerUpsBought() => Stage.Find<ResultScreen>()?.SetPowerInfo();

    // Both waits are in real time, because the shop's own opening may still stop the level's after they have begun.
    private IEnumerable<Wait> CallEffectOver()
    {
        // A flight from before the shop was last closed is no longer waited for.
        if (flights == 0)
            yield break;
        yield return Wait.RealSeconds(SecondsAfterArrival);
        flights = Math.Max(0, flights - 1);
        StopTimeAfterLastEffect();
    }

    private IEnumerable<Wait> RunTimeForBooster()
    {
        boosterEffects++;
        Stage.Time.Scale = 1;
        yield return Wait.RealSeconds(BoosterCard.EffectSeconds);
        boosterEffects--;
        StopTimeAfterLastEffect();
    }

    private void StopTimeAfterLastEffect()
    {
        // Without its backdrop the shop is on its way out, and the level's time has been given back.
        if (flights == 0 && boosterEffects == 0 && Backdrop.Active)
            Stage.Time.Scale = 0;
    }
}
