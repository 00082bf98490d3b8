/*
 * Lists the teahouse's machine classes as pairs of a string key and a factory that makes the
 * machine.
 */
using static Simmerix.Game.Machines.MachineCatalog;

namespace Simmerix.Game.Machines;

/// <summary>The classes that the teahouse adds to the catalog.</summary>
public static class TeahouseMachines
{
    /// <summary>
    /// Each read builds a new array, so keep the result if it is needed repeatedly.
    /// </summary>
    public static KeyValuePair<string, Func<Machine>>[] Classes =>
    [
        Class<C5_GrileMakerScript>(),
        Class<C5_SushiMaker>(),
        Class<C5_FryerScript>(),
        Class<C5_IngrdientScript>(),
        Class<C5_ToppingIngredientScript>(),
        Class<C5_CakeOvenMachine>(),
        Class<C5_MelonSodaMachine>(),
        Class<C5_Refrigerator>(),
    ];
}
