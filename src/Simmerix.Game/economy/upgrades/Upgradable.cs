/*
 * Gives machines and foods one shape, so that the upgrade screen can handle either without knowing
 * which it holds. An instance stores only an id; level, price and lock state are read from the
 * game's shared objects at each access. The remembered tab and the choice of each tab live in
 * Constant, in tables indexed by location. Choose writes only the choice of its own tab, while
 * IsSelected also needs RememberedTab to match, so whoever selects an item must see to the tab as
 * well.
 */
namespace Simmerix.Game.Economy;

/// <summary>A machine or a food of the current location, as the upgrade screen sees either.</summary>
public abstract record Upgradable
{
    public abstract UpGradeScreenId Tab { get; }
    public abstract string Title { get; }
    public abstract string AnalyticsTitle { get; }
    public abstract int Level { get; }
    public abstract int MaxLevel { get; }
    public abstract int UnlockLevel { get; }
    public abstract bool IsUnlocked { get; }
    public abstract bool IsRecommended { get; }

    /// <summary>The coins for the next level; there is none at the maximum.</summary>
    public abstract int Price { get; }

    /// <summary>
    /// A level beyond the maximum counts as maxed too, which keeps callers from asking for the
    /// figures of a next level.
    /// </summary>
    public bool IsMaxed => Level >= MaxLevel;
    public bool IsSelected => RememberedTab == Tab && IsChoiceOfItsTab;

    public static UpGradeScreenId RememberedTab
    {
        get => Constant.CurrentSelectedUpgradeSreen[Area];
        set => Constant.CurrentSelectedUpgradeSreen[Area] = value;
    }

    /// <summary>
    /// Builds a new object on each read. As records, two objects of the same type and id are equal,
    /// so compare with == and not by reference. Null when the remembered tab is neither of the two.
    /// </summary>
    public static Upgradable? Selected => RememberedTab switch
    {
        UpGradeScreenId.MachineScreen => new UpgradableMachine(Constant.CurrentSelectedMachine[Area]),
        UpGradeScreenId.FoodScreen => new UpgradableFood(Constant.CurrentSelectedInGreDient[Area]),
        _ => null,
    };

    /// <summary>
    /// Read at each access, so an existing object answers for whichever location is current and not
    /// for the one it was made in.
    /// </summary>
    protected static int Area => LevelDesigner.Instance.AreaIndex;
    protected abstract bool IsChoiceOfItsTab { get; }

    /// <summary>Makes it the choice of its tab.</summary>
    public abstract void Choose();

    /// <summary>
    /// Passes the id straight on to GameData, without looking at Price or IsMaxed; a caller that
    /// depends on either checks it first.
    /// </summary>
    public abstract void Raise();

    public abstract Figure Picture();
}

/// <inheritdoc/>
public sealed record UpgradableMachine(MACHINE_IDS Kind) : Upgradable
{
    public override UpGradeScreenId Tab => UpGradeScreenId.MachineScreen;
    public override string Title => ReceipeDeseigner.Instance.GetMachineTittle(Kind);
    public override string AnalyticsTitle => CustomAnalytics.Instance.GetMachineTittle(Kind);
    public override int Level => GameData.Instance.GetMachineUpgradeLevel(Kind);
    public override int MaxLevel => UpgradeDeseigner.Instance.GetMachineMaxUpgradeLevel(Kind);
    public override int UnlockLevel => UpgradeDeseigner.Instance.GetMachineUnlockLevel(Kind);
    public override bool IsUnlocked => UpgradeDeseigner.Instance.IsMachineUnlocked(Kind);
    public override bool IsRecommended => Constant.CurrentRecommendedMachine == Kind;
    /// <summary>
    /// At level 2 this asks for the price of level 3, so check IsMaxed before reading it.
    /// </summary>
    public override int Price => UpgradeDeseigner.Instance.GetMachineUpgradePrice(Kind, Level + 1);
    protected override bool IsChoiceOfItsTab => Constant.CurrentSelectedMachine[Area] == Kind;

    public override void Choose() => Constant.CurrentSelectedMachine[Area] = Kind;

    public override void Raise() => GameData.Instance.UpgradeMachineUpgradeLevel(Kind);

    public override Figure Picture() => UpgradePicture.Of(Kind, Level);

    /// <summary>The figures of an upgrade level, in a stove's form; an ordinary machine has no burning time.</summary>
    public STOVE_UPGRADE_DATA RowAt(int level)
    {
        // A machine with a special list already has its rows in the stove's form. In both lists
        // the level itself is the index, so level 0 reads the first row.
        if (UpgradeDeseigner.Instance.GetSpecialUpgradeList(Kind) is { } stove)
            return stove[level];
        var row = UpgradeDeseigner.Instance.GetUpgradeList(Kind)![level];
        // The two zeros fill the burning figures; UpgradeDetail hides the burning row when
        // StoveBurnPer is not above zero.
        return new(row.CookingPer, row.CookingTimeToDisplay, 0, 0, row.Quantity, row.PurchasePrice);
    }
}

/// <inheritdoc/>
public sealed record UpgradableFood(INGREDIENTS_IDS Food) : Upgradable
{
    public override UpGradeScreenId Tab => UpGradeScreenId.FoodScreen;
    public override string Title => ReceipeDeseigner.Instance.GetReceipeTittleFromIngId(Food);
    public override string AnalyticsTitle => CustomAnalytics.Instance.GetIngreDientTittle(Food);
    public override int Level => GameData.Instance.GetIngredientUpgradeLevel(Food);
    public override int MaxLevel => UpgradeDeseigner.Instance.GetIngredientMaxUpgradeLevel(Food);
    public override int UnlockLevel => UpgradeDeseigner.Instance.GetIngredientUnlockLevel(Food);
    public override bool IsUnlocked => UpgradeDeseigner.Instance.IsFoodUnlocked(Food);
    public override bool IsRecommended => Constant.CurrentRecommendedInGreDient == Food;
    public override int Price => UpgradeDeseigner.Instance.GetFoodUpgradePice(Food, Level + 1);
    protected override bool IsChoiceOfItsTab => Constant.CurrentSelectedInGreDient[Area] == Food;

    public override void Choose() => Constant.CurrentSelectedInGreDient[Area] = Food;

    public override void Raise() => GameData.Instance.upgradeIngredientUpgradeLevel(Food);

    public override Figure Picture() => UpgradePicture.Of(Food, Level);
}
