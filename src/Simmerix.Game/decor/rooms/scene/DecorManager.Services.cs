using System.Text.Json.Nodes;
using static Simmerix.Game.Decor.DecorCurrencyLitsner;

namespace Simmerix.Game.Decor;

/// <summary>The two sounds of decorating.</summary>
public enum DECOR_SOUND { NONE = -1, Unlock, Bubble }

// What the room's panels and pages ask of the world outside: money, videos, shops and sounds.
public sealed partial class DecorManager
{
    private static DecorCurrencyLitsner? listner;
    private static JsonNode? decorData;

    /// <summary>The map hands these over just before it loads a room.</summary>
    public static void initListner(DecorCurrencyLitsner bridge, JsonNode? saved) => (listner, decorData) = (bridge, saved);

    public static double getCurrencyValue(UNLOCK_TYPE type) => listner?.GetCurrencyValue(type) ?? 0;

    public static double subCurrencyValue(UNLOCK_TYPE type, long amount) => listner?.subCurrencyValue(type, amount) ?? 0;

    public static double addCurrencyValue(UNLOCK_TYPE type, long amount) => listner?.addCurrencyValue(type, amount) ?? 0;

    public static bool CanAfford(UNLOCK_PRICE price) => getCurrencyValue(price.type) >= price.Price;

    public static void addVideoCallbackAndWatchVideo(VideoWatchComplete callback)
    {
        listner?.watchVideo();
        listner?.addVideoWatchCompleteCallbackDelegate(callback);
    }

    public static void removeVideoCallback(VideoWatchComplete callback) => listner?.removeListner(callback);

    /// <summary>Takes the price now and flies it to the buyer, or else closes the panels and offers the shop.</summary>
    public static void Pay(UNLOCK_PRICE price, Node buyer, FlyEffect.AnimCompleteCallback landed, bool cancelIfShort)
    {
        if (!CanAfford(price))
        {
            DecorUIHandler.Instance.disableUI(cancelIfShort);
            openShopFor(price.type);
            return;
        }

        var hud = DecorHudManager.Instance;
        subCurrencyValue(price.type, price.Price);
        hud.updateHud(price.type);
        // Until what it buys is unlocked, the price in the air is still the player's.
        FlyObjectController.Instance.startFlying(
            hud.getHudIconPos(price.type), buyer.WorldPosition, price.type, landed, carrying: price.Price);
    }

    public static string? getImageForCurrency(UNLOCK_TYPE type) => type switch
    {
        UNLOCK_TYPE.TICKETS => Icons.Ticket,
        UNLOCK_TYPE.GEMS => Icons.Gem,
        UNLOCK_TYPE.COINS => Icons.Coin,
        UNLOCK_TYPE.VIDEO => Icons.Video,
        _ => null,
    };

    public static void openShopFor(UNLOCK_TYPE type)
    {
        if (type == UNLOCK_TYPE.TICKETS)
            NotEnoughTicket.openNotEnoughTicket();
        else if (type == UNLOCK_TYPE.GEMS)
            DecorUIHandler.Instance.ShowPage(DECOR_UI.RoomShopPopup, DECOR_UI_SUB_ITEM.GEM);
        else if (type == UNLOCK_TYPE.COINS)
            DecorUIHandler.Instance.ShowPage(DECOR_UI.RoomShopPopup, DECOR_UI_SUB_ITEM.COIN);
        else
            Log.Info($"Open shop for {type}");
    }

    public static void Play(DECOR_SOUND name)
    {
        if (name != DECOR_SOUND.NONE)
            SoundManager.Instance.PlaySound(name == DECOR_SOUND.Unlock ? SoundId.UPGRADE_SOUND : SoundId.Tap_SOUND);
    }
}
