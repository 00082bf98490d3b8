/*
 * Lists the bazaar's machine classes for MachineCatalog, which keys each one by its type name, so
 * renaming a class also changes the name that kitchen data must use.
 */
using static Simmerix.Game.Machines.MachineCatalog;

namespace Simmerix.Game.Machines;

/// <summary>The classes that the bazaar adds to the catalog.</summary>
public static class BazaarMachines
{
    public static KeyValuePair<string, Func<Machine>>[] Classes =>
    [
        Class<R3_DeepFryerRawIngrdientScript>(),
        Class<R3_DeepFryerUnfriedIngrdientScript>(),
        Class<R3_DeepFryerScript>(),
        Class<R3_JuicerMachine>(),
        Class<R3_IdliMakerMachine>(),
        Class<R3_PavBhajiScript>(),
        Class<R3_ToppingIngrdientScript>(),
    ];
}
