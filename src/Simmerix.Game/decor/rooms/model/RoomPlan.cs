namespace Simmerix.Game.Decor;

/// <summary>A room as it is designed: its pieces, in the order in which they are saved and offered.</summary>
public sealed record RoomPlan(PiecePlan[] Pieces)
{
    public static IReadOnlyList<string> Folders { get; } = ["living", "bedroom", "kitchen"];

    public int MaxGiftPoints => Pieces.Sum(piece => piece.Points * piece.Looks.Length);

    public static RoomPlan Of(int room) => Stage.Content.Table<RoomPlan>($"rooms/{Folders[room]}/room.json");
}

/// <summary>One piece of a room's design; docs/rooms.md explains the keys.</summary>
public sealed record PiecePlan
{
    public required ROOM_DECOR_ID Id { get; init; }
    public required string Art { get; init; }
    public required Vector2 At { get; init; }
    public required int Depth { get; init; }
    public required Vector2 Marker { get; init; }
    public required UNLOCK_PRICE Price { get; init; }
    public required UNLOCK_PRICE[] Looks { get; init; }
    public Rect? Tap { get; init; }
    public bool Bare { get; init; }
    public bool Available { get; init; }
    public ROOM_DECOR_ID Needs { get; init; } = ROOM_DECOR_ID.None;
    public int Points { get; init; } = 5;

    public string Picture(int room, int look) => $"rooms/{RoomPlan.Folders[room]}/{Art}-{look + 1}";

    public string Icon(int room, int look)
    {
        var picture = Picture(room, look);
        return Stage.Content.HasPicture($"{picture}-icon") ? $"{picture}-icon" : picture;
    }
}
