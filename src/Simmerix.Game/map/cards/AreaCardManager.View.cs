/*
 * Builds the card's nodes once, in the constructor, and afterwards only switches them on and off.
 * An open group and a locked group share the same card, and ShowLook makes one of them active.
 * ShowGround then picks the background from the group that is active and from the player's current
 * location.
 */
namespace Simmerix.Game.Map;

// A postcard of the cafe over either its progress or what keeps it shut.
public sealed partial class AreaCardManager
{
    private static readonly ParticleStyle Confetti = new()
    {
        Picture = "effects/particles/confetti",
        Burst = 60,
        Life = 1.8f,
        Speed = 260,
        Spread = 360,
        Gravity = 260,
        Spin = 300,
        Colors = [Palette.Gold, Palette.Tomato, Palette.Teal, Palette.Leaf, Palette.Plum],
    };

    private readonly Sprite card = Kit.Card(288, 436);
    private readonly Sprite picture;
    private readonly Label keyText = Kit.Text(() => "", 100).Aligned(TextAlign.Left);
    private readonly Label starText = Kit.Outlined(() => "", 150, 22);
    private readonly Label lockedText = Kit.Heading(() => StringConstant.Locked, 240);
    private readonly HorizontalProgressBar bar = new(190, filling: "ui/kit/bar-orange");
    private readonly Particles UnlockEffect = new(Confetti);
    private readonly Node UnLockedGameObject;
    private readonly Node ProressGameObject;
    private readonly Node ProressCompletedGameObject;

    public AreaCardManager(int area) : base(288, 436)
    {
        (areaIndex, Clicked) = (area, OpenPressed);
        picture = new Sprite(LocationArt.CardOf(area), 240, 170);
        // Unlock shows either this group or the trophy group below, depending on whether stars are
        // still missing.
        ProressGameObject = new Node().With(
            Kit.Note(() => StringConstant.Progress, 220).At(0, 128),
            bar.At(16, 166).With(starText),
            Kit.Icon(Icons.Star, 52).At(-92, 163));
        ProressCompletedGameObject = new Node().At(0, 154)
            .With(Kit.Icon(Icons.Trophy, 58).At(-88, 0), Kit.Text(() => StringConstant.Complete, 170).At(32, 0));
        UnLockedGameObject = new Node()
            .With(Kit.Icon(Icons.Key, 50).At(-42, 86), keyText.At(-10, 88), ProressGameObject, ProressCompletedGameObject);
        // The two texts lie almost on top of each other, so OnEnable keeps just one of them
        // active.
        LockedGameObject = new Node()
            .With(Kit.Icon(Icons.Lock, 96).At(0, -84), lockedText.At(0, 122), ImmidiateDescText.At(0, 126));
        // The plate counts from one, so area 0 reads as location 1.
        this.With(
            card,
            picture.At(0, -84),
            new Sprite("map/levels/card-frame").At(0, -84),
            Kit.Plate(190, 38).At(0, -180).With(Kit.Outlined(Live.Text(() => $"{StringConstant.Location} {area + 1}"), 170, 24)),
            Kit.Heading(() => StringConstant.getAreaTittle(area), 250, 46).At(0, 36),
            UnLockedGameObject,
            LockedGameObject,
            UnlockEffect);
    }

    public Node LockedGameObject { get; }

    /// <summary>What the next card to open still needs.</summary>
    public Label ImmidiateDescText { get; } = new Label("", TextStyles.Warning).FitInto(240, 120);

    /// <summary>
    /// Sets both groups from one argument so that they cannot disagree. The ground comes last
    /// because it reads which group is active.
    /// </summary>
    private void ShowLook(bool open)
    {
        (UnLockedGameObject.Active, LockedGameObject.Active, picture.Grey) = (open, !open, !open);
        ShowGround();
    }

    private void ShowGround()
    {
        // Gold marks the current location, but a card that shows its lock stays grey even then.
        var open = areaIndex == Levels.AreaIndex ? CardLook.Gold : CardLook.Plain;
        card.Show((LockedGameObject.Active ? CardLook.Grey : open).Picture());
    }
}
