namespace Simmerix.Game.Decor;

/// <summary>What a piece costs right now.</summary>
public static class OutfitPrice
{
    /// <summary>While it has trials left, a piece is only lent for a video.</summary>
    public static AVATAR_PURCHASE_TYPE PaidBy(this OutfitCard card) =>
        card.FirstTimeUssageCompleted ? card.purchaseType : AVATAR_PURCHASE_TYPE.WATCH_VIDEO;

    public static bool CostsGems(this OutfitCard card) => card.purchaseType == AVATAR_PURCHASE_TYPE.GEMS;

    public static string CurrencyIcon(this OutfitCard card) => card.CostsGems() ? Icons.Gem : Icons.Coin;

    /// <summary>Whether the player has the gems or coins. One who has not is sent to get more.</summary>
    public static bool CheckFunds(this OutfitCard card)
    {
        var player = GameData.Instance;
        if (card.PurchasePrice <= (card.CostsGems() ? player.GEM : player.COIN))
            return true;
        if (card.CostsGems())
            player.NotEnoughGems();
        else
            player.NotEnoughCoins();
        return false;
    }
}
