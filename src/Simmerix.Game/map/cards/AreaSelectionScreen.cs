namespace Simmerix.Game.Map;

/// <summary>The cards of the eight locations, side by side in a list.</summary>
public sealed class AreaSelectionScreen : Popup
{
    private const float Pitch = 304;
    private const float WellWidth = 1120;

    public AreaSelectionScreen() : base(1180, 600, () => StringConstant.Location, Tone.Blue)
    {
        AddClose(() => GameManager.Instance!.CloseCardPanel());
        Cards = [.. Enumerable.Range(0, Locations.Count).Select(area => ScrollRectList.Append(new AreaCardManager(area), Pitch))];
        Window.Add(Kit.Well(WellWidth, 464).At(0, 16))
            .With(ScrollRectList.At(-ScrollHint.Gutter / 2, 0), new ScrollHint(ScrollRectList, horizontal: true));
    }

    /// <summary>Leaves the arrow the room at its right.</summary>
    public ScrollList ScrollRectList { get; } = new(WellWidth - 8 - ScrollHint.Gutter, 456, horizontal: true);
    public IReadOnlyList<AreaCardManager> Cards { get; }

    /// <summary>Brings the last open location's card into view.</summary>
    public void SelectArea() => ScrollRectList.Reveal(Cards[GameData.Instance.GetUnlockedAreaCardCount() - 1]);
}
