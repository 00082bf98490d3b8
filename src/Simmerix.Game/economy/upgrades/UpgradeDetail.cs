/*
 * Presents one item on either of two panels: picture, figures and price when it is unlocked, or a
 * lock with the level that opens it. The constructor builds every part once; Show then switches
 * parts on and off and fills them through ShowValues for a machine or ShowPrice for a food. There
 * is no refresh per frame, so Show has to be called again after a purchase, a new selection or a
 * change of location.
 */
namespace Simmerix.Game.Economy;

/// <summary>The right half of the upgrade screen: the selected item, what its next level brings, and the price.</summary>
public sealed class UpgradeDetail : Node
{
    private const float RowPitch = 45;

    // The wall behind the picture takes a colour of its location.
    private static readonly int[] Walls = [0xa8e6f5, 0xffd9b0, 0xb5d4f7, 0xffe39a, 0xffd0dc, 0xbff0de, 0xffc9a0, 0xdccdf7];

    private readonly Sprite wall = new("economy/parts/wall");
    private readonly Node picture = new Node().Scaled(0.94f).At(0, -82);
    private readonly Label ItemTittleText = Kit.Heading(() => "", 420, 46).At(0, -212);
    private readonly Label ItemUnlockText = Kit.Text(() => "", 400, 90).At(0, 110);
    private readonly UpgradeInfo MachineQuantityUpgradeBar = new(Icons.Dish, () => StringConstant.Quantity);
    private readonly UpgradeInfo MachineCookingUpgradeBar = new(Icons.Clock, () => StringConstant.Cooking_Time);
    private readonly UpgradeInfo MachineBurningUpgradeBar = new(Icons.Flame, () => StringConstant.Burning_Time);
    private readonly UpgradeBar FoodPriceUpgradeBar = new(330);
    private readonly Node machineValues;
    private readonly Node foodValues;
    private readonly Node UpgradeInfoPanel;
    private readonly Node LockInfoPanel;
    private readonly TextButton maxButton;

    public UpgradeDetail(Action upgrade)
    {
        this.With(ItemTittleText, wall.At(0, -80), new Sprite("economy/parts/stage").At(0, -80));
        machineValues = new Node().At(0, 100).With(MachineQuantityUpgradeBar, MachineCookingUpgradeBar, MachineBurningUpgradeBar);
        foodValues = new Node().At(0, 100).With(
            Kit.Well(420, 116), Kit.Text(() => StringConstant.Food_Price, 380).At(0, -26),
            FoodPriceUpgradeBar.At(18, 22), Kit.Icon(Icons.Coin, 52).At(-158, 22));
        PriceButton = new TextButton(() => "", Tone.Green, upgrade, 270, icon: Icons.Coin).At(0, 214);
        // Takes the same place and the same callback as the price button, of which Show activates
        // just one. The callback can therefore be reached with a maxed item and has to allow for
        // it.
        maxButton = new TextButton(() => StringConstant.Max, Tone.Grey, upgrade, 270).At(PriceButton.Position);
        UpgradeInfoPanel = Add(new Node().With(picture, machineValues, foodValues, PriceButton, maxButton));
        LockInfoPanel = Add(new Node().With(Kit.Icon(Icons.Lock, 130).At(0, -76), Kit.Well(420, 116).At(0, 110), ItemUnlockText));
        // Added after both panels, so that it is drawn over the picture whose position it shares.
        Effect = Add(new Figure("economy/effects/upgrade").At(picture.Position));
        Effect.Animator.Unscaled = true;
    }

    public TextButton PriceButton { get; }
    public Figure Effect { get; }

