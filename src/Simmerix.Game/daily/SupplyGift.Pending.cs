namespace Simmerix.Game.Daily;

/// <summary>Announces a new player's one free refill of supplies.</summary>
public sealed partial class SupplyGift : Popup
{
}
