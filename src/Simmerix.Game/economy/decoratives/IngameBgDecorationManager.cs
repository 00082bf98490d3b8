/*
 * Creates the picture hidden and decides whether to show it each time the node is enabled. A
 * purchase made while it is already enabled therefore shows only at the next enabling.
 */
namespace Simmerix.Game.Economy;

/// <summary>A decorative in its cafe's kitchen, where it shows once it is bought.</summary>
public sealed class IngameBgDecorationManager : Node
{
    public IngameBgDecorationManager(int areaIndex, DecorativeId id, KitchenSpot spot)
    {
        (decorId, Position, Scale, Z) = (id, spot.At, new(spot.Scale), (int)spot.Depth);
        decorImage = Add(new Sprite(DecorativeAndPowerUpManager.PictureOf(areaIndex, id)).Inactive());
    }

    public DecorativeId decorId { get; }
    public Sprite decorImage { get; }

    protected override void OnEnable() => decorImage.Active =
        DecorativeAndPowerUpManager.Instance.IsDecorativeUnlocked(decorId) && GameData.Instance.IsDecorativePurChased(decorId);
}
