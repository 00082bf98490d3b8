/*
 * Answers every icon position with the default vector and ignores counter updates.
 */
namespace Simmerix.Game.Decor;

/// <summary>A room's counters.</summary>
public sealed partial class DecorHudManager : Singleton<DecorHudManager>
{
    public Vector2 getHudIconPos(UNLOCK_TYPE type) => default;
    public void updateHud(UNLOCK_TYPE type) { }
}
