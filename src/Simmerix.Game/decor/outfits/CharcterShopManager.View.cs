/*
 * Builds the shop window and fills its card list. The constructor publishes the instance and lays
 * out the figure, tabs and list, but creates no cards; ListCards does that when SetPanel first
 * needs them. Cards keeps the tiles of the current tab so that a change of outfit can refresh
 * them.
 */
namespace Simmerix.Game.Decor;

// The fitting room on the left, the tabs and their cards on the right.
public sealed partial class CharcterShopManager
{
    /// <summary>
    /// Four tiles of 178 with a gap of 4 take 728 of the list's width of 736.
    /// </summary>
    private const int Columns = 4;
    private const float Gap = 4;

    private static readonly ParticleStyle Sparkles = new()
    {
        Picture = "effects/particles/sparkle",
        Burst = 26,
        Life = 0.9f,
        Speed = 110,
        Spread = 360,
        Spin = 120,
        Area = new(130, 300),
        Size = new(1.2f, 0.2f),
        Colors = [Palette.Gold, Palette.Cream, Palette.Sky],
    };

    private readonly Particles ChefEffect = new(Sparkles);
    private readonly Animator SporserAdAnimator;

    public CharcterShopManager() : base(1180, 600, () => StringConstant.Outfit, Tone.Plum)
    {
        instance = this;
        var banner = new Figure("people/outfits/room/banner");
        SporserAdAnimator = banner.Animator;
        Tabs = new TabStrip(
            178, ActivePanel, OutfitCategory.All.Select(kind => (Func<string>)(() => StringConstant.getAvatarTittle(kind.Type))));
        Window.At(0, BelowCounters).With(
            new Sprite("people/outfits/room/room").At(-384, 8)
                .With(banner.At(0, -232), mainCharacter.Scaled(1.02f).At(-4, 208), ChefEffect),
            Tabs.At(172, -204),
            Kit.Well(752, 424).At(172, 42).With(List.At(0, -ScrollHint.Gutter / 2), new ScrollHint(List)));
        AddClose(HomePressed);
    }

    /// <summary>
    /// Starts from the outfit worn at construction. ResetPopUp reads it again later.
    /// </summary>
    public MainCharacterParts mainCharacter { get; } = new(Outfit.Worn);
    public TabStrip Tabs { get; }
    /// <summary>Leaves the arrow the room beneath it.</summary>
    public ScrollList List { get; } = new(736, 416 - ScrollHint.Gutter);

    /// <summary>The cards of the selected tab, by piece id.</summary>
    public IReadOnlyList<OutfitTile> Cards { get; private set; } = [];

    private void ListCards(OutfitCategory category)
    {
        List.Clear();
        // The position in the category's list becomes the tile's id, so the order must not be
        // changed here.
        Cards = [.. category.Cards.Select((_, id) => new OutfitTile(this, category, id))];
        // Nine cards give rows of 4, 4 and 1. Tiles of one category share a height, so the first
        // tile speaks for its row.
        foreach (var row in Cards.Chunk(Columns))
            List.Append(Kit.Row(OutfitTile.Width + Gap, row), row[0].Height + Gap);
    }
}
