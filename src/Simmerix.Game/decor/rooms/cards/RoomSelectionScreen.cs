/*
 * Lays out the room cards in a horizontal list inside a popup, and scrolls to the newest open room
 * whenever the popup is enabled.
 */
namespace Simmerix.Game.Decor;

/// <summary>The cards of the decoration rooms, and one for those to come.</summary>
public sealed class RoomSelectionScreen : Popup
{
    private const float CardGap = 20;

    private readonly ScrollList ScrollRectList = new(1070, RoomCardManager.Height + 16, horizontal: true);

    public RoomSelectionScreen() : base(1160, 540, () => StringConstant.Warm_Studio, Tone.Plum)
    {
        // The 3 folders give cards 0 to 3. SelectArea caps the unlocked count at these 4 and
        // subtracts 1, so 2 open rooms reveal Cards[1].
        Cards = [.. Enumerable.Range(0, RoomPlan.Folders.Count + 1).Select(room => new RoomCardManager(room))];
        foreach (var card in Cards)
            ScrollRectList.Append(card, RoomCardManager.Width + CardGap);
        Window.At(0, BelowCounters).Add(ScrollRectList.At(0, 12));
        AddClose(() => GameManager.Instance?.CloseRoomCardPanel());
        MapHelpGenerator.Instance?.SecondRoomCard = Cards[1];
    }

    public IReadOnlyList<RoomCardManager> Cards { get; }

    /// <summary>Brings the newest open room into view.</summary>
    public void SelectArea() => ScrollRectList.Reveal(Cards[Math.Min(GameData.Instance.GetUnlockedRoomCount(), Cards.Count) - 1]);

    protected override void OnEnable() => SelectArea();
}
