namespace Simmerix.Game.Machines;

/// <summary>Puts a raw piece on its assembler; a second piece makes the portion a double one, and starts it afresh.</summary>
public sealed class R3_DeepFryerRawIngrdientScript : Station
{
    public override IEnumerable<Offer> Offers
    {
        get
        {
            if (Line is not { } line || Assembler is not { } assembler)
                yield break;

            if (assembler.MachineState == MACHINE_STATE.IDLE)
            {
                yield return Offer(OfferKind.Start, line.OnePiece.Recipe);
                if (IsUnlocked(line.TwoPieces))
                    yield return Offer(OfferKind.Start, line.TwoPieces.Recipe);
            }
            else if (NextPortion(line, assembler) is { } portion)
            {
                yield return Offer(OfferKind.Start, portion.Recipe) with { Replaces = line.OnePiece.Recipe };
            }
        }
    }

    protected override bool Punches => true;

    // The dough is known by its slot, which names its line; it holds no ingredient of its own.
    public override bool TakesIngredient => false;

    private FryerLine? Line => FryerLine.At(MachineId);

    private Machine? Assembler => Line is { } line ? Kitchen.MachineAt(line.Assembler) : null;

    protected override bool Work(Chef chef)
    {
        if (Line is not { } line || Assembler is not { } assembler)
            return false;

        if (NextPortion(line, assembler) is { } portion)
            assembler.StartCooking(MACHINE_STATE.START_COOKING, portion.Plain);
        return true;
    }

    private static StoveDish? NextPortion(FryerLine line, Machine assembler) =>
        assembler.MachineState == MACHINE_STATE.IDLE ? line.OnePiece
        : assembler.RecipeType == line.OnePiece.Plain && IsUnlocked(line.TwoPieces) ? line.TwoPieces
        : null;

    private static bool IsUnlocked(StoveDish portion) => ReceipeDeseigner.Instance.IsRecipeUnlocked(portion.Recipe);
}
