/*
 * Takes the player's first visit to the rooms page by page, then furnishes each room in three
 * looks. The visit is a single game whose steps depend on each other, while each room is shot in a
 * game of its own. A room's folder index is also the number it is opened by.
 */
namespace Simmerix.Dev;

/// <summary>The way into the rooms, the first visit with its pages, and each room bare and in each of its styles.</summary>
public sealed class RoomsChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        ShootFirstVisit(gallery);
        foreach (var (room, name) in RoomPlan.Folders.Index())
            ShootStyles(gallery, room, name);
    }

    private static void ShootFirstVisit(Gallery gallery)
    {
        using var game = TestGame.BeforeRooms();
        // Runs the game before shooting, so each page has time to come in; the cards and the
        // tutorial ask for longer.
        void Shot(string name, float after = 0.5f)
        {
            game.Run(after);
            gallery.Shot($"rooms-{name}");
        }

        game.Map.OpenRoomUnlockPanel();
        Shot("locked");
        game.Back().Run(0.5f).Map.OpenRoomIntroPanel();
        Shot("announcement");
        game.Map.CloseRoomIntroPanel();
        game.Run(0.5f).Map.OpenRoomCardPanel();
        Shot("cards", after: 2.5f);
        game.Tap(game.Map.RoomCardPanel.Content.Cards[0]).RunUntilRoomOpens();
        Shot("introduction");

        // Switched on only after the introduction's picture, so that the tutorial starts when Back
        // closes that page.
        GameData.Instance.FTUE = true;
        game.Back();
        for (var step = 1; step <= 3; step++)
        {
            // The picture comes before the hand is followed, since following it moves on to the
            // next step.
            Shot($"tutorial-{step}", after: 2);
            game.FollowHand();
        }

        // Finishes what is left of the tutorial first, so that the taps below are free to open any
        // piece.
        game.FollowTutorial().Run(0.5f).Back().OpenPiece(game.Room[ROOM_DECOR_ID.R1_Lamp]);
        game.Tap(DecorUnlockUiManager.Instance.Panel.Buy);
        Shot("no-tickets");
        game.Back().Tap(game.RoomPages.checkButton);
        Shot("check-mode");
        game.OpenPiece(game.Room[ROOM_DECOR_ID.R1_Shelf]);
        Shot("not-yet");
        // The plus button of the gems leads to the shop.
        game.Back().Tap(DecorHudManager.Instance.hudObjects[UNLOCK_TYPE.GEMS].Plus!);
        Shot("shop");
    }

    private static void ShootStyles(Gallery gallery, int room, string name)
    {
        using var game = TestGame.InRoom(room);
        gallery.Shot($"room-{name}-bare");
        // Looks count from 0 and picture names from 1, so look 0 becomes "-1".
        game.Furnish(look: 0).Run(2);
        gallery.Shot($"room-{name}-1");
        game.Restyle(look: 1).Back().Run(2);
        gallery.Shot($"room-{name}-2");
        // The run is shorter here, to shoot the third look before the completion page comes up.
        game.Restyle(look: 2).Back().Run(0.9f);
        gallery.Shot($"room-{name}-3");
        // That page comes by itself, so the code waits for it instead of opening it.
        game.RunUntil(() => game.RoomPages.currentPage == DECOR_UI.RoomComplete).Run(0.5f);
        gallery.Shot($"room-{name}-complete");
    }
}
