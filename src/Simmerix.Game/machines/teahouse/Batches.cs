using static Simmerix.Game.Help.HELP_ID;

namespace Simmerix.Game.Machines;

/// <summary>Grills skewers for every empty plate at once.</summary>
public sealed class C5_GrileMakerScript() : BatchMachine(
    RECEIPE_ID.Yakitori, Lesson.Range(speed: 3, HELP_C5_Yakitori, HELP_C5_Yakitori_with_BoiledEggs_and_ChineseCabbage))
{
    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("YakitoriUpgradeLevel", INGREDIENTS_IDS.C5_Yakitori);
}

/// <summary>Rolls sushi for every empty board at once.</summary>
public sealed class C5_SushiMaker() : BatchMachine(
    RECEIPE_ID.Sushi, Lesson.Range(speed: 8, HELP_C5_Sushi, HELP_C5_Sushi_with_TentsuyuSauce_and_WhiteRadish))
{
    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("SushiUpgradeLevel", INGREDIENTS_IDS.C5_Sushi);
}
