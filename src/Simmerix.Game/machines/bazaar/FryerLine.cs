using static Simmerix.Game.Design.ALL_MACHINE_IDS;
using static Simmerix.Game.Design.RECEIPE_ID;

namespace Simmerix.Game.Machines;

/// <summary>One food's way to the deep fryers: from its raw feed to its assembler, as a portion of one piece or two.</summary>
public sealed record FryerLine(
    ALL_MACHINE_IDS Feed, ALL_MACHINE_IDS Assembler, RECEIPE_ID Unfried, StoveDish OnePiece, StoveDish TwoPieces)
{
    public static FryerLine Samosas { get; } = new(
        R3_SAMOSA_INGREDIENT_MACHINE, R3_UNFRIED_SAMOSA_INGREDIENT_MACHINE, R3_UNFRIED_SAMOSA,
        new(R3_SINGLE_SAMOSA, MACHINE_RECEIPE_TYPE.R3_SINGLE_SAMOSA),
        new(R3_DOUBLE_SAMOSA, MACHINE_RECEIPE_TYPE.R3_DOUBLE_SAMOSA));

    public static FryerLine Wadas { get; } = new(
        R3_WADA_INGREDIENT_MACHINE, R3_UNFRIED_WADA_INGREDIENT_MACHINE, R3_UNFRIED_WADA,
        new(R3_SINGLE_WADA, MACHINE_RECEIPE_TYPE.R3_SINGLE_WADA),
        new(R3_DOUBLE_WADA, MACHINE_RECEIPE_TYPE.R3_DOUBLE_WADA));

    /// <summary>The line whose feed or assembler stands in a slot.</summary>
    public static FryerLine? At(ALL_MACHINE_IDS slot) =>
        Array.Find([Samosas, Wadas], line => line.Feed == slot || line.Assembler == slot);

    /// <summary>The tutorials of both lines.</summary>
    public static Lesson Lessons(float speed) =>
        Lesson.Range(speed, HELP_ID.HELP_R3_SINGLE_SAMOSA, HELP_ID.HELP_R3_DOUBLE_WADA_PAV);

    public StoveDish? PortionOf(MACHINE_RECEIPE_TYPE type) =>
        type == OnePiece.Plain ? OnePiece : type == TwoPieces.Plain ? TwoPieces : null;
}

/// <summary>Fries whatever portion an assembler hands it. A locked one stays in sight, with its lid on.</summary>
public sealed class R3_DeepFryerScript() : Stove(
    FryerLine.Lessons(speed: 4),
    FryerLine.Samosas.OnePiece, FryerLine.Samosas.TwoPieces, FryerLine.Wadas.OnePiece, FryerLine.Wadas.TwoPieces)
{
    protected override MACHINE_IDS SuperKind => MACHINE_IDS.R3_SUPER_DEEP_FRYER_FOR_DEVELOPER;

    protected override bool HiddenWhileLocked => false;
}
