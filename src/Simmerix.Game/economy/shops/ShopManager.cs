/*
 * Runs one shop for two hosts, the map and a decoration room. IsInRoom tells them apart and is
 * asked afresh at each step: it picks the counter that money flies to, who closes the window, and
 * whether roomHud shows. On the map the flight is handed to GameHudEffect, while in a room
 * FlyToRoomCounter sees to the crediting itself.
 */
namespace Simmerix.Game.Economy;

/// <summary>The shop of the map, and of a decoration room.</summary>
public sealed class ShopManager : Shop
{
    private readonly ShopHud roomHud = new();

    public ShopManager() => Add(roomHud);

    public static ShopManager? instance => Stage.Find<ShopManager>();

    protected override string Place => "Shop";

    private static bool IsInRoom => Constant.CurrentState == Constant.LIVING_DECOR_ROOM;

    public override void OnLockObjectPressed(BOOSTER_PACK_ID PackId)
    {
        // A press on a lock is passed on only from the map; in a level or a room it does nothing.
        if (!GameData.IsInGame() && !IsInRoom)
            base.OnLockObjectPressed(PackId);
    }

    public override void ClosePressed()
    {
        if (IsInRoom)
            Stage.Find<DecorUIHandler>()?.HidePage(DECOR_UI.RoomShopPopup);
        else
            GameManager.Instance?.CloseShopPanel();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        roomHud.Active = IsInRoom;
    }

    protected override void Deliver(Goods money, bool bought)
    {
        if (IsInRoom)
            FlyToRoomCounter(money);
        else
            GameHudEffect.Insatnce.AddEffect(this, this, money.Flight, (int)money.Amount);
        // Reports tell packs bought in a room apart; a video pays the same wherever it is watched.
        money.ReportSource(bought && IsInRoom ? "RoomShop" : Place);
    }

    protected override RewardType VideoReward(GoodsKind currency) =>
        currency == GoodsKind.Gems ? RewardType.SHOP_GEMS : RewardType.SHOP_COINS;

    protected override void OnPowerUpsBought() => Stage.Find<StartScreen>()?.reset();

    protected override void ReportButton(GoodsKind currency, string name)
    {
        if (currency == GoodsKind.Gems)
            CustomAnalytics.Instance.GemsShopButtonClick(name);
        else
            CustomAnalytics.Instance.CoinsShopButtonClick(name);
    }

    private void FlyToRoomCounter(Goods money)
    {
        // Whatever is not gems is treated as coins.
        var type = money.Kind == GoodsKind.Gems ? UNLOCK_TYPE.GEMS : UNLOCK_TYPE.COINS;
        var hud = DecorHudManager.Instance;
        var amount = (long)money.Amount;
        // Runs when the flight arrives. The balance is raised before the save and before the
        // counter is refreshed, so both take in the new amount.
        void Landed()
        {
            SoundManager.Instance.PlaySound(SoundId.COIN_COLLECT_SOUND);
            DecorManager.addCurrencyValue(type, amount);
            GameData.Instance.saveData();
            hud.updateHud(type);
        }

        // The balance lacks this money until Landed runs, so the flight is told how much it is
        // carrying.
        FlyObjectController.Instance.startFlying(WorldPosition, hud.getHudIconPos(type), type, Landed, carrying: amount);
    }
}
