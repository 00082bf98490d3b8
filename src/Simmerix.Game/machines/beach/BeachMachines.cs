/*
 * Lists the beach's machine classes for MachineCatalog, which merges them with the other kitchens'
 * into one dictionary, where a type name used twice would make its construction throw.
 */
using static Simmerix.Game.Machines.MachineCatalog;

namespace Simmerix.Game.Machines;

/// <summary>The classes that the Beach Cafe adds to the catalog.</summary>
public static class BeachMachines
{
    public static KeyValuePair<string, Func<Machine>>[] Classes =>
    [
        Class<CoconutMachine>(),
        Class<ChipFryerScript>(),
        Class<PotatoChipFryerIngrdientScript>(),
        Class<PotatoChipFryerToppingIngredientScript>(),
        Class<WaffleMachineScript>(),
        Class<WaffleIngrdientScript>(),
        Class<WaffleToppingIngredientScript>(),
    ];
}
