namespace Simmerix.Game.Daily;

/// <summary>The design of the bonus level.</summary>
public sealed partial class BonusLevelDeseigner : Singleton<BonusLevelDeseigner>
{
    public LEVEL_TARGET_TYPE LevelTargetType => LEVEL_TARGET_TYPE.COIN;
    public int MaxLevelTarget => 0;
    public bool Ispremium => false;
}
