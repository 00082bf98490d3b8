using static Simmerix.Game.Design.RECEIPE_ID;
using static Simmerix.Game.Help.HELP_ID;

namespace Simmerix.Game.Machines;

/// <summary>Hands out plain bread.</summary>
public sealed class HamIngredientScript() : ToppingStation(
    ToppingRule.Always, new Topping(INGREDIENTS_IDS.Bread_Ham, From: RECEIPE_ID.NONE, To: Bread));

/// <summary>Roasts one slice of ham after another, each for a bread that the chef brings.</summary>
public sealed class HamMaker() : SingleTimerMachine(
    Bread_with_ham, new Lesson(speed: 4, HELP_Bread_with_ham_ID, HELP_Bread_with_ham_and_cheese_ID))
{
    protected override bool StartsByItself => true;

    protected override RECEIPE_ID Base => Bread;

    protected override SoundId CookingSound => SoundId.OVEN_COOKING_SOUND;

    protected override SoundId? StopSound => SoundId.OVEN_STOP_SOUND;

    protected override bool TakesTaps => this.IsAtRest();

    protected override string LevelParameter => "HamMakerUpgradeLevel";

    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("BreadHamUpgradeLevel", INGREDIENTS_IDS.Bread_Ham);

    // No tutorial waits for the ham.
    protected override void AdvanceLesson()
    {
    }
}

/// <summary>Puts cheese on a ham bread.</summary>
public sealed class HamToppingIngredientScript() : ToppingStation(
    ToppingRule.PreferUnlocked, new Topping(INGREDIENTS_IDS.Cheese, From: Bread_with_ham, To: Bread_with_ham_and_cheese));
