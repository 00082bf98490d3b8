/*
 * Carries out a room's requests on the player's data, the ads and the scenes. A room spends or
 * earns through subCurrencyValue and addCurrencyValue, which both go through Change and hand back
 * the balance read afterwards. A video is asked for with watchVideo, and its outcome comes back
 * through OnWatchVideoComplete to the callback held in the base class.
 */
using System.Text.Json.Nodes;

namespace Simmerix.Game.Decor;

/// <summary>The game's side of the bridge to a room.</summary>
public sealed class DecorCurrencyManager : DecorCurrencyLitsner
{
    private static GameData Player => GameData.Instance;

    public override void OnDecorSceneClose()
    {
        CustomAnalytics.Instance.RoomDecorLiving(DecorManager.Instance.Number, DecorManager.Instance.EnglishName);
        Constant.CurrentState = Constant.MAP_SCREEN;
        (Constant.FromLogo, Constant.FromIngame, Constant.FromLivingRoom) = (false, false, true);
        Scenes.Load(Scenes.Map);
    }

    public override void saveDecorData(int roomId, JsonNode data)
    {
        Player.SetRoomDecorData(roomId, data);
        // The ticket count goes to the stage settings, apart from the player's data, and is no
        // longer updated once the room has been rewarded.
        if (!Player.IsRoomDataRewarded(roomId))
        {
            DecorConstants.ReuiredTicket = DecorManager.Instance.GetRequiredTicketCount();
            Stage.Settings.Set(nameof(DecorConstants.ReuiredTicket), DecorConstants.ReuiredTicket);
            Stage.Settings.Save();
        }

        Player.saveData();
    }

    public override double GetCurrencyValue(UNLOCK_TYPE type) => type switch
    {
        UNLOCK_TYPE.TICKETS => Player.TICKET,
        UNLOCK_TYPE.GEMS => Player.GEM,
        UNLOCK_TYPE.COINS => Player.COIN,
        _ => 0,
    };

    public override bool isVideoAdAvailable() => AdMobSdkManager.Instance.IsRewardedAdAvailable();

    public override double subCurrencyValue(UNLOCK_TYPE type, long value) =>
        Change(type, value, Player.SubTicket, Player.SubGems, Player.SubCoins);

    public override double addCurrencyValue(UNLOCK_TYPE type, long value) =>
        Change(type, value, Player.AddTicket, Player.AddGems, Player.AddCoins);

    /// <summary>
    /// True means that an ad was asked for, not that it was watched to the end.
    /// </summary>
    public override bool watchVideo()
    {
        if (!isVideoAdAvailable())
            return false;
        AdMobSdkManager.Instance.setReward(RewardType.DECOR_UNLOCK, 0, null);
        AdMobSdkManager.Instance.ShowRewardedAd("LIVING ROOM");
        return true;
    }

    public void OnWatchVideoComplete(bool completed) => callVideoComplete(completed);

    private double Change(UNLOCK_TYPE type, long value, Action<double> tickets, Action<double> gems, Action<double> coins)
    {
        var change = type switch
        {
            UNLOCK_TYPE.TICKETS => tickets,
            UNLOCK_TYPE.GEMS => gems,
            UNLOCK_TYPE.COINS => coins,
            _ => null,
        };
        // FREE, VIDEO and GIFT have no balance: nothing is invoked and the result is 0.
        change?.Invoke(value);
        return GetCurrencyValue(type);
    }
}
