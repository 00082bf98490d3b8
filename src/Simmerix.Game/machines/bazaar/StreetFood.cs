using static Simmerix.Game.Design.INGREDIENTS_IDS;
using static Simmerix.Game.Design.RECEIPE_ID;
using static Simmerix.Game.Help.HELP_ID;

namespace Simmerix.Game.Machines;

/// <summary>Steams idli in up to three bowls, one after the other, once the chef has lit it.</summary>
public sealed class R3_IdliMakerMachine() : PotMachine(R3_IDLI, new Lesson(speed: 8, HELP_R3_IDLI_CHATANI, HELP_R3_IDLI_SAMBHAR))
{
    protected override bool StartsByItself => false;

    protected override string LevelParameter => "R3_IdliMakerUpgradeLevel";
}

/// <summary>The pan that cooks one helping of bhaji after another, and never burns it.</summary>
public sealed class R3_PavBhajiScript() : SingleTimerMachine(
    R3_BHAJI, new Lesson(speed: 16, HELP_R3_PAV_BHAJI_ONION, HELP_R3_PAV_BHAJI))
{
    protected override bool StartsByItself => true;

    protected override RECEIPE_ID TimedAs => R3_PAV_BAHAJI;

    protected override SoundId CookingSound => SoundId.OVEN_COOKING_SOUND;

    protected override SoundId? StopSound => SoundId.OVEN_STOP_SOUND;

    protected override string LevelParameter => "R3_PavBhajiMachineUpgradeLevel";

    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("R3_BhajiUpgradeLevel", R3_Bhaji);

    protected override bool TakesTaps => this.IsAtRest() && !IsTooEarlyForLesson;

    // The tutorial would move on although the chef came away with nothing.
    private bool IsTooEarlyForLesson =>
        Lesson.IsShowing && HelpGenerator.Instance.StepCount == 0 && MachineState != MACHINE_STATE.READY;

    // No tutorial waits for the pan.
    protected override void AdvanceLesson()
    {
    }
}

/// <summary>Red sauce, pav, onion, green chutney and sambar. None of them makes a dish that is still locked.</summary>
public sealed class R3_ToppingIngrdientScript() : ToppingStation(
    ToppingRule.OnlyUnlocked,
    new Topping(R3_Red_sauce, From: R3_SINGLE_SAMOSA, To: R3_SINGLE_SAMOSA_SAUCE),
    new Topping(R3_Red_sauce, From: R3_DOUBLE_SAMOSA, To: R3_DOUBLE_SAMOSA_SAUCE),
    new Topping(R3_Pav, From: R3_SINGLE_WADA, To: R3_SINGLE_WADA_PAV),
    new Topping(R3_Pav, From: R3_DOUBLE_WADA, To: R3_DOUBLE_WADA_PAV),
    new Topping(R3_Pav, From: R3_BHAJI, To: R3_PAV_BAHAJI, Toward: R3_PAV_BHAJI_ONION),
    new Topping(R3_Onion, From: R3_PAV_BAHAJI, To: R3_PAV_BHAJI_ONION),
    new Topping(R3_Green_Chatani, From: R3_IDLI, To: R3_IDLI_CHATANI),
    new Topping(R3_Sambhar, From: R3_IDLI, To: R3_IDLI_SAMBHAR))
{
    protected override bool Punches => IngredientId != R3_Pav;
}
