namespace Simmerix.Game.Help;

/// <summary>The bonus level's tutorials.</summary>
public enum BONUS_HELP_ID { NONE = -1, HELP_INTRO, HELP_TRASH }

/// <summary>What a step of the bonus level's tutorials is about.</summary>
public enum BONUS_HELP_POSTION_ID { HELP_POS_NONE, HELP_POS_RECIPE, HELP_POS_TRASH }

/// <summary>One step of a bonus tutorial.</summary>
public sealed record BONUS_HELP_STEPS : HelpStep<BONUS_HELP_POSTION_ID>;

/// <summary>The steps of the bonus level's tutorials.</summary>
public sealed class BonusHelpDeiseigner() : HelpTable<BONUS_HELP_ID, BONUS_HELP_STEPS>(
[
    new(BONUS_HELP_ID.HELP_INTRO,
    [
        new() { Desc = "The customer walks in" },
        new() { Step_Id = BONUS_HELP_POSTION_ID.HELP_POS_RECIPE, Desc = "The first dish" },
        new() { Step_Id = BONUS_HELP_POSTION_ID.HELP_POS_RECIPE, Desc = "The second dish" },
        new() { Step_Id = BONUS_HELP_POSTION_ID.HELP_POS_RECIPE, Desc = "The full tray", HandId = HAND_ID.NONE },
    ]),
    new(BONUS_HELP_ID.HELP_TRASH, [new() { Step_Id = BONUS_HELP_POSTION_ID.HELP_POS_TRASH }]),
]);
