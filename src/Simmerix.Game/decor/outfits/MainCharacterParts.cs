namespace Simmerix.Game.Decor;

/// <summary>The hostess in any outfit, owned or not, with her feet on this node.</summary>
public sealed class MainCharacterParts : Figure
{
    private const float FigureHeight = 372;

    public MainCharacterParts(Outfit outfit, string figure = "people/lady/lady") : base(figure) => Outfit = outfit;

    public Outfit Outfit
    {
        get;
        set
        {
            field = value;
            new SelectedCharacterSprite(value).PutOn(this);
        }
    }

    /// <summary>A centred picture of one piece: a dress at full length, anything else in a portrait.</summary>
    public static Node Modelling(OutfitCategory category, int id, float height)
    {
        var outfit = new Outfit().With(category, id);
        if (category == OutfitCategory.Dress)
            return new MainCharacterParts(outfit).Scaled(height / FigureHeight).At(0, height / 2);

        // Hair falls to her shoulders. Hats and goggles are shown without her ponytail, a hat with room above it.
        var portrait = new MainCharacterParts(outfit, "people/lady/portrait");
        portrait.Part("shoulders").Active = portrait.Part("backHair").Active = category == OutfitCategory.Hair;
        var (span, drop) = category.Type switch
        {
            ConfirmationPopUpType.HAIR => (200, -0.04f),
            ConfirmationPopUpType.HAT => (200, 0.23f),
            _ => (150, 0.06f),
        };
        return portrait.Scaled(height / span).At(0, drop * height);
    }
}
