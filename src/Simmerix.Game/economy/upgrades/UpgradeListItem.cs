/*
 * Builds the tile of one item and keeps its marks in step with the game. OnFrame sets the
 * selection and recommendation marks on each run, but redraws stars and picture only when the
 * level has changed. A press stores the choice and then has the FoodUpgradeManager above the tile
 * show its tab, so a tile must sit below one. Lock, card and number of stars are set up in the
 * constructor only, so an item unlocked later needs a new tile.
 */
namespace Simmerix.Game.Economy;

/// <summary>A tile of the upgrade list: a picture over its level's stars. It keeps itself current.</summary>
public abstract class UpgradeListItem : Button
{
    public const float Width = 146;
    public const float Height = 160;

    private const float PictureSize = 112;

    private readonly Node picture;
    private readonly Sprite[] dots;
    /// <summary>
    /// No level equals -1, so the first OnFrame draws the stars and the picture.
    /// </summary>
    private int currentUpgradeLevel = -1;

    protected UpgradeListItem(Upgradable item) : base(Width, Height)
    {
        (Item, Clicked) = (item, OnSelection);
        Add(Kit.Card(Width, Height, item.IsUnlocked ? CardLook.Plain : CardLook.Grey));
        SelectionGameObject = Add(Kit.Card(Width + 6, Height + 6, CardLook.Gold));
        picture = Add(new Node { Active = item.IsUnlocked }.Scaled(PictureSize / UpgradePicture.Size).At(0, -14));
        LockObject = Add(Kit.Icon(Icons.Lock, 72).At(0, -14));
        LockObject.Active = !item.IsUnlocked;
        dots = [.. Enumerable.Range(0, item.MaxLevel).Select(_ => new Sprite().FitInto(24))];
        Add(Kit.Row(24, dots).At(0, 53));
        recommended = Add(new Sprite("economy/parts/tag-green", Width - 4, 30).At(0, 4 - Height / 2));
        recommended.Add(Kit.Outlined(() => StringConstant.Recommended, Width - 18, 18, Tone.Green).At(0, -1));
    }

    public Upgradable Item { get; }
    public Node SelectionGameObject { get; }
    public Node LockObject { get; }
    public Node recommended { get; }

    public void OnSelection()
    {
        if (!MapPress.Accept())
            return;
        // The choice is stored before the screen is set, so that it is already in place when
        // SetUpgradeScreen runs.
        Item.Choose();
        Ancestor<FoodUpgradeManager>()!.SetUpgradeScreen(Item.Tab);
    }

    public void DrawPicture()
    {
        picture.DestroyChildren();
        if (Item.IsUnlocked)
            picture.Add(Item.Picture());
    }

    /// <summary>
    /// Refreshes at once, so that a tile shown again does not start with outdated marks.
    /// </summary>
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        SelectionGameObject.Active = Item.IsSelected;
        recommended.Active = Item.IsRecommended && Item.IsUnlocked;
        if (currentUpgradeLevel == Item.Level)
            return;
        currentUpgradeLevel = Item.Level;
        // Level 2 of 5 gives two full stars and three empty ones.
        for (var i = 0; i < dots.Length; i++)
            dots[i].Show(i < currentUpgradeLevel ? Icons.Star : Icons.StarEmpty);
        // The picture depends on the level, so it is replaced together with the stars.
        DrawPicture();
    }
}

/// <summary>A machine's tile.</summary>
public sealed class MachineListItemInfo(MACHINE_IDS machineId) : UpgradeListItem(new UpgradableMachine(machineId));

/// <summary>A food's tile.</summary>
public sealed class FoodListItemInfo(INGREDIENTS_IDS ingId) : UpgradeListItem(new UpgradableFood(ingId));
