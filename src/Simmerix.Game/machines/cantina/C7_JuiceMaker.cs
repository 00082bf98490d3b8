namespace Simmerix.Game.Machines;

/// <summary>Fills up to three cocktail glasses, one after the other.</summary>
public sealed class C7_JuiceMaker() : PotMachine(RECEIPE_ID.C7_Cocktail, new Lesson(speed: 8, HELP_ID.HELP_C7_Cocktail))
{
    protected override string LevelParameter => "CocktailMachineUpgradeLevel";

    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("CocktailUpgradeLevel", INGREDIENTS_IDS.C7_Coctail);
}
