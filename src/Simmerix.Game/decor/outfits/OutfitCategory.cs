namespace Simmerix.Game.Decor;

/// <summary>Dresses, hair styles, hats or goggles: where the record keeps them and what they are called.</summary>
/// <param name="Name">The category as the analytics know it.</param>
public sealed record OutfitCategory(
    ConfirmationPopUpType Type,
    string Name,
    RewardType Reward,
    Func<AvatarData, IReadOnlyList<OutfitCard>> ListIn,
    Func<int> Worn,
    Action<int> SetWorn)
{
    /// <summary>The id of no hat and of no goggles.</summary>
    public const int Nothing = -1;

    public static OutfitCategory Dress { get; } = new(
        ConfirmationPopUpType.DRESS, "Outfit", RewardType.REWARD_DRESS, data => data.DressList,
        () => (int)Record.DressId, id => Record.DressId = (DressIdType)id);

    public static OutfitCategory Hair { get; } = new(
        ConfirmationPopUpType.HAIR, "Hair", RewardType.REWARD_HAIR, data => data.HairList,
        () => (int)Record.HairId, id => Record.HairId = (HairIdType)id);

    public static OutfitCategory Hat { get; } = new(
        ConfirmationPopUpType.HAT, "Hat", RewardType.REWARD_HAT, data => data.HatList,
        () => (int)Record.HatId, id => Record.HatId = (HatIdType)id);

    public static OutfitCategory Goggles { get; } = new(
        ConfirmationPopUpType.GOGGLE, "Goggle", RewardType.REWARD_GOGGLE, data => data.GoggleList,
        () => (int)Record.GoggleId, id => Record.GoggleId = (GoggleIdType)id);

    /// <summary>In the order of the shop's tabs and of <see cref="ConfirmationPopUpType"/>.</summary>
    public static IReadOnlyList<OutfitCategory> All { get; } = [Dress, Hair, Hat, Goggles];

    /// <summary>A card's place is its piece's id.</summary>
    public IReadOnlyList<OutfitCard> Cards => ListIn(Record.avatardata);

    public bool ComesOff => Type is ConfirmationPopUpType.HAT or ConfirmationPopUpType.GOGGLE;

    private static GAME_DATA Record => GameData.Instance.gameData;
}