    public void Show(Upgradable item, bool free)
    {
        // The location's index picks the colour directly. There are eight, for indices 0 to 7, so
        // a ninth location needs another entry or this line throws.
        wall.Tint = Color.Rgb(Walls[LevelDesigner.Instance.AreaIndex]);
        (UpgradeInfoPanel.Active, LockInfoPanel.Active) = (item.IsUnlocked, !item.IsUnlocked);
        ItemTittleText.Text = item.IsUnlocked ? item.Title : StringConstant.Locked;
        if (!item.IsUnlocked)
        {
            // Hindi puts the number before the phrase, the other languages after it.
            ItemUnlockText.Text = LocalizationManager.Language == Languages.Hindi
                ? $"{item.UnlockLevel} {StringConstant.Unlock_At_Level}"
                : $"{StringConstant.Unlock_At_Level} {item.UnlockLevel}...";
            // The hidden panel keeps the figures of the item shown before; the next unlocked item
            // overwrites them.
            return;
        }

        // Picture makes a new figure for the current level, so without clearing first they would
        // pile up with each call.
        picture.DestroyChildren();
        picture.Add(item.Picture());
        (PriceButton.Active, maxButton.Active) = (!item.IsMaxed, item.IsMaxed);
        // Price looks up the level after the current one, so it is left unread at the maximum. The
        // free flag changes only the wording here.
        if (!item.IsMaxed)
            PriceButton.Label.Text = free ? StringConstant.FREE : $" {item.Price}";
        (machineValues.Active, foodValues.Active) = (item is UpgradableMachine, item is UpgradableFood);
        if (item is UpgradableMachine machine)
            ShowValues(machine);
        else if (item is UpgradableFood food)
            ShowPrice(food);
    }

    private void ShowValues(UpgradableMachine machine)
    {
        var now = machine.RowAt(machine.Level);
        // There is no row past the maximum, so the last one stands in for the next. The three
        // comparisons below are then false, and Fill relies on IsMaxed instead.
        var next = machine.IsMaxed ? now : machine.RowAt(machine.Level + 1);
        Fill(MachineQuantityUpgradeBar, next.StoveQuantity > now.StoveQuantity, row => $"{row.StoveQuantity}");
        // Less is better for cooking, while quantity and burning time improve by growing. The
        // comparison uses StoveCookingPer, but the text shows the separate display time.
        Fill(MachineCookingUpgradeBar, next.StoveCookingPer < now.StoveCookingPer, row => $"{row.StoveCookingTimeToDisplay}s");
        Fill(MachineBurningUpgradeBar, next.StoveBurnPer > now.StoveBurnPer, row => $"{row.StoveBurnTimeToDisplay}s");
        // Has to follow Fill, which sets Active: at the maximum Fill turns on each row, even
        // burning for a machine that has no such time.
        MachineBurningUpgradeBar.Active &= now.StoveBurnPer > 0;

        var shown = machineValues.Children.Where(row => row.Active).ToList();
        // Centres the visible rows, leaving no gap for hidden ones: three stand at -45, 0 and 45,
        // two at -22.5 and 22.5, and a single one at 0.
        foreach (var (index, row) in shown.Index())
            row.At(0, (index - (shown.Count - 1) / 2f) * RowPitch);

        // Below the maximum a row appears only if the next level improves it; at the maximum it
        // appears with its final value.
        void Fill(UpgradeInfo info, bool improves, Func<STOVE_UPGRADE_DATA, string> value)
        {
            info.Active = improves || machine.IsMaxed;
            if (machine.IsMaxed)
                info.setMaxText(value(now));
            else
                info.setText(value(now), value(next));
        }
    }

    private void ShowPrice(UpgradableFood food)
    {
        var recipes = ReceipeDeseigner.Instance;
        var (now, max) = (recipes.GetFoodPrice(food.Food, food.Level), recipes.GetFoodMaxPrice(food.Food));
        var next = food.IsMaxed ? now : recipes.GetFoodPrice(food.Food, food.Level + 1);
        // Both layers are shares of the highest price: 10 now, 12 next and 20 at most fill 0.5 in
        // green and 0.6 in orange. At the maximum the layers coincide.
        FoodPriceUpgradeBar.Show(now, next, max, food.IsMaxed ? $"{max}" : $"{now}  >  {next}");
        FoodPriceUpgradeBar.upgradeText.Font = StringConstant.getEnglishFont();
    }
}
