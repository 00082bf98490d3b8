namespace Simmerix.Game.State;

/// <summary>The cafe decoratives. Each belongs to one location; those of the first two are not numbered in one run.</summary>
public enum DecorativeId
{
    None = -1,
    SurfBoard, SandCastle, MotorBoat, Ball, FishingRod, Bush, TableAndChair,
    Bench, Lamp, Nameboard, StreetLamp, C2TableChair, Flag, Baner,
    Umbrella, SwimmingTube, RecipeBoard, Hammock, Boat, MoneyPlant, ShipWheel,
    C4_DEC1, C4_DEC2, C4_DEC3, C4_DEC4, C4_DEC5, C4_DEC6, C4_DEC7,
    C5_DEC1, C5_DEC2, C5_DEC3, C5_DEC4, C5_DEC5, C5_DEC6, C5_DEC7,
    C6_DEC1, C6_DEC2, C6_DEC3, C6_DEC4, C6_DEC5, C6_DEC6, C6_DEC7,
    C1_DEC8, C1_DEC9, C1_DEC10,
    C2_DEC8, C2_DEC9, C2_DEC10, C2_DEC11,
    C7_DEC1, C7_DEC2, C7_DEC3, C7_DEC4, C7_DEC5, C7_DEC6, C7_DEC7,
    C8_DEC1, C8_DEC2, C8_DEC3, C8_DEC4, C8_DEC5, C8_DEC6, C8_DEC7,
}
