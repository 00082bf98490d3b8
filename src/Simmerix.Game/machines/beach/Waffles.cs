using static Simmerix.Game.Design.INGREDIENTS_IDS;
using static Simmerix.Game.Design.RECEIPE_ID;
using static Simmerix.Game.Help.HELP_ID;

namespace Simmerix.Game.Machines;

/// <summary>Bakes a waffle on each of its plates, by itself, and never burns one.</summary>
public sealed class WaffleMachineScript() : PourMachine(
    WAFFLE, Lesson.Range(speed: 3, HELP_WAFFLE_ID, HELP_WAFFLE_WITH_HONEY_AND_BERRIES_ID))
{
    protected override SoundId CookingSound => SoundId.GRILE_COOKING_SOUND;

    protected override int SlotCount => UpgradeLevel < 1 ? 1 : 2;

    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("WaffleUpgradeLevel", Waffle);

    // The whole iron answers a tap; its plates stay where they are.
    protected override void ShowTap(CLICKED_IDS part) => Body.PunchIfAtRest();

    protected override void OnEmpty(MachineSlot slot)
    {
        (Kitchen.MachineAt(ALL_MACHINE_IDS.WAFFLE_INGREDIENT_MACHINE) as WaffleIngrdientScript)?.ClickBatter();
        base.OnEmpty(slot);
    }

    protected override void OnCooked(MachineSlot slot) => DishReadySound();

    protected override void AdvanceLesson() => Lesson.Advance();
}

/// <summary>The jug of batter. It takes no taps: the waffle machine tips it.</summary>
public sealed class WaffleIngrdientScript : Station
{
    protected override string LevelParameter => "WaffleUpgradeLevel";

    protected override bool TakesTaps => false;

    public void ClickBatter() => Body.Animator.Trigger("Clicked");
}

/// <summary>Pours honey on a plain waffle, or puts berries on one that has honey.</summary>
public sealed class WaffleToppingIngredientScript() : ToppingStation(
    ToppingRule.PreferUnlocked,
    new Topping(Honey, From: WAFFLE, To: WAFFLE_WITH_HONEY),
    new Topping(Berries, From: WAFFLE_WITH_HONEY, To: WAFFLE_WITH_HONEY_AND_BERRIES));
