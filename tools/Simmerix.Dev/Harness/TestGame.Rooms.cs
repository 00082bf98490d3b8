namespace Simmerix.Dev;

// Decorating.
public sealed partial class TestGame
{
    public DecorManager Room => DecorManager.Instance;
    public DecorUIHandler RoomPages => DecorUIHandler.Instance;
    public VariationUnlockHandler Chooser => VariationUnlockManager.Instance.Panel;

    /// <summary>A player without tutorials who has just come far enough for the rooms.</summary>
    public static TestGame BeforeRooms() => OnMap(2, "3A", Everything with { MaxAreaOpen = 2 }).Run(1);

    /// <summary>Such a player in a bare room, past its introduction, with plenty of everything.</summary>
    public static TestGame InRoom(int room)
    {
        var game = BeforeRooms().WithVideos();
        var player = GameData.Instance;
        player.SetRoomIntroduced(room, true);
        player.AddTicket(100);
        player.AddCoins(10_000);
        player.AddGems(50);
        return game.EnterRoom(room);
    }

    public TestGame EnterRoom(int room)
    {
        Map.Run(Map.loadLivingRoomScene(room));
        return RunUntilRoomOpens();
    }

    public TestGame RunUntilRoomOpens() => RunUntil(() => DecorManager.Existing is not null).Run(0.7f);

    /// <summary>Taps a piece's marker, in check mode if it has none otherwise, and waits for what that opens.</summary>
    public TestGame OpenPiece(Decoration piece)
    {
        if (!piece.decorInput.Active)
            Tap(RoomPages.checkButton);
        return Run(0.4f).Tap(piece.decorInput).RunUntil(() => DecorUIHandler.IsUIActive, seconds: 1).Run(0.3f);
    }

    /// <summary>Ends with the piece's chooser open.</summary>
    public TestGame BuyPiece(Decoration piece) =>
        OpenPiece(piece).Tap(DecorUnlockUiManager.Instance.Panel.Buy).RunUntil(() => Chooser.Active, seconds: 3).Run(0.3f);

    /// <summary>Keeps a look of the open chooser, at whatever price.</summary>
    public TestGame BuyLook(int look)
    {
        RunUntil(() => Video.IsLoaded || Chooser.variations[look].VVariation.price.type != UNLOCK_TYPE.VIDEO);
        return Tap(Chooser.variations[look]).Tap(Chooser.ActionButton).RunUntil(() => !Chooser.Active);
    }

    /// <summary>Buys every piece as it is offered, in one look.</summary>
    public TestGame Furnish(int look)
    {
        while (Room.decorations.FirstOrDefault(piece => piece.IsOnOffer) is { } piece)
            BuyPiece(piece).BuyLook(look);
        return this;
    }

    /// <summary>Gives every piece this look.</summary>
    public TestGame Restyle(int look)
    {
        foreach (var piece in Room.decorations)
            OpenPiece(piece).BuyLook(look);
        return this;
    }
}
