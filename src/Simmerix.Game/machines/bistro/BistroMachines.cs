/*
 * Lists the bistro's machine classes for MachineCatalog, whose Create throws a ContentException
 * for a class name that none of the lists contains.
 */
using static Simmerix.Game.Machines.MachineCatalog;

namespace Simmerix.Game.Machines;

/// <summary>The classes that the bistro adds to the catalog.</summary>
public static class BistroMachines
{
    public static KeyValuePair<string, Func<Machine>>[] Classes =>
    [
        Class<C8_OvenMachine>(),
        Class<C8_ChickenFryerScript>(),
        Class<C8_ToppingIngredientScript>(),
        Class<C8_WineMaker>(),
        Class<C8_MacroonMakerScript>(),
        Class<C8_SweetMakerScript>(),
    ];
}
