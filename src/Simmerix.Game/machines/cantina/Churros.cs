/*
 * Ties the churros stove to its feeder through one shared dish description, so both agree on the
 * recipe and its machine types.
 */
namespace Simmerix.Game.Machines;

/// <summary>Fries churros.</summary>
public sealed class C7_ChurosMakerScript() : Stove(
    Lesson.Range(speed: 3, HELP_ID.HELP_C7_Churros, HELP_ID.HELP_C7_Churros_with_caramel_and_chocolate), Churros)
{
    /// <summary>
    /// Static, because both classes pass it to their base constructors, before any instance exists.
    /// </summary>
    public static StoveDish Churros =>
        new(RECEIPE_ID.C7_Churros, MACHINE_RECEIPE_TYPE.C7_CHUROS, MACHINE_RECEIPE_TYPE.C7_CHUROS_PREMIUM);

    protected override MACHINE_IDS SuperKind => MACHINE_IDS.C7_SUPER_CHUROS_MACHINE_FOR_DEVELOPER;

    protected override bool Punches => false;
}

/// <summary>The piping bag of dough that feeds the churros makers.</summary>
public sealed class C7_ChurosIngrdientScript() : Feeder(
    new Feed(ALL_MACHINE_IDS.C7_CHUROS_INGREDIENT_MACHINE, MACHINE_IDS.C7_CHUROS_MACHINE, C7_ChurosMakerScript.Churros));
