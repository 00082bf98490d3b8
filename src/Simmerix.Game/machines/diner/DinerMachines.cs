/*
 * Pairs a string key with a function that returns a Machine for the diner's concrete classes; the
 * abstract DinerStove has no entry. The array is built anew at each read.
 */
namespace Simmerix.Game.Machines;

/// <summary>The classes that the diner adds to the catalog.</summary>
public static class DinerMachines
{
    public static KeyValuePair<string, Func<Machine>>[] Classes =>
    [
        MachineCatalog.Class<C6_BeerMachine>(),
        MachineCatalog.Class<C6_ToppingIngredientScript>(),
        MachineCatalog.Class<C6_IceCreamMakerScript>(),
        MachineCatalog.Class<C6_PestryMakerScript>(),
        MachineCatalog.Class<C6_BurgerMachineScript>(),
        MachineCatalog.Class<C6_HotDogMachineScript>(),
        MachineCatalog.Class<C6_FriedChickenMachineScript>(),
    ];
}
