namespace Simmerix.Game.State;

/// <summary>The design table of the outfit shop. A row's place is its piece's id and its place in every save.</summary>
public sealed record OutfitCatalogue(OutfitOffer[] Dresses, OutfitOffer[] Hair, OutfitOffer[] Hats, OutfitOffer[] Goggles)
{
    public static OutfitCatalogue Shipped => Stage.Content.Table<OutfitCatalogue>("design/outfits.json");
}

/// <summary>When a piece unlocks (counted from 1), what it costs, and how many times it can be tried for a video.</summary>
public sealed record OutfitOffer(
    int Area = 1,
    int Level = 1,
    int SubLevel = 1,
    AVATAR_PURCHASE_TYPE Pay = AVATAR_PURCHASE_TYPE.NONE,
    int Price = 0,
    AVATAR_USAGE_TYPE Usage = AVATAR_USAGE_TYPE.NONE,
    int Trials = 0);
