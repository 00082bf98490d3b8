namespace Simmerix.Game.Map;

/// <summary>The view of one cafe in its surroundings, with its decoratives.</summary>
public sealed class LocationArt : Node
{
    private const string Seaside = "ui/splash/view";

    public LocationArt(int areaIndex)
    {
        AreaIndex = areaIndex;
        var scene = $"map/{Locations.Folder(areaIndex)}/scene";
        Add<Node>(Stage.Content.HasRig(scene) ? new Figure(scene) : new Sprite(Seaside));
        if (Stage.Content.HasRig(scene))
            Decoratives = [.. BgDecorationManager.For(areaIndex).Select(view => Add(view.Inactive()))];
    }

    public int AreaIndex { get; }
    public IReadOnlyList<BgDecorationManager> Decoratives { get; } = [];

    /// <summary>The picture on a location's card.</summary>
    public static string CardOf(int areaIndex) =>
        $"map/{Locations.Folder(areaIndex)}/card" is var card && Stage.Content.HasPicture(card) ? card : Seaside;

    public void HideDecoratives()
    {
        foreach (var decorative in Decoratives)
            decorative.Active = false;
    }

    public void ShowDecoratives(bool forceRefresh)
    {
        foreach (var decorative in Decoratives)
        {
            decorative.Active = true;
            decorative.CheckStatus(forceRefresh);
        }
    }
}
