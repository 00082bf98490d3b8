/*
 * Cooks C6_Beer in one slot after another through PotMachine, beginning at an unlocked Init and
 * refilling what the chef empties.
 */
namespace Simmerix.Game.Machines;

/// <summary>Fills one bottle after another, unasked.</summary>
public sealed class C6_BeerMachine() : PotMachine(RECEIPE_ID.C6_Beer, new Lesson(speed: 8, HELP_ID.HELP_C6_Beer))
{
    protected override string LevelParameter => "BeerMachineUpgradeLevel";

    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("BeerUpgradeLevel", INGREDIENTS_IDS.C6_Beer);
}
