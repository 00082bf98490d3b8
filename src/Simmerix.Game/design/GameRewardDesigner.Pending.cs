namespace Simmerix.Game.Design;

/// <summary>The rewards of levels and the pending reward popup.</summary>
public sealed partial class GameRewardDesigner : Singleton<GameRewardDesigner>
{
    public static bool OpenObjectiveScreen { get; set; }
}
