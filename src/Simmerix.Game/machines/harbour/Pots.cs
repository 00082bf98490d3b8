using static Simmerix.Game.Help.HELP_ID;

namespace Simmerix.Game.Machines;

/// <summary>Once switched on, chills one bottle after another.</summary>
public sealed class SodaFreezerMachine() : PotMachine(RECEIPE_ID.Soda, new Lesson(speed: 8, HELP_Soda_ID))
{
    protected override bool StartsByItself => false;

    protected override string LevelParameter => "SodaFreezerUpgradeLevel";

    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("sodaUpgradeLevel", INGREDIENTS_IDS.Soda);
}

/// <summary>Once switched on, sets one custard after another.</summary>
public sealed class CustardMakerMachine() : PotMachine(RECEIPE_ID.Custard, new Lesson(speed: 8, HELP_Custard_ID))
{
    protected override bool StartsByItself => false;

    protected override string LevelParameter => "custardMakerUpgradeLevel";

    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("custardUpgradeLevel", INGREDIENTS_IDS.Custard);
}

/// <summary>One visit starts a soup and another fetches it.</summary>
public sealed class ClampSoupBowl() : SingleTimerMachine(RECEIPE_ID.Clamp_Soup, new Lesson(speed: 3, HELP_Clamp_Soup_ID))
{
    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("ClampSoupUpgradeLevel", INGREDIENTS_IDS.Clamp_soup);

    // Coming to a ready soup with both hands full does not count as a walk for nothing.
    protected override bool Work(Chef chef) => base.Work(chef) || MachineState == MACHINE_STATE.READY;
}
