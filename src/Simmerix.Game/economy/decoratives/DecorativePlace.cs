namespace Simmerix.Game.Economy;

/// <summary>How a decorative stirs where it stands. Each is a state of the figure <c>map/scenery/decorative</c>.</summary>
public enum DecorativeMotion { Still, Bob, Swing }

/// <summary>Where a decorative stands in its location's scene on the map.</summary>
public sealed record DecorativePlace(
    DecorativeId Id, Vector2 At, float Scale = 1, DecorativeMotion Motion = DecorativeMotion.Still)
{
    /// <summary>A location's places, from back to front.</summary>
    public static IReadOnlyList<DecorativePlace> In(int areaIndex) =>
        Stage.Content.Table<DecorativePlace[]>($"map/{Locations.Folder(areaIndex)}/places.json");
}
