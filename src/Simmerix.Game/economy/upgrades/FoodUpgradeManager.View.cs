/*
 * Lays out the upgrade window and fills its list with a tile for each machine and food of the
 * current location. The constructor ties the tabs, the buttons and the end of the effect to their
 * handlers, while Reset runs FillList to rebuild the tiles for the location of the moment. Both
 * tabs share one scroll list, so a change of tab scrolls to the selection and leaves the tiles as
 * they are.
 */
namespace Simmerix.Game.Economy;

// The window: two tabs over one list, the machines first, and the detail beside it.
public sealed partial class FoodUpgradeManager
{
    private const int Columns = 4;
    private const float ListMiddle = -222;
    private const int Rows = 2;
    private const float RowPitch = UpgradeListItem.Height + 12;
    private const float TopMargin = 10;

    private readonly LabelProgressBar[] completion = [new(UpGradeScreenId.MachineScreen), new(UpGradeScreenId.FoodScreen)];

    public FoodUpgradeManager() : base(() => StringConstant.Upgrades, Tone.Teal)
    {
        // A tab's index becomes an UpGradeScreenId, so the captions must stand in the order of its
        // values.
        Tabs = new TabStrip(316, tab => OnSelectUpgradeScreen((UpGradeScreenId)tab),
            () => StringConstant.Machine_Upgrade, () => StringConstant.Food_Upgrade);
        Detail = new UpgradeDetail(OnUpgradeButtonPress).At(334, 4);
        // An upgrade is finished by the end of the effect and not by the press: OnUpgradeOver,
        // which saves, waits for this event.
        Detail.Effect.Animator.On("OnAnimGoingToOver", OnUpgradeOver);
        DecorativeIcon = new TextButton(
            () => StringConstant.Decoratives, Tone.Plum, OnDecorationPressed, 240, 60, "economy/parts/pot-plant");
        Window.With(
            Tabs.At(ListMiddle, -212),
            Kit.Row(322, completion).At(ListMiddle, -158),
            Kit.Well(652, List.Size.Y + ScrollHint.Gutter + 4).At(ListMiddle, 63),
            List.At(ListMiddle, 63 - ScrollHint.Gutter / 2),
            new ScrollHint(List),
            Detail,
            DecorativeIcon.At(-446, -284));
        AddClose(OnclosePressed);
    }

    public TabStrip Tabs { get; }
    /// <summary>Two whole rows show, and the arrow has the room beneath them.</summary>
    public ScrollList List { get; } = new(644, TopMargin + Rows * RowPitch);
    public IReadOnlyList<UpgradeListItem> Items { get; private set; } = [];
    public UpgradeDetail Detail { get; }
    public Button DecorativeIcon { get; }

    private void FillList()
    {
        var location = MachineDeseigner.MES_AreaWiseData[LevelDesigner.Instance.AreaIndex];
        Items =
        [
            .. location.machinesList.OrderBy(UpgradeDeseigner.Instance.GetMachineUnlockLevel)
                .Select(kind => new MachineListItemInfo(kind)),
            .. location.ingList.OrderBy(UpgradeDeseigner.Instance.GetIngredientUnlockLevel)
                .Select(food => new FoodListItemInfo(food)),
        ];
        List.Clear();
        // Rows are appended below this margin, which the height of List allows for.
        List.Length = TopMargin;
        // Grouping before cutting keeps the two kinds in separate rows: five machines and six
        // foods make rows of 4, 1, 4 and 2.
        foreach (var row in Items.GroupBy(tile => tile.Item.Tab).SelectMany(tab => tab.Chunk(Columns)))
            List.Append(Kit.Row(UpgradeListItem.Width + 10, row), RowPitch);
        List.ScrollTo(0);
        foreach (var label in completion)
            label.Follow(Items.Select(tile => tile.Item));
    }
}
