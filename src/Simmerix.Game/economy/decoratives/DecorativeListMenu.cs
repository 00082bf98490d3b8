/*
 * Rebuilds its cards whenever it is enabled and after each purchase, because a card fixes its look
 * when it is made. Each card calls OnBought once its sale is complete; that refills the list in
 * its new order and then saves the player's record.
 */
namespace Simmerix.Game.Economy;

/// <summary>The current location's decoratives: those for sale, then the bought ones, then the locked.</summary>
public sealed class DecorativeListMenu : WidePopup
{
    private const int Shown = 4;
    /// <summary>
    /// A card of 260 and a gap of 10 make 270, so the four that show need a list 1080 wide.
    /// </summary>
    private const float Pitch = DecorativeItem.Width + 10;

    // Four whole cards show, and the arrow has the room to their right.
    private readonly ScrollList list = new(Shown * Pitch, 462, horizontal: true);

    public DecorativeListMenu() : base(() => StringConstant.Decoratives, Tone.Plum)
    {
        Window.With(
            Kit.Well(list.Size.X + ScrollHint.Gutter + 8, 470).At(0, 14),
            list.At(-ScrollHint.Gutter / 2, 14),
            new ScrollHint(list, horizontal: true));
        AddClose(closePressed);
    }

    public static DecorativeListMenu? instance => Stage.Find<DecorativeListMenu>();

    public IReadOnlyList<DecorativeItem> decorativeItems { get; private set; } = [];

    public void closePressed()
    {
        GameManager.Instance?.CloseDecorativeListPanel();
        MapScreen.Existing?.RotateWheel();
    }

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        var table = DecorativeAndPowerUpManager.Instance;
        // OrderBy is stable, so within each of the three groups the cards keep the location's
        // display order.
        decorativeItems =
        [
            .. table.Here.decoratives.Select(row => row.decorativeId)
                .OrderBy(id => table.IsDecorativeForSale(id) ? 0 : GameData.Instance.IsDecorativePurChased(id) ? 1 : 2)
                .Select(id => new DecorativeItem(id, OnBought)),
        ];
        list.Clear();
        foreach (var item in decorativeItems)
            list.Append(item, Pitch);
    }

    private void OnBought()
    {
        // The bought card moves out of the group for sale, so the whole list is rebuilt and not
        // just that card.
        Refresh();
        GameData.Instance.saveData();
    }
}
