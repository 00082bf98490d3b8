namespace Simmerix.Game.Design;

/// <summary>An ordinary machine at one upgrade level.</summary>
/// <param name="CookingPer">The cooking time, in percent of the recipe's.</param>
/// <param name="Quantity">The number of places that each prepare and hold one dish.</param>
/// <param name="PurchasePrice">The coins charged for the upgrade that reaches this level.</param>
public sealed record UPGRADE_DATA(
    int CookingPer,
    float CookingTimeToDisplay,
    int Quantity,
    int PurchasePrice,
    int XpOnUpgrade = 0);

/// <summary>A stove, whose units cook independently, at one upgrade level.</summary>
/// <param name="StoveCookingPer">The cooking time, in percent of the recipe's.</param>
/// <param name="StoveBurnPer">The time a ready dish lasts, in percent of the recipe's burning time.</param>
/// <param name="StoveQuantity">The number of usable units; the others stay locked.</param>
/// <param name="StovePrice">The coins charged for the upgrade that reaches this level.</param>
public sealed record STOVE_UPGRADE_DATA(
    int StoveCookingPer,
    float StoveCookingTimeToDisplay,
    int StoveBurnPer,
    float StoveBurnTimeToDisplay,
    int StoveQuantity,
    int StovePrice,
    int StoveXp = 0);
