/*
 * Adds up the levels of one tab's items and shows their share of the maximum as a bar and a
 * percentage. Follow picks the items and refreshes at once; after that OnFrame sums their live
 * levels anew, so a purchase needs no call to this node.
 */
namespace Simmerix.Game.Economy;

/// <summary>How much of a tab's upgrading is done in the current location.</summary>
public sealed class LabelProgressBar : Node
{
    private const float Width = 252;
    private const MACHINE_IDS SuperFryer = MACHINE_IDS.C1_SUPER_CHIP_FRYER_FOR_DEVELOPER;

    private readonly UpGradeScreenId screenId;
    private readonly Bar bar = Kit.Bar(Width);
    private Upgradable[] counted = [];
    private int percent;

    public LabelProgressBar(UpGradeScreenId screenId)
    {
        this.screenId = screenId;
        percentageText = Kit.Outlined(Live.Text(() => percent, value => $"{value}%"), Width, 24);
        this.With(bar, percentageText);
    }

    public Label percentageText { get; }

    /// <summary>Counts those of the items that belong to its tab.</summary>
    public void Follow(IEnumerable<Upgradable> items)
    {
        counted = [.. items.Where(item => item.Tab == screenId)];
        OnFrame();
    }

    public void setUpgradeWidth(float currentValue, float maxValue)
    {
        bar.Value = currentValue / maxValue;
        // Rounds up, so the first level already shows: 1 of 30 gives 3.33 and reads 4%. With
        // nothing to count the maximum is 0 and the text reads 0%.
        percent = maxValue > 0 ? (int)MathF.Ceiling(currentValue * 100 / maxValue) : 0;
    }

    protected override void OnFrame()
    {
        var (current, max) = (0, 0);
        foreach (var item in counted)
            (current, max) = (current + item.Level, max + item.MaxLevel);
        // In its own location this fryer counts as one more level on the machine tab, reached by
        // buying it: 10 of 30 becomes 10 of 31 before the purchase and 11 of 31 after.
        if (screenId == UpGradeScreenId.MachineScreen && LevelDesigner.Instance.AreaIndex == Locations.Of(SuperFryer))
            (current, max) = (current + (GameData.Instance.IsMachinePurChased(SuperFryer) ? 1 : 0), max + 1);
        setUpgradeWidth(current, max);
    }
}
