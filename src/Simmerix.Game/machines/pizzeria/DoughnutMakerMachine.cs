namespace Simmerix.Game.Machines;

/// <summary>Once switched on, fries one doughnut after another until its plates are full.</summary>
public sealed class DoughnutMakerMachine() : PotMachine(RECEIPE_ID.Doughnut, new Lesson(speed: 8, HELP_ID.HELP_Doughnut_ID))
{
    protected override bool StartsByItself => false;

    protected override string LevelParameter => "DoughnutMakerUpgradeLevel";

    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("DoughnutUpgradeLevel", INGREDIENTS_IDS.Doughnut);
}
