namespace Simmerix.Game.Play;

/// <summary>What the level being played asks for, in pictures and words, and whether the player has done it.</summary>
public static class LevelOutcome
{
    public static bool ReachedTarget => Constant.CurrentLevelTarget >= Level.MaxLevelTarget;
    public static bool BrokeNoBurn => Level.IsDontBurn && Constant.DishBurned;
    public static bool BrokeNoWaste => Level.IsDontWaste && Constant.DishWasted;
    public static bool BrokeRule => BrokeNoBurn || BrokeNoWaste;
    public static bool IsWon => ReachedTarget && !BrokeRule;

    /// <summary>The target in words; a level without a target kind has none.</summary>
    public static string TargetSentence => (Level.LevelTargetType switch
    {
        LEVEL_TARGET_TYPE.COIN => StringConstant.Earn_XX_Coins,
        LEVEL_TARGET_TYPE.HEART => StringConstant.Collect_XX_Hearts,
        LEVEL_TARGET_TYPE.DISH => StringConstant.Serve_XX_Dishes,
        _ => "",
    }).Replace("XX", $"{Level.MaxLevelTarget}");

    /// <summary>The one rule that is shown: with both, the one against waste.</summary>
    public static (string Icon, string Sentence, bool IsBroken)? Rule =>
        Level.IsDontWaste ? (Icons.NoWaste, StringConstant.Dont_Throw_Anything, BrokeNoWaste)
        : Level.IsDontBurn ? (Icons.NoBurn, StringConstant.Dont_Burn_Anything, BrokeNoBurn)
        : null;

    public static string TargetIcon => IconOf(Level.LevelTargetType);

    private static LevelDesigner Level => LevelDesigner.Instance;

    public static string IconOf(LEVEL_TARGET_TYPE target) => target switch
    {
        LEVEL_TARGET_TYPE.HEART => Icons.Heart,
        LEVEL_TARGET_TYPE.DISH => Icons.Dish,
        _ => Icons.Coin,
    };
}
