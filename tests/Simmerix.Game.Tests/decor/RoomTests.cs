/*
 * Plays the decoration rooms as a player does: the tutorial, buying pieces and looks, running
 * short, finishing a room and coming back later. TestGame supplies the starting point, either
 * BeforeRooms on the map or InRoom inside, and the gestures; the tests compare balances, the open
 * page and the pieces' state. Buying has two stages, unlocking a piece and then choosing a look
 * for it, and each can be paid for, refused or cancelled. A Start without a Quit stands for a
 * crash, while Revisit restarts in order and goes back into room 0.
 */
using System.Text.Json.Nodes;
using static Simmerix.Game.Decor.ROOM_DECOR_ID;

namespace Simmerix.Game.Tests.Decor;

public sealed class RoomTests
{
    private static GameData Player => GameData.Instance;
    private static Button Buy => DecorUnlockUiManager.Instance.Panel.Buy;
    private static SplashLoader? Splash => Stage.Find<SplashLoader>();
    private static Button NoticeButton => TestGame.Shown<RoomNotice>().Single().startButton;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APennilessPlayerIsLedFromTheMapThroughTheTutorialAndWelcomedOnce(bool byBackKey)
    {
        using var game = TestGame.BeforeRooms();
        // With no coins or gems, the path through the tutorial has to be covered by the tickets
        // the room gives.
        Player.SubCoins(Player.COIN);
        Player.SubGems(Player.GEM);
        Player.FTUE = true;
        game.Map.OpenRoomIntroPanel();
        game.Run(0.5f).Tap(NoticeButton).FollowTutorial().RunUntilRoomOpens();

        // The introduction can be closed in two ways, and both must hand over the two tickets.
        _ = byBackKey ? game.Back() : game.Tap(NoticeButton);
        game.RunUntil(() => TestGame.Tutorial is not null);
        Assert.Equal(2, Player.TICKET);
        // While the tutorial points at the chair, neither Back nor another piece may open
        // anything; the player would otherwise be led astray.
        game.Back().Tap(game.Room[R1_Decor_Plant].decorInput).Run(0.5f);
        Assert.False(DecorUIHandler.IsUIActive);
        game.FollowTutorial().BuyLook(0);
        // Both tickets are spent by now, so the tutorial needs exactly what the welcome gave.
        Assert.Equal((1, 0, 15), (game.Room[R1_Chair].VariationSelected, Player.TICKET, game.Room.TotalGiftPoints));

        // The tutorial is switched off first, so an open page after the revisit could only be a
        // second welcome.
        Player.FTUE = false;
        Revisit(game);
        Assert.Equal((DECOR_UI.None, 0), (game.RoomPages.currentPage, Player.TICKET));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AFinishedRoomGivesItsRewardOnce(int room)
    {
        using var game = TestGame.InRoom(room).Furnish(look: 1);
        Assert.False(game.Run(2).Room.decorations.Any(piece => piece.IsLocked) || RoomHelpGenerator.Refuses());
        // A look tried on while the celebration is due stays on show, and does not stand in the reward's way.
        var last = game.Restyle(look: 2).Room.decorations[^1];
        // Opens the chooser while the celebration is still due, so the two overlap.
        game.OpenPiece(last).Tap(game.Chooser.variations[0]);
        game.RunUntil(() => game.RoomPages.currentPage == DECOR_UI.RoomComplete).Run(0.5f);
        Assert.True(game.Chooser.Active);

        var (coins, gems) = (Player.COIN, Player.GEM);
        // Back closes what is on top first. The second tap on the notice must not start a second
        // reward.
        game.Back().Tap(NoticeButton).Tap(NoticeButton).RunUntil(() => TestGame.Shown<GameRewardScreen>().Any()).Run(1);
        game.Tap(TestGame.Shown<GameRewardScreen>().Single().Ok).Run(5);
        game.EnterRoom(room).Run(6);
        Assert.Equal((coins + 1500, gems + 10), (Player.COIN, Player.GEM));
        Assert.Equal(DECOR_UI.None, game.RoomPages.currentPage);
        Assert.True(TestGame.CanTap(game.RoomPages.checkButton));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARewardOnItsWayToTheMapIsPaidOnceWhetherTheGameQuitsOrCrashes(bool crashes)
    {
        using var game = TestGame.BeforeRooms();
        Player.SetRoomIntroduced(0, true);
        Player.SetRoomDecorData(0, new JsonObject { ["TotalGiftPoints"] = RoomPlan.Of(0).MaxGiftPoints });
        game.EnterRoom(0).RunUntil(() => game.RoomPages.currentPage == DECOR_UI.RoomComplete).Run(0.5f);
        var (coins, gems) = (Player.COIN, Player.GEM);
        // Stops as soon as the map is alive: the reward has been accepted but its popup has not
        // been answered yet.
        game.Tap(NoticeButton).RunUntil(() => GameManager.Instance is { IsAlive: true });

        // The record was made without the splash, so the first start asks for a language.
        _ = crashes ? game : game.Quit();
        game.Start().RunUntil(() => Splash?.LangUi.Backdrop.Active == true).Tap(Splash!.LangUi.UseButton);
        game.RunUntil(() => GameManager.Instance is { IsAlive: true }).Run(5);
        // After a quit the reward is already in the balances and no popup comes. After a crash the
        // popup returns, and its Ok pays. Both ways end with the same sums.
        Assert.Equal(crashes, TestGame.Shown<GameRewardScreen>().Any());
        if (crashes)
            game.Tap(TestGame.Shown<GameRewardScreen>().Single().Ok).Run(2);
        Assert.Equal((coins + 1500, gems + 10, true), (Player.COIN, Player.GEM, Player.IsRoomDataRewarded(0)));

        // Another start without a quit: the payment and its mark must already be saved, or the
        // popup would come back.
        game.Start().RunUntil(() => GameManager.Instance is { IsAlive: true }).Run(5);
        Assert.False(GameRewardDesigner.createPopUp || TestGame.Shown<GameRewardScreen>().Any());
    }

    [Fact]
    public void ALookSurvivesARestartAndACancelledChoice()
    {
        using var game = TestGame.InRoom(0);
        game.BuyPiece(game.Room[R1_Chair]).BuyLook(2);
        Revisit(game);

        // Unlocking the chair is what puts the plant and the wall on offer, and that must survive
        // the restart too.
        Assert.Equal(
            [R1_Decor_Plant, R1_Wall], game.Room.decorations.Where(piece => piece.IsOnOffer).Select(piece => piece.decorId));
        game.OpenPiece(game.Room[R1_Chair]).Back();
        Assert.Equal(2, game.Room[R1_Chair].VariationSelected);
        // The tap at 400, 0 lands beside the chooser and closes it, so the look tried on is
        // dropped for the one saved.
        game.OpenPiece(game.Room[R1_Chair]).Tap(game.Chooser.variations[1]).Tap(new Vector2(400, 0));
        Assert.Equal((false, 2), (game.Chooser.Active, game.Room[R1_Chair].VariationSelected));
    }

    [Fact]
    public void NothingComesBetweenAPaymentAndWhatItBuys()
    {
        using var game = TestGame.InRoom(0);
        var (chair, coins) = (game.Room[R1_Chair], Player.COIN);
        // The second Buy and the Back arrive while the first payment is still under way. Neither
        // may charge again or stop the chooser from opening.
        game.OpenPiece(chair).Tap(Buy).Tap(Buy).Back().RunUntil(() => game.Chooser.Active).Run(0.3f);
        // Look 1 is paid for here; the taps in the next statement come during that payment and
        // must neither switch to look 2 nor leave the room.
        game.Tap(new Vector2(400, 0)).Tap(game.Chooser.variations[1]).Tap(game.Chooser.ActionButton);
        game.Tap(game.Chooser.variations[2]).Back().Tap(DecorHudManager.Instance.hudObjects[UNLOCK_TYPE.GEMS].Plus!).Run(3);

        Assert.Equal([false, false, true], chair.variations.Select(look => look.IsLocked));
        // 98 is what remains after one ticket payment for the chair and one for its look; a
        // repeated charge would leave fewer.
        Assert.Equal((98, coins, false), (Player.TICKET, Player.COIN, DecorUIHandler.IsUIActive));
    }

    [Fact]
    public void AShortageTakesNothingAndLeadsToTheShopOrALevel()
    {
        using var game = TestGame.InRoom(0);
        // Leaves enough tickets for the chair but a single coin for look 2. The refusal must not
        // touch that coin, and the shop opens on the coin tab.
        Player.SubTicket(99);
        Player.SubCoins(Player.COIN - 1);
        game.BuyPiece(game.Room[R1_Chair]).BuyLook(2).Run(0.5f);
        Assert.Equal((ShopTab.Coins, 1, 0), (ShopManager.instance!.tabValue, Player.COIN, game.Room[R1_Chair].VariationSelected));

        // Clears earlier events so that the single coin event found below is the video's.
        game.Phone.Events.Clear();
        game.Tap(ShopManager.instance.WatchVideoButton).WatchVideo().Run(3).Tap(ShopManager.instance.CloseButton!);
        Assert.Equal(1 + Player.WatchVideoCoinValue, Player.COIN);
        // Only packs bought here count as the room's; a video pays as it does in the map's shop.
        var source = Assert.Single(game.Phone.Events, heard => heard is { Service: "Engine", Name: "Source_Coins" });
        Assert.Equal("Shop", source.Parameters["SourceLoc"]);
        // The tickets are used up, so the notice sends the player to a level on the map, and the
        // number still missing is kept for it.
        game.OpenPiece(game.Room[R1_Wall]).Tap(Buy).Run(0.5f).Tap(NoticeButton);
        game.RunUntil(() => game.Map is { IsAlive: true, TargetPanel.Active: true });
        Assert.Equal(1, DecorConstants.ReuiredTicket);

        game.EnterRoom(0).BuyPiece(game.Room[R1_Decor_Plant]);
    }

    [Fact]
    public void ASkippedVideoBuysNoLook()
    {
        using var game = TestGame.InRoom(0).Furnish(look: 0);
        // Look 2 of the lamp is paid for with a video. When it is skipped, the chooser stays open
        // and the look stays locked.
        game.OpenPiece(game.Room[R1_Lamp]).Tap(game.Chooser.variations[2]).Tap(game.Chooser.ActionButton).SkipVideo().Run(1);
        Assert.True(game.Chooser.Active && game.Room[R1_Lamp].variations[2].IsLocked);
    }

    [Fact]
    public void AShortOrDamagedRecordIsReadAsFarAsItGoes()
    {
        using var game = TestGame.BeforeRooms();
        // One piece instead of the full list, one empty look instead of three, and a selection of
        // 7 that no look has.
        const string Record = """{"decors":[{"isAvailable":true,"variations":[{}],"variationSelected":7}]}""";
        Player.SetRoomDecorData(0, JsonNode.Parse(Record));
        game.EnterRoom(0).Room.saveData();

        var saved = Player.GetRoomDecorData(0)!["decors"]!;
        const string Looks = """[{"isLocked":false},{"isLocked":true},{"isLocked":true}]""";
        // What the record lacks is filled in: the missing looks come back locked, and the
        // selection falls back to 0. The plant, absent from the record, is offered because the
        // chair counts as unlocked.
        Assert.Equal(
            $$"""{"isLocked":false,"isAvailable":true,"variations":{{Looks}},"variationSelected":0}""", saved[0]!.ToJsonString());
        Assert.True(game.Room[R1_Decor_Plant].IsOnOffer);
    }

    [Fact]
    public void ARewardOpensTheNextCardAndTheTutorialLeadsToIt()
    {
        using var game = TestGame.BeforeRooms();
        Player.SetRoomDecorData(0, new JsonObject { ["TotalGiftPoints"] = 5 });
        // The living room has never been opened, so its card shows its points after a celebration.
        game.Tap(MapScreen.Instance.RoomButton).Run(1.5f);
        Assert.Contains($"5/{RoomPlan.Of(0).MaxGiftPoints}", TestGame.ShownTexts());
        // The second card stays closed until the first room's reward is taken, so tapping it
        // brings a message instead of the room.
        game.Tap(game.Map.RoomCardPanel.Content.Cards[1]).Run(0.5f);
        Assert.Contains(StringConstant.Complete_the_previous_Room, TestGame.ShownTexts());
        game.Tap(game.Map.AvatarAlertPanel.Content.Ok).Run(0.5f).Back().Run(0.5f);

        Player.SetRoomDataRewarded(0, true);
        Player.FTUE = true;
        // Asks for this help directly. Following it must end in room 1, already marked as
        // introduced and without free tickets.
        MapHelpGenerator.Instance!.CreateHelp(MAP_HELP_ID.HELP_GAME_DECOR_SECOND_ROOM_HELP);
        game.FollowTutorial().RunUntilRoomOpens();
        Assert.Equal((1, true, 0), (game.Room.RoomId, Player.IsRoomIntroduced(1), Player.TICKET));
    }

    /// <summary>
    /// Restarts so that the room is rebuilt from the save, and clears the automatic popups, which
    /// would cover the way back to room 0.
    /// </summary>
    private static void Revisit(TestGame game)
    {
        game.Restart();
        TestGame.SkipAutomaticPopups();
        game.ReturnToMap().WithVideos().EnterRoom(0);
    }
}
