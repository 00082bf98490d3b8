using static Simmerix.Game.State.DecorativeId;

namespace Simmerix.Game.Play;

/// <summary>What the decoratives bought for the current cafe do for its customers.</summary>
internal static class DecorativeEffects
{
    private static readonly (DecorativeId[] Patience, DecorativeId[] Tip)[] ByLocation =
    [
        ([SurfBoard, MotorBoat, FishingRod, TableAndChair, C1_DEC8, C1_DEC9, C1_DEC10], [SandCastle, Ball, Bush]),
        ([Bench, Lamp, StreetLamp, C2TableChair, C2_DEC8, C2_DEC9, C2_DEC10, C2_DEC11], [Nameboard, Flag, Baner]),
        ([Umbrella, RecipeBoard, Boat, ShipWheel], [SwimmingTube, Hammock, MoneyPlant]),
        ([C4_DEC1, C4_DEC3, C4_DEC5, C4_DEC7], [C4_DEC2, C4_DEC4, C4_DEC6]),
        ([C5_DEC1, C5_DEC3, C5_DEC5, C5_DEC7], [C5_DEC2, C5_DEC4, C5_DEC6]),
        ([C6_DEC1, C6_DEC3, C6_DEC5, C6_DEC7], [C6_DEC2, C6_DEC4, C6_DEC6]),
        ([C7_DEC1, C7_DEC3, C7_DEC5, C7_DEC7], [C7_DEC2, C7_DEC4, C7_DEC6]),
        ([C8_DEC1, C8_DEC3, C8_DEC5, C8_DEC7], [C8_DEC2, C8_DEC4, C8_DEC6]),
    ];

    public static int PatienceSeconds =>
        Share(Here.Patience, Maxima.GetMaxCustomerPatienceValue(), Maxima.GetMaxCustomerPatienceLevel());

    public static int TipCoins => Share(Here.Tip, Maxima.GetMaxExtraTipValue(), Maxima.GetMaxExtraTipLevel());

    private static (DecorativeId[] Patience, DecorativeId[] Tip) Here => ByLocation[LevelDesigner.Instance.AreaIndex];

    private static DecorativeAndPowerUpManager Maxima => DecorativeAndPowerUpManager.Instance;

    private static int Share(DecorativeId[] decoratives, int total, int steps)
    {
        var bought = decoratives.Count(id => GameData.Instance.IsDecorativePurChased(id));
        return bought > 0 && steps > 0 ? bought * (total / steps) : 0;
    }
}
