/*
 * Builds the level panel's node tree once, in the constructor, and lists a location's buttons
 * whenever FillLevelPanel is given an area other than the last one listed. The constructor leaves
 * the panel inactive and its Window at scale zero, so ShowButtons can bring up the foot buttons
 * while the window stays shut. Location number and title are live texts over Levels.AreaIndex,
 * whereas the key count changes only when ShowKeyCount writes it.
 */
namespace Simmerix.Game.Map;

// The panel stands on the right, to leave the cafe in view; its three large buttons stand along the foot beside it.
public sealed partial class LevelManager
{
    /// <summary>
    /// Also the life of the KeyBurst particles, so a change here lengthens or shortens the burst
    /// itself.
    /// </summary>
    public const float KeyEffectSeconds = 1.4f;

    private const int Columns = 3;
    private const int Rows = 3;
    /// <summary>
    /// Both the width of a column and the height of a row: 3 × 128 makes a list 384 by 384, and the
    /// 120-wide level buttons keep a gap of 8.
    /// </summary>
    private const float Pitch = 128;

    private static readonly ParticleStyle KeyBurst = new()
    {
        Picture = "effects/particles/star",
        Burst = 18,
        Life = KeyEffectSeconds,
        Speed = 130,
        Spread = 360,
        Gravity = 90,
        Spin = 200,
        Size = new(1, 0.2f),
        Colors = [Palette.Gold, Color.White],
    };

    public LevelManager()
    {
        (Instance, Active) = (this, false);
        // Three whole rows show, and the arrow has the room beneath them.
        LevelList = new ScrollList(Columns * Pitch, Rows * Pitch).Inactive();
        // Both arrows stay hidden until FillLevelPanel knows the neighbours: with 3 unlocked
        // cards, area 0 shows only the right arrow and area 2 only the left.
        LeftArrow = new IconButton(Icons.Back, Tone.Orange, () => IncrementAreaIndex(false), 60, round: true).Inactive();
        RightArrow = new IconButton(Icons.Arrow, Tone.Orange, () => IncrementAreaIndex(true), 60, round: true).Inactive();
        FoldButton = new IconButton(Icons.Play, Tone.Teal, () => Navigator.CloseLevelPanel(), 54);
        FoldButton.TapArea = Rect.Centered(64, 64);
        KeyCounter = new NextLocData().At(96, -208);
        // The effect is a child of Window, not of the counter, so the counter's position is added
        // to its icon's. KeyCounter must therefore be built and placed first.
        KeyEffect = new Particles(KeyBurst).At(KeyCounter.Position + KeyCounter.Pill.Icon.Position);
        KeyTransform = new Node().Inactive().With(Kit.Icon("ui/kit/rays", 170), Kit.Icon(Icons.Key, 84));
        var site = Live.Text(() => Levels.AreaIndex + 1, number => $"{StringConstant.Location} {number}");
        var title = Live.Text(() => Levels.AreaIndex, StringConstant.getAreaTittle);
        Window = Add(new Node { TapArea = Rect.Centered(464, 612) }.Pinned(Anchor.Right, -234, 58).Scaled(0)).With(
            Kit.Frame(464, 612),
            new Ribbon(title, 420, Tone.Teal).At(0, -290),
            LeftArrow.At(-204, -292),
            RightArrow.At(204, -292),
            Kit.Text(site, 170).At(-108, -208),
            KeyCounter,
            Kit.Well(400, Rows * Pitch + ScrollHint.Gutter + 16).At(0, 52)
                .With(LevelList.At(0, -ScrollHint.Gutter / 2), new ScrollHint(LevelList)),
            FoldButton.At(-238, 44),
            KeyEffect,
            KeyTransform);

        UpgradeButton = new HubButton("map/hub/upgrades", Tone.Green, () => StringConstant.Upgrades, UpgradePressed);
        CardsButton = new HubButton("map/hub/locations", Tone.Blue, () => StringConstant.Location, CardSelection);
        OutfitButton = new HubButton(
            "map/hub/outfit", Tone.Red, () => StringConstant.Outfit, () => Navigator.OpenCharcterShopPanel(true));
        // Goes in as the button's first child, ahead of its picture and padlock. OnFrame lights it
        // only while the padlock is hidden, the level screen is current and no popup is open.
        AvatarEffectObject = OutfitButton.Insert(0, Kit.Icon("ui/kit/glow", 150).Inactive());
        LockObject = OutfitButton.Add(Kit.Icon(Icons.Lock, 40).At(32, -34));
        Add(new Node().Pinned(Anchor.Bottom, 0, -62)).With(OutfitButton.At(-118, 0), CardsButton, UpgradeButton.At(118, 0));
    }

    /// <summary>What grows when the panel opens. The panel itself always keeps its size.</summary>
    public Node Window { get; }

    public ScrollList LevelList { get; }
    public IconButton LeftArrow { get; }
    public IconButton RightArrow { get; }

    /// <summary>Puts the panel away, for a look at the whole location.</summary>
    public IconButton FoldButton { get; }

    public NextLocData KeyCounter { get; }
    public Label KeyText => KeyCounter.Pill.Label;

    /// <summary>The key that flies to the counter.</summary>
    public Node KeyTransform { get; }

    public Particles KeyEffect { get; }
    public HubButton UpgradeButton { get; }
    public HubButton CardsButton { get; }
    public HubButton OutfitButton { get; }
    public Node AvatarEffectObject { get; }
    public Node LockObject { get; }

    /// <summary>
    /// Expects an area that indexes maxLevels. It leaves the list inactive, and FillLevelPanel
    /// switches it on again once areaIndex, key count and arrows are set.
    /// </summary>
    private void ListLevels(int area)
    {
        LevelList.Active = false;
        LevelList.Clear();
        subLevels = [.. Enumerable.Range(0, Player.maxLevels[area]).Select(level => new SubLevelData(area, level, this))];
        // Chunk keeps the level order and lets the last row run short: 7 levels give rows of 3, 3
        // and 1.
        foreach (var row in subLevels.Chunk(Columns))
            LevelList.Append(Kit.Row(Pitch, row), Pitch);
    }
}
