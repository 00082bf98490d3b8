namespace Simmerix.Game.Decor;

/// <summary>Holds the pictures of every outfit piece, and the outfit in which the hostess appears outside the shop.</summary>
public sealed class AvatarDataManager
{
    private const string Folder = "people/outfits";
    private const string Everyday = "people/lady";

    public static AvatarDataManager Instance { get; } = new();

    /// <summary>Changes only in the shop and on entering the map, so a borrowed piece lasts through its level.</summary>
    public SelectedCharacterSprite selectedCharacterSprite { get; private set; } = new(new Outfit());

    // A piece's place in its list is its id.
    public static IReadOnlyList<ChangeDressVariable> changeDressVariable { get; } =
    [
        new(Everyday),
        .. Named("dresses", "sailor ballgown overalls kimono fiesta hula skater astronaut")
            .Select(sheet => new ChangeDressVariable(sheet)),
    ];

    public static IReadOnlyList<ChangeHairVariable> changeHairVariables { get; } =
    [
        new($"{Everyday}/frontHair", $"{Everyday}/backHair"),
        .. Named("hair", "bob braids candyfloss pixie waves buns afro sleek punk ringlets plait flip beads rainbow")
            .Select(style => new ChangeHairVariable(style, $"{style}-back")),
    ];

    public static IReadOnlyList<string> changeHatVariables { get; } =
    [
        .. Named("hats", "toque party sunhat cap garland beret sailor kitten bobble pirate"),
        .. Named("hats", "cowgirl bunny kerchief fruit witch topper sombrero cupcake crown"),
    ];

    public static IReadOnlyList<string> changeGogglesVariable { get; } =
        [.. Named("goggles", "reading shades hearts cateye diver stars masque")];

    public void ChangeDress(int dressNo, int hairNo, int hatNo, int googlesNo) => selectedCharacterSprite =
        new(QuiboConstant.OUTFIT_ENABLED ? new Outfit(dressNo, hairNo, hatNo, googlesNo) : new Outfit());

    private static IEnumerable<string> Named(string place, string names) =>
        names.Split(' ').Select(name => $"{Folder}/{place}/{name}");
}
