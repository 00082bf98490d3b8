/*
 * Holds a settable area index beside fixed answers: no key to win, zero key counts and coins as
 * the target.
 */
namespace Simmerix.Game.Design;

/// <summary>The level table and the current location.</summary>
public sealed partial class LevelDesigner : Singleton<LevelDesigner>
{
    public int AreaIndex { get; set; }
    public bool IsKeyAvailable => false;
    public LEVEL_TARGET_TYPE LevelTargetType => LEVEL_TARGET_TYPE.COIN;
    public int GetAreaWinKeyCount(int areaIndex) => 0;
    public int GetAreaMaxKeyCount(int areaIndex) => 0;
}
