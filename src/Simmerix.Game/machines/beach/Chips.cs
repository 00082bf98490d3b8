using static Simmerix.Game.Design.INGREDIENTS_IDS;
using static Simmerix.Game.Design.RECEIPE_ID;
using static Simmerix.Game.Help.HELP_ID;

namespace Simmerix.Game.Machines;

/// <summary>Fries chips. The dustbin's tutorial has it burn them, quickly, to have something to throw away.</summary>
public sealed class ChipFryerScript() : Stove(
    new Lesson(
        LessonSpeed, HELP_POTATO_CHIPS_ID, HELP_POTATO_CHIPS_RED_SAUCE_ID, HELP_POTATO_CHIPS_GREEN_CHATINI_ID, HELP_STORAGE_ID),
    Chips)
{
    private const float LessonSpeed = 3;

    private readonly Lesson dustbinLesson = new(LessonSpeed, HELP_DUSTBIN_ID);

    public static StoveDish Chips =>
        new(POTATO_CHIPS, MACHINE_RECEIPE_TYPE.POTATO_CHIPS, MACHINE_RECEIPE_TYPE.POTATO_CHIPS_PREMIUM);

    protected override MACHINE_IDS SuperKind => MACHINE_IDS.C1_SUPER_CHIP_FRYER_FOR_DEVELOPER;

    protected override float BurningStep => dustbinLesson.IsShowing ? dustbinLesson.Step : base.BurningStep;

    protected override float CountDown(float seconds) =>
        dustbinLesson.IsShowing ? dustbinLesson.CountDown(seconds) : base.CountDown(seconds);

    protected override void OnBurned()
    {
        base.OnBurned();
        dustbinLesson.Advance();
    }
}

/// <summary>The crate of potatoes that feeds the fryers.</summary>
public sealed class PotatoChipFryerIngrdientScript() : Feeder(
    new Feed(ALL_MACHINE_IDS.POTATO_INGREDIENT_MACHINE, MACHINE_IDS.POTATO_CHIP_FRYER, ChipFryerScript.Chips))
{
    // The crate is known by its slot alone; its picture and its feed need no ingredient.
    public override bool TakesIngredient => false;
}

/// <summary>Puts red sauce or green chutney on plain chips.</summary>
public sealed class PotatoChipFryerToppingIngredientScript() : ToppingStation(
    ToppingRule.PreferUnlocked,
    new Topping(Red_Sauce, From: POTATO_CHIPS, To: POTATO_CHIPS_RED_SAUCE),
    new Topping(Green_Chatani, From: POTATO_CHIPS, To: POTATO_CHIPS_GREEN_CHATINI));
