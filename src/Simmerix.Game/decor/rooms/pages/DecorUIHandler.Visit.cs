namespace Simmerix.Game.Decor;

// A visit from beginning to end: the curtains, the tickets of the first one and the reward of the last.
public sealed partial class DecorUIHandler
{
    public const int FreeTickets = 2;

    private const float SecondsToCelebration = 0.5f;

    private readonly Loading loadingMap = Loading.Arriving();
    private readonly Loading loadingGame = Loading.Leaving();

    private static GameData Player => GameData.Instance;
    private static DecorManager Room => DecorManager.Instance;

    public void GiveRoomReward()
    {
        if (Player.IsRoomDataRewarded(Room.RoomId))
            return;
        RoomReward.Give(Room.RoomId);
        CloseCurtain(OpenLevel: false);
    }

    /// <param name="OpenLevel">Has the map offer the next level, where tickets are won.</param>
    public void CloseCurtain(bool OpenLevel)
    {
        Constant.FromLivingRoomOpenLevel = OpenLevel;
        loadingGame.Active = true;
        Run(Leave());
    }

    private IEnumerable<Wait> OpenCurtain()
    {
        if (!Player.IsRoomIntroduced(Room.RoomId))
        {
            CustomAnalytics.Instance.RoomDecorOpened(Room.Number, Room.EnglishName);
            if (Room.RoomId == 0)
                ShowPage(DECOR_UI.IntroDuction);
            else
                Player.SetRoomIntroduced(Room.RoomId, true);
        }

        yield return Wait.EndOfFrame;
        loadingMap.OpenGame();
        yield return Wait.Seconds(GameData.ClosingTime);
        loadingMap.Active = false;
        Room.CheckForReward(SecondsToCelebration);
    }

    private IEnumerable<Wait> Leave()
    {
        yield return Wait.EndOfFrame;
        loadingGame.OpenGame();
        Stage.Content.SceneAhead(typeof(MapScene));
        Room.saveData();
        yield return Wait.Seconds(GameData.OpeningTime);
        Room.closeDecorScene();
    }

    /// <summary>Follows the introduction, however that was closed.</summary>
    private void Welcome()
    {
        // The flight counts the tickets as the player's from this frame on, the frame that marks them given.
        var counter = DecorHudManager.Instance.getHudIconPos(UNLOCK_TYPE.TICKETS);
        FlyObjectController.Instance.startFlying(WorldPosition, counter, UNLOCK_TYPE.TICKETS, AddFreeTickets, FreeTickets);
        Player.SetRoomIntroduced(Room.RoomId, true);
    }

    private static void AddFreeTickets()
    {
        SoundManager.Instance.PlaySound(SoundId.COIN_COLLECT_SOUND);
        DecorManager.addCurrencyValue(UNLOCK_TYPE.TICKETS, FreeTickets);
        GameData.Instance.saveData();
        DecorHudManager.Instance.updateHud(UNLOCK_TYPE.TICKETS);
        RoomHelpGenerator.Instance?.CreateHelp(ROOM_HELP_ID.HELP_INTRO);
    }
}
