using static Simmerix.Game.Design.MACHINE_IDS;
using static Simmerix.Game.Help.HELP_ID;
using static Simmerix.Game.Machines.MACHINE_RECEIPE_TYPE;

namespace Simmerix.Game.Machines;

/// <summary>A pan of the fish line or a pot of the noodle line.</summary>
public sealed class C5_FryerScript() : Stove(
    Lesson.Range(speed: 3, HELP_C5_RamenNoodles, HELP_C5_BuriTeriyaki_with_TentsuyuSauce_and_WhiteRadish), Fish, Noodles)
{
    public static StoveDish Fish => new(RECEIPE_ID.BuriTeriyaki, C5_FISH, C5_FISH_PREMIUM);
    public static StoveDish Noodles => new(RECEIPE_ID.RamenNoodles, C5_NOODLE, C5_NOODLE_PREMIUM);

    protected override MACHINE_IDS SuperKind =>
        MachineType == C5_FISH_FRYER ? C5_SUPER_FISH_FRYER_FOR_DEVELOPER : C5_SUPER_NOODLE_FRYER_FOR_DEVELOPER;

    protected override bool ObeysSuperStoveRule => false;

    protected override bool HiddenWhileLocked => false;
}

/// <summary>The tray of fish and the basket of noodles, each of which feeds its own line.</summary>
public sealed class C5_IngrdientScript() : Feeder(
    new Feed(ALL_MACHINE_IDS.C5_FISH_INGREDIENT_MACHINE, C5_FISH_FRYER, C5_FryerScript.Fish),
    new Feed(ALL_MACHINE_IDS.C5_NOODLE_INGREDIENT_MACHINE, C5_NOODLE_FRYER, C5_FryerScript.Noodles));
