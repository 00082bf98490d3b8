namespace Simmerix.Game.Economy;

/// <summary>One decorative in the background of a location on the map.</summary>
public sealed partial class BgDecorationManager : Node
{
    public void CheckStatus(bool ForceFullCheck) { }
    public bool SetPlayPurchaseEffect(DecorativeId id) => false;
    public static IEnumerable<BgDecorationManager> For(int areaIndex, Figure scene) => [];
}
