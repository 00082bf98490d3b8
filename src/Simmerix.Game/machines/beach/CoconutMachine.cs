/*
 * Supplies PourMachine with the coconut recipe, its lesson and the names of two upgrade
 * parameters, and adds no behaviour itself.
 */
namespace Simmerix.Game.Machines;

/// <summary>Keeps one or two coconuts filled.</summary>
public sealed class CoconutMachine() : PourMachine(RECEIPE_ID.COCONUT_WATER, new Lesson(speed: 4, HELP_ID.HELP_COCONUT_WATER_ID))
{
    protected override string LevelParameter => "CoconutMachineUpgradeLevel";

    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("CoconutUpgradeLevel", INGREDIENTS_IDS.Coconut);
}
