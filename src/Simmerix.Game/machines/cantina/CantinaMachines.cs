/*
 * Supplies the machine catalog with one entry per cantina class, pairing a string key with a
 * factory that yields a Machine.
 */
using static Simmerix.Game.Machines.MachineCatalog;

namespace Simmerix.Game.Machines;

/// <summary>The classes that the cantina adds to the catalog.</summary>
public static class CantinaMachines
{
    /// <summary>
    /// Builds a new array on every read.
    /// </summary>
    public static KeyValuePair<string, Func<Machine>>[] Classes =>
    [
        Class<C7_TackoIngrdientScript>(),
        Class<C7_TackoMakerScript>(),
        Class<C7_TackoPackerScript>(),
        Class<C7_ChurosIngrdientScript>(),
        Class<C7_ChurosMakerScript>(),
        Class<C7_JuiceMaker>(),
        Class<C7_ToppingIngredientScript>(),
    ];
}
