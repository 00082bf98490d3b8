/*
 * Carries four piece ids as an immutable value, so With returns a copy and leaves the given outfit
 * unchanged. The indexer and With choose the property by category type, with goggles as the
 * fallback.
 */
namespace Simmerix.Game.Decor;

/// <summary>One piece of each category, by id. Without arguments it is the everyday look.</summary>
public sealed record Outfit(int Dress = 0, int Hair = 0, int Hat = OutfitCategory.Nothing, int Goggles = OutfitCategory.Nothing)
{
    /// <summary>
    /// Starts from the everyday look and replaces each category's id with the recorded one, making
    /// a new outfit on every read.
    /// </summary>
    public static Outfit Worn => OutfitCategory.All.Aggregate(new Outfit(), (outfit, kind) => outfit.With(kind, kind.Worn()));

    public int this[OutfitCategory category] => category.Type switch
    {
        ConfirmationPopUpType.DRESS => Dress,
        ConfirmationPopUpType.HAIR => Hair,
        ConfirmationPopUpType.HAT => Hat,
        _ => Goggles,
    };

    public Outfit With(OutfitCategory category, int id) => category.Type switch
    {
        ConfirmationPopUpType.DRESS => this with { Dress = id },
        ConfirmationPopUpType.HAIR => this with { Hair = id },
        ConfirmationPopUpType.HAT => this with { Hat = id },
        _ => this with { Goggles = id },
    };
}
