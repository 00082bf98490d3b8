/*
 * Builds the events about money: location, pack and upgrade purchases, spending, and coins or gems
 * gained and lost. Each public method picks an event name and its parameters and passes them to
 * Send, often through Pack, SendCurrencyPack or SendFlow, which keep related events in one shape.
 * Shared parameter groups such as Balances and CurrentPlace are spread into the lists.
 */
using Parameter = (string Key, object Value);

namespace Simmerix.Game.Analytics;

/// <summary>Events of purchases, spending and the flow of coins and gems.</summary>
public sealed partial class CustomAnalytics
{
    /// <summary>Coins or gems received; the key is <see cref="Coins_Key"/> or <see cref="Gems_Key"/>.</summary>
    public void logSourceEvent(string key, object value, string loc) => SendFlow(Source_Key, key, value, loc);

    /// <summary>Coins or gems spent; the key is <see cref="Coins_Key"/> or <see cref="Gems_Key"/>.</summary>
    public void logSinkEvent(string key, object value, string loc) => SendFlow(Sink_Key, key, value, loc);

    /// <summary>
    /// The area is part of the event's name, so each location has an event of its own: area 3 sends
    /// PURCHASE_Location_3. Level and sublevel are merged into one index.
    /// </summary>
    public void PurchaseLoaction(int area, int level, int sublevel) =>
        Send($"PURCHASE_Location_{area}", [(Sub_Level_Index_Key, getLocSubLevelIndex(level, sublevel)), .. Balances]);

    /// <summary>
    /// Only the pack's id comes from the caller. The dollar value and the running total are read
    /// from AnalyticsData during the call, so what it holds at that moment is what gets reported.
    /// </summary>
    public void logGemsPurchasedEvent(string purchasedID) =>
        SendCurrencyPack(event_Gems_Purchased, purchasedID, AnalyticsData.GemsDolarValue, AnalyticsData.GemsTotalPurchases);

    public void logCoinPurchasedEvent(string purchasedID) =>
        SendCurrencyPack(event_Coins_Purchased, purchasedID, AnalyticsData.CoinsDolarValue, AnalyticsData.CoinsTotalPurchases);

    /// <summary>
    /// The caller chooses the event's name, so different sales can be told apart while their
    /// parameters stay the same.
    /// </summary>
    public void logSalePurchaseEvent(string purchasedID, string eventName) => Send(eventName, Pack(purchasedID));

    public void logPackPurchaseEvent(string purchasedID, string eventName) => Send(eventName, Pack(purchasedID));

    public void logUpgradeEvent(string ItemName, string AreaName, int upgradeLevel, int price) => Send(event_Upgrades,
    [
        (Item_Name_Key, ItemName), (Area_Name, AreaName), (Upgrade_Index_Key, upgradeLevel), (Upgrade_Price_Key, price),
        .. LastLaunch, Gems, Coins,
    ]);

    /// <summary>
    /// Reports the booster's title, not its number.
    /// </summary>
    public void BoosterPurchased(int BoosterId) =>
        Send(event_BoosterShop, [(Booster_Name_Key, getBoosterTittle(BoosterId)), .. PlayerStanding]);

    public void DecorationUsed(string DecorativeName) =>
        Send(event_DecorationUsed, [(Decorative_Name_Key, DecorativeName), .. PlayerStanding]);

    public void AvatarPurchased(string AvatarType, int id) =>
        Send(event_AvtarPurchased, [(Avtar_Type_Key, AvatarType), (Avtar_Id_Key, id), .. PlayerStanding]);

    public void LollyPopupUsed() => Send(event_LolliPopUsed, PlayerStanding);

    public void logSupplyPurchasedEvent() => Send(event_Supply_Purchased, [.. LastLaunch, Coins, Gems]);

    public void logSupplyRefilledEvent() => Send(event_Supply_Refilled, [.. LastLaunch, Coins, Gems]);

    public void logNeedMoreTimeClickedEvent() => Send(event_Need_More_Time_clicked, CurrentPlace);

    public void logNeedMoreCustomerClickedEvent() => Send(event_Need_More_Customer_clicked, CurrentPlace);

    public void CoinsShopButtonClick(string buttonType) => Send("CoinsShopButtonClick", (Button_key, buttonType));

    public void GemsShopButtonClick(string buttonType) => Send("GemsShopButtonClick", (Button_key, buttonType));

    private static Parameter[] Pack(string purchasedID) => [.. LastLaunch, (Pack_key, purchasedID), Coins, Gems];

    /// <summary>
    /// Extends the parameters of Pack, so a change there also reaches the sale and pack events.
    /// </summary>
    private void SendCurrencyPack(string title, string purchasedID, int dollars, int totalDollars) =>
        Send(title, [.. Pack(purchasedID), (Dolar_Value_key, dollars), (Total_Purchases_key, totalDollars)]);

    /// <summary>
    /// The key serves twice, as the end of the event's name and as the parameter holding the
    /// amount: a source of 50 coins sends Source_Coins with Coins = 50. Another key would therefore
    /// create another event.
    /// </summary>
    private void SendFlow(string prefix, string key, object value, string loc) =>
        Send(prefix + key, [(key, value), .. CurrentPlace, (time_Key, Util.getCurrentMillis()), (SourceLoc_Key, loc)]);
}
