namespace Simmerix.Game.Decor;

/// <summary>What a room's piece is paid with. GIFT is no price: it marks the flight of gift points.</summary>
public enum UNLOCK_TYPE { FREE, TICKETS, GEMS, COINS, VIDEO, GIFT }
