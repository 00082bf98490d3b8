namespace Simmerix.Game.Decor;

/// <summary>What a finished room gives, handed over on the map; one that a crash kept from the player is offered again.</summary>
public static class RoomReward
{
    private const int Coins = 1500;
    private const int Gems = 10;
    private const int PowerUpKinds = 3;
    private const float SecondsToPopup = 1;

    private static GameData Player => GameData.Instance;

    /// <summary>Marks the room rewarded, and asks the map for the popup that grants the reward.</summary>
    public static void Give(int room)
    {
        Player.SetRoomRewardOwed(room);
        CustomAnalytics.Instance.RoomDecorCompleted(room + 1, StringConstant.getRoomEnglishName(room));
        Offer(room);
    }

    /// <summary>At a start: the reward of a room that was finished but whose popup was never taken.</summary>
    public static void OfferUnclaimed()
    {
        for (var room = 0; room < Player.MAX_ROOM_COUNT; room++)
        {
            if (!Player.IsRoomRewardOwed(room))
                continue;
            Offer(room);
            return;
        }
    }

    private static void Offer(int room)
    {
        var rewards = GameRewardDesigner.Instance;
        rewards.GenericRewardsList.Clear();
        rewards.GenericRewardsList.AddRange(GAME_REWARD_TYPE.COINS, GAME_REWARD_TYPE.GEMS, GAME_REWARD_TYPE.BOOSTER);
        rewards.SetGenericCoins(Coins);
        rewards.SetGenericGems(Gems);
        rewards.SetGenericBoostersId((POWERUP_ID)(Stage.Random.Range(0, 100) % PowerUpKinds), 1);
        rewards.CreateGenericPopUp(SecondsToPopup, DecorConstants.RoomRewardText, Player.SetRoomRewardTaken);
    }
}
