/*
 * Lists the pizzeria's machine classes as pairs of a string key and a factory that makes the
 * machine.
 */
using static Simmerix.Game.Machines.MachineCatalog;

namespace Simmerix.Game.Machines;

/// <summary>The classes that the pizzeria adds to the catalog.</summary>
public static class PizzeriaMachines
{
    /// <summary>
    /// Each read builds a new array with new pairs.
    /// </summary>
    public static KeyValuePair<string, Func<Machine>>[] Classes =>
    [
        Class<ChocoJuicerMachine>(),
        Class<OvenScript>(),
        Class<OvenIngrdientScript>(),
        Class<OvenToppingIngredientScript>(),
        Class<DoughnutMakerMachine>(),
        Class<IceCreamIngrdientScript>(),
    ];
}
