/*
 * Builds a location's scene and its decoratives, which start hidden until ShowDecoratives switches
 * them on and has each check its status.
 */
namespace Simmerix.Game.Map;

/// <summary>The view of one cafe in its surroundings, with its decoratives.</summary>
public sealed class LocationArt : Node
{
    public LocationArt(int areaIndex)
    {
        AreaIndex = areaIndex;
        Add(new Figure($"map/{Locations.Folder(areaIndex)}/scene"));
        Decoratives = [.. BgDecorationManager.For(areaIndex).Select(view => Add(view.Inactive()))];
    }

    public int AreaIndex { get; }
    public IReadOnlyList<BgDecorationManager> Decoratives { get; }

    /// <summary>The picture on a location's card.</summary>
    public static string CardOf(int areaIndex) => $"map/{Locations.Folder(areaIndex)}/card";

    public void HideDecoratives()
    {
        foreach (var decorative in Decoratives)
            decorative.Active = false;
    }

    public void ShowDecoratives(bool forceRefresh)
    {
        foreach (var decorative in Decoratives)
        {
            // Each decorative is switched on before its check, so whatever CheckStatus decides
            // about its visibility is not overwritten here. HideDecoratives undoes the switch
            // without a check.
            decorative.Active = true;
            decorative.CheckStatus(forceRefresh);
        }
    }
}
