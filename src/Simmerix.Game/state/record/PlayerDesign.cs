namespace Simmerix.Game.State;

/// <summary>The design table of a new player's record: its size, what is open, and what the player starts with.</summary>
public sealed record PlayerDesign(PlayerDesign.Location[] Locations, int Rooms, PlayerDesign.Stock Start, int[] VideoGems)
{
    public static PlayerDesign Shipped => Stage.Content.Table<PlayerDesign>("design/player.json");

    public sealed record Location(int Levels, int OpenLevels, int OpenSubLevels);

    public sealed record Stock(int Coins, int Gems, int Tickets, int Supplies, int NoBurn, int DoubleMoney, int InstantCook);
}
