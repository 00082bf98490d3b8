namespace Simmerix.Game.Machines;

/// <summary>Keeps a cup of hot chocolate filled under each of its kettles.</summary>
public sealed class ChocoJuicerMachine() : PourMachine(
    RECEIPE_ID.Hot_chocolate, new Lesson(speed: 4, HELP_ID.HELP_Hot_chocolate_ID))
{
    protected override string LevelParameter => "ChocoJuicerUpgradeLevel";

    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("ChocoJuiceUpgradeLevel", INGREDIENTS_IDS.Hot_chocolate);
}
