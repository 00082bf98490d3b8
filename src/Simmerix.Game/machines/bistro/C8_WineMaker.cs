namespace Simmerix.Game.Machines;

/// <summary>
/// Fills up to three bottles of sherry in turn. It hurries through the oven's lesson too, as its own comes next.
/// </summary>
public sealed class C8_WineMaker() : PotMachine(
    RECEIPE_ID.C8_Sherry, new Lesson(speed: 8, HELP_ID.C8_HELP_Sherry, HELP_ID.C8_HELP_Ratatouille))
{
    private readonly Lesson ownLesson = new(speed: 8, HELP_ID.C8_HELP_Sherry);

    protected override (string, INGREDIENTS_IDS)? FoodParameter => ("SherryUpgradeLevel", INGREDIENTS_IDS.C8_Sherry);

    protected override void AdvanceLesson() => ownLesson.Advance();
}
