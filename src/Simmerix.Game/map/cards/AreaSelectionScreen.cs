namespace Simmerix.Game.Map;

/// <summary>The cards of the eight locations, side by side in a list.</summary>
public sealed class AreaSelectionScreen : Popup
{
    private const float Pitch = 304;

    public AreaSelectionScreen() : base(1180, 600, () => StringConstant.Location, Tone.Blue)
    {
        AddClose(() => GameManager.Instance!.CloseCardPanel());
        Cards = [.. Enumerable.Range(0, Locations.Count).Select(area => ScrollRectList.Append(new AreaCardManager(area), Pitch))];
        ScrollRectList.Add(new ScrollHint(ScrollRectList, horizontal: true));
        Window.Add(Kit.Well(1096, 464).At(0, 16)).Add(ScrollRectList);
    }

    public ScrollList ScrollRectList { get; } = new(1080, 456, horizontal: true);
    public IReadOnlyList<AreaCardManager> Cards { get; }

    /// <summary>Brings the last open location's card into view.</summary>
    public void SelectArea() => ScrollRectList.Reveal(Cards[GameData.Instance.GetUnlockedAreaCardCount() - 1]);
}
