/*
 * Lists the harbour's machine classes as pairs of a string key and a factory that makes the
 * machine.
 */
using static Simmerix.Game.Machines.MachineCatalog;

namespace Simmerix.Game.Machines;

/// <summary>The classes that the harbour adds to the catalog.</summary>
public static class HarbourMachines
{
    /// <summary>
    /// Each read builds a new array, so a caller that changes its copy affects no other.
    /// </summary>
    public static KeyValuePair<string, Func<Machine>>[] Classes =>
    [
        Class<SodaFreezerMachine>(),
        Class<CustardMakerMachine>(),
        Class<ClampSoupBowl>(),
        Class<GrillScript>(),
        Class<GrillIngrdientScript>(),
        Class<GrillToppingIngredientScript>(),
        Class<HamIngredientScript>(),
        Class<HamMaker>(),
        Class<HamToppingIngredientScript>(),
    ];
}
