namespace Simmerix.Game.Economy;

// The window: two tabs over one list, the machines first, and the detail beside it.
public sealed partial class FoodUpgradeManager
{
    private const int Columns = 4;
    private const float ListMiddle = -222;
    private const float RowPitch = UpgradeListItem.Height + 16;

    private readonly LabelProgressBar[] completion = [new(UpGradeScreenId.MachineScreen), new(UpGradeScreenId.FoodScreen)];

    public FoodUpgradeManager() : base(() => StringConstant.Upgrades, Tone.Teal)
    {
        Tabs = new TabStrip(316, tab => OnSelectUpgradeScreen((UpGradeScreenId)tab),
            () => StringConstant.Machine_Upgrade, () => StringConstant.Food_Upgrade);
        List.Add(new ScrollHint(List));
        Detail = new UpgradeDetail(OnUpgradeButtonPress).At(334, 4);
        Detail.Effect.Animator.On("OnAnimGoingToOver", OnUpgradeOver);
        DecorativeIcon = new TextButton(
            () => StringConstant.Decoratives, Tone.Plum, OnDecorationPressed, 240, 60, "economy/parts/pot-plant");
        Window.With(
            Tabs.At(ListMiddle, -200),
            Kit.Row(322, completion).At(ListMiddle, -146),
            Kit.Well(652, 378).At(ListMiddle, 67),
            List.At(ListMiddle, 67),
            Detail,
            DecorativeIcon.At(-446, -284));
        AddClose(OnclosePressed);
    }

    public TabStrip Tabs { get; }
    public ScrollList List { get; } = new(644, 370);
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
        List.Length = 10;
        foreach (var row in Items.GroupBy(tile => tile.Item.Tab).SelectMany(tab => tab.Chunk(Columns)))
            List.Append(Kit.Row(UpgradeListItem.Width + 10, row), RowPitch);
        List.ScrollTo(0);
        foreach (var label in completion)
            label.Follow(Items.Select(tile => tile.Item));
    }
}
